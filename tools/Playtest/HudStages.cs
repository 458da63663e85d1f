using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The HUD's own moments: a run paused by its button.</summary>
public static class HudStages
{
    public static void Paused(Stager s)
    {
        GameStages.MidClimb(s);
        TouchDriver.TapObject("ButtonPause");
        s.Frames(40);
    }
}
