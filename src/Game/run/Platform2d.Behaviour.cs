using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>A placed platform's life: the lava cull, the door swing, contacts with the hero, shots and routines.</summary>
public partial class Platform2d
{
    const float DOOR_SWING_STEP = 1.6f;
    const float DOOR_OPEN_RIGHT = 260f;
    const float DOOR_OPEN_LEFT = 100f;
    const float LANDING_MAX_RISE = 0.1f;
    const float GRAVITY_DROP_DELAY = 1.2f;
    static readonly Vector2 GRAVITY_DROP_FORCE = new(0f, -1f);
    const float KICK_TIME = 0.1f;
    const float KICK_SHIFT = 0.1f;
    const float KICK_TURN = 20f;
    const float FAST_BOUND_MARGIN = 0.1f;
    const float STILL_MAX_BOUND = 0.05f;
    const string BACKGROUND_DECORATION = "BackgroundDecoration";
    /// <summary>A hit faster than this against a wall (sideways) or a block (up or down) is a crash.</summary>
    const float CRASH_VELOCITY = 0.6f;
    // A crash throws 2 or 3 dust puffs and 2 or 3 chips of the wall (upper bounds excluded).
    const int CRASH_DUST_MIN = 2, CRASH_DUST_MAX = 4;
    const int CRASH_CHIPS_MIN = 2, CRASH_CHIPS_MAX = 4;
    const float CRASH_CHIP_FORCE_X = 5f, CRASH_CHIP_FORCE_Y_MIN = 2f, CRASH_CHIP_FORCE_Y_MAX = 5f;
    const float CRASH_CHIP_LIFE = 0.5f;

    // Camera jolts: a bumper throw, and a crash into a wall or a block.
    const float BUMPER_SHAKE_TIME = 0.15f, BUMPER_SHAKE_RANDOMNESS = 20f;
    const int BUMPER_SHAKE_VIBRATO = 10;
    static readonly Vector2 BUMPER_SHAKE = new(1f, 0f);
    const float CRASH_SHAKE_TIME = 0.25f, CRASH_SHAKE_RANDOMNESS = 10f;
    const int CRASH_SHAKE_VIBRATO = 5;
    static readonly Vector2 CRASH_SHAKE = new(1f, 1f);

    // A golden platform pays 3 to 5 coins (upper bound excluded).
    const int GOLDEN_COINS_MIN = 3, GOLDEN_COINS_MAX = 6;
    static readonly Vector3 BUMPER_THROW_FROM_LEFT = new(0.5f, 0.65f, 0f);
    static readonly Vector3 BUMPER_THROW_FROM_RIGHT = new(-0.5f, 0.65f, 0f);
    static readonly Vector3 BUMPER_VERTICAL_THROW = new(0f, 1f, 0f);
    static readonly Vector3 GOLDEN_COIN_OFFSET = new(0f, 0.2f, 0f);

    // A routine started again replaces its running instance.
    Routine? m_oTouchRoutine;
    Routine? m_oMoveRoutine;
    Vector3 m_vRailOrigin;

    /// <summary>The rail and its anchor stay where the sliding platform was launched while it moves along them.</summary>
    protected override void OnLateFrame()
    {
        // The start floor and the side walls are scene objects with a kind and no parts.
        if (m_oGuide is { ActiveSelf: true }) m_oGuide.Position = m_vRailOrigin;
        if (m_oJoint is { ActiveSelf: true }) m_oJoint.Position = m_vRailOrigin;
    }

    void FrameStep()
    {
        if (DisableDistance()) return;
        if (m_ePlatformType == PLATFORM_TYPE.DOOR_SPIKES && m_bActiveElevator && !m_bEndElevator) SwingDoor();
        if (m_ePlatformType == PLATFORM_TYPE.ELEVATOR) CheckEndElevator();
    }

    /// <summary>Opens the door by 100 degrees about its hinge at the wall; the left door is mirrored, so it turns the other way.</summary>
    void SwingDoor()
    {
        bool bRight = Owner.Position.X > 0f;
        var vAngles = Owner.LocalEulerAngles;
        float fAngle = Helpers.GetAngle0_360(vAngles.Z + (bRight ? -DOOR_SWING_STEP : DOOR_SWING_STEP));
        bool bOpen = bRight ? fAngle < DOOR_OPEN_RIGHT : fAngle > DOOR_OPEN_LEFT;
        if (bOpen)
        {
            fAngle = bRight ? DOOR_OPEN_RIGHT : DOOR_OPEN_LEFT;
            m_bEndElevator = true;
        }
        Owner.LocalEulerAngles = vAngles with { Z = fAngle };
    }

