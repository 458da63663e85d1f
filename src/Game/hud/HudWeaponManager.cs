/*
 * Draws the weapon panel from the values passed in and holds no weapon state of its own.
 * SetSpriteWeaponHUD dresses the panel for one weapon, and SetAmmo refreshes the count, the time
 * and, through UpdateBar, the bar. The last shown count and whole seconds are remembered, so a
 * call on each frame rebuilds a text only when its value changes. Null parts are passed over, but
 * without the weapon sprite the panel is not coloured at all.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The weapon panel: the weapon in hand in its colour, the cartridges left and the weapon's time.</summary>
public class HudWeaponManager : Component
{
    const string ICON_FORMAT = "HUDEquipedWeapon{0}";
    const string ENDLESS_TEXT = "#";

    /// <summary>Each hero weapon's colour, icon position and cartridge-count position on the panel, by <see cref="WEAPON"/>.</summary>
    static readonly (Color oColor, Vector2 vIcon, Vector2 vAmmo)[] WEAPON_LOOK =
    [
        (Color.FromBytes(126, 152, 36), new(0f, -4.34f), new(0.58f, -4.87f)),
        (Color.FromBytes(65, 118, 150), new(0.03f, -4.66f), new(0.58f, -4.86f)),
        (Color.FromBytes(192, 255, 3), new(0f, -4.1f), new(0.58f, -5.53f)),
        (Color.FromBytes(135, 86, 56), new(0f, -4.1f), new(0.58f, -4.87f)),
        (Color.FromBytes(255, 33, 244), new(0f, -4.1f), new(0.35f, -5.25f)),
        (Color.FromBytes(255, 238, 3), new(0f, -4.1f), new(0.58f, -4.87f)),
        (Color.FromBytes(255, 188, 3), new(0f, -4.1f), new(0.58f, -4.87f)),
        (Color.FromBytes(3, 221, 255), new(0f, -4.34f), new(0.58f, -4.87f)),
        (Color.FromBytes(218, 0, 58), new(0f, -4.1f), new(0.76f, -4.86f)),
        (Color.FromBytes(0, 218, 159), new(0f, -4.34f), new(0.58f, -4.87f)),
    ];

    public TextMesh? m_oHudTextAmmo;
    public TextMesh? m_oHudTextAmmoTotal;
    public SpriteRenderer? m_oHudSpriteWeapon;
    public SpriteRenderer? m_oHudBar, m_oHudBarBack, m_oHudBackground;
    public SceneObject? m_oParentBar;
    public SpriteRenderer? m_oInfiniite;

    // The weapon time is shown every frame while a picked-up weapon runs down: the texts are made only when they change.
    int m_iAmmoShown = int.MinValue;
    int m_iSecondsShown = int.MinValue;

    public void SetAmmo(int _iAmmo, float _fTime, float _fMaxTime)
    {
        // Switched off first and back on below only for a negative time, so going from an endless
        // weapon to a timed one clears the sign.
        m_oInfiniite?.Owner.SetActive(false);
        if (m_oHudTextAmmo != null && _iAmmo != m_iAmmoShown)
        {
            m_iAmmoShown = _iAmmo;
            m_oHudTextAmmo.Text = _iAmmo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // A negative time stands for no time limit and is held as -1, which no running time can
        // give. Otherwise the fraction is dropped: 7.9 shows 7, and the last second shows 0.
        int iSeconds = _fTime < 0f ? -1 : (int)_fTime;
        if (_fTime < 0f) m_oInfiniite?.Owner.SetActive(true);
        if (m_oHudTextAmmoTotal != null && iSeconds != m_iSecondsShown)
        {
            m_iSecondsShown = iSeconds;
            m_oHudTextAmmoTotal.Text = _fTime < 0f ? ENDLESS_TEXT : " " + iSeconds + " S";
        }
        UpdateBar(_fTime, _fMaxTime);
    }

    public void UpdateBar(float _fTime, float _fMaxTime)
    {
        // The y scale is the share of time left: 3 of 12 seconds gives 0.25.
        if (m_oParentBar != null) m_oParentBar.LocalScale = new Vector3(1f, _fTime / _fMaxTime, 1f);
    }

    public void SetSpriteWeaponHUD(WEAPON _eWeapon)
    {
        if (m_oHudSpriteWeapon == null) return;
        m_oHudSpriteWeapon.SpriteName = string.Format(ICON_FORMAT, GetWeaponString(_eWeapon));
        if (_eWeapon is >= WEAPON.REVOLVER and < WEAPON.COUNT)
        {
            // The enum's value picks the row, so WEAPON_LOOK must keep the enum's order, and a
            // value past the table's end would throw.
            var (oColor, vIcon, vAmmo) = WEAPON_LOOK[(int)_eWeapon];
            m_oHudSpriteWeapon.Color = oColor;
            m_oHudSpriteWeapon.Owner.LocalPosition = new Vector3(vIcon, 0f);
            if (m_oHudTextAmmo != null) m_oHudTextAmmo.Owner.LocalPosition = new Vector3(vAmmo, 0f);
        }
        // A weapon outside the range above keeps the colour already on the icon; reading it back
        // here tints the other parts to match in both cases.
        var oIconColor = m_oHudSpriteWeapon.Color;
        if (m_oHudTextAmmo != null) m_oHudTextAmmo.Color = oIconColor;
        if (m_oHudBar != null) m_oHudBar.Color = oIconColor;
        if (m_oHudBarBack != null) m_oHudBarBack.Color = oIconColor;
        if (m_oHudBackground != null) m_oHudBackground.Color = oIconColor;
        if (m_oInfiniite != null) m_oInfiniite.Color = oIconColor;
    }
}
