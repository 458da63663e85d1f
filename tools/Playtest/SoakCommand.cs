using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// No window: per seed, some game minutes of the bot playing by touches. A failure (an exception, an error in the
/// log such as a missing asset, a hero outside the walls or not a number, a state that input can't leave) is
/// printed with its seed and frame.
/// </summary>
public static class SoakCommand
{
    const int FRAMES_PER_MINUTE = 3600;

    public sealed record Result(int Runs, List<string> Failures, double MedianMetres, int BestMetres, int BossSeeds, int PrisonerSeeds, int KilometreSeeds);

    public static Result Run(int firstSeed, int lastSeed, double minutes, string? contentFolder)
    {
        var content = ContentStore.Load(contentFolder ?? throw new PlaytestFailure("no baked content/ found"));
        var failures = new List<string>();
        var best = new List<int>();
        int runs = 0;
        var tally = new SoakTally();
        for (int seed = firstSeed; seed <= lastSeed; seed++)
        {
            var (seedRuns, metres, failure) = Soak(seed, minutes, content, tally);
            runs += seedRuns;
            best.Add(metres);
            if (failure is not null) failures.Add(failure);
            Console.Out.WriteLine($"seed {seed}: {metres} m over {seedRuns} run(s){(failure is null ? "" : $", FAILED: {failure}")}");
        }
        best.Sort();
        double median = best.Count == 0 ? 0 : best.Count % 2 == 1 ? best[best.Count / 2] : (best[best.Count / 2 - 1] + best[best.Count / 2]) / 2.0;
        return new Result(runs, failures, median, best.Count == 0 ? 0 : best[^1], tally.Boss, tally.Prisoner, tally.Kilometre);
    }

    static (int Runs, int Metres, string? Failure) Soak(int seed, double minutes, ContentStore content, SoakTally tally)
    {
        var setup = SoakSetup.For(seed);
        using var host = new PlaytestHost(content.Folder, setup.Language) { Seed = seed };
        host.SaveFolder = Path.Combine(host.SaveFolder, $"seed-{seed}");
        Directory.CreateDirectory(host.SaveFolder);
        Console.Out.WriteLine($"seed {seed}: {setup}");
        var bot = new SoakBot(seed, setup);
        var checks = new SoakChecks();
        int frames = (int)(minutes * FRAMES_PER_MINUTE), runsBefore = 0, frame = 0;
        string? failure = null;
        try
        {
            GameProcess.Reset();
            setup.ApplyBeforeBoot(host);
            var runtime = GameEntry.Boot(host, content);
            setup.ApplyAfterBoot();
            runsBefore = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED);
            for (; frame < frames && failure is null; frame++)
            {
                bot.Step();
                runtime.Frame();
                failure = host.Errors.Count > 0 ? host.Errors[0] : checks.Check(runtime);
            }
        }
        catch (Exception e)
        {
            failure = $"{e.GetType().Name}: {e.Message} at {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";
        }
        tally.Add(checks);
        Console.Out.WriteLine($"seed {seed} met: {string.Join(", ", checks.Seen)}; the bot tapped: {string.Join(", ", bot.Did)}");
        return (Runs(runsBefore), checks.BestMetres, failure is null ? null : $"seed {seed} frame {frame}: {failure}");
    }

    static int Runs(int before) => PlayerData.m_bInitialized ? PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) - before : 0;
}

/// <summary>How many seeds got as far as the boss, the prisoner and a kilometre up.</summary>
public sealed class SoakTally
{
    const int KILOMETRE = 1000;

    public int Boss { get; private set; }
    public int Prisoner { get; private set; }
    public int Kilometre { get; private set; }

    public void Add(SoakChecks checks)
    {
        if (checks.ReachedBoss) Boss++;
        if (checks.ReachedPrisoner) Prisoner++;
        if (checks.BestMetres >= KILOMETRE) Kilometre++;
    }
}
