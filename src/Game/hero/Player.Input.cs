using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The two touch sticks: a finger on the left half aims the slingshot and launches on release, one on the right
/// half aims the weapon and holds the trigger. Read once per physics step by the run controller.
/// </summary>
public partial class Player
{
    /// <summary>Jump power per pixel of left drag: 200 px give full power.</summary>
    public const float POWER_DISTANCE_MAX = 0.005f;
    /// <summary>Units per second of the keyboard walk.</summary>
    public const float WALK_VELOCITY = 2f;
    /// <summary>Pixels a stick must be dragged to count as dragged (and to pull the trigger).</summary>
    const float STICK_DEAD_ZONE = 0.2f;
    /// <summary>Keeps a still finger's drag from being the zero vector.</summary>
    const float STICK_INITIAL_NUDGE = 0.05f;
    /// <summary>Below this |cos| of the aim the weapon art keeps its side, so it does not flicker near vertical.</summary>
    const float WEAPON_FLIP_COS = 0.3f;
    const float WEAPON_REST_ANGLE = 90f;
    /// <summary>The aim arrow's angle in START_WAIT: a jump straight up.</summary>
    const float START_AIM_ANGLE = 270f;

    public int m_iFingerIDStickLeft = -1;
    public int m_iFingerIDStickRight = -1;
    public Vector3 m_vInitialDirectionJoystickLeft = new(0, -1, 0);
    public Vector3 m_vInitialDirectionJoystickRight = new(0, -1, 0);
    public Vector3 m_vDirectionJoystickLeft = new(0, -1, 0);
    public Vector3 m_vLastDirectionJoystickLeft = Vector3.Zero;
    public float m_fLastPowerLeft;
    public Vector3 m_vDirectionJoystickRight = new(0, -1, 0);
    /// <summary>Aim angle in degrees, 0 to 360, 0 = screen right, counter-clockwise.</summary>
    public float m_fAngleJoystick;
    public float m_fAngleJoystickLeft;
    /// <summary>The trigger: the right finger is dragged off its initial point.</summary>
    public bool m_bCompareShoot;
    /// <summary>False from a press on the pause button until the pointer leaves it.</summary>
    public bool m_bCheckInput = true;
    public bool m_bForceWeaponRotation;

    public BoxCollider? m_oButtonPauseCollider;
    public Camera? m_oHudCamera;
    public Camera? m_oMainCamera;
    /// <summary>The weapon skeleton now shown; the weapons choose it.</summary>
    public Rig? m_oSkeletonActive;
    RigGauge? m_oAnimationHeadGauge;

    /// <summary>The jump's aim arrow; the scene hangs it under the hero.</summary>
    public HUDPlayerLaunch? m_oHUDPlayerLaunch;

    /// <summary>Whether this step fires: the right stick is dragged.</summary>
    bool m_bShootThisStep;

