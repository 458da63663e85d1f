/*
 * Plays a range of seeds with the touch bot and boils their outcomes down to one result. Run
 * either plays the seeds one after another in this process or hands them to SoakJobs, and
 * Summarise then compares the first seed with its replay. Soak redirects the console around Play,
 * which boots the game and steps bot, game and checks in turn until the frames run out or
 * something fails. Console.Out and PlayerData are shared by the whole process, so seeds within one
 * process must not overlap.
 */
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>What one seed of a soak came to.</summary>
public sealed record SoakSeed(int Seed, int Runs, int Metres, string? Failure, bool Boss, bool Prisoner, bool Video, string Digest,
    bool Deep = false, int HandsUp = 0);

/// <summary>
/// No window: per seed, some game minutes of the bot playing by touches. A failure (an exception, an error in the
/// log such as a missing asset, a hero outside the walls or not a number, a state that input can't leave) is
/// printed with its seed and frame. The first seed is played a second time, and must play the same run again.
/// </summary>
public static class SoakCommand
{
    /// <summary>
    /// Minutes are game time at 60 frames a second: half a minute is 1800 frames, however long they
    /// take to run.
    /// </summary>
    const int FRAMES_PER_MINUTE = 3600;
    const int KILOMETRE = 1000;

    /// <summary>
    /// The sums and counts take each seed once; the replay shows only in SameRun and, when it
    /// differs, in Failures.
    /// </summary>
    public sealed record Result(int Runs, List<string> Failures, double MedianMetres, int BestMetres, int BossSeeds, int PrisonerSeeds,
        int KilometreSeeds, int VideoSeeds, bool SameRun, int DeepSeeds, int DeepHandsUp);

    /// <summary>
    /// Both ends are included, so 3 to 5 plays three seeds; lastSeed must not be below firstSeed,
    /// since Summarise reads the first one played.
    /// </summary>
    public static Result Run(int firstSeed, int lastSeed, double minutes, string? contentFolder, int jobs)
    {
        string folder = contentFolder ?? throw new PlaytestFailure("no baked content/ found");
        var seeds = Enumerable.Range(firstSeed, lastSeed - firstSeed + 1).ToList();
        List<SoakSeed> played;
        SoakSeed replay;
        if (jobs <= 1)
        {
            var content = ContentStore.Load(folder);
            played = [.. seeds.Select(seed => Soak(seed, minutes, content, Console.Out))];
            replay = Soak(firstSeed, minutes, content, TextWriter.Null);
        }
        else
        {
            // The replay runs alongside the others, in a process of its own.
            played = SoakJobs.Run([.. seeds, firstSeed], minutes, jobs, Console.Out, quiet: 1);
            // The first seed was appended last, so its second result is the last one; left in the
            // list it would count twice.
            replay = played[^1];
            played.RemoveAt(played.Count - 1);
        }
        return Summarise(played, replay);
    }

    static Result Summarise(List<SoakSeed> played, SoakSeed replay)
    {
        var failures = played.Where(s => s.Failure is not null).Select(s => s.Failure!).ToList();
        var first = played[0];
        // The digest is only sampled, so height and run count also catch a difference after its
        // last sample.
        bool same = replay.Digest == first.Digest && replay.Metres == first.Metres && replay.Runs == first.Runs;
        Console.Out.WriteLine($"seed {first.Seed} replayed: {(same ? "the same run" : "a different run")} (digest {first.Digest}, then {replay.Digest})");
        if (!same) failures.Add($"seed {first.Seed} played twice gave two runs: digest {first.Digest}, {first.Metres} m, then {replay.Digest}, {replay.Metres} m");
        var metres = played.Select(s => s.Metres).Order().ToList();
        // An even count averages the middle two: 100, 200, 301 and 500 give 250.5, the 2.0 keeping
        // the half.
        double median = metres.Count % 2 == 1 ? metres[metres.Count / 2] : (metres[metres.Count / 2 - 1] + metres[metres.Count / 2]) / 2.0;
        return new Result(played.Sum(s => s.Runs), failures, median, metres[^1], played.Count(s => s.Boss), played.Count(s => s.Prisoner),
            played.Count(s => s.Metres >= KILOMETRE), played.Count(s => s.Video), same, played.Count(s => s.Deep), played.Sum(s => s.HandsUp));
    }

    /// <summary>One seed from a fresh boot, its log going to <paramref name="log"/>.</summary>
    public static SoakSeed Soak(int seed, double minutes, ContentStore content, TextWriter log)
    {
        var console = Console.Out;
        Console.SetOut(log);
        try
        {
            var result = Play(seed, minutes, content);
            Console.Out.WriteLine($"seed {seed}: {result.Metres} m over {result.Runs} run(s){(result.Deep ? " (lava held back, lives topped up, a hand up when stuck)" : "")}{(result.Failure is null ? "" : $", FAILED: {result.Failure}")}");
            return result;
        }
        finally
        {
            // Flushed while the log is still the console's target, then put back even if Play
            // throws, or later output would land in this seed's log.
            Console.Out.Flush();
            Console.SetOut(console);
        }
    }

    static SoakSeed Play(int seed, double minutes, ContentStore content)
    {
        var setup = SoakSetup.For(seed);
        using var host = new PlaytestHost(content.Folder, setup.Language) { Seed = seed };
        // Set before boot, so each seed number saves in a folder of its own.
        host.SaveFolder = Path.Combine(host.SaveFolder, $"seed-{seed}");
        Directory.CreateDirectory(host.SaveFolder);
        Console.Out.WriteLine($"seed {seed}: {setup}");
        var bot = new SoakBot(seed, setup);
        var checks = new SoakChecks { Deep = setup.Deep };
        var hold = setup.Deep ? new SoakDeepClimb() : null;
        int frames = (int)(minutes * FRAMES_PER_MINUTE), runsBefore = 0, frame = 0;
        string? failure = null;
        try
        {
            GameProcess.Reset();
            setup.ApplyBeforeBoot(host);
            var runtime = GameEntry.Boot(host, content);
            setup.ApplyAfterBoot();
            // Read after the setup is applied, so plays already on record aren't counted: 12 here
            // and 15 at the end make 3 runs.
            runsBefore = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED);
            for (; frame < frames && failure is null; frame++)
            {
                // Touches go in before the frame that consumes them, and the checks see the state
                // it leaves.
                bot.Step();
                hold?.Step();
                runtime.Frame();
                failure = host.Errors.Count > 0 ? host.Errors[0] : checks.Check(runtime);
            }
        }
        catch (Exception e)
        {
            // An exception in boot or play becomes this seed's failure, so the seeds after it
            // still get their turn.
            failure = $"{e.GetType().Name}: {e.Message} at {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";
        }
        Console.Out.WriteLine($"seed {seed} met: {string.Join(", ", checks.Seen)}; the bot did: {string.Join(", ", bot.Did)}; runs ended at {string.Join(", ", checks.Ends)}{(hold is null ? "" : $"; set on a platform {hold.HandsUp} time(s)")}");
        return new SoakSeed(seed, Runs(runsBefore), checks.BestMetres, failure is null ? null : $"seed {seed} frame {frame}: {failure}",
            checks.ReachedBoss, checks.ReachedPrisoner, checks.SawVideo, checks.Digest.ToString(), setup.Deep, hold?.HandsUp ?? 0);
    }

    /// <summary>
    /// Zero when the player data never loaded, as when boot fails early.
    /// </summary>
    static int Runs(int before) => PlayerData.m_bInitialized ? PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) - before : 0;
}
