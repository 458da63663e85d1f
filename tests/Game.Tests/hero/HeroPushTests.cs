/*
 * Checks the forces that shots, walls and bumpers put on the hero. The recoil and bumper tests
 * place the hero in the air, call the player's method directly, step the engine once so that the
 * force acts, and compare the speed with the force times the step over the mass, less one step of
 * gravity. Wall hits change the speed at once, so they are read without a step.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

public class HeroPushTests
{
    const float RevolverPowerAtLevel0 = -260f;

    [Theory]
    // aim angle, aim direction, the direction the shot flies, the push (force) on the hero
    [InlineData(180f, -1f, 0f, -1f, 0f, 0f, 0f)]
    [InlineData(360f, 1f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(270f, 0f, -1f, 0f, -1f, 0f, 52f)]
    [InlineData(333.4f, 0.6f, -0.3f, 0.6f, -0.8f, -31.2f, 41.6f)]
    [InlineData(185f, -0.99f, -0.05f, -0.99f, -0.05f, 51.48f, 2.6f)]   // barely below the horizon: not bent
    [InlineData(90f, 0f, 1f, 0f, 1f, 0f, 0f)]
    public void Recoil_pushes_only_for_shots_below_the_horizon_and_bends_clearly_downward_ones(float angle,
        float dx, float dy, float flyX, float flyY, float forceX, float forceY)
    {
        using var scene = HeroScene.Boot();
        // High above the floor, no contact can add to the change of speed measured below.
        scene.PlaceInAir(new Vector3(0, 20, 0));
        HeroScene.Frames(1);
        var before = scene.Rigidbody.Velocity;
        scene.Player.m_fAngleJoystick = angle;

        // The force is a fifth of the power, 52, against the flight direction. An aim of (0.6,
        // -0.3) is bent to (0.6, -0.8), which pushes by (-31.2, 41.6).
        var fly = scene.Player.RecoilSteering(new Vector3(dx, dy, 0), RevolverPowerAtLevel0);
        HeroScene.Frames(1);

        Assert.Equal(new Vector3(flyX, flyY, 0), fly);
        // Adding back the speed that gravity took in the one step leaves only the recoil.
        var change = scene.Rigidbody.Velocity - before + new Vector2(0, 9.81f / 60f);
        Assert.Equal(forceX * PhysicsBody.ForceStep / Player.MASS, change.X, 0.01f);
        Assert.Equal(forceY * PhysicsBody.ForceStep / Player.MASS, change.Y, 0.01f);
    }

    [Fact]
    public void The_fourth_wall_hit_of_a_series_damps_a_rise_and_a_pause_of_2_s_starts_a_new_series()
    {
        using var scene = HeroScene.Boot();
        scene.PlaceInAir(new Vector3(0, 20, 0));
        HeroScene.Frames(1);
        scene.Player.m_bInitialPush = true;          // no speed limit or gravity games: just the damping
        scene.Rigidbody.Velocity = new Vector2(0, 10);
        // The first three hits of a series are free; the fourth cuts the rise from 10 to 9.
        for (int i = 0; i < 3; i++) scene.Player.WallCollision();
        Assert.Equal(10f, scene.Rigidbody.Velocity.Y);
        scene.Player.WallCollision();
        Assert.Equal(9f, scene.Rigidbody.Velocity.Y, 1e-4f);

        // 125 steps are 2.08 s, just past the pause that clears the count.
        HeroScene.Frames(125);
        Assert.Equal(0, scene.Player.m_iWallCollision);
        // Gravity has changed the speed during the wait, so it is set again before the first hit
        // of the new series.
        scene.Rigidbody.Velocity = new Vector2(0, 10);
        scene.Player.WallCollision();
        Assert.Equal(10f, scene.Rigidbody.Velocity.Y);
    }

    [Theory]
    // vertical bumper, left drag x (0 = no drag), the push direction given, the push expected
    [InlineData(false, 0f, 1f, 0f, 1100f, 0f)]
    [InlineData(true, 0f, 0f, 1f, 0f, 1500f)]
    [InlineData(true, 1f, 0f, 1f, -150f, 1500f)]
    public void A_bumper_throws_the_hero_from_a_standstill_or_steered_by_the_left_drag(bool vertical, float dragX,
        float dirX, float dirY, float forceX, float forceY)
    {
        using var scene = HeroScene.Boot();
        scene.PlaceInAir(new Vector3(0, 20, 0));
        HeroScene.Frames(1);
        scene.Player.m_bInitialPush = true;          // the force itself, past the speed limit
        scene.Player.m_vDirectionJoystickLeft = dragX == 0f ? Vector3.Zero : new Vector3(dragX, 0, 0);
        // A speed on both axes shows which part the bumper wipes and which it keeps.
        scene.Rigidbody.Velocity = new Vector2(2, -3);

        scene.Player.ApplyBumper(new Vector3(dirX, dirY, 0), vertical);
        HeroScene.Frames(1);

        // a vertical bumper keeps the sideways speed, and the fall too when the left stick steers it
        var start = !vertical ? Vector2.Zero : dragX == 0f ? new Vector2(2, 0) : new Vector2(2, -3);
        // Steered to the right, the hero keeps (2, -3) and gets 150 of force to the left on top of
        // the 1500 upward. A sideways bumper starts from zero and adds 1100.
        var expected = start + new Vector2(forceX, forceY) * PhysicsBody.ForceStep / Player.MASS - new Vector2(0, 9.81f / 60f);
        Assert.Equal(expected.X, scene.Rigidbody.Velocity.X, 0.02f);
        Assert.Equal(expected.Y, scene.Rigidbody.Velocity.Y, 0.02f);
        Assert.False(scene.Player.m_bIsOnFloor);
    }
}
