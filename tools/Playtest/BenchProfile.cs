using System.Diagnostics;
using System.Reflection;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// Where a frame's time and allocations go. The engine's frame is one call, so for profiling only it is run here
/// phase by phase, in the same order as <see cref="Runtime.Frame"/>, through the engine's own internal steps
/// found by reflection, with a stopwatch and an allocation count round each phase and round each component's
/// hook, charged to the component's type. The bench's figures never come from this copy, only the split.
/// A frame in which a scene load is asked for is run by the engine itself and left out.
/// </summary>
public sealed class BenchProfile
{
    const int PartsAtMost = 512;
    const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public sealed class Cost
    {
        public long Ticks, Bytes;
        public int Calls;
        /// <summary>A component type's hook as the slowest frames name it, made once.</summary>
        public string? Name;
        public double Ms => Ticks * 1000.0 / Stopwatch.Frequency;
    }

    readonly Runtime _runtime;
    readonly Dictionary<string, Cost> _phases = [];
    readonly Dictionary<(string Hook, Type Type), Cost> _kinds = [];
    /// <summary>Each profiled frame's update, whole and by phase and type, to show what the slowest ones spend.</summary>
    readonly List<(long Ticks, Dictionary<string, long> Parts)> _updates = [];
    Dictionary<string, long>? _parts;
    readonly List<IAnimated> _animated = [];
    readonly List<ICameraRig> _rigs = [];
    readonly List<Renderer> _renderers = [];
    readonly DrawList _scratch = new();
    readonly Action<Component> _physicsStep, _frame, _lateFrame, _collect;
    readonly Action<IAnimated> _animate;
    readonly Action<ICameraRig> _updateRig;
    readonly Action<Renderer> _drawScratch;
    float _dt;
    readonly FieldInfo _accumulator, _pending;
    readonly List<IFrameService> _services;
    readonly PropertyInfo _deltaTime, _frameCount, _elapsed;
    readonly Action _inputBeginFrame;
    readonly FieldInfo _solver;
    readonly MethodInfo _solverStep, _syncBodies, _syncColliders, _syncJoints, _prepareVelocities, _finishBodies,
        _collectContacts, _findTriggers;
    readonly MethodInfo _runStarts, _dispatch, _flushDestroyed, _deliverContacts,
        _routinesTick, _tweensTick, _updateVisibility, _mixerTick, _flushSaves;

    public BenchProfile(Runtime runtime)
    {
        _runtime = runtime;
        var component = typeof(Component);
        _physicsStep = Timed("OnPhysicsStep", Hook(component, "OnPhysicsStep"));
        _frame = Timed("OnFrame", Hook(component, "OnFrame"));
        _lateFrame = Timed("OnLateFrame", Hook(component, "OnLateFrame"));
        _collect = c =>
        {
            if (c is IAnimated a) _animated.Add(a);
            if (c is ICameraRig r) _rigs.Add(r);
            if (c is Renderer d) _renderers.Add(d);
        };
        _animate = a => a.Animate(_dt);
        _updateRig = r => r.UpdateRig(_dt);
        _drawScratch = r => r.Draw(_scratch, 0);
        _accumulator = Field(typeof(Runtime), "_physicsAccumulator");
        _pending = Field(typeof(Runtime), "_pendingLoad");
        _services = (List<IFrameService>)Field(typeof(Runtime), "_services").GetValue(runtime)!;
        _deltaTime = Property(typeof(Time), nameof(Time.DeltaTime));
        _frameCount = Property(typeof(Time), nameof(Time.Frame));
        _elapsed = Property(typeof(Time), nameof(Time.Elapsed));
        _inputBeginFrame = Method(typeof(Input), "BeginFrame").CreateDelegate<Action>();
        _runStarts = Method(typeof(Scene), "RunPendingStarts");
        _dispatch = Method(typeof(Scene), "Dispatch");
        _flushDestroyed = Method(typeof(Scene), "FlushDestroyed");
        _deliverContacts = Method(typeof(PhysicsWorld), "DeliverContacts");
        _solver = Field(typeof(PhysicsWorld), "_world");
        _solverStep = _solver.FieldType.GetMethod("Step", [typeof(float)]) ?? throw new PlaytestFailure("the profile finds no solver step");
        _syncBodies = Method(typeof(PhysicsWorld), "SyncBodies");
        _syncColliders = Method(typeof(PhysicsWorld), "SyncColliders");
        _syncJoints = Method(typeof(PhysicsWorld), "SyncJoints");
        _prepareVelocities = Method(typeof(PhysicsWorld), "PrepareVelocities");
        _finishBodies = Method(typeof(PhysicsWorld), "FinishBodies");
        _collectContacts = Method(typeof(PhysicsWorld), "CollectContacts");
        _findTriggers = Method(typeof(PhysicsWorld), "FindTriggers");
        _routinesTick = Method(typeof(RoutineRunner), "Tick");
        _tweensTick = Method(typeof(TweenRunner), "Tick");
        _updateVisibility = Method(typeof(DrawSystem), "UpdateVisibility");
        _mixerTick = Method(typeof(Mixer), "Tick");
        _flushSaves = Method(typeof(SaveStore), "FlushChanges");
    }

