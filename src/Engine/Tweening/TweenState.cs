using System.Numerics;

namespace Vorlix.Engine;

internal enum TweenTarget { Position, LocalPosition, LocalScale, Rotation, LocalRotation, Color, Float, Vector }

/// <summary>
/// One tween's data. The runner reuses these; the generation tells a live handle from one kept after its end.
/// </summary>
internal sealed class TweenState
{
    public int Generation;
    public bool Alive;
    public TweenTarget Target;
    public SceneObject Owner = null!;
    public Renderer? Renderer;
    public Action<float>? SetFloat;
    public Action<Vector3>? SetVector;
    public Action<Tween>? OnComplete;
    /// <summary>Start and end; vectors in xyz, colours as rgba.</summary>
    public Vector4 From, To;
    public bool Relative;
    public bool Shortest;
    public float Duration, Delay;
    public double Elapsed;
    public Ease Ease;

    public bool TargetGone => Owner.IsDestroyed || Renderer is { IsDestroyed: true };

    /// <summary>Sets the target to its value at eased progress <paramref name="e"/> (1 lands exactly on the end).</summary>
    public void Apply(float e)
    {
        var end = Relative ? From + To : To;
        if (Target is TweenTarget.Rotation or TweenTarget.LocalRotation && Shortest)
            end = From + new Vector4(
                MathUtil.DeltaAngle(From.X, end.X), MathUtil.DeltaAngle(From.Y, end.Y), MathUtil.DeltaAngle(From.Z, end.Z), 0f);
        var v = e == 1f ? end : From + (end - From) * e;
        var xyz = new Vector3(v.X, v.Y, v.Z);
        switch (Target)
        {
            case TweenTarget.Position: Owner.Position = xyz; break;
            case TweenTarget.LocalPosition: Owner.LocalPosition = xyz; break;
            case TweenTarget.LocalScale: Owner.LocalScale = xyz; break;
            case TweenTarget.Rotation: Owner.EulerAngles = xyz; break;
            case TweenTarget.LocalRotation: Owner.LocalEulerAngles = xyz; break;
            case TweenTarget.Color: Renderer!.Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenTarget.Float: SetFloat!(v.X); break;
            case TweenTarget.Vector: SetVector!(xyz); break;
        }
    }

    /// <summary>Drops every reference so a finished tween keeps nothing alive.</summary>
    public void Reset()
    {
        Owner = null!;
        Renderer = null;
        SetFloat = null;
        SetVector = null;
        OnComplete = null;
        Relative = Shortest = false;
        Elapsed = 0;
        Delay = Duration = 0f;
        Ease = Ease.Linear;
    }
}
