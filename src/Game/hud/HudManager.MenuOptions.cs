using System.Globalization;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>What the options window's buttons do: the two volume steps, the games service's screens, the credits.</summary>
public partial class HudManager
{
    /// <summary>The credits page shipped with the game, under its content folder.</summary>
    public const string CREDITS_PAGE = "pages/credits.html";
    public const string VOLUME_SPRITE = "HUDVolume0";
    const float PULSE_SMALL = 0.95f, PULSE_HALF_TIME = 0.05f;

    /// <summary>The sprite that shows a volume step: 1 (silent) to 4 (full).</summary>
    public static string VolumeSprite(int _iStep) => VOLUME_SPRITE + (_iStep + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The credits page as an address the system browser opens.</summary>
    public static string CreditsAddress() =>
        new Uri(Path.GetFullPath(Path.Combine(Runtime.Current.Host.ContentFolder, CREDITS_PAGE))).AbsoluteUri;

    public void ButtonSound()
    {
        AudioController.Instance?.NextAmbientPercent();
        ShowVolume(m_oHUDOptions?.m_oSoundVolume, m_oSoundVolumePause, AudioController.AMBIENT_PERCENT);
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        Pulse(m_oHUDOptions?.m_oButtonSound);
    }

    /// <summary>The click comes after the step, so it is heard at the new volume.</summary>
    public void ButtonFX()
    {
        AudioController.Instance?.NextFXPercent();
        ShowVolume(m_oHUDOptions?.m_oFXVolume, m_oFXVolumePause, AudioController.FX_PERCENT);
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        Pulse(m_oHUDOptions?.m_oButtonFX);
    }

    /// <summary>The rankings of the hero in play. Each of the pair pulses the other's button.</summary>
    public void ButtonGamesService()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        var eSkin = GameSceneManager.Instance?.m_oPlayer?.m_eActualSkin ?? default;
        ServiceHub.Current?.Games.ShowLeaderboardUI(HUDGameOver.GetLeaderboard(eSkin));
        Pulse(m_oHUDOptions?.m_oButtonGamesServiceAchieve);
    }

    public void ButtonGamesServiceAchieves()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        ServiceHub.Current?.Games.ShowAchievementsUI();
        Pulse(m_oHUDOptions?.m_oButtonGamesService);
    }

    public void ButtonCredits()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        Device.OpenBrowser(CreditsAddress());
        Pulse(m_oHUDOptions?.m_oButtonCredits);
    }

    static void ShowVolume(SpriteRenderer? _oWindow, SpriteRenderer? _oPause, int _iStep)
    {
        string sSprite = VolumeSprite(_iStep);
        if (_oWindow != null) _oWindow.SpriteName = sSprite;
        if (_oPause != null) _oPause.SpriteName = sSprite;
    }

    static void Pulse(SceneObject? _oButton)
    {
        if (_oButton != null) Helpers.ButtonAnim(_oButton, PULSE_SMALL, PULSE_HALF_TIME, 0f);
    }
}
