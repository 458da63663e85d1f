/*
 * Drives the boss's cannons as small state machines held in arrays indexed by cannon, and places
 * the boss above its lift. CannonsStep sends each active cannon to PauseStep, IdleStep or
 * LaserStep according to m_bMoving, m_bAttacking and m_bCannonActive, the last being false in
 * laser mode. IdleStep calls Attack, whose EndAttack routine waits out the attack, draws the next
 * mode and attack type, and starts the pause that leads back to idle. The cannons share
 * m_fTimeDelayAttack, which spaces their attacks.
 */
using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The cannons and the ride. Each cannon waits, attacks (a missile at the hero, a fixed ray or a sweeping ray),
/// then pauses, turning towards its next aim in the last second; at most one is in laser mode at a time, and
/// two attacks of the boss are at least 2 s apart.
/// </summary>
public sealed partial class EnemyBoss
{
    static readonly Vector3 AIM_OFFSET = new(0f, 0.2f, 0f);
    const float PAUSE_TURN_FROM = 2.5f;
    const float PAUSE_LENGTH = 3.5f;
    const float ATTACK_GAP = 2f;
    const float NEXT_ATTACK_MIN = 3f, NEXT_ATTACK_MAX = 6f;
    /// <summary>Seconds of turning at which a cannon follows its aim exactly.</summary>
    const float TURN_CATCH_UP = 3f;
    const float MISSILE_MUZZLE = 0.9f;
    const float MISSILE_ATTACK_TIME = 0.5f;
    /// <summary>
    /// In each pair the first time is how long the ray is lit, the second how long the cannon
    /// counts as attacking; the ray goes out before the attack ends.
    /// </summary>
    const float LASER_TIME = 1f, LASER_ATTACK_TIME = 2.5f;
    const float LASER_MOVE_TIME = 3f, LASER_MOVE_ATTACK_TIME = 3.5f;
    const float LASER_NODE_TURN = 90f;
    /// <summary>
    /// Degrees added per LaserStep call.
    /// </summary>
    const float SWEEP_STEP = 0.1f;
    static readonly Vector3 SWEEP_RIGHT = Vector3.Normalize(new Vector3(0.5f, -1f, 0f));
    static readonly Vector3 SWEEP_LEFT = Vector3.Normalize(new Vector3(-0.5f, -1f, 0f));
    /// <summary>The boss settles from 20 to 10 above its rising lift.</summary>
    const float RIDE_HEIGHT = 10f;
    const float RIDE_LIFT = 10f;
    const float RIDE_SETTLE_SPEED = 0.2f;

    const string ANIM_CANNON_SHOOT = "CannonShoot";
    const string ANIM_LASER_SHOOT = "LaserShoot";

    void FrameStep()
    {
        if (m_bDead) return;
        if (DataCache.GAME_STATE == GAME_STATE.RUNNING) CannonsStep();
        RideStep();
    }

    void CannonsStep()
    {
        float fDelta = Time.DeltaTime;
        m_fTimeDelayAttack += fDelta;
        var oPlayer = GameSceneManager.Instance?.m_oPlayer;
        // With no hero the boss's own position stands in, so the aim is still defined.
        var vAim = (oPlayer?.Owner.Position ?? Owner.Position) + AIM_OFFSET;
        for (int i = 0; i < iActiveCannons && i < CANNONS; i++)
        {
            // A cannon attacking in cannon mode matches none of the branches, so its barrel holds
            // still until EndAttack finishes.
            if (m_bMoving[i]) PauseStep(i, fDelta, vAim);
            else if (!m_bAttacking[i]) IdleStep(i, fDelta, vAim);
            else if (!m_bCannonActive[i]) LaserStep(i);
        }
    }

    void PauseStep(int _i, float _fDelta, Vector3 _vAim)
    {
        m_fTimeMoving[_i] += _fDelta;
        // A sweeping ray turns to its stored starting direction; the other types follow the hero
        // during the pause.
        if (m_fTimeMoving[_i] > PAUSE_TURN_FROM)
            TurnCannon(_i, m_eAttackType[_i] == ATTACK_TYPE.LASER_MOVE ? m_vDirLaser[_i] : AimFrom(CannonPosition(_i), _vAim));
        if (m_fTimeMoving[_i] > PAUSE_LENGTH)
        {
            m_bMoving[_i] = false;
            // Restarts the count that TurnCannon uses as its blend, so idle turning begins slowly
            // again.
            m_fTimeMoving[_i] = 0f;
        }
    }

