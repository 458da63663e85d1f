using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>A bullet's flight: its step cast ahead as a ray, the boss missile's smoke and rebound, and its release.</summary>
public sealed partial class Bullet
{
    protected override void OnFrame()
    {
        float fDelta = Time.DeltaTime;
        if (m_bLaser)
        {
            m_fLaserTime += fDelta;
            return;
        }
        if (m_bFixedArea || m_bExplosion || !m_bIsActive) return;

        if (m_eWeapon != WEAPON.GRENADE_LAUNCHER) Fly(m_vDirection * m_fSpeed * fDelta);
        if (m_eWeapon == WEAPON.MISSILE_BOSS) MissileSmoke(fDelta);

        m_fLifeTime -= fDelta;
        if (m_fLifeTime < 0f) KillAndDisable();
    }

    /// <summary>
    /// One step of flight. A fast bullet could step over a thin platform or a wall between two overlap passes, so
    /// the step is first cast as a ray: what would stop the bullet on the way stops it where the ray meets it, and
    /// the next overlap pass takes the hit there.
    /// </summary>
    void Fly(Vector3 _vStep)
    {
        var vStep = new Vector2(_vStep.X, _vStep.Y);
        float fLength = vStep.Length();
        if (fLength <= 0f) return;
        var vFrom = new Vector2(Owner.Position.X, Owner.Position.Y);
        Runtime.Current.Physics.RaycastAll(vFrom, vStep, m_oRayHits, fLength, m_iStopMask);
        foreach (var oHit in m_oRayHits)
        {
            // Already inside: the overlap pass has had its say, and a shot that went on goes on.
            if (oHit.Distance <= RAY_INSIDE || !StopsAt(oHit.Collider!)) continue;
            Owner.Position = new Vector3(oHit.Point, Owner.Position.Z);
            // A solid boss missile makes no contact with the level's fixed bodies: the ray's hit is its hit.
            if (m_oBoxCollider2D is { IsTrigger: false }) Contact(oHit.Collider!.Owner);
            return;
        }
        Owner.Position += _vStep;
    }

    /// <summary>Whether meeting this collider ends the flight: a platform that takes the shot, or a hit box.</summary>
    bool StopsAt(Collider _oCollider)
    {
        var oObject = _oCollider.Owner;
        if (oObject.GetComponent<BulletDetector>() != null) return !m_bEnemyBullet;
        if (_oCollider.IsTrigger) return false;
        var oPlatform = oObject.GetComponent<Platform2d>();
        return oPlatform != null && m_eWeapon != WEAPON.FLAMETHROWER && StopsBullet(oPlatform.m_ePlatformType);
    }

    /// <summary>The platform kinds a shot does not pass: it breaks on them.</summary>
    static bool StopsBullet(PLATFORM_TYPE _eType) =>
        _eType is PLATFORM_TYPE.SOLID or PLATFORM_TYPE.DESTROYABLE or PLATFORM_TYPE.DOOR_SPIKES or PLATFORM_TYPE.WALL;

    void MissileSmoke(float _fDelta)
    {
        m_fParticleTime += _fDelta;
        if (m_fParticleTime <= MISSILE_SMOKE_INTERVAL) return;
        m_fParticleTime = 0f;
        var vSmoke = m_oParticleMissileGO?.Position ?? Owner.Position;
        ObjectFactory.LaunchFXSprite(vSmoke, FXSprite.FX_TYPE.DUST_MISSILE, m_vDirection, 0, 0f);
        ObjectFactory.LaunchFXSprite(vSmoke, FXSprite.FX_TYPE.LASER_SPARKLE_OVNI, 0, 0f);
    }

    /// <summary>A boss missile hit by the hero turns back vertically, five times faster, against the boss.</summary>
    public void Rebound()
    {
        if (m_eWeapon != WEAPON.MISSILE_BOSS || !m_bEnemyBullet) return;
        ObjectFactory.LaunchEffectAnimation(Scattered(Owner.Position), m_vDirection, EFFECT_TYPE.ENEMY_HIT);
        if (m_oBoxCollider2D != null) m_oBoxCollider2D.IsTrigger = true;
        m_bEnemyBullet = false;
        m_oMissile?.SetAnimation(0, CLIP_MISSILE_FRIEND, true);
        m_vDirection = m_vDirection with { Y = -m_vDirection.Y };
        FaceDirection();
        m_fSpeed *= REBOUND_SPEED_FACTOR;
    }

    /// <summary>The damage one hit of this bullet does to an item.</summary>
    public int GetDamage() => m_eWeapon switch
    {
        WEAPON.BAZOOKA => 10,
        WEAPON.SHOTGUN or WEAPON.SNIPER => 3,
        WEAPON.MISSILE_BOSS => m_bEnemyBullet ? 1 : 5,
        _ => 1,
    };

    /// <summary>
    /// The release of a flying bullet, with its blast for the explosive ones, whether it hit or ran out of time.
    /// Laser rays and explosions are switched off by their owners, never here.
    /// </summary>
    public override void KillAndDisable()
    {
        if (m_bLaser || m_bExplosion || !m_bIsActive) return;
        m_oTrailRenderer?.Clear();
        if (m_eWeapon is WEAPON.BAZOOKA or WEAPON.GRENADE_LAUNCHER or WEAPON.MISSILE_BOSS)
            ObjectFactory.LaunchExplosion(Owner.Position, 1f, true);
        base.KillAndDisable();
    }

    void FaceDirection() =>
        Owner.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(m_vDirection.Y, m_vDirection.X) * MathUtil.Rad2Deg);

    void SetFlame(bool _bOn)
    {
        if (m_oAnimator == null) return;
        if (m_oAnimator.Target != null) m_oAnimator.Target.Enabled = _bOn;
        m_oAnimator.Enabled = _bOn;
        if (_bOn) m_oAnimator.Play(CLIP_FLAME);
        else m_oAnimator.Stop();
    }

    void SetTrail(bool _bOn, Color _oColor)
    {
        if (m_oTrailRenderer == null) return;
        m_oTrailRenderer.Enabled = _bOn;
        m_oTrailRenderer.StartColor = _oColor;
        m_oTrailRenderer.EndColor = _oColor.WithAlpha(0f);
    }

    static Vector3 Scattered(Vector3 _vPosition) =>
        _vPosition + new Vector3(Rand.Range(-HIT_SCATTER, HIT_SCATTER), Rand.Range(-HIT_SCATTER, HIT_SCATTER), 0f);
}
