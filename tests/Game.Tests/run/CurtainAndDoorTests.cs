/*
 * Checks the lava curtain that hides a change of scene, and the two door leaves with their bolts.
 * The tests step a counted number of frames and compare local positions: the curtain covers at
 * height 10 and is put away at -10, while the leaves stand 0.78 from the middle when shut and 1.7
 * when open. On a retry the curtain must cover before the scene is replaced, and a change of
 * GameSceneManager.Instance shows when that happens.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class CurtainAndDoorTests
{
    /// <summary>The curtain's wait at scene start, and its slide, in frames.</summary>
    const int LIFT_WAIT_FRAMES = 90, SLIDE_FRAMES = 18;

    /// <summary>
    /// Looked up through the manager on each use, so after a reload it is the new scene's curtain.
    /// A test that needs the old one must keep it in a local beforehand.
    /// </summary>
    static LavaTransition Curtain => GameSceneRun.Manager.hudManager!.m_oLavaTransition!;
    static DoorIntro Door => GameSceneRun.Manager.m_oDoorIntro!;

    [Fact]
    public void The_curtain_covers_a_new_scene_for_its_wait_then_sinks_away_and_is_put_away()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(LIFT_WAIT_FRAMES - 5);
        Assert.True(Curtain.Owner.ActiveSelf);
        Assert.Equal(new Vector3(0f, 10f, 0f), Curtain.Owner.LocalPosition);
        Assert.All(Curtain.m_oListBackSprites, oSprite => Assert.Equal(1f, oSprite.Color.A));

        // A tile that falls past the strip's length is back at its top the same frame.
        var oTile = Curtain.m_oListBackSprites[3].Owner;
        // Placed so that one more frame's fall takes it past the end. The exact 0 expected next
        // means the overshoot is dropped, not carried over.
        oTile.LocalPosition = new Vector3(oTile.LocalPosition.X, -31.995f, 0f);
        GameSceneRun.Frames(1);
        Assert.Equal(0f, oTile.LocalPosition.Y);

        // 85 + 1 + 28 makes 114 frames, six more than the wait and the slide together (90 + 18).
        GameSceneRun.Frames(SLIDE_FRAMES + 10);
        Assert.False(Curtain.Owner.ActiveSelf);
        Assert.Equal(new Vector3(0f, -10f, 0f), Curtain.Owner.LocalPosition);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_retry_raises_the_curtain_over_the_run_and_reloads_the_scene_once_it_covers()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        TouchDriver.TapObject("ButtonPause");
        GameSceneRun.Frames(60);
        var oOldManager = GameSceneManager.Instance;
        var oOldCurtain = Curtain;
        TouchDriver.TapObject("ButtonRetry");
        Assert.Equal(1f, Time.TimeScale);

        // Just long enough for the slide: the curtain has reached its covering height, yet the old
        // manager must still be in place.
        GameSceneRun.Frames(SLIDE_FRAMES);
        Assert.Same(oOldManager, GameSceneManager.Instance);
        Assert.True(oOldCurtain.Owner.ActiveSelf);
        Assert.Equal(new Vector3(0f, 10f, 0f), oOldCurtain.Owner.LocalPosition);

        // Watches all 120 frames instead of stopping at the first new manager, so a second reload
        // would be counted as well.
        int iLoads = 0;
        var oSeen = GameSceneManager.Instance;
        for (int i = 0; i < 120; i++)
        {
            GameSceneRun.Frames(1);
            if (GameSceneManager.Instance == oSeen) continue;
            oSeen = GameSceneManager.Instance;
            iLoads++;
        }
        Assert.Equal(1, iLoads);
        Assert.Equal(GAME_STATE.START, GameSceneRun.State);
        // The new scene's curtain is back over it, faded in, waiting to sink away.
        Assert.True(Curtain.Owner.ActiveSelf);
        Assert.All(Curtain.m_oListBackSprites, oSprite => Assert.Equal(1f, oSprite.Color.A));
        Assert.Empty(oRun.Errors());
    }

    /// <summary>The fly-by's runs (the first, every tenth) keep the door open until it shuts it; other runs shut it at once.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(10, true)]
    public void The_door_opens_when_the_scene_starts_and_is_shut_and_bolted_for_the_run(int _iTimesPlayed, bool _bFlyBy)
    {
        var oRun = GameSceneRun.Boot();
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, _iTimesPlayed);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(1);

        GameSceneRun.Frames(30);
        // 31 frames after the load call the fly-by's door is still open with its bolts drawn back;
        // by frame 181 it must be shut. Without a fly-by it is shut and bolted at 31 already, and
        // must still be so at 91.
        if (_bFlyBy)
        {
            AssertDoor(1.7f, 0.15f);
            GameSceneRun.Frames(90);
        }
        else
        {
            AssertDoor(0.78f, 0.3f);
        }

        GameSceneRun.Frames(60);
        AssertDoor(0.78f, 0.3f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_bolts_stay_drawn_back_until_the_left_leaf_has_arrived()
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(5);
        // Puts the door in its open pose whatever the scene start has done so far, so that the
        // slide is timed from Close.
        Door.SetOpen();
        Door.Close();
        // 16 of the slide's 18 frames: the left leaf is still short of -0.78, so the bolts must
        // not have moved from 0.15.
        GameSceneRun.Frames(SLIDE_FRAMES - 2);
        Assert.NotEqual(-0.78f, Door.m_oDoorL!.LocalPosition.X);
        Assert.Equal(0.15f, Door.m_oDoorLLoockB!.LocalPosition.X);
        Assert.Equal(-0.15f, Door.m_oDoorRLoockT!.LocalPosition.X);
        // 28 frames after Close, which leaves the bolts ten frames beyond the leaf's slide to
        // reach 0.3.
        GameSceneRun.Frames(12);
        AssertDoor(0.78f, 0.3f);
    }

    /// <summary>
    /// Both values are given as positive distances and mirrored here. The bolts carry the opposite
    /// sign to their leaf: shut, the left leaf is at -0.78 with its bolts at 0.3, the right leaf at
    /// 0.78 with its bolts at -0.3.
    /// </summary>
    static void AssertDoor(float _fLeafX, float _fLockX)
    {
        Assert.Equal(-_fLeafX, Door.m_oDoorL!.LocalPosition.X, 4);
        Assert.Equal(_fLeafX, Door.m_oDoorR!.LocalPosition.X, 4);
        foreach (var oLock in (SceneObject[])[Door.m_oDoorLLoockT!, Door.m_oDoorLLoockB!])
            Assert.Equal(_fLockX, oLock.LocalPosition.X, 4);
        foreach (var oLock in (SceneObject[])[Door.m_oDoorRLoockT!, Door.m_oDoorRLoockB!])
            Assert.Equal(-_fLockX, oLock.LocalPosition.X, 4);
    }
}
