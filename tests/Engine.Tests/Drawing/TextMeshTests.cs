/*
 * Checks how a text mesh lays out and colours its letters. DrawText boots a scene with one text,
 * draws it and keeps the mesh in s_text, so a test can compare the drawn quads with the measured
 * TextBounds and LineCount. Letters appear in the list in reading order, one quad each, and spaces
 * and colour codes add none. Positions follow from DrawWorld's advances, kerning and line height.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class TextMeshTests
{
    /// <summary>
    /// Holds the mesh of the latest DrawText call, so read it only after that call.
    /// </summary>
    static TextMesh? s_text;

    static DrawList DrawText(string text, Action<TextMesh>? setup = null)
    {
        Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            s_text = new SceneObject("text").AddComponent<TextMesh>();
            s_text.FontName = "Round";
            s_text.Anchor = TextAnchor.UpperLeft;
            s_text.Alignment = TextAlignment.Left;
            s_text.Text = text;
            // Runs after the defaults, so a test can override any of them.
            setup?.Invoke(s_text);
        });
        return Draw();
    }

    /// <summary>
    /// Vertex 0 is the bottom left, and glyph pivots lie there too, so this is the pen position on
    /// the baseline.
    /// </summary>
    static Vector3 Min(DrawList list, int quad) => Quad(list, quad)[0].Position;

    [Fact]
    public void Colour_codes_colour_what_follows_and_are_never_drawn()
    {
        // A code is ^c and four hex digits for red, green, blue and alpha: F00F is opaque red, and
        // the B after it is a letter. The 8 in 0F08 gives alpha 8/15, which is multiplied by the
        // mesh's own 0.5.
        var list = DrawText("A^cF00FB^c0F08A", t => t.Color = new Color(1, 1, 1, 0.5f));

        Assert.Equal(3, list.QuadCount);
        uint[] colours = [.. Enumerable.Range(0, 3).Select(q => list.Vertices[q * 4].Color)];
        Assert.Equal(new Color(1, 1, 1, 0.5f).ToPremultipliedRgba(), colours[0]);
        Assert.Equal(new Color(1, 0, 0, 0.5f).ToPremultipliedRgba(), colours[1]);
        Assert.Equal(new Color(0, 1, 0, 8 / 15f * 0.5f).ToPremultipliedRgba(), colours[2]);
        // The codes take no room: the letters sit one advance apart.
        Assert.Equal(GlyphAdvance, Min(list, 1).X - Min(list, 0).X, 5);
        Assert.Equal(GlyphAdvance, Min(list, 2).X - Min(list, 1).X, 5);
        Assert.Equal("AB A", TextMesh.StripColourCodes("A^cF00FB ^c0F08A"));
    }

    [Fact]
    public void Kerning_pulls_a_pair_together_and_shows_in_the_measured_width()
    {
        var list = DrawText("AVB", t => t.Size = 2);

        Assert.Equal((GlyphAdvance + Kern) * 2, Min(list, 1).X - Min(list, 0).X, 5);
        Assert.Equal(GlyphAdvance * 2, Min(list, 2).X - Min(list, 1).X, 5);
        // Three advances less the kern give 1.4, doubled by the size to 2.8.
        Assert.Equal((3 * GlyphAdvance + Kern) * 2, s_text!.TextBounds.Width, 5);
    }

    // Letters are 0.5 wide and spaces 0.25; the expected lines list each line's letters.
    [Theory]
    [InlineData("AA AA AA", 2.4f, "AAAA|AA")]
    [InlineData("AA AA AA", 2.25f, "AAAA|AA")]
    [InlineData("AA AA AA", 3.2f, "AAAA|AA")] // the last word has begun when it runs over
    [InlineData("AA AA AA", 1.2f, "AA|AA|AA")]
    [InlineData("AAAAAA BB", 1f, "AAAAAA|BB")]
    [InlineData("AB\nBA BA", 0f, "AB|BABA")]
    public void Word_wrap_breaks_at_spaces_within_the_width(string text, float maxWidth, string lines)
    {
        // At 2.25 two words and their space (1 + 0.25 + 1) fit exactly. At 3.2 the third word
        // starts at 2.5 and its second letter would end at 3.5, so the whole word moves down. A
        // word without spaces stays whole even when too wide, and width 0 leaves only the explicit
        // line break.
        var list = DrawText(text, t => t.MaxWidth = maxWidth);

        string[] expected = lines.Split('|');
        Assert.Equal(expected.Length, s_text!.LineCount);
        // Letters with the same baseline form a row, rounded to absorb float noise; y grows
        // upward, so the highest row is the first line.
        var rows = Enumerable.Range(0, list.QuadCount).Select(q => Min(list, q))
            .GroupBy(p => MathF.Round(p.Y, 3)).OrderByDescending(g => g.Key).ToList();
        Assert.Equal(expected.Select(l => l.Length), rows.Select(r => r.Count()));
        Assert.All(rows, r => Assert.Equal(0f, r.Min(p => p.X), 5)); // every line starts at the left edge
        Assert.Equal(1.2f, rows[0].Key - rows[1].Key, 4);
        // Leaves out the case whose single word, 3 wide, can't fit into 1. With a limit of 2.25
        // this also shows that the space at a break isn't measured.
        if (maxWidth > 0 && expected.All(l => l.Length * GlyphAdvance <= maxWidth))
            Assert.True(s_text.TextBounds.Width <= maxWidth + 1e-4f);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, TextAlignment.Left, 0f, -1.9f, 1f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, TextAlignment.Center, -0.5f, -0.95f, 0.5f, 0.95f)]
    [InlineData(TextAnchor.LowerRight, TextAlignment.Right, -1f, 0f, 0f, 1.9f)]
    public void The_anchor_places_the_block_and_the_alignment_its_lines(
        TextAnchor anchor, TextAlignment alignment, float minX, float minY, float maxX, float maxY)
    {
        // Two lines, one 1 wide and one 0.5: from the capitals' top (0.7) through one line step (1.2).
        var list = DrawText("AB\nA", t => { t.Anchor = anchor; t.Alignment = alignment; });

        var block = s_text!.TextBounds;
        Near(new Vector2(minX, minY), block.Min);
        Near(new Vector2(maxX, maxY), block.Max);
        // The second line is 0.5 narrower than the block, so its letter starts 0, 0.25 or 0.5 from
        // the block's left edge. Subtracting the block's own minimum takes the anchor out of the
        // comparison.
        float slack = block.Width - GlyphAdvance;
        float shortLineX = Min(list, 2).X - block.Min.X;
        Assert.Equal(alignment switch { TextAlignment.Left => 0f, TextAlignment.Center => slack / 2, _ => slack }, shortLineX, 5);
    }
}
