using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What the store shows of the selected weapon: picture, name, stars, level bars, prices and the unlock offer.</summary>
public partial class HUDStore
{
    /// <summary>Which track was just bought, so that only its bars pulse.</summary>
    public enum VALUES { NONE = 0, AMMO = 1, POWER = 2, RELOAD = 3 }

    public const string STAR_ON = "HUDWeaponShopStarOn", STAR_HALF = "HUDWeaponShopHalfStarOn", STAR_OFF = "HUDWeaponShopStarOff";
    public const string BAR_ON = "HUDWeaponStatsBarOn", BAR_NEXT = "HUDWeaponStatsBarNext", BAR_OFF = "HUDWeaponStatsBarOff";
    const string PICTURE_PREFIX = "HUDWeaponShopWeapon";
    public const string UNLOCK_ICON = "HUDWeaponShopLock", RESERVED_ICON = "HUDWeaponShopCalendar";
    public const int MAX_LEVEL = 10;
    /// <summary>A price longer than this many characters is drawn smaller.</summary>
    const int SHORT_PRICE = 3;
    static readonly Vector3 LONG_PRICE_SCALE = new(0.8f, 0.8f, 1f);
    const float PICTURE_SCALE = 0.8f, PICTURE_TIME = 0.3f;
    const float BAR_PULSE_SCALE = 0.9f, BAR_PULSE_TIME = 0.1f, BAR_PULSE_STEP = 0.03f;
    const float LABEL_SCALE = 1f, RESERVED_SCALE = 0.8f, RESERVED_SCALE_SPANISH = 0.6f;

    public SpriteRenderer? m_oWeaponSprite;
    public TextMesh? m_oStringName;
    public Typewriter? m_oTypewriter;
    /// <summary>The name's text size, and the most room it may take.</summary>
    public float m_fNameSize, m_fNameWidth;
    public SpriteRenderer[] m_oStars = [];
    public SpriteRenderer[] m_oLvlAmmo = [], m_oLvlCadence = [], m_oLvlReload = [];
    public TextMesh? m_oTextCoinAmmo, m_oTextCoinCadence, m_oTextCoinReload;
    /// <summary>The sign in place of each track's buy button once the track is full, in track order.</summary>
    public SceneObject?[] m_oTrackFull = [];
    public SceneObject? m_oParentWeaponBar, m_oParentWeaponUnlock;
    public TextMesh? m_oStringUnlockText, m_oStringUnlockCoinsText;
    /// <summary>The unlock offer's padlock, a calendar page for a weapon the daily reward keeps.</summary>
    public SpriteRenderer? m_oUnlockIcon;
    Vector3 m_vUnlockLabelAt;
    /// <summary>The small lock or calendar on a weapon button whose weapon isn't owned.</summary>
    public SceneObject?[] m_oButtonLocks = [], m_oButtonReserved = [];

    public Tween m_oTweenWeaponSprite;

    static int Coins => Controller?.m_iCoins ?? 0;
    WEAPON Selected => (WEAPON)m_iWeaponSelected;

