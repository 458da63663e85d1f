namespace Vorlix.SoundCheck;

/// <summary>
/// Whether a loop heard in a recording clicks at its join or piles up. The loop's head is found in the recording
/// (the baked file, brought to the recording's rate, matched against it), so the joins are known; the recording's
/// sharpness (see <see cref="Seam.Sharpness"/>) is then folded onto one turn. Whatever the loop does at one place
/// of its turn adds up there turn after turn while the music and other effects spread out, so the fold at the join
/// can be held against the fold anywhere else in the turn.
/// </summary>
static class Turns
{
    /// <summary>How much of the loop's head is matched against the recording to find where a turn starts.</summary>
    const float HeadSeconds = 0.05f;

    /// <param name="Turns">Whole turns in the stretch.</param>
    /// <param name="JoinAt">Seconds into the recording where the first join inside the stretch falls.</param>
    /// <param name="Match">How well the loop's head matches the recording there (correlation, 1 at best).</param>
    /// <param name="JoinDb">The fold's sharpness at the join (the sharpest of the 3 ms around it) over the median of
    /// the same taken at every place of the turn.</param>
    /// <param name="JoinRank">Where that ranks among all the fold's milliseconds, in percent.</param>
    /// <param name="SharpestDb">The sharpest millisecond of the fold over its median: the loop's own crackles and edges.</param>
    /// <param name="LevelSpreadDb">Loudest turn less quietest: a loop that piles up on itself grows turn by turn.</param>
    public sealed record Result(int Turns, float JoinAt, float Match, float JoinDb, float JoinRank, float SharpestDb, float LevelSpreadDb);

    public static Result Of(Clip recording, float from, float to, Clip loop)
    {
        var rate = recording.Rate;
        var head = Resample(loop.Samples, loop.Rate, rate, (int)(HeadSeconds * rate));
        var period = (double)loop.Samples.Length / loop.Rate;
        var turnSamples = (int)Math.Round(period * rate);
        var start = (int)(from * rate);
        var end = Math.Min(recording.Samples.Length, (int)(to * rate));
        var s = recording.Samples;
        var (bestAt, best) = (start, -1.0);
        for (var at = start; at < start + turnSamples && at + head.Length < end; at++)
        {
            double ab = 0, bb = 0;
            for (var i = 0; i < head.Length; i++)
            {
                ab += head[i] * s[at + i];
                bb += s[at + i] * s[at + i];
            }
            var r = bb > 0 ? ab / Math.Sqrt(bb) : 0;
            if (r > best) (best, bestAt) = (r, at);
        }
        double hh = 0;
        foreach (var x in head) hh += x * x;
        var match = (float)(best / Math.Sqrt(Math.Max(hh, 1e-20)));

        // Fold from a millisecond before the join, so the join sits at 1 ms of the fold.
        var ms = rate / 1000;
        var foldFrom = bestAt - ms;
        var turns = (end - foldFrom) / turnSamples;
        // Sharpness over the whole stretch, with room before the first join so it has the same surroundings as the
        // others; each turn is read from its own join, to the nearest millisecond.
        var lead = Math.Min(foldFrom, 50 * ms);
        var sharp = Seam.Sharpness(s[(foldFrom - lead)..(foldFrom + turns * turnSamples)], rate);
        var turnMs = turnSamples / ms;
        var fold = new float[turnMs];
        for (var t = 0; t < turns; t++)
        {
            var at = (int)Math.Round((lead + (double)t * turnSamples) / ms);
            for (var m = 0; m < turnMs && at + m < sharp.Length; m++) fold[m] += sharp[at + m] / turns;
        }
        // The join is the sharpest of the 3 ms around it, so every place is read the same way.
        var three = fold.Select((_, m) => Math.Max(fold[m], Math.Max(fold[(m + 1) % turnMs], fold[(m + 2) % turnMs]))).ToArray();
        var sorted = three.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var join = three[0];
        var rank = 100f * sorted.Count(x => x < join) / sorted.Length;

        var levels = new List<float>();
        for (var t = 0; t < turns; t++)
        {
            double e = 0;
            for (var i = foldFrom + t * turnSamples; i < foldFrom + (t + 1) * turnSamples; i++) e += s[i] * s[i];
            levels.Add(Measure.Db(Math.Sqrt(e / turnSamples)));
        }
        return new Result(turns, (float)bestAt / rate, match, join - median, rank, sorted[^1] - median, levels.Max() - levels.Min());
    }

    /// <summary>The first <paramref name="count"/> samples of <paramref name="s"/> at another rate, by linear steps.</summary>
    static float[] Resample(float[] s, int from, int to, int count)
    {
        var r = new float[count];
        for (var i = 0; i < count; i++)
        {
            var x = (double)i * from / to;
            var k = (int)x;
            var f = (float)(x - k);
            r[i] = k + 1 < s.Length ? s[k] * (1 - f) + s[k + 1] * f : 0;
        }
        return r;
    }
}
