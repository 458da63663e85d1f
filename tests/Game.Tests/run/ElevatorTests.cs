/*
 * Checks the lift platform through its whole life: the ride, the lava held under it meanwhile, and
 * what becomes of its pool slot afterwards. Each test boots its own PlatformEngine, disposed at
 * the end, and launches platforms into the 64 slots of the pool. A ride begins when the hero lands
 * or ActiveElevator is called, and is over once m_bEndElevator is set. A released lift is not used
 * again: a fresh platform replaces it in its slot, whereas other kinds keep theirs.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class ElevatorTests
{
    [Fact]
    public void A_lift_the_hero_lands_on_carries_it_to_the_end_of_its_ride_with_the_lava_held_under_it()
    {
        using var engine = new PlatformEngine().Boot();
        // Four units under the lift's starting height, so the lava has a gap to close once the
        // ride begins.
        engine.m_oLava.Position = new Vector3(0f, 396f, 0f);
        var oLava = GameSceneManager.Instance!.lava = engine.m_oLava.AddComponent<Lava>();
        var oLift = PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 400f);
        oLift.m_iDistanceElevator = 30;
        // A second with nobody aboard: the lift must not set off by itself, nor the lava attach to
        // it.
        PlatformEngine.Seconds(1f);
        Assert.Equal(400f, oLift.Owner.Position.Y, 3);
        Assert.Null(oLava.m_oPlatformMax);

        var oHero = PlatformEngine.Hero(new Vector2(1f, 402f));
        var oPlayer = oHero.Owner.RequireComponent<Player>();
        // The hero's floor test starts the ride, its contact links the lava.
        TouchDriver.RunUntil(() => oLift.m_bActiveElevator && oLava.m_oPlatformMax == oLift, 120, "the hero to land on the lift");

        float fTop = 0f;
        int iFrames = 0, iAirFrames = 0;
        // The 20 second cap keeps a stuck lift from looping forever; the frame count then falls
        // outside the range checked below.
        while (!oLift.m_bEndElevator && iFrames++ < 60 * 20)
        {
            PlatformEngine.Frames(1);
            // The frame in which the ride ends is left out, so only a hero losing the floor during
            // the ride counts.
            if (!oPlayer.m_bIsOnFloor && !oLift.m_bEndElevator) iAirFrames++;
            // One second in, the motor must have brought the lift to its full speed.
            if (iFrames == 60) Assert.Equal(Platform2d.ELEVATOR_MOTOR_SPEED, oLift.m_oBody.Velocity.Y, 2);
            float fGap = oLift.Owner.Position.Y - oLava.surfaceY;
            // Catching up at 3 a second, then trailing between 3 and 1.5 below.
            if (iFrames > 2 * 60) Assert.InRange(fGap, ELEVATOR_LAVA_MIN_DIST, 3.1f);
            else Assert.True(fGap >= ELEVATOR_LAVA_MIN_DIST);
            fTop = oLift.Owner.Position.Y;
        }

        Assert.Equal(0, iAirFrames);
        // The ride stops two units short of 400 + 30. The upper bound allows one frame's travel
        // beyond 428, plus a little for rounding.
        Assert.InRange(fTop, 428f, 428f + Platform2d.ELEVATOR_MOTOR_SPEED / 60f + 0.01f);
        // 28 units in 13 to 15 seconds, an average of about 2 a second.
        Assert.InRange(iFrames, 13 * 60, 15 * 60);
        Assert.False(oLift.m_bActiveElevator);
        // With the motor off, the frozen position is what holds the lift at the top.
        Assert.False(oLift.m_oSliderJoint2D.UseMotor);
        Assert.Equal(BodyFreeze.Position, oLift.m_oBody.Constraints);
        Assert.Equal(0f, oLift.Owner.Position.X, 3);

        // The ride is over: the lava lets go and rises at its own pace, and standing on the lift moves it no more.
        PlatformEngine.Frames(1);
        Assert.Null(oLava.m_oPlatformMax);
        float fLava = oLava.surfaceY;
        PlatformEngine.Seconds(1f);
        // Exactly one second has passed, so the height gained equals the speed.
        Assert.Equal(GetLavaVelocity(DataCache.DIFFICULTY), oLava.surfaceY - fLava, 2);
        Assert.Equal(fTop, oLift.Owner.Position.Y, 2);
        Assert.True(oPlayer.m_bIsOnFloor && oPlayer.m_bIsAlive);
        // The hero's position is 0.175 above the lift's when standing on it.
        Assert.Equal(fTop + 0.175f, oHero.Owner.Position.Y, 1);
    }

    [Fact]
    public void A_lift_that_never_rode_only_counts_as_ended_when_stopped()
    {
        using var engine = new PlatformEngine().Boot();
        var oLift = PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 400f);
        Assert.False(oLift.IsEndElevator());

        oLift.StopElevator();

        Assert.True(oLift.IsEndElevator());
        // Sideways movement and rotation are frozen, but not height, unlike after a completed
        // ride, which freezes the whole position.
        Assert.Equal(BodyFreeze.PositionX | BodyFreeze.Rotation, oLift.m_oBody.Constraints);
        // Once stopped, a lift refuses to start.
        oLift.ActiveElevator();
        Assert.False(oLift.m_bActiveElevator);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_released_lift_is_retired_and_a_fresh_free_platform_takes_its_slot(bool _bRidden)
    {
        using var engine = new PlatformEngine().Boot();
        var oBelow = PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 390f);
        var oLift = PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 400f);
        // Slot and parent are noted before the cull, since afterwards the lift is no longer in the
        // array.
        int iSlot = Array.IndexOf(PlatformEngine.Slots(), oLift);
        var oHolder = oLift.Owner.Parent;
        if (_bRidden) oLift.ActiveElevator();
        PlatformEngine.Seconds(0.5f);

        // Above both platforms, at 390 and 400. Half a second's ride at about 2 a second lifts the
        // ridden one by only a unit, so it is still below the line.
        engine.CullBelow(405f);

        var oSlots = PlatformEngine.Slots();
        var oFresh = oSlots[iSlot];
        Assert.NotSame(oLift, oFresh);
        Assert.Equal(("NEW", oHolder), (oFresh.Owner.Name, oFresh.Owner.Parent));
        Assert.False(oFresh.m_bIsActive || oFresh.m_bIsAlive || oFresh.Owner.ActiveSelf);
        Assert.Equal(("OLD ELEVATOR", false), (oLift.Owner.Name, oLift.Owner.ActiveSelf));
        Assert.DoesNotContain(oLift, oSlots);
        // Retired means renamed and switched off, not destroyed.
        Assert.False(oLift.Owner.IsDestroyed);

        // Another kind only gives its slot back.
        Assert.Same(oBelow, oSlots[Array.IndexOf(oSlots, oBelow)]);
        Assert.False(oBelow.m_bIsActive);
        Assert.Equal("Platform2d", oBelow.Owner.Name);

        // The launches repeat the order used at the start, so the plain platform's slot is handed
        // out first and the fresh one's second.
        Assert.Same(oBelow, PlatformEngine.Launch(PLATFORM_TYPE.NORMAL, 0f, 420f));
        Assert.Same(oFresh, PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 430f));
        Assert.True(oFresh.Owner.ActiveSelf && oFresh.m_oSliderJoint2D.Enabled);
    }

    [Fact]
    public void After_the_level_clean_up_every_lift_slot_holds_a_fresh_platform_and_all_64_slots_serve()
    {
        using var engine = new PlatformEngine().Boot();
        var oLifts = Enumerable.Range(0, 5).Select(i => PlatformEngine.Launch(PLATFORM_TYPE.ELEVATOR, 0f, 100f + 40f * i)).ToArray();
        var oPlain = Enumerable.Range(0, 10).Select(i => PlatformEngine.Launch(PLATFORM_TYPE.SMALL, 0f, 400f + 3f * i)).ToArray();
        // One of the five is riding, so the clean-up is tried on a moving lift as well as on idle
        // ones.
        oLifts[2].ActiveElevator();
        PlatformEngine.Frames(5);

        ObjectFactory.DisableAllPlatforms2d();

        var oSlots = PlatformEngine.Slots();
        Assert.All(oLifts, l => Assert.DoesNotContain(l, oSlots));
        Assert.All(oPlain, p => Assert.Contains(p, oSlots));
        Assert.Equal(5, oSlots.Count(s => s.Owner.Name == "NEW"));
        Assert.All(oSlots, s => Assert.False(s.m_bIsActive || s.Owner.ActiveSelf));
        // Fills the pool to the last slot. 64 distinct platforms prove that none was lost or
        // handed out twice, the five replacements included.
        var oLaunched = Enumerable.Range(0, 64).Select(i => ObjectFactory.LaunchPlatform2d(new Vector3(0f, 3f * i, 0f), PLATFORM_TYPE.NORMAL, false)).ToArray();
        Assert.All(oLaunched, Assert.NotNull);
        Assert.Equal(64, oLaunched.Distinct().Count());
        // With all slots taken a launch gives null; it does not take back a platform in play.
        Assert.Null(ObjectFactory.LaunchPlatform2d(Vector3.Zero, PLATFORM_TYPE.NORMAL, false));
    }
}
