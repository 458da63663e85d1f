/*
 * Registers a builder for an object with one sprite, left without an image here and passed to the
 * DecoSprite on the same object, which can then dress it.
 */
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/DecoSprite": one sprite, named and layered by each launch.</summary>
public static class DecoSpriteTemplate
{
    public const string PATH = "Prefabs/DecoSprite";

    const string SORTING_LAYER = "Background02";

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("DecoSprite");
        var oSprite = TemplateParts.Sprite(oRoot, "", SORTING_LAYER, 0);
        oRoot.AddComponent(new DecoSprite { m_oSprite = oSprite });
        return oRoot;
    }
}
