using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The shaft's wall art: tiles that stand still in the world, stacked on both sides over the camera's view and
/// moved up (or down) a whole stack as the camera climbs, each height always showing the same tile. Behind each wall a
/// second, wider column of rock reaches past the screen's edge as far as the widest camera jolt swings the view.
/// </summary>
sealed class ShaftWallTiles : Component
{
    const float TILE_HEIGHT = 4.5f;
    /// <summary>Tiles a side: the view's 18 units and one tile of margin at each end.</summary>
    const int TILES_PER_SIDE = 7;
    const int TILE_LOOKS = 3;
    const string TILE_NAME_FORMAT = "ShaftWall0{0}";
    const string SORTING_LAYER = "Plaftorms01";
    /// <summary>In front of the platforms, whose hinges and rails go into the walls.</summary>
    const int ORDER = 50;
    /// <summary>
    /// The outer column: its ragged inner face tucked under the wall's solid rock, stretched to reach 7.2 units out,
    /// past the view's half width (5.06) and the stunning landing's two-unit swing.
    /// </summary>
    const float OUTER_X = 4.91f, OUTER_STRETCH = 1.4f;
    const int OUTER_ORDER = ORDER - 1, OUTER_LOOK_SHIFT = 2;

    readonly SpriteRenderer[] m_oLeft = new SpriteRenderer[TILES_PER_SIDE];
    readonly SpriteRenderer[] m_oRight = new SpriteRenderer[TILES_PER_SIDE];
    readonly SpriteRenderer[] m_oLeftOuter = new SpriteRenderer[TILES_PER_SIDE];
    readonly SpriteRenderer[] m_oRightOuter = new SpriteRenderer[TILES_PER_SIDE];
    static readonly string[] TILE_NAMES = Enumerable.Range(1, TILE_LOOKS).Select(i => string.Format(TILE_NAME_FORMAT, i)).ToArray();
    int m_iFirstTile = int.MinValue;

    protected override void OnCreate()
    {
        for (int i = 0; i < TILES_PER_SIDE; i++)
        {
            m_oLeft[i] = Tile(-GameSceneShaft.WALL_FACE_X, true, ORDER, 1f);
            m_oRight[i] = Tile(GameSceneShaft.WALL_FACE_X, false, ORDER, 1f);
            m_oLeftOuter[i] = Tile(-OUTER_X, true, OUTER_ORDER, OUTER_STRETCH);
            m_oRightOuter[i] = Tile(OUTER_X, false, OUTER_ORDER, OUTER_STRETCH);
        }
        Place();
    }

    SpriteRenderer Tile(float _fX, bool _bMirrored, int _iOrder, float _fStretch)
    {
        var oTile = new SceneObject("ShaftWall", Owner) { LocalPosition = new Vector3(_fX, 0f, 0f), LocalScale = new Vector3(_fStretch, 1f, 1f) };
        var oSprite = oTile.AddComponent(new SpriteRenderer { SpriteName = TILE_NAMES[0], FlipX = _bMirrored, OrderInLayer = _iOrder });
        oSprite.SortingLayerName = SORTING_LAYER;
        return oSprite;
    }

    protected override void OnLateFrame() => Place();

    void Place()
    {
        float fCameraY = Camera.Main?.Owner.Position.Y ?? 0f;
        int iFirst = (int)MathF.Floor(fCameraY / TILE_HEIGHT) - TILES_PER_SIDE / 2;
        if (iFirst == m_iFirstTile) return;
        m_iFirstTile = iFirst;
        for (int i = 0; i < TILES_PER_SIDE; i++)
        {
            int iTile = iFirst + i;
            float fY = iTile * TILE_HEIGHT;
            Set(m_oRight[i], fY, iTile);
            // The left wall shows the next look at each height, so the two sides never mirror each other.
            Set(m_oLeft[i], fY, iTile + 1);
            Set(m_oRightOuter[i], fY, iTile + OUTER_LOOK_SHIFT);
            Set(m_oLeftOuter[i], fY, iTile + OUTER_LOOK_SHIFT + 1);
        }
    }

    static void Set(SpriteRenderer _oTile, float _fY, int _iTile)
    {
        _oTile.Owner.Position = _oTile.Owner.Position with { Y = _fY };
        _oTile.SpriteName = TILE_NAMES[((_iTile % TILE_LOOKS) + TILE_LOOKS) % TILE_LOOKS];
    }
}
