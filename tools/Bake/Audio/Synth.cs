/*
 * Turns a recipe into a float buffer, which Sounds then loops or trims, levels and writes out.
 * Render gathers every voice, scattered copy and sequenced note into one timed list, sizes the
 * buffer from it, lets Play add each entry in turn, and finally runs the effects in place over the
 * whole mix. Voices pass Check before they are queued, and bad input surfaces as a BakeError
 * carrying the recipe's file. No audio state outlives a Render call, since filters, phases and
 * random generators are made afresh inside it.
 */
using System.Globalization;
using System.Text.Json;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Vorlix.Bake.Audio;

/// <summary>Renders a recipe to mono samples at <see cref="Rate"/>; the biquads are NWaves'.</summary>
sealed class Synth(string file)
{
    public const int Rate = 44100;
    /// <summary>
    /// Samples between retunes of a swept filter, about 0.73 ms at 44.1 kHz, which spares
    /// recomputing the coefficients for each sample.
    /// </summary>
    const int FilterUpdate = 32;
    static readonly string[] Oscillators = ["sine", "square", "saw", "triangle", "noise"];
    /// <summary>
    /// The position is the number of semitones above C, which Note relies on.
    /// </summary>
    static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>
    /// One generator, seeded from the recipe and the variation, feeds pitch, scatter and voice
    /// seeds in that order. The same inputs therefore give the same samples, while adding or
    /// reordering a draw changes everything drawn after it.
    /// </summary>
    public float[] Render(Recipe recipe, int variation, float extra)
    {
        var rng = new Random(recipe.Seed * 7919 + variation);
        var pitch = 1f + recipe.Vary * (float)(rng.NextDouble() * 2 - 1);
        var voices = new List<(Voice Voice, float Start, float Length, float Pitch, float Gain, float? Freq)>();
        var end = 0f;
        // A loop renders past its length (the overhang that is faded into its head), so voices run on through it.
        var span = (recipe.Length ?? 0) + extra;
        foreach (var v in recipe.Voices)
        {
            Check(v);
            // Without its own length a voice lasts to the end of the span, overhang included. The
            // 1 ms floor keeps Play from dividing by zero or a negative length.
            var length = v.Length ?? Math.Max(0.001f, span - v.Start);
            var copies = v.Scatter?.Count ?? 1;
            for (var i = 0; i < copies; i++)
            {
                float start = v.Start, p = pitch, g = 1;
                if (v.Scatter is { } s)
                {
                    var range = s.Within ?? Math.Max(0, (recipe.Length is { } l ? l + extra : length) - v.Start);
                    // A power above 1 pulls the draw toward 0: with a bias of 2, a draw of 0.5
                    // lands a quarter of the way into the window.
                    var along = MathF.Pow((float)rng.NextDouble(), s.Bias);
                    start += along * range;
                    p *= 1 + s.Pitch * (float)(rng.NextDouble() * 2 - 1);
                    g = (1 - s.Gain * (float)rng.NextDouble()) * (1 - s.Fade * along);
                }
                voices.Add((v, start, length, p, g, null));
                // The release sounds after the held length, so it counts toward the end.
                end = Math.Max(end, start + length + v.Env.R);
            }
        }
        if (recipe.Music is { } song) end = Math.Max(end, Sequence(song, pitch, voices));
        // A room rings on past the last voice unless the recipe fixes the length.
        var ring = recipe.Effects.Where(e => e.Type == "reverb").Select(e => e.Decay).DefaultIfEmpty(0).Max();
        // A fixed length wins over the voices' end and cuts whatever rings past it; only the extra
        // is added to it.
        var total = (recipe.Length ?? end + ring) + extra;
        var mix = new float[Math.Max(1, (int)(total * Rate))];
        foreach (var (v, start, length, p, g, freq) in voices) Play(mix, v, start, length, p, g, freq, rng.Next());
        // Each effect hears the output of the one before, so the order in the recipe matters.
        foreach (var e in recipe.Effects) Apply(mix, e);
        return mix;
    }

