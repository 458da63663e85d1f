using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// A shot of the weapon in hand: the cartridge spent, the projectiles by weapon, and the sound, shell, sparks,
/// flash and shake that go with it.
/// </summary>
public partial class Player
{
    /// <summary>From the weapon's grip to where its CLANK comes out, along the barrel (the rigs' +x).</summary>
    static readonly Vector3 WEAPON_FX_OFFSET = new(0.5f, 0f, 0f);
    /// <summary>A laser shot keeps the ray on this long after the last shot.</summary>
    const float LASER_SHOT_TIME = 0.1f;
    const int SHOTGUN_PELLETS = 5;
    const int SHOTGUN_SPREAD = 20;
    const int FLAME_SPREAD = 10;
    const int UZI_SHELL_EVERY = 5;
    static readonly Vector2 SHELL_FORCE_X = new(-5f, 5f), SHELL_FORCE_Y = new(2f, 5f);
    const float SHELL_LIFE = 0.5f;
    const float SPARK_SCATTER = 0.5f;
    static readonly Vector2 SPARK_LIFE = new(0.5f, 1f);
    const int SPARKS_LASER = 2;
    const int SPARKS = 10;
    static readonly Vector2 SHOT_SHAKE = new(0.2f, 1f);
    const int SHOT_SHAKE_VIBRATO = 1;
    /// <summary>Every shot lights the screen with a faint white that fades out.</summary>
    const float SHOT_FLASH_ALPHA = 0.1f;
    const float SHOT_FLASH_TIME = 0.3f;
    const float SHOT_SHAKE_RANDOMNESS = 10f;

