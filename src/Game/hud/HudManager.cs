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
        m_oHUDMetters?.Init();
    }

    /// <summary>The in-run HUD comes in: the pause button and the height bar.</summary>
    public void ShowHUD()
    {
        GameSceneManager.Instance?.pauseButton?.SetActive(true);
        m_oHUDMetters?.Show();
    }

    /// <summary>The run starts.</summary>
    public void ShowAllMissions() => ShowHUD();
}
