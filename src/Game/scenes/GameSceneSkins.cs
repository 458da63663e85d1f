/*
 * Creates the two hero windows and stores their components in the HudManager's m_oHUDSkin and
 * m_oHUDSkinInfo. BuildWindow makes the HUDSkin object early, fills it while the nodes are created
 * and attaches it to the window at the end. BuildInfo works the other way round, collecting its
 * parts in locals and passing them to HUDSkinInfo in one initializer. Both windows are root nodes
 * that start at their closed position. Nodes, texts and tap areas come from the helpers of
 * GameSceneMenu, imported statically, so a change there reaches these windows too.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.GameSceneMenu;

namespace Vorlix.Game;

/// <summary>
/// Builds the hero window on the windows camera: its panel, the two shelves, the ten heroes on their cards with
/// their tap areas, the marker, the use and video buttons and the exit; and above it the hero's file card.
/// </summary>
static class GameSceneSkins
{
    const string SORTING_LAYER = "Hud01";
    const string FONT = "Round";
    const string HERO_RIG = "Hero";
    /// <summary>
    /// Shelves lie on the panel, figures on the shelves, then the marker and the state icons. The
    /// use button shares the figures' order and its coin the marker's; texts from WindowText take
    /// GameSceneMenu's label order, also 324.
    /// </summary>
    const int PANEL_ORDER = 320, STRIP_ORDER = 321, FIGURE_ORDER = 322, MARKER_ORDER = 323, ICON_ORDER = 324;

    // --- the window, in its own units: the rows of figures at plus and minus HUDSkin.ROW_Y -------------------

    static readonly Vector3 PANEL_AT = new(0f, -0.525f, 0f);
    /// <summary>
    /// Around the middle at -0.525 the panel reaches from -2.95 up to 1.9, which leaves room below
    /// the lower shelf for the buttons at -2.2.
    /// </summary>
    static readonly Vector2 PANEL_SIZE = new(8.5f, 4.85f);
    /// <summary>An outer card, turned with the window, comes this near; the panel's tap area stands behind that.</summary>
    const float PANEL_BACK_Z = 1.6f, PANEL_BACK_SHIFT = 0.5f;
    static readonly Vector2 STRIP_SIZE = new(8.1f, 1.62f);
    /// <summary>A card's tap area; the figure shows at this scale with its feet this far below the card's middle.</summary>
    static readonly Vector2 CARD_SIZE = new(1.4f, 1.45f);
    /// <summary>
    /// The card's lower edge is at -0.725, so the feet stand about 0.1 above it.
    /// </summary>
    const float FIGURE_SCALE = 0.8f, FIGURE_FEET_Y = -0.624f;
    const float MARKER_SCALE_MIN = 0.97f, MARKER_SCALE_MAX = 1.04f, MARKER_SCALE_STEP = 0.003f;
    static readonly Vector3 STATE_ICON_AT = new(0.5f, 0.52f, 0f);
    static readonly Vector3 USE_AT = new(-1.05f, -2.2f, 0f), VIDEO_AT = new(2.45f, -2.2f, 0f);
    /// <summary>
    /// The use button spans -2.75 to 0.65 and the video button 1.6 to 3.3, so their tap areas stay
    /// 0.95 apart.
    /// </summary>
    static readonly Vector2 USE_SIZE = new(3.4f, 0.96f), VIDEO_SIZE = new(1.7f, 0.96f);
    /// <summary>
    /// Positions from the button's middle. A price of the full 2.1 width spans -0.8 to 1.3, to the
    /// right of the coin's middle and inside the button's half width of 1.7.
    /// </summary>
    static readonly Vector3 USE_COIN_AT = new(-1.15f, 0.04f, 0f), USE_PRICE_AT = new(0.25f, 0.04f, 0f), USE_LOCKED_AT = new(0f, 0.04f, 0f);
    static readonly Vector3 USE_HINT_AT = new(0f, -0.24f, 0f);
    const float USE_HINT_SIZE = 0.24f, USE_HINT_RAISE = 0.1f;
    const float USE_PRICE_SIZE = 0.5f, USE_PRICE_WIDTH = 2.1f, USE_LOCKED_SIZE = 0.42f, USE_LOCKED_WIDTH = 3f, USE_COIN_SCALE = 0.85f;
    static readonly Vector3 VIDEO_TEXT_AT = new(0.33f, 0.04f, 0f);
    const float VIDEO_TEXT_SIZE = 0.36f;
    static readonly Vector3 IN_USE_AT = new(0f, -2.2f, 0f);
    const float IN_USE_SIZE = 0.46f, IN_USE_TICK_GAP = 0.45f;
    static readonly Color IN_USE = Color.FromBytes(255, 214, 80);
    static readonly Vector3 EXIT_AT = new(3.8f, 1.95f, 0f);
    const float EXIT_SCALE = 0.8f;
    static readonly Vector2 EXIT_SIZE = new(1.1f * EXIT_SCALE);

    // --- the file card ---------------------------------------------------------------------------------

    static readonly Vector2 INFO_SIZE = new(8.5f, 4.3f);
    static readonly Vector3 INFO_AT = new(0f, 0.1f, 0f);
    /// <summary>
    /// The left margin for the name, the short line and the description. With DESCRIPTION_WIDTH the
    /// description ends at -3.9 + 7.8 = 3.9, equally far from both sides of the card.
    /// </summary>
    const float TEXT_LEFT = -3.9f;
    static readonly Vector3 NAME_AT = new(TEXT_LEFT, 1.68f, 0f), SHORT_AT = new(TEXT_LEFT, 1.08f, 0f), DESCRIPTION_AT = new(TEXT_LEFT, 0.72f, 0f);
    const float NAME_SIZE = 0.62f, SHORT_SIZE = 0.36f, DESCRIPTION_SIZE = 0.27f, DESCRIPTION_WIDTH = 7.8f;
    const float STAR_X = 2.45f, STAR_STEP = 0.64f, STAR_Y = 1.7f;
    const float STATS_Y = -0.97f, STATS_Y2 = -1.6f;
    /// <summary>
    /// The left edges of the two stat columns. Each holds an icon, with its bar or text set off to
    /// the right by BAR_X or WEAPON_TEXT_X.
    /// </summary>
    const float COLUMN_LEFT = -3.55f, COLUMN_RIGHT = 0.5f;
    /// <summary>
    /// The weight bar runs from 0.5 + 0.42 = 0.92 to 2.77, just short of its number at VALUE_X. The
    /// weapon's name starts at -3.0 and at its full 3.2 width ends at 0.2, before the right column.
    /// </summary>
    const float BAR_X = 0.42f, WEAPON_TEXT_X = 0.55f, VALUE_X = 2.8f, BAR_WIDTH_LIFE = 2.3f, BAR_WIDTH_WEIGHT = 1.85f;
    const float VALUE_SIZE = 0.36f, UNIT_SIZE = 0.22f, WEAPON_SIZE = 0.3f, WEAPON_WIDTH = 3.2f, WEAPON_WRAP = 2.4f;
    /// <summary>The one name that wraps is all capitals: its two lines sit close, clear of the card's lip.</summary>
    const float WEAPON_LINE_SPACING = -0.2f;
    const float WEAPON_ICON_SCALE = 0.5f, RECORD_ICON_SCALE = 0.67f, BAR_INSET = 0.08f, UNIT_DROP = 0.04f;
    /// <summary>
    /// The width of 1 is only a filler that Bar replaces. The heights do count: 0.4 less an inset
    /// of 0.08 above and below gives the fill's 0.24.
    /// </summary>
    static readonly Vector2 BAR_BACK = new(1f, 0.4f), BAR_FILL = new(1f, 0.24f);
    static readonly Color LIFE_FILL = Color.FromBytes(232, 52, 74), WEIGHT_FILL = Color.FromBytes(120, 170, 220);
    static readonly Color NAME = Color.White, SHORT = Color.FromBytes(255, 201, 51), BODY = Color.FromBytes(236, 224, 246);

    public static void Build(HudManager _oHud, Camera _oWindowCamera)
    {
        _oHud.m_oHUDSkin = BuildWindow(_oWindowCamera);
        _oHud.m_oHUDSkinInfo = BuildInfo();
    }

    static HUDSkin BuildWindow(Camera _oWindowCamera)
    {
        bool bSpanish = Helpers.Spanish();
        var oWindow = WindowNode("HUDSkin", null, HUDSkin.CLOSED_POSITION);
        // The panel's tap area stands back, so that however the window turns the cards and buttons are in front of it;
        // standing back shifts it sideways as the window turns, so it is wider than the art it lies behind.
        var oPanel = WindowNode(HUDSkin.BLOCK_EXIT, oWindow, PANEL_AT with { Z = PANEL_BACK_Z });
        // Half a unit is added on each side, making the area 9.5 wide against art of 8.5.
        oPanel.AddComponent(new BoxCollider { Size = PANEL_SIZE + new Vector2(2f * PANEL_BACK_SHIFT, 0f), IsTrigger = true });
        // The art is a child moved forward by as much as its parent stands back, so it is drawn at
        // the window's own depth while the tap area stays behind.
        var oPanelArt = WindowNode("Art", oPanel, new Vector3(0f, 0f, -PANEL_BACK_Z));
        Sliced(oPanelArt, "HeroWindowPanel", PANEL_SIZE, PANEL_ORDER);
        var oBackUp = Strip(oWindow, HUDSkin.ROW_Y);
        var oBackDown = Strip(oWindow, -HUDSkin.ROW_Y);

        // Not attached to the window yet: the rest of the method fills its fields, and the
        // component is added in the return statement.
        var oSkin = new HUDSkin
        {
            cam = _oWindowCamera,
            m_oPanelArt = oPanelArt,
            m_oBackUp = oBackUp,
            m_oBackDown = oBackDown,
        };
        // COUNT is the end mark and gets no card. The enum's value is the index into the three
        // arrays of HUDSkin and the argument of FigureRest, so a new hero needs room in those
        // arrays and a resting place.
        for (var eSkin = Defs.SKIN.BARRY; eSkin < Defs.SKIN.COUNT; eSkin++)
        {
            var oCard = WindowNode(HUDSkin.FigureName(eSkin), oWindow, HUDSkin.FigureRest((int)eSkin));
            oCard.AddComponent(new BoxCollider { Size = CARD_SIZE, IsTrigger = true });
            // The scale is set on this child and not on the card, so the card's tap area and state
            // icon keep their sizes.
            var oFigure = WindowNode("Figure", oCard, new Vector3(0f, FIGURE_FEET_Y, 0f));
            oFigure.LocalScale = new Vector3(FIGURE_SCALE);
            // The ten figures use the same rig, and no look is chosen here; HUDSkin gets each rig
            // by its hero's index.
            var oRig = oFigure.AddComponent(new Rig { RigName = HERO_RIG });
            oRig.SortingLayerName = SORTING_LAYER;
            oRig.OrderInLayer = FIGURE_ORDER;
            oSkin.m_oSkinAnim[(int)eSkin] = oRig;
            oSkin.m_oCard[(int)eSkin] = oCard;
            // Each card starts with the lock picture, whatever the hero's real state.
            oSkin.m_oStateIcon[(int)eSkin] = TemplateParts.Sprite(WindowNode("State", oCard, STATE_ICON_AT), HUDSkin.SPRITE_LOCK, SORTING_LAYER, ICON_ORDER);
        }
        // Starts at the window's middle and belongs to no card; HUDSkin holds it so that it can be
        // moved.
        var oMarker = WindowNode("CharSelection", oWindow, Vector3.Zero);
        TemplateParts.Sprite(oMarker, "HeroSelectMarker", SORTING_LAYER, MARKER_ORDER);
        // The marker breathes a little round the card, so the pick reads at a glance.
        oMarker.AddComponent(new QOVAScale { m_fMinScale = MARKER_SCALE_MIN, m_fMaxScale = MARKER_SCALE_MAX, m_fAddValue = MARKER_SCALE_STEP });
        oSkin.m_oCharSelection = oMarker;

        var oUse = WindowNode(HUDSkin.BUTTON_USE_SKIN, oWindow, USE_AT);
        oSkin.m_oButtonSkinSprite = Sliced(oUse, "HeroUseButton", USE_SIZE, FIGURE_ORDER);
        oUse.AddComponent(new BoxCollider { Size = USE_SIZE, IsTrigger = true });
        var oCoin = WindowNode("Coin", oUse, USE_COIN_AT);
        TemplateParts.Sprite(oCoin, HUDSkin.SPRITE_COIN, SORTING_LAYER, MARKER_ORDER);
        oCoin.LocalScale = new Vector3(USE_COIN_SCALE);
        oSkin.m_oButtonCoin = oCoin;
        // HALVEK's price is only the text to begin with. Fit measures that text alone, so a longer
        // price set later is not covered by this shrinking.
        oSkin.m_oButtonTextSkin = Fit(WindowText(oUse, USE_PRICE_AT, Defs.ProcessIntValue(HUDSkin.GetSkinPrice(Defs.SKIN.HALVEK)), USE_PRICE_SIZE,
            TextAnchor.MiddleCenter, Color.White), USE_PRICE_WIDTH);
        // Built at the size that lets the longer language's label fit; the window scales it from there.
        var oLocked = WindowText(oUse, USE_LOCKED_AT, bSpanish ? "BLOQUEADO" : "LOCKED", USE_LOCKED_SIZE, TextAnchor.MiddleCenter, Color.White);
        oSkin.m_oButtonTextLocked = Fit(oLocked, USE_LOCKED_WIDTH);
        // Read after Fit, which changes the text itself, so this is the shrunken size if the label
        // was too wide.
        oSkin.m_fLockedTextSize = oLocked.Size;
        oSkin.m_vLockedAlone = USE_LOCKED_AT;
        // With the hint shown the label rises from 0.04 to 0.14, to make room for the smaller line
        // at -0.24.
        oSkin.m_vLockedWithHint = USE_LOCKED_AT + new Vector3(0f, USE_HINT_RAISE, 0f);
        var oHint = WindowText(oUse, USE_HINT_AT, bSpanish ? "LIBÉRALO DE SU JAULA" : "FREE IT FROM ITS CAGE", USE_HINT_SIZE,
            TextAnchor.MiddleCenter, Color.White, FONT);
        oSkin.m_oButtonTextHint = Fit(oHint, USE_LOCKED_WIDTH);
        // The hint starts hidden, which matches the label's place at USE_LOCKED_AT without the
        // raise.
        oHint.Owner.SetActive(false);
        oSkin.m_oButtonSkin = oUse;

        var oVideo = Tap(oWindow, HUDSkin.BUTTON_VIDEO_COIN, VIDEO_AT, "HeroVideoButton", VIDEO_SIZE);
        WindowText(oVideo, VIDEO_TEXT_AT, "+" + HUDSkin.VIDEO_COINS, VIDEO_TEXT_SIZE, TextAnchor.MiddleCenter, Color.White);
        // Switching off the node takes its art, its words and its tap area away together.
        oVideo.SetActive(false);
        oSkin.m_oButtonVideo = oVideo;

        var oInUse = WindowNode("InUse", oWindow, IN_USE_AT);
        var oInUseText = WindowText(oInUse, Vector3.Zero, bSpanish ? "EN USO" : "IN USE", IN_USE_SIZE, TextAnchor.MiddleLeft, IN_USE);
        // Tick and words are centred as one group, whatever the language. For words 1.15 wide the
        // group is 1.6, the tick stands at -0.8, and the words run from -0.35 to 0.8.
        float fInUseWidth = oInUseText.TextBounds.Width + IN_USE_TICK_GAP;
        oInUseText.Owner.LocalPosition = new Vector3(IN_USE_TICK_GAP - fInUseWidth / 2f, 0f, 0f);
        TemplateParts.Sprite(WindowNode("Tick", oInUse, new Vector3(-fInUseWidth / 2f, 0f, 0f)), "UITick", SORTING_LAYER, ICON_ORDER);
        oInUse.SetActive(false);
        oSkin.m_oInUse = oInUse;

        var oExit = Tap(oWindow, HUDSkin.EXIT, EXIT_AT, "OptionsButtonClose", EXIT_SIZE);
        oExit.LocalScale = new Vector3(EXIT_SCALE);
        return oWindow.AddComponent(oSkin);
    }

    static SceneObject Strip(SceneObject _oWindow, float _fY)
    {
        var oStrip = WindowNode("Strip", _oWindow, new Vector3(0f, _fY, 0f));
        Sliced(oStrip, "HeroSelectStrip", STRIP_SIZE, STRIP_ORDER);
        return oStrip;
    }

    /// <summary>
    /// The card reuses the name HUDSkin.BLOCK_EXIT for its panel. Its texts are created empty, so
    /// they are not fitted here; the sizes and widths they must keep to are passed to HUDSkinInfo
    /// instead.
    /// </summary>
    static HUDSkinInfo BuildInfo()
    {
        var oInfo = WindowNode("HUDSkinInfo", null, HUDSkinInfo.CLOSED_POSITION);
        var oPanel = WindowNode(HUDSkin.BLOCK_EXIT, oInfo, INFO_AT);
        oPanel.AddComponent(new BoxCollider { Size = INFO_SIZE, IsTrigger = true });
        Sliced(oPanel, "HeroInfoPanel", INFO_SIZE, PANEL_ORDER);

        var oName = WindowText(oInfo, NAME_AT, "", NAME_SIZE, TextAnchor.MiddleLeft, NAME);
        // Sits on the name's own node and writes to that text. HUDSkinInfo receives both the text
        // and the typewriter.
        var oTypewriter = oName.Owner.AddComponent(new Typewriter { m_oText = oName, m_bColourCodes = false });
        var oShort = WindowText(oInfo, SHORT_AT, "", SHORT_SIZE, TextAnchor.MiddleLeft, SHORT);
        var oDescription = WindowText(oInfo, DESCRIPTION_AT, "", DESCRIPTION_SIZE, TextAnchor.UpperLeft, BODY, FONT);
        var oStars = new SpriteRenderer?[HUDSkinInfo.STAR_COUNT];
        // Stars run to the right in steps of 0.64, the first at 2.45 and the second at 3.09. Each
        // begins unlit.
        for (int i = 0; i < oStars.Length; i++)
            oStars[i] = TemplateParts.Sprite(WindowNode("Star", oInfo, new Vector3(STAR_X + STAR_STEP * i, STAR_Y, 0f)), HUDSkinInfo.STAR_OFF,
                SORTING_LAYER, ICON_ORDER);

        Icon(oInfo, "HeroInfoHeart", new Vector3(COLUMN_LEFT, STATS_Y, 0f));
        var oLifeBar = Bar(oInfo, new Vector3(COLUMN_LEFT + BAR_X, STATS_Y, 0f), BAR_WIDTH_LIFE, LIFE_FILL);
        // Starts 0.15 past the bar's end: -3.55 + 0.42 + 2.3 + 0.15 = -0.68.
        var oLife = WindowText(oInfo, new Vector3(COLUMN_LEFT + BAR_X + BAR_WIDTH_LIFE + 0.15f, STATS_Y, 0f), "", VALUE_SIZE, TextAnchor.MiddleLeft, NAME);
        Icon(oInfo, "HeroInfoWeight", new Vector3(COLUMN_RIGHT, STATS_Y, 0f));
        var oWeightBar = Bar(oInfo, new Vector3(COLUMN_RIGHT + BAR_X, STATS_Y, 0f), BAR_WIDTH_WEIGHT, WEIGHT_FILL);
        var oWeight = WindowText(oInfo, new Vector3(VALUE_X, STATS_Y, 0f), "", VALUE_SIZE, TextAnchor.MiddleLeft, NAME);
        // Created at the same left edge as the number, whose width is not known while it is empty.
        // The unit is handed over as a field of its own, and sits UNIT_DROP lower because its
        // letters are smaller.
        var oWeightUnit = WindowText(oInfo, new Vector3(VALUE_X, STATS_Y - UNIT_DROP, 0f), "KG", UNIT_SIZE, TextAnchor.MiddleLeft, BODY);

        // The revolver is only the picture to begin with; HUDSkinInfo holds the renderer.
        var oWeaponIcon = TemplateParts.Sprite(WindowNode("Weapon", oInfo, new Vector3(COLUMN_LEFT, STATS_Y2, 0f)),
            FXSprite.GetWeaponSprite(Defs.WEAPON.REVOLVER), SORTING_LAYER, ICON_ORDER);
        oWeaponIcon.Owner.LocalScale = new Vector3(WEAPON_ICON_SCALE);
        var oWeapon = WindowText(oInfo, new Vector3(COLUMN_LEFT + WEAPON_TEXT_X, STATS_Y2, 0f), "", WEAPON_SIZE, TextAnchor.MiddleLeft, NAME);
        oWeapon.LineSpacing = WEAPON_LINE_SPACING;
        var oRecordBadge = Icon(oInfo, "HeroInfoBadge", new Vector3(COLUMN_RIGHT, STATS_Y2, 0f));
        // The scale is set on the crown's own node, so the badge behind it keeps its size; the
        // crown draws one order above the badge.
        TemplateParts.Sprite(WindowNode("Crown", oRecordBadge, Vector3.Zero), "GameOverIconRecord", SORTING_LAYER, ICON_ORDER + 1).Owner.LocalScale =
            new Vector3(RECORD_ICON_SCALE);
        var oRecord = WindowText(oInfo, new Vector3(COLUMN_RIGHT + BAR_X, STATS_Y2, 0f), "", VALUE_SIZE, TextAnchor.MiddleLeft, NAME);
        var oRecordUnit = WindowText(oInfo, new Vector3(VALUE_X, STATS_Y2 - UNIT_DROP, 0f), "M", UNIT_SIZE, TextAnchor.MiddleLeft, BODY);

        // The bar widths given here are those of a full fill, without the inset at both ends: 2.3
        // - 0.16 = 2.14 for life and 1.69 for weight. They must match what Bar computes, or a full
        // bar would miss the end of its groove.
        return oInfo.AddComponent(new HUDSkinInfo
        {
            m_oTextName = oName,
            m_oTypewriter = oTypewriter,
            m_oTextShortDescription = oShort,
            m_oTextDescription = oDescription,
            m_oTextLife = oLife,
            m_oTextWeight = oWeight,
            m_oTextWeapon = oWeapon,
            m_oTextRecord = oRecord,
            m_oStar = oStars,
            m_oWeaponIcon = oWeaponIcon,
            m_oLifeBar = oLifeBar,
            m_oWeightBar = oWeightBar,
            m_fLifeBarWidth = BAR_WIDTH_LIFE - 2f * BAR_INSET,
            m_fWeightBarWidth = BAR_WIDTH_WEIGHT - 2f * BAR_INSET,
            m_oTextWeightUnit = oWeightUnit,
            m_oTextRecordUnit = oRecordUnit,
            m_fNameSize = NAME_SIZE,
            m_fDescriptionSize = DESCRIPTION_SIZE,
            m_fDescriptionWidth = DESCRIPTION_WIDTH,
            m_fWeaponSize = WEAPON_SIZE,
            m_fWeaponWidth = WEAPON_WIDTH,
            m_fWeaponWrapWidth = WEAPON_WRAP,
        });
    }

    /// <summary>
    /// The node takes the sprite's name, and is returned so that a caller can hang more on it, as
    /// the record badge does with its crown.
    /// </summary>
    static SceneObject Icon(SceneObject _oParent, string _sSprite, Vector3 _vAt)
    {
        var oIcon = WindowNode(_sSprite, _oParent, _vAt);
        TemplateParts.Sprite(oIcon, _sSprite, SORTING_LAYER, ICON_ORDER);
        return oIcon;
    }

    /// <summary>A stat bar: its groove, and the fill over it that the panel stretches from the left.</summary>
    static SpriteRenderer Bar(SceneObject _oParent, Vector3 _vLeft, float _fWidth, Color _oFill)
    {
        // The position is the groove's left end, and the fill starts one inset in from it. The
        // groove's order of 322 and the fill's 323 keep both above the card's panel.
        var oBack = WindowNode("Bar", _oParent, _vLeft);
        Sliced(oBack, "HeroInfoStatBack", BAR_BACK with { X = _fWidth }, STRIP_ORDER + 1);
        var oFill = WindowNode("Fill", oBack, new Vector3(BAR_INSET, 0f, 0f));
        var oSprite = Sliced(oFill, "HeroInfoStatFill", BAR_FILL with { X = _fWidth - 2f * BAR_INSET }, STRIP_ORDER + 2);
        oSprite.Color = _oFill;
        // Only the fill is returned, since it is the part that changes with the hero; the groove
        // stays as built.
        return oSprite;
    }

    static SpriteRenderer Sliced(SceneObject _oObject, string _sSprite, Vector2 _vSize, int _iOrder) =>
        TemplateParts.Sliced(_oObject, _sSprite, SORTING_LAYER, _vSize, _iOrder);
}
