using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The HUD's own moments: a run paused by its button, a new record.</summary>
public static class HudStages
{
    public static void Paused(Stager s)
    {
        GameStages.MidClimb(s);
        TouchDriver.TapObject("ButtonPause");
        s.Frames(40);
    }

    /// <summary>Mid-climb with a record of 20 m behind: the banner types itself in over the confetti.</summary>
    public static void Record(Stager s)
    {
        GameStages.MidClimb(s);
        var oHud = GameSceneManager.Instance!.hudManager!;
        oHud.m_oHudNewRecord!.Launch((int)GameSceneManager.Instance.m_oPlayer!.Position.Y);
        s.Frames(50);
    }
}
