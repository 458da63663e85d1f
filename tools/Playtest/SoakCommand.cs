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
    const float WALL_X = 3.65f;
    const int STUCK_FRAMES = 60 * 60;

    public sealed record Result(int Runs, List<string> Failures, double MedianMetres, int BestMetres);

    public static Result Run(int firstSeed, int lastSeed, double minutes, string? contentFolder)
    {
        var content = ContentStore.Load(contentFolder ?? throw new PlaytestFailure("no baked content/ found"));
        var failures = new List<string>();
        var best = new List<int>();
        int runs = 0;
        for (int seed = firstSeed; seed <= lastSeed; seed++)
        {
            var (seedRuns, metres, failure) = Soak(seed, minutes, content);
            runs += seedRuns;
            best.Add(metres);
            if (failure is not null) failures.Add(failure);
            Console.Out.WriteLine($"seed {seed}: {metres} m over {seedRuns} run(s){(failure is null ? "" : $", FAILED: {failure}")}");
        }
        best.Sort();
        double median = best.Count == 0 ? 0 : best.Count % 2 == 1 ? best[best.Count / 2] : (best[best.Count / 2 - 1] + best[best.Count / 2]) / 2.0;
        return new Result(runs, failures, median, best.Count == 0 ? 0 : best[^1]);
    }

    static (int Runs, int Metres, string? Failure) Soak(int seed, double minutes, ContentStore content)
    {
        using var host = new PlaytestHost(content.Folder, "en") { Seed = seed };
        host.SaveFolder = Path.Combine(host.SaveFolder, $"seed-{seed}");
        Directory.CreateDirectory(host.SaveFolder);
        var bot = new SoakBot(seed);
        int frames = (int)(minutes * FRAMES_PER_MINUTE), best = 0, runsBefore = 0, sameState = 0;
        var lastState = DataCache.GAME_STATE;
        try
        {
            GameProcess.Reset();
            var runtime = GameEntry.Boot(host, content);
            runsBefore = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED);
            for (int frame = 0; frame < frames; frame++)
            {
                bot.Step();
                runtime.Frame();
                if (host.Errors.Count > 0) return (Runs(runsBefore), best, $"seed {seed} frame {frame}: {host.Errors[0]}");
                var hero = runtime.Scene.FindObjectOfType<Player>();
                if (hero is not null)
                {
                    var p = hero.Position;
                    if (float.IsNaN(p.X) || float.IsNaN(p.Y)) return (Runs(runsBefore), best, $"seed {seed} frame {frame}: hero position is NaN");
                    if (MathF.Abs(p.X) > WALL_X + 0.5f) return (Runs(runsBefore), best, $"seed {seed} frame {frame}: hero outside the walls at x {p.X:0.00}");
                    best = Math.Max(best, (int)p.Y);
                }
                if (PlayerData.GetData(PlayerData.DATA.COINS) < 0) return (Runs(runsBefore), best, $"seed {seed} frame {frame}: negative coins");
                sameState = DataCache.GAME_STATE == lastState && DataCache.GAME_STATE != Defs.GAME_STATE.RUNNING ? sameState + 1 : 0;
                lastState = DataCache.GAME_STATE;
                if (sameState > STUCK_FRAMES) return (Runs(runsBefore), best, $"seed {seed} frame {frame}: stuck in {lastState}");
            }
            return (Runs(runsBefore), best, null);
        }
        catch (Exception e)
        {
            return (Runs(runsBefore), best, $"seed {seed}: {e.GetType().Name}: {e.Message}");
        }
    }

    static int Runs(int before) => PlayerData.m_bInitialized ? PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) - before : 0;
}
