/*
 * Drives the caged prisoner through a live game scene: how a platform launch places it, how the
 * hero's touch frees it and records the skin as buyable, and how a level clear-out removes it.
 * EnemyScene.Running comes first in every test, because the hero, the controller and the object
 * pools are shared static state that it prepares. The tests then launch through ObjectFactory,
 * step frames with GameSceneRun and read the fields of the pooled objects directly.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

public class PrisonerTests
{
    [Fact]
    public void The_first_plain_floor_above_the_prisoners_height_gets_the_cage_and_no_later_one_does()
    {
        EnemyScene.Running();
        var oController = GameSceneRun.Controller;
        var eSkin = oController.m_eNextSkinUnlock;
        Assert.NotEqual(SKIN.COUNT, eSkin);
        float fY = GameSceneRun.Hero.Owner.Position.Y + 5f;
        // The cast and the minus one put the threshold between the two heights used below. With fY
        // at 8.2 it is 7, so the platform at 6.2 stays under it and those at 8.2 pass it.
        oController.m_iDistanceToUnlockPlayer = (int)fY - 1;

        ObjectFactory.LaunchPlatform2d(new Vector3(1f, fY - 2f, 0f), PLATFORM_TYPE.NORMAL, false);
        // High enough, but SMALL: the height alone does not bring the prisoner out, the kind of
        // platform counts too.
        ObjectFactory.LaunchPlatform2d(new Vector3(1f, fY, 0f), PLATFORM_TYPE.SMALL, false);
        var oPrisoner = (PlayerUnlock)ObjectFactory.GetPool(ObjectFactory.POOL.PLAYER_UNLOCK)!.m_oObjects[0];
        Assert.False(oPrisoner.m_bIsActive);

        ObjectFactory.LaunchPlatform2d(new Vector3(1f, fY, 0f), PLATFORM_TYPE.SOLID, false);
        Assert.True(oPrisoner.m_bIsActive);
        Assert.Equal(new Vector3(0f, fY + 0.27f, 0f), oPrisoner.Owner.Position);
        Assert.Equal(eSkin, oPrisoner.m_eSkin);
        Assert.Equal(Player.GetSkinNameFile(eSkin), oPrisoner.m_oAnimation.Skin);
        // -1 means no unlock height is pending, which keeps later platforms from getting a cage.
        Assert.Equal(-1, oController.m_iDistanceToUnlockPlayer);
        // The prisoner launched above is still active, so a second launch returns null.
        Assert.Null(ObjectFactory.LaunchPlayerUnlock(Vector3.Zero, SKIN.BUZZ));
    }

    [Fact]
    public void The_heros_touch_frees_the_prisoner_for_sale_saved_at_once_and_it_is_gone_3_s_later()
    {
        var oRun = EnemyScene.Running();
        var vAt = GameSceneRun.Hero.Owner.Position + new Vector3(0f, 4f, 0f);
        var oPrisoner = ObjectFactory.LaunchPlayerUnlock(vAt, SKIN.BUZZ)!;
        Assert.False(PlayerData.IsSkinAvailableToBuy(SKIN.BUZZ));

        EnemyScene.HoldHero(vAt);
        GameSceneRun.Frames(2);
        Assert.True(oPrisoner.m_bLiberated);
        Assert.True(PlayerData.IsSkinAvailableToBuy(SKIN.BUZZ));

        // What is on disk already says so.
        PlayerData.m_bInitialized = false;
        // With the flag and the array both dropped, Initialize has to read the saved data back;
        // otherwise the next assertion would only see memory.
        PlayerData.m_iDataArray = null;
        PlayerData.Initialize(false);
        Assert.True(PlayerData.IsSkinAvailableToBuy(SKIN.BUZZ));

        // At 60 frames a second the 3 s are 180 frames: still there after 170, gone after 182.
        GameSceneRun.Frames(3 * 60 - 10);
        Assert.True(oPrisoner.m_bIsActive);
        GameSceneRun.Frames(12);
        Assert.False(oPrisoner.m_bIsActive);
        Assert.Contains("KILL PLAYER UNLOCK", oRun.Host.Messages.Select(m => m.Message));
    }

    [Fact]
    public void A_level_clear_out_takes_a_caged_prisoner_and_a_waiting_boss_away_with_the_platforms()
    {
        EnemyScene.Running();
        float fY = GameSceneRun.Hero.Owner.Position.Y + 10f;
        var oPrisoner = ObjectFactory.LaunchPlayerUnlock(new Vector3(0f, fY, 0f), SKIN.BUZZ)!;
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY + 10f, 0f), PLATFORM_TYPE.ELEVATOR, true)!;
        var oBoss = oLift.m_oEnemyBoss!;

        GameSceneRun.Controller.RemoveAllPlatforms();

        Assert.False(oPrisoner.m_bIsActive);
        Assert.False(oPrisoner.Owner.ActiveSelf);
        // Being cleared away is not being freed, so the skin must stay unavailable at the end of
        // the test.
        Assert.False(oPrisoner.m_bLiberated);
        Assert.False(oBoss.m_bIsActive);
        Assert.True(oBoss.m_bDead);
        Assert.Null(oBoss.m_oPlatformBossParent);
        Assert.False(PlayerData.IsSkinAvailableToBuy(SKIN.BUZZ));
    }
}
