using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Vorlix.Playtest;

/// <summary>
/// Seeds soaked side by side, each in a child process of its own (the engine keeps process-wide state, so threads
/// would share it). The children's logs are printed in seed order, so the output is the same whatever the count.
/// </summary>
public static class SoakJobs
{
    public const string ChildCommand = "soak-seed";

    /// <summary>The child's side: one seed, its log, and its result as the last line.</summary>
    public static int RunChild(string seed, string minutes, string? contentFolder)
    {
        var content = Vorlix.Engine.ContentStore.Load(contentFolder ?? throw new PlaytestFailure("no baked content/ found"));
        var result = SoakCommand.Soak(int.Parse(seed, CultureInfo.InvariantCulture), double.Parse(minutes, CultureInfo.InvariantCulture), content, Console.Out);
        Console.Out.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }

    /// <summary>The seeds' results in order; the logs of the last <paramref name="quiet"/> of them are not printed.</summary>
    public static List<SoakSeed> Run(IReadOnlyList<int> seeds, double minutes, int jobs, TextWriter log, int quiet = 0)
    {
        var outputs = new Task<(SoakSeed Seed, List<string> Lines)>[seeds.Count];
        using var slots = new SemaphoreSlim(jobs);
        for (int i = 0; i < seeds.Count; i++)
        {
            int seed = seeds[i];
            outputs[i] = Task.Run(async () =>
            {
                await slots.WaitAsync();
                try { return Child(seed, minutes); }
                finally { slots.Release(); }
            });
        }
        var results = new List<SoakSeed>(seeds.Count);
        for (int i = 0; i < outputs.Length; i++)
        {
            var (result, lines) = outputs[i].Result;
            if (i < outputs.Length - quiet) foreach (var line in lines) log.WriteLine(line);
            results.Add(result);
        }
        log.Flush();
        return results;
    }

    static (SoakSeed, List<string>) Child(int seed, double minutes)
    {
        var start = ChildStart();
        start.ArgumentList.Add(ChildCommand);
        start.ArgumentList.Add(seed.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(minutes.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(start) ?? throw new PlaytestFailure($"the soak child for seed {seed} did not start");
        var lines = new List<string>();
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (lines) lines.Add(e.Data); };
        child.BeginErrorReadLine();
        while (child.StandardOutput.ReadLine() is { } line) lock (lines) lines.Add(line);
        child.WaitForExit();
        SoakSeed? result = null;
        lock (lines)
        {
            if (lines.Count > 0 && lines[^1].StartsWith('{'))
            {
                result = JsonSerializer.Deserialize<SoakSeed>(lines[^1]);
                lines.RemoveAt(lines.Count - 1);
            }
        }
        // A child that died without its last word is a failure of that seed, not of the whole soak.
        result ??= new SoakSeed(seed, 0, 0, $"seed {seed}: the soak child ended with code {child.ExitCode} and no result", false, false, false, "");
        return (result, lines);
    }

    /// <summary>This program again, whether started as its own executable or through the dotnet host.</summary>
    static ProcessStartInfo ChildStart()
    {
        string program = Environment.ProcessPath ?? throw new PlaytestFailure("no path to this program to start it again");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(SoakJobs).Assembly.Location);
        return start;
    }
}
