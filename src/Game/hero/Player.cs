using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The hero: a dynamic body with a box collider, moved only by forces, played with two touch sticks. This file
/// holds what the scene gives the hero, its creation and its frame step; each subject has its own partial file.
/// </summary>
public partial class Player
{
    public const float MASS = 0.9f;
    public const float FRICTION = 1.1f;

    // --- set by the scene ------------------------------------------------------------------------------

    public Rig? m_oSkeletonAnimation;
    public Rig? m_oSkeletonGuns;
    public Rig? m_oSkeletonBazooka;
    public PhysicsBody? m_oRigidbody;
    public BoxCollider? m_oBoxCollider;
    /// <summary>Pivot of the weapon art.</summary>
    public SceneObject? m_oNodeWeapon;
    public TrailRenderer? m_oTrailRenderer;
    /// <summary>The spring drawn under the hero at a jump.</summary>
    public ClipAnimator? m_oAnimationSpring;
    /// <summary>The shield's glow over the hero.</summary>
    public SpriteRenderer? m_oFXAdd;

    /// <summary>Whether this run has the pre-run modifier on; the modifier offer keeps the list.</summary>
    static bool GetBuffEnabled(BUFF_TYPE _eBuff) => HudBuffManager.BuffEnabled(_eBuff);

    PhysicsBody Body => m_oRigidbody ?? throw new InvalidOperationException("the hero has no body");
    BoxCollider Box => m_oBoxCollider ?? throw new InvalidOperationException("the hero has no box collider");

    Vector2 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    // --- creation --------------------------------------------------------------------------------------

    protected override void OnCreate()
    {
        m_oRigidbody ??= Owner.GetComponent<PhysicsBody>();
        m_oBoxCollider ??= Owner.GetComponent<BoxCollider>();
        m_bForceWeaponRotation = false;
        m_eCurrentAnimation = PLAYER_ANIMATION.NONE;
        var oManager = GameSceneManager.Instance;
        m_oHudCamera = oManager?.hudCamera;
        m_oMainCamera = oManager?.mainCamera;
        m_oButtonPauseCollider = oManager?.pauseButton?.GetComponent<BoxCollider>();
        if (m_oFXAdd != null) m_oFXAdd.Enabled = false;
        m_oLaser?.Disable();
        SetCurrentWeapon(m_eInitialWeapon, false);

        // Without its body the hero only holds its flags: nothing moves it and it looks for no floor.
        if (m_oRigidbody == null || m_oBoxCollider == null) return;
        m_oFloorLayerMask = Layers.Mask(LAYER_PLATFORM);
        SetOnFloor(true);
        m_fAirTime = 0f;
        m_oBoxCollider.Offset = new Vector2(0f, m_fColliderOffsetFloorY);
        BuildFloorRays();
    }

    protected override void OnStart()
    {
        m_oAnimationChargeJumpGauge = m_oSkeletonAnimation?.FindGauge(GAUGE_JUMP_CHARGE);
        m_oAnimationHeadGauge = m_oSkeletonAnimation?.FindGauge(GAUGE_LOOK_AROUND);
        AttachAnimationHandler();
        SetCurrentSkin((SKIN)PlayerData.GetData(PlayerData.DATA.SKIN_SELECTED));
        ForceIdle();
    }

    // --- frame step ------------------------------------------------------------------------------------

    protected override void OnFrame()
    {
        if (m_iLife < 1 || m_oRigidbody == null || m_oBoxCollider == null) return;
        float fDelta = Time.DeltaTime;
        UpdateWeaponTime(fDelta);
        UpdateInmune(fDelta);
        UpdateWallCollision(fDelta);
        UpdateLaser();
        LimitVelocity();
        if (!CheckFloor(fDelta)) return;
        UpdateAirAnimation();
        if (PausePressed()) m_bCheckInput = false;
        UpdateTemporalShield(fDelta);
    }

    protected override void OnLateFrame()
    {
        ApplyFallFactor();
        UpdateColliderGlide(Time.DeltaTime);
    }
}
