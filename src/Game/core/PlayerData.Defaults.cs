using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What a new player starts with.</summary>
public static partial class PlayerData
{
    const int FIRST_START_COINS = 1000;

    /// <summary>Hero states other than locked: Barry is owned, two heroes wait for the daily calendar.</summary>
    static readonly (SKIN eSkin, int iState)[] FIRST_START_SKINS =
    [
        (SKIN.BARRY, SKIN_OWNED),
        (SKIN.Brox, SKIN_SPECIAL_BLOCK),
        (SKIN.UNKNOWN, SKIN_SPECIAL_BLOCK),
    ];

    /// <summary>Weapon levels (time, power, reload) other than not owned.</summary>
    static readonly (WEAPON eWeapon, int iTime, int iPower, int iReload)[] FIRST_START_WEAPONS =
    [
        (WEAPON.REVOLVER, 10, 1, 1),
        (WEAPON.UZI, 1, 1, 1),
        (WEAPON.GATLING, WEAPON_SPECIAL_BLOCK, WEAPON_SPECIAL_BLOCK, WEAPON_SPECIAL_BLOCK),
        (WEAPON.BAZOOKA, WEAPON_SPECIAL_BLOCK, WEAPON_SPECIAL_BLOCK, WEAPON_SPECIAL_BLOCK),
    ];
}
