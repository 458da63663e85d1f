using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the daily calendar on the windows camera: the board with its title, six day tiles in two rows, the wide
/// seventh day with its three prize pictures, and the collect button under the board.
/// </summary>
static class GameSceneDaily
{
    const string SORTING_LAYER = "Hud01";
    const string FONT_OUTLINE = "RoundOutline";
    /// <summary>Below the sprite particles' order, so the sparkles and the coins fly over the calendar.</summary>
    const int PANEL_ORDER = 150, GLOW_ORDER = 155, TILE_ORDER = 160, RAYS_ORDER = 163, ICON_ORDER = 166, PICTURE_ORDER = 168, LABEL_ORDER = 172, RING_ORDER = 174;

    static readonly Vector3 PANEL_AT = new(0f, 0.95f, 0f);
    static readonly Vector2 PANEL_SIZE = new(7.6f, 10.3f);
    const float TITLE_Y = 5.3f, TITLE_SIZE = 0.8f, TITLE_WIDTH = 6.6f;
    static readonly Color TITLE = Color.FromBytes(255, 214, 90);
    /// <summary>Two binder rings over the board's top edge make it a calendar.</summary>
    static readonly float[] RINGS_X = [-2.6f, 2.6f];
    const float RINGS_Y = 6.15f;

    static readonly float[] COLUMNS_X = [-2.35f, 0f, 2.35f];
    static readonly float[] ROWS_Y = [3.45f, 0.75f];
    static readonly Vector2 TILE_SIZE = new(2.15f, 2.5f);
    const float HEADER_Y = 0.86f, ICON_Y = 0.1f, LABEL_Y = -0.78f;
    const float HEADER_SIZE = 0.3f, LABEL_SIZE = 0.5f, TILE_TEXT_WIDTH = 1.85f;
    static readonly Color HEADER = Color.FromBytes(255, 232, 196);

    static readonly Vector3 LAST_DAY_AT = new(0f, -2.35f, 0f);
    static readonly Vector2 LAST_DAY_SIZE = new(6.9f, 2.9f);
    /// <summary>The day's heading stands over its words, leaving the picture room for a tall hero.</summary>
    const float PRIZE_X = -1.55f, LAST_HEADER_Y = 1.0f, LAST_LABEL_X = 1.5f, LAST_LABEL_Y = -0.12f, LAST_LABEL_SIZE = 0.62f, LAST_LABEL_WIDTH = 3.3f;
    /// <summary>The hero and the pig stand on the tile's lower edge; the weapon's box floats in the middle.</summary>
    const float PICTURE_FEET_Y = -1.25f;
    const float HERO_SCALE = 1.45f, PIG_SCALE = 1.6f, WEAPON_BOX_SCALE = 0.4f;

    static readonly Vector3 BUTTON_AT = new(0f, -5.45f, 0f);
    static readonly Vector2 BUTTON_SIZE = new(3.6f, 1.3f);
    const float BUTTON_LABEL_SIZE = 0.55f, BUTTON_LABEL_WIDTH = 3f;
    /// <summary>The button's tap area is in front of the board's, so the sway never hides it behind.</summary>
    const float TAP_FRONT_Z = -0.4f;

    public static HUDDailyReward Build(Camera _oWindowCamera)
    {
        bool bSpanish = Helpers.Spanish();
        var oRoot = Node("HUDDailyReward", null, HUDDailyReward.CLOSED_POSITION);
        var oDaily = new HUDDailyReward { cam = _oWindowCamera };

        var oPanel = Node(HUDDailyReward.BLOCK_EXIT, oRoot, PANEL_AT);
        Sliced(oPanel, "HUDDailyRewardsPanel", PANEL_SIZE, PANEL_ORDER);
        oPanel.AddComponent(new BoxCollider { Size = PANEL_SIZE, IsTrigger = true });
        Text(oRoot, new Vector3(0f, TITLE_Y, 0f), bSpanish ? "RECOMPENSA DIARIA" : "DAILY REWARD", TITLE_SIZE, TITLE_WIDTH, TITLE);
        foreach (float fX in RINGS_X)
            TemplateParts.Sprite(Node("Ring", oRoot, new Vector3(fX, RINGS_Y, 0f)), "HUDDailyRewardsRing", SORTING_LAYER, RING_ORDER);

        oDaily.m_oTodayGlow = Sliced(Node("TodayGlow", oRoot, Vector3.Zero), "HUDDailyRewardsTileGlow", TILE_SIZE, GLOW_ORDER);
        for (int i = 0; i < HUDDailyReward.LAST_DAY; i++)
        {
            var vAt = new Vector3(COLUMNS_X[i % COLUMNS_X.Length], ROWS_Y[i / COLUMNS_X.Length], 0f);
            Day(oDaily, oRoot, i, vAt, TILE_SIZE, new Vector3(0f, HEADER_Y, 0f), new Vector3(0f, ICON_Y, 0f), new Vector3(0f, LABEL_Y, 0f),
                LABEL_SIZE, TILE_TEXT_WIDTH, bSpanish);
        }
        var oLastDay = Day(oDaily, oRoot, HUDDailyReward.LAST_DAY, LAST_DAY_AT, LAST_DAY_SIZE, new Vector3(LAST_LABEL_X, LAST_HEADER_Y, 0f),
            new Vector3(PRIZE_X, 0f, 0f), new Vector3(LAST_LABEL_X, LAST_LABEL_Y, 0f), LAST_LABEL_SIZE, LAST_LABEL_WIDTH, bSpanish);
        Prizes(oDaily, oLastDay);

        var oButton = Node(HUDDailyReward.EXIT, oRoot, BUTTON_AT with { Z = TAP_FRONT_Z });
        Sliced(oButton, "HUDDailyRewardsButton", BUTTON_SIZE, TILE_ORDER);
        oButton.AddComponent(new BoxCollider { Size = BUTTON_SIZE, IsTrigger = true });
        Text(oButton, Vector3.Zero, bSpanish ? "¡RECOGER!" : "COLLECT!", BUTTON_LABEL_SIZE, BUTTON_LABEL_WIDTH, Color.White);
        oDaily.m_oButtonCollect = oButton;

        return oRoot.AddComponent(oDaily);
    }

