using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlix.Engine;

/// <summary>The per-frame hooks a component type overrides. The scene calls only those, so a sprite that only
/// draws costs nothing in the physics-step, frame and late phases.</summary>
[Flags]
enum FrameHooks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
}

static class FrameHookTable
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, FrameHooks> s_byType = new();

    public static FrameHooks Of(Type type) => s_byType.GetOrAdd(type, Find);

    static FrameHooks Find(Type type)
    {
        var hooks = FrameHooks.None;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) hooks |= FrameHooks.PhysicsStep;
        if (Overrides(type, nameof(Component.OnFrame))) hooks |= FrameHooks.Frame;
        if (Overrides(type, nameof(Component.OnLateFrame))) hooks |= FrameHooks.LateFrame;
        return hooks;
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