    void CollisionStep(Collision _oCollider)
    {
        var oPlayer = _oCollider.Other.GetComponent<Player>();
        if (oPlayer == null) return;

        // The lava trails a lift the hero reaches while its ride is still on.
        if (m_ePlatformType == PLATFORM_TYPE.ELEVATOR && !IsEndElevator()) Lava.Current?.SetPlatformMax(this);

        var vVelocity = _oCollider.RelativeVelocity;
        switch (m_ePlatformType)
        {
            case PLATFORM_TYPE.BUMPER:
                BumperKick();
                // Thrown away from the wall the bumper stands on, and up.
                oPlayer.ApplyBumper(Owner.Position.X < 0f ? BUMPER_THROW_FROM_LEFT : BUMPER_THROW_FROM_RIGHT, false);
                BumperShake();
                break;
            case PLATFORM_TYPE.WALL:
                if (MathF.Abs(vVelocity.X) > CRASH_VELOCITY) Crash(oPlayer, _oCollider.Point);
                else oPlayer.WallCollision();
                break;
            case PLATFORM_TYPE.SOLID or PLATFORM_TYPE.DOOR_SPIKES:
                if (MathF.Abs(vVelocity.Y) > CRASH_VELOCITY) Crash(oPlayer, _oCollider.Point);
                break;
        }

        // A contact made while falling, standing or rising slowly is a landing.
        if (_oCollider.OtherBody is { } oBody && oBody.Velocity.Y < LANDING_MAX_RISE) Touch();
    }

    /// <summary>
    /// The hero crashed into a wall or a block at <paramref name="_vPoint"/>: dust puffs and chips fly off it, the
    /// camera jolts, the run counts the wall touch and the hero takes the hit. The hurt face joins it with the HUD.
    /// </summary>
    static void Crash(Player _oPlayer, Vector2 _vPoint)
    {
        var vPoint = new Vector3(_vPoint, 0f);
        int iDust = Rand.Range(CRASH_DUST_MIN, CRASH_DUST_MAX);
        for (int i = 0; i < iDust; i++) ObjectFactory.LaunchFXSprite(vPoint, FXSprite.FX_TYPE.DUST, 0, 0f);
        int iChips = Rand.Range(CRASH_CHIPS_MIN, CRASH_CHIPS_MAX);
        for (int i = 0; i < iChips; i++)
            ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.WALL, vPoint,
                new Vector2(Rand.Range(-CRASH_CHIP_FORCE_X, CRASH_CHIP_FORCE_X), Rand.Range(CRASH_CHIP_FORCE_Y_MIN, CRASH_CHIP_FORCE_Y_MAX)),
                CRASH_CHIP_LIFE);

