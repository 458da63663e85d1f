using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// One animation shown as frames side by side. <see cref="DrawFrame"/> draws frame i of <see cref="Frames"/>
/// (sampled evenly over the animation) into a cell in logical screen pixels: left, bottom, width, height.
/// A strip of several animations names each frame through <see cref="FrameLabel"/>.
/// </summary>
public sealed record Strip(string Name, int Frames, Action<SheetCanvas, int, (float X, float Y, float W, float H)> DrawFrame)
{
    public int PerRow { get; init; } = 4;
    public Func<int, string>? FrameLabel { get; init; }
}

/// <summary>
/// Strips of every rig animation, written beside the sprite sheets: each rig of the manifest in its first named skin,
/// every animation from its first key to its last, posed by the real rig code and drawn by the real renderer. Large
/// frames show the motion; a row beneath repeats them at the size the game shows them. Every further skin gets one
/// strip of all the animations caught mid-way, and a rig with several skins a line-up of them side by side.
/// </summary>
public static class AnimationStrips
{
    const int FramesPerStrip = 8, SkinFramesPerRow = 5, PlayFramesPerLine = 10;
    // A skin's strip catches each animation this far through, where most of them are well under way.
    const float SkinStripPhase = 0.4f;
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
            foreach (string other in NamedSkins(data).Skip(1))
                yield return SkinStrip(rigName, data, other);
        }
    }

    static IEnumerable<string> NamedSkins(RigData data) => data.Skins.Keys.Where(k => k != SkinData.DefaultName);

    // One further skin through every animation of the rig, so a part that one clip swaps in is seen on every hero.
    static Strip SkinStrip(string rigName, RigData data, string skin)
    {
        var posed = new PosedRig(rigName, skin);
        var animations = data.Animations.Values.ToArray();
        return new Strip($"{rigName}/{skin}  every animation", animations.Length,
            (canvas, i, cell) => posed.Draw(canvas, animations[i], animations[i].Duration * SkinStripPhase, cell))
        {
            PerRow = SkinFramesPerRow,
            FrameLabel = i => animations[i].Name,
        };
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
            int rows = (strip.Frames + strip.PerRow - 1) / strip.PerRow;
            float cellW = Capture.Width / (float)strip.PerRow;
            float free = Capture.Height - TitleHeight - PlaySizeHeight(strip.Frames) - Padding;
            float cellH = Math.Min(cellW * 1.5f, free / Math.Max(1, rows));
            canvas.Begin(s_sheet);
            canvas.Text($"{strip.Name}  ({strip.Frames} frames)", Padding, Capture.Height - Padding, 3f, s_label);
            for (int i = 0; i < strip.Frames; i++)
            {
                float x = i % strip.PerRow * cellW, y = Capture.Height - TitleHeight - (i / strip.PerRow + 1) * cellH;
                canvas.Rect(x + 2, y + 2, cellW - 4, cellH - 4, s_cell);
                strip.DrawFrame(canvas, i, (x + 2, y + 2, cellW - 4, cellH - 4));
                string frameLabel = strip.FrameLabel is { } name ? $"{i} {name(i)}" : $"{i}";
                canvas.Text(frameLabel, x + 6, y + cellH - 6, strip.FrameLabel is null ? 2f : 1f, s_label);
            }
            PlaySizeRow(canvas, strip, Capture.Height - TitleHeight - rows * cellH - Padding);
            canvas.End();
            capture.Write(canvas.List, Path.Combine(folder, $"anim-{Safe(strip.Name)}.png"));
            written++;
        }
        return written;
    }

    const float PlayLabelHeight = 24f, PlayCellHeight = CellUnits * PlayPixelsPerUnit, PlayLineGap = 4f;

    static int PlayLines(int frames) => (frames + PlayFramesPerLine - 1) / PlayFramesPerLine;

    static float PlaySizeHeight(int frames) => PlayLabelHeight + PlayLines(frames) * (PlayCellHeight + PlayLineGap);

    // The same frames at the game's own scale, side by side, to judge what reads at a glance.
    static void PlaySizeRow(SheetCanvas canvas, Strip strip, float top)
    {
        canvas.Text("at play size", Padding, top, 2f, s_label);
        int perLine = Math.Min(strip.Frames, PlayFramesPerLine);
        float cellW = (Capture.Width - 2 * Padding) / perLine;
        for (int i = 0; i < strip.Frames; i++)
        {
            float x = Padding + i % perLine * cellW;
            float y = top - PlayLabelHeight - (i / perLine + 1) * (PlayCellHeight + PlayLineGap) + PlayLineGap;
            canvas.Rect(x + 1, y, cellW - 2, PlayCellHeight, s_cell);
            strip.DrawFrame(canvas, i, (x + 1, y, cellW - 2, PlayCellHeight));
        }
    }

    const string LineupAnimation = "Idle";
    const int LineupBigPerRow = 5;
    // Lineup cells are tall enough for a hero with a crest, veil or hood to stand whole.
    const float LineupCellAspect = 2.2f;

    /// <summary>
    /// For each rig with several skins, one picture of them all standing side by side: a row at the game's own scale,
    /// to compare silhouettes as a player sees them, then larger rows with each skin's name. Returns how many were written.
    /// </summary>
    public static int WriteLineups(ContentStore content, Capture capture, string folder)
    {
        var canvas = new SheetCanvas(new DrawList());
        int written = 0;
        foreach (string rigName in content.Manifest.Rigs.Keys.Order(StringComparer.Ordinal))
        {
            var data = RigData.Load(rigName);
            if (data is null) continue;
            string[] skins = NamedSkins(data).ToArray();
            if (skins.Length < 2) continue;
            var animation = data.Animations.GetValueOrDefault(LineupAnimation) ?? data.Animations.Values.First();
            var posed = skins.Select(s => new PosedRig(rigName, s)).ToArray();

            canvas.Begin(s_sheet);
            canvas.Text($"{rigName}  line-up  {animation.Name}", Padding, Capture.Height - Padding, 3f, s_label);
            float top = Capture.Height - TitleHeight;
            canvas.Text("at play size", Padding, top, 2f, s_label);
            float playW = (Capture.Width - 2 * Padding) / skins.Length, playY = top - PlayLabelHeight - PlayCellHeight;
            for (int i = 0; i < skins.Length; i++)
                posed[i].Draw(canvas, animation, 0f, (Padding + i * playW, playY, playW, PlayCellHeight));

            int rows = (skins.Length + LineupBigPerRow - 1) / LineupBigPerRow;
            float cellW = Capture.Width / (float)LineupBigPerRow;
            float cellH = Math.Min(cellW * LineupCellAspect, (playY - 2 * Padding) / rows);
            for (int i = 0; i < skins.Length; i++)
            {
                float x = i % LineupBigPerRow * cellW, y = playY - Padding - (i / LineupBigPerRow + 1) * cellH;
                canvas.Rect(x + 2, y + 2, cellW - 4, cellH - 4, s_cell);
                posed[i].Draw(canvas, animation, 0f, (x + 2, y + 2, cellW - 4, cellH - 4));
                canvas.Text(skins[i], x + 6, y + cellH - 6, 2f, s_label);
            }
            canvas.End();
            capture.Write(canvas.List, Path.Combine(folder, $"lineup-{Safe(rigName)}.png"));
            written++;
        }
        return written;
    }

    static string Safe(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '-'));

    /// <summary>One rig on an object of the current scene, posed at a time of one animation and drawn into a cell.</summary>
    sealed class PosedRig
    {
        readonly Rig _rig;
        readonly RigBone?[] _marked;

        // A rig larger than a cell (a logo, a portrait, the boss) is drawn smaller to fit, its drawing centred.
        readonly float _fit = 1f;
        readonly Vector2 _centre;
        // The middle of each animation's drawing across. A fitted rig is centred on it; a rig at full size that
        // draws wholly to one side of its origin (the pepper hangs 1.5 in from its item on the wall) is slid across by it.
        readonly Dictionary<string, float> _middles = [], _halfWidths = [];

        public PosedRig(string rigName, string? skin)
        {
            var holder = new SceneObject($"strip {rigName}");
            _rig = holder.AddComponent(new Rig());
            _rig.RigName = rigName;
            if (skin is not null) _rig.SetSkin(skin);
            _marked = s_markedBones.Where(b => _rig.Data!.FindBone(b) >= 0).Select(_rig.FindBone).ToArray();
            var (min, max) = Extent();
            // Each animation is centred across on its own drawing, so the widest one sets the fit across.
            float width = _halfWidths.Count == 0 ? 0f : 2f * _halfWidths.Values.Max();
            float fit = MathF.Min(CellUnits * FitShare / MathF.Max(max.Y - min.Y, 1e-3f), CellUnits * FitShare / MathF.Max(width, 1e-3f));
            if (fit >= 1f) return;
            _fit = fit;
            _centre = (min + max) / 2f;
        }

        const float FitShare = 0.8f;
        const int ExtentSamples = 6;

        /// <summary>Where the rig draws, in its own units, over every animation's course.</summary>
        (Vector2 Min, Vector2 Max) Extent()
        {
            var list = new DrawList();
            _rig.Owner.LocalPosition = Vector3.Zero;
            _rig.Owner.LocalScale = Vector3.One;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var animation in _rig.Data!.Animations.Values)
            {
                list.Clear();
                for (int i = 0; i < ExtentSamples; i++)
                {
                    _rig.ResetState();
                    _rig.SetAnimation(0, animation.Name, loop: false);
                    ((IAnimated)_rig).Animate(animation.Duration * i / (ExtentSamples - 1));
                    _rig.Draw(list, 0);
                }
                list.Finish();
                if (list.QuadCount == 0) continue;
                var (from, to) = Bounds(list);
                _middles[animation.Name] = (from.X + to.X) / 2f;
                _halfWidths[animation.Name] = (to.X - from.X) / 2f;
                min = Vector2.Min(min, from);
                max = Vector2.Max(max, to);
            }
            return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
        }

        bool OffOrigin(string animation) => _halfWidths.TryGetValue(animation, out float half) && MathF.Abs(_middles[animation]) > half;

        static (Vector2 Min, Vector2 Max) Bounds(DrawList list)
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var v in list.Vertices)
            {
                min = Vector2.Min(min, new Vector2(v.Position.X, v.Position.Y));
                max = Vector2.Max(max, new Vector2(v.Position.X, v.Position.Y));
            }
            return (min, max);
        }

        public void Draw(SheetCanvas canvas, AnimationData animation, float time, (float X, float Y, float W, float H) cell)
        {
            float ppu = cell.H / CellUnits;
            float groundY = cell.Y + GroundUnits * ppu, midX = cell.X + cell.W / 2;
            float middle = _middles.GetValueOrDefault(animation.Name, _centre.X);
            float sideways = _fit < 1f || OffOrigin(animation.Name) ? middle : 0f;
            // The hero's box stands on the origin; a rig slid off its origin has no box to stand on.
            if (sideways == 0f) canvas.Rect(midX - BoxWidth / 2 * ppu, groundY, BoxWidth * ppu, BoxHeight * ppu, s_box);
            canvas.Rect(cell.X, groundY - 1, cell.W, 2, s_ground);

            float scale = ppu * _fit;
            var place = _fit < 1f ? new Vector3(midX - sideways * scale, cell.Y + cell.H / 2 - _centre.Y * scale, 0f) : new Vector3(midX - sideways * scale, groundY, 0f);
            _rig.Owner.LocalPosition = place;
            _rig.Owner.LocalScale = new Vector3(scale, scale, 1f);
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
