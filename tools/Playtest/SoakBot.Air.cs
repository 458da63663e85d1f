using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// In the air a skilled hand keeps its right thumb on the trigger stick: near the top of a jump, and below the
/// platform it aimed at, it fires downwards and a little away from the platform, so the recoil lifts the hero and
/// carries it over; once above the platform it lets go and drops onto it.
/// </summary>
public sealed partial class SoakBot
{
    const int AIR_FINGER = 203;
    /// <summary>Below this rising speed the jump alone won't do: the recoil takes over.</summary>
    const float BOOST_BELOW_SPEED = 2.5f;
    /// <summary>How far over the platform's top the hero is lifted before it drops.</summary>
    const float BOOST_OVER = 0.8f, BOOST_UNDER = 0.3f;
    /// <summary>Near enough over the platform's middle to land on it (the narrow ones are this wide each side).</summary>
    const float TARGET_HALF_WIDTH = 0.7f;
    const float STEER_PER_UNIT = 0.4f, STEER_DAMP = 0.12f, STEER_MAX = 0.8f;
    const float AIM_DRAG = 60f;

    Vector3? _target;
    bool _triggerHeld;

    void SteerInAir(Vector3 hero, Vector2 velocity)
    {
        // Over the platform the hero drops onto it; beside it or under it, the recoil lifts.
        bool lift = velocity.Y < BOOST_BELOW_SPEED
            && (_target is not { } t || hero.Y < t.Y - BOOST_UNDER || hero.Y < t.Y + BOOST_OVER && MathF.Abs(hero.X - t.X) > TARGET_HALF_WIDTH);
        if (!lift) { ReleaseTrigger(); return; }
        float towards = _target is { } target ? target.X - hero.X : -hero.X;
        float side = Math.Clamp(towards * STEER_PER_UNIT - velocity.X * STEER_DAMP, -STEER_MAX, STEER_MAX);
        // The recoil pushes against the aim: fire down and away from where the hero should go.
        var aim = SHOOT_FROM + Vector2.Normalize(new Vector2(-side, -1f)) * AIM_DRAG;
        if (!_triggerHeld)
        {
            Input.PushDown(AIR_FINGER, SHOOT_FROM, -1);
            _triggerHeld = true;
        }
        Input.PushMove(AIR_FINGER, aim);
    }

    void ReleaseTrigger()
    {
        if (!_triggerHeld) return;
        Input.PushUp(AIR_FINGER, SHOOT_FROM);
        _triggerHeld = false;
    }
}
