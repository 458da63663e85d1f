using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// An octopus pacing on a platform (four looks), the flying saucer that follows the hero and shoots, or the pilot
/// that rides a lift between two lasers. This file holds the parts, the state and the launch; the frame step,
/// the pacing and the hurt and death have their own files.
/// </summary>
public sealed partial class Enemy : BaseObject
{
    const int LIFE_OCTOPUS = 1;
    const int LIFE_OVNI = 5;
    const int LIFE_PILOT = 10;
    const float PILOT_LASER_TIME = 1000f;
    static readonly Vector2 BOX_SIZE = new(1f, 1f);
    static readonly Vector2 OVNI_BOX_SIZE = new(0.8f, 1.2f);
    static readonly Vector2 OVNI_BOX_OFFSET = new(0f, 0.5f);
    const float TIME_PLATFORM_MIN = 1.4f, TIME_PLATFORM_MAX = 2f;
    const float DISTANCE_PLATFORM_MIN = 0.6f, DISTANCE_PLATFORM_MAX = 0.75f;

    // Animation names, by look.
    static readonly string[] OCTOPUS_IDLE = ["OctopusJumper", "OctopusInk", "OctopusExplosive", "OctopusSpikes"];
    const string OVNI_OCTO_IDLE = "OctoIdle";
    const string OVNI_VEHICLE_IDLE = "VehicleIdle";
    const string PILOT_IDLE = "Idle";

    // --- parts of the template ---------------------------------------------------------------------

    public BoxCollider m_oBoxCollider = null!;
    public Rig m_oAnimation = null!;
    public Rig m_oAnimationPilot = null!;
    public RigGauge? m_oAnimationPilotGauge;
    public Rig m_oAnimationOvni = null!;
    public QOVAMovement m_oQOVAMovement = null!;
    public QOVARotation m_oQOVARotation = null!;
    public LaserWeapon? m_oLaserLeft, m_oLaserRight;

    // --- state -------------------------------------------------------------------------------------

    public ITEM_TYPE m_eItemType = ITEM_TYPE.COIN;
    public ENEMY_TYPE m_eEnemyType = ENEMY_TYPE.JUMPER;
    public int m_iValue = 1;
    public Vector3 m_vInitialPos;
    public float TIME_PLATFORM = 1.5f;
    public float DISTANCE_PLATFORM = 0.7f;
    public bool m_bAvailable = true;
    public bool m_bHit;
    public bool m_bDead;
    public bool m_bActiveFollowing;
    public bool m_bEnableElevator = true;
    public float m_fTimeSparkle;
    public float m_fLifeTime;
    public float m_fParticleTime;
    public float m_fSmokeTime;
    public float m_fPilotDirection;
    public float m_fPilotCannonVel = 0.01f;
    public Tween m_oTween;
    /// <summary>The lift the pilot rides; set by the lift right after the launch.</summary>
    public Platform2d? m_oPlatformBossParent;

    protected override void OnCreate()
    {
        m_oAnimationPilotGauge ??= m_oAnimationPilot.FindGauge(PILOT_GAUGE);
    }

    /// <summary>Fully resets this free enemy and sets it up as the kind of slot it was placed for.</summary>
    public Enemy Launch(Vector3 _vPosition, ITEM_TYPE _eType)
    {
        m_bAvailable = true;
        m_fLifeTime = 0f;
        m_bActiveFollowing = false;
        m_eItemType = _eType;
        m_eEnemyType = ENEMY_TYPE.COUNT;
        m_bIsAlive = m_bIsActive = true;
        Owner.SetActive(true);

        m_vInitialPos = _vPosition;
        Owner.Position = _vPosition;
        Owner.LocalScale = Vector3.One;
        Owner.LocalRotation = Quaternion.Identity;

        m_bHit = false;
        m_oTween.Stop();
        m_oTween = Tween.None;
        m_bEnableElevator = true;
        m_iValue = LIFE_OCTOPUS;
        m_bDead = false;
        m_oPlatformBossParent = null;

        m_oBoxCollider.Size = BOX_SIZE;
        m_oBoxCollider.Offset = Vector2.Zero;
        m_oBoxCollider.Enabled = true;

        ResetRig(m_oAnimation);
        ResetRig(m_oAnimationOvni);
        ResetRig(m_oAnimationPilot);
        m_oQOVAMovement.Enabled = false;
        m_oQOVARotation.Enabled = false;
        m_oQOVARotation.m_fRotation = 0f;
        m_oQOVARotation.Owner.LocalRotation = Quaternion.Identity;
        m_oLaserLeft?.Disable();
        m_oLaserRight?.Disable();

        TIME_PLATFORM = Rand.Range(TIME_PLATFORM_MIN, TIME_PLATFORM_MAX);
        DISTANCE_PLATFORM = Rand.Range(DISTANCE_PLATFORM_MIN, DISTANCE_PLATFORM_MAX);

        switch (_eType)
        {
            case ITEM_TYPE.ENEMY_L_R:
                SetEnemyType((ENEMY_TYPE)Rand.Range(0, (int)ENEMY_TYPE.COUNT));
                break;
            case ITEM_TYPE.ENEMY_FOLLOW:
                SetEnemyType(ENEMY_TYPE.OVNI);
                m_iValue = LIFE_OVNI;
                m_oBoxCollider.Size = OVNI_BOX_SIZE;
                m_oBoxCollider.Offset = OVNI_BOX_OFFSET;
                break;
            case ITEM_TYPE.ENEMY_ELEVATOR:
                m_bEnableElevator = false;
                m_oQOVAMovement.Enabled = true;
                m_iValue = LIFE_PILOT;
                SetEnemyType(ENEMY_TYPE.ELEVATOR);
                m_oLaserLeft?.Enable(PILOT_LASER_TIME, true);
                m_oLaserRight?.Enable(PILOT_LASER_TIME, true);
                break;
        }
        return this;
    }

    /// <summary>The pilot's lift has started: it shoots, sweeps its cannon and smokes when damaged.</summary>
    public void EnableElevator() => m_bEnableElevator = true;

    /// <summary>Removed with its lift's slot: hidden and freed, with no effect.</summary>
    public void OnlyDisable()
    {
        m_oPlatformBossParent = null;
        base.KillAndDisable();
    }

    /// <summary>A skeleton's animation state is cleared whenever its object is hidden.</summary>
    static void ResetRig(Rig _oRig)
    {
        _oRig.ResetState();
        _oRig.Owner.SetActive(false);
    }

    void SetEnemyType(ENEMY_TYPE _eType)
    {
        m_eEnemyType = _eType;
        switch (_eType)
        {
            case ENEMY_TYPE.OVNI:
                m_oAnimationOvni.Owner.SetActive(true);
                m_oAnimationOvni.SetAnimation(0, OVNI_OCTO_IDLE, true);
                m_oAnimationOvni.SetAnimation(1, OVNI_VEHICLE_IDLE, true);
                break;
            case ENEMY_TYPE.ELEVATOR:
                m_oAnimationPilot.Owner.SetActive(true);
                m_oAnimationPilot.SetAnimation(0, PILOT_IDLE, true);
                break;
            default:
                m_oAnimation.Owner.SetActive(true);
                m_oAnimation.SetAnimation(0, OCTOPUS_IDLE[(int)_eType], true);
                StartPacing(Rand.Range(0, 2) == 1);
                break;
        }
    }

    protected override void OnFrame() => FrameStep();

    protected override void OnTriggerEnter(Collider _oOther)
    {
        var oPlayer = _oOther.Owner.GetComponent<Player>();
        if (oPlayer != null) TouchPlayer(oPlayer);
    }
}
