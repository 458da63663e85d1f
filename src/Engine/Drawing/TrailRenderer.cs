using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A ribbon through the object's recent world positions, in the x-y plane. A point lives for <see cref="Lifetime"/>
/// seconds of game time; width and colour run from the head (newest) to the tail (oldest).
/// </summary>
public sealed class TrailRenderer : Renderer, IAnimated
{
    /// <summary>The sprite stretched along the ribbon unless another is named; the bake provides it.</summary>
    public const string DefaultSprite = "TrailGradient";
    const int MaxPoints = 64;

    struct Point
    {
        public Vector3 Position;
        public float Age;
    }

    readonly Point[] _points = new Point[MaxPoints];
    int _first, _count; // a ring: _first is the oldest
    string _spriteName = DefaultSprite;
    SpriteDef? _sprite;
    UvRect _uv;
    bool _resolved;

    public float Lifetime { get; set; } = 0.3f;
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>The object moves at least this far before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>While off, no point is laid; the ribbon left behind fades out as usual.</summary>
    public bool Emitting { get; set; } = true;

    public string SpriteName
    {
        get => _spriteName;
        set { if (value != _spriteName) { _spriteName = value ?? ""; _resolved = false; } }
    }

    public int PointCount => _count;

    /// <summary>Forgets every point: the ribbon restarts from where the object is.</summary>
    public void Clear() => _count = 0;

    protected internal override void OnShow() => Clear();

    ref Point At(int i) => ref _points[(_first + i) % MaxPoints];

    void IAnimated.Animate(float dt)
    {
        for (int i = 0; i < _count; i++) At(i).Age += dt;
        while (_count > 0 && At(0).Age >= Lifetime) { _first = (_first + 1) % MaxPoints; _count--; }

        if (!Emitting) return;
        var here = Owner.Position;
        if (_count > 0 && Vector3.DistanceSquared(At(_count - 1).Position, here) < MinVertexDistance * MinVertexDistance)
            return;
        if (_count == MaxPoints) { _first = (_first + 1) % MaxPoints; _count--; }
        ref var p = ref At(_count++);
        p.Position = here;
        p.Age = 0f;
    }

    /// <summary>The ribbon's points, oldest first, with the live head at the object when emitting.</summary>
    int Gather(Span<Vector3> positions, Span<float> ages)
    {
        int n = 0;
        for (int i = 0; i < _count; i++) { positions[n] = At(i).Position; ages[n++] = At(i).Age; }
        var here = Owner.Position;
        if (Emitting && _count > 0 && Vector3.DistanceSquared(positions[n - 1], here) > 1e-8f)
        {
            positions[n] = here;
            ages[n++] = 0f;
        }
        return n;
    }

    public override bool TryGetWorldBounds(out RenderBounds bounds)
    {
        Span<Vector3> pos = stackalloc Vector3[MaxPoints + 1];
        Span<float> ages = stackalloc float[MaxPoints + 1];
        int n = Gather(pos, ages);
        bounds = RenderBounds.Point(Owner.Position);
        for (int i = 0; i < n; i++) bounds = bounds.Encapsulate(pos[i]);
        bounds = bounds.Expand(MathF.Max(StartWidth, EndWidth) * 0.5f);
        return true;
    }

    public override void Draw(DrawList list, int camera)
    {
        if (!_resolved)
        {
            _resolved = true;
            _sprite = _spriteName.Length == 0 ? null : Runtime.Current.Content.Sprite(_spriteName);
            if (_sprite is not null) _uv = UvRect.Of(_sprite);
        }
        if (_sprite is null || Lifetime <= 0f) return;

        Span<Vector3> pos = stackalloc Vector3[MaxPoints + 1];
        Span<float> ages = stackalloc float[MaxPoints + 1];
        int n = Gather(pos, ages);
        if (n < 2) return;

        var tint = Color;
        Vector3 prevLeft = default, prevRight = default;
        float prevU = 0f;
        uint prevColor = 0;
        for (int i = 0; i < n; i++)
        {
            float t = MathUtil.Clamp01(ages[i] / Lifetime); // 0 at the head, 1 at the tail
            float halfWidth = MathUtil.Lerp(StartWidth, EndWidth, t) * 0.5f;
            var side = SideAt(pos, n, i) * halfWidth;
            var left = pos[i] + side;
            var right = pos[i] - side;
            float u = _uv.Right + (_uv.Left - _uv.Right) * t;
            uint color = (Color.Lerp(StartColor, EndColor, t) * tint).ToPremultipliedRgba();
            if (i > 0)
            {
                // Older point first, so the sprite's left edge sits at the tail.
                list.AddQuad(camera, SortingLayer, OrderInLayer, _sprite.Page,
                    new Vertex(prevRight, new Vector2(prevU, _uv.Bottom), prevColor),
                    new Vertex(right, new Vector2(u, _uv.Bottom), color),
                    new Vertex(left, new Vector2(u, _uv.Top), color),
                    new Vertex(prevLeft, new Vector2(prevU, _uv.Top), prevColor));
            }
            prevLeft = left; prevRight = right; prevU = u; prevColor = color;
        }
    }

    /// <summary>The unit sideways direction at a point, square to the ribbon in the x-y plane.</summary>
    static Vector3 SideAt(ReadOnlySpan<Vector3> pos, int n, int i)
    {
        var a = pos[Math.Max(i - 1, 0)];
        var b = pos[Math.Min(i + 1, n - 1)];
        var d = new Vector2(b.X - a.X, b.Y - a.Y);
        float len = d.Length();
        if (len < 1e-6f) return Vector3.UnitY;
        return new Vector3(-d.Y / len, d.X / len, 0f);
    }
}