    public void SetWeapon(VALUES _eValueChange)
    {
        var eWeapon = Selected;
        bool bNewWeapon = m_iWeaponSelected != m_iOldWeaponSelected;
        if (m_oWeaponSelector != null && m_iWeaponSelected < m_oButtons.Length)
        {
            m_oWeaponSelector.SetParent(m_oButtons[m_iWeaponSelected], false);
            m_oWeaponSelector.LocalPosition = Vector3.Zero;
        }
        if (bNewWeapon) PopPicture(eWeapon);

        int iTime = PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon);
        int iPower = PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, eWeapon);
        int iReload = PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, eWeapon);
        bool bOwned = iTime >= 1;
        m_oParentWeaponBar?.SetActive(bOwned);
        m_oParentWeaponUnlock?.SetActive(!bOwned);
        if (!bOwned) ShowUnlockOffer(eWeapon);
        else GameSceneManager.Instance?.m_oPlayer?.SetCurrentWeapon(eWeapon, true);

        SetStars((iTime + iPower + iReload) / 3);
        SetBars(m_oLvlAmmo, iTime, _eValueChange is VALUES.NONE or VALUES.AMMO);
        SetBars(m_oLvlCadence, iPower, _eValueChange is VALUES.NONE or VALUES.POWER);
        SetBars(m_oLvlReload, iReload, _eValueChange is VALUES.NONE or VALUES.RELOAD);
        SetPrice(m_oTextCoinAmmo, PlayerData.DATA.WEAPON_LVL_TIME, iTime, FullSign(0));
        SetPrice(m_oTextCoinCadence, PlayerData.DATA.WEAPON_LVL_POWER, iPower, FullSign(1));
        SetPrice(m_oTextCoinReload, PlayerData.DATA.WEAPON_LVL_RELOAD, iReload, FullSign(2));
        SetButtonBadges();

        if (bNewWeapon) TypeName(Item.GetWeaponName(m_iWeaponSelected).ToUpperInvariant());
        m_iOldWeaponSelected = m_iWeaponSelected;
    }

    void PopPicture(WEAPON _eWeapon)
    {
        if (m_oWeaponSprite == null) return;
        m_oTweenWeaponSprite.Stop();
        m_oWeaponSprite.SpriteName = PICTURE_PREFIX + GetWeaponString(_eWeapon);
        var oPicture = m_oWeaponSprite.Owner;
        oPicture.LocalScale = Vector3.Zero;
        m_oTweenWeaponSprite = Tweens.ScaleTo(oPicture, new Vector3(PICTURE_SCALE), PICTURE_TIME, null, EASE_TYPE.Bounce);
    }

    void ShowUnlockOffer(WEAPON _eWeapon)
    {
        bool bReserved = PlayerData.IsWeaponSpecialBlock(_eWeapon);
        bool bSpanish = Helpers.Spanish();
        if (m_oUnlockIcon != null) m_oUnlockIcon.SpriteName = bReserved ? RESERVED_ICON : UNLOCK_ICON;
        if (m_oStringUnlockText != null)
        {
            m_oStringUnlockText.Text = bReserved ? bSpanish ? "RECOMPENSA DIARIA" : "DAILY REWARD" : bSpanish ? "COMPRAR" : "UNLOCK";
            float fScale = bReserved ? bSpanish ? RESERVED_SCALE_SPANISH : RESERVED_SCALE : LABEL_SCALE;
            m_oStringUnlockText.Owner.LocalScale = new Vector3(fScale, fScale, 1f);
            // With no price under it, the label has the offer to itself.
            m_oStringUnlockText.Owner.LocalPosition = bReserved ? m_vUnlockLabelAt with { Y = 0f } : m_vUnlockLabelAt;
        }
        var oTag = m_oStringUnlockCoinsText?.Owner.Parent;
        oTag?.SetActive(!bReserved);
        if (bReserved || m_oStringUnlockCoinsText == null) return;
        int iPrice = GetWeaponUnlockPrice();
        m_oStringUnlockCoinsText.Text = ProcessIntValue(iPrice);
        PriceColors.Apply(oTag?.GetComponent<SpriteRenderer>(), m_oStringUnlockCoinsText, Coins, iPrice);
    }

    /// <summary>
    /// The five stars read the mean level in halves: 2 is one star, 10 is five, an odd mean ends in a half star;
    /// a mean below 2 still shows one half star.
    /// </summary>
    void SetStars(int _iAverage)
    {
        for (int i = 0; i < m_oStars.Length; i++) m_oStars[i].SpriteName = StarSprite(_iAverage, i);
    }

    public static string StarSprite(int _iAverage, int _iStar)
    {
        int iHalves = _iAverage is >= 2 and <= MAX_LEVEL ? _iAverage : 1;
        int iWhole = iHalves / 2;
        if (_iStar < iWhole) return STAR_ON;
        return _iStar == iWhole && iHalves % 2 == 1 ? STAR_HALF : STAR_OFF;
    }

    static void SetBars(SpriteRenderer[] _oBars, int _iLevel, bool _bPulse)
    {
        for (int i = 0; i < _oBars.Length; i++)
        {
            var oBar = _oBars[i];
            oBar.SpriteName = i < _iLevel ? BAR_ON : i == _iLevel ? BAR_NEXT : BAR_OFF;
            if (i < _iLevel && _bPulse) Helpers.ButtonAnim(oBar.Owner, BAR_PULSE_SCALE, BAR_PULSE_TIME, BAR_PULSE_STEP * i);
        }
    }

    SceneObject? FullSign(int _iTrack) => _iTrack < m_oTrackFull.Length ? m_oTrackFull[_iTrack] : null;

    /// <summary>A track's buy button, showing the next level's price; a full track shows its sign instead.</summary>
    void SetPrice(TextMesh? _oText, PlayerData.DATA _eBlock, int _iLevel, SceneObject? _oFullSign)
    {
        var oButton = _oText?.Owner.Parent;
        if (_oText == null || oButton == null) return;
        bool bFull = _iLevel > MAX_LEVEL - 1;
        oButton.SetActive(!bFull);
        _oFullSign?.SetActive(bFull);
        if (bFull) return;
        int iPrice = GetWeaponPrice(_eBlock);
        _oText.Text = ProcessIntValue(iPrice);
        _oText.Owner.LocalScale = _oText.Text.Length > SHORT_PRICE ? LONG_PRICE_SCALE : Vector3.One;
        PriceColors.Apply(oButton.GetComponent<SpriteRenderer>(), _oText, Coins, iPrice);
    }

    /// <summary>Locks on the buttons of weapons still to buy, a calendar on those the daily reward keeps.</summary>
    void SetButtonBadges()
    {
        for (int i = 0; i < WEAPON_COUNT; i++)
        {
            int iTime = PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, (WEAPON)i);
            if (i < m_oButtonLocks.Length) m_oButtonLocks[i]?.SetActive(iTime == 0);
            if (i < m_oButtonReserved.Length) m_oButtonReserved[i]?.SetActive(iTime < 0);
        }
    }

    /// <summary>
    /// The name is typed out afresh; a typing already running carries on with the new name. A long name is drawn
    /// smaller from its first letter, so the whole of it fits the room it will take.
    /// </summary>
    void TypeName(string _sName)
    {
        if (m_oStringName != null && m_fNameWidth > 0f)
        {
            m_oStringName.Size = m_fNameSize;
            m_oStringName.Text = _sName;
            float fWidth = m_oStringName.TextBounds.Width;
            if (fWidth > m_fNameWidth) m_oStringName.Size = m_fNameSize * m_fNameWidth / fWidth;
        }
        m_oTypewriter?.ShowName(_sName);
    }
}
