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
    /// The run starts: the in-run HUD and the run's mission rows come in, and the windows that only the menu
    /// needs are gone. The modifier offer's GO button sends the menu's buttons and logo away; a scene without the
    /// offer sends them away here.
    /// </summary>
    public void ShowAllMissions()
    {
        EndMenuIntro();
        ShowHUD();
        m_oHudMissionManager?.ShowAllMissions(false, true, false);
        m_oHUDSkin?.DestroyHUD();
        m_oHUDSkinInfo?.DestroyHUD();
        m_oHUDStore?.DestroyHUD();
        if (m_oHudBuffManager != null) return;
        HideButtons(true);
        HideLogo();
    }
}
