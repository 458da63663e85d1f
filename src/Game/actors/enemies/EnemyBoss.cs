using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Don Pulpo's ship with its three cannons, riding the boss lift. It waits with its colliders hidden until the
/// hero starts the lift, then settles above it and each cannon attacks on its own timer. This file holds the
/// parts, the state, the launch, the fight's start and the quiet removal; the cannons and the hurt and death
/// have their own files.
/// </summary>
public sealed partial class EnemyBoss : BaseObject
{
    public const int CANNONS = 3;
    public const int MAX_LIFE = 80;
    /// <summary>The boss waits this far above its lift.</summary>
    const float LAUNCH_HEIGHT = 18f;
    const float FIGHT_CAMERA_DISTANCE = 3f;
    const float FIGHT_CAMERA_VELOCITY = 0.01f;
    const float FIRST_ATTACK_MIN = 6f, FIRST_ATTACK_MAX = 9f;

    const string ANIM_SHIP_IDLE = "ShipIdle";
    const string ANIM_WHEELS = "WheelsRotate";
    const string GAUGE_CANNON = "CannonRotate";

    // --- parts of the template ---------------------------------------------------------------------

    public Rig m_oAnimation = null!;
    public Rig[] m_oAnimationCannon = [];
    /// <summary>Each cannon's laser, whose rotating node the boss turns to aim its ray.</summary>
    public LaserWeapon?[] m_oLaser = [];
    /// <summary>The gauges that turn the cannons: 0 and 1 point the tube down, a growing value turns it clockwise.</summary>
    public RigGauge?[] m_oGaugeRotate = [];
    public SceneObject m_oCollider = null!;
    public SceneObject? m_oColliderTop;

    // --- state -------------------------------------------------------------------------------------

    public int m_iMaxLife = MAX_LIFE;
    public int m_iLife = MAX_LIFE;
    public bool m_bEnable;
    public bool m_bDead;
    public Platform2d? m_oPlatformBossParent;
    public float m_FtimeMoveFast = 1f;
    public int iActiveCannons = CANNONS;
    public float m_fTimeDelayAttack;
    public readonly bool[] m_bCannonActive = new bool[CANNONS];
    public readonly ATTACK_TYPE[] m_eAttackType = new ATTACK_TYPE[CANNONS];
    public readonly bool[] m_bAttacking = new bool[CANNONS];
    public readonly bool[] m_bMoving = new bool[CANNONS];
    public readonly float[] m_fTimeElapsedAttack = new float[CANNONS];
    public readonly float[] m_fTimeAttack = new float[CANNONS];
    public readonly float[] m_fTimeMoving = new float[CANNONS];
    public readonly float[] m_fAngle = new float[CANNONS];
    public readonly Vector3[] m_vDirLaser = new Vector3[CANNONS];
    public readonly float[] m_fVelMoveLaser = new float[CANNONS];

    /// <summary>The damage stage, 1 to 3, that the animations are named by.</summary>
    public int GetStage() => Math.Clamp(3 - m_iLife / Math.Max(1, Math.Min(100000, m_iMaxLife / 3)), 1, 3);

    static string StageAnimation(int _iStage, string _sState) => "Octopus0" + _iStage + _sState;

    protected override void OnCreate()
    {
        m_oGaugeRotate = new RigGauge?[m_oAnimationCannon.Length];
        for (int i = 0; i < m_oAnimationCannon.Length; i++) m_oGaugeRotate[i] = m_oAnimationCannon[i].FindGauge(GAUGE_CANNON);
    }

    /// <summary>The first time the boss object shows: full life, its idle loops, every cannon armed with a missile.</summary>
    protected override void OnStart()
    {
        m_iMaxLife = m_iLife = MAX_LIFE;
        PlayIdle();
        m_oAnimation.SetAnimation(1, ANIM_SHIP_IDLE, true);
        m_oAnimation.SetAnimation(2, ANIM_WHEELS, true);
        for (int i = 0; i < CANNONS; i++)
        {
            m_bCannonActive[i] = true;
            m_fTimeAttack[i] = Rand.Range(FIRST_ATTACK_MIN, FIRST_ATTACK_MAX);
            m_bAttacking[i] = false;
            m_bMoving[i] = false;
            m_fAngle[i] = 0f;
            m_fTimeMoving[i] = 0f;
            m_vDirLaser[i] = Vector3.Zero;
            m_oLaser[i]?.Disable();
        }
    }

    /// <summary>Waits above <paramref name="_oPlatform"/>, out of reach, until the hero starts the lift.</summary>
    public EnemyBoss Launch(Vector3 _vPosition, Platform2d _oPlatform2D)
    {
        m_iMaxLife = m_iLife = MAX_LIFE;
        m_bIsAlive = m_bIsActive = true;
        Owner.SetActive(true);
        Owner.Position = _vPosition + new Vector3(0f, LAUNCH_HEIGHT, 0f);
        m_oPlatformBossParent = _oPlatform2D;
        m_oCollider.SetActive(false);
        m_oColliderTop?.SetActive(false);
        PlayIdle();
        return this;
    }

    /// <summary>The boss's life bar on the HUD.</summary>
    static HUDBossLife? LifeBar => GameSceneManager.Instance?.hudManager?.m_oHudBossLife;

    /// <summary>The fight begins: the life bar slides in, the camera pulls back, the boss can be hit and its cannons' timers run.</summary>
    public void Enable()
    {
        LifeBar?.Show();
        GameSceneManager.Instance?.gameSceneController?.SetCameraDistance(FIGHT_CAMERA_DISTANCE, FIGHT_CAMERA_VELOCITY);
        m_bDead = false;
        m_bEnable = true;
        Owner.SetActive(true);
        m_oCollider.SetActive(true);
        m_FtimeMoveFast = 1f;
    }

    /// <summary>Hides the boss and everything it drives, with no death and no effects.</summary>
    public void OnlyDisable()
    {
        m_bDead = true;
        LifeBar?.Hide();
        m_oPlatformBossParent = null;
        base.KillAndDisable();
    }

    void PlayIdle() => m_oAnimation.SetAnimation(0, StageAnimation(GetStage(), "Idle"), true);

    protected override void OnFrame() => FrameStep();

    /// <summary>The hero ran into the ship while it rides its lift.</summary>
    public void TouchPlayer(Player _oPlayer)
    {
        if (m_oPlatformBossParent != null) _oPlayer.Hurt(1, DEAD_TYPE.LASER, null);
    }
}
