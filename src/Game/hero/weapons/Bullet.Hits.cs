using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Every contact of a bullet or damage area is resolved here: platforms, enemies, the boss, hit boxes, other
/// bullets and the hero. "Release" is <see cref="KillAndDisable"/>, which damage areas ignore and explosive
/// bullets answer with a blast.
/// </summary>
public sealed partial class Bullet
{
    /// <summary>A laser ray hurts on first contact, then once per this many seconds for the whole ray.</summary>
    public const float LASER_TICK = 0.1f;

    static readonly Vector2 WALL_DEBRIS_FORCE_X = new(-5f, 5f), WALL_DEBRIS_FORCE_Y = new(2f, 5f);
    const float WALL_DEBRIS_LIFE = 0.5f;
    static readonly Vector2 SPARK_FORCE_X = new(-2f, 2f), SPARK_FORCE_Y = new(2f, 5f);
    static readonly Vector2 SPARK_LIFE = new(1.5f, 2.5f);
    const float SAUCER_FROM_BELOW = 2f;

    protected override void OnTriggerEnter(Collider _oOther) => Contact(_oOther.Owner);

    protected override void OnTriggerStay(Collider _oOther)
    {
        if (!m_bLaser || m_fLaserTime <= LASER_TICK) return;
        m_fLaserTime = 0f;
        Contact(_oOther.Owner);
    }

    protected override void OnCollisionEnter(Collision _oCollision) => Contact(_oCollision.Other);

    void Contact(SceneObject _oOther) => CompareDamage(
        _oOther.GetComponent<Platform2d>(),
        _oOther.GetComponent<Enemy>(),
        _oOther.GetComponent<BulletDetector>(),
        _oOther.GetComponentInParent<EnemyBoss>(),
        _oOther.GetComponent<Bullet>(),
        _oOther.GetComponent<Player>(),
        _oOther.Position);

    /// <summary>Resolves one contact; each argument is the component of that kind on the other object, or none.</summary>
    public void CompareDamage(Platform2d? oPlatform, Enemy? oEnemy, BulletDetector? oBulletDetector, EnemyBoss? oEnemyBoss,
        Bullet? oBullet, Player? oPlayer, Vector3 _vPositionCol)
    {
        if (!m_bIsActive) return;
        var vHit = m_bLaser && m_oLaserWeapon != null ? m_oLaserWeapon.GetEndPoint() : Owner.Position;

        if (oPlatform != null && !m_bFixedArea && m_eWeapon is not (WEAPON.FLAMETHROWER or WEAPON.SPIKES_PLATFORM))
        {
            oPlatform.Hurt();
            if (m_eWeapon == WEAPON.MISSILE_BOSS)
            {
                KillAndDisable();
                return;
            }
            switch (oPlatform.m_ePlatformType)
            {
                case PLATFORM_TYPE.SOLID or PLATFORM_TYPE.DESTROYABLE or PLATFORM_TYPE.DOOR_SPIKES:
                    KillAndDisable();
                    ObjectFactory.LaunchEffectAnimation(vHit, m_vDirection, EFFECT_TYPE.GUN_SHOOT_HIT);
                    break;
                case PLATFORM_TYPE.WALL:
                    KillAndDisable();
                    ObjectFactory.LaunchEffectAnimation(vHit, m_vDirection, EFFECT_TYPE.GUN_SHOOT_HIT);
                    WallHitDebris(vHit);
                    break;
            }
        }

        if (!m_bEnemyBullet || m_bExplosion)
        {
            if (oEnemy != null)
            {
                KillAndDisable();
                // A hit from below on the flying saucer counts double.
                float fMultiplier = oEnemy.m_eItemType == ITEM_TYPE.ENEMY_FOLLOW && Owner.Position.Y < oEnemy.Owner.Position.Y ? SAUCER_FROM_BELOW : 1f;
                oEnemy.Hurt(m_eWeapon, m_vDirection, fMultiplier);
                ObjectFactory.LaunchEffectAnimation(Scattered(Owner.Position), -Vector3.UnitY, EFFECT_TYPE.ENEMY_HIT);
            }
            if (oBulletDetector != null)
            {
                oBulletDetector.Hit(this);
                // A shot passes through coins.
                if (oBulletDetector.m_oParentItem?.m_eItemType != ITEM_TYPE.COIN) KillAndDisable();
            }
            if (oEnemyBoss != null)
            {
                KillAndDisable();
                oEnemyBoss.Hurt(GetWeaponDamage(m_eWeapon));
                ObjectFactory.LaunchEffectAnimation(Scattered(Owner.Position), m_vDirection, EFFECT_TYPE.GUN_SHOOT_HIT);
            }
            if (oBullet is { m_eWeapon: WEAPON.MISSILE_BOSS }) oBullet.Rebound();
        }

        if (m_bEnemyBullet || m_bExplosion)
        {
            if (oBullet != null && m_eWeapon == WEAPON.MISSILE_BOSS) Rebound();
            if (oPlayer != null)
            {
                if (m_eWeapon == WEAPON.LASER_ENEMY) oPlayer.Hurt(1, DEAD_TYPE.LASER, Owner);
                else
                {
                    oPlayer.Hurt(1, DEAD_TYPE.BULLET, Owner);
                    KillAndDisable();
                }
            }
        }
    }

    /// <summary>Chips of wall and sparks where a shot meets a side wall.</summary>
    void WallHitDebris(Vector3 _vHit)
    {
        int iDebris = Rand.Range(2, 4);
        for (int i = 0; i < iDebris; i++)
            ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.WALL, _vHit,
                RandomIn(WALL_DEBRIS_FORCE_X, WALL_DEBRIS_FORCE_Y), WALL_DEBRIS_LIFE);
        var eSpark = GetSparkType(m_eWeapon);
        int iSparks = Rand.Range(5, 9);
        for (int i = 0; i < iSparks; i++)
            ObjectFactory.LaunchParticleWithGravity(eSpark, _vHit, RandomIn(SPARK_FORCE_X, SPARK_FORCE_Y),
                Rand.Range(SPARK_LIFE.X, SPARK_LIFE.Y));
    }

    /// <summary>The sparks of a weapon's hits and muzzle.</summary>
    public static PARTICLE_WITH_GRAVITY_TYPE GetSparkType(WEAPON _eWeapon) => _eWeapon switch
    {
        WEAPON.LASER => PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_LASER,
        WEAPON.ARCADE_GUN => PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_BULLET_BLUE,
        _ => PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_BULLET,
    };

    static Vector2 RandomIn(Vector2 _vRangeX, Vector2 _vRangeY) =>
        new(Rand.Range(_vRangeX.X, _vRangeX.Y), Rand.Range(_vRangeY.X, _vRangeY.Y));
}
