/*
 * Turns the scene's colliders into one batch of coloured triangles and draws them with a single
 * call. Draw empties the shared lists, then lets AddBox and AddCircle carry each shape from local
 * to world space with the owner's matrix. Screen projects those points to pixels, AddLine widens
 * each edge into a quad, and Clip converts the quad's corners to clip space before they join
 * _vertices. Nothing reaches the device until the loop over the colliders has ended.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Vorlix.Playtest;

/// <summary>
/// The outline of every live collider the game camera sees, drawn over a finished picture: solids green, triggers
/// yellow, one-way floors with their holding side thicker, and a small cross on each collider's object origin.
/// </summary>
public sealed class ColliderOverlay(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Widths and cross arms are in screen pixels, so they stay the same however far the camera is
    /// from a collider.
    /// </summary>
    const float LineWidth = 2.5f, OneWayWidth = 5f, OriginCross = 7f;
    const int CircleSegments = 28;
    static readonly XnaColor SolidColor = new(90, 255, 120), TriggerColor = new(255, 220, 60), OriginColor = new(255, 90, 200);

    readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, TextureEnabled = false, World = Microsoft.Xna.Framework.Matrix.Identity };
    readonly List<Collider> _colliders = [];
    readonly List<VertexPositionColor> _vertices = [];
    /// <summary>
    /// Scratch space for AddBox, which fills all four entries before it reads them and overwrites
    /// them for the next box.
    /// </summary>
    readonly Vector2[] _corners = new Vector2[4];

    /// <summary>Draws into the current target, which holds the logical screen.</summary>
    public void Draw(Runtime runtime)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        _colliders.Clear();
        _vertices.Clear();
        runtime.Scene.FindObjectsOfType(_colliders);
        foreach (var collider in _colliders)
        {
            // The culling mask holds one bit per layer: an owner on layer 3 is tested against 1 <<
            // 3 = 8, and is skipped when the camera leaves that bit clear.
            if (!collider.IsLive || (camera.CullingMask & (1u << collider.Owner.Layer)) == 0) continue;
            var color = collider.IsTrigger ? TriggerColor : SolidColor;
            var world = collider.Owner.WorldMatrix;
            float z = collider.Owner.Position.Z;
            if (collider is BoxCollider box) AddBox(camera, box, world, z, color);
            else if (collider is CircleCollider circle) AddCircle(camera, circle, world, z, color);
            // M41 and M42 are the matrix's translation, so the cross marks the object itself and a
            // shape with an offset visibly stands away from it. A collider that is neither box nor
            // circle gets just this cross.
            var origin = Screen(camera, new Vector2(world.M41, world.M42), z);
            AddLine(origin - new Vector2(OriginCross, 0), origin + new Vector2(OriginCross, 0), LineWidth, OriginColor);
            AddLine(origin - new Vector2(0, OriginCross), origin + new Vector2(0, OriginCross), LineWidth, OriginColor);
        }
        // Each collider that passes the filter adds at least its cross, so an empty list means
        // none passed; DrawUserPrimitives rejects an empty array.
        if (_vertices.Count == 0) return;
        device.BlendState = BlendState.AlphaBlend;
        // AddLine winds its triangles counter-clockwise, which the device's default rasterizer
        // state would cull.
        device.RasterizerState = RasterizerState.CullNone;
        // The vertices are already in clip space, so view and projection must leave them
        // unchanged. Both are set before Apply, which hands them to the device.
        _effect.View = Microsoft.Xna.Framework.Matrix.Identity;
        _effect.Projection = Microsoft.Xna.Framework.Matrix.Identity;
        _effect.CurrentTechnique.Passes[0].Apply();
        var vertices = _vertices.ToArray();
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, vertices.Length / 3);
    }

    void AddBox(Camera camera, BoxCollider box, in Matrix4x4 world, float z, XnaColor color)
    {
        var half = box.Size * 0.5f;
        ReadOnlySpan<Vector2> signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (int i = 0; i < 4; i++)
        {
            var local = box.Offset + half * signs[i];
            _corners[i] = Screen(camera, new Vector2(
                local.X * world.M11 + local.Y * world.M21 + world.M41,
                local.X * world.M12 + local.Y * world.M22 + world.M42), z);
        }
        // The holding side of a one-way floor is its top, the object's up.
        bool oneWay = box.Owner.GetComponent<OneWaySurface>() is { SurfaceArc: < OneWaySurface.Solid };
        // Edge i runs from corner i to the next, wrapping from 3 to 0. The signs go round from the
        // lower left, so edge 2 joins (1, 1) to (-1, 1), the local top, and still does when the
        // object is turned.
        for (int i = 0; i < 4; i++)
            AddLine(_corners[i], _corners[(i + 1) % 4], oneWay && i == 2 ? OneWayWidth : LineWidth, color);
    }

    void AddCircle(Camera camera, CircleCollider circle, in Matrix4x4 world, float z, XnaColor color)
    {
        var o = circle.Offset;
        var center = new Vector2(o.X * world.M11 + o.Y * world.M21 + world.M41, o.X * world.M12 + o.Y * world.M22 + world.M42);
        // The lengths of the matrix's first two rows are the scales along the local axes, whatever
        // the rotation. The larger one wins, so the outline stays round: scales 2 and 3 with
        // radius 0.5 give r = 1.5.
        float scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        float r = circle.Radius * scale;
        var previous = Screen(camera, center + new Vector2(r, 0), z);
        for (int i = 1; i <= CircleSegments; i++)
        {
            // The last step, i = 28, reaches a full turn and so comes back to the starting point
            // at angle 0, closing the ring.
            float a = MathF.Tau * i / CircleSegments;
            var next = Screen(camera, center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, z);
            AddLine(previous, next, LineWidth, color);
            previous = next;
        }
    }

    static Vector2 Screen(Camera camera, Vector2 world, float z)
    {
        var s = camera.WorldToScreen(new Vector3(world, z));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A line as a thin quad in screen pixels, carried to clip space.</summary>
    void AddLine(Vector2 a, Vector2 b, float width, XnaColor color)
    {
        var along = b - a;
        // A line shorter than a thousandth of a pixel has no usable direction, and normalizing a
        // zero vector would put NaN into the vertices.
        if (along.LengthSquared() < 1e-6f) return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width * 0.5f);
        var p0 = Clip(a - side); var p1 = Clip(b - side); var p2 = Clip(b + side); var p3 = Clip(a + side);
        _vertices.Add(new(p0, color)); _vertices.Add(new(p1, color)); _vertices.Add(new(p2, color));
        _vertices.Add(new(p0, color)); _vertices.Add(new(p2, color)); _vertices.Add(new(p3, color));
    }

    /// <summary>
    /// Maps 0 to -1 and the full width or height to 1, so the middle of the screen lands on 0. Y
    /// isn't flipped, because both spaces count upwards from the bottom.
    /// </summary>
    static XnaVector3 Clip(Vector2 screen) =>
        new(screen.X / Input.ScreenWidth * 2f - 1f, screen.Y / Input.ScreenHeight * 2f - 1f, 0f);

    public void Dispose() => _effect.Dispose();
}
