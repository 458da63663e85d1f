using System.Numerics;

namespace Vorlix.Engine;

public enum SpriteDrawMode
{
    /// <summary>The sprite once, stretched to <see cref="SpriteRenderer.Size"/>.</summary>
    Simple,
    /// <summary>Nine slices: corners keep their size, edges stretch one way, the middle both.</summary>
    Sliced,
    /// <summary>The sprite repeated at its own size to fill <see cref="SpriteRenderer.Size"/>, cut at the far edges.</summary>
    Tiled,
}

/// <summary>A sprite chosen by name from the baked content, drawn around its pivot in the object's plane.</summary>
public class SpriteRenderer : Renderer
{
    /// <summary>More tiles than this are not drawn: a guard against a tiny sprite over a huge area.</summary>
    public const int MaxTiles = 1024;

    string _spriteName = "";
    SpriteDef? _sprite;
    UvRect _uv;
    bool _resolved;

    public string SpriteName
    {
        get => _spriteName;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _spriteName) || value == _spriteName) return;
            _spriteName = value;
            _resolved = false;
        }
    }

    /// <summary>Sets the sprite by name; the same as assigning <see cref="SpriteName"/>.</summary>
    public void SetSprite(string name) => SpriteName = name;

    /// <summary>The sprite's baked data, or null when no name is set or the name is missing (logged once).</summary>
    public SpriteDef? Sprite
    {
        get
        {
            if (!_resolved)
            {
                _resolved = true;
                _sprite = _spriteName.Length == 0 ? null : Runtime.Current.Content.Sprite(_spriteName);
                if (_sprite is not null) _uv = UvRect.Of(_sprite);
            }
            return _sprite;
        }
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Scales the sprite alone about its pivot, leaving the object and its children as they are.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size in local units; null uses the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The size drawn: <see cref="Size"/> or the sprite's.</summary>
    public Vector2 DrawSize => Size ?? (Sprite is { } s ? new Vector2(s.Width, s.Height) : Vector2.Zero);

    /// <summary>The drawn rectangle in the object's plane, before the sprite's scale and flips (both about the pivot).</summary>
    public bool TryGetLocalRect(out Rect2 rect)
    {
        var s = Sprite;
        if (s is null) { rect = default; return false; }
        var size = DrawSize;
        var min = new Vector2(-s.PivotX * size.X, -s.PivotY * size.Y);
        rect = new Rect2(min, min + size);
        return true;
    }

    public override bool TryGetWorldBounds(out RenderBounds bounds)
    {
        if (!TryGetLocalRect(out var rect)) { bounds = default; return false; }
        bounds = RenderBounds.OfLocalRect(LocalToWorld(), rect.Min, rect.Max);
        return true;
    }

    /// <summary>The object's world matrix with the sprite's scale and flips folded in, about the pivot.</summary>
    Matrix4x4 LocalToWorld()
    {
        var world = Owner.WorldMatrix;
        var scale = new Vector2(FlipX ? -Scale.X : Scale.X, FlipY ? -Scale.Y : Scale.Y);
        return scale == Vector2.One ? world : Matrix4x4.CreateScale(scale.X, scale.Y, 1f) * world;
    }

    public override void Draw(DrawList list, int camera)
    {
        if (!TryGetLocalRect(out var rect)) return;
        var s = _sprite!;
        uint color = Color.ToPremultipliedRgba();
        var world = LocalToWorld();
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced when s.Slice is { Length: 4 }:
                DrawSliced(list, camera, s, world, rect, color);
                break;
            case SpriteDrawMode.Tiled:
                DrawTiled(list, camera, s, world, rect, color);
                break;
            default:
                Quads.Add(list, camera, this, s.Page, world, rect.Min, rect.Max, _uv, color);
                break;
        }
    }

    void DrawSliced(DrawList list, int camera, SpriteDef s, in Matrix4x4 world, Rect2 rect, uint color)
    {
        float left = s.Slice![0], bottom = s.Slice[1], right = s.Slice[2], top = s.Slice[3];
        // Smaller than its borders: the borders shrink together so the corners still meet.
        float sx = Math.Min(1f, rect.Width / Math.Max(left + right, 1e-6f));
        float sy = Math.Min(1f, rect.Height / Math.Max(bottom + top, 1e-6f));
        Span<float> xs = [rect.Min.X, rect.Min.X + left * sx, rect.Max.X - right * sx, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + bottom * sy, rect.Max.Y - top * sy, rect.Max.Y];
        Span<float> us = [0f, left / s.Width, 1f - right / s.Width, 1f];
        Span<float> vs = [0f, bottom / s.Height, 1f - top / s.Height, 1f];
        for (int j = 0; j < 3; j++)
        {
            if (ys[j + 1] - ys[j] <= 0f) continue;
            for (int i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0f) continue;
                Quads.Add(list, camera, this, s.Page, world, new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    _uv.Sub(us[i], vs[j], us[i + 1], vs[j + 1]), color);
            }
        }
    }

    void DrawTiled(DrawList list, int camera, SpriteDef s, in Matrix4x4 world, Rect2 rect, uint color)
    {
        if (s.Width <= 0f || s.Height <= 0f) return;
        int nx = (int)MathF.Ceiling(rect.Width / s.Width - 1e-4f);
        int ny = (int)MathF.Ceiling(rect.Height / s.Height - 1e-4f);
        if (nx <= 0 || ny <= 0) return;
        if ((long)nx * ny > MaxTiles)
        {
            Log.Once(LogLevel.Warning, $"sprite '{SpriteName}' tiled more than {MaxTiles} times; not drawn");
            return;
        }
        for (int j = 0; j < ny; j++)
        {
            float y0 = rect.Min.Y + j * s.Height, y1 = MathF.Min(y0 + s.Height, rect.Max.Y);
            for (int i = 0; i < nx; i++)
            {
                float x0 = rect.Min.X + i * s.Width, x1 = MathF.Min(x0 + s.Width, rect.Max.X);
                var uv = _uv.Sub(0f, 0f, (x1 - x0) / s.Width, (y1 - y0) / s.Height);
                Quads.Add(list, camera, this, s.Page, world, new Vector2(x0, y0), new Vector2(x1, y1), uv, color);
            }
        }
    }
}
