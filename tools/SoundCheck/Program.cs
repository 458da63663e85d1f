/*
 * Runs one check per call, chosen by the first argument, and returns 0 when it finishes or 2 with
 * a usage line when the arguments do not fit. The recording modes, heard and turns, are dispatched
 * first because they need no recipes; the others load all groups through Group.Load and hand them
 * to the renderers and measures. Results go to the console and, except for figures printed only
 * there, into the output folder as text, CSV or PNG. Where one sound must stand for a group, its
 * first clip is used, so the order in which Load lists the clips affects the figures.
 */
using System.Globalization;
using System.Text.Json;
using Vorlix.SoundCheck;

// Measures the baked sounds, since numbers and pictures are how they get checked between listening sessions.
//   report AUDIO_SOURCES BAKED_AUDIO OUT    figures per group, PNGs, nearest neighbours, loop joins
//   burst  AUDIO_SOURCES BAKED_AUDIO OUT GROUP INTERVAL [SHOTS]    a run of shots as the mixer plays it
//   scene  AUDIO_SOURCES BAKED_AUDIO OUT SECONDS CUE...    groups sounding together; CUE is GROUP@START[xINTERVALxSHOTS]
//   similar AUDIO_SOURCES BAKED_AUDIO OUT [PAIRS]    the closest pairs of groups, and the whole distance matrix
//   seams  AUDIO_SOURCES BAKED_AUDIO OUT    how every loop's end flows into its head; a song's whole spectrogram
//   heard  RECORDING OUT    a recording of the window's output: peak, clipping and loudness each half second
//   turns  RECORDING OUT FROM-TO LOOP_WAV    a loop in a recording, folded on its turn: a click at its join, or piling up
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
// Figures are formatted with the current culture in most lines below, so without this a machine
// set to decimal commas would write reports that read differently.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args.Length == 3 && args[0] == "heard") return Heard(args[1], args[2]);
if (args.Length == 5 && args[0] == "turns") return TurnsReport(args[1], args[2], args[3], args[4]);
if (args.Length < 4 || args[0] is not ("report" or "burst" or "scene" or "similar" or "seams"))
{
    Console.Error.WriteLine("usage: report SOURCES BAKED OUT | burst SOURCES BAKED OUT GROUP INTERVAL [SHOTS] | scene SOURCES BAKED OUT SECONDS CUE... | similar SOURCES BAKED OUT [PAIRS] | seams SOURCES BAKED OUT");
    return 2;
}
var (sources, baked, output) = (args[1], args[2], args[3]);
Directory.CreateDirectory(output);
var groups = Group.Load(sources, baked);
if (args[0] == "burst")
{
    // The name must match exactly one group; Single throws otherwise.
    var g = groups.Single(x => x.Name == args[4]);
    var interval = float.Parse(args[5], CultureInfo.InvariantCulture);
    var shots = args.Length > 6 ? int.Parse(args[6], CultureInfo.InvariantCulture) : 12;
    var r = Burst.Render(g.Clips, g.Volume, interval, shots);
    var clip = new Clip($"{g.Name}_burst", r.Mix, g.Clips[0].Rate);
    Plot.Write(clip, Path.Combine(output, $"{g.Name}_burst_{interval * 1000:0}ms.png"));
    // The dip is capped at 60 dB for print, as full silence between shots would give a huge or
    // infinite figure. A cut of negative infinity marks a run in which no voice was stolen.
    Console.WriteLine($"{g.Name} every {interval * 1000:0} ms x{shots}: peak {r.PeakDb:0.0} dBFS, dip between shots {Math.Min(r.DipDb, 60):0.0} dB, " +
                      (float.IsNegativeInfinity(r.CutDb) ? "no voice cut" : $"a stolen voice is cut at {r.CutDb:0.0} dB"));
    return 0;
}
if (args[0] == "seams")
{
    var seams = SeamLines(groups);
    File.WriteAllLines(Path.Combine(output, "seams.txt"), seams);
    foreach (var l in seams) Console.WriteLine(l);
    // Only songs have a bar length, so looping effects get no whole picture here.
    foreach (var g in groups.Where(g => g.Loop && g.BarSeconds > 0)) Plot.Write(g.Clips[0], Path.Combine(output, $"{g.Name}_whole.png"), wide: true);
    return 0;
}
if (args[0] == "similar") return SimilarReport(groups, output, args.Length > 4 ? int.Parse(args[4], CultureInfo.InvariantCulture) : 10);
if (args[0] == "scene")
{
    var r = Scene.Render(groups, args[5..], float.Parse(args[4], CultureInfo.InvariantCulture));
    // Scene.Render mixes at the first clip's rate of the first group, so the picture must use that
    // same rate for its time axis to be right.
    Plot.Write(new Clip("scene", r.Mix, groups[0].Clips[0].Rate), Path.Combine(output, "scene.png"));
    Console.WriteLine($"{string.Join(" + ", args[5..])}: peak {r.PeakDb:0.0} dBFS, {r.Over} samples at or over full scale");
    return 0;
}

