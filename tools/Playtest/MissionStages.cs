using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Playtest;

/// <summary>
/// The missions: the window with a row under way, one to claim and one to refill by video; the longest words with a
/// six-digit reward; the overview at a run's start and in the pause; a row completing in a run.
/// </summary>
public static class MissionStages
{
    const int IntroFrames = 60 * 4;
    const int WindowFrames = 60;
    /// <summary>The rows slide in 0.1 s apart in 0.3 s each.</summary>
    const int RowsInFrames = 40;
    /// <summary>Into the celebration: the confetti is flying and the badge has faded in.</summary>
    const int CelebrationFrames = 60 * 3 + 30;

    static readonly (MISSION_TYPE, int, int)[] States = [(MISSION_TYPE.X_COINS, 3, 18), (MISSION_TYPE.COMPLETE, 150, 0), (MISSION_TYPE.NONE, 0, 0)];
    static readonly (MISSION_TYPE, int, int)[] Longest =
        [(MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL, 5, 0), (MISSION_TYPE.KILL_ENEMY_ELEVATOR, 5, 2), (MISSION_TYPE.COMPLETE, 100000, 0)];
    static readonly (MISSION_TYPE, int, int)[] Run = [(MISSION_TYPE.X_METTERS, 1, 0), (MISSION_TYPE.DESTROY_X_METEORS, 2, 7), (MISSION_TYPE.x_PEPPERS, 1, 4)];

    public static Action<Stager> Window(bool longest) => s =>
    {
        StartWith(s, longest ? Longest : States);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonMissions");
        GameStages.RunUntil(s, () => Missions.m_bActiveEnd, WindowFrames);
        s.Frames(RowsInFrames);
    };

    /// <summary>The reward just claimed: its coins fly to the coin box and the row stands empty.</summary>
    public static void Claimed(Stager s)
    {
        Window(longest: false)(s);
        if (!TouchRay.ScreenPointOf(Missions.m_oHudMission[1].Owner, out var at)) return;
        s.Tap(at.X, at.Y, TouchDriver.FirstFinger);
        s.Frames(24);
    }

    public static Action<Stager> RunStart(bool longest) => s =>
    {
        StartWith(s, longest ? Longest : Run);
        // The curtain over a loaded scene lifts first.
        s.Frames(IntroFrames);
        GameStages.Launch(s);
        s.Frames(RowsInFrames);
    };

    /// <summary>The pause's overview; with the longest rows, over a five-digit height.</summary>
    public static Action<Stager> Paused(bool longest) => s =>
    {
        StartWith(s, longest ? Longest : Run);
        GameStages.MidClimb(s);
        if (longest) HudStages.WidenHeight();
        TouchDriver.TapObject("ButtonPause");
        s.Frames(RowsInFrames);
    };

    /// <summary>The coin mission is one coin short when the run starts; a picked-up coin completes it.</summary>
    public static void Completed(Stager s)
    {
        StartWith(s, [(MISSION_TYPE.X_COINS, 1, 9), (MISSION_TYPE.KILL_X_ENEMIES, 1, 3), (MISSION_TYPE.X_BUMPERS, 1, 1)]);
        GameStages.MidClimb(s);
        GameSceneManager.Instance!.gameSceneController!.AddCoins(1, null, false, true);
        s.Frames(CelebrationFrames);
    }

    static HudMissionManager Missions => GameSceneManager.Instance!.hudManager!.m_oHudMissionManager!;

    /// <summary>
    /// Loads the scene with these rows, refilled today so that no refill changes them, on a start that isn't a tenth
    /// one; then the shared save goes back to a first start's for the stages after.
    /// </summary>
    static void StartWith(Stager s, (MISSION_TYPE eType, int iMult, int iValue)[] rows)
    {
        var now = Device.Now;
        SetData(DATA.DAY_MISSIONS, now.Day);
        SetData(DATA.MONTH_MISSIONS, now.Month);
        SetData(DATA.HOUR_MISSIONS, now.Hour);
        SetData(DATA.TIMES_PLAYED, 1);
        // The window itself, not the missions tutorial that a row to claim would bring in; the menu reads the flag
        // seconds after the start, so it stays set (the tutorial's own stage clears it).
        SetData(DATA.TUTORIAL_MISSION, 1);
        for (int i = 0; i < rows.Length; i++)
        {
            SetMissionType(i, rows[i].eType);
            SetMissionValueMult(i, rows[i].iMult);
            SetMissionValue(i, rows[i].iValue);
        }
        Scenes.Load(GameScene.NAME);
        // The load lands at the end of the first frame and the new scene starts in the second.
        s.Frames(2);
        foreach (var eData in (DATA[])[DATA.DAY_MISSIONS, DATA.MONTH_MISSIONS, DATA.HOUR_MISSIONS, DATA.TIMES_PLAYED]) SetData(eData, 0);
        for (int i = 0; i < MISSION_QUANT; i++)
        {
            SetMissionType(i, MISSION_TYPE.NONE);
            SetMissionValueMult(i, 0);
            SetMissionValue(i, 0);
        }
        SaveData();
    }
}
