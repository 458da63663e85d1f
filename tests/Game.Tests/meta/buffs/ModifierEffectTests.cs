using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.buffs.OfferScene;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.meta.buffs;

/// <summary>
/// Every modifier does what its card says to the run it was bought for, and the next run is plain again. Each row
/// measures one thing the modifier changes, once with the modifier switched on in the run and once, after a retry,
/// in the run that follows; the row says which way the modifier moves it.
/// </summary>
public class ModifierEffectTests
{
    enum WAY { MORE, LESS }

    /// <summary>What a row measures: the action switches the modifier on (or, in the next run, does nothing) first.</summary>
    delegate float Measure(Action _eSwitchOn);

    static readonly Vector3 FAR_UP = new(0f, 30f, 0f);
    const int RICH = 500;

    static readonly Dictionary<BUFF_TYPE, (WAY eWay, Measure eMeasure)> ROWS = new()
    {
        [BUFF_TYPE.BUMPERS_BUMPERS] = (WAY.MORE, on => PlatformList(on, PLATFORM_TYPE.BUMPER_VERTICAL)),
        [BUFF_TYPE.INVISIBLE_PLATFORMS] = (WAY.LESS, on => Launched(on, PLATFORM_TYPE.NORMAL).m_oSpritePlatform.Color.A),
        [BUFF_TYPE.GOLDEN_PLATFORMS] = (WAY.MORE, on => Golden(on)),
        [BUFF_TYPE.WOODEN_PLATFORMS] = (WAY.MORE, on => Is(Launched(on, PLATFORM_TYPE.NORMAL).m_ePlatformType == PLATFORM_TYPE.DESTROYABLE)),
        [BUFF_TYPE.SMALL_PLATFORMS] = (WAY.MORE, on => Is(Launched(on, PLATFORM_TYPE.NORMAL).m_ePlatformType == PLATFORM_TYPE.SMALL)),
        [BUFF_TYPE.BIG_PLATFORMS] = (WAY.MORE, on => Is(Launched(on, PLATFORM_TYPE.SMALL).m_ePlatformType == PLATFORM_TYPE.NORMAL)),
        [BUFF_TYPE.QUICK_LAVA] = (WAY.MORE, on => LavaRise(on)),
        [BUFF_TYPE.DANGEORUS_WALLS] = (WAY.MORE, on => ItemList(on, ITEM_LAUNCH_TYPE.DISTANCE, 4, ITEM_TYPE.LAVA_WALL)),
        [BUFF_TYPE.SAW_MADNESS] = (WAY.MORE, on => ItemList(on, ITEM_LAUNCH_TYPE.FLOOR, 3, ITEM_TYPE.SAW)),
        [BUFF_TYPE.COIN_MAGNET] = (WAY.LESS, on => CoinDistance(on)),
        [BUFF_TYPE.COIN_REPULSER] = (WAY.MORE, on => CoinDistance(on)),
        [BUFF_TYPE.TONS_OF_COINS] = (WAY.MORE, on => ItemList(on, ITEM_LAUNCH_TYPE.ALL, 1, ITEM_TYPE.COIN)),
        [BUFF_TYPE.EXPLODING_COINS] = (WAY.MORE, on => CoinExplosions(on)),
        [BUFF_TYPE.EXTRA_HOT_PEPPERS] = (WAY.MORE, on => PepperThrow(on)),
        [BUFF_TYPE.NO_PEPPERS] = (WAY.LESS, on => ItemList(on, ITEM_LAUNCH_TYPE.FLOOR, 4, ITEM_TYPE.LIFE_PLATFORM)),
        [BUFF_TYPE.PACEFULL_RIDE] = (WAY.LESS, on => ItemList(on, ITEM_LAUNCH_TYPE.FLOOR, 5, ITEM_TYPE.SAW)),
        [BUFF_TYPE.OCTO_REVENGE] = (WAY.MORE, on => ItemList(on, ITEM_LAUNCH_TYPE.FLOOR, 3, ITEM_TYPE.ENEMY_L_R)),
        [BUFF_TYPE.ECONOMIC_DAMAGE] = (WAY.MORE, on => CoinsLostToAHit(on)),
        [BUFF_TYPE.WIN_100_COINS] = (WAY.MORE, on => CoinsGained(on)),
        [BUFF_TYPE.LOSE_100_COINS] = (WAY.LESS, on => CoinsGained(on)),
        [BUFF_TYPE.ENEMIES_DROP_COINS] = (WAY.MORE, on => CoinsForAShotKill(on)),
        [BUFF_TYPE.TEMPORAL_SHIELD] = (WAY.LESS, on => LifeLostToAHit(on)),
        [BUFF_TYPE.STRONG_WEAPONS] = (WAY.MORE, on => Then(on, () => MathF.Abs(GetWeaponPower(WEAPON.REVOLVER)))),
        [BUFF_TYPE.RANDOM_WEAPONS] = (WAY.MORE, on => RandomBoxArt(on)),
        [BUFF_TYPE.RANDOM_HERO] = (WAY.MORE, on => HeroesDrawn(on)),
        [BUFF_TYPE.DOUBLE_JUMP] = (WAY.MORE, on => JumpInTheAir(on)),
        [BUFF_TYPE.TEMPORAL_WEAPONS] = (WAY.LESS, on => ItemList(on, ITEM_LAUNCH_TYPE.ALL, 1, ITEM_TYPE.WEAPON)),
        [BUFF_TYPE.NO_HUD] = (WAY.LESS, on => AimArrowShown(on)),
        [BUFF_TYPE.SUPER_JUMP] = (WAY.MORE, on => JumpSpeed(on)),
        [BUFF_TYPE.SHOTGUN_DAY] = (WAY.MORE, on => Then(on, () => Is(Hero.m_eCurrentWeapon == WEAPON.SHOTGUN && Hero.m_eInitialWeapon == WEAPON.SHOTGUN))),
    };

