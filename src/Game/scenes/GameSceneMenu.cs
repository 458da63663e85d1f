/*
 * Assembles the menu and the options window in one pass of Build, which writes its results into
 * the fields of the HudManager it is given. The four menu buttons hang from two anchor nodes on
 * the HUD layer, while the options window is a root node of its own on the windows' layer. Build
 * sets the button offsets and button fields first and only then calls SetInitButtonPositions.
 * BuildOptions makes its nodes before the HUDOption component that refers to them. The helpers
 * Tap, WindowText, Fit and WindowNode are internal because GameSceneSkins builds its windows with
 * them too.
 */
using System.Numerics;
using Vorlix.Engine;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>
/// Builds the menu of the game scene: the logo and the four menu buttons on the HUD, and the options window on the
/// windows camera with its tap areas.
/// </summary>
static class GameSceneMenu
{
    const string HUD_LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    const string FONT_OUTLINE = "RoundOutline";
    const string LOGO_RIG = "MenuLogo";
    /// <summary>
    /// Higher numbers draw over lower ones in the one sorting layer. A button's label takes
    /// BUTTON_ORDER + 2 = 222 and its badge 224, both under the logo at 230, and the options window
    /// starts at 320, above them all.
    /// </summary>
    const int BUTTON_ORDER = 220, LOGO_ORDER = 230, PANEL_ORDER = 320, CONTENT_ORDER = 322, LABEL_ORDER = 324;

    /// <summary>Where the menu buttons hang from: the bottom of the HUD, and its top for the missions.</summary>
    static readonly Vector3 BOTTOM = new(0f, -CameraSetups.HudHalfHeight, 0f), TOP = new(0f, CameraSetups.HudHalfHeight, 0f);
    /// <summary>
    /// These offsets go to the HudManager; the button nodes themselves are created at the origin of
    /// their anchor.
    /// </summary>
    const float BUTTON_X_SIDE = 2.35f, BUTTON_Y_SIDE = 1.3f, BUTTON_Y_MIDDLE = 1.15f;
    const float MENU_BUTTON_SIZE = 1.6f;
    static readonly Vector3 BADGE_AT = new(0.55f, 0.55f, 0f);
    const float MENU_LABEL_Y = -0.62f, MENU_LABEL_SIZE = 0.3f, MENU_LABEL_WIDTH = 1.7f;

    /// <summary>
    /// Centred on the window, so the panel reaches 3.7 to each side and 4.7 up and down; the
    /// positions below are measured from that same middle.
    /// </summary>
    static readonly Vector2 PANEL_SIZE = new(7.4f, 9.4f);
    const float TITLE_Y = 3.95f, TITLE_SIZE = 0.9f, TITLE_WIDTH = 5f;
    /// <summary>
    /// A row runs from left to right: a button ending at -2.2 + 0.95 = -1.25, its label from -1.1
    /// to at most 0.9, and the volume step centred at 2.2. The two rows are 1.95 apart, just more
    /// than the 1.9 height of a button's tap area, so the areas do not overlap.
    /// </summary>
    const float MUSIC_Y = 2.0f, EFFECTS_Y = 0.05f, ROW_BUTTON_X = -2.2f, ROW_LABEL_X = -1.1f, STEP_X = 2.2f;
    const float ROW_LABEL_SIZE = 0.5f, ROW_LABEL_WIDTH = 2.0f;
    /// <summary>
    /// With tap areas 1.9 wide, a spacing of 2.3 leaves 0.4 between neighbours, and 0.2 between
    /// labels of the full 2.1 width.
    /// </summary>
    const float ROUND_Y = -2.55f, ROUND_X = 2.3f;
    static readonly Vector2 ROUND_SIZE = new(1.9f), STEP_SIZE = new(1.8f, 1.2f);
    const float ROUND_LABEL_Y = -1.35f, ROUND_LABEL_SIZE = 0.34f, ROUND_LABEL_WIDTH = 2.1f;
    static readonly Vector3 EXIT_AT = new(3.35f, 4.35f, 0f);
    const float EXIT_SIZE = 1.1f;
    /// <summary>
    /// Tap areas sit in front of the panel's own, far enough that the sway never turns a button's centre behind the
    /// panel's: a tap on a button is the button's.
    /// </summary>
    const float TAP_FRONT_Z = -0.4f;
    static readonly Color LABEL = Color.FromBytes(255, 232, 196);

