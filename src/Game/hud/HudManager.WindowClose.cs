using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>How the store's and the heroes' windows end their close.</summary>
public partial class HudManager
{
    const float WINDOW_LOGO_RETURN_DELAY = 0.2f;
    const float WINDOW_CAMERA_GLIDE_CLOSE = 0.01f;

    /// <summary>
    /// Back to the menu (<paramref name="_bDisableBack"/>): the logo comes down, and once it is down the backdrop
    /// fades, its end ending the busy time, and the modifier offer returns; the camera glides home and the buttons
    /// come back. On the way to another window the hub is free at once, for that window to open.
    /// </summary>
    public void WindowClosed(bool _bDisableBack)
    {
        if (!_bDisableBack)
        {
            m_bActionEnabled = false;
            return;
        }
        var oController = GameSceneManager.Instance?.gameSceneController;
        LowerLogo(WINDOW_LOGO_RETURN_DELAY, () =>
        {
            GameSceneManager.Instance?.gameSceneController?.HideBlackBacground();
            m_oHudBuffManager?.Show();
        });
        oController?.SetCameraDistance(CAMERA_Y_NORMAL, WINDOW_CAMERA_GLIDE_CLOSE);
        ShowButtons();
    }
}
