using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/Enemy": one touch and hit box, and the three skeletons an enemy may show (the octopus, the
/// saucer, the pilot with its two side lasers), each on its own child, all hidden until a launch picks one.
/// </summary>
public static class EnemyTemplate
{
    public const string PATH = "Prefabs/Enemy";
    public const string RIG_OCTOPUS = "Octopus";
    public const string RIG_OVNI = "OctopusOvni";
    public const string RIG_PILOT = "OctopusPilot";
    const string SORTING_LAYER = "Objects01";
    /// <summary>The pivots of the pilot's lasers, so that each ray leaves the lens on its side of the tub.</summary>
    static readonly Vector3 PILOT_LASER_OFFSET = new(0.13f, -0.14f, 0f);
    // The pilot's bob: a slow sway and a slower float.
    const float BOB_X = 0.25f, BOB_X_STEP = 0.004f;
    const float BOB_Y = 0.3f, BOB_Y_STEP = 0.006f;
    /// <summary>Degrees per frame of the falling saucer's spin.</summary>
    const float OVNI_SPIN = -9f;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Enemy");
        var oBox = oRoot.AddComponent(new BoxCollider { IsTrigger = true, Size = Vector2.One });

        var oOctopus = RigPart(oRoot, "Octopus", RIG_OCTOPUS);
        var oOvni = RigPart(oRoot, "Ovni", RIG_OVNI);
        var oSpin = oOvni.Owner.AddComponent(new QOVARotation { m_fVelocity = OVNI_SPIN, Enabled = false });
        var oPilot = RigPart(oRoot, "Pilot", RIG_PILOT);

        var oBob = oRoot.AddComponent(new QOVAMovement
        {
            m_fXMin = -BOB_X,
            m_fXMax = BOB_X,
            m_fXAddValue = BOB_X_STEP,
            m_fYMin = -BOB_Y,
            m_fYMax = BOB_Y,
            m_fYAddValue = BOB_Y_STEP,
            Enabled = false,
        });

        oRoot.AddComponent(new Enemy
        {
            m_oBoxCollider = oBox,
            m_oAnimation = oOctopus,
            m_oAnimationOvni = oOvni,
            m_oAnimationPilot = oPilot,
            m_oQOVAMovement = oBob,
            m_oQOVARotation = oSpin,
            m_oLaserLeft = EnemyLasers.Build(oPilot.Owner, "LaserLeft", PILOT_LASER_OFFSET with { X = -PILOT_LASER_OFFSET.X }, -90f),
            m_oLaserRight = EnemyLasers.Build(oPilot.Owner, "LaserRight", PILOT_LASER_OFFSET, 90f),
        });
        return oRoot;
    }

    static Rig RigPart(SceneObject _oParent, string _sName, string _sRig)
    {
        var oRig = new SceneObject(_sName, _oParent).AddComponent(new Rig { RigName = _sRig });
        oRig.SortingLayerName = SORTING_LAYER;
        oRig.Owner.SetActive(false);
        return oRig;
    }
}
