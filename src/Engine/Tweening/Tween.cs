using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A handle to a started tween. A tween starts from the value its target has at the call, runs in game time,
/// plays once and is linear unless told otherwise. A handle kept after its tween has ended (completed, stopped,
/// or its owner destroyed) is harmless: it reads as not running and its setters do nothing.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    readonly TweenState? _state;
    readonly int _generation;

    internal Tween(TweenState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    /// <summary>A handle to no tween.</summary>
    public static Tween None => default;

    TweenState? Live => _state is { Alive: true } s && s.Generation == _generation ? s : null;

    public bool IsRunning => Live is not null;

    /// <summary>The object whose life bounds the tween; null once it has ended.</summary>
    public SceneObject? Owner => Live?.Owner;

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Stop()
    {
        if (Live is { } s) TweenRunner.Kill(s);
    }

    public Tween SetEase(Ease ease)
    {
        if (Live is { } s) s.Ease = ease;
        return this;
    }

    /// <summary>Seconds of game time before it starts moving; the start value is still the one at the call.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { } s) s.Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Makes the end value an offset from the start value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { } s) s.Relative = relative;
        return this;
    }

    /// <summary>Called once, with this handle, when the tween reaches its end (not when it is stopped).</summary>
    public Tween OnComplete(Action<Tween>? callback)
    {
        if (Live is { } s) s.OnComplete = callback;
        return this;
    }

    // --- starting tweens ----------------------------------------------------------------------------

    /// <summary>The world position, or the local one with <paramref name="local"/>.</summary>
    public static Tween Move(SceneObject obj, Vector3 to, float seconds, bool local = false)
    {
        var s = Runner.Begin(obj, local ? TweenTarget.LocalPosition : TweenTarget.Position, seconds);
        s.From = new Vector4(local ? obj.LocalPosition : obj.Position, 0f);
        s.To = new Vector4(to, 0f);
        return new Tween(s);
    }

    public static Tween Scale(SceneObject obj, Vector3 to, float seconds)
    {
        var s = Runner.Begin(obj, TweenTarget.LocalScale, seconds);
        s.From = new Vector4(obj.LocalScale, 0f);
        s.To = new Vector4(to, 0f);
        return new Tween(s);
    }

    /// <summary>
    /// The world (or local) rotation as Euler angles in degrees. With <paramref name="shortest"/> each angle turns
    /// the shorter way round (350 to 10 is 20 degrees forwards); otherwise the angle values are interpolated straight.
    /// </summary>
    public static Tween Rotate(SceneObject obj, Vector3 eulerTo, float seconds, bool local = false, bool shortest = true)
    {
        var s = Runner.Begin(obj, local ? TweenTarget.LocalRotation : TweenTarget.Rotation, seconds);
        s.From = new Vector4(local ? obj.LocalEulerAngles : obj.EulerAngles, 0f);
        s.To = new Vector4(eulerTo, 0f);
        s.Shortest = shortest;
        return new Tween(s);
    }

    /// <summary>The renderer's whole colour, red, green, blue and alpha together.</summary>
    public static Tween Tint(Renderer renderer, Color to, float seconds)
    {
        var s = Runner.Begin(renderer.Owner, TweenTarget.Color, seconds);
        s.Renderer = renderer;
        s.From = ToVector(renderer.Color);
        s.To = ToVector(to);
        return new Tween(s);
    }

    /// <summary>A tint to the renderer's present red, green and blue with a new alpha.</summary>
    public static Tween Fade(Renderer renderer, float alpha, float seconds) =>
        Tint(renderer, renderer.Color.WithAlpha(alpha), seconds);

    /// <summary>Any float property, read once through <paramref name="get"/> for its start.</summary>
    public static Tween Float(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        var s = Runner.Begin(owner, TweenTarget.Float, seconds);
        s.SetFloat = set;
        s.From = new Vector4(get(), 0f, 0f, 0f);
        s.To = new Vector4(to, 0f, 0f, 0f);
        return new Tween(s);
    }

    /// <summary>Any vector property, read once through <paramref name="get"/> for its start.</summary>
    public static Tween Vector(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds)
    {
        var s = Runner.Begin(owner, TweenTarget.Vector, seconds);
        s.SetVector = set;
        s.From = new Vector4(get(), 0f);
        s.To = new Vector4(to, 0f);
        return new Tween(s);
    }

    /// <summary>
    /// Stops every tween owned by the object (and by its descendants with <paramref name="children"/>):
    /// a pooled object calls this so that a new use carries nothing of an earlier one.
    /// </summary>
    public static void StopAll(SceneObject obj, bool children = false) => Runner.StopOwnedBy(obj, children);

    static TweenRunner Runner => Runtime.Current.Tweens;

    internal static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    public bool Equals(Tween other) => _state == other._state && _generation == other._generation;
    public override bool Equals(object? obj) => obj is Tween t && Equals(t);
    public override int GetHashCode() => HashCode.Combine(_state, _generation);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
