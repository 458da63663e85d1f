using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Vorlix.Engine;

// Keeping Aether's bodies and fixtures in step with the scene's bodies and colliders.
public sealed partial class PhysicsWorld
{
    // A box's solver shape is shrunk by Aether's skin so that resting boxes meet at their drawn edges.
    const float Skin = 0.01f;
    // Shape edits smaller than this (a millimetre) are float noise of the transforms, not edits.
    const float GeometryEpsilon = 1e-3f;
    const float AngleEpsilonDegrees = 0.01f;

    static float AngleOf(SceneObject o)
    {
        var q = o.Rotation;
        return 2f * MathF.Atan2(q.Z, q.W);
    }

    static AVector2 PlanePosition(SceneObject o)
    {
        var p = o.Position;
        return new AVector2(p.X, p.Y);
    }

    static BodyType SolverType(PhysicsBody b) => b.Kind switch
    {
        BodyKind.Static => BodyType.Static,
        // A dynamic body frozen in both axes stands still against everything, as a kinematic one does.
        BodyKind.Dynamic when (b.Constraints & BodyFreeze.Position) == BodyFreeze.Position => BodyType.Kinematic,
        BodyKind.Dynamic => BodyType.Dynamic,
        _ => BodyType.Kinematic,
    };

    void CreateBody(PhysicsBody b)
    {
        var o = b.Owner;
        var body = ReuseSpareBody(b) ?? _world.CreateBody(PlanePosition(o), AngleOf(o), SolverType(b));
        body.Tag = b;
        body.IgnoreGravity = true;
        body.FixedRotation = (b.Constraints & BodyFreeze.Rotation) != 0;
        body.SleepingAllowed = true;
        b.Body = body;
        b.SyncedTransformVersion = o.TransformVersion;
        if (body.BodyType != BodyType.Static)
        {
            body.LinearVelocity = PhysicsBody.ToAether(b.Masked(b.StoredVelocity));
            body.AngularVelocity = body.FixedRotation ? 0 : b.StoredAngularVelocity * MathUtil.Deg2Rad;
        }
        ApplyMass(b);
        body.Awake = !b.TakeAsleep();
    }

    // A body left without fixtures when its object was hidden goes back into the world as it is, put in place.
    Body? ReuseSpareBody(PhysicsBody b)
    {
        var body = b.SpareBody;
        b.SpareBody = null;
        if (body is null || body.World is not null || body.FixtureList.Count > 0) return null;
        _world.Add(body);
        var type = SolverType(b);
        if (body.BodyType != type) body.BodyType = type;
        body.SetTransform(PlanePosition(b.Owner), AngleOf(b.Owner));
        body.LinearVelocity = AVector2.Zero;
        body.AngularVelocity = 0f;
        return body;
    }

    internal void Retype(PhysicsBody b)
    {
        if (b.Body is not { } body) return;
        var type = SolverType(b);
        if (body.BodyType != type) body.BodyType = type;
        body.FixedRotation = (b.Constraints & BodyFreeze.Rotation) != 0;
        if (type == BodyType.Kinematic && b.Kind == BodyKind.Dynamic) body.LinearVelocity = AVector2.Zero;
        else if (type == BodyType.Dynamic) body.LinearVelocity = PhysicsBody.ToAether(b.Masked(PhysicsBody.ToNumerics(body.LinearVelocity)));
        ApplyMass(b);
        _structureVersion++;
    }

    /// <summary>Sets the dynamic mass and scales the shapes' inertia to it, after any change of shapes or type.</summary>
    internal void ApplyMass(PhysicsBody b)
    {
        if (b.Body is not { } body || body.BodyType != BodyType.Dynamic) return;
        body.ResetMassData();
        float shapeMass = body.Mass, shapeInertia = body.Inertia;
        body.Mass = b.Mass;
        if (!body.FixedRotation && shapeMass > 0 && shapeInertia > 0) body.Inertia = shapeInertia * b.Mass / shapeMass;
    }

    void SyncBodies()
    {
        foreach (var b in _bodies)
        {
            if (b.Body is not { } body) continue;
            var o = b.Owner;
            if (o.TransformVersion != b.SyncedTransformVersion)
            {
                // Something other than the solver moved the object: the body follows it.
                body.SetTransform(PlanePosition(o), AngleOf(o));
                b.SyncedTransformVersion = o.TransformVersion;
            }
        }
    }

    void SyncColliders()
    {
        foreach (var c in _colliders)
        {
            if (c.HostVersion != _structureVersion) ResolveHost(c);
            if (c.IsTrigger)
            {
                if (c.Fixture is not null) DropFixture(c);
                if (c.OwnBody is not null) { _world.Remove(c.OwnBody); c.OwnBody = null; }
                c.FixtureDirty = false;
                continue;
            }
            var host = c.Host?.Body ?? OwnBodyOf(c);
            if (c.Fixture is not null && c.HostBody != host) DropFixture(c);
            if (c.Fixture is null) CreateFixture(c, host);
            else UpdateFixture(c, host);
        }
    }

