/*
 * Reads clip definitions from JSON into the manifest, file by file in ordinal name order. Load
 * spells out numbered ranges through Expand, then checks each clip and stops the bake with a
 * BakeError at the first bad one. Frames are looked up in manifest.Sprites, so the sprites must be
 * in the manifest before Load runs.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vorlix.Engine;

namespace Vorlix.Bake;

/// <summary>
/// clips/*.json: an object of clip name to { "frames": [...], "fps": 12, "loop": true }.
/// A frame may be a range, "Coin_{0..7}", for numbered frames. Every frame must be a baked sprite.
/// </summary>
static class Clips
{
    /// <summary>
    /// The head is greedy, so in a frame with two ranges only the last one expands and the first
    /// stays in the name as plain text.
    /// </summary>
    static readonly Regex Range = new(@"^(?<head>.*)\{(?<from>\d+)\.\.(?<to>\d+)\}(?<tail>.*)$");

    public static void Load(string clipsDir, Manifest manifest)
    {
        if (!Directory.Exists(clipsDir)) return;
        foreach (var file in Directory.GetFiles(clipsDir, "*.json").Order(StringComparer.Ordinal))
        {
            Dictionary<string, ClipDef>? clips;
            try
            {
                clips = JsonSerializer.Deserialize<Dictionary<string, ClipDef>>(File.ReadAllText(file), Manifest.Json);
            }
            catch (JsonException e)
            {
                throw new BakeError(file, $"bad JSON: {e.Message}");
            }
            foreach (var (name, clip) in clips ?? [])
            {
                if (manifest.Clips.ContainsKey(name)) throw new BakeError(file, $"duplicate clip name '{name}'");
                if (clip.Fps <= 0) throw new BakeError(file, $"clip '{name}' needs a positive fps");
                // Expansion comes before the checks below, so they see final sprite names and the
                // manifest receives the spelled-out list.
                clip.Frames = [.. clip.Frames.SelectMany(Expand)];
                if (clip.Frames.Count == 0) throw new BakeError(file, $"clip '{name}' has no frames");
                foreach (var frame in clip.Frames)
                    if (!manifest.Sprites.ContainsKey(frame))
                        throw new BakeError(file, $"clip '{name}' frame '{frame}' is not a sprite");
                manifest.Clips[name] = clip;
            }
        }
    }

    static IEnumerable<string> Expand(string frame)
    {
        var m = Range.Match(frame);
        if (!m.Success)
        {
            yield return frame;
            yield break;
        }
        string first = m.Groups["from"].Value;
        int from = int.Parse(first), to = int.Parse(m.Groups["to"].Value);
        // {01..08} counts with its leading zeros, {0..7} without.
        string format = first.Length > 1 && first[0] == '0' ? new string('0', first.Length) : "0";
        // Both ends are included and a range may run backwards: {3..1} has step -1 and stops at 0,
        // giving 3, 2, 1. {5..5} gives just 5.
        var step = from <= to ? 1 : -1;
        for (var i = from; i != to + step; i += step)
            yield return $"{m.Groups["head"].Value}{i.ToString(format, System.Globalization.CultureInfo.InvariantCulture)}{m.Groups["tail"].Value}";
    }
}
