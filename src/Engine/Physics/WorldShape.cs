using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A collider as it stands in the world plane: an oriented box or a circle, with its bounds. Triggers, rays and
/// point tests work on this, never on the solver's shapes.
/// </summary>
internal struct WorldShape
{
    public bool IsCircle;
    public Vector2 Center;
    /// <summary>Unit axes of a box; <see cref="AxisY"/> is always <see cref="AxisX"/> turned a quarter left.</summary>
    public Vector2 AxisX, AxisY;
    public Vector2 Half;
    public float Radius;
    public Vector2 Min, Max;

    public static WorldShape Box(Vector2 center, Vector2 axisX, Vector2 half)
    {
        var axisY = new Vector2(-axisX.Y, axisX.X);
        var ext = new Vector2(
            MathF.Abs(axisX.X) * half.X + MathF.Abs(axisY.X) * half.Y,
            MathF.Abs(axisX.Y) * half.X + MathF.Abs(axisY.Y) * half.Y);
        return new WorldShape
        {
            Center = center,
            AxisX = axisX,
            AxisY = axisY,
            Half = half,
            Min = center - ext,
            Max = center + ext,
        };
    }

    public static WorldShape Circle(Vector2 center, float radius) => new()
    {
        IsCircle = true,
        Center = center,
        Radius = radius,
        AxisX = Vector2.UnitX,
        AxisY = Vector2.UnitY,
        Min = center - new Vector2(radius),
        Max = center + new Vector2(radius),
    };

    readonly Vector2 ToLocal(Vector2 p)
    {
        var d = p - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    public readonly bool BoundsOverlap(in WorldShape o) =>
        Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

    /// <summary>Whether the point lies inside or on the edge. A shape shrunk to nothing holds no point at all.</summary>
    public readonly bool Contains(Vector2 p)
    {
        if (IsCircle) return Radius > 0f && Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        if (Half.X <= 0f || Half.Y <= 0f) return false;
        var l = ToLocal(p);
        return MathF.Abs(l.X) <= Half.X && MathF.Abs(l.Y) <= Half.Y;
    }

    /// <summary>Whether the two shapes overlap with some area (touching edges do not count).</summary>
    public readonly bool Overlaps(in WorldShape o)
    {
        if (!BoundsOverlap(o)) return false;
        if (IsCircle && o.IsCircle)
        {
            float r = Radius + o.Radius;
            return Vector2.DistanceSquared(Center, o.Center) < r * r;
        }
        if (IsCircle) return o.OverlapsCircle(Center, Radius);
        if (o.IsCircle) return OverlapsCircle(o.Center, o.Radius);
        return !Separates(this, o, AxisX) && !Separates(this, o, AxisY)
            && !Separates(this, o, o.AxisX) && !Separates(this, o, o.AxisY);
    }

    readonly bool OverlapsCircle(Vector2 c, float r)
    {
        var l = ToLocal(c);
        var nearest = Vector2.Clamp(l, -Half, Half);
        return Vector2.DistanceSquared(l, nearest) < r * r;
    }

    readonly float ProjectedRadius(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(AxisX, axis)) * Half.X + MathF.Abs(Vector2.Dot(AxisY, axis)) * Half.Y;

    static bool Separates(in WorldShape a, in WorldShape b, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(b.Center - a.Center, axis)) >= a.ProjectedRadius(axis) + b.ProjectedRadius(axis);

    /// <summary>
    /// Distance along the unit <paramref name="dir"/> to the shape's edge, or 0 from inside; false past
    /// <paramref name="maxDistance"/>. The normal faces the ray (against it from inside).
    /// </summary>
    public readonly bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -dir;
        if (Contains(origin)) return true;
        if (IsCircle)
        {
            var m = origin - Center;
            float b = Vector2.Dot(m, dir);
            float c = m.LengthSquared() - Radius * Radius;
            float disc = b * b - c;
            if (b > 0 || disc < 0) return false;
            distance = -b - MathF.Sqrt(disc);
            if (distance > maxDistance) return false;
            normal = Vector2.Normalize(origin + dir * distance - Center);
            return true;
        }

        var o = ToLocal(origin);
        var d = new Vector2(Vector2.Dot(dir, AxisX), Vector2.Dot(dir, AxisY));
        float tMin = 0, tMax = maxDistance;
        int axis = -1;
        float sign = 0;
        for (int i = 0; i < 2; i++)
        {
            float oi = i == 0 ? o.X : o.Y, di = i == 0 ? d.X : d.Y, hi = i == 0 ? Half.X : Half.Y;
            if (MathF.Abs(di) < 1e-9f)
            {
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            float s = -1;
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1; }
            if (t1 > tMin) { tMin = t1; axis = i; sign = s; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        if (axis < 0) return false;
        distance = tMin;
        normal = (axis == 0 ? AxisX : AxisY) * sign;
        return true;
    }
}
