/*
 * Takes an enemy from the shots it fires to its release. Hurt subtracts from m_iValue: a surviving
 * saucer or pilot plays a hit, during which m_bHit refuses further hits, while at zero or less
 * m_bDead is set and PixelDeath or Die takes over. These end in KillAndDisable, either at once or
 * when the death animation completes, except that Die releases an explosive octopus through the
 * base method. TouchPlayer is the other way in and can kill without going through Hurt.
 * m_bAvailable lets the KillAndDisable override act once until Launch sets it again, and for a
 * saucer the base release waits for the tweens of FallAway.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Shots, hits, the hero's touch and the deaths: blood, pixels, explosions and the saucer's fall.</summary>
public sealed partial class Enemy
{
    const int BLOOD_HIT_COUNT = 5;
    const int INK_SPLASH_COUNT = 5;
    const float INK_SPLASH_SPREAD = 3f;
    const float DEAD_SPLASH_DELAY = 0.2f;
    const float EXPLOSION_SCALE = 1f;
    static readonly Vector3 OVNI_SHOT_OFFSET = new(0f, 1.45f, 0f);
    const float OVNI_FALL_X = 3.2f;
    const float OVNI_FALL_DROP = 1.2f;
    /// <summary>Seconds per unit of the falling saucer's way to the wall.</summary>
    const float OVNI_FALL_TIME_PER_UNIT = 0.15f;
    const float OVNI_VANISH_TIME = 0.05f;

    const string BONE_CANNON = "Cannon";
    const string BONE_CANNON_GLOW = "CannonGlow";
    const string ANIM_SHOOT = "Shoot";
    const string ANIM_PILOT_DAMAGE = "Damage";
    const string ANIM_OVNI_DEATH = "Death";
    /// <summary>
    /// Indexed by (int)m_eEnemyType, so the order must match ENEMY_TYPE, as in OCTOPUS_IDLE. Die
    /// reads it for the jumper, ink and spiky looks; the explosive one bursts without a death
    /// animation.
    /// </summary>
    static readonly string[] OCTOPUS_DEAD = ["OctopusJumperDead02", "OctopusInkDead02", "", "OctopusSpikesDead02"];

    /// <summary>The pixel burst of an arcade-gun kill, by look: its sprite kind, its number of pieces and whether it keeps the shot's direction.</summary>
    static readonly Dictionary<ENEMY_TYPE, (FXSprite.FX_TYPE eType, int iPieces, bool bDirected)> PIXEL_BURSTS = new()
    {
        [ENEMY_TYPE.JUMPER] = (FXSprite.FX_TYPE.PIXEL_ENEMY_JUMPER, 24, true),
        [ENEMY_TYPE.INK] = (FXSprite.FX_TYPE.PIXEL_ENEMY_INK, 24, true),
        [ENEMY_TYPE.EXPLOSIVE] = (FXSprite.FX_TYPE.PIXEL_ENEMY_EXPLOSIVE, 24, false),
        [ENEMY_TYPE.SPIKY] = (FXSprite.FX_TYPE.PIXEL_ENEMY_SPIKES, 24, true),
        [ENEMY_TYPE.OVNI] = (FXSprite.FX_TYPE.PIXEL_ENEMY_OVNI, 46, false),
        [ENEMY_TYPE.ELEVATOR] = (FXSprite.FX_TYPE.PIXEL_ENEMY_PILOT, 42, false),
    };

    bool IsOvni => m_eEnemyType == ENEMY_TYPE.OVNI;
    bool IsPilot => m_eEnemyType == ENEMY_TYPE.ELEVATOR;

    void Shoot()
    {
        if (IsOvni)
        {
            m_oAnimationOvni.SetAnimation(1, ANIM_SHOOT, false);
            // The shot holds its last pose: the saucer's lights and damage come back behind it.
            m_oAnimationOvni.AddAnimation(1, OvniVehicleIdle(), true);
            var oPlayer = GameSceneManager.Instance?.m_oPlayer;
            // Without a hero the shooting animation still plays, but no bullet leaves.
            if (oPlayer == null) return;
            var vFrom = Owner.Position + OVNI_SHOT_OFFSET;
            ObjectFactory.LaunchBullet(vFrom, Direction(Owner.Position, oPlayer.Owner.Position), WEAPON.ENEMY_FOLLOW, true);
        }
        else if (IsPilot)
        {
            m_oAnimationPilot.SetAnimation(1, ANIM_SHOOT, false);
            var oCannon = m_oAnimationPilot.FindBone(BONE_CANNON);
            var oGlow = m_oAnimationPilot.FindBone(BONE_CANNON_GLOW);
            // The line from one bone to the other gives the shot's direction, so it follows the
            // cannon's current pose and not the hero. If either bone is missing, nothing is fired.
            if (oCannon == null || oGlow == null) return;
            ObjectFactory.LaunchBullet(oGlow.WorldPosition, Direction(oCannon.WorldPosition, oGlow.WorldPosition), WEAPON.ENEMY_PILOT, true);
        }
    }

    /// <summary>
    /// Unit direction in the XY plane. Two points that coincide there give straight down, because
    /// normalizing a zero vector would give NaN.
    /// </summary>
    static Vector3 Direction(Vector3 _vFrom, Vector3 _vTo)
    {
        var vDir = _vTo - _vFrom;
        vDir.Z = 0f;
        return vDir.LengthSquared() > 0f ? Vector3.Normalize(vDir) : -Vector3.UnitY;
    }

    /// <summary>A hit by a shot of <paramref name="_eWeapon"/> along <paramref name="_vDirection"/>, its damage multiplied.</summary>
    public void Hurt(WEAPON _eWeapon, Vector3 _vDirection, float _fMultiplier)
    {
        // m_bHit makes the saucer and the pilot immune while their hit animation plays; m_bDead
        // keeps a kill from being counted and rewarded twice.
        if (m_bHit || m_bDead) return;
        AudioController.PlayFX(IsOvni ? FX_SOUND.SFX_GLASS : FX_SOUND.SFX_LAND);
        for (int i = 0; i < BLOOD_HIT_COUNT; i++)
            ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.BLOOD, _vDirection, (int)m_eEnemyType, 0f);
        // The cast drops the fraction after multiplying: a product of 2.7 takes 2 life points, and
        // one below 1 takes none.
        m_iValue -= (int)(_fMultiplier * GetWeaponDamage(_eWeapon));

        if (m_iValue > 0)
        {
            m_fTimeSparkle = 0f;
            if (IsOvni) PlayOvniHit();
            else if (IsPilot) PlayPilotHit();
            return;
        }

        // Set before any death effect starts, because OnJumpComplete reads it and would otherwise
        // put the jumper's air loop over its death animation.
        m_bDead = true;
        m_oBoxCollider.Enabled = false;
        var oController = GameSceneManager.Instance?.gameSceneController;
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.ENEMIES_DROP_COINS))
        {
            AudioController.PlayFX(FX_SOUND.SFX_COIN);
            oController?.AddCoins(1, Owner, false, true);
        }
        oController?.AddEnemiesDead();
        if (IsPilot) HudMissionManager.Current?.AddValue(MISSION_TYPE.KILL_ENEMY_ELEVATOR, 1);

        if (_eWeapon == WEAPON.ARCADE_GUN) PixelDeath(_vDirection);
        else Die(_vDirection);
    }

    void PixelDeath(Vector3 _vDirection)
    {
        if (m_eEnemyType == ENEMY_TYPE.JUMPER) StopPacing();
        if (PIXEL_BURSTS.TryGetValue(m_eEnemyType, out var oBurst))
        {
            var vDir = oBurst.bDirected ? _vDirection : Vector3.Zero;
            // Pieces are numbered from 1, so a burst of 24 passes 1 to 24 in the argument where
            // blood passes the enemy's look.
            for (int i = 1; i <= oBurst.iPieces; i++)
                ObjectFactory.LaunchFXSprite(Owner.Position, oBurst.eType, vDir, i, 0f);
        }
        // The look's own ending comes on top of the pixels: an explosion for the explosive octopus
        // and the pilot, a splash for the spiky one, the fall for the saucer.
        KillAndDisable();
    }

    void Die(Vector3 _vDirection)
    {
        switch (m_eEnemyType)
        {
            case ENEMY_TYPE.JUMPER or ENEMY_TYPE.INK or ENEMY_TYPE.SPIKY:
                // Only the jumper stops: the others pace on while their death plays.
                if (m_eEnemyType == ENEMY_TYPE.JUMPER) StopPacing();
                // The death plays on track 0, which the jumper's pacing also writes; a step
                // started now would replace it, and its completion would be lost.
                PlayDeathThenRelease(m_oAnimation, 0, OCTOPUS_DEAD[(int)m_eEnemyType]);
                BloodSplash(_vDirection, DEAD_SPLASH_DELAY);
                break;
            case ENEMY_TYPE.EXPLOSIVE:
                ObjectFactory.LaunchExplosion(Owner.Position, EXPLOSION_SCALE, true);
                // Goes past the override, which would launch a second explosion for this look.
                base.KillAndDisable();
                BloodSplash(_vDirection, 0f);
                break;
            case ENEMY_TYPE.OVNI:
                // The saucer dies in two stages: this animation first, then KillAndDisable starts
                // its fall.
                PlayDeathThenRelease(m_oAnimationOvni, 0, ANIM_OVNI_DEATH);
                BloodSplash(_vDirection, 0f);
                break;
            case ENEMY_TYPE.ELEVATOR:
                KillAndDisable();
                BloodSplash(_vDirection, 0f);
                break;
        }
    }

    void PlayDeathThenRelease(Rig _oRig, int _iTrack, string _sAnimation)
    {
        var oEntry = _oRig.SetAnimation(_iTrack, _sAnimation, false);
        if (oEntry == null)
        {
            // With no animation there is no completion to wait for, so the release happens now;
            // otherwise the dead enemy would stay in place.
            KillAndDisable();
            return;
        }
        oEntry.Complete += _ =>
        {
            // Launch gives back a positive life, so a completion that arrives after a relaunch
            // does not release the new enemy.
            if (m_iValue <= 0) KillAndDisable();
        };
    }

    void BloodSplash(Vector3 _vDirection, float _fDelay)
    {
        if (m_eEnemyType == ENEMY_TYPE.INK)
        {
            for (int i = 0; i < INK_SPLASH_COUNT; i++)
                ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.BLOOD_SPLASH, INK_SPLASH_SPREAD * _vDirection, (int)m_eEnemyType, _fDelay);
        }
        else ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.BLOOD_SPLASH, _vDirection, (int)m_eEnemyType, _fDelay);
    }

    void PlayPilotHit()
    {
        m_bHit = true;
        var oEntry = m_oAnimationPilot.SetAnimation(0, ANIM_PILOT_DAMAGE, false);
        if (oEntry == null)
        {
            // No completion will come to clear the flag, and leaving it set would make the pilot
            // immune for good.
            m_bHit = false;
            return;
        }
        oEntry.Complete += _ =>
        {
            m_bHit = false;
            m_oAnimationPilot.SetAnimation(0, PILOT_IDLE, true);
        };
    }

    void PlayOvniHit()
    {
        m_bHit = true;
        // Chosen by the life left after the hit. From 5 points, single-point hits give 4 and 3
        // (Hit01), 2 (Hit02) and 1 (Hit03).
        string sHit = m_iValue switch { 1 => "Hit03", 2 => "Hit02", _ => "Hit01" };
        var oEntry = m_oAnimationOvni.SetAnimation(0, sHit, false);
        if (oEntry == null)
        {
            m_bHit = false;
            return;
        }
        oEntry.Complete += _ =>
        {
            m_oAnimationOvni.SetAnimation(0, OVNI_OCTO_IDLE, true);
            m_bHit = false;
            // The vehicle's loop on track 1 takes its damaged look only once the hit on track 0
            // has ended. At 4 points it is still the undamaged loop; from 3 down it changes.
            m_oAnimationOvni.SetAnimation(1, OvniVehicleIdle(), true);
        };
    }

    /// <summary>The saucer's own loop, showing its damage.</summary>
    string OvniVehicleIdle() => m_iValue switch { 1 => "VehicleIdleHit03", 2 => "VehicleIdleHit02", 3 => "VehicleIdleHit01", _ => OVNI_VEHICLE_IDLE };

    /// <summary>The hero walked into the enemy: it hurts the hero (the ink one inks the screen instead), and some die of it.</summary>
    void TouchPlayer(Player _oPlayer)
    {
        // A saucer already falling or an enemy already released no longer hurts the hero.
        if (!m_bAvailable) return;
        if (m_eEnemyType == ENEMY_TYPE.INK) HUDInkManager.Current?.Launch();
        else _oPlayer.Hurt(1, DEAD_TYPE.ENEMY, Owner);

        switch (m_eEnemyType)
        {
            case ENEMY_TYPE.JUMPER or ENEMY_TYPE.SPIKY:
                break;
            case ENEMY_TYPE.ELEVATOR:
                // The pilot is not killed outright: the touch goes through Hurt, with its
                // immunity, life count and kill rewards.
                Hurt(WEAPON.COUNT, Vector3.Zero, 1f);
                BloodSplash(Vector3.Zero, 0f);
                break;
            default:
                // Ink, explosive and saucer die whatever life they have left. Hurt is bypassed, so
                // no coin is dropped and no kill is counted.
                m_bDead = true;
                BloodSplash(Vector3.Zero, 0f);
                KillAndDisable();
                break;
        }
    }

    /// <summary>The release with the look's death effect, at most once per launch.</summary>
    public override void KillAndDisable()
    {
        // Also keeps a second call from starting another fall while the saucer's tweens are still
        // running.
        if (!m_bAvailable) return;
        m_oPlatformBossParent = null;
        m_bAvailable = false;
        switch (m_eEnemyType)
        {
            case ENEMY_TYPE.SPIKY:
                base.KillAndDisable();
                BloodSplash(Vector3.Zero, 0f);
                break;
            case ENEMY_TYPE.EXPLOSIVE or ENEMY_TYPE.ELEVATOR:
                ObjectFactory.LaunchExplosion(Owner.Position, EXPLOSION_SCALE, true);
                base.KillAndDisable();
                break;
            case ENEMY_TYPE.OVNI:
                // No base release here: the saucer has to stay active to be seen falling, and
                // FallAway releases it at the end.
                FallAway();
                break;
            default:
                base.KillAndDisable();
                break;
        }
    }

    /// <summary>The saucer spins away into the nearer wall, bursts and is gone.</summary>
    void FallAway()
    {
        var vPosition = Owner.Position;
        // From (1, 5, 0) the target is (3.2, 3.8, 0), about 2.51 units away, so the fall lasts
        // about 0.38 s. An X of exactly 0 goes right.
        var vTarget = new Vector3(vPosition.X < 0f ? -OVNI_FALL_X : OVNI_FALL_X, vPosition.Y - OVNI_FALL_DROP, 0f);
        m_oQOVARotation.Enabled = true;
        float fTime = Vector3.Distance(vPosition, vTarget) * OVNI_FALL_TIME_PER_UNIT;
        Tweens.PositionTo(Owner, vTarget, fTime, _ =>
        {
            BloodSplash(Vector3.Zero, 0f);
            ObjectFactory.LaunchExplosion(Owner.Position, EXPLOSION_SCALE, true);
            // Shrinks to nothing before the release; Launch restores scale and rotation for the
            // next use.
            Tweens.ScaleTo(Owner, Vector3.Zero, OVNI_VANISH_TIME, _ => base.KillAndDisable());
        }, _bLocalPosition: true);
    }
}
