using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The body skeleton driven by one state. A request is refused while a one-shot reaction plays, so reactions are
/// always seen to their end; their completion returns to NONE, from which the floor or air logic picks the next.
/// </summary>
public partial class Player
{
    const string GAUGE_JUMP_CHARGE = "JumpCharge";
    const string GAUGE_LOOK_AROUND = "Look Around";
    const string CLIP_DAMAGED_ALT = "Damaged02";
    const string CLIP_SPRING = "PlayerSpring";
    const int BODY_TRACK = 0;
    /// <summary>Electrocution clips played as ELECTROCUTION before the last one.</summary>
    const int ELECTROCUTION_REPEATS = 5;
    const float STUN_WEAPON_ANGLE = 80f;
    const int EXHAUSTED_LIFE = 2;
    const float EXHAUSTED_LAVA_DISTANCE = 5f;
    const float AIR_FALL_SPEED = VEL_Y_LAND;

    readonly record struct AnimationInfo(string? sClip, bool bLoop);

    /// <summary>By PLAYER_ANIMATION value: the clip on the body's track 0 and whether it loops.</summary>
    static readonly AnimationInfo[] ANIMATIONS =
    [
        new(null, false),
        new("Idle", true),
        new("Idle Exhausted", true),
        new("BalanceLeft", true),
        new("BalanceRight", true),
        new("Jump Shoot Up", true),
        new("Jump Shoot Down", true),
        new("Jump Shoot Left", true),
        new("Jump Shoot Right", true),
        new("Damaged", false),
        new("Fall", true),
        new("Stun", false),
        new("Eat Health", false),
        new("Electrocution", false),
        new("Electrocution", false),
        new("Burned", false),
        new("WalkLeft", true),
        new("WalkRight", true),
        new("Respawn", false),
        new(null, false),
    ];

    public PLAYER_ANIMATION m_eCurrentAnimation = PLAYER_ANIMATION.NONE;
    /// <summary>Electrocution clips completed since the last laser hit.</summary>
    public int m_iElectrocution;
    RigGauge? m_oAnimationChargeJumpGauge;
    bool m_bAnimationHandlerAttached;

    static bool IsReaction(PLAYER_ANIMATION _e) => _e is PLAYER_ANIMATION.DAMAGED or PLAYER_ANIMATION.STUN
        or PLAYER_ANIMATION.EAT_HEALTH or PLAYER_ANIMATION.ELECTROCUTION or PLAYER_ANIMATION.ELECTROCUTION_END
        or PLAYER_ANIMATION.BURNED;

    static bool IsAirShot(PLAYER_ANIMATION _e) => _e is PLAYER_ANIMATION.JUMP_SHOOT_UP or PLAYER_ANIMATION.JUMP_SHOOT_DOWN
        or PLAYER_ANIMATION.JUMP_SHOOT_LEFT or PLAYER_ANIMATION.JUMP_SHOOT_RIGHT;

