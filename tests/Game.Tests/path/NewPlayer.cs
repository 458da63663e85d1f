using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.hud;
using Vorlix.Game.Tests.run;
using Vorlix.Game.Tests.tutorial;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.path;

/// <summary>
/// A new player on one machine: an empty save folder, a clock the test sets, and the touches a player makes. Each
/// step waits a bounded number of frames for what the player would see next and names it when it does not come.
/// </summary>
sealed class NewPlayer
{
    /// <summary>A morning in spring; the second day is the next morning.</summary>
    public static readonly DateTime FIRST_DAY = new(2026, 4, 7, 8, 0, 0);

    /// <summary>Where a tap lands when it only has to be a tap: the upper half, clear of the launch gesture.</summary>
    static readonly Vector2 TAP_POINT = new(360, 1000);
    /// <summary>Below the dealt cards, so a tap that reads the cards' introduction is not taken for a card.</summary>
    static readonly Vector2 BELOW_CARDS = new(360, 760);
    /// <summary>A launch drag on the left of the lower half, pulled down.</summary>
    static readonly Vector2 LAUNCH_FROM = new(200, 420), LAUNCH_TO = new(200, 220);
    /// <summary>Where a finger rests to hurry the end-of-run count: over the panel, away from its buttons.</summary>
    static readonly Vector2 HOLD_POINT = new(360, 900);
    const int LAUNCH_DRAG_FRAMES = 8;

    const int STORY_CAPTION_FRAMES = 60 * 4;
    const int CURTAIN_FRAMES = 60 * 3;
    /// <summary>The fly-by's 8.5 s and the logo's first step, with margin.</summary>
    const int FLY_BY_FRAMES = 60 * 12;
    const int MENU_FRAMES = 60 * 6;
    const int CALENDAR_CLOSE_FRAMES = 60 * 3;
    const int OFFER_SHRINK_FRAMES = 60;
    const int LANDING_FRAMES = GameSceneRun.PushFrames + 60 * 5;
    /// <summary>The lava's rise from the start to a hero left standing on the first platforms, with margin.</summary>
    const int LAVA_FRAMES = 60 * 120;
    const int RETRY_FRAMES = 60 * 4;
    const int CARD_TURN_FRAMES = 40;
    const int STORE_FRAMES = 120;

    public HeadlessHost Host { get; }

    NewPlayer(HeadlessHost _oHost) => Host = _oHost;

    public static NewPlayer Arrive()
    {
        var oHost = TestGame.Boot(storySeen: false, tutorialSeen: false);
        oHost.Now = FIRST_DAY;
        return new NewPlayer(oHost);
    }

    public static string SceneName => Scenes.Current.Name;
    public static HudManager Hub => GameSceneRun.Manager.hudManager!;
    public static HUDDailyReward Daily => Hub.m_oHUDDailyReward!;
    public static HUDTutorial Tutorial => TutorialScreen.Tutorial;
    public static HUDGameOver EndOfRun => GameOverScreen.Screen;
    public static HUDStore Store => Hub.m_oHUDStore!;
    public static int Coins => GameSceneRun.Controller.GetCoins();
    public static GAME_STATE State => DataCache.GAME_STATE;

    public static void Tap() => TouchDriver.Tap(TAP_POINT);

    /// <summary>Taps as a reader does, one to see a caption whole and one to move on, until the game scene is in.</summary>
    public static int ReadTheStory()
    {
        var oStory = Scenes.Current.FindObjectOfType<IntroScene>() ?? throw new InvalidOperationException("not in the story");
        TouchDriver.RunUntil(() => oStory.m_iStep > 0, STORY_CAPTION_FRAMES, "the first caption");
        int iTaps = 0;
        while (SceneName == IntroScene.NAME && !oStory.m_bLoad)
        {
            Assert.True(iTaps < 4 * IntroScene.CAPTION_COUNT, "the captions never end");
            Tap();
            iTaps++;
            TouchDriver.Frames(20);
        }
        TouchDriver.RunUntil(() => SceneName == GameScene.NAME, CURTAIN_FRAMES, "the game scene after the story");
        return oStory.m_iStep;
    }

    public static SceneObject? FlyByFigure() => GameSceneRun.Controller.m_oBossIntro;

    /// <summary>The fly-by through, to the moment its figure is gone.</summary>
    public static void WatchTheFlyBy() =>
        GameSceneRun.RunUntil(() =>
        {
            Assert.False(Daily.m_bActive, "the calendar came in over the fly-by");
            return FlyByFigure() == null;
        }, FLY_BY_FRAMES, "the fly-by to end");

    /// <summary>The menu's intro until the calendar has come in, or the GO bubble instead; true for the calendar.</summary>
    public static bool AwaitCalendarOrGo() =>
        GameSceneRun.RunUntil(() => Daily.m_bActiveEnd || GoShown, MENU_FRAMES, "the calendar or the GO bubble") >= 0
        && Daily.m_bActiveEnd;

    static bool GoShown =>
        GameSceneRun.Offer is { Exists: true } oOffer && oOffer.Owner.LocalScale.X >= HudBuffManager.SHOWN_SCALE.X;