    /// <summary>Turns each track's tokens into timed voices; returns the song's end.</summary>
    float Sequence(Song song, float pitch, List<(Voice, float, float, float, float, float?)> voices)
    {
        if (song.Tempo <= 0 || song.Steps <= 0) throw new BakeError(file, "music needs a positive tempo and steps");
        // At tempo 120 with 4 steps per beat, a step is 60 / 120 / 4 = 0.125 s.
        var step = 60f / song.Tempo / song.Steps;
        var end = 0f;
        foreach (var track in song.Tracks)
        {
            Check(track.Voice);
            var tokens = track.Notes.Split((char[])[' ', '\n', '\t', '|'], StringSplitOptions.RemoveEmptyEntries);
            // Trailing rests and holds count too, so a track can pad the song to full bars.
            end = Math.Max(end, tokens.Length * step);
            for (var i = 0; i < tokens.Length; i++)
            {
                var t = tokens[i];
                // Holds were already counted by the note before them, so here they only pass the
                // time, as rests do.
                if (t is "-" or ".") continue;
                var held = 1;
                while (i + held < tokens.Length && tokens[i + held] == "-") held++;
                var gain = track.Gain * (t == "x" ? 0.7f : 1f);
                float? freq = t is "x" or "X" ? null : Note(t);
                // The grid alone sets start and length; the voice's own Start, Length and Scatter
                // are not read. The 0.9 releases a note just before its last step ends: "C4 - -"
                // at 0.125 s a step holds for 0.3375 s.
                voices.Add((track.Voice, i * step, held * step * 0.9f, pitch, gain, freq));
            }
        }
        return end;
    }

