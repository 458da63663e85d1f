/*
 * Puts platforms, a hero and the physics together in a small engine and checks what each kind of
 * platform does on contact, when shot and as time passes. Every test boots a PlatformEngine first,
 * launches its platforms, places a hero or other bodies where needed, and lets time run through
 * Frames or Seconds before it reads positions, velocities and flags. Velocities and flags set by
 * hand between those calls take effect in the frames that follow. Many expected values depend on
 * how much time has passed, so changing one wait can shift the checks after it.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class PlatformBehaviourTests
{
    const float TOP = 40.245f; // a plain platform at 40: collider offset 0.12, half height 0.125

    [Theory]
    [InlineData(PLATFORM_TYPE.NORMAL, 40.245f)]
    [InlineData(PLATFORM_TYPE.INITIAL, 40.245f)]
    [InlineData(PLATFORM_TYPE.SOLID, 40.2f)]
    [InlineData(PLATFORM_TYPE.DESTROYABLE, 40.225f)]
    public void A_falling_hero_lands_on_top_and_stays(PLATFORM_TYPE _eType, float _fTop)
    {
        using var engine = new PlatformEngine().Boot();
        PlatformEngine.Launch(_eType, 0f, 40f);
        var oHero = PlatformEngine.Hero(new Vector2(0f, 43f));

        PlatformEngine.Seconds(2f);

        Assert.Equal(_fTop, oHero.Owner.Position.Y, 1);
        // A vertical speed near zero shows that the hero rests there and isn't just passing that
        // height when the time runs out.
        Assert.InRange(MathF.Abs(oHero.Velocity.Y), 0f, 0.05f);
    }

    [Theory]
    [InlineData(PLATFORM_TYPE.NORMAL, true)]
    [InlineData(PLATFORM_TYPE.DESTROYABLE, true)]
    [InlineData(PLATFORM_TYPE.SOLID, false)]
    [InlineData(PLATFORM_TYPE.ELECTRIC, false)]
    public void A_hero_jumping_from_below_passes_a_one_way_platform_and_is_stopped_by_a_solid_one(PLATFORM_TYPE _eType, bool _bPasses)
    {
        using var engine = new PlatformEngine().Boot();
        PlatformEngine.Launch(_eType, 0f, 40f);
        var oHero = PlatformEngine.Hero(new Vector2(0f, 37.5f));
        // The hero starts 2.5 units under the platform's centre and moves up at 9 units per
        // second.
        oHero.Velocity = new Vector2(0f, 9f);

        PlatformEngine.Seconds(2f);

        // Passing means rising through the platform and then coming back down to rest on its top.
        // A blocked hero has to end below the platform, so landing on it by any route fails the
        // check.
        if (_bPasses) Assert.Equal(TOP, oHero.Owner.Position.Y, 1);
        else Assert.True(oHero.Owner.Position.Y < 39.8f, $"hero at {oHero.Owner.Position.Y}");
    }

    [Theory]
    [InlineData(PLATFORM_TYPE.MOVABLE_HORIZONTAL, false, 1f, 0f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_HORIZONTAL, true, -1f, 0f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_VERTICAL, false, 0f, 1f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_VERTICAL, true, 0f, -1f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_V_H, false, 0.7071f, 0.7071f)]
    public void Sliding_platforms_ride_their_rail_at_their_speed_leg_by_leg_within_its_limits(PLATFORM_TYPE _eType,
        bool _bInv, float _fDirX, float _fDirY)
    {
        using var engine = new PlatformEngine().Boot();
        var oMover = PlatformEngine.Launch(_eType, 0f, 40f, _bInv);
        var vStart = new Vector2(0f, 40f);
        var vDir = new Vector2(_fDirX, _fDirY);
        // Signed distance travelled in the expected direction, so the same checks serve every row.
        // An inverted horizontal mover at x = -1 with direction (-1, 0) gives +1.
        float Along() => Vector2.Dot(new Vector2(oMover.Owner.Position.X, oMover.Owner.Position.Y) - vStart, vDir);

        PlatformEngine.Seconds(1f);
        Assert.Equal(Platform2d.MOVER_MOTOR_SPEED, Along(), 1);
        // The distance between the mover and its projection on the rail is its sideways drift,
        // which the dot product alone would hide.
        Assert.InRange(Vector2.Distance(new Vector2(oMover.Owner.Position.X, oMover.Owner.Position.Y), vStart + vDir * Along()), 0f, 0.01f);

        PlatformEngine.Seconds(3.5f);
        Assert.InRange(Along(), Platform2d.MOVER_RAIL_LIMIT - 0.01f, Platform2d.MOVER_RAIL_LIMIT + 0.01f);

        // The way back leads from one limit through the start to the other, twice the length of
        // the first leg, so it gets a longer wait.
        PlatformEngine.Seconds(5f);
        Assert.InRange(Along(), -Platform2d.MOVER_RAIL_LIMIT - 0.01f, -Platform2d.MOVER_RAIL_LIMIT + 0.01f);
        // The guide stays at the launch point while the platform rides.
        Assert.Equal(oMover.m_oGuide.Position, new Vector3(vStart, 0f));
    }

    [Fact]
    public void A_vertical_mover_carries_a_hero_landed_on_it_who_stands_all_the_way_up()
    {
        using var engine = new PlatformEngine().Boot();
        var oMover = PlatformEngine.Launch(PLATFORM_TYPE.MOVABLE_VERTICAL, 0f, 40f);
        var oHero = PlatformEngine.Hero(new Vector2(0f, 41f));
        var oPlayer = oHero.Owner.RequireComponent<Player>();
        PlatformEngine.Frames(1);
        TouchDriver.RunUntil(() => oPlayer.m_bIsOnFloor, 60, "the hero to land on the mover");

        // Standing all the way up its leg; at the rail's end the mover halts and the hero may hop off it.
        int iRisingFrames = 0, iAirFrames = 0;
        // The frame limit keeps the loop from hanging if the mover never halts. Reaching it gives
        // 300 rising frames, which the range check below rejects.
        while (oMover.m_oBody.Velocity.Y > 0.1f && iRisingFrames < 5 * 60)
        {
            if (!oPlayer.m_bIsOnFloor) iAirFrames++;
            iRisingFrames++;
            PlatformEngine.Frames(1);
        }

        // At least 60 rising frames make sure the hero was carried over a real stretch, so that
        // zero frames in the air means something.
        Assert.InRange(iRisingFrames, 60, 5 * 60 - 1);
        Assert.Equal(0, iAirFrames);
        Assert.Equal(41.2f, oMover.Owner.Position.Y, 1);
        PlatformEngine.Seconds(1f);
        Assert.Equal(oMover.Owner.Position.Y + 0.32f, oHero.Owner.Position.Y, 1);
    }

    [Fact]
    public void A_gravity_platform_hovers_until_landed_on_then_drops_under_the_weight_after_its_delay()
    {
        using var engine = new PlatformEngine().Boot();
        var oLanded = PlatformEngine.Launch(PLATFORM_TYPE.GRAVITY, 0f, 40f);
        // A second platform that nobody lands on shows that the weight, not the passing time,
        // starts the fall.
        var oUntouched = PlatformEngine.Launch(PLATFORM_TYPE.GRAVITY, 0f, 60f);
        Assert.True(oLanded.m_oEngines.ActiveSelf);
        PlatformEngine.Hero(new Vector2(0f, 40.6f));

        // The hero drops the short way from 40.6 and lands early in this wait, yet the delay is
        // still running at its end: the body is kinematic and hasn't moved.
        PlatformEngine.Seconds(1.1f);
        Assert.Equal(BodyKind.Kinematic, oLanded.m_oBody.Kind);
        Assert.Equal(40f, oLanded.Owner.Position.Y, 3);
        Assert.True(oLanded.m_bDisableBackgroundDeco);

        PlatformEngine.Seconds(1.5f);
        // After 2.6 s in all the delay is over, and the body has become dynamic so that gravity
        // can pull it down. The decoration flag goes off with the same change.
        Assert.Equal(BodyKind.Dynamic, oLanded.m_oBody.Kind);
        Assert.False(oLanded.m_bDisableBackgroundDeco);
        Assert.True(oLanded.Owner.Position.Y < 39.5f, $"platform at {oLanded.Owner.Position.Y}");
        Assert.Equal(0f, oLanded.Owner.Position.X, 3);
        Assert.Equal((60f, BodyKind.Kinematic), (oUntouched.Owner.Position.Y, oUntouched.m_oBody.Kind));
    }

    [Fact]
    public void A_pause_holds_a_gravity_platforms_drop()
    {
        using var engine = new PlatformEngine().Boot();
        var oPlatform = PlatformEngine.Launch(PLATFORM_TYPE.GRAVITY, 0f, 40f);
        // Set down just over the deck (its top is at 40.17), so the touch comes in the first frames.
        PlatformEngine.Hero(new Vector2(0f, 40.2f));
        PlatformEngine.Seconds(0.5f);

        Time.TimeScale = 0f;
        // These 5 s would be far more than the delay if they counted.
        PlatformEngine.Seconds(5f);
        Assert.Equal(BodyKind.Kinematic, oPlatform.m_oBody.Kind);
        Time.TimeScale = 1f;
        PlatformEngine.Seconds(0.5f);
        // Only 0.5 s before the pause and 0.5 s after it have counted, 1 s in all, so the platform
        // still holds. The next half second takes it past the delay.
        Assert.Equal(BodyKind.Kinematic, oPlatform.m_oBody.Kind);
        PlatformEngine.Seconds(0.5f);
        Assert.Equal(BodyKind.Dynamic, oPlatform.m_oBody.Kind);
    }

    [Fact]
    public void A_wooden_platform_breaks_on_the_third_shot_and_other_kinds_ignore_shots()
    {
        using var engine = new PlatformEngine().Boot();
        var oWood = PlatformEngine.Launch(PLATFORM_TYPE.DESTROYABLE, 0f, 40f);
        var oPlain = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 50f);

        oWood.Hurt();
        oWood.Hurt();
        // Two shots take the life from 3 to 1, and the platform stays in play until the third.
        Assert.Equal((1, true), (oWood.m_iLife, oWood.Owner.ActiveSelf));
        oWood.Hurt();
        Assert.False(oWood.m_bIsActive || oWood.m_bIsAlive || oWood.Owner.ActiveSelf);

        // Five shots are more than the wooden platform survives, and the plain one keeps all 3
        // lives.
        for (int i = 0; i < 5; i++) oPlain.Hurt();
        Assert.Equal((3, true), (oPlain.m_iLife, oPlain.m_bIsActive));
        // The broken platform went back to its pool, so the next launch hands out the same object,
        // even for another kind.
        Assert.Same(oWood, PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 60f));
    }

    /// <summary>
    /// Angles are read in the range 0 to 360, so the door on the right, turning by -100 degrees,
    /// ends at 360 - 100 = 260, and the one on the left at 100.
    /// </summary>
    [Theory]
    [InlineData(1f, 260f)]
    [InlineData(-1f, 100f)]
    public void A_shot_spike_door_swings_open_by_100_degrees_once(float _fX, float _fOpen)
    {
        using var engine = new PlatformEngine().Boot();
        var oDoor = PlatformEngine.Launch(PLATFORM_TYPE.DOOR_SPIKES, _fX, 40f);
        PlatformEngine.Frames(30);
        Assert.Equal(0f, oDoor.Owner.LocalEulerAngles.Z, 3);

        oDoor.ActiveDoorSpike();
        PlatformEngine.Frames(30);
        // Part of the way through the swing. The range leaves out 30 degrees on both sides of the
        // closed position, so it holds for either direction.
        Assert.InRange(Helpers.GetAngle0_360(oDoor.Owner.LocalEulerAngles.Z), 30f, 330f);
        Assert.False(oDoor.m_bEndElevator);
        // A second shot during the swing must neither restart it nor add another 100 degrees.
        oDoor.ActiveDoorSpike();
        PlatformEngine.Frames(60);

        Assert.True(oDoor.m_bEndElevator);
        Assert.Equal(_fOpen, Helpers.GetAngle0_360(oDoor.Owner.LocalEulerAngles.Z), 2);
        // Once the door is open, a further shot must leave it at the same angle.
        oDoor.ActiveDoorSpike();
        PlatformEngine.Frames(10);
        Assert.Equal(_fOpen, Helpers.GetAngle0_360(oDoor.Owner.LocalEulerAngles.Z), 2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_side_bumper_kicks_and_throws_the_hero_up_and_away_from_its_wall_and_ignores_anything_else(float _fSide)
    {
        using var engine = new PlatformEngine().Boot();
        var oBumper = PlatformEngine.Launch(PLATFORM_TYPE.BUMPER, _fSide, 40f);
        // The launch x only has to pick the side. The real position is read back, and the crate
        // and the hero are placed relative to it.
        float fX = oBumper.Owner.Position.X;
        Assert.Equal(MathF.Sign(_fSide), MathF.Sign(fX));
        var oCrate = new SceneObject("Crate") { Position = new Vector3(fX - 1.5f * _fSide, 40f, 0f) };
        // The crate flies at the bumper on the same path and at the same speed as the hero later
        // does, so only what it is can explain the missing kick.
        oCrate.AddComponent(new PhysicsBody { GravityScale = 0f, Velocity = new Vector2(4f * _fSide, 0f) });
        oCrate.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        PlatformEngine.Frames(20);
        Assert.Equal(Vector3.Zero, oBumper.m_oBumper.Owner.LocalPosition);
        Assert.Equal(0f, oBumper.m_oGlowBumper.Color.A);
        // Cleared away so that it can't get between the hero and the bumper.
        oCrate.Destroy();
        PlatformEngine.Frames(1);

        var oHero = PlatformEngine.Hero(new Vector2(fX - 1.5f * _fSide, 39.5f));
        // Without gravity the hero flies level, so any upward speed can only come from the bumper.
        oHero.GravityScale = 0f;
        oHero.Velocity = new Vector2(4f * _fSide, 0f);
        // The kick and the glow rise and fade again within the 30 frames, so their extremes are
        // collected frame by frame.
        float fLowest = 0f, fGlow = 0f;
        Vector2 vThrow = Vector2.Zero;
        for (int i = 0; i < 30; i++)
        {
            PlatformEngine.Frames(1);
            fLowest = MathF.Min(fLowest, oBumper.m_oBumper.Owner.LocalPosition.X);
            fGlow = MathF.Max(fGlow, oBumper.m_oGlowBumper.Color.A);
            // Keeps only the first velocity after the throw, before a later contact can change it.
            if (vThrow == Vector2.Zero && oHero.Velocity.Y > 1f) vThrow = oHero.Velocity;
        }
        // Read in local space, where the pad gives by -0.1 on the left wall as well as on the
        // right.
        Assert.Equal(-0.1f, fLowest, 2);
        Assert.Equal(1f, fGlow, 1);
        // Thrown along (-0.5, 0.65) from a right bumper, (0.5, 0.65) from a left one, whatever the hero's speed was.
        Assert.True(vThrow.Y > 5f, $"thrown at {vThrow}");
        // The ratio tests the direction without depending on the strength of the throw: about
        // -0.77 for a right bumper and 0.77 for a left one.
        Assert.Equal(-0.5f / 0.65f * _fSide, vThrow.X / vThrow.Y, 2);
        PlatformEngine.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, oBumper.m_oBumper.Owner.LocalPosition);
        Assert.Equal(0f, oBumper.m_oGlowBumper.Color.A);
    }

    [Fact]
    public void A_flat_bumper_gives_under_the_falling_hero_springs_back_and_throws_him_straight_up()
    {
        using var engine = new PlatformEngine().Boot();
        var oBumper = PlatformEngine.Launch(PLATFORM_TYPE.BUMPER_VERTICAL, 1f, 40f);
        var oHero = PlatformEngine.Hero(new Vector2(oBumper.Owner.Position.X, 42f));
        var oPlayer = oHero.Owner.RequireComponent<Player>();
        PlatformEngine.Frames(1);
        // Any dip of the pad below its rest height marks the landing, and the timed checks below
        // count from that moment.
        TouchDriver.RunUntil(() => oBumper.m_oBumper.Owner.LocalPosition.Y < 0f, 120, "the hero to land on the bumper");

        PlatformEngine.Frames(5);
        // The pad is followed through its whole motion: down to -0.1, past its rest height to 0.1
        // after another 0.2 s, and back to 0 after 0.2 s more.
        Assert.Equal(-0.1f, oBumper.m_oBumper.Owner.LocalPosition.Y, 2);
        Assert.Equal(1f, oBumper.m_oGlowBumper.Color.A, 2);
        Assert.False(oPlayer.m_bIsOnFloor);
        Assert.True(oHero.Velocity.Y > 10f, $"thrown at {oHero.Velocity}");
        Assert.Equal(0f, oHero.Velocity.X, 2);
        PlatformEngine.Seconds(0.2f);
        Assert.Equal(0.1f, oBumper.m_oBumper.Owner.LocalPosition.Y, 2);
        PlatformEngine.Seconds(0.2f);
        Assert.Equal(0f, oBumper.m_oBumper.Owner.LocalPosition.Y, 3);
        // The hero was dropped from 42, so a height above 45 has to come from the throw and not
        // from a plain rebound.
        Assert.True(oHero.Owner.Position.Y > 45f);
    }

    [Theory]
    // kind, the hero's speed into it, wall hits counted
    [InlineData(PLATFORM_TYPE.WALL, 0.4f, 0f, 1)]
    [InlineData(PLATFORM_TYPE.WALL, 3f, 0f, 1)]
    [InlineData(PLATFORM_TYPE.SOLID, 0f, 0.5f, 0)]
    [InlineData(PLATFORM_TYPE.SOLID, 0f, 3f, 1)]
    public void A_side_wall_counts_every_hit_and_a_block_only_a_crash(PLATFORM_TYPE _eType, float _fVx, float _fVy, int _iHits)
    {
        using var engine = new PlatformEngine().Boot();
        if (_eType == PLATFORM_TYPE.WALL)
        {
            // The side walls are scene objects that carry only their kind.
            var oWall = new SceneObject("Wall") { Position = new Vector3(3f, 40f, 0f), Layer = Layers.NameToLayer("Platform") };
            oWall.AddComponent(new PhysicsBody { Kind = BodyKind.Static });
            oWall.AddComponent(new BoxCollider { Size = new Vector2(1f, 20f) });
            oWall.AddComponent(new Platform2d { m_ePlatformType = PLATFORM_TYPE.WALL });
        }
        else PlatformEngine.Launch(_eType, 0f, 40f);
        // The wall is centred at x 3 and 1 wide, so its near face is at 2.5. At 0.4 units per
        // second the slow hero covers 0.48 in the 1.2 s, just enough for its body to touch. The
        // block is approached from below.
        var vStart = _eType == PLATFORM_TYPE.WALL ? new Vector2(2f, 40f) : new Vector2(0f, 38.5f);
        var oHero = PlatformEngine.Hero(vStart);
        var oPlayer = oHero.Owner.RequireComponent<Player>();
        // Without gravity the speed given in the row is also the speed at impact.
        oHero.GravityScale = 0f;
        oHero.Velocity = new Vector2(_fVx, _fVy);

        // Within the 2 s a series of hits lasts.
        PlatformEngine.Seconds(1.2f);

        Assert.Equal(_iHits, oPlayer.m_iWallCollision);
    }

    [Fact]
    public void A_golden_platform_pays_at_the_first_landing_only_and_turns_off()
    {
        using var engine = new PlatformEngine().Boot();
        var oGolden = PlatformEngine.Launch(PLATFORM_TYPE.SMALL, 0f, 40f);
        oGolden.m_bGoldenPlatform = true;
        GameSceneManager.Instance!.m_oPlayer = PlatformEngine.Hero(new Vector2(0f, 40.6f)).Owner.GetComponent<Player>();

        PlatformEngine.Seconds(1f);

        // Coins are counted in the shared effect pool, which can also hold idle sprites and other
        // effects, hence the filter on activity and sprite name.
        var oCoins = ObjectFactory.GetPool(ObjectFactory.POOL.FX_SPRITE)!.m_oObjects.Cast<FXSprite>()
            .Where(p => p.m_bIsActive && p.m_oSprite!.SpriteName == "Coin");
        Assert.Single(oCoins);
        // The landing that pays also clears the golden flag, swaps in the unlit sprite and puts
        // out the glow.
        Assert.False(oGolden.m_bGoldenPlatform);
        Assert.Equal("PlatformGoldenSmallOff", oGolden.m_oSpritePlatform.SpriteName);
        Assert.Equal(0f, oGolden.m_oGlowBumper.Color.A, 3);
    }

    [Theory]
    [InlineData(PLATFORM_TYPE.NORMAL, true)]
    [InlineData(PLATFORM_TYPE.ELEVATOR, false)]
    public void A_platform_hides_the_background_decorations_it_covers_unless_it_moves_through_them(PLATFORM_TYPE _eType, bool _bHides)
    {
        using var engine = new PlatformEngine().Boot();
        PlatformEngine.Launch(_eType, 0f, 40f);
        var oDeco = new SceneObject("BackgroundDecoration") { Position = new Vector3(0.5f, 40f, 0f) };
        oDeco.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f), IsTrigger = true });
        // The rock is a trigger of the same size that overlaps the platform on its other side. It
        // differs from the decoration in name and position only, and must stay visible for both
        // kinds.
        var oOther = new SceneObject("Rock") { Position = new Vector3(-0.5f, 40f, 0f) };
        oOther.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f), IsTrigger = true });

        // A few frames let the physics report the overlaps.
        PlatformEngine.Frames(3);

        Assert.Equal(!_bHides, oDeco.ActiveSelf);
        Assert.True(oOther.ActiveSelf);
    }

    [Fact]
    public void Landing_bounds_follow_a_moving_platform_and_are_fixed_on_a_still_one()
    {
        using var engine = new PlatformEngine().Boot();
        var oPlain = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 20f);
        var oLift = PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 40f);
        // The lift has to be started and given time to move, because its bounds follow its current
        // speed.
        oLift.ActiveElevator();
        PlatformEngine.Seconds(1f);

        // A platform at rest has the fixed bounds 0 and 0.05. The lift's bounds lie 0.1 to either
        // side of 2, from 1.9 to 2.1.
        Assert.Equal((0f, 0.05f), (oPlain.GetMinRigidBodyVelocity(), oPlain.GetMaxRigidBodyVelocity()));
        Assert.Equal(1.9f, oLift.GetMinRigidBodyVelocity(), 2);
        Assert.Equal(2.1f, oLift.GetMaxRigidBodyVelocity(), 2);
    }

    [Fact]
    public void Platforms_left_10_below_the_lava_give_themselves_back()
    {
        using var engine = new PlatformEngine().Boot();
        var oLow = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 20f);
        var oHigh = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 20.5f);

        // The height passed lies between the two platforms, so the one at 20 goes back and the one
        // at 20.5 stays in play.
        engine.CullBelow(20.2f);

        Assert.False(oLow.m_bIsActive || oLow.Owner.ActiveSelf);
        Assert.True(oHigh.m_bIsActive && oHigh.Owner.ActiveSelf);
    }
}
