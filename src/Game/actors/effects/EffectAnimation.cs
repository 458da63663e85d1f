using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>One frame clip (an impact, an enemy hit, a collected coin) turned to a direction; gone when the clip ends.</summary>
public sealed partial class EffectAnimation : BaseObject
{
    /// <summary>Each kind's clip and its turn beyond the direction's angle, by <see cref="EFFECT_TYPE"/>; a kind with no clip shows nothing.</summary>
    static readonly (string? sClip, float fTurn)[] KINDS =
    [
        ("FXGunShootHit", 90f),
        ("FXHit06", 180f),
        ("FXGetCoin", 90f),
        (null, 0f),
    ];

    public ClipAnimator? m_oSpriteAnimator;
    public EFFECT_TYPE m_eEffectType = EFFECT_TYPE.GUN_SHOOT_HIT;

    /// <summary>The clip a kind plays, or none.</summary>
    public static string? GetClipName(EFFECT_TYPE _eType) => KINDS[(int)_eType].sClip;

    protected override void OnCreate()
    {
        m_oSpriteAnimator ??= Owner.GetComponent<ClipAnimator>();
        if (m_oSpriteAnimator != null) m_oSpriteAnimator.Completed += OnCompleteAnimation;
    }

    public EffectAnimation Launch(Vector3 _vPosition, Vector3 _vDirection, EFFECT_TYPE _eType)
    {
        m_eEffectType = _eType;
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        Owner.LocalScale = Vector3.One;
        Owner.Position = _vPosition;

        float fAngle = _vDirection.X == 0f && _vDirection.Y == 0f ? 0f : MathF.Atan2(_vDirection.Y, _vDirection.X) * MathUtil.Rad2Deg;
        var (sClip, fTurn) = KINDS[(int)_eType];
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (fAngle + fTurn) * MathUtil.Deg2Rad);
        if (sClip == null || m_oSpriteAnimator == null)
        {
            // Nothing to play: gone at once, so no slot is held for good.
            KillAndDisable();
            return this;
        }
        m_oSpriteAnimator.Play(sClip);
        if (!m_oSpriteAnimator.IsPlaying) KillAndDisable();
        return this;
    }

    /// <summary>The clip's end: the effect gives itself back.</summary>
    public void OnCompleteAnimation(ClipAnimator _oAnimator) => KillAndDisable();
}
