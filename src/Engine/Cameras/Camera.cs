using System.Numerics;

namespace Vorlix.Engine;

/// <summary>A ray from a camera through a screen point, in world space. <see cref="Direction"/> has length 1.</summary>
public readonly record struct ViewRay(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>
/// A view of the scene onto the whole logical screen (720 x 1280, origin bottom left). It looks along its object's
/// local +z with +y up, so art with a larger z lies further away. It sees the objects whose layer is in
/// <see cref="CullingMask"/>; cameras draw in <see cref="DrawOrder"/>, later ones over earlier ones.
/// </summary>
public sealed class Camera : Component
{
    public const float ScreenWidth = Input.ScreenWidth;
    public const float ScreenHeight = Input.ScreenHeight;
    public const float Aspect = ScreenWidth / ScreenHeight;
    public const string MainTag = "MainCamera";

    /// <summary>Object layers this camera sees, one bit per layer.</summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    /// <summary>Lower draws first. The draw list numbers the live cameras in this order.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Where this camera's quads went in the last draw list, or -1.</summary>
    public int DrawIndex { get; internal set; } = -1;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the shown height in world units at zoom 1 (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees at zoom 1 (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Magnification: 2 shows half the height, 0.5 twice the height.</summary>
    public float Zoom
    {
        get => _zoom;
        set => _zoom = value > MinZoom ? value : MinZoom;
    }
    float _zoom = 1f;
    const float MinZoom = 1e-4f;

    /// <summary>
    /// Near and far planes along the view. A perspective camera sees from near to far; an orthographic one from
    /// -far to far, since flat art is often placed level with its camera.
    /// </summary>
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>When set on the first camera, the screen is cleared to it.</summary>
    public Color? Background { get; set; }

    /// <summary>Moves the eye in the camera's own axes without moving its object: shakes.</summary>
    public Vector3 ViewOffset { get; set; }

    /// <summary>The camera tagged <see cref="MainTag"/>, else the first in draw order; null when none is live.</summary>
    public static Camera? Main => Runtime.CurrentOrNull?.Drawing.MainCamera;

    // --- the view -----------------------------------------------------------------------------------

    /// <summary>Half the shown height in world units: orthographic, or at <paramref name="depth"/> for a perspective.</summary>
    public float HalfHeightAt(float depth) => Orthographic ? OrthographicSize / _zoom : depth * TanHalfFov;

    /// <summary>Half the shown size in world units (for a perspective camera, at <paramref name="depth"/>).</summary>
    public Vector2 HalfSizeAt(float depth = 0f)
    {
        float h = HalfHeightAt(depth);
        return new Vector2(h * Aspect, h);
    }

    float TanHalfFov => MathF.Tan(FieldOfView * 0.5f * MathUtil.Deg2Rad) / _zoom;

    Quaternion ViewRotation => Owner.Rotation;

    /// <summary>The eye: the object's position moved by <see cref="ViewOffset"/>.</summary>
    public Vector3 EyePosition => Owner.Position + Vector3.Transform(ViewOffset, ViewRotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, ViewRotation);

    /// <summary>World to view space: x right, y up, z the distance ahead along the view.</summary>
    public Vector3 WorldToView(Vector3 world) =>
        Vector3.Transform(world - EyePosition, Quaternion.Conjugate(ViewRotation));

    public Vector3 ViewToWorld(Vector3 view) => EyePosition + Vector3.Transform(view, ViewRotation);

    /// <summary>
    /// World to clip space for the window's renderer: right-handed, z in 0..1 (the usual GPU layout). Quads wind
    /// counter-clockwise on screen and mirrored ones clockwise, so draw with culling off.
    /// </summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-EyePosition)
                       * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(ViewRotation))
                       * Matrix4x4.CreateScale(1f, 1f, -1f);
            Matrix4x4 projection;
            if (Orthographic)
            {
                var half = HalfSizeAt();
                projection = Matrix4x4.CreateOrthographic(half.X * 2f, half.Y * 2f, -FarClip, FarClip);
            }
            else
            {
                float fov = 2f * MathF.Atan(TanHalfFov);
                projection = Matrix4x4.CreatePerspectiveFieldOfView(fov, Aspect, NearClip, FarClip);
            }
            return view * projection;
        }
    }

    // --- screen conversions -------------------------------------------------------------------------

    /// <summary>Screen pixels (x, y) of a world point, and in z its distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = WorldToView(world);
        Vector2 half = Orthographic ? HalfSizeAt() : HalfSizeAt(v.Z);
        float nx = half.X != 0 ? v.X / half.X : 0f;
        float ny = half.Y != 0 ? v.Y / half.Y : 0f;
        return new Vector3((nx + 1f) * 0.5f * ScreenWidth, (ny + 1f) * 0.5f * ScreenHeight, v.Z);
    }

    /// <summary>The world point under a screen point (x, y in pixels) at z = distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var n = ScreenToNormalized(new Vector2(screen.X, screen.Y));
        Vector2 half = Orthographic ? HalfSizeAt() : HalfSizeAt(screen.Z);
        return ViewToWorld(new Vector3(n.X * half.X, n.Y * half.Y, screen.Z));
    }

    /// <summary>Where a screen point looks: from the eye for a perspective camera, from the view plane for a flat one.</summary>
    public ViewRay ScreenPointToRay(Vector2 screen)
    {
        var n = ScreenToNormalized(screen);
        if (Orthographic)
        {
            var half = HalfSizeAt();
            return new ViewRay(ViewToWorld(new Vector3(n.X * half.X, n.Y * half.Y, 0f)), Forward);
        }
        float t = TanHalfFov;
        var dir = Vector3.Normalize(Vector3.Transform(new Vector3(n.X * t * Aspect, n.Y * t, 1f), ViewRotation));
        return new ViewRay(EyePosition, dir);
    }

    /// <summary>
    /// The point where the ray through a screen point meets the plane z = <paramref name="planeZ"/>; false when the
    /// ray runs along the plane or away from it.
    /// </summary>
    public bool TryScreenToPlane(Vector2 screen, float planeZ, out Vector3 point)
    {
        var ray = ScreenPointToRay(screen);
        point = default;
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return false;
        float t = (planeZ - ray.Origin.Z) / ray.Direction.Z;
        if (t < 0f && !Orthographic) return false;
        point = ray.GetPoint(t);
        return true;
    }

    static Vector2 ScreenToNormalized(Vector2 screen) =>
        new(screen.X / ScreenWidth * 2f - 1f, screen.Y / ScreenHeight * 2f - 1f);

    /// <summary>Whether a world box overlaps what the camera shows (its sides; depth is not tested).</summary>
    public bool Sees(in RenderBounds box) => Sees(box, ViewProjection);

    internal bool Sees(in RenderBounds box, in Matrix4x4 viewProjection)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var c = Vector4.Transform(new Vector4(Corner(box, i), 1f), viewProjection);
            // A box that reaches behind a perspective eye is cheaper to draw than to clip.
            if (!Orthographic && c.W <= NearClip) return true;
            var ndc = new Vector2(c.X / c.W, c.Y / c.W);
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }
        return max.X >= -1f && min.X <= 1f && max.Y >= -1f && min.Y <= 1f;
    }

    static Vector3 Corner(in RenderBounds b, int i) => new(
        (i & 1) == 0 ? b.Min.X : b.Max.X,
        (i & 2) == 0 ? b.Min.Y : b.Max.Y,
        (i & 4) == 0 ? b.Min.Z : b.Max.Z);

    // --- registration -------------------------------------------------------------------------------

    protected internal override void OnShow() => Runtime.Current.Drawing.AddCamera(this);
    protected internal override void OnHide() => Runtime.Current.Drawing.RemoveCamera(this);
}
