using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/EffectAnimation": a sprite and the clip player that swaps its frames, in front of the level.</summary>
public static class EffectAnimationTemplate
{
    public const string PATH = "Prefabs/EffectAnimation";

    const string SORTING_LAYER = "Effects01";
    // Over the debris and the sparks it comes with.
    const int ORDER = 20;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("EffectAnimation");
        var oSprite = TemplateParts.Sprite(oRoot, "", SORTING_LAYER, ORDER);
        var oAnimator = oRoot.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSprite });
        oRoot.AddComponent(new EffectAnimation { m_oSpriteAnimator = oAnimator });
        return oRoot;
    }
}
