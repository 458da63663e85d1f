using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the modifier offer that floats over the hero before a run: the template "Prefabs/HudBuffButton" (the
/// GO bubble or one card), the offer with its title and its bonus label, and the hero's effect sprite that the
/// shield and the magnets light. The offer is drawn by the HUD camera, in front of the menu's logo, on an anchor
/// that keeps it over the hero at the size it would have in the world.
/// </summary>
static class GameSceneBuffs
{
    public const string TEMPLATE = "Prefabs/HudBuffButton";
    const string LAYER = "UI";
    /// <summary>HUD units to a world unit: the HUD shows 12.8 units where the game shows 18.</summary>
    const float WORLD_TO_HUD = CameraSetups.HudHalfHeight * CameraSetups.GameZoom / CameraSetups.GameHalfHeightAtZoom1;
    public const string SORTING_LAYER = "Hud01";
    const string FONT_OUTLINE = "RoundOutline";
    const int CARD_ORDER = 240, PRICE_ORDER = 242, TEXT_ORDER = 244, TITLE_ORDER = 246;

    /// <summary>A card's tap area, in the card's units: the face and its price tag below it.</summary>
    static readonly Vector2 CARD_TAP_SIZE = new(1.2f, 1.9f);
    static readonly Vector3 PRICE_POSITION = new(0f, -0.9f, -0.01f);
    static readonly Vector3 PRICE_COIN_POSITION = new(-0.2f, 0f, 0f);
    static readonly Vector3 PRICE_TEXT_POSITION = new(0.08f, 0.01f, 0f);
    const float PRICE_COIN_SCALE = 0.42f, PRICE_TEXT_SIZE = 0.3f;
    static readonly Vector3 VIDEO_POSITION = new(0f, -0.9f, -0.01f);

    /// <summary>Under the outer cards' price tags, with a gap, and over the bonus box.</summary>
    static readonly Vector3 TITLE_POSITION = new(0f, 0.85f, 0f);
    const float TITLE_SIZE = 0.36f, TITLE_WIDTH = 4.2f;
    static readonly Vector3 BOX_POSITION = new(0f, 0.3f, 0f);
    const float BOX_TEXT_SIZE = 0.32f;
    static readonly Color TITLE_COLOR = Color.FromBytes(255, 232, 196);
    static readonly Color BONUS_COLOR = Color.FromBytes(255, 214, 64);

    /// <summary>The effect sprite sits on the hero's middle, in front of the body and its weapon.</summary>
    static readonly Vector3 FX_ADD_POSITION = new(0f, 0.6f, -0.02f);
    const int FX_ADD_ORDER = 6;

    public static HudBuffManager Build(HudManager _oHud, Player? _oPlayer)
    {
        Templates.Register(TEMPLATE, BuildButton);
        if (_oPlayer != null) BuildEffectSprite(_oPlayer);

        bool bSpanish = Helpers.Spanish();
        var oAnchor = Node("HudBuffAnchor", _oHud.Owner, Vector3.Zero);
        oAnchor.LocalScale = new Vector3(WORLD_TO_HUD, WORLD_TO_HUD, 1f);
        var oOffer = Node("HudBuffManager", oAnchor, Vector3.Zero);
        var oTitle = Node("Title", oOffer, TITLE_POSITION);
        var oTitleText = Text(oTitle, bSpanish ? "MODIFICADORES" : "MODIFIERS", TITLE_SIZE, TITLE_ORDER);
        oTitleText.Color = TITLE_COLOR;
        Fit(oTitleText, TITLE_WIDTH);
        var oBox = Node("Bonus", oOffer, BOX_POSITION);
        TemplateParts.Sprite(oBox, HudBuffManager.SPRITE_BONUS, SORTING_LAYER, CARD_ORDER);
        var oBonus = Text(Node("Text", oBox, new Vector3(0f, 0f, -0.01f)), HudBuffManager.BONUS_NONE, BOX_TEXT_SIZE, TEXT_ORDER);
        oBonus.Color = BONUS_COLOR;

        var oManager = oOffer.AddComponent(new HudBuffManager { m_oTitle = oTitle, m_oBox = oBox, m_oText = oBonus, m_oPlayer = _oPlayer });
        _oHud.m_oHudBuffManager = oManager;
        return oManager;
    }

    static void BuildEffectSprite(Player _oPlayer)
    {
        var oFX = TemplateParts.Node("FXAdd", _oPlayer.Owner, FX_ADD_POSITION, "Default");
        _oPlayer.m_oFXAdd = TemplateParts.Sprite(oFX, HudBuffManager.SPRITE_FX_SHIELD, "Objects01", FX_ADD_ORDER);
        _oPlayer.m_oFXAdd.Enabled = false;
    }

    /// <summary>One button: its face (a clip can turn it), its hidden label, its price tag and its video icon.</summary>
    static SceneObject BuildButton()
    {
        var oRoot = Node("HudBuffButton", null, Vector3.Zero);
        var oBack = Node("Background", oRoot, Vector3.Zero);
        var oSprite = TemplateParts.Sprite(oBack, HudBuffManager.SPRITE_BACK, SORTING_LAYER, CARD_ORDER);
        var oClip = oBack.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSprite });
        var oLabel = Text(Node("Text", oRoot, new Vector3(0f, 0f, -0.02f)), "", 1f, TEXT_ORDER);

        var oPrice = Node("Price", oRoot, PRICE_POSITION);
        TemplateParts.Sprite(oPrice, HudBuffManager.SPRITE_PRICE, SORTING_LAYER, PRICE_ORDER);
        TemplateParts.Sprite(Node("Coin", oPrice, PRICE_COIN_POSITION), "Coin_0", SORTING_LAYER, PRICE_ORDER + 1).Scale = new Vector2(PRICE_COIN_SCALE);
        var oCost = Text(Node("Cost", oPrice, PRICE_TEXT_POSITION), "", PRICE_TEXT_SIZE, TEXT_ORDER);
        oCost.Anchor = TextAnchor.MiddleLeft;
        oCost.Alignment = TextAlignment.Left;
        var oVideo = Node("Video", oRoot, VIDEO_POSITION);
        TemplateParts.Sprite(oVideo, HudBuffManager.SPRITE_VIDEO, SORTING_LAYER, PRICE_ORDER);
        oVideo.SetActive(false);

        oRoot.AddComponent(new BoxCollider { Size = CARD_TAP_SIZE, IsTrigger = true });
        oRoot.AddComponent(new TouchButton());
        var oPulse = oRoot.AddComponent(new QOVAScale { m_fMinScale = 0.96f, m_fMaxScale = 1.04f, m_fAddValue = 0.0015f, Enabled = false });
        oRoot.AddComponent(new HudBuffButton
        {
            m_oTextBuff = oLabel,
            m_oTextCoin = oCost,
            m_oBackground = oSprite,
            m_oBackgroundClip = oClip,
            m_oQOVAScale = oPulse,
            m_oVideoButton = oVideo,
        });
        return oRoot;
    }

    static TextMesh Text(SceneObject _oObject, string _sText, float _fSize, int _iOrder) =>
        TemplateParts.Text(_oObject, _sText, FONT_OUTLINE, _fSize, TextAnchor.MiddleCenter, SORTING_LAYER, _iOrder);

    /// <summary>The longer language's words shrink to the room they have.</summary>
    static void Fit(TextMesh _oText, float _fWidth)
    {
        float fWidth = _oText.TextBounds.Width;
        if (fWidth > _fWidth) _oText.Size *= _fWidth / fWidth;
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        TemplateParts.Node(_sName, _oParent, _vPosition, LAYER);
}
