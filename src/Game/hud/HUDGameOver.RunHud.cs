/*
 * Slides the two upper HUD groups off the top and back, with SlideRunHud passing each to
 * SlideGroup together with the field that remembers its home.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The in-run HUD's corner groups slide up out of the screen's way, and come back with a revive.</summary>
public partial class HUDGameOver
{
    const float RUN_HUD_SLIDE_Y = 7f, RUN_HUD_SLIDE_TIME = 0.3f;

    Vector3? m_vUpperLeftHome, m_vUpperRightHome;

    void SlideRunHud(bool _bAway)
    {
        var oHud = GameSceneManager.Instance?.hudManager;
        if (oHud == null) return;
        SlideGroup(oHud.m_oHUDUpperLeft, ref m_vUpperLeftHome, _bAway);
        SlideGroup(oHud.m_oHUDUpperRight, ref m_vUpperRightHome, _bAway);
    }

    static void SlideGroup(SceneObject? _oGroup, ref Vector3? _vHome, bool _bAway)
    {
        if (_oGroup == null) return;
        // Recorded on the first slide only; read again while the group is away, home would land 7
        // units too high.
        _vHome ??= _oGroup.LocalPosition;
        var vTarget = _bAway ? _vHome.Value + new Vector3(0f, RUN_HUD_SLIDE_Y, 0f) : _vHome.Value;
        Tween.StopAll(_oGroup);
        Tweens.PositionTo(_oGroup, vTarget, RUN_HUD_SLIDE_TIME, null, EASE_TYPE.SineEaseIn, true);
    }
}
