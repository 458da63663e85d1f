using static Vorlix.Game.PlayerData;

namespace Vorlix.Game;

/// <summary>
/// Every number that makes one weapon feel different from another. The saved upgrade levels, the hero in play and
/// its pre-run modifiers are read on each call, so a level bought in the store counts from the next shot.
/// </summary>
public static partial class Defs
{
    readonly record struct WeaponInfo(
        float fFireRate,
        float fReload,
        float fReloadStep,
        int iAmmo,
        float fPower,
        float fPowerGain,
        float fClankTime,
        float fShake,
        bool bLaunchShell,
        int iDamage,
        string sName);

    /// <summary>By hero WEAPON value.</summary>
    static readonly WeaponInfo[] WEAPON_TABLE =
    [
        new(0.25f, 1.0f, 0.0125f, 6, 260f, 0.05f, 0.2f, 0f, true, 1, "Revolver"),
        new(0.11f, 1.3f, 0.0055f, 30, 120f, 0.05f, 0.2f, 0f, true, 1, "Uzi"),
        new(2.0f, 1.8f, 0.1f, 1, 1600f, 0.1f, 0.5f, 0.5f, true, 10, "Bazooka"),
        new(0.4f, 1.5f, 0.02f, 5, 450f, 0.1f, 0.2f, 0.1f, true, 1, "Shotgun"),
        new(0.03f, 0.5f, 0.0015f, 150, 40f, 0.1f, 0.2f, 0f, false, 1, "LaserGun"),
        new(0.8f, 1.2f, 0.04f, 1, 850f, 0.1f, 0.5f, 0.1f, true, 1, "SniperRifle"),
        new(0.05f, 0.5f, 0.0025f, 50, 50f, 0.1f, 0.2f, 0f, false, 1, "FlameThrower"),
        new(0.25f, 1.0f, 0.0125f, 12, 260f, 0.1f, 0.2f, 0f, false, 1, "ArcadeGun"),
        new(0.04f, 2.3f, 0.002f, 100, 100f, 0.1f, 0.2f, 0f, true, 1, "Gatling"),
        new(0.4f, 1.5f, 0.02f, 6, 450f, 0.1f, 0.5f, 0f, true, 1, "GrenadeLauncher"),
    ];

    /// <summary>What every id after the hero weapons reads: the enemies' shots, traps and damage areas.</summary>
    static readonly WeaponInfo WEAPON_FALLBACK = new(0.2f, 0.9f, 0.01f, 6, 200f, 0.1f, 0.2f, 0f, true, 1, "Revolver");

    /// <summary>The shooters after the hero weapons whose shots throw no casing.</summary>
    static readonly WEAPON[] WEAPONS_WITHOUT_SHELL =
        [WEAPON.ENEMY_PILOT, WEAPON.ENEMY_BOSS, WEAPON.MISSILE_BOSS, WEAPON.ENEMY_FOLLOW];

    const float STRONG_WEAPONS_FACTOR = 1.25f;
    const float FAVORITE_WEAPON_FACTOR = 1.25f;
    const float TEMPORAL_WEAPON_TIME = 15f;
    /// <summary>The weapon time of the hero's initial weapon: it never runs out.</summary>
    public const float INITIAL_WEAPON_TIME = -1000f;
    const float WEAPON_TIME_BASE = 15f;
    const float WEAPON_TIME_PER_STEP = 15f;
    const float WEAPON_TIME_STEP_PER_LEVEL = 0.1f;
    const float FLYING_SPEED_LIMIT = 18f;

    static WeaponInfo GetWeaponInfo(WEAPON _eWeapon) =>
        (uint)_eWeapon < (uint)WEAPON_TABLE.Length ? WEAPON_TABLE[(int)_eWeapon] : WEAPON_FALLBACK;

    static Player? HeroInPlay => GameSceneManager.Instance?.m_oPlayer;

    static bool HeroBuffEnabled(BUFF_TYPE _eBuff) => HudBuffManager.BuffEnabled(_eBuff);

    /// <summary>The pause after a shot before the next one, shorter with each reload level.</summary>
    public static float GetTimeFireRate(WEAPON _eWeapon)
    {
        var oInfo = GetWeaponInfo(_eWeapon);
        return oInfo.fFireRate - oInfo.fReloadStep * GetWeaponLvl(DATA.WEAPON_LVL_RELOAD, _eWeapon);
    }

