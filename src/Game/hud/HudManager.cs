using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The HUD hub of the game scene: it holds every HUD part and sets them up when the scene starts.</summary>
public partial class HudManager : Component
{
    public HUDMetters? m_oHUDMetters;
    public NewRecord? m_oHudNewRecord;

    protected override void OnStart()
    {
        StartFace();
        StartMenu();
        m_oHUDMetters?.Init();
    }

    /// <summary>The in-run HUD comes in: the pause button, the two corner groups and the height bar.</summary>
    public void ShowHUD()
    {
        GameSceneManager.Instance?.pauseButton?.SetActive(true);
        SlideRunGroupsIn();
        m_oHUDMetters?.Show();
    }

    /// <summary>
    /// The run starts: the in-run HUD comes in and the store goes. The mission rows and the hero windows, which
    /// would be shown and put away here, are still to come. The menu's buttons and logo have gone with the GO tap.
    /// </summary>
    public void ShowAllMissions()
    {
        ShowHUD();
        m_oHUDStore?.DestroyHUD();
    }
}
