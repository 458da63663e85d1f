/*
 * Builds the video, leaderboard and achievements screens and hands their changing parts to one
 * ServiceScreens component. Build attaches that component to a common root first, then each
 * builder makes its screen through Backdrop and writes the references straight into the
 * component's fields. Most texts start empty and the gauges start at zero width, because names,
 * figures and progress are filled in afterwards. Node, Sprite and Text supply the shared layer,
 * sorting layer and text order.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;

namespace Vorlix.Game;

/// <summary>Builds the three service screens on the HUD camera, over everything else, hidden until a service shows one.</summary>
static class ServiceScreensBuilder
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    /// <summary>
    /// The gauge fill and the tick use ORDER_ART + 1 and + 2, which takes 404 and 405, so the text
    /// at 406 comes directly after them.
    /// </summary>
    const int ORDER_BACK = 400, ORDER_PANEL = 401, ORDER_ART = 403, ORDER_TEXT = 406;
    const string FONT = "Round", FONT_OUTLINE = "RoundOutline";
    /// <summary>HUD units per logical screen pixel.</summary>
    const float UNITS_PER_PIXEL = 0.01f;
    /// <summary>
    /// The alpha of 0.94 lets 6 percent of the game show through.
    /// </summary>
    static readonly Color BACKDROP = Color.FromBytes(20, 10, 26, 0.94f);
    static readonly Color GAUGE_BACK = Color.FromBytes(29, 16, 34);
    static readonly Color TITLE_GOLD = Color.FromBytes(255, 211, 74);
    /// <summary>
    /// Used as the scale of the white sprite, which the layout takes to be one unit square.
    /// </summary>
    static readonly Vector2 BACKDROP_SIZE = new(7.6f, 13.2f);
    static readonly Vector2 VIDEO_PANEL_SIZE = new(6.4f, 8.6f);
    static readonly Vector2 LIST_PANEL_SIZE = new(6.8f, 10.8f);
    const int HEROES = 10;
    /// <summary>
    /// Left and right are the anchors of the two columns. They stay 0.5 inside the list panel,
    /// whose half width is 3.4. The tenth leaderboard row lies at 3.35 - 9 * 0.72 = -3.13, above
    /// the footer at -4.55.
    /// </summary>
    const float ROW_TOP = 3.35f, ROW_STEP = 0.72f, ROW_LEFT = -2.9f, ROW_RIGHT = 2.9f;
    /// <summary>
    /// A full gauge runs from -2.9 to 1.4 and leaves the last 1.5 units of the row to the
    /// percentage.
    /// </summary>
    const float GAUGE_WIDTH = 4.3f, GAUGE_HEIGHT = 0.13f;
    const int VIDEO_COINS = 5;

    public static ServiceScreens Build()
    {
        var oRoot = Node("ServiceScreens", null, Vector3.Zero);
        // The component is in place before its fields are, so all three builders have to run
        // before a screen is used.
        var oScreens = oRoot.AddComponent(new ServiceScreens());
        BuildVideo(oScreens, oRoot);
        BuildLeaderboard(oScreens, oRoot);
        BuildAchievements(oScreens, oRoot);
        return oScreens;
    }

    static void BuildVideo(ServiceScreens _oScreens, SceneObject _oParent)
    {
        var oRoot = _oScreens.m_oVideoRoot = Backdrop("Video", _oParent, VIDEO_PANEL_SIZE);
        var oTitle = _oScreens.m_oVideoTitle = Node("Title", oRoot, new Vector3(0f, 3.25f, 0f));
        Text(oTitle, "VORLIX", FONT_OUTLINE, 1.1f, TITLE_GOLD);
        _oScreens.m_oVideoCaption = Text(Node("Caption", oRoot, new Vector3(0f, 2.05f, 0f)), "", FONT, 0.3f, Color.White);

        var oHero = _oScreens.m_oVideoHero = Node("Hero", oRoot, new Vector3(0f, -2.3f, 0f));
        oHero.LocalScale = new Vector3(2.9f);
        var oRig = _oScreens.m_oVideoHeroRig = oHero.AddComponent(new Rig { RigName = "Hero" });
        oRig.SortingLayerName = SORTING_LAYER;
        oRig.OrderInLayer = ORDER_ART;
        oRig.SetSkin(Player.GetSkinNameFile(0));

        _oScreens.m_oVideoCoins = new SpriteRenderer[VIDEO_COINS];
        // The coins all start at the middle of the screen, one on top of another; the array gives
        // access to each for placing it.
        for (int i = 0; i < VIDEO_COINS; i++)
            _oScreens.m_oVideoCoins[i] = Sprite(Node("Coin", oRoot, Vector3.Zero), "Coin_0", ORDER_ART);

        _oScreens.m_oVideoCountdown = Text(Node("Countdown", oRoot, new Vector3(0f, -3.7f, 0f)), "", FONT_OUTLINE, 0.5f, Color.White);
        // Turns the button's rectangle from screen pixels into HUD units measured from the centre.
        // On a 720 by 1280 screen a centre of (660, 1200) becomes (300, 560) * 0.01 = (3, 5.6). No
        // axis is flipped, so y must grow the same way in both. The picture thus follows
        // VideoInterlude's rectangle, and moving the button means changing that rectangle; the
        // result is fixed at build time.
        var vClose = (VideoInterlude.CloseButton.Center - new Vector2(Input.ScreenWidth, Input.ScreenHeight) * 0.5f) * UNITS_PER_PIXEL;
        Sprite(Node("Close", oRoot, new Vector3(vClose, 0f)), "UIClose", ORDER_TEXT);
    }

    static void BuildLeaderboard(ServiceScreens _oScreens, SceneObject _oParent)
    {
        var oRoot = _oScreens.m_oLeaderboardRoot = Backdrop("Leaderboard", _oParent, LIST_PANEL_SIZE);
        _oScreens.m_oLeaderboardTitle = Text(Node("Title", oRoot, new Vector3(0f, 4.45f, 0f)), "", FONT_OUTLINE, 0.6f, TITLE_GOLD);
        _oScreens.m_oLeaderboardNames = new TextMesh[HEROES];
        _oScreens.m_oLeaderboardHeights = new TextMesh[HEROES];
        for (int i = 0; i < HEROES; i++)
        {
            // Row 3, for example, lies at 3.35 - 2.16 = 1.19. Names grow rightwards from the left
            // column and heights leftwards from the right one.
            float fY = ROW_TOP - i * ROW_STEP;
            _oScreens.m_oLeaderboardNames[i] = Text(Node("Name", oRoot, new Vector3(ROW_LEFT, fY, 0f)), "", FONT, 0.36f, Color.White, TextAnchor.MiddleLeft);
            _oScreens.m_oLeaderboardHeights[i] = Text(Node("Height", oRoot, new Vector3(ROW_RIGHT, fY, 0f)), "", FONT, 0.36f, Color.White, TextAnchor.MiddleRight);
        }
        _oScreens.m_oLeaderboardFooter = Text(Node("Footer", oRoot, new Vector3(0f, -4.55f, 0f)), "", FONT, 0.3f, Color.White);
    }

    static void BuildAchievements(ServiceScreens _oScreens, SceneObject _oParent)
    {
        var oRoot = _oScreens.m_oAchievementsRoot = Backdrop("Achievements", _oParent, LIST_PANEL_SIZE);
        _oScreens.m_oAchievementsTitle = Text(Node("Title", oRoot, new Vector3(0f, 4.45f, 0f)), "", FONT_OUTLINE, 0.6f, TITLE_GOLD);
        // The arrays run parallel to ACHIEVEMENTS, so index i means the same achievement in each.
        int iCount = GamesServiceIds.ACHIEVEMENTS.Length;
        _oScreens.m_oAchievementNames = new TextMesh[iCount];
        _oScreens.m_oAchievementPercents = new TextMesh[iCount];
        _oScreens.m_oAchievementBars = new SpriteRenderer[iCount];
        _oScreens.m_oAchievementBarPivots = new SceneObject[iCount];
        _oScreens.m_oAchievementTicks = new SceneObject[iCount];
        // The screen needs the full width to turn a share of progress into a pivot scale.
        _oScreens.m_fBarWidth = GAUGE_WIDTH;
        for (int i = 0; i < iCount; i++)
        {
            // Rows start at 3.45 and step by 0.76, so row 2 lies at 1.93 and row 9 at -3.39. The
            // step does not adapt to the count: an eleventh row would put its gauge at -4.35,
            // almost on the footer at -4.55.
            float fY = ROW_TOP + 0.1f - i * (ROW_STEP + 0.04f);
            var oName = Text(Node("Name", oRoot, new Vector3(ROW_LEFT, fY + 0.12f, 0f)), "", FONT, 0.26f, Color.White, TextAnchor.MiddleLeft);
            _oScreens.m_oAchievementNames[i] = oName;

            // Centred on the full gauge at -2.9 + 2.15 = -0.75. The extra 0.08 in width and height
            // leaves a rim of 0.04 all round the fill.
            var oBack = Sprite(Node("GaugeBack", oRoot, new Vector3(ROW_LEFT + GAUGE_WIDTH * 0.5f, fY - 0.2f, 0f)), "UIWhite", ORDER_ART);
            oBack.Owner.LocalScale = new Vector3(GAUGE_WIDTH + 0.08f, GAUGE_HEIGHT + 0.08f, 1f);
            oBack.Color = GAUGE_BACK;
            // The pivot stands on the gauge's left edge and the fill sits half a unit to its
            // right, so scaling the pivot in x makes the fill grow rightwards from that edge. At
            // 40 percent the scale is 4.3 * 0.4 = 1.72 and the fill runs from -2.9 to -1.18.
            var oPivot = Node("Gauge", oRoot, new Vector3(ROW_LEFT, fY - 0.2f, 0f));
            oPivot.LocalScale = new Vector3(0f, GAUGE_HEIGHT, 1f);
            _oScreens.m_oAchievementBarPivots[i] = oPivot;
            _oScreens.m_oAchievementBars[i] = Sprite(Node("Fill", oPivot, new Vector3(0.5f, 0f, 0f)), "UIWhite", ORDER_ART + 1);

            _oScreens.m_oAchievementPercents[i] = Text(Node("Percent", oRoot, new Vector3(ROW_RIGHT, fY - 0.2f, 0f)), "", FONT, 0.3f, Color.White, TextAnchor.MiddleRight);
            var oTick = Node("Done", oRoot, new Vector3(ROW_RIGHT - 0.15f, fY + 0.16f, 0f));
            Sprite(oTick, "UITick", ORDER_ART + 2);
            // The node is stored, not its renderer, so the tick can be switched on and off as an
            // object.
            _oScreens.m_oAchievementTicks[i] = oTick;
        }
        _oScreens.m_oAchievementsFooter = Text(Node("Footer", oRoot, new Vector3(0f, -4.55f, 0f)), "", FONT, 0.3f, Color.White);
    }

    /// <summary>A screen's root: the dimmed game behind a panel.</summary>
    static SceneObject Backdrop(string _sName, SceneObject _oParent, Vector2 _vPanel)
    {
        var oRoot = Node(_sName, _oParent, Vector3.Zero);
        var oDim = Sprite(Node("Backdrop", oRoot, Vector3.Zero), "UIWhite", ORDER_BACK);
        oDim.Owner.LocalScale = new Vector3(BACKDROP_SIZE, 1f);
        oDim.Color = BACKDROP;
        var oPanel = Sprite(Node("Panel", oRoot, Vector3.Zero), "UIPanel", ORDER_PANEL);
        // Sliced drawing stretches the middle of the picture and keeps its corners, so one panel
        // picture serves both panel sizes.
        oPanel.DrawMode = SpriteDrawMode.Sliced;
        oPanel.Size = _vPanel;
        return oRoot;
    }

    /// <summary>
    /// Only the common root is made with a null parent.
    /// </summary>
    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, LAYER);

    static SpriteRenderer Sprite(SceneObject _oObject, string _sName, int _iOrder) =>
        TemplateParts.Sprite(_oObject, _sName, SORTING_LAYER, _iOrder);

    /// <summary>
    /// Text is centred unless an anchor is given; the list rows pass left or right to line up their
    /// columns.
    /// </summary>
    static TextMesh Text(SceneObject _oObject, string _sText, string _sFont, float _fSize, Color _oColor, TextAnchor _eAnchor = TextAnchor.MiddleCenter)
    {
        var oText = TemplateParts.Text(_oObject, _sText, _sFont, _fSize, _eAnchor, SORTING_LAYER, ORDER_TEXT);
        oText.Color = _oColor;
        return oText;
    }
}
