using System.Globalization;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The hero's file card over the hero window: the name typed out, who the hero is, life, weight, favourite
/// weapon, best height and a star rating. The window opens, closes and fills it; it is gone once a run starts.
/// </summary>
public partial class HUDSkinInfo : Component
{
    public const float PANEL_Y = 2.7f;
    public static readonly Vector3 CLOSED_POSITION = new(-HUDSkin.CLOSED_X, PANEL_Y, 0f);
    public static readonly Vector3 OPEN_POSITION = new(0f, PANEL_Y, 0f);
    const float OPEN_DELAY = 0.65f, TURN_DELAY = 0.3f;

    /// <summary>Weight as the panel shows it: the roster's mass times this.</summary>
    public const float WEIGHT_PER_MASS = 72f;
    public const string STAR_ON = "HUDWeaponShopStarOn", STAR_OFF = "HUDWeaponShopStarOff";
    /// <summary>The first star is every hero's, the second is Bride's and the heroes' after her, the third Redshorts' and after.</summary>
    const int SECOND_STAR_FROM = (int)SKIN.BRIDE, THIRD_STAR_FROM = (int)SKIN.REDSHORTS;

    /// <summary>The longest of the names and of the descriptions take these scales to fit.</summary>
    const float NAME_SCALE_LONG = 0.85f, DESCRIPTION_SCALE_LONG = 0.25f / 0.3f;
    /// <summary>The flamethrower's name is the longest kept on one line; the grenade launcher's wraps.</summary>
    const float WEAPON_SCALE_LONG = 0.2f / 0.25f;

    /// <summary>The stat bars are full at the roster's largest life and weight.</summary>
    public const int LIFE_FULL = 8;
    const float MASS_EMPTY = 0.7f, MASS_FULL = 1.05f;

    public TextMesh? m_oTextName, m_oTextDescription, m_oTextShortDescription, m_oTextLife, m_oTextWeight, m_oTextWeapon, m_oTextRecord;
    public const int STAR_COUNT = 3;
    public SpriteRenderer?[] m_oStar = new SpriteRenderer?[STAR_COUNT];
    public bool m_bActive;
    public bool m_bActiveEnd;
    /// <summary>Types the name; it carries the name being typed, the characters shown and its routine.</summary>
    public Typewriter? m_oTypewriter;

    // --- set by the scene: the layout's own sizes, from which the longest texts are scaled ------------------

    public float m_fNameSize = 1f, m_fDescriptionSize = 1f, m_fWeaponSize = 1f;
    public float m_fDescriptionWidth, m_fWeaponWrapWidth, m_fWeaponWidth;
    public SpriteRenderer? m_oWeaponIcon;
    /// <summary>The fills of the life and weight bars, stretched from their left ends, and their full widths.</summary>
    public SpriteRenderer? m_oLifeBar, m_oWeightBar;
    public float m_fLifeBarWidth = 1f, m_fWeightBarWidth = 1f;
    /// <summary>The units after the weight and the record, kept just after their numbers.</summary>
    public TextMesh? m_oTextWeightUnit, m_oTextRecordUnit;
    const float UNIT_GAP = 0.06f;

    public string sName => m_oTypewriter?.sName ?? "";

    protected override void OnCreate()
    {
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.SetActive(false);
    }

    public void Launch(SKIN _eSkin)
    {
        if (IsDestroyed) return;
        Owner.SetActive(true);
        if (m_bActive) return;
        m_oTypewriter?.Stop();
        m_bActive = true;
        Tween.StopAll(Owner);
        Owner.LocalPosition = CLOSED_POSITION;
        Tweens.PositionTo(Owner, OPEN_POSITION, TIME_TRANSITION, _ =>
        {
            m_bActiveEnd = true;
            Setup(_eSkin);
        }, EASE_TYPE.BackEaseOut, true, false, OPEN_DELAY);
        Owner.LocalEulerAngles = Vector3.Zero;
        Tweens.RotateTo(Owner, new Vector3(0f, HUDSkin.REST_YAW, 0f), TIME_TRANSITION, null, EASE_TYPE.Linear, TURN_DELAY);
    }

    public void Hide()
    {
        if (IsDestroyed || !m_bActiveEnd) return;
        m_oTypewriter?.Stop();
        m_bActiveEnd = false;
        Tween.StopAll(Owner);
        Tweens.PositionTo(Owner, CLOSED_POSITION, TIME_TRANSITION_HIDE, _ =>
        {
            Owner.LocalPosition = CLOSED_POSITION;
            Owner.SetActive(false);
            m_bActive = false;
        }, EASE_TYPE.BackEaseIn, true);
    }

    /// <summary>The panel is not needed in a run; the next scene load builds it again.</summary>
    public void DestroyHUD()
    {
        if (!IsDestroyed) Owner.Destroy();
    }

