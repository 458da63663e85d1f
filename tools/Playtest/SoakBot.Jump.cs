using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// The slingshot: a full drag on the high lob through the platform aimed at. The high arc rises through the one-way
/// platforms on the way and gives the recoil time to steer; a gentler lob that only just peaks over the platform
/// climbs worse.
/// </summary>
public sealed partial class SoakBot
{
    /// <summary>A full drag: the jump force for one physics step on the hero's mass.</summary>
    const float JUMP_SPEED_FULL = Player.JUMP_FORCE * PhysicsBody.ForceStep / Player.MASS;
    const float PIXELS_PER_POWER = 1f / Player.POWER_DISTANCE_MAX;
    const float GRAVITY = 9.81f;
    /// <summary>How much of the floor's own motion the hero takes with it into the jump.</summary>
    const float CARRY_LEAD = 0.1f;
    /// <summary>Aim this far over the platform's top, and further still for one straight overhead.</summary>
    const float AIM_OVER = 0.4f, STRAIGHT_UP_OVER = 0.6f, STRAIGHT_UP_LANE = 0.15f;
    const int DRAG_FRAMES = 6;

    /// <summary>A lob through the target, coming down on it; the drag points the other way.</summary>
    void Jump(Vector3 delta, Vector2 carried)
    {
        var v = LaunchFor(delta.X - carried.X * CARRY_LEAD, delta.Y + AIM_OVER);
        float power = Math.Clamp(v.Length() / JUMP_SPEED_FULL, 0.05f, 1f);
        var drag = -Vector2.Normalize(v) * power * PIXELS_PER_POWER;
        var from = new Vector2(FINGER_X, FINGER_Y);
        _plan.Enqueue(() => Input.PushDown(BOT_FINGER, from, 0));
        for (int i = 1; i <= DRAG_FRAMES; i++)
        {
            var at = from + drag * (i / (float)DRAG_FRAMES);
            _plan.Enqueue(() => Input.PushMove(BOT_FINGER, at));
        }
        _plan.Enqueue(() => Input.PushUp(BOT_FINGER, from + drag));
    }

    /// <summary>The launch velocity whose high lob at full speed passes through (dx, dy).</summary>
    static Vector2 LaunchFor(float dx, float dy)
    {
        if (MathF.Abs(dx) < STRAIGHT_UP_LANE) return new Vector2(0f, MathF.Sqrt(2f * GRAVITY * (dy + STRAIGHT_UP_OVER)));
        // With full speed s: a T^2 - dx T + (a + dy) = 0, T = tan of the angle, a = g dx^2 / 2s^2.
        float s = JUMP_SPEED_FULL, a = GRAVITY * dx * dx / (2f * s * s);
        float disc = dx * dx - 4f * a * (a + dy);
        if (disc < 0f) return new Vector2(MathF.Sign(dx) * s * 0.3f, s * 0.95f);
        float t = (MathF.Abs(dx) + MathF.Sqrt(disc)) / (2f * a); // the high lob
        return Vector2.Normalize(new Vector2(MathF.Sign(dx), t)) * s;
    }
}