    /// <summary>One step of a held trigger: a CLANK when empty, otherwise a shot once the fire interval allows.</summary>
    public void ButtonShoot(Vector3 vShootDirection)
    {
        if (m_eCurrentAnimation == PLAYER_ANIMATION.STUN) return;
        if (m_bCompareShoot && m_fClankTime <= 0f && m_iAmmo <= 0)
        {
            m_fClankTime = GetClankTime(m_eCurrentWeapon);
            ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.CLANK, WeaponFXPoint(), Owner);
        }
        if (m_iAmmo <= 0 || m_fFireRate > 0f || !m_bCompareShoot || m_bReloading) return;
        var vDirection = RecoilSteering(vShootDirection, GetWeaponPower(m_eCurrentWeapon));
        Shoot(vDirection);
    }

    /// <summary>One shot: a cartridge spent, the clip, sound, shell, sparks and shake, and the projectiles.</summary>
    public void Shoot(Vector3 _vDirection)
    {
        var eWeapon = m_eCurrentWeapon;
        m_iAmmo--;
        UpdateAmmoHUD();
        // Standing, the magazine is topped up after every shot: only a one-cartridge weapon reloads on the floor.
        if (!m_bIsOnFloor || m_iAmmo <= 0)
        {
            if (m_iAmmo <= 0) Reload();
        }
        else ReloadFunctionValuesWithoutAnimation();

        if (m_oNodeWeapon != null) m_oNodeWeapon.LocalEulerAngles = new Vector3(0f, 0f, m_fAngleJoystick + WEAPON_REST_ANGLE);
        m_oSkeletonActive?.SetAnimation(WEAPON_TRACK, m_sWeaponAnimationShoot, false);
        SoundShoot(eWeapon);
        LaunchShell(eWeapon);
        LaunchSparks(eWeapon, _vDirection);
        GameSceneManager.Instance?.flashManager?.Launch(SHOT_FLASH_ALPHA, SHOT_FLASH_TIME);
        float fShake = GetShakeValue(eWeapon);
        if (fShake > 0f) GameSceneManager.Instance?.CameraShake(fShake, SHOT_SHAKE, SHOT_SHAKE_VIBRATO, SHOT_SHAKE_RANDOMNESS);

        var vMuzzle = GetMuzzle(eWeapon);
        float fAngle = MathF.Atan2(_vDirection.Y, _vDirection.X) * MathUtil.Rad2Deg;
        switch (eWeapon)
        {
            case WEAPON.SHOTGUN:
                for (int i = 0; i < SHOTGUN_PELLETS; i++)
                    ObjectFactory.LaunchBullet(vMuzzle, DirectionOf(fAngle + Rand.Range(-SHOTGUN_SPREAD, SHOTGUN_SPREAD)), eWeapon, false);
                break;
            case WEAPON.FLAMETHROWER:
                ObjectFactory.LaunchBullet(vMuzzle, DirectionOf(fAngle + Rand.Range(-FLAME_SPREAD, FLAME_SPREAD)), eWeapon, false);
                break;
            case WEAPON.LASER:
                m_oLaser?.Enable(LASER_SHOT_TIME, false);
                break;
            default:
                ObjectFactory.LaunchBullet(vMuzzle, _vDirection, eWeapon, false);
                break;
        }
        m_fFireRate = GetTimeFireRate(eWeapon);
    }

    /// <summary>Where the shots leave: the bone at the muzzle of the skeleton in hand.</summary>
    public Vector3 GetMuzzle(WEAPON _eWeapon)
    {
        var oBone = m_oSkeletonActive?.FindBone(_eWeapon == WEAPON.BAZOOKA ? BONE_FX_GLOW : BONE_GLOW);
        return oBone?.WorldPosition ?? m_oNodeWeapon?.Position ?? Owner.Position;
    }

    /// <summary>A point half a unit out along the barrel: where the CLANK word shows.</summary>
    Vector3 WeaponFXPoint()
    {
        var oWeapon = m_oSkeletonActive?.Owner ?? m_oNodeWeapon;
        if (oWeapon == null) return Owner.Position;
        return oWeapon.Position + Vector3.Transform(WEAPON_FX_OFFSET, oWeapon.Rotation);
    }

    void LaunchShell(WEAPON _eWeapon)
    {
        if (!GetWeaponLaunchShell(_eWeapon)) return;
        if (_eWeapon == WEAPON.UZI && m_iAmmo % UZI_SHELL_EVERY != 0) return;
        var eShell = _eWeapon switch
        {
            WEAPON.UZI => PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL_UZI,
            WEAPON.SHOTGUN => PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL_SHOTGUN,
            WEAPON.SNIPER or WEAPON.GATLING => PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL_SNIPER_GATLING,
            _ => PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL,
        };
        var vForce = new Vector2(Rand.Range(SHELL_FORCE_X.X, SHELL_FORCE_X.Y), Rand.Range(SHELL_FORCE_Y.X, SHELL_FORCE_Y.Y));
        ObjectFactory.LaunchParticleWithGravity(eShell, m_oNodeWeapon?.Position ?? Owner.Position, vForce, SHELL_LIFE);
    }

    void LaunchSparks(WEAPON _eWeapon, Vector3 _vDirection)
    {
        if (_eWeapon == WEAPON.FLAMETHROWER) return;
        int iSparks = _eWeapon == WEAPON.LASER ? SPARKS_LASER : SPARKS;
        var eSpark = Bullet.GetSparkType(_eWeapon);
        // Out of the muzzle, however long the barrel.
        var vFrom = GetMuzzle(_eWeapon);
        for (int i = 0; i < iSparks; i++)
        {
            var vForce = new Vector2(_vDirection.X + Rand.Range(-SPARK_SCATTER, SPARK_SCATTER), _vDirection.Y + Rand.Range(-SPARK_SCATTER, SPARK_SCATTER));
            ObjectFactory.LaunchParticleWithGravity(eSpark, vFrom, vForce, Rand.Range(SPARK_LIFE.X, SPARK_LIFE.Y));
        }
    }

    static Vector3 DirectionOf(float _fAngle)
    {
        float fRadians = Helpers.GetAngle0_360(MathUtil.Wrap360(_fAngle)) * MathUtil.Deg2Rad;
        return new Vector3(MathF.Cos(fRadians), MathF.Sin(fRadians), 0f);
    }

    /// <summary>The laser and the flamethrower keep a loop alive while they fire; the rest play one shot each.</summary>
    public void SoundShoot(WEAPON _eWeapon)
    {
        switch (_eWeapon)
        {
            case WEAPON.LASER:
                AudioController.Instance?.EnableFXLoop(Owner, AudioController.LOOP_TYPE.LASER);
                break;
            case WEAPON.FLAMETHROWER:
                AudioController.Instance?.EnableFXLoop(Owner, AudioController.LOOP_TYPE.FLAMETHROWER);
                break;
            default:
                AudioController.PlayFX(SHOOT_SOUNDS[(int)_eWeapon]);
                break;
        }
    }

    public void SoundReload(WEAPON _eWeapon) => AudioController.PlayFX(RELOAD_SOUNDS[(int)_eWeapon]);

    /// <summary>By hero WEAPON value.</summary>
    static readonly FX_SOUND[] SHOOT_SOUNDS =
    [
        FX_SOUND.SHOOT_REVOLVER, FX_SOUND.SHOOT_UZI, FX_SOUND.SHOOT_BAZOOKA, FX_SOUND.SHOOT_SHOTGUN, FX_SOUND.SHOOT_LASER,
        FX_SOUND.SHOOT_SNIPER, FX_SOUND.SHOOT_FLAMETHROWER, FX_SOUND.SHOOT_ARCADE_GUN, FX_SOUND.SHOOT_GATLING,
        FX_SOUND.SHOOT_GRENADE_LAUNCHER,
    ];

    static readonly FX_SOUND[] RELOAD_SOUNDS =
    [
        FX_SOUND.RELOAD_REVOLVER, FX_SOUND.RELOAD_UZI, FX_SOUND.RELOAD_BAZOOKA, FX_SOUND.RELOAD_SHOTGUN, FX_SOUND.RELOAD_LASER,
        FX_SOUND.RELOAD_SNIPER, FX_SOUND.RELOAD_FLAMETHROWER, FX_SOUND.RELOAD_ARCADE_GUN, FX_SOUND.RELOAD_GATLING,
        FX_SOUND.RELOAD_GRENADE_LAUNCHER,
    ];
}