    public void Setup(SKIN _eSkin)
    {
        if (IsDestroyed) return;
        if (m_oTextName != null) m_oTextName.Size = m_fNameSize * (_eSkin == SKIN.BARBARA ? NAME_SCALE_LONG : 1f);
        m_oTypewriter?.ShowName(Player.GetSkinName(_eSkin).ToUpperInvariant());

        if (m_oTextDescription != null)
        {
            m_oTextDescription.Text = GetDescription(_eSkin);
            m_oTextDescription.Size = m_fDescriptionSize * (_eSkin == SKIN.BILL ? DESCRIPTION_SCALE_LONG : 1f);
            m_oTextDescription.MaxWidth = m_fDescriptionWidth;
        }
        if (m_oTextShortDescription != null) m_oTextShortDescription.Text = GetShortDescription(_eSkin);

        int iLife = Player.GetLife(_eSkin);
        if (m_oTextLife != null) m_oTextLife.Text = iLife.ToString(CultureInfo.InvariantCulture);
        SetBar(m_oLifeBar, m_fLifeBarWidth, (float)iLife / LIFE_FULL);
        float fMass = Player.GetMass(_eSkin);
        if (m_oTextWeight != null) m_oTextWeight.Text = GetWeightText(_eSkin);
        SetBar(m_oWeightBar, m_fWeightBarWidth, (fMass - MASS_EMPTY) / (MASS_FULL - MASS_EMPTY));
        PlaceUnit(m_oTextWeight, m_oTextWeightUnit);

        SetupWeapon(Player.GetWeaponFavorite(_eSkin));
        if (m_oTextRecord != null) m_oTextRecord.Text = GetRecord(_eSkin).ToString(CultureInfo.InvariantCulture);
        PlaceUnit(m_oTextRecord, m_oTextRecordUnit);

        for (int i = 0; i < m_oStar.Length; i++)
            if (m_oStar[i] is { } oStar) oStar.SpriteName = IsStarOn(_eSkin, i) ? STAR_ON : STAR_OFF;
    }

    void SetupWeapon(WEAPON _eWeapon)
    {
        if (m_oWeaponIcon != null) m_oWeaponIcon.SpriteName = FXSprite.GetWeaponSprite(_eWeapon);
        if (m_oTextWeapon == null) return;
        m_oTextWeapon.Text = Item.GetWeaponName(_eWeapon);
        bool bWrap = _eWeapon == WEAPON.GRENADE_LAUNCHER;
        m_oTextWeapon.Size = m_fWeaponSize * (_eWeapon == WEAPON.FLAMETHROWER ? WEAPON_SCALE_LONG : 1f);
        m_oTextWeapon.MaxWidth = bWrap ? m_fWeaponWrapWidth : 0f;
        // A name the other language makes longer still shrinks to the room it has.
        float fWidth = m_oTextWeapon.TextBounds.Width;
        if (m_fWeaponWidth > 0f && fWidth > m_fWeaponWidth) m_oTextWeapon.Size *= m_fWeaponWidth / fWidth;
    }

    static void SetBar(SpriteRenderer? _oBar, float _fFullWidth, float _fFill)
    {
        if (_oBar == null) return;
        _oBar.Size = new Vector2(_fFullWidth * Math.Clamp(_fFill, 0f, 1f), _oBar.DrawSize.Y);
        _oBar.Enabled = _fFill > 0f;
    }

    static void PlaceUnit(TextMesh? _oValue, TextMesh? _oUnit)
    {
        if (_oValue == null || _oUnit == null) return;
        var vAt = _oValue.Owner.LocalPosition;
        _oUnit.Owner.LocalPosition = _oUnit.Owner.LocalPosition with { X = vAt.X + _oValue.TextBounds.Width + UNIT_GAP };
    }

    /// <summary>Two decimals, whatever the language, as every number the game shows.</summary>
    public static string GetWeightText(SKIN _eSkin) => (Player.GetMass(_eSkin) * WEIGHT_PER_MASS).ToString("F2", CultureInfo.InvariantCulture);

    public static int GetRecord(SKIN _eSkin) => PlayerData.GetData(PlayerData.DATA.DISTANCE_RECORD + (int)_eSkin);

    /// <summary>The rating goes by the hero's place in the roster alone: one star for the first three, three for the last four.</summary>
    public static bool IsStarOn(SKIN _eSkin, int _iStar) => _iStar switch
    {
        0 => true,
        1 => (int)_eSkin >= SECOND_STAR_FROM,
        _ => (int)_eSkin >= THIRD_STAR_FROM,
    };

    /// <summary>The hero's description in the system's language; "" for a value that names no hero.</summary>
    public static string GetDescription(SKIN _eSkin) =>
        TextOf(_eSkin) is { } oText ? (Helpers.Spanish() ? oText.sSpanish : oText.sEnglish) : "";

    public static string GetShortDescription(SKIN _eSkin) =>
        TextOf(_eSkin) is { } oText ? (Helpers.Spanish() ? oText.sShortSpanish : oText.sShortEnglish) : "";

    static HeroText? TextOf(SKIN _eSkin) => (uint)_eSkin < (uint)DESCRIPTIONS.Length ? DESCRIPTIONS[(int)_eSkin] : null;
}
