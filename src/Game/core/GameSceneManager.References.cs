using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The references the manager takes itself, and the ones the scene sets beside those of the first file.</summary>
public partial class GameSceneManager
{
    /// <summary>The run controller on the same object; taken by <see cref="Initialize"/>.</summary>
    public GameSceneController? gameSceneController;
    /// <summary>The rig's shake; the rig itself carries it, taken by <see cref="Initialize"/>.</summary>
    public CameraRig? m_oMainCameraRigShake;
    /// <summary>The start floor, a platform never launched from the pool.</summary>
    public Platform2d? floorStart;
    public bool m_bIsInitializated;
    /// <summary>The ink an octopus squirts over the screen.</summary>
    public HUDInkManager? m_oHUDInkManager;
    /// <summary>The perspective camera of the menu windows and the end-of-run screen.</summary>
    public Camera? windowCamera;
    /// <summary>The end-of-run screen.</summary>
    public HUDGameOver? m_oHUDGameOver;
}
