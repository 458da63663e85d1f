using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The manager's own work: its reset, taking its references, and the camera shake.</summary>
public partial class GameSceneManager
{
    protected override void OnCreate() => Initialize();

    /// <summary>The run's shared values back to a run not yet started; the references are taken again on next use.</summary>
    public void Reset()
    {
        DataCache.m_iBossLaunched = 0;
        m_bIsInitializated = false;
        DataCache.DIFFICULTY = 1;
        DataCache.DIFFICULTY_GENERATOR = 0;
        DataCache.GAME_STATE = GAME_STATE.START;
    }

    /// <summary>Takes the run controller from this object and the rig and its shake from the main camera, once.</summary>
    public void Initialize()
    {
        if (m_bIsInitializated) return;
        m_bIsInitializated = true;
        gameSceneController = Owner.GetComponent<GameSceneController>();
        if (mainCamera == null) return;
        mainCameraRig = mainCamera.Owner.GetComponent<CameraRig>();
        m_oMainCameraRigShake = mainCameraRig;
    }

    /// <summary>Shakes the game camera for <paramref name="_fDuration"/> seconds; overlapping shakes add up.</summary>
    public void CameraShake(float _fDuration, Vector2 _vStrength, int _iVibrato, float _fRandomness)
    {
        Initialize();
        m_oMainCameraRigShake?.Shake(_fDuration, _vStrength, _iVibrato, _fRandomness);
    }

    public void StopShake()
    {
        Initialize();
        m_oMainCameraRigShake?.StopShake();
    }
}
