using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// A ray from its emitter to the first wall ahead, with a damage area along it; on for a time, refreshed by each
/// shot. The hero's laser gun, the elevator pilot and the boss each carry one.
/// </summary>
public sealed partial class LaserWeapon : Component
{
    /// <summary>Ray image scale per unit of length.</summary>
    public const float F_DIST_LASER = 16.33f;
    /// <summary>Gap between the emitter and the ray.</summary>
    public const float F_SEPARATOR = 0.17f;
    /// <summary>Offset of the ray image per unit of scale.</summary>
    public const float F_DIST_LASER_PORTION = 0.03f;
    const float END_PORTION = 2f * F_DIST_LASER_PORTION;
    const float END_SEPARATOR = 2f * F_SEPARATOR;
    const float MAX_LENGTH = 40f;
    /// <summary>How far a ray reaches when no wall is in its way: the hero's, and everyone else's.</summary>
    public const float HERO_REACH = 30f;
    public const float ENEMY_REACH = 40f;
    const float WALL_TEST_LENGTH = 100f;
    const float SPARK_INTERVAL = 0.02f;
    const float SPARK_FORCE = 1.5f;
    static readonly Vector2 SPARK_LIFE = new(1f, 2f);

    // --- set by the template ---------------------------------------------------------------------------

    /// <summary>The ray's root, shown while the laser is on; its position is the emitter.</summary>
    public SceneObject? m_oLaserRay;
    /// <summary>The stretched ray image; carries the ray's damage area.</summary>
    public SceneObject? m_oLaserRaySprite;
    /// <summary>The image at the ray's end; its position is the ray's end point.</summary>
    public SceneObject? m_oLaserRaySpriteEnd;
    /// <summary>A pivot the boss turns to aim the ray.</summary>
    public SceneObject? m_oLaserNodeRotate;

    public float m_fTimeLaser;
    public float m_fTimeSpark;

    readonly List<RaycastHit> m_oHits = [];
    uint m_iWallMask;
    bool m_bEnemy;

    /// <summary>Switches the ray on for <paramref name="_fTimeEnable"/> seconds, or keeps it on that much longer.</summary>
    public void Enable(float _fTimeEnable, bool _bEnemy)
    {
        m_bEnemy = _bEnemy;
        m_oLaserRaySprite?.GetComponent<Bullet>()?.SetLaser(this, _bEnemy);
        m_oLaserRay?.SetActive(true);
        m_fTimeLaser = _fTimeEnable;
    }

    public void Disable() => m_oLaserRay?.SetActive(false);

    public bool IsOn => m_oLaserRay is { ActiveSelf: true };

    /// <summary>The hero's frame update: the ray also goes out while the aim is frozen or a reload runs.</summary>
    public void UpdateWeapon(Player _oPlayer, bool _bForceWeaponRotation, bool _bReloading, Vector3 _vDirectionJoystick)
    {
        if (!IsOn) return;
        m_fTimeLaser -= Time.DeltaTime;
        if (m_fTimeLaser <= 0f || _bForceWeaponRotation || _bReloading)
        {
            Disable();
            return;
        }
        UpdateRay(_vDirectionJoystick, HERO_REACH);
    }

    /// <summary>The frame update of enemy and boss lasers.</summary>
    public void UpdateWeapon(Vector3 _vDirection)
    {
        if (!IsOn) return;
        m_fTimeLaser -= Time.DeltaTime;
        if (m_fTimeLaser <= 0f)
        {
            Disable();
            return;
        }
        UpdateRay(_vDirection, m_bEnemy ? ENEMY_REACH : HERO_REACH);
    }

    /// <summary>Stretches the ray to the wall ahead, and sparks where it meets it.</summary>
    void UpdateRay(Vector3 _vDirection, float _fReach)
    {
        var vEmitter = m_oLaserRay!.Position;
        if (m_iWallMask == 0) m_iWallMask = Layers.Mask(GameScene.LAYER_BORDER);
        bool bWall = CheckShootCollision(_vDirection, out var oHit, m_iWallMask);
        float fLength = bWall ? Vector2.Distance(new Vector2(vEmitter.X, vEmitter.Y), oHit.Point) : _fReach;
        float fScale = Math.Clamp(fLength - F_SEPARATOR, 0f, MAX_LENGTH) * F_DIST_LASER;
        if (m_oLaserRaySprite != null)
        {
            m_oLaserRaySprite.LocalScale = new Vector3(fScale, 1f, 1f);
            m_oLaserRaySprite.LocalPosition = new Vector3(fScale * F_DIST_LASER_PORTION + F_SEPARATOR, 0f, 0f);
        }
        if (m_oLaserRaySpriteEnd != null)
            m_oLaserRaySpriteEnd.LocalPosition = new Vector3(fScale * END_PORTION + END_SEPARATOR, 0f, 0f);
        if (!bWall) return;

        m_fTimeSpark += Time.DeltaTime;
        if (m_fTimeSpark <= SPARK_INTERVAL) return;
        m_fTimeSpark = 0f;
        ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_LASER, GetEndPoint(),
            new Vector2(Rand.Range(-SPARK_FORCE, SPARK_FORCE), Rand.Range(-SPARK_FORCE, SPARK_FORCE)),
            Rand.Range(SPARK_LIFE.X, SPARK_LIFE.Y));
    }

    /// <summary>The wall test: the first hit along the direction, in the order of the hits, that belongs to a platform.</summary>
    public bool CheckShootCollision(Vector3 _vDirection, out RaycastHit _oHit, uint _iLayerMask)
    {
        var vFrom = m_oLaserRay?.Position ?? Owner.Position;
        Runtime.Current.Physics.RaycastAll(new Vector2(vFrom.X, vFrom.Y), new Vector2(_vDirection.X, _vDirection.Y), m_oHits,
            WALL_TEST_LENGTH, _iLayerMask);
        foreach (var oHit in m_oHits)
        {
            if (oHit.Collider!.Owner.GetComponent<Platform2d>() == null) continue;
            _oHit = oHit;
            return true;
        }
        _oHit = default;
        return false;
    }

    /// <summary>The ray's end point, where its hits show.</summary>
    public Vector3 GetEndPoint() => m_oLaserRaySpriteEnd?.Position ?? Owner.Position;
}
