using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Game.Tests.tutorial;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.path.NewPlayer;
using DATA = Vorlix.Game.PlayerData.DATA;

namespace Vorlix.Game.Tests.path;

public class NewPlayerPathTests
{
    const int NEW_PLAYER_COINS = 1000;
    const int FIRST_DAY_COINS = 50;
    const int FIRST_DAY_INDEX = 0;
    /// <summary>The card bought is the first group's, whose modifiers never touch the coins.</summary>
    const int CARD = 0;
    /// <summary>The uzi's next weapon-time level, the store's second weapon: a new player owns it at level 1.</summary>
    const WEAPON WEAPON_UPGRADED = WEAPON.UZI;
    const int LEVEL_BOUGHT = 2;

    /// <summary>What the offer's label promises the run's award for one card bought.</summary>
    const string ONE_CARD_BONUS = "+25%";
    const int ONE_CARD_BONUS_PERCENT = 25;

    /// <summary>
    /// The run's award by the end-of-run rule, a tenth of the height, the kills, and six, with the bonus the bought
    /// cards promised.
    /// </summary>
    static int Award(int _iBonusPercent = 0)
    {
        var (iMeters, iKills) = RunFigures();
        return (iMeters / 10 + iKills + 6) * (100 + _iBonusPercent) / 100;
    }

    static (int iMeters, int iKills) RunFigures() =>
        (GameSceneRun.Controller.GetTotalDistance(), GameSceneRun.Controller.GetTotalEnemiesDead());