    /// <summary>The length of a reload; the reload level shortens it by the same step as the fire interval.</summary>
    public static float GetReloadTime(WEAPON _eWeapon)
    {
        var oInfo = GetWeaponInfo(_eWeapon);
        return oInfo.fReload - oInfo.fReloadStep * GetWeaponLvl(DATA.WEAPON_LVL_RELOAD, _eWeapon);
    }

    /// <summary>The magazine size, refilled on a weapon switch and on each reload.</summary>
    public static int GetAmmo(WEAPON _eWeapon) => GetWeaponInfo(_eWeapon).iAmmo;

    /// <summary>
    /// The recoil force factor of one shot before the power level: negative, so the hero is pushed against the aim.
    /// <c>STRONG_WEAPONS</c> and the hero's favourite weapon each make it 1.25 times larger.
    /// </summary>
    public static float GetWeaponPowerBase(WEAPON _eWeapon)
    {
        float fPower = GetWeaponInfo(_eWeapon).fPower;
        if (HeroBuffEnabled(BUFF_TYPE.STRONG_WEAPONS)) fPower *= STRONG_WEAPONS_FACTOR;
        var oHero = HeroInPlay;
        if (oHero != null && Player.GetWeaponFavorite(oHero.m_eActualSkin) == _eWeapon) fPower *= FAVORITE_WEAPON_FACTOR;
        return -fPower;
    }

    /// <summary>The recoil force factor of one shot, grown by the weapon's own gain for each power level.</summary>
    public static float GetWeaponPower(WEAPON _eWeapon)
    {
        float fBase = GetWeaponPowerBase(_eWeapon);
        return fBase + GetWeaponInfo(_eWeapon).fPowerGain * fBase * GetWeaponLvl(DATA.WEAPON_LVL_POWER, _eWeapon);
    }

    /// <summary>
    /// How long a weapon stays in the hero's hands; <see cref="INITIAL_WEAPON_TIME"/> (negative) for the hero's
    /// initial weapon, which never runs out. Under <c>TEMPORAL_WEAPONS</c> every weapon gets the same short time.
    /// </summary>
    public static float GetWeaponTime(WEAPON _eWeapon, WEAPON _eInitialWeapon)
    {
        if (HeroBuffEnabled(BUFF_TYPE.TEMPORAL_WEAPONS)) return TEMPORAL_WEAPON_TIME;
        if (_eWeapon == _eInitialWeapon) return INITIAL_WEAPON_TIME;
        // Only the tenth level doubles the time; the product is cut in single precision so 10 x 0.1 makes a whole step.
        float fSteps = WEAPON_TIME_STEP_PER_LEVEL * GetWeaponLvl(DATA.WEAPON_LVL_TIME, _eWeapon);
        return WEAPON_TIME_BASE + WEAPON_TIME_PER_STEP * (int)fSteps;
    }

    /// <summary>The least time between two CLANK words while the player fires an empty weapon.</summary>
    public static float GetClankTime(WEAPON _eWeapon) => GetWeaponInfo(_eWeapon).fClankTime;

    /// <summary>The camera shake duration of one shot; 0 shakes nothing.</summary>
    public static float GetShakeValue(WEAPON _eWeapon) => GetWeaponInfo(_eWeapon).fShake;

    /// <summary>Whether a shot throws a shell casing.</summary>
    public static bool GetWeaponLaunchShell(WEAPON _eWeapon) =>
        GetWeaponInfo(_eWeapon).bLaunchShell && Array.IndexOf(WEAPONS_WITHOUT_SHELL, _eWeapon) < 0;

    /// <summary>The damage one hit does to an enemy or the boss.</summary>
    public static int GetWeaponDamage(WEAPON _eWeapon) => GetWeaponInfo(_eWeapon).iDamage;

    /// <summary>The hero's speed limit while flying, the same whatever it holds.</summary>
    public static float GetMaxPlayerVelocity(WEAPON _eWeapon) => FLYING_SPEED_LIMIT;

    /// <summary>The name token art names are composed from: "{0}Idle" clips, "Bullet{0}" sprites, icons.</summary>
    public static string GetWeaponString(WEAPON _eWeapon) => GetWeaponInfo(_eWeapon).sName;
}