    /// <summary>
    /// Adds one voice on top of what the mix already holds, stopping at the buffer's end. The
    /// private seed keeps its noise independent of how many samples other voices draw.
    /// </summary>
    void Play(float[] mix, Voice v, float start, float length, float pitch, float gain, float? noteFreq, int seed)
    {
        var rng = new Random(seed);
        var baseFreq = Freq(v.Freq, 440);
        // The sweep is kept as a ratio so that sequenced notes slide by the same interval: 440 to
        // 220 gives 0.5, and a note at 600 Hz ends at 300.
        var sweep = v.To is null ? 1 : Freq(v.To, baseFreq) / baseFreq;
        var f0 = (noteFreq ?? baseFreq) * pitch;
        var f1 = f0 * sweep;
        var first = (int)(start * Rate);
        var count = (int)((length + v.Env.R) * Rate);
        IOnlineFilter? filter = v.Filter is { } fl ? MakeFilter(fl.Type, fl.Freq, fl.Q) : null;
        double phase = 0;
        for (var i = 0; i < count && first + i < mix.Length; i++)
        {
            var t = (float)i / Rate;
            // Progress stops at 1 once the release begins, so pitch and filter stay at their end
            // values through it.
            var along = Math.Clamp(t / length, 0, 1);
            var f = v.Sweep == "lin" ? f0 + (f1 - f0) * along : f0 * MathF.Pow(f1 / f0, along);
            if (v.Vibrato is { } vib) f *= 1 + vib.Depth * MathF.Sin(2 * MathF.PI * vib.Rate * t);
            var dt = f / Rate;
            // Phase is summed step by step rather than computed from time, so a changing frequency
            // bends the wave without jumps.
            phase += dt;
            phase -= Math.Floor(phase);
            var s = Wave(v, (float)phase, (float)dt, rng);
            if (filter != null)
            {
                if (v.Filter!.To is { } fTo && i % FilterUpdate == 0)
                    Retune(filter, v.Filter.Freq * MathF.Pow(fTo / v.Filter.Freq, along), v.Filter.Q);
                s = filter.Process(s);
            }
            // Dividing by the curve's value at 1 keeps a full-scale input at full scale whatever
            // the drive.
            if (v.Drive > 0) s = MathF.Tanh(s * (1 + v.Drive)) / MathF.Tanh(1 + v.Drive);
            var amp = Env(v.Env, t, length) * v.Gain * gain;
            if (v.Tremolo is { } tr) amp *= 1 - tr.Depth * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * tr.Rate * t));
            // A voice starting before zero still runs its early samples, so phase and filter are
            // right when it becomes audible.
            if (first + i >= 0) mix[first + i] += s * amp;
        }
    }

    /// <summary>
    /// Expects phase in 0 to 1 and dt as the phase advance per sample. Check has already limited
    /// the names, so the last arm is noise, which ignores pitch.
    /// </summary>
    static float Wave(Voice v, float phase, float dt, Random rng) => v.Osc switch
    {
        "sine" => MathF.Sin(2 * MathF.PI * phase),
        // Band-limited edges (polyBLEP) keep the bright waves from aliasing into hiss.
        "saw" => 2 * phase - 1 - Blep(phase, dt),
        "square" => (phase < v.Duty ? 1 : -1) + Blep(phase, dt) - Blep((phase - v.Duty + 1) % 1, dt),
        "triangle" => 1 - 4 * MathF.Abs(phase - 0.5f),
        _ => (float)(rng.NextDouble() * 2 - 1),
    };

    /// <summary>
    /// Smooths a jump over the sample on either side of it and is zero elsewhere. At phase 0 it
    /// returns -1, which lifts the saw from -1 to 0, the middle of its jump.
    /// </summary>
    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>
    /// The release scales the level reached at the end of the hold, found by a call that goes only
    /// one deep because its t equals held. With a curve of 1, an attack of 0.1 s and a hold of 0.05
    /// s, it falls from 0.5. Zero attack or decay skips its branch, so neither divides by zero.
    /// </summary>
    static float Env(Envelope e, float t, float held)
    {
        float level;
        if (t < e.A) level = t / e.A;
        else if (t < e.A + e.D) level = 1 - (1 - e.S) * (t - e.A) / e.D;
        else level = e.S;
        if (t > held) level = e.R <= 0 ? 0 : Env(e, held, held) * Math.Max(0, 1 - (t - held) / e.R);
        return e.Curve == 1 ? level : MathF.Pow(Math.Max(level, 0), e.Curve);
    }

    void Apply(float[] mix, Effect e)
    {
        switch (e.Type)
        {
            case "echo":
                var delay = (int)(e.Delay * Rate);
                if (delay <= 0) throw new BakeError(file, "echo needs a positive delay");
                var wet = new float[mix.Length];
                // Each repeat feeds the next, so the copies shrink by the feedback every delay.
                for (var i = delay; i < mix.Length; i++) wet[i] = (mix[i - delay] + wet[i - delay]) * e.Feedback;
                // Dividing by the feedback puts the first repeat at the mix level: with both at
                // 0.3, the repeats are 0.3, then 0.09. The floor avoids dividing by zero.
                for (var i = 0; i < mix.Length; i++) mix[i] += wet[i] * e.Mix / Math.Max(e.Feedback, 1e-3f);
                break;
            case "reverb":
                if (e.Decay <= 0 || e.Size <= 0) throw new BakeError(file, "reverb needs a positive decay and size");
                Reverb.Apply(mix, Rate, e.Decay, e.Size, e.Freq, e.Mix);
                break;
            case "lowpass" or "highpass" or "bandpass":
                var filter = MakeFilter(e.Type, e.Freq, e.Q);
                for (var i = 0; i < mix.Length; i++) mix[i] = filter.Process(mix[i]);
                break;
            case "distortion":
                // Unlike a voice's drive this is not scaled back, and it bends the signal even at
                // drive 0.
                for (var i = 0; i < mix.Length; i++) mix[i] = MathF.Tanh(mix[i] * (1 + e.Drive));
                break;
            case "tremolo":
                for (var i = 0; i < mix.Length; i++)
                    mix[i] *= 1 - e.Depth * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * e.Rate * i / Rate));
                break;
            default: throw new BakeError(file, $"unknown effect '{e.Type}'");
        }
    }

    /// <summary>
    /// Each call returns a new filter with its own memory, so voices must not share one. NWaves
    /// takes frequency as a fraction of the sample rate: 1000 Hz becomes about 0.0227.
    /// </summary>
    IOnlineFilter MakeFilter(string type, float freq, float q)
    {
        if (freq <= 0 || freq >= Rate / 2f) throw new BakeError(file, $"filter frequency {freq} is outside 0..{Rate / 2}");
        double f = freq / Rate;
        return type switch
        {
            "lowpass" => new LowPassFilter(f, q),
            "highpass" => new HighPassFilter(f, q),
            "bandpass" => new BandPassFilter(f, q),
            _ => throw new BakeError(file, $"unknown filter '{type}'"),
        };
    }

    /// <summary>
    /// Only the starting cut-off was range-checked, so the swept one is clamped here to stay inside
    /// the valid band.
    /// </summary>
    static void Retune(IOnlineFilter filter, float freq, float q)
    {
        double f = Math.Clamp(freq, 10, Rate / 2f - 10) / Rate;
        switch (filter)
        {
            case LowPassFilter lp: lp.Change(f, q); break;
            case HighPassFilter hp: hp.Change(f, q); break;
            case BandPassFilter bp: bp.Change(f, q); break;
        }
    }

    void Check(Voice v)
    {
        if (!Oscillators.Contains(v.Osc)) throw new BakeError(file, $"unknown oscillator '{v.Osc}' (use {string.Join(", ", Oscillators)})");
        // Built only so that a bad type or frequency throws before rendering; Play makes the one
        // it uses.
        if (v.Filter is { } f) MakeFilter(f.Type, f.Freq, f.Q);
        if (v.Env.A < 0 || v.Env.D < 0 || v.Env.R < 0 || v.Env.S < 0) throw new BakeError(file, "envelope times and sustain must not be negative");
        if (v.Scatter is { Within: < 0 } or { Bias: <= 0 } or { Fade: < 0 or > 1 })
            throw new BakeError(file, "scatter needs a positive bias, a window not below 0 and a fade of 0 to 1");
        if (v.Sweep is not ("exp" or "lin")) throw new BakeError(file, $"unknown sweep '{v.Sweep}' (use exp or lin)");
    }

    /// <summary>
    /// Numbers must be above zero because Play divides by the result and sweeps in ratios.
    /// </summary>
    float Freq(JsonElement? value, float fallback)
    {
        if (value is not { } e) return fallback;
        if (e.ValueKind == JsonValueKind.Number) return e.GetSingle() > 0 ? e.GetSingle() : throw new BakeError(file, "a frequency must be positive");
        if (e.ValueKind == JsonValueKind.String) return Note(e.GetString()!);
        throw new BakeError(file, $"'{e}' is neither a frequency nor a note name");
    }

    /// <summary>Equal temperament, A4 = 440 Hz.</summary>
    float Note(string name)
    {
        var split = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        var letter = name[..1].ToUpperInvariant();
        var index = Array.IndexOf(NoteNames, letter);
        if (index < 0 || !int.TryParse(name[split..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave))
            throw new BakeError(file, $"'{name}' is not a note (like A4, C#5, Eb3)");
        // The index may leave 0 to 11 and still be right: Cb4 gives -1, so MIDI 59, the same as
        // B3. Eb3 gives 3, so MIDI 51, about 155.6 Hz.
        if (split == 2) index += name[1] == '#' ? 1 : -1;
        var midi = (octave + 1) * 12 + index;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }
}
