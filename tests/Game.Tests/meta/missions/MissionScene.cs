using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game.Tests.meta.missions;

/// <summary>The real game booted with mission slots of a test's choosing, its clock set before the scene starts.</summary>
static class MissionScene
{
    /// <summary>The logo's drop and the buttons' rise, with margin.</summary>
    public const int INTRO_FRAMES = 60 * 4;
    public const int WINDOW_FRAMES = 120;
    public static readonly DateTime NOON = new(2026, 1, 15, 12, 0, 0);

    public static HudMissionManager Missions => GameSceneRun.Manager.hudManager!.m_oHudMissionManager!;
    public static HudMission Row(int _iIndex) => Missions.m_oHudMission[_iIndex];
    public static MISSION_TYPE[] Kinds() => Missions.m_oHudMission.Select(r => r.m_eMissionType).ToArray();

    public static (MISSION_TYPE, int, int)[] Slots() =>
        Enumerable.Range(0, 3).Select(i => (GetMissionType(i), GetMissionValueMult(i), GetMissionValue(i))).ToArray();

    /// <summary>
    /// A game whose save holds these rows (kind, multiplier or reward, progress), started at <paramref name="_oNow"/>
    /// with the rows refilled earlier that hour, or never; its first frame has run.
    /// </summary>
    public static GameSceneRun Boot((MISSION_TYPE, int, int)[] _oRows, DateTime _oNow, bool _bEverRefilled = true, int _iTimesPlayed = 1)
    {
        var oRun = GameSceneRun.Boot();
        oRun.Host.Now = _oNow;
        WriteRows(_oRows);
        SetData(DATA.DAY_MISSIONS, _bEverRefilled ? _oNow.Day : 0);
        SetData(DATA.MONTH_MISSIONS, _bEverRefilled ? _oNow.Month : 0);
        SetData(DATA.HOUR_MISSIONS, _bEverRefilled ? _oNow.Hour : 0);
        // Not a tenth start, so the boss's fly-by does not come first.
        SetData(DATA.TIMES_PLAYED, _iTimesPlayed);
        GameSceneRun.Frames(1);
        return oRun;
    }

    public static void WriteRows((MISSION_TYPE, int, int)[] _oRows)
    {
        for (int i = 0; i < _oRows.Length; i++)
        {
            var (eType, iMult, iValue) = _oRows[i];
            SetMissionType(i, eType);
            SetMissionValueMult(i, iMult);
            SetMissionValue(i, iValue);
        }
    }

    /// <summary>A fresh process on the same save: everything is read back from disk.</summary>
    public static void Restart(HeadlessHost _oHost)
    {
        GameProcess.Reset();
        Player.m_iDistanceRecord = 0;
        GameEntry.Boot(_oHost, ContentStore.Load(_oHost.ContentFolder));
        GameSceneRun.Frames(1);
    }

    /// <summary>The menu's intro played out, then the missions button pressed and the window all the way in.</summary>
    public static void OpenWindow()
    {
        GameSceneRun.Frames(INTRO_FRAMES);
        TouchDriver.TapObject("ButtonMissions");
        GameSceneRun.RunUntil(() => Missions.m_bActiveEnd, WINDOW_FRAMES, "the missions window to open");
        GameSceneRun.RunUntil(() => !Missions.m_oHudMission.Any(r => r.m_oTween.IsRunning), WINDOW_FRAMES, "the rows to come in");
    }

    /// <summary>A tap on a row where it shows.</summary>
    public static void TapRow(int _iIndex)
    {
        Assert.True(TouchRay.ScreenPointOf(Row(_iIndex).Owner, out var vScreen));
        TouchDriver.Tap(vScreen);
    }

    public static bool InView(HudMission _oRow) => MathF.Abs(_oRow.Owner.LocalPosition.X) < 0.01f;
}
