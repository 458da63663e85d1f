namespace Vorlix.Engine;

/// <summary>
/// One loaded scene: its objects and the bookkeeping that turns the component hooks into the frame order.
/// Additions and removals take effect at safe points of the frame.
/// </summary>
public sealed class Scene
{
    readonly List<SceneObject> _objects = [];
    readonly List<Component> _createQueue = [];
    readonly List<Component> _startQueue = [];
    readonly List<Component> _startBatch = [];
    readonly List<Component> _live = [];
    // The live components again, split by the hooks their type overrides; each keeps the live list's order.
    readonly List<Component> _physicsStepLive = [];
    readonly List<Component> _frameLive = [];
    readonly List<Component> _lateFrameLive = [];
    readonly List<SceneObject> _destroyQueue = [];
    readonly List<Component> _destroyComponents = [];
    int _buildDepth;
    int _sequence;
    bool _liveDirty;

    public Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Objects => _objects;
    public bool IsUnloaded { get; internal set; }

    internal void AddObject(SceneObject o) => _objects.Add(o);
    // An unloading scene drops its whole list at the end, not object by object.
    internal void RemoveObject(SceneObject o) { if (!IsUnloaded) _objects.Remove(o); }

    // --- building -----------------------------------------------------------------------------------

    /// <summary>
    /// Runs <paramref name="build"/> with creation hooks held back, then runs them sorted by
    /// <see cref="Component.Order"/>, so a builder can wire fields before any object wakes.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        _buildDepth++;
        T result;
        try { result = build(); }
        finally { _buildDepth--; }
        if (_buildDepth == 0) FlushCreates();
        return result;
    }

    internal void RequestCreate(Component c)
    {
        if (c.Created) return;
        if (_buildDepth > 0) { if (!c.CreateQueued) { c.CreateQueued = true; _createQueue.Add(c); } return; }
        c.Sequence = _sequence++;
        c.Create();
    }

    void FlushCreates()
    {
        while (_createQueue.Count > 0)
        {
            var batch = _createQueue.ToArray();
            _createQueue.Clear();
            foreach (var c in batch) c.CreateQueued = false;
            var sorted = batch.Select((c, i) => (c, i)).OrderBy(p => p.c.Order).ThenBy(p => p.i);
            foreach (var (c, _) in sorted)
            {
                if (IsUnloaded) return;
                c.Sequence = _sequence++;
                if (c.IsAttached && c.Owner.ActiveInHierarchy) c.Create();
            }
        }
    }

    // --- starting and the live list -----------------------------------------------------------------

    internal void RequestStart(Component c)
    {
        if (c.Started || c.StartQueued) return;
        c.StartQueued = true;
        _startQueue.Add(c);
    }

    internal void RunPendingStarts()
    {
        if (_startQueue.Count == 0) return;
        _startBatch.Clear();
        _startBatch.AddRange(_startQueue);
        _startQueue.Clear();
        foreach (var c in _startBatch) c.StartQueued = false;
        _startBatch.Sort(ByOrder);
        foreach (var c in _startBatch)
        {
            if (IsUnloaded) return;
            if (c.IsDestroyed) continue;
            if (!c.IsLive) continue; // comes back through Show
            c.Started = true;
            AddLive(c);
            c.OnStart();
        }
    }

    void AddLive(Component c)
    {
        _live.Add(c);
        var hooks = FrameHookTable.Of(c.GetType());
        if ((hooks & FrameHooks.PhysicsStep) != 0) _physicsStepLive.Add(c);
        if ((hooks & FrameHooks.Frame) != 0) _frameLive.Add(c);
        if ((hooks & FrameHooks.LateFrame) != 0) _lateFrameLive.Add(c);
        _liveDirty = true;
    }

    static readonly Comparison<Component> ByOrder =
        (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    void SortLive()
    {
        if (!_liveDirty) return;
        _liveDirty = false;
        _live.Sort(ByOrder);
        _physicsStepLive.Sort(ByOrder);
        _frameLive.Sort(ByOrder);
        _lateFrameLive.Sort(ByOrder);
    }

    /// <summary>Calls <paramref name="hook"/> on every live, started component, in order.</summary>
    internal void Dispatch(Action<Component> hook) => Dispatch(_live, hook);

    /// <summary>As <see cref="Dispatch(Action{Component})"/>, over the components whose type overrides that hook.</summary>
    internal void DispatchPhysicsStep(Action<Component> hook) => Dispatch(_physicsStepLive, hook);
    internal void DispatchFrame(Action<Component> hook) => Dispatch(_frameLive, hook);
    internal void DispatchLateFrame(Action<Component> hook) => Dispatch(_lateFrameLive, hook);

    void Dispatch(List<Component> live, Action<Component> hook)
    {
        SortLive();
        int count = live.Count;
        for (int i = 0; i < count && i < live.Count; i++)
        {
            var c = live[i];
            if (c.IsLive) hook(c);
            if (IsUnloaded) return;
        }
    }

    /// <summary>Every live component of a type, for the engine's own phases (animators, camera rigs).</summary>
    internal void CollectLive<T>(List<T> into) where T : class
    {
        SortLive();
        foreach (var c in _live)
            if (c is T t && c.IsLive) into.Add(t);
    }

    // --- destruction --------------------------------------------------------------------------------

    internal void QueueDestroy(SceneObject o) => _destroyQueue.Add(o);
    internal void QueueDestroy(Component c) { if (!_destroyComponents.Contains(c)) _destroyComponents.Add(c); }

    internal void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0 || _destroyComponents.Count > 0)
        {
            var objs = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in objs) o.DestroyNow();
            var comps = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var c in comps)
            {
                c.DestroyInternal();
                if (c.IsAttached) c.Owner.RemoveComponent(c);
            }
        }
        _live.RemoveAll(IsDestroyed);
        _physicsStepLive.RemoveAll(IsDestroyed);
        _frameLive.RemoveAll(IsDestroyed);
        _lateFrameLive.RemoveAll(IsDestroyed);
    }

    static readonly Predicate<Component> IsDestroyed = c => c.IsDestroyed;

    internal void Unload()
    {
        IsUnloaded = true;
        foreach (var o in _objects.ToArray())
            if (o.Parent is null) o.DestroyNow();
        _objects.Clear();
        _live.Clear();
        _physicsStepLive.Clear();
        _frameLive.Clear();
        _lateFrameLive.Clear();
        _startQueue.Clear();
        _createQueue.Clear();
    }

    // --- finding ------------------------------------------------------------------------------------

    public SceneObject? Find(string name)
    {
        foreach (var o in _objects)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> into, bool includeHidden = false) where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeHidden && !o.ActiveInHierarchy)) continue;
            o.GetComponents(into);
        }
    }
}
