using Vorlix.Engine;
using Vorlix.Game;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// Memory over many retries: run after run, each launched by touches, ended in the lava a moment later and left by
/// the end screen's retry, which loads the scene again. At a few retries along the way the managed heap (after a
/// full collection), the pools' slots and the scene's objects are taken; they must stay flat.
/// </summary>
public static class SoakRetries
{
    const int SEED = 1;
    const int RUNNING_FRAMES = 60;
    /// <summary>Far more than a launch, an end screen and a retry take.</summary>
    const int FRAMES_PER_RETRY_MAX = 60 * 60;
    /// <summary>The heap may grow this much from the first sample to the last, and no more.</summary>
    const double HEAP_GROWTH_MAX = 0.10;
    const long HEAP_SLACK_BYTES = 2 * 1024 * 1024;
    static readonly DateTime NOW = new(2026, 6, 1, 12, 0, 0);

    public sealed record Sample(int Retry, long HeapBytes, int PoolSlots, int SceneObjects);

    public sealed record Result(List<Sample> Samples, List<string> Failures);

    public static Result Run(int retries, string? contentFolder)
    {
        var content = ContentStore.Load(contentFolder ?? throw new PlaytestFailure("no baked content/ found"));
        var setup = new SoakSetup("en", SoakSave.Midway, NOW, VideoAvailability.Unready, BuysCards: false, BrowsesWindows: false, Skilled: true);
        using var host = new PlaytestHost(content.Folder, setup.Language) { Seed = SEED };
        GameProcess.Reset();
        setup.ApplyBeforeBoot(host);
        var runtime = GameEntry.Boot(host, content);
        setup.ApplyAfterBoot();
        var bot = new SoakBot(SEED);
        var checks = new SoakChecks();
        var marks = new SortedSet<int> { Math.Min(10, retries), Math.Min(100, retries), retries };
        var samples = new List<Sample>();
        var failures = new List<string>();
        var scene = runtime.Scene;
        int retry = 0, running = 0, sinceRetry = 0;
        while (retry < retries && failures.Count == 0)
        {
            bot.Step();
            runtime.Frame();
            if (host.Errors.Count > 0) failures.Add($"retry {retry}: {host.Errors[0]}");
            if (checks.Check(runtime) is { } fault) failures.Add($"retry {retry}: {fault}");
            running = DataCache.GAME_STATE == GAME_STATE.RUNNING ? running + 1 : 0;
            // A moment into the run, the lava takes the hero: the game's own end of a run.
            if (running == RUNNING_FRAMES) GameSceneManager.Instance?.m_oPlayer?.Hurt(Lava.LAVA_DAMAGE, DEAD_TYPE.LAVA);
            if (runtime.Scene != scene)
            {
                scene = runtime.Scene;
                retry++;
                sinceRetry = 0;
                if (marks.Contains(retry)) samples.Add(Measure(retry, runtime));
            }
            else if (++sinceRetry > FRAMES_PER_RETRY_MAX) failures.Add($"retry {retry}: no retry in {FRAMES_PER_RETRY_MAX / 60} s, in {DataCache.GAME_STATE}");
        }
        Judge(samples, failures);
        return new Result(samples, failures);
    }

    static Sample Measure(int retry, Runtime runtime)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int slots = 0;
        foreach (var kind in Enum.GetValues<ObjectFactory.POOL>()) slots += ObjectFactory.GetPool(kind)?.Count ?? 0;
        var sample = new Sample(retry, GC.GetTotalMemory(true), slots, runtime.Scene.Objects.Count);
        Console.Out.WriteLine($"retry {retry}: heap {sample.HeapBytes / 1024} KiB, {slots} pool slots, {sample.SceneObjects} scene objects");
        return sample;
    }

    static void Judge(List<Sample> samples, List<string> failures)
    {
        if (samples.Count < 2) return;
        var first = samples[0];
        foreach (var later in samples.Skip(1))
        {
            if (later.HeapBytes > first.HeapBytes * (1 + HEAP_GROWTH_MAX) + HEAP_SLACK_BYTES)
                failures.Add($"the heap grew from {first.HeapBytes / 1024} KiB at retry {first.Retry} to {later.HeapBytes / 1024} KiB at retry {later.Retry}");
            if (later.PoolSlots != first.PoolSlots)
                failures.Add($"the pools went from {first.PoolSlots} slots at retry {first.Retry} to {later.PoolSlots} at retry {later.Retry}");
            if (later.SceneObjects > first.SceneObjects)
                failures.Add($"the scene went from {first.SceneObjects} objects at retry {first.Retry} to {later.SceneObjects} at retry {later.Retry}");
        }
    }
}
