using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the lava curtain over the HUD and the blast door behind the start floor. The curtain's sixteen tiles are
/// laid out by the curtain itself; the four bubble clusters over them are placed here, one every 8 down the strip.
/// </summary>
static class GameSceneCurtain
{
    public const string TILE_SPRITE = "LavaCurtain";
    public const string BUBBLES_SPRITE = "LavaCurtainBubbles";
    /// <summary>
    /// The molten edge that leads the curtain up the screen. It holds still over the scrolling strip, low enough to
    /// cover the strip's top however far it has scrolled, and only shows while the curtain slides, when it is opaque.
    /// </summary>
    const string SURFACE_SPRITE = "LavaCurtainTop";
    static readonly Vector3 SURFACE_PLACE = new(0f, -3.5f, 0f);
    /// <summary>
    /// The curtain's own layer and camera: over the world, under the windows and the HUD, so the end-of-run screen
    /// and the coin box stand on the lava while it covers the level.
    /// </summary>
    public const string LAYER = "UICurtain";
    const int CAMERA_DRAW_ORDER = 1;
    const string HUD_SORTING_LAYER = "Hud01";
    const int CURTAIN_ORDER = 0;
    const int STRIP_TILES = 16;
    static readonly Vector3[] BUBBLE_PLACES = [new(-1.6f, -5.2f, 0f), new(1.7f, -13.1f, 0f), new(-1.1f, -21.3f, 0f), new(1.4f, -29.0f, 0f)];

    const string WORLD_LAYER = "Default";
    /// <summary>Before the background walls, behind the floor and the hero.</summary>
    const string DOOR_SORTING_LAYER = "Background01";
    const int DOOR_BACK_ORDER = 0, DOOR_LEAF_ORDER = 2, DOOR_LOCK_ORDER = 3, DOOR_FRAME_ORDER = 4;
    /// <summary>The door stands on the start floor's walking surface.</summary>
    static readonly Vector3 DOOR_POSITION = Vector3.Zero;
    /// <summary>Where on its leaf each bolt rides, its tip just inside the leaf's inner edge when drawn back.</summary>
    const float LOCK_MOUNT_X = 0.66f;
    const float LEFT_LOCK_TOP_Y = 2.35f, LEFT_LOCK_BOTTOM_Y = 1.35f;
    const float RIGHT_LOCK_TOP_Y = 1.85f, RIGHT_LOCK_BOTTOM_Y = 0.85f;
    const float LEAF_OPEN_X = 1.7f, LOCK_OPEN_X = 0.15f;

    public static void Build(GameSceneManager _oManager)
    {
        var oCamera = new SceneObject("CurtainCamera").AddComponent(new Camera { CullingMask = Layers.Mask(LAYER), DrawOrder = CAMERA_DRAW_ORDER });
        CameraSetups.Hud(oCamera);
        if (_oManager.hudManager is { } oHud) oHud.m_oLavaTransition = BuildCurtain(oHud.Owner);
        _oManager.m_oDoorIntro = BuildDoor();
    }

    /// <summary>The curtain under a HUD-scaled parent; the story scene has one too.</summary>
    internal static LavaTransition BuildCurtain(SceneObject _oHud)
    {
        var oCurtain = TemplateParts.Node("LavaTransition", _oHud, Vector3.Zero, LAYER);
        var oSprites = new List<SpriteRenderer>(LavaTransition.SPRITE_COUNT);
        for (int i = 0; i < STRIP_TILES; i++)
            oSprites.Add(TemplateParts.Sprite(TemplateParts.Node("Tile", oCurtain, Vector3.Zero, LAYER), TILE_SPRITE, HUD_SORTING_LAYER, CURTAIN_ORDER));
        foreach (var vPlace in BUBBLE_PLACES)
            oSprites.Add(TemplateParts.Sprite(TemplateParts.Node("Bubbles", oCurtain, vPlace, LAYER), BUBBLES_SPRITE, HUD_SORTING_LAYER, CURTAIN_ORDER + 1));
        TemplateParts.Sprite(TemplateParts.Node("Surface", oCurtain, SURFACE_PLACE, LAYER), SURFACE_SPRITE, HUD_SORTING_LAYER, CURTAIN_ORDER + 2);
        return oCurtain.AddComponent(new LavaTransition { m_oListBackSprites = oSprites });
    }

    static DoorIntro BuildDoor()
    {
        var oRoot = TemplateParts.Node("DoorIntro", null, DOOR_POSITION, WORLD_LAYER);
        DoorSprite(TemplateParts.Node("Back", oRoot, Vector3.Zero, WORLD_LAYER), "DoorIntroBack", DOOR_BACK_ORDER);
        DoorSprite(TemplateParts.Node("Frame", oRoot, Vector3.Zero, WORLD_LAYER), "DoorIntroFrame", DOOR_FRAME_ORDER);
        var oLeft = Leaf("DoorL", oRoot, -1f, "DoorIntroLeft");
        var oRight = Leaf("DoorR", oRoot, 1f, "DoorIntroRight");
        return oRoot.AddComponent(new DoorIntro
        {
            m_oDoorL = oLeft,
            m_oDoorR = oRight,
            m_oDoorLLoockT = Lock(oLeft, -1f, LEFT_LOCK_TOP_Y),
            m_oDoorLLoockB = Lock(oLeft, -1f, LEFT_LOCK_BOTTOM_Y),
            m_oDoorRLoockT = Lock(oRight, 1f, RIGHT_LOCK_TOP_Y),
            m_oDoorRLoockB = Lock(oRight, 1f, RIGHT_LOCK_BOTTOM_Y),
        });
    }

    /// <summary>A leaf in its pocket, open as the scene is made; <paramref name="_fSide"/> is -1 on the left.</summary>
    static SceneObject Leaf(string _sName, SceneObject _oRoot, float _fSide, string _sSprite)
    {
        var oLeaf = TemplateParts.Node(_sName, _oRoot, new Vector3(LEAF_OPEN_X * _fSide, 0f, 0f), WORLD_LAYER);
        DoorSprite(oLeaf, _sSprite, DOOR_LEAF_ORDER);
        return oLeaf;
    }

    /// <summary>A bolt on its mount, pointing at the seam; the right leaf's bolts are the left's mirrored.</summary>
    static SceneObject Lock(SceneObject _oLeaf, float _fSide, float _fY)
    {
        var oMount = TemplateParts.Node("LockMount", _oLeaf, new Vector3(-LOCK_MOUNT_X * _fSide, _fY, 0f), WORLD_LAYER);
        var oLock = TemplateParts.Node("Lock", oMount, new Vector3(-LOCK_OPEN_X * _fSide, 0f, 0f), WORLD_LAYER);
        DoorSprite(oLock, "DoorIntroLock", DOOR_LOCK_ORDER).FlipX = _fSide > 0f;
        return oLock;
    }

    static SpriteRenderer DoorSprite(SceneObject _oObject, string _sName, int _iOrder) =>
        TemplateParts.Sprite(_oObject, _sName, DOOR_SORTING_LAYER, _iOrder);
}
