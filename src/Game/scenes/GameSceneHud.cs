using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds the HUD hub: the life bar, the metres, the coin box, the height bar at the right edge, the record banner and the flash.</summary>
static class GameSceneHud
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    /// <summary>The height bar hangs from the bottom-right corner of the HUD.</summary>
    static readonly Vector3 RIGHT_ANCHOR = new(HUD_HALF_WIDTH, -6.0f, 0f);
    /// <summary>Between the left column (portrait, life, weapon) and the height bar, and no wider than that room.</summary>
    /// <summary>Centred over the shaft, under the metres and clear of the life bar and the weapon panel.</summary>
    static readonly Vector3 BANNER_POSITION = new(0f, 3.6f, 0f);
    const float BANNER_TEXT_SIZE = 0.8f, BANNER_WIDTH = 4.9f;
    const int BANNER_ORDER = 250;

    static readonly Vector3 UPPER_LEFT = new(-HUD_HALF_WIDTH, CameraSetups.HudHalfHeight, 0f);
    static readonly Vector3 UPPER_RIGHT = new(HUD_HALF_WIDTH, CameraSetups.HudHalfHeight, 0f);
    static readonly Vector3 TOP_CENTRE = new(0f, CameraSetups.HudHalfHeight, 0f);
    const float HUD_HALF_WIDTH = CameraSetups.HudHalfHeight * 9f / 16f;
    /// <summary>The hero's framed head at the top-left corner, above the life bar.</summary>
    static readonly Vector3 PORTRAIT_POSITION = new(0.62f, -0.62f, 0f);
    const string PORTRAIT_RIG = "HUDPortrait";
    /// <summary>Under the portrait.</summary>
    static readonly Vector3 LIFE_POSITION = new(0.5f, -2.0f, 0f);
    static readonly Vector3 WEAPON_PANEL_POSITION = new(0.75f, -0.45f, 0f);
    /// <summary>The panel's places are laid out large; it sits small under the life bar.</summary>
    const float WEAPON_PANEL_SCALE = 0.72f;
    /// <summary>The store's drawing of the weapon, shrunk to sit on the panel.</summary>
    const float WEAPON_ICON_SCALE = 0.7f;
    static readonly Vector3 METERS_POSITION = new(-1.1f, -0.55f, 0f);
    const float METERS_SIZE = 0.75f;
    const float COIN_TEXT_SIZE = 0.45f;
    /// <summary>Six digits fit as they are; a seventh shrinks them, so the box, pushed right as its count grows, stays on screen.</summary>
    const float COIN_TEXT_ROOM = 1.8f;
    static readonly Vector3 COIN_ICON_POSITION = new(-0.45f, 0f, 0f);
    const int HUD_ORDER = 200, FLASH_ORDER = 380;
    const string BOSS_PORTRAIT_RIG = "BossPortrait";
    /// <summary>The boss bar stands this far in from the edge, clear of the height bar.</summary>
    const float BOSS_BAR_CLEARANCE = 0.4f;
    /// <summary>Under the metres, clear of the height bar's top end.</summary>
    /// <summary>The portrait is the pause button; a small pause badge on its lower right corner says so.</summary>
    static readonly Vector3 PAUSE_BADGE_POSITION = new(0.42f, -0.4f, 0f);
    const float PAUSE_BUTTON_SIZE = 1.1f, PAUSE_BADGE_SCALE = 0.5f, PAUSE_CHOICE_SIZE = 3f;
    static readonly Vector3 PAUSE_GROUP_POSITION = new(0f, 0.3f, 0f);
    static readonly Vector3 PAUSE_TITLE_POSITION = new(0f, 2.3f, 0f);
    const float PAUSE_TITLE_SIZE = 1.6f;
    const int PAUSE_BACK_ORDER = 300, PAUSE_ORDER = 310;
    /// <summary>Below the resume and retry buttons and above the run's mission rows, in the title's own units (it is scaled by the pause).</summary>
    const float PAUSE_VOLUME_X = 1.35f, PAUSE_VOLUME_Y = -4.95f, PAUSE_VOLUME_GAP = 0.55f, PAUSE_VOLUME_ICON_SCALE = 0.6f;
    /// <summary>In front of the game camera, on the plane of the level, a little larger than its view.</summary>
    static readonly Vector3 PAUSE_BACK_POSITION = new(0f, 0f, -CameraSetups.FlatCameraZ);
    static readonly Vector3 PAUSE_BACK_SIZE = new(11f, 19f, 1f);
    /// <summary>The weapon panel's tap area, in the panel's units before its scale: the icon and the counts.</summary>
    static readonly Vector2 WEAPON_PANEL_TAP_SIZE = new(1.8f, 1.6f);
    static readonly Vector3 WEAPON_PANEL_TAP_POSITION = new(0.22f, -4.62f, 0f);
    static readonly Vector3 FLASH_SIZE = new(7.6f, 13.2f, 1f);

    public static HudManager Build(GameSceneManager _oManager)
    {
        HUDMettersTemplates.Register();
        var oRoot = Node("HudManager", null, Vector3.Zero);
        var oHud = oRoot.AddComponent(new HudManager());
        oHud.m_oHUDMetters = BuildHeightBar(oRoot);
        oHud.m_oHudBossLife = BuildBossLife(oHud.m_oHUDMetters.Owner.Parent!);
        oHud.m_oHudNewRecord = BuildRecordBanner(oRoot);

        var oUpperLeft = oHud.m_oHUDUpperLeft = Node("HUDUpperLeft", oRoot, UPPER_LEFT);
        oHud.hudFace = BuildPortrait(oUpperLeft);
        oHud.m_oHudLife = BuildLife(oUpperLeft);
        oHud.m_oHudWeaponManager = BuildWeaponPanel(oUpperLeft);
        var oUpperRight = oHud.m_oHUDUpperRight = Node("HUDUpperRight", oRoot, UPPER_RIGHT);
        oHud.hudMetersText = Text(Node("Meters", oUpperRight, METERS_POSITION), "0M", "RoundOutline", METERS_SIZE, TextAnchor.MiddleRight);
        BuildCoinBox(oHud, Node("TopCentre", oRoot, TOP_CENTRE));
        _oManager.flashManager = BuildFlash(oRoot);
        BuildPauseControls(_oManager, oHud, oRoot, oUpperLeft);
        GameSceneSticks.Build(oHud, oRoot);
        return oHud;
    }

    static Rig BuildPortrait(SceneObject _oParent)
    {
        var oFace = Node("HudFace", _oParent, PORTRAIT_POSITION).AddComponent(new Rig { RigName = PORTRAIT_RIG });
        oFace.SortingLayerName = SORTING_LAYER;
        oFace.OrderInLayer = HUD_ORDER;
        return oFace;
    }

    static HudLife BuildLife(SceneObject _oParent)
    {
        var oBar = Node("HudLife", _oParent, LIFE_POSITION);
        var oParts = new SpriteRenderer[HudLife.MAX_SEGMENTS];
        for (int i = 0; i < oParts.Length; i++)
            oParts[i] = TemplateParts.Sprite(Node("LifePart", oBar, Vector3.Zero), "LifeBar08", SORTING_LAYER, HUD_ORDER);
        return oBar.AddComponent(new HudLife { m_oLifePart = oParts });
    }

    /// <summary>The panel's own places are taken from the weapon in hand; its origin sits in from the left edge.</summary>
    static HudWeaponManager BuildWeaponPanel(SceneObject _oParent)
    {
        var oPanel = Node("HudWeapon", _oParent, WEAPON_PANEL_POSITION);
        oPanel.LocalScale = new Vector3(WEAPON_PANEL_SCALE);
        var oBack = TemplateParts.Sprite(Node("Back", oPanel, new Vector3(0.22f, -4.62f, 0f)), "HUDWeaponPanel", SORTING_LAYER, HUD_ORDER - 2);
        var oIcon = TemplateParts.Sprite(Node("Icon", oPanel, new Vector3(0f, -4.34f, 0f)), "", SORTING_LAYER, HUD_ORDER);
        oIcon.Scale = new Vector2(WEAPON_ICON_SCALE);
        var oAmmo = Text(Node("Ammo", oPanel, new Vector3(0.58f, -4.87f, 0f)), "", "RoundOutline", 0.42f, TextAnchor.MiddleLeft);
        var oTime = Text(Node("Time", oPanel, new Vector3(-0.2f, -5.05f, 0f)), "", "Round", 0.26f, TextAnchor.MiddleLeft);
        var oBarBack = TemplateParts.Sprite(Node("BarBack", oPanel, new Vector3(-0.5f, -5.15f, 0f)), "HUDWeaponTimeBarBack", SORTING_LAYER, HUD_ORDER - 1);
        var oBarParent = Node("Bar", oPanel, new Vector3(-0.5f, -5.15f, 0f));
        var oBar = TemplateParts.Sprite(Node("Fill", oBarParent, Vector3.Zero), "HUDWeaponTimeBar", SORTING_LAYER, HUD_ORDER);
        var oInfinite = TemplateParts.Sprite(Node("Infinite", oPanel, new Vector3(-0.5f, -3.85f, 0f)), "HUDWeaponInfinite", SORTING_LAYER, HUD_ORDER + 1);
        oInfinite.Owner.SetActive(false);
        return oPanel.AddComponent(new HudWeaponManager
        {
            m_oHudSpriteWeapon = oIcon,
            m_oHudTextAmmo = oAmmo,
            m_oHudTextAmmoTotal = oTime,
            m_oHudBackground = oBack,
            m_oHudBarBack = oBarBack,
            m_oHudBar = oBar,
            m_oParentBar = oBarParent,
            m_oInfiniite = oInfinite,
        });
    }

    static void BuildCoinBox(HudManager _oHud, SceneObject _oParent)
    {
        var oBox = Node("HudCoins", _oParent, Vector3.Zero);
        TemplateParts.Sprite(Node("Coin", oBox, COIN_ICON_POSITION), "Coin_0", SORTING_LAYER, HUD_ORDER).Scale = new Vector2(0.8f);
        var oText = TextRoom.Keep(Text(Node("Text", oBox, Vector3.Zero), "0", "RoundOutline", COIN_TEXT_SIZE, TextAnchor.MiddleLeft),
            COIN_TEXT_ROOM);
        _oHud.hudCoinText = oText;
        var oPlate = TemplateParts.Sliced(Node("Plate", oBox, Vector3.Zero), "HudCoinsPlate", SORTING_LAYER, Vector2.One, HUD_ORDER - 1);
        oPlate.Owner.SetActive(false);
        _oHud.m_oHudCoinsManager = oBox.AddComponent(new HudCoinsManager { m_oCoinText = oText, m_oPlate = oPlate });
    }

    /// <summary>
    /// The pause button over the portrait, and what the pause brings in: the dimmed backdrop, the title, the resume
    /// and retry buttons (placed and scaled in by the pause itself). The panel of the weapon resets the weapon.
    /// </summary>
    static void BuildPauseControls(GameSceneManager _oManager, HudManager _oHud, SceneObject _oRoot, SceneObject _oUpperLeft)
    {
        var oPause = Node("ButtonPause", _oUpperLeft, PORTRAIT_POSITION);
        oPause.AddComponent(new BoxCollider { Size = new Vector2(PAUSE_BUTTON_SIZE), IsTrigger = true });
        oPause.AddComponent(new TouchButton());
        oPause.AddComponent(new ButtonPause());
        var oBadge = Node("PauseBadge", oPause, PAUSE_BADGE_POSITION);
        oBadge.LocalScale = new Vector3(PAUSE_BADGE_SCALE);
        TemplateParts.Sprite(oBadge, "UIButtonPause", SORTING_LAYER, HUD_ORDER + 3);
        oPause.SetActive(false);
        _oManager.pauseButton = oPause;

        // The backdrop dims the world only: it rides the game camera, so the HUD and the windows stay clear over it.
        var oGameCamera = _oManager.mainCamera?.Owner;
        var oBack = TemplateParts.Node("PauseBack", oGameCamera, PAUSE_BACK_POSITION, "Default");
        oBack.LocalScale = PAUSE_BACK_SIZE;
        _oManager.m_oPauseBack = TemplateParts.Sprite(oBack, "UIWhite", SORTING_LAYER, PAUSE_BACK_ORDER);
        _oManager.m_oPauseBack.Color = new Color(0f, 0f, 0f, 0f);
        oBack.SetActive(false);

        var oGroup = Node("PauseControls", _oRoot, PAUSE_GROUP_POSITION);
        _oManager.resumeButton = Button<ButtonResume>("ButtonResume", oGroup, Vector3.Zero, "UIButtonResume", PAUSE_CHOICE_SIZE, PAUSE_ORDER);
        _oManager.retryButton = Button<ButtonRetry>("ButtonRetry", oGroup, Vector3.Zero, "UIButtonRetry", PAUSE_CHOICE_SIZE, PAUSE_ORDER);
        var oTitle = Node("PauseTitle", oGroup, PAUSE_TITLE_POSITION);
        Text(oTitle, Helpers.Spanish() ? "PAUSA" : "PAUSE", "RoundOutline", PAUSE_TITLE_SIZE, TextAnchor.MiddleCenter).OrderInLayer = PAUSE_ORDER;
        _oManager.m_oPauseTitle = oTitle;
        // The volume steps ride with the title, so they come and go with the pause; they show what the options set.
        _oHud.m_oSoundVolumePause = PauseVolume(oTitle, "OptionsButtonMusic", -PAUSE_VOLUME_X, AudioController.AMBIENT_PERCENT);
        _oHud.m_oFXVolumePause = PauseVolume(oTitle, "OptionsButtonEffects", PAUSE_VOLUME_X, AudioController.FX_PERCENT);
        foreach (var oControl in (ReadOnlySpan<SceneObject>)[_oManager.resumeButton, _oManager.retryButton, oTitle]) oControl.SetActive(false);

        var oPanel = _oHud.m_oHudWeaponManager?.Owner;
        if (oPanel != null)
        {
            var oTap = Node("ButtonResetWeapon", oPanel, WEAPON_PANEL_TAP_POSITION);
            oTap.AddComponent(new BoxCollider { Size = WEAPON_PANEL_TAP_SIZE * WEAPON_PANEL_SCALE, IsTrigger = true });
            oTap.AddComponent(new TouchButton());
            oTap.AddComponent(new ButtonResetWeapon());
        }
    }

    /// <summary>A volume's icon beside its step, under the pause's buttons, in the title's units.</summary>
    static SpriteRenderer PauseVolume(SceneObject _oTitle, string _sIcon, float _fX, int _iStep)
    {
        var oIcon = TemplateParts.Sprite(Node("VolumeIcon", _oTitle, new Vector3(_fX - PAUSE_VOLUME_GAP, PAUSE_VOLUME_Y, 0f)), _sIcon, SORTING_LAYER, PAUSE_ORDER);
        oIcon.Scale = new Vector2(PAUSE_VOLUME_ICON_SCALE);
        return TemplateParts.Sprite(Node("VolumeStep", _oTitle, new Vector3(_fX + PAUSE_VOLUME_GAP, PAUSE_VOLUME_Y, 0f)),
            HudManager.VolumeSprite(_iStep), SORTING_LAYER, PAUSE_ORDER);
    }

    /// <summary>A round button: its picture, a tap area the size of it, and what it does.</summary>
    static SceneObject Button<T>(string _sName, SceneObject _oParent, Vector3 _vPosition, string _sSprite, float _fSize, int _iOrder = HUD_ORDER)
        where T : InRunButton, new()
    {
        var oButton = Node(_sName, _oParent, _vPosition);
        TemplateParts.Sprite(oButton, _sSprite, SORTING_LAYER, _iOrder);
        oButton.AddComponent(new BoxCollider { Size = new Vector2(_fSize), IsTrigger = true });
        oButton.AddComponent(new TouchButton());
        oButton.AddComponent(new T());
        return oButton;
    }

    static FlashManager BuildFlash(SceneObject _oParent)
    {
        var oFlash = Node("Flash", _oParent, Vector3.Zero);
        oFlash.LocalScale = FLASH_SIZE;
        var oSprite = TemplateParts.Sprite(oFlash, "UIWhite", SORTING_LAYER, FLASH_ORDER);
        var oManager = oFlash.AddComponent(new FlashManager { m_oSprite = oSprite });
        oFlash.SetActive(false);
        return oManager;
    }

    static TextMesh Text(SceneObject _oObject, string _sText, string _sFont, float _fSize, TextAnchor _eAnchor) =>
        TemplateParts.Text(_oObject, _sText, _sFont, _fSize, _eAnchor, SORTING_LAYER, HUD_ORDER);

    static HUDMetters BuildHeightBar(SceneObject _oParent)
    {
        var oAnchor = Node("RightAnchor", _oParent, RIGHT_ANCHOR);
        var oBar = Node("HUDMetters", oAnchor, Vector3.Zero);
        var oInit = TemplateParts.Sprite(Node("Init", oBar, Vector3.Zero), "HUDHeightBarInit", SORTING_LAYER, HUDMettersTemplates.MARK_ORDER);
        var oEnd = TemplateParts.Sprite(Node("End", oBar, Vector3.Zero), "HUDHeightBarEnd", SORTING_LAYER, HUDMettersTemplates.MARK_ORDER);
        return oBar.AddComponent(new HUDMetters { m_oInitSprite = oInit, m_oEndSprite = oEnd });
    }

    /// <summary>Beside the height bar, at the right edge, out of view until the boss comes.</summary>
    static HUDBossLife BuildBossLife(SceneObject _oRightAnchor)
    {
        var oRightMiddle = Node("RightMiddle", _oRightAnchor.Parent, new Vector3(HUD_HALF_WIDTH - BOSS_BAR_CLEARANCE, 0f, 0f));
        var oBar = Node("HUDBossLife", oRightMiddle, Vector3.Zero);
        var oParts = new SpriteRenderer[HUDBossLife.SEGMENTS];
        for (int i = 0; i < oParts.Length; i++)
            oParts[i] = TemplateParts.Sprite(Node("LifePart", oBar, Vector3.Zero), "LifeBar08", SORTING_LAYER, HUD_ORDER);
        var oPortrait = Node("Portrait", oBar, new Vector3(0f, 1.35f, 0f));
        var oFace = oPortrait.AddComponent(new Rig { RigName = BOSS_PORTRAIT_RIG });
        oFace.SortingLayerName = SORTING_LAYER;
        oFace.OrderInLayer = HUD_ORDER;
        return oBar.AddComponent(new HUDBossLife { m_oLifePart = oParts, m_oBossFace = oFace, m_oPortrait = oPortrait });
    }

    static NewRecord BuildRecordBanner(SceneObject _oParent)
    {
        var oBanner = Node("NewRecord", _oParent, BANNER_POSITION);
        var oTextObject = Node("Text", oBanner, Vector3.Zero);
        var oText = oTextObject.AddComponent(new TextMesh
        {
            Text = Helpers.Spanish() ? "¡NUEVO RÉCORD!" : "NEW RECORD!",
            FontName = "RoundOutline",
            Size = BANNER_TEXT_SIZE,
            Anchor = TextAnchor.MiddleCenter,
        });
        oText.SortingLayerName = SORTING_LAYER;
        oText.OrderInLayer = BANNER_ORDER;
        TemplateParts.Fit(oText, BANNER_WIDTH);
        var oRecord = oBanner.AddComponent(new NewRecord { m_oText = oText });
        oBanner.SetActive(false);
        return oRecord;
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, LAYER);
}
