/*
 * Draws text as small filled rectangles from a built-in table of glyph patterns. Draw takes one
 * character at a time, finds its pattern and passes each of the five rows to DrawRow, which turns
 * the lit pixels into rectangles on the canvas. The pixel argument is the size of one font pixel
 * in canvas units and scales everything, spacing included.
 */
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// A 3 x 5 pixel font for labelling tool pictures; it needs nothing from the baked content, so a sheet can still
/// name what it shows when the game's own lettering is what is broken. Capitals only: names show upper case.
/// </summary>
public static class DebugFont
{
    /// <summary>
    /// The advance is the glyph's width plus one blank column between characters.
    /// </summary>
    public const int GlyphWidth = 3, GlyphHeight = 5, Advance = 4;

    // Five rows of three columns per glyph, top row first.
    static readonly Dictionary<char, string> s_glyphs = new()
    {
        ['A'] = ".#.#.#####.##.#",
        ['B'] = "##.#.###.#.###.",
        ['C'] = ".###..#..#...##",
        ['D'] = "##.#.##.##.###.",
        ['E'] = "####..##.#..###",
        ['F'] = "####..##.#..#..",
        ['G'] = ".###..#.##.#.##",
        ['H'] = "#.##.#####.##.#",
        ['I'] = "###.#..#..#.###",
        ['J'] = "..#..#..##.#.#.",
        ['K'] = "#.##.###.#.##.#",
        ['L'] = "#..#..#..#..###",
        ['M'] = "#.########.##.#",
        ['N'] = "##.#.##.##.##.#",
        ['O'] = ".#.#.##.##.#.#.",
        ['P'] = "##.#.###.#..#..",
        ['Q'] = ".#.#.##.###..##",
        ['R'] = "##.#.###.#.##.#",
        ['S'] = ".###...#...###.",
        ['T'] = "###.#..#..#..#.",
        ['U'] = "#.##.##.##.####",
        ['V'] = "#.##.##.##.#.#.",
        ['W'] = "#.##.########.#",
        ['X'] = "#.##.#.#.#.##.#",
        ['Y'] = "#.##.#.#..#..#.",
        ['Z'] = "###..#.#.#..###",
        ['0'] = "####.##.##.####",
        ['1'] = ".#.##..#..#.###",
        ['2'] = "##...#.#.#..###",
        ['3'] = "##...#.#...###.",
        ['4'] = "#.##.####..#..#",
        ['5'] = "####..##...###.",
        ['6'] = ".###..####.####",
        ['7'] = "###..#.#..#..#.",
        ['8'] = "####.#####.####",
        ['9'] = "####.####..###.",
        ['_'] = "............###",
        ['-'] = "......###......",
        ['.'] = ".............#.",
        [','] = "..........#.#..",
        ['/'] = "..#..#.#.#..#..",
        [':'] = "....#.....#....",
        ['('] = ".#.#..#..#...#.",
        [')'] = ".#...#..#..#.#.",
        ['\''] = ".#..#..........",
        ['?'] = "##...#.#.....#.",
        ['+'] = "....#.###.#....",
        ['#'] = "#.####.####.#.#",
        ['['] = "##.#..#..#..##.",
        [']'] = ".##..#..#..#.##",
        ['='] = "...###...###...",
        ['%'] = "#.#..#.#.#..#.#",
    };

    /// <summary>
    /// Counts the blank column after the last character too: two characters at pixel size 2 measure
    /// 16, of which 14 can be lit.
    /// </summary>
    public static float Width(string text, float pixel) => text.Length * Advance * pixel;

    /// <summary>
    /// The text hangs down from top and stays on one line. A line break has no glyph and would show
    /// as a question mark, so callers split long text themselves.
    /// </summary>
    public static void Draw(SheetCanvas canvas, string text, float x, float top, float pixel, Color color)
    {
        foreach (char raw in text)
        {
            char ch = char.ToUpperInvariant(raw);
            // A space has no pattern either; skipping it here keeps it from becoming a question
            // mark, and x still moves on.
            if (ch != ' ')
            {
                string rows = s_glyphs.TryGetValue(ch, out var g) ? g : s_glyphs['?'];
                // Y grows upwards and a rectangle is placed by its lower edge, so row 0 sits at
                // top - pixel and row 4 at top - 5 * pixel.
                for (int row = 0; row < GlyphHeight; row++)
                    DrawRow(canvas, rows, row, x, top - (row + 1) * pixel, pixel, color);
            }
            x += Advance * pixel;
        }
    }

    /// <summary>One quad per run of lit pixels in a row.</summary>
    static void DrawRow(SheetCanvas canvas, string rows, int row, float x, float y, float pixel, Color color)
    {
        int col = 0;
        while (col < GlyphWidth)
        {
            int at = row * GlyphWidth + col;
            // The pattern is read row by row, so row 2, column 1 is index 7. A pattern that ends
            // early counts as unlit from there on.
            if (at >= rows.Length || rows[at] != '#') { col++; continue; }
            // The scan leaves col just past the run: "##." gives one rectangle two pixels wide,
            // and "#.#" gives two of one pixel.
            int start = col;
            while (col < GlyphWidth && row * GlyphWidth + col < rows.Length && rows[row * GlyphWidth + col] == '#') col++;
            canvas.Rect(x + start * pixel, y, (col - start) * pixel, pixel, color);
        }
    }
}
