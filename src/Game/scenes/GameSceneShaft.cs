using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The shaft: the two side walls and their art, the start floor over the lava, and the lava.</summary>
static class GameSceneShaft
{
    /// <summary>The walls' inner faces.</summary>
    public const float WALL_FACE_X = 3.65f;
    const float WALL_THICKNESS = 1f;
    /// <summary>Taller than the screen, so the hero meets a wall wherever it flies.</summary>
    const float WALL_HEIGHT = 40f;
    static readonly PhysicsMaterial WALL_MATERIAL = new(0f, 0.6f);

    const float FLOOR_WIDTH = 2f * WALL_FACE_X;
    const float FLOOR_DEPTH = 1f;
    /// <summary>The floor is launched this far below its walking surface, which is at the height of the hero's start.</summary>
    const float FLOOR_SURFACE_ABOVE_ORIGIN = 9.5f;
    const int FLOOR_ORDER = 1;

    public static void Build(GameSceneManager _oManager)
    {
        _oManager.borderLeft = Wall("BorderLeft", -1f);
        _oManager.borderRight = Wall("BorderRight", 1f);
        new SceneObject("ShaftWalls").AddComponent<ShaftWallTiles>();
        _oManager.floorStart = FloorStart();
        _oManager.lava = Templates.Instantiate(LavaTemplate.PATH).RequireComponent<Lava>();
    }

    /// <summary>A wall is a platform of its own kind, never launched, its solid box outside the shaft.</summary>
    static SceneObject Wall(string _sName, float _fSide)
    {
        var oPlatform = PlainPlatform(_sName, PLATFORM_TYPE.WALL);
        var oWall = oPlatform.Owner;
        oWall.Layer = Layers.NameToLayer(GameScene.LAYER_BORDER);
        oWall.Position = new Vector3(WALL_FACE_X * _fSide, 0f, 0f);
        oPlatform.m_oBoxCollider2D.Size = new Vector2(WALL_THICKNESS, WALL_HEIGHT);
        oPlatform.m_oBoxCollider2D.Offset = new Vector2(WALL_THICKNESS / 2f * _fSide, 0f);
        oPlatform.m_oBoxCollider2D.Material = WALL_MATERIAL;
        return oWall;
    }

    /// <summary>The floor the hero stands on before the launch: solid, as wide as the shaft, drawn with its own art.</summary>
    static Platform2d FloorStart()
    {
        var oPlatform = PlainPlatform("FloorStart", PLATFORM_TYPE.START);
        oPlatform.m_oBoxCollider2D.Size = new Vector2(FLOOR_WIDTH, FLOOR_DEPTH);
        oPlatform.m_oBoxCollider2D.Offset = new Vector2(0f, FLOOR_SURFACE_ABOVE_ORIGIN - FLOOR_DEPTH / 2f);
        var oLook = new SceneObject("FloorStartLook", oPlatform.Owner) { LocalPosition = new Vector3(0f, FLOOR_SURFACE_ABOVE_ORIGIN, 0f) };
        var oSprite = oLook.AddComponent(new SpriteRenderer { SpriteName = "FloorStart", OrderInLayer = FLOOR_ORDER });
        oSprite.SortingLayerName = Platform2dTemplate.SORTING_LAYER;
        return oPlatform;
    }

    /// <summary>A platform from the template with every optional part put away, its own sprite off and solid from every side.</summary>
    static Platform2d PlainPlatform(string _sName, PLATFORM_TYPE _eType)
    {
        var oObject = Platform2dTemplate.Build();
        oObject.Name = _sName;
        var oPlatform = oObject.RequireComponent<Platform2d>();
        oPlatform.m_ePlatformType = _eType;
        oPlatform.m_oSpritePlatform.Enabled = false;
        oPlatform.m_oPlatformEffector2D.SurfaceArc = OneWaySurface.Solid;
        return oPlatform;
    }
}
