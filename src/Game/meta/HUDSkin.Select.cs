using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// What a pick does: an owned hero goes into use at once and is saved; a freed one shows its price on the use
/// button; a locked one, or one kept for the daily reward, says so. The coins only pass through the run controller.
/// </summary>
public partial class HUDSkin
{
    public const int SKIN_PRICE_STEP = 500;
    public const int VIDEO_COINS = MenuVideoCoins.COINS;

    /// <summary>The cards' tints by state, and the card of the hero in use.</summary>
    public static readonly Color BOX_OWNED = Color.FromBytes(62, 79, 49);
    public static readonly Color BOX_TO_BUY = Color.FromBytes(31, 35, 27);
    public static readonly Color BOX_LOCKED = Color.FromBytes(0, 35, 27);
    public static readonly Color BOX_IN_USE = Color.FromBytes(255, 196, 0);
    /// <summary>A hero that can't be had yet stands a little in the dark, still plain to tell apart.</summary>
    static readonly Color FIGURE_UNAVAILABLE = Color.FromBytes(150, 140, 165);

    public const string SPRITE_LOCK = "HeroSelectLock", SPRITE_GIFT = "HeroSelectGift", SPRITE_COIN = "Coin_0";

    const float BUTTON_GROW_TIME = 0.3f, BUTTON_SHRINK_TIME = 0.05f;
    const float LOCKED_SCALE = 1f, DAILY_SCALE = 0.8f, DAILY_SCALE_SPANISH = 0.6f;
    const float PULSE_SCALE = 0.95f, PULSE_TIME = 0.05f;
    static readonly Vector2 VIDEO_SPARKLE_SPREAD = new(0.8f, 0.3f);

    /// <summary>The size the locked label was built with; the label's scales are of it.</summary>
    public float m_fLockedTextSize = 1f;
    /// <summary>Where the locked label sits alone on the button, and over the hint.</summary>
    public Vector3 m_vLockedAlone, m_vLockedWithHint;

    static int Coins => Controller?.m_iCoins ?? PlayerData.GetData(PlayerData.DATA.COINS);

    public int GetSkinPrice() => GetSkinPrice(m_eSkinSelected);

    public static int GetSkinPrice(SKIN _eSkin) => SKIN_PRICE_STEP * (int)_eSkin;

    public void ButtonPress0() => SelectChar(SKIN.BARRY, false, true);
    public void ButtonPress1() => SelectChar(SKIN.Brox, false, true);
    public void ButtonPress2() => SelectChar(SKIN.BILL, false, true);
    public void ButtonPress3() => SelectChar(SKIN.BRIDE, false, true);
    public void ButtonPress4() => SelectChar(SKIN.BUZZ, false, true);
    public void ButtonPress5() => SelectChar(SKIN.BARBARA, false, true);
    public void ButtonPress6() => SelectChar(SKIN.REDSHORTS, false, true);
    public void ButtonPress7() => SelectChar(SKIN.MADRIDER, false, true);
    public void ButtonPress8() => SelectChar(SKIN.UNKNOWN, false, true);
    public void ButtonPress9() => SelectChar(SKIN.HALVEK, false, true);

    /// <summary>Shows a hero, and puts it into use when it is owned. Picking the hero already shown only clicks.</summary>
    public void SelectChar(SKIN _eSkin, bool _bForce, bool _bSound)
    {
        if (_bSound) AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        if (!_bForce && _eSkin == m_eSkinSelected) return;
        Info?.Setup(_eSkin);

        TintBox(m_eSkinSelected, StateColor(m_eSkinSelected));
        m_eSkinSelected = _eSkin;
        var oFigure = FigureOf(_eSkin);
        if (m_oCharSelection != null && oFigure != null)
        {
            m_oCharSelection.SetParent(oFigure, false);
            m_oCharSelection.LocalPosition = Vector3.Zero;
        }
        if (m_oSkinAnim[(int)_eSkin] is { } oRig)
        {
            oRig.SetAnimation(0, ANIMATION_SELECTED, false);
            oRig.AddAnimation(0, ANIMATION_IDLE, true);
        }

        if (PlayerData.IsSkinUnlocked(_eSkin))
        {
            for (int i = 0; i < m_oSkinAnim.Length; i++) TintBox((SKIN)i, StateColor((SKIN)i));
            TintBox(_eSkin, BOX_IN_USE);
            HideUseButton();
            PutIntoUse(_eSkin);
        }
        else
        {
            TintBox(SavedSkin, BOX_IN_USE);
            ShowUseButton(_eSkin);
        }
        if (oFigure != null) Helpers.ButtonAnim(oFigure, PULSE_SCALE, PULSE_TIME, 0f);
    }

