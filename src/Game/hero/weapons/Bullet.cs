using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The one projectile of every shooter, and the fixed damage area of laser rays, spikes, trap lasers and
/// explosions; its weapon id and three flags say which. This file holds the launch; the flight is in
/// Bullet.Flight.cs and the hits in Bullet.Hits.cs.
/// </summary>
public sealed partial class Bullet : BaseObject
{
    public const string LAYER = "Bullet";
    public const string LAYER_MISSILE = "BulletMissile";
    /// <summary>A grenade is solid and bounces: it must not shove the hero who threw it.</summary>
    public const string LAYER_GRENADE = "BulletGrenade";

    public const string CLIP_FLAME = "BulletFlame";
    public const string CLIP_MISSILE_ENEMY = "MissileEnemy";
    public const string CLIP_MISSILE_FRIEND = "MissileFriend";

    static readonly Vector2 BOX_SIZE = new(0.3f, 0.3f);
    static readonly Vector2 MISSILE_BOX_SIZE = new(0.6f, 0.3f);
    static readonly Vector2 MISSILE_BOX_OFFSET = new(0.1f, 0f);
    const float GRENADE_IMPULSE = 12f;
    /// <summary>Degrees per second of spin per unit drawn from the 0..360 table: up to two turns a second.</summary>
    const float GRENADE_SPIN = 2f;
    const float MISSILE_SMOKE_INTERVAL = 0.2f;
    const float REBOUND_SPEED_FACTOR = 5f;
    const float HIT_SCATTER = 0.1f;
    const float RAY_INSIDE = 1e-4f;

    static readonly Color TRAIL_ORANGE = new(1f, 0.6078f, 0f, 0.5f);
    static readonly Color TRAIL_CYAN = new(0.0039f, 0.9686f, 1f, 0.5f);

    /// <summary>What a launch gives a bullet of one weapon. A null sprite shows none.</summary>
    readonly record struct BulletSetup(string? sSprite, float fSpeed, float fLifeTime, bool bTrail);

    public WEAPON m_eWeapon;
    public bool m_bEnemyBullet;
    public bool m_bLaser;
    public bool m_bExplosion;
    public Vector3 m_vDirection;
    public float m_fSpeed;
    public float m_fLifeTime;
    public float m_fLaserTime;
    public float m_fParticleTime;

    // --- set by the template (a damage area carries only its collider) -------------------------------

    public LaserWeapon? m_oLaserWeapon;
    public SpriteRenderer? m_oSprite;
    public ClipAnimator? m_oAnimator;
    public TrailRenderer? m_oTrailRenderer;
    public PhysicsBody? m_oRigidBody;
    public BoxCollider? m_oBoxCollider2D;
    public Rig? m_oMissile;
    public SceneObject? m_oParticleMissileGO;

    /// <summary>
    /// Spikes and trap lasers: a damage area fixed to its platform. It never flies nor ages, and never hits a
    /// platform (its own least of all).
    /// </summary>
    bool m_bFixedArea;

    /// <summary>What a bullet's flight looks out for: platforms, walls and hit boxes.</summary>
    uint m_iStopMask;
    readonly List<RaycastHit> m_oRayHits = [];

    protected override void OnCreate() =>
        m_iStopMask = LayerMask(Platform2dTemplate.LAYER) | LayerMask(GameScene.LAYER_BORDER) | LayerMask(Layers.LayerToName(Layers.Default));

    /// <summary>The layer's bit, or none in a scene without that layer.</summary>
    static uint LayerMask(string _sLayer)
    {
        for (int i = 0; i < Layers.Count; i++)
            if (Layers.LayerToName(i) == _sLayer) return 1u << i;
        return 0u;
    }

