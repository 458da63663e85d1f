/*
 * Keeps values in arrival order and sorts a copy only when a percentile is asked for, reusing it
 * until the next Add.
 */
namespace Vorlix.Playtest;

/// <summary>Timings of many frames, in milliseconds, and their percentiles by nearest rank.</summary>
public sealed class BenchSamples
{
    readonly List<double> _values = [];
    double[]? _sorted;

    public int Count => _values.Count;

    public void Add(double value)
    {
        _values.Add(value);
        _sorted = null;
    }

    public double Percentile(double p)
    {
        if (_values.Count == 0) return double.NaN;
        _sorted ??= [.. _values.Order()];
        // Ranks count from 1: ten values at p 95 give 9.5, so rank 10, index 9; p 0 gives index
        // -1, clamped to 0.
        int rank = (int)Math.Ceiling(p / 100.0 * _sorted.Length);
        return _sorted[Math.Clamp(rank - 1, 0, _sorted.Length - 1)];
    }

    public double Max => _values.Count == 0 ? double.NaN : _values.Max();
    public double Mean => _values.Count == 0 ? double.NaN : _values.Average();
}
