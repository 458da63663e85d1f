using System.Numerics;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>The level's items over the start floor, launched by their own pools as the generator would.</summary>
public static class ItemStages
{
    /// <summary>Coins in a row and a diagonal, weapon boxes, a pepper on its platform and the pig flying off its own.</summary>
    public static void Pickups(Stager s)
    {
        GameStages.UntilCurtainGone(s);
        OwnEveryWeapon();
        GameSceneController.LaunchItem(0f, 8.3f, ITEM_TYPE.COIN, 5, 1, 1, false);
        GameSceneController.LaunchItem(-1f, 6f, ITEM_TYPE.COIN, 1, 1, 3, false);
        m_eLastWeaponUnlocked = WEAPON.BAZOOKA;
        ObjectFactory.LaunchItem(new Vector3(-2.4f, 1.2f, 0f), ITEM_TYPE.WEAPON, 0);
        m_eLastWeaponUnlocked = WEAPON.FLAMETHROWER;
        ObjectFactory.LaunchItem(new Vector3(2.4f, 1.2f, 0f), ITEM_TYPE.WEAPON, 0);
        Floor(-1.4f, 3f, ITEM_TYPE.LIFE_PLATFORM);
        Floor(1.4f, 3f, ITEM_TYPE.PIG);
        s.Frames(12);
    }

    /// <summary>The traps: a saw on its rail, a wall saw, a laser across the shaft, a fire rock, a lava jet, a TV and a wall pepper.</summary>
    public static void Traps(Stager s)
    {
        GameStages.UntilCurtainGone(s);
        ObjectFactory.LaunchItem(new Vector3(0.6f, 2.4f, 0f), ITEM_TYPE.SAW, 0);
        ObjectFactory.LaunchItem(new Vector3(0f, 3.6f, 0f), ITEM_TYPE.LASER, 0);
        ObjectFactory.LaunchItem(new Vector3(0f, 5.4f, 0f), ITEM_TYPE.SAW_WALL, 0);
        ObjectFactory.LaunchItem(new Vector3(0f, 2f, 0f), ITEM_TYPE.LAVA_WALL, 0);
        ObjectFactory.LaunchItemLife(new Vector3(0f, 7.9f, 0f), ITEM_TYPE.LIFE_WALL);
        // A fire rock comes in 22 above its launch height.
        ObjectFactory.LaunchItem(new Vector3(0f, 9f - 22f, 0f), ITEM_TYPE.METEOR, 0);
        ObjectFactory.LaunchItem(new Vector3(-1.2f, 7.2f, 0f), ITEM_TYPE.CHECKPOINT, 0);
        s.Frames(8);
    }

    /// <summary>The level built high up the volcano, items and all, laid out over the start floor by the generator itself.</summary>
    public static Action<Stager> Level(int _iLevel) => s =>
    {
        GameStages.QuietStart(s);
        OwnEveryWeapon();
        var oController = GameSceneManager.Instance!.gameSceneController!;
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        DataCache.DIFFICULTY_GENERATOR = _iLevel;
        oController.m_fLastPlatformY = LEVEL_FIRST_Y;
        oController.bFirstTime = false;
        Platform2d.m_iNumPlatformsNormal = 0;
        while (oController.CheckToAddMorePlatforms2d()) { }
        DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        s.Frames(10);
    };

    const float LEVEL_FIRST_Y = 0.5f;

    /// <summary>A plain platform carrying the item asked for, at the height the platforms put it.</summary>
    static void Floor(float _fX, float _fY, ITEM_TYPE _eType)
    {
        ObjectFactory.LaunchPlatform2d(new Vector3(_fX, _fY, 0f), PLATFORM_TYPE.NORMAL, false);
        float fAbove = _eType == ITEM_TYPE.PIG ? 1.5f : 0.65f;
        ObjectFactory.LaunchItemOrEnemy(new Vector3(_fX, _fY + fAbove, 0f), _eType, 0);
    }

    static void OwnEveryWeapon()
    {
        for (var eWeapon = WEAPON.UZI; eWeapon < WEAPON.COUNT; eWeapon++)
            if (PlayerData.GetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon) <= 0)
                PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon, 1);
    }
}