var lines = new List<string>
{
    $"{"group",-28} {"bus",-5} {"n",2} {"len s",6} {"peak",6} {"rms",6} {"act",6} {"heard",6} {"onset",6} {"tail s",6} {"centroid",8} {"flat",5}",
};
// Filled in the loop below and searched only after it, since a nearest neighbour can be any group,
// earlier or later.
var measures = new List<(Group Group, Measure M)>();
foreach (var g in groups)
{
    var m = g.Clips.Select(Measure.Of).ToList();
    var first = m[0];
    // What the output hears: the sounding level times the group's volume.
    var heard = first.ActiveRmsDb + Measure.Db(g.Volume);
    // Length is the average and peak the maximum over all variations; the remaining figures
    // describe the first variation alone.
    lines.Add($"{g.Name,-28} {g.Bus,-5} {g.Clips.Count,2} {g.Clips.Average(c => c.Seconds),6:0.000} {m.Max(x => x.PeakDb),6:0.0} " +
              $"{first.RmsDb,6:0.0} {first.ActiveRmsDb,6:0.0} {heard,6:0.0} {first.OnsetMs,6:0.0} {first.TailS,6:0.00} {first.CentroidHz,8:0} {first.Flatness,5:0.00}");
    measures.Add((g, first));
    foreach (var c in g.Clips) Plot.Write(c, Path.Combine(output, $"{c.Name}.png"));
}
lines.Add("");
lines.AddRange(SeamLines(groups));
lines.Add("");
lines.Add("nearest neighbour of each group (distance in dB; under 6 reads as a near-copy):");
foreach (var (g, m) in measures)
{
    // The group itself is left out, or it would win at distance 0. The relation need not be
    // mutual: A can be nearest to B while B is nearer to C.
    var (other, d) = measures.Where(x => x.Group != g).Select(x => (x.Group.Name, Measure.Distance(m, x.M))).MinBy(x => x.Item2);
    lines.Add($"{g.Name,-28} {other,-28} {d,6:0.0}{(d < 6 ? "  <-- close" : "")}");
}
File.WriteAllLines(Path.Combine(output, "report.txt"), lines);
foreach (var l in lines) Console.WriteLine(l);
return 0;

// Builds the loop section shared by report and seams: one line for each loop, and for songs also a
// bar comparison and a table of phrases.
static List<string> SeamLines(List<Group> groups)
{
    var lines = new List<string>
    {
        "loop joins: the last-to-first step (in median steps); level change across the join | in the middle, and its rank",
        "among 300 places inside (%); band change across the join | in the middle; click: the sharpest 1 ms at the join",
        "against its 50 ms around | the same at the sharpest place inside (dB)",
    };
    foreach (var g in groups.Where(g => g.Loop))
    {
        var s = Seam.Of(g.Clips[0]);
        lines.Add($"{g.Name,-28} jump {s.Jump,6:0.00}  level {s.LevelDb,6:0.00} | {s.MiddleLevelDb,6:0.00} dB, rank {s.LevelRank,3:0}%  " +
                  $"bands {s.SpectrumDb,5:0.0} | {s.MiddleSpectrumDb,5:0.0} dB  click {s.ClickDb,5:0.0} | {s.ClickWorstDb,5:0.0} dB");
        // An effect has a bar length of 0, which the divisions and the phrase step below cannot
        // use.
        if (g.BarSeconds <= 0) continue;
        var (join, median, largest) = Seam.AgainstBars(g.Clips[0], g.BarSeconds);
        // At 120 beats a minute a bar lasts 2 s, so a 64 s song reads 32.00 bars; a fraction here
        // means the loop does not end on a bar line.
        lines.Add($"{"",-28} {g.Clips[0].Seconds:0.00} s = {g.Clips[0].Seconds / g.BarSeconds:0.00} bars; band change at the join {join:0.0} dB, at the other bar lines median {median:0.0}, largest {largest:0.0}");
        // Its phrases of eight bars, each against the first: a song of one section reads near 0 all the way down.
        var phrase = 8 * g.BarSeconds;
        var rate = g.Clips[0].Rate;
        var parts = new List<Measure>();
        // With 16 s phrases a 64 s song gives starts at 0, 16, 32 and 48. The 0.01 s of slack
        // keeps the last phrase when rounding leaves the file a hair short, and a shorter
        // remainder is left out.
        for (var t = 0f; t + phrase <= g.Clips[0].Seconds + 0.01f; t += phrase)
        {
            var from = (int)(t * rate);
            // The end is clamped because that slack lets the last phrase reach slightly past the
            // samples.
            var part = g.Clips[0].Samples[from..Math.Min(g.Clips[0].Samples.Length, from + (int)(phrase * rate))];
            parts.Add(Measure.Of(new Clip($"{g.Name}@{t:0}", part, rate)));
        }
        for (var i = 0; i < parts.Count; i++)
        {
            double d = 0;
            // Sums the absolute gap in each band, averaged when printed; the first phrase is
            // compared with itself and reads 0.
            for (var b = 0; b < Measure.Bands; b++) d += Math.Abs(parts[i].BandDb[b] - parts[0].BandDb[b]);
            lines.Add($"{"",-28} bars {i * 8 + 1,2}-{i * 8 + 8,2} ({i * phrase,4:0.0} s): rms {parts[i].RmsDb,5:0.0} dB, centroid {parts[i].CentroidHz,5:0} Hz, " +
                      $"bands {d / Measure.Bands,4:0.0} dB from the first phrase");
        }
    }
    return lines;
}