    void ResolveHost(Collider c)
    {
        PhysicsBody? host = null;
        for (var o = c.Owner; o is not null && host is null; o = o.Parent)
        {
            // Indexed: a foreach over the read-only list would box its enumerator for every collider.
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is PhysicsBody pb && pb.World == this) { host = pb; break; }
        }
        c.Host = host;
        c.HostVersion = _structureVersion;
        if (host is not null && c.OwnBody is not null)
        {
            DropFixture(c);
            _world.Remove(c.OwnBody);
            c.OwnBody = null;
        }
    }

    // A collider with no body stands on a fixed body of its own that follows its object's position.
    Body OwnBodyOf(Collider c)
    {
        var pos = PlanePosition(c.Owner);
        if (c.OwnBody is null)
        {
            c.OwnBody = _world.CreateBody(pos, 0f, BodyType.Static);
            c.OwnBody.Tag = c;
        }
        else if (c.OwnBody.Position != pos) c.OwnBody.SetTransform(pos, 0f);
        return c.OwnBody;
    }

    // The collider's shape in its solver body's frame.
    static void LocalGeometry(Collider c, Body host, out Vector2 center, out float angle, out Vector2 half)
    {
        ref readonly var s = ref c.Shape;
        var t = host.GetTransform();
        bool onHostObject = host.Tag == c || (host.Tag is PhysicsBody pb && pb.Owner == c.Owner);
        var d = onHostObject ? c.CenterFromOrigin() : s.Center - new Vector2(t.p.X, t.p.Y);
        float cos = t.q.R, sin = t.q.i;
        center = new Vector2(cos * d.X + sin * d.Y, -sin * d.X + cos * d.Y);
        angle = MathF.Atan2(s.AxisX.Y, s.AxisX.X) - host.Rotation;
        half = s.IsCircle ? new Vector2(s.Radius) : s.Half;
    }

    void CreateFixture(Collider c, Body host)
    {
        LocalGeometry(c, host, out var center, out var angle, out var half);
        Shape shape = c is CircleCollider
            ? new CircleShape(MathF.Max(half.X, Skin), 1f) { Position = PhysicsBody.ToAether(center) }
            : new PolygonShape(BoxVertices(center, angle, half), 1f);
        var f = host.CreateFixture(shape);
        f.Tag = c;
        f.Friction = c.Material.Friction;
        f.Restitution = c.Material.Bounce;
        c.Fixture = f;
        c.HostBody = host;
        c.BodyCenter = center;
        c.BodyAngle = angle;
        c.BodyHalf = half;
        c.FixtureDirty = false;
        if (c.Host is not null) ApplyMass(c.Host);
    }

    void UpdateFixture(Collider c, Body host)
    {
        var f = c.Fixture!;
        if (c.FixtureDirty)
        {
            f.Friction = c.Material.Friction;
            f.Restitution = c.Material.Bounce;
            c.FixtureDirty = false;
        }
        LocalGeometry(c, host, out var center, out var angle, out var half);
        if (Vector2.DistanceSquared(center, c.BodyCenter) < GeometryEpsilon * GeometryEpsilon
            && SameAngle(angle, c.BodyAngle)
            && Vector2.DistanceSquared(half, c.BodyHalf) < GeometryEpsilon * GeometryEpsilon) return;

        // Edit the shape where it is, so the fixture keeps its contacts and the body its mass.
        if (f.Shape is CircleShape circle)
        {
            circle.Radius = MathF.Max(half.X, Skin);
            circle.Position = PhysicsBody.ToAether(center);
        }
        else if (f.Shape is PolygonShape poly)
        {
            if (SameAngle(angle, c.BodyAngle) && Vector2.DistanceSquared(half, c.BodyHalf) < GeometryEpsilon * GeometryEpsilon)
            {
                // Only moved, as a collider whose offset is animated does every frame: shift the corners in place.
                var shift = PhysicsBody.ToAether(center - c.BodyCenter);
                poly.Vertices.Translate(ref shift);
                // Setting the density is the shape's way to work out its mass and centroid again.
                poly.Density = poly.Density;
            }
            else poly.Vertices = BoxVertices(center, angle, half);
        }
        c.BodyCenter = center;
        c.BodyAngle = angle;
        c.BodyHalf = half;
        // Refresh the broad phase for the new bounds.
        host.SetTransform(host.Position, host.Rotation);
        if (host.BodyType == BodyType.Dynamic) host.Awake = true;
        if (c.Host is not null) ApplyMass(c.Host);
    }

    static bool SameAngle(float a, float b) => MathF.Abs(MathUtil.DeltaAngle(a * MathUtil.Rad2Deg, b * MathUtil.Rad2Deg)) < AngleEpsilonDegrees;

    static Vertices BoxVertices(Vector2 center, float angle, Vector2 half)
    {
        float hx = MathF.Max(half.X - Skin, Skin), hy = MathF.Max(half.Y - Skin, Skin);
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        var v = new Vertices(4);
        Span<Vector2> corners = [new(-hx, -hy), new(hx, -hy), new(hx, hy), new(-hx, hy)];
        foreach (var k in corners)
            v.Add(new AVector2(center.X + cos * k.X - sin * k.Y, center.Y + sin * k.X + cos * k.Y));
        return v;
    }

    void DropFixture(Collider c)
    {
        if (c.Fixture is { } f)
        {
            var host = c.HostBody;
            if (host is not null && host.World == _world && f.Body == host)
            {
                host.Remove(f);
                if (c.Host is not null) ApplyMass(c.Host);
            }
        }
        c.Fixture = null;
        c.HostBody = null;
    }
}
