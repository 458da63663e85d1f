/*
 * Prepares the missions window in two halves: a recipe for one row, registered under
 * HudMissionManager.ROW_TEMPLATE, and the standing parts that Build creates at once. The title
 * window and the list are separate root nodes, joined only by the references the HudMissionManager
 * holds. Build adds that manager to the list, wires the exit button to its Hide and returns it.
 * BuildRow puts a row's parts together and hands them to a HudMission component, added last. Text
 * and Node are the shared helpers that set the font, sorting layer and windows' layer.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the missions on the windows camera: the list the rows hang from, the window's panel with its title and
/// exit button, and the row template "Prefabs/HudMission" with its icon, words, progress bar, reward, badge,
/// claim pill, video button and the heading over the first row.
/// </summary>
static class GameSceneMissions
{
    const string SORTING_LAYER = "Hud01";
    const string FONT_OUTLINE = "RoundOutline";
    /// <summary>
    /// The order makes the badge at 336 cover the icon, description and bar of a row, while the
    /// pills at 338 and the coin, reward and badge words at 340 stay above it.
    /// </summary>
    const int PANEL_ORDER = 320, ROW_ORDER = 330, ROW_CONTENT_ORDER = 332, DESCRIPTION_ORDER = 334, BADGE_ORDER = 336, PILL_ORDER = 338, TEXT_ORDER = 340;

    /// <summary>The rows are laid out in the list's units; the list is shown a little larger.</summary>
    const float LIST_SCALE = 1.2f;

    static readonly Vector2 PANEL_SIZE = new(8.4f, 4.2f);
    static readonly Vector3 PANEL_AT = new(0f, -0.1f, 0f);
    static readonly Vector3 TITLE_TEXT_AT = new(0f, 1.5f, 0f);
    const float TITLE_SIZE = 0.6f, TITLE_WIDTH = 6f;
    /// <summary>
    /// The depth of -0.4 brings the exit button in front of the window's art. It straddles the
    /// panel's top right corner, which lies at 4.2 across and 2.0 up.
    /// </summary>
    static readonly Vector3 EXIT_AT = new(3.85f, 1.95f, -0.4f);
    const float EXIT_SIZE = 1f;

    /// <summary>
    /// At the list's scale a row is 6.6 * 1.2 = 7.92 wide, which fits inside the panel's 8.4.
    /// </summary>
    static readonly Vector2 ROW_SIZE = new(6.6f, 0.7f);
    static readonly Vector3 ICON_AT = new(-2.92f, 0f, 0f);
    /// <summary>
    /// The words end at -2.5 + 3.75 = 1.25 at the latest, short of the coin at 1.62. The bar below
    /// has the same left position and width, so change them together.
    /// </summary>
    const float TEXT_X = -2.5f, TEXT_Y = 0.07f, TEXT_SIZE = 0.25f, TEXT_WIDTH = 3.75f;
    const float BAR_X = -2.5f, BAR_Y = -0.23f, BAR_WIDTH = 3.75f, BAR_HEIGHT = 0.1f;
    /// <summary>
    /// The claim pill and the video button share this place and the same drawing order.
    /// </summary>
    static readonly Vector3 PILL_AT = new(2.28f, 0f, 0f);
    static readonly Vector3 COIN_AT = new(1.62f, 0f, 0f);
    const float COIN_TEXT_X = 1.88f, COIN_TEXT_SIZE = 0.3f, COIN_TEXT_WIDTH = 1.15f;
    const float BADGE_TEXT_SIZE = 0.3f, BADGE_TEXT_WIDTH = 4.2f;
    /// <summary>
    /// Above the row's top edge at 0.35, and just inside its left edge at -3.3.
    /// </summary>
    static readonly Vector3 HEADING_AT = new(-3.25f, 0.62f, 0f);
    const float HEADING_SIZE = 0.28f;

    static readonly Color TEXT_COLOR = Color.FromBytes(255, 240, 214);
    static readonly Color COIN_COLOR = Color.FromBytes(255, 214, 64);
    static readonly Color HEADING_COLOR = Color.FromBytes(255, 178, 92);

    public static HudMissionManager Build()
    {
        bool bSpanish = Helpers.Spanish();
        // The lambda keeps the language as read here, so rows built from the template later use
        // the same one as the title.
        Templates.Register(HudMissionManager.ROW_TEMPLATE, () => BuildRow(bSpanish));

        var oTitle = Node("MissionsWindow", null, HudMissionManager.TITLE_OUT);
        var oPanel = TemplateParts.Sprite(Node("Panel", oTitle, PANEL_AT), "MissionsPanel", SORTING_LAYER, PANEL_ORDER);
        oPanel.DrawMode = SpriteDrawMode.Sliced;
        oPanel.Size = PANEL_SIZE;
        var oTitleText = Text(oTitle, TITLE_TEXT_AT, bSpanish ? "MISIONES" : "MISSIONS", TITLE_SIZE, TextAnchor.MiddleCenter, Color.White);
        // The full size is passed along with the width, unlike GameSceneMenu.Fit, which works from
        // the text's present size.
        HudMission.FitWidth(oTitleText, TITLE_WIDTH, TITLE_SIZE);

        var oExit = Node("MissionsExit", oTitle, EXIT_AT);
        TemplateParts.Sprite(oExit, "OptionsButtonClose", SORTING_LAYER, PILL_ORDER);
        oExit.AddComponent(new BoxCollider { Size = new Vector2(EXIT_SIZE), IsTrigger = true });
        var oExitButton = oExit.AddComponent(new TouchButton());

        var oList = Node("HudMissionManager", null, HudMissionManager.LIST_SHOWN);
        // The scale applies to the list and its children only; the title window is not under it
        // and keeps its own units.
        oList.LocalScale = new Vector3(LIST_SCALE);
        var oManager = oList.AddComponent(new HudMissionManager { m_oTitleTransform = oTitle, m_oExitMenu = oExit });
        // The handler needs the manager, so it is attached last, although the button is built
        // before the list.
        oExitButton.Click += _ => oManager.Hide();
        return oManager;
    }

    /// <summary>
    /// Everything is placed relative to the row's middle. Nothing is switched off here: the claim
    /// pill, badge, video button and heading all leave this method active.
    /// </summary>
    static SceneObject BuildRow(bool _bSpanish)
    {
        var oRow = Node("HudMission", null, Vector3.Zero);
        var oBack = TemplateParts.Sprite(oRow, "MissionRow", SORTING_LAYER, ROW_ORDER);
        oBack.DrawMode = SpriteDrawMode.Sliced;
        oBack.Size = ROW_SIZE;
        oRow.AddComponent(new BoxCollider { Size = ROW_SIZE, IsTrigger = true });
        // The whole row is one button; the claim pill and video button have no tap areas of their
        // own.
        var oButton = oRow.AddComponent(new TouchButton());

        var oIcon = TemplateParts.Sprite(Node("Icon", oRow, ICON_AT), "MissionIconDone", SORTING_LAYER, ROW_CONTENT_ORDER);
        // Under the badge: a done mission's words are stamped over.
        var oText = Text(oRow, new Vector3(TEXT_X, TEXT_Y, 0f), "", TEXT_SIZE, TextAnchor.MiddleLeft, TEXT_COLOR, DESCRIPTION_ORDER);
        // The same limit is handed to HudMission as m_fTextWidth, since the words are still empty
        // here.
        oText.MaxWidth = TEXT_WIDTH;

        var oBar = Node("Bar", oRow, new Vector3(BAR_X, BAR_Y, 0f));
        var oBarBack = TemplateParts.Sprite(oBar, "MissionBarBack", SORTING_LAYER, ROW_CONTENT_ORDER);
        oBarBack.DrawMode = SpriteDrawMode.Sliced;
        oBarBack.Size = new Vector2(BAR_WIDTH, BAR_HEIGHT);
        // The fill starts at the full width of its groove and one order above it; HudMission
        // receives BAR_WIDTH as the measure of a full bar.
        var oBarFill = TemplateParts.Sprite(Node("Fill", oBar, Vector3.Zero), "MissionBarFill", SORTING_LAYER, ROW_CONTENT_ORDER + 1);
        oBarFill.DrawMode = SpriteDrawMode.Sliced;
        oBarFill.Size = new Vector2(BAR_WIDTH, BAR_HEIGHT);

        var oClaim = Node("Claim", oRow, PILL_AT);
        TemplateParts.Sprite(oClaim, "MissionClaim", SORTING_LAYER, PILL_ORDER);
        var oCoinText = Text(oRow, new Vector3(COIN_TEXT_X, 0f, 0f), "0", COIN_TEXT_SIZE, TextAnchor.MiddleLeft, COIN_COLOR);
        // The coin hangs from the reward's text, so it moves and hides with it. Subtracting the
        // text's position turns a place in the row into one beside the text: 1.62 - 1.88 = -0.26,
        // to its left.
        TemplateParts.Sprite(Node("Coin", oCoinText.Owner, COIN_AT - new Vector3(COIN_TEXT_X, 0f, 0f)), "MissionCoin", SORTING_LAYER, TEXT_ORDER);

        var oComplete = Node("Badge", oRow, Vector3.Zero);
        var oBadge = TemplateParts.Sprite(oComplete, "MissionBadge", SORTING_LAYER, BADGE_ORDER);
        oBadge.DrawMode = SpriteDrawMode.Sliced;
        // As large as the row, so the badge covers it from edge to edge.
        oBadge.Size = ROW_SIZE;
        // Set on its baseline, so the badge's words stand in the plate's middle at the badge text's height.
        var oBadgeText = Text(oComplete, HudMission.BADGE_TEXT_CENTRE, _bSpanish ? "¡COMPLETADA!" : "COMPLETED!", BADGE_TEXT_SIZE,
            TextAnchor.LowerCenter, Color.White);
        HudMission.FitWidth(oBadgeText, BADGE_TEXT_WIDTH, BADGE_TEXT_SIZE);

        var oVideo = Node("Video", oRow, PILL_AT);
        TemplateParts.Sprite(oVideo, "MissionVideo", SORTING_LAYER, PILL_ORDER);

        var oHeading = Text(oRow, HEADING_AT, _bSpanish ? "MISIONES DIARIAS" : "DAILY MISSIONS", HEADING_SIZE, TextAnchor.MiddleLeft, HEADING_COLOR);

        // Added after all the parts exist, with every reference given in one go. A new part of the
        // row that must change at run time needs a field here as well.
        oRow.AddComponent(new HudMission
        {
            m_oText = oText,
            m_oCoinText = oCoinText,
            m_oComplete = oComplete,
            m_oCompleteSprite = oBadge,
            m_oCompleteText = oBadgeText,
            m_oVideoEnable = oVideo,
            m_oDailyMissionTitle = oHeading.Owner,
            m_oIButton = oButton,
            m_oIcon = oIcon,
            m_oBar = oBar,
            m_oBarFill = oBarFill,
            m_fBarWidth = BAR_WIDTH,
            m_oClaim = oClaim,
            m_fTextWidth = TEXT_WIDTH,
            m_fCoinTextWidth = COIN_TEXT_WIDTH,
        });
        return oRow;
    }

    /// <summary>
    /// Words go on top unless the caller gives a lower order, as the description does to lie under
    /// the badge.
    /// </summary>
    static TextMesh Text(SceneObject _oParent, Vector3 _vAt, string _sText, float _fSize, TextAnchor _eAnchor, Color _oColor,
        int _iOrder = TEXT_ORDER)
    {
        var oText = TemplateParts.Text(Node("Text", _oParent, _vAt), _sText, FONT_OUTLINE, _fSize, _eAnchor, SORTING_LAYER, _iOrder);
        oText.Color = _oColor;
        return oText;
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, WindowTap.LAYER);
}