    void IdleStep(int _i, float _fDelta, Vector3 _vAim)
    {
        m_fTimeMoving[_i] += _fDelta;
        if (m_bEnable) m_fTimeElapsedAttack[_i] += _fDelta;
        var vDir = m_bCannonActive[_i] ? AimFrom(CannonPosition(_i), _vAim) : m_vDirLaser[_i];
        // A cannon that is due but held back by the shared gap keeps its elapsed time and fires as
        // soon as the gap allows. Attack resets the gap, so when two are due in one frame the
        // lower index goes first.
        if (m_fTimeElapsedAttack[_i] > m_fTimeAttack[_i] && m_fTimeDelayAttack > ATTACK_GAP)
        {
            m_fTimeElapsedAttack[_i] = 0f;
            Attack(_i, _vAim);
            m_fTimeAttack[_i] = Rand.Range(NEXT_ATTACK_MIN, NEXT_ATTACK_MAX);
        }
        TurnCannon(_i, vDir);
    }

    void LaserStep(int _i)
    {
        if (m_eAttackType[_i] == ATTACK_TYPE.LASER)
        {
            m_oLaser[_i]?.UpdateWeapon(m_vDirLaser[_i]);
            return;
        }
        if (m_eAttackType[_i] != ATTACK_TYPE.LASER_MOVE) return;
        // The starting direction SWEEP_RIGHT lies at about -63.4 degrees; with a step of -0.1 it
        // is at about -73.4 after 100 calls, swinging down and then to the left.
        float fAngle = MathF.Atan2(m_vDirLaser[_i].Y, m_vDirLaser[_i].X) * MathUtil.Rad2Deg + m_fVelMoveLaser[_i];
        float fRadians = fAngle * MathUtil.Deg2Rad;
        m_vDirLaser[_i] = new Vector3(MathF.Cos(fRadians), MathF.Sin(fRadians), 0f);
        m_oLaser[_i]?.UpdateWeapon(m_vDirLaser[_i]);
        TurnLaserNode(_i, fAngle);
        TurnCannon(_i, m_vDirLaser[_i]);
    }

    /// <summary>Brings cannon <paramref name="_i"/> towards <paramref name="_vDir"/>: slowly just after its pause, exactly after 3 s.</summary>
    void TurnCannon(int _i, Vector3 _vDir)
    {
        // Cannon and laser point to opposite sides of the same turning part, half a turn apart.
        // Aiming right (0 degrees) gives a gauge target of 1 - 90/360 = 0.75 in cannon mode and 1
        // - 270/360 = 0.25 in laser mode.
        float fTurn = m_bCannonActive[_i] ? 90f : -90f;
        float fA = Helpers.GetAngle0_360(MathF.Atan2(_vDir.Y, _vDir.X) * MathUtil.Rad2Deg + fTurn);
        float fT = Math.Clamp(m_fTimeMoving[_i] / TURN_CATCH_UP, 0f, 1f);
        // Closes the fraction fT of the remaining difference per call: at 1.5 s that is half of
        // it, from 3 s on all of it.
        m_fAngle[_i] += (1f - fA / 360f - m_fAngle[_i]) * fT;
        if (_i < m_oGaugeRotate.Length && m_oGaugeRotate[_i] is { } oGauge) oGauge.Percent = m_fAngle[_i];
    }

    void TurnLaserNode(int _i, float _fAngle)
    {
        if (m_oLaser[_i]?.m_oLaserNodeRotate is { } oNode)
            oNode.EulerAngles = new Vector3(0f, 0f, Helpers.GetAngle0_360(_fAngle) + LASER_NODE_TURN);
    }

    Vector3 CannonPosition(int _i) => _i < m_oAnimationCannon.Length ? m_oAnimationCannon[_i].Owner.Position : Owner.Position;

    static Vector3 AimFrom(Vector3 _vFrom, Vector3 _vTo)
    {
        var vDir = _vTo - _vFrom;
        vDir.Z = 0f;
        return vDir.LengthSquared() > 0f ? Vector3.Normalize(vDir) : -Vector3.UnitY;
    }

