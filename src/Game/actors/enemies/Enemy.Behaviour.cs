/*
 * Advances two kinds of enemy by one frame while the game is running: a pilot riding a lift and a
 * saucer that hunts the player. FrameStep picks the routine by m_eItemType, and any other type
 * gets no step here. The pilot updates its lasers, sweeps and fires its cannon, smokes according
 * to m_iValue and is placed above its lift; the saucer leaves a trail, wakes, homes in and fires
 * when near. Both time their shots with m_fTimeSparkle, while the sweep and the chase advance a
 * fixed amount per call, whatever Time.DeltaTime is.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The frame step: the pilot's lasers, cannon and smoke, and the saucer's chase.</summary>
public sealed partial class Enemy
{
    const float SHOOT_INTERVAL = 2.5f;
    const float PILOT_SWEEP_STEP = 0.01f;
    const float PILOT_GAUGE_MIN = 0.25f, PILOT_GAUGE_MAX = 0.75f;
    const float PILOT_SMOKE_INTERVAL = 0.2f;
    const int PILOT_SMOKE_BOTH_BELOW = 4;
    const int PILOT_SMOKE_ONE_BELOW = 8;
    const float PILOT_SMOKE_SIDE = 0.5f;
    const float PILOT_SMOKE_SCATTER = 0.2f;
    /// <summary>The pilot rides this far above its lift.</summary>
    const float PILOT_RIDE_HEIGHT = 9f;
    const string PILOT_GAUGE = "CannonAim";

    const float OVNI_TRAIL_INTERVAL = 0.2f;
    static readonly Vector3 OVNI_TRAIL_OFFSET = new(0f, -0.45f, 0f);
    const float OVNI_WAKE_DISTANCE = 20f;
    const float OVNI_HEIGHT_ONLY = 3f;
    const float OVNI_NEAR = 6f;
    const float OVNI_STEP_NEAR = 0.015f, OVNI_STEP_FAR = 0.03f;
    const float OVNI_LEFT_BEHIND = 16f;
    const float OVNI_LEFT_BEHIND_AGE = 8f;

    void FrameStep()
    {
        if (DataCache.GAME_STATE != GAME_STATE.RUNNING) return;
        if (DisableDistance()) return;
        switch (m_eItemType)
        {
            case ITEM_TYPE.ENEMY_ELEVATOR: PilotStep(); break;
            case ITEM_TYPE.ENEMY_FOLLOW: OvniStep(); break;
        }
    }

    void PilotStep()
    {
        m_oLaserLeft?.UpdateWeapon(-Vector3.UnitX);
        m_oLaserRight?.UpdateWeapon(Vector3.UnitX);

        if (m_bEnableElevator)
        {
            float fDelta = Time.DeltaTime;
            m_fTimeSparkle += fDelta;
            m_fPilotDirection += m_fPilotCannonVel;
            if (m_fTimeSparkle > SHOOT_INTERVAL)
            {
                m_fTimeSparkle = 0f;
                Shoot();
            }
            // The sign is set, not flipped, so a value still outside 0 to 1 on the next step keeps
            // heading back in.
            if (m_fPilotDirection > 1f) m_fPilotCannonVel = -PILOT_SWEEP_STEP;
            else if (m_fPilotDirection < 0f) m_fPilotCannonVel = PILOT_SWEEP_STEP;
            // Only the gauge is clamped: while the sweep goes from 0.75 to 1 and back, about 50
            // steps, the needle stands still.
            if (m_oAnimationPilotGauge != null)
                m_oAnimationPilotGauge.Percent = Math.Clamp(m_fPilotDirection, PILOT_GAUGE_MIN, PILOT_GAUGE_MAX);
            PilotSmoke(fDelta);
        }

        // Runs even with the elevator disabled. The position is rebuilt from the lift's height
        // each frame, with X centred on 0, so any other move of the pilot is overwritten.
        if (m_oPlatformBossParent != null)
            Owner.Position = new Vector3(0f, m_oPlatformBossParent.Owner.Position.Y + PILOT_RIDE_HEIGHT, 0f) + m_oQOVAMovement.GetAddPosition();
    }

    /// <summary>The more damaged, the more smoke: from both sides, from the middle, or none.</summary>
    void PilotSmoke(float _fDelta)
    {
        m_fSmokeTime += _fDelta;
        if (m_fSmokeTime <= PILOT_SMOKE_INTERVAL) return;
        // Cleared even when no smoke is due. An m_iValue of 3 smokes from both sides, 4 to 7 from
        // the middle, 8 or more not at all.
        m_fSmokeTime = 0f;
        if (m_iValue < PILOT_SMOKE_BOTH_BELOW)
        {
            LaunchSmoke(-PILOT_SMOKE_SIDE);
            LaunchSmoke(PILOT_SMOKE_SIDE);
        }
        else if (m_iValue < PILOT_SMOKE_ONE_BELOW) LaunchSmoke(0f);
    }

    void LaunchSmoke(float _fX)
    {
        // Scattered once, so the particle and its smoke start at the same point.
        var vPosition = Owner.Position + new Vector3(
            _fX + Rand.Range(-PILOT_SMOKE_SCATTER, PILOT_SMOKE_SCATTER), Rand.Range(-PILOT_SMOKE_SCATTER, PILOT_SMOKE_SCATTER), 0f);
        ObjectFactory.LaunchFXSprite(vPosition, FXSprite.FX_TYPE.BURNED_PARTICLE, 0, 0f);
        ObjectFactory.LaunchFXSprite(vPosition, FXSprite.FX_TYPE.BURNED_SMOKE, 0, 0f);
    }

    void OvniStep()
    {
        var vPosition = Owner.Position;
        var oLava = GameSceneManager.Instance?.lava;
        // Tested before m_bHit, so the lava also takes a saucer that has been hit.
        if (oLava != null && oLava.Position.Y > vPosition.Y)
        {
            KillAndDisable();
            return;
        }

        float fDelta = Time.DeltaTime;
        m_fParticleTime += fDelta;
        if (m_fParticleTime > OVNI_TRAIL_INTERVAL)
        {
            m_fParticleTime = 0f;
            ObjectFactory.LaunchFXSprite(vPosition + OVNI_TRAIL_OFFSET, FXSprite.FX_TYPE.DUST_OVNI, 0, 0f);
            ObjectFactory.LaunchFXSprite(vPosition + OVNI_TRAIL_OFFSET, FXSprite.FX_TYPE.LASER_SPARKLE_OVNI, 0, 0f);
        }

        m_fLifeTime += fDelta;
        if (m_bHit) return;
        var oPlayer = GameSceneManager.Instance?.m_oPlayer;
        if (oPlayer == null) return;
        var vPlayer = oPlayer.Owner.Position;

        if (!m_bActiveFollowing)
        {
            // Nothing in this step clears the flag again, and the chase itself starts on the next
            // frame.
            if (Vector3.Distance(vPlayer, vPosition) < OVNI_WAKE_DISTANCE || vPosition.Y < vPlayer.Y) m_bActiveFollowing = true;
            return;
        }

        var vDir = vPlayer - vPosition;
        vDir.Z = 0f;
        float fDistance = vDir.Length();
        // Counts while the player is out of range too, so a saucer after a long chase fires on its
        // first frame within OVNI_NEAR.
        m_fTimeSparkle += fDelta;
        // fDistance is already taken, so a player 2 across and 4 up is still near (about 4.5): the
        // saucer climbs straight up at the slow step and may fire.
        if (MathF.Abs(vDir.Y) > OVNI_HEIGHT_ONLY) vDir.X = 0f;
        // Normalizing a zero vector would give NaN and spoil the position.
        vDir = vDir.LengthSquared() > 0f ? Vector3.Normalize(vDir) : Vector3.Zero;
        if (fDistance < OVNI_NEAR)
        {
            Owner.Position = vPosition + OVNI_STEP_NEAR * vDir;
            if (m_fTimeSparkle > SHOOT_INTERVAL)
            {
                m_fTimeSparkle = 0f;
                Shoot();
            }
        }
        else Owner.Position = vPosition + OVNI_STEP_FAR * vDir;

        // With the player at height 40, a young saucer at 20 is lifted to 24, keeping it within
        // reach until it is older than 8 seconds.
        if (Owner.Position.Y < vPlayer.Y - OVNI_LEFT_BEHIND)
        {
            if (m_fLifeTime > OVNI_LEFT_BEHIND_AGE)
            {
                // Left far behind: gone quietly, no kill counted.
                m_oPlatformBossParent = null;
                base.KillAndDisable();
            }
            else Owner.Position = Owner.Position with { Y = vPlayer.Y - OVNI_LEFT_BEHIND };
        }
    }
}
