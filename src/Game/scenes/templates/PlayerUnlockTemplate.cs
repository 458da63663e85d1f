/*
 * Registers Build under PATH; Build gives the root a trigger box and the PlayerUnlock component,
 * which is handed the rig from a child object but not the box.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/PlayerUnlock": the cage with a hero inside, and the box the hero touches, covering the cage.</summary>
public static class PlayerUnlockTemplate
{
    public const string PATH = "Prefabs/PlayerUnlock";
    public const string RIG = "Prisoner";
    const string SORTING_LAYER = "Objects01";
    static readonly Vector2 BOX_SIZE = new(1.2f, 1.9f);
    /// <summary>
    /// Half of the 1.9 height, so the box spans y 0 to 1.9; a new height needs a new offset to keep
    /// its foot on the origin.
    /// </summary>
    static readonly Vector2 BOX_OFFSET = new(0f, 0.95f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("PlayerUnlock");
        oRoot.AddComponent(new BoxCollider { IsTrigger = true, Size = BOX_SIZE, Offset = BOX_OFFSET });
        var oRig = new SceneObject("Prisoner", oRoot).AddComponent(new Rig { RigName = RIG });
        oRig.SortingLayerName = SORTING_LAYER;
        oRoot.AddComponent(new PlayerUnlock { m_oAnimation = oRig });
        return oRoot;
    }
}
