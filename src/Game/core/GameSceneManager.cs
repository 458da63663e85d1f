using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The game scene's single manager object: every part of the game reaches the scene's main objects through
/// its <see cref="SingletonDestroyable{T}.Instance"/>. The scene sets these references.
/// </summary>
public partial class GameSceneManager : SingletonDestroyable<GameSceneManager>
{
    public Camera? mainCamera;
    public CameraRig? mainCameraRig;
    public Camera? hudCamera;
    public HudManager? hudManager;
    public FlashManager? flashManager;
    public Player? m_oPlayer;
    /// <summary>The rising lava; its height is the surface pooled objects are culled against.</summary>
    public Lava? lava;
    public SceneObject? borderLeft;
    public SceneObject? borderRight;
    public SceneObject? pauseButton;
    public SceneObject? resumeButton;
    public SceneObject? retryButton;
    public SceneObject? m_oPauseTitle;
    public SpriteRenderer? m_oPauseBack;
    public AudioController? m_oAudioController;
    /// <summary>
    /// Where the effects, the HUD and the items find their sprites by name. The baked atlas holds every sprite of
    /// the game, so the three are the one store; a sprite renderer looks its name up there too.
    /// </summary>
    public ContentStore? m_oSpritesheetFX, m_oSpritesheetHUD, m_oSpritesheetItems;
    /// <summary>The blast door behind the start floor.</summary>
    public DoorIntro? m_oDoorIntro;
}
