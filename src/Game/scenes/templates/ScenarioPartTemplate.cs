using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/ScenarioPart": the wall, its decoration (with the fan's blades and guard and the lamp's glow)
/// and the foreground silhouette, in that order from back to front.
/// </summary>
public static class ScenarioPartTemplate
{
    public const string PATH = "Prefabs/ScenarioPart";
    /// <summary>The platforms look for this name to hide a decoration they cover.</summary>
    public const string DECORATION_NAME = "BackgroundDecoration";

    const string BACK_LAYER = "Background02";
    /// <summary>The silhouettes are nearest the eye: in front of the walls, the level and the lava.</summary>
    const string FRONT_LAYER = "Effects01";
    // Behind the shaft guides (order 0 of the same layer).
    const int ORDER_WALL = -20;
    const int ORDER_DECORATION = -10;
    const int ORDER_DECORATION_FRONT = -9;
    const int ORDER_FAN_TOP = -8;
    const int ORDER_PARALLAX = 60;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("ScenarioPart");

        var oBackground = new SceneObject("Background", oRoot);
        TemplateParts.Sprite(oBackground, "BackgroundWall", BACK_LAYER, ORDER_WALL);

        var oDecoration = new SceneObject(DECORATION_NAME, oBackground);
        var oDecorationSprite = TemplateParts.Sprite(oDecoration, "BackgroundDecorativeFlag", BACK_LAYER, ORDER_DECORATION);
        var oCollider = oDecoration.AddComponent(new BoxCollider { IsTrigger = true, Enabled = false });

        var oFan = new SceneObject("Fan", oDecoration);
        var oFanSprite = TemplateParts.Sprite(oFan, "BackgroundDecorativeFan", BACK_LAYER, ORDER_DECORATION_FRONT);
        oFan.AddComponent<ScenarioPartFan>();
        var oFanTop = TemplateParts.Sprite(new SceneObject("FanTop", oDecoration), "BackgroundDecorativeFanTop", BACK_LAYER, ORDER_FAN_TOP);
        var oLampGlow = TemplateParts.Sprite(new SceneObject("LampGlow", oDecoration), "DecorationLampGlow", BACK_LAYER, ORDER_DECORATION_FRONT);

        var oParallax = TemplateParts.Sprite(new SceneObject("Parallax", oRoot), "ForegroundStuff01", FRONT_LAYER, ORDER_PARALLAX);

        oRoot.AddComponent(new ScenarioPart
        {
            m_oBackground = oBackground,
            backgroundDecoration = oDecorationSprite,
            m_oBoxCollider2D = oCollider,
            m_oFanDecoration = oFanSprite,
            m_oFanDecorationTop = oFanTop,
            m_oLampDecorationGlow = oLampGlow,
            parallax = oParallax,
        });
        return oRoot;
    }
}
