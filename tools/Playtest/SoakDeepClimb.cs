using System.Numerics;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The deep climb's hand on the run, from outside the game, so a bot that climbs slower than a player and dodges
/// worse still sees the heights. Before each running frame the lava's surface is kept at least <see cref="HOLD"/>
/// below the highest the hero has stood this life, and a hurt hero's life is topped up again (a hurt still knocks
/// it about; only a blow bigger than its whole life kills). A long fall still ends in the lava, and so does a life
/// that makes no new height for long: then both hands let go, until the hero outclimbs the rising lava. The game's own rules (the lift's ride, the camera's
/// floor) act on the lava as ever within the frame.
/// </summary>
public sealed class SoakDeepClimb
{
    /// <summary>How far under the hero's best height the surface is held: just inside the game's own floor under the camera.</summary>
    public const float HOLD = 33f;
    /// <summary>A life that makes no new height for this long is let go: the lava rises as ever and ends it.</summary>
    const int GIVE_UP_FRAMES = 90 * 60;

    float _best = float.NegativeInfinity;
    float _lastSurface = float.NegativeInfinity;
    int _stillFrames;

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
}
