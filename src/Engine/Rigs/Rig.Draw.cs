/*
 * Turns the current pose into at most one quad per slot. Draw resolves each slot's attachment
 * through SlotAttachment and its sprite through SpriteOf, then hands four corners to the draw
 * list. It reads _pose and _world as the last UpdatePose left them, so a pose change shows only
 * after that has run.
 */
using System.Numerics;

namespace Vorlix.Engine;

public sealed partial class Rig
{
    /// <summary>Each slot's attachment as one quad, back to front, all at the rig's sorting layer and order.</summary>
    public override void Draw(DrawList list, int camera)
    {
        if (_data is null) return;
        var slots = _data.Slots;
        var objectWorld = Owner.WorldMatrix;
        var tint = Color;
        for (int i = 0; i < slots.Length; i++)
        {
            var attachment = SlotAttachment(i);
            if (attachment is null) continue;
            var sprite = SpriteOf(attachment);
            if (sprite is null) continue;
            var color = _pose.Color[i] * tint;
            if (color.A <= 0f) continue;
            uint rgba = color.ToPremultipliedRgba();

            // Row vectors transform left to right: attachment, then bone, then object. Swapping
            // factors would misplace the quad.
            var m = new Matrix4x4(attachment.Local * _world[slots[i].Bone]) * objectWorld;
            // The pivot becomes the local origin: width 100 with PivotX 0.25 spans -25 to 75.
            float x0 = -sprite.PivotX * sprite.Width, x1 = x0 + sprite.Width;
            float y0 = -sprite.PivotY * sprite.Height, y1 = y0 + sprite.Height;
            var uv = UvRect.Of(sprite);
            float u0 = uv.Left, u1 = uv.Right, vTop = uv.Top, vBottom = uv.Bottom;
            list.AddQuad(camera, SortingLayer, OrderInLayer, sprite.Page,
                Corner(x0, y0, m, u0, vBottom, rgba),
                Corner(x1, y0, m, u1, vBottom, rgba),
                Corner(x1, y1, m, u1, vTop, rgba),
                Corner(x0, y1, m, u0, vTop, rgba));
        }
    }

    static Vertex Corner(float x, float y, in Matrix4x4 m, float u, float v, uint rgba) =>
        new(Vector3.Transform(new Vector3(x, y, 0f), m), new Vector2(u, v), rgba);

    // Looked up once per attachment, so a missing sprite costs nothing after its one log line.
    SpriteDef? SpriteOf(AttachmentData a)
    {
        // The separate flag is needed because null in _sprites can mean either not looked up yet
        // or not found.
        if (!_spriteLooked[a.Index])
        {
            _spriteLooked[a.Index] = true;
            _sprites[a.Index] = Runtime.Current.Content.Sprite(a.Sprite);
        }
        return _sprites[a.Index];
    }
}