    public int Frames { get; private set; }
    public IReadOnlyDictionary<string, Cost> Phases => _phases;
    public IReadOnlyDictionary<(string Hook, Type Type), Cost> Kinds => _kinds;

    /// <summary>One frame, phase by phase; false when it had to be left to the engine.</summary>
    public bool Frame()
    {
        if (_pending.GetValue(_runtime) is not null) { _runtime.Frame(); return false; }
        var rt = _runtime;
        var scene = rt.Scene;
        // Bound before any phase, so making them is charged to none.
        var dispatch = _dispatch.CreateDelegate<Action<Action<Component>>>(scene);
        var runStarts = _runStarts.CreateDelegate<Action>(scene);
        var flushDestroyed = _flushDestroyed.CreateDelegate<Action>(scene);
        var routines = _routinesTick.CreateDelegate<Action>(rt.Routines);
        var tweens = _tweensTick.CreateDelegate<Action<float>>(rt.Tweens);
        var visibility = _updateVisibility.CreateDelegate<Action<Scene>>(rt.Drawing);
        var mixer = _mixerTick.CreateDelegate<Action<float>>(rt.Mixer);
        var saves = _flushSaves.CreateDelegate<Action>(rt.Saves);

        _parts = new(PartsAtMost); // sized up front: growing it inside a phase would charge the phase
        long updateStart = Stopwatch.GetTimestamp();
        _dt = Time.FrameSeconds * Math.Max(0f, Time.TimeScale);
        _deltaTime.SetValue(null, _dt);
        _frameCount.SetValue(null, Time.Frame + 1);
        _elapsed.SetValue(null, Time.Elapsed + _dt);

        Phase("input and frame services", () =>
        {
            _inputBeginFrame();
            foreach (var service in _services) service.BeginFrame(Time.UnscaledDeltaTime);
        });
        Phase("start hooks", runStarts);
        if (_pending.GetValue(rt) is not null) { _parts = null; LoadNow(); return false; }

        float accumulator = (float)_accumulator.GetValue(rt)! + _dt;
        while (accumulator >= Time.FixedDeltaTime - 1e-6f)
        {
            accumulator -= Time.FixedDeltaTime;
            Phase("physics-step hooks", () => dispatch(_physicsStep));
            var world = rt.Physics;
            var contacts = _deliverContacts.CreateDelegate<Action>(world);
            PhysicsStep(world, Time.FixedDeltaTime);
            Phase("contacts", contacts);
            if (scene.IsUnloaded) { _accumulator.SetValue(rt, accumulator); _parts = null; return false; }
        }
        _accumulator.SetValue(rt, accumulator);

        Phase("frame hooks", () => dispatch(_frame));
        Phase("routines", routines);
        Phase("tweens", () => tweens(_dt));
        _animated.Clear();
        _rigs.Clear();
        _renderers.Clear();
        dispatch(_collect);
        Phase("animators (clips, rigs, trails)", () =>
        {
            foreach (var a in _animated) Charge("Animate", a, _animate);
        });
        Phase("late hooks", () => dispatch(_lateFrame));
        Phase("camera rigs", () =>
        {
            foreach (var r in _rigs) Charge("UpdateRig", r, _updateRig);
        });
        Phase("visibility", () => visibility(scene));
        Phase("mixer", () => mixer(Time.UnscaledDeltaTime));
        Phase("destruction", flushDestroyed);
        Phase("save", saves);
        _updates.Add((Stopwatch.GetTimestamp() - updateStart, _parts));
        _parts = null;
        if (_pending.GetValue(rt) is not null) LoadNow();
        Frames++;
        return true;
    }

