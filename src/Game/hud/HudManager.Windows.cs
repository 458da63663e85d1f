using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>One window behind a menu button: it slides in at Launch and, when its close ends, opens the next.</summary>
public interface IHudWindow
{
    void Launch();
    void Hide(bool _bDisableBack, HUD_WINDOW _eNext);
}

/// <summary>The parts of the HUD that live between runs: the windows, the offer, the calendar and the tutorials.</summary>
public partial class HudManager
{
    public HUDStore? m_oHUDStore;
    public HUDSkin? m_oHUDSkin;
    public HUDSkinInfo? m_oHUDSkinInfo;
    public HudMissionManager? m_oHudMissionManager;
    public HudBuffManager? m_oHudBuffManager;
    public HUDDailyReward? m_oHUDDailyReward;
    public HUDTutorial? m_oHudTutorial;

    IHudWindow? WindowOf(HUD_WINDOW _eWindow) => _eWindow switch
    {
        HUD_WINDOW.SKINS => m_oHUDSkin as IHudWindow,
        HUD_WINDOW.OPTIONS => m_oHUDOptions,
        HUD_WINDOW.WEAPONS => m_oHUDStore as IHudWindow,
        HUD_WINDOW.MISSIONS => m_oHudMissionManager as IHudWindow,
        _ => null,
    };
}