    public Bullet Launch(Vector3 _vPosition, Vector3 _vDirection, WEAPON _eWeapon, bool _bEnemyBullet)
    {
        m_bLaser = m_bExplosion = m_bFixedArea = false;
        m_oLaserWeapon = null;
        var oBody = m_oRigidBody!;
        var oBox = m_oBoxCollider2D!;
        oBody.Velocity = Vector2.Zero;
        oBody.AngularVelocity = 0f;
        oBody.Kind = BodyKind.Kinematic;
        oBody.GravityScale = 0f;
        oBox.Size = BOX_SIZE;
        oBox.Offset = Vector2.Zero;
        oBox.IsTrigger = true;
        Owner.Layer = Layers.NameToLayer(LAYER);

        m_bEnemyBullet = _bEnemyBullet;
        m_eWeapon = _eWeapon;
        m_bIsAlive = m_bIsActive = true;
        Owner.Position = _vPosition;
        m_vDirection = _vDirection;
        FaceDirection();
        m_fParticleTime = 0f;

        m_oMissile?.Owner.SetActive(false);
        if (m_oSprite != null) m_oSprite.Enabled = true;
        SetFlame(false);
        SetTrail(true, TRAIL_ORANGE);

        var oSetup = GetSetup(_eWeapon);
        m_fSpeed = oSetup.fSpeed;
        m_fLifeTime = oSetup.fLifeTime;
        if (oSetup.sSprite != null) m_oSprite?.SetSprite(oSetup.sSprite);
        if (!oSetup.bTrail) SetTrail(false, TRAIL_ORANGE);

        switch (_eWeapon)
        {
            case WEAPON.FLAMETHROWER:
                if (m_oSprite != null) m_oSprite.Enabled = false;
                SetFlame(true);
                break;
            case WEAPON.ARCADE_GUN:
                SetTrail(true, TRAIL_CYAN);
                break;
            case WEAPON.GRENADE_LAUNCHER:
                Owner.Layer = Layers.NameToLayer(LAYER_GRENADE);
                oBody.Kind = BodyKind.Dynamic;
                oBody.GravityScale = 1f;
                oBox.IsTrigger = false;
                oBody.Velocity = Vector2.Zero;
                oBody.AddForce(new Vector2(_vDirection.X, _vDirection.Y) * GRENADE_IMPULSE, ForceMode.Impulse);
                // The spin is given as a speed: a body out of the world has no inertia yet for a turning push.
                oBody.AngularVelocity = RandomClass.GetRandomFloat0_360() * GRENADE_SPIN;
                break;
            case WEAPON.MISSILE_BOSS:
                if (m_oSprite != null) m_oSprite.Enabled = false;
                if (m_oMissile != null)
                {
                    m_oMissile.Owner.SetActive(true);
                    m_oMissile.SetAnimation(0, CLIP_MISSILE_ENEMY, true);
                }
                oBox.Size = MISSILE_BOX_SIZE;
                oBox.Offset = MISSILE_BOX_OFFSET;
                oBox.IsTrigger = false;
                m_bEnemyBullet = true;
                Owner.Layer = Layers.NameToLayer(LAYER_MISSILE);
                break;
        }
        Owner.SetActive(true);
        m_oTrailRenderer?.Clear();
        return this;
    }

    /// <summary>The image, speed, life and trail of each shooter's bullet; every id without a row flies like the revolver's.</summary>
    static BulletSetup GetSetup(WEAPON _eWeapon) => _eWeapon switch
    {
        WEAPON.UZI or WEAPON.SNIPER or WEAPON.ARCADE_GUN => new(TOKEN_SPRITES[(int)_eWeapon], 15f, 2f, true),
        WEAPON.GATLING => new(TOKEN_SPRITES[(int)_eWeapon], 15f, 1.5f, true),
        WEAPON.BAZOOKA => new("BulletBazooka", 25f, 5f, true),
        WEAPON.SHOTGUN => new("BulletShotgun", 15f, 1.5f, true),
        WEAPON.FLAMETHROWER => new(null, 10f, 0.35f, false),
        WEAPON.GRENADE_LAUNCHER => new("BulletGrenadeLauncher", 12f, 3f, true),
        WEAPON.ENEMY_PILOT => new("BulletOctopusPilot", 3f, 7f, false),
        WEAPON.ENEMY_BOSS => new("BulletBazooka", 6f, 5f, false),
        WEAPON.MISSILE_BOSS => new(null, 2f, 15f, true),
        WEAPON.ENEMY_FOLLOW => new("EnemyOctopusOvniTestBullet", 3f, 7f, false),
        _ => new("BulletGun02", 15f, 2f, true),
    };

    /// <summary>"Bullet" followed by each hero weapon's name token, composed once.</summary>
    static readonly string[] TOKEN_SPRITES =
        [.. Enumerable.Range(0, (int)WEAPON.COUNT).Select(i => "Bullet" + GetWeaponString((WEAPON)i))];

    // --- damage-area roles -----------------------------------------------------------------------------

    /// <summary>The damage area of a laser ray: it hurts on first contact and then every 0.1 s.</summary>
    public void SetLaser(LaserWeapon _oLaserWeapon, bool _bEnemy)
    {
        m_oLaserWeapon = _oLaserWeapon;
        m_bLaser = true;
        m_bEnemyBullet = _bEnemy;
        m_eWeapon = _bEnemy ? WEAPON.LASER_ENEMY : WEAPON.LASER;
        m_bIsAlive = m_bIsActive = true;
    }

    /// <summary>The arc of an electric platform.</summary>
    public void SetTrapLaser()
    {
        SetFixedArea(WEAPON.LASER_ENEMY);
        m_bEnemyBullet = true;
    }

    /// <summary>The spikes of a spike door.</summary>
    public void SetSpikes()
    {
        SetFixedArea(WEAPON.SPIKES_PLATFORM);
        m_bEnemyBullet = true;
    }

    public void SetExplosion()
    {
        m_bLaser = m_bFixedArea = false;
        m_eWeapon = WEAPON.EXPLOSION;
        m_bExplosion = true;
        m_bIsAlive = m_bIsActive = true;
    }

    void SetFixedArea(WEAPON _eWeapon)
    {
        m_bLaser = m_bExplosion = false;
        m_bFixedArea = true;
        m_eWeapon = _eWeapon;
        m_bIsAlive = m_bIsActive = true;
        // A release by an earlier hit switched the area off; a new launch of its platform arms it again.
        Owner.SetActive(true);
    }
}
