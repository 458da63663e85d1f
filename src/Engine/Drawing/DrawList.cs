using System.Numerics;
using System.Runtime.InteropServices;

namespace Vorlix.Engine;

/// <summary>One corner of a quad: world position, atlas UV (0..1, top-left origin), premultiplied RGBA8 colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex(Vector3 position, Vector2 uv, uint color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public uint Color = color;
}

/// <summary>A run of quads that share a camera and an atlas page: one draw call.</summary>
public readonly record struct DrawBatch(int Camera, int Page, int FirstQuad, int QuadCount);

/// <summary>
/// Everything drawn in a frame, as quads. Renderers add quads in any order; <see cref="Finish"/> sorts them by
/// camera, sorting layer, order in layer and submission, then merges neighbours on the same page into batches.
/// </summary>
public sealed class DrawList
{
    public const int MaxCameras = 4;

    Vertex[] _vertices = new Vertex[4 * 1024];
    Vertex[] _sorted = new Vertex[4 * 1024];
    long[] _keys = new long[1024];
    int[] _index = new int[1024];
    int[] _pages = new int[1024];
    int[] _cameras = new int[1024];
    readonly List<DrawBatch> _batches = [];
    readonly Matrix4x4[] _viewProjection = new Matrix4x4[MaxCameras];

    public int QuadCount { get; private set; }
    public Color ClearColor { get; set; } = Color.Black;

    public ReadOnlySpan<Vertex> Vertices => _sorted.AsSpan(0, QuadCount * 4);
    public IReadOnlyList<DrawBatch> Batches => _batches;
    public Matrix4x4 ViewProjection(int camera) => _viewProjection[camera];
    public void SetViewProjection(int camera, Matrix4x4 m) => _viewProjection[camera] = m;

    public void Clear()
    {
        QuadCount = 0;
        _batches.Clear();
    }

    /// <summary>
    /// Adds a quad, corners in order bottom-left, bottom-right, top-right, top-left. One whose corners are all
    /// clear (premultiplied 0: a sprite faded out but still enabled) is left out: it would change no pixel, and
    /// software GL would still fill it.
    /// </summary>
    public void AddQuad(int camera, int sortLayer, int order, int page,
        in Vertex bl, in Vertex br, in Vertex tr, in Vertex tl)
    {
        if ((bl.Color | br.Color | tr.Color | tl.Color) == 0) return;
        int q = QuadCount;
        if (q == _keys.Length) Grow();
        int v = q * 4;
        _vertices[v] = bl; _vertices[v + 1] = br; _vertices[v + 2] = tr; _vertices[v + 3] = tl;
        // camera 3 bits | layer 8 bits | order 20 bits (biased) | submission 32 bits
        long key = (long)(camera & 7) << 60 | (long)(sortLayer & 0xFF) << 52
                   | (long)((order + (1 << 19)) & 0xFFFFF) << 32 | (uint)q;
        _keys[q] = key;
        _index[q] = q;
        _pages[q] = page;
        _cameras[q] = camera;
        QuadCount = q + 1;
    }

    void Grow()
    {
        int n = _keys.Length * 2;
        Array.Resize(ref _vertices, n * 4);
        Array.Resize(ref _sorted, n * 4);
        Array.Resize(ref _keys, n);
        Array.Resize(ref _index, n);
        Array.Resize(ref _pages, n);
        Array.Resize(ref _cameras, n);
    }

    /// <summary>Sorts and batches what was added since <see cref="Clear"/>.</summary>
    public void Finish()
    {
        _batches.Clear();
        int n = QuadCount;
        Array.Sort(_keys, _index, 0, n);
        int runStart = 0;
        for (int i = 0; i < n; i++)
        {
            int src = _index[i];
            Array.Copy(_vertices, src * 4, _sorted, i * 4, 4);
            if (i > 0 && (_pages[src] != _pages[_index[i - 1]] || _cameras[src] != _cameras[_index[i - 1]]))
            {
                int prev = _index[i - 1];
                _batches.Add(new DrawBatch(_cameras[prev], _pages[prev], runStart, i - runStart));
                runStart = i;
            }
        }
        if (n > 0)
        {
            int last = _index[n - 1];
            _batches.Add(new DrawBatch(_cameras[last], _pages[last], runStart, n - runStart));
        }
    }
}

/// <summary>Sorting layers by name, drawn in the order they are defined.</summary>
public static class SortingLayers
{
    static readonly List<string> s_names = ["Default"];

    public static void Define(params string[] namesBackToFront)
    {
        s_names.Clear();
        s_names.AddRange(namesBackToFront);
        if (!s_names.Contains("Default")) s_names.Insert(0, "Default");
    }

    public static int IndexOf(string name)
    {
        int i = s_names.IndexOf(name);
        if (i < 0) throw new ArgumentException($"unknown sorting layer '{name}'");
        return i;
    }

    public static string NameOf(int index) => s_names[index];

    internal static void Reset() { s_names.Clear(); s_names.Add("Default"); }
}
