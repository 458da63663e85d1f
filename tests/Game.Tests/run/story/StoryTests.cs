/*
 * Plays the intro scene from a boot without a saved story, using simulated touches and frames.
 * Story finds the running IntroScene and throws once that scene is gone, so tests that cross into
 * the game scene check SceneName first or hold on to the instance. Its m_iStep counts the captions
 * begun, which makes it one more than the index of the caption on screen. The tests cover tapping
 * through, waiting, holding to skip and letting go too early.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game.Tests.run.story;

/// <summary>The first-run story, booted as a new player's first start and played by taps.</summary>
public class StoryTests
{
    static readonly Vector2 TapPoint = new(360, 640);
    /// <summary>The curtain leaves after 1.5 s and the first caption follows half a second later; with margin.</summary>
    const int OPENING_FRAMES = 240;
    /// <summary>
    /// Two minutes at 60 frames a second, the upper limit for the story to end untouched.
    /// </summary>
    const int STORY_FRAMES = 60 * 120;

    static IntroScene Story => Scenes.Current.FindObjectOfType<IntroScene>() ?? throw new InvalidOperationException("not in the story");
    static string SceneName => Scenes.Current.Name;

    static HeadlessHost BootNewPlayer(string _sLanguage = "en") => TestGame.Boot(_sLanguage, storySeen: false);

    static void Tap() => TouchDriver.Tap(TapPoint);

    /// <summary>
    /// Caption 0 is on screen when m_iStep is 1, hence the added one. The wait is bounded by
    /// OPENING_FRAMES, so it is meant for the first caption.
    /// </summary>
    static void WaitForCaption(int _iStep) =>
        TouchDriver.RunUntil(() => Story.m_iStep == _iStep + 1, OPENING_FRAMES, $"caption {_iStep}");

    /// <summary>
    /// Reads the save folder through a new SaveStore, so the value comes from what was written and
    /// not from the game's state in memory.
    /// </summary>
    static int SavedIntro(HeadlessHost _oHost) => new SaveStore(_oHost.SaveFolder).LoadInts("ZEW_DAX")![(int)DATA.INTRO];

    [Fact]
    public void A_new_player_is_sent_to_the_story_which_is_saved_as_seen_at_once()
    {
        var oHost = BootNewPlayer();

        Assert.Equal(IntroScene.NAME, SceneName);
        Assert.Null(GameSceneManager.Instance);
        TouchDriver.Frames(1);
        Assert.Equal(1, SavedIntro(oHost));

        // Leaving now and starting again goes straight to the game.
        GameProcess.Reset();
        // Boots on the same host, whose save folder holds the flag written a moment ago.
        GameEntry.Boot(oHost, ContentStore.Load(oHost.ContentFolder));
        Assert.Equal(GameScene.NAME, SceneName);
        Assert.Empty(TestGame.Errors(oHost));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Taps_play_the_nine_captions_through_and_the_game_scene_follows(string _sLanguage)
    {
        var oHost = BootNewPlayer(_sLanguage);
        var oCaptions = new List<string>();
        WaitForCaption(0);
        // Kept in a variable because the Story property would throw if the scene changed in the
        // middle of a pass.
        var oStory = Story;
        while (SceneName == IntroScene.NAME)
        {
            Assert.True(oCaptions.Count <= IntroScene.CAPTION_COUNT, "more taps than captions");
            // The first tap completes a caption that is still typing, so its whole text can be
            // recorded; the second tap moves on. The count check records each caption once, even
            // if the scene lingers after the last one.
            if (oStory.IsTyping) Tap();
            if (oCaptions.Count < oStory.m_iStep) oCaptions.Add(oStory.m_oTextMEsh!.Text);
            Tap();
            TouchDriver.Frames(30);
        }

        Assert.Equal(Enumerable.Range(0, IntroScene.CAPTION_COUNT).Select(IntroScene.GetCaption), oCaptions);
        Assert.Equal(_sLanguage == "es", oCaptions[0].Contains("Ayer", StringComparison.Ordinal));
        Assert.Equal(GameScene.NAME, SceneName);
        Assert.True(Defs.B_SHOW_TRANSITION);
        Assert.NotNull(GameSceneManager.Instance);
        Assert.Empty(TestGame.Errors(oHost));
    }

    [Fact]
    public void A_tap_while_a_caption_types_shows_it_whole_and_the_next_tap_brings_the_next()
    {
        BootNewPlayer();
        WaitForCaption(0);
        // Each pass finishes one caption and starts the next, so four passes lead from step 1 to
        // step 5, with the caption of index 4 still typing.
        for (int i = 0; i < 4; i++)
        {
            if (Story.IsTyping) Tap();
            Tap();
        }
        Assert.Equal(5, Story.m_iStep);
        Assert.True(Story.IsTyping);
        Assert.NotEqual(IntroScene.GetCaption(4), Story.m_oTextMEsh!.Text);

        Tap();
        Assert.False(Story.IsTyping);
        Assert.Equal(IntroScene.GetCaption(4), Story.m_oTextMEsh!.Text);
        Assert.Equal(5, Story.m_iStep);

        Tap();
        Assert.Equal(6, Story.m_iStep);
        Assert.True(Story.IsTyping);
    }

    [Fact]
    public void Left_alone_the_story_tells_every_caption_and_moves_on_to_the_game()
    {
        BootNewPlayer();
        int iLastStep = 0;
        TouchDriver.RunUntil(() =>
        {
            // Must come first, as reading Story after the change of scene would throw.
            if (SceneName != IntroScene.NAME) return true;
            // The step may stay or rise by one per check, so a caption that is skipped or told
            // again fails.
            Assert.InRange(Story.m_iStep, iLastStep, iLastStep + 1);
            iLastStep = Story.m_iStep;
            return false;
        }, STORY_FRAMES, "the story to end by itself");

        Assert.Equal(IntroScene.CAPTION_COUNT, iLastStep);
        Assert.Equal(GameScene.NAME, SceneName);
    }

    [Fact]
    public void Holding_for_two_seconds_skips_the_story_even_before_the_first_caption()
    {
        BootNewPlayer();
        TouchDriver.Frames(10);
        // The finger goes down before the first caption and stays down until the skip begins;
        // lifting it earlier would break off the hold.
        Input.PushDown(TouchDriver.FirstFinger, TapPoint, 0);
        TouchDriver.Frames(30);
        Assert.True(Story.m_bShowSkip);
        Assert.Equal(0, Story.m_iStep);

        TouchDriver.RunUntil(() => Story.m_bLoad, 150, "the skip");
        Input.PushUp(TouchDriver.FirstFinger, TapPoint);
        TouchDriver.RunUntil(() => SceneName == GameScene.NAME, 120, "the game scene");
    }

    [Fact]
    public void Letting_go_after_a_second_hides_the_indicator_empties_the_count_and_moves_on_one_caption()
    {
        BootNewPlayer();
        WaitForCaption(0);
        // Completes the caption first, so that letting go later brings the next one and does not
        // merely finish this one.
        if (Story.IsTyping) Tap();
        Assert.Equal(1, Story.m_iStep);

        Input.PushDown(TouchDriver.FirstFinger, TapPoint, 0);
        TouchDriver.Frames(60);
        Assert.True(Story.m_bShowSkip);
        // 60 frames are one second, half of the two needed to skip, so the bar is about half full.
        Assert.InRange(Story.m_oSpriteBar!.Owner.LocalScale.X, 0.45f, 0.55f);
        Input.PushUp(TouchDriver.FirstFinger, TapPoint);
        TouchDriver.Frames(2);

        Assert.False(Story.m_bShowSkip);
        Assert.Equal(0f, Story.m_fClickTime);
        Assert.Equal(2, Story.m_iStep);
        Assert.False(Story.m_bLoad);
    }
}
