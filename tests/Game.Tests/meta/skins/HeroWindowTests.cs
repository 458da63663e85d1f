/*
 * Exercises the hero selection window: choosing, buying, the coin video, the badge, and opening
 * and closing. A test boots the game, sets which heroes are freed or owned, and calls Open with
 * the coins it wants; Pick then selects a hero's card and Tap presses a button. Results are
 * checked in the live window and on the hero in the scene, and for choices and purchases also in
 * SavedOnDisk, whose entries are indexed by PlayerData.DATA. Hero states are set before Open, so
 * the window comes up with them in place. The hero in use at the start is SKIN.BARRY, which the
 * refusal cases compare against.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.hud;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.skins.SkinsScreen;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.meta.skins;

public class HeroWindowTests
{
    [Theory]
    [InlineData(SKIN.BRIDE)]
    [InlineData(SKIN.HALVEK)]
    public void Tapping_an_owned_hero_puts_it_into_use_in_the_world_and_on_disk(SKIN _eSkin)
    {
        var oRun = Boot();
        PlayerData.SetSkinUnlocked(_eSkin);
        // Opened with no coins, so putting an owned hero into use cannot hang on the balance.
        Open(0);
        Pick(_eSkin);

        var oHero = GameSceneRun.Hero;
        Assert.Equal(_eSkin, oHero.m_eActualSkin);
        Assert.Equal(Player.GetSkinNameFile(_eSkin), oHero.m_oSkeletonAnimation!.Skin);
        Assert.Equal(Player.GetLife(_eSkin), oHero.m_iLife);
        // Nothing is left to buy or confirm for an owned hero: the tap on the card is enough, and
        // the button stays away.
        Assert.False(UseButtonShown);
        Assert.Equal(HUDSkin.BOX_IN_USE, BoxColor(_eSkin));
        Assert.Equal(HUDSkin.BOX_OWNED, BoxColor(SKIN.BARRY));
        Assert.Equal((int)_eSkin, SavedOnDisk()[(int)PlayerData.DATA.SKIN_SELECTED]);

        // The next scene, a new run, starts with that hero.
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(2);
        Assert.Equal(_eSkin, GameSceneRun.Hero.m_eActualSkin);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void Tapping_the_hero_already_shown_changes_nothing()
    {
        Boot();
        SetState(SKIN.BILL, PlayerData.SKIN_AVAILABLE_TO_BUY);
        // 5000 coins are well over this hero's price of 1000, so if a second tap on the card
        // bought it, the state and the hero in use would change.
        Open(5000);
        Pick(SKIN.BILL);
        Pick(SKIN.BILL);
        Assert.Equal(PlayerData.SKIN_AVAILABLE_TO_BUY, StateOf(SKIN.BILL));
        Assert.Equal(SKIN.BARRY, GameSceneRun.Hero.m_eActualSkin);
        Assert.True(UseButtonShown);
    }

    /// <summary>A freed hero costs 500 coins a place in the roster; another freed hero keeps the badge lit.</summary>
    [Theory]
    [InlineData(SKIN.BILL, 1000, true, false)]
    [InlineData(SKIN.BILL, 999, false, false)]
    [InlineData(SKIN.HALVEK, 4500, true, true)]
    [InlineData(SKIN.HALVEK, 4499, false, true)]
    public void A_freed_hero_is_bought_with_exactly_its_price_and_refused_one_coin_short(SKIN _eSkin, int _iCoins, bool _bEnough, bool _bOtherFreed)
    {
        var oRun = Boot();
        SetState(_eSkin, PlayerData.SKIN_AVAILABLE_TO_BUY);
        // A second freed hero separates two cases for the badge: it must go out when the last
        // freed hero is bought, but stay lit while another one is waiting.
        if (_bOtherFreed) SetState(SKIN.REDSHORTS, PlayerData.SKIN_AVAILABLE_TO_BUY);
        Open(_iCoins);
        Pick(_eSkin);
        Assert.True(UseButtonShown);
        Assert.Equal(ProcessIntValue(HUDSkin.GetSkinPrice(_eSkin)), Skins.m_oButtonTextSkin!.Text);
        // The colours change exactly at the price: 1000 coins for a price of 1000 count as
        // affordable, 999 do not.
        Assert.Equal(_bEnough ? PriceColors.TAG_AFFORDABLE : PriceColors.TAG_TOO_DEAR, Skins.m_oButtonSkinSprite!.Color);
        Assert.Equal(_bEnough ? PriceColors.TEXT_AFFORDABLE : PriceColors.TEXT_TOO_DEAR, Skins.m_oButtonTextSkin.Color);

        Tap(HUDSkin.BUTTON_USE_SKIN);
        Assert.Equal(_bEnough ? PlayerData.SKIN_OWNED : PlayerData.SKIN_AVAILABLE_TO_BUY, StateOf(_eSkin));
        Assert.Equal(_bEnough ? 0 : _iCoins, Coins);
        Assert.Equal(_bEnough ? _eSkin : SKIN.BARRY, GameSceneRun.Hero.m_eActualSkin);
        // After 1000 coins buy BILL, no freed hero is left and the badge goes out. After 4500 buy
        // HALVEK, REDSHORTS is still freed and keeps it lit. A refused purchase leaves the hero
        // itself freed, so the badge stays on.
        Assert.Equal(!_bEnough || _bOtherFreed, Badge);
        GameSceneRun.Frames(30);
        Assert.Equal(!_bEnough, UseButtonShown);
        Assert.Equal(_bEnough ? HUDSkin.BOX_IN_USE : HUDSkin.BOX_TO_BUY, BoxColor(_eSkin));

        var iSaved = SavedOnDisk();
        // Unlock states lie one after another from SKIN_UNLOCK, one entry per hero in the order of
        // the SKIN values, so the hero's number is the offset.
        Assert.Equal(StateOf(_eSkin), iSaved[(int)PlayerData.DATA.SKIN_UNLOCK + (int)_eSkin]);
        Assert.Equal(_bEnough ? (int)_eSkin : (int)SKIN.BARRY, iSaved[(int)PlayerData.DATA.SKIN_SELECTED]);
        if (_bEnough) Assert.Equal(0, iSaved[(int)PlayerData.DATA.COINS]);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>A first start keeps Brox for the daily calendar and leaves Bride locked.</summary>
    [Theory]
    [InlineData(SKIN.BRIDE, "en", "LOCKED")]
    [InlineData(SKIN.BRIDE, "es", "BLOQUEADO")]
    [InlineData(SKIN.Brox, "en", "DAILY REWARD")]
    [InlineData(SKIN.Brox, "es", "RECOMPENSA DIARIA")]
    public void A_locked_or_reserved_hero_says_why_and_cannot_be_bought(SKIN _eSkin, string _sLanguage, string _sLabel)
    {
        Boot(_sLanguage);
        // Locked and reserved heroes have different states, so the value is noted here and
        // compared after the tap instead of naming one constant for both.
        int iState = StateOf(_eSkin);
        // With this many coins, price cannot be the reason for the refusal.
        Open(100_000);
        Pick(_eSkin);
        Assert.True(UseButtonShown);
        Assert.Equal(_sLabel, Skins.m_oButtonTextLocked!.Text);
        // The button has two texts, one for the reason and one for the price, and only the one
        // that applies may be active.
        Assert.True(Skins.m_oButtonTextLocked.Owner.ActiveSelf);
        Assert.False(Skins.m_oButtonTextSkin!.Owner.ActiveSelf);

        Tap(HUDSkin.BUTTON_USE_SKIN);
        Assert.Equal(iState, StateOf(_eSkin));
        Assert.Equal(100_000, Coins);
        Assert.Equal(SKIN.BARRY, GameSceneRun.Hero.m_eActualSkin);
        Assert.Equal(HUDSkin.BOX_LOCKED, BoxColor(_eSkin));
        Assert.Equal(HUDSkin.BOX_IN_USE, BoxColor(SKIN.BARRY));
    }

    [Fact]
    public void The_video_pays_100_coins_once_and_the_price_turns_affordable()
    {
        var oRun = Boot();
        ServiceHub.Current!.LocalPrimary.Availability = VideoAvailability.Ready;
        SetState(SKIN.Brox, PlayerData.SKIN_AVAILABLE_TO_BUY);
        // The hero is too dear at 450 and affordable at 550, so the 100 coins from a single video
        // carry the balance across the price.
        Open(450);
        Pick(SKIN.Brox);
        Assert.Equal(PriceColors.TAG_TOO_DEAR, Skins.m_oButtonSkinSprite!.Color);
        Assert.True(Skins.m_oButtonVideo!.ActiveInHierarchy);

        Tap(HUDSkin.BUTTON_VIDEO_COIN);
        // The screen is also None before the video starts, so its opening must be seen first;
        // otherwise the next wait would end at once.
        GameSceneRun.RunUntil(() => ServiceHub.Current.Screen == ServiceScreen.Video, 30, "the video to open");
        GameSceneRun.RunUntil(() => ServiceHub.Current.Screen == ServiceScreen.None, (int)(VideoInterlude.Length * 60) + 60, "the video to end");
        GameSceneRun.Frames(3);
        // Exactly 550 shows one payment; a second would make it 650.
        Assert.Equal(550, Coins);
        Assert.Equal(550, SavedOnDisk()[(int)PlayerData.DATA.COINS]);
        Assert.Equal(PriceColors.TAG_AFFORDABLE, Skins.m_oButtonSkinSprite.Color);
        Assert.True(Skins.m_bActive);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_is_offered_only_for_a_hero_not_owned_and_only_when_one_is_ready(bool _bVideoReady)
    {
        Boot(_bVideos: _bVideoReady);
        Open(0);
        // This hero is locked, not freed, which shows that the video is offered for any state
        // short of owned that the window can show here.
        Pick(SKIN.BRIDE);
        GameSceneRun.Frames(2);
        Assert.Equal(_bVideoReady, Skins.m_oButtonVideo!.ActiveSelf);
        Pick(SKIN.BARRY);
        GameSceneRun.Frames(2);
        Assert.False(Skins.m_oButtonVideo.ActiveSelf);

        // Without a video, asking for one does nothing.
        if (_bVideoReady) return;
        // The button is hidden and cannot be tapped, so its handler is called directly to check
        // that it refuses by itself.
        Skins.ButtonVideoCoin();
        GameSceneRun.Frames(10);
        Assert.Equal(ServiceScreen.None, ServiceHub.Current!.Screen);
        Assert.Equal(0, Coins);
    }

    /// <summary>The badge lights for a freed hero however short the coins, when the scene starts.</summary>
    [Fact]
    public void The_heroes_badge_shows_a_freed_hero_whatever_the_coins()
    {
        Boot();
        Assert.False(Badge);
        SetState(SKIN.HALVEK, PlayerData.SKIN_AVAILABLE_TO_BUY);
        PlayerData.SetData(PlayerData.DATA.COINS, 0);
        // The hero was freed after the scene had started, and the badge is worked out at the
        // start, so the scene has to be loaded again.
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(2);
        Assert.True(Badge);
    }

    [Theory]
    [InlineData("outside")]
    [InlineData(HUDSkin.EXIT)]
    [InlineData("back key")]
    [InlineData("ButtonSkins")]
    public void The_window_and_its_file_card_close_to_the_menu(string _sHow)
    {
        Boot();
        Open(0);
        Assert.Equal(HUD_WINDOW.SKINS, Hub.m_oHUDWindowEnable);
        Assert.Equal(HudManager.LOGO_RAISED, Hub.m_oLogo!.Owner.LocalPosition);
        // The camera needs time to reach its menu distance, so a second passes before the exact
        // comparison.
        GameSceneRun.Frames(60);
        Assert.Equal(CAMERA_Y_MENU, GameSceneRun.Controller.m_YCameraDistance);
        switch (_sHow)
        {
            case "outside": TouchDriver.Tap(new Vector2(360, 1270)); break;
            case "back key": TouchDriver.Key(Key.Escape); break;
            // For the remaining cases the string is itself the name of the object to tap: the exit
            // button, or the menu button that opened the window.
            default: TouchDriver.TapObject(_sHow); break;
        }
        UntilMenuIdle();
        Assert.False(Skins.Owner.ActiveSelf);
        Assert.False(Info.Owner.ActiveSelf);
        Assert.False(Skins.m_bActive);
        Assert.Equal(HUDSkin.CLOSED_POSITION, Skins.Owner.LocalPosition);
        Assert.Equal(HudManager.LOGO_REST, Hub.m_oLogo.Owner.LocalPosition);
        Assert.Equal(CAMERA_Y_NORMAL, GameSceneRun.Controller.m_YCameraDistance);

        // It opens again as it did the first time, on the hero in use.
        Open(0);
        Assert.Equal(SKIN.BARRY, Skins.m_eSkinSelected);
        Assert.Equal("BARRY VORLIX", Info.m_oTextName!.Text);
    }

    [Fact]
    public void The_window_cannot_be_closed_while_it_comes_in()
    {
        Boot();
        TouchDriver.TapObject("ButtonSkins");
        // Both ways of closing are tried straight after the opening tap, while the window is still
        // moving. Had either been accepted, the window would not be open and active below.
        TouchDriver.Key(Key.Escape);
        TouchDriver.Tap(new Vector2(360, 1270));
        UntilOpen();
        Assert.True(Skins.m_bActive);
        Assert.Equal(HUD_WINDOW.SKINS, Hub.m_oHUDWindowEnable);
        Assert.False(Hub.m_bActionEnabled);
    }

    /// <summary>The store shows the coins too: the box stays up from one window to the other.</summary>
    [Fact]
    public void The_weapons_button_closes_the_window_and_opens_the_store_under_the_same_coins()
    {
        Boot();
        Open(0);
        TouchDriver.TapObject("ButtonWeapons");
        GameSceneRun.RunUntil(() => Hub.m_oHUDStore!.m_bActiveEnd, 120, "the store to open");
        Assert.Equal(HUD_WINDOW.WEAPONS, Hub.m_oHUDWindowEnable);
        Assert.False(Skins.Owner.ActiveSelf);
        Assert.False(Info.Owner.ActiveSelf);
        Assert.True(Hub.m_oHudCoinsManager!.Owner.LocalPosition.Y < 0f);
    }

    /// <summary>
    /// Measured from the window's own origin, so it has to be chosen again if the panel, the use
    /// button or the cards are moved.
    /// </summary>
    static readonly Vector2 PANEL_CORNER = new(-3.95f, -2.2f);

    /// <summary>However the window sways, every card and button takes a tap at its middle, and the panel and the file card none.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Every_tap_area_is_hit_where_it_is_drawn_across_the_sway(float _fSwayTime)
    {
        Boot();
        // A freed hero that is not owned brings up both the use button and the video button, and
        // the loop below needs both active.
        SetState(SKIN.HALVEK, PlayerData.SKIN_AVAILABLE_TO_BUY);
        Open(0);
        Pick(SKIN.HALVEK);
        GameSceneRun.RunUntil(() => Skins.m_oSway.m_bActiveRotation, 60, "the window to turn");
        // The sway's clock is set by hand once the turning has begun, and the next frame applies
        // it, so each case tests a known angle without waiting for it.
        Skins.m_oSway.m_fTimeRotation = _fSwayTime;
        GameSceneRun.Frames(1);
        var oParts = new List<SceneObject> { Skins.m_oButtonSkin!, Skins.m_oButtonVideo!, Skins.Owner.ChildNamed(HUDSkin.EXIT)! };
        oParts.AddRange(Skins.m_oCard!);
        foreach (var oPart in oParts)
        {
            Assert.True(oPart.ActiveInHierarchy, oPart.Name);
            // Pick gives the name of what a tap at that point would hit. It must be the part
            // itself, since the blocking panel behind it would otherwise swallow the tap.
            Assert.Equal(oPart.Name, WindowTap.Pick(WindowCamera, MenuScreen.ScreenOf(oPart, Vector2.Zero)));
        }
        // The panel's corner beside the use button, with no card above it.
        Assert.Equal(HUDSkin.BLOCK_EXIT, WindowTap.Pick(WindowCamera, MenuScreen.ScreenOf(Skins.Owner, PANEL_CORNER)));
        // The file card answers with the blocker's name too, so a tap on it is neither a button
        // press nor a tap outside that closes the window.
        Assert.Equal(HUDSkin.BLOCK_EXIT, WindowTap.Pick(WindowCamera, MenuScreen.ScreenOf(Info.Owner, Vector2.Zero)));
    }
}
