using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// Every page of the tutorials, reached as a player reaches it: the launch hint, the in-game pages at the first
/// landing, and the store, modifier and mission pages in the menu. Each sentence is shown typed out whole; one
/// whose letters leave the bubble's body fails the shot.
/// </summary>
public static class TutorialStages
{
    /// <summary>The logo's drop and the buttons' rise, and the menu tutorial that follows them.</summary>
    const int MENU_FRAMES = 60 * 4;
    const int LANDING_FRAMES_MAX = 900;
    /// <summary>The instructor's pop and a photo-finish of the knob's slide.</summary>
    const int SETTLE_FRAMES = 24;
    /// <summary>A tap on the upper half, clear of the launch gesture's half.</summary>
    const float TAP_X = 360f, TAP_Y = 1000f;
    const int FINISHED_MISSION_MULT = 150;
    /// <summary>The bubble's body around the sentence, in the text's own units, less the outline.</summary>
    const float BODY_HALF_WIDTH = 2.0f, BODY_HALF_HEIGHT = 0.8f;
    const int MANY_RUNS = 6;

    static HUDTutorial Tutorial => GameSceneManager.Instance!.hudManager!.m_oHudTutorial ?? throw new PlaytestFailure("no tutorial overlay");
    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    public static IEnumerable<Stage> All()
    {
        yield return new Stage("tutorial-launch", Launch);
        foreach (int iStep in HUDTutorial.SentenceSteps)
        {
            int iPage = iStep;
            string sName = iPage switch
            {
                < HUDTutorial.STEP_SHOP => $"tutorial-ingame-{iPage}",
                < HUDTutorial.STEP_BUFFS => "tutorial-shop",
                < HUDTutorial.STEP_MISSION => $"tutorial-buffs-{iPage}",
                _ => "tutorial-mission",
            };
            yield return new Stage(sName, s => Page(s, iPage));
        }
        yield return new Stage("tutorial-buffs-end", s =>
        {
            OpenBuffs(s);
            while (Tutorial.m_iStep < HUDTutorial.STEP_BUFFS_END) TapOn(s);
            s.Frames(SETTLE_FRAMES);
        });
    }

    /// <summary>The first run's launch hint, as the GO bubble starts it.</summary>
    static void Launch(Stager s)
    {
        Menu(s, 1);
        Tutorial.LaunchPlayerTuto();
        s.Frames(SETTLE_FRAMES);
    }

    static void Page(Stager s, int _iStep)
    {
        switch (_iStep)
        {
            case < HUDTutorial.STEP_SHOP: OpenInGame(s); break;
            case < HUDTutorial.STEP_BUFFS: OpenShop(s); break;
            case < HUDTutorial.STEP_MISSION: OpenBuffs(s); break;
            default: OpenMission(s); break;
        }
        if (Tutorial.m_iStep > _iStep) throw new PlaytestFailure($"the tutorial passed page {_iStep}");
        while (Tutorial.m_iStep < _iStep) TapOn(s);
        if (Tutorial.m_oTypewriter!.IsTyping) s.Tap(TAP_X, TAP_Y);
        s.Frames(SETTLE_FRAMES);
        CheckFits(_iStep);
    }

    /// <summary>A new player's first run, launched, up to the first landing; the shared save forgets it after.</summary>
    static void OpenInGame(Stager s)
    {
        Menu(s, 1);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL, 0);
        GameStages.Launch(s);
        GameStages.RunUntil(s, () => Tutorial.m_bEnable, LANDING_FRAMES_MAX);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL, 1);
        if (!Tutorial.m_bEnable) throw new PlaytestFailure("no in-game tutorial at the first landing");
    }

    /// <summary>The second run's offer: the modifier pages, as the GO bubble starts them over the cards it deals.</summary>
    static void OpenBuffs(Stager s)
    {
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, 0);
        Menu(s, 1);
        // GO reads the runs played as it deals; the shared save goes back to a first start's, past the pages.
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        BuffStages.TapGo(s);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, 1);
        PlayerData.SaveData();
        GameStages.RunUntil(s, () => Tutorial.m_iStep >= HUDTutorial.STEP_BUFFS, MENU_FRAMES);
        if (Tutorial.m_iStep < HUDTutorial.STEP_BUFFS) throw new PlaytestFailure("GO dealt the cards with no modifier pages");
    }

    /// <summary>News on the missions button when the menu comes in.</summary>
    /// <summary>The store's page, which follows the logo once enough runs are behind the player.</summary>
    static void OpenShop(Stager s)
    {
        // Whatever the stages before left in the shared save, this start owes the store's page and no other.
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_SHOP, 0);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_MISSION, 1);
        Menu(s, MANY_RUNS);
    }

    static void OpenMission(Stager s)
    {
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_MISSION, 0);
        // A finished mission waits in the save, so the rows put the news on the missions button.
        PlayerData.SetMissionType(0, Defs.MISSION_TYPE.COMPLETE);
        PlayerData.SetMissionValueMult(0, FINISHED_MISSION_MULT);
        Menu(s, 1);
        // The stages after this one share the save: it forgets the mission again.
        PlayerData.SetMissionType(0, Defs.MISSION_TYPE.NONE);
        PlayerData.SetMissionValueMult(0, 0);
        PlayerData.SaveData();
    }

    /// <summary>
    /// A start that isn't a tenth one, with runs behind it, and the menu come in; the shared save is left as a
    /// first start for the stages after.
    /// </summary>
    static void Menu(Stager s, int _iTimesPlayed, Action? _eOnStart = null)
    {
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, _iTimesPlayed);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
        _eOnStart?.Invoke();
        s.Frames(MENU_FRAMES);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        PlayerData.SaveData();
    }

    /// <summary>One tap that moves on: a sentence still typing is completed first.</summary>
    static void TapOn(Stager s)
    {
        int iStep = Tutorial.m_iStep;
        if (Tutorial.m_oTypewriter!.IsTyping) s.Tap(TAP_X, TAP_Y);
        s.Tap(TAP_X, TAP_Y);
        if (Tutorial.m_iStep == iStep) throw new PlaytestFailure($"a tap did not move the tutorial on from step {iStep}");
    }

    static void CheckFits(int _iStep)
    {
        var oInk = Tutorial.m_oText!.InkBounds;
        if (oInk.Min.X < -BODY_HALF_WIDTH || oInk.Max.X > BODY_HALF_WIDTH || oInk.Min.Y < -BODY_HALF_HEIGHT || oInk.Max.Y > BODY_HALF_HEIGHT)
            throw new PlaytestFailure($"the sentence of step {_iStep} leaves its bubble: {oInk}");
    }
}
