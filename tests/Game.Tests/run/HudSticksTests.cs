/*
 * Plays one touch through the running game scene and checks the right stick's two sprites against
 * it. The finger goes down, drags and lifts, and frames run after each step so that the HUD can
 * follow and the fades can finish. Touches are given in screen coordinates while the sprites sit
 * in HUD space, so each touch point goes through the HUD camera before it is compared.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class HudSticksTests
{
    static readonly Vector2 RightDown = new(540, 600), RightDrag = new(600, 540);

    static Vector2 HudPoint(Vector2 _vScreen)
    {
        var vWorld = Manager.hudCamera!.ScreenToWorld(new Vector3(_vScreen, 0f));
        return new Vector2(vWorld.X, vWorld.Y);
    }

    static Vector2 Flat(SpriteRenderer _oSprite) => new(_oSprite.Owner.LocalPosition.X, _oSprite.Owner.LocalPosition.Y);

    [Fact]
    public void A_held_stick_fades_in_under_its_finger_and_out_once_the_finger_lifts()
    {
        Boot();
        LaunchAndClimb();
        var oHud = Manager.hudManager!;

        Input.PushDown(TouchDriver.FirstFinger, RightDown, 0);
        Frames(1);
        Input.PushMove(TouchDriver.FirstFinger, RightDrag);
        Frames(30);

        Assert.Equal(HudManager.STICK_MAX_ALPHA, oHud.m_oStickRight!.Color.A, 3);
        Assert.Equal(HudManager.STICK_MAX_ALPHA, oHud.m_oStickBackRight!.Color.A, 3);
        // The touch begins at x 540 and belongs to the right stick alone, so the left one must not
        // even start to fade in.
        Assert.Equal(0f, oHud.m_oStickLeft!.Color.A);
        Assert.True(Vector2.Distance(HudPoint(RightDown), Flat(oHud.m_oStickBackRight)) < 0.01f, "the base sits where the finger came down");
        Assert.True(Vector2.Distance(HudPoint(RightDrag), Flat(oHud.m_oStickRight)) < 0.01f, "the knob sits under the finger");

        Input.PushUp(TouchDriver.FirstFinger, RightDrag);
        Frames(30);

        Assert.Equal(0f, oHud.m_oStickRight.Color.A);
        Assert.Equal(0f, oHud.m_oStickBackRight.Color.A);
    }
}