    public void CheckInput()
    {
        if (GameSceneManager.Instance?.hudManager?.m_oHudTutorial is { m_bEnable: true }) return;
        var eState = DataCache.GAME_STATE;
        if (eState == GAME_STATE.START) return;
        if (eState == GAME_STATE.START_BUFF)
        {
            if (!Input.GetMouseButtonDown(0) && !Input.GetMouseButtonDown(1))
            {
                SetLaunchArrow(0f, 0f);
                return;
            }
            DataCache.GAME_STATE = eState = GAME_STATE.START_WAIT;
        }

        var oHud = Hud;
        oHud?.FadeStickLeft(m_iFingerIDStickLeft != -1);
        oHud?.FadeStickRight(m_iFingerIDStickRight != -1);

        if (!m_bIsAlive) return;

        if (PausePressed()) m_bCheckInput = false;
        if (!m_bCheckInput)
        {
            if (!PointerOnPause()) m_bCheckInput = true;
            return;
        }
        if (eState == GAME_STATE.PAUSED) return;

        float fArrowAngle = 0f, fArrowPower = 0f;
        bool bLeftReleased = false;
        m_bShootThisStep = false;

        if (Input.TouchCount == 0)
        {
            m_iFingerIDStickRight = -1;
            m_bCompareShoot = false;
            bLeftReleased = m_iFingerIDStickLeft != -1;
            m_iFingerIDStickLeft = -1;
        }
        else
        {
            bool bLeftSeen = false, bLeftDragged = false, bLeftTaken = false, bRightSeen = false;
            float fLeftDistance = 0f;
            var oTouches = Input.Touches;
            for (int i = 0; i < oTouches.Count; i++)
            {
                var oTouch = oTouches[i];
                var vTouch = new Vector3(oTouch.Position, 0f);
                if (ReadLeftStick(oTouch, vTouch, eState, ref bLeftTaken))
                {
                    bLeftSeen = true;
                    fLeftDistance = m_fLastPowerLeft;
                    bLeftDragged = fLeftDistance > STICK_DEAD_ZONE;
                }
                if (ReadRightStick(oTouch, vTouch, eState)) bRightSeen = true;
            }

            if (!bLeftSeen)
            {
                bLeftReleased = m_iFingerIDStickLeft != -1;
                m_iFingerIDStickLeft = -1;
            }
            if (!bRightSeen)
            {
                m_bCompareShoot = false;
                m_iFingerIDStickRight = -1;
            }

            if (m_bShootThisStep)
            {
                m_fAngleJoystick = AngleOf(m_vDirectionJoystickRight);
                if (m_oAnimationHeadGauge != null)
                    m_oAnimationHeadGauge.Percent = Helpers.GetAngle0_360(MathUtil.Wrap360(m_fAngleJoystick + 90f)) / 360f;
            }
            if (bLeftDragged)
            {
                m_fAngleJoystickLeft = AngleOf(m_vDirectionJoystickLeft);
                if (eState == GAME_STATE.START_WAIT)
                {
                    if (!bLeftTaken)
                    {
                        fArrowAngle = START_AIM_ANGLE;
                        fArrowPower = fLeftDistance * POWER_DISTANCE_MAX;
                    }
                }
                else
                {
                    fArrowAngle = m_fAngleJoystickLeft;
                    fArrowPower = fLeftDistance * POWER_DISTANCE_MAX;
                }
            }
        }

        SetLaunchArrow(fArrowAngle, fArrowPower);

        // The aim is frozen while the reload clip plays; in the air no shot leaves meanwhile.
        m_bForceWeaponRotation = false;
        if (IsReloadClipPlaying())
        {
            m_bForceWeaponRotation = true;
            if (!m_bIsOnFloor) m_bCompareShoot = false;
        }
        if (m_eCurrentAnimation == PLAYER_ANIMATION.STUN) m_bForceWeaponRotation = true;
        else if (!m_bForceWeaponRotation) SetupWeaponPosition(m_fAngleJoystick);

        if (m_bShootThisStep) ButtonShoot(m_vDirectionJoystickRight);
        if (bLeftReleased)
            ButtonLaunchPlayer(m_vLastDirectionJoystickLeft, m_fLastPowerLeft * POWER_DISTANCE_MAX);

        m_fFireRate -= Time.DeltaTime;
        m_fClankTime -= Time.DeltaTime;

        bool bWalked = KeyboardWalk(out bool bStop);
        if (bStop) return;
        if (!bWalked && m_eCurrentAnimation is PLAYER_ANIMATION.WALK_LEFT or PLAYER_ANIMATION.WALK_RIGHT) ForceIdle();
    }

    /// <summary>Takes or follows the left stick with this touch; true when the touch is the left stick's finger.</summary>
    bool ReadLeftStick(in Touch _oTouch, Vector3 _vTouch, GAME_STATE _eState, ref bool _bTaken)
    {
        int iFinger = _oTouch.FingerId;
        if (m_iFingerIDStickLeft != -1 && m_iFingerIDStickLeft != iFinger) return false;
        if (m_iFingerIDStickRight == iFinger) return false;

        if (m_iFingerIDStickLeft == -1)
        {
            bool bQualifies = _eState switch
            {
                GAME_STATE.RUNNING => _oTouch.Position.X <= (int)Input.ScreenWidth / 2,
                GAME_STATE.START_WAIT => _oTouch.Position.Y <= (int)Input.ScreenHeight / 2,
                _ => false,
            };
            if (!bQualifies) return false;
            m_iFingerIDStickLeft = iFinger;
            m_vInitialDirectionJoystickLeft = _vTouch + new Vector3(0f, STICK_INITIAL_NUDGE, 0f);
            _bTaken = true;
            Hud?.PlaceStick(Hud.m_oStickBackLeft, new Vector2(m_vInitialDirectionJoystickLeft.X, m_vInitialDirectionJoystickLeft.Y));
        }
        Hud?.PlaceStick(Hud.m_oStickLeft, _oTouch.Position);

        var vDrag = _vTouch - m_vInitialDirectionJoystickLeft;
        vDrag.Z = 0f;
        m_vDirectionJoystickLeft = Vector3.Normalize(vDrag);
        m_vLastDirectionJoystickLeft = m_vDirectionJoystickLeft;
        m_fLastPowerLeft = vDrag.Length();
        return true;
    }

