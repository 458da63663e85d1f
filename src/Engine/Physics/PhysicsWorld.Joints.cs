/*
 * Keeps each Joint2D matched by a live Aether joint. SyncJoints drops joints that are dirty or
 * gone, then builds the missing ones whose bodies exist; a joint still waiting for a body is tried
 * again on the next call.
 */
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Vorlix.Engine;

// Joints are made in Aether between two live bodies, and made again whenever an end comes back or they change.
public sealed partial class PhysicsWorld
{
    void SyncJoints()
    {
        foreach (var j in _joints)
        {
            // A null World means the joint has left Aether, as when one of its bodies is removed.
            if (j.Joint is not null && (j.Joint.World is null || j.Dirty)) RemoveJoint(j);
            if (j.Joint is not null) continue;
            var own = j.Owner.GetComponent<PhysicsBody>();
            if (own?.Body is not { } b) continue;
            var connected = j.ConnectedBody;
            Body a;
            if (connected is null) a = _ground;
            else if (connected.Body is { } cb) a = cb;
            else continue;

            var worldAnchorB = j.Owner.TransformPoint(new System.Numerics.Vector3(j.Anchor, 0));
            var anchorB = new Vector2(worldAnchorB.X, worldAnchorB.Y);
            if (j.AutoConnectedAnchor && !j.ConnectedAnchorTaken)
            {
                // This setter marks the joint dirty, so Dirty is cleared only further down;
                // otherwise the next call would build the joint again.
                j.ConnectedAnchor = connected is null ? anchorB : Local(connected.Owner, anchorB);
                j.ConnectedAnchorTaken = true;
            }
            var anchorA = connected is null ? j.ConnectedAnchor : World2D(connected.Owner, j.ConnectedAnchor);
            j.Joint = j.Create(a, b, anchorA, anchorB);
            _world.Add(j.Joint);
            j.Dirty = false;
            j.Apply();
        }
    }

    static Vector2 Local(SceneObject o, Vector2 world)
    {
        var p = o.InverseTransformPoint(new System.Numerics.Vector3(world, 0));
        return new Vector2(p.X, p.Y);
    }

    static Vector2 World2D(SceneObject o, Vector2 local)
    {
        var p = o.TransformPoint(new System.Numerics.Vector3(local, 0));
        return new Vector2(p.X, p.Y);
    }

    void RemoveJoint(Joint2D j)
    {
        // Aether may already have dropped the joint along with a body, so only one still in this
        // world is removed.
        if (j.Joint is { } joint && joint.World == _world) _world.Remove(joint);
        j.Joint = null;
    }
}
