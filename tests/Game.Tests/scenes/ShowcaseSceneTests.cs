/*
 * Boots the showcase scene on a test host and drives it through the shared Runtime.Current. One
 * test draws a frame and taps the play button by its scene object in two languages; the other lets
 * the coin fall and settle. Both end by requiring an empty error list from the host.
 */
using Vorlix.Engine;

namespace Vorlix.Game.Tests.scenes;

public class ShowcaseSceneTests
{
    [Theory]
    [InlineData("en", "PLAY", "PRESSES 1")]
    [InlineData("es", "JUGAR", "TOQUES 1")]
    public void The_button_is_tapped_where_it_is_drawn_and_nothing_asked_for_is_missing(string language, string label, string presses)
    {
        var host = TestGame.Boot(language);
        TouchDriver.Frames(2);
        var draw = new DrawList();
        Runtime.Current.Draw(draw);
        Assert.True(draw.QuadCount > 100, $"only {draw.QuadCount} quads drawn");

        var button = Runtime.Current.Scene.Find("ButtonPlay")!.RequireComponent<TouchButton>();
        int clicks = 0;
        button.Click += _ => clicks++;
        TouchDriver.TapObject("ButtonPlay");

        Assert.Equal(1, clicks);
        Assert.Equal(label, Runtime.Current.Scene.Find("Label")!.RequireComponent<TextMesh>().Text);
        Assert.Equal(presses, Runtime.Current.Scene.Find("PressCounter")!.RequireComponent<TextMesh>().Text);
        Assert.Contains(Runtime.Current.Mixer.Voices, v => v.Group == "SFX_Click");
        Assert.Empty(TestGame.Errors(host));
    }

    [Fact]
    public void The_bouncing_coin_comes_to_rest_on_its_one_way_floor()
    {
        var host = TestGame.Boot();
        TouchDriver.Frames(900);
        var coin = Runtime.Current.Scene.Find("BouncingCoin")!;
        var floor = Runtime.Current.Scene.Find("Floor")!;
        // The gap between the two positions is expected to be 0.5, so with the 0.03 margin it must
        // lie from 0.47 to 0.53.
        Assert.InRange(coin.Position.Y - floor.Position.Y, 0.2f + 0.3f - 0.03f, 0.2f + 0.3f + 0.03f);
        Assert.Empty(TestGame.Errors(host));
    }
}
