using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The two touch sticks drawn under the fingers: a base where the finger came down and a knob under it. The hero's
/// input places them and fades them in while a finger holds its stick in a running run.
/// </summary>
public partial class HudManager
{
    /// <summary>The most a stick shows: half seen, so the level stays readable through it.</summary>
    public const float STICK_MAX_ALPHA = 0.5f;
    const float STICK_FADE_STEP = 0.05f;

    public SpriteRenderer? m_oStickLeft, m_oStickBackLeft;
    public SpriteRenderer? m_oStickRight, m_oStickBackRight;

    /// <summary>One input step of the left stick's fade: in while a finger holds it in a running run, out otherwise.</summary>
    public void FadeStickLeft(bool _bHeld) => FadeStick(m_oStickLeft, m_oStickBackLeft, _bHeld);

    public void FadeStickRight(bool _bHeld) => FadeStick(m_oStickRight, m_oStickBackRight, _bHeld);

    /// <summary>All four out at once.</summary>
    public void HideSticks()
    {
        foreach (var oSprite in (ReadOnlySpan<SpriteRenderer?>)[m_oStickLeft, m_oStickBackLeft, m_oStickRight, m_oStickBackRight])
            if (oSprite != null) oSprite.Color = Color.White.WithAlpha(0f);
    }

    static void FadeStick(SpriteRenderer? _oKnob, SpriteRenderer? _oBase, bool _bHeld)
    {
        if (_oKnob == null) return;
        bool bIn = _bHeld && DataCache.GAME_STATE == Defs.GAME_STATE.RUNNING;
        float fAlpha = Math.Clamp(_oKnob.Color.A + (bIn ? STICK_FADE_STEP : -STICK_FADE_STEP), 0f, STICK_MAX_ALPHA);
        _oKnob.Color = Color.White.WithAlpha(fAlpha);
        if (_oBase != null) _oBase.Color = Color.White.WithAlpha(fAlpha);
    }

    /// <summary>Puts a stick sprite under a screen point, as the HUD camera sees it.</summary>
    public void PlaceStick(SpriteRenderer? _oSprite, Vector2 _vScreen)
    {
        var oCamera = GameSceneManager.Instance?.hudCamera;
        if (_oSprite == null || oCamera == null) return;
        var vWorld = oCamera.ScreenToWorld(new Vector3(_vScreen, 0f));
        _oSprite.Owner.LocalPosition = new Vector3(vWorld.X, vWorld.Y, 0f);
    }
}
