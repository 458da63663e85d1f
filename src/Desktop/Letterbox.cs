using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// Where the 9:16 picture sits inside a window of any size, with bars on the long sides, and how window
/// pixels (origin top left) map to the logical screen (720 x 1280, origin bottom left).
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float aspect = Input.ScreenWidth / Input.ScreenHeight;
        int w = windowWidth, h = windowHeight;
        if (w > h * aspect) w = Math.Max(1, (int)MathF.Round(h * aspect));
        else h = Math.Max(1, (int)MathF.Round(w / aspect));
        return new Letterbox(windowWidth, windowHeight, (windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window pixel as a logical screen point; outside the picture it goes on past its edges.</summary>
    public Vector2 ToLogical(float windowX, float windowY) => new(
        (windowX - X) * Input.ScreenWidth / Width,
        (Y + Height - windowY) * Input.ScreenHeight / Height);

    /// <summary>Sideways tilt from a logical x: -1 at the picture's left edge, 1 at its right.</summary>
    public static float TiltAt(float logicalX) => Math.Clamp(logicalX / Input.ScreenWidth * 2f - 1f, -1f, 1f);
}
