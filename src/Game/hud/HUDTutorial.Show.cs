/*
 * Moves, shows and fades the pieces of the tutorial overlay as NextStep enters each step. Every
 * piece may be missing: a null reference skips that piece and the step goes on. Changes made
 * through Tweens play out over later frames, while SetAlpha writes at once, which lets
 * LaunchMenuSide clear the sprites before its first step.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// What the steps show: the instructor popping in, the darkened screen with its highlight lines, the rings around
/// what a step points at, and the stick picture.
/// </summary>
public partial class HUDTutorial
{
    const float HIGHLIGHT_BACK_ALPHA = 25f / 255f;
    const float FADE_TIME = 0.1f;
    /// <summary>The instructor pops up from below the screen's edge when he comes in.</summary>
    static readonly Vector3 GENERAL_POP_FROM = new(0f, -1.2f, 0f);
    const float GENERAL_POP_TIME = 0.3f;

    void PlaceGeneral(Vector3 _vPosition, bool _bShow)
    {
        if (m_oGeneral == null) return;
        m_oGeneral.LocalPosition = _vPosition;
        // Read before SetActive, which would overwrite it; the pop then plays only on a change
        // from hidden to shown, not at each step that places him.
        bool bWasShown = m_oGeneral.ActiveSelf;
        m_oGeneral.SetActive(_bShow);
        if (_bShow && !bWasShown && m_oGeneralRig != null) PopGeneral(m_oGeneralRig.Owner);
    }

    static void PopGeneral(SceneObject _oArt)
    {
        // An earlier slide still running would go on writing the position against the new one.
        Tween.StopAll(_oArt);
        _oArt.LocalPosition = GENERAL_POP_FROM;
        Tweens.PositionTo(_oArt, Vector3.Zero, GENERAL_POP_TIME, null, EASE_TYPE.BackEaseOut, true);
    }

    /// <summary>
    /// The scale picks the side: an X of -1 mirrors the highlight, so one set of sprites serves
    /// both halves.
    /// </summary>
    void ShowHighlight(Vector3 _vScale)
    {
        if (m_oParentBackground != null) m_oParentBackground.LocalScale = _vScale;
        FadeHighlight(HIGHLIGHT_BACK_ALPHA, 1f);
    }

    void FadeHighlight(float _fBack, float _fLines)
    {
        if (m_oBack != null) Tweens.FadeTo(m_oBack, _fBack, FADE_TIME);
        foreach (var oLine in m_oLineSprites) Tweens.FadeTo(oLine, _fLines, FADE_TIME);
    }

    /// <summary>
    /// A null position leaves the ring where it already sits, as the mission step does.
    /// </summary>
    void ShowCircle(SceneObject? _oCircle, SpriteRenderer? _oSprite, Vector3? _vPosition)
    {
        if (_oCircle == null) return;
        if (_vPosition is { } vPosition) _oCircle.LocalPosition = vPosition;
        _oCircle.SetActive(true);
        if (_oSprite != null) Tweens.FadeTo(_oSprite, 1f, FADE_TIME);
    }

    static void HideCircle(SceneObject? _oCircle, SpriteRenderer? _oSprite)
    {
        if (_oCircle == null) return;
        if (_oSprite == null)
        {
            _oCircle.SetActive(false);
            return;
        }
        // Switched off only when the fade ends, or the ring would vanish at once.
        Tweens.FadeTo(_oSprite, 0f, FADE_TIME, _ => _oCircle.SetActive(false));
    }

    void ShowStick() => m_oStickBack?.SetActive(true);

    static void SetAlpha(SpriteRenderer? _oSprite, float _fAlpha)
    {
        if (_oSprite != null) _oSprite.Color = _oSprite.Color with { A = _fAlpha };
    }
}
