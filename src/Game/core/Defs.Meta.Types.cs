/*
 * Numbers the modifiers that tuning code tests one at a time through HudBuffManager.BuffEnabled,
 * as GetLavaVelocity does on each call.
 */
namespace Vorlix.Game;

/// <summary>The kinds of pre-run modifiers.</summary>
public static partial class Defs
{
    /// <summary>The pre-run modifiers: card 0 draws 1 to 8, card 1 draws 9 to 21, card 2 draws 22 to 30.</summary>
    public enum BUFF_TYPE
    {
        NONE = 0,
        BUMPERS_BUMPERS = 1,
        INVISIBLE_PLATFORMS = 2,
        GOLDEN_PLATFORMS = 3,
        WOODEN_PLATFORMS = 4,
        SMALL_PLATFORMS = 5,
        BIG_PLATFORMS = 6,
        /// <summary>
        /// At difficulty 1 the lava rises at 0.5 + 0.05 = 0.55 units per second, and at 1.1 with
        /// this on.
        /// </summary>
        QUICK_LAVA = 7,
        DANGEORUS_WALLS = 8,
        SAW_MADNESS = 9,
        COIN_MAGNET = 10,
        COIN_REPULSER = 11,
        TONS_OF_COINS = 12,
        EXPLODING_COINS = 13,
        EXTRA_HOT_PEPPERS = 14,
        NO_PEPPERS = 15,
        PACEFULL_RIDE = 16,
        OCTO_REVENGE = 17,
        ECONOMIC_DAMAGE = 18,
        WIN_100_COINS = 19,
        LOSE_100_COINS = 20,
        ENEMIES_DROP_COINS = 21,
        TEMPORAL_SHIELD = 22,
        STRONG_WEAPONS = 23,
        RANDOM_WEAPONS = 24,
        RANDOM_HERO = 25,
        DOUBLE_JUMP = 26,
        /// <summary>
        /// GetWeaponTime tests this before the initial weapon, so even that one gets 15 seconds.
        /// </summary>
        TEMPORAL_WEAPONS = 27,
        NO_HUD = 28,
        SUPER_JUMP = 29,
        SHOTGUN_DAY = 30,
        COUNT = 31,
    }
}
