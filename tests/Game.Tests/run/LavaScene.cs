using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.core;

namespace Vorlix.Game.Tests.run;

/// <summary>
/// A game scene cut down to what the lava and the background meet: the manager with its references, the game
/// camera on its rig, the hero, the audio front and the built lava.
/// </summary>
sealed class LavaScene : IDisposable
{
    public static readonly string[] SORTING_LAYERS = ["Background02", "Background01", "Plaftorms01", "Objects01", "Effects01", "Hud01"];

    readonly CoreEngine m_oEngine = new();

    public GameSceneManager Manager { get; private set; } = null!;
    public SceneObject CameraObject { get; private set; } = null!;
    public Player Hero { get; private set; } = null!;
    public AudioController Audio { get; private set; } = null!;
    public Lava Lava { get; private set; } = null!;
    public HeadlessHost Host => m_oEngine.Host;

    public LavaScene Boot(Action? _build = null)
    {
        ScenarioPart.m_iLastDecorationID = -1;
        ScenarioPart.m_fBackgroundSway = 0f;
        RandomClass.m_bInitialized = false;
        RandomClass.m_iIndex = RandomClass.MAX_ARRAY - 1;
        m_oEngine.Sound("SND_Lava", AudioController.BUS_LAVA, loop: true).Boot(_ =>
        {
            SortingLayers.Define(SORTING_LAYERS);
            LavaTemplate.Register();
            ScenarioPartTemplate.Register();
            Manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
            CameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            Manager.mainCamera = CameraObject.AddComponent<Camera>();
            CameraSetups.Game(Manager.mainCamera);
            Manager.mainCameraRig = CameraObject.AddComponent<CameraRig>();
            Hero = new SceneObject("Player").AddComponent<Player>();
            Manager.m_oPlayer = Hero;
            Audio = new SceneObject("Audio").AddComponent<AudioController>();
            Manager.m_oAudioController = Audio;
            var oLava = Templates.Instantiate(LavaTemplate.PATH);
            Lava = oLava.RequireComponent<Lava>();
            Manager.lava = Lava;
            _build?.Invoke();
        });
        return this;
    }

    public float CameraY
    {
        get => CameraObject.Position.Y;
        set => CameraObject.Position = new Vector3(0f, value, CameraObject.Position.Z);
    }

    public float LavaY => Lava.Owner.Position.Y;

    public static void Frames(int _iFrames) => CoreEngine.Frames(_iFrames);

    /// <summary>How far the surface rises over the given frames, in units per second.</summary>
    public float RiseSpeed(int _iFrames)
    {
        float fFrom = LavaY;
        Frames(_iFrames);
        return (LavaY - fFrom) / (_iFrames * Time.FrameSeconds);
    }

    public void Dispose() => m_oEngine.Dispose();
}

/// <summary>An elevator as the lava sees it: a pooled object whose ride is over when the test says.</summary>
sealed class TestElevator : BaseObject, ILavaElevator
{
    public bool m_bEndElevator;

    public bool IsEndElevator() => m_bEndElevator;

    public static TestElevator At(float _fY)
    {
        var oElevator = new SceneObject("Elevator") { Position = new Vector3(0f, _fY, 0f) }.AddComponent<TestElevator>();
        return oElevator;
    }
}
