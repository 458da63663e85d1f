using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>Draws tool pictures straight into a draw list, in logical screen pixels (origin bottom left).</summary>
public sealed class SheetCanvas(DrawList list)
{
    const int Camera = 0, FlatPage = -1;
    static readonly Matrix4x4 s_screen =
        Matrix4x4.CreateOrthographicOffCenter(0, Input.ScreenWidth, 0, Input.ScreenHeight, -1, 1);

    int _order;

    public DrawList List { get; } = list;

    /// <summary>Empties the list for a new picture; later quads draw over earlier ones.</summary>
    public void Begin(Color background)
    {
        List.Clear();
        List.ClearColor = background;
        List.SetViewProjection(Camera, s_screen);
        _order = 0;
    }

    /// <summary>The draw order for quads that a caller adds to <see cref="List"/> itself, over everything before them.</summary>
    public int TakeOrder() => _order++;

    public void Rect(float x, float y, float w, float h, Color c) =>
        Image(FlatPage, x, y, w, h, Vector2.Zero, Vector2.One, c);

    /// <summary>A part of an atlas page: <paramref name="uvMin"/> is its top-left corner (UV origin top left).</summary>
    public void Image(int page, float x, float y, float w, float h, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        uint c = tint.ToPremultipliedRgba();
        List.AddQuad(Camera, 0, _order++, page,
            new Vertex(new Vector3(x, y, 0), new Vector2(uvMin.X, uvMax.Y), c),
            new Vertex(new Vector3(x + w, y, 0), new Vector2(uvMax.X, uvMax.Y), c),
            new Vertex(new Vector3(x + w, y + h, 0), new Vector2(uvMax.X, uvMin.Y), c),
            new Vertex(new Vector3(x, y + h, 0), new Vector2(uvMin.X, uvMin.Y), c));
    }

    /// <summary>A line of the tool font, its top-left corner at (x, top).</summary>
    public void Text(string text, float x, float top, float pixel, Color c) => DebugFont.Draw(this, text, x, top, pixel, c);

    public void End() => List.Finish();
}
