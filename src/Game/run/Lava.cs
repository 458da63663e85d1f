using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The run's clock: a surface that rises while the run is on, never sinks, never lags more than 35 units below
/// the camera, crawls under a ridden elevator and burns the hero the moment it is below the surface. Its height
/// is the line pooled objects and background parts are released against.
/// </summary>
public class Lava : BaseObject
{
    /// <summary>Under an elevator the lava closes in fast while it is this far or more below the lift...</summary>
    const float ELEVATOR_FAR_DIST = 3f;
    /// <summary>...at this speed, in units per second...</summary>
    const float ELEVATOR_FAR_VELOCITY = 3f;
    /// <summary>...and creeps at this one when nearer.</summary>
    const float ELEVATOR_NEAR_VELOCITY = 1f;
    const float START_MAX_Y = -200f;

    /// <summary>The game camera's rig; its height is the camera's. The scene's main rig when left unset.</summary>
    public CameraRig? m_oCameraRig;
    /// <summary>The lava's trigger area, for whatever falls in; the lava itself never reads it.</summary>
    public BoxCollider? m_oDeadTrigger;
    /// <summary>The elevator the hero rides, while its ride lasts.</summary>
    public ILavaElevator? m_oPlatformMax;
    /// <summary>The highest surface height reached so far.</summary>
    public float m_fMaxY = START_MAX_Y;

    /// <summary>What the lava does to a hero below its surface, every running frame: more than any life.</summary>
    public const int LAVA_DAMAGE = 1000;

    /// <summary>The scene's lava, if it has one.</summary>
    public static Lava? Current => GameSceneManager.Instance?.lava;

    /// <summary>The surface height.</summary>
    public float surfaceY => Owner.Position.Y;

    public void SetPlatformMax(ILavaElevator? _oPlatform) => m_oPlatformMax = _oPlatform;

    /// <summary>After a revive or a checkpoint: back to 0 with no elevator; the next running frame pulls it up under the camera.</summary>
    public void ResetLavaRespawn()
    {
        m_oPlatformMax = null;
        Owner.Position = Vector3.Zero;
        m_fMaxY = 0f;
    }

    protected override void OnFrame()
    {
        var oManager = GameSceneManager.Instance;
        // The sound is the lava's whatever the run is doing, so it never drops out behind a pause or a menu.
        var oAudio = oManager?.m_oAudioController ?? AudioController.Instance;
        oAudio?.EnableFXLoop(Owner, AudioController.LOOP_TYPE.LAVA);

        if (DataCache.GAME_STATE != GAME_STATE.RUNNING) return;

        float fSurface = Rise(Time.DeltaTime);

        m_oCameraRig ??= oManager?.mainCameraRig;
        if (m_oCameraRig != null)
        {
            float fLowest = m_oCameraRig.Owner.Position.Y - PLAYER_LAVA_MIN_DIST;
            if (fSurface < fLowest)
            {
                fSurface = fLowest;
                Owner.Position = new Vector3(0f, fSurface, 0f);
            }
        }

        if (fSurface < m_fMaxY)
        {
            fSurface = m_fMaxY;
            Owner.Position = new Vector3(Owner.Position.X, fSurface, 0f);
        }
        m_fMaxY = fSurface;

        var oPlayer = oManager?.m_oPlayer;
        // A lava hurt passes invulnerability and shield, so a hero below the surface dies whatever it carries.
        if (oPlayer != null && oPlayer.Owner.Position.Y < fSurface) oPlayer.Hurt(LAVA_DAMAGE, DEAD_TYPE.LAVA, Owner);
    }

    /// <summary>One frame's rise: behind the ridden elevator, or at the run's own pace.</summary>
    float Rise(float _fDeltaTime)
    {
        // A released elevator is out of the run for good: one left with a living boss aboard would otherwise
        // never end its ride and hold the lava under it to the end of the run.
        if (m_oPlatformMax is { isActive: false }) m_oPlatformMax = null;

        float fSurface = Owner.Position.Y;
        if (m_oPlatformMax != null)
        {
            float fElevatorY = m_oPlatformMax.Owner.Position.Y;
            float fVelocity = fSurface <= fElevatorY - ELEVATOR_FAR_DIST ? ELEVATOR_FAR_VELOCITY : ELEVATOR_NEAR_VELOCITY;
            fSurface = MathF.Min(fSurface + _fDeltaTime * fVelocity, fElevatorY - ELEVATOR_LAVA_MIN_DIST);
            Owner.Position = new Vector3(0f, fSurface, 0f);
            if (m_oPlatformMax.IsEndElevator()) m_oPlatformMax = null;
            return fSurface;
        }

        fSurface += GetLavaVelocity(DataCache.DIFFICULTY) * _fDeltaTime;
        Owner.Position = new Vector3(0f, fSurface, 0f);
        return fSurface;
    }
}
