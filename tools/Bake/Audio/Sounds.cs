using System.Text.Json;
using Vorlix.Engine;

namespace Vorlix.Bake.Audio;

/// <summary>audio/*.json recipes to WAVs under content/audio/, one sound group per file, named after it.</summary>
static class Sounds
{
    /// <summary>A loop renders this much past its end and fades it into its head.</summary>
    const float LoopCrossfade = 0.25f;
    /// <summary>How far the loop point may move to land on a rising zero crossing.</summary>
    const float LoopSearch = 0.005f;
    /// <summary>How alike the overhang and the head must be for the loop to count as repeating itself.</summary>
    const float RepeatsItself = 0.5f;
    /// <summary>How long a song loop renders past its end for ringing notes and echoes to die out.</summary>
    const float SongTail = 3f;

    public static void Bake(string audioDir, string contentDir, Dictionary<string, SoundDef> sounds)
    {
        if (!Directory.Exists(audioDir)) return;
        var files = Directory.GetFiles(audioDir, "*.json").Order(StringComparer.Ordinal).ToArray();
        var defs = new SoundDef[files.Length];
        var target = Path.Combine(contentDir, "audio");
        Directory.CreateDirectory(target);
        Parallel.For(0, files.Length, i => defs[i] = BakeError.For(files[i], () => BakeOne(files[i], target)));
        lock (sounds)
            for (var i = 0; i < files.Length; i++) sounds[Path.GetFileNameWithoutExtension(files[i])] = defs[i];
    }

    static SoundDef BakeOne(string file, string target)
    {
        Recipe recipe;
        try
        {
            recipe = JsonSerializer.Deserialize<Recipe>(File.ReadAllText(file), Recipe.Json) ?? throw new BakeError(file, "empty recipe");
        }
        catch (JsonException e)
        {
            throw new BakeError(file, $"bad JSON: {e.Message}");
        }
        if (recipe.Voices.Count == 0 && recipe.Music == null) throw new BakeError(file, "a recipe needs voices or music");
        if (recipe.Variations is < 1 or > 16) throw new BakeError(file, "variations must be 1 to 16");
        if (recipe.Loop && recipe.Length is not > LoopCrossfade * 2)
            throw new BakeError(file, $"a loop needs a length above {LoopCrossfade * 2} s");

        var name = Path.GetFileNameWithoutExtension(file);
        var synth = new Synth(file);
        var def = new SoundDef { Loop = recipe.Loop, Bus = recipe.Bus, Volume = recipe.Volume };
        for (var v = 0; v < recipe.Variations; v++)
        {
            var length = (int)MathF.Round((recipe.Length ?? 0) * Synth.Rate);
            var samples = !recipe.Loop ? Trim(synth.Render(recipe, v, 0))
                : recipe.Music != null ? Wrap(synth.Render(recipe, v, SongTail), length)
                : MakeLoop(synth.Render(recipe, v, LoopCrossfade + LoopSearch), length);
            Normalise(samples, recipe.Level);
            var wav = recipe.Variations == 1 ? $"{name}.wav" : $"{name}_{v}.wav";
            Wav.Write(Path.Combine(target, wav), samples, Synth.Rate);
            def.Files.Add($"audio/{wav}");
        }
        return def;
    }

    /// <summary>
    /// One turn of length near <paramref name="length"/>, cut where the signal rises through zero, with the
    /// rendered overhang crossfaded into the head: the last sample flows into the first as it did when rendered.
    /// </summary>
    public static float[] MakeLoop(float[] s, int length)
    {
        var fade = (int)(LoopCrossfade * Synth.Rate);
        var search = (int)(LoopSearch * Synth.Rate);
        var cut = length;
        var best = float.MaxValue;
        var (repeatCut, repeat) = (length, 0f);
        for (var i = length - search; i <= length + search; i++)
        {
            if (i < 1 || i + fade >= s.Length) continue;
            var rising = s[i - 1] <= 0 && s[i] >= 0;
            var score = MathF.Abs(s[i]) + (rising ? 0 : 1);
            if (score < best) (best, cut) = (score, i);
            var alikeHere = Correlation(s, 0, i, fade);
            if (alikeHere > repeat) (repeat, repeatCut) = (alikeHere, i);
        }
        // A sound that comes round in its length (whole cycles of every tone) is cut where it repeats its head,
        // so the fade joins a copy to itself; moved to a zero crossing, tones out of step comb it for a moment
        // every turn.
        if (repeat > RepeatsItself) cut = repeatCut;
        var loop = new float[cut];
        Array.Copy(s, loop, cut);
        // Unrelated halves (noise) add in power, identical ones (a steady tone) in amplitude; a fade that assumed
        // either would swell or sag at its middle on the other, so the gains follow how alike the halves are.
        var alike = Math.Clamp(Correlation(s, 0, cut, fade), 0f, 1f);
        for (var i = 0; i < fade; i++)
        {
            var t = (float)i / fade;
            var (head, tail) = (t, 1 - t);
            var norm = 1 / MathF.Sqrt(head * head + tail * tail + 2 * alike * head * tail);
            loop[i] = (s[i] * head + s[cut + i] * tail) * norm;
        }
        return loop;
    }

    static float Correlation(float[] s, int a, int b, int n)
    {
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < n; i++)
        {
            ab += s[a + i] * s[b + i];
            aa += s[a + i] * s[a + i];
            bb += s[b + i] * s[b + i];
        }
        return aa > 0 && bb > 0 ? (float)(ab / Math.Sqrt(aa * bb)) : 0f;
    }

    /// <summary>
    /// A song turns on its beat grid, so it is cut at exactly its length and what rings past the end (held notes,
    /// echoes) is laid over its head, as it sounds when the song comes round again.
    /// </summary>
    public static float[] Wrap(float[] s, int length)
    {
        var loop = s[..length];
        for (var i = length; i < s.Length; i++) loop[i % length] += s[i];
        return loop;
    }

    /// <summary>Drops the silent tail and fades the last millisecond, so one-shots end cleanly.</summary>
    static float[] Trim(float[] s)
    {
        var peak = s.Max(MathF.Abs);
        var end = s.Length;
        while (end > 1 && MathF.Abs(s[end - 1]) < peak * 1e-4f) end--;
        var fade = Math.Min(end, Synth.Rate / 1000);
        for (var i = 0; i < fade; i++) s[end - 1 - i] *= (float)i / fade;
        return s[..end];
    }

    /// <summary>Brings the RMS to the target unless the peak would pass its ceiling, so every sound sits at one level.</summary>
    public static void Normalise(float[] s, Level level)
    {
        double sum = 0;
        var peak = 0f;
        foreach (var x in s)
        {
            sum += x * x;
            peak = Math.Max(peak, MathF.Abs(x));
        }
        var rms = (float)Math.Sqrt(sum / s.Length);
        if (peak <= 0) return;
        var gain = MathF.Min(MathF.Pow(10, level.Rms / 20) / rms, MathF.Pow(10, level.Peak / 20) / peak);
        for (var i = 0; i < s.Length; i++) s[i] *= gain;
    }
}
