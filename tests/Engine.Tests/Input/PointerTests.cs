using System.Numerics;

namespace Vorlix.Engine.Tests.Input;

/// <summary>The primary pointer: the left button, or on a touch screen the finger that came down on an empty screen.</summary>
public class PointerTests
{
    const int FIRST = 200, SECOND = 201;
    const int TOUCH = -1, LEFT = 0, RIGHT = 1;

    [Theory]
    // the first finger's button (none for a touch screen's finger), the second's
    [InlineData(TOUCH, TOUCH)]
    [InlineData(LEFT, TOUCH)]
    [InlineData(TOUCH, RIGHT)]
    public void Only_the_finger_that_comes_down_on_an_empty_screen_is_the_pointer(int _iFirst, int _iSecond)
    {
        TestEngine.Boot(_ => { });
        var vFirst = new Vector2(100, 200);
        var vSecond = new Vector2(500, 900);

        Engine.Input.PushDown(FIRST, vFirst, _iFirst);
        TouchDriver.Frames(1);
        Assert.True(Engine.Input.GetMouseButtonDown(LEFT));
        Assert.Equal(vFirst, Engine.Input.PointerPosition);

        // A second finger beside it neither presses nor moves the pointer.
        Engine.Input.PushDown(SECOND, vSecond, _iSecond);
        TouchDriver.Frames(1);
        Assert.False(Engine.Input.GetMouseButtonDown(LEFT));
        Assert.True(Engine.Input.GetMouseButton(LEFT));
        Assert.Equal(vFirst, Engine.Input.PointerPosition);

        // The pointer's lift lets go of the button; the finger left down does not take it over.
        Engine.Input.PushUp(FIRST, vFirst);
        TouchDriver.Frames(1);
        Assert.True(Engine.Input.GetMouseButtonUp(LEFT));
        TouchDriver.Frames(1);
        Assert.False(Engine.Input.GetMouseButton(LEFT));
        Engine.Input.PushUp(SECOND, vSecond);
        TouchDriver.Frames(1);
        Assert.False(Engine.Input.GetMouseButtonUp(LEFT));
    }
}
