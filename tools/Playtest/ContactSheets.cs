/*
 * Lays out the manifest's sprites in a grid and writes one numbered PNG per full or partly filled
 * sheet. Write sorts the names, splits them into sheets and gives Cell the left and top edge of
 * each cell. Cell draws from back to front: the checker, the sprite, the pivot cross and then the
 * name. Y grows upwards on the canvas, so rows and label lines are placed by subtracting from a
 * top edge.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// Every sprite of the manifest on labelled sheets: each in a cell on a checker (so its edges and transparency show),
/// fitted to the cell, with its pivot marked and its name beneath.
/// </summary>
public static class ContactSheets
{
    const int Columns = 4, Rows = 6;
    const float TitleHeight = 40f, Padding = 10f, LabelPixel = 2f, LabelLines = 3, Checker = 12f;
    const float CellWidth = Capture.Width / (float)Columns;
    const float CellHeight = (Capture.Height - TitleHeight) / Rows;
    /// <summary>
    /// Three lines of (5 + 2) font pixels, each 2 canvas pixels high, reserve 42 pixels under the
    /// picture.
    /// </summary>
    const float LabelHeight = LabelLines * (DebugFont.GlyphHeight + 2) * LabelPixel;
    /// <summary>
    /// Each character takes 4 * 2 = 8 pixels, so a cell 180 wide with 10 of padding on both sides
    /// would hold 20.
    /// </summary>
    static readonly int s_charsPerLine = (int)((CellWidth - 2 * Padding) / (DebugFont.Advance * LabelPixel));

    static readonly Color s_sheet = Color.FromBytes(24, 20, 28), s_dark = Color.FromBytes(52, 48, 58),
        s_light = Color.FromBytes(72, 68, 80), s_label = Color.FromBytes(236, 230, 220), s_pivot = Color.FromBytes(255, 60, 90);

    /// <summary>Writes the sheets and returns how many files were written.</summary>
    public static int Write(ContentStore content, Capture capture, string folder)
    {
        // Ordinal order doesn't depend on the machine's culture, so the same manifest gives the
        // same sheets everywhere.
        var names = content.Manifest.Sprites.Keys.Order(StringComparer.Ordinal).ToList();
        int perSheet = Columns * Rows;
        // Rounds up: 25 names need (25 + 23) / 24 = 2 sheets, while an empty manifest gives 0 and
        // writes nothing.
        int sheets = (names.Count + perSheet - 1) / perSheet;
        var canvas = new SheetCanvas(new DrawList());
        for (int sheet = 0; sheet < sheets; sheet++)
        {
            canvas.Begin(s_sheet);
            canvas.Text($"sprites {sheet + 1}/{sheets}  ({names.Count})", Padding, Capture.Height - Padding, 3f, s_label);
            for (int i = 0; i < perSheet && sheet * perSheet + i < names.Count; i++)
            {
                string name = names[sheet * perSheet + i];
                // Cells fill from left to right, then downwards: i = 5 is column 1 of row 1.
                float x = i % Columns * CellWidth, top = Capture.Height - TitleHeight - i / Columns * CellHeight;
                Cell(canvas, capture.Pages, name, content.Manifest.Sprites[name], x, top);
            }
            canvas.End();
            capture.Write(canvas.List, Path.Combine(folder, $"sprites-{sheet + 1:00}.png"));
        }
        return sheets;
    }

    static void Cell(SheetCanvas canvas, Desktop.AtlasPages pages, string name, SpriteDef sprite, float x, float top)
    {
        float boxX = x + Padding, boxW = CellWidth - 2 * Padding;
        float boxH = CellHeight - 2 * Padding - LabelHeight, boxY = top - Padding - boxH;
        CheckerBoard(canvas, boxX, boxY, boxW, boxH);

        var page = pages[sprite.Page];
        // The smaller ratio keeps the proportions and also enlarges small sprites: 50 x 100 in a
        // box of 160 x 140 gets 1.4 and becomes 70 x 140. The floor of 1 avoids dividing by a zero
        // size.
        float scale = Math.Min(boxW / Math.Max(1, sprite.W), boxH / Math.Max(1, sprite.H));
        float w = sprite.W * scale, h = sprite.H * scale;
        float sx = boxX + (boxW - w) / 2, sy = boxY + (boxH - h) / 2;
        var uvMin = new Vector2(sprite.X / (float)page.Width, sprite.Y / (float)page.Height);
        var uvMax = new Vector2((sprite.X + sprite.W) / (float)page.Width, (sprite.Y + sprite.H) / (float)page.Height);
        canvas.Image(sprite.Page, sx, sy, w, h, uvMin, uvMax, Color.White);

        // The pivot is a fraction of the sprite's size from its lower left corner, so 0.5 and 0.5
        // mark the middle.
        float px = sx + sprite.PivotX * w, py = sy + sprite.PivotY * h;
        canvas.Rect(px - 4, py - 1, 8, 2, s_pivot);
        canvas.Rect(px - 1, py - 4, 2, 8, s_pivot);

        float lineTop = boxY - 4;
        // The name is cut at fixed lengths, not at word ends, and whatever passes the third line
        // is dropped.
        for (int line = 0, at = 0; line < LabelLines && at < name.Length; line++, at += s_charsPerLine)
        {
            string part = name.Substring(at, Math.Min(s_charsPerLine, name.Length - at));
            canvas.Text(part, boxX, lineTop, LabelPixel, s_label);
            lineTop -= (DebugFont.GlyphHeight + 2) * LabelPixel;
        }
    }

    static void CheckerBoard(SheetCanvas canvas, float x, float y, float w, float h)
    {
        canvas.Rect(x, y, w, h, s_dark);
        // Odd rows start one square further in, which makes the pattern alternate. Squares are
        // trimmed at the far edges: in a width of 160, the one starting at 156 is 4 wide.
        for (float cy = 0; cy < h; cy += Checker)
            for (float cx = (int)(cy / Checker) % 2 * Checker; cx < w; cx += 2 * Checker)
                canvas.Rect(x + cx, y + cy, Math.Min(Checker, w - cx), Math.Min(Checker, h - cy), s_light);
    }
}
