namespace Vorlix.Engine;

/// <summary>A straight (not premultiplied) RGBA colour, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>From 8-bit components, alpha 0..1.</summary>
    public static Color FromBytes(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>From four hex digits RGBA (one digit each), as the inline text codes write them.</summary>
    public static Color FromHex4(ReadOnlySpan<char> hex)
    {
        static float D(char c) => Convert.ToInt32(c.ToString(), 16) / 15f;
        return new Color(D(hex[0]), D(hex[1]), D(hex[2]), D(hex[3]));
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Packed premultiplied RGBA8 (R in the low byte), as the renderer wants it.</summary>
    public uint ToPremultipliedRgba()
    {
        float a = Math.Clamp(A, 0, 1);
        static uint C(float v) => (uint)MathF.Round(Math.Clamp(v, 0, 1) * 255f);
        return C(R * a) | C(G * a) << 8 | C(B * a) << 16 | C(a) << 24;
    }
}
