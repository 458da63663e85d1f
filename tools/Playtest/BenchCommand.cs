/*
 * Runs the bench from start to finish in Run and returns its figures as one dictionary. Run times
 * a child's first frame, loads the content, times a bare batch in Floor, then has Play step two
 * scripted stretches frame by frame and fill a Stretch for each. Retry then reloads the climb's
 * scene on the climb's own runtime, and Profile replays both scripts to split their cost. One
 * host, one screen and one draw list are shared by these steps, while Boot makes a new runtime for
 * each stretch and each profile. The order matters: memory is read between the steps, the player
 * data must be set before the stretches boot, and Retry must come before the next Boot.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlix.Desktop;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// bench: the real game through the real renderer in a hidden 540 x 960 window, vsync off, on a fixed seed.
/// It measures and prints; no figure fails anything. What each figure is:
/// <list type="bullet">
/// <item>frame_ms_p50 / _p99: one frame of the busiest scene, from the start of the engine's Frame() to the end of
/// the present: update + draw list + the renderer's upload and draw calls + present.</item>
/// <item>update_ms_p99: the engine's Frame() alone, busiest scene.</item>
/// <item>floor_ms_p50: the same draw and present of a bare batch (three full-screen quads and 1,000 small ones)
/// with no game behind it.</item>
/// <item>draw_calls_max: the most draw calls the renderer made in one frame of either stretch.</item>
/// <item>alloc_bytes_per_frame: GC.GetAllocatedBytesForCurrentThread over the plain climb's warm frames (update,
/// draw and present; the bot's own input excluded), divided by the frames.</item>
/// <item>retry_ms: the median of several scene reloads: from the retry to the new scene's first frame presented.</item>
/// <item>first_frame_ms: from starting a child process that opens the game's window to its first frame presented.</item>
/// <item>peak_rss_mb: this process's peak resident memory at the end, all content and both stretches in.</item>
/// </list>
/// Beside them it prints the stretches' own split (update, draw list, upload, present), where the start-up and the
/// memory go, and a profile of each stretch by phase and component type (<see cref="BenchProfile"/>).
/// </summary>
public static class BenchCommand
{
    public const string Help = """
        bench: plays two fixed stretches of the real game through the real renderer (540 x 960, vsync off) and prints
        one JSON line of figures, each with its reach. Nothing fails on a figure.
          frame_ms_p50/p99       busiest scene (boss on its lift firing, gatling held at it, confetti): engine
                                 Frame() + draw list + upload and draw calls + present
          floor_ms_p50           the same draw and present of a bare batch: 3 full-screen quads + 1,000 small ones
          frame_over_floor_p50   frame_ms_p50 over floor_ms_p50: what the game costs beyond drawing a bare batch
          update_ms_p99          the engine's Frame() alone, busiest scene
          draw_calls_max         most draw calls in one frame, either stretch
          alloc_bytes_per_frame  managed bytes allocated per warm frame of a plain climb (update, draw, present)
          retry_ms               median scene reload, from the retry to the new scene's first presented frame
          first_frame_ms         from starting a child process with the game's window to its first presented frame
          peak_rss_mb            this process's peak resident memory at the end
        It also prints where each stretch's time and allocations go, phase by phase and by component type, the
        three biggest costs, the batches of the frame with most draw calls, and how start-up and memory split.
        Needs a display (DISPLAY=:97 on a headless machine); software GL is what it was tuned against.
        """;

    /// <summary>
    /// Given to both the host and each ClimbScript, so the measured climb and the profiled climb
    /// start from the same seed.
    /// </summary>
    const int Seed = 1;
    /// <summary>
    /// Warm frames are played in full but not sampled: the busy stretch steps 120 + 1200 = 1320
    /// frames and keeps the last 1200. Its profile warms up for the same 120 and then takes
    /// ProfileFrames more.
    /// </summary>
    const int RenderWarmFrames = 120, BusyFrames = 1200, ProfileFrames = 600;
    const int ClimbWarmFrames = 600, ClimbFrames = 2400;
    const int FloorWarmFrames = 60, FloorFrames = 600;
    /// <summary>
    /// An odd number of retries makes the median one of the measured values rather than a point
    /// between two. The gap frames run after each retry and are not timed.
    /// </summary>
    const int Retries = 7, RetryGapFrames = 90;
    const int ProfileRows = 14;

    /// <summary>
    /// Text is what gets printed and returned, Met is what decides. Nothing ties the two together,
    /// so a changed limit has to be changed in both.
    /// </summary>
    sealed record Reach(string Text, Func<double, bool> Met);

    /// <summary>
    /// The keys must match the names in Run's figures exactly, since the lookup is by string. A
    /// figure with no entry here is printed as a part of the ratio and is never listed as reached.
    /// </summary>
    static readonly Dictionary<string, Reach> Reaches = new()
    {
        ["frame_over_floor_p50"] = new("<= 1.5", v => v <= 1.5),
        ["frame_ms_p99"] = new("< 16.6 on software GL", v => v < 16.6),
        ["update_ms_p99"] = new("<= 1", v => v <= 1),
        ["draw_calls_max"] = new("<= 20", v => v <= 20),
        ["alloc_bytes_per_frame"] = new("<= 256", v => v <= 256),
        ["retry_ms"] = new("<= 50", v => v <= 50),
        ["first_frame_ms"] = new("<= 1200", v => v <= 1200),
        ["peak_rss_mb"] = new("<= 350", v => v <= 350),
    };

    /// <summary>
    /// What Play gathers over the frames after the warm-up. The byte and overdraw sums are running
    /// totals, so whoever reads them divides by Frames.
    /// </summary>
    sealed class Stretch
    {
        /// <summary>
        /// Update, Draw, Upload and Present are back-to-back slices of one frame, so for a single
        /// frame they add up to Frame. Their percentiles do not, because each one may come from a
        /// different frame. UpdateCpu covers the update again by the thread's CPU clock.
        /// </summary>
        public readonly BenchSamples Frame = new(), Update = new(), UpdateCpu = new(), Draw = new(), Upload = new(), Present = new();
        /// <summary>
        /// UpdateAllocBytes is contained in AllocBytes, not added to it.
        /// </summary>
        public long AllocBytes, UpdateAllocBytes;
        public int Frames, DrawCallsMax, QuadsMax, Collections;
        public double OverdrawSum, OverdrawMax;
        public string Summary = "", BusiestBatches = "";
    }

    public static Dictionary<string, object> Run()
    {
        // First, while nothing else of this process is busy.
        var (firstFrame, firstMain, firstWindow) = BenchFirstFrame.Measure();

        // The same folder goes to the loader here and to the host below, so both work from one
        // place.
        string? contentFolder = ContentLocator.Find();
        long loadStart = Stopwatch.GetTimestamp();
        var content = ContentLocator.Load(contentFolder, message => Console.Out.WriteLine("[bench] " + message));
        double contentMs = Ms(loadStart, Stopwatch.GetTimestamp());
        using var host = new PlaytestHost(contentFolder, "en") { Seed = Seed };
        // Each reading is of the whole process, so the cost of a step is the difference from the
        // reading before: 120 here and 180 after the screen would put 60 MB on the renderer and
        // its pages.
        double rssContent = RssMb();
        using var screen = new BenchScreen(content);
        double rssScreen = RssMb();
        var list = new DrawList();
        long bootStart = Stopwatch.GetTimestamp();
        // The runtime of this boot is dropped, as Play and Profile boot their own. It is here to
        // time the first boot alone and to have the game up before its player data is set.
        Boot(host, content);
        double bootMs = Ms(bootStart, Stopwatch.GetTimestamp());
        // The stretches are a returning player's: past the first-run story and the first run's tutorials, so the
        // busiest scene is the fight alone, with no tutorial over it.
        foreach (var seen in (PlayerData.DATA[])[PlayerData.DATA.INTRO, PlayerData.DATA.TUTORIAL, PlayerData.DATA.TUTORIAL_BUFFS])
            PlayerData.SetData(seen, 1);
        // Comes after the first boot and before the boots of the stretches, which are the ones
        // meant to start with these values.
        PlayerData.SaveData();

        var floor = Floor(screen);
        double rssFloor = RssMb();
        var busy = Play(host, content, screen, list, new BusyScript(), RenderWarmFrames, BusyFrames, out _);
        double rssBusy = RssMb();
        var climb = Play(host, content, screen, list, new ClimbScript(Seed), ClimbWarmFrames, ClimbFrames, out var climbRuntime);
        double rssClimb = RssMb();
        // Retry finds the scene through the static GameSceneManager.Instance, so it has to run
        // while the climb's runtime is the latest one booted. Profile boots again, and must stay
        // below.
        var retry = Retry(climbRuntime, screen, list);
        double rssRetry = RssMb();
        // Profiling is a separate replay with fresh scripts, so its own overhead stays out of the
        // stretch timings above.
        var profile = Profile(host, content, screen, list, new BusyScript(), RenderWarmFrames);
        var climbProfile = Profile(host, content, screen, list, new ClimbScript(Seed), ClimbWarmFrames);
        // The peak is a high-water mark: memory given back earlier still counts, and so does
        // whatever the two profile runs added.
        double peakRss = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);

        // The times come from the busy stretch and the allocations from the climb; only the draw
        // calls take the larger of both. The ratio divides two medians and is not a median of
        // ratios: 6 ms over a floor of 4 ms gives 1.5, which still meets its reach.
        var figures = new Dictionary<string, double>
        {
            ["update_ms_p99"] = busy.Update.Percentile(99),
            ["frame_ms_p50"] = busy.Frame.Percentile(50),
            ["frame_ms_p99"] = busy.Frame.Percentile(99),
            ["floor_ms_p50"] = floor.Percentile(50),
            ["frame_over_floor_p50"] = busy.Frame.Percentile(50) / floor.Percentile(50),
            ["draw_calls_max"] = Math.Max(busy.DrawCallsMax, climb.DrawCallsMax),
            ["alloc_bytes_per_frame"] = climb.AllocBytes / (double)climb.Frames,
            ["retry_ms"] = retry.Percentile(50),
            ["first_frame_ms"] = firstFrame,
            ["peak_rss_mb"] = peakRss,
        };

        Console.Out.WriteLine();
        Console.Out.WriteLine($"{"figure",-24}{"measured",12}   reach");
        foreach (var (name, value) in figures)
            Console.Out.WriteLine($"{name,-24}{Format(value),12}   {(Reaches.TryGetValue(name, out var reach) ? reach.Text + (reach.Met(value) ? "" : "   (not reached)") : "(the ratio's parts)")}");
        Describe("busiest scene", busy);
        Describe("plain climb", climb);
        Console.Out.WriteLine($"retry: first {Format(retry.Max)} ms of {retry.Count}, median {Format(retry.Percentile(50))} ms");
        var biggest = profile.Report("the busiest scene", ProfileRows);
        var biggestClimb = climbProfile.Report("the plain climb", ProfileRows);

        var result = new Dictionary<string, object>();
        foreach (var (name, value) in figures) result[name] = Math.Round(value, 3);
        result["reach"] = Reaches.ToDictionary(r => r.Key, r => r.Value.Text);
        // Judged on the unrounded figures, so a ratio of 1.5004 is returned as 1.5 and yet is not
        // in this list.
        result["reached"] = figures.Where(f => Reaches.TryGetValue(f.Key, out var reach) && reach.Met(f.Value)).Select(f => f.Key).ToArray();
        // Some entries are strings holding several numbers in a fixed order: p50 then p99 for the
        // CPU time, and floor, busy, climb, retry for the memory. The CPU pair reads "0 0" where
        // the thread clock is not available. The heap and GC entries are read here, after the
        // profile runs.
        result["detail"] = new Dictionary<string, object>
        {
            ["busy_frames"] = busy.Frames,
            ["busy_update_ms_p50"] = Math.Round(busy.Update.Percentile(50), 3),
            ["busy_update_cpu_ms_p50_p99"] = $"{Format(busy.UpdateCpu.Percentile(50))} {Format(busy.UpdateCpu.Percentile(99))}",
            ["busy_present_ms_p50"] = Math.Round(busy.Present.Percentile(50), 3),
            ["busy_quads_max"] = busy.QuadsMax,
            ["busy_alloc_bytes_per_frame"] = Math.Round(busy.AllocBytes / (double)busy.Frames, 1),
            ["climb_frames"] = climb.Frames,
            ["climb_frame_ms_p50"] = Math.Round(climb.Frame.Percentile(50), 3),
            ["climb_update_alloc_bytes_per_frame"] = Math.Round(climb.UpdateAllocBytes / (double)climb.Frames, 1),
            ["climb_gen0_collections"] = climb.Collections,
            ["first_frame_main_ms"] = Math.Round(firstMain, 1),
            ["first_frame_window_ms"] = Math.Round(firstWindow, 1),
            ["content_load_ms"] = Math.Round(contentMs, 1),
            ["atlas_pages_load_ms"] = Math.Round(screen.PagesLoadMs, 1),
            ["first_boot_ms"] = Math.Round(bootMs, 1),
            ["rss_mb_content_loaded"] = Math.Round(rssContent, 1),
            ["rss_mb_renderer_up"] = Math.Round(rssScreen, 1),
            ["rss_mb_after_floor_busy_climb_retry"] = string.Join(" ", new[] { rssFloor, rssBusy, rssClimb, rssRetry }.Select(r => Format(Math.Round(r, 1)))),
            ["gc_committed_mb"] = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0), 1),
            ["atlas_pages_mb"] = Math.Round(screen.PageBytes / (1024.0 * 1024.0), 1),
            ["managed_heap_mb"] = Math.Round(GC.GetTotalMemory(false) / (1024.0 * 1024.0), 1),
            ["busy_batches_at_most"] = busy.BusiestBatches,
            ["busy_overdraw_mean"] = Math.Round(busy.OverdrawSum / busy.Frames, 2),
            ["busy_overdraw_max"] = Math.Round(busy.OverdrawMax, 2),
            ["climb_overdraw_mean"] = Math.Round(climb.OverdrawSum / climb.Frames, 2),
            ["busy"] = busy.Summary,
            ["climb"] = climb.Summary,
        };
        result["biggest_costs"] = biggest;
        result["biggest_costs_climb"] = biggestClimb;
        // One host serves all the boots, so this counts the errors it holds from the whole run.
        // They are reported and do not stop the bench.
        result["errors"] = host.Errors.Count;
        if (host.Errors.Count > 0) Console.Out.WriteLine($"{host.Errors.Count} error(s) logged, first: {host.Errors[0]}");
        return result;
    }

    static BenchSamples Floor(BenchScreen screen)
    {
        // Built once, outside the timing, so a sample holds the draw and the present but not the
        // making of the list.
        var list = BenchFloor.Build();
        var samples = new BenchSamples();
        for (int i = 0; i < FloorWarmFrames + FloorFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            screen.Draw(list);
            screen.Present();
            // The first 60 passes are drawn and presented like the rest, but their times are
            // thrown away.
            if (i >= FloorWarmFrames) samples.Add(Ms(start, Stopwatch.GetTimestamp()));
        }
        return samples;
    }

    /// <summary>
    /// The reset comes before each boot because game state such as PlayerData and
    /// GameSceneManager.Instance is static and would otherwise carry over from the runtime before.
    /// </summary>
    static Runtime Boot(PlaytestHost host, ContentStore content)
    {
        GameProcess.Reset();
        return GameEntry.Boot(host, content);
    }

    /// <summary>
    /// Boots a new runtime, lets the script stage it, then steps warm + frames frames and measures
    /// those after the warm-up. The runtime is handed back so that the caller can go on with the
    /// scene as the stretch left it.
    /// </summary>
    static Stretch Play(PlaytestHost host, ContentStore content, BenchScreen screen, DrawList list, BenchScript script,
        int warm, int frames, out Runtime runtime)
    {
        runtime = Boot(host, content);
        var stager = new Stager(runtime);
        script.SetUp(stager);
        var stretch = new Stretch();
        int gen0 = 0;
        for (int f = 0; f < warm + frames; f++)
        {
            // Taken at the first measured frame, so with a warm-up of 120 the collections of
            // frames 0 to 119 are left out. The count does include collections set off by the
            // script's input, unlike the byte figures.
            if (f == warm) gen0 = GC.CollectionCount(0);
            // Runs before the first reading, which keeps the script's own time and allocations out
            // of the frame.
            script.BeforeFrame(stager, f);
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            double cpu0 = BenchCpuClock.Ms();
            // The wall clock is read last before the update and first after it, so the byte and
            // CPU readings do not lengthen the update's time.
            long t0 = Stopwatch.GetTimestamp();
            runtime.Frame();
            long t1 = Stopwatch.GetTimestamp();
            // These two readings lie between t1 and t2, so their small cost falls to the draw list
            // slice and to the whole frame.
            double cpu1 = BenchCpuClock.Ms();
            long bytes1 = GC.GetAllocatedBytesForCurrentThread();
            runtime.Draw(list);
            long t2 = Stopwatch.GetTimestamp();
            screen.Draw(list);
            long t3 = Stopwatch.GetTimestamp();
            screen.Present();
            long t4 = Stopwatch.GetTimestamp();
            // Read before any bookkeeping: the samples, the batch text and the overdraw sum below
            // may allocate, and none of it is charged to the game.
            long bytes2 = GC.GetAllocatedBytesForCurrentThread();
            if (f < warm) continue;
            stretch.Frames++;
            stretch.Update.Add(Ms(t0, t1));
            stretch.UpdateCpu.Add(cpu1 - cpu0);
            stretch.Draw.Add(Ms(t1, t2));
            stretch.Upload.Add(Ms(t2, t3));
            stretch.Present.Add(Ms(t3, t4));
            stretch.Frame.Add(Ms(t0, t4));
            stretch.AllocBytes += bytes2 - bytes0;
            stretch.UpdateAllocBytes += bytes1 - bytes0;
            // Strictly greater, so the batches kept are those of the first frame to reach the
            // maximum: with 12, 15, 15 and 9 calls it is the second frame. The text is built only
            // when the maximum rises.
            if (screen.Renderer.LastDrawCalls > stretch.DrawCallsMax)
            {
                stretch.DrawCallsMax = screen.Renderer.LastDrawCalls;
                stretch.BusiestBatches = Batches(list);
            }
            stretch.QuadsMax = Math.Max(stretch.QuadsMax, list.QuadCount);
            double overdraw = Overdraw(list);
            stretch.OverdrawSum += overdraw;
            stretch.OverdrawMax = Math.Max(stretch.OverdrawMax, overdraw);
        }
        stretch.Collections = GC.CollectionCount(0) - gen0;
        stretch.Summary = script.Summary;
        return stretch;
    }

    /// <summary>The game's own retry, from the call to the new scene's first frame drawn and presented.</summary>
    static BenchSamples Retry(Runtime runtime, BenchScreen screen, DrawList list)
    {
        var samples = new BenchSamples();
        for (int i = 0; i < Retries; i++)
        {
            // Looked up anew on each pass, because the retry before it has replaced the scene.
            var controller = GameSceneManager.Instance?.gameSceneController
                             ?? throw new PlaytestFailure("no game scene to retry from");
            var before = runtime.Scene;
            long start = Stopwatch.GetTimestamp();
            controller.Retry();
            runtime.Frame(); // the load happens at the end of this frame
            // Without this check a retry that did nothing would be timed as a very fast reload.
            if (runtime.Scene == before) throw new PlaytestFailure("the retry loaded no new scene");
            // The first update of the new scene, needed before there is a frame of it to draw.
            runtime.Frame();
            runtime.Draw(list);
            screen.Draw(list);
            screen.Present();
            samples.Add(Ms(start, Stopwatch.GetTimestamp()));
            // Lets the new scene run on for 90 updates, undrawn and untimed, so the next retry
            // leaves a scene that has been playing.
            for (int f = 0; f < RetryGapFrames; f++) runtime.Frame();
        }
        return samples;
    }

    /// <summary>
    /// Replays a script as Play does, but sends the frames after the warm-up through a
    /// BenchProfile. The caller prints the report later, once both profiles are done.
    /// </summary>
    static BenchProfile Profile(PlaytestHost host, ContentStore content, BenchScreen screen, DrawList list, BenchScript script, int warm)
    {
        var runtime = Boot(host, content);
        var stager = new Stager(runtime);
        script.SetUp(stager);
        var profile = new BenchProfile(runtime);
        for (int f = 0; f < warm + ProfileFrames; f++)
        {
            script.BeforeFrame(stager, f);
            // Warm frames go straight to the runtime, so nothing of them is charged to the
            // profile.
            if (f < warm)
            {
                runtime.Frame();
                runtime.Draw(list);
                screen.Draw(list);
                screen.Present();
                continue;
            }
            // On false the frame is neither drawn nor presented, yet it still uses up one of the
            // 600 passes.
            if (!profile.Frame()) continue;
            profile.Draw(list);
            // Upload and present happen in the screen, outside the runtime, so they are charged by
            // hand under names of their own.
            profile.Charge("upload and draw calls", () => screen.Draw(list));
            profile.Charge("present", screen.Present);
        }
        return profile;
    }

    /// <summary>
    /// The bytes in brackets are part of the figure before them: 900 B per frame with 600 in the
    /// update leaves 300 for the draw list, upload and present.
    /// </summary>
    static void Describe(string name, Stretch s) => Console.Out.WriteLine(
        $"{name}: {s.Frames} frames, {s.Summary}; ms p50/p99: frame {Format(s.Frame.Percentile(50))}/{Format(s.Frame.Percentile(99))}, " +
        $"update {Format(s.Update.Percentile(50))}/{Format(s.Update.Percentile(99))}, draw list {Format(s.Draw.Percentile(50))}/{Format(s.Draw.Percentile(99))}, " +
        $"upload {Format(s.Upload.Percentile(50))}/{Format(s.Upload.Percentile(99))}, present {Format(s.Present.Percentile(50))}/{Format(s.Present.Percentile(99))}; " +
        $"{s.DrawCallsMax} draw calls and {s.QuadsMax} quads at most; {Format(s.AllocBytes / (double)s.Frames)} B per frame " +
        $"({Format(s.UpdateAllocBytes / (double)s.Frames)} in the update), {s.Collections} gen-0 collections");

    static double RssMb()
    {
        // A new Process object for each reading, because an existing one keeps its memory values
        // until it is refreshed.
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>
    /// Roughly how many times over the quads of a draw list cover the picture: what software GL has to
    /// fill, on top of the clear.
    /// </summary>
    static double Overdraw(DrawList list)
    {
        var vertices = list.Vertices;
        double covered = 0;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        for (int b = 0; b < list.Batches.Count; b++)
        {
            var batch = list.Batches[b];
            // Each batch has its own camera, so its quads need that camera's matrix to land in the
            // picture.
            var m = list.ViewProjection(batch.Camera);
            for (int q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount; q++)
            {
                float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
                for (int k = 0; k < 4; k++)
                {
                    var clip = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(vertices[q * 4 + k].Position, 1f), m);
                    if (clip.W <= 0f) continue;
                    // After the division by W the picture spans -1 to 1 on both axes, whatever the
                    // camera.
                    corners[k] = new System.Numerics.Vector2(clip.X / clip.W, clip.Y / clip.W);
                    minX = Math.Min(minX, corners[k].X); maxX = Math.Max(maxX, corners[k].X);
                    minY = Math.Min(minY, corners[k].Y); maxY = Math.Max(maxY, corners[k].Y);
                }
                // The quad's area, scaled by the share of its bounding box left inside the picture.
                double area = Math.Abs(Shoelace(corners)) / 2.0;
                double box = (maxX - minX) * (maxY - minY);
                // A quad seen edge-on or shrunk to a line has no box area; it covers nothing and
                // would divide by zero below.
                if (box <= 0) continue;
                // The overlap of the box with the picture, each side held at zero when they do not
                // meet. A quad from x 0 to 2 and y -1 to 1 has area 4 and box 4, of which 1 x 2 =
                // 2 is inside, so it adds 2. This is exact for upright rectangles and an estimate
                // for turned ones.
                double inside = Math.Max(0, Math.Min(maxX, 1f) - Math.Max(minX, -1f)) * Math.Max(0, Math.Min(maxY, 1f) - Math.Max(minY, -1f));
                covered += area * inside / box;
            }
        }
        // Three quads that each fill the picture add 3 x 4 = 12, which gives an overdraw of 3.
        return covered / 4.0; // clip space is 2 x 2
    }

    /// <summary>
    /// Twice the signed area of a polygon, with the sign telling its winding, so the caller takes
    /// the absolute value and halves it. The corners must follow the outline in order. The unit
    /// square (0,0), (1,0), (1,1), (0,1) sums to 0 + 1 + 1 + 0 = 2, an area of 1.
    /// </summary>
    static double Shoelace(ReadOnlySpan<System.Numerics.Vector2> p)
    {
        double sum = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var a = p[i];
            // The modulo joins the last corner back to the first, which closes the outline.
            var b = p[(i + 1) % p.Length];
            sum += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return sum;
    }

    /// <summary>The batches of a draw list as camera:page runs, to show where the draw calls come from.</summary>
    static string Batches(DrawList list)
    {
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < list.Batches.Count; i++)
            text.Append(i == 0 ? "" : " ").Append(list.Batches[i].Camera).Append(':').Append(list.Batches[i].Page);
        return text.ToString();
    }

    /// <summary>
    /// Multiplying by 1000.0 first makes the sum a double, so fractions survive: 2,500,000 ticks at
    /// a frequency of 1,000,000,000 per second are 2.5 ms.
    /// </summary>
    static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// At most three decimals with trailing zeros dropped, and a point as separator whatever the
    /// machine's culture: 12 gives "12", 1.5004 gives "1.5" and 0.0004 gives "0".
    /// </summary>
    static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
