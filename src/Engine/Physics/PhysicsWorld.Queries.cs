using Vector2 = System.Numerics.Vector2;

namespace Vorlix.Engine;

// Rays and point tests over the colliders' world shapes.
public sealed partial class PhysicsWorld
{
    public const uint AllLayers = uint.MaxValue;
    const float TieDistance = 1e-5f;


    static bool InMask(Collider c, uint mask) => (mask & (1u << c.Owner.Layer)) != 0;

    /// <summary>
    /// The nearest collider along the ray; one that the ray starts in is hit at distance 0. Ties go to the collider
    /// nearer the camera, then to the higher priority. The hit's collider is null when nothing is met.
    /// </summary>
    public RaycastHit Raycast(Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity,
        uint layerMask = AllLayers, bool hitTriggers = true)
    {
        RaycastHit best = default;
        if (!Normalized(direction, out var dir)) return best;
        foreach (var c in _colliders)
        {
            if (!Candidate(c, layerMask, hitTriggers)) continue;
            if (!c.Shape.Raycast(origin, dir, maxDistance, out float d, out var normal)) continue;
            var hit = new RaycastHit(c, origin + dir * d, normal, d);
            if (best.Collider is null || Compare(hit, best) < 0) best = hit;
        }
        return best;
    }

    /// <summary>Every collider along the ray into <paramref name="into"/> (cleared first), nearest first; returns the count.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit> into, float maxDistance = float.PositiveInfinity,
        uint layerMask = AllLayers, bool hitTriggers = true)
    {
        into.Clear();
        if (!Normalized(direction, out var dir)) return 0;
        foreach (var c in _colliders)
        {
            if (!Candidate(c, layerMask, hitTriggers)) continue;
            if (c.Shape.Raycast(origin, dir, maxDistance, out float d, out var normal))
                into.Add(new RaycastHit(c, origin + dir * d, normal, d));
        }
        into.Sort(HitOrder);
        return into.Count;
    }

    /// <summary>The front-most collider that contains the point, or null.</summary>
    public Collider? OverlapPoint(Vector2 point, uint layerMask = AllLayers, bool hitTriggers = true)
    {
        Collider? best = null;
        foreach (var c in _colliders)
        {
            if (!Candidate(c, layerMask, hitTriggers) || !c.Shape.Contains(point)) continue;
            if (best is null || Compare(new RaycastHit(c, point, default, 0), new RaycastHit(best, point, default, 0)) < 0) best = c;
        }
        return best;
    }

    static bool Candidate(Collider c, uint mask, bool hitTriggers) =>
        (hitTriggers || !c.IsTrigger) && InMask(c, mask) && c.IsLive;

    static bool Normalized(Vector2 v, out Vector2 unit)
    {
        float len = v.Length();
        unit = len > 1e-9f ? v / len : default;
        return len > 1e-9f;
    }

    // A cached delegate: sorting through an IComparer makes a new one on every call.
    static readonly Comparison<RaycastHit> HitOrder = (a, b) => Compare(a, b);

    static int Compare(in RaycastHit a, in RaycastHit b)
    {
        if (MathF.Abs(a.Distance - b.Distance) > TieDistance) return a.Distance.CompareTo(b.Distance);
        int byDepth = a.Collider!.Depth.CompareTo(b.Collider!.Depth);
        if (byDepth != 0) return byDepth;
        return b.Collider.Priority.CompareTo(a.Collider.Priority);
    }
}