        var oManager = GameSceneManager.Instance;
        oManager?.hudManager?.SetFaceHurtAnimation();
        oManager?.CameraShake(CRASH_SHAKE_TIME, CRASH_SHAKE, CRASH_SHAKE_VIBRATO, CRASH_SHAKE_RANDOMNESS);
        oManager?.gameSceneController?.AddStatisticWallTouches();
        _oPlayer.WallCollision();
    }

    static void BumperShake() =>
        GameSceneManager.Instance?.CameraShake(BUMPER_SHAKE_TIME, BUMPER_SHAKE, BUMPER_SHAKE_VIBRATO, BUMPER_SHAKE_RANDOMNESS);

    void TriggerStep(Collider _oCollider)
    {
        if (m_bDisableBackgroundDeco && _oCollider.Owner.Name == BACKGROUND_DECORATION)
            _oCollider.Owner.SetActive(false);
    }

    /// <summary>The landing reaction: a golden platform pays once, a gravity platform starts its drop.</summary>
    public void Touch()
    {
        if (m_bGoldenPlatform)
        {
            m_bGoldenPlatform = false;
            var oHero = GameSceneManager.Instance?.m_oPlayer;
            GameSceneManager.Instance?.gameSceneController?.AddCoins(Rand.Range(GOLDEN_COINS_MIN, GOLDEN_COINS_MAX), oHero?.Owner, false, true);
            if (oHero != null) ObjectFactory.LaunchFXSprite(oHero.Owner.Position + GOLDEN_COIN_OFFSET, FXSprite.FX_TYPE.COIN, 0, 0f);
            AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_COIN);
            if (m_ePlatformType is PLATFORM_TYPE.NORMAL or PLATFORM_TYPE.SMALL)
            {
                string sOff = m_ePlatformType == PLATFORM_TYPE.NORMAL ? "PlatformGoldenOff" : "PlatformGoldenSmallOff";
                Tweens.FadeTo(m_oGlowBumper, 1f, KICK_TIME, _ =>
                {
                    m_oSpritePlatform.SetSprite(sOff);
                    Tweens.FadeTo(m_oGlowBumper, 0f, KICK_TIME, _fDelay: KICK_TIME);
                });
            }
        }
        if (m_ePlatformType == PLATFORM_TYPE.GRAVITY)
        {
            StopRoutine(m_oTouchRoutine);
            m_oTouchRoutine = StartRoutine(TouchCoroutine());
        }
    }

    /// <summary>The side bumper's kick: it pulls back, swings out towards the shaft and settles, its glow flashing.</summary>
    void BumperKick()
    {
        var oBumper = m_oBumper.Owner;
        Tweens.PositionTo(oBumper, new Vector3(-KICK_SHIFT, 0f, 0f), KICK_TIME, _ =>
            Tweens.PositionTo(oBumper, new Vector3(KICK_SHIFT, 0f, 0f), KICK_TIME, _ =>
                Tweens.PositionTo(oBumper, Vector3.Zero, KICK_TIME, _bLocalPosition: true),
                _bLocalPosition: true, _fDelay: KICK_TIME),
            _bLocalPosition: true);
        Tween.Rotate(oBumper, Vector3.Zero, KICK_TIME, local: true).OnComplete(_ =>
            Tween.Rotate(oBumper, new Vector3(0f, 0f, KICK_TURN), KICK_TIME, local: true).SetDelay(KICK_TIME).OnComplete(_ =>
                Tween.Rotate(oBumper, Vector3.Zero, KICK_TIME, local: true)));
        FlashGlow();
    }

    /// <summary>The hero landed on a flat bumper: it gives under the feet and springs back.</summary>
    public void TouchBumperVertical(Player _oPlayer)
    {
        var oBumper = m_oBumper.Owner;
        Tweens.PositionTo(oBumper, new Vector3(0f, -KICK_SHIFT, 0f), KICK_TIME, _ =>
            Tweens.PositionTo(oBumper, new Vector3(0f, KICK_SHIFT, 0f), KICK_TIME, _ =>
                Tweens.PositionTo(oBumper, Vector3.Zero, KICK_TIME, _bLocalPosition: true),
                _bLocalPosition: true, _fDelay: KICK_TIME),
            _bLocalPosition: true);
        FlashGlow();
        _oPlayer.ApplyBumper(BUMPER_VERTICAL_THROW, true);
        BumperShake();
    }

    void FlashGlow() =>
        Tweens.FadeTo(m_oGlowBumper, 1f, KICK_TIME, _ => Tweens.FadeTo(m_oGlowBumper, 0f, KICK_TIME, _fDelay: KICK_TIME));

    /// <summary>A gravity platform holds a moment under the hero, then its engines give out.</summary>
    IEnumerator TouchCoroutine()
    {
        yield return Helpers.WaitForSeconds(GRAVITY_DROP_DELAY);
        m_bDisableBackgroundDeco = false;
        m_oBody.Kind = BodyKind.Dynamic;
        m_oBody.AddForce(GRAVITY_DROP_FORCE);
    }

    /// <summary>The legs of a sliding platform, 5 s each, first the reverse one for the second of a pair.</summary>
    IEnumerator MoveCoroutine(bool _bInv)
    {
        m_oSliderJoint2D.UseLimits = true;
        m_oSliderJoint2D.UseMotor = true;
        bool bForward = !_bInv;
        while (true)
        {
            var (fAngle, sSprite) = GetLeg(m_ePlatformType, bForward);
            m_oSliderJoint2D.Angle = fAngle;
            m_oSpritePlatform.SetSprite(sSprite);
            yield return Helpers.WaitForSeconds(M_FMOVE_TIME);
            bForward = !bForward;
        }
    }

    static (float fAngle, string sSprite) GetLeg(PLATFORM_TYPE _eType, bool _bForward) => (_eType, _bForward) switch
    {
        (PLATFORM_TYPE.MOVABLE_HORIZONTAL, true) => (0f, "PlatformElevatorSmallRight"),
        (PLATFORM_TYPE.MOVABLE_HORIZONTAL, false) => (180f, "PlatformElevatorSmallLeft"),
        (PLATFORM_TYPE.MOVABLE_VERTICAL, true) => (90f, "PlatformElevatorSmallUp"),
        (PLATFORM_TYPE.MOVABLE_VERTICAL, false) => (270f, "PlatformElevatorSmallDown"),
        (_, true) => (45f, "PlatformElevatorSmallUp"),
        (_, false) => (225f, "PlatformElevatorSmallDown"),
    };

    /// <summary>A shot: only a wooden platform takes it, and breaks on the third.</summary>
    public void Hurt()
    {
        if (m_ePlatformType != PLATFORM_TYPE.DESTROYABLE) return;
        int iLifeBefore = m_iLife;
        m_iLife--;
        if (iLifeBefore > 1) return;
        ShowBreak();
        KillAndDisable();
    }

    /// <summary>A shot at the switch opens the spike door; later shots change nothing.</summary>
    public void ActiveDoorSpike()
    {
        if (m_bActiveElevator || m_bEndElevator) return;
        m_bActiveElevator = true;
        m_bDisableBackgroundDeco = false;
    }

    /// <summary>The fastest the hero may rise relative to this platform and still count as standing on it.</summary>
    public float GetMaxRigidBodyVelocity() =>
        FollowsItsBody() ? m_oBody.Velocity.Y + FAST_BOUND_MARGIN : STILL_MAX_BOUND;

    public float GetMinRigidBodyVelocity() =>
        FollowsItsBody() ? m_oBody.Velocity.Y - FAST_BOUND_MARGIN : 0f;

    bool FollowsItsBody() => m_ePlatformType is PLATFORM_TYPE.MOVABLE_VERTICAL or PLATFORM_TYPE.MOVABLE_V_H
        or PLATFORM_TYPE.ELEVATOR;
}
