/*
 * Runs a flame sprite's loop on tween callbacks, not frame by frame: creation starts a position
 * and a scale tween of equal length, and the position tween's end calls Animation again for the
 * next cycle.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>One engine flame under a gravity platform: it stretches down and grows each half second, then snaps back.</summary>
public sealed class PlatformEngineLauncher : Component
{
    const float TIME = 0.5f;
    static readonly Vector3 POSITION_START = new(0f, -0.1f, 0f);
    static readonly Vector3 POSITION_END = new(0f, -0.2f, 0f);
    static readonly Vector3 SCALE_START = new(0.5f, 0.5f, 1f);
    static readonly Vector3 SCALE_END = new(0.75f, 0.75f, 1f);

    public SpriteRenderer? m_oSprite;

    protected override void OnCreate() => Animation();

    void Animation()
    {
        // The sprite must be set before OnCreate; without it no tween starts, so nothing calls
        // this again.
        if (m_oSprite == null) return;
        var oFlame = m_oSprite.Owner;
        oFlame.LocalPosition = POSITION_START;
        Tweens.PositionTo(oFlame, POSITION_END, TIME, _ =>
        {
            oFlame.LocalPosition = POSITION_START;
            Animation();
        }, _bLocalPosition: true);
        oFlame.LocalScale = SCALE_START;
        Tweens.ScaleTo(oFlame, SCALE_END, TIME, _ => oFlame.LocalScale = SCALE_START);
    }
}
