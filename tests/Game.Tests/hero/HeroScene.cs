using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

/// <summary>
/// A headless game scene for the hero: a floor on the layer "Platform" with its top at y = 0, the hero standing on
/// it with its body and a rig that has every clip the hero asks for, the scene manager with its cameras, the pause
/// button and the lava, and a stand-in for the run controller that resets the hero and reads its sticks each step.
/// </summary>
sealed class HeroScene : IDisposable
{
    public const float FloorTop = 0f;
    public const float LavaHeight = -12f;
    /// <summary>Touch points on each half, in logical pixels.</summary>
    public static readonly Vector2 LowerLeft = new(180, 300), LowerRight = new(540, 300), UpperLeft = new(180, 1000);
    /// <summary>Where the pause button shows on screen (HUD top right).</summary>
    public static readonly Vector2 PauseScreen = new(680, 1240);

    /// <summary>Clip length of the one-shot reactions, in seconds.</summary>
    public const float ReactionSeconds = 0.25f;

    static readonly string[] Clips =
    [
        "Idle", "Idle Exhausted", "BalanceLeft", "BalanceRight", "Jump Shoot Up", "Jump Shoot Down", "Jump Shoot Left",
        "Jump Shoot Right", "Damaged", "Damaged02", "Fall", "Stun", "Eat Health", "Electrocution", "Burned", "WalkLeft",
        "WalkRight", "Respawn", "JumpCharge", "Look Around",
    ];

    readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlix-hero-" + Guid.NewGuid().ToString("N"));

    readonly SoundLog _sounds = new();

    public HeadlessHost Host { get; private set; } = null!;
    public Player Player { get; private set; } = null!;
    public Rig Body { get; private set; } = null!;
    public PhysicsBody Rigidbody { get; private set; } = null!;
    public BoxCollider Box { get; private set; } = null!;
    public BoxCollider Floor { get; private set; } = null!;
    public ClipAnimator Spring { get; private set; } = null!;
    public HUDPlayerLaunch Arrow { get; private set; } = null!;
    public SceneObject Weapon { get; private set; } = null!;

    public static HeroScene Boot(GAME_STATE state = GAME_STATE.RUNNING, SKIN skin = SKIN.BARRY, Action<Player>? setUp = null)
    {
        var scene = new HeroScene();
        scene.Start(state, skin, setUp);
        return scene;
    }

    void Start(GAME_STATE state, SKIN skin, Action<Player>? setUp)
    {
        ResetGameStatics();
        Directory.CreateDirectory(Path.Combine(_folder, "rigs"));
        File.WriteAllText(Path.Combine(_folder, "rigs", "Hero.json"), RigJson());
        var manifest = new Manifest { Rigs = { ["Hero"] = "rigs/Hero.json" } };
        foreach (var sound in Enum.GetValues<AudioDefs.FX_SOUND>())
            manifest.Sounds[AudioDefs.GetFXName(sound)] = new SoundDef { Files = [AudioDefs.GetFXName(sound) + ".wav"], Bus = AudioController.BUS_SFX };
        Host = new HeadlessHost { SaveFolder = Path.Combine(_folder, "save"), Audio = _sounds };
        var runtime = Runtime.Boot(Host, new ContentStore(_folder, manifest));
        Scenes.Register("Hero", _ => Build(setUp));
        PlayerData.Initialize(false);
        PlayerData.SetData(PlayerData.DATA.SKIN_SELECTED, (int)skin);
        runtime.LoadScene("Hero");
        DataCache.GAME_STATE = state;
        Frames(1);
    }

