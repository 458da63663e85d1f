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
        if (f.Body != _queryBody && f.Tag is Collider c && !c.IsTrigger) _nearby.Add(c);
        return true;
    }

    // How far the collider's body went in this step.
    static Vector2 MoveOf(Collider c) =>
        c.Host?.Body is { } body ? PhysicsBody.ToNumerics(body.Position) - c.Host.PositionBefore : Vector2.Zero;

    // Runs while every object still stands where the step began, so shapes read from transforms are the step's
    // start; each pair is judged in the frame of the other collider, which may be moving too.
    void StopAtFirstSolid(PhysicsBody b)
    {
        var body = b.Body!;
        var move = PhysicsBody.ToNumerics(body.Position) - b.PositionBefore;
        if (move.LengthSquared() < FastMove * FastMove) return;

        _nearby.Clear();
        _queryBody = body;
        foreach (var f in body.FixtureList)
        {
            if (f.Tag is not Collider mover) continue;
            ref readonly var s = ref mover.Shape;
            var lo = Vector2.Min(s.Min, s.Min + move);
            var hi = Vector2.Max(s.Max, s.Max + move);
            var swept = new AABB(new AVector2(lo.X, lo.Y), new AVector2(hi.X, hi.Y));
            _world.QueryAABB(_queryFixture, ref swept);
        }
        _queryBody = null;

        float bestFraction = 1f, bestDistance = 0f;
        Vector2 bestDir = default, bestCarry = default;
        foreach (var other in _nearby)
        {
            var carry = MoveOf(other);
            // Of two moving bodies, only the faster is set back; the other is its floor.
            if (other.Host?.Body?.BodyType == BodyType.Dynamic && carry.LengthSquared() >= move.LengthSquared()) continue;
            var relative = move - carry;
            float length = relative.Length();
            if (length < FastMove) continue;
            var dir = relative / length;
            foreach (var f in body.FixtureList)
            {
                if (f.Tag is not Collider mover || mover.IsTrigger || !Layers.Meet(mover.Owner.Layer, other.Owner.Layer)) continue;
                float d = FirstHit(mover, other, dir, length);
                if (d / length < bestFraction)
                {
                    bestFraction = d / length;
                    bestDistance = d;
                    bestDir = dir;
                    bestCarry = carry;
                }
            }
        }
        if (bestFraction >= 1f) return;
        var rest = b.PositionBefore + bestCarry + bestDir * (bestDistance + RestDepth);
        body.SetTransform(PhysicsBody.ToAether(rest), body.Rotation);
    }

    // Distance along the move at which the mover's leading edge first enters the other collider from outside;
    // the move's length when it does not, or passes a one-way surface.
    float FirstHit(Collider mover, Collider other, Vector2 dir, float length)
    {
        float first = length;
        ref readonly var s = ref mover.Shape;
        if (s.IsCircle)
        {
            var side = new Vector2(-dir.Y, dir.X) * (s.Radius * 0.7071f);
            var lead = s.Center + dir * (s.Radius * 0.7071f);
            first = Cast(mover, other, s.Center + dir * s.Radius, dir, first);
            first = Cast(mover, other, lead + side, dir, first);
            return Cast(mover, other, lead - side, dir, first);
        }
        for (int corner = 0; corner < 4; corner++)
        {
            float sx = corner is 0 or 3 ? -1 : 1, sy = corner < 2 ? -1 : 1;
            var offset = s.AxisX * (s.Half.X * sx) + s.AxisY * (s.Half.Y * sy);
            if (Vector2.Dot(offset, dir) >= 0) first = Cast(mover, other, s.Center + offset, dir, first);
        }
        return first;
    }

    float Cast(Collider mover, Collider other, Vector2 from, Vector2 dir, float first)
    {
        // A corner that starts inside is already touching: the solver has it.
        if (!other.Shape.Raycast(from, dir, first, out float d, out var normal) || d <= 0) return first;
        if (Vector2.Dot(normal, dir) > -0.1f || PassesThrough(mover, other, normal)) return first;
        return d;
    }
}