    /// <summary>The use button: buys the freed hero shown, or puts the owned one into use.</summary>
    public void ButtonSkinUpgrade()
    {
        var eSkin = m_eSkinSelected;
        bool bForce = false;
        if (PlayerData.IsSkinUnlocked(eSkin))
        {
            AudioController.PlayFX(FX_SOUND.SFX_CLICK);
            PutIntoUse(eSkin);
        }
        else if (PlayerData.IsSkinAvailableToBuy(eSkin))
        {
            int iPrice = GetSkinPrice(eSkin);
            if (Coins < iPrice) AudioController.PlayFX(FX_SOUND.SFX_CANCEL);
            else
            {
                AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
                PlayerData.SetSkinUnlocked(eSkin);
                Controller?.RemoveCoins(iPrice);
                PutIntoUse(eSkin);
                bForce = true;
            }
        }
        SelectChar(eSkin, bForce, false);
        ShowNotification();
    }

    public void ButtonVideoCoin() => MenuVideoCoins.Ask(GameSceneManager.VIDEO_TYPE.COIN_100_SKIN);

    /// <summary>The video's payout; the price colours follow the new total.</summary>
    public void AddCoinVideo()
    {
        MenuVideoCoins.Pay(m_oButtonVideo);
        SelectChar(m_eSkinSelected, true, false);
    }

    /// <summary>The heroes button's badge: on while some freed hero waits to be bought, whatever the coins.</summary>
    public static void ShowNotification()
    {
        var oBadge = GameSceneManager.Instance?.hudManager?.m_oNotificationSkins;
        if (oBadge == null) return;
        bool bNews = false;
        for (var eSkin = SKIN.BARRY; eSkin < SKIN.COUNT; eSkin++) bNews |= PlayerData.IsSkinAvailableToBuy(eSkin);
        oBadge.SetActive(bNews);
    }

    /// <summary>The hero plays from now on, in the world at once, and the choice is kept.</summary>
    static void PutIntoUse(SKIN _eSkin)
    {
        GameSceneManager.Instance?.m_oPlayer?.SetCurrentSkin(_eSkin);
        PlayerData.SetData(PlayerData.DATA.SKIN_SELECTED, (int)_eSkin);
        PlayerData.SaveData();
    }

    void HideUseButton()
    {
        m_bButtonSkinEnable = false;
        if (m_oInUse is { } oInUse)
        {
            oInUse.SetActive(true);
            Tween.StopAll(oInUse);
            oInUse.LocalScale = Vector3.Zero;
            Tweens.ScaleTo(oInUse, Vector3.One, BUTTON_GROW_TIME, null, EASE_TYPE.BackEaseOut);
        }
        if (m_oButtonTextSkin != null) m_oButtonTextSkin.Text = "0";
        if (m_oButtonSkin is not { } oButton) return;
        Tween.StopAll(oButton);
        Tweens.ScaleTo(oButton, Vector3.Zero, BUTTON_SHRINK_TIME, _ => oButton.SetActive(false));
    }

