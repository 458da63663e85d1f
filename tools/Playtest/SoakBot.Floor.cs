using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// Where the hero stands before it jumps. A jump that comes back down onto the end of its floor slips off it, and
/// beside the walls that is a long fall; so a hero standing near the end walks in a little first, once per landing.
/// </summary>
public sealed partial class SoakBot
{
    /// <summary>Stand at least this far in from a floor's end before jumping.</summary>
    const float EDGE_KEEP = 0.6f;
    /// <summary>Feet this near a platform's top stand on it.</summary>
    const float STANDING_ON = 0.3f;

    bool _steppedIn;

    bool StepInFromEdge(Vector3 hero)
    {
        if (_steppedIn || FloorUnder(hero) is not { } floor) return false;
        _steppedIn = true;
        float keep = HalfWidth(floor) - EDGE_KEEP, off = hero.X - floor.Position.X;
        if (keep <= 0f || MathF.Abs(off) <= keep) return false; // a narrow floor: any spot is as good
        Walk(floor.Position.X + MathF.CopySign(keep, off) - hero.X);
        return true;
    }

    /// <summary>The platform the hero stands on, if it stands on one.</summary>
    Platform2d? FloorUnder(Vector3 hero)
    {
        foreach (var p in FindPlatforms())
        {
            if (!p.m_bIsActive || p.m_ePlatformType is PLATFORM_TYPE.WALL) continue;
            if (MathF.Abs(TopOf(p) - hero.Y) < STANDING_ON && MathF.Abs(p.Position.X - hero.X) < HalfWidth(p) + STANDING_ON) return p;
        }
        return null;
    }

    /// <summary>Holds A or D for as long as walking <paramref name="dx"/> takes.</summary>
    void Walk(float dx)
    {
        var key = dx < 0f ? Key.A : Key.D;
        int frames = (int)MathF.Ceiling(MathF.Abs(dx) / WALK_SPEED * 60f);
        _plan.Enqueue(() => Input.PushKey(key, true));
        for (int i = 0; i < frames; i++) _plan.Enqueue(() => { });
        _plan.Enqueue(() => Input.PushKey(key, false));
    }
}
