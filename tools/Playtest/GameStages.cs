using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The game scene as a player meets it: the start floor, a jump being aimed, the climb and the lava's arrival.</summary>
public static class GameStages
{
    static readonly Vector2 DragFrom = new(360, 420), DragTo = new(300, 200);
    const int DragSteps = 8;
    const int Finger = TouchDriver.FirstFinger;

    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    public static void StartFloor(Stager s) => s.Frames(120);

    /// <summary>A drag held on the lower half: the hero crouches into the jump.</summary>
    public static void Aiming(Stager s)
    {
        s.Frames(30);
        Launch(s);
        RunUntil(s, () => !Hero.m_bInitialPush && Hero.m_bIsOnFloor, 900);
        s.Frames(20);
        HoldDrag(s, DragFrom, DragTo);
        s.Frames(10);
    }

    /// <summary>A few jumps up the level, caught in the air among the platforms.</summary>
    public static void MidClimb(Stager s)
    {
        s.Frames(30);
        Launch(s);
        RunUntil(s, () => !Hero.m_bInitialPush && Hero.m_bIsOnFloor, 900);
        for (int i = 0; i < 3; i++)
        {
            s.Frames(20);
            Jump(s, i % 2 == 0 ? new Vector2(330, 220) : new Vector2(390, 220));
            RunUntil(s, () => Hero.m_bIsOnFloor, 300);
        }
        s.Frames(10);
        Jump(s, new Vector2(360, 200));
        s.Frames(18);
    }

    /// <summary>The lava has caught up with a hero standing still.</summary>
    public static void LavaArrives(Stager s)
    {
        s.Frames(30);
        Launch(s);
        RunUntil(s, () => !Hero.m_bInitialPush && Hero.m_bIsOnFloor, 900);
        var lava = GameSceneManager.Instance!.lava!;
        // The lava well on its way, a little under the hero's feet; its own rise does the rest.
        lava.m_fMaxY = Hero.Position.Y - 2.5f;
        lava.Owner.Position = new Vector3(0f, lava.m_fMaxY, 0f);
        RunUntil(s, () => DataCache.GAME_STATE == Defs.GAME_STATE.END, 900);
        s.Frames(20);
    }

    /// <summary>Every platform kind, a few to a screen, launched by the level's own pool over the start floor.</summary>
    public static Action<Stager> Kinds(params Defs.PLATFORM_TYPE[] kinds) => s =>
    {
        QuietStart(s);
        ObjectFactory.DisableAllPlatforms2d();
        for (int i = 0; i < kinds.Length; i++)
            ObjectFactory.LaunchPlatform2d(new Vector3(i % 2 == 0 ? -1.2f : 1.2f, KINDS_FIRST_Y + i * KINDS_STEP_Y, 0f), kinds[i], false);
        s.Frames(40);
    };

    /// <summary>Four kinds stacked over the start floor, the highest still under the top of the screen.</summary>
    const float KINDS_FIRST_Y = 2.2f, KINDS_STEP_Y = 2.0f;

    /// <summary>
    /// Half a second into a start that is neither a first nor a tenth one, so no fly-by and no tutorial come in, with
    /// the lava curtain that uncovers every scene start put away at once and the logo sent off as GO sends it: for
    /// stages that stage the level themselves.
    /// </summary>
    internal static void QuietStart(Stager s)
    {
        MenuStages.NotATenthStart(s);
        s.Frames(29);
        var oHud = GameSceneManager.Instance!.hudManager!;
        oHud.HideLogo();
        if (oHud.m_oLavaTransition is not { } oCurtain) return;
        Tween.StopAll(oCurtain.Owner);
        oCurtain.Owner.SetActive(false);
    }

    internal static void Launch(Stager s)
    {
        BuffStages.UntilLaunchReady(s);
        HoldDrag(s, DragFrom, new Vector2(360, 300));
        s.Up(Finger, 360, 300);
        s.Frames(2);
    }

    static void Jump(Stager s, Vector2 to)
    {
        HoldDrag(s, DragFrom, to);
        s.Up(Finger, to.X, to.Y);
        s.Frames(2);
    }

    static void HoldDrag(Stager s, Vector2 from, Vector2 to)
    {
        s.Down(Finger, from.X, from.Y, button: 0);
        s.Frames(1);
        for (int i = 1; i <= DragSteps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)DragSteps);
            s.Move(Finger, p.X, p.Y);
            s.Frames(1);
        }
    }

    /// <summary>A scene opens under the lava curtain, which sinks away after a moment.</summary>
    internal static void UntilCurtainGone(Stager s) =>
        RunUntil(s, () => GameSceneManager.Instance?.hudManager?.m_oLavaTransition?.Owner.ActiveSelf != true, CurtainFramesMax);

    const int CurtainFramesMax = 240;

    internal static void RunUntil(Stager s, Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) s.Frames(1);
    }
}
