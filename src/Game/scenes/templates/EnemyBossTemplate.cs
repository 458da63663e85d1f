using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/EnemyBoss": the ship's skeleton, three cannons under it (each a skeleton turned by its own
/// gauge, with its laser on a pivot of its own), the hit and touch box, and the top box that is never shown.
/// All of it hangs from a hull node below the boss's own point, so the captain's cap clears the top of the screen
/// while the ship rides ten units over its lift under the fight camera.
/// </summary>
public static class EnemyBossTemplate
{
    public const string PATH = "Prefabs/EnemyBoss";
    public const string RIG_BOSS = "Boss";
    public const string RIG_CANNON = "BossCannon";
    const string SORTING_LAYER = "Objects01";
    const string HULL = "Hull";
    /// <summary>How far the drawn ship, its cannons and its boxes hang below the boss's point.</summary>
    static readonly Vector3 HULL_DROP = new(0f, -1.5f, 0f);
    /// <summary>Left, middle and right, under the hull, where the ship's art hangs them.</summary>
    static readonly Vector3[] CANNON_POSITIONS = [new(-1.75f, -0.72f, 0f), new(0f, -1.02f, 0f), new(1.75f, -0.72f, 0f)];
    static readonly Vector2 BOX_SIZE = new(4.6f, 2.4f);
    static readonly Vector2 BOX_OFFSET = new(0f, 0.5f);
    static readonly Vector2 TOP_SIZE = new(4f, 0.4f);
    static readonly Vector2 TOP_OFFSET = new(0f, 1.9f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("EnemyBoss");
        var oHull = new SceneObject(HULL, oRoot) { LocalPosition = HULL_DROP };
        var oShip = new SceneObject("Ship", oHull).AddComponent(new Rig { RigName = RIG_BOSS });
        oShip.SortingLayerName = SORTING_LAYER;

        var oCannons = new Rig[EnemyBoss.CANNONS];
        var oLasers = new LaserWeapon?[EnemyBoss.CANNONS];
        for (int i = 0; i < EnemyBoss.CANNONS; i++)
        {
            var oCannon = new SceneObject("Cannon" + i, oHull) { LocalPosition = CANNON_POSITIONS[i] };
            oCannons[i] = oCannon.AddComponent(new Rig { RigName = RIG_CANNON });
            oCannons[i].SortingLayerName = SORTING_LAYER;
            oCannons[i].OrderInLayer = 1;
            // The ray leaves the cannon's middle, under the cannon, so it shows from its lens; its pivot turns on its own.
            oLasers[i] = EnemyLasers.Build(oHull, "LaserNode" + i, CANNON_POSITIONS[i], 0f);
            oLasers[i]!.m_oLaserNodeRotate = oLasers[i]!.Owner.Parent;
        }

        var oCollider = new SceneObject("Collider", oHull);
        oCollider.AddComponent(new BoxCollider { IsTrigger = true, Size = BOX_SIZE, Offset = BOX_OFFSET });
        var oTop = new SceneObject("ColliderTop", oHull);
        oTop.AddComponent(new BoxCollider { IsTrigger = true, Size = TOP_SIZE, Offset = TOP_OFFSET });

        var oBoss = oRoot.AddComponent(new EnemyBoss
        {
            m_oAnimation = oShip,
            m_oAnimationCannon = oCannons,
            m_oLaser = oLasers,
            m_oCollider = oCollider,
            m_oColliderTop = oTop,
        });
        oCollider.AddComponent(new EnemyBossCollider { m_oBoss = oBoss });
        return oRoot;
    }
}