    public static void CollectTheDay()
    {
        TouchDriver.TapObject(HUDDailyReward.EXIT);
        GameSceneRun.RunUntil(() => !Daily.m_bActive, CALENDAR_CLOSE_FRAMES, "the calendar to close");
    }

    /// <summary>The cards' introduction read through by taps below the cards; the sentences it said.</summary>
    public static List<string> ReadTheCardsIntroduction()
    {
        var oShown = new List<string>();
        while (Tutorial.Owner.ActiveSelf && Tutorial.IsSentenceStep)
        {
            Assert.True(oShown.Count < HUDTutorial.STEP_BUFFS_END - HUDTutorial.STEP_BUFFS, "the introduction never ends");
            if (TutorialScreen.IsTyping) TouchDriver.Tap(BELOW_CARDS);
            oShown.Add(Tutorial.m_oText!.Text);
            TouchDriver.Tap(BELOW_CARDS);
        }
        return oShown;
    }

    public static void UntilMenuIdle() =>
        GameSceneRun.RunUntil(() => GoShown && !Hub.m_bActionEnabled && Hub.m_oHUDWindowEnable == HudManager.HUD_WINDOW.NONE,
            MENU_FRAMES, "the menu to be idle with the GO bubble up");

    public static void TapGo() => TouchDriver.TapObject(HudBuffManager.NAME_GO);

    public static void UntilLaunchTaken() =>
        GameSceneRun.RunUntil(() => State == GAME_STATE.START_WAIT, OFFER_SHRINK_FRAMES, "the launch gesture to be taken");

    /// <summary>The drag and its release; the launch is read on the physics step after it.</summary>
    public static void LaunchDrag()
    {
        TouchDriver.Drag(LAUNCH_FROM, LAUNCH_TO, LAUNCH_DRAG_FRAMES);
        GameSceneRun.Frames(2);
    }

    public static void UntilFirstLanding() =>
        GameSceneRun.RunUntil(() => Tutorial.m_bEnable, LANDING_FRAMES, "the in-run tutorial at the first landing");

    /// <summary>The hero left where he stands until the lava has him and the end-of-run count starts.</summary>
    public static void LetTheLavaRise()
    {
        GameSceneRun.RunUntil(() => State == GAME_STATE.END, LAVA_FRAMES, "the lava to take the hero");
        Assert.True(GameSceneRun.Hero.Position.Y < GameSceneRun.TheLava.surfaceY, "the run ended with the hero above the lava");
        GameOverScreen.UntilCounting();
    }

    /// <summary>A finger held on the panel hurries the count to its end within a frame; the award it showed.</summary>
    public static int HoldThroughTheCount()
    {
        Assert.False(EndOfRun.m_bEndDistance && EndOfRun.m_bEndEnemies, "the count was over before the finger came down");
        Input.PushDown(TouchDriver.FirstFinger, HOLD_POINT, 0);
        TouchDriver.Frames(1);
        Assert.True(EndOfRun.m_bEndDistance || EndOfRun.m_bEndEnemies, "the held finger did not hurry the count");
        TouchDriver.Frames(1);
        Input.PushUp(TouchDriver.FirstFinger, HOLD_POINT);
        GameOverScreen.UntilButtons();
        return EndOfRun.m_iAddCoins;
    }

    /// <summary>Retry, and the next scene's curtain gone.</summary>
    public static void Retry()
    {
        var oOld = GameSceneManager.Instance;
        TouchDriver.TapObject(HUDGameOver.BUTTON_RETRY);
        GameSceneRun.RunUntil(() => GameSceneManager.Instance != oOld && GameSceneManager.Instance != null, RETRY_FRAMES,
            "the scene to restart");
    }

    public static void TapCard(int _iIndex)
    {
        TouchDriver.TapObject(HudBuffManager.NAME_CARD + _iIndex);
        GameSceneRun.Frames(CARD_TURN_FRAMES);
    }

    public static void OpenTheStore()
    {
        TouchDriver.TapObject(HUDStore.BUTTON_MENU);
        GameSceneRun.RunUntil(() => Store.m_bActiveEnd, STORE_FRAMES, "the store to open");
        GameSceneRun.Frames(STORE_FRAMES);
    }

    /// <summary>The weapon's button tapped, and its name typed out.</summary>
    public static void SelectInStore(WEAPON _eWeapon)
    {
        TouchDriver.TapObject(HUDStore.WeaponButtonName((int)_eWeapon));
        GameSceneRun.Frames(STORE_FRAMES);
    }

    public static void TapInStore(string _sName)
    {
        TouchDriver.TapObject(_sName);
        GameSceneRun.Frames(2);
    }

    public static void CloseTheStore()
    {
        TouchDriver.TapObject(HUDStore.EXIT);
        GameSceneRun.RunUntil(() => !Store.m_bActive && !Hub.m_bActionEnabled, STORE_FRAMES, "the store to close");
    }

    /// <summary>The process ends and the game starts again from what is on disk.</summary>
    public void StartAgain()
    {
        GameProcess.Reset();
        GameEntry.Boot(Host, ContentStore.Load(Host.ContentFolder));
    }
}
