using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The deep climb's hand on the run, from outside the game, so a bot that climbs slower than a player and dodges
/// worse still sees the heights. Before each running frame the lava's surface is kept at least <see cref="HOLD"/>
/// below the highest the hero has stood this life, and a hurt hero's life is topped up again (a hurt still knocks
/// it about; only a blow bigger than its whole life kills). A hero that makes no new height for a while is set
/// down on the next platform above its best (in a boss fight, back on the lift), as a player who had found the way
/// would stand there; one falling far below its best is caught on a platform near it. A life that makes no new
/// height for long all the same is let go: the lava rises as ever and ends it. The game's own rules (the lift's
/// ride, the camera's floor) act on the lava as ever within the frame.
/// </summary>
public sealed class SoakDeepClimb
{
    /// <summary>How far under the hero's best height the surface is held: just inside the game's own floor under the camera.</summary>
    public const float HOLD = 33f;
    /// <summary>A life that makes no new height for this long is let go: the lava rises as ever and ends it.</summary>
    const int GIVE_UP_FRAMES = 90 * 60;
    /// <summary>No new height for this long and the hero is set on the next platform up.</summary>
    const int HAND_UP_FRAMES = 12 * 60;
    /// <summary>The next platform is one whose top lies this far over the best height, and no further.</summary>
    const float HAND_UP_MIN = 0.6f, HAND_UP_MAX = 16f;
    /// <summary>A hero this far under its best is falling for good, and is caught.</summary>
    const float CATCH_DROP = 16f;
    /// <summary>Set down a little over the top, within the lanes between the walls.</summary>
    const float HAND_UP_OVER = 0.6f, HAND_UP_LANE = 3.2f;

    float _best = float.NegativeInfinity;
    float _lastSurface = float.NegativeInfinity;
    int _stillFrames;
    readonly List<Platform2d> _platforms = [];

    /// <summary>How many times this climb's hero was set on a platform.</summary>
    public int HandsUp { get; private set; }

    /// <summary>Call once before each frame.</summary>
    public void Step()
    {
        var lava = Lava.Current;
        var hero = GameSceneManager.Instance?.m_oPlayer;
        // A pause keeps the life's best; only a run's end starts it again.
        if (DataCache.GAME_STATE == GAME_STATE.PAUSED) return;
        if (lava is null || hero is null || DataCache.GAME_STATE != GAME_STATE.RUNNING)
        {
            _best = _lastSurface = float.NegativeInfinity;
            _stillFrames = 0;
            return;
        }
        // A revive or a checkpoint drops the surface back: the hero's best starts again from where it stands.
        if (lava.surfaceY < _lastSurface - 1f) { _best = float.NegativeInfinity; _stillFrames = 0; }
        if (hero.Position.Y > _best) { _best = hero.Position.Y; _stillFrames = 0; }
        else if (++_stillFrames == GIVE_UP_FRAMES)
            Console.Out.WriteLine($"deep climb: no new height for {GIVE_UP_FRAMES / 60} s over {(int)_best} m (hero at {hero.Position.X:0.0}, {hero.Position.Y:0.0}), let go");
        if (_stillFrames >= GIVE_UP_FRAMES) return;
        if (_stillFrames > 0 && _stillFrames % HAND_UP_FRAMES == 0) HandUp(hero);
        else if (hero.Position.Y < _best - CATCH_DROP) Catch(hero);
        if (hero.m_iLife > 0 && hero.m_iLife < hero.m_iMaxLife)
        {
            hero.m_iLife = hero.m_iMaxLife;
            GameSceneManager.Instance?.hudManager?.m_oHudLife?.UpdateLife(hero.m_iLife);
        }
        float cap = _best - HOLD;
        if (lava.surfaceY > cap)
        {
            lava.Owner.Position = new Vector3(0f, cap, 0f);
            lava.m_fMaxY = cap;
        }
        _lastSurface = lava.surfaceY;
    }

    static EnemyBoss? BossInFight() =>
        Runtime.Current.Scene.FindObjectOfType<EnemyBoss>() is { m_bIsActive: true, m_bEnable: true, m_bDead: false } boss ? boss : null;

    /// <summary>
    /// Sets the hero, still, on the lowest platform clear above its best height; in a boss fight, back on the lift
    /// the fight is fought from.
    /// </summary>
    void HandUp(Player hero)
    {
        if (BossInFight() is { m_oPlatformBossParent: { m_bIsActive: true } lift })
            SetOn(hero, lift, SoakBot.TopOf(lift), "no new height in the boss fight");
        else if (Platform(top => top >= _best + HAND_UP_MIN && top <= _best + HAND_UP_MAX, lowest: true) is { } next)
            SetOn(hero, next.Platform, next.Top, "no new height");
    }

    /// <summary>A hero falling far from its best is caught on the highest platform at or under that best.</summary>
    void Catch(Player hero)
    {
        if (Platform(top => top <= _best + HAND_UP_MIN && top >= _best - CATCH_DROP, lowest: false) is { } under)
            SetOn(hero, under.Platform, under.Top, "falling");
    }

    (Platform2d Platform, float Top)? Platform(Func<float, bool> fits, bool lowest)
    {
        _platforms.Clear();
        Runtime.Current.Scene.FindObjectsOfType(_platforms);
        (Platform2d, float)? found = null;
        foreach (var p in _platforms)
        {
            if (!p.m_bIsActive || p.m_ePlatformType is PLATFORM_TYPE.WALL or PLATFORM_TYPE.ELECTRIC or PLATFORM_TYPE.DOOR_SPIKES) continue;
            float top = SoakBot.TopOf(p);
            if (!fits(top) || found is { } f && (lowest ? top >= f.Item2 : top <= f.Item2)) continue;
            found = (p, top);
        }
        return found;
    }


    void SetOn(Player hero, Platform2d platform, float top, string why)
    {
        var at = new Vector3(Math.Clamp(platform.Position.X, -HAND_UP_LANE, HAND_UP_LANE), top + HAND_UP_OVER, hero.Position.Z);
        Console.Out.WriteLine($"deep climb: {why} over {(int)_best} m (hero at {hero.Position.Y:0.0} m), set on the {platform.m_ePlatformType.ToString().ToLowerInvariant()} platform at {at.Y:0.0} m");
        hero.Owner.Position = at;
        if (hero.m_oRigidbody is { } body) body.Velocity = Vector2.Zero;
        HandsUp++;
    }
}
