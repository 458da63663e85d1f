/*
 * Plays the pre-run modifier offer the way a player meets it: a booted run, taps on GO and on
 * cards, then the launch drag. Boot starts a scene, Deal or TapGo brings the offer on, and the
 * tests read the live offer, the coins and the game state between frames. All of these are reached
 * through static accessors, so a test has to boot before it touches them. The number of frames run
 * between two taps decides what a test proves.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.hud;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.buffs.OfferScene;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.meta.buffs;

public class OfferTests
{
    static ServiceHub Services => ServiceHub.Current!;

    /// <summary>
    /// Sets the primary and the fallback source alike, so that neither can answer differently from
    /// the other, and runs 60 frames before the caller goes on. Tests call it before Deal when the
    /// cards' price or video button depends on it.
    /// </summary>
    static void Videos(VideoAvailability _eAvailability)
    {
        Services.LocalPrimary.Availability = _eAvailability;
        Services.LocalFallback.Availability = _eAvailability;
        GameSceneRun.Frames(60);
    }

    static HudManager Hub => GameSceneRun.Manager.hudManager!;

    [Fact]
    public void On_the_very_first_run_GO_sends_the_menu_away_deals_nothing_and_the_offer_goes_before_the_launch()
    {
        var oRun = Boot(_iTimesPlayed: 0);
        GameSceneRun.TapGo();
        // The largest scale seen at any poll is kept, so a card that popped up and shrank again
        // before the launch gesture would still show.
        float fLargestCard = 0f;
        GameSceneRun.RunUntil(() =>
        {
            if (Offer.Exists) fLargestCard = Math.Max(fLargestCard, Offer.m_oHudBuffButton.Max(c => c.Owner.LocalScale.X));
            return State == GAME_STATE.START_WAIT;
        }, 120, "the launch gesture to be taken");

        Assert.Equal(0f, fLargestCard);
        GameSceneRun.Frames(30);
        Assert.False(Offer.Exists);
        Assert.Null(Hub.m_oLogo);
        Assert.False(Hub.m_oButtonOptions!.ActiveSelf);
        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void From_the_second_run_GO_deals_a_card_of_each_group_never_the_same_twice_in_a_row_and_the_launch_takes_the_offer_away()
    {
        var oRun = Boot();
        Deal();
        Assert.Equal(GAME_STATE.START_WAIT, State);
        Assert.False(Offer.m_oHudNoBuffButton!.Owner.ActiveSelf);
        // The types are copied out here because Offer shows the next deal after the retry.
        var aFirst = Offer.m_oHudBuffButton.Select(c => c.m_eBuffType).ToArray();
        AssertOneOfEachGroup(aFirst);
        // In and pulsing about their full size.
        Assert.All(Offer.m_oHudBuffButton, c => Assert.InRange(c.Owner.LocalScale.X, 0.9f, 1.1f));
        // Depth is zeroed and the places are sorted from left to right, so neither the cards'
        // depth nor which card holds which place matters.
        var oPlaces = Offer.m_oHudBuffButton.Select(c => c.Owner.LocalPosition with { Z = 0f }).ToHashSet();
        Assert.Equal([new(-1.5f, 2.2f, 0f), new(0f, 2.5f, 0f), new(1.5f, 2.2f, 0f)], oPlaces.OrderBy(v => v.X));

        GameSceneRun.Controller.Retry();
        GameSceneRun.Frames(3);
        Deal();
        var aSecond = Offer.m_oHudBuffButton.Select(c => c.m_eBuffType).ToArray();
        AssertOneOfEachGroup(aSecond);
        // Comparing slot by slot is enough: the groups' number ranges do not overlap, so a type
        // can only come back in its own slot.
        for (int i = 0; i < aFirst.Length; i++) Assert.NotEqual(aFirst[i], aSecond[i]);

        // The launch: the offer shrinks where it is and goes, and what was bought stays on for the run.
        GameSceneRun.Controller.SetCoins(100);
        TapCard(0);
        var eBought = Card(0).m_eBuffType;
        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, State);
        var oOffer = Offer;
        GameSceneRun.Frames(30);
        Assert.False(oOffer.Exists);
        Assert.True(HudBuffManager.BuffEnabled(eBought));
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Slot and group go together: the first card is numbered 1 to 8, the second 9 to 21, the third
    /// 22 to 30. The check rests on the numeric values of BUFF_TYPE, so inserting one there can
    /// shift these bounds.
    /// </summary>
    static void AssertOneOfEachGroup(BUFF_TYPE[] _aTypes)
    {
        Assert.InRange((int)_aTypes[0], 1, 8);
        Assert.InRange((int)_aTypes[1], 9, 21);
        Assert.InRange((int)_aTypes[2], 22, 30);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void A_card_costs_fifty_coins_and_with_fewer_and_no_video_it_is_refused(int _iCoins, bool _bBought)
    {
        var oRun = Boot();
        // No video may be ready when the cards are dealt, or a card short of coins would offer a
        // video instead of its price.
        Videos(VideoAvailability.Unready);
        GameSceneRun.Controller.SetCoins(_iCoins);
        Deal();
        var oCard = Card(1);
        Assert.Equal(_bBought ? Color.White : new Color(1f, 0f, 0f, 1f), oCard.m_oTextCoin!.Color);
        Assert.False(oCard.m_oVideoButton!.ActiveSelf);

        TapCard(1);

        Assert.Equal(_bBought, HudBuffManager.BuffEnabled(oCard.m_eBuffType));
        Assert.Equal(!_bBought, oCard.m_bActiveButton);
        Assert.Equal(_bBought ? 1 : 0, Offer.m_iModidifiersSelected);
        // The two coin modifiers change the balance themselves, so it is checked for the other
        // types only: 50 coins end at 0, and 49 stay 49.
        if (oCard.m_eBuffType is not (BUFF_TYPE.WIN_100_COINS or BUFF_TYPE.LOSE_100_COINS))
            Assert.Equal(_bBought ? 0 : _iCoins, Coins);
        Assert.Equal(_bBought ? "+25%" : "+0%", Offer.m_oText!.Text);
        // Either way the press was the offer's and launches nothing; the next drag on the lower half does.
        Assert.Equal(GAME_STATE.START_BUFF, State);
        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>A card asked for by video is granted free, even if no video is loaded any more when it pays.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Short_of_coins_a_card_is_bought_by_a_video_and_stays_free(bool _bVideosGoneMeanwhile)
    {
        var oRun = Boot();
        Videos(VideoAvailability.Ready);
        GameSceneRun.Controller.SetCoins(30);
        Deal();
        // Card 0 holds no coin modifier, so the coins show what the card cost.
        var oCard = Card(0);
        Assert.True(oCard.m_oVideoButton!.ActiveSelf);
        Assert.False(oCard.m_oTextCoin!.Owner.Parent!.ActiveSelf);

        // Tapped without TapCard, whose 40 frames would run before the pending card could be
        // checked.
        TouchDriver.TapObject(HudBuffManager.NAME_CARD + 0);
        Assert.Same(oCard, Offer.m_oBuffVideo);
        if (_bVideosGoneMeanwhile) Videos(VideoAvailability.Unready);
        GameOverScreen.WatchVideo();
        GameSceneRun.Frames(TURN_FRAMES);

        Assert.True(HudBuffManager.BuffEnabled(oCard.m_eBuffType));
        Assert.Null(Offer.m_oBuffVideo);
        Assert.Equal(30, Coins);
        Assert.Equal("+25%", Offer.m_oText!.Text);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void Each_card_bought_raises_the_bonus_label_to_a_hundred_percent_for_three()
    {
        Boot();
        GameSceneRun.Controller.SetCoins(1000);
        Deal();
        // The steps are uneven: the third card adds 50 points where the first two add 25 each.
        string[] aLabels = ["+25%", "+50%", "+100%"];
        for (int i = 0; i < 3; i++)
        {
            TapCard(i);
            Assert.Equal(aLabels[i], Offer.m_oText!.Text);
        }
        Assert.Equal(3, Offer.m_iModidifiersSelected);
        Assert.Equal(Vector3.One, Offer.m_oBox!.LocalScale);
    }

    [Fact]
    public void A_menu_window_hides_the_offer_and_closing_it_brings_the_offer_back()
    {
        Boot();
        // The window opens only once the offer has its full size, so the check for SHOWN_SCALE
        // after closing tests a return to where it had been.
        GameSceneRun.RunUntil(() => Offer.Owner.LocalScale.X >= HudBuffManager.SHOWN_SCALE.X, GameSceneRun.OfferFrames, "the GO bubble");
        MenuScreen.OpenOptions();
        Assert.False(Offer.m_bEnable);
        Assert.False(Offer.Owner.ActiveSelf);

        TouchDriver.TapObject("ButtonOptions");
        MenuScreen.UntilMenuIdle();
        GameSceneRun.Frames(30);
        Assert.True(Offer.m_bEnable);
        Assert.Equal(HudBuffManager.SHOWN_SCALE, Offer.Owner.LocalScale);
        Assert.Equal(HUD_WINDOW.NONE, Hub.m_oHUDWindowEnable);
        // Back in the menu a launch drag does nothing: the way to the run is the GO bubble.
        GameSceneRun.HoldLaunchDrag();
        Input.PushUp(TouchDriver.FirstFinger, GameSceneRun.LaunchTo);
        GameSceneRun.Frames(10);
        Assert.Equal(GAME_STATE.START, State);
        Deal();
        Assert.Equal(GAME_STATE.START_WAIT, State);
    }

    /// <summary>
    /// A run launched while the GO bubble is still shrinking is not sent back to waiting when it has shrunk, and a
    /// press on a bought card as the offer goes away does not stop the run.
    /// </summary>
    [Fact]
    public void Nothing_the_offer_does_late_stops_a_run_under_way()
    {
        var oRun = Boot();
        GameSceneRun.Controller.SetCoins(100);
        GameSceneRun.TapGo();
        // Two frames instead of Deal's 40 keep the GO bubble shrinking while the card is bought
        // and the hero launched.
        GameSceneRun.Frames(2);
        TouchDriver.TapObject(HudBuffManager.NAME_CARD + 2);
        Assert.Equal(GAME_STATE.START_BUFF, State);
        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, State);
        // Guards the test's own premise: with the offer already gone, the second tap would have
        // nothing to press and nothing late could disturb the run.
        Assert.True(Offer.Exists, "the launch came before the offer had settled");

        TouchDriver.TapObject(HudBuffManager.NAME_CARD + 2);
        GameSceneRun.Frames(60);
        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_cards_arrival_does_not_end_the_modifier_tutorials_first_page()
    {
        Boot(_bTutorialSeen: false);
        GameSceneRun.TapGo();
        // The modifiers' introduction holds the run at its first page while the cards come in.
        DataCache.GAME_STATE = GAME_STATE.TUTORIAL;
        // The whole arrival runs, so a change of state made at its end would show in the check.
        GameSceneRun.Frames(DEAL_FRAMES);
        Assert.Equal(GAME_STATE.TUTORIAL, State);
    }
}
