using System.Diagnostics;
using Microsoft.Xna.Framework;
using Vorlix.Desktop;

namespace Vorlix.Playtest;

/// <summary>
/// Time to the first picture: the bench starts itself again as a child that opens the game's own window
/// (<see cref="VorlixWindow"/>, as the desktop program does) and says so the moment its first frame is presented;
/// the time runs from the parent starting the child's process to reading that line.
/// </summary>
public static class BenchFirstFrame
{
    public const string ChildCommand = "bench-first-frame";
    const string Presented = "first-frame-presented", Entered = "first-frame-main", WindowUp = "first-frame-window";
    const int TimeoutMs = 60_000;
    const string DataHomeVariable = "XDG_DATA_HOME";

    /// <summary>
    /// Milliseconds from starting the child's process to its first presented frame, and on the way to its Main
    /// and to its window and GL context being up, just before the game loads its content.
    /// </summary>
    public static (double Presented, double Main, double Window) Measure()
    {
        string program = Environment.ProcessPath ?? throw new PlaytestFailure("no path to this program to start it again");
        // The child's save goes to a data folder of its own, never the player's.
        string dataFolder = Path.Combine(Path.GetTempPath(), $"vorlix-bench-{Environment.ProcessId}");
        Directory.CreateDirectory(dataFolder);
        var start = new ProcessStartInfo(program, ChildCommand)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { [DataHomeVariable] = dataFolder },
        };
        try
        {
            return Run(start);
        }
        finally
        {
            try
            {
                Directory.Delete(dataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temp folder harms nothing.
            }
        }
    }

    static (double Presented, double Main, double Window) Run(ProcessStartInfo start)
    {
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start) ?? throw new PlaytestFailure("the first-frame child did not start");
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        double main = double.NaN, window = double.NaN;
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line == Entered) main = clock.Elapsed.TotalMilliseconds;
                if (line == WindowUp) window = clock.Elapsed.TotalMilliseconds;
                if (line == Presented) return clock.Elapsed.TotalMilliseconds;
            }
            return double.NaN;
        });
        if (!reading.Wait(TimeoutMs))
        {
            child.Kill();
            throw new PlaytestFailure($"the first-frame child showed no frame in {TimeoutMs / 1000} s");
        }
        double ms = reading.Result;
        _ = child.StandardOutput.ReadToEndAsync(); // whatever the child says on its way out must not fill the pipe
        if (!child.WaitForExit(TimeoutMs)) child.Kill();
        if (double.IsNaN(ms)) throw new PlaytestFailure($"the first-frame child ended (code {child.ExitCode}) before presenting a frame");
        return (ms, main, window);
    }

    /// <summary>The child's side: the game's window, which presents one frame, says so and closes.</summary>
    public static int RunChild()
    {
        Console.Out.WriteLine(Entered);
        if (DisplayCheck.BeforeStart() is { } reason) throw new PlaytestFailure(reason);
        X11ErrorGuard.Install();
        using var window = new VorlixWindow();
        window.Components.Add(new FirstPresent(window));
        window.Run();
        return 0;
    }

    /// <summary>
    /// Drawn last in the window's first drawn frame, after the game's picture: it presents that picture itself,
    /// says so, and closes the window.
    /// </summary>
    sealed class FirstPresent(Microsoft.Xna.Framework.Game game) : DrawableGameComponent(game)
    {
        bool _done;

        // Components start before the window loads its content: the window and its context are up by now.
        public override void Initialize()
        {
            Console.Out.WriteLine(WindowUp);
            base.Initialize();
        }

        public override void Draw(GameTime gameTime)
        {
            if (_done) return;
            _done = true;
            GraphicsDevice.Present();
            Console.Out.WriteLine(Presented);
            Console.Out.Flush();
            Game.Exit();
        }
    }
}
