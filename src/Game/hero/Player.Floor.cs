using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// How the hero knows it stands on something: three short rays down from its feet (centre, right edge, left edge),
/// the landing they make, the speed limit, the extra pull at the slow top of a fall and the collider's glide
/// between its floor and air heights.
/// </summary>
public partial class Player
{
    public const string LAYER_PLATFORM = "Platform";
    public const string LAYER_PLAYER = "Player";

    public const float VEL_Y_LAND = -8f;
    public const float VEL_Y_LAND_SHAKE = -9f;
    public const float VEL_Y_LAND_STUN = -18f;

    // The camera's jolt at a hard landing, and a harder one at a stunning landing.
    const float LAND_SHAKE_TIME = 0.15f, LAND_SHAKE_RANDOMNESS = 20f;
    const int LAND_SHAKE_VIBRATO = 10;
    static readonly Vector2 LAND_SHAKE = new(1f, 0f);
    const float LAND_STUN_SHAKE_TIME = 0.3f, LAND_STUN_SHAKE_RANDOMNESS = 40f;
    const int LAND_STUN_SHAKE_VIBRATO = 20;
    static readonly Vector2 LAND_STUN_SHAKE = new(2f, 0f);
    const float RAY_RAISE = 0.05f;
    /// <summary>A landing counts as a real fall after this long in the air and below this recorded speed.</summary>
    const float LAND_AIR_TIME = 0.2f;
    const int LAND_DUST_COUNT = 6;
    const float LAND_VELOCITY = 0.1f;
    /// <summary>The slow part of a fall that the fall factor shortens.</summary>
    const float FALL_SLOW_SPEED = -6f;
    const float COLLIDER_GLIDE_SPEED = 0.5f;

    const int RAY_CENTER = 0;
    const int RAY_RIGHT = 1;
    const int RAY_LEFT = 2;

    public bool m_bIsOnFloor = true;
    public float m_fAirTime;
    public float m_fVelocityYBeforeLand;
    public int m_iRaycastCounter;
    public readonly Vector3[] m_vRaycastOriginArray = new Vector3[3];
    public Vector3 m_vRaycastDirection = new(0, -1, 0);
    public uint m_oFloorLayerMask;
    public float m_fFrictionY = 1f;
    public readonly float m_fColliderOffsetFloorY = 0.5f;
    public readonly float m_fColliderOffsetAirY = 0.65f;

    bool m_bColliderGlide;
    float m_fColliderGlideTarget;

    void BuildFloorRays()
    {
        var vOffset = Box.Offset;
        float fHalf = Box.Size.X / 2f;
        m_vRaycastOriginArray[RAY_CENTER] = new Vector3(vOffset.X, RAY_RAISE, 0f);
        m_vRaycastOriginArray[RAY_RIGHT] = new Vector3(vOffset.X + fHalf, RAY_RAISE, 0f);
        m_vRaycastOriginArray[RAY_LEFT] = new Vector3(vOffset.X - fHalf, RAY_RAISE, 0f);
    }

    void LimitVelocity()
    {
        if (m_bInitialPush) return;
        var vVelocity = Velocity;
        float fLimit = GetMaxPlayerVelocity(m_eCurrentWeapon);
        var vLimited = Vector2.Clamp(vVelocity, new Vector2(-fLimit), new Vector2(fLimit));
        if (vLimited != vVelocity) Velocity = vLimited;
    }

    /// <summary>
    /// Floor detection while standing, or landing while in the air. False when a flat bumper took the landing:
    /// it throws the hero, and the rest of the frame step waits for the next frame.
    /// </summary>
    bool CheckFloor(float _fDelta)
    {
        if (m_bIsOnFloor)
        {
            CheckStanding();
            return true;
        }
        m_fAirTime += _fDelta;
        return Velocity.Y > 0f || CheckLanding();
    }

    void CheckStanding()
    {
        if (!FindFloor(new Vector3(0f, RAY_RAISE, 0f), PLAYER_FLOOR_DETECTOR_DIST_IDLE, out var oPlatform))
        {
            SetOnFloor(false);
            return;
        }
        SetOnFloor(true);
        RestartColliderGlide();
        // Standing on a lift starts its ride; only the first call counts.
        if (oPlatform.m_ePlatformType == PLATFORM_TYPE.ELEVATOR) oPlatform.ActiveElevator();
        FloorPose(true);
    }

