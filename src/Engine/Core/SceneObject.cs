/*
 * Holds the scene tree and decides when components are created, shown, hidden and destroyed. An
 * object is active when its own flag is set and its parent is active; RefreshActive recomputes
 * that cached answer after SetActive or SetParent and carries a change down the tree, notifying
 * components on the way. Creation goes through Scene.RequestCreate, which queues it while a build
 * runs. Destroy only queues the object; the scene calls DestroyNow at the end of the frame, or
 * directly for root objects on unload.
 */
using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A node of the scene: a 3D transform, a parent, an object layer, an active flag and components.
/// </summary>
public sealed partial class SceneObject
{
    /// <summary>
    /// Runtime.Boot resets this, so ids are unique within one engine run, not across boots.
    /// </summary>
    static int s_nextId = 1;

    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    SceneObject? _parent;
    bool _activeSelf = true;
    bool _activeInHierarchy;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        InstanceId = s_nextId++;
        // A child joins its parent's scene. A root takes the current one, so creating it before
        // boot throws.
        Scene = parent?.Scene ?? Runtime.Current.Scene;
        Scene.AddObject(this);
        // The cached flag starts false, so the refresh inside SetParent turns it on only under an
        // active parent. A root gets no refresh and sets it directly.
        if (parent is not null) SetParent(parent, false);
        else _activeInHierarchy = true;
    }

    public string Name { get; set; }
    public int InstanceId { get; }
    public Scene Scene { get; }

    /// <summary>Object layer index (see <see cref="Layers"/>): decides what physics meets and which camera sees it.</summary>
    public int Layer { get; set; }
    public string Tag { get; set; } = "";

    public SceneObject? Parent => _parent;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;
    public bool IsDestroyed { get; private set; }
    internal bool DestroyPending { get; private set; }

    internal static void ResetIds() => s_nextId = 1;

    // --- components ---------------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException("component already attached");
        component.Attach(this);
        _components.Add(component);
        // Under an inactive object the component stays uncreated until RefreshActive turns the
        // object on and requests it.
        if (ActiveInHierarchy) Scene.RequestCreate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (includeHidden || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeHidden);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Appends without clearing the list. An inactive object ends the walk for its whole subtree,
    /// since nothing below it can be active.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in _children) child.GetComponentsInChildren(into, includeHidden);
    }

    /// <summary>
    /// The search begins with this object itself and ignores active state.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o._parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    // --- hierarchy ----------------------------------------------------------------------------------

    /// <summary>Re-parents, keeping the world transform when <paramref name="keepWorld"/> is set.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == _parent) return;
        // Checked before any link changes, so a refused parent leaves the tree as it was.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("an object cannot be its own ancestor");

        // Read before relinking, because both values are derived through the old parent.
        Matrix4x4 world = WorldMatrix;
        Quaternion worldRot = Rotation;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (keepWorld)
        {
            // Only position and rotation are carried over; local scale stays, so an object moved
            // from the root to under a parent of scale 2 doubles in size.
            Position = world.Translation;
            Rotation = worldRot;
        }
        // With keepWorld off no setter has run, and the cached matrices of the subtree would still
        // reflect the old parent.
        MarkDirty();
        RefreshActive();
    }

    /// <summary>The first descendant with that name, depth first; a "/" path walks names level by level.</summary>
    public SceneObject? Find(string path)
    {
        if (path.Contains('/'))
        {
            SceneObject? at = this;
            // "a/b" needs a direct child "a" that has a direct child "b". Only the first child of
            // each name is followed, with no return to a later namesake.
            foreach (var part in path.Split('/'))
            {
                at = at?.ChildNamed(part);
                if (at is null) return null;
            }
            return at;
        }
        foreach (var c in _children)
        {
            if (c.Name == path) return c;
            var deep = c.Find(path);
            if (deep is not null) return deep;
        }
        return null;
    }

    public SceneObject? ChildNamed(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    // --- activation ---------------------------------------------------------------------------------

    public void SetActive(bool active)
    {
        // Under an inactive parent this only records the flag; it takes effect when the parent
        // becomes active.
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    void RefreshActive()
    {
        bool now = _activeSelf && (_parent is null ? true : _parent.ActiveInHierarchy) && !IsDestroyed;
        // Children depend on this object only through this flag, so when it is unchanged the walk
        // can stop here.
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        // Index loops over the counts at the start: a hook may add components or children, never remove them
        // (removal waits for the end of the frame), and pooled objects flip often enough to want no copies.
        int components = _components.Count;
        if (now)
        {
            // Creation is requested for the whole set before the first Show, so outside a build a
            // component can find its siblings created. RequestCreate skips those already created.
            for (int i = 0; i < components; i++) Scene.RequestCreate(_components[i]);
            for (int i = 0; i < components && i < _components.Count; i++) _components[i].Show();
        }
        else
        {
            for (int i = 0; i < components && i < _components.Count; i++) _components[i].Hide();
        }
        int children = _children.Count;
        for (int i = 0; i < children && i < _children.Count; i++) _children[i].RefreshActive();
    }

    // --- destruction --------------------------------------------------------------------------------

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        // Until the flush the object stays active and findable; the pending flag keeps repeated
        // calls from queuing it twice.
        if (DestroyPending || IsDestroyed) return;
        DestroyPending = true;
        Scene.QueueDestroy(this);
    }

    internal void DestroyNow()
    {
        // A child queued along with its parent is destroyed by the parent's pass, and its own
        // queue entry then ends here.
        if (IsDestroyed) return;
        // Children go first, over a copy, because each one removes itself from this list.
        foreach (var child in _children.ToArray()) child.DestroyNow();
        // Hide runs while the object still reads as active and not destroyed; the flags change
        // only afterwards.
        if (_activeInHierarchy)
            foreach (var c in _components.ToArray()) c.Hide();
        _activeInHierarchy = false;
        IsDestroyed = true;
        foreach (var c in _components.ToArray()) c.DestroyInternal();
        // Stops the tweens this object owns.
        Runtime.Current.NotifyDestroyed(this);
        _parent?._children.Remove(this);
        // Does nothing during an unload, where the scene clears its whole list at the end.
        Scene.RemoveObject(this);
    }

    public override string ToString() => $"{Name}#{InstanceId}";
}
