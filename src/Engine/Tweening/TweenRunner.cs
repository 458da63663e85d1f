namespace Vorlix.Engine;

/// <summary>
/// All running tweens of the loaded scene, stepped once per frame in game time after the routines.
/// Hiding an owner leaves its tweens running (menus slide out and then hide themselves); destroying it,
/// or leaving the scene, ends them without their callbacks.
/// </summary>
public sealed class TweenRunner
{

    readonly List<TweenState> _active = [];
    readonly Stack<TweenState> _free = new();

    /// <summary>Tweens that have not ended yet.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var s in _active) if (s.Alive) n++;
            return n;
        }
    }

    internal TweenState Begin(SceneObject owner, TweenTarget target, float seconds)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var s = _free.Count > 0 ? _free.Pop() : new TweenState();
        s.Generation++;
        s.Target = target;
        s.Owner = owner;
        s.Duration = Math.Max(0f, seconds);
        // A tween on a destroyed object never runs; its handle is dead from the start.
        s.Alive = !owner.IsDestroyed;
        _active.Add(s);
        return s;
    }

    public void StopOwnedBy(SceneObject owner, bool descendants = false)
    {
        foreach (var s in _active)
            if (s.Alive && (s.Owner == owner || descendants && IsBelow(s.Owner, owner))) Kill(s);
    }

    internal static void Kill(TweenState s)
    {
        s.Alive = false;
        s.Generation++;
    }

    static bool IsBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    internal void Tick(float dt)
    {
        // Tweens started by a completion callback join at the end and first move next frame.
        int count = _active.Count;
        for (int i = 0; i < count && i < _active.Count; i++)
        {
            var s = _active[i];
            if (!s.Alive) continue;
            if (s.TargetGone) { Kill(s); continue; }
            s.Elapsed += dt;
            double run = s.Elapsed - s.Delay;
            if (run < 0) continue;
            if (run < s.Duration - Time.EndSlack)
            {
                s.Apply(Easing.Evaluate(s.Ease, (float)(run / s.Duration)));
                continue;
            }
            s.Apply(1f);
            var done = new Tween(s);
            var callback = s.OnComplete;
            Kill(s);
            callback?.Invoke(done);
        }
        Compact();
    }


    internal void Clear()
    {
        foreach (var s in _active) if (s.Alive) Kill(s);
        Compact();
    }

    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var s = _active[i];
            if (s.Alive) { _active[kept++] = s; continue; }
            s.Reset();
            _free.Push(s);
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }
}
