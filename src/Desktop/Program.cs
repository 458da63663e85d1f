/*
 * Starts the game and turns a failed start into a line on standard error and exit code 2. The
 * display is checked before the window is built and again after, because SDL's choice of driver is
 * known only once it has started.
 */
namespace Vorlix.Desktop;

public static class Program
{
    internal const int NoWindow = 2;

    public static int Main()
    {
        if (DisplayCheck.BeforeStart() is { } reason) return Fail(reason);
        X11ErrorGuard.Install();
        VorlixWindow window;
        try
        {
            window = new VorlixWindow();
        }
        catch (Exception e)
        {
            return Fail($"could not open a window: {e.Message}");
        }
        using (window)
        {
            // Returning from inside the using still disposes the window.
            if (DisplayCheck.AfterStart() is { } unseen) return Fail(unseen);
            try
            {
                window.Run();
            }
            catch (Exception e) when (e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException
                                          or PlatformNotSupportedException)
            {
                return Fail($"no usable OpenGL: {e.Message}");
            }
        }
        return 0;
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"Vorlix cannot start: {reason}");
        return NoWindow;
    }
}
