using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Vorlix.Engine;

// With continuous collision off, a body that crosses more than a skin in one step ends inside what it hit, and
// the solver then pushes it out over several steps (0.3 deep at 18 units/s). After the step, such a body is put
// back along its path to where its leading corners first met a solid, and the solver stops it there next step.
public sealed partial class PhysicsWorld
{
    // Moves shorter than this per step are left to the solver.
    const float FastMove = 0.02f;
    // How far into the surface a set-down body rests, so the solver sees it touching.
    const float RestDepth = 0.005f;

    readonly QueryReportFixtureDelegate _queryFixture;
    readonly List<Collider> _nearby = [];
    Body? _queryBody;

    bool CollectFixture(Fixture f)
    {
        if (f.Body != _queryBody && f.Tag is Collider c && !c.IsTrigger && f.Body.BodyType != BodyType.Dynamic)
            _nearby.Add(c);
        return true;
    }

    void StopAtFirstSolid(PhysicsBody b)
    {
        var body = b.Body!;
        var end = PhysicsBody.ToNumerics(body.Position);
        var move = end - b.PositionBefore;
        float length = move.Length();
        if (length < FastMove) return;
        var dir = move / length;

        _nearby.Clear();
        _queryBody = body;
        foreach (var f in body.FixtureList)
        {
            if (f.Tag is not Collider mover) continue;
            // The object still stands where the step began: sweep its shape's bounds along the move.
            ref readonly var s = ref mover.Shape;
            var lo = Vector2.Min(s.Min, s.Min + move);
            var hi = Vector2.Max(s.Max, s.Max + move);
            var swept = new AABB(new AVector2(lo.X, lo.Y), new AVector2(hi.X, hi.Y));
            _world.QueryAABB(_queryFixture, ref swept);
        }
        _queryBody = null;
        if (_nearby.Count == 0) return;

        float first = length;
        foreach (var f in body.FixtureList)
        {
            if (f.Tag is not Collider mover || mover.IsTrigger) continue;
            ref readonly var s = ref mover.Shape;
            if (s.IsCircle)
            {
                var side = new Vector2(-dir.Y, dir.X) * (s.Radius * 0.7071f);
                var lead = s.Center + dir * (s.Radius * 0.7071f);
                first = MathF.Min(first, FirstHit(mover, s.Center + dir * s.Radius, dir, length));
                first = MathF.Min(first, FirstHit(mover, lead + side, dir, length));
                first = MathF.Min(first, FirstHit(mover, lead - side, dir, length));
                continue;
            }
            for (int corner = 0; corner < 4; corner++)
            {
                float sx = corner is 0 or 3 ? -1 : 1, sy = corner < 2 ? -1 : 1;
                var offset = s.AxisX * (s.Half.X * sx) + s.AxisY * (s.Half.Y * sy);
                if (Vector2.Dot(offset, dir) < 0) continue;
                first = MathF.Min(first, FirstHit(mover, s.Center + offset, dir, length));
            }
        }
        if (first >= length - RestDepth) return;
        var rest = b.PositionBefore + dir * MathF.Min(first + RestDepth, length);
        body.SetTransform(PhysicsBody.ToAether(rest), body.Rotation);
    }

    // Distance along the move at which a corner starting at <paramref name="from"/> first enters a solid it was
    // outside of; the move's length when it meets none.
    float FirstHit(Collider mover, Vector2 from, Vector2 dir, float length)
    {
        float first = length;
        foreach (var other in _nearby)
        {
            if (!Layers.Meet(mover.Owner.Layer, other.Owner.Layer)) continue;
            if (!other.Shape.Raycast(from, dir, length, out float d, out var normal) || d <= 0) continue;
            if (Vector2.Dot(normal, dir) > -0.1f || PassesThrough(mover, other, normal)) continue;
            first = MathF.Min(first, d);
        }
        return first;
    }
}
