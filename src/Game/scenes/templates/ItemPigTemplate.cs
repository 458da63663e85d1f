/*
 * Registers Build under PATH; Build makes a root with a trigger box, hangs the rig on a child and
 * hands both to the ItemPig component.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/ItemPig": the pig's rig and its touch box on the items' layer.</summary>
public static class ItemPigTemplate
{
    public const string PATH = "Prefabs/ItemPig";
    public const string RIG = "Pig";

    static readonly Vector2 TOUCH_SIZE = new(1f, 0.8f);
    /// <summary>
    /// Half of the 0.8 height, so the box runs from y 0 to 0.8 and its bottom edge sits on the
    /// root's origin.
    /// </summary>
    static readonly Vector2 TOUCH_OFFSET = new(0f, 0.4f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("ItemPig") { Layer = Layers.NameToLayer(ItemTemplate.LAYER) };
        var oBox = oRoot.AddComponent(new BoxCollider { IsTrigger = true, Size = TOUCH_SIZE, Offset = TOUCH_OFFSET });
        var oRig = new SceneObject("Pig", oRoot).AddComponent(new Rig { RigName = RIG, SortingLayerName = Item.LAYER_OBJECTS });
        oRoot.AddComponent(new ItemPig { m_oBoxCollider = oBox, m_oAnimationPig = oRig });
        return oRoot;
    }
}
