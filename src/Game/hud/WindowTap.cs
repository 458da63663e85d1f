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
    const int PRIMARY_BUTTON = 0;

    /// <summary>
    /// Where the primary pointer (the left button, or a touch screen's first finger) came down this frame, if it did.
    /// Other fingers never press a window, and a press on a menu button is the hub's: the button opens, switches or
    /// closes the windows, so no window takes it for a tap off its panel.
    /// </summary>
    public static bool TryGetTapDown(out Vector2 _vScreen)
    {
        _vScreen = Input.PointerPosition;
        if (!Input.GetMouseButtonDown(PRIMARY_BUTTON)) return false;
        return GameSceneManager.Instance?.hudManager?.IsMenuButtonUnder(_vScreen) != true;
    }

    /// <summary>Where the primary pointer was let go this frame, if it was.</summary>
    public static bool TryGetRelease(out Vector2 _vScreen)
    {
        _vScreen = Input.PointerPosition;
        return Input.GetMouseButtonUp(PRIMARY_BUTTON);
    }

    /// <summary>The primary pointer is held down.</summary>
    public static bool IsHeld() => Input.GetMouseButton(PRIMARY_BUTTON);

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
