using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The slingshot: the drag that puts the top of the hero's arc just over the platform aimed at. Past the top of an
/// arc the game pulls the hero down hard, so a lob that is still travelling sideways when it comes down falls short;
/// one that peaks over the platform drops straight onto it.
/// </summary>
public sealed partial class SoakBot
{
    /// <summary>A full drag: force 600 for one physics step on a body of mass 0.9.</summary>
    const float JUMP_SPEED_FULL = Player.JUMP_FORCE * PhysicsBody.ForceStep / Player.MASS;
    const float PIXELS_PER_POWER = 1f / Player.POWER_DISTANCE_MAX;
    /// <summary>The super-jump card multiplies every drag's power by this.</summary>
    const float SUPER_JUMP_POWER = 1.5f;
    const float GRAVITY = 9.81f;
    /// <summary>How far over a platform's top the arc peaks.</summary>
    const float PEAK_OVER = 0.9f;
    /// <summary>The short drop after the peak still carries the hero on sideways for about this long.</summary>
    const float DROP_TIME = 0.2f;
    /// <summary>How much of the floor's own motion the hero takes with it into the jump.</summary>
    const float CARRY_LEAD = 0.1f;
    const int DRAG_FRAMES = 6;

    /// <summary>Jumps so that the arc peaks <paramref name="over"/> above the target; the drag points the other way.</summary>
    void Jump(Vector3 delta, Vector2 carried, float over = PEAK_OVER)
    {
        var v = LaunchFor(delta.X - carried.X * CARRY_LEAD, MathF.Max(delta.Y + over, 0.3f));
        float full = JUMP_SPEED_FULL * (HudBuffManager.BuffEnabled(BUFF_TYPE.SUPER_JUMP) ? SUPER_JUMP_POWER : 1f);
        float power = Math.Clamp(v.Length() / full, 0.05f, 1f);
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

    /// <summary>
    /// The launch velocity whose arc peaks <paramref name="rise"/> up and, with the drop after it, <paramref name="dx"/>
    /// across. Beyond a full drag, the steep full drag that still peaks over the target.
    /// </summary>
    static Vector2 LaunchFor(float dx, float rise)
    {
        float vy = MathF.Sqrt(2f * GRAVITY * rise);
        var v = new Vector2(dx / (vy / GRAVITY + DROP_TIME), vy);
        float s = JUMP_SPEED_FULL;
        if (v.LengthSquared() <= s * s) return v;
        // vx vy = g dx and vx^2 + vy^2 = s^2: the steeper root, so the peak is as high as a full drag allows.
        float root = MathF.Sqrt(MathF.Max(s * s * s * s - 4f * GRAVITY * GRAVITY * dx * dx, 0f));
        vy = MathF.Sqrt((s * s + root) * 0.5f);
        return new Vector2(MathF.CopySign(MathF.Sqrt(MathF.Max(s * s - vy * vy, 0f)), dx), vy);
    }
}
