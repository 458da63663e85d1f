/*
 * Works on both sides of the solver's step, and each step needs the two halves in order.
 * PrepareVelocities records where every body starts, and FinishBodies uses that position to pin a
 * frozen axis. WriteBack then carries the solved pose to the owner's transform.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlix.Engine;

// What the engine adds to Aether's step: gravity and pushes before it, frozen axes and poses after it.
public sealed partial class PhysicsWorld
{
    // Gravity and the pushes of the step, added where Aether would add its own: before the solver.
    void PrepareVelocities(float dt)
    {
        foreach (var b in _bodies)
        {
            if (b.Body is not { } body) continue;
            b.PositionBefore = PhysicsBody.ToNumerics(body.Position);
            if (body.BodyType != BodyType.Dynamic)
            {
                // Pushes on a body that isn't dynamic are dropped, so they can't build up and fire
                // if it turns dynamic later.
                b.PendingImpulse = default;
                b.PendingAngularImpulse = 0;
                b.VelocityBefore = PhysicsBody.ToNumerics(body.LinearVelocity);
                continue;
            }
            b.VelocityBefore = PhysicsBody.ToNumerics(body.LinearVelocity);
            // Setting a nonzero velocity wakes an Aether body, so gravity here would keep a
            // sleeping one from resting.
            if (body.Awake)
            {
                var v = b.VelocityBefore;
                // Gravity scales with dt, an impulse doesn't: at dt 0.02 and scale 1, default
                // gravity adds -0.196 to Y, while an impulse of 3 on mass 2 adds 1.5 at once.
                v += Gravity * (b.GravityScale * dt) + b.PendingImpulse / b.Mass;
                body.LinearVelocity = PhysicsBody.ToAether(b.Masked(v));
                if (b.PendingAngularImpulse != 0 && body.Inertia > 0)
                    body.AngularVelocity += b.PendingAngularImpulse / body.Inertia;
            }
            b.PendingImpulse = default;
            b.PendingAngularImpulse = 0;
        }
    }

    void FinishBodies()
    {
        foreach (var b in _bodies)
        {
            if (b.Body is not { } body || body.BodyType != BodyType.Dynamic || !body.Awake) continue;
            var freeze = b.Constraints;
            // A rotation-only freeze needs no repair here, as FixedRotation already holds it in
            // the solver.
            if ((freeze & BodyFreeze.Position) == 0) continue;
            var p = body.Position;
            var v = body.LinearVelocity;
            if ((freeze & BodyFreeze.PositionX) != 0) { p.X = b.PositionBefore.X; v.X = 0; }
            if ((freeze & BodyFreeze.PositionY) != 0) { p.Y = b.PositionBefore.Y; v.Y = 0; }
            body.SetTransform(p, body.Rotation);
            body.LinearVelocity = v;
        }
        // Every transform still shows the step's start here, which the set-down test relies on.
        foreach (var b in _bodies)
            if (b.Body is { BodyType: BodyType.Dynamic }) StopAtFirstSolid(b);
        foreach (var b in _bodies)
            if (b.Body is { } body && body.BodyType != BodyType.Static) WriteBack(b);
    }

    static void WriteBack(PhysicsBody b)
    {
        var body = b.Body!;
        var o = b.Owner;
        var pos = o.Position;
        var p = body.Position;
        // Z is kept, since the solver knows only the plane.
        if (pos.X != p.X || pos.Y != p.Y) o.Position = new System.Numerics.Vector3(p.X, p.Y, pos.Z);
        if (!body.FixedRotation && MathF.Abs(MathUtil.DeltaAngle(AngleOf(o) * MathUtil.Rad2Deg, body.Rotation * MathUtil.Rad2Deg)) > 1e-4f)
            o.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, body.Rotation);
        // Read after the writes above, so SyncBodies doesn't take them for an outside move.
        b.SyncedTransformVersion = o.TransformVersion;
    }
}
