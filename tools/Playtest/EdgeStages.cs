using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The moments most likely to show an edge of the world: the strongest camera jolts at their widest swing, the first
/// push at its fastest, the lava curtain part way through its passes, and the bottom and the top of the shaft.
/// </summary>
public static class EdgeStages
{
    /// <summary>
    /// A jolt's first swing ends at its full strength, turned by at most 40 degrees, and is half way there a frame
    /// earlier: past this share of the strength the view stands at the swing's end.
    /// </summary>
    const float SwingShare = 0.6f;
    const int ShakeFramesMax = 60, FallFramesMax = 240;
    /// <summary>The curtain's slide takes 18 frames either way; the scene's own sinks away from frame 94 on.</summary>
    const int CurtainSinkStart = 94;
    /// <summary>A height beyond a thousand metres, in world units.</summary>
    const float HighClimbY = 1100f;

    /// <summary>Windows of other shapes than the phone's: a squat one (3:4) and a tall one (9:21).</summary>
    static readonly (string Name, (int, int) Size)[] Windows = [("3x4", (960, 1280)), ("9x21", (720, 1680))];

    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;
    static CameraRig Rig => GameSceneManager.Instance!.m_oMainCameraRigShake!;

    public static Stage[] All() =>
    [
        new("edges-shake-stun", StunLanding),
        new("edges-shake-crash", WallCrash),
        new("edges-first-push", FirstPush),
        .. new[] { 4, 9, 14 }.Select(f => new Stage($"edges-curtain-rise-{f}", Rise(f))),
        .. new[] { 3, 9, 15 }.Select(f => new Stage($"edges-curtain-sink-{f}", Sink(f))),
        new("edges-curtain-wrap", Rise(60 * 7)),
        .. Windows.Select(w => new Stage($"edges-curtain-rise-9-{w.Name}", Rise(9), w.Size)),
        .. Windows.Select(w => new Stage($"edges-shake-stun-{w.Name}", StunLanding, w.Size)),
        new("edges-world-bottom", WorldBottom),
        new("edges-world-top", WorldTop),
    ];

    /// <summary>
    /// The stunning landing's jolt, two units sideways, the widest in the game. The speed limit keeps a plain fall
    /// from reaching it on cue, so the stage asks the camera for it as the landing does.
    /// </summary>
    static void StunLanding(Stager s)
    {
        Climbed(s);
        GameSceneManager.Instance!.CameraShake(StunShakeTime, new Vector2(StunShakeStrength, 0f), StunShakeVibrato, StunShakeRandomness);
        UntilWidestSwing(s, StunShakeStrength);
    }

    const float StunShakeTime = 0.3f, StunShakeStrength = 2f, StunShakeRandomness = 40f;
    const int StunShakeVibrato = 20;

    /// <summary>The hero flung sideways into the wall: the jolt that swings both ways.</summary>
    static void WallCrash(Stager s)
    {
        float fY = Climbed(s);
        Hero.Position = new Vector3(-1.5f, fY + 3f, 0f);
        Hero.m_oRigidbody!.Velocity = new Vector2(-24f, 6f);
        GameStages.RunUntil(s, () => Rig.IsShaking, FallFramesMax);
        UntilWidestSwing(s, 1f);
    }

    /// <summary>
    /// The launch's push at the frame the camera climbs fastest behind the hero, when the wall tiles and the
    /// backdrops are restacked quickest.
    /// </summary>
    static void FirstPush(Stager s)
    {
        s.Frames(30);
        GameStages.Launch(s);
        var oCamera = Camera.Main!.Owner;
        float fLastY = oCamera.Position.Y, fLastStep = float.MinValue;
        for (int i = 0; i < FallFramesMax; i++)
        {
            s.Frames(1);
            float fStep = oCamera.Position.Y - fLastY;
            fLastY = oCamera.Position.Y;
            if (fStep > 0f && fStep < fLastStep) break;
            fLastStep = fStep;
        }
    }

    /// <summary>The curtain a number of frames into its rise over a run under way.</summary>
    static Action<Stager> Rise(int _iFrames) => s =>
    {
        GameStages.MidClimb(s);
        GameSceneManager.Instance!.hudManager!.ShowLavaTransition();
        s.Frames(_iFrames);
    };

    /// <summary>The scene's first curtain a number of frames into its sinking away.</summary>
    static Action<Stager> Sink(int _iFrames) => s => s.Frames(CurtainSinkStart + _iFrames);

    /// <summary>The start floor with the camera at its lowest, after the curtain: what lies under the floor.</summary>
    static void WorldBottom(Stager s)
    {
        GameStages.UntilCurtainGone(s);
        s.Frames(30);
    }

    /// <summary>The shaft more than a kilometre up, the level built there by its own generator.</summary>
    static void WorldTop(Stager s)
    {
        float fY = Climbed(s);
        float fUp = HighClimbY - fY;
        var oManager = GameSceneManager.Instance!;
        var oController = oManager.gameSceneController!;
        Hero.Position += new Vector3(0f, fUp, 0f);
        var oLava = oManager.lava!;
        oLava.m_fMaxY += fUp;
        oLava.Owner.Position += new Vector3(0f, fUp, 0f);
        oController.m_fLastPlatformY = HighClimbY - 2f;
        ObjectFactory.LaunchPlatform2d(Hero.Position - new Vector3(0f, 0.2f, 0f), PLATFORM_TYPE.INITIAL, false);
        while (oController.CheckToAddMorePlatforms2d()) { }
        s.Frames(90);
    }

    /// <summary>
    /// Launched and standing after the first push, the level cleared around the hero and the lava well below; the
    /// hero's height.
    /// </summary>
    internal static float Climbed(Stager s)
    {
        s.Frames(30);
        GameStages.Launch(s);
        GameStages.RunUntil(s, () => !Hero.m_bInitialPush && Hero.m_bIsOnFloor, 900);
        s.Frames(10);
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.DisableAllEnemies();
        var oLava = GameSceneManager.Instance!.lava!;
        oLava.m_fMaxY = Hero.Position.Y - 14f;
        oLava.Owner.Position = new Vector3(0f, oLava.m_fMaxY, 0f);
        ObjectFactory.LaunchPlatform2d(Hero.Position - new Vector3(0f, 0.2f, 0f), PLATFORM_TYPE.INITIAL, false);
        return Hero.Position.Y;
    }

    /// <summary>Steps a running jolt until its swing is near its strength, or it ends.</summary>
    static void UntilWidestSwing(Stager s, float _fStrength) =>
        GameStages.RunUntil(s, () => !Rig.IsShaking || Rig.ShakeOffset.Length() >= _fStrength * SwingShare, ShakeFramesMax);
}
