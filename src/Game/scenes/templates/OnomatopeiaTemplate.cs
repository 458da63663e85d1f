using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/Onomatopeia": one sprite in front of the level, its word chosen at launch.</summary>
public static class OnomatopeiaTemplate
{
    public const string PATH = "Prefabs/Onomatopeia";

    const string LAYER = "Effects01";
    // Over the lava and its embers, under the foreground silhouettes.
    const int ORDER = 55;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Onomatopeia");
        var oSprite = TemplateParts.Sprite(oRoot, Onomatopeia.GetSpriteName(Defs.ONOMATOPEIA_TYPE.TUP), LAYER, ORDER);
        oRoot.AddComponent(new Onomatopeia { m_oSprite = oSprite });
        return oRoot;
    }
}