    public static TheoryData<BUFF_TYPE> AllModifiers()
    {
        var oData = new TheoryData<BUFF_TYPE>();
        for (var eBuff = BUFF_TYPE.NONE + 1; eBuff < BUFF_TYPE.COUNT; eBuff++) oData.Add(eBuff);
        return oData;
    }

    [Theory]
    [MemberData(nameof(AllModifiers))]
    public void A_modifier_changes_the_run_it_is_bought_for_and_is_gone_after_a_retry(BUFF_TYPE _eBuff)
    {
        var oRun = OfferScene.Boot();
        Controller.SetCoins(RICH);
        Deal();
        var (eWay, eMeasure) = ROWS[_eBuff];
        float fOn = eMeasure(() => OfferScene.Offer.SetBuffEnabled(_eBuff));
        Assert.True(HudBuffManager.BuffEnabled(_eBuff) || _eBuff == BUFF_TYPE.TEMPORAL_SHIELD, $"{_eBuff} is on in its run");

        Controller.Retry();
        Frames(3);
        Controller.SetCoins(RICH);
        Deal();
        Assert.False(HudBuffManager.BuffEnabled(_eBuff));
        float fOff = eMeasure(() => { });

        if (eWay == WAY.MORE) Assert.True(fOn > fOff, $"{_eBuff}: {fOn} with it, {fOff} without");
        else Assert.True(fOn < fOff, $"{_eBuff}: {fOn} with it, {fOff} without");
        Assert.Empty(oRun.Errors());
    }

    static float Is(bool _b) => _b ? 1f : 0f;

    static float Then(Action _eSwitchOn, Func<float> _eRead)
    {
        _eSwitchOn();
        return _eRead();
    }

    /// <summary>The run under way at a generator level, as the level's lists see it.</summary>
    static void AtLevel(int _iLevel)
    {
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        DataCache.DIFFICULTY_GENERATOR = _iLevel;
    }

    static float PlatformList(Action _eSwitchOn, PLATFORM_TYPE _eKind)
    {
        _eSwitchOn();
        AtLevel(1);
        Platform2d.m_iDifList = -1;
        Platform2d.m_iNumPlatformsNormal = 0;
        Platform2d.GetRandomPlatformType(PLATFORM_TYPE.NORMAL);
        return Platform2d.oList.Count(e => e == _eKind);
    }

    static Platform2d Launched(Action _eSwitchOn, PLATFORM_TYPE _eKind)
    {
        _eSwitchOn();
        return ObjectFactory.LaunchPlatform2d(FAR_UP, _eKind, false) ?? throw new InvalidOperationException("no free platform");
    }

    /// <summary>Twenty plain platforms: about half are golden under the modifier.</summary>
    static float Golden(Action _eSwitchOn)
    {
        _eSwitchOn();
        int iGolden = 0;
        for (int i = 0; i < 20; i++)
        {
            var oPlatform = ObjectFactory.LaunchPlatform2d(FAR_UP + new Vector3(0f, 3f * i, 0f), PLATFORM_TYPE.NORMAL, false)!;
            if (oPlatform.m_bGoldenPlatform) iGolden++;
        }
        return iGolden;
    }

    /// <summary>How far the lava rises in two seconds of a run.</summary>
    static float LavaRise(Action _eSwitchOn)
    {
        _eSwitchOn();
        LaunchAndClimb();
        float fFrom = TheLava.Owner.Position.Y;
        Frames(120);
        return TheLava.Owner.Position.Y - fFrom;
    }

    static float ItemList(Action _eSwitchOn, ITEM_LAUNCH_TYPE _eLaunch, int _iLevel, ITEM_TYPE _eKind)
    {
        _eSwitchOn();
        AtLevel(_iLevel);
        Item.ResetSpawnLists();
        Item.GetRandomItemType(_eLaunch);
        var oList = _eLaunch switch
        {
            ITEM_LAUNCH_TYPE.ALL => Item.oList,
            ITEM_LAUNCH_TYPE.FLOOR => Item.oListFloor,
            _ => Item.oListDistance,
        };
        return oList.Count(e => e == _eKind);
    }

