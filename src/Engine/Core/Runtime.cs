namespace Vorlix.Engine;

/// <summary>Ticked in the frame's animation phase: clips, rigs, trails.</summary>
public interface IAnimated
{
    void Animate(float dt);
}

/// <summary>Ticked after the late hooks: the camera follow rig.</summary>
public interface ICameraRig
{
    void UpdateRig(float dt);
}

/// <summary>
/// A process-side system stepped at the start of every frame, after input is read and before the scene sees it,
/// on the wall clock: a screen drawn over the game runs while the game stands still.
/// </summary>
public interface IFrameService
{
    void BeginFrame(float unscaledDt);
}

/// <summary>
/// The engine: one loaded scene and the systems that step it. The caller steps it a frame at a time.
///
/// A frame: input, pending start hooks, then per physics step (one at time scale 1) the physics-step hooks,
/// the step and its queued contacts; frame hooks, routines, tweens, animators (clips, rigs), late hooks,
/// camera rigs, visibility notices, destruction and scene load. Drawing is asked for separately.
/// </summary>
public sealed class Runtime
{
    static Runtime? s_current;

    readonly List<IAnimated> _animated = [];
    readonly List<ICameraRig> _rigs = [];
    readonly List<IFrameService> _services = [];
    string? _pendingLoad;
    float _physicsAccumulator;

    Runtime(IHost host, ContentStore content)
    {
        Host = host;
        Content = content;
        Saves = new SaveStore(host.SaveFolder, () => host.Now);
        Scene = new Scene("(none)");
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("the engine has not booted");
    public static Runtime? CurrentOrNull => s_current;

    public IHost Host { get; }
    public ContentStore Content { get; }
    public Scene Scene { get; private set; }
    public PhysicsWorld Physics { get; private set; } = new();
    public TweenRunner Tweens { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public Mixer Mixer { get; } = new();
    public DrawSystem Drawing { get; } = new();
    /// <summary>The save in the host's save folder, read on first use.</summary>
    public SaveStore Saves { get; }

    /// <summary>Adds a system stepped at the start of every frame of this engine.</summary>
    public void AddFrameService(IFrameService service)
    {
        if (!_services.Contains(service)) _services.Add(service);
    }

    /// <summary>Starts a fresh engine, forgetting every process-wide engine state of an earlier one.</summary>
    public static Runtime Boot(IHost host, ContentStore? content = null)
    {
        s_current?.Shutdown();
        Time.Reset();
        Input.Reset();
        Log.Reset();
        Layers.Reset();
        SortingLayers.Reset();
        Scenes.Reset();
        Templates.Reset();
        SceneObject.ResetIds();
        Rand.Seed(host.Seed);
        s_current = new Runtime(host, content ?? ContentStore.Empty());
        return s_current;
    }

    void Shutdown()
    {
        Scene.Unload();
        Routines.Clear();
        Tweens.Clear();
        Mixer.Clear();
        Physics.Clear();
        Saves.FlushChanges();
        if (s_current == this) s_current = null;
    }

    /// <summary>Loads a scene now: used at boot; game code asks through <see cref="Scenes.Load"/>.</summary>
    public void LoadScene(string name)
    {
        do
        {
            _pendingLoad = null;
            // The old world, routines and tweens go first, whole, so the unload's thousands of hides find nothing
            // left to take out of them one by one; whatever the unload's hooks start is cleared after it.
            Physics.Clear();
            Routines.Clear();
            Tweens.Clear();
            Scene.Unload();
            Routines.Clear();
            Tweens.Clear();
            Mixer.StopVoices();
            Physics = new PhysicsWorld();
            _physicsAccumulator = 0;
            Scene = new Scene(name);
            var scene = Scene;
            scene.Build(() => { Scenes.Builder(name)(scene); return 0; });
            // A load asked for during creation replaces this scene before any of its start or frame hooks.
        } while (_pendingLoad is not null && (name = _pendingLoad) is not null);
    }

    internal void RequestLoad(string name) => _pendingLoad = name;

    internal void NotifyDestroyed(SceneObject obj) => Tweens.StopOwnedBy(obj);

    /// <summary>Steps one frame of 1/60 s game time times the time scale.</summary>
    public void Frame()
    {
        float dt = Time.FrameSeconds * Math.Max(0f, Time.TimeScale);
        Time.DeltaTime = dt;
        Time.Frame++;
        Time.Elapsed += dt;

        Input.BeginFrame();
        foreach (var service in _services) service.BeginFrame(Time.UnscaledDeltaTime);
        var scene = Scene;
        scene.RunPendingStarts();
        if (LoadIfAsked()) return;

        _physicsAccumulator += dt;
        while (_physicsAccumulator >= Time.FixedDeltaTime - 1e-6f)
        {
            _physicsAccumulator -= Time.FixedDeltaTime;
            scene.DispatchPhysicsStep(static c => c.OnPhysicsStep());
            Physics.Step(Time.FixedDeltaTime);
            Physics.DeliverContacts();
            if (scene.IsUnloaded) return;
        }

        scene.DispatchFrame(static c => c.OnFrame());
        Routines.Tick();
        Tweens.Tick(dt);
        _animated.Clear();
        scene.CollectLive(_animated);
        foreach (var a in _animated) a.Animate(dt);
        scene.DispatchLateFrame(static c => c.OnLateFrame());
        _rigs.Clear();
        scene.CollectLive(_rigs);
        foreach (var r in _rigs) r.UpdateRig(dt);
        Drawing.UpdateVisibility(scene);
        // Sound runs on the wall clock: a paused game can still fade its music.
        Mixer.Tick(Time.UnscaledDeltaTime);
        scene.FlushDestroyed();
        Saves.FlushChanges();
        LoadIfAsked();
    }

    bool LoadIfAsked()
    {
        if (_pendingLoad is null) return false;
        LoadScene(_pendingLoad);
        return true;
    }

    /// <summary>Fills the draw list with the current scene as the cameras see it.</summary>
    public void Draw(DrawList list) => Drawing.Draw(Scene, list);
}
