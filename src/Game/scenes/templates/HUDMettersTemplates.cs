using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/HUDMettersPart" (a hundred metres of the height bar) and "Prefabs/HUDMettersIcon" (a marker on it).</summary>
public static class HUDMettersTemplates
{
    public const string LAYER = "UI";
    public const string SORTING_LAYER = "Hud01";
    /// <summary>The bar draws under the HUD's panels; markers over the bar.</summary>
    public const int ICON_ORDER = 150, MARK_ORDER = 140;

    public static void Register()
    {
        Templates.Register(HUDMetters.PART_TEMPLATE, BuildPart);
        Templates.Register(HUDMetters.ICON_TEMPLATE, BuildIcon);
    }

    static SceneObject BuildPart()
    {
        var oRoot = new SceneObject("HUDMettersPart") { Layer = Layers.NameToLayer(LAYER) };
        // The lava segment first: at equal order the one submitted later, the normal segment, draws in front.
        var oLava = new SceneObject("BarLava", oRoot) { Layer = oRoot.Layer };
        var oBarLava = TemplateParts.Sprite(new SceneObject("Sprite", oLava) { Layer = oRoot.Layer }, "HUDHeightBarSegmentLava", SORTING_LAYER, 0);
        var oNormal = new SceneObject("Bar", oRoot) { Layer = oRoot.Layer };
        var oBar = TemplateParts.Sprite(new SceneObject("Sprite", oNormal) { Layer = oRoot.Layer }, "HUDHeightBarSegment", SORTING_LAYER, 0);
        var oMark = TemplateParts.Sprite(new SceneObject("Mark", oRoot) { Layer = oRoot.Layer }, HUDMettersPart.SPRITE_MARK, SORTING_LAYER, MARK_ORDER);
        oRoot.AddComponent(new HUDMettersPart
        {
            m_oGOBarParent = oNormal,
            m_oGOBarParentLava = oLava,
            m_oSpriteBar = oBar,
            m_oSpriteBarLava = oBarLava,
            m_oSpriteEnd = oMark,
        });
        return oRoot;
    }

    static SceneObject BuildIcon()
    {
        var oRoot = new SceneObject("HUDMettersIcon") { Layer = Layers.NameToLayer(LAYER) };
        var oSprite = TemplateParts.Sprite(oRoot, "HUDHeightBarRecordIndicator", SORTING_LAYER, ICON_ORDER);
        oRoot.AddComponent(new HUDMettersIcon { m_oSprite = oSprite, m_eIconType = HUDMettersIcon.ICON_TYPE.NONE });
        return oRoot;
    }
}
