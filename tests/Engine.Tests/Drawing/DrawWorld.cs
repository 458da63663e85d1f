/*
 * Supplies the scene, content and helpers that the drawing tests share. A test calls Boot with a
 * callback that builds its scene, steps frames if time matters, then calls Draw and picks quads
 * out of the result. Boot must come first, since Draw works on Runtime.Current. The sizes in the
 * manifest are the source of the numbers the tests expect, so changing one here means reworking
 * those.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Drawing;

/// <summary>A booted engine over a small hand-made content set: two 256-pixel pages, a few sprites, a font, a clip.</summary>
public static class DrawWorld
{
    public const float GlyphAdvance = 0.5f;
    public const float SpaceAdvance = 0.25f;
    /// <summary>
    /// Negative, so the second letter of the pair moves back toward the first.
    /// </summary>
    public const float Kern = -0.1f;

    public static Manifest Manifest()
    {
        var m = new Manifest
        {
            Pages = ["page0.png", "page1.png"],
            PageSizes = [new PageSize(256, 256), new PageSize(256, 256)],
        };
        // 2 x 1 units, pivot at the bottom middle.
        m.Sprites["Box"] = new SpriteDef { Page = 0, X = 0, Y = 0, W = 64, H = 32, Width = 2, Height = 1, PivotX = 0.5f, PivotY = 0 };
        m.Sprites["Panel"] = new SpriteDef { Page = 0, X = 64, Y = 0, W = 64, H = 64, Width = 1, Height = 1, Slice = [0.25f, 0.25f, 0.25f, 0.25f] };
        m.Sprites["Other"] = new SpriteDef { Page = 1, X = 0, Y = 0, W = 32, H = 32, Width = 1, Height = 1 };
        m.Sprites["TrailGradient"] = new SpriteDef { Page = 0, X = 128, Y = 0, W = 32, H = 8, Width = 1, Height = 0.25f };
        // Glyphs: as wide as their advance, pivot on the baseline at the pen.
        var font = new FontDef { LineHeight = 1.2f, CapHeight = 0.7f };
        const string letters = "ABV";
        for (int i = 0; i < letters.Length; i++)
        {
            char c = letters[i];
            string name = "Glyph" + c;
            // The cells lie 8 pixels apart: A at x = 160, B at 168 and V at 176.
            m.Sprites[name] = new SpriteDef { Page = 0, X = 160 + 8 * i, Y = 64, W = 8, H = 8, Width = GlyphAdvance, Height = 0.7f, PivotX = 0, PivotY = 0 };
            font.Glyphs[c.ToString()] = new GlyphDef { Sprite = name, Advance = GlyphAdvance };
        }
        // Without a sprite a space moves the pen but adds no quad, so tests can count quads as
        // letters.
        font.Glyphs[" "] = new GlyphDef { Advance = SpaceAdvance };
        // The pair is ordered: V after A is pulled closer, while A after V has no entry.
        font.Kerning["AV"] = Kern;
        m.Fonts["Round"] = font;
        m.Clips["Blink"] = new ClipDef { Frames = ["Box", "Panel", "Other"], Fps = 10, Loop = false };
        return m;
    }

    public static HeadlessHost Boot(Action<Scene> build)
    {
        var host = new HeadlessHost();
        var rt = Runtime.Boot(host, new ContentStore("", Manifest()));
        // Layers and sorting layers are defined before the scene loads, because the build
        // callbacks look them up by name. Sorting layers draw in the order listed.
        Layers.Define("Default", "UI", "UIPerspective");
        SortingLayers.Define("Back", "Default", "Front");
        Scenes.Register("Test", s => build(s));
        // Runs the build callback before returning, which is why tests can use objects captured in
        // it right after Boot.
        rt.LoadScene("Test");
        return host;
    }

    public static Camera AddCamera(string name, Action<Camera> setup, int drawOrder = 0, uint mask = uint.MaxValue)
    {
        var cam = new SceneObject(name).AddComponent<Camera>();
        // The setup runs first, so the draw order and mask given here win over anything it sets.
        setup(cam);
        cam.DrawOrder = drawOrder;
        cam.CullingMask = mask;
        return cam;
    }

    public static DrawList Draw()
    {
        var list = new DrawList();
        Runtime.Current.Draw(list);
        return list;
    }

    /// <summary>
    /// Each quad owns four consecutive vertices: quad 2 is vertices 8 to 11. The copy is an array,
    /// so it can be used in lambdas.
    /// </summary>
    public static Vertex[] Quad(DrawList list, int quad) => list.Vertices.Slice(quad * 4, 4).ToArray();

    /// <summary>
    /// Measures the straight-line distance, not each axis by itself. A NaN fails too, since
    /// comparing it yields false.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
