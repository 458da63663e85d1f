using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The ink over the HUD: one sprite per slot of its two columns and three rows, all clear until an ink octopus strikes.</summary>
public static class HUDInkTemplate
{
    const string LAYER = "UI";
    const string SORTING_LAYER = "Hud01";
    /// <summary>Over every other part of the HUD.</summary>
    const int ORDER = 100;
    const int SPLATS = 6;
    /// <summary>The blots' looks, taken in turn.</summary>
    static readonly string[] SPRITES = ["InkSplat01", "InkSplat02", "InkSplat03"];

    public static HUDInkManager Build()
    {
        int iLayer = Layers.NameToLayer(LAYER);
        var oRoot = new SceneObject("HUDInkManager") { Layer = iLayer };
        for (int i = 0; i < SPLATS; i++)
        {
            var oSplat = new SceneObject("Ink" + i, oRoot) { Layer = iLayer };
            TemplateParts.Sprite(oSplat, SPRITES[i % SPRITES.Length], SORTING_LAYER, ORDER + i);
        }
        return oRoot.AddComponent<HUDInkManager>();
    }
}
