using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The hero's pushes: the slingshot jump, the run's first push and the respawn push, recoil steering, walls and
/// bumpers. Every push is a force applied in one physics step.
/// </summary>
public partial class Player
{
    public const float JUMP_FORCE = 600f;
    public const float PUSH_FORCE = 1200f;
    /// <summary>The camera glides to its running height above the hero at this rate during a push.</summary>
    public const float PUSH_CAMERA_GLIDE = 0.01f;
    const float SUPER_JUMP_FACTOR = 1.5f;
    const float RECOIL_FACTOR = 0.2f;
    /// <summary>A shot aimed clearly downward pushes mostly upward: its y is held to -1..-0.8.</summary>
    const float RECOIL_BEND_FROM = -0.1f;
    const float RECOIL_BEND_MIN = -1f;
    const float RECOIL_BEND_MAX = -0.8f;
    const float BUMPER_VERTICAL_FORCE = 1500f;
    const float BUMPER_FORCE = 1100f;
    const float BUMPER_STEER = -0.1f;
    const float WALL_SERIES_TIME = 2f;
    const int WALL_SERIES_DAMP_FROM = 4;
    const float WALL_DAMP_SPEED = 1f;
    const float WALL_DAMP = 0.9f;
    const float PUSH_DUST_INTERVAL = 0.1f;
    const int PUSH_DUST_COUNT = 20;
    const int PUSH_DUST_COUNT_RESPAWN = 30;
    static readonly Vector3 PUSH_DUST_OFFSET = new(0f, 0.5f, 0f);
    /// <summary>The fall factor per unit of hero mass, once the first push has ended.</summary>
    const float FALL_FACTOR_PER_MASS = 1.15f / 0.8f;

    public bool m_bDoubleJump = true;
    public bool m_bLaunchingRespawnParticle;
    /// <summary>The in-game tutorial is due at the first landing of this run.</summary>
    public bool m_btutorialEnable;
    /// <summary>The selected hero's height record, read at the run's start.</summary>
    public static int m_iDistanceRecord;
    public float m_fTimeWallCollision;
    public int m_iWallCollision;

    Routine? m_oPushRoutine;

    /// <summary>The left finger was lifted: in START_WAIT this starts the run, otherwise it jumps against the drag.</summary>
    public void ButtonLaunchPlayer(Vector3 _vPushJoystick, float _fPower)
    {
        if (DataCache.GAME_STATE == GAME_STATE.START_WAIT)
        {
            GameSceneManager.Instance?.hudManager?.m_oHudTutorial?.EndLaunchPlayerTuto();
            (GameSceneManager.Instance?.m_oPlayer ?? this).SetRunningMode();
            var oHud = GameSceneManager.Instance?.hudManager;
            oHud?.m_oHudBuffManager?.Hide(true, false);
            oHud?.m_oHudCoinsManager?.Hide(false);
            return;
        }
        if (!AvailableToLaunch()) return;

        float fPower = Math.Clamp(_fPower, 0f, 1f);
        if (GetBuffEnabled(BUFF_TYPE.SUPER_JUMP)) fPower *= SUPER_JUMP_FACTOR;
        var vDirection = -Vector3.Normalize(_vPushJoystick);
        if (vDirection.Y <= 0f) return;

        AudioController.PlayFX(FX_SOUND.SFX_JUMP);
        m_oAnimationSpring?.Play(CLIP_SPRING);
        Body.AddForce(new Vector2(vDirection.X, vDirection.Y) * fPower * JUMP_FORCE);
        if (!m_bIsOnFloor) m_bDoubleJump = false;
        SetOnFloor(false);
    }

    public bool AvailableToLaunch()
    {
        if (m_eCurrentAnimation == PLAYER_ANIMATION.STUN) return false;
        return m_bIsOnFloor || GetBuffEnabled(BUFF_TYPE.DOUBLE_JUMP) && m_bDoubleJump;
    }

