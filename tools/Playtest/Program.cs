using System.Text.Encodings.Web;
using System.Text.Json;
using Vorlix.Playtest;

const string Usage = "usage: Vorlix.Playtest shots DIR [--lang es]";

try
{
    switch (args)
    {
        case ["shots", var folder, .. var rest]:
            string language = LanguageOf(rest);
            int shots = ShotsCommand.Run(folder, language);
            Report(new Dictionary<string, object> { ["shots"] = shots });
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            Report(new Dictionary<string, object> { ["error"] = Usage });
            return 2;
    }
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine($"playtest failed: {failure.Message}");
    Report(new Dictionary<string, object> { ["error"] = failure.Message });
    return 1;
}
catch (Exception e)
{
    Console.Error.WriteLine($"playtest failed: {e}");
    Report(new Dictionary<string, object> { ["error"] = $"{e.GetType().Name}: {e.Message}" });
    return 1;
}

static string LanguageOf(string[] options) => options switch
{
    [] => "en",
    ["--lang", var code] => code,
    _ => throw new PlaytestFailure($"unknown options '{string.Join(' ', options)}'; {Usage}"),
};

// The last line of output, for scripts to read.
static void Report(Dictionary<string, object> result) =>
    Console.Out.WriteLine(JsonSerializer.Serialize(result, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
