using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The weapon in the hero's hands: the held trigger fires as fast as the fire interval allows until the magazine
/// is empty, then the weapon reloads. A weapon from a box lasts its weapon time; the initial one never runs out.
/// </summary>
public partial class Player
{
    public const string WEAPON_IDLE_FORMAT = "{0}Idle";
    public const string WEAPON_SHOOT_FORMAT = "{0}Shoot";
    public const string WEAPON_RELOAD_FORMAT = "{0}Reload";
    public const string BONE_GLOW = "Glow";
    public const string BONE_FX_GLOW = "FXGlow";
    const int WEAPON_TRACK = 0;
    /// <summary>The weapon pivot's turn while a reload plays: the gun held up at the chest.</summary>
    const float RELOAD_WEAPON_ANGLE = 80f;
    /// <summary>From the weapon's grip to where its CLANK comes out, along the barrel (the rigs' +x).</summary>
    static readonly Vector3 WEAPON_FX_OFFSET = new(0.5f, 0f, 0f);
    /// <summary>A laser shot keeps the ray on this long after the last shot.</summary>
    const float LASER_SHOT_TIME = 0.1f;
    /// <summary>A weapon from a box gives way when this much of its time is left.</summary>
    const float WEAPON_TIME_END = 1f;
    const float AMMO_BOX_MAX_TIMES = 1.5f;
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

    public WEAPON m_eCurrentWeapon = WEAPON.REVOLVER;
    /// <summary>The weapon the hero returns to; it never runs out.</summary>
    public WEAPON m_eInitialWeapon = WEAPON.REVOLVER;
    /// <summary>Seconds until the next shot may leave; counted down each physics step.</summary>
    public float m_fFireRate;
    public int m_iAmmo;
    public bool m_bReloading;
    /// <summary>Seconds the current weapon has left; negative for the initial weapon.</summary>
    public float m_fTimeWeapon;
    public float m_fMaxTimeWeapon;
    /// <summary>Seconds until the next CLANK word may appear.</summary>
    public float m_fClankTime;
    public string m_sWeaponAnimationIdle = "";
    public string m_sWeaponAnimationShoot = "";
    public string m_sWeaponAnimationReload = "";
    /// <summary>The hero's laser ray, lit by the laser gun's shots.</summary>
    public LaserWeapon? m_oLaser;

    Routine? m_oReloadRoutine;

    /// <summary>Weapon time is only spent while a weapon other than the initial one is in hand.</summary>
    public float GetWeaponTime(WEAPON _eWeapon) => Defs.GetWeaponTime(_eWeapon, m_eInitialWeapon);

    /// <summary>Switches weapon: the first shot waits one interval, and the magazine is filled or reloaded.</summary>
    public void SetCurrentWeapon(WEAPON _eCurrentWeapon, bool _bReload)
    {
        m_eCurrentWeapon = _eCurrentWeapon;
        if (_eCurrentWeapon != WEAPON.LASER) m_oLaser?.Disable();
        SetupSketelonWeapon(_eCurrentWeapon);
        m_fFireRate = GetTimeFireRate(_eCurrentWeapon);
        m_iAmmo = 0;
        m_fTimeWeapon = m_fMaxTimeWeapon = GetWeaponTime(_eCurrentWeapon);
        m_bReloading = false;
        StopRoutine(m_oReloadRoutine);
        m_oReloadRoutine = null;
        if (_bReload) Reload();
        else m_iAmmo = GetAmmo(_eCurrentWeapon);
        UpdateAmmoHUD();
        WeaponHUD?.SetSpriteWeaponHUD(_eCurrentWeapon);
    }

    static HudWeaponManager? WeaponHUD => GameSceneManager.Instance?.hudManager?.m_oHudWeaponManager;

    /// <summary>The panel's cartridges and weapon time follow every change of either.</summary>
    void UpdateAmmoHUD() => WeaponHUD?.SetAmmo(m_iAmmo, m_fTimeWeapon, m_fMaxTimeWeapon);

    /// <summary>Shows the skeleton of this weapon with its idle clip; a shoot or reload clip that ends returns to idle.</summary>
    public void SetupSketelonWeapon(WEAPON _eCurrentWeapon)
    {
        m_oSkeletonActive?.ClearTracks();
        bool bBazooka = _eCurrentWeapon == WEAPON.BAZOOKA;
        m_oSkeletonBazooka?.Owner.SetActive(bBazooka);
        m_oSkeletonGuns?.Owner.SetActive(!bBazooka);
        var oPrevious = m_oSkeletonActive;
        m_oSkeletonActive = bBazooka ? m_oSkeletonBazooka : m_oSkeletonGuns;
        string sToken = GetWeaponString(_eCurrentWeapon);
        m_sWeaponAnimationIdle = string.Format(WEAPON_IDLE_FORMAT, sToken);
        m_sWeaponAnimationShoot = string.Format(WEAPON_SHOOT_FORMAT, sToken);
        m_sWeaponAnimationReload = string.Format(WEAPON_RELOAD_FORMAT, sToken);
        if (m_oSkeletonActive == null) return;
        // The new skeleton keeps the side the old one was turned to.
        if (oPrevious != null && oPrevious != m_oSkeletonActive) m_oSkeletonActive.Owner.LocalScale = oPrevious.Owner.LocalScale;
        m_oSkeletonActive.ResetState();
        m_oSkeletonActive.Complete += SkeletonWeaponComplete;
        m_oSkeletonActive.SetAnimation(WEAPON_TRACK, m_sWeaponAnimationIdle, true);
    }

