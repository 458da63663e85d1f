using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// How a perspective window takes a tap: the touch is carried through the window's camera onto the plane of the
/// world origin, and a short 2D ray from there finds the first tap area on "UIPerspective". Its object's name
/// says what the tap does.
/// </summary>
public static class WindowTap
{
    public const string LAYER = "UIPerspective";
    const float RAY_LENGTH = 1000f;

    /// <summary>The position of the touch that came down this frame, if one did.</summary>
    public static bool TryGetTapDown(out Vector2 _vScreen)
    {
        foreach (var oTouch in Input.Touches)
        {
            if (oTouch.Phase != TouchPhase.Began) continue;
            _vScreen = oTouch.Position;
            return true;
        }
        _vScreen = default;
        return false;
    }

    /// <summary>The position of the touch that lifted this frame, if one did.</summary>
    public static bool TryGetRelease(out Vector2 _vScreen)
    {
        foreach (var oTouch in Input.Touches)
        {
            if (oTouch.Phase != TouchPhase.Ended) continue;
            _vScreen = oTouch.Position;
            return true;
        }
        _vScreen = default;
        return false;
    }

    /// <summary>A finger is on the screen.</summary>
    public static bool IsHeld()
    {
        foreach (var oTouch in Input.Touches)
            if (oTouch.Phase != TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>The name of the tap area under a screen point, or null when there is none.</summary>
    public static string? Pick(Camera? _oCamera, Vector2 _vScreen)
    {
        if (_oCamera == null || !_oCamera.TryScreenToPlane(_vScreen, 0f, out var vPoint)) return null;
        var oHit = Runtime.Current.Physics.Raycast(new Vector2(vPoint.X, vPoint.Y), Vector2.UnitY, RAY_LENGTH, Layers.Mask(LAYER));
        return oHit.Collider?.Owner.Name;
    }

    /// <summary>The tap area under this frame's new touch, or null.</summary>
    public static string? PickTapDown(Camera? _oCamera) => TryGetTapDown(out var vScreen) ? Pick(_oCamera, vScreen) : null;
}
