using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What a weapon box holds and shows, and the weapons' display names.</summary>
public partial class Item
{
    /// <summary>The weapons a box may hold, in draw order; the revolver only when none of these is owned.</summary>
    static readonly WEAPON[] BOX_WEAPONS =
    [
        WEAPON.UZI, WEAPON.ARCADE_GUN, WEAPON.BAZOOKA, WEAPON.SHOTGUN, WEAPON.LASER, WEAPON.SNIPER,
        WEAPON.FLAMETHROWER, WEAPON.GATLING, WEAPON.GRENADE_LAUNCHER,
    ];

    public static readonly List<WEAPON> oListWeapon = [];

    /// <summary>One of the owned weapons other than the revolver, evenly; the revolver when there is none.</summary>
    public static WEAPON GetRandomWeapon()
    {
        oListWeapon.Clear();
        foreach (var eWeapon in BOX_WEAPONS)
            if (PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon) > 0) oListWeapon.Add(eWeapon);
        return oListWeapon.Count == 0 ? WEAPON.REVOLVER : oListWeapon[Engine.Rand.Range(0, oListWeapon.Count)];
    }

    const string WEAPON_BOX_SPRITE = "WeaponBox";
    const string WEAPON_BOX_RANDOM = "Random";

    /// <summary>The token a weapon box's sprite name ends with; a box holds the uzi for any weapon without one.</summary>
    public static string GetWeaponBoxToken(WEAPON _eWeapon) => _eWeapon switch
    {
        WEAPON.BAZOOKA => "Bazooka",
        WEAPON.SHOTGUN => "Shotgun",
        WEAPON.LASER => "Laser",
        WEAPON.SNIPER => "Sniper",
        WEAPON.FLAMETHROWER => "FlameThrower",
        WEAPON.ARCADE_GUN => "ArcadeGun",
        WEAPON.GATLING => "Gatling",
        WEAPON.GRENADE_LAUNCHER => "GrenadeLauncher",
        _ => "Uzi",
    };

    /// <summary>The weapon a box holds: the token list's weapons, the uzi for any other.</summary>
    static WEAPON GetBoxWeapon(WEAPON _eWeapon) => _eWeapon switch
    {
        WEAPON.BAZOOKA or WEAPON.SHOTGUN or WEAPON.LASER or WEAPON.SNIPER or WEAPON.FLAMETHROWER or WEAPON.ARCADE_GUN
            or WEAPON.GATLING or WEAPON.GRENADE_LAUNCHER => _eWeapon,
        _ => WEAPON.UZI,
    };

    /// <summary>(English, Spanish) display names by weapon, from the revolver on.</summary>
    static readonly (string sEnglish, string sSpanish)[] WEAPON_NAMES =
    [
        ("Revolver", "Revolver"),
        ("UZI", "UZI"),
        ("BAZOOKA", "BAZUCA"),
        ("SHOTGUN", "ESCOPETA"),
        ("LASER", "LASER"),
        ("SNIPER", "FRANCOTIRADOR"),
        ("FLAMETHROWER", "LANZALLAMAS"),
        ("ARCADE GUN", "PISTOLA DE JUGUETE"),
        ("GATLING", "GATLING"),
        ("GRENADE LAUNCHER", "LANZAGRANADAS"),
    ];

    /// <summary>The weapon's name as the store and the hero panel show it; the revolver's for any value out of the table.</summary>
    public static string GetWeaponName(int _iWeaponSelected)
    {
        var (sEnglish, sSpanish) = _iWeaponSelected >= 0 && _iWeaponSelected < WEAPON_NAMES.Length
            ? WEAPON_NAMES[_iWeaponSelected]
            : WEAPON_NAMES[0];
        return Helpers.Spanish() ? sSpanish : sEnglish;
    }

    public static string GetWeaponName(WEAPON _eWeaponSelected) => GetWeaponName((int)_eWeaponSelected);
}
