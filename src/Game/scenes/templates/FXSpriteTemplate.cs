using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/FXSprite": one sprite on the particle's own object, so its layer decides which camera draws it.</summary>
public static class FXSpriteTemplate
{
    public const string PATH = "Prefabs/FXSprite";

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("FXSprite");
        var oSprite = TemplateParts.Sprite(oRoot, "", FXSprite.SORTING_EFFECTS, 0);
        oRoot.AddComponent(new FXSprite { m_oSprite = oSprite });
        return oRoot;
    }
}
