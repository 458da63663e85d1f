using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A button on a collider. It goes down when a touch begins over it, with nothing in front of it; up when that
/// touch ends; and it clicks when the touch ends still over it. A panel's collider in front takes the touch.
/// </summary>
public sealed class TouchButton : Component
{
    int _finger = -1;

    public event Action<TouchButton>? Down;
    public event Action<TouchButton>? Up;
    public event Action<TouchButton>? Click;

    public bool IsHeld => _finger >= 0;

    protected internal override void OnHide() => _finger = -1;

    protected internal override void OnFrame()
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began && _finger < 0 && IsUnder(touch.Position))
            {
                _finger = touch.FingerId;
                Down?.Invoke(this);
            }
            else if (touch.FingerId == _finger && touch.Phase == TouchPhase.Ended)
            {
                _finger = -1;
                bool over = IsUnder(touch.Position);
                Up?.Invoke(this);
                if (over) Click?.Invoke(this);
            }
            if (!IsLive) return;
        }
    }

    /// <summary>Whether this button is the front-most collider of its layer under a screen point.</summary>
    public bool IsUnder(Vector2 screen)
    {
        if (!TouchRay.WorldPointUnder(Owner, screen, out var world)) return false;
        var hit = Runtime.Current.Physics.OverlapPoint(world, 1u << Owner.Layer);
        return hit is not null && (hit.Owner == Owner || hit.Owner.GetComponentInParent<TouchButton>() == this);
    }
}

/// <summary>Turns screen points into world points through the camera that sees an object, and back.</summary>
public static class TouchRay
{
    /// <summary>The first camera, in draw order, whose mask holds the layer.</summary>
    public static Camera? CameraFor(int layer)
    {
        foreach (var camera in Runtime.Current.Drawing.Cameras)
            if ((camera.CullingMask & (1u << layer)) != 0) return camera;
        return null;
    }

    /// <summary>The point under the screen point on the plane of the object's depth.</summary>
    public static bool WorldPointUnder(SceneObject obj, Vector2 screen, out Vector2 world)
    {
        world = default;
        var camera = CameraFor(obj.Layer);
        if (camera is null || !camera.TryScreenToPlane(screen, obj.Position.Z, out var p)) return false;
        world = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>Where an object (its collider's centre, if it has one) shows on screen.</summary>
    public static bool ScreenPointOf(SceneObject obj, out Vector2 screen)
    {
        screen = default;
        var camera = CameraFor(obj.Layer);
        if (camera is null) return false;
        var centre = obj.GetComponent<Collider>() is { } c ? c.Shape.Center : new Vector2(obj.Position.X, obj.Position.Y);
        var s = camera.WorldToScreen(new Vector3(centre, obj.Position.Z));
        screen = new Vector2(s.X, s.Y);
        return true;
    }
}
