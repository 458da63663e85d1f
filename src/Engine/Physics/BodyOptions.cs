namespace Vorlix.Engine;

/// <summary>How a body moves: by the solver, by its own velocity only, or not at all.</summary>
public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>Axes of a body that the solver may not change.</summary>
[Flags]
public enum BodyFreeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    Rotation = 4,
    Position = PositionX | PositionY,
    All = Position | Rotation,
}

/// <summary>
/// A force is spread over one physics step (it gives the impulse force x <see cref="PhysicsBody.ForceStep"/>);
/// an impulse changes the velocity at once.
/// </summary>
public enum ForceMode { Force, Impulse }

/// <summary>Surface of a solid: friction and bounce. Touching pairs mix friction by the geometric mean and take the larger bounce.</summary>
public sealed record PhysicsMaterial(float Friction = PhysicsMaterial.DefaultFriction, float Bounce = 0f)
{
    public const float DefaultFriction = 0.4f;
    public static readonly PhysicsMaterial Default = new();
}
