/*
 * Plays the instructor's tutorials in the game scene: the in-game pages at the first landing, the
 * shop, modifier and missions sequences, and the launch hint. A test boots the scene through
 * GameSceneRun or TutorialScreen.Boot, opens a sequence by playing or by calling HUDTutorial, then
 * taps through it and checks step, state and flags. PlayerData and DataCache.GAME_STATE are shared
 * statics, so counters and flags must be written before the frames in which the scene acts on
 * them.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.tutorial.TutorialScreen;

namespace Vorlix.Game.Tests.tutorial;

public class TutorialTests
{
    /// <summary>
    /// The push-off frames plus 300 more, an upper limit for the hero to come down; the wait ends
    /// earlier when the tutorial opens.
    /// </summary>
    const int LANDING_FRAMES = GameSceneRun.PushFrames + 300;
    /// <summary>A press or two past the modifier pages' last, and as many again as once reached the missions pages.</summary>
    const int PRESSES_AFTER_END = 12;

    /// <summary>
    /// Step numbers of the in-game pages in the order they show. There is no 4: one tap on page 3
    /// leads straight to 5.
    /// </summary>
    static readonly int[] IN_GAME_PAGES = [0, 1, 2, 3, 5, 6, 7];

    static SceneObject General => Tutorial.m_oGeneral!;

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void A_new_player_s_first_landing_holds_the_run_until_the_instructor_has_taught_the_controls(string _sLanguage)
    {
        var oRun = GameSceneRun.Boot(_sLanguage: _sLanguage, _bTutorialSeen: false);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(MENU_FRAMES);
        GameSceneRun.Launch();
        GameSceneRun.RunUntil(() => Tutorial.m_bEnable, LANDING_FRAMES, "the in-game tutorial at the first landing");

        Assert.Equal(GAME_STATE.TUTORIAL, GameSceneRun.State);
        Assert.True(GameSceneRun.Hero.m_bIsOnFloor);
        Assert.True(General.ActiveSelf);
        // A jump drag on the left half and an aim on the right: the pages take them as taps, the hero neither
        // jumps nor fires.
        float fFloorY = GameSceneRun.Hero.Position.Y;
        int iAmmo = GameSceneRun.Hero.m_iAmmo;
        TouchDriver.Drag(new Vector2(200, 500), new Vector2(230, 300), 8, TouchDriver.FirstFinger + 1, button: -1);
        TouchDriver.Drag(new Vector2(540, 500), new Vector2(540, 380), 30, TouchDriver.FirstFinger + 2, button: -1);
        GameSceneRun.Frames(30);
        Assert.True(GameSceneRun.Hero.m_bIsOnFloor);
        Assert.Equal(fFloorY, GameSceneRun.Hero.Position.Y, 0.01f);
        Assert.Equal(iAmmo, GameSceneRun.Hero.m_iAmmo);

        // The drags may already have turned pages, so reading starts from wherever the step now
        // is. From step 2, for example, the expected sentences are those of 2, 3, 5, 6 and 7.
        int iFrom = Tutorial.m_iStep;
        var oShown = ReadThrough();

        Assert.Equal(Sentences([.. IN_GAME_PAGES.Where(i => i >= iFrom)]), oShown);
        Assert.Equal(_sLanguage == "es", oShown[^1].Contains("VAMOS", StringComparison.Ordinal));
        Assert.False(Tutorial.m_bEnable);
        Assert.False(Tutorial.Owner.ActiveSelf);
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.Equal(1, PlayerData.GetData(PlayerData.DATA.TUTORIAL));
        // Finishing sets the flag in memory only. Saved reads the save folder afresh and gives 0,
        // as it also does when there is no save at all.
        Assert.Equal(0, Saved(oRun, PlayerData.DATA.TUTORIAL));

        // Now a jump takes.
        TouchDriver.Drag(new Vector2(200, 500), new Vector2(230, 300), 8);
        GameSceneRun.Frames(10);
        Assert.True(GameSceneRun.Hero.Position.Y > fFloorY + 0.3f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_tap_while_a_sentence_types_shows_it_whole_and_the_halves_pass_to_the_portrait_in_one_tap()
    {
        GameSceneRun.Boot(_bTutorialSeen: false);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(MENU_FRAMES);
        GameSceneRun.Launch();
        GameSceneRun.RunUntil(() => Tutorial.m_bEnable, LANDING_FRAMES, "the in-game tutorial");
        GameSceneRun.Frames(3);

        // Three frames in, the first sentence is partly typed, so the first tap completes it and
        // leaves the step at 0; the second moves to 1 and starts typing again.
        Assert.True(IsTyping);
        Assert.NotEqual(HUDTutorial.Sentence(0), Tutorial.m_oText!.Text);
        Tap();
        Assert.Equal(0, Tutorial.m_iStep);
        Assert.False(IsTyping);
        Assert.Equal(HUDTutorial.Sentence(0), Tutorial.m_oText.Text);

        Tap();
        Assert.Equal(1, Tutorial.m_iStep);
        Assert.True(IsTyping);
        Assert.True(Tutorial.m_oStickBack!.ActiveSelf);
        // Each pass first completes a sentence that is still typing and then turns the page, so
        // the loop stops with page 3 freshly opened.
        while (Tutorial.m_iStep < 3)
        {
            if (IsTyping) Tap();
            Tap();
        }
        Assert.Equal(new Vector3(-1f, 1f, 1f), Tutorial.m_oParentBackground!.LocalScale);
        // The sentence types itself out here, so the single tap that follows turns the page
        // instead of completing the text.
        UntilTyped();
        Tap();
        Assert.Equal(5, Tutorial.m_iStep);
        Assert.False(Tutorial.m_oStickBack.ActiveSelf);
        Assert.True(Tutorial.m_oCircle!.ActiveSelf);
        Assert.True(Vector3.Distance(GameSceneRun.Manager.pauseButton!.Position, Tutorial.m_oCircle.Position) < 0.01f, "the ring is not on the pause button");
    }

    public enum SEQUENCE { SHOP, BUFFS, MISSION }

    [Theory]
    [InlineData(SEQUENCE.SHOP, PlayerData.DATA.TUTORIAL_SHOP, new[] { 20 })]
    [InlineData(SEQUENCE.BUFFS, PlayerData.DATA.TUTORIAL_BUFFS, new[] { 30, 31 })]
    [InlineData(SEQUENCE.MISSION, PlayerData.DATA.TUTORIAL_MISSION, new[] { 40 })]
    public void Each_menu_sequence_reads_through_by_taps_to_its_flag_which_waits_for_the_next_save(SEQUENCE _eSequence, PlayerData.DATA _eFlag, int[] _iSteps)
    {
        var oRun = _eSequence switch
        {
            // The store tutorial follows the logo once more than five runs are behind the player.
            SEQUENCE.SHOP => Boot(6),
            // The missions tutorial follows the logo when the missions button shows news.
            SEQUENCE.MISSION => Boot(1, _eBeforeScene: () => SaveMissionNews(true)),
            _ => Boot(1),
        };
        // The modifier pages come with the offer's cards, from the second run on.
        if (_eSequence == SEQUENCE.BUFFS) Tutorial.LaunchPlayerTutoBuff();
        GameSceneRun.Frames(2);
        Assert.True(Tutorial.Owner.ActiveSelf);
        Assert.Equal(_eSequence == SEQUENCE.MISSION, Tutorial.m_oCircleMission!.ActiveSelf);

        var oShown = ReadThrough();

        Assert.Equal(Sentences(_iSteps), oShown);
        Assert.Equal(1, PlayerData.GetData(_eFlag));
        Assert.Equal(0, Saved(oRun, _eFlag));
        Assert.False(General.ActiveInHierarchy);
        // The sentence panel is hidden after all three sequences, but the modifier pages leave
        // their owner active, since the stick stays up until the launch.
        Assert.Equal(_eSequence == SEQUENCE.BUFFS, Tutorial.Owner.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// The shop needs more than five runs: 6 opens it and 5 does not. With six runs and mission
    /// news both qualify and missions wins; once the missions flag is 1, the same save gives the
    /// shop instead. A null step means that no tutorial may open.
    /// </summary>
    [Theory]
    [InlineData(6, true, 0, 0, HUDTutorial.STEP_MISSION)]
    [InlineData(1, true, 0, 0, HUDTutorial.STEP_MISSION)]
    [InlineData(6, false, 0, 0, HUDTutorial.STEP_SHOP)]
    [InlineData(6, true, 1, 0, HUDTutorial.STEP_SHOP)]
    [InlineData(5, false, 0, 0, null)]
    [InlineData(6, false, 0, 1, null)]
    [InlineData(6, true, 1, 1, null)]
    public void The_menu_starts_at_most_one_tutorial_missions_first(int _iTimesPlayed, bool _bMissionNews, int _iMissionFlag, int _iShopFlag, int? _iStep)
    {
        // Boot calls the second action before the scene loads and the first one two frames after,
        // so the mission news is there for the scene to read, while the flags are overwritten just
        // before the menu frames run.
        Boot(_iTimesPlayed, () =>
        {
            PlayerData.SetData(PlayerData.DATA.TUTORIAL_MISSION, _iMissionFlag);
            PlayerData.SetData(PlayerData.DATA.TUTORIAL_SHOP, _iShopFlag);
        }, () => SaveMissionNews(_bMissionNews));

        Assert.Equal(_iStep != null, Tutorial.Owner.ActiveSelf);
        if (_iStep != null) Assert.Equal(_iStep, Tutorial.m_iStep);
    }

    [Fact]
    public void After_the_modifier_pages_presses_do_nothing_and_the_launch_clears_what_stayed()
    {
        Boot(1);
        Tutorial.LaunchPlayerTutoBuff();
        ReadThrough();
        Assert.Equal(HUDTutorial.STEP_BUFFS_END, Tutorial.m_iStep);

        // If presses still advanced the steps, a dozen of them could leave the end step, set the
        // missions flag or light the missions ring; the asserts below check each of these.
        for (int i = 0; i < PRESSES_AFTER_END; i++) Tap();
        GameSceneRun.Frames(60);

        Assert.Equal(HUDTutorial.STEP_BUFFS_END, Tutorial.m_iStep);
        Assert.Equal(0, PlayerData.GetData(PlayerData.DATA.TUTORIAL_MISSION));
        Assert.False(Tutorial.m_oCircleMission!.ActiveSelf);
        Assert.False(General.ActiveSelf);
        Assert.True(Tutorial.m_oStickBack!.ActiveSelf);
        Assert.Equal(GAME_STATE.START_WAIT, GameSceneRun.State);

        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.False(Tutorial.Owner.ActiveSelf);
        Assert.Equal(-1, Tutorial.m_iStep);
    }

    [Fact]
    public void A_run_launched_in_the_modifier_pages_last_second_is_left_running()
    {
        Boot(1);
        Tutorial.LaunchPlayerTutoBuff();
        ReadThrough();
        // Reading the last page does not release the state at once, so the pages' ending can still
        // come after a run has started.
        Assert.Equal(GAME_STATE.TUTORIAL, GameSceneRun.State);
        // A card bought and the next press come down, as the offer and the hero leave it: the launch is taken.
        DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        GameSceneRun.Frames(1);
        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);

        // 120 frames give that delayed ending time to pass; it must leave RUNNING alone.
        GameSceneRun.Frames(120);

        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
    }

    [Fact]
    public void The_modifier_pages_own_the_touches_so_the_offer_letting_the_launch_in_does_not_start_the_run()
    {
        Boot(1);
        Tutorial.LaunchPlayerTutoBuff();
        float fStandY = GameSceneRun.Hero.Position.Y;
        // The GO bubble's shrink ends with the launch allowed.
        DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        GameSceneRun.Frames(1);
        GameSceneRun.Launch();
        GameSceneRun.Frames(10);

        // With the pages still open, the state is TUTORIAL again although START_WAIT was just
        // written, and the drag neither lifts the hero nor turns the first page.
        Assert.Equal(GAME_STATE.TUTORIAL, GameSceneRun.State);
        Assert.Equal(fStandY, GameSceneRun.Hero.Position.Y, 0.1f);
        Assert.Equal(HUDTutorial.STEP_BUFFS, Tutorial.m_iStep);
    }

    [Fact]
    public void An_ended_run_stays_ended_when_the_in_game_pages_close()
    {
        GameSceneRun.Boot(_bTutorialSeen: false);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(MENU_FRAMES);
        GameSceneRun.Launch();
        GameSceneRun.RunUntil(() => Tutorial.m_bEnable, LANDING_FRAMES, "the in-game tutorial");
        // Ends the run while the pages are open. Closing them sets RUNNING after an ordinary first
        // landing, but END must survive it.
        DataCache.GAME_STATE = GAME_STATE.END;

        ReadThrough();

        Assert.Equal(GAME_STATE.END, GameSceneRun.State);
        Assert.False(Tutorial.m_bEnable);
    }

    [Theory]
    [InlineData(HUDTutorial.STEP_LAUNCH)]
    [InlineData(HUDTutorial.STEP_BUFFS)]
    public void The_stick_s_knob_bobs_while_the_launch_is_taught_until_the_launch(int _iStart)
    {
        Boot(1);
        if (_iStart == HUDTutorial.STEP_LAUNCH) Tutorial.LaunchPlayerTuto();
        else Tutorial.LaunchPlayerTutoBuff();
        var oKnob = Tutorial.m_oStick!;
        float fLow = 0f, fHigh = 0f;
        for (int i = 0; i < 80; i++)
        {
            GameSceneRun.Frames(1);
            Assert.Equal(0f, oKnob.LocalPosition.X);
            fLow = MathF.Min(fLow, oKnob.LocalPosition.Y);
            fHigh = MathF.Max(fHigh, oKnob.LocalPosition.Y);
        }
        // Eighty frames must cover both ends of the swing, so the lowest and highest samples reach
        // -0.4 and 0.4 within 0.02.
        Assert.Equal(-0.4f, fLow, 0.02f);
        Assert.Equal(0.4f, fHigh, 0.02f);

        if (_iStart == HUDTutorial.STEP_LAUNCH)
        {
            // The hint takes no taps.
            Tap();
            Assert.Equal(HUDTutorial.STEP_LAUNCH, Tutorial.m_iStep);
        }
        else
        {
            ReadThrough();
            // The state is still TUTORIAL right after the last page, so a little over a second
            // passes before the launch.
            GameSceneRun.Frames(70);
        }
        GameSceneRun.Launch();
        Assert.False(Tutorial.Owner.ActiveSelf);
        Assert.Equal(Vector3.Zero, oKnob.LocalPosition);
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
    }
}
