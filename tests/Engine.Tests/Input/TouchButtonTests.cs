/*
 * Drives a small HUD scene with simulated touches to pin down when a button reports down, up and
 * click. Each test calls Build, which boots the engine and hooks the three events to one list, so
 * a gesture played through TouchDriver can be checked for its events and their order together. Two
 * tests look elsewhere: one at the collider of a shrunk button, one at the time limit of the
 * driver's own wait.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Input;

public class TouchButtonTests
{
    /// <summary>A HUD camera, a panel and a button on the panel, all on layer "UI"; the button sits in front.</summary>
    static (TouchButton Button, List<string> Events) Build(bool panelInFront = false)
    {
        TouchButton? button = null;
        var events = new List<string>();
        TestEngine.Boot(s =>
        {
            Layers.Define("Default", "UI");
            int ui = Layers.NameToLayer("UI");
            var cam = new SceneObject("HudCamera").AddComponent<Camera>();
            cam.CullingMask = 1u << ui;
            CameraSetups.Hud(cam);

            // The lower Z is nearer the camera: at 1 the panel lies behind the button, whose Z is
            // 0, and at -1 it covers it. The panel reaches from -3 to 3 both ways and so contains
            // the button, which spans 0 to 2 across and 0.5 to 1.5 up.
            var panel = new SceneObject("Panel") { Layer = ui, LocalPosition = new Vector3(0, 0, panelInFront ? -1 : 1) };
            panel.AddComponent(new BoxCollider { Size = new Vector2(6, 6) });

            var go = new SceneObject("Button") { Layer = ui, LocalPosition = new Vector3(1, 1, 0) };
            go.AddComponent(new BoxCollider { Size = new Vector2(2, 1) });
            button = go.AddComponent<TouchButton>();
        });
        button!.Down += _ => events.Add("down");
        button.Up += _ => events.Add("up");
        button.Click += _ => events.Add("click");
        TouchDriver.Frames(1);
        return (button, events);
    }

    [Fact]
    public void A_tap_on_the_button_presses_releases_and_clicks_it()
    {
        var (_, events) = Build();
        TouchDriver.TapObject("Button");
        Assert.Equal(["down", "up", "click"], events);
    }

    [Fact]
    public void A_tap_on_the_panels_blank_space_never_presses_the_button()
    {
        var (_, events) = Build();
        var panel = TouchDriver.ScreenPointOf("Panel"); // the panel's centre, left of and below the button
        TouchDriver.Tap(panel);
        Assert.Empty(events);
    }

    [Fact]
    public void A_button_shrunk_to_nothing_takes_no_touch_even_at_its_centre()
    {
        var (button, _) = Build();
        var collider = button.Owner.GetComponent<BoxCollider>()!;
        var centre = new Vector2(button.Owner.Position.X, button.Owner.Position.Y);
        // Proves the centre is a hit at full size, so the false below comes from the zero scale.
        Assert.True(collider.OverlapPoint(centre));

        button.Owner.LocalScale = Vector3.Zero;
        TouchDriver.Frames(1);
        Assert.False(collider.OverlapPoint(centre));
    }

    [Fact]
    public void A_collider_in_front_takes_the_touch_from_the_button_under_it()
    {
        var (_, events) = Build(panelInFront: true);
        TouchDriver.TapObject("Button");
        Assert.Empty(events);
    }

    [Fact]
    public void Sliding_off_before_the_release_raises_up_without_a_click()
    {
        var (button, events) = Build();
        var on = TouchDriver.ScreenPointOf("Button");
        // The press lands on the button and the lift comes 300 pixels away on both axes, so up is
        // raised but no click.
        TouchDriver.Drag(on, on + new Vector2(-300, -300), 5);
        Assert.Equal(["down", "up"], events);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Waits_are_bounded_and_say_what_they_waited_for()
    {
        Build();
        var e = Assert.Throws<TimeoutException>(() => TouchDriver.RunUntil(() => false, 10, "a door that never opens"));
        Assert.Contains("a door that never opens", e.Message);
    }
}