    /// <summary>The physics step as the engine's world takes it, part by part: ours round the solver's.</summary>
    void PhysicsStep(PhysicsWorld world, float step)
    {
        var solver = _solver.GetValue(world)!;
        var solve = _solverStep.CreateDelegate<Action<float>>(solver);
        var syncBodies = _syncBodies.CreateDelegate<Action>(world);
        var syncColliders = _syncColliders.CreateDelegate<Action>(world);
        var syncJoints = _syncJoints.CreateDelegate<Action>(world);
        var prepare = _prepareVelocities.CreateDelegate<Action<float>>(world);
        var finish = _finishBodies.CreateDelegate<Action>(world);
        var collect = _collectContacts.CreateDelegate<Action>(world);
        var triggers = _findTriggers.CreateDelegate<Action>(world);
        Phase("physics: sync bodies, colliders, joints", () => { syncBodies(); syncColliders(); syncJoints(); });
        Phase("physics: prepare velocities", () => prepare(step));
        Phase("physics: solver (Aether)", () => solve(step));
        Phase("physics: finish bodies", finish);
        Phase("physics: collect contacts", collect);
        Phase("physics: trigger overlaps", triggers);
    }

    /// <summary>The engine's draw list, then each live renderer again into a scratch list, uncut, by its type.</summary>
    public void Draw(DrawList list)
    {
        Phase("draw list (cameras, culling, quads, sort)", () => _runtime.Draw(list));
        Phase("of which sort and batch, again", list.Finish);
        _scratch.Clear();
        foreach (var r in _renderers)
            if (r.IsLive) Charge("Draw", r, _drawScratch);
    }

    /// <summary>
    /// Prints the phases and the costliest component types per frame, by time and by allocation, and returns the
    /// three biggest costs in time: the component types first charged inside their phases, so none counts twice.
    /// </summary>
    public string[] Report(string stretch, int rows)
    {
        double frames = Math.Max(1, Frames);
        string Row(string name, Cost c) =>
            $"  {name,-58}{c.Ms / frames,9:0.000} ms{c.Bytes / frames,10:0} B{c.Calls / frames,8:0.#} calls";
        Console.Out.WriteLine($"profile of {stretch} over {Frames} frames, per frame:");
        Console.Out.WriteLine(" phases");
        foreach (var (name, cost) in _phases.OrderByDescending(p => p.Value.Ticks)) Console.Out.WriteLine(Row(name, cost));
        Console.Out.WriteLine(" component types by time");
        foreach (var ((hook, type), cost) in _kinds.OrderByDescending(k => k.Value.Ticks).Take(rows))
            Console.Out.WriteLine(Row($"{type.Name}.{hook}", cost));
        Console.Out.WriteLine(" component types by allocation");
        foreach (var ((hook, type), cost) in _kinds.Where(k => k.Value.Bytes > 0).OrderByDescending(k => k.Value.Bytes).Take(rows))
            Console.Out.WriteLine(Row($"{type.Name}.{hook}", cost));

        Slowest(rows);

        // The renderers' scratch draws sit inside no phase; a phase's own share is what its types leave over.
        var shares = new List<(string Name, Cost Cost)>();
        foreach (var ((hook, type), cost) in _kinds) shares.Add(($"{type.Name}.{hook}", cost));
        foreach (var (name, cost) in _phases)
        {
            if (name.StartsWith("of which", StringComparison.Ordinal)) continue;
            string? hook = name switch
            {
                "frame hooks" => "OnFrame",
                "late hooks" => "OnLateFrame",
                "physics-step hooks" => "OnPhysicsStep",
                "animators (clips, rigs, trails)" => "Animate",
                "camera rigs" => "UpdateRig",
                _ => null,
            };
            if (hook is not null) continue; // wholly made of its types' hooks
            shares.Add((name, cost));
        }
        return [.. shares.OrderByDescending(s => s.Cost.Ticks).Take(3)
            .Select(s => $"{s.Name}: {s.Cost.Ms / frames:0.000} ms and {s.Cost.Bytes / frames:0} B per frame")];
    }

