/*
 * Bakes a small asset folder once and checks the sprites, atlas pixels, clips, font, sounds and
 * rig that come out. TinyBake writes the sources and bakes them in its constructor; xUnit shares
 * that one instance among the tests and disposes it after the last. Tests look up manifest entries
 * and, where pixels or samples matter, open the file an entry names and measure it; one instead
 * feeds Sounds.MakeLoop a signal of its own. They only read the shared output, so their order is
 * free. Expected numbers follow from the source strings in TinyBake, so the two must change
 * together.
 */
using SkiaSharp;
using Vorlix.Bake.Art;
using Vorlix.Bake.Audio;
using Vorlix.Engine;

namespace Vorlix.Bake.Tests;

/// <summary>A tiny but complete asset folder, baked once for all the checks below.</summary>
public sealed class TinyBake : IDisposable
{
    /// <summary>
    /// Each source is shaped for a particular check. Bar is twice as wide as high so that a quarter
    /// turn shows, Tone turns 200 whole cycles in its second while Hum's two voices do not, and
    /// Clap is so short that what is heard later must be reverb.
    /// </summary>
    public AssetFolder Assets { get; } = AssetFolder.Minimal()
        .Write("art/game/Bar.svg", AssetFolder.Svg(
            """viewBox="0 0 100 50" data-size="1 0.5" data-pivot="0.5 0.5" data-spin="4" data-recolor="BarBlue: #ff0000>#0000ff" """,
            """<rect width="100" height="50" fill="#ff0000"/>"""))
        .Write("art/menu/Panel.svg", AssetFolder.Svg(
            """viewBox="0 0 100 100" data-size="2 2" data-pivot="0.25 0.75" data-slice="10 20 30 40" """,
            """<rect width="100" height="100" fill="#00ff00"/>"""))
        .Write("art/game/Puff09.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" """, """<circle cx="5" cy="5" r="4"/>"""))
        .Write("art/game/Puff10.svg", AssetFolder.Svg("""viewBox="0 0 10 10" data-size="1 1" data-pivot="0.5 0" """, """<circle cx="5" cy="5" r="3"/>"""))
        .Write("clips/Bar.json", """{ "BarTurn": { "frames": ["Bar_{0..3}"], "fps": 8, "loop": true }, "Puff": { "frames": ["Puff{09..10}"] } }""")
        .Write("audio/Beep.json", """{ "level": { "rms": -30, "peak": -1 }, "voices": [ { "osc": "sine", "freq": 440, "length": 0.2, "env": { "r": 0.05 } } ] }""")
        .Write("audio/Hum.json", """
            { "loop": true, "length": 1.0, "bus": "Lava",
              "voices": [ { "osc": "sine", "freq": 230.5, "tremolo": { "rate": 3, "depth": 0.3 } },
                          { "osc": "sine", "freq": 347.3, "gain": 0.5 } ] }
            """)
        .Write("audio/Tone.json", """
            { "loop": true, "length": 1.0, "voices": [ { "osc": "sine", "freq": 200 } ] }
            """)
        .Write("audio/Clap.json", """
            { "voices": [ { "osc": "noise", "length": 0.005, "env": { "a": 0.0005, "d": 0, "s": 1, "r": 0.001 } } ],
              "effects": [ { "type": "reverb", "decay": 0.5, "freq": 6000, "mix": 1 } ] }
            """)
        .Write("audio/Shower.json", """
            { "length": 1.0, "voices": [ { "osc": "sine", "freq": 2000, "length": 0.005, "env": { "a": 0.0005, "d": 0, "s": 1, "r": 0.002 },
                "scatter": { "count": 40, "pitch": 0, "gain": 0, "within": 0.4, "bias": 3, "fade": 0.9 } } ] }
            """)
        .Write("audio/Tune.json", """
            { "level": { "rms": -20, "peak": -1 },
              "music": { "tempo": 120, "steps": 4, "tracks": [
                { "notes": "A4 - . . A5 - . .", "voice": { "osc": "sine", "env": { "a": 0.005, "d": 0, "s": 1, "r": 0.02 } } } ] } }
            """)
        .Write("audio/Riff.json", """
            { "loop": true, "length": 1.0, "bus": "Sound",
              "music": { "tempo": 120, "steps": 4, "tracks": [
                { "notes": "A4 - - - - - . E5", "voice": { "osc": "sine", "env": { "a": 0.005, "d": 0, "s": 1, "r": 0.3 } } } ] } }
            """)
        .Write("rigs/Hero.json", HeroRig);

    /// <summary>
    /// A constant because the rig test compares the copied file with this very text, character for
    /// character.
    /// </summary>
    public const string HeroRig = """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "s", "bone": "root", "attachment": "Panel" } ], "skins": { "default": { "s": { "Panel": {} } } } }""";

    public Manifest Manifest { get; }

    /// <summary>
    /// The property initializer above runs before this body, so every source file is written by the
    /// time the bake starts.
    /// </summary>
    public TinyBake() => Manifest = Assets.Bake();

    public void Dispose() => Assets.Dispose();
}

/// <summary>A tiny but complete asset folder baked end to end, checked through the manifest and the files it names.</summary>
public sealed class ValidBakeTests(TinyBake bake) : IClassFixture<TinyBake>
{
    /// <summary>
    /// Samples per second; multiplying by it turns a time in seconds into a sample index.
    /// </summary>
    const int Rate = 44100;
    readonly AssetFolder _assets = bake.Assets;
    readonly Manifest _m = bake.Manifest;

    [Fact]
    public void Sprites_keep_size_pivot_and_slice_in_units_at_their_folders_density()
    {
        var bar = _m.Sprites["Bar"];
        Assert.Equal((1f, 0.5f, 0.5f, 0.5f), (bar.Width, bar.Height, bar.PivotX, bar.PivotY));
        // Pixel size is size in units times the folder's density, rounded up. The 100 by 50 view
        // box plays no part in it.
        Assert.Equal(((int)MathF.Ceiling(Density.Game), (int)MathF.Ceiling(0.5f * Density.Game)), (bar.W, bar.H));

        var panel = _m.Sprites["Panel"];
        Assert.Equal((0.25f, 0.75f), (panel.PivotX, panel.PivotY));
        Assert.Equal((int)MathF.Ceiling(2 * Density.Menu), panel.W);
        // Slice borders are converted from view box to world units: 10 of 100 across a sprite 2
        // units wide is 0.2. The comparer absorbs float rounding.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], panel.Slice!, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void Atlas_pixels_are_straight_alpha_and_edges_are_extruded_into_the_padding()
    {
        var p = _m.Sprites["Panel"];
        Assert.Equal(new SKColor(0, 255, 0, 255), _assets.Pixel(_m, p.Page, p.X + p.W / 2, p.Y + p.H / 2));
        // Filtering at the border samples the padding: it must repeat the edge, not show the neighbour or black.
        Assert.Equal(new SKColor(0, 255, 0, 255), _assets.Pixel(_m, p.Page, p.X - 1, p.Y + p.H / 2));
        // Row p.Y + p.H is the first one below the sprite, just as column p.X - 1 is the first one
        // to its left.
        Assert.Equal(new SKColor(0, 255, 0, 255), _assets.Pixel(_m, p.Page, p.X + p.W / 2, p.Y + p.H));
        // One pixel beyond the extruded strip must be fully transparent, which bounds how far the
        // edge colour spreads.
        Assert.Equal(0, _assets.Pixel(_m, p.Page, p.X - AtlasPacker.Extrude - 1, p.Y + p.H / 2).Alpha);
    }

    [Fact]
    public void Recolours_and_spin_frames_are_derived_from_the_source()
    {
        var blue = _m.Sprites["BarBlue"];
        // The middle of the sprite is sampled to stay clear of blended edge pixels.
        Assert.Equal(new SKColor(0, 0, 255, 255), _assets.Pixel(_m, blue.Page, blue.X + blue.W / 2, blue.Y + blue.H / 2));

        // The clip's {0..3} range includes both ends, and its names must match the frames that
        // data-spin="4" produces. The Puff range below shows that the leading zero of 09 survives
        // the expansion.
        Assert.Equal(["Bar_0", "Bar_1", "Bar_2", "Bar_3"], _m.Clips["BarTurn"].Frames);
        Assert.Equal(["Puff09", "Puff10"], _m.Clips["Puff"].Frames);
        // A quarter turn stands the wide bar upright: ink above the middle where the unturned frame has none.
        var flat = _m.Sprites["Bar_0"];
        // Sampled an eighth of the way down: that is above the flat bar's ink but inside the
        // upright bar's, so the pair of pixels tells a real turn from a mere copy.
        var upright = _m.Sprites["Bar_1"];
        Assert.Equal(upright.W, upright.H);
        Assert.Equal(0, _assets.Pixel(_m, flat.Page, flat.X + flat.W / 2, flat.Y + flat.H / 8).Alpha);
        Assert.Equal(255, _assets.Pixel(_m, upright.Page, upright.X + upright.W / 2, upright.Y + upright.H / 8 + 2).Red);
    }

    [Fact]
    public void Glyphs_sit_on_the_baseline_with_advances_and_kerning_in_ems()
    {
        var font = _m.Fonts["Tiny"];
        Assert.True(_m.Fonts.ContainsKey("TinyOutline"));
        // A space has nothing to draw, so its sprite is null, yet it still needs an advance to
        // move the pen.
        Assert.Null(font.Glyphs[" "].Sprite);
        Assert.Equal(0.25f, font.Glyphs[" "].Advance, 4);
        Assert.Equal(-0.05f, font.Kerning["AV"], 4);

        var a = _m.Sprites[font.Glyphs["A"].Sprite!];
        const float halfWeight = 0.05f, slack = 2f / 160;
        // The pivot is the pen on the baseline: the stroke's round end reaches half a weight below it, the apex 0.7 above.
        Assert.InRange(a.PivotY * a.Height, halfWeight, halfWeight + slack);
        // PivotY is a fraction measured from the bottom edge, so 1 - PivotY gives the part above
        // the baseline. With the slack of 0.0125 the range here is 0.75 to 0.7625.
        Assert.InRange((1 - a.PivotY) * a.Height, 0.7f + halfWeight, 0.7f + halfWeight + slack);
        Assert.InRange(a.PivotX * a.Width, 0, 0.05f + slack);

        var accented = _m.Sprites[font.Glyphs["Á"].Sprite!];
        // The plain A reaches at most 0.7625, so a top above 0.85 can only come from the accent.
        Assert.True((1 - accented.PivotY) * accented.Height > 0.85f, "a capital's accent is raised above the cap height");
    }

    [Fact]
    public void Sounds_are_level_matched_44k_16_bit_wavs_grouped_with_their_bus()
    {
        var beep = _m.Sounds["Beep"];
        Assert.Equal(("SFX", false), (beep.Bus, beep.Loop));
        var path = Path.Combine(_assets.Content, beep.Files.Single());
        // In a plain 44-byte PCM header the channel count is at byte 22, the sample rate at 24 and
        // the bits per sample at 34.
        var header = File.ReadAllBytes(path)[..44];
        Assert.Equal((1, Rate, 16), (BitConverter.ToInt16(header, 22), BitConverter.ToInt32(header, 24), BitConverter.ToInt16(header, 34)));

        var s = Wav.Read(path);
        // 8820 to 11025 samples: the note's 0.2 s, with up to 0.05 s more, which is as long as its
        // release.
        Assert.InRange(s.Length, (int)(0.2 * Rate), (int)(0.25 * Rate));
        // Relative to full scale, so -30 dB means an RMS of about 0.0316 × 32767, or 1036.
        // Squaring as double avoids integer overflow in the sum.
        var rms = Math.Sqrt(s.Average(x => (double)x * x)) / short.MaxValue;
        Assert.Equal(-30, 20 * Math.Log10(rms), 0.5);
    }

    [Fact]
    public void A_loop_ends_where_it_starts()
    {
        var hum = _m.Sounds["Hum"];
        Assert.Equal(("Lava", true), (hum.Bus, hum.Loop));
        var s = Wav.Read(Path.Combine(_assets.Content, hum.Files.Single()));
        // Voices at 230.5 and 347.3 Hz are not at whole cycles after one second, so the length is
        // only held to within 1%.
        Assert.InRange(s.Length, Rate - Rate / 100, Rate + Rate / 100);

        // Played around, the seam must bend no more than the wave bends anywhere inside it.
        static double Bend(short a, short b, short c) => Math.Abs(a - 2.0 * b + c);
        // Bend is the second difference: 10, 20, 30 gives 0, while 10, 20, 0 gives 30. A click at
        // the seam therefore stands out even where the wave itself is steep.
        var inside = Enumerable.Range(1, s.Length - 2).Max(i => Bend(s[i - 1], s[i], s[i + 1]));
        // Two triples straddle the wrap, one centred on the last sample and one on the first.
        var seam = Math.Max(Bend(s[^2], s[^1], s[0]), Bend(s[^1], s[0], s[1]));
        Assert.True(seam <= inside * 1.5, $"seam bends {seam}, the inside at most {inside}");
        // Samples are widened to int first, because Math.Abs throws on the lowest short.
        Assert.True(Math.Abs((int)s[0]) < s.Max(x => Math.Abs((int)x)) / 10, "the loop starts near a zero crossing");
        // The head is not a fade-in from silence: it is as loud as the tail that leads into it.
        static double Db(IEnumerable<short> part) => 10 * Math.Log10(part.Average(x => (double)x * x));
        // 2205 samples are 50 ms at each end.
        Assert.Equal(Db(s[^2205..]), Db(s[..2205]), 1.5);
    }

    [Fact]
    public void A_steady_tone_loops_at_one_level_through_its_crossfade()
    {
        var s = Wav.Read(Path.Combine(_assets.Content, _m.Sounds["Tone"].Files.Single()));
        // 10 ms windows hold two whole cycles of 200 Hz, so any swell or sag is the fade's.
        var levels = s.Chunk(441).SkipLast(1).Select(w => 10 * Math.Log10(w.Average(x => (double)x * x))).ToArray();
        // The tone is in phase with itself one second later, so fading it into itself should leave
        // the level alone. Weights of 0.707 and 0.707 at the middle would add up to 1.414, a swell
        // of 3 dB, far over this limit.
        Assert.True(levels.Max() - levels.Min() < 0.5, $"the level moves {levels.Max() - levels.Min():0.00} dB");
    }

    [Fact]
    public void A_loop_of_whole_cycles_is_cut_at_its_length_and_its_head_left_as_it_was()
    {
        // A saw and a narrow pulse that both turn whole times in a second, rendered on past it for the fade.
        static float Buzz(int i) => 0.5f * (i * 233 % Rate / (float)Rate - 0.5f) + (i * 60 % Rate < Rate / 10 ? 0.3f : 0f);
        // Both waves repeat every 44100 samples, so the second half equals the first and a
        // crossfade between them has nothing to change.
        var rendered = Enumerable.Range(0, 2 * Rate).Select(Buzz).ToArray();
        var loop = Sounds.MakeLoop(rendered, Rate);
        Assert.Equal(Rate, loop.Length);
        var strays = Enumerable.Range(0, Rate).Max(i => MathF.Abs(loop[i] - rendered[i]));
        Assert.True(strays < 0.01f, $"the loop strays {strays} from the sound it was cut from");
    }

    [Fact]
    public void A_reverb_tail_rings_past_the_sound_and_falls_at_its_decay()
    {
        var s = Wav.Read(Path.Combine(_assets.Content, _m.Sounds["Clap"].Files.Single()));
        Assert.True(s.Length > 0.3 * Rate, $"the tail is {s.Length / (double)Rate:0.00} s");
        // The added 1e-3 keeps the logarithm finite when a window is completely silent.
        double Db(double from, double to) => 10 * Math.Log10(s[(int)(from * Rate)..(int)(to * Rate)].Average(x => (double)x * x + 1e-3));
        // 60 dB in 0.5 s: a quarter second further on, about 30 dB quieter.
        Assert.InRange(Db(0.05, 0.1) - Db(0.3, 0.35), 20, 40);
    }

    [Fact]
    public void Scattered_copies_fall_inside_their_window_crowded_toward_its_start_and_fading()
    {
        var s = Wav.Read(Path.Combine(_assets.Content, _m.Sounds["Shower"].Files.Single()));
        // The recipe lasts a second, but every copy lands in the first 0.4 s and the silence after is trimmed.
        Assert.True(s.Length < 0.42 * Rate, $"the last copy ends at {s.Length / (double)Rate:0.00} s");
        // The end is clamped because trimming may leave the file shorter than the window asked
        // for.
        double Energy(double from, double to) => s[(int)(from * Rate)..Math.Min(s.Length, (int)(to * Rate))].Sum(x => (double)x * x);
        Assert.True(Energy(0, 0.1) > 3 * Energy(0.3, 0.4), "a bias of 3 crowds the copies toward the start");
        double Peak(double from, double to) => s[(int)(from * Rate)..Math.Min(s.Length, (int)(to * Rate))].Max(x => Math.Abs((double)x));
        Assert.True(Peak(0.3, 0.42) < 0.5 * Peak(0, 0.1), "with a fade the late copies are the quiet ones");
    }

    [Fact]
    public void A_song_loop_turns_on_its_beat_with_its_last_note_ringing_into_the_first()
    {
        var s = Wav.Read(Path.Combine(_assets.Content, _m.Sounds["Riff"].Files.Single()));
        // Eight steps of 0.125 s fill the second exactly, so a length off by even one sample would
        // drift from the beat.
        Assert.Equal(Rate, s.Length);
        static double Db(IEnumerable<short> part) => 10 * Math.Log10(part.Average(x => (double)x * x));
        // The downbeat sounds at once, not faded in, and louder than the held note alone: the E5 still rings.
        Assert.True(Db(s[..2205]) > Db(s[11025..13230]) + 1, "the head carries the downbeat and the last note's release");
        static double Bend(short a, short b, short c) => Math.Abs(a - 2.0 * b + c);
        var inside = Enumerable.Range(1, s.Length - 2).Max(i => Bend(s[i - 1], s[i], s[i + 1]));
        // E5 starts at step 7, or 0.875 s, and its 0.3 s release runs past the end, so the wrap
        // has to carry it on without a break. The window from 0.25 to 0.3 s used above lies inside
        // the held A4, before E5 sounds.
        Assert.True(Math.Max(Bend(s[^2], s[^1], s[0]), Bend(s[^1], s[0], s[1])) <= inside * 1.5, "the seam is smooth");
    }

    [Fact]
    public void The_sequencer_plays_each_note_at_its_step_and_pitch()
    {
        var s = Wav.Read(Path.Combine(_assets.Content, _m.Sounds["Tune"].Files.Single()));
        // At 120 bpm and 4 steps a beat a step is 0.125 s: A4 from 0, A5 from step 4.
        double Pitch(double from, double to)
        {
            // Counts upward zero crossings, one per cycle. In a 0.18 s window one crossing is
            // worth about 5.6 Hz, so 440 Hz reads as 438.9 or 444.4, which is why the tolerances
            // are 10 and 15.
            int a = (int)(from * Rate), b = (int)(to * Rate), rising = 0;
            for (var i = a + 1; i < b; i++) if (s[i - 1] < 0 && s[i] >= 0) rising++;
            return rising / (to - from);
        }
        Assert.Equal(440, Pitch(0.02, 0.2), 10.0);
        Assert.Equal(880, Pitch(0.52, 0.7), 15.0);
        // A4 is held for two steps, to 0.25 s, and its 0.02 s release is over long before 0.4 s,
        // so the rest must be exact digital silence.
        Assert.Equal(0, s[(int)(0.4 * Rate)..(int)(0.45 * Rate)].Max(x => Math.Abs((int)x)));
    }

    [Fact]
    public void Rigs_go_through_untouched()
    {
        Assert.Equal("rigs/Hero.json", _m.Rigs["Hero"]);
        Assert.Equal(TinyBake.HeroRig, File.ReadAllText(Path.Combine(_assets.Content, "rigs/Hero.json")));
    }
}
