/*
 * Builds the weapon store window as a tree of scene objects and hands the pieces to a HUDStore
 * component. Build makes the window node, the panel and the exit, then passes window and store
 * through BuildButtons, BuildInfo, BuildTracks and BuildUnlock, which fill the store's fields as
 * they create nodes; BuildVideo returns its button for Build to assign. The helpers at the end
 * wrap TemplateParts with this window's layer, sorting layer and font. Positions are local to the
 * parent node, so moving the window carries the whole tree. The class keeps only fixed layout
 * values between calls.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Builds the weapon store on the windows camera: the panel, two rows of weapon buttons, the selected weapon's
/// picture, name and stars, the three upgrade tracks with their buy buttons, the unlock offer and the video
/// button, each with its tap area.
/// </summary>
static class GameSceneStore
{
    const string SORTING_LAYER = "Hud01";
    const string FONT_OUTLINE = "RoundOutline";
    /// <summary>
    /// Higher orders draw in front. The coin on a price tag borrows SELECTOR_ORDER, because it has
    /// to lie over the tag at 324 and under the text at 328.
    /// </summary>
    const int PANEL_ORDER = 320, ROW_ORDER = 321, SLOT_ORDER = 322, CONTENT_ORDER = 324, SELECTOR_ORDER = 326, BADGE_ORDER = 327,
        TEXT_ORDER = 328;

    /// <summary>
    /// With PANEL_Y the panel spans x from -4.15 to 4.15 and y from -5.3 to 5.2, which bounds the
    /// positions below.
    /// </summary>
    static readonly Vector2 PANEL_SIZE = new(8.3f, 10.5f);
    const float PANEL_Y = -0.05f;
    /// <summary>
    /// The panel's tap area lies well behind the buttons, so that however the window turns a button is nearer the
    /// camera than the panel and takes its taps; it is shifted back along x by what that depth moves it at rest.
    /// </summary>
    const float PANEL_TAP_DEPTH = 1.5f;
    /// <summary>
    /// The title may reach 2.8 to either side of the centre, which keeps it clear of the exit's tap
    /// area, whose left edge is at 3.75 - 0.55 = 3.2.
    /// </summary>
    const float TITLE_Y = 4.45f, TITLE_SIZE = 0.85f, TITLE_WIDTH = 5.6f;
    static readonly Vector3 EXIT_AT = new(3.75f, 4.85f, 0f);
    const float EXIT_SIZE = 1.1f;

    /// <summary>
    /// One entry per row, indexed by weapon number divided by BUTTONS_PER_ROW, so WEAPON_COUNT may
    /// not exceed two full rows without a third entry here. The rows lie 1.45 apart and a slot's
    /// tap area is 1.36 high, which leaves 0.09 between them.
    /// </summary>
    static readonly float[] BUTTON_ROWS_Y = [3.05f, 1.6f];
    const float SLOT_SIZE = 1.36f, BOX_SCALE = 0.29f, SELECTOR_SIZE = 1.5f;
    static readonly Vector3 BUTTON_BADGE_AT = new(0.42f, -0.42f, 0f);

    static readonly Vector3 PICTURE_AT = new(-2.2f, 0.05f, 0f);
    const float PICTURE_HOLDER_SCALE = 2.35f;
    static readonly Vector3 NAME_AT = new(-0.3f, 0.42f, 0f);
    const float NAME_SIZE = 0.5f, NAME_WIDTH = 4.1f;
    /// <summary>
    /// Star i sits at 0.03 + 0.64 * i, so the five stand at 0.03, 0.67, 1.31, 1.95 and 2.59.
    /// </summary>
    const float STARS_Y = -0.32f, STAR_FIRST_X = 0.03f, STAR_STEP = 0.64f;

    /// <summary>
    /// One entry per track, in the order of TRACKS. The step of 1.1 against a row height of 0.98
    /// leaves a gap of 0.12.
    /// </summary>
    static readonly float[] TRACK_Y = [-1.35f, -2.45f, -3.55f];
    static readonly Vector2 ROW_SIZE = new(7.7f, 0.98f);
    const float TRACK_ICON_X = -3.38f, TRACK_LABEL_X = -2.86f, TRACK_LABEL_Y = 0.22f, TRACK_LABEL_SIZE = 0.26f, TRACK_LABEL_WIDTH = 3.2f;
    /// <summary>
    /// Pip i sits at -2.72 + 0.34 * i, so the third is at -2.04. The buy tag begins at x 2.45 -
    /// 1.15 = 1.3, which limits how many levels a row has room for.
    /// </summary>
    const float PIP_FIRST_X = -2.72f, PIP_STEP = 0.34f, PIP_Y = -0.13f;
    const float BUY_X = 2.45f;
    static readonly Vector2 BUY_SIZE = new(2.3f, 0.8f);
    const float PRICE_COIN_X = -0.72f, PRICE_TEXT_X = 0.22f, PRICE_SIZE = 0.42f;

    /// <summary>
    /// The plate covers exactly the area of the three track rows: -2.45 plus and minus 1.59 gives
    /// -0.86 to -4.04, the top edge of the first row and the bottom edge of the last. Moving or
    /// resizing the tracks means changing these two values as well.
    /// </summary>
    const float UNLOCK_Y = -2.45f;
    static readonly Vector2 UNLOCK_PLATE_SIZE = new(7.7f, 3.18f);
    static readonly Vector3 UNLOCK_ICON_AT = new(-2.6f, 0f, 0f);
    static readonly Vector3 UNLOCK_LABEL_AT = new(0.75f, 0.62f, 0f);
    const float UNLOCK_LABEL_SIZE = 0.62f;
    static readonly Vector3 UNLOCK_TAG_AT = new(0.75f, -0.6f, 0f);
    static readonly Vector2 UNLOCK_TAG_SIZE = new(3.2f, 1.05f);
    const float UNLOCK_COIN_X = -1.05f, UNLOCK_PRICE_X = 0.3f, UNLOCK_PRICE_SIZE = 0.56f;

    /// <summary>
    /// The button's tap area reaches from -4.105 to -5.055, between the lowest track row at -4.04
    /// and the panel's edge at -5.3.
    /// </summary>
    static readonly Vector3 VIDEO_AT = new(0f, -4.58f, 0f);
    static readonly Vector2 VIDEO_SIZE = new(3.4f, 0.95f);
    static readonly Vector3 VIDEO_TEXT_AT = new(0.2f, 0f, 0f);
    const float VIDEO_TEXT_SIZE = 0.46f;

    static readonly Color LABEL = Color.FromBytes(255, 232, 196);
    static readonly Color FULL_TAG = Color.FromBytes(63, 191, 74);

    /// <summary>
    /// The order is a contract: the index also selects the height in TRACK_Y, the tap name in
    /// BUY_NAMES and the store fields assigned at the end of BuildTracks.
    /// </summary>
    static readonly (string Sprite, string English, string Spanish)[] TRACKS =
    [
        ("HUDWeaponShopIconTime", "WEAPON TIME", "TIEMPO DE ARMA"),
        ("HUDWeaponShopIconPower", "POWER", "POTENCIA"),
        ("HUDWeaponShopIconReload", "RELOAD", "RECARGA"),
    ];
    /// <summary>
    /// Parallel to TRACKS. Each buy tag's node takes the name at its track's index, so swapping two
    /// entries would put a track's price on the other's button.
    /// </summary>
    static readonly string[] BUY_NAMES = [HUDStore.BUTTON_BUY_TIME, HUDStore.BUTTON_BUY_POWER, HUDStore.BUTTON_BUY_RELOAD];

    /// <summary>
    /// The store is created first, filled by the builders and only then attached to the window, so
    /// it joins the scene with its references set.
    /// </summary>
    public static HUDStore Build(HudManager _oHud, Camera _oWindowCamera)
    {
        // Read once: the title, track labels and full signs keep this language for as long as the
        // window exists.
        bool bSpanish = Helpers.Spanish();
        var oWindow = Node("HUDStore", null, HUDStore.CLOSED_POSITION);
        var oPanel = Node("Panel", oWindow, new Vector3(0f, PANEL_Y, 0f));
        Sliced(oPanel, "HUDWeaponShopPanel", PANEL_SIZE, PANEL_ORDER);
        var oBlock = Node(HUDStore.BLOCK_EXIT, oWindow, new Vector3(0f, PANEL_Y, PANEL_TAP_DEPTH));
        // The shift is depth times the tangent of the menu's rest angle. An angle of 10 degrees,
        // for illustration, would give 1.5 * 0.176 = 0.26 units.
        float fRestShift = PANEL_TAP_DEPTH * MathF.Tan(DIF_ANGLE_ROTATION_MENU * MathUtil.Deg2Rad);
        oBlock.AddComponent(new BoxCollider { Size = PANEL_SIZE, Offset = new Vector2(-fRestShift, 0f), IsTrigger = true });
        TemplateParts.Fit(Text(oWindow, new Vector3(0f, TITLE_Y, 0f), bSpanish ? "ARMERÍA" : "WEAPONS", TITLE_SIZE, TextAnchor.MiddleCenter, Color.White),
            TITLE_WIDTH);
        // The exit's tap area overhangs the panel's corner by 0.15 to the right and 0.2 at the
        // top, so part of it lies outside the panel's own tap area.
        Tap(oWindow, HUDStore.EXIT, EXIT_AT, "OptionsButtonClose", new Vector2(EXIT_SIZE), CONTENT_ORDER);

        var oStore = new HUDStore { cam = _oWindowCamera };
        BuildButtons(oWindow, oStore);
        BuildInfo(oWindow, oStore);
        BuildTracks(oWindow, oStore, bSpanish);
        BuildUnlock(oWindow, oStore);
        oStore.m_oButtonVideo = BuildVideo(oWindow);

        _oHud.m_oHUDStore = oWindow.AddComponent(oStore);
        return oStore;
    }

    static void BuildButtons(SceneObject _oWindow, HUDStore _oStore)
    {
        // The four arrays run parallel, with the weapon number as the index in each.
        var oButtons = new SceneObject[HUDStore.WEAPON_COUNT];
        var oLocks = new SceneObject?[HUDStore.WEAPON_COUNT];
        var oReserved = new SceneObject?[HUDStore.WEAPON_COUNT];
        var oBoxes = new SpriteRenderer[HUDStore.WEAPON_COUNT];
        for (int i = 0; i < oButtons.Length; i++)
        {
            float fY = BUTTON_ROWS_Y[i / HUDStore.BUTTONS_PER_ROW];
            var oButton = Node(HUDStore.WeaponButtonName(i), _oWindow, new Vector3(HUDStore.ButtonX(i), fY, 0f));
            TemplateParts.Sprite(oButton, "HUDWeaponShopSlot", SORTING_LAYER, SLOT_ORDER);
            oButton.AddComponent(new BoxCollider { Size = new Vector2(SLOT_SIZE), IsTrigger = true });
            // The store names the box when it is created.
            var oBox = oBoxes[i] = TemplateParts.Sprite(Node("Box", oButton, Vector3.Zero), "", SORTING_LAYER, CONTENT_ORDER);
            oBox.Scale = new Vector2(BOX_SCALE);
            // Both badges share one spot and one order, so showing both on a weapon would draw one
            // over the other. Each starts hidden.
            oLocks[i] = Badge(oButton, "HUDWeaponShopLockSmall");
            oReserved[i] = Badge(oButton, "HUDWeaponShopCalendarSmall");
            oButtons[i] = oButton;
        }
        _oStore.m_oButtons = oButtons;
        _oStore.m_oButtonSprites = oBoxes;
        _oStore.m_oButtonLocks = oLocks;
        _oStore.m_oButtonReserved = oReserved;
        // The selector is a child of the first button with no offset of its own, so it marks
        // weapon 0 to begin with and its place depends on its parent.
        var oSelector = Node("Selector", oButtons[0], Vector3.Zero);
        TemplateParts.Sprite(oSelector, "HUDWeaponShopSelector", SORTING_LAYER, SELECTOR_ORDER);
        _oStore.m_oWeaponSelector = oSelector;
    }

    static SceneObject Badge(SceneObject _oButton, string _sSprite)
    {
        var oBadge = Node("Badge", _oButton, BUTTON_BADGE_AT);
        TemplateParts.Sprite(oBadge, _sSprite, SORTING_LAYER, BADGE_ORDER);
        oBadge.SetActive(false);
        return oBadge;
    }

    static void BuildInfo(SceneObject _oWindow, HUDStore _oStore)
    {
        var oSpot = Node("Spot", _oWindow, PICTURE_AT);
        TemplateParts.Sprite(oSpot, "HUDWeaponShopSpot", SORTING_LAYER, ROW_ORDER);
        // The enlargement sits on the holder, so the picture's own node keeps a scale of 1 and can
        // be changed without losing it.
        var oHolder = Node("PictureHolder", oSpot, Vector3.Zero);
        oHolder.LocalScale = new Vector3(PICTURE_HOLDER_SCALE, PICTURE_HOLDER_SCALE, 1f);
        _oStore.m_oWeaponSprite = TemplateParts.Sprite(Node("Picture", oHolder, Vector3.Zero), "HUDWeaponShopWeaponRevolver", SORTING_LAYER,
            CONTENT_ORDER);

        // The name is still empty and cannot be fitted here, so the store also receives the size
        // and the width that a name has to respect.
        var oName = Text(_oWindow, NAME_AT, "", NAME_SIZE, TextAnchor.MiddleLeft, Color.White);
        _oStore.m_oStringName = oName;
        _oStore.m_fNameSize = NAME_SIZE;
        _oStore.m_fNameWidth = NAME_WIDTH;
        _oStore.m_oTypewriter = oName.Owner.AddComponent(new Typewriter { m_oText = oName, m_bColourCodes = false });

        var oStars = new SpriteRenderer[5];
        for (int i = 0; i < oStars.Length; i++)
            oStars[i] = TemplateParts.Sprite(Node("Star", _oWindow, new Vector3(STAR_FIRST_X + STAR_STEP * i, STARS_Y, 0f)), HUDStore.STAR_OFF,
                SORTING_LAYER, CONTENT_ORDER);
        _oStore.m_oStars = oStars;
    }

    static void BuildTracks(SceneObject _oWindow, HUDStore _oStore, bool _bSpanish)
    {
        var oGroup = Node("Tracks", _oWindow, Vector3.Zero);
        // This group and the one from BuildUnlock cover the same area. The store gets both
        // parents, so that a whole group can be switched at once.
        _oStore.m_oParentWeaponBar = oGroup;
        var oBars = new SpriteRenderer[TRACKS.Length][];
        var oPrices = new TextMesh[TRACKS.Length];
        var oFull = new SceneObject?[TRACKS.Length];
        for (int t = 0; t < TRACKS.Length; t++)
        {
            var (sIcon, sEnglish, sSpanish) = TRACKS[t];
            var oRow = Node("Track", oGroup, new Vector3(0f, TRACK_Y[t], 0f));
            Sliced(oRow, "HUDWeaponShopRow", ROW_SIZE, ROW_ORDER);
            TemplateParts.Sprite(Node("Icon", oRow, new Vector3(TRACK_ICON_X, 0f, 0f)), sIcon, SORTING_LAYER, CONTENT_ORDER);
            TemplateParts.Fit(Text(oRow, new Vector3(TRACK_LABEL_X, TRACK_LABEL_Y, 0f), _bSpanish ? sSpanish : sEnglish, TRACK_LABEL_SIZE,
                TextAnchor.MiddleLeft, LABEL), TRACK_LABEL_WIDTH);
            // The inner array has one pip per level, all starting with the unlit picture.
            var oRowBars = oBars[t] = new SpriteRenderer[HUDStore.MAX_LEVEL];
            for (int i = 0; i < oRowBars.Length; i++)
                oRowBars[i] = TemplateParts.Sprite(Node("Bar", oRow, new Vector3(PIP_FIRST_X + PIP_STEP * i, PIP_Y, 0f)), HUDStore.BAR_OFF, SORTING_LAYER,
                    CONTENT_ORDER);
            var oBuy = SlicedTap(oRow, BUY_NAMES[t], new Vector3(BUY_X, 0f, 0f), BUY_SIZE);
            oPrices[t] = PriceOn(oBuy, PRICE_COIN_X, PRICE_TEXT_X, PRICE_SIZE);
            oFull[t] = FullSign(oRow, _bSpanish);
        }
        // The field names do not match the labels on screen: the Ammo fields belong to the weapon
        // time track and the Cadence fields to the power track. Index 0 is time, 1 is power and 2
        // is reload.
        _oStore.m_oTrackFull = oFull;
        _oStore.m_oLvlAmmo = oBars[0];
        _oStore.m_oLvlCadence = oBars[1];
        _oStore.m_oLvlReload = oBars[2];
        _oStore.m_oTextCoinAmmo = oPrices[0];
        _oStore.m_oTextCoinCadence = oPrices[1];
        _oStore.m_oTextCoinReload = oPrices[2];
    }

    /// <summary>A green tag where the buy button was: the track is full.</summary>
    static SceneObject FullSign(SceneObject _oRow, bool _bSpanish)
    {
        // It has the place, size and order of the buy tag, so the tag must be hidden while the
        // sign shows. It has no collider and takes no taps itself.
        var oSign = Node("Full", _oRow, new Vector3(BUY_X, 0f, 0f));
        Sliced(oSign, "HUDWeaponShopPriceTag", BUY_SIZE, CONTENT_ORDER).Color = FULL_TAG;
        Text(oSign, Vector3.Zero, _bSpanish ? "MÁX" : "MAX", PRICE_SIZE, TextAnchor.MiddleCenter, Color.White);
        oSign.SetActive(false);
        return oSign;
    }

    static void BuildUnlock(SceneObject _oWindow, HUDStore _oStore)
    {
        var oGroup = Node("Unlock", _oWindow, new Vector3(0f, UNLOCK_Y, 0f));
        _oStore.m_oParentWeaponUnlock = oGroup;
        Sliced(oGroup, "HUDWeaponShopRow", UNLOCK_PLATE_SIZE, ROW_ORDER);
        _oStore.m_oUnlockIcon = TemplateParts.Sprite(Node("Lock", oGroup, UNLOCK_ICON_AT), HUDStore.UNLOCK_ICON, SORTING_LAYER, CONTENT_ORDER);
        // The label starts empty and, unlike the title and the track labels, is not fitted to a
        // width here.
        _oStore.m_oStringUnlockText = Text(oGroup, UNLOCK_LABEL_AT, "", UNLOCK_LABEL_SIZE, TextAnchor.MiddleCenter, Color.White);
        var oTag = SlicedTap(oGroup, HUDStore.BUTTON_UNLOCK, UNLOCK_TAG_AT, UNLOCK_TAG_SIZE);
        _oStore.m_oStringUnlockCoinsText = PriceOn(oTag, UNLOCK_COIN_X, UNLOCK_PRICE_X, UNLOCK_PRICE_SIZE);
    }

    static SceneObject BuildVideo(SceneObject _oWindow)
    {
        var oVideo = Tap(_oWindow, HUDStore.BUTTON_VIDEO, VIDEO_AT, "HUDWeaponShopVideoButton", VIDEO_SIZE, CONTENT_ORDER);
        // The figure comes from the store's own constant, so the label follows when the amount
        // changes.
        Text(oVideo, VIDEO_TEXT_AT, "+" + HUDStore.VIDEO_COINS, VIDEO_TEXT_SIZE, TextAnchor.MiddleCenter, Color.White);
        oVideo.SetActive(false);
        return oVideo;
    }

    /// <summary>A coin and the figures on a price tag; the figures are the tag's child, as the store expects.</summary>
    static TextMesh PriceOn(SceneObject _oTag, float _fCoinX, float _fTextX, float _fSize)
    {
        TemplateParts.Sprite(Node("Coin", _oTag, new Vector3(_fCoinX, 0f, 0f)), "HUDWeaponShopCoin", SORTING_LAYER, SELECTOR_ORDER);
        // "0" only stands until the store writes a price; the returned text is the handle for
        // that.
        return Text(_oTag, new Vector3(_fTextX, 0f, 0f), "0", _fSize, TextAnchor.MiddleCenter, Color.White);
    }

    /// <summary>A price tag that takes taps, stretched to its size.</summary>
    static SceneObject SlicedTap(SceneObject _oParent, string _sName, Vector3 _vAt, Vector2 _vSize)
    {
        var oTag = Node(_sName, _oParent, _vAt);
        Sliced(oTag, "HUDWeaponShopPriceTag", _vSize, CONTENT_ORDER);
        // Picture and collider share one size, so the whole visible tag reacts.
        oTag.AddComponent(new BoxCollider { Size = _vSize, IsTrigger = true });
        return oTag;
    }

    /// <summary>
    /// Here the size sets the tap area alone; the picture is drawn at its own size, in contrast to
    /// SlicedTap.
    /// </summary>
    static SceneObject Tap(SceneObject _oParent, string _sName, Vector3 _vAt, string _sSprite, Vector2 _vSize, int _iOrder)
    {
        var oButton = Node(_sName, _oParent, _vAt);
        TemplateParts.Sprite(oButton, _sSprite, SORTING_LAYER, _iOrder);
        oButton.AddComponent(new BoxCollider { Size = _vSize, IsTrigger = true });
        return oButton;
    }

    /// <summary>
    /// Returns the renderer so that a caller can tint it in the same statement, as FullSign does.
    /// </summary>
    static SpriteRenderer Sliced(SceneObject _oObject, string _sSprite, Vector2 _vSize, int _iOrder) =>
        TemplateParts.Sliced(_oObject, _sSprite, SORTING_LAYER, _vSize, _iOrder);

    static TextMesh Text(SceneObject _oParent, Vector3 _vAt, string _sText, float _fSize, TextAnchor _eAnchor, Color _oColor)
    {
        var oText = TemplateParts.Text(Node("Text", _oParent, _vAt), _sText, FONT_OUTLINE, _fSize, _eAnchor, SORTING_LAYER, TEXT_ORDER);
        oText.Color = _oColor;
        return oText;
    }

    /// <summary>
    /// Puts each node on the layer of the window's taps. A null parent makes a root object, which
    /// only the window itself is.
    /// </summary>
    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, WindowTap.LAYER);
}
