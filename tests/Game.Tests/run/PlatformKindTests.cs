/*
 * Checks how a platform is configured when it is launched: its position, collider, one-way
 * surface, body kind, sprite, text and elevator parts. Tests boot a PlatformEngine inside a using,
 * which resets the generator's statics and seeds the random draws with 1, so nothing carries over
 * between them. They then call PlatformEngine.Launch and read the public fields of the slot it
 * returns. Loops that launch repeatedly give the slot back after each launch, as a pool holds a
 * limited number of objects.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class PlatformKindTests
{
    /// <summary>
    /// Each row gives a kind, the x asked for and the x where it must end up. SOLID has three
    /// places, and its borders are not symmetric: 1.5 already goes to the right at 3, while -1.5
    /// still stands in the middle and only -1.51 goes to -3. For BUMPER an asked x of 0 counts as
    /// the right side, giving 3.4.
    /// </summary>
    [Theory]
    [InlineData(PLATFORM_TYPE.MOVABLE_HORIZONTAL, 2.1f, 1.4f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_V_H, -2.1f, -1.4f)]
    [InlineData(PLATFORM_TYPE.MOVABLE_VERTICAL, 2.1f, 2f)]
    [InlineData(PLATFORM_TYPE.NORMAL, -2.1f, -2.1f)]
    [InlineData(PLATFORM_TYPE.SMALL, 3f, 2.4f)]
    [InlineData(PLATFORM_TYPE.ELEVATOR, 1.7f, 0f)]
    [InlineData(PLATFORM_TYPE.INITIAL, 2f, 0f)]
    [InlineData(PLATFORM_TYPE.METTERS, -2f, 0f)]
    [InlineData(PLATFORM_TYPE.SOLID, 1.49f, 0f)]
    [InlineData(PLATFORM_TYPE.SOLID, 1.5f, 3f)]
    [InlineData(PLATFORM_TYPE.SOLID, -1.5f, 0f)]
    [InlineData(PLATFORM_TYPE.SOLID, -1.51f, -3f)]
    [InlineData(PLATFORM_TYPE.BUMPER, -0.3f, -3.4f)]
    [InlineData(PLATFORM_TYPE.BUMPER, 0f, 3.4f)]
    [InlineData(PLATFORM_TYPE.BUMPER_VERTICAL, -0.3f, -2f)]
    [InlineData(PLATFORM_TYPE.DOOR_SPIKES, 0.5f, 4.2f)]
    [InlineData(PLATFORM_TYPE.DOOR_SPIKES, -0.5f, -4.2f)]
    public void Each_kind_stands_where_its_rule_puts_it(PLATFORM_TYPE _eType, float _fAskedX, float _fX)
    {
        using var engine = new PlatformEngine().Boot();
        var oPlatform = PlatformEngine.Launch(_eType, _fAskedX, 40f);

        Assert.Equal(_fX, oPlatform.Owner.Position.X, 4);
        Assert.Equal(40f, oPlatform.Owner.Position.Y);
        // The pattern's "or" joins the two kinds inside "is", so the test for a negative x applies
        // to both. BUMPER_VERTICAL is left out on purpose: its row ends at -2 and must still have
        // a scale of 1.
        bool bMirrored = _fX < 0f && _eType is PLATFORM_TYPE.BUMPER or PLATFORM_TYPE.DOOR_SPIKES;
        Assert.Equal(bMirrored ? -1f : 1f, oPlatform.Owner.LocalScale.X);
    }

    /// <summary>
    /// Columns after the kind: collider width, height and vertical offset, whether the surface is
    /// solid from all directions, body kind, and the start of the sprite's name. The name is only a
    /// prefix, because some kinds add a drawn index, such as the 1 to 3 after PlatformBasic0.
    /// </summary>
    [Theory]
    [InlineData(PLATFORM_TYPE.NORMAL, 2.7f, 0.25f, 0.12f, false, BodyKind.Kinematic, "PlatformBasic0")]
    [InlineData(PLATFORM_TYPE.SMALL, 1.5f, 0.25f, 0.12f, false, BodyKind.Kinematic, "PlatformBasicSmall0")]
    [InlineData(PLATFORM_TYPE.GRAVITY, 2.9f, 0.25f, 0.05f, false, BodyKind.Kinematic, "PlatformGravitational")]
    [InlineData(PLATFORM_TYPE.SOLID, 2.9f, 0.4f, 0f, true, BodyKind.Kinematic, "PlatformSolid")]
    [InlineData(PLATFORM_TYPE.MOVABLE_HORIZONTAL, 2.9f, 0.3f, 0.17f, false, BodyKind.Dynamic, "PlatformElevatorSmallRight")]
    [InlineData(PLATFORM_TYPE.MOVABLE_VERTICAL, 2.9f, 0.3f, 0.17f, false, BodyKind.Dynamic, "PlatformElevatorSmallUp")]
    [InlineData(PLATFORM_TYPE.DESTROYABLE, 2.9f, 0.45f, 0f, false, BodyKind.Kinematic, "PlatformDestroyable0")]
    [InlineData(PLATFORM_TYPE.ELEVATOR, 15f, 0.25f, 0.05f, false, BodyKind.Dynamic, "PlatformElevatorCenter01")]
    [InlineData(PLATFORM_TYPE.DOOR_SPIKES, 4.1f, 0.45f, 0.04f, true, BodyKind.Kinematic, "PlatformSpikesButton01")]
    [InlineData(PLATFORM_TYPE.ELECTRIC, 2.7f, 0.25f, 0.12f, true, BodyKind.Kinematic, "PlatformTurnElectric01")]
    [InlineData(PLATFORM_TYPE.BUMPER, 0.5f, 2.1f, -0.1f, true, BodyKind.Kinematic, "PlatformBumper")]
    [InlineData(PLATFORM_TYPE.BUMPER_VERTICAL, 2.1f, 0.5f, -0.1f, false, BodyKind.Kinematic, "PlatformBumper")]
    [InlineData(PLATFORM_TYPE.INITIAL, 7.3f, 0.25f, 0.12f, false, BodyKind.Kinematic, "PlatformBasicBig")]
    [InlineData(PLATFORM_TYPE.RECORD, 7.3f, 0.25f, 0.12f, false, BodyKind.Kinematic, "PlatformHeightRecord")]
    public void Each_kind_gets_its_collider_surface_body_and_look(PLATFORM_TYPE _eType, float _fWidth, float _fHeight,
        float _fOffsetY, bool _bSolid, BodyKind _eBody, string _sLook)
    {
        using var engine = new PlatformEngine().Boot();
        var oPlatform = PlatformEngine.Launch(_eType, 1f, 40f);

        Assert.Equal(new Vector2(_fWidth, _fHeight), oPlatform.m_oBoxCollider2D.Size);
        Assert.Equal(_fOffsetY, oPlatform.m_oBoxCollider2D.Offset.Y, 4);
        // A kind that is not solid has a surface arc of 160 degrees, which makes it one-way;
        // BUMPER_VERTICAL is one of these although BUMPER is solid.
        Assert.Equal(_bSolid ? OneWaySurface.Solid : 160f, oPlatform.m_oPlatformEffector2D.SurfaceArc);
        Assert.Equal(_eBody, oPlatform.m_oBody.Kind);
        Assert.StartsWith(_sLook, oPlatform.m_oSpritePlatform.SpriteName);
        Assert.Equal(0f, oPlatform.m_oBody.GravityScale);
        Assert.Equal(3, oPlatform.m_iLife);
    }

    /// <summary>
    /// The index is random, so 60 launches of each kind collect the values seen. Comparing the
    /// sorted set with the full range catches both a value that never comes up and one outside it.
    /// </summary>
    [Fact]
    public void Looks_are_drawn_from_their_ranges_and_name_their_index()
    {
        using var engine = new PlatformEngine().Boot();
        var looks = new Dictionary<PLATFORM_TYPE, HashSet<int>> { [PLATFORM_TYPE.NORMAL] = [], [PLATFORM_TYPE.SMALL] = [], [PLATFORM_TYPE.DESTROYABLE] = [] };
        for (int i = 0; i < 60; i++)
            foreach (var (eType, oSeen) in looks)
            {
                var oPlatform = PlatformEngine.Launch(eType, 0f, 40f);
                oSeen.Add(oPlatform.m_iType);
                Assert.EndsWith("0" + oPlatform.m_iType, oPlatform.m_oSpritePlatform.SpriteName);
                // Frees the slot at once, so the 180 launches do not use up the pool.
                oPlatform.KillAndDisable();
            }

        Assert.Equal([1, 2, 3], looks[PLATFORM_TYPE.NORMAL].Order());
        Assert.Equal([1, 2], looks[PLATFORM_TYPE.SMALL].Order());
        Assert.Equal([1, 2, 3], looks[PLATFORM_TYPE.DESTROYABLE].Order());
    }

    /// <summary>
    /// Slots are reused, so whatever a launch does not set again would leak from the former kind. A
    /// door on the left is used because it changes a lot: mirrored scale, spike, switch, solid
    /// surface and sorting order 1.
    /// </summary>
    [Fact]
    public void A_relaunched_slot_keeps_nothing_of_its_former_kind()
    {
        using var engine = new PlatformEngine().Boot();
        var oDoor = PlatformEngine.Launch(PLATFORM_TYPE.DOOR_SPIKES, -1f, 40f);
        // Launching a door also launches an INITIAL floor at the same height in the middle, so two
        // slots are busy from here on. Single fails if that floor is missing or doubled.
        var oFloor = PlatformEngine.Busy().Single(p => p.m_ePlatformType == PLATFORM_TYPE.INITIAL);
        Assert.Equal((0f, 40f), (oFloor.Owner.Position.X, oFloor.Owner.Position.Y));
        Assert.True(oDoor.m_oSpike.ActiveSelf && oDoor.m_oInterruptor.Owner.ActiveSelf);
        Assert.Equal(1, oDoor.m_oSpritePlatform.OrderInLayer);
        // Sets the spike going and lets it run for 20 frames, so the slot is given back in the
        // middle of its action and not in its launch state.
        oDoor.ActiveDoorSpike();
        PlatformEngine.Frames(20);
        oDoor.KillAndDisable();

        var oAgain = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 1f, 50f);
        // The checks below mean something only if this is the very slot the door used; another
        // slot would pass them without any reset.
        Assert.Same(oDoor, oAgain);
        Assert.Equal(Vector3.One, oAgain.Owner.LocalScale);
        Assert.Equal(Quaternion.Identity, oAgain.Owner.LocalRotation);
        Assert.False(oAgain.m_oSpike.ActiveSelf || oAgain.m_oInterruptor.Owner.ActiveSelf);
        Assert.False(oAgain.m_bActiveElevator || oAgain.m_bEndElevator);
        Assert.Equal((160f, 0), (oAgain.m_oPlatformEffector2D.SurfaceArc, oAgain.m_oSpritePlatform.OrderInLayer));
    }

    /// <summary>
    /// The height is cut to whole units and not converted: 1000.99 with metric off reads 1000FT, so
    /// only the suffix depends on the region.
    /// </summary>
    [Theory]
    [InlineData(PLATFORM_TYPE.METTERS, 1000f, true, "1000M")]
    [InlineData(PLATFORM_TYPE.METTERS, 1000.99f, false, "1000FT")]
    [InlineData(PLATFORM_TYPE.RECORD, 312f, true, "312M")]
    public void Height_floors_write_their_height_by_the_region_with_their_supports(PLATFORM_TYPE _eType, float _fY,
        bool _bMetric, string _sText)
    {
        using var engine = new PlatformEngine().Boot(_bMetric: _bMetric);
        var oPlatform = PlatformEngine.Launch(_eType, 0f, _fY);

        Assert.True(oPlatform.m_oText.Owner.ActiveSelf);
        Assert.Equal(_sText, oPlatform.m_oText.Text);
        string sSupport = _eType == PLATFORM_TYPE.RECORD ? "PlatformGoldSupport" : "PlatformSupport";
        Assert.All(new[] { oPlatform.m_oDeco01, oPlatform.m_oDeco02 }, d => Assert.Equal((sSupport, true), (d.SpriteName, d.Owner.ActiveSelf)));
        var oColor = _eType == PLATFORM_TYPE.RECORD ? Color.FromBytes(255, 215, 1) : Color.FromBytes(19, 122, 212);
        Assert.Equal(oColor, oPlatform.m_oText.Color);
    }

    [Fact]
    public void Bumpers_show_their_parts_with_the_main_sprite_and_glow_transparent()
    {
        using var engine = new PlatformEngine().Boot();
        var oSide = PlatformEngine.Launch(PLATFORM_TYPE.BUMPER, 1f, 40f);
        var oFlat = PlatformEngine.Launch(PLATFORM_TYPE.BUMPER_VERTICAL, 1f, 50f);

        foreach (var oBumper in new[] { oSide, oFlat })
        {
            Assert.Equal(0f, oBumper.m_oSpritePlatform.Color.A);
            // The glow's object is active while its colour has zero alpha, so it is present but
            // unseen. Checking the active flag alone would miss a glow that is already lit.
            Assert.Equal((true, 0f), (oBumper.m_oGlowBumper.Owner.ActiveSelf, oBumper.m_oGlowBumper.Color.A));
            Assert.True(oBumper.m_oBumper.Owner.ActiveSelf);
        }
        Assert.True(oSide.m_oDecoBumper.Owner.ActiveSelf);
        Assert.False(oFlat.m_oDecoBumper.Owner.ActiveSelf);
        // GetAngle0_360 gives 270 for a quarter turn clockwise; taking 360 away makes it -90. The
        // flat bumper's part is turned by this angle.
        Assert.Equal(-90f, Helpers.GetAngle0_360(oFlat.m_oBumper.Owner.LocalEulerAngles.Z) - 360f, 3);
    }

    /// <summary>
    /// Level 5 must give no tilt at all and level 6 only now and then, so both sides of the
    /// threshold are tried with 200 launches each.
    /// </summary>
    [Fact]
    public void A_tilted_platform_comes_only_from_level_6_turned_30_degrees_by_its_side()
    {
        for (int iLevel = 5; iLevel <= 6; iLevel++)
        {
            // Declared inside the loop, so the level 5 engine is disposed before the level 6 one
            // boots.
            using var engine = new PlatformEngine().Boot(iLevel);
            var oAngles = new List<float>();
            for (int i = 0; i < 200; i++)
            {
                float fX = i % 2 == 0 ? 1f : -1f;
                var oPlatform = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, fX, 40f);
                float fAngle = Helpers.GetAngle0_360(oPlatform.Owner.LocalEulerAngles.Z);
                // Brings the angle into -180 to 180, so that 330 becomes -30. Multiplied by the
                // sign of x below, a platform on the left turned by -30 and one on the right
                // turned by 30 both count as 30.
                if (fAngle > 180f) fAngle -= 360f;
                if (MathF.Abs(fAngle) > 0.01f) oAngles.Add(fAngle * MathF.Sign(fX));
                oPlatform.KillAndDisable();
            }
            if (iLevel < 6) Assert.Empty(oAngles);
            else
            {
                // The tilt is drawn at random, so its count out of 200 is held to a wide range and
                // not to one number.
                Assert.InRange(oAngles.Count, 5, 45);
                Assert.All(oAngles, a => Assert.Equal(30f, a, 3));
            }
        }
    }

    /// <summary>
    /// The ride is a whole number from 30 to 39. A hundred launches collect the values, and the set
    /// must equal that range exactly.
    /// </summary>
    [Fact]
    public void An_elevator_draws_its_ride_and_starts_waiting_on_its_rail()
    {
        using var engine = new PlatformEngine().Boot();
        var oRides = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            var oLift = PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 1f, 400f);
            oRides.Add(oLift.m_iDistanceElevator);
            Assert.Equal(400f, oLift.m_fInitialPositionElevatorY);
            Assert.False(oLift.m_bDisableBackgroundDeco);
            // The rail joint is on but has neither motor nor limits yet: the lift is held to its
            // rail and nothing drives it.
            Assert.True(oLift.m_oSliderJoint2D.Enabled && !oLift.m_oSliderJoint2D.UseMotor && !oLift.m_oSliderJoint2D.UseLimits);
            Assert.True(oLift.m_oElevatorLeft.ActiveSelf && oLift.m_oElevatorRight.ActiveSelf);
            Assert.Equal(BodyFreeze.PositionX | BodyFreeze.Rotation, oLift.m_oBody.Constraints);
            oLift.DisablePlatform();
        }
        Assert.Equal(Enumerable.Range(30, 10), oRides.Order());
    }
}
