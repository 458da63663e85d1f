using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The ten heroes' fixed values: art, displayed name, life, mass and favourite weapon.</summary>
public partial class Player : BaseObject
{
    readonly record struct SkinInfo(string sNameFile, string sName, int iLife, float fMass, WEAPON eFavorite);

    /// <summary>By SKIN value.</summary>
    static readonly SkinInfo[] SKIN_ROSTER =
    [
        new("Joe", "Barry Vorlix", 4, 1.0f, WEAPON.UZI),
        new("Brox", "Sr.Brox", 7, 1.02f, WEAPON.REVOLVER),
        new("Bill", "Bill Vorlix", 4, 0.98f, WEAPON.BAZOOKA),
        new("Bride", "Bride", 3, 0.8f, WEAPON.SHOTGUN),
        new("Buzz", "Buzz Vorlix", 5, 1.0f, WEAPON.LASER),
        new("Clara", "Barbara Vorlix", 6, 0.95f, WEAPON.SNIPER),
        new("Scarlock", "Redshorts", 6, 0.9f, WEAPON.FLAMETHROWER),
        new("Vandra", "MadRider", 7, 0.8f, WEAPON.ARCADE_GUN),
        new("Quorvin", "Unknown", 8, 1.02f, WEAPON.GATLING),
        new("Snake", "Halvek", 3, 0.95f, WEAPON.GRENADE_LAUNCHER),
    ];

    /// <summary>What a value that names no hero reads as.</summary>
    static readonly SkinInfo SKIN_FALLBACK = new("Joe", "Barry Vorlix", 1, 1.0f, WEAPON.REVOLVER);

    static SkinInfo GetSkinInfo(SKIN _eSkin) =>
        (uint)_eSkin < (uint)SKIN_ROSTER.Length ? SKIN_ROSTER[(int)_eSkin] : SKIN_FALLBACK;

    /// <summary>The name the hero's art is asked for by: skeleton skins, portrait, markers.</summary>
    public static string GetSkinNameFile(SKIN _eSkinSelected) => GetSkinInfo(_eSkinSelected).sNameFile;
    public static string GetSkinNameFile(int _iSkinSelected) => GetSkinNameFile((SKIN)_iSkinSelected);

    /// <summary>The hero's name as the menus show it, the same in both languages.</summary>
    public static string GetSkinName(SKIN _eSkinSelected) => GetSkinInfo(_eSkinSelected).sName;
    public static string GetSkinName(int _iSkinSelected) => GetSkinName((SKIN)_iSkinSelected);

    public static int GetLife(SKIN _eSkin) => GetSkinInfo(_eSkin).iLife;
    public static float GetMass(SKIN _eSkin) => GetSkinInfo(_eSkin).fMass;
    public static WEAPON GetWeaponFavorite(SKIN _eSkin) => GetSkinInfo(_eSkin).eFavorite;
}