    /// <summary>A day's tile with its heading, its icon and its label; the tile is the parent, so all three flip with it.</summary>
    static SceneObject Day(HUDDailyReward _oDaily, SceneObject _oRoot, int _iIndex, Vector3 _vAt, Vector2 _vSize, Vector3 _vHeader,
        Vector3 _vIcon, Vector3 _vLabel, float _fLabelSize, float _fLabelWidth, bool _bSpanish)
    {
        var oTile = Node("Day" + (_iIndex + 1), _oRoot, _vAt);
        _oDaily.m_oBaseDay[_iIndex] = Sliced(oTile, "HUDDailyRewardsTile", _vSize, TILE_ORDER);
        Text(oTile, _vHeader, (_bSpanish ? "DÍA " : "DAY ") + (_iIndex + 1), HEADER_SIZE, TILE_TEXT_WIDTH, HEADER);
        _oDaily.m_oIconDay[_iIndex] = TemplateParts.Sprite(Node("Icon", oTile, _vIcon), HUDDailyReward.SPRITE_RECEIVED, SORTING_LAYER, ICON_ORDER);
        _oDaily.m_oTextDay[_iIndex] = Text(oTile, _vLabel, "", _fLabelSize, _fLabelWidth, Color.White);
        _oDaily.m_fLabelSize[_iIndex] = _fLabelSize;
        _oDaily.m_fLabelWidth[_iIndex] = _fLabelWidth;
        return oTile;
    }

    /// <summary>The seventh day's three pictures, one shown at a time over a turning burst of light.</summary>
    static void Prizes(HUDDailyReward _oDaily, SceneObject _oLastDay)
    {
        var oRays = _oDaily.m_oSpecialRays = Node("Rays", _oLastDay, new Vector3(PRIZE_X, 0f, 0f));
        TemplateParts.Sprite(oRays, "HUDDailyRewardsRays", SORTING_LAYER, RAYS_ORDER);

        var oHero = Node("Hero", _oLastDay, new Vector3(PRIZE_X, PICTURE_FEET_Y, 0f));
        oHero.LocalScale = new Vector3(HERO_SCALE);
        _oDaily.m_oHeroSpecial = Picture(oHero.AddComponent(new Rig { RigName = "Hero" }));

        var oPig = Node("Pig", _oLastDay, new Vector3(PRIZE_X, PICTURE_FEET_Y, 0f));
        oPig.LocalScale = new Vector3(PIG_SCALE);
        _oDaily.m_oPigSpecial = Picture(oPig.AddComponent(new Rig { RigName = ItemPigTemplate.RIG }));

        var oWeapon = TemplateParts.Sprite(Node("Weapon", _oLastDay, new Vector3(PRIZE_X, 0f, 0f)), HUDDailyReward.SPRITE_GATLING, SORTING_LAYER,
            PICTURE_ORDER);
        oWeapon.Scale = new Vector2(WEAPON_BOX_SCALE);
        _oDaily.m_oIconWeaponSpecial = oWeapon;
    }

    static Rig Picture(Rig _oRig)
    {
        _oRig.SortingLayerName = SORTING_LAYER;
        _oRig.OrderInLayer = PICTURE_ORDER;
        return _oRig;
    }

    static SpriteRenderer Sliced(SceneObject _oObject, string _sSprite, Vector2 _vSize, int _iOrder) =>
        TemplateParts.Sliced(_oObject, _sSprite, SORTING_LAYER, _vSize, _iOrder);

    static TextMesh Text(SceneObject _oParent, Vector3 _vAt, string _sText, float _fSize, float _fWidth, Color _oColor)
    {
        var oText = TemplateParts.Text(Node("Text", _oParent, _vAt), _sText, FONT_OUTLINE, _fSize, TextAnchor.MiddleCenter, SORTING_LAYER, LABEL_ORDER);
        oText.Color = _oColor;
        float fWidth = oText.TextBounds.Width;
        if (fWidth > _fWidth) oText.Size *= _fWidth / fWidth;
        return oText;
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, WindowTap.LAYER);
}
