using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Turns the scene's renderers into the draw list through the cameras, and tells objects when the last camera
/// stops seeing them (and when one sees them again).
/// </summary>
public sealed class DrawSystem
{
    readonly List<Camera> _cameras = [];
    readonly List<Camera> _ordered = [];
    readonly List<Renderer> _renderers = [];
    RenderBounds[] _bounds = new RenderBounds[256];
    bool[] _hasBounds = new bool[256];
    readonly Matrix4x4[] _viewProjections = new Matrix4x4[DrawList.MaxCameras];
    int _pass;

    /// <summary>The live cameras in draw order (at most <see cref="DrawList.MaxCameras"/>).</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get { OrderCameras(); return _ordered; }
    }

    internal Camera? MainCamera
    {
        get
        {
            OrderCameras();
            foreach (var c in _ordered)
                if (c.Owner.Tag == Camera.MainTag) return c;
            return _ordered.Count > 0 ? _ordered[0] : null;
        }
    }

    internal void AddCamera(Camera c) { if (!_cameras.Contains(c)) _cameras.Add(c); }
    internal void RemoveCamera(Camera c) => _cameras.Remove(c);

    internal bool IsCurrentPass(int pass) => pass == _pass;

    void OrderCameras()
    {
        _ordered.Clear();
        foreach (var c in _cameras)
        {
            if (!c.IsLive) continue;
            // Insertion keeps equal draw orders in the order the cameras came alive.
            int i = _ordered.Count;
            while (i > 0 && _ordered[i - 1].DrawOrder > c.DrawOrder) i--;
            _ordered.Insert(i, c);
        }
        if (_ordered.Count > DrawList.MaxCameras)
        {
            Log.Once(LogLevel.Error, $"more than {DrawList.MaxCameras} cameras are live; the last ones draw nothing");
            _ordered.RemoveRange(DrawList.MaxCameras, _ordered.Count - DrawList.MaxCameras);
        }
    }

    /// <summary>Every shown renderer of the scene, in scene order, with its world bounds when it knows them.</summary>
    void CollectRenderers(Scene scene)
    {
        _renderers.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var comps = o.Components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Renderer r && r.Shown) _renderers.Add(r);
        }
        if (_bounds.Length < _renderers.Count)
        {
            int n = Math.Max(_renderers.Count, _bounds.Length * 2);
            _bounds = new RenderBounds[n];
            _hasBounds = new bool[n];
        }
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            _hasBounds[i] = r.TryGetWorldBounds(out _bounds[i]);
            if (!_hasBounds[i]) _bounds[i] = RenderBounds.Point(r.Owner.Position);
        }
    }

    void TakeViewProjections()
    {
        for (int c = 0; c < _ordered.Count; c++)
        {
            _viewProjections[c] = _ordered[c].ViewProjection;
            _ordered[c].DrawIndex = c;
        }
    }

    bool Sees(int camera, int renderer)
    {
        var cam = _ordered[camera];
        var r = _renderers[renderer];
        return (cam.CullingMask & (1u << r.Owner.Layer)) != 0 && cam.Sees(_bounds[renderer], _viewProjections[camera]);
    }

    /// <summary>
    /// Sends OnBecameInvisible to a renderer's object when no camera sees it any more, and OnBecameVisible when one
    /// does again. A renderer that was hidden starts afresh: it is unseen until a camera finds it, with no notice.
    /// </summary>
    internal void UpdateVisibility(Scene scene)
    {
        OrderCameras();
        TakeViewProjections();
        CollectRenderers(scene);
        int previous = _pass++;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            bool wasSeen = r.VisibilityPass == previous && r.SeenByCamera;
            bool seen = false;
            for (int c = 0; c < _ordered.Count && !seen; c++) seen = Sees(c, i);
            r.VisibilityPass = _pass;
            r.SeenByCamera = seen;
            if (seen != wasSeen) Notify(r.Owner, seen);
        }
    }

    static void Notify(SceneObject owner, bool visible)
    {
        var comps = owner.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsLive) continue;
            if (visible) c.OnBecameVisible(); else c.OnBecameInvisible();
        }
    }

    internal void Draw(Scene scene, DrawList list)
    {
        list.Clear();
        OrderCameras();
        TakeViewProjections();
        CollectRenderers(scene);
        for (int c = 0; c < _ordered.Count; c++)
        {
            list.SetViewProjection(c, _viewProjections[c]);
            if (c == 0 && _ordered[c].Background is { } bg) list.ClearColor = bg;
            for (int i = 0; i < _renderers.Count; i++)
            {
                var r = _renderers[i];
                if ((_ordered[c].CullingMask & (1u << r.Owner.Layer)) == 0) continue;
                if (_hasBounds[i] && !_ordered[c].Sees(_bounds[i], _viewProjections[c])) continue;
                r.Draw(list, c);
            }
        }
        list.Finish();
    }
}
