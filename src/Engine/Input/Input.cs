using System.Numerics;

namespace Vorlix.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public enum Key { Escape, A, D, Space, Enter }

/// <summary>One finger as seen in this frame, in logical screen pixels (720 x 1280, origin bottom left).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>
/// Input as the game reads it. Hosts push events at any time; each frame takes them in order, but a finger or key
/// changes up or down at most once a frame, so no press is lost and each is seen in exactly one frame.
/// </summary>
public static class Input
{
    public const float ScreenWidth = 720f;
    public const float ScreenHeight = 1280f;

    enum Kind { Down, Move, Up, KeyDown, KeyUp, Tilt }
    readonly record struct Event(Kind Kind, int Id, Vector2 Position, int Button, float Value);

    sealed class Finger
    {
        public int Id;
        public int Button;
        public Vector2 Position, Previous;
        public bool Down, Began, Ended;
    }

    static readonly Queue<Event> s_queue = new();
    static readonly List<Finger> s_fingers = [];
    static readonly List<Touch> s_touches = [];
    static readonly HashSet<Key> s_held = [], s_pressed = [];
    static readonly bool[] s_buttonHeld = new bool[3], s_buttonDown = new bool[3], s_buttonUp = new bool[3];
    static readonly object s_lock = new();
    static readonly HashSet<int> s_edged = [];
    /// <summary>Fingers taken by a screen drawn over the game: hidden from the game until they lift.</summary>
    static readonly HashSet<int> s_swallowed = [];

    /// <summary>The touches of this frame, ended ones included in the frame they ended.</summary>
    public static IReadOnlyList<Touch> Touches => s_touches;
    public static int TouchCount => s_touches.Count;
    public static Vector2 PointerPosition { get; private set; }
    /// <summary>Sideways tilt, -1 to 1 (acceleration x).</summary>
    public static Vector3 Acceleration { get; private set; }

    public static bool GetMouseButtonDown(int button) => s_buttonDown[button];
    public static bool GetMouseButton(int button) => s_buttonHeld[button];
    public static bool GetMouseButtonUp(int button) => s_buttonUp[button];
    public static bool GetKeyDown(Key key) => s_pressed.Contains(key);
    public static bool GetKey(Key key) => s_held.Contains(key);

    // --- host side (any thread) ---------------------------------------------------------------------

    /// <summary>A finger or button comes down. <paramref name="button"/> is the mouse button it counts as, or -1.</summary>
    public static void PushDown(int fingerId, Vector2 position, int button = -1) => Push(new(Kind.Down, fingerId, position, button, 0));
    public static void PushMove(int fingerId, Vector2 position) => Push(new(Kind.Move, fingerId, position, -1, 0));
    public static void PushUp(int fingerId, Vector2 position) => Push(new(Kind.Up, fingerId, position, -1, 0));
    public static void PushKey(Key key, bool down) => Push(new(down ? Kind.KeyDown : Kind.KeyUp, (int)key, default, -1, 0));
    public static void PushTilt(float x) => Push(new(Kind.Tilt, 0, default, -1, x));

    static void Push(Event e)
    {
        lock (s_lock) s_queue.Enqueue(e);
    }

    // --- frame side ---------------------------------------------------------------------------------

