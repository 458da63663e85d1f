using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Moves its object (a camera's) after the targets it follows, on x and y, with a critically damped glide so
/// it never jerks, and shakes the camera's view without moving the object. Ticked after the late hooks.
/// </summary>
public sealed partial class CameraRig : Component, ICameraRig
{
    readonly List<CameraTarget> _targets = [];
    Vector2 _velocity;

    public bool FollowHorizontal { get; set; } = true;
    public bool FollowVertical { get; set; } = true;

    /// <summary>About the time the glide takes to close a gap; 0 sticks to the targets.</summary>
    public float SmoothTime { get; set; } = 0.2f;

    public IReadOnlyList<CameraTarget> Targets => _targets;

    public CameraTarget AddTarget(SceneObject target, float horizontalInfluence = 1f, float verticalInfluence = 1f,
        float blendSeconds = 0f)
    {
        var existing = GetTarget(target);
        if (existing is not null) return existing;
        var t = new CameraTarget(target, horizontalInfluence, verticalInfluence, blendSeconds);
        _targets.Add(t);
        return t;
    }

    public bool RemoveTarget(SceneObject target)
    {
        var t = GetTarget(target);
        return t is not null && _targets.Remove(t);
    }

    public CameraTarget? GetTarget(SceneObject target)
    {
        foreach (var t in _targets)
            if (t.Target == target) return t;
        return null;
    }

    void ICameraRig.UpdateRig(float dt)
    {
        _targets.RemoveAll(static t => t.Target.IsDestroyed);
        foreach (var t in _targets)
            if (t.Blend < 1f) t.Blend = t.BlendSeconds > 0f ? MathF.Min(1f, t.Blend + dt / t.BlendSeconds) : 1f;

        var (focus, onX, onY) = Focus();
        if (!onX) _velocity.X = 0f;
        if (!onY) _velocity.Y = 0f;
        if (onX || onY)
        {
            var p = Owner.Position;
            if (onX) p.X = SmoothDamp(p.X, focus.X, ref _velocity.X, SmoothTime, dt);
            if (onY) p.Y = SmoothDamp(p.Y, focus.Y, ref _velocity.Y, SmoothTime, dt);
            if (p != Owner.Position) Owner.Position = p;
        }
        UpdateShake(dt);
    }

    /// <summary>The influence-weighted point of the targets, and on which axes anything pulls.</summary>
    (Vector2 Focus, bool OnX, bool OnY) Focus()
    {
        Vector2 sum = default, weight = default;
        foreach (var t in _targets)
        {
            var f = t.Focus;
            float wx = t.HorizontalInfluence * t.Blend, wy = t.VerticalInfluence * t.Blend;
            sum += new Vector2(f.X * wx, f.Y * wy);
            weight += new Vector2(wx, wy);
        }
        bool onX = FollowHorizontal && weight.X > 0f, onY = FollowVertical && weight.Y > 0f;
        return (new Vector2(onX ? sum.X / weight.X : 0f, onY ? sum.Y / weight.Y : 0f), onX, onY);
    }

    /// <summary>A critically damped spring toward the target: the speed changes smoothly and never overshoots.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0f) return current;
        if (smoothTime <= 0f) { velocity = 0f; return target; }
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float next = target + (change + temp) * decay;
        if (target - current > 0f == next > target)
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }
}