    /// <summary>A coin two units beside the hero standing on the start floor, a third of a second later.</summary>
    static float CoinDistance(Action _eSwitchOn)
    {
        _eSwitchOn();
        var oCoin = ObjectFactory.LaunchItem(Hero.Position + new Vector3(2f, 0.5f, 0f), ITEM_TYPE.COIN, 0)!;
        Frames(20);
        return Vector2.Distance(new Vector2(oCoin.Position.X, oCoin.Position.Y), new Vector2(Hero.Position.X, Hero.Position.Y + 0.5f));
    }

    static float CoinExplosions(Action _eSwitchOn)
    {
        _eSwitchOn();
        var oCoin = ObjectFactory.LaunchItem(FAR_UP, ITEM_TYPE.COIN, 0)!;
        oCoin.KillAndDisable();
        return ObjectFactory.GetPool(ObjectFactory.POOL.EXPLOSION)!.m_oObjects.Count(o => o.m_bIsActive);
    }

    /// <summary>How high a wall pepper's touch leaves the hero, a third of a second on.</summary>
    static float PepperThrow(Action _eSwitchOn)
    {
        _eSwitchOn();
        Hero.m_iLife = 3;
        var oPepper = ObjectFactory.LaunchItemLife(new(0f, 0.4f, 0f), ITEM_TYPE.LIFE_WALL)!;
        Hero.Position = new Vector3(oPepper.Position.X + oPepper.m_oBoxCollider.Offset.X * oPepper.Owner.LocalScale.X, 0.2f, 0f);
        Hero.m_oRigidbody!.Velocity = Vector2.Zero;
        RunUntil(() => !oPepper.m_bAvailable, 30, "the pepper to be eaten");
        Frames(20);
        return Hero.Position.Y;
    }

    static float CoinsLostToAHit(Action _eSwitchOn)
    {
        _eSwitchOn();
        int iCoins = Coins;
        Hero.m_bInmune = false;
        Hero.Hurt(1, DEAD_TYPE.ENEMY);
        return iCoins - Coins;
    }

    static float LifeLostToAHit(Action _eSwitchOn)
    {
        _eSwitchOn();
        int iLife = Hero.GetLife();
        Hero.m_bInmune = false;
        Hero.Hurt(1, DEAD_TYPE.BULLET);
        return iLife - Hero.GetLife();
    }

    static float CoinsGained(Action _eSwitchOn)
    {
        int iCoins = Coins;
        _eSwitchOn();
        return Coins - iCoins;
    }

    /// <summary>An octopus shot until it dies.</summary>
    static float CoinsForAShotKill(Action _eSwitchOn)
    {
        _eSwitchOn();
        int iCoins = Coins;
        var oEnemy = ObjectFactory.LaunchEnemy(FAR_UP, ITEM_TYPE.ENEMY_L_R)!;
        for (int i = 0; i < 20 && !oEnemy.m_bDead; i++) oEnemy.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
        Assert.True(oEnemy.m_bDead);
        return Coins - iCoins;
    }

    static float RandomBoxArt(Action _eSwitchOn)
    {
        _eSwitchOn();
        var oBox = ObjectFactory.LaunchItem(FAR_UP, ITEM_TYPE.WEAPON, 0)!;
        return Is(oBox.m_oSprite.SpriteName.EndsWith("Random", StringComparison.Ordinal));
    }

    /// <summary>How many heroes eight purchases of the card give; without it the hero stays the saved one.</summary>
    static float HeroesDrawn(Action _eSwitchOn)
    {
        var oSeen = new HashSet<SKIN>();
        for (int i = 0; i < 8; i++)
        {
            _eSwitchOn();
            oSeen.Add(Hero.m_eActualSkin);
        }
        Assert.Equal((int)SKIN.BARRY, PlayerData.GetData(PlayerData.DATA.SKIN_SELECTED));
        return oSeen.Count;
    }

    /// <summary>Whether the hero, in the air on its first push, may launch.</summary>
    static float JumpInTheAir(Action _eSwitchOn)
    {
        _eSwitchOn();
        Launch();
        Frames(10);
        Assert.False(Hero.m_bIsOnFloor);
        return Is(Hero.AvailableToLaunch());
    }

    /// <summary>Whether the aim arrow shows for a jump being pulled on the start floor.</summary>
    static float AimArrowShown(Action _eSwitchOn)
    {
        _eSwitchOn();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        HoldLaunchDrag();
        Frames(10);
        return Is(Hero.m_oHUDPlayerLaunch!.m_bVisible);
    }

    /// <summary>The upward speed of a full jump from the start floor.</summary>
    static float JumpSpeed(Action _eSwitchOn)
    {
        _eSwitchOn();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        Hero.ButtonLaunchPlayer(new Vector3(0f, -1f, 0f), 1f);
        Frames(2);
        return Hero.m_oRigidbody!.Velocity.Y;
    }
}