    internal static void BeginFrame()
    {
        Array.Clear(s_buttonDown);
        Array.Clear(s_buttonUp);
        s_pressed.Clear();
        s_fingers.RemoveAll(f => f.Ended);
        foreach (var f in s_fingers) { f.Began = false; f.Previous = f.Position; }

        var edged = s_edged;
        edged.Clear();
        lock (s_lock)
        {
            while (s_queue.Count > 0)
            {
                var e = s_queue.Peek();
                bool edge = e.Kind is Kind.Down or Kind.Up or Kind.KeyDown or Kind.KeyUp;
                int edgeKey = e.Kind is Kind.KeyDown or Kind.KeyUp ? 1000 + e.Id : e.Id;
                if (edge && edged.Contains(edgeKey)) break; // the rest waits for the next frame
                if (e.Kind == Kind.Move && edged.Contains(e.Id) && FingerOf(e.Id) is { Ended: true }) break;
                s_queue.Dequeue();
                if (edge) edged.Add(edgeKey);
                Apply(e);
            }
        }

        s_touches.Clear();
        foreach (var f in s_fingers)
        {
            if (s_swallowed.Contains(f.Id))
            {
                if (f.Ended) s_swallowed.Remove(f.Id);
                continue;
            }
            var phase = f.Began ? TouchPhase.Began : f.Ended ? TouchPhase.Ended
                : f.Position != f.Previous ? TouchPhase.Moved : TouchPhase.Stationary;
            s_touches.Add(new Touch(f.Id, f.Position, f.Began ? Vector2.Zero : f.Position - f.Previous, phase));
        }
    }

    /// <summary>
    /// Hides this frame's input from the game: every finger down now stays hidden until it lifts, and this frame's
    /// buttons and keys read as untouched. For a screen over the game that takes the input it closes with.
    /// </summary>
    public static void Swallow()
    {
        foreach (var f in s_fingers)
        {
            if (!f.Ended) s_swallowed.Add(f.Id);
            if (f.Button is >= 0 and < 3) s_buttonHeld[f.Button] = false;
        }
        s_touches.Clear();
        Array.Clear(s_buttonDown);
        Array.Clear(s_buttonUp);
        s_pressed.Clear();
    }

    static Finger? FingerOf(int id)
    {
        foreach (var f in s_fingers) if (f.Id == id) return f;
        return null;
    }

    static void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Down:
                {
                    var f = FingerOf(e.Id);
                    if (f is not null && !f.Ended) break; // already down
                    if (f is not null) s_fingers.Remove(f);
                    // On a touch screen the finger that comes down on an empty screen is the pointer, as the left
                    // button is: it counts as mouse button 0 until it lifts.
                    int button = e.Button == -1 && !AnyFingerDown() ? 0 : e.Button;
                    f = new Finger { Id = e.Id, Button = button, Position = e.Position, Previous = e.Position, Down = true, Began = true };
                    s_fingers.Add(f);
                    if (button is >= 0 and < 3) { s_buttonDown[button] = true; s_buttonHeld[button] = true; }
                    if (button == 0) PointerPosition = e.Position;
                    break;
                }
            case Kind.Move:
                {
                    var f = FingerOf(e.Id);
                    if (f is { Ended: false }) f.Position = e.Position;
                    if (f is null || f.Button == 0) PointerPosition = e.Position;
                    break;
                }
            case Kind.Up:
                {
                    var f = FingerOf(e.Id);
                    if (f is null || f.Ended) break;
                    f.Position = e.Position;
                    f.Ended = true;
                    f.Down = false;
                    if (f.Button is >= 0 and < 3) { s_buttonUp[f.Button] = true; s_buttonHeld[f.Button] = false; }
                    break;
                }
            case Kind.KeyDown:
                if (s_held.Add((Key)e.Id)) s_pressed.Add((Key)e.Id);
                break;
            case Kind.KeyUp:
                s_held.Remove((Key)e.Id);
                break;
            case Kind.Tilt:
                Acceleration = new Vector3(Math.Clamp(e.Value, -1f, 1f), 0, 0);
                break;
        }
    }

    static bool AnyFingerDown()
    {
        foreach (var f in s_fingers) if (!f.Ended) return true;
        return false;
    }

    internal static void Reset()
    {
        lock (s_lock) s_queue.Clear();
        s_fingers.Clear();
        s_swallowed.Clear();
        s_touches.Clear();
        s_held.Clear(); s_pressed.Clear();
        Array.Clear(s_buttonHeld); Array.Clear(s_buttonDown); Array.Clear(s_buttonUp);
        PointerPosition = default;
        Acceleration = default;
    }
}
