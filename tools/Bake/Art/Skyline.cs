namespace Vorlix.Bake.Art;

/// <summary>
/// One page's skyline: the top edge of what is packed so far, as runs of equal height from left to right. Each
/// box goes where its top ends lowest (leftmost on a tie), so tall and short sprites fill each other's gaps
/// instead of leaving a shelf's worth of air above the short ones.
/// </summary>
sealed class Skyline(int width, int maxHeight)
{
    readonly record struct Run(int X, int Width, int Y);

    readonly List<Run> _runs = [new Run(0, width, 0)];

    /// <summary>The lowest the page can end: the top of its highest box.</summary>
    public int Height { get; private set; }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        (x, y) = (0, 0);
        int bestTop = int.MaxValue;
        for (int i = 0; i < _runs.Count && _runs[i].X + w <= width; i++)
        {
            int floor = FloorUnder(i, w);
            if (floor + h > maxHeight || floor + h >= bestTop) continue;
            (bestTop, x, y) = (floor + h, _runs[i].X, floor);
        }
        if (bestTop == int.MaxValue) return false;
        Raise(x, w, bestTop);
        Height = Math.Max(Height, bestTop);
        return true;
    }

    /// <summary>The highest run under a box <paramref name="w"/> wide whose left edge is run <paramref name="first"/>'s.</summary>
    int FloorUnder(int first, int w)
    {
        int floor = 0, right = _runs[first].X + w;
        for (int i = first; i < _runs.Count && _runs[i].X < right; i++) floor = Math.Max(floor, _runs[i].Y);
        return floor;
    }

    void Raise(int x, int w, int top)
    {
        int right = x + w;
        var runs = new List<Run>(_runs.Count + 2);
        foreach (var r in _runs)
        {
            int end = r.X + r.Width;
            if (end <= x || r.X >= right) { runs.Add(r); continue; }
            if (r.X < x) runs.Add(r with { Width = x - r.X });
            if (r.X <= x) runs.Add(new Run(x, w, top));
            if (end > right) runs.Add(new Run(right, end - right, r.Y));
        }
        _runs.Clear();
        foreach (var r in runs)
        {
            if (_runs.Count > 0 && _runs[^1].Y == r.Y) _runs[^1] = _runs[^1] with { Width = _runs[^1].Width + r.Width };
            else _runs.Add(r);
        }
    }
}
