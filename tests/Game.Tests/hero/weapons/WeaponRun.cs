using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero.weapons;

/// <summary>
/// The real game scene, running, with the level's own platforms cleared away and no more built, so a test can
/// place what it shoots at; the hero stands on the start floor, or hangs still in the air.
/// </summary>
static class WeaponRun
{
    /// <summary>Where the right finger comes down, and how far it drags to aim.</summary>
    public static readonly Vector2 RightStick = new(540, 400);
    const float AIM_DRAG = 60f;

    public static GameSceneRun Boot(int _iLevel = 0)
    {
        var oRun = GameSceneRun.Boot();
        for (var eWeapon = WEAPON.REVOLVER; eWeapon < WEAPON.COUNT; eWeapon++)
            foreach (var eBlock in (PlayerData.DATA[])[PlayerData.DATA.WEAPON_LVL_TIME, PlayerData.DATA.WEAPON_LVL_POWER, PlayerData.DATA.WEAPON_LVL_RELOAD])
                PlayerData.SetWeaponLvl(eBlock, eWeapon, _iLevel);
        GameSceneRun.Frames(2);
        ObjectFactory.DisableAllPlatforms2d();
        // Nothing more is built: no platform, and no item a hero kicked up by its shots could take.
        GameSceneRun.Controller.m_fLastPlatformY = float.MaxValue;
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        // Put straight into the run, the first start's hero would stop for the first landing's tutorial.
        GameSceneRun.Hero.m_btutorialEnable = false;
        GameSceneRun.Frames(1);
        return oRun;
    }

    public static Player Hero => GameSceneRun.Hero;

    public static PhysicsBody HeroBody => Hero.m_oRigidbody!;

    /// <summary>The hero held still in the air at a point: no gravity, no speed.</summary>
    public static void HangHero(Vector3 _vPosition)
    {
        Hero.Position = _vPosition;
        HeroBody.GravityScale = 0f;
        HeroBody.Velocity = Vector2.Zero;
        Hero.SetOnFloor(false);
        GameSceneRun.Frames(1);
        HeroBody.Velocity = Vector2.Zero;
    }

    /// <summary>The right finger comes down and drags along the aim; it stays down, holding the trigger.</summary>
    public static void HoldTrigger(Vector2 _vAim)
    {
        var vAim = Vector2.Normalize(_vAim);
        Input.PushDown(TouchDriver.FirstFinger + 1, RightStick);
        GameSceneRun.Frames(1);
        Input.PushMove(TouchDriver.FirstFinger + 1, RightStick + vAim * AIM_DRAG);
    }

    public static void ReleaseTrigger(Vector2 _vAim)
    {
        Input.PushUp(TouchDriver.FirstFinger + 1, RightStick + Vector2.Normalize(_vAim) * AIM_DRAG);
        GameSceneRun.Frames(2);
    }

    public static Bullet[] Bullets() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.BULLET)!.m_oObjects.Cast<Bullet>().ToArray();

    public static Bullet[] FlyingBullets() => Bullets().Where(b => b.m_bIsActive).ToArray();

    public static Explosion[] Explosions() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.EXPLOSION)!.m_oObjects.Cast<Explosion>().Where(e => e.m_bIsActive).ToArray();

    public static Platform2d Platform(PLATFORM_TYPE _eType, float _fX, float _fY) =>
        ObjectFactory.LaunchPlatform2d(new Vector3(_fX, _fY, 0f), _eType, false)!;
}
