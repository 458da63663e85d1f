using System.Numerics;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The deep climb's hand on the lava, from outside the game: before each running frame the surface is kept at
/// least <see cref="HOLD"/> below the highest the hero has stood this life, so the clock never catches a climbing
/// hero, while a long fall still ends in the lava, and so does a life stuck for long without a new height. The game's own rules (the lift's ride, the camera's floor) act
/// on it as ever within the frame.
/// </summary>
public sealed class SoakLavaHold
{
    /// <summary>How far under the hero's best height the surface is held.</summary>
    public const float HOLD = 25f;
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
        if (lava is null || hero is null || DataCache.GAME_STATE != GAME_STATE.RUNNING)
        {
            _best = _lastSurface = float.NegativeInfinity;
            _stillFrames = 0;
            return;
        }
        // A revive or a checkpoint drops the surface back: the hero's best starts again from where it stands.
        if (lava.surfaceY < _lastSurface - 1f) { _best = float.NegativeInfinity; _stillFrames = 0; }
        if (hero.Position.Y > _best) { _best = hero.Position.Y; _stillFrames = 0; }
        else _stillFrames++;
        float cap = _best - HOLD;
        if (_stillFrames < GIVE_UP_FRAMES && lava.surfaceY > cap)
        {
            lava.Owner.Position = new Vector3(0f, cap, 0f);
            lava.m_fMaxY = cap;
        }
        _lastSurface = lava.surfaceY;
    }
}