    void Attack(int _i, Vector3 _vAim)
    {
        m_fTimeDelayAttack = 0f;
        float fLength;
        switch (m_eAttackType[_i])
        {
            case ATTACK_TYPE.LASER:
                m_oAnimationCannon[_i].SetAnimation(1, ANIM_LASER_SHOOT, false);
                LightLaser(_i, LASER_TIME);
                m_fVelMoveLaser[_i] = 0f;
                fLength = LASER_ATTACK_TIME;
                break;
            case ATTACK_TYPE.LASER_MOVE:
                m_oAnimationCannon[_i].SetAnimation(1, ANIM_LASER_SHOOT, true);
                LightLaser(_i, LASER_MOVE_TIME);
                fLength = LASER_MOVE_ATTACK_TIME;
                break;
            // BULLET and MISSILE both come here and launch the same weapon, starting 0.9 along the
            // aim from the cannon's position.
            default:
                m_oAnimationCannon[_i].SetAnimation(1, ANIM_CANNON_SHOOT, false);
                var vFrom = CannonPosition(_i);
                var vDir = AimFrom(vFrom, _vAim);
                ObjectFactory.LaunchBullet(vFrom + MISSILE_MUZZLE * vDir, vDir, WEAPON.MISSILE_BOSS, true);
                fLength = MISSILE_ATTACK_TIME;
                break;
        }
        StartRoutine(EndAttack(_i, fLength, _vAim));
    }

    void LightLaser(int _i, float _fTime)
    {
        var oLaser = m_oLaser[_i];
        oLaser?.Enable(_fTime, true);
        // Aims the ray as it is lit, without waiting for the next LaserStep.
        oLaser?.UpdateWeapon(m_vDirLaser[_i]);
        TurnLaserNode(_i, MathF.Atan2(m_vDirLaser[_i].Y, m_vDirLaser[_i].X) * MathUtil.Rad2Deg);
    }

    IEnumerator EndAttack(int _i, float _fLength, Vector3 _vAim)
    {
        m_bAttacking[_i] = true;
        yield return Helpers.WaitForSeconds(_fLength);
        // Must come before the new mode is drawn, since m_bCannonActive still tells here which
        // mode has just ended.
        if (!m_bCannonActive[_i]) m_oAnimationCannon[_i].SetAnimation(1, ANIM_CANNON_SHOOT, false);
        m_bAttacking[_i] = false;

        // Only one cannon at a time may be in laser mode.
        bool bAnyLaser = false;
        // Counts this cannon too, with its old mode, so one that has just used its laser goes back
        // to cannon mode.
        for (int j = 0; j < CANNONS; j++) bAnyLaser |= !m_bCannonActive[j];
        m_bCannonActive[_i] = bAnyLaser || Rand.Range(0, 5) != 0;

        if (m_bCannonActive[_i]) m_eAttackType[_i] = Rand.Range(0, 5) == 0 ? ATTACK_TYPE.MISSILE : ATTACK_TYPE.BULLET;
        else m_eAttackType[_i] = Rand.Range(0, 2) == 0 ? ATTACK_TYPE.LASER : ATTACK_TYPE.LASER_MOVE;

        m_fTimeMoving[_i] = 0f;
        m_bMoving[_i] = true;

        if (m_eAttackType[_i] == ATTACK_TYPE.LASER)
        {
            var vFrom = m_oLaser[_i] is { } oLaser ? oLaser.Owner.Position : CannonPosition(_i);
            var oPlayer = GameSceneManager.Instance?.m_oPlayer;
            // The fixed ray's direction is stored at the start of the pause and not updated, so it
            // later fires at where the hero stood now. With no hero, the aim of the last attack is
            // used again.
            m_vDirLaser[_i] = AimFrom(vFrom, (oPlayer?.Owner.Position ?? _vAim - AIM_OFFSET) + AIM_OFFSET);
        }
        else if (m_eAttackType[_i] == ATTACK_TYPE.LASER_MOVE)
        {
            bool bRight = Rand.Range(0, 2) == 1;
            m_vDirLaser[_i] = bRight ? SWEEP_RIGHT : SWEEP_LEFT;
            // The sign swings the ray from its starting side through straight down towards the
            // other.
            m_fVelMoveLaser[_i] = bRight ? -SWEEP_STEP : SWEEP_STEP;
        }
    }

    /// <summary>While its lift climbs, the boss keeps above it, settling from 20 to 10 over 5 s.</summary>
    void RideStep()
    {
        var oPlatform = m_oPlatformBossParent;
        if (oPlatform == null || !oPlatform.m_bActiveElevator) return;
        // At 1 the boss is 10 + 10 = 20 above the lift, at 0.5 it is 15, at 0 it is 10. The clamp
        // covers the last subtraction going below zero.
        float fLift = RIDE_LIFT * Math.Clamp(m_FtimeMoveFast, 0f, 1f);
        if (m_FtimeMoveFast > 0f) m_FtimeMoveFast -= RIDE_SETTLE_SPEED * Time.DeltaTime;
        Owner.Position = new Vector3(0f, oPlatform.Owner.Position.Y + RIDE_HEIGHT + fLift, 0f);
    }
}