    bool CheckLanding()
    {
        if (!FindFloor(Vector3.Zero, PLAYER_FLOOR_DETECTOR_DIST, out var oPlatform)) return true;
        if (oPlatform.m_ePlatformType == PLATFORM_TYPE.BUMPER_VERTICAL)
        {
            oPlatform.TouchBumperVertical(this);
            return false;
        }

        Velocity = Velocity with { Y = 0f };
        float fVelocity = m_fVelocityYBeforeLand;
        if (m_fAirTime > LAND_AIR_TIME && fVelocity < LAND_VELOCITY)
        {
            for (int i = 0; i < LAND_DUST_COUNT; i++) ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.DUST, 0, 0f);
            var oManager = GameSceneManager.Instance;
            if (fVelocity < VEL_Y_LAND_STUN)
            {
                oManager?.CameraShake(LAND_STUN_SHAKE_TIME, LAND_STUN_SHAKE, LAND_STUN_SHAKE_VIBRATO, LAND_STUN_SHAKE_RANDOMNESS);
                ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.SMASH, Owner.Position, null);
                SetCurrentAnimation(PLAYER_ANIMATION.STUN);
            }
            else if (fVelocity < VEL_Y_LAND_SHAKE)
            {
                oManager?.CameraShake(LAND_SHAKE_TIME, LAND_SHAKE, LAND_SHAKE_VIBRATO, LAND_SHAKE_RANDOMNESS);
                ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.SMASH, Owner.Position, null);
            }
            else ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.TUP, Owner.Position, null);
            AudioController.PlayFX(fVelocity < VEL_Y_LAND ? FX_SOUND.SFX_LAND_H : FX_SOUND.SFX_LAND);
        }
        SetOnFloor(true);
        m_fAirTime = 0f;
        m_fVelocityYBeforeLand = 0f;
        RestartColliderGlide();
        FloorPose(false);
        return true;
    }

    /// <summary>The ray that holds the hero chooses its pose; standing, an edge also stops a slide off it.</summary>
    void FloorPose(bool _bStopSlide)
    {
        if (m_eCurrentAnimation == PLAYER_ANIMATION.CHARGUE_JUMP) return;
        switch (m_iRaycastCounter)
        {
            case RAY_CENTER:
                SetIdle(true);
                break;
            case RAY_RIGHT:
                SetCurrentAnimation(PLAYER_ANIMATION.BALANCE_LEFT);
                if (_bStopSlide && Velocity.X < 0f) Velocity = Velocity with { X = 0f };
                break;
            case RAY_LEFT:
                SetCurrentAnimation(PLAYER_ANIMATION.BALANCE_RIGHT);
                if (_bStopSlide && Velocity.X > 0f) Velocity = Velocity with { X = 0f };
                break;
        }
    }

    /// <summary>
    /// Casts the three floor rays in turn from the feet raised by <paramref name="_vRaise"/>; true with
    /// <see cref="m_iRaycastCounter"/> on the first that holds the hero, and the platform it found. A side bumper
    /// never holds it; another platform does while the hero rises no faster than the platform's upper bound, so
    /// a rising lift or mover keeps the hero standing on it.
    /// </summary>
    bool FindFloor(Vector3 _vRaise, float _fDistance, [NotNullWhen(true)] out Platform2d? _oPlatform)
    {
        var oPhysics = Runtime.Current.Physics;
        var vFeet = Owner.Position + _vRaise;
        var vDirection = new Vector2(m_vRaycastDirection.X, m_vRaycastDirection.Y);
        for (m_iRaycastCounter = 0; m_iRaycastCounter < m_vRaycastOriginArray.Length; m_iRaycastCounter++)
        {
            var vOrigin = vFeet + m_vRaycastOriginArray[m_iRaycastCounter];
            var oHit = oPhysics.Raycast(new Vector2(vOrigin.X, vOrigin.Y), vDirection, _fDistance, m_oFloorLayerMask);
            _oPlatform = oHit.Collider?.Owner.GetComponent<Platform2d>();
            if (_oPlatform == null || _oPlatform.m_ePlatformType == PLATFORM_TYPE.BUMPER) continue;
            if (Velocity.Y <= _oPlatform.GetMaxRigidBodyVelocity()) return true;
        }
        m_iRaycastCounter = 0;
        _oPlatform = null;
        return false;
    }

    public void SetOnFloor(bool _bOnFloor)
    {
        if (_bOnFloor)
        {
            m_bLaunchingRespawnParticle = false;
            if (DataCache.GAME_STATE == GAME_STATE.RUNNING && m_btutorialEnable && !m_bInitialPush)
            {
                GameSceneManager.Instance?.hudManager?.m_oHudTutorial?.LaunchInGame();
                m_btutorialEnable = false;
            }
            m_bIsOnFloor = true;
            m_bDoubleJump = true;
            if (m_oTrailRenderer != null) m_oTrailRenderer.Emitting = false;
        }
        else
        {
            m_bIsOnFloor = false;
            if (m_oTrailRenderer != null) m_oTrailRenderer.Emitting = true;
            RestartColliderGlide();
        }
    }

    /// <summary>Once per rendered frame: held still while electrocuted, and the slow top of a fall shortened.</summary>
    void ApplyFallFactor()
    {
        if (m_oRigidbody == null) return;
        if (m_eCurrentAnimation is PLAYER_ANIMATION.ELECTROCUTION or PLAYER_ANIMATION.ELECTROCUTION_END) Velocity = Vector2.Zero;
        if (m_bIsOnFloor) return;
        var vVelocity = Velocity;
        if (vVelocity.Y == 0f) return;
        if (vVelocity.Y > FALL_SLOW_SPEED && vVelocity.Y < 0f)
        {
            vVelocity.Y *= m_fFrictionY;
            Velocity = vVelocity;
        }
        m_fVelocityYBeforeLand = vVelocity.Y;
    }

    /// <summary>Glides the collider toward its floor or air height, whichever the hero is in now.</summary>
    void RestartColliderGlide()
    {
        m_bColliderGlide = true;
        m_fColliderGlideTarget = m_bIsOnFloor ? m_fColliderOffsetFloorY : m_fColliderOffsetAirY;
    }

    void StopColliderGlide() => m_bColliderGlide = false;

    void UpdateColliderGlide(float _fDelta)
    {
        if (!m_bColliderGlide || m_oBoxCollider == null) return;
        var vOffset = m_oBoxCollider.Offset;
        float fY = MoveTowards(vOffset.Y, m_fColliderGlideTarget, COLLIDER_GLIDE_SPEED * _fDelta);
        m_oBoxCollider.Offset = vOffset with { Y = fY };
        if (fY == m_fColliderGlideTarget) m_bColliderGlide = false;
    }

    static float MoveTowards(float _fFrom, float _fTo, float _fStep) =>
        MathF.Abs(_fTo - _fFrom) <= _fStep ? _fTo : _fFrom + MathF.Sign(_fTo - _fFrom) * _fStep;
}
