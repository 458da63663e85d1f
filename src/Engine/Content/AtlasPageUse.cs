namespace Vorlix.Engine;

/// <summary>
/// Which atlas pages the scene on screen still draws. A page costs its texels in the driver for as long as it is
/// loaded, so one that a new scene has not drawn once in its first <see cref="SettleFrames"/> frames is given back
/// (the story's pictures after the story, say). Giving one back is only ever a cost in time: a page drawn again
/// loads again.
/// </summary>
public sealed class AtlasPageUse(int pages)
{
    /// <summary>Frames a new scene runs before the pages it hasn't drawn are given back.</summary>
    public const int SettleFrames = 120;

    readonly int[] _lastDrawn = Enumerable.Repeat(-1, pages).ToArray();
    int _frame, _sceneStart, _sweepAt = -1;
    object? _scene;

    /// <summary>A frame draws from <paramref name="page"/>.</summary>
    public void Drawn(int page)
    {
        if ((uint)page < (uint)_lastDrawn.Length) _lastDrawn[page] = _frame;
    }

    /// <summary>
    /// Ends a frame of <paramref name="scene"/>; when a new scene has settled, calls <paramref name="release"/>
    /// for each page it has not drawn (loaded or not: the caller knows which it holds).
    /// </summary>
    public void EndFrame(object? scene, Action<int> release)
    {
        if (!ReferenceEquals(scene, _scene))
        {
            bool first = _scene is null;
            _scene = scene;
            _sceneStart = _frame;
            // The first scene's pages are all new: none is held that it doesn't draw.
            _sweepAt = first ? -1 : _frame + SettleFrames;
        }
        _frame++;
        if (_frame != _sweepAt) return;
        for (int page = 0; page < _lastDrawn.Length; page++)
            if (_lastDrawn[page] < _sceneStart) release(page);
    }
}
