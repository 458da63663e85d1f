// How the physics fits together:
// - Solids live in an Aether world. Each PhysicsBody owns an Aether body; each solid Collider owns one fixture on
//   its body (or on a fixed body of its own). Before a step, objects that something else moved are put where
//   their transforms say, fixtures follow edited sizes and offsets in place, and gravity, gravity scale and the
//   step's pushes are added to the velocities here (Aether's own gravity is off, and a force is spread over a
//   0.02 s step whatever the real step is). After it, frozen axes are put back, fast bodies that sank into a
//   floor are set on it (continuous collision is off, it allocates), and dynamic poses go to the transforms.
// - Triggers are not in Aether at all: the engine's own overlap pass tests every trigger against every collider
//   after the step, sweeping boxes and circles sorted along x, for any kind of body.
// - Touching solids are read from Aether's contact list after the step and compared with the step before.
//   Every begin and end, solid or trigger, goes into one queue that Runtime delivers after the step, so game
//   code never runs inside Aether and may move, hide, retype or destroy anything from its callbacks.
// - One-way surfaces are judged inside Aether's step (engine code only): a touch from outside the surface arc is
//   switched off, and stays off until the pair parts (or the body stops rising past the surface's middle), so
//   the body passes through and nobody hears of it.
// - Rays and point tests use the same world shapes as the trigger pass; a ray that starts inside a shape hits it.
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlix.Engine;

/// <summary>The scene's physics: one step per frame at time scale 1.</summary>
public sealed partial class PhysicsWorld
{
    public static readonly System.Numerics.Vector2 DefaultGravity = new(0f, -9.81f);

    readonly World _world;
    readonly Body _ground;
    readonly List<PhysicsBody> _bodies = [];
    readonly List<Collider> _colliders = [];
    readonly List<Joint2D> _joints = [];
    int _structureVersion;

    static PhysicsWorld()
    {
        // Continuous collision allocates every step; fast bodies are set on floors by the engine instead.
        Settings.ContinuousPhysics = false;
    }

    public PhysicsWorld()
    {
        _world = new World(AVector2.Zero);
        _ground = _world.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        _world.ContactManager.ContactFilter = ShouldCollide;
        _world.ContactManager.PreSolve = PreSolve;
        _queryFixture = CollectFixture;
    }

    /// <summary>The loaded scene's physics.</summary>
    public static PhysicsWorld Current => Runtime.Current.Physics;

    public System.Numerics.Vector2 Gravity { get; set; } = DefaultGravity;

    // --- registration -------------------------------------------------------------------------------

    internal void Add(PhysicsBody b)
    {
        if (b.World is not null) return;
        b.World = this;
        _bodies.Add(b);
        CreateBody(b);
        _structureVersion++;
    }

    internal void Remove(PhysicsBody b)
    {
        if (b.World != this) return;
        _bodies.Remove(b);
        foreach (var c in _colliders)
            if (c.Host == b) DropFixture(c);
        if (b.Body is not null) _world.Remove(b.Body);
        // Aether drops the joints of a removed body; they are made again once both ends are back.
        foreach (var j in _joints)
            if (j.ConnectedBody == b || j.Owner == b.Owner) j.Dirty = true;
        b.Detach();
        _structureVersion++;
    }

    internal void Add(Collider c)
    {
        if (c.World is not null) return;
        c.World = this;
        c.HostVersion = -1;
        _colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        if (c.World != this) return;
        _colliders.Remove(c);
        DropFixture(c);
        if (c.OwnBody is not null) { _world.Remove(c.OwnBody); c.OwnBody = null; }
        ForgetPairs(c);
        c.Host = null;
        c.World = null;
    }

    internal void Add(Joint2D j)
    {
        if (j.World is not null) return;
        j.World = this;
        _joints.Add(j);
    }

    internal void Remove(Joint2D j)
    {
        if (j.World != this) return;
        _joints.Remove(j);
        RemoveJoint(j);
        j.World = null;
    }

    // --- the step -----------------------------------------------------------------------------------

    internal void Step(float dt)
    {
        SyncBodies();
        SyncColliders();
        SyncJoints();
        PrepareVelocities(dt);
        _world.Step(dt);
        FinishBodies();
        CollectContacts();
        FindTriggers();
    }

    internal void Clear()
    {
        // The whole solver world goes below: each piece only lets go of it, rather than being taken out one by one.
        foreach (var b in _bodies) b.Detach();
        foreach (var c in _colliders)
        {
            c.Fixture = null;
            c.HostBody = c.OwnBody = null;
            c.Host = null;
            c.World = null;
        }
        foreach (var j in _joints)
        {
            j.Joint = null;
            j.World = null;
        }
        _bodies.Clear();
        _colliders.Clear();
        _joints.Clear();
        _queue.Clear();
        _solidPairs.Clear();
        _triggerPairs.Clear();
        _passThrough.Clear();
        _world.Clear();
    }
}
