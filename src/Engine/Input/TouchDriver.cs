using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Input for tests and tools, sent down the same road as a player's. It can aim at an object by name, and every
/// wait is bounded in frames.
/// </summary>
public static class TouchDriver
{
    /// <summary>Finger ids the driver uses, clear of the window's mouse fingers.</summary>
    public const int FirstFinger = 100;

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Current.Frame();
    }

    /// <summary>Steps frames until the condition holds; throws naming what it waited for after maxFrames.</summary>
    public static int RunUntil(Func<bool> condition, int maxFrames, string what)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Runtime.Current.Frame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"waited {maxFrames} frames for {what}");
    }

    /// <summary>A press and release at a screen point, one frame apart.</summary>
    public static void Tap(Vector2 screen, int finger = FirstFinger)
    {
        Input.PushDown(finger, screen, 0);
        Input.PushUp(finger, screen);
        Frames(2);
    }

    /// <summary>Taps where the named active object shows; throws when there is none or no camera sees it.</summary>
    public static void TapObject(string name, int finger = FirstFinger) => Tap(ScreenPointOf(name), finger);

    public static Vector2 ScreenPointOf(string name)
    {
        var obj = FindActive(name) ?? throw new InvalidOperationException($"no active object named '{name}'");
        if (!TouchRay.ScreenPointOf(obj, out var screen)) throw new InvalidOperationException($"no camera sees '{name}'");
        return screen;
    }

    /// <summary>A drag from one screen point to another over some frames, then the release.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames, int finger = FirstFinger, int button = 0)
    {
        Input.PushDown(finger, from, button);
        Frames(1);
        for (int i = 1; i <= frames; i++)
        {
            Input.PushMove(finger, Vector2.Lerp(from, to, i / (float)frames));
            Frames(1);
        }
        Input.PushUp(finger, to);
        Frames(1);
    }

    public static void Key(Key key)
    {
        Input.PushKey(key, true);
        Input.PushKey(key, false);
        Frames(2);
    }

    static SceneObject? FindActive(string name)
    {
        foreach (var o in Runtime.Current.Scene.Objects)
            if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }
}
