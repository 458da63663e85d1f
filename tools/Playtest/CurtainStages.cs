using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The lava curtain on its way over the screen, and the intro door before and after it shuts.</summary>
public static class CurtainStages
{
    /// <summary>Frames from scene start until the curtain has sunk away: its wait and its slide, with margin.</summary>
    const int CURTAIN_GONE = 112;

    /// <summary>Halfway up: the rising edge across the middle of the screen.</summary>
    public static void Rising(Stager s) => Raise(s, 9);

    /// <summary>Up and covering, a while into its scroll.</summary>
    public static void Covering(Stager s) => Raise(s, 200);

    static void Raise(Stager s, int frames)
    {
        s.Frames(CURTAIN_GONE);
        GameSceneManager.Instance!.hudManager!.ShowLavaTransition();
        s.Frames(frames);
    }

    /// <summary>A first run: the door stays open until the fly-by shuts it.</summary>
    public static void DoorOpen(Stager s) => s.Frames(CURTAIN_GONE);

    public static void DoorClosed(Stager s) => s.Frames(CURTAIN_GONE + 60);
}