    void SkeletonWeaponComplete(TrackEntry _oEntry)
    {
        if (_oEntry.Animation == m_sWeaponAnimationIdle) return;
        m_oSkeletonActive?.SetAnimation(WEAPON_TRACK, m_sWeaponAnimationIdle, true);
    }

    /// <summary>The reload clip is playing and has not ended: the aim is frozen meanwhile.</summary>
    bool IsReloadClipPlaying() =>
        m_oSkeletonActive?.GetCurrent(WEAPON_TRACK) is { } oEntry
        && oEntry.Animation == m_sWeaponAnimationReload && !oEntry.IsComplete;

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

    /// <summary>Starts a reload unless the magazine is full or one runs; a spent temporary weapon gives way instead.</summary>
    public void Reload()
    {
        if (m_iAmmo >= GetAmmo(m_eCurrentWeapon) || m_bReloading) return;
        if (m_eCurrentWeapon != m_eInitialWeapon && m_fTimeWeapon <= 0f)
        {
            SetCurrentWeapon(m_eInitialWeapon, true);
            return;
        }
        m_bReloading = true;
        StopRoutine(m_oReloadRoutine);
        m_oReloadRoutine = StartRoutine(ReloadRoutine());
    }

    IEnumerator ReloadRoutine()
    {
        if (m_oNodeWeapon != null) m_oNodeWeapon.LocalEulerAngles = new Vector3(0f, 0f, RELOAD_WEAPON_ANGLE);
        if (m_oSkeletonActive != null)
        {
            m_oSkeletonActive.Owner.LocalScale = new Vector3(1f, -1f, 1f);
            m_oSkeletonActive.SetAnimation(WEAPON_TRACK, m_sWeaponAnimationReload, false);
        }
        SoundReload(m_eCurrentWeapon);
        yield return Helpers.WaitForSeconds(GetReloadTime(m_eCurrentWeapon));
        ReloadFunctionValuesWithoutAnimation();
        m_bReloading = false;
        m_oReloadRoutine = null;
    }

    /// <summary>Fills the magazine at once.</summary>
    public void ReloadFunctionValuesWithoutAnimation()
    {
        m_iAmmo = GetAmmo(m_eCurrentWeapon);
        UpdateAmmoHUD();
    }

    /// <summary>An ammo box adds one more weapon time to a weapon from a box, up to one and a half.</summary>
    public void GetAmmoBox()
    {
        if (m_eCurrentWeapon == m_eInitialWeapon) return;
        float fTime = GetWeaponTime(m_eCurrentWeapon);
        m_fTimeWeapon = m_fMaxTimeWeapon = Math.Clamp(m_fTimeWeapon + fTime, 0f, AMMO_BOX_MAX_TIMES * fTime);
        UpdateAmmoHUD();
    }

    /// <summary>Switches to a hero weapon drawn at random, with a click.</summary>
    public void ButtonChangeWeapon()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        SetCurrentWeapon((WEAPON)Rand.Range(0, (int)WEAPON.COUNT), false);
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

    /// <summary>
    /// The frame's weapon time: a weapon from a box runs down and, with a second left, gives way to the initial
    /// weapon, or under TEMPORAL_WEAPONS to another one drawn at random.
    /// </summary>
    void UpdateWeaponTime(float _fDelta)
    {
        if (m_eCurrentWeapon == m_eInitialWeapon) return;
        m_fTimeWeapon -= _fDelta;
        UpdateAmmoHUD();
        if (m_fTimeWeapon > WEAPON_TIME_END) return;
        var eNext = m_eInitialWeapon;
        if (GetBuffEnabled(BUFF_TYPE.TEMPORAL_WEAPONS))
        {
            do eNext = (WEAPON)Rand.Range(0, (int)WEAPON.COUNT);
            while (eNext == m_eCurrentWeapon);
        }
        SetCurrentWeapon(eNext, true);
    }

    /// <summary>The laser ray follows the aim each frame while the laser gun is in hand.</summary>
    void UpdateLaser()
    {
        if (m_eCurrentWeapon != WEAPON.LASER || m_oLaser == null) return;
        // The ray leaves the laser gun's muzzle, which sits off the pivot's line as the gun turns.
        if (m_oLaser.m_oLaserRay != null) m_oLaser.m_oLaserRay.Position = GetMuzzle(WEAPON.LASER);
        m_oLaser.UpdateWeapon(this, m_bForceWeaponRotation, m_bReloading, m_vDirectionJoystickRight);
    }
}
