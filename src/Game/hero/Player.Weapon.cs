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
    /// <summary>A weapon from a box gives way when this much of its time is left.</summary>
    const float WEAPON_TIME_END = 1f;
    const float AMMO_BOX_MAX_TIMES = 1.5f;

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