    /// <summary>The one entry for a state change.</summary>
    public void SetCurrentAnimation(PLAYER_ANIMATION _eAnimation)
    {
        if (_eAnimation == m_eCurrentAnimation || IsReaction(m_eCurrentAnimation)) return;
        if (IsAirShot(_eAnimation) && m_eCurrentAnimation == PLAYER_ANIMATION.RESPAWN) return;

        m_eCurrentAnimation = _eAnimation;
        var oInfo = ANIMATIONS[(int)_eAnimation];
        string? sClip = _eAnimation == PLAYER_ANIMATION.DAMAGED && Rand.Range(0, 2) == 1 ? CLIP_DAMAGED_ALT : oInfo.sClip;
        if (sClip != null) m_oSkeletonAnimation?.SetAnimation(BODY_TRACK, sClip, oInfo.bLoop);
        ShowPortraitFace(_eAnimation);

        switch (_eAnimation)
        {
            case PLAYER_ANIMATION.STUN:
                if (m_oNodeWeapon != null) m_oNodeWeapon.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, STUN_WEAPON_ANGLE);
                if (m_oSkeletonActive != null) m_oSkeletonActive.Owner.LocalScale = new System.Numerics.Vector3(1f, -1f, 1f);
                break;
            case PLAYER_ANIMATION.ELECTROCUTION or PLAYER_ANIMATION.ELECTROCUTION_END:
                AudioController.PlayFX(FX_SOUND.SFX_TASER);
                break;
        }
    }

    /// <summary>The portrait's face that goes with a body state; most states leave the face as it is.</summary>
    static void ShowPortraitFace(PLAYER_ANIMATION _eAnimation)
    {
        var oHud = GameSceneManager.Instance?.hudManager;
        if (oHud == null) return;
        switch (_eAnimation)
        {
            case PLAYER_ANIMATION.IDLE or PLAYER_ANIMATION.IDLE_EXHAUSTED: oHud.HudFaceIdle(); break;
            case PLAYER_ANIMATION.FALL: oHud.SetFaceFallAnimation(); break;
            case PLAYER_ANIMATION.STUN: oHud.SetFaceStunAnimation(); break;
            case PLAYER_ANIMATION.EAT_HEALTH: oHud.SetFaceEatHealthAnimation(); break;
            case PLAYER_ANIMATION.ELECTROCUTION or PLAYER_ANIMATION.ELECTROCUTION_END: oHud.SetFaceElectrocutionAnimation(); break;
            case PLAYER_ANIMATION.BURNED: oHud.SetFaceBurnedAnimation(); break;
        }
    }

    /// <summary>NONE, so that the next request is always taken, and the idle face.</summary>
    public void ForceIdle()
    {
        m_eCurrentAnimation = PLAYER_ANIMATION.NONE;
        GameSceneManager.Instance?.hudManager?.HudFaceIdle();
    }

    /// <summary>Idle, or exhausted idle with little life or the lava close below.</summary>
    public void SetIdle(bool bForceBalance)
    {
        if (!bForceBalance) return;
        if (m_eCurrentAnimation is PLAYER_ANIMATION.STUN or PLAYER_ANIMATION.WALK_LEFT or PLAYER_ANIMATION.WALK_RIGHT) return;
        bool bExhausted = (m_iLife < EXHAUSTED_LIFE || Owner.Position.Y < LavaHeight() + EXHAUSTED_LAVA_DISTANCE)
            && DataCache.GAME_STATE != GAME_STATE.START;
        SetCurrentAnimation(bExhausted ? PLAYER_ANIMATION.IDLE_EXHAUSTED : PLAYER_ANIMATION.IDLE);
    }

    static float LavaHeight() => GameSceneManager.Instance?.lava?.Position.Y ?? float.NegativeInfinity;

    /// <summary>In the air: the fall pose when falling fast, otherwise a shooting pose by the aim.</summary>
    void UpdateAirAnimation()
    {
        if (m_bIsOnFloor || m_bForceWeaponRotation) return;
        if (Velocity.Y < AIR_FALL_SPEED)
        {
            SetCurrentAnimation(PLAYER_ANIMATION.FALL);
            return;
        }
        SetCurrentAnimation(m_fAngleJoystick switch
        {
            < 45f => PLAYER_ANIMATION.JUMP_SHOOT_LEFT,
            < 135f => PLAYER_ANIMATION.JUMP_SHOOT_UP,
            < 225f => PLAYER_ANIMATION.JUMP_SHOOT_RIGHT,
            < 315f => PLAYER_ANIMATION.JUMP_SHOOT_DOWN,
            _ => PLAYER_ANIMATION.JUMP_SHOOT_LEFT,
        });
    }

    /// <summary>The crouch of a charged jump, from the aim arrow with the current jump power.</summary>
    public void SetCurrentAnimationChargue(float _fValue)
    {
        if (_fValue > 0f)
        {
            if (m_eCurrentAnimation is PLAYER_ANIMATION.IDLE or PLAYER_ANIMATION.BALANCE_LEFT or PLAYER_ANIMATION.BALANCE_RIGHT)
            {
                m_eCurrentAnimation = PLAYER_ANIMATION.CHARGUE_JUMP;
                m_oSkeletonAnimation?.ClearTracks();
            }
            if (m_eCurrentAnimation == PLAYER_ANIMATION.CHARGUE_JUMP && m_oAnimationChargeJumpGauge != null)
                m_oAnimationChargeJumpGauge.Percent = _fValue;
        }
        else if (m_eCurrentAnimation == PLAYER_ANIMATION.CHARGUE_JUMP && m_oAnimationChargeJumpGauge != null)
            m_oAnimationChargeJumpGauge.Percent = 0f;
    }

    public void SetRespawnAnimation()
    {
        m_eCurrentAnimation = PLAYER_ANIMATION.NONE;
        SetCurrentAnimation(PLAYER_ANIMATION.RESPAWN);
    }

    void AttachAnimationHandler()
    {
        if (m_bAnimationHandlerAttached || m_oSkeletonAnimation == null) return;
        m_oSkeletonAnimation.Complete += OnBodyClipComplete;
        m_bAnimationHandlerAttached = true;
    }

    void OnBodyClipComplete(TrackEntry _oEntry)
    {
        switch (m_eCurrentAnimation)
        {
            case PLAYER_ANIMATION.DAMAGED or PLAYER_ANIMATION.STUN or PLAYER_ANIMATION.EAT_HEALTH
                or PLAYER_ANIMATION.ELECTROCUTION_END or PLAYER_ANIMATION.BURNED or PLAYER_ANIMATION.RESPAWN:
                ForceIdle();
                break;
            case PLAYER_ANIMATION.ELECTROCUTION:
                m_eCurrentAnimation = PLAYER_ANIMATION.NONE;
                m_iElectrocution++;
                SetCurrentAnimation(m_iElectrocution < ELECTROCUTION_REPEATS
                    ? PLAYER_ANIMATION.ELECTROCUTION : PLAYER_ANIMATION.ELECTROCUTION_END);
                break;
        }
    }

    /// <summary>Colours one slot of the body, when it exists and shows an attachment.</summary>
    public void SetColor(string _sSlot, Color _oColor)
    {
        if (m_oSkeletonAnimation?.FindSlot(_sSlot) is { HasAttachment: true } oSlot) oSlot.Color = _oColor;
    }

    public void Hide(string _sSlot) => SetSlotAlpha(_sSlot, 0f);
    public void Show(string _sSlot) => SetSlotAlpha(_sSlot, 1f);

    void SetSlotAlpha(string _sSlot, float _fAlpha)
    {
        if (m_oSkeletonAnimation?.FindSlot(_sSlot) is { HasAttachment: true } oSlot) oSlot.Color = oSlot.Color.WithAlpha(_fAlpha);
    }
}
