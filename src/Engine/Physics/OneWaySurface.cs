namespace Vorlix.Engine;

/// <summary>
/// Makes the solid colliders on its object hold only against bodies that meet them from inside a surface arc
/// around the object's up. An arc of 360 is solid from every side. A body met from outside the arc passes through
/// for as long as it keeps touching, and raises no collision.
/// </summary>
public sealed class OneWaySurface : Component
{
    public const float Solid = 360f;

    /// <summary>Width of the holding arc in degrees, centred on the object's up.</summary>
    public float SurfaceArc { get; set; } = 160f;

    internal bool IsOneWay => SurfaceArc < Solid;
}
