using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlix.Desktop;

/// <summary>
/// While the window and its OpenGL context come up on X11, an X error (a display that can't give us OpenGL, say)
/// would end the process through Xlib's default handler with a cryptic dump. This handler says it plainly instead.
/// SDL wraps the calls it expects to fail in handlers of its own, so only a real failure reaches this one.
/// </summary>
internal static unsafe partial class X11ErrorGuard
{
    const string Library = "libX11.so.6";
    static nint s_previous;
    static bool s_installed;

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler = &OnError;
            s_previous = SetErrorHandler((nint)handler);
            s_installed = true;
        }
        catch (DllNotFoundException)
        {
            // No Xlib: SDL will not use X11 either.
        }
    }

    public static void Remove()
    {
        if (!s_installed) return;
        SetErrorHandler(s_previous);
        s_installed = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, ErrorEvent* e)
    {
        Console.Error.WriteLine($"Vorlix cannot start: the display refused to open the window or its OpenGL context "
                                + $"(X error {e->ErrorCode}, request {e->RequestCode}.{e->MinorCode})");
        Environment.Exit(Program.NoWindow);
        return 0;
    }
}