    /// <summary>
    /// The language is read once here and passed down, so the menu and the options window agree.
    /// </summary>
    public static void Build(HudManager _oHud, Camera _oWindowCamera)
    {
        bool bSpanish = Helpers.Spanish();
        var oRoot = _oHud.Owner;
        _oHud.BUTTON_X_WEAPON = -BUTTON_X_SIDE;
        _oHud.BUTTON_X_SKIN = BUTTON_X_SIDE;
        _oHud.BUTTON_Y = BUTTON_Y_SIDE;
        _oHud.BUTTON_Y_CENTRAL = BUTTON_Y_MIDDLE;

        var oBottom = HudNode("MenuBottom", oRoot, BOTTOM);
        var oTop = HudNode("MenuTop", oRoot, TOP);
        _oHud.m_oButtonWeapons = MenuButton("ButtonWeapons", oBottom, HUD_WINDOW.WEAPONS, "MenuButtonWeapons", bSpanish ? "ARMAS" : "WEAPONS");
        _oHud.m_oButtonSkins = MenuButton("ButtonSkins", oBottom, HUD_WINDOW.SKINS, "MenuButtonHeroes", bSpanish ? "HÉROES" : "HEROES");
        _oHud.m_oButtonOptions = MenuButton("ButtonOptions", oBottom, HUD_WINDOW.OPTIONS, "MenuButtonOptions", bSpanish ? "OPCIONES" : "OPTIONS");
        _oHud.m_oButtonMissions = MenuButton("ButtonMissions", oTop, HUD_WINDOW.MISSIONS, "MenuButtonMissions", bSpanish ? "MISIONES" : "MISSIONS");
        _oHud.m_oNotificationWeapon = Badge(_oHud.m_oButtonWeapons);
        _oHud.m_oNotificationSkins = Badge(_oHud.m_oButtonSkins);
        _oHud.m_oNotificationMission = Badge(_oHud.m_oButtonMissions);
        // Called after the offsets, buttons and badges are in place, because MenuButton leaves
        // each button at its anchor's origin.
        _oHud.SetInitButtonPositions();

        var oLogo = HudNode("Logo", oRoot, HudManager.LOGO_RAISED).AddComponent(new Rig { RigName = LOGO_RIG });
        oLogo.SortingLayerName = SORTING_LAYER;
        oLogo.OrderInLayer = LOGO_ORDER;
        _oHud.m_oLogo = oLogo;

        _oHud.m_oHUDOptions = BuildOptions(_oWindowCamera, bSpanish);
    }

    /// <summary>
    /// The component added below has the same name as this method; in "new MenuButton" the name
    /// means the type. The tap area is a square around the button's origin that also covers the
    /// middle of the label.
    /// </summary>
    static SceneObject MenuButton(string _sName, SceneObject _oParent, HUD_WINDOW _eWindow, string _sSprite, string _sLabel)
    {
        var oButton = HudNode(_sName, _oParent, Vector3.Zero);
        TemplateParts.Sprite(oButton, _sSprite, SORTING_LAYER, BUTTON_ORDER);
        var oLabel = TemplateParts.Text(HudNode("Label", oButton, new Vector3(0f, MENU_LABEL_Y, 0f)), _sLabel, FONT_OUTLINE, MENU_LABEL_SIZE,
            TextAnchor.MiddleCenter, SORTING_LAYER, BUTTON_ORDER + 2);
        Fit(oLabel, MENU_LABEL_WIDTH);
        oButton.AddComponent(new BoxCollider { Size = new Vector2(MENU_BUTTON_SIZE), IsTrigger = true });
        oButton.AddComponent(new TouchButton());
        oButton.AddComponent(new MenuButton { m_eWindow = _eWindow });
        return oButton;
    }