// Writes the closest pairs to similar.txt and every score to similar.csv. Group names serve as
// lookup keys, so they must be unique; Load takes them from the file names of one folder.
static int SimilarReport(List<Group> groups, string output, int count)
{
    var prints = groups.Select(g => Similar.Of(g.Name, g.Clips[0])).ToList();
    var pairs = Similar.Pairs(prints);
    var lines = new List<string>
    {
        $"{groups.Count} groups, first {0.5} s from the onset. score = mel dB + 6 per doubling of length + 1 per two semitones apart",
        $"{"a",-26} {"b",-26} {"score",6} {"mel dB",6} {"mfcc",6} {"len a",6} {"len b",6} {"pitch a",7} {"pitch b",7}",
    };
    var byName = prints.ToDictionary(p => p.Name);
    // Similar.Pairs sorts by rising score, so the first entries are the closest.
    foreach (var p in pairs.Take(count))
    {
        var (a, b) = (byName[p.A], byName[p.B]);
        lines.Add($"{p.A,-26} {p.B,-26} {p.Score,6:0.0} {p.MelDb,6:0.0} {p.Mfcc,6:0.0} {a.LengthS,6:0.00} {b.LengthS,6:0.00} {Hz(a.PitchHz),7} {Hz(b.PitchHz),7}");
    }
    // Variations of one recipe are the same sound by definition: the yardstick for "near-identical".
    var same = groups.Where(g => g.Clips.Count > 1)
        .SelectMany(g => g.Clips.Skip(1).Select(c => Similar.Compare(Similar.Of(g.Name, g.Clips[0]), Similar.Of(g.Name, c)).Score))
        .Order().ToList();
    // These picks rely on the ascending sort: with 20 pairs the median is entry 10 and the
    // nine-in-ten mark entry 18, counted from 0. A group of four clips adds three pairs, each
    // later clip against the first.
    lines.Add($"between variations of one group ({same.Count} pairs): median {same[same.Count / 2]:0.0}, " +
              $"nine in ten under {same[same.Count * 9 / 10]:0.0}, largest {same[^1]:0.0}");
    File.WriteAllLines(Path.Combine(output, "similar.txt"), lines);
    // The whole matrix of scores, for a spreadsheet.
    var csv = new List<string> { "," + string.Join(",", prints.Select(p => p.Name)) };
    // Pairs holds each couple once, so both orders are stored and the matrix can look up either:
    // three groups give three pairs and six entries.
    var score = pairs.SelectMany(p => new[] { ((p.A, p.B), p.Score), ((p.B, p.A), p.Score) }).ToDictionary(x => x.Item1, x => x.Score);
    // The diagonal is written as 0 directly because no group is paired with itself in the scores.
    foreach (var a in prints)
        csv.Add(a.Name + "," + string.Join(",", prints.Select(b => a == b ? "0" : score[(a.Name, b.Name)].ToString("0.0", CultureInfo.InvariantCulture))));
    File.WriteAllLines(Path.Combine(output, "similar.csv"), csv);
    foreach (var l in lines) Console.WriteLine(l);
    return 0;

    // Similar reports a pitch of 0 when it finds no clear one, shown here as a dash.
    static string Hz(float hz) => hz > 0 ? $"{hz:0}" : "-";
}

