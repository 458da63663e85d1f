using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// One animation shown as frames side by side. <see cref="DrawFrame"/> draws frame i of <see cref="Frames"/>
/// (sampled evenly over the animation) into a cell in logical screen pixels: left, bottom, width, height.
/// </summary>
public sealed record Strip(string Name, int Frames, Action<SheetCanvas, int, (float X, float Y, float W, float H)> DrawFrame);

/// <summary>
/// Strips of every rig animation, written beside the sprite sheets. <see cref="All"/> is where the rigs list their
/// animations: the rig module yields one <see cref="Strip"/> per rig and animation, drawing a posed rig into each
/// cell. Until rigs are baked it yields none, and no strip files are written.
/// </summary>
public static class AnimationStrips
{
    const int FramesPerRow = 4;
    const float TitleHeight = 40f, Padding = 10f;
    static readonly Color s_sheet = Color.FromBytes(24, 20, 28), s_cell = Color.FromBytes(52, 48, 58),
        s_label = Color.FromBytes(236, 230, 220);

    public static IEnumerable<Strip> All(ContentStore content)
    {
        _ = content;
        yield break;
    }

    /// <summary>Writes one picture per strip and returns how many were written.</summary>
    public static int Write(ContentStore content, Capture capture, string folder)
    {
        var canvas = new SheetCanvas(new DrawList());
        int written = 0;
        foreach (var strip in All(content))
        {
            int rows = (strip.Frames + FramesPerRow - 1) / FramesPerRow;
            float cellW = Capture.Width / (float)FramesPerRow;
            float cellH = Math.Min(cellW * 1.5f, (Capture.Height - TitleHeight) / Math.Max(1, rows));
            canvas.Begin(s_sheet);
            canvas.Text($"{strip.Name}  ({strip.Frames} frames)", Padding, Capture.Height - Padding, 3f, s_label);
            for (int i = 0; i < strip.Frames; i++)
            {
                float x = i % FramesPerRow * cellW, y = Capture.Height - TitleHeight - (i / FramesPerRow + 1) * cellH;
                canvas.Rect(x + 2, y + 2, cellW - 4, cellH - 4, s_cell);
                strip.DrawFrame(canvas, i, (x + 2, y + 2, cellW - 4, cellH - 4));
                canvas.Text($"{i}", x + 6, y + cellH - 6, 2f, s_label);
            }
            canvas.End();
            capture.Write(canvas.List, Path.Combine(folder, $"anim-{Safe(strip.Name)}.png"));
            written++;
        }
        return written;
    }

    static string Safe(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '-'));
}
