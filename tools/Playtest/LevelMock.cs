/*
 * Builds still pictures of the level out of plain sprites, with no platform, lava or player logic
 * behind them. A stage method first calls Camera, which clears the scene and sets the view, then
 * lays background, walls, platforms and lava through the helpers, and last runs two frames. The
 * helpers all end in Sprite, which makes one scene object at a world position and gives it a draw
 * order from the shared constants, so depth comes from those numbers and not from the order of the
 * calls.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// The level's art put together by hand at the game camera: walls, background parts with their decorations and
/// silhouettes, the start floor, every kind of platform and the lava. A proof sheet for the art, not the game.
/// </summary>
public static class LevelMock
{
    /// <summary>
    /// WallFace is the distance of both wall columns from the centre line. WallTile and LavaTile
    /// are the steps between neighbouring tiles, so a change to one opens gaps or overlaps unless
    /// the art changes with it.
    /// </summary>
    const float WallFace = 3.65f, WallTile = 4.5f, PartHeight = 11f, LavaTile = 5.4f;

    // Draw orders, back to front.
    const int Back = 0, Deco = 10, Guides = 20, Plats = 30, Walls = 40, Lava = 50, Glow = 45, Front = 60;

    /// <summary>The start: the floor over the lava, the first background parts.</summary>
    public static void Start(Stager s)
    {
        Camera(3.5f);
        Background(-11f, null);
        Background(0f, "ForegroundStuff01");
        Background(11f, null);
        WallsFrom(-16f, 24f);
        Sprite("FloorStart", 0f, 0f, Plats);
        Sprite("PlatformBasic01", -1.2f, 4.2f, Plats);
        Sprite("PlatformBasicSmall02", 1.8f, 7.4f, Plats);
        Sprite("PlatformBasic03", -0.8f, 10.2f, Plats);
        LavaAt(-4.6f, 0);
        s.Frames(2);
    }

    /// <summary>Higher up: a wall of decorations and one of each platform kind.</summary>
    public static void Climb(Stager s)
    {
        Camera(108f);
        Background(99f, "ForegroundStuff02", "BackgroundDecorativeFlag");
        Background(110f, "ForegroundStuff03", "BackgroundDecorativeQOVALogo", flipParallax: true);
        WallsFrom(96f, 120f);
        Sprite("DecorationLamp", -3.15f, 104.6f, Deco);
        Sprite("DecorationLampGlow", -3.15f, 104.6f, Deco + 1);
        Sprite("PlatformBasic02", -1.6f, 100.8f, Plats);
        Sprite("PlatformGoldenOn", 1.5f, 102.6f, Plats);
        Sprite("PlatformGoldenGlow", 1.5f, 102.6f, Plats - 1, alpha: 0.6f);
        Sprite("PlatformDestroyable02", -1.4f, 104.6f, Plats);
        Sprite("PlatformGravitational", 1.2f, 106.8f, Plats);
        // The two flames sit 0.85 to either side of the platform's centre at x 1.2, and one order
        // behind it; move all three together.
        Sprite("PlatformEngineFlame", 0.35f, 106.38f, Plats - 1, scale: 0.6f);
        Sprite("PlatformEngineFlame", 2.05f, 106.38f, Plats - 1, scale: 0.6f);
        Mover("PlatformElevatorSmallRight", -0.6f, 109f, 0f);
        Sprite("PlatformSolid", -3f, 111.6f, Plats);
        Sprite("PlatformTurnElectric01", 1.1f, 112.2f, Plats, scale: 0.5f);
        Bumper(3.4f, 114.3f);
        Sprite("PlatformBasicSmall01", -1.6f, 114.6f, Plats);
        SpikeDoor(116.8f);
        Sprite("PlatformGoldenSmallOff", 0.9f, 98.4f, Plats);
        LavaAt(99.6f, 1);
        s.Frames(2);
    }

    /// <summary>A height mark, the elevator in its shaft, a vertical bumper and a vertical mover.</summary>
    public static void Marks(Stager s)
    {
        Camera(506f);
        Background(495f, null, "BackgroundDecorativeTRexSkeleton");
        Background(506f, "ForegroundStuff01", "BackgroundDecorativeFanBack", flipParallax: true);
        Background(517f, null, "BackgroundDecorativePoster02");
        WallsFrom(494f, 518f);
        // The fan is three layers at one spot: the back comes in as the decoration of the part at
        // 506, on Deco, and the turned fan and its top take the next two orders.
        Sprite("BackgroundDecorativeFan", 0f, 506f, Deco + 1, rotation: 20f);
        Sprite("BackgroundDecorativeFanTop", 0f, 506f, Deco + 2);
        Sprite("PlatformHeight", 0f, 500f, Plats, scale: 0.5f);
        Sprite("PlatformSupport", -3.1f, 500f, Plats - 1);
        Sprite("PlatformSupport", 3.1f, 500f, Plats - 1, flip: true);
        Sprite("PlatformHeightRecord", 0f, 512f, Plats, scale: 0.5f);
        Sprite("PlatformGoldSupport", -3.1f, 512f, Plats - 1);
        Sprite("PlatformGoldSupport", 3.1f, 512f, Plats - 1, flip: true);
        Elevator(503.3f);
        Sprite("PlatformBumper", -2f, 509f, Plats, rotation: -90f);
        Mover("PlatformElevatorSmallUp", 1.6f, 509.6f, 90f);
        Sprite("PlatformDestroyable03", 1.3f, 515f, Plats);
        Sprite("PlatformDestroyable01", -1.5f, 497.6f, Plats);
        LavaAt(497f, 2);
        s.Frames(2);
    }

    /// <summary>Close up on the joins: wall tiles, background parts and lava tiles, where a seam would show.</summary>
    public static void Seams(Stager s)
    {
        // Height 5.5 is midway between the parts placed at 0 and 11, and the zoom of 1 replaces
        // the game's own.
        Camera(5.5f, x: 1.5f, zoom: 1f);
        Background(0f, null);
        Background(11f, null);
        WallsFrom(-2f, 12f);
        LavaAt(1.8f, 3);
        s.Frames(2);
    }

    /// <summary>
    /// Must come before the stage places anything: it switches off the root objects present at the
    /// time, which would include the stage's own sprites. Children are left alone, since they go
    /// inactive with their root.
    /// </summary>
    static void Camera(float y, float x = 0f, float zoom = CameraSetups.GameZoom)
    {
        // The mock stands alone: whatever the first scene shows is put away first.
        foreach (var o in Runtime.Current.Scene.Objects.ToList())
            if (o.Parent is null) o.SetActive(false);
        // The Engine prefix is needed because this method's own name hides the Camera type in an
        // expression.
        var cam = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        cam.Position = new Vector3(x, y, 0f);
        var c = cam.AddComponent<Camera>();
        CameraSetups.Game(c);
        // Set after the game setup so that the caller's zoom is the one that stays.
        c.Zoom = zoom;
        c.Background = Color.FromBytes(24, 16, 36);
    }

    /// <summary>
    /// The silhouette goes 2 above the part's height on the right, or mirrored on the left with
    /// flipParallax, and on Front it draws over the walls and lava. A null name leaves that layer
    /// out.
    /// </summary>
    static void Background(float y, string? parallax, string? decoration = null, bool flipParallax = false)
    {
        Sprite("BackgroundWall", 0f, y, Back);
        if (decoration is not null) Sprite(decoration, 0f, y, Deco);
        if (parallax is not null)
            Sprite(parallax, flipParallax ? -5.25f : 5.25f, y + 2f, Front, flip: flipParallax);
    }

    static void WallsFrom(float bottom, float top)
    {
        int k = 0;
        // Starts on a whole multiple of the tile height at or below bottom, so walls keep one grid
        // whatever range is asked for: -16 gives floor(-3.56) = -4, and the first tile at -18.
        for (float y = MathF.Floor(bottom / WallTile) * WallTile; y < top; y += WallTile, k++)
        {
            string tile = $"ShaftWall0{k % 3 + 1}";
            Sprite(tile, WallFace, y, Walls);
            // The left column runs one tile ahead in the cycle of three, 02, 03, 01 against 01,
            // 02, 03, so facing tiles always differ.
            Sprite($"ShaftWall0{(k + 1) % 3 + 1}", -WallFace, y, Walls, flip: true);
        }
    }

    /// <summary>
    /// The frame counts from zero while the sprite names count from one: frame 0 shows
    /// LavaSurface01.
    /// </summary>
    static void LavaAt(float y, int frame)
    {
        // Gives three columns, at -5.4, 0 and 5.4; the limit of 6 stops it before 10.8.
        for (float x = -LavaTile; x < 6f; x += LavaTile)
        {
            Sprite($"LavaSurface{frame + 1:00}", x, y, Lava);
            var body = Sprite("LavaBody", x, y - 0.7f, Lava);
            // Tiled mode repeats the body's art over the 20 units of depth instead of stretching
            // it.
            body.DrawMode = SpriteDrawMode.Tiled;
            body.Size = new Vector2(LavaTile, 20f);
        }
        var glow = Sprite("LavaGlow", 0f, y - 0.3f, Glow);
        glow.Size = new Vector2(10.2f, 7f);
        Sprite("LavaBubble03", -1.7f, y - 0.05f, Lava + 1);
        Sprite("LavaBubble05", 2.2f, y - 0.05f, Lava + 1);
        Sprite("LavaEmber", -1.2f, y + 1.3f, Lava + 1);
        Sprite("LavaEmber", 1.9f, y + 2.4f, Lava + 1, scale: 0.6f);
        Sprite("LavaEmber", 0.4f, y + 0.9f, Lava + 1, scale: 0.8f);
    }

    /// <summary>
    /// Only the guide turns with the angle. The platform keeps upright, so the look passed in has
    /// to match the direction: Right with 0, Up with 90.
    /// </summary>
    static void Mover(string look, float x, float y, float angle)
    {
        Sprite("PlatformGuide", x, y - 0.4f, Guides, rotation: angle);
        Sprite("PlatformWheel", x, y - 0.4f, Plats - 1);
        Sprite(look, x, y, Plats);
    }

    static void Bumper(float x, float y)
    {
        Sprite("PlatformBumperBase", x, y, Plats - 1);
        Sprite("PlatformBumper", x, y, Plats);
    }

    /// <summary>
    /// Both halves are measured inwards from x 4.2 and -4.2: on the right the spikes land at 2.4
    /// and the switch at 0.9, and the left mirrors them. The switches differ, on at the right and
    /// off at the left.
    /// </summary>
    static void SpikeDoor(float y)
    {
        Sprite("PlatformSpikes", 4.2f - 1.8f, y - 0.16f, Plats - 1);
        Sprite("PlatformSpikesButton01", 4.2f, y, Plats);
        Sprite("InterruptorOn", 4.2f - 3.3f, y + 0.02f, Plats + 1, scale: 0.5f);
        Sprite("PlatformSpikes", -4.2f + 1.8f, y - 0.16f, Plats - 1, flip: true);
        Sprite("PlatformSpikesButton01", -4.2f, y, Plats, flip: true);
        Sprite("InterruptorOff", -4.2f + 3.3f, y + 0.02f, Plats + 1, scale: 0.5f, flip: true);
    }

    static void Elevator(float y)
    {
        const float Rail = 2.28f, Step = 1.25f;
        foreach (float x in new[] { -Rail, Rail })
        {
            Sprite("PlatformElevatorGuideEnd", x, y - 0.76f, Guides).FlipY = true;
            // Twelve pieces 1.25 apart carry the rail from the lift's own height to 13.75 above
            // it.
            for (int i = 0; i < 12; i++) Sprite("PlatformElevatorGuideMid", x, y + Step * i, Guides);
        }
        Sprite("PlatformElevatorCenter02", 0f, y, Plats);
        Sprite("PlatformElevatorSide", Rail, y, Plats + 1);
        Sprite("PlatformElevatorSide", -Rail, y, Plats + 1, flip: true);
    }

    /// <summary>
    /// Returns the renderer so that callers can set what the parameters don't cover, such as
    /// tiling, size or a vertical flip. Rotation is in degrees and turns the object, while scale
    /// applies to the renderer alone.
    /// </summary>
    static SpriteRenderer Sprite(string name, float x, float y, int order, bool flip = false, float scale = 1f,
        float rotation = 0f, float alpha = 1f)
    {
        var o = new SceneObject(name) { Position = new Vector3(x, y, 0f) };
        if (rotation != 0f) o.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        var r = o.AddComponent<SpriteRenderer>();
        r.SpriteName = name;
        r.OrderInLayer = order;
        r.FlipX = flip;
        r.Scale = new Vector2(scale, scale);
        r.Color = new Color(1f, 1f, 1f, alpha);
        return r;
    }
}