// Checks one loop inside a longer recording. The span is two times in seconds joined by a dash, so
// "12-40" searches from 12 s to 40 s; Turns.Of does the matching and this prints its result.
static int TurnsReport(string recording, string output, string span, string loopFile)
{
    Directory.CreateDirectory(output);
    var c = Clip.Read(recording);
    var loop = Clip.Read(loopFile);
    var times = span.Split('-').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
    var r = Turns.Of(c, times[0], times[1], loop);
    // Three seconds of the recording from the first join, to look at.
    var from = (int)(r.JoinAt * c.Rate) - c.Rate / 2;
    // The cut starts half a second before the join, so the join shows 400 pixels in; a full 3 s
    // fills the 2400 pixel width exactly. The end is clamped to the recording.
    Plot.Write(new Clip("stretch", c.Samples[from..Math.Min(c.Samples.Length, from + 3 * c.Rate)], c.Rate),
        Path.Combine(output, $"{loop.Name}_{times[0]:0}s.png"));
    Console.WriteLine($"{loop.Name} in {span} s: {r.Turns} turns of {loop.Seconds:0.000} s, head found at {r.JoinAt:0.000} s (match {r.Match:0.00}); " +
                      $"at the join {r.JoinDb:0.0} dB over the fold's median (rank {r.JoinRank:0}%), sharpest place {r.SharpestDb:0.0} dB; " +
                      $"turn loudness spread {r.LevelSpreadDb:0.0} dB");
    return 0;
}

// Walks the recording in half-second blocks to show where it gets loud or clips, then sums up the
// whole.
static int Heard(string recording, string output)
{
    Directory.CreateDirectory(output);
    var c = Clip.Read(recording);
    Plot.Write(c, Path.Combine(output, "heard.png"));
    var s = c.Samples;
    var half = c.Rate / 2;
    for (var at = 0; at < s.Length; at += half)
    {
        // The last block may be shorter, which is why the mean below divides by the block's own
        // length.
        var part = s.AsSpan(at, Math.Min(half, s.Length - at));
        double e = 0;
        var peak = 0f;
        foreach (var x in part) (e, peak) = (e + x * x, Math.Max(peak, MathF.Abs(x)));
        Console.WriteLine($"{at / (float)c.Rate,6:0.0} s  rms {Measure.Db(Math.Sqrt(e / part.Length)),6:0.0}  peak {Measure.Db(peak),6:0.0}");
    }
    // Full scale counts from 0.999, the same limit at which Plot turns a column red.
    Console.WriteLine($"{c.Seconds:0.0} s, peak {Measure.Db(s.Max(MathF.Abs)):0.0} dBFS, {s.Count(x => MathF.Abs(x) >= 0.999f)} samples at full scale");
    return 0;
}

/// <summary>A sound group: its recipe's bus, volume and loop flag, and its baked variations.</summary>
/// <param name="BarSeconds">A song's bar of four beats; 0 for an effect.</param>
sealed record Group(string Name, string Bus, float Volume, bool Loop, List<Clip> Clips, float BarSeconds = 0)
{
    /// <summary>
    /// Recipes may carry comments and trailing commas, both of which the parser rejects by default.
    /// </summary>
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Makes one group per recipe, joining its settings with its baked clips. Recipes are taken in
    /// ordinal name order, so reports list groups alike on every machine.
    /// </summary>
    public static List<Group> Load(string sources, string baked)
    {
        var groups = new List<Group>();
        foreach (var file in Directory.GetFiles(sources, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            using var doc = JsonDocument.Parse(File.ReadAllText(file), Options);
            var root = doc.RootElement;
            // Absent settings fall back to the SFX bus, full volume and no loop.
            var bus = root.TryGetProperty("bus", out var b) ? b.GetString()! : "SFX";
            var volume = root.TryGetProperty("volume", out var v) ? v.GetSingle() : 1f;
            var loop = root.TryGetProperty("loop", out var l) && l.GetBoolean();
            var single = Path.Combine(baked, $"{name}.wav");
            // A file with the plain name wins over numbered ones. The number test keeps "door"
            // from taking "door_open_1.wav", whose rest, "open_1", is no integer. The order is by
            // text, so _10 comes before _2.
            var files = File.Exists(single) ? [single]
                : Directory.GetFiles(baked, $"{name}_*.wav").Where(f => int.TryParse(Path.GetFileNameWithoutExtension(f)[(name.Length + 1)..], out _))
                    .Order(StringComparer.Ordinal).ToArray();
            // Stopping here guarantees each group at least one clip, which the many uses of
            // Clips[0] depend on.
            if (files.Length == 0) throw new FileNotFoundException($"no baked sound for {name}");
            // Four beats of 60 / tempo seconds: a tempo of 120 gives a 2 s bar. Without a tempo
            // the 0 marks the group as an effect.
            var bar = root.TryGetProperty("music", out var m) && m.TryGetProperty("tempo", out var tempo) ? 4 * 60 / tempo.GetSingle() : 0;
            groups.Add(new Group(name, bus, volume, loop, files.Select(Clip.Read).ToList(), bar));
        }
        return groups;
    }
}
