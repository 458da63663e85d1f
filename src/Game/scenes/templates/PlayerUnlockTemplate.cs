using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/PlayerUnlock": the caged hero on the hero's own skeleton, the cage over it, and the box the hero touches.</summary>
public static class PlayerUnlockTemplate
{
    public const string PATH = "Prefabs/PlayerUnlock";
    public const string RIG_HERO = "Hero";
    public const string RIG_CAGE = "Cage";
    const string SORTING_LAYER = "Objects01";
    static readonly Vector2 BOX_SIZE = new(1.3f, 1.8f);
    static readonly Vector2 BOX_OFFSET = new(0f, 0.9f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("PlayerUnlock");
        oRoot.AddComponent(new BoxCollider { IsTrigger = true, Size = BOX_SIZE, Offset = BOX_OFFSET });
        var oHero = new SceneObject("Prisoner", oRoot).AddComponent(new Rig { RigName = RIG_HERO });
        oHero.SortingLayerName = SORTING_LAYER;
        var oCage = new SceneObject("Cage", oRoot).AddComponent(new Rig { RigName = RIG_CAGE });
        oCage.SortingLayerName = SORTING_LAYER;
        oCage.OrderInLayer = 1;
        oRoot.AddComponent(new PlayerUnlock { m_oAnimation = oHero, m_oAnimationCage = oCage });
        return oRoot;
    }
}