    /// <summary>
    /// The slowest 1% of updates against all of them: the phases and types that spend the most more in those
    /// frames than on average, which is where the p99 goes.
    /// </summary>
    void Slowest(int rows)
    {
        if (_updates.Count == 0) return;
        int count = Math.Max(1, _updates.Count / 100);
        var slow = _updates.OrderByDescending(u => u.Ticks).Take(count).ToList();
        static double Ms(double ticks) => ticks * 1000.0 / Stopwatch.Frequency;
        double Mean(IEnumerable<(long Ticks, Dictionary<string, long> Parts)> frames, string part, int n) =>
            Ms(frames.Sum(f => (double)f.Parts.GetValueOrDefault(part)) / n);
        var names = _updates.SelectMany(u => u.Parts.Keys).Distinct();
        Console.Out.WriteLine($" the slowest {count} updates ({string.Join(", ", slow.Select(u => $"{Ms(u.Ticks):0.000}"))} ms), " +
                              $"mean {Ms(_updates.Average(u => (double)u.Ticks)):0.000} ms; what they spend more:");
        foreach (var (name, slowMs, meanMs) in names
                     .Select(n => (n, Mean(slow, n, count), Mean(_updates, n, _updates.Count)))
                     .OrderByDescending(p => p.Item2 - p.Item3).Take(rows))
            Console.Out.WriteLine($"  {name,-58}{slowMs,9:0.000} ms against {meanMs:0.000}");
    }

    /// <summary>Times a step outside the engine, such as the upload or the present.</summary>
    public void Charge(string phase, Action body) => Phase(phase, body);

    void LoadNow() => _runtime.LoadScene((string)_pending.GetValue(_runtime)!);

    void Phase(string name, Action body)
    {
        if (!_phases.TryGetValue(name, out var cost)) _phases[name] = cost = new Cost();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        body();
        long ticks = Stopwatch.GetTimestamp() - start;
        cost.Ticks += ticks;
        cost.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        cost.Calls++;
        Part(name, ticks);
    }

    void Part(string name, long ticks)
    {
        if (_parts is null) return;
        _parts[name] = _parts.GetValueOrDefault(name) + ticks;
    }

    void Charge<T>(string hook, T target, Action<T> body) where T : class
    {
        var key = (hook, target.GetType());
        if (!_kinds.TryGetValue(key, out var cost)) _kinds[key] = cost = new Cost();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        body(target);
        long ticks = Stopwatch.GetTimestamp() - start;
        cost.Ticks += ticks;
        cost.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        cost.Calls++;
        Part(cost.Name ??= $"{target.GetType().Name}.{hook}", ticks);
    }

    Action<Component> Timed(string hook, Action<Component> call) => c => Charge(hook, c, call);

    /// <summary>An open delegate over a component hook: calling it dispatches to the component's override.</summary>
    static Action<Component> Hook(Type type, string name) => Method(type, name).CreateDelegate<Action<Component>>();

    static MethodInfo Method(Type type, string name) =>
        type.GetMethod(name, Any) ?? throw new PlaytestFailure($"the profile finds no {type.Name}.{name}: the engine's frame has changed");

    static FieldInfo Field(Type type, string name) =>
        type.GetField(name, Any) ?? throw new PlaytestFailure($"the profile finds no {type.Name}.{name}: the engine's frame has changed");

    static PropertyInfo Property(Type type, string name) =>
        type.GetProperty(name, Any) ?? throw new PlaytestFailure($"the profile finds no {type.Name}.{name}: the engine's frame has changed");
}
