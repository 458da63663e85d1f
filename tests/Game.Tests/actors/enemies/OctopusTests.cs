/*
 * Checks the four octopus looks: how they pace, what the hero's touch does, how a shot kills them
 * and when a kill pays a coin. EnemyScene.Running starts the climb, and EnemyScene.Octopus
 * launches until the wanted look is drawn. Touch tests hold the hero still inside the enemy and
 * let frames run, while shot tests call Hurt directly and need no bullet. Kill and coin totals
 * come from the shared controller, which is how shots are told from touches.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

public class OctopusTests
{
    [Theory]
    [InlineData(ENEMY_TYPE.JUMPER)]
    [InlineData(ENEMY_TYPE.INK)]
    [InlineData(ENEMY_TYPE.EXPLOSIVE)]
    [InlineData(ENEMY_TYPE.SPIKY)]
    public void An_octopus_paces_to_both_sides_of_its_place_and_only_the_jumper_leaves_the_floor(ENEMY_TYPE _eLook)
    {
        EnemyScene.Running();
        var vStart = GameSceneRun.Hero.Owner.Position + new Vector3(1f, 6f, 0f);
        var oOctopus = EnemyScene.Octopus(_eLook, vStart);
        // Read from the enemy, not written as a constant, because it may lie anywhere in the range
        // checked here; the expected turning points are built from it.
        float fD = oOctopus.DISTANCE_PLATFORM;
        Assert.InRange(fD, 0.6f, 0.75f);
        Assert.InRange(oOctopus.TIME_PLATFORM, 1.4f, 2f);

        float fMinX = float.MaxValue, fMaxX = float.MinValue, fTop = float.MinValue, fXAtTop = 0f;
        // Twelve seconds leave time to reach both ends several times.
        for (int i = 0; i < 60 * 12; i++)
        {
            GameSceneRun.Frames(1);
            var vAt = oOctopus.Owner.Position;
            fMinX = MathF.Min(fMinX, vAt.X);
            fMaxX = MathF.Max(fMaxX, vAt.X);
            // The strict comparison keeps the X of the first frame at the highest point, so an
            // octopus that stays on the floor does not overwrite it.
            if (vAt.Y > fTop) (fTop, fXAtTop) = (vAt.Y, vAt.X);
        }

        Assert.Equal(vStart.X - fD, fMinX, 2);
        Assert.Equal(vStart.X + fD, fMaxX, 2);
        if (_eLook == ENEMY_TYPE.JUMPER)
        {
            Assert.Equal(vStart.Y + 1f, fTop, 2);
            // The jump peaks halfway between the centre and a turning point: with a distance of
            // 0.7 that is 0.35 from the start, on either side.
            Assert.Equal(fD / 2f, MathF.Abs(fXAtTop - vStart.X), 2);
        }
        else Assert.Equal(vStart.Y, fTop, 3);
    }

    [Theory]
    // look, the hero hurt, the octopus dies of the touch
    [InlineData(ENEMY_TYPE.JUMPER, true, false)]
    [InlineData(ENEMY_TYPE.SPIKY, true, false)]
    [InlineData(ENEMY_TYPE.EXPLOSIVE, true, true)]
    [InlineData(ENEMY_TYPE.INK, false, true)]
    public void The_heros_touch_hurts_it_or_inks_the_screen_and_kills_the_soft_looks_without_counting_a_kill(
        ENEMY_TYPE _eLook, bool _bHurts, bool _bDies)
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        var vAt = oHero.Owner.Position + new Vector3(0f, 4f, 0f);
        var oOctopus = EnemyScene.Octopus(_eLook, vAt);
        int iLife = oHero.GetLife();

        // Half a unit below the octopus, the hero overlaps it, and with no gravity it stays there
        // until the contact is handled.
        EnemyScene.HoldHero(vAt - new Vector3(0f, 0.5f, 0f));
        GameSceneRun.Frames(3);

        Assert.Equal(_bHurts ? iLife - 1 : iLife, oHero.GetLife());
        Assert.Equal(_eLook == ENEMY_TYPE.INK, GameSceneRun.Manager.m_oHUDInkManager!.m_bActive);
        Assert.Equal(_bDies, !oOctopus.m_bIsActive);
        Assert.Equal(0, GameSceneRun.Controller.GetTotalEnemiesDead());

        // Staying inside does nothing more.
        oHero.m_bInmune = false;
        GameSceneRun.Frames(10);
        Assert.Equal(_bHurts ? iLife - 1 : iLife, oHero.GetLife());
    }

    [Theory]
    [InlineData(ENEMY_TYPE.JUMPER)]
    [InlineData(ENEMY_TYPE.INK)]
    [InlineData(ENEMY_TYPE.EXPLOSIVE)]
    [InlineData(ENEMY_TYPE.SPIKY)]
    public void One_shot_kills_an_octopus_counts_the_kill_and_frees_its_slot_once_its_death_has_played(ENEMY_TYPE _eLook)
    {
        EnemyScene.Running();
        var oOctopus = EnemyScene.Octopus(_eLook, GameSceneRun.Hero.Owner.Position + new Vector3(2f, 6f, 0f));

        oOctopus.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
        Assert.True(oOctopus.m_bDead);
        Assert.False(oOctopus.m_oBoxCollider.Enabled);
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());

        // Dead, it takes no more hits.
        oOctopus.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());

        // The explosive look frees its slot within the call to Hurt; the others stay active until
        // their death animation ends.
        if (_eLook == ENEMY_TYPE.EXPLOSIVE) Assert.False(oOctopus.m_bIsActive);
        else GameSceneRun.RunUntil(() => !oOctopus.m_bIsActive, 180, "the death to play out");
        // Counts the whole pool, so it also shows that the launches Octopus turned down were given
        // back.
        Assert.Equal(0, EnemyScene.BusyEnemies());
    }

    [Fact]
    public void With_the_coin_modifier_a_shot_kill_pays_a_coin_and_a_touch_kill_does_not()
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        Modifiers.Enable(BUFF_TYPE.ENEMIES_DROP_COINS);
        int iCoins = GameSceneRun.Controller.GetCoins();

        EnemyScene.Octopus(ENEMY_TYPE.SPIKY, oHero.Owner.Position + new Vector3(2f, 6f, 0f)).Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
        // No frame has run since the shot, so the coin is paid within Hurt itself.
        Assert.Equal(iCoins + 1, GameSceneRun.Controller.GetCoins());

        var vAt = oHero.Owner.Position + new Vector3(0f, 3f, 0f);
        // The ink look dies of a touch, which gives a kill without a shot to compare with the one
        // above.
        var oInk = EnemyScene.Octopus(ENEMY_TYPE.INK, vAt);
        EnemyScene.HoldHero(vAt - new Vector3(0f, 0.5f, 0f));
        GameSceneRun.Frames(3);
        Assert.False(oInk.m_bIsActive);
        Assert.Equal(iCoins + 1, GameSceneRun.Controller.GetCoins());
    }
}