    /// <summary>Starts the run: counted as played, RUNNING, and the first push.</summary>
    public void SetRunningMode()
    {
        PlayerData.AddData(PlayerData.DATA.TIMES_PLAYED, 1);
        PlayerData.AddData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 1);
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        GameSceneManager.Instance?.hudManager?.ShowAllMissions();
        InitialPush();
        SetCurrentAnimation(PLAYER_ANIMATION.JUMP_SHOOT_DOWN);
        m_btutorialEnable = PlayerData.GetData(PlayerData.DATA.TUTORIAL) == 0;
    }

    public void InitialPush()
    {
        m_iDistanceRecord = PlayerData.GetData(PlayerData.DATA.DISTANCE_RECORD + (int)m_eActualSkin);
        var oManager = GameSceneManager.Instance;
        if (oManager?.hudManager?.m_oHUDMetters is { } oBar)
        {
            m_oHUDMettersIcon = oBar.LaunchIcon(HUDMettersIcon.ICON_TYPE.PLAYER, Owner);
            if (oManager.lava != null) oBar.LaunchIcon(HUDMettersIcon.ICON_TYPE.LAVA, oManager.lava.Owner);
            if (m_iDistanceRecord > RECORD_ICON_MIN) oBar.LaunchIcon(HUDMettersIcon.ICON_TYPE.RECORD, m_iDistanceRecord);
            int iBoss = oManager.gameSceneController?.I_BOSS_DISTANCE ?? 0;
            if (iBoss > 0) m_oHudBossIcon = oBar.LaunchIcon(HUDMettersIcon.ICON_TYPE.BOSS, iBoss);
        }
        Push(false);
    }

    /// <summary>The record gets its marker on the height bar only above this height.</summary>
    const int RECORD_ICON_MIN = 150;
    public HUDMettersIcon? m_oHUDMettersIcon;
    public HUDMettersIcon? m_oHudBossIcon;

    /// <summary>The upward push of a run's start, or of a respawn when <paramref name="_bRespawn"/>.</summary>
    public void Push(bool _bRespawn)
    {
        if (m_oTrailRenderer != null) m_oTrailRenderer.Emitting = true;
        if (_bRespawn)
        {
            Respawn();
            m_bLaunchingRespawnParticle = true;
        }
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        GameSceneManager.Instance?.gameSceneController?.SetCameraDistance(CAMERA_Y_NORMAL, PUSH_CAMERA_GLIDE);
        m_bInitialPush = true;
        Body.AddForce(new Vector2(0f, PUSH_FORCE));
        AudioController.PlayFX(FX_SOUND.SFX_JUMP);
        m_bIsOnFloor = false;
        StopRoutine(m_oPushRoutine);
        m_oPushRoutine = _bRespawn
            ? StartRoutine(PushDust(PUSH_DUST_COUNT_RESPAWN, FXSprite.FX_TYPE.FEATHER))
            : StartRoutine(PushDust(PUSH_DUST_COUNT, FXSprite.FX_TYPE.DUST));
    }

    /// <summary>The dust (or, coming back to life, feathers) of a push; the speed limit comes back when it ends.</summary>
    IEnumerator PushDust(int _iCount, FXSprite.FX_TYPE _eParticle)
    {
        for (int i = 0; i < _iCount; i++)
        {
            ObjectFactory.LaunchFXSprite(Owner.Position + PUSH_DUST_OFFSET, _eParticle, 0, 0f);
            yield return Helpers.WaitForSeconds(PUSH_DUST_INTERVAL);
        }
        m_bInitialPush = false;
        var oMeters = GameSceneManager.Instance?.hudManager?.hudMetersText;
        if (oMeters != null) Tweens.FadeTo(oMeters, 1f, METERS_FADE_IN_TIME);
        Body.Mass = MASS;
        m_fFrictionY = GetMass(m_eActualSkin) * FALL_FACTOR_PER_MASS;
    }

    /// <summary>The metres counter, put away by the end of a run or the modifier offer, comes back as a push ends.</summary>
    const float METERS_FADE_IN_TIME = 0.31f;

    /// <summary>
    /// Steers the hero by a shot's recoil and returns the direction the shot flies. Only shots aimed below the
    /// horizontal push; a clearly downward one is bent to push mostly upward. The power is negative, so the push
    /// is against the aim.
    /// </summary>
    public Vector3 RecoilSteering(Vector3 _vDirection, float _fWeaponPower)
    {
        if (m_fAngleJoystick <= ANGLE_IMPULSE_MIN || m_fAngleJoystick >= ANGLE_IMPULSE_MAX) return _vDirection;
        if (_vDirection.Y < RECOIL_BEND_FROM) _vDirection.Y = Math.Clamp(_vDirection.Y, RECOIL_BEND_MIN, RECOIL_BEND_MAX);
        Body.AddForce(new Vector2(_vDirection.X, _vDirection.Y) * _fWeaponPower * RECOIL_FACTOR);
        return _vDirection;
    }

    /// <summary>A platform side was hit; from the fourth hit of a series a fast rise is damped.</summary>
    public void WallCollision()
    {
        AudioController.PlayFX(FX_SOUND.SFX_WALL_COLLISSION);
        m_fTimeWallCollision = 0f;
        m_iWallCollision++;
        if (m_iWallCollision < WALL_SERIES_DAMP_FROM) return;
        var vVelocity = Velocity;
        if (vVelocity.Y <= WALL_DAMP_SPEED) return;
        Velocity = vVelocity with { Y = vVelocity.Y * WALL_DAMP };
        ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.TZZZZ, Owner.Position, null);
    }

    void UpdateWallCollision(float _fDelta)
    {
        m_fTimeWallCollision += _fDelta;
        if (m_fTimeWallCollision > WALL_SERIES_TIME) m_iWallCollision = 0;
    }

    /// <summary>A bumper throws the hero; the left stick steers a vertical one a little against the drag.</summary>
    public void ApplyBumper(Vector3 _vDir, bool _bVertical)
    {
        HudMissionManager.Current?.AddValue(MISSION_TYPE.X_BUMPERS, 1);
        AudioController.PlayFX(FX_SOUND.SFX_BUMPER);
        if (_bVertical)
        {
            if (m_vDirectionJoystickLeft != Vector3.Zero) _vDir = new Vector3(BUMPER_STEER * m_vDirectionJoystickLeft.X, _vDir.Y, 0f);
            else Velocity = Velocity with { Y = 0f };
            Body.AddForce(new Vector2(_vDir.X, _vDir.Y) * BUMPER_VERTICAL_FORCE);
        }
        else
        {
            Velocity = Vector2.Zero;
            Body.AddForce(new Vector2(_vDir.X, _vDir.Y) * BUMPER_FORCE);
        }
        SetOnFloor(false);
    }
}
