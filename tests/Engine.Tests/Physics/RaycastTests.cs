/*
 * Checks what rays and point queries find and in which order. Each test boots a scene of plain
 * boxes without physics bodies, made by Box, and asks the current physics world directly, with no
 * frames run in between. The expected order is by distance first, then by depth towards the camera
 * and by priority. The later tests cover what a query leaves out: things out of reach, on other
 * layers, triggers when unwanted, and hidden objects.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Looked up at each use and not stored, so a test asks the world that is current after its own
    /// Boot.
    /// </summary>
    static PhysicsWorld Physics => PhysicsWorld.Current;

    static SceneObject Box(string name, Vector3 at, Vector2 size, bool trigger = false, int priority = 0)
    {
        var o = new SceneObject(name) { Position = at };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger, Priority = priority });
        return o;
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_hits_it_at_distance_zero_before_what_lies_beyond()
    {
        TestEngine.Boot(s =>
        {
            Box("around", Vector3.Zero, new Vector2(2, 2));
            Box("beyond", new Vector3(0, -5, 0), new Vector2(4, 1));
        });

        var first = Physics.Raycast(new Vector2(0.3f, 0.2f), -Vector2.UnitY);
        Assert.Equal("around", first.Object?.Name);
        Assert.Equal(0f, first.Distance);

        var all = new List<RaycastHit>();
        // The call fills the list and returns the number of hits, nearest first, so the box around
        // the start comes at index 0.
        Assert.Equal(2, Physics.RaycastAll(new Vector2(0.3f, 0.2f), -Vector2.UnitY, all));
        Assert.Equal("beyond", all[1].Object?.Name);
        // The lower box is 1 high around -5, so its top is at -4.5, and from 0.2 that is 4.7 away.
        Assert.Equal(4.7f, all[1].Distance, 4);
        Assert.Equal(new Vector2(0.3f, -4.5f), all[1].Point);
        Assert.Equal(Vector2.UnitY, all[1].Normal);
    }

    /// <summary>
    /// A lower Z is nearer the camera and wins. With equal depth the panel's priority of 0 loses to
    /// 1 and beats -1.
    /// </summary>
    [Theory]
    // panel depth, button depth, button priority, winner
    [InlineData(0f, -0.1f, 0, "button")]
    [InlineData(-0.1f, 0f, 0, "panel")]
    [InlineData(0f, 0f, 1, "button")]
    [InlineData(0f, 0f, -1, "panel")]
    public void A_tie_goes_to_the_collider_nearer_the_camera_then_to_the_higher_priority(
        float panelZ, float buttonZ, int buttonPriority, string winner)
    {
        TestEngine.Boot(s =>
        {
            Box("panel", new Vector3(0, 0, panelZ), new Vector2(6, 4));
            Box("button", new Vector3(1, 0, buttonZ), new Vector2(1, 0.5f), priority: buttonPriority);
        });

        // Lies inside both boxes, the button spanning 0.5 to 1.5 across and -0.25 to 0.25 up. Both
        // are therefore hit at distance 0, which makes the tie. The ray and the point query have
        // to agree on the winner.
        var tap = new Vector2(1.1f, 0.1f);
        Assert.Equal(winner, Physics.Raycast(tap, Vector2.UnitY, 1000f).Object?.Name);
        Assert.Equal(winner, Physics.OverlapPoint(tap)?.Name);
        var all = new List<RaycastHit>();
        Physics.RaycastAll(tap, Vector2.UnitY, all, 1000f);
        Assert.Equal(winner, all[0].Object?.Name);
    }

    /// <summary>
    /// The floor's top is at 0 and the ray starts at 5, so a length of 4.9 falls just short. The
    /// trigger choice matters only when the floor is a trigger, as in the last two rows.
    /// </summary>
    [Theory]
    // max distance, mask the floor's layer, floor is a trigger, hit triggers, hit
    [InlineData(10f, true, false, true, true)]
    [InlineData(4.9f, true, false, true, false)]
    [InlineData(10f, false, false, true, false)]
    [InlineData(10f, true, true, true, true)]
    [InlineData(10f, true, true, false, false)]
    public void A_ray_sees_only_what_its_length_mask_and_trigger_choice_allow(
        float maxDistance, bool maskFloor, bool floorIsTrigger, bool hitTriggers, bool hit)
    {
        TestEngine.Boot(s =>
        {
            Layers.Define("Default", "Platform");
            var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector2(4, 1), floorIsTrigger);
            floor.Layer = Layers.NameToLayer("Platform");
        });
        uint mask = maskFloor ? Layers.Mask("Platform") : Layers.Mask("Default");
        var result = Physics.Raycast(new Vector2(0, 5), -Vector2.UnitY, maxDistance, mask, hitTriggers);
        Assert.Equal(hit, result.IsHit);
        if (hit) Assert.Equal(5f, result.Distance, 4);
    }

    [Fact]
    public void A_ray_follows_a_moved_collider_and_ignores_a_hidden_one()
    {
        SceneObject? box = null;
        TestEngine.Boot(s => box = Box("box", Vector3.Zero, Vector2.One));
        box!.Position = new Vector3(3, 0, 0);
        // No frame runs after the move, so the query itself has to see the new place: the old spot
        // is empty at once and the new one is hit.
        Assert.False(Physics.Raycast(new Vector2(0, 5), -Vector2.UnitY).IsHit);
        Assert.True(Physics.Raycast(new Vector2(3, 5), -Vector2.UnitY).IsHit);
        box.SetActive(false);
        // Same ray as the hit above, so hiding the box is what makes it miss.
        Assert.False(Physics.Raycast(new Vector2(3, 5), -Vector2.UnitY).IsHit);
    }
}
