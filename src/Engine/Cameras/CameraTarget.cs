using System.Numerics;

namespace Vorlix.Engine;

/// <summary>An object a <see cref="CameraRig"/> follows, with how much it pulls on each axis.</summary>
public sealed class CameraTarget
{
    internal CameraTarget(SceneObject target, float horizontal, float vertical, float blendSeconds)
    {
        Target = target;
        HorizontalInfluence = horizontal;
        VerticalInfluence = vertical;
        BlendSeconds = blendSeconds;
        Blend = blendSeconds > 0f ? 0f : 1f;
    }

    public SceneObject Target { get; }
    public float HorizontalInfluence { get; set; }
    public float VerticalInfluence { get; set; }

    /// <summary>Added to the target's position: where the camera should sit relative to it.</summary>
    public Vector2 TargetOffset { get; set; }

    /// <summary>Seconds over which a new target's pull grows from nothing to full.</summary>
    public float BlendSeconds { get; }
    internal float Blend;

    internal Vector2 Focus => new Vector2(Target.Position.X, Target.Position.Y) + TargetOffset;
}