    /// <summary>Takes or follows the right stick with this touch; true when the touch is the right stick's finger.</summary>
    bool ReadRightStick(in Touch _oTouch, Vector3 _vTouch, GAME_STATE _eState)
    {
        int iFinger = _oTouch.FingerId;
        if (m_iFingerIDStickRight != -1 && m_iFingerIDStickRight != iFinger) return false;
        if (m_iFingerIDStickLeft == iFinger) return false;

        if (m_iFingerIDStickRight == -1)
        {
            if (_oTouch.Position.X < (int)Input.ScreenWidth / 2 || _eState == GAME_STATE.START_WAIT) return false;
            m_iFingerIDStickRight = iFinger;
            m_vInitialDirectionJoystickRight = _vTouch - new Vector3(0f, STICK_INITIAL_NUDGE, 0f);
            Hud?.PlaceStick(Hud.m_oStickBackRight, new Vector2(m_vInitialDirectionJoystickRight.X, m_vInitialDirectionJoystickRight.Y));
        }
        Hud?.PlaceStick(Hud.m_oStickRight, _oTouch.Position);

        var vDrag = _vTouch - m_vInitialDirectionJoystickRight;
        vDrag.Z = 0f;
        m_vDirectionJoystickRight = Vector3.Normalize(vDrag);
        m_bCompareShoot = vDrag.Length() > STICK_DEAD_ZONE;
        m_bShootThisStep |= m_bCompareShoot;
        return true;
    }

    /// <summary>
    /// Walks the hero while A (left) or D (right) is held; false when it did not walk. <paramref name="_bStop"/>
    /// asks the caller to end the step: the hero is rising, or it walked on the floor.
    /// </summary>
    bool KeyboardWalk(out bool _bStop)
    {
        _bStop = false;
        bool bLeft = Input.GetKey(Key.A), bRight = Input.GetKey(Key.D);
        if (!bLeft && !bRight) return false;
        if (!m_bIsOnFloor && Velocity.Y >= 0f)
        {
            _bStop = true;
            return false;
        }
        int iDirection = (bRight ? 1 : 0) - (bLeft ? 1 : 0);
        if (iDirection == 0) return false;

        float fMove = iDirection * Time.DeltaTime * WALK_VELOCITY;
        Owner.Position += new Vector3(fMove, 0f, 0f);
        if (m_bIsOnFloor)
        {
            SetCurrentAnimation(fMove < 0f ? PLAYER_ANIMATION.WALK_LEFT : PLAYER_ANIMATION.WALK_RIGHT);
            _bStop = true;
        }
        return true;
    }

    /// <summary>Turns the weapon art to an aim angle; near vertical its side is kept as it was.</summary>
    public void SetupWeaponPosition(float _fAngle)
    {
        if (m_oNodeWeapon != null) m_oNodeWeapon.LocalEulerAngles = new Vector3(0f, 0f, _fAngle + WEAPON_REST_ANGLE);
        if (m_oSkeletonActive == null) return;
        float fCos = MathF.Cos(Math.Clamp(_fAngle, 0f, 360f) * MathUtil.Deg2Rad);
        if (fCos < -WEAPON_FLIP_COS) m_oSkeletonActive.Owner.LocalScale = new Vector3(1f, 1f, 1f);
        else if (fCos > WEAPON_FLIP_COS) m_oSkeletonActive.Owner.LocalScale = new Vector3(1f, -1f, 1f);
    }

    /// <summary>A press of mouse button 0 that lands on the pause button.</summary>
    bool PausePressed() => Input.GetMouseButtonDown(0) && PointerOnPause();

    bool PointerOnPause()
    {
        if (m_oButtonPauseCollider == null || m_oHudCamera == null) return false;
        var vWorld = m_oHudCamera.ScreenToWorld(new Vector3(Input.PointerPosition, 0f));
        return m_oButtonPauseCollider.OverlapPoint(new Vector2(vWorld.X, vWorld.Y));
    }

    static HudManager? Hud => GameSceneManager.Instance?.hudManager;

    void SetLaunchArrow(float _fAngle, float _fPower) => m_oHUDPlayerLaunch?.UpdateValues(_fAngle, _fPower, this);

    static float AngleOf(Vector3 _vDirection) =>
        Helpers.GetAngle0_360(MathF.Atan2(_vDirection.Y, _vDirection.X) * MathUtil.Rad2Deg);
}
