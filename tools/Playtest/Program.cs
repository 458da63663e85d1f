/*
 * Turns the command line into one run of the shots, soak or bench tool and hands the outcome to
 * scripts. The switch matches the arguments by shape, the helpers at the end parse the remaining
 * options, and Report prints the result as JSON. Exit code 0 means success, 1 a failed run or a
 * thrown exception, and 2 arguments that match no case. The helpers throw PlaytestFailure on bad
 * input, which the catch blocks below turn into a report and exit code 1.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Vorlix.Playtest;

const string Usage = "usage: Vorlix.Playtest shots DIR [--lang es] [--only PREFIX] [--colliders] | soak --seeds A-B --minutes M [--jobs N] | soak --retries N | bench [--help]";

try
{
    switch (args)
    {
        // The word after shots is taken as the folder whatever it looks like; only what follows it
        // goes through ShotOptions.
        case ["shots", var folder, .. var rest]:
            var (language, only, colliders) = ShotOptions(rest);
            int shots = ShotsCommand.Run(folder, language, only, colliders);
            Report(new Dictionary<string, object> { ["shots"] = shots });
            return 0;
        // The pattern fixes the order: --seeds must come before --minutes, or the arguments fall
        // through to the usage text and exit code 2.
        case ["soak", "--seeds", var seeds, "--minutes", var minutes, .. var soakRest]:
            var (first, last) = SeedRange(seeds);
            // Minutes parse in the invariant culture, so 0.5 means a half on any machine; text
            // that is no number throws and ends in the general catch.
            var soak = SoakCommand.Run(first, last, double.Parse(minutes, System.Globalization.CultureInfo.InvariantCulture),
                Vorlix.Desktop.ContentLocator.Find(), SoakJobCount(soakRest));
            Report(new Dictionary<string, object>
            {
                ["runs"] = soak.Runs,
                ["failures"] = soak.Failures,
                ["median_metres"] = soak.MedianMetres,
                ["best_metres"] = soak.BestMetres,
                ["seeds_at_boss"] = soak.BossSeeds,
                ["seeds_at_prisoner"] = soak.PrisonerSeeds,
                ["seeds_at_1000_m"] = soak.KilometreSeeds,
                ["seeds_with_video"] = soak.VideoSeeds,
                ["same_seed_same_run"] = soak.SameRun,
                ["seeds_deep"] = soak.DeepSeeds,
                ["deep_hands_up"] = soak.DeepHandsUp,
            });
            // The report is already printed here, so a script can read the failures even when the
            // exit code is 1.
            return soak.Failures.Count == 0 ? 0 : 1;
        case ["soak", "--retries", var retryCount]:
            var retries = SoakRetries.Run(int.Parse(retryCount, System.Globalization.CultureInfo.InvariantCulture), Vorlix.Desktop.ContentLocator.Find());
            Report(new Dictionary<string, object>
            {
                ["retries"] = retries.Samples.Select(s => new Dictionary<string, object>
                {
                    ["retry"] = s.Retry,
                    ["heap_kib"] = s.HeapBytes / 1024,
                    ["pool_slots"] = s.PoolSlots,
                    ["scene_objects"] = s.SceneObjects,
                }).ToList(),
                ["failures"] = retries.Failures,
            });
            return retries.Failures.Count == 0 ? 0 : 1;
        // A child run passes its exit code straight through and prints no report from here.
        case [SoakJobs.ChildCommand, var childSeed, var childMinutes]:
            return SoakJobs.RunChild(childSeed, childMinutes, Vorlix.Desktop.ContentLocator.Find());
        case ["bench"]:
            var bench = BenchCommand.Run();
            Report(bench);
            // The value must be a boxed int, since unboxing it from another number type throws.
            return (int)bench["errors"] == 0 ? 0 : 1;
        case ["bench", "--help"]:
            Console.Out.WriteLine(BenchCommand.Help);
            Report(new Dictionary<string, object> { ["help"] = "bench" });
            return 0;
        case [BenchFirstFrame.ChildCommand]:
            return BenchFirstFrame.RunChild();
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
    // The error stream gets the whole exception with its stack trace, while the JSON carries only
    // the type and message.
    Console.Error.WriteLine($"playtest failed: {e}");
    Report(new Dictionary<string, object> { ["error"] = $"{e.GetType().Name}: {e.Message}" });
    return 1;
}

static (string Language, string? Only, bool Colliders) ShotOptions(string[] options)
{
    string language = "en";
    string? only = null;
    bool colliders = false;
    // Options are read in pairs, and a name left without its value at the end matches no case but
    // the default, which throws. With --colliders --lang es, the flag sets i back to -1, the step
    // of two makes it 1, and --lang then finds es. A repeated option keeps its last value.
    for (int i = 0; i < options.Length; i += 2)
    {
        string? value = i + 1 < options.Length ? options[i + 1] : null;
        switch (options[i])
        {
            case "--lang" when value != null: language = value; break;
            case "--only" when value != null: only = value; break;
            // A flag: it takes no value.
            case "--colliders": colliders = true; i--; break;
            default: throw new PlaytestFailure($"unknown options '{string.Join(' ', options)}'; {Usage}");
        }
    }
    return (language, only, colliders);
}

// No options means one job; --jobs 0 or a word that is no whole number throws.
static int SoakJobCount(string[] options) => options switch
{
    [] => 1,
    ["--jobs", var n] when int.TryParse(n, out int jobs) && jobs >= 1 => jobs,
    _ => throw new PlaytestFailure($"unknown options '{string.Join(' ', options)}'; {Usage}"),
};

static (int First, int Last) SeedRange(string text)
{
    var parts = text.Split('-');
    // One number serves as both ends, so 5 gives (5, 5) and 3-8 gives (3, 8). A falling range such
    // as 8-3 is refused, and so is -3, whose first part is empty.
    if (parts.Length is < 1 or > 2 || !int.TryParse(parts[0], out int first) || !int.TryParse(parts[^1], out int last) || last < first)
        throw new PlaytestFailure($"bad seed range '{text}'; {Usage}");
    return (first, last);
}

// The last line of output, for scripts to read.
static void Report(Dictionary<string, object> result) =>
    Console.Out.WriteLine(JsonSerializer.Serialize(result, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