    /// <summary>Runs one step of the path; a failure names the step the player got stuck at.</summary>
    static void Step(string _sWhat, Action _eStep)
    {
        try
        {
            _eStep();
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"the new player's path stops at: {_sWhat}: {e.Message}", e);
        }
    }

    [Fact]
    public void A_new_player_plays_the_first_minutes_by_touch_and_a_new_process_finds_all_of_it_saved()
    {
        var oPlayer = Arrive();
        int iCoins = 0, iSpecial = 0;
        var oRuns = new List<(int iMeters, int iKills)>();

        Step("the story", () =>
        {
            Assert.Equal(IntroScene.NAME, SceneName);
            Assert.Equal(IntroScene.CAPTION_COUNT, ReadTheStory());
            Assert.Equal(GameScene.NAME, SceneName);
        });

        Step("the fly-by", () =>
        {
            Assert.NotNull(FlyByFigure());
            Assert.True(GameSceneRun.Hero.m_btutorialEnable);
            WatchTheFlyBy();
        });

        Step("the daily reward", () =>
        {
            iCoins = Coins;
            Assert.Equal(NEW_PLAYER_COINS, iCoins);
            Assert.True(AwaitCalendarOrGo(), "the calendar did not open on the first day");
            Assert.Equal(FIRST_DAY_INDEX, Daily.m_iDayIndex);
            // A first start still keeps all four prizes for the calendar, so the week's prize is one of them.
            iSpecial = Daily.m_iSpecialReward;
            Assert.InRange(iSpecial, HUDDailyReward.SPECIAL_HERO_BROX, HUDDailyReward.SPECIAL_BAZOOKA);
            CollectTheDay();
            iCoins += FIRST_DAY_COINS;
            Assert.Equal(iCoins, Coins);
        });

        Step("GO on the first run", () =>
        {
            UntilMenuIdle();
            TapGo();
            UntilLaunchTaken();
            Assert.All(GameSceneRun.Offer.m_oHudBuffButton, c => Assert.Equal(0f, c.Owner.LocalScale.X));
        });

        Step("the launch hint", () =>
        {
            Assert.True(Tutorial.Owner.ActiveSelf);
            Assert.Equal(HUDTutorial.STEP_LAUNCH, Tutorial.m_iStep);
            Assert.True(Tutorial.m_oStickBack!.ActiveSelf);
        });

        Step("the launch", () =>
        {
            LaunchDrag();
            Assert.Equal(GAME_STATE.RUNNING, State);
            Assert.False(Tutorial.m_oStickBack!.ActiveSelf);
            Assert.Equal(1, PlayerData.GetData(DATA.TIMES_PLAYED));
        });

        Step("the in-run tutorial", () =>
        {
            UntilFirstLanding();
            Assert.Equal(GAME_STATE.TUTORIAL, State);
            Assert.Equal(TutorialScreen.Sentences(0, 1, 2, 3, 5, 6, 7), TutorialScreen.ReadThrough());
            Assert.Equal(GAME_STATE.RUNNING, State);
            Assert.Equal(1, PlayerData.GetData(DATA.TUTORIAL));
        });

        Step("the first death", () =>
        {
            LetTheLavaRise();
            oRuns.Add(RunFigures());
            int iAward = Award();
            Assert.Equal(iAward, HoldThroughTheCount());
            iCoins += iAward;
            Assert.Equal(iCoins, Coins);
        });

        Step("the retry", () =>
        {
            Retry();
            Assert.Null(FlyByFigure());
            Assert.False(AwaitCalendarOrGo(), "the calendar opened twice on one day");
            Assert.Equal(iCoins, Coins);
        });

        Step("the modifier cards", () =>
        {
            UntilMenuIdle();
            TapGo();
            // The cards' introduction comes with the first deal.
            GameSceneRun.RunUntil(() => Tutorial.m_iStep == HUDTutorial.STEP_BUFFS, 60, "the cards' introduction");
            Assert.Equal(TutorialScreen.Sentences(30, 31), ReadTheCardsIntroduction());
            UntilLaunchTaken();
            // Three cards dealt face down over the hero, none bought by the taps that read the introduction.
            Assert.All(GameSceneRun.Offer.m_oHudBuffButton, c =>
            {
                Assert.InRange(c.Owner.LocalScale.X, 0.9f, 1.1f);
                Assert.True(c.m_bActiveButton);
            });
        });

        Step("a card bought", () =>
        {
            TapCard(CARD);
            var oCard = GameSceneRun.Offer.m_oHudBuffButton[CARD];
            Assert.False(oCard.m_bActiveButton);
            Assert.Equal([oCard.m_eBuffType], GameSceneRun.Offer.m_eListBuffEnabled);
            Assert.Equal(ONE_CARD_BONUS, GameSceneRun.Offer.m_oText!.Text);
            iCoins -= HudBuffButton.COST;
            Assert.Equal(iCoins, Coins);
        });

        Step("the second run", () =>
        {
            // The card kept its own tap from launching; the next press on the lower half is a launch again.
            Assert.Equal(GAME_STATE.START_BUFF, State);
            LaunchDrag();
            Assert.Equal(GAME_STATE.RUNNING, State);
            Assert.Equal(2, PlayerData.GetData(DATA.TIMES_PLAYED));
            LetTheLavaRise();
            oRuns.Add(RunFigures());
            int iAward = Award(ONE_CARD_BONUS_PERCENT);
            Assert.Equal(iAward, HoldThroughTheCount());
            iCoins += iAward;
            Assert.Equal(iCoins, Coins);
            Retry();
            Assert.False(AwaitCalendarOrGo(), "the calendar opened twice on one day");
        });

        Step("a level bought in the store", () =>
        {
            UntilMenuIdle();
            OpenTheStore();
            SelectInStore(WEAPON_UPGRADED);
            Assert.Equal((int)WEAPON_UPGRADED, Store.m_iWeaponSelected);
            int iPrice = HUDStore.GetWeaponPrice(DATA.WEAPON_LVL_TIME, WEAPON_UPGRADED);
            TapInStore(HUDStore.BUTTON_BUY_TIME);
            iCoins -= iPrice;
            Assert.Equal(iCoins, Coins);
            Assert.Equal(LEVEL_BOUGHT, PlayerData.GetWeaponLvl(DATA.WEAPON_LVL_TIME, WEAPON_UPGRADED));
            CloseTheStore();
        });

        Step("a new process", () =>
        {
            oPlayer.StartAgain();
            Assert.Equal(GameScene.NAME, SceneName);
            Assert.Equal(1, PlayerData.GetData(DATA.INTRO));
            Assert.Equal(1, PlayerData.GetData(DATA.TUTORIAL));
            Assert.Equal(1, PlayerData.GetData(DATA.TUTORIAL_BUFFS));
            Assert.Equal(FIRST_DAY.DayOfYear, PlayerData.GetData(DATA.DAILY_REWARD));
            Assert.Equal(FIRST_DAY_INDEX, PlayerData.GetData(DATA.DAILY_REWARD_INDEX));
            Assert.Equal(iSpecial, PlayerData.GetData(DATA.DAILY_REWARD_SPECIAL));
            Assert.Equal(oRuns.Count, PlayerData.GetData(DATA.TIMES_PLAYED));
            // No video was watched on the way.
            Assert.Equal(oRuns.Count, PlayerData.GetData(DATA.TIMES_PLAYED_NO_VIDEO));
            Assert.Equal(oRuns.Max(r => r.iMeters), PlayerData.GetData(DATA.DISTANCE_RECORD + (int)SKIN.BARRY));
            Assert.Equal(oRuns.Sum(r => r.iMeters), PlayerData.GetData(DATA.TOTAL_DISTANCE));
            Assert.Equal(oRuns.Sum(r => r.iKills), PlayerData.GetData(DATA.ENEMIES_KILLED));
            // Spent and won on the way, the total is no longer a new player's, so a total never saved would show.
            Assert.NotEqual(NEW_PLAYER_COINS, iCoins);
            Assert.Equal(iCoins, PlayerData.GetData(DATA.COINS));
            Assert.Equal(LEVEL_BOUGHT, PlayerData.GetWeaponLvl(DATA.WEAPON_LVL_TIME, WEAPON_UPGRADED));
            Assert.Equal(iCoins, GameSceneRun.Controller.GetCoins());
        });

        Assert.Empty(TestGame.Errors(oPlayer.Host));
    }
}
