/*
 * Plays the weapon store through taps in a booted game scene and checks prices, purchases, the
 * video reward, badges, stars, tap areas and the ways out. Tests begin with StoreScreen's Boot,
 * which plays the menu's intro out; most then call Open, which sets the coins and waits for the
 * buttons to come to rest, and Select to change weapon. Levels, coins and the last unlocked weapon
 * are static game state, so they are set up after Boot. SavedOnDisk throws away the data in memory
 * and reloads it, so checks of unsaved values belong before it.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.store.StoreScreen;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.meta.store;

public class StoreTests
{
    /// <summary>
    /// A first start owns the revolver (time 10, power 1, reload 1) and the uzi (1, 1, 1): a level costs
    /// (level + 1) x (10 x weapon + 10).
    /// </summary>
    [Theory]
    [InlineData(HUDStore.BUTTON_BUY_POWER, PlayerData.DATA.WEAPON_LVL_POWER, WEAPON.REVOLVER, 20, true)]
    [InlineData(HUDStore.BUTTON_BUY_POWER, PlayerData.DATA.WEAPON_LVL_POWER, WEAPON.REVOLVER, 20, false)]
    [InlineData(HUDStore.BUTTON_BUY_RELOAD, PlayerData.DATA.WEAPON_LVL_RELOAD, WEAPON.REVOLVER, 20, true)]
    [InlineData(HUDStore.BUTTON_BUY_TIME, PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.UZI, 40, true)]
    [InlineData(HUDStore.BUTTON_BUY_TIME, PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.UZI, 40, false)]
    [InlineData(HUDStore.BUTTON_BUY_RELOAD, PlayerData.DATA.WEAPON_LVL_RELOAD, WEAPON.UZI, 40, false)]
    public void A_level_is_bought_with_exactly_its_price_and_refused_one_coin_short(string _sButton, PlayerData.DATA _eBlock, WEAPON _eWeapon,
        int _iPrice, bool _bEnough)
    {
        Boot();
        // One coin short is the nearest refusal: 19 against a price of 20, or 39 against 40.
        int iCoins = _bEnough ? _iPrice : _iPrice - 1;
        Open(iCoins);
        // The store already shows the revolver when first opened, so only another weapon needs a
        // tap.
        if (_eWeapon != WEAPON.REVOLVER) Select(_eWeapon);
        var oPrice = PriceOf(_sButton);
        Assert.Equal(_iPrice.ToString(), oPrice.Text);
        Assert.Equal(_bEnough ? PriceColors.TEXT_AFFORDABLE : PriceColors.TEXT_TOO_DEAR, oPrice.Color);
        Assert.Equal(_bEnough ? PriceColors.TAG_AFFORDABLE : PriceColors.TAG_TOO_DEAR, Part(_sButton).RequireComponent<SpriteRenderer>().Color);

        Tap(_sButton);
        Assert.Equal(_bEnough ? 2 : 1, Level(_eBlock, _eWeapon));
        Assert.Equal(_bEnough ? 0 : iCoins, Coins);
        // The lit pips have to follow the level: two after a purchase, one after a refusal.
        Assert.Equal(_bEnough ? 2 : 1, Bars(_eBlock).Count(b => b.SpriteName == HUDStore.BAR_ON));
        // The next level's price, now out of reach either way.
        Assert.Equal(((_bEnough ? 3 : 2) * _iPrice / 2).ToString(), PriceOf(_sButton).Text);
        // Half the first price is the cost per level step, so the revolver's 20 becomes 30 after a
        // purchase, with 0 coins left, and stays 20 after a refusal, with 19 in hand.
        Assert.Equal(PriceColors.TEXT_TOO_DEAR, PriceOf(_sButton).Color);
        Assert.True(Store.m_bActive);

        // Read back from disk to show that the purchase was saved without closing the store. The
        // level's slot is the block's start plus the weapon's number.
        var iSaved = SavedOnDisk();
        Assert.Equal(_bEnough ? 2 : 1, iSaved[(int)_eBlock + (int)_eWeapon]);
        if (_bEnough) Assert.Equal(0, iSaved[(int)PlayerData.DATA.COINS]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_is_unlocked_for_ten_first_levels_and_comes_in_the_next_weapon_box(bool _bEnough)
    {
        var oRun = Boot();
        // The shotgun is weapon 3: 100 x 4 coins.
        const int PRICE = 400;
        // The price is ten times a first level's step: 10 x (10 x 3 + 10) = 400.
        Open(_bEnough ? PRICE : PRICE - 1);
        Select(WEAPON.SHOTGUN);
        // A locked weapon shows the unlock offer in place of its level tracks; the bar's return
        // further down is the sign of a purchase.
        Assert.False(Store.m_oParentWeaponBar!.ActiveSelf);
        Assert.Equal("UNLOCK", Store.m_oStringUnlockText!.Text);
        Assert.Equal("400", Store.m_oStringUnlockCoinsText!.Text);
        Assert.Equal(_bEnough ? PriceColors.TEXT_AFFORDABLE : PriceColors.TEXT_TOO_DEAR, Store.m_oStringUnlockCoinsText.Color);

        Tap(HUDStore.BUTTON_UNLOCK);
        int iLevel = _bEnough ? 1 : 0;
        // One purchase raises the three tracks together from 0, which means locked, to 1.
        Assert.Equal([iLevel, iLevel, iLevel],
            [Level(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.SHOTGUN), Level(PlayerData.DATA.WEAPON_LVL_POWER, WEAPON.SHOTGUN),
                Level(PlayerData.DATA.WEAPON_LVL_RELOAD, WEAPON.SHOTGUN)]);
        Assert.Equal(_bEnough ? 0 : PRICE - 1, Coins);
        Assert.Equal(_bEnough, Store.m_oParentWeaponBar.ActiveSelf);
        // WEAPON.COUNT stands for no weapon waiting to be handed out.
        Assert.Equal(_bEnough ? WEAPON.SHOTGUN : WEAPON.COUNT, m_eLastWeaponUnlocked);
        // What follows holds only for a weapon that was bought.
        if (!_bEnough) return;

        // The hero holds it for show while the store is on it.
        Assert.Equal(WEAPON.SHOTGUN, GameSceneRun.Hero.m_eCurrentWeapon);
        Assert.Equal(1, SavedOnDisk()[(int)PlayerData.DATA.WEAPON_LVL_TIME + (int)WEAPON.SHOTGUN]);
        // Launching a weapon item uses up the pending unlock: the box takes the shotgun and the
        // field goes back to WEAPON.COUNT, so only one box is promised.
        var oBox = ObjectFactory.LaunchItem(new Vector3(0f, 6f, 0f), ITEM_TYPE.WEAPON, 0);
        Assert.NotNull(oBox);
        Assert.Equal(WEAPON.SHOTGUN, oBox.m_eWeaponType);
        Assert.Equal(WEAPON.COUNT, m_eLastWeaponUnlocked);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData("en", "DAILY REWARD", 0.8f)]
    [InlineData("es", "RECOMPENSA DIARIA", 0.6f)]
    public void A_weapon_kept_for_the_daily_reward_cannot_be_bought(string _sLanguage, string _sLabel, float _fScale)
    {
        Boot(_sLanguage);
        // Far more coins than a weapon costs, so a refusal cannot come from being short.
        Open(100000);
        Select(WEAPON.GATLING);
        Assert.Equal(_sLabel, Store.m_oStringUnlockText!.Text);
        // The longer Spanish label is drawn smaller, at 0.6 against 0.8.
        Assert.Equal(_fScale, Store.m_oStringUnlockText.Owner.LocalScale.X);
        Assert.False(Store.m_oStringUnlockCoinsText!.Owner.Parent!.ActiveInHierarchy);
        Assert.Equal(HUDStore.RESERVED_ICON, Store.m_oUnlockIcon!.SpriteName);

        // Where the price would be there is only the panel; the offer's own call refuses too.
        TouchDriver.Tap(ScreenOf(Store.m_oStringUnlockCoinsText.Owner.Parent, Vector2.Zero));
        GameSceneRun.Frames(2);
        // Called directly because no button is there to tap; the refusal has to be in the method
        // itself, not only in the hidden button.
        Store.ButtonWeaponUnlock();
        // A weapon kept for the reward sits at -1, which sets it apart from a locked one at 0.
        Assert.Equal(-1, Level(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.GATLING));
        Assert.Equal(100000, Coins);
        Assert.Equal(WEAPON.COUNT, m_eLastWeaponUnlocked);
        // The tap landed on the panel, so it must not have counted as a tap outside that closes
        // the store.
        Assert.True(Store.m_bActiveEnd);
    }

    [Fact]
    public void The_video_pays_100_coins_and_saves_them_at_once()
    {
        var oRun = Boot();
        // The video source is made ready before the store opens, so that the button is offered.
        ServiceHub.Current!.LocalPrimary.Availability = VideoAvailability.Ready;
        Open(50);
        GameSceneRun.Frames(2);
        Assert.True(Store.m_oButtonVideo!.ActiveInHierarchy);
        Tap(HUDStore.BUTTON_VIDEO);
        GameSceneRun.RunUntil(() => ServiceHub.Current.Screen == ServiceScreen.Video, 30, "the video to open");
        // The length is in seconds, turned into frames at 60 a second, with one more second of
        // margin.
        GameSceneRun.RunUntil(() => ServiceHub.Current.Screen == ServiceScreen.None, (int)(VideoInterlude.Length * 60) + 60, "the video to end");
        // A few frames are left for the reward to be paid after the video's screen has gone.
        GameSceneRun.Frames(3);
        Assert.Equal(150, Coins);
        // 50 + 100, read from disk while the store is still open, so the payment does not wait for
        // the window to close to be saved.
        Assert.Equal(150, SavedOnDisk()[(int)PlayerData.DATA.COINS]);
        Assert.True(Store.m_bActive);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_video_button_shows_only_while_a_video_is_ready()
    {
        Boot(_bVideos: false);
        Open(50);
        Assert.False(Store.m_oButtonVideo!.ActiveInHierarchy);
        // The hidden button cannot be tapped, so its handler is called directly: with both sources
        // unready it must open no video and pay nothing.
        Store.ButtonVideoCoin();
        GameSceneRun.Frames(10);
        Assert.Equal(ServiceScreen.None, ServiceHub.Current!.Screen);
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void A_bought_reload_level_speeds_the_revolver_of_the_next_run()
    {
        Boot();
        float fBefore = GetTimeFireRate(WEAPON.REVOLVER);
        // Enough for both levels: 20 for the second and 30 for the third.
        Open(1000);
        Tap(HUDStore.BUTTON_BUY_RELOAD);
        Tap(HUDStore.BUTTON_BUY_RELOAD);
        Assert.Equal(3, Level(PlayerData.DATA.WEAPON_LVL_RELOAD, WEAPON.REVOLVER));
        Tap(HUDStore.EXIT);
        // The launch waits until the store is closed and the menu is idle.
        UntilMenuIdle();

        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.Equal(WEAPON.REVOLVER, GameSceneRun.Hero.m_eCurrentWeapon);
        // The revolver's step is 0.0125 s a reload level, read at the moment of use.
        Assert.Equal(fBefore - 2 * 0.0125f, GetTimeFireRate(WEAPON.REVOLVER), 4);
        // The reload time counts all three levels from a base of 1 s, giving 0.9625, while the
        // fire rate above is compared only over the two levels bought.
        Assert.Equal(1f - 3 * 0.0125f, GetReloadTime(WEAPON.REVOLVER), 4);
        // The run has no store.
        Assert.Null(Hub.m_oHUDStore);
    }

    /// <summary>The stars read the mean of the three levels in halves, one half star at the least.</summary>
    [Theory]
    [InlineData(1, 1, 1, "H....")]
    [InlineData(2, 2, 3, "*....")]
    [InlineData(5, 5, 6, "**H..")]
    [InlineData(10, 9, 7, "****.")]
    [InlineData(10, 9, 8, "****H")]
    [InlineData(10, 10, 10, "*****")]
    public void The_stars_read_the_mean_level(int _iTime, int _iPower, int _iReload, string _sStars)
    {
        Boot();
        // Set before the store opens and the uzi is selected, so the stars are drawn from these
        // levels.
        SetLevels(WEAPON.UZI, _iTime, _iPower, _iReload);
        Open(0);
        Select(WEAPON.UZI);
        // Each whole level of the mean is half a star and the fraction is dropped: 10, 9 and 7
        // average 8.67, so eight halves make four stars, while 10, 9 and 8 average 9 and add a
        // half.
        string sShown = string.Concat(Store.m_oStars.Select(s => s.SpriteName switch
        {
            HUDStore.STAR_ON => '*',
            HUDStore.STAR_HALF => 'H',
            _ => '.',
        }));
        Assert.Equal(_sStars, sShown);
        // A full track has no buy button.
        Assert.Equal(_iTime < 10, Part(HUDStore.BUTTON_BUY_TIME).ActiveInHierarchy);
    }

    /// <summary>
    /// The weapons badge, as the scene start sets it: the cheapest buy of a first start is the revolver's second
    /// power level at 20; a weapon kept for the daily reward never lights it.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, false, true)]
    [InlineData(1000000, true, false)]
    public void The_weapons_badge_marks_a_buy_the_coins_reach(int _iCoins, bool _bAllFullButGatling, bool _bLit)
    {
        Boot();
        // With the other weapons full, the gatling is the only thing left to get, so a million
        // coins must still leave the badge dark.
        if (_bAllFullButGatling)
            for (var eWeapon = WEAPON.REVOLVER; eWeapon < WEAPON.COUNT; eWeapon++)
                if (eWeapon != WEAPON.GATLING) SetLevels(eWeapon, 10, 10, 10);
        // Coins go straight into the save data and the scene is loaded again, because this test is
        // about the badge as a starting scene sets it.
        PlayerData.SetData(PlayerData.DATA.COINS, _iCoins);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(2);
        Assert.Equal(_bLit, Hub.m_oNotificationWeapon!.ActiveSelf);
    }

    [Fact]
    public void A_purchase_that_spends_the_last_affordable_coins_puts_the_badge_out()
    {
        Boot();
        Open(20);
        // Exactly the cheapest price lights the badge; after the purchase 0 coins remain, and it
        // must go out at once, with no scene load.
        Assert.True(Hub.m_oNotificationWeapon!.ActiveSelf);
        Tap(HUDStore.BUTTON_BUY_POWER);
        Assert.False(Hub.m_oNotificationWeapon.ActiveSelf);
    }

    /// <summary>However the window sways, every tap area takes a tap at its middle, and the panel between them none.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Every_tap_area_is_hit_where_it_is_drawn_across_the_sway(float _fSwayTime)
    {
        Boot();
        // Without a ready video its button would be hidden and could not be checked with the
        // others.
        ServiceHub.Current!.LocalPrimary.Availability = VideoAvailability.Ready;
        Open(1000);
        // The revolver's weapon time is full and has no buy button; the uzi's has.
        Select(WEAPON.UZI);
        // The sway must already be running before its clock is set; the next frame then turns the
        // window to that moment.
        GameSceneRun.RunUntil(() => Store.m_oSway.m_bActiveRotation, 60, "the store to turn");
        Store.m_oSway.m_fTimeRotation = _fSwayTime;
        GameSceneRun.Frames(1);
        var oNames = new List<string> { HUDStore.EXIT, HUDStore.BUTTON_BUY_TIME, HUDStore.BUTTON_BUY_POWER, HUDStore.BUTTON_BUY_RELOAD,
            HUDStore.BUTTON_VIDEO };
        for (int i = 0; i < HUDStore.WEAPON_COUNT; i++) oNames.Add(HUDStore.WeaponButtonName(i));
        foreach (string sName in oNames)
        {
            var oPart = Part(sName);
            Assert.True(oPart.ActiveInHierarchy, sName);
            // The part's middle is projected through the window's camera, so the point follows the
            // turned window, and the pick there must name that same part.
            Assert.Equal(sName, WindowTap.Pick(WindowCamera, ScreenOf(oPart, Vector2.Zero)));
        }
        // Between the two rows of weapons, and between a track's pips and its price.
        var oFirst = Part(HUDStore.WeaponButtonName(0));
        // Offsets are in the part's own units: right and down from the first weapon's middle, then
        // left of the price. Both points must fall through to the panel's own tap area, not to a
        // neighbouring button.
        Assert.Equal(HUDStore.BLOCK_EXIT, WindowTap.Pick(WindowCamera, ScreenOf(oFirst, new Vector2(0.75f, -0.72f))));
        Assert.Equal(HUDStore.BLOCK_EXIT, WindowTap.Pick(WindowCamera, ScreenOf(Part(HUDStore.BUTTON_BUY_POWER), new Vector2(-1.5f, 0f))));
        // The panel's tap area lies behind it, yet takes taps just inside its drawn sides and none just outside.
        var oPanel = Store.Owner.ChildNamed("Panel")!;
        float fHalf = oPanel.RequireComponent<SpriteRenderer>().DrawSize.X / 2f;
        foreach (float fSide in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The same distance either side of the drawn edge: inside picks the panel, outside
            // picks nothing.
            Assert.Equal(HUDStore.BLOCK_EXIT, WindowTap.Pick(WindowCamera, ScreenOf(oPanel, new Vector2(fSide * (fHalf - EDGE_MARGIN), 0f))));
            Assert.Null(WindowTap.Pick(WindowCamera, ScreenOf(oPanel, new Vector2(fSide * (fHalf + EDGE_MARGIN), 0f))));
        }
    }

    /// <summary>
    /// In the panel's local units, as it is added before the point is projected to the screen.
    /// </summary>
    const float EDGE_MARGIN = 0.25f;

    /// <summary>
    /// Four ways out that must all leave the same state: a tap beside the window, its exit button,
    /// the back key, and the menu button that opened it.
    /// </summary>
    [Theory]
    [InlineData("outside")]
    [InlineData(HUDStore.EXIT)]
    [InlineData("back key")]
    [InlineData("ButtonWeapons")]
    public void The_store_closes_to_the_menu_with_the_revolver_back_in_hand(string _sHow)
    {
        Boot();
        Open(1000);
        Select(WEAPON.UZI);
        Assert.Equal(WEAPON.UZI, GameSceneRun.Hero.m_eCurrentWeapon);
        Assert.Equal(HudManager.LOGO_RAISED, Hub.m_oLogo!.Owner.LocalPosition);
        // Gives the camera time to settle at the menu height, so its return to normal after
        // closing is a real change.
        GameSceneRun.Frames(60);
        Assert.Equal(CAMERA_Y_MENU, GameSceneRun.Controller.m_YCameraDistance);
        switch (_sHow)
        {
            case "outside": TouchDriver.Tap(new Vector2(360, 1270)); break;
            case "back key": TouchDriver.Key(Key.Escape); break;
            // Both remaining cases are names of objects on the screen, so they are tapped by name.
            default: TouchDriver.TapObject(_sHow); break;
        }
        UntilMenuIdle();
        Assert.False(Store.Owner.ActiveSelf);
        Assert.False(Store.m_bActive);
        Assert.Equal(WEAPON.REVOLVER, GameSceneRun.Hero.m_eCurrentWeapon);
        Assert.Equal(HudManager.LOGO_REST, Hub.m_oLogo.Owner.LocalPosition);
        Assert.Equal(CAMERA_Y_NORMAL, GameSceneRun.Controller.m_YCameraDistance);
        Assert.Equal(HUDStore.CLOSED_POSITION, Store.Owner.LocalPosition);

        // Opened again, it keeps the weapon it showed.
        Open(1000);
        // The hero went back to the revolver, but the store's own selection is separate and
        // outlives the closing.
        Assert.Equal((int)WEAPON.UZI, Store.m_iWeaponSelected);
        Assert.Equal("UZI", Store.m_oStringName!.Text);
    }

    [Fact]
    public void The_store_hands_over_to_the_options_window()
    {
        Boot();
        Open(1000);
        // Tapped with the store still open, so one window has to leave as the other comes in; by
        // the time the options are fully in, the store must be inactive.
        TouchDriver.TapObject("ButtonOptions");
        GameSceneRun.RunUntil(() => Hub.m_oHUDOptions!.m_bActiveEnd, 120, "the options window to open");
        Assert.False(Store.Owner.ActiveSelf);
        Assert.Equal(HUD_WINDOW.OPTIONS, Hub.m_oHUDWindowEnable);
    }
}
