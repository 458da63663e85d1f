using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// The floor under every frame: a bare batch of three full-screen quads and a thousand small ones on one atlas
/// page, with no game behind it, so what it costs is the renderer, the driver and the present alone.
/// </summary>
public static class BenchFloor
{
    const int FullScreenQuads = 3, SmallQuads = 1000, SmallColumns = 40;
    const float SmallSize = 16f;
    const uint OpaqueWhite = 0xFFFFFFFF, HalfWhite = 0x80808080;

    public static DrawList Build()
    {
        var list = new DrawList();
        list.SetViewProjection(0, Matrix4x4.CreateOrthographicOffCenter(0f, Input.ScreenWidth, 0f, Input.ScreenHeight, -1f, 1f));
        for (int i = 0; i < FullScreenQuads; i++)
            Add(list, 0f, 0f, Input.ScreenWidth, Input.ScreenHeight, i == 0 ? OpaqueWhite : HalfWhite, i);
        float stepX = Input.ScreenWidth / SmallColumns, stepY = stepX;
        for (int i = 0; i < SmallQuads; i++)
            Add(list, i % SmallColumns * stepX, i / SmallColumns * stepY, SmallSize, SmallSize, OpaqueWhite, FullScreenQuads);
        list.Finish();
        return list;
    }

    static void Add(DrawList list, float x, float y, float w, float h, uint color, int order) => list.AddQuad(0, 0, order, 0,
        new Vertex(new Vector3(x, y, 0f), new Vector2(0f, 1f), color),
        new Vertex(new Vector3(x + w, y, 0f), new Vector2(1f, 1f), color),
        new Vertex(new Vector3(x + w, y + h, 0f), new Vector2(1f, 0f), color),
        new Vertex(new Vector3(x, y + h, 0f), new Vector2(0f, 0f), color));
}
