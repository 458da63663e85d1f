using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Buying: unlocking a weapon, a level on one of its tracks, and coins for a video; and the menu button's badge.</summary>
public partial class HUDStore
{
    /// <summary>A level costs its number times ten coins a weapon rank; an unlock, ten first levels.</summary>
    const int PRICE_PER_RANK = 10, UNLOCK_FACTOR = 10;
    public const int VIDEO_COINS = MenuVideoCoins.COINS;
    static readonly Vector2 SPARKLE_SPREAD = new(1.5f, 0.25f);

    public SceneObject? m_oButtonVideo;
    public int m_iCoinLaunched;

    public int GetWeaponPrice(PlayerData.DATA _eBlock) => GetWeaponPrice(_eBlock, Selected);

    public static int GetWeaponPrice(PlayerData.DATA _eBlock, WEAPON _eWeapon) =>
        (PlayerData.GetWeaponLvl(_eBlock, _eWeapon) + 1) * (PRICE_PER_RANK * (int)_eWeapon + PRICE_PER_RANK);

    public int GetWeaponUnlockPrice() => GetWeaponUnlockPrice(Selected);

    public static int GetWeaponUnlockPrice(WEAPON _eWeapon) => UNLOCK_FACTOR * GetWeaponPrice(PlayerData.DATA.WEAPON_LVL_TIME, _eWeapon);

    public void ButtonWeaponUnlock()
    {
        var eWeapon = Selected;
        if (PlayerData.IsWeaponSpecialBlock(eWeapon))
        {
            AudioController.PlayFX(FX_SOUND.SFX_CANCEL);
            return;
        }
        int iPrice = GetWeaponUnlockPrice();
        if (Coins < iPrice) AudioController.PlayFX(FX_SOUND.SFX_CANCEL);
        else
        {
            AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
            Controller?.RemoveCoins(iPrice);
            // The run's next weapon box brings the new weapon.
            m_eLastWeaponUnlocked = eWeapon;
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon, 1);
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, eWeapon, 1);
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, eWeapon, 1);
            SetWeapon(VALUES.NONE);
            PlayerData.SaveData();
        }
        ShowNotification();
    }

    public void ButtonWeaponUpgradeTime() => Upgrade(PlayerData.DATA.WEAPON_LVL_TIME, VALUES.AMMO, m_oTextCoinAmmo?.Owner.Parent);
    public void ButtonWeaponUpgradePower() => Upgrade(PlayerData.DATA.WEAPON_LVL_POWER, VALUES.POWER, m_oTextCoinCadence?.Owner.Parent);
    public void ButtonWeaponUpgradeReload() => Upgrade(PlayerData.DATA.WEAPON_LVL_RELOAD, VALUES.RELOAD, m_oTextCoinReload?.Owner.Parent);

    /// <summary>The buy button is the price text's parent. One level up on a track of the selected weapon, if the coins reach it.</summary>
    void Upgrade(PlayerData.DATA _eBlock, VALUES _eTrack, SceneObject? _oButton)
    {
        var eWeapon = Selected;
        int iPrice = GetWeaponPrice(_eBlock);
        if (Coins < iPrice) AudioController.PlayFX(FX_SOUND.SFX_CANCEL);
        else
        {
            AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
            Controller?.RemoveCoins(iPrice);
            PlayerData.SetWeaponLvl(_eBlock, eWeapon, PlayerData.GetWeaponLvl(_eBlock, eWeapon) + 1);
            SetWeapon(_eTrack);
            PlayerData.SaveData();
        }
        if (_oButton != null) Helpers.ButtonAnim(_oButton, PULSE_SCALE, PULSE_TIME, 0f);
        ShowNotification();
    }

    public void ButtonVideoCoin() => MenuVideoCoins.Ask(GameSceneManager.VIDEO_TYPE.COIN_100_WEAPON);

    /// <summary>The video's pay, and the prices' colours for the new total.</summary>
    public void AddCoinVideo()
    {
        MenuVideoCoins.Pay(m_oButtonVideo);
        SetWeapon(VALUES.NONE);
    }

    /// <summary>The video button shows only while a video is ready, and sparkles.</summary>
    void UpdateVideoButton()
    {
        if (m_oButtonVideo == null) return;
        bool bLoaded = MenuVideoCoins.IsReady;
        m_oButtonVideo.SetActive(bLoaded);
        if (bLoaded) MenuVideoCoins.Sparkle(m_oButtonVideo, ref m_iCoinLaunched, SPARKLE_SPREAD);
    }

    /// <summary>
    /// The weapons button's badge: lit while the coins reach a level of an owned weapon's unfinished track or the
    /// unlock of a weapon not owned. A weapon the daily reward keeps never lights it.
    /// </summary>
    public static void ShowNotification()
    {
        var oBadge = Hub?.m_oNotificationWeapon;
        if (oBadge == null) return;
        oBadge.SetActive(AnythingToBuy(Coins));
    }

    public static bool AnythingToBuy(int _iCoins)
    {
        for (var eWeapon = (WEAPON)0; eWeapon < WEAPON.COUNT; eWeapon++)
        {
            int iTime = PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon);
            if (iTime == 0 && _iCoins >= GetWeaponUnlockPrice(eWeapon)) return true;
            if (iTime <= 0) continue;
            foreach (var eBlock in TRACKS)
                if (PlayerData.GetWeaponLvl(eBlock, eWeapon) < MAX_LEVEL && _iCoins >= GetWeaponPrice(eBlock, eWeapon)) return true;
        }
        return false;
    }

    static readonly PlayerData.DATA[] TRACKS = [PlayerData.DATA.WEAPON_LVL_TIME, PlayerData.DATA.WEAPON_LVL_POWER, PlayerData.DATA.WEAPON_LVL_RELOAD];
}
