using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Vorlix.Desktop;

/// <summary>
/// Draws the engine's draw list: one effect, one dynamic buffer of quads, one draw call per batch,
/// premultiplied alpha throughout.
/// </summary>
public sealed class QuadRenderer : IDisposable
{
    const int QuadsAtStart = 4096;
    /// <summary>Outside the 9:16 picture.</summary>
    public static readonly XnaColor BarColor = new(8, 6, 10);

    readonly GraphicsDevice _device;
    readonly BasicEffect _effect;
    readonly AtlasPages _pages;
    VertexPositionColorTexture[] _vertices = [];
    DynamicVertexBuffer? _vertexBuffer;
    IndexBuffer? _indexBuffer;
    int _capacity;

    public QuadRenderer(GraphicsDevice device, AtlasPages pages)
    {
        _device = device;
        _pages = pages;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
        };
        Reserve(QuadsAtStart);
    }

    /// <summary>Draw calls of the last <see cref="Draw"/>, for the bench.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Clears the target, fills the picture with the list's clear colour and draws its batches there.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        var picture = new Viewport(box.X, box.Y, box.Width, box.Height);
        bool barred = box.Width != box.WindowWidth || box.Height != box.WindowHeight;
        var clear = ToXna(list.ClearColor);
        LastDrawCalls = 0;

        _device.Viewport = new Viewport(0, 0, box.WindowWidth, box.WindowHeight);
        _device.Clear(barred ? BarColor : clear);
        _device.Viewport = picture;
        _device.BlendState = BlendState.AlphaBlend; // XNA's AlphaBlend is the premultiplied one
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;

        int quads = list.QuadCount + (barred ? 1 : 0);
        Reserve(quads);
        int first = 0;
        if (barred)
        {
            // The clear colour covers only the picture, so it is a quad, not a clear.
            Fill(0, clear);
            first = 1;
        }
        var source = list.Vertices;
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var v = ref source[i];
            _vertices[first * 4 + i] = new VertexPositionColorTexture(
                new Vector3(v.Position.X, v.Position.Y, v.Position.Z), new XnaColor { PackedValue = v.Color },
                new Vector2(v.Uv.X, v.Uv.Y));
        }
        if (quads == 0) return;
        _vertexBuffer!.SetData(_vertices, 0, quads * 4, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;

        if (barred) DrawRun(Matrix.Identity, _pages.White, 0, 1);
        var batches = list.Batches;
        for (int i = 0; i < batches.Count; i++) // indexed: a foreach over the interface would allocate each frame
        {
            var batch = batches[i];
            DrawRun(ToXna(list.ViewProjection(batch.Camera)), _pages[batch.Page], first + batch.FirstQuad, batch.QuadCount);
        }
    }

    void DrawRun(Matrix viewProjection, Texture2D texture, int firstQuad, int quadCount)
    {
        _effect.Projection = viewProjection;
        _effect.Texture = texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstQuad * 6, quadCount * 2);
        LastDrawCalls++;
    }

    /// <summary>A quad over the whole clip space, drawn with an identity projection.</summary>
    void Fill(int quad, XnaColor color)
    {
        int v = quad * 4;
        _vertices[v] = new(new Vector3(-1, -1, 0), color, new Vector2(0, 1));
        _vertices[v + 1] = new(new Vector3(1, -1, 0), color, new Vector2(1, 1));
        _vertices[v + 2] = new(new Vector3(1, 1, 0), color, new Vector2(1, 0));
        _vertices[v + 3] = new(new Vector3(-1, 1, 0), color, new Vector2(0, 0));
    }

    void Reserve(int quads)
    {
        if (quads <= _capacity) return;
        int capacity = Math.Max(QuadsAtStart, _capacity);
        while (capacity < quads) capacity *= 2;
        _capacity = capacity;
        Array.Resize(ref _vertices, capacity * 4);
        _vertexBuffer?.Dispose();
        _vertexBuffer = new DynamicVertexBuffer(_device, VertexPositionColorTexture.VertexDeclaration, capacity * 4, BufferUsage.WriteOnly);
        var indices = new int[capacity * 6];
        for (int q = 0; q < capacity; q++)
        {
            // Corners arrive bottom-left, bottom-right, top-right, top-left.
            int v = q * 4, i = q * 6;
            indices[i] = v; indices[i + 1] = v + 1; indices[i + 2] = v + 2;
            indices[i + 3] = v; indices[i + 4] = v + 2; indices[i + 5] = v + 3;
        }
        _indexBuffer?.Dispose();
        _indexBuffer = new IndexBuffer(_device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indexBuffer.SetData(indices);
    }

    /// <summary>
    /// The engine's matrices are System.Numerics ones for row vectors (v * M), the same convention and the same
    /// element order as XNA's, so the elements carry over one for one; no transpose.
    /// </summary>
    public static Matrix ToXna(in System.Numerics.Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);

    public static XnaColor ToXna(Engine.Color c) => new XnaColor { PackedValue = c.ToPremultipliedRgba() };

    public void Dispose()
    {
        _effect.Dispose();
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
    }
}
