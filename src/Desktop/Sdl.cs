/*
 * Binds the native SDL2 functions, constants and event layouts that the desktop window and input
 * use. The static constructor registers a resolver, which runs when an import first needs the
 * library and picks the file for the current system. Events reach a registered watch as a pointer
 * to a union, whose type field tells which view of the bytes is valid. The structs mirror SDL's C
 * layouts, so the order and width of their fields must not change.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Vorlix.Desktop;

/// <summary>
/// The few calls we make on the SDL2 library that MonoGame ships and has already loaded. MonoGame polls the
/// mouse once a frame and so loses quick clicks; an event watch sees every event as SDL queues it.
/// </summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// A logical name, not a file name: Resolve compares against it and maps it to the real file.
    /// </summary>
    const string Library = "SDL2";

    public const uint KeyDown = 0x300, KeyUp = 0x301;
    public const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    public const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;

    public const byte ButtonLeft = 1, ButtonRight = 3;
    /// <summary>The mouse id of mouse events that SDL makes up from touches; we read the touches themselves.</summary>
    public const uint TouchMouseId = uint.MaxValue;
    /// <summary>The touch id of touch events that SDL makes up from the mouse.</summary>
    public const long MouseTouchId = -1;

    /// <summary>
    /// Scancodes name physical key positions, so A and D stay in the same place on any keyboard
    /// layout.
    /// </summary>
    public const int ScancodeA = 4, ScancodeD = 7, ScancodeReturn = 40, ScancodeEscape = 41, ScancodeSpace = 44;
    /// <summary>
    /// One bit of the GetWindowFlags result; test it with a mask, as other bits may be set too.
    /// </summary>
    public const uint WindowMinimized = 0x40;
    const int WindowPosCentered = 0x2FFF0000;

    /// <summary>The window position that centres a window on a display.</summary>
    public static int CenteredOn(int display) => WindowPosCentered | display;

    /// <summary>
    /// Every view starts at offset 0 and shares the same 56 bytes. Read Type first, then only the
    /// view that belongs to it.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public uint Type;
        [FieldOffset(0)] public MouseButtonEvent Button;
        [FieldOffset(0)] public MouseMotionEvent Motion;
        [FieldOffset(0)] public KeyboardEvent Key;
        [FieldOffset(0)] public TouchFingerEvent Finger;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct MouseButtonEvent
    {
        public uint Type, Timestamp, WindowId, Which;
        public byte Button, State, Clicks, Padding;
        public int X, Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct MouseMotionEvent
    {
        public uint Type, Timestamp, WindowId, Which, State;
        public int X, Y, XRel, YRel;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct KeyboardEvent
    {
        public uint Type, Timestamp, WindowId;
        public byte State, Repeat, Padding2, Padding3;
        public int Scancode, Sym;
        /// <summary>
        /// Two bytes of padding follow this field, since the next uint needs a multiple of four:
        /// Mod sits at 24, Unused at 28.
        /// </summary>
        public ushort Mod;
        public uint Unused;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct TouchFingerEvent
    {
        public uint Type, Timestamp;
        public long TouchId, FingerId;
        /// <summary>Normalised 0..1 across the window.</summary>
        public float X, Y, DX, DY, Pressure;
        public uint WindowId;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    /// <summary>
    /// SDL keeps the raw function pointer, so the callback must be an unmanaged static method. It
    /// can be called on the thread that queues the event.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> filter, nint userdata);

    /// <summary>
    /// Takes out the watch only if both the function and the userdata match those it was added
    /// with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> filter, nint userdata);

    [LibraryImport(Library, EntryPoint = "SDL_CaptureMouse")]
    public static partial int CaptureMouse(int enabled);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int w, out int h);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    /// <summary>
    /// Returns 0 on success and a negative number on failure; use the rectangle only after
    /// checking.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int displayIndex, out Rect rect);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    public const uint PixelFormatAbgr8888 = 0x16762004;

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay pinned until
    /// FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateRGBSurfaceWithFormatFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriverPtr();

    /// <summary>
    /// The string belongs to SDL, so it is copied and not freed; a null pointer, meaning no driver,
    /// comes out as null.
    /// </summary>
    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriverPtr());

    /// <summary>
    /// Runs before the first use of any static member, so the resolver is in place before an import
    /// is bound. An assembly accepts only one resolver; a second registration would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Finds the library under the file name MonoGame ships it with, on each system.</summary>
    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero leaves other libraries to the runtime's normal search.
        if (name != Library) return 0;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Looks beside the program first, then in the runtimes folder of a build that keeps native
        // files per platform.
        foreach (var dir in new[] { AppContext.BaseDirectory, Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeFolder, "native") })
            if (NativeLibrary.TryLoad(Path.Combine(dir, file), out var handle)) return handle;
        // Last resort is the system's own search by file name; zero after that lets the runtime
        // try, and throw if it finds nothing.
        return NativeLibrary.TryLoad(file, assembly, path, out var h) ? h : 0;
    }

    /// <summary>
    /// Gives for example linux-x64 or win-arm64; macOS has one folder for all processors.
    /// </summary>
    static string RuntimeFolder => OperatingSystem.IsMacOS() ? "osx"
        : (OperatingSystem.IsWindows() ? "win-" : "linux-") + RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
}
