/*
 * Checks the sign that warns of a falling fire rock: where it stands, how large and how opaque it
 * is, and when it stays hidden. FireRock builds a bare rock with its sign, outside the item pools,
 * and the tests step frames so that the sign can follow it. The hero is held in place, because the
 * sign's height is measured from him.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

public class WarningTests
{
    static Warning FireRock(ITEM_TYPE _eType, Vector3 _vAt)
    {
        var oRoot = new SceneObject("TestRock") { Position = _vAt };
        // Held still: the sign follows the rock, which the test places.
        var oItem = oRoot.AddComponent(new Item { m_eItemType = _eType, Enabled = false });
        // The sign is attached by the template but decides in Init whether to show, from the
        // item's type, so the type has to be set before this point.
        var oWarning = WarningTemplate.Add(oRoot, oItem);
        oWarning.Init();
        return oWarning;
    }

    /// <summary>
    /// The sign keeps the rock's x only up to 3 to either side: 4.5 becomes 3 and -5 becomes -3.
    /// Its scale is 0 at 40 above the hero, 0.5 at 30.5 and full at 20; at 8 the rock is already
    /// below the sign's height and the sign is invisible.
    /// </summary>
    [Theory]
    // rock's x and height above the hero, the sign's x and scale, shown
    [InlineData(1f, 30.5f, 1f, 0.5f, true)]
    [InlineData(-1f, 20f, -1f, 1f, true)]
    [InlineData(4.5f, 40f, 3f, 0f, true)]
    [InlineData(-5f, 20f, -3f, 1f, true)]
    [InlineData(0f, 8f, 0f, 0f, false)]
    public void The_sign_stands_10_5_above_the_hero_under_the_rock_and_grows_as_it_comes_down(
        float _fX, float _fAbove, float _fSignX, float _fScale, bool _bShown)
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oWarning = FireRock(ITEM_TYPE.METEOR, new Vector3(_fX, vHero.Y + _fAbove, 0f));
        Assert.True(oWarning.Owner.ActiveSelf);
        // The sign has no parent, so it does not inherit the rock's movement and its position is
        // already a world position.
        Assert.Null(oWarning.Owner.Parent);

        GameSceneRun.Frames(10);

        Assert.Equal(_fSignX, oWarning.Owner.Position.X, 3);
        Assert.Equal(_bShown ? 1f : 0f, oWarning.m_oSprite.Color.A, 3);
        // For a hidden sign only x and opacity are checked; its height and scale are left open.
        if (!_bShown) return;
        Assert.Equal(GameSceneRun.Hero.Owner.Position.Y + Warning.DIF_CAM, oWarning.Owner.Position.Y, 2);
        // Compared to one decimal, since the scale need only be near the listed value.
        Assert.Equal(_fScale, oWarning.m_oSprite.Owner.LocalScale.X, 1);
    }

    [Fact]
    public void Only_a_fire_rock_shows_its_sign_and_outside_a_run_the_sign_fades()
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        Assert.False(FireRock(ITEM_TYPE.SAW, vHero + new Vector3(0f, 20f, 0f)).Owner.ActiveSelf);

        var oWarning = FireRock(ITEM_TYPE.METEOR, vHero + new Vector3(0f, 20f, 0f));
        GameSceneRun.Frames(10);
        Assert.Equal(1f, oWarning.m_oSprite.Color.A, 3);
        // The rock has not moved, so the change of game state alone makes the sign fade out within
        // ten frames.
        DataCache.GAME_STATE = GAME_STATE.PAUSED;
        GameSceneRun.Frames(10);
        Assert.Equal(0f, oWarning.m_oSprite.Color.A, 3);
    }
}
