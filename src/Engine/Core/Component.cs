using System.Collections;
using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the virtual hooks in the frame order
/// documented on <see cref="Runtime"/>.
/// </summary>
public abstract class Component
{
    SceneObject? _owner;
    bool _enabled = true;
    internal int Sequence;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException("component is not attached");
    public bool IsAttached => _owner is not null;

    /// <summary>Lower runs first, for creation, start and every per-frame hook. The scene sets it.</summary>
    public int Order { get; set; }

    public bool Created { get; private set; }
    public bool Started { get; internal set; }
    /// <summary>Waiting in the scene's start queue or creation queue: a flag, so queuing stays cheap in big scenes.</summary>
    internal bool StartQueued, CreateQueued;
    public bool IsDestroyed { get; private set; }
    internal bool Shown { get; private set; }

    /// <summary>True while the component takes part in the frame: attached, enabled, its object active.</summary>
    public bool IsLive => _owner is not null && _enabled && !IsDestroyed && _owner.ActiveInHierarchy;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner is null || !_owner.ActiveInHierarchy || !Created) return;
            if (value) Show(); else Hide();
        }
    }

    // Shortcuts used everywhere in game code.
    public Vector3 Position { get => Owner.Position; set => Owner.Position = value; }
    public string Name => Owner.Name;

    // --- hooks --------------------------------------------------------------------------------------

    /// <summary>Once, when the object is first active.</summary>
    protected internal virtual void OnCreate() { }
    /// <summary>Each time the component becomes live.</summary>
    protected internal virtual void OnShow() { }
    /// <summary>Each time it stops being live (hidden, disabled or destroyed). Its routines have ended.</summary>
    protected internal virtual void OnHide() { }
    /// <summary>Once, at the start of the first frame in which the component is live.</summary>
    protected internal virtual void OnStart() { }
    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDestroyed() { }

    /// <summary>A trigger of this object or of the other began to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Each physics step a trigger overlap goes on (not on the step it began).</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>Two solid colliders began to touch.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    /// <summary>No camera sees this object's renderer any more.</summary>
    protected internal virtual void OnBecameInvisible() { }
    protected internal virtual void OnBecameVisible() { }

    // --- routines -----------------------------------------------------------------------------------

    /// <summary>Starts a routine owned by this component. It runs up to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Current.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    // --- lifecycle plumbing -------------------------------------------------------------------------

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void Create()
    {
        if (Created || IsDestroyed) return;
        Created = true;
        OnCreate();
        if (IsLive) Show();
    }

    internal void Show()
    {
        if (Shown || !Created || !IsLive) return;
        Shown = true;
        OnShow();
        Owner.Scene.RequestStart(this);
    }

    internal void Hide()
    {
        if (!Shown) return;
        Shown = false;
        Runtime.Current.Routines.StopOwnedBy(this);
        OnHide();
    }

    internal void DestroyInternal()
    {
        if (IsDestroyed) return;
        Hide();
        IsDestroyed = true;
        if (Created) OnDestroyed();
    }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Owner.Scene.QueueDestroy(this);
}
