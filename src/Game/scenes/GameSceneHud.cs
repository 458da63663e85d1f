using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds the HUD hub with the parts built so far: the height bar at the right edge and the record banner.</summary>
static class GameSceneHud
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    /// <summary>The height bar hangs from the bottom-right corner of the HUD.</summary>
    static readonly Vector3 RIGHT_ANCHOR = new(CameraSetups.HudHalfHeight * 9f / 16f, -6.0f, 0f);
    static readonly Vector3 BANNER_POSITION = new(0f, 3.6f, 0f);
    const float BANNER_TEXT_SIZE = 0.8f;
    const int BANNER_ORDER = 250;

    public static HudManager Build()
    {
        HUDMettersTemplates.Register();
        var oRoot = Node("HudManager", null, Vector3.Zero);
        var oHud = oRoot.AddComponent(new HudManager());
        oHud.m_oHUDMetters = BuildHeightBar(oRoot);
        oHud.m_oHudNewRecord = BuildRecordBanner(oRoot);
        return oHud;
    }

    static HUDMetters BuildHeightBar(SceneObject _oParent)
    {
        var oAnchor = Node("RightAnchor", _oParent, RIGHT_ANCHOR);
        var oBar = Node("HUDMetters", oAnchor, Vector3.Zero);
        var oInit = TemplateParts.Sprite(Node("Init", oBar, Vector3.Zero), "HUDHeightBarInit", SORTING_LAYER, HUDMettersTemplates.MARK_ORDER);
        var oEnd = TemplateParts.Sprite(Node("End", oBar, Vector3.Zero), "HUDHeightBarEnd", SORTING_LAYER, HUDMettersTemplates.MARK_ORDER);
        return oBar.AddComponent(new HUDMetters { m_oInitSprite = oInit, m_oEndSprite = oEnd });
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
        var oRecord = oBanner.AddComponent(new NewRecord { m_oText = oText });
        oBanner.SetActive(false);
        return oRecord;
    }

    static SceneObject Node(string _sName, SceneObject? _oParent, Vector3 _vPosition) =>
        new(_sName, _oParent) { Layer = Layers.NameToLayer(LAYER), LocalPosition = _vPosition };
}
