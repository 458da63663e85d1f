/*
 * Plays the boss fight on its lift in the real game scene: the wait, the settling, the life stages
 * and death, the camera framing, the life bar, touches and the order of cannon attacks. Tests
 * start from BossLiftUnderHero, which returns the lift and its boss before the fight, and then run
 * until m_bActiveElevator tells that the hero has landed. Landing is what starts the fight, so the
 * checks of the fight come after that wait. Longer tests raise the hero's life to 1000 first,
 * because the run must not end while they step frames.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

public class BossTests
{
    /// <summary>The boss lift just above the hero, and the hero dropped onto it.</summary>
    static (Platform2d oLift, EnemyBoss oBoss) BossLiftUnderHero()
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        float fY = oHero.Owner.Position.Y + 3f;
        // Has to come before the launch: it disables active platforms near this height, and the
        // new lift would be among them.
        EnemyScene.ClearLevelAround(fY);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, true)!;
        var oBoss = oLift.m_oEnemyBoss!;
        // Before the fight the boss waits 18 above the lift with its collider off.
        Assert.Equal(fY + 18f, oBoss.Owner.Position.Y, 3);
        Assert.False(oBoss.m_oCollider.ActiveSelf);
        // The speed is cleared so that the hero simply falls the one unit onto the lift, whatever
        // it was doing while climbing.
        oHero.m_oRigidbody!.Velocity = Vector2.Zero;
        oHero.Owner.Position = new Vector3(1f, fY + 1f, 0f);
        return (oLift, oBoss);
    }

    [Fact]
    public void The_boss_waits_until_the_lift_starts_then_settles_above_it_and_its_death_lets_the_ride_end()
    {
        var (oLift, oBoss) = BossLiftUnderHero();
        Assert.Equal(0f, oBoss.m_fTimeDelayAttack);

        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the lift");
        // The hero outlives the fight, so no end of the run clears the boss away.
        GameSceneRun.Hero.m_iLife = GameSceneRun.Hero.m_iMaxLife = 1000;
        Assert.True(oBoss.m_bEnable);
        Assert.True(oBoss.m_oCollider.ActiveSelf);
        Assert.Equal(3f, GameSceneRun.Controller.m_YCameraDistance);
        GameSceneRun.Frames(1);
        // The start of the ride moves the boss from 18 to 20 above the lift, and the descent
        // begins there. The range leaves room for the first frames of it.
        Assert.InRange(oBoss.Owner.Position.Y - oLift.Owner.Position.Y, 19.9f, 20f);
        // Five seconds for the descent from 20 to 10 above the lift, plus five frames of slack.
        // The gap is measured from the lift, which is itself moving.
        GameSceneRun.Frames(5 * 60 + 5);
        Assert.Equal(10f, oBoss.Owner.Position.Y - oLift.Owner.Position.Y, 1);

        // The ride would be over, but not while the boss lives.
        GameSceneRun.RunUntil(() => oLift.m_bEndElevator, 60 * 25, "the lift to stop");
        // m_bEndElevator tells that the lift has stopped, while IsEndElevator also waits for the
        // boss, so the two differ until the boss is dead.
        Assert.False(oLift.IsEndElevator());

        // Stage by stage: 52 still shows the first, 51 the second, 25 the third.
        oBoss.Hurt(28);
        Assert.Equal(1, oBoss.GetStage());
        oBoss.Hurt(1);
        Assert.Equal(2, oBoss.GetStage());
        oBoss.Hurt(26);
        Assert.Equal(3, oBoss.GetStage());
        // Three hits take more than the 25 left, so the life of exactly 0 checked below shows that
        // it does not go negative.
        for (int i = 0; i < 3; i++) oBoss.Hurt(GetWeaponDamage(WEAPON.BAZOOKA));
        Assert.True(oBoss.m_bDead);
        Assert.Equal(0, oBoss.m_iLife);
        Assert.False(oBoss.m_oCollider.ActiveSelf);
        Assert.True(oLift.IsEndElevator());

        // It sinks 15 in 4 s, then gives its slot back; no kill is counted for it.
        float fTop = oBoss.Owner.Position.Y;
        GameSceneRun.Frames(2 * 60);
        // Half of the 4 s gives half of the 15 units, so the boss sinks at an even speed.
        Assert.Equal(fTop - 7.5f, oBoss.Owner.Position.Y, 1);
        Assert.True(oBoss.m_bIsActive);
        GameSceneRun.RunUntil(() => !oBoss.m_bIsActive, 2 * 60 + 10, "the boss to sink away");
        Assert.Equal(fTop - 15f, oBoss.Owner.Position.Y, 1);
        Assert.Equal(0, GameSceneRun.Controller.GetTotalEnemiesDead());
    }

    [Fact]
    public void The_fight_camera_shows_the_captains_cap_below_the_top_strip_of_the_hud_through_the_ships_bob()
    {
        var (oLift, oBoss) = BossLiftUnderHero();
        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the lift");
        GameSceneRun.Hero.m_iLife = GameSceneRun.Hero.m_iMaxLife = 1000;
        var oCamera = GameSceneRun.Manager.mainCamera!;
        var oCap = oBoss.m_oAnimation.FindBone("Cap")!;
        // The portrait and the metres hang over the top strip; the cap's centre keeps a cap's height below it.
        const float TOP_STRIP_UNITS = 1.6f;
        // HalfSizeAt().Y is half the view height, so twice that spans the screen. With a screen
        // 1920 px high and a half height of 9.6, one unit is 100 px and the highest place allowed
        // is 1920 - 160 = 1760, counted from the bottom.
        float fPixelsPerUnit = Input.ScreenHeight / (2f * oCamera.HalfSizeAt().Y);
        float fHighest = Input.ScreenHeight - TOP_STRIP_UNITS * fPixelsPerUnit;
        // Settling over the rising lift, then two of the ship's idle bobs.
        for (int iFrame = 0; iFrame < 9 * 60; iFrame++)
        {
            GameSceneRun.Frames(1);
            // The first 300 frames only let the boss settle; the cap is checked on each of the 240
            // after them.
            if (iFrame < 5 * 60) continue;
            float fCapY = oCamera.WorldToScreen(oCap.WorldPosition).Y;
            Assert.True(fCapY < fHighest, $"the cap at {fCapY:0} px, over {fHighest:0} px, frame {iFrame}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_life_bar_slides_in_with_the_fight_shows_the_life_left_and_slides_out_when_the_boss_dies_or_is_removed(bool _bKilled)
    {
        var (oLift, oBoss) = BossLiftUnderHero();
        var oBar = GameSceneRun.Manager.hudManager!.m_oHudBossLife!;
        // Taken before the fight, this is the bar's place off the screen, and the test compares
        // with it again at the end.
        var vOut = oBar.Owner.LocalPosition;
        var oMarker = GameSceneRun.Hero.m_oHudBossIcon!;
        Assert.True(oMarker.Owner.ActiveSelf);

        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the lift");
        GameSceneRun.Frames(30);
        Assert.NotEqual(vOut, oBar.Owner.LocalPosition);

        // Half the life left: the lower half of the bar is spent, the upper half still lit.
        oBoss.Hurt(oBoss.m_iMaxLife / 2);
        var oParts = oBar.m_oLifePart;
        int iHalf = oParts.Length / 2;
        Assert.All(oParts[..iHalf], p => Assert.Equal(oParts[0].Color, p.Color));
        Assert.All(oParts[iHalf..], p => Assert.Equal(oParts[^1].Color, p.Color));
        // Without this, one colour over the whole bar would satisfy both checks above.
        Assert.NotEqual(oParts[0].Color, oParts[^1].Color);
        // The face follows the stage: stage 2, for instance, needs an animation whose name ends in
        // 02Idle.
        Assert.EndsWith("0" + oBoss.GetStage() + "Idle", oBar.m_oBossFace!.GetCurrent(0)!.Animation);

        if (_bKilled) oBoss.Hurt(oBoss.m_iLife);
        else GameSceneRun.Controller.RemoveAllPlatforms();
        Assert.True(oBoss.m_bDead);
        GameSceneRun.Frames(30);
        Assert.Equal(vOut, oBar.Owner.LocalPosition);
        // Only the boss's death takes its marker off the height bar.
        Assert.Equal(!_bKilled, oMarker.Owner.ActiveSelf);
        if (_bKilled) Assert.All(oParts, p => Assert.Equal(oParts[^1].Color, p.Color));
    }

    [Fact]
    public void Eight_bazooka_hits_kill_the_boss_and_a_touch_hurts_only_while_it_rides()
    {
        var (oLift, oBoss) = BossLiftUnderHero();
        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the lift");
        var oHero = GameSceneRun.Hero;
        int iLife = oHero.GetLife();
        // Called directly, so the result does not depend on the hero and the boss overlapping.
        oBoss.TouchPlayer(oHero);
        Assert.Equal(iLife - 1, oHero.GetLife());
        Assert.Equal(PLAYER_ANIMATION.ELECTROCUTION, oHero.m_eCurrentAnimation);

        for (int i = 0; i < 8; i++)
        {
            // Checked before each hit, so seven hits must leave the boss alive and the eighth must
            // kill it.
            Assert.False(oBoss.m_bDead);
            oBoss.Hurt(GetWeaponDamage(WEAPON.BAZOOKA));
        }
        Assert.True(oBoss.m_bDead);
        // The first touch may have left the hero immune; with that cleared, the unchanged life can
        // only be due to the boss being dead.
        oHero.m_bInmune = false;
        oBoss.TouchPlayer(oHero);
        Assert.Equal(iLife - 1, oHero.GetLife());
    }

    [Fact]
    public void The_cannons_first_fire_missiles_attack_2_s_apart_at_the_least_and_never_two_lasers_at_once()
    {
        var (oLift, oBoss) = BossLiftUnderHero();
        // Before the fight, whatever the timers say, nothing attacks.
        GameSceneRun.Frames(10 * 60 / 2);
        Assert.DoesNotContain(true, oBoss.m_bAttacking);

        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the lift");
        var oHero = GameSceneRun.Hero;
        oHero.m_iLife = oHero.m_iMaxLife = 1000;
        // Holds the flags of the frame before, so that an attack lasting many frames is counted
        // once, on the frame it starts.
        var bWasAttacking = new bool[EnemyBoss.CANNONS];
        var iAttacks = new int[EnemyBoss.CANNONS];
        var oLastAttack = new List<int>();
        int iLasers = 0;
        for (int iFrame = 0; iFrame < 90 * 60; iFrame++)
        {
            GameSceneRun.Frames(1);
            int iInLaserMode = 0;
            for (int i = 0; i < EnemyBoss.CANNONS; i++)
            {
                // A cannon that is not active is in laser mode. It is counted whether or not it is
                // attacking, so the limit of one covers the mode as well as the shot.
                if (!oBoss.m_bCannonActive[i]) iInLaserMode++;
                if (oBoss.m_bAttacking[i] && !bWasAttacking[i])
                {
                    if (iAttacks[i] == 0) Assert.True(oBoss.m_bCannonActive[i], $"cannon {i} opened with a laser");
                    if (!oBoss.m_bCannonActive[i]) iLasers++;
                    iAttacks[i]++;
                    oLastAttack.Add(iFrame);
                }
                bWasAttacking[i] = oBoss.m_bAttacking[i];
            }
            Assert.InRange(iInLaserMode, 0, 1);
        }

        Assert.All(iAttacks, n => Assert.True(n >= 3));
        Assert.True(iLasers > 0, "no laser in 90 s");
        // The list holds the start frames of all cannons together, in order, so neighbours may
        // belong to different cannons. Two starts in the same frame would differ by 0 and fail
        // too.
        for (int i = 1; i < oLastAttack.Count; i++) Assert.True(oLastAttack[i] - oLastAttack[i - 1] >= 2 * 60, "two attacks closer than 2 s");
    }
}
