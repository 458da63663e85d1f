using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using DATA = Vorlix.Game.PlayerData.DATA;

namespace Vorlix.Game.Tests.meta.daily;

/// <summary>
/// The game played on days the test chooses: the host's clock is set before each start of the game scene, and the
/// calendar is taken by taps and keys as a player would.
/// </summary>
sealed class DailyCalendar
{
    public static readonly DateTime FIRST_DAY = new(2026, 3, 2, 9, 30, 0);
    /// <summary>The menu's first step, the calendar's slide and turn, with margin.</summary>
    const int OPEN_FRAMES = 60 * 4;
    /// <summary>The flip, the grant and the slide away, with margin.</summary>
    const int CLOSE_FRAMES = 60 * 3;

    public HeadlessHost Host { get; }

    DailyCalendar(HeadlessHost _oHost) => Host = _oHost;

    /// <summary>
    /// A new player past the story who has never opened the calendar, and whose starts are never tenth ones, so no
    /// fly-by comes before the menu.
    /// </summary>
    public static DailyCalendar Boot(string _sLanguage = "en")
    {
        var oHost = TestGame.Boot(_sLanguage);
        PlayerData.SetData(DATA.DAILY_REWARD, 0);
        PlayerData.SetData(DATA.TIMES_PLAYED, 1);
        PlayerData.SaveData();
        return new DailyCalendar(oHost);
    }

    public static HUDDailyReward Daily => GameSceneRun.Manager.hudManager!.m_oHUDDailyReward!;
    public static HudManager Hub => GameSceneRun.Manager.hudManager!;
    public static int Coins => PlayerData.GetData(DATA.COINS);
    public static int DayIndex => PlayerData.GetData(DATA.DAILY_REWARD_INDEX);
    public static int Special => PlayerData.GetData(DATA.DAILY_REWARD_SPECIAL);

    /// <summary>
    /// The game scene starts at <paramref name="_oNow"/> and the menu's intro runs until the calendar has come in or the
    /// logo has dropped instead. True when the calendar came.
    /// </summary>
    public bool StartOn(DateTime _oNow)
    {
        Host.Now = _oNow;
        Scenes.Load(GameScene.NAME);
        return AwaitMenu();
    }

    /// <summary>The process ends and the game starts again from its save, at <paramref name="_oNow"/>.</summary>
    public bool RestartOn(DateTime _oNow)
    {
        Host.Now = _oNow;
        GameProcess.Reset();
        GameEntry.Boot(Host, ContentStore.Load(Host.ContentFolder));
        return AwaitMenu();
    }

    static bool AwaitMenu()
    {
        GameSceneRun.Frames(1);
        GameSceneRun.RunUntil(() => Daily.m_bActiveEnd || Hub.m_oLogo?.Owner.LocalPosition == HudManager.LOGO_REST, OPEN_FRAMES,
            "the calendar or the logo");
        return Daily.m_bActiveEnd;
    }

    /// <summary>The one tap that collects: on the calendar's collect button.</summary>
    public static void TapCollect() => TouchDriver.TapObject(HUDDailyReward.EXIT);

    public static void UntilClosed() => GameSceneRun.RunUntil(() => !Daily.m_bActive, CLOSE_FRAMES, "the calendar to close");

    /// <summary>The state each tile shows: received ones true.</summary>
    public static bool[] Received() => [.. Daily.m_bMarkedComplete];

    public static bool[] ReceivedBefore(int _iIndex) => [.. Enumerable.Range(0, HUDDailyReward.DAYS).Select(i => i < _iIndex)];
}
