/*
 * Plays runs to their end and checks the screen that follows: its counts, coin award, saved
 * records, video offers, sway and layout. Start boots a run with chosen video services and 1000
 * coins, Die sets the height and kills and takes the last life, then UntilCounting and
 * UntilButtons step to the start and the end of the count. Where the offer matters, the services
 * or the counter of runs without a video must be set before Die. Expected coins come from Award,
 * and figures on disk are read through a new SaveStore.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hud.GameOverScreen;
using DATA = Vorlix.Game.PlayerData.DATA;

namespace Vorlix.Game.Tests.hud;

public class GameOverTests
{
    const string DataKey = "ZEW_DAX";

    /// <summary>
    /// The coins a run pays before any modifier bonus: one per ten whole metres, one per kill and
    /// six more. 250 metres and 3 kills pay 25 + 3 + 6 = 34, while 5 metres add nothing because the
    /// division drops the remainder.
    /// </summary>
    static int Award(int _iMeters, int _iKills) => _iMeters / 10 + _iKills + 6;

    [Fact]
    public void A_death_counts_up_pays_and_saves_and_the_retry_button_starts_a_new_run()
    {
        var oRun = Start(VideoAvailability.Unready);
        Die(250, 3);
        Assert.True(Screen.Owner.ActiveSelf);
        // The screen's own object is on at once, but its panel stays hidden until it begins to
        // rise.
        Assert.False(Screen.m_oParentGO!.ActiveSelf);

        UntilCounting();
        // Read as the count starts, before the award is paid, so the later check sees the whole
        // award arrive.
        int iCoins = Coins;
        // Two metres a frame, so the height is still on its way some frames in.
        GameSceneRun.Frames(10);
        Assert.Equal("0020", Screen.m_oDistanceText!.Text);
        Assert.Equal("+3", Screen.m_oTextScoreCoin!.Text);
        UntilButtons();

        Assert.Equal("0250", Screen.m_oDistanceText.Text);
        Assert.Equal("003", Screen.m_oEnemiesText!.Text);
        // The score is the height plus ten for each kill: 250 + 30.
        Assert.Equal("0280", Screen.m_oTextScore2!.Text);
        Assert.Equal("+" + Award(250, 3), Screen.m_oTextScoreCoin.Text);
        Assert.Equal(iCoins + Award(250, 3), Coins);
        // With no video to offer, the retry stands alone in the middle.
        Assert.False(Shown(Screen.m_oButtonVideo));
        Assert.Equal(new Vector3(0f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonRetry));

        // On disk: the hero's records, the coins and the totals.
        var oDisk = new SaveStore(oRun.Host.SaveFolder).LoadInts(DataKey)!;
        var eSkin = GameSceneRun.Hero.m_eActualSkin;
        // Records have one slot per hero skin, found by adding the skin to the first slot. Coins
        // and totals have a single slot each.
        Assert.Equal(250, oDisk[(int)DATA.DISTANCE_RECORD + (int)eSkin]);
        Assert.Equal(3, oDisk[(int)DATA.ENEMIES_RECORD + (int)eSkin]);
        Assert.Equal(280, oDisk[(int)DATA.SCORE_RECORD + (int)eSkin]);
        Assert.Equal(iCoins + Award(250, 3), oDisk[(int)DATA.COINS]);
        Assert.Equal(250, oDisk[(int)DATA.TOTAL_DISTANCE]);
        Assert.Equal(3, oDisk[(int)DATA.ENEMIES_KILLED]);

        // The games service heard the height and whole hundreds of it.
        var oGames = Hub.LocalGames;
        // 250 metres complete the 100 metre achievement but leave the 1000 metre one at 0, as no
        // progress is reported in part.
        Assert.Equal(250, oGames.GetBestScore(HUDGameOver.GetLeaderboard(eSkin)));
        Assert.Equal(100, oGames.GetProgress(GamesServiceIds.achievement_100_m));
        Assert.Equal(0, oGames.GetProgress(GamesServiceIds.achievement_1000_m));

        // A tap on the panel does nothing; the retry does, and nothing after it is taken.
        var oScene = Runtime.Current.Scene;
        TouchDriver.Tap(new Vector2(360, 700));
        GameSceneRun.Frames(30);
        Assert.Same(oScene, Runtime.Current.Scene);
        Tap(HUDGameOver.BUTTON_RETRY);
        Assert.False(Screen.m_bUpdateEnable);
        // This second tap falls between the retry and the reload, when the screen has already
        // stopped taking input.
        TouchDriver.Tap(new Vector2(360, 700));
        GameSceneRun.RunUntil(() => Runtime.Current.Scene != oScene, 60, "the retry to load the scene");
        GameSceneRun.Frames(2);
        Assert.Equal(GAME_STATE.START, GameSceneRun.State);
        Assert.False(Screen.Owner.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_revive_takes_the_award_back_and_the_second_death_offers_coins_with_totals_counted_once()
    {
        var oRun = Start(VideoAvailability.Ready);
        Die(250, 3);
        UntilButtons();
        Assert.Equal(HUDGameOver.SPRITE_REVIVE, Screen.m_oButtonVideoSprite!.SpriteName);
        Assert.Equal(new Vector3(-1.2f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonRetry));
        Assert.Equal(new Vector3(1.2f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonVideo));
        Assert.Equal(COINS_AT_START + Award(250, 3), Coins);

        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        // The award of 34 had brought the coins to 1034, and the revive takes it back because the
        // run is not over yet.
        Assert.Equal(COINS_AT_START, Coins);
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        GameSceneRun.Frames(30);
        Assert.False(Screen.Owner.ActiveSelf);

        // The run goes on from its start's figures; the second death offers 100 coins.
        Die(400, 5);
        // The height counts on from where the first count ended, and until the kills are counted the score is the
        // height alone, not the height with the first count's kills.
        UntilCounting();
        GameSceneRun.Frames(10);
        // 290 is 40 metres beyond the 250 where the first count stopped.
        Assert.Equal("0290", Screen.m_oDistanceText!.Text);
        // With the first count's three kills still in it, the score would read 320 here.
        Assert.Equal(Screen.m_oDistanceText.Text, Screen.m_oTextScore2!.Text);
        UntilButtons();
        Assert.Equal(HUDGameOver.SPRITE_VIDEO_COINS, Screen.m_oButtonVideoSprite.SpriteName);
        Assert.True(Shown(Screen.m_oButtonVideo!.Children.First(c => c.Name == HUDGameOver.VIDEO_COIN_TEXT)));
        // The second award is worked out on the whole run, 40 + 5 + 6 = 51, and replaces the first
        // one, so the coins stand at 1051.
        Assert.Equal(COINS_AT_START + Award(400, 5), Coins);
        // The totals hold 400 and 5. Counting both deaths would have made them 650 and 8.
        Assert.Equal(400, Data(DATA.TOTAL_DISTANCE));
        Assert.Equal(5, Data(DATA.ENEMIES_KILLED));

        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        // The coin video starts the count again, which makes the screen active until the 100 coins
        // are in.
        GameSceneRun.RunUntil(() => !Screen.m_bActive, 200, "the video coins to count");
        Assert.Equal(COINS_AT_START + Award(400, 5) + 100, Coins);
        Assert.Equal("+" + (Award(400, 5) + 100), Screen.m_oTextScoreCoin!.Text);
        Assert.Equal(GAME_STATE.END, GameSceneRun.State);
        // The video offer is used up, so the retry moves back to the middle.
        Assert.False(Shown(Screen.m_oButtonVideo));
        Assert.Equal(new Vector3(0f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonRetry));
        // The coin video's count is not a new end: the totals and the award stand.
        Assert.Equal(400, Data(DATA.TOTAL_DISTANCE));
        Assert.Equal(COINS_AT_START + Award(400, 5) + 100, new SaveStore(oRun.Host.SaveFolder).LoadInts(DataKey)![(int)DATA.COINS]);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_video_coins_count_a_coin_a_frame_but_their_ticks_and_the_flying_coins_ring_spaced_apart()
    {
        var oRun = Start(VideoAvailability.Ready);
        Die(250, 3);
        UntilButtons();
        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        GameSceneRun.Frames(30);
        // The first video was spent on the revive, so the one offered after this second death pays
        // coins.
        Die(400, 5);
        UntilButtons();
        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();

        var oTickFrames = new SortedDictionary<int, long>();
        GameSceneRun.RunUntil(() =>
        {
            var oTicks = Runtime.Current.Mixer.Voices.Where(v => v.Group == "SFX_Coin" && v.IsPlaying).ToList();
            // A voice plays over several frames, and TryAdd keeps only the first frame in which
            // its id was seen. The sorted ids then give the starts in order, provided ids rise as
            // voices are made.
            foreach (var oVoice in oTicks) oTickFrames.TryAdd(oVoice.Id, Time.Frame);
            return !Screen.m_bActive;
        }, 200, "the video coins to count");

        // Closer than this the coin's tick cuts its own earlier voices while they are still loud.
        long[] aStarts = [.. oTickFrames.Values];
        // Fewer than three ticks would leave too few gaps to judge the spacing by.
        Assert.True(aStarts.Length >= 3, $"{aStarts.Length} coin ticks");
        // Rounded down, because a tick can only start on a whole frame.
        int iFramesApart = (int)MathF.Floor(HUDGameOver.COIN_TICK_INTERVAL / Time.FixedDeltaTime);
        Assert.All(aStarts.Zip(aStarts.Skip(1)), p => Assert.True(p.Second - p.First >= iFramesApart, $"ticks {p.First} and {p.Second}"));
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(VideoAvailability.Ready, VideoAvailability.Unready)]
    [InlineData(VideoAvailability.Unready, VideoAvailability.Ready)]
    public void Either_video_service_serves_the_revive(VideoAvailability _ePrimary, VideoAvailability _eFallback)
    {
        var oRun = Start(_ePrimary, _eFallback);
        Die(120, 0);
        UntilButtons();
        Assert.True(Shown(Screen.m_oButtonVideo));
        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
        // Back to the starting coins: the 18 paid for 120 metres have been taken back.
        Assert.Equal(COINS_AT_START, Coins);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_video_closed_early_leaves_the_screen_with_the_retry_alone_and_pays_nothing()
    {
        var oRun = Start(VideoAvailability.Ready);
        Die(120, 2);
        UntilButtons();
        // Taken after the award was paid, so an unchanged figure means the early close neither
        // paid nor took anything.
        int iCoins = Coins;
        Tap(HUDGameOver.BUTTON_VIDEO);
        GameSceneRun.RunUntil(() => Hub.Screen == ServiceScreen.Video, 30, "the video to open");
        GameSceneRun.Frames(30);
        // Fifty pixels in from the button's corner, so that the tap lands inside it.
        TouchDriver.Tap(VideoInterlude.CloseButton.Min + new Vector2(50, 50));
        GameSceneRun.RunUntil(() => Hub.Screen == ServiceScreen.None, 30, "the video to close");
        GameSceneRun.Frames(60);

        Assert.Equal(iCoins, Coins);
        Assert.Equal(GAME_STATE.END, GameSceneRun.State);
        Assert.True(Screen.Owner.ActiveSelf);
        Assert.False(Shown(Screen.m_oButtonVideo));
        Assert.Equal(new Vector3(0f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonRetry));
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void After_five_runs_without_a_video_the_retry_stands_alone_and_an_unrewarded_video_plays()
    {
        var oRun = Start(VideoAvailability.Ready);
        // Set before the death, since the screen decides on its video offer when the run ends.
        PlayerData.SetData(DATA.TIMES_PLAYED_NO_VIDEO, 5);
        Die(120, 2);
        UntilButtons();
        Assert.False(Shown(Screen.m_oButtonVideo));
        Assert.Equal(new Vector3(0f, HUDGameOver.Y_BUTTON, 0f), At(Screen.m_oButtonRetry));
        int iCoins = Coins;
        // Nothing is tapped here: the video has to open by itself within WatchVideo's 30 frames.
        WatchVideo();
        Assert.Equal(GameSceneManager.VIDEO_TYPE.NONE, GameSceneManager.m_eVideoType);
        // Playing the video starts the counter of runs without one again from zero.
        Assert.Equal(0, Data(DATA.TIMES_PLAYED_NO_VIDEO));
        Assert.Equal(iCoins, Coins);
        Assert.Equal(GAME_STATE.END, GameSceneRun.State);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_screen_turns_in_and_sways_a_few_degrees_either_side_of_its_resting_turn()
    {
        var oRun = Start(VideoAvailability.Unready);
        Die(60, 0);
        UntilButtons();
        float fMin = float.MaxValue, fMax = float.MinValue;
        // The sway is slow, so it is watched over 540 frames for both of its ends to come up.
        for (int i = 0; i < 9 * 60; i++)
        {
            GameSceneRun.Frames(1);
            // The turn is brought into 0 to 360 and then lowered by 360, so 343 degrees reads as
            // -17 and the values do not jump where the angle wraps.
            float fYaw = Helpers.GetAngle0_360(Screen.Owner.LocalEulerAngles.Y) - 360f;
            fMin = MathF.Min(fMin, fYaw);
            fMax = MathF.Max(fMax, fYaw);
        }
        // The two ranges put the ends near -17 and -11, which is about 3 degrees either side of
        // -14.
        Assert.InRange(fMin, -17.05f, -16.5f);
        Assert.InRange(fMax, -11.5f, -10.95f);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// The rows set runs where height outweighs kills, such as 1234 and 17, beside one where 400
    /// kills outweigh 5 metres, so both counts get to be the longer one.
    /// </summary>
    public static TheoryData<int, int, int, bool> Counts => new()
    {
        // metres, kills, modifiers, finger held through the count
        { 0, 0, 0, false },
        { 250, 3, 0, true },
        { 250, 3, 1, false },
        { 250, 3, 1, true },
        { 5, 400, 2, true },
        { 5, 400, 2, false },
        { 1234, 17, 3, true },
        { 1234, 17, 3, false },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_award_gets_the_modifiers_bonus_and_a_held_finger_changes_nothing_but_the_pace(int _iMeters, int _iKills, int _iModifiers, bool _bHeld)
    {
        var oRun = Start(VideoAvailability.Unready);
        BUFF_TYPE[] aBuffs = [BUFF_TYPE.GOLDEN_PLATFORMS, BUFF_TYPE.BIG_PLATFORMS, BUFF_TYPE.COIN_MAGNET];
        // The modifiers column says how many are taken from the front of the list. The bonus
        // checked below depends on that number.
        Modifiers.Bought(aBuffs.Take(_iModifiers).ToArray());
        Die(_iMeters, _iKills);
        UntilCounting();
        // Read once the count has started and before the finger comes down, because a held finger
        // can finish the count within three frames.
        int iCoins = Coins;
        if (_bHeld) Input.PushDown(TouchDriver.FirstFinger, new Vector2(360, 700), 0);
        int iFrames = GameSceneRun.RunUntil(() => !Screen.m_bActive, 60 * 10, "the count to end");
        if (_bHeld)
        {
            Input.PushUp(TouchDriver.FirstFinger, new Vector2(360, 700));
            // Holding speeds the count up, and the coin and record checks below are the same for
            // held and free runs.
            Assert.True(iFrames <= 3, $"a held finger ran the count in {iFrames} frames " + Screen.m_iDistanceTemp + " " + Screen.m_iEnemiesTemp + " " + Input.TouchCount);
        }
        GameSceneRun.Frames(2);

        // Indexed by the number of modifiers, so the bonus grows unevenly: 25, 50, then 100
        // percent.
        int[] aBonusPercent = [0, 25, 50, 100];
        // The climb's own height stands when it is above the figure asked for.
        int iMeters = GameSceneRun.Controller.m_iMaxMeters;
        Assert.True(iMeters >= _iMeters);
        // The multiplication comes before the division, so a fraction is dropped only once. For
        // 250 metres, 3 kills and one modifier that is 34 * 125 / 100 = 42.
        int iAward = Award(iMeters, _iKills) * (100 + aBonusPercent[_iModifiers]) / 100;
        Assert.Equal(iCoins + iAward, Coins);
        Assert.Equal("+" + iAward, Screen.m_oTextScoreCoin!.Text);
        Assert.Equal(iMeters + 10 * _iKills, HeroSlot(DATA.SCORE_RECORD));
        Assert.Equal(iMeters, HeroSlot(DATA.DISTANCE_RECORD));
        Assert.Equal(_iKills, HeroSlot(DATA.ENEMIES_RECORD));
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_six_digit_score_and_a_five_digit_award_keep_clear_of_the_label_the_record_and_the_award_box()
    {
        Start(VideoAvailability.Unready);
        // The record stays above the score this run makes, 99999 + 99990 = 199989, so the screen
        // has to fit two six-digit figures side by side. The award is 9999 + 9999 + 6 = 20004,
        // five digits.
        PlayerData.SetData(DATA.SCORE_RECORD + (int)GameSceneRun.Hero.m_eActualSkin, 999998);
        Die(99999, 9999);
        UntilButtons();
        // The rooms are kept at the end of the frame that wrote the last figures.
        GameSceneRun.Frames(1);

        // Fails the test when a text or sprite has no bounds to give, so a missing one cannot pass
        // as a clear gap.
        static RenderBounds Bounds(Renderer? _oText)
        {
            Assert.True(_oText!.TryGetWorldBounds(out var oBounds));
            return oBounds;
        }
        var oLabel = Bounds(Screen.m_oBackground!.Find("ScoreLabel")?.GetComponent<TextMesh>());
        var oScore = Bounds(Screen.m_oTextScore2);
        var oRecord = Bounds(Screen.m_oTextScore1);
        Assert.Equal(6, Screen.m_oTextScore2!.Text.Length);
        // The plus sign in front is not a digit.
        Assert.Equal(5, Screen.m_oTextScoreCoin!.Text.Length - 1);
        // Label, score and record lie from left to right, so each must end before the next begins.
        Assert.True(oLabel.Max.X < oScore.Min.X, "the score runs into its label");
        Assert.True(oScore.Max.X < oRecord.Min.X, "the score runs into its record");
        var oAward = Bounds(Screen.m_oTextScoreCoin);
        var oAwardBox = Bounds(Screen.m_oBackground!.Find("AwardRow")?.GetComponent<SpriteRenderer>());
        Assert.True(oAward.Max.X < oAwardBox.Max.X, "the award runs out of its box");

        // The dark coin count stands on its light plate over the lava, from the coin to its last figure.
        var oCoins = GameSceneManager.Instance!.hudManager!.m_oHudCoinsManager!;
        Assert.True(oCoins.m_oPlate!.Owner.ActiveInHierarchy, "the coin count has no plate at the end of a run");
        var oPlate = Bounds(oCoins.m_oPlate);
        var oCount = Bounds(oCoins.m_oCoinText);
        // Both ends are checked, as a long count could run off either side.
        Assert.True(oPlate.Min.X < oCount.Min.X && oCount.Max.X < oPlate.Max.X, "the coin count runs off its plate");
    }
}
