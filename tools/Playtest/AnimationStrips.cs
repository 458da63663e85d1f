using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// One animation shown as frames side by side. <see cref="DrawFrame"/> draws frame i of <see cref="Frames"/>
/// (sampled evenly over the animation) into a cell in logical screen pixels: left, bottom, width, height.
/// </summary>
public sealed record Strip(string Name, int Frames, Action<SheetCanvas, int, (float X, float Y, float W, float H)> DrawFrame);

/// <summary>
/// Strips of every rig animation, written beside the sprite sheets: each rig of the manifest in its first named skin,
/// every animation from its first key to its last, posed by the real rig code and drawn by the real renderer. Large
/// frames show the motion; a row beneath repeats them at the size the game shows them.
/// </summary>
public static class AnimationStrips
{
    const int FramesPerRow = 4, FramesPerStrip = 8;
    const float TitleHeight = 40f, Padding = 10f;
    // A cell shows this much of the rig's height in world units, its ground line this far above the cell's foot.
    const float CellUnits = 1.95f, GroundUnits = 0.3f;
    // The game camera shows 18 units over the logical screen's height.
    const float PlayPixelsPerUnit = Capture.Height / 18f;
    // The hero's collision box, feet at the origin.
    const float BoxWidth = 0.5f, BoxHeight = 1f;

    static readonly Color s_sheet = Color.FromBytes(24, 20, 28), s_cell = Color.FromBytes(52, 48, 58),
        s_label = Color.FromBytes(236, 230, 220), s_ground = Color.FromBytes(110, 100, 120),
        s_box = Color.FromBytes(80, 74, 92), s_marker = Color.FromBytes(255, 60, 90);

    /// <summary>The rig bones marked in every frame, where the rig has them: the weapon's grip.</summary>
    static readonly string[] s_markedBones = ["WeaponHand"];

    public static IEnumerable<Strip> All(ContentStore content)
    {
        foreach (string rigName in content.Manifest.Rigs.Keys.Order(StringComparer.Ordinal))
        {
            var data = RigData.Load(rigName);
            if (data is null) continue;
            string? skin = data.Skins.Keys.FirstOrDefault(k => k != SkinData.DefaultName);
            var posed = new PosedRig(rigName, skin);
            foreach (var animation in data.Animations.Values)
            {
                string label = $"{rigName}/{skin ?? SkinData.DefaultName}  {animation.Name}  {animation.Duration:0.##}s";
                yield return new Strip(label, FramesPerStrip,
                    (canvas, i, cell) => posed.Draw(canvas, animation, FrameTime(animation, i), cell));
            }
        }
    }

    // Frames run from the first key to the last, so a loop shows its seam as equal first and last frames.
    static float FrameTime(AnimationData animation, int frame) =>
        animation.Duration * frame / Math.Max(1, FramesPerStrip - 1);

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
            PlaySizeRow(canvas, strip, Capture.Height - TitleHeight - rows * cellH - Padding);
            canvas.End();
            capture.Write(canvas.List, Path.Combine(folder, $"anim-{Safe(strip.Name)}.png"));
            written++;
        }
        return written;
    }

    // The same frames at the game's own scale, side by side, to judge what reads at a glance.
    static void PlaySizeRow(SheetCanvas canvas, Strip strip, float top)
    {
        const float LabelHeight = 24f;
        canvas.Text("at play size", Padding, top, 2f, s_label);
        float cellH = CellUnits * PlayPixelsPerUnit, cellW = (Capture.Width - 2 * Padding) / strip.Frames;
        float y = top - LabelHeight - cellH;
        for (int i = 0; i < strip.Frames; i++)
        {
            float x = Padding + i * cellW;
            canvas.Rect(x + 1, y, cellW - 2, cellH, s_cell);
            strip.DrawFrame(canvas, i, (x + 1, y, cellW - 2, cellH));
        }
    }

    static string Safe(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '-'));

    /// <summary>One rig on an object of the current scene, posed at a time of one animation and drawn into a cell.</summary>
    sealed class PosedRig
    {
        readonly Rig _rig;
        readonly RigBone?[] _marked;

        public PosedRig(string rigName, string? skin)
        {
            var holder = new SceneObject($"strip {rigName}");
            _rig = holder.AddComponent(new Rig());
            _rig.RigName = rigName;
            if (skin is not null) _rig.SetSkin(skin);
            _marked = s_markedBones.Where(b => _rig.Data!.FindBone(b) >= 0).Select(_rig.FindBone).ToArray();
        }

        public void Draw(SheetCanvas canvas, AnimationData animation, float time, (float X, float Y, float W, float H) cell)
        {
            float ppu = cell.H / CellUnits;
            float groundY = cell.Y + GroundUnits * ppu, midX = cell.X + cell.W / 2;
            canvas.Rect(midX - BoxWidth / 2 * ppu, groundY, BoxWidth * ppu, BoxHeight * ppu, s_box);
            canvas.Rect(cell.X, groundY - 1, cell.W, 2, s_ground);

            _rig.Owner.LocalPosition = new Vector3(midX, groundY, 0f);
            _rig.Owner.LocalScale = new Vector3(ppu, ppu, 1f);
            _rig.ResetState();
            _rig.SetAnimation(0, animation.Name, loop: false);
            ((IAnimated)_rig).Animate(time);
            _rig.OrderInLayer = canvas.TakeOrder();
            _rig.Draw(canvas.List, 0);

            foreach (var bone in _marked)
            {
                if (bone is null) continue;
                var at = bone.WorldPosition;
                canvas.Rect(at.X - 3, at.Y - 0.5f, 6, 1, s_marker);
                canvas.Rect(at.X - 0.5f, at.Y - 3, 1, 6, s_marker);
            }
        }
    }
}
