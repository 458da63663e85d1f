using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A menu button: it answers as it is pressed, so the finger's lift that follows cannot launch the hero.</summary>
public class MenuButton : InRunButton
{
    public HudManager.HUD_WINDOW m_eWindow;

    public override void ButtonOnDown()
    {
        var oHub = GameSceneManager.Instance?.hudManager;
        if (oHub == null) return;
        switch (m_eWindow)
        {
            case HudManager.HUD_WINDOW.WEAPONS: oHub.ButtonWeapons(); break;
            case HudManager.HUD_WINDOW.SKINS: oHub.ButtonSkins(); break;
            case HudManager.HUD_WINDOW.OPTIONS: oHub.ButtonOptions(); break;
            case HudManager.HUD_WINDOW.MISSIONS: oHub.ButtonMissions(); break;
        }
    }
}
