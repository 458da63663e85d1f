using System.Collections;

namespace Vorlix.Engine;

/// <summary>What a routine may yield besides null (one frame).</summary>
public abstract class Wait
{
    /// <summary>Waits this much game time; does not advance at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);
    public static Wait Frames(int frames) => new FramesWait(frames);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>Called once per frame after the frame of the yield; true when the routine may go on.</summary>
    internal abstract bool Tick();

    sealed class SecondsWait(float seconds) : Wait
    {
        double _elapsed;
        internal override bool Tick() { _elapsed += Time.DeltaTime; return _elapsed >= seconds - Time.EndSlack; }
    }

    sealed class FramesWait(int frames) : Wait
    {
        int _left = frames;
        internal override bool Tick() => --_left <= 0;
    }

    sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool Tick() => condition();
    }
}

/// <summary>A running routine. A handle kept after its end is harmless: stopping it again does nothing.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    internal object? Current;
    internal long YieldFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        Current = null;
    }

    /// <summary>Runs until the next wait or the end.</summary>
    internal void Advance()
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch { Stop(); throw; }
            if (!IsRunning) return;
            if (!more) { _stack.Pop(); continue; }
            object? y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other when other.IsRunning:
                    Current = Wait.Until(() => !other.IsRunning);
                    break;
                case Routine:
                    continue;
                default:
                    Current = y;
                    break;
            }
            YieldFrame = Time.Frame;
            return;
        }
        if (_stack.Count == 0) Stop();
    }

    /// <summary>Per-frame resume check.</summary>
    internal void Tick()
    {
        if (!IsRunning || YieldFrame == Time.Frame) return;
        if (Current is Wait w && !w.Tick()) return;
        Current = null;
        Advance();
    }
}

/// <summary>All routines of the loaded scene, resumed once per frame after the frame hooks.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.IsLive)
        {
            r.Stop();
            Log.Warning($"routine not started: {owner.GetType().Name} on '{(owner.IsAttached ? owner.Name : "?")}' is not active");
            return r;
        }
        _routines.Add(r);
        r.Advance();
        return r;
    }

    internal void StopOwnedBy(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    internal void Tick()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && !r.Owner.IsLive) r.Stop();
            r.Tick();
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }

    internal void Clear()
    {
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
    }
}