    void ShowUseButton(SKIN _eSkin)
    {
        m_bButtonSkinEnable = true;
        m_oInUse?.SetActive(false);
        if (m_oButtonSkin is { } oButton)
        {
            oButton.SetActive(true);
            Tween.StopAll(oButton);
            Tweens.ScaleTo(oButton, Vector3.One, BUTTON_GROW_TIME, null, EASE_TYPE.Bounce);
        }
        if (PlayerData.IsSkinAvailableToBuy(_eSkin))
        {
            int iPrice = GetSkinPrice(_eSkin);
            ShowPrice(ProcessIntValue(iPrice));
            PriceColors.Apply(m_oButtonSkinSprite, m_oButtonTextSkin, Coins >= iPrice);
            return;
        }
        bool bSpanish = Helpers.Spanish();
        bool bReserved = PlayerData.IsSkinSpecialBlock(_eSkin);
        if (bReserved) ShowLocked(bSpanish ? "RECOMPENSA DIARIA" : "DAILY REWARD", bSpanish ? DAILY_SCALE_SPANISH : DAILY_SCALE);
        else ShowLocked(bSpanish ? "BLOQUEADO" : "LOCKED", LOCKED_SCALE);
        ShowHint(!bReserved);
        PriceColors.Apply(m_oButtonSkinSprite, m_oButtonTextSkin, true);
    }

    /// <summary>The hint shares the button with the label, which moves up to make room for it.</summary>
    void ShowHint(bool _bShow)
    {
        m_oButtonTextHint?.Owner.SetActive(_bShow);
        if (m_oButtonTextLocked != null) m_oButtonTextLocked.Owner.LocalPosition = _bShow ? m_vLockedWithHint : m_vLockedAlone;
    }

    void ShowPrice(string _sPrice)
    {
        ShowHint(false);
        if (m_oButtonTextSkin != null)
        {
            m_oButtonTextSkin.Text = _sPrice;
            m_oButtonTextSkin.Owner.SetActive(true);
        }
        m_oButtonCoin?.SetActive(true);
        m_oButtonTextLocked?.Owner.SetActive(false);
    }

    void ShowLocked(string _sText, float _fScale)
    {
        if (m_oButtonTextSkin != null)
        {
            m_oButtonTextSkin.Text = "0";
            m_oButtonTextSkin.Owner.SetActive(false);
        }
        m_oButtonCoin?.SetActive(false);
        if (m_oButtonTextLocked == null) return;
        m_oButtonTextLocked.Text = _sText;
        m_oButtonTextLocked.Size = m_fLockedTextSize * _fScale;
        m_oButtonTextLocked.Owner.SetActive(true);
    }

    /// <summary>A card's tint, the figure's light and the corner icon follow the hero's state.</summary>
    void TintBox(SKIN _eSkin, Color _oColor)
    {
        if ((uint)_eSkin >= (uint)m_oSkinAnim.Length) return;
        if (m_oSkinAnim[(int)_eSkin] is { } oRig)
        {
            if (oRig.FindSlot(SLOT_SELECT_BOX) is { } oBox) oBox.Color = _oColor;
            bool bAvailable = PlayerData.IsSkinUnlocked(_eSkin) || PlayerData.IsSkinAvailableToBuy(_eSkin);
            oRig.Color = bAvailable ? Color.White : FIGURE_UNAVAILABLE;
        }
        if (m_oStateIcon[(int)_eSkin] is { } oIcon)
        {
            string? sIcon = StateIcon(_eSkin);
            oIcon.Enabled = sIcon != null;
            if (sIcon != null) oIcon.SpriteName = sIcon;
        }
    }

    public static Color StateColor(SKIN _eSkin)
    {
        if (PlayerData.IsSkinUnlocked(_eSkin)) return BOX_OWNED;
        if (PlayerData.IsSkinAvailableToBuy(_eSkin)) return BOX_TO_BUY;
        return BOX_LOCKED;
    }

    static string? StateIcon(SKIN _eSkin)
    {
        if (PlayerData.IsSkinUnlocked(_eSkin)) return null;
        if (PlayerData.IsSkinAvailableToBuy(_eSkin)) return SPRITE_COIN;
        return PlayerData.IsSkinSpecialBlock(_eSkin) ? SPRITE_GIFT : SPRITE_LOCK;
    }
}