    void Build(Action<Player>? setUp)
    {
        Layers.Define("Default", Player.LAYER_PLATFORM, Player.LAYER_PLAYER);
        var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager.mainCamera = new SceneObject("MainCamera") { Position = new Vector3(0, 2, -10) }
            .AddComponent(new Camera { OrthographicSize = 9f });
        manager.hudCamera = new SceneObject("HudCamera") { Position = new Vector3(100, 0, -10) }
            .AddComponent(new Camera { OrthographicSize = 6.4f, DrawOrder = 1 });
        var pause = new SceneObject("PauseButton") { Position = HudPoint(PauseScreen) };
        pause.AddComponent(new BoxCollider { Size = new Vector2(0.8f, 0.8f), IsTrigger = true });
        manager.pauseButton = pause;
        // A still surface unless a test wakes a lava of its own.
        manager.lava = new SceneObject("Lava") { Position = new Vector3(0, LavaHeight, 0) }.AddComponent(new Lava { Enabled = false });

        var floor = new SceneObject("Floor") { Position = new Vector3(0, FloorTop - 0.5f, 0), Layer = Layers.NameToLayer(Player.LAYER_PLATFORM) };
        Floor = floor.AddComponent(new BoxCollider { Size = new Vector2(7.3f, 1f) });
        floor.AddComponent(new Platform2d { m_ePlatformType = PLATFORM_TYPE.START });

        var hero = new SceneObject("Hero") { Layer = Layers.NameToLayer(Player.LAYER_PLAYER) };
        Rigidbody = hero.AddComponent(new PhysicsBody { Mass = Player.MASS, Constraints = BodyFreeze.Rotation });
        Box = hero.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 1f), Offset = new Vector2(0, 0.5f) });
        Body = new SceneObject("Body", hero).AddComponent(new Rig { RigName = "Hero" });
        var weapon = Weapon = new SceneObject("NodeWeapon", hero);
        Spring = new SceneObject("Spring", hero).AddComponent(new ClipAnimator { PlayOnStart = false });
        var arrow = new SceneObject("LaunchArrow", hero) { LocalPosition = new Vector3(0, 0.5f, 0) };
        Arrow = arrow.AddComponent(new HUDPlayerLaunch
        {
            m_oArrowSprite = arrow.AddComponent(new SpriteRenderer { SpriteName = HUDPlayerLaunch.SPRITE }),
        });
        Player = hero.AddComponent(new Player
        {
            m_oSkeletonAnimation = Body,
            m_oRigidbody = Rigidbody,
            m_oBoxCollider = Box,
            m_oNodeWeapon = weapon,
            m_oAnimationSpring = Spring,
            m_oHUDPlayerLaunch = Arrow,
        });
        manager.m_oPlayer = Player;
        setUp?.Invoke(Player);
        new SceneObject("RunController").AddComponent(new RunControllerStandIn(Player));
    }

    /// <summary>The HUD world point under a screen point, as the HUD camera sees it.</summary>
    static Vector3 HudPoint(Vector2 screen) =>
        new(100 + (screen.X / 720f * 2f - 1f) * 3.6f, (screen.Y / 1280f * 2f - 1f) * 6.4f, 0);

    /// <summary>Resets the hero at scene start and reads its sticks once per physics step, as the run does.</summary>
    sealed class RunControllerStandIn(Player player) : Component
    {
        protected override void OnStart() => player.Reset();
        protected override void OnPhysicsStep() => player.CheckInput();
    }

    static string RigJson()
    {
        var animations = string.Join(",\n", Clips.Select(c =>
        {
            float duration = c is "Idle" or "Idle Exhausted" or "BalanceLeft" or "BalanceRight" or "Fall" ? 1f : ReactionSeconds;
            return $$"""
                "{{c}}": { "duration": {{duration.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "bones": { "root": { "rotate": [ { "time": 0, "value": 0 } ] } } }
                """;
        }));
        return $$"""
        { "bones": [ { "name": "root" } ], "slots": [],
          "skins": { "default": {}, "Joe": {}, "Brox": {}, "Snake": {} },
          "animations": { {{animations}} } }
        """;
    }

    static void ResetGameStatics()
    {
        PlayerData.m_bInitialized = false;
        PlayerData.m_iDataArray = null;
        PlayerData.m_iDataVersionArray = null;
        DataCache.GAME_STATE = GAME_STATE.START;
        AudioController.Instance = null;
        Player.m_iDistanceRecord = 0;
    }

    public static void Frames(int n) => TestEngine.Frames(n);

    public static int RunUntil(Func<bool> condition, int maxFrames, string what) => TouchDriver.RunUntil(condition, maxFrames, what);

    /// <summary>Frames until the hero stands on the floor again after leaving it.</summary>
    public void Land(int maxFrames = 600) => RunUntil(() => Player.m_bIsOnFloor, maxFrames, "the hero to land");

    /// <summary>Puts the hero in the air at a point, still.</summary>
    public void PlaceInAir(Vector3 position)
    {
        Player.Position = position;
        Rigidbody.Velocity = Vector2.Zero;
        Player.SetOnFloor(false);
    }

    /// <summary>A finger comes down, then moves to each point one step at a time; it stays down.</summary>
    public static void Press(int finger, Vector2 at, params Vector2[] path)
    {
        Input.PushDown(finger, at, finger == TouchDriver.FirstFinger ? 0 : -1);
        Frames(1);
        foreach (var p in path)
        {
            Input.PushMove(finger, p);
            Frames(1);
        }
    }

    /// <summary>Lifts the finger; the stick lets go in the step after the one that saw it end.</summary>
    public static void Release(int finger, Vector2 at)
    {
        Input.PushUp(finger, at);
        Frames(2);
    }

    /// <summary>A slingshot drag on the left half from <see cref="LowerLeft"/> by the given pixels, then the release.</summary>
    public static void Sling(Vector2 drag, int finger = TouchDriver.FirstFinger)
    {
        Press(finger, LowerLeft, LowerLeft + drag * 0.5f, LowerLeft + drag);
        Release(finger, LowerLeft + drag);
    }

    /// <summary>How many times the effect has started since the scene loaded (or since <see cref="ForgetSounds"/>).</summary>
    public int Played(AudioDefs.FX_SOUND sound) => _sounds.Started.Count(f => f == AudioDefs.GetFXName(sound) + ".wav");

    public void ForgetSounds() => _sounds.Started.Clear();

    /// <summary>Keeps the file of every voice started.</summary>
    sealed class SoundLog : IAudioOut
    {
        public readonly List<string> Started = [];
        public void Start(int voice, string file, float volume, float pitch, bool loop) => Started.Add(file);
        public void SetVolume(int voice, float volume) { }
        public void Stop(int voice) { }
        public bool IsPlaying(int voice) => false;
        public void SetPaused(bool paused) { }
    }

    /// <summary>Where the aim arrow points (degrees, 0..360), how big it is and its colour.</summary>
    public (float Angle, float Scale, Color Color) ArrowPose =>
        (MathUtil.Wrap360(Arrow.Owner.EulerAngles.Z), Arrow.Owner.LocalScale.X, Arrow.m_oArrowSprite!.Color);

    /// <summary>The clip on the body's track 0.</summary>
    public string? Clip => Body.GetCurrent(0)?.Animation;

    public void Dispose()
    {
        try { if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
