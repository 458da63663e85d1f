using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

/// <summary>The real game booted headless on "GameScene" with the baked content, with the game's statics at a first start.</summary>
sealed class GameSceneRun
{
    /// <summary>Where a launch drag begins and ends: the lower half of the screen, pulled down.</summary>
    public static readonly Vector2 LaunchFrom = new(360, 420), LaunchTo = new(360, 220);
    /// <summary>Frames the hero's first push lasts at most, with margin.</summary>
    public const int PushFrames = 600;

    public HeadlessHost Host { get; }

    GameSceneRun(HeadlessHost _oHost) => Host = _oHost;

    public static GameSceneRun Boot(int _iSeed = 1, string _sLanguage = "en", bool _bTutorialSeen = true)
    {
        ResetGameStatics();
        return new GameSceneRun(TestGame.Boot(_sLanguage, _iSeed, tutorialSeen: _bTutorialSeen));
    }

    static void ResetGameStatics()
    {
        PlayerData.m_bInitialized = false;
        PlayerData.m_iDataArray = null;
        PlayerData.m_iDataVersionArray = null;
        DataCache.GAME_STATE = GAME_STATE.START;
        DataCache.m_iBossLaunched = 0;
        AudioController.Instance = null;
        Player.m_iDistanceRecord = 0;
        Platform2d.oList = [];
        Platform2d.m_iDifList = -1;
        Platform2d.m_iLastElevator = 0;
        Platform2d.m_iNumPlatformsNormal = 0;
        ScenarioPart.m_iLastDecorationID = -1;
        ScenarioPart.m_fBackgroundSway = 0f;
        RandomClass.m_bInitialized = false;
        RandomClass.m_iIndex = RandomClass.MAX_ARRAY - 1;
    }

    public static GameSceneManager Manager => GameSceneManager.Instance!;
    public static GameSceneController Controller => Manager.gameSceneController!;
    public static Player Hero => Manager.m_oPlayer!;
    public static Lava TheLava => Manager.lava!;
    public static Camera GameCamera => Manager.mainCamera!;
    public static GAME_STATE State => DataCache.GAME_STATE;

    public List<string> Errors() => TestGame.Errors(Host);

    public static void Frames(int _iFrames) => TouchDriver.Frames(_iFrames);

    public static int RunUntil(Func<bool> _bCondition, int _iMaxFrames, string _sWhat) =>
        TouchDriver.RunUntil(_bCondition, _iMaxFrames, _sWhat);

    /// <summary>A finger comes down on the lower half and drags down; it stays down.</summary>
    public static void HoldLaunchDrag()
    {
        Input.PushDown(TouchDriver.FirstFinger, LaunchFrom, 0);
        Frames(1);
        for (int i = 1; i <= 8; i++)
        {
            Input.PushMove(TouchDriver.FirstFinger, Vector2.Lerp(LaunchFrom, LaunchTo, i / 8f));
            Frames(1);
        }
    }

    /// <summary>Frames the menu's intro (after a fly-by on a first start) takes to grow the modifier offer in, with margin.</summary>
    public const int OfferFrames = 60 * 15;

    public static HudBuffManager Offer => Manager.hudManager!.m_oHudBuffManager!;

    /// <summary>Until the GO bubble has grown in over the hero, then its tap: the menu leaves and any cards are dealt.</summary>
    public static void TapGo()
    {
        RunUntil(() => Offer.Owner.LocalScale.X >= HudBuffManager.SHOWN_SCALE.X, OfferFrames, "the GO bubble to grow in");
        TouchDriver.TapObject(HudBuffManager.NAME_GO);
    }

    /// <summary>Where a tap reads the tutorial's pages on: the upper half, clear of the cards.</summary>
    static readonly Vector2 PageTap = new(360, 700);
    const int PAGE_TAP_FRAMES = 10, PAGE_TAPS_MAX = 60;

    /// <summary>
    /// While the menu is still up: GO tapped, the modifiers' introduction read through if it comes, and the wait
    /// until the launch gesture is taken.
    /// </summary>
    public static void UntilLaunchReady()
    {
        if (State != GAME_STATE.START) return;
        TapGo();
        ReadPagesUntilLaunch();
    }

    /// <summary>After GO: the modifiers' introduction, if it is up, read page by page until the launch gesture is taken.</summary>
    public static void ReadPagesUntilLaunch()
    {
        for (int i = 0; i < PAGE_TAPS_MAX && State is not (GAME_STATE.START_WAIT or GAME_STATE.START_BUFF); i++)
        {
            Frames(PAGE_TAP_FRAMES);
            if (Manager.hudManager?.m_oHudTutorial is { IsSentenceStep: true }) TouchDriver.Tap(PageTap);
        }
        RunUntil(() => State is GAME_STATE.START_WAIT or GAME_STATE.START_BUFF, OfferFrames, "the launch gesture to be taken");
    }

    /// <summary>The launch gesture, GO first if the menu is still up: the drag, then the release.</summary>
    public static void Launch()
    {
        UntilLaunchReady();
        HoldLaunchDrag();
        Input.PushUp(TouchDriver.FirstFinger, LaunchTo);
        Frames(2);
    }

    /// <summary>Launched, and the first push over: the run is under way at the generator's own level.</summary>
    public static void LaunchAndClimb()
    {
        Launch();
        RunUntil(() => !Hero.m_bInitialPush, PushFrames, "the first push to end");
    }

    public static Platform2d[] BusyPlatforms() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.PLATFORM_2D)!.m_oObjects.Cast<Platform2d>().Where(p => p.m_bIsActive).ToArray();

    public static ScenarioPart[] BusyParts() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.SCENARIO_PART)!.m_oObjects.Cast<ScenarioPart>().Where(p => p.m_bIsActive).ToArray();
}