    /// <summary>The news badge at a button's shoulder, hidden until the store, the heroes or the missions have news.</summary>
    static SceneObject Badge(SceneObject _oButton)
    {
        var oBadge = HudNode("Notification", _oButton, BADGE_AT);
        var oSprite = TemplateParts.Sprite(oBadge, "MenuBadge", SORTING_LAYER, BUTTON_ORDER + 4);
        oBadge.AddComponent(new NotificationBack { m_oParent = _oButton, m_oSprite = oSprite });
        // Only the node is switched off; the HudManager keeps the reference and can show it again.
        oBadge.SetActive(false);
        return oBadge;
    }

    static HUDOption BuildOptions(Camera _oWindowCamera, bool _bSpanish)
    {
        var oWindow = WindowNode("HUDOption", null, HUDOption.CLOSED_POSITION);
        // The panel has a tap area of its own, named BLOCK_EXIT, so a tap between the buttons
        // meets the panel.
        var oPanel = WindowNode(HUDOption.BLOCK_EXIT, oWindow, Vector3.Zero);
        var oPanelSprite = TemplateParts.Sprite(oPanel, "OptionsPanel", SORTING_LAYER, PANEL_ORDER);
        oPanelSprite.DrawMode = SpriteDrawMode.Sliced;
        oPanelSprite.Size = PANEL_SIZE;
        oPanel.AddComponent(new BoxCollider { Size = PANEL_SIZE, IsTrigger = true });
        Fit(WindowText(oWindow, new Vector3(0f, TITLE_Y, 0f), _bSpanish ? "OPCIONES" : "OPTIONS", TITLE_SIZE, TextAnchor.MiddleCenter, Color.White),
            TITLE_WIDTH);

        var oSound = Tap(oWindow, HUDOption.BUTTON_SOUND, new Vector3(ROW_BUTTON_X, MUSIC_Y, TAP_FRONT_Z), "OptionsButtonMusic", ROUND_SIZE);
        var oFX = Tap(oWindow, HUDOption.BUTTON_FX, new Vector3(ROW_BUTTON_X, EFFECTS_Y, TAP_FRONT_Z), "OptionsButtonEffects", ROUND_SIZE);
        Fit(WindowText(oWindow, new Vector3(ROW_LABEL_X, MUSIC_Y, 0f), _bSpanish ? "MÚSICA" : "MUSIC", ROW_LABEL_SIZE, TextAnchor.MiddleLeft, LABEL),
            ROW_LABEL_WIDTH);
        Fit(WindowText(oWindow, new Vector3(ROW_LABEL_X, EFFECTS_Y, 0f), _bSpanish ? "EFECTOS" : "EFFECTS", ROW_LABEL_SIZE, TextAnchor.MiddleLeft, LABEL),
            ROW_LABEL_WIDTH);
        // The volume steps are pictures without tap areas; the tap areas of a row are on its round
        // button.
        var oSoundStep = Step(oWindow, new Vector3(STEP_X, MUSIC_Y, 0f));
        var oFXStep = Step(oWindow, new Vector3(STEP_X, EFFECTS_Y, 0f));

        var oRanking = Tap(oWindow, HUDOption.BUTTON_RANKING, new Vector3(-ROUND_X, ROUND_Y, TAP_FRONT_Z), "OptionsButtonRanking", ROUND_SIZE);
        var oAchieves = Tap(oWindow, HUDOption.BUTTON_ACHIEVES, new Vector3(0f, ROUND_Y, TAP_FRONT_Z), "OptionsButtonAchievements", ROUND_SIZE);
        var oCredits = Tap(oWindow, HUDOption.BUTTON_CREDITS, new Vector3(ROUND_X, ROUND_Y, TAP_FRONT_Z), "OptionsButtonCredits", ROUND_SIZE);
        RoundLabel(oRanking, _bSpanish ? "RÉCORDS" : "RANKINGS");
        RoundLabel(oAchieves, _bSpanish ? "LOGROS" : "TROPHIES");
        RoundLabel(oCredits, _bSpanish ? "CRÉDITOS" : "CREDITS");
        // EXIT_AT has a depth of zero, so its Z is replaced to bring the button in front of the
        // panel like the others.
        var oExit = Tap(oWindow, HUDOption.EXIT, EXIT_AT with { Z = TAP_FRONT_Z }, "OptionsButtonClose", new Vector2(EXIT_SIZE));

        return oWindow.AddComponent(new HUDOption
        {
            m_oButtonSound = oSound,
            m_oButtonFX = oFX,
            // The rankings button pulses the achievements one and the other way round: each holds the other.
            m_oButtonGamesService = oAchieves,
            m_oButtonGamesServiceAchieve = oRanking,
            m_oButtonCredits = oCredits,
            m_oSoundVolume = oSoundStep,
            m_oFXVolume = oFXStep,
            cam = _oWindowCamera,
        });
    }

