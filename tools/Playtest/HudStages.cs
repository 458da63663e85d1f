using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The HUD's own moments: a run paused by its button, a new record; and both with the widest figures.</summary>
public static class HudStages
{
    /// <summary>The widest height the HUD writes: five digits.</summary>
    public const int WidestHeight = 99999;
    /// <summary>The widest coin count the menus and the end of a run write: six digits.</summary>
    public const int WidestCoins = 999999;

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

    /// <summary>A climb of five-digit metres, running, paused, or passing a five-digit record.</summary>
    public static Action<Stager> Widest(bool paused, bool record) => s =>
    {
        GameStages.MidClimb(s);
        WidenHeight();
        if (record) GameSceneManager.Instance!.hudManager!.m_oHudNewRecord!.Launch(WidestHeight);
        if (paused) TouchDriver.TapObject("ButtonPause");
        s.Frames(record ? 50 : 40);
    };

    /// <summary>The metres text shows the widest height, and keeps it: the climb's own height never passes it.</summary>
    internal static void WidenHeight()
    {
        var oManager = GameSceneManager.Instance!;
        oManager.gameSceneController!.m_iMaxMeters = WidestHeight;
        oManager.hudManager!.SetMeters(WidestHeight);
    }
}
