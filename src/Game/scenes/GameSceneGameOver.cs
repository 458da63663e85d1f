/*
 * Build does all the work once: it creates a tree of scene nodes, fills it through the small
 * helpers below, and hands the nodes and texts that matter later to a HUDGameOver component on the
 * root. Node sets layer and place, Text and Sliced add the drawn parts on top of it, and Row and
 * Button combine these into larger pieces. Fixed words pass through Fit, which shrinks them once,
 * while figures go through TextRoom.Keep. The class keeps no state between calls, so each Build
 * makes a separate screen, with its buttons inactive.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the end-of-run screen on the windows camera: the two-part title, the panel with the run's height, kills,
/// score and coins beside the hero's records, and the video and retry buttons with their tap areas.
/// </summary>
static class GameSceneGameOver
{
    const string LAYER = WindowTap.LAYER;
    const string SORTING_LAYER = "Hud01";
    const string FONT = "Round", FONT_OUTLINE = "RoundOutline";
    /// <summary>
    /// All parts share one sorting layer, so these numbers alone stack them: panel, row strips,
    /// icons and figures, buttons, then the words on the buttons. A new part needs a number that
    /// fits this sequence.
    /// </summary>
    const int PANEL_ORDER = 300, ROW_ORDER = 301, CONTENT_ORDER = 303, BUTTON_ORDER = 310, LABEL_ORDER = 312;

    const float TITLE_Y = 6.3f, TITLE_SIZE = 1.15f, TITLE_WIDTH = 3.4f, TITLE_GAP = 0.12f;
    /// <summary>
    /// These are the pivots of the two title halves, not where the words meet: Build subtracts each
    /// X again when it places the text, so changing an X moves the pivot and leaves the words in
    /// place.
    /// </summary>
    static readonly Vector3 GAME_TITLE_AT = new(-0.4f, TITLE_Y, 0f), OVER_TITLE_AT = new(1.25f, TITLE_Y, 0f);
    static readonly Color TITLE_GAME = Color.FromBytes(255, 206, 58), TITLE_OVER = Color.FromBytes(255, 110, 64);

    static readonly Vector2 PANEL_SIZE = new(7.6f, 8.2f), ROW_SIZE = new(7.0f, 1.25f), AWARD_ROW_SIZE = new(5.6f, 1.5f);
    /// <summary>
    /// Heights are relative to the panel's node. The three run rows are 1.45 apart and 1.25 high,
    /// which leaves 0.2 between strips; changing a row's height or step means checking the others.
    /// </summary>
    const float HEADER_Y = 3.25f, DISTANCE_Y = 2.05f, ENEMIES_Y = 0.6f, SCORE_Y = -0.85f, AWARD_Y = -2.65f;
    const float ICON_X = -2.75f, SCORE_LABEL_X = -2.65f, RUN_X = 0.0f, RECORD_X = 2.4f;
    const float HEADER_SIZE = 0.36f, VALUE_SIZE = 0.72f, RECORD_SIZE = 0.52f, SCORE_LABEL_SIZE = 0.34f, AWARD_SIZE = 0.9f;
    /// <summary>
    /// Widths go with the X positions above. In the score row the label covers about -3.28 to
    /// -2.03, the run's value -1.15 to 1.15 and the record 1.45 to 3.35, inside a strip that ends
    /// at 3.5.
    /// </summary>
    const float HEADER_WIDTH = 1.95f, RECORD_WIDTH = 1.7f, LABEL_WIDTH = 1.25f;
    /// <summary>The rooms of the figures that count up: a six-digit score stays clear of its label and its record.</summary>
    const float VALUE_ROOM = 2.3f, RECORD_ROOM = 1.9f, AWARD_ROOM = 3.5f;
    const float AWARD_COIN_X = -1.55f, AWARD_TEXT_X = -0.85f;
    static readonly Color HEADER = Color.FromBytes(214, 196, 255), RECORD = Color.FromBytes(255, 214, 90), AWARD = Color.FromBytes(255, 206, 58);

    static readonly Vector2 BUTTON_SIZE = new(2.2f, 2.0f);
    const float BUTTON_LABEL_Y = -0.52f, BUTTON_LABEL_SIZE = 0.36f, BUTTON_LABEL_WIDTH = 1.8f;
    static readonly Vector3 OFFER_COIN_AT = new(-0.42f, -0.5f, 0f), OFFER_TEXT_AT = new(-0.12f, -0.5f, 0f);
    const float OFFER_COIN_SCALE = 0.55f, OFFER_TEXT_SIZE = 0.42f;

    public static HUDGameOver Build(Camera _oWindowCamera)
    {
        // The language is read once here, so the words set below do not follow a later change of
        // language; that takes a new Build.
        bool bSpanish = Helpers.Spanish();
        var oRoot = Node("HUDGameOver", null, Vector3.Zero);
        var oParent = Node("Content", oRoot, Vector3.Zero);

        var oGame = Node("Game", oParent, GAME_TITLE_AT);
        var oOver = Node("Over", oParent, OVER_TITLE_AT);
        // The offset cancels the half's own X: -0.4 + (0.4 - 0.12) = -0.12. The right-anchored
        // word ends there and the other half starts at 0.12, so the title meets around x = 0 in
        // both languages.
        var oGameText = Fit(Text(Node("Text", oGame, new Vector3(-GAME_TITLE_AT.X - TITLE_GAP, 0f, 0f)), bSpanish ? "FIN DE" : "GAME",
            FONT_OUTLINE, TITLE_SIZE, TextAnchor.MiddleRight, TITLE_GAME, CONTENT_ORDER), TITLE_WIDTH);
        var oOverText = Fit(Text(Node("Text", oOver, new Vector3(-OVER_TITLE_AT.X + TITLE_GAP, 0f, 0f)), bSpanish ? "PARTIDA" : "OVER",
            FONT_OUTLINE, TITLE_SIZE, TextAnchor.MiddleLeft, TITLE_OVER, CONTENT_ORDER), TITLE_WIDTH);
        // The two halves read as one title: both at the size the longer one fits.
        oGameText.Size = oOverText.Size = MathF.Min(oGameText.Size, oOverText.Size);

        var oBackground = Node("Background", oParent, Vector3.Zero);
        Sliced(oBackground, "GameOverPanel", PANEL_SIZE, PANEL_ORDER);
        Label(oBackground, new Vector3(RUN_X, HEADER_Y, 0f), bSpanish ? "ESTA PARTIDA" : "THIS RUN", HEADER, HEADER_WIDTH);
        // The heading moves right and gives up 0.5 of its width to make space for the record icon
        // on its left.
        Label(oBackground, new Vector3(RECORD_X + 0.25f, HEADER_Y, 0f), bSpanish ? "RÉCORD" : "BEST", RECORD, RECORD_WIDTH - 0.5f);
        Icon(oBackground, new Vector3(RECORD_X - 0.75f, HEADER_Y, 0f), "GameOverIconRecord");

        var (oDistance, oDistanceRecord) = Row(oBackground, DISTANCE_Y, "GameOverIconMeters");
        var (oEnemies, oEnemiesRecord) = Row(oBackground, ENEMIES_Y, "GameOverIconKills");
        // No icon here: the score row gets a word in the icon's column instead.
        var (oScore, oScoreRecord) = Row(oBackground, SCORE_Y, null);
        var oScoreLabel = Text(Node("ScoreLabel", oBackground, new Vector3(SCORE_LABEL_X, SCORE_Y, 0f)), bSpanish ? "PUNTOS" : "SCORE", FONT_OUTLINE,
            SCORE_LABEL_SIZE, TextAnchor.MiddleCenter, HEADER, CONTENT_ORDER);
        Fit(oScoreLabel, LABEL_WIDTH);

        Sliced(Node("AwardRow", oBackground, new Vector3(0f, AWARD_Y, 0f)), "GameOverRow", AWARD_ROW_SIZE, ROW_ORDER);
        Icon(oBackground, new Vector3(AWARD_COIN_X, AWARD_Y, 0f), "GameOverIconCoins");
        var oAward = TextRoom.Keep(Text(Node("Award", oBackground, new Vector3(AWARD_TEXT_X, AWARD_Y, 0f)), "+ 0", FONT_OUTLINE, AWARD_SIZE,
            TextAnchor.MiddleLeft, AWARD, CONTENT_ORDER), AWARD_ROOM);

        var oRetry = Button(oParent, HUDGameOver.BUTTON_RETRY, "HUDRetryButton");
        Fit(Text(Node("Label", oRetry, new Vector3(0f, BUTTON_LABEL_Y, 0f)), bSpanish ? "REINTENTAR" : "RETRY", FONT_OUTLINE,
            BUTTON_LABEL_SIZE, TextAnchor.MiddleCenter, Color.White, LABEL_ORDER), BUTTON_LABEL_WIDTH);
        // Both buttons are built at the same spot under Content, not under the panel, and nothing
        // here spreads them apart.
        var oVideo = Button(oParent, HUDGameOver.BUTTON_VIDEO, HUDGameOver.SPRITE_REVIVE);
        Fit(Text(Node(HUDGameOver.VIDEO_REVIVE_TEXT, oVideo, new Vector3(0f, BUTTON_LABEL_Y, 0f)), bSpanish ? "REVIVIR" : "REVIVE", FONT_OUTLINE,
            BUTTON_LABEL_SIZE, TextAnchor.MiddleCenter, Color.White, LABEL_ORDER), BUTTON_LABEL_WIDTH);
        // The coin and its amount take the same strip as the revive label, so they are
        // alternatives to it: shown together they would overlap.
        TemplateParts.Sprite(Node(HUDGameOver.VIDEO_COIN_SPRITE, oVideo, OFFER_COIN_AT), "GameOverIconCoins", SORTING_LAYER, LABEL_ORDER).Scale =
            new Vector2(OFFER_COIN_SCALE);
        Text(Node(HUDGameOver.VIDEO_COIN_TEXT, oVideo, OFFER_TEXT_AT), "+100", FONT_OUTLINE, OFFER_TEXT_SIZE, TextAnchor.MiddleLeft, AWARD, LABEL_ORDER);
        oRetry.SetActive(false);
        oVideo.SetActive(false);

        // The component sits on the root while the visible parts hang from Content, so Content can
        // be switched off without deactivating the component's own node. Mind the numbering:
        // m_oTextScore2 is the run's score and m_oTextScore1 the record.
        return oRoot.AddComponent(new HUDGameOver
        {
            m_oParentGO = oParent,
            m_oGame = oGame,
            m_oOver = oOver,
            m_oBackground = oBackground,
            m_oDistanceText = oDistance,
            m_oDistanceRecordText = oDistanceRecord,
            m_oEnemiesText = oEnemies,
            m_oEnemiesRecordText = oEnemiesRecord,
            m_oTextScore2 = oScore,
            m_oTextScore1 = oScoreRecord,
            m_oTextScoreCoin = oAward,
            cam = _oWindowCamera,
            m_oButtonRetry = oRetry,
            m_oButtonVideo = oVideo,
            m_oButtonVideoSprite = oVideo.GetComponent<SpriteRenderer>(),
        });
    }

    /// <summary>A row's strip, its icon, the run's value in the middle and the record on the right.</summary>
    static (TextMesh, TextMesh) Row(SceneObject _oPanel, float _fY, string? _sIcon)
    {
        Sliced(Node("Row", _oPanel, new Vector3(0f, _fY, 0f)), "GameOverRow", ROW_SIZE, ROW_ORDER);
        if (_sIcon != null) Icon(_oPanel, new Vector3(ICON_X, _fY, 0f), _sIcon);
        var oValue = TextRoom.Keep(Text(Node("Value", _oPanel, new Vector3(RUN_X, _fY, 0f)), "0000", FONT_OUTLINE, VALUE_SIZE,
            TextAnchor.MiddleCenter, Color.White, CONTENT_ORDER), VALUE_ROOM);
        var oRecord = TextRoom.Keep(Text(Node("Record", _oPanel, new Vector3(RECORD_X, _fY, 0f)), "0000", FONT, RECORD_SIZE,
            TextAnchor.MiddleCenter, RECORD, CONTENT_ORDER), RECORD_ROOM);
        // Node names repeat in every row, so these returned references, not a search by name, tell
        // one row's figures from another's.
        return (oValue, oRecord);
    }

    static SceneObject Button(SceneObject _oParent, string _sName, string _sSprite)
    {
        var oButton = Node(_sName, _oParent, new Vector3(0f, HUDGameOver.Y_BUTTON, 0f));
        var oSprite = TemplateParts.Sprite(oButton, _sSprite, SORTING_LAYER, BUTTON_ORDER);
        // Picture and tap area use the same size; change them together, or taps will not match
        // what is seen.
        oSprite.Size = BUTTON_SIZE;
        oButton.AddComponent(new BoxCollider { Size = BUTTON_SIZE, IsTrigger = true });
        return oButton;
    }

    static void Label(SceneObject _oParent, Vector3 _vAt, string _sText, Color _oColor, float _fWidth) =>
        Fit(Text(Node("Header", _oParent, _vAt), _sText, FONT, HEADER_SIZE, TextAnchor.MiddleCenter, _oColor, CONTENT_ORDER), _fWidth);

    static void Icon(SceneObject _oParent, Vector3 _vAt, string _sSprite) =>
        TemplateParts.Sprite(Node("Icon", _oParent, _vAt), _sSprite, SORTING_LAYER, CONTENT_ORDER);

    static void Sliced(SceneObject _oObject, string _sSprite, Vector2 _vSize, int _iOrder)
    {
        var oSprite = TemplateParts.Sprite(_oObject, _sSprite, SORTING_LAYER, _iOrder);
        // Slicing lets one strip image serve both the 7.0 by 1.25 rows and the 5.6 by 1.5 award
        // row without stretching its corners.
        oSprite.DrawMode = SpriteDrawMode.Sliced;
        oSprite.Size = _vSize;
    }

    static TextMesh Text(SceneObject _oObject, string _sText, string _sFont, float _fSize, TextAnchor _eAnchor, Color _oColor, int _iOrder)
    {
        var oText = _oObject.AddComponent(new TextMesh { Text = _sText, FontName = _sFont, Size = _fSize, Anchor = _eAnchor, Color = _oColor });
        oText.Alignment = TextAlignment.Center;
        oText.SortingLayerName = SORTING_LAYER;
        oText.OrderInLayer = _iOrder;
        return oText;
    }

    /// <summary>The longer language's words shrink to the room they have.</summary>
    static TextMesh Fit(TextMesh _oText, float _fWidth)
    {
        // Measures the text as it is now, so the words, font and size must be set first, and a
        // text changed later is not refitted. A width of 4.25 in a room of 3.4 scales the size by
        // 0.8; text that already fits, or is empty, keeps its size.
        float fWidth = _oText.TextBounds.Width;
        if (fWidth > _fWidth) _oText.Size *= _fWidth / fWidth;
        return _oText;
    }

    /// <summary>
    /// The layer is set on each node rather than just the root, so no part relies on its parent for
    /// it. A null parent makes a root.
    /// </summary>
    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        new(_sName, _oParent) { Layer = Layers.NameToLayer(LAYER), LocalPosition = _vPosition };
}
