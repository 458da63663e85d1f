using System.Globalization;

namespace Vorlix.SoundCheck;

/// <summary>
/// Several groups sounding together as in a busy moment of play, to see whether the sum clips:
/// <c>GROUP@START</c> plays once, <c>GROUP@STARTxINTERVALxSHOTS</c> fires a burst, loops repeat to the end.
/// </summary>
static class Scene
{
    public sealed record Result(float[] Mix, float PeakDb, int Over);

    public static Result Render(IReadOnlyList<Group> groups, IEnumerable<string> cues, float seconds)
    {
        var rate = groups[0].Clips[0].Rate;
        var mix = new float[(int)(seconds * rate)];
        foreach (var cue in cues)
        {
            var parts = cue.Split('@');
            var g = groups.Single(x => x.Name == parts[0]);
            var times = parts[1].Split('x').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
            var start = (int)(times[0] * rate);
            var sound = times.Length == 3
                ? Burst.Render(g.Clips, g.Volume, times[1], (int)times[2]).Mix
                : g.Clips[0].Samples.Select(s => s * g.Volume).ToArray();
            for (var i = start; i < mix.Length; i++)
            {
                var j = i - start;
                if (j >= sound.Length && !g.Loop) break;
                mix[i] += sound[j % sound.Length];
            }
        }
        var peak = mix.Max(MathF.Abs);
        return new Result(mix, Measure.Db(peak), mix.Count(s => MathF.Abs(s) >= 1f));
    }
}
