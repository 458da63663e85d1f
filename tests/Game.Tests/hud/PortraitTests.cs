/*
 * Checks which animation and skin the HUD portrait shows as the hero is hurt, stunned, killed or
 * given another skin. The tests boot a scene, step two frames, trigger a face on the HUD manager
 * and then watch the animation on the portrait's track 0. Expected names are compared exactly with
 * the names the track reports.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hud;

public class PortraitTests
{
    /// <summary>
    /// Looked up at each use through the current manager, so no reference to an earlier test's
    /// scene is held.
    /// </summary>
    static HudManager Hub => GameSceneRun.Manager.hudManager!;
    static string? Face => Hub.hudFace!.GetCurrent(0)?.Animation;
    /// <summary>Longer than the longest face's cycle.</summary>
    const int CYCLE_FRAMES = 120;

    public static TheoryData<string, string> Faces => new()
    {
        { nameof(HudManager.SetFaceHurtAnimation), "HUDPortraitDamaged" },
        { nameof(HudManager.SetFaceElectrocutionAnimation), "HUDPortraitElectrocution" },
        { nameof(HudManager.SetFaceBurnedAnimation), "HUDPotraitBurned" },
        { nameof(HudManager.SetFaceEatHealthAnimation), "HUDPortraitEatHealth" },
        { nameof(HudManager.SetFaceStunAnimation), "HUDPortraitStun" },
        { nameof(HudManager.SetFaceFallAnimation), "HUDPortraitFall" },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_lasts_one_cycle_then_the_idle_face_comes_back(string _sOperation, string _sFace)
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(2);
        // GetMethod finds public methods only, so an operation made non-public would give null
        // here and fail the test.
        typeof(HudManager).GetMethod(_sOperation)!.Invoke(Hub, null);
        Assert.Equal(_sFace, Face);

        // Stops at the first frame with another face, so the next assertion also rules out any
        // face coming between this one and idle.
        GameSceneRun.RunUntil(() => Face != _sFace, CYCLE_FRAMES, "the face to end");
        Assert.Equal("HUDPortraitIdle", Face);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void After_the_death_face_no_face_hands_back_to_idle()
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(2);
        Hub.SetFaceDeadAnimation();
        GameSceneRun.Frames(CYCLE_FRAMES * 2);
        // Death plays the same animation as the fall face, which does give way to idle; still
        // seeing it after 240 frames is what tells the two apart.
        Assert.Equal("HUDPortraitFall", Face);

        // Even an explicit return to idle does not restore the hand-back: the hurt face set next
        // is still there a full cycle later.
        Hub.HudFaceIdle();
        Hub.SetFaceHurtAnimation();
        GameSceneRun.Frames(CYCLE_FRAMES);
        Assert.Equal("HUDPortraitDamaged", Face);
    }

    [Theory]
    [InlineData(2, "HUDPortraitIdle")]
    [InlineData(1, "HUDPortraitExhausted")]
    public void After_a_face_the_idle_follows_the_life_left(int _iLifeLeft, string _sIdle)
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(2);
        var oHero = GameSceneRun.Hero;
        // The damage is worked out from the current life: with 3 lives and 1 to be left, the hit
        // is 2. The next assertion makes sure it landed in full.
        oHero.Hurt(oHero.m_iLife - _iLifeLeft, DEAD_TYPE.BULLET);
        Assert.Equal(_iLifeLeft, oHero.m_iLife);
        Hub.SetFaceStunAnimation();
        GameSceneRun.RunUntil(() => Face != "HUDPortraitStun", CYCLE_FRAMES, "the stun face to end");
        Assert.Equal(_sIdle, Face);
    }

    [Theory]
    [InlineData(SKIN.BARRY, "Joe")]
    [InlineData(SKIN.HALVEK, "Snake")]
    public void The_portrait_wears_the_hero_in_play(SKIN _eSkin, string _sArt)
    {
        GameSceneRun.Boot();
        GameSceneRun.Frames(2);
        GameSceneRun.Hero.SetCurrentSkin(_eSkin);
        // No frame is stepped in between, so the portrait must change within the SetCurrentSkin
        // call itself.
        Assert.Equal(_sArt, Hub.hudFace!.Skin);
    }
}
