/*
 * Turns the touches of a physics step into component callbacks and decides which of them are
 * solid. During the step ShouldCollide filters by layer, and PreSolve disables contacts that a
 * one-way surface lets through, recording them in _passThrough. CollectContacts then raises _stamp
 * and compares Aether's contacts with the remembered pairs, queuing enters and exits. FindTriggers
 * does the same for overlaps and must come after it, as it reuses that stamp. DeliverContacts
 * empties the queue into the components on both sides.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Vorlix.Engine;

// Solid contacts read from Aether, the engine's own trigger pass, and the queue that delivers both.
public sealed partial class PhysicsWorld
{
    enum ContactKind : byte { CollisionEnter, CollisionExit, TriggerEnter, TriggerStay, TriggerExit }

    /// <summary>
    /// Velocity and normal are as A sees them; Send negates both for B. Exits carry no point or
    /// normal, and trigger events leave all three values zero.
    /// </summary>
    readonly record struct ContactEvent(ContactKind Kind, Collider A, Collider B, Vector2 RelativeVelocity, Vector2 Point, Vector2 Normal);

    /// <summary>
    /// Stamp holds the _stamp of the last step that saw the pair; an older value marks the pair as
    /// parted.
    /// </summary>
    struct Pair
    {
        public Collider A, B;
        public int Stamp;
    }

    // A cached delegate: sorting through an IComparer makes a new one on every call.
    static readonly Comparison<Collider> ByMinX = (a, b) => a.Shape.Min.X.CompareTo(b.Shape.Min.X);

    readonly List<ContactEvent> _queue = [];
    readonly Dictionary<long, Pair> _solidPairs = [];
    readonly Dictionary<long, Pair> _triggerPairs = [];
    // Pairs that met a one-way surface from outside its arc: they pass through until they part.
    readonly Dictionary<long, Pair> _passThrough = [];
    readonly List<long> _stale = [];
    Collider[] _sweep = new Collider[64];
    int _stamp;

    /// <summary>
    /// The smaller id fills the high half, so ids 3 and 7 give one key in either order; callers may
    /// meet the same pair with its sides swapped.
    /// </summary>
    static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;

    static Collider? ColliderOf(Fixture f) => f.Tag as Collider;

    // Colliders of one body, or of one object, never meet each other.
    static bool SameBody(Collider a, Collider b) => a.Owner == b.Owner || (a.Host is not null && a.Host == b.Host);

    bool ShouldCollide(Fixture fa, Fixture fb)
    {
        var a = ColliderOf(fa);
        var b = ColliderOf(fb);
        return a is not null && b is not null && Layers.Meet(a.Owner.Layer, b.Owner.Layer);
    }

    // --- inside Aether's step: engine code only -----------------------------------------------------

    void PreSolve(Contact contact, ref Manifold oldManifold)
    {
        // Aether asks about contacts that do not touch yet too: they have no normal to judge by.
        if (!contact.IsTouching || contact.Manifold.PointCount == 0) return;
        var a = ColliderOf(contact.FixtureA);
        var b = ColliderOf(contact.FixtureB);
        if (a is null || b is null) return;
        // A layer may have changed since the pair met.
        if (!Layers.Meet(a.Owner.Layer, b.Owner.Layer)) { contact.Enabled = false; return; }
        var surfaceA = a.Owner.GetComponent<OneWaySurface>();
        var surfaceB = b.Owner.GetComponent<OneWaySurface>();
        bool oneWayA = surfaceA is { IsOneWay: true, IsLive: true }, oneWayB = surfaceB is { IsOneWay: true, IsLive: true };
        if (!oneWayA && !oneWayB) return;
        long key = Key(a, b);
        if (_passThrough.ContainsKey(key))
        {
            var (surface, other) = oneWayA ? (a, b) : (b, a);
            if (!Rejoins(surface, other)) { contact.Enabled = false; return; }
            // Left enabled and forgotten here, the contact looks new to CollectContacts, which
            // queues its CollisionEnter.
            _passThrough.Remove(key);
            return;
        }
        // A pair already held stays held until it parts, even if its normal later turns out of the
        // arc.
        if (_solidPairs.ContainsKey(key)) return;

        contact.GetWorldManifold(out var normal, out _);
        var n = new Vector2(normal.X, normal.Y); // from A toward B
        bool holds = (!oneWayA || WithinArc(a.Owner, surfaceA!.SurfaceArc, n))
            && (!oneWayB || WithinArc(b.Owner, surfaceB!.SurfaceArc, -n));
        if (holds) return;
        contact.Enabled = false;
        // The stamp is still the last step's; CollectContacts renews it if the pair is touching
        // and otherwise drops the entry.
        _passThrough[key] = new Pair { A = a, B = b, Stamp = _stamp };
    }

    // A body passing up through a one-way surface is held again once it stops rising with its lowest point past
    // the surface's middle, so a jump that peaks just short of the top still lands on it.
    static bool Rejoins(Collider surface, Collider other)
    {
        var up3 = surface.Owner.Up;
        var up = new Vector2(up3.X, up3.Y);
        if (up.LengthSquared() < 1e-8f) return false;
        up = Vector2.Normalize(up);
        var rising = Vector2.Dot(BodyVelocity(other) - BodyVelocity(surface), up);
        if (rising > 0) return false;
        ref readonly var s = ref other.Shape;
        // A box's reach along up is summed from both its axes: half sizes (0.5, 1), upright with
        // the centre at height 3, give 3 - (0 * 0.5 + 1 * 1) = 2, which rejoins a surface centred
        // at height 2 or lower.
        float lowest = Vector2.Dot(s.Center, up) - (s.IsCircle
            ? s.Radius
            : MathF.Abs(Vector2.Dot(s.AxisX, up)) * s.Half.X + MathF.Abs(Vector2.Dot(s.AxisY, up)) * s.Half.Y);
        return lowest >= Vector2.Dot(surface.Shape.Center, up);
    }

    static Vector2 BodyVelocity(Collider c) => c.HostBody is { } body ? PhysicsBody.ToNumerics(body.LinearVelocity) : Vector2.Zero;

    // Whether a contact whose normal points from the surface toward the other body lies inside the arc.
    static bool WithinArc(SceneObject surface, float arc, Vector2 normal)
    {
        var up3 = surface.Up;
        var up = new Vector2(up3.X, up3.Y);
        // An up with no part in the plane gives no side to judge by, so the surface holds from
        // everywhere.
        if (up.LengthSquared() < 1e-8f) return true;
        float cos = Vector2.Dot(Vector2.Normalize(up), normal);
        // Arc 160 allows 80 degrees each way, a cosine of about 0.17: a normal along up scores 1
        // and holds, a sideways one scores 0 and does not. The small margin absorbs rounding at
        // the edge.
        return cos >= MathF.Cos(arc * 0.5f * MathUtil.Deg2Rad) - 1e-4f;
    }

    /// <summary>
    /// Lets Cast ignore surfaces the mover should not land on. The hit normal points from the
    /// surface toward the mover; a pair already recorded as passing goes through whatever its
    /// normal.
    /// </summary>
    bool PassesThrough(Collider mover, Collider surface, Vector2 hitNormal)
    {
        if (_passThrough.ContainsKey(Key(mover, surface))) return true;
        var effector = surface.Owner.GetComponent<OneWaySurface>();
        return effector is { IsOneWay: true, IsLive: true } && !WithinArc(surface.Owner, effector.SurfaceArc, hitNormal);
    }

    // --- solid contacts -----------------------------------------------------------------------------

    void CollectContacts()
    {
        _stamp++;
        var head = _world.ContactList;
        for (var c = head.Next; c is not null && c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            var a = ColliderOf(c.FixtureA);
            var b = ColliderOf(c.FixtureB);
            if (a is null || b is null) continue;
            long key = Key(a, b);
            ref var pass = ref CollectionsMarshal.GetValueRefOrNullRef(_passThrough, key);
            // Pairs passing through are only kept alive here and never reach _solidPairs, so they
            // raise no collision.
            if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref pass)) { pass.Stamp = _stamp; continue; }
            // A contact that PreSolve disabled after a layer change gets no stamp, so a held pair
            // ends with CollisionExit.
            if (!c.Enabled) continue;

            // The ref writes straight into the dictionary's entry, so nothing may be added to the
            // dictionary while it is in use.
            ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_solidPairs, key, out bool existed);
            pair.Stamp = _stamp;
            if (existed) continue;
            pair.A = a;
            pair.B = b;
            c.GetWorldManifold(out var normal, out var points);
            var n = new Vector2(normal.X, normal.Y);
            var point = c.Manifold.PointCount > 0 ? new Vector2(points[0].X, points[0].Y) : (a.Shape.Center + b.Shape.Center) * 0.5f;
            // For A falling at (0, -5) onto a still B, the velocity is (0, 5) and the normal (0,
            // 1): n points from A to B, so it is turned round.
            _queue.Add(new ContactEvent(ContactKind.CollisionEnter, a, b,
                VelocityBefore(b) - VelocityBefore(a), point, -n));
        }
        DropStale(_solidPairs, ContactKind.CollisionExit);
        DropStale(_passThrough, null);
    }

    static Vector2 VelocityBefore(Collider c) => c.Host?.VelocityBefore ?? Vector2.Zero;

    /// <summary>
    /// A null exit drops parted pairs without an event, as for _passThrough.
    /// </summary>
    void DropStale(Dictionary<long, Pair> pairs, ContactKind? exit)
    {
        _stale.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (pair.Stamp == _stamp) continue;
            _stale.Add(key);
            if (exit is { } kind)
                _queue.Add(new ContactEvent(kind, pair.A, pair.B, VelocityBefore(pair.B) - VelocityBefore(pair.A), default, default));
        }
        foreach (var key in _stale) pairs.Remove(key);
    }

    // --- the trigger pass ---------------------------------------------------------------------------

    void FindTriggers()
    {
        int n = _colliders.Count;
        if (_sweep.Length < n) _sweep = new Collider[Math.Max(n, _sweep.Length * 2)];
        bool anyTrigger = false;
        for (int i = 0; i < n; i++)
        {
            _sweep[i] = _colliders[i];
            anyTrigger |= _colliders[i].IsTrigger;
        }
        if (anyTrigger)
        {
            _sweep.AsSpan(0, n).Sort(ByMinX);
            for (int i = 0; i < n; i++)
            {
                var a = _sweep[i];
                ref readonly var sa = ref a.Shape;
                for (int j = i + 1; j < n; j++)
                {
                    var b = _sweep[j];
                    ref readonly var sb = ref b.Shape;
                    // Sorted by left edge, no later collider can reach a once one starts at or
                    // past its right edge; edges that only touch do not count.
                    if (sb.Min.X >= sa.Max.X) break;
                    if (!a.IsTrigger && !b.IsTrigger) continue;
                    if (SameBody(a, b) || !Layers.Meet(a.Owner.Layer, b.Owner.Layer)) continue;
                    if (!sa.Overlaps(sb)) continue;

                    ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_triggerPairs, Key(a, b), out bool existed);
                    pair.Stamp = _stamp;
                    // The first order of the sides is kept, since sorting may swap a and b in a
                    // later step.
                    if (!existed) { pair.A = a; pair.B = b; }
                    _queue.Add(new ContactEvent(existed ? ContactKind.TriggerStay : ContactKind.TriggerEnter, pair.A, pair.B, default, default, default));
                }
            }
        }
        // The buffer outlives the call and would otherwise keep removed colliders in memory.
        Array.Clear(_sweep, 0, n);
        // Runs even when there is no trigger, so pairs still end after the last trigger turns
        // solid.
        DropStale(_triggerPairs, ContactKind.TriggerExit);
    }

    // A hidden or destroyed collider leaves its pairs quietly.
    void ForgetPairs(Collider c)
    {
        Forget(_solidPairs, c);
        Forget(_triggerPairs, c);
        Forget(_passThrough, c);
    }

    void Forget(Dictionary<long, Pair> pairs, Collider c)
    {
        _stale.Clear();
        foreach (var (key, pair) in pairs)
            if (pair.A == c || pair.B == c) _stale.Add(key);
        foreach (var key in _stale) pairs.Remove(key);
    }

    // --- delivery -----------------------------------------------------------------------------------

    /// <summary>
    /// Tells both sides of every contact of the step. A side that is hidden on the way hears no more, but the
    /// other side is still told of the touch that happened, whichever was made first.
    /// </summary>
    internal void DeliverContacts()
    {
        // Count is read on each turn, so an event queued by a handler would go out in this same
        // pass.
        for (int i = 0; i < _queue.Count; i++)
        {
            var e = _queue[i];
            Send(e, e.A, e.B, e.RelativeVelocity, e.Normal);
            Send(e, e.B, e.A, -e.RelativeVelocity, -e.Normal);
        }
        _queue.Clear();
    }

    static void Send(in ContactEvent e, Collider self, Collider other, Vector2 relativeVelocity, Vector2 normal)
    {
        var collision = new Collision(self, other, relativeVelocity, e.Point, normal);
        SendTo(self.Owner, e.Kind, self, other, collision);
        // A collider below its body also reports to the body's object; the comparison keeps one
        // object from being told twice. Host is read only now, after handlers that may have
        // changed it.
        var bodyOwner = self.Host?.IsAttached == true ? self.Host.Owner : null;
        if (bodyOwner is not null && bodyOwner != self.Owner) SendTo(bodyOwner, e.Kind, self, other, collision);
    }

    static void SendTo(SceneObject target, ContactKind kind, Collider self, Collider other, in Collision collision)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Checked before each component, since the handler just called may have hidden the
            // collider.
            if (!self.IsLive) return;
            var c = components[i];
            if (!c.IsLive) continue;
            switch (kind)
            {
                case ContactKind.CollisionEnter: c.OnCollisionEnter(collision); break;
                case ContactKind.CollisionExit: c.OnCollisionExit(collision); break;
                case ContactKind.TriggerEnter: c.OnTriggerEnter(other); break;
                case ContactKind.TriggerStay: c.OnTriggerStay(other); break;
                case ContactKind.TriggerExit: c.OnTriggerExit(other); break;
            }
        }
    }
}
