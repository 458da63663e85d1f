/*
 * Registers Build under PATH; Build puts the trigger box and the ItemLife component on the root
 * and the rig on a child.
 */
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/ItemLife": the hot pepper's rig and its touch box on the items' layer.</summary>
public static class ItemLifeTemplate
{
    public const string PATH = "Prefabs/ItemLife";
    public const string RIG = "Pepper";

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("ItemLife") { Layer = Layers.NameToLayer(ItemTemplate.LAYER) };
        // No size or offset is given, so the touch area is whatever a new BoxCollider starts with.
        var oBox = oRoot.AddComponent(new BoxCollider { IsTrigger = true });
        var oRig = new SceneObject("Pepper", oRoot).AddComponent(new Rig { RigName = RIG, SortingLayerName = Item.LAYER_OBJECTS });
        oRoot.AddComponent(new ItemLife { m_oBoxCollider = oBox, m_oAnimationLife = oRig });
        return oRoot;
    }
}