    /// <summary>A window's button: its art and its tap area, named for what a tap on it does.</summary>
    internal static SceneObject Tap(SceneObject _oParent, string _sName, Vector3 _vAt, string _sSprite, Vector2 _vSize)
    {
        // The tap area's size is given separately from the art, which keeps its own size. No
        // TouchButton is added, so the node's name is what tells one button from another.
        var oButton = WindowNode(_sName, _oParent, _vAt);
        TemplateParts.Sprite(oButton, _sSprite, SORTING_LAYER, CONTENT_ORDER);
        oButton.AddComponent(new BoxCollider { Size = _vSize, IsTrigger = true });
        return oButton;
    }

    /// <summary>
    /// Starts with the picture of the highest volume step; HUDOption holds the renderer.
    /// </summary>
    static SpriteRenderer Step(SceneObject _oParent, Vector3 _vAt) =>
        TemplateParts.Sprite(WindowNode("VolumeStep", _oParent, _vAt), HudManager.VolumeSprite(AudioController.VOLUME_STEP_MAX), SORTING_LAYER,
            CONTENT_ORDER);

    /// <summary>
    /// The label is a child of its button and so moves with it; its height is measured from the
    /// button's middle.
    /// </summary>
    static void RoundLabel(SceneObject _oButton, string _sText) =>
        Fit(WindowText(_oButton, new Vector3(0f, ROUND_LABEL_Y, 0f), _sText, ROUND_LABEL_SIZE, TextAnchor.MiddleCenter, LABEL), ROUND_LABEL_WIDTH);

    internal static TextMesh WindowText(SceneObject _oParent, Vector3 _vAt, string _sText, float _fSize, TextAnchor _eAnchor, Color _oColor,
        string _sFont = FONT_OUTLINE)
    {
        var oText = TemplateParts.Text(WindowNode("Text", _oParent, _vAt), _sText, _sFont, _fSize, _eAnchor, SORTING_LAYER, LABEL_ORDER);
        oText.Color = _oColor;
        return oText;
    }

    /// <summary>The longer language's words shrink to the room they have.</summary>
    internal static TextMesh Fit(TextMesh _oText, float _fWidth)
    {
        // Shrinks but never enlarges: words 2.5 wide in a room of 2 have their size multiplied by
        // 2 / 2.5 = 0.8. Text of zero width skips the division. The width is measured once, so
        // words set later need fitting again.
        float fWidth = _oText.TextBounds.Width;
        if (fWidth > _fWidth) _oText.Size *= _fWidth / fWidth;
        return _oText;
    }

    static SceneObject HudNode(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, HUD_LAYER);

    /// <summary>
    /// Differs from HudNode only in the layer, which decides whether a node belongs to the windows
    /// or to the HUD.
    /// </summary>
    internal static SceneObject WindowNode(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, WindowTap.LAYER);
}
