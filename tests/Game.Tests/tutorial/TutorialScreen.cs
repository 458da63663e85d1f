using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;

namespace Vorlix.Game.Tests.tutorial;

/// <summary>The game scene at a start with some runs behind it, and the taps that read the tutorials through.</summary>
static class TutorialScreen
{
    /// <summary>On the upper half, where a press never starts the launch gesture.</summary>
    public static readonly Vector2 TapPoint = new(360, 1000);
    /// <summary>The logo's drop, the buttons' rise and the menu tutorial that follows them, with margin.</summary>
    public const int MENU_FRAMES = 60 * 4;
    const int TYPING_FRAMES_MAX = 60 * 5;

    public static HUDTutorial Tutorial => GameSceneRun.Manager.hudManager!.m_oHudTutorial!;
    public static bool IsTyping => Tutorial.m_oTypewriter!.IsTyping;

    /// <summary>A fresh game on a start that is not a tenth one, with <paramref name="_iTimesPlayed"/> runs behind it.</summary>
    public static GameSceneRun Boot(int _iTimesPlayed, Action? _eBeforeMenu = null, Action? _eBeforeScene = null)
    {
        var oRun = GameSceneRun.Boot();
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, _iTimesPlayed);
        _eBeforeScene?.Invoke();
        Scenes.Load(GameScene.NAME);
        // The scene loads at the end of a frame and starts in the next, where the missions set their own badge.
        GameSceneRun.Frames(2);
        _eBeforeMenu?.Invoke();
        GameSceneRun.Frames(MENU_FRAMES);
        return oRun;
    }

    /// <summary>Three running missions in the save, the first of them complete when there is news to claim.</summary>
    public static void SaveMissionNews(bool _bNews) => meta.missions.MissionScene.WriteRows(_bNews
        ? [(Defs.MISSION_TYPE.COMPLETE, 150, 0), (Defs.MISSION_TYPE.X_METTERS, 14, 0), (Defs.MISSION_TYPE.X_COINS, 3, 0)]
        : [(Defs.MISSION_TYPE.X_METTERS, 14, 0), (Defs.MISSION_TYPE.X_COINS, 3, 0), (Defs.MISSION_TYPE.KILL_X_ENEMIES, 2, 0)]);

    public static void Tap() => TouchDriver.Tap(TapPoint);

    /// <summary>
    /// Reads the pages through as a player does, one tap to see a sentence whole and one to move on, until a step
    /// with nothing to say: the sentences in the order they showed.
    /// </summary>
    public static List<string> ReadThrough()
    {
        var oShown = new List<string>();
        while (Tutorial.Owner.ActiveSelf && Tutorial.IsSentenceStep)
        {
            Assert.True(oShown.Count < 20, "the pages never end");
            if (IsTyping) Tap();
            oShown.Add(Tutorial.m_oText!.Text);
            Tap();
        }
        return oShown;
    }

    /// <summary>Lets the sentence type itself out.</summary>
    public static void UntilTyped() => GameSceneRun.RunUntil(() => !IsTyping, TYPING_FRAMES_MAX, "the sentence to be typed");

    public static IEnumerable<string> Sentences(params int[] _iSteps) => _iSteps.Select(HUDTutorial.Sentence);

    public static int Saved(GameSceneRun _oRun, PlayerData.DATA _eSlot) =>
        new SaveStore(_oRun.Host.SaveFolder).LoadInts("ZEW_DAX") is { } oSaved ? oSaved[(int)_eSlot] : 0;
}
