/*
 * Follows the checkpoint TV from the height mark that may carry it, through the video screen it
 * opens, to the extra life that a finished video gives and the next death uses up. It also checks
 * the achievement for breaking a fire rock close to the hero. Every test boots the scene first,
 * since the hero, the controller and the service hub are static; the hub's local services stand
 * behind the videos and achievements, and their state is set or read directly.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

/// <summary>The checkpoint TV's road: height marks that carry one, the video it asks for, and what a watched video grants.</summary>
public class ItemCheckpointTests
{
    static ServiceHub Hub => ServiceHub.Current!;

    /// <summary>
    /// Both sources have to be unready: with only the primary out, the fallback could still offer a
    /// video.
    /// </summary>
    static void NoVideos()
    {
        Hub.LocalPrimary.Availability = VideoAvailability.Unready;
        Hub.LocalFallback.Availability = VideoAvailability.Unready;
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_height_mark_now_and_then_carries_a_tv_while_the_hero_is_on_its_first_life_and_a_video_is_loaded(bool _bVideo, bool _bFirstLife, bool _bTVs)
    {
        GameSceneRun.Boot();
        if (!_bVideo) NoVideos();
        Frames(60);
        Hero.m_bFirstKill = _bFirstLife;
        const int MARKS = 40;
        int iTVs = 0;
        for (int i = 0; i < MARKS; i++)
        {
            ObjectFactory.DisableAllItems();
            ObjectFactory.DisableAllPlatforms2d();
            // Every round restores the same generator state just below the 500 mark, so the next
            // platform must be a height mark and each round is a separate draw for a TV.
            Controller.m_fLastPlatformY = 498.6f;
            Controller.m_eLastPlatform = PLATFORM_TYPE.NORMAL;
            Platform2d.m_iNumPlatformsNormal = 0;

            Assert.Equal(PLATFORM_TYPE.METTERS, Controller.AddPlatform2d());

            var oTVs = BusyItems().Where(o => o.m_eItemType == ITEM_TYPE.CHECKPOINT).ToArray();
            Assert.True(oTVs.Length <= 1);
            foreach (var oTV in oTVs)
            {
                // The TV's height is fixed by the mark, while its x may fall anywhere within 2.5
                // of the middle.
                Assert.Equal(501.08f, oTV.Position.Y, 3);
                Assert.InRange(oTV.Position.X, -2.5f, 2.5f);
                iTVs++;
            }
        }
        // Both ends are excluded: none in 40 would mean that TVs never come, 40 that every mark
        // carries one.
        if (_bTVs) Assert.InRange(iTVs, 1, MARKS - 1);
        else Assert.Equal(0, iTVs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_tv_asks_for_a_video_and_only_a_watched_one_gives_the_checkpoint(bool _bWatched)
    {
        GameSceneRun.Boot();
        Frames(60);
        Launch();
        Assert.NotNull(Hero.m_oHUDMettersIcon);
        int iCoins = Controller.GetCoins();
        var oTV = LaunchItem(Hero.Position + new Vector3(0f, 2f, 0f), ITEM_TYPE.CHECKPOINT);

        // A single hit of 4 uses up all of the TV's life at once.
        oTV.Hit(4);

        Assert.False(oTV.m_bIsActive);
        // One coin for the hit; the twenty are the video's alternative.
        Assert.Equal(iCoins + 1, Controller.GetCoins());
        Frames(2);
        Assert.Equal(ServiceScreen.Video, Hub.Screen);
        Assert.Equal(GameSceneManager.VIDEO_TYPE.CHECKPOINT, GameSceneManager.m_eVideoType);
        // The length is in seconds, so it is turned into frames, with five more for the screen to
        // close and the reward to arrive.
        if (_bWatched) Frames((int)(VideoInterlude.Length * 60) + 5);
        else
        {
            // The key is held for a full frame and then released, so that the game sees the press
            // that breaks off the video.
            Input.PushKey(Key.Escape, true);
            Frames(1);
            Input.PushKey(Key.Escape, false);
            Frames(2);
        }

        Assert.Equal(ServiceScreen.None, Hub.Screen);
        Assert.Equal(_bWatched, Hero.m_bCheckpoint);
        Assert.Equal(_bWatched, ExtraLifeShown());
        if (!_bWatched) return;

        // The checkpoint is spent on the next death: the hero comes back and its marker shows it plain again.
        Hero.Hurt(Hero.m_iLife, DEAD_TYPE.ITEM);
        // The checkpoint flag is cleared on the respawn, which makes it the signal to wait for;
        // the hit above took all the hero's life at once.
        RunUntil(() => !Hero.m_bCheckpoint, 300, "the hero to respawn");
        Assert.False(ExtraLifeShown());
    }

    /// <summary>
    /// Only the start of the name is compared, so any ending of the sprite name is accepted.
    /// </summary>
    static bool ExtraLifeShown() =>
        Hero.m_oHUDMettersIcon!.m_oSprite!.SpriteName.StartsWith("HUDHeightBarExtraLifeHero", StringComparison.Ordinal);

    /// <summary>
    /// 19.5 and 20.5 stand on either side of the limit of 20; progress is either 100 or nothing.
    /// </summary>
    [Theory]
    [InlineData(5f, 100)]
    [InlineData(19.5f, 100)]
    [InlineData(20.5f, 0)]
    public void A_fire_rock_destroyed_near_the_hero_earns_its_achievement(float _fDistance, double _dProgress)
    {
        GameSceneRun.Boot();
        Frames(10);
        var oRock = LaunchItem(Vector3.Zero, ITEM_TYPE.METEOR);
        // Placed after the launch, because launching a rock puts it at a height of its own and the
        // distance has to be exact.
        oRock.Owner.Position = Hero.Position + new Vector3(0f, _fDistance, 0f);

        oRock.Hit(1);
        Frames(2);

        Assert.False(oRock.m_bIsActive);
        Assert.Equal(_dProgress, Hub.LocalGames.GetProgress(GamesServiceIds.achievement_destroy_a_meteor_near));
    }
}
