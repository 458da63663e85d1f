using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Desktop;

/// <summary>
/// While the stand-in scene is loaded it draws nothing of its own, so the window draws this over it: a gradient,
/// a grid, the atlas pages as thumbnails, a marker under each finger and the tilt. It proves the renderer, the
/// letterbox and the input mapping by eye, and it goes away by itself once the game's real scenes load.
/// </summary>
public static class StandInPattern
{
    const int Camera = 0;
    const int FlatPage = -1;
    const float W = Input.ScreenWidth, H = Input.ScreenHeight;
    const float GridStep = 80f, LineWidth = 2f, MarkerSize = 56f, ThumbSize = 200f, Margin = 20f;

    static readonly Color s_top = Color.FromBytes(46, 22, 58), s_bottom = Color.FromBytes(214, 92, 40);
    static readonly Color s_grid = new(1f, 1f, 1f, 0.12f), s_frame = Color.FromBytes(255, 214, 120);
    static readonly Color[] s_fingers = [Color.FromBytes(255, 232, 90), Color.FromBytes(90, 220, 255), Color.FromBytes(255, 110, 200)];
    static readonly Matrix4x4 s_screen = Matrix4x4.CreateOrthographicOffCenter(0, W, 0, H, -1, 1);

    /// <summary>What the window shows of the running game: the engine's draw list, or this pattern over the stand-in.</summary>
    public static void DrawScene(Runtime runtime, DrawList list, int pageCount)
    {
        runtime.Draw(list);
        if (runtime.Scene.Name == DemoScene.NAME && list.QuadCount == 0) Draw(list, pageCount);
    }

    static void Draw(DrawList list, int pageCount)
    {
        list.Clear();
        list.ClearColor = Color.Black;
        list.SetViewProjection(Camera, s_screen);

        Quad(list, 0, 0, 0, W, H, s_bottom, s_bottom, s_top, s_top);
        for (float x = GridStep; x < W; x += GridStep) Rect(list, 1, x - LineWidth / 2, 0, LineWidth, H, s_grid);
        for (float y = GridStep; y < H; y += GridStep) Rect(list, 1, 0, y - LineWidth / 2, W, LineWidth, s_grid);
        Frame(list, 2, 0, 0, W, H, 6f, s_frame);

        for (int page = 0; page < pageCount; page++)
        {
            float x = Margin + page * (ThumbSize + Margin), y = H - Margin - ThumbSize;
            if (x + ThumbSize > W) break;
            Rect(list, 2, x, y, ThumbSize, ThumbSize, new Color(0, 0, 0, 0.5f));
            Quad(list, 3, x, y, ThumbSize, ThumbSize, Color.White, Color.White, Color.White, Color.White, page);
        }

        float tilt = Input.Acceleration.X;
        Rect(list, 2, W / 2 - 1, Margin, LineWidth, 24, s_frame);
        Rect(list, 3, W / 2 + tilt * (W / 2 - Margin) - 8, Margin, 16, 24, Color.White);

        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var color = s_fingers[Math.Min(touch.FingerId, s_fingers.Length - 1)];
            Frame(list, 4, touch.Position.X - MarkerSize / 2, touch.Position.Y - MarkerSize / 2, MarkerSize, MarkerSize, 6f, color);
        }
        list.Finish();
    }

    static void Frame(DrawList list, int order, float x, float y, float w, float h, float t, Color c)
    {
        Rect(list, order, x, y, w, t, c);
        Rect(list, order, x, y + h - t, w, t, c);
        Rect(list, order, x, y, t, h, c);
        Rect(list, order, x + w - t, y, t, h, c);
    }

    static void Rect(DrawList list, int order, float x, float y, float w, float h, Color c) =>
        Quad(list, order, x, y, w, h, c, c, c, c);

    static void Quad(DrawList list, int order, float x, float y, float w, float h,
        Color bl, Color br, Color tr, Color tl, int page = FlatPage)
    {
        list.AddQuad(Camera, 0, order, page,
            new Vertex(new Vector3(x, y, 0), new Vector2(0, 1), bl.ToPremultipliedRgba()),
            new Vertex(new Vector3(x + w, y, 0), new Vector2(1, 1), br.ToPremultipliedRgba()),
            new Vertex(new Vector3(x + w, y + h, 0), new Vector2(1, 0), tr.ToPremultipliedRgba()),
            new Vertex(new Vector3(x, y + h, 0), new Vector2(0, 0), tl.ToPremultipliedRgba()));
    }
}
