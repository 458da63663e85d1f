using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// Feeds the engine's input from an SDL event watch, so every press arrives however short.
/// The watch runs on whichever thread SDL queues the event on: it only pushes into <see cref="Input"/>, which locks.
///
/// The left button is finger 0 (mouse button 0). The right button is a second thumb, finger 1 (mouse button 1):
/// it comes down on the right half of the screen, half a screen right of a pointer on the left half, and moves with
/// the pointer. Touch-screen fingers follow as fingers 2 and up. The pointer's x is the sideways tilt.
/// </summary>
internal static unsafe class SdlInput
{
    const int LeftFinger = 0, RightFinger = 1, FirstTouchFinger = 2;
    const int LeftButton = 0, RightButton = 1;
    const float HalfScreen = Input.ScreenWidth / 2f;

    // Written by the main thread, read by the watch: a whole struct behind a reference, so it is never torn.
    static StrongBox<Letterbox> s_box = new(Letterbox.Fit(720, 1280));
    static readonly Dictionary<long, int> s_touchFingers = [];
    static int s_buttonsHeld;
    static float s_rightOffset;
    static bool s_installed;

    /// <summary>True while a mouse button is down: the window captures the mouse so a drag goes on outside.</summary>
    public static bool AnyButtonHeld => Volatile.Read(ref s_buttonsHeld) != 0;

    public static void Install()
    {
        if (s_installed) return;
        Sdl.AddEventWatch(&OnEvent, 0);
        s_installed = true;
    }

    public static void Uninstall()
    {
        if (!s_installed) return;
        Sdl.DelEventWatch(&OnEvent, 0);
        s_installed = false;
    }

    /// <summary>The window's size in the units SDL reports mouse positions in.</summary>
    public static void SetWindowSize(int width, int height)
    {
        if (s_box.Value.WindowWidth != width || s_box.Value.WindowHeight != height)
            Volatile.Write(ref s_box, new StrongBox<Letterbox>(Letterbox.Fit(width, height)));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(nint userdata, Sdl.Event* e)
    {
        try
        {
            Handle(e);
        }
        catch (Exception ex)
        {
            // An exception must not unwind into SDL.
            Console.Error.WriteLine($"[input] {ex.GetType().Name}: {ex.Message}");
        }
        return 1;
    }

    static void Handle(Sdl.Event* e)
    {
        var box = Volatile.Read(ref s_box).Value;
        switch (e->Type)
        {
            case Sdl.MouseButtonDown when e->Button.Which != Sdl.TouchMouseId:
                ButtonDown(e->Button.Button, box.ToLogical(e->Button.X, e->Button.Y));
                break;
            case Sdl.MouseButtonUp when e->Button.Which != Sdl.TouchMouseId:
                ButtonUp(e->Button.Button, box.ToLogical(e->Button.X, e->Button.Y));
                break;
            case Sdl.MouseMotion when e->Motion.Which != Sdl.TouchMouseId:
                PointerMoved(box.ToLogical(e->Motion.X, e->Motion.Y));
                break;
            case Sdl.FingerDown or Sdl.FingerMotion or Sdl.FingerUp when e->Finger.TouchId != Sdl.MouseTouchId:
                Finger(e->Type, e->Finger, box);
                break;
            case Sdl.KeyDown or Sdl.KeyUp when e->Key.Repeat == 0:
                if (KeyOf(e->Key.Scancode) is { } key) Input.PushKey(key, e->Type == Sdl.KeyDown);
                break;
        }
    }

    static void ButtonDown(byte button, Vector2 at)
    {
        switch (button)
        {
            case Sdl.ButtonLeft:
                Interlocked.Or(ref s_buttonsHeld, 1);
                Input.PushDown(LeftFinger, at, LeftButton);
                break;
            case Sdl.ButtonRight:
                Interlocked.Or(ref s_buttonsHeld, 2);
                s_rightOffset = at.X < HalfScreen ? HalfScreen : 0f;
                Input.PushDown(RightFinger, RightThumb(at), RightButton);
                break;
        }
    }

    static void ButtonUp(byte button, Vector2 at)
    {
        // The last position goes first, so the release is seen where it happened.
        switch (button)
        {
            case Sdl.ButtonLeft:
                Input.PushMove(LeftFinger, at);
                Input.PushUp(LeftFinger, at);
                Interlocked.And(ref s_buttonsHeld, ~1);
                break;
            case Sdl.ButtonRight:
                Input.PushMove(RightFinger, RightThumb(at));
                Input.PushUp(RightFinger, RightThumb(at));
                Interlocked.And(ref s_buttonsHeld, ~2);
                break;
        }
    }

    static void PointerMoved(Vector2 at)
    {
        int held = Volatile.Read(ref s_buttonsHeld);
        // Finger 0 moves even when up: that is how the engine learns where the pointer is.
        Input.PushMove(LeftFinger, at);
        if ((held & 2) != 0) Input.PushMove(RightFinger, RightThumb(at));
        Input.PushTilt(Letterbox.TiltAt(at.X));
    }

    static Vector2 RightThumb(Vector2 pointer) => pointer with { X = pointer.X + s_rightOffset };

    static void Finger(uint type, in Sdl.TouchFingerEvent f, in Letterbox box)
    {
        var at = box.ToLogical(f.X * box.WindowWidth, f.Y * box.WindowHeight);
        int id;
        lock (s_touchFingers)
        {
            if (!s_touchFingers.TryGetValue(f.FingerId, out id))
            {
                if (type != Sdl.FingerDown) return;
                id = FirstTouchFinger;
                while (s_touchFingers.ContainsValue(id)) id++;
                s_touchFingers[f.FingerId] = id;
            }
            if (type == Sdl.FingerUp) s_touchFingers.Remove(f.FingerId);
        }
        switch (type)
        {
            case Sdl.FingerDown: Input.PushDown(id, at); break;
            case Sdl.FingerMotion: Input.PushMove(id, at); break;
            default: Input.PushMove(id, at); Input.PushUp(id, at); break;
        }
    }

    static Key? KeyOf(int scancode) => scancode switch
    {
        Sdl.ScancodeEscape => Key.Escape,
        Sdl.ScancodeA => Key.A,
        Sdl.ScancodeD => Key.D,
        Sdl.ScancodeSpace => Key.Space,
        Sdl.ScancodeReturn => Key.Enter,
        _ => null,
    };
}
