using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Life, damage, death and respawn, and the hero's reset and look. A hit makes the hero immune for a while,
/// except to lava; the last point of life ends the run, and a collected checkpoint brings the hero back.
/// </summary>
public partial class Player
{
    public const float INMUNE_TIME = 1.5f;
    public const float TEMPORAL_SHIELD_TIME = 30f;
    const float DEATH_SINK = 6.5f;
    const float DEATH_SINK_TIME = 1.2f;
    /// <summary>The death word shows this far above the hero.</summary>
    const float PLOF_HEIGHT = 3f;
    const float RESPAWN_SCALE_TIME = 0.4f;
    const int RESPAWN_LIFE = 2;
    const float LAVA_DEATH_VOLUME = 2f;
    const float RESET_WEAPON_ANGLE = 32f;
    const float HOT_PEPPERS_FORCE = 800f;
    const int BURN_PUFFS = 15;
    const float BURN_PUFF_INTERVAL = 0.1f;
    const float BURN_PUFF_SPREAD_X = 0.25f, BURN_PUFF_RISE = 0.5f;
    static readonly FXSprite.FX_TYPE[] BURN_PUFF_KINDS = [FXSprite.FX_TYPE.DUST, FXSprite.FX_TYPE.BURNED_PARTICLE, FXSprite.FX_TYPE.BURNED_SMOKE];

    /// <summary>The smoke and flames coming off a burnt hero; started again, it replaces the running one.</summary>
    Routine? m_oBurnRoutine;

    public int m_iLife = 6;
    public int m_iMaxLife = 6;
    public SKIN m_eActualSkin;
    public bool m_bInmune;
    public float m_fInmuneTime;
    public float m_fTimeShield = TEMPORAL_SHIELD_TIME;
    const float HURT_FLASH_ALPHA = 0.5f, HURT_FLASH_TIME = 0.3f;

    /// <summary>No death yet in this scene: the game over offers a revive only then.</summary>
    public bool m_bFirstKill = true;
    /// <summary>A checkpoint has been collected: the next death respawns.</summary>
    public bool m_bCheckpoint;

    public int GetLife() => m_iLife;

    /// <summary>
    /// Damage from any source. A hero with no life left takes no further hit, so one death is one game over.
    /// </summary>
    public void Hurt(int _iDamage, DEAD_TYPE _eType, SceneObject? _oTransform = null)
    {
        if (m_iLife <= 0) return;
        if (_eType != DEAD_TYPE.LAVA && (m_bInmune || GetBuffEnabled(BUFF_TYPE.TEMPORAL_SHIELD))) return;

        var oManager = GameSceneManager.Instance;
        oManager?.flashManager?.Launch(Color.FromBytes(255, 0, 0), HURT_FLASH_ALPHA, HURT_FLASH_TIME);
        var oController = oManager?.gameSceneController;
        m_iLife -= _iDamage;
        if (GetBuffEnabled(BUFF_TYPE.ECONOMIC_DAMAGE)) oController?.RemoveCoins(1);
        if (m_iLife <= 0)
        {
            m_iLife = 0;
            oController?.GameOver(_eType, m_bFirstKill);
            m_bFirstKill = false;
        }
        else
        {
            AudioController.PlayFX(_eType == DEAD_TYPE.LASER ? FX_SOUND.SFX_ELECTRIC_DAMAGE : FX_SOUND.SFX_HURT);
            m_bInmune = true;
            m_fInmuneTime = INMUNE_TIME;
        }
        oManager?.hudManager?.m_oHudLife?.UpdateLife(m_iLife);

        switch (_eType)
        {
            case DEAD_TYPE.LAVA or DEAD_TYPE.FIRE:
                StartBurnPuffs();
                SetCurrentAnimation(PLAYER_ANIMATION.BURNED);
                break;
            case DEAD_TYPE.LASER:
                m_iElectrocution = 0;
                SetCurrentAnimation(PLAYER_ANIMATION.ELECTROCUTION);
                break;
            default:
                SetCurrentAnimation(PLAYER_ANIMATION.DAMAGED);
                break;
        }
    }

    /// <summary>Heals up to the hero's maximum.</summary>
    public void Heal(int _iHeal, bool _bAnimation)
    {
        ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.YUM, Owner.Position, null);
        m_iLife = Math.Min(m_iLife + _iHeal, m_iMaxLife);
        GameSceneManager.Instance?.hudManager?.m_oHudLife?.UpdateLife(m_iLife);
        if (!_bAnimation) return;
        SetCurrentAnimation(PLAYER_ANIMATION.EAT_HEALTH);
        AudioController.PlayFX(FX_SOUND.SFX_HEAL);
    }

    /// <summary>A hot pepper throws the hero up.</summary>
    public void ApplyHotPeppers()
    {
        Velocity = Vector2.Zero;
        Body.AddForce(new Vector2(0f, HOT_PEPPERS_FORCE));
        SetOnFloor(false);
        StartBurnPuffs();
    }

    void StartBurnPuffs()
    {
        StopRoutine(m_oBurnRoutine);
        m_oBurnRoutine = StartRoutine(BurnPuffs());
    }

    IEnumerator BurnPuffs()
    {
        for (int i = 0; i < BURN_PUFFS; i++)
        {
            foreach (var eKind in BURN_PUFF_KINDS)
            {
                var vOffset = new Vector3(Rand.Range(-BURN_PUFF_SPREAD_X, BURN_PUFF_SPREAD_X), Rand.Range(0f, BURN_PUFF_RISE), 0f);
                ObjectFactory.LaunchFXSprite(Owner.Position + vOffset, eKind, 0, 0f);
            }
            yield return Helpers.WaitForSeconds(BURN_PUFF_INTERVAL);
        }
    }

    /// <summary>The run's game over kills the hero: it sinks out of view, then respawns if a checkpoint was taken.</summary>
    public void Kill(DEAD_TYPE _eType)
    {
        Box.IsTrigger = true;
        Velocity = Vector2.Zero;
        Body.GravityScale = 0f;
        Owner.Layer = Layers.Default;
        GameSceneManager.Instance?.hudManager?.SetFaceDeadAnimation();
        StopColliderGlide();

        if (_eType == DEAD_TYPE.LAVA)
            AudioController.PlayFX(m_fVelocityYBeforeLand < 0f ? FX_SOUND.SFX_DEAD_LAVA_SMALL : FX_SOUND.SFX_DEAD_LAVA_BIG,
                _fVolume: LAVA_DEATH_VOLUME);
        else AudioController.PlayFX(FX_SOUND.SFX_DEAD);
        ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.PLOF, Owner.Position + new Vector3(0f, PLOF_HEIGHT, 0f), Owner);

        base.Kill();
        Tweens.PositionTo(Owner, Owner.Position - new Vector3(0f, DEATH_SINK, 0f), DEATH_SINK_TIME, OnSunk, EASE_TYPE.BackEaseIn);
    }

    void OnSunk(Tween _oTween)
    {
        ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.DUST, 0, 0f);
        if (!m_bCheckpoint) return;
        m_bCheckpoint = false;
        m_oHUDMettersIcon?.UpdatePlayerSprite();
        Push(true);
    }

    /// <summary>The first step of a respawn push: back at x = 0, immune, alive again once it has grown back.</summary>
    public void Respawn()
    {
        var oController = GameSceneManager.Instance?.gameSceneController;
        if (oController != null)
        {
            // A respawn gives up this run's prisoner and its marker on the height bar.
            if (oController.m_oHUDMettersIconJail != null)
            {
                oController.m_oHUDMettersIconJail.Owner.SetActive(false);
                oController.m_iDistanceToUnlockPlayer = -1;
            }
            oController.AddPlayerToCam();
        }
        SetRespawnAnimation();
        Owner.Position = Owner.Position with { X = 0f };
        Lava.Current?.ResetLavaRespawn();
        if (m_oTrailRenderer != null) m_oTrailRenderer.Emitting = false;
        Velocity = Vector2.Zero;
        Body.GravityScale = 1f;
        m_bInmune = true;
        Owner.LocalScale = Vector3.One;
        Tweens.ScaleTo(Owner, Vector3.One, RESPAWN_SCALE_TIME, OnRespawned);
    }

    void OnRespawned(Tween _oTween)
    {
        GameSceneManager.Instance?.hudManager?.ShowHUD();
        m_bIsAlive = true;
        Heal(RESPAWN_LIFE, false);
        GameSceneManager.Instance?.hudManager?.HudFaceIdle();
        Box.IsTrigger = false;
        Owner.Layer = Layers.NameToLayer(LAYER_PLAYER);
        if (m_oTrailRenderer != null) m_oTrailRenderer.Emitting = true;
        m_bInmune = false;
        GameSceneManager.Instance?.hudManager?.m_oHUDMetters?.Show();
    }

    /// <summary>The hero at scene start: standing, still, aimed at rest.</summary>
    public void Reset()
    {
        GameSceneManager.Instance?.hudManager?.HideSticks();
        SetupWeaponPosition(RESET_WEAPON_ANGLE);
        Body.Mass = MASS;
        Velocity = Vector2.Zero;
        Box.Material = Box.Material with { Friction = FRICTION };
        SetOnFloor(true);
        Box.Offset = new Vector2(0f, m_fColliderOffsetFloorY);
        m_bForceWeaponRotation = false;
        StopColliderGlide();
        m_fAirTime = 0f;
        m_oHUDPlayerLaunch?.Init();
    }

    /// <summary>Shows and plays the given hero: its skin on every skeleton, its life.</summary>
    public void SetCurrentSkin(SKIN _eActualSkin)
    {
        m_eActualSkin = _eActualSkin;
        string sSkin = GetSkinNameFile(_eActualSkin);
        m_oSkeletonAnimation?.SetSkin(sSkin);
        m_oSkeletonGuns?.SetSkin(sSkin);
        m_oSkeletonBazooka?.SetSkin(sSkin);
        GameSceneManager.Instance?.hudManager?.SetFaceSkin(sSkin);
        if (m_oRigidbody != null) m_oRigidbody.Mass = MASS;
        m_iLife = m_iMaxLife = GetLife(_eActualSkin);
        GameSceneManager.Instance?.hudManager?.m_oHudLife?.Init(m_iLife);
    }

    void UpdateInmune(float _fDelta)
    {
        if (!m_bInmune) return;
        m_fInmuneTime -= _fDelta;
        if (m_fInmuneTime <= 0f) m_bInmune = false;
    }

    void UpdateTemporalShield(float _fDelta)
    {
        if (!GetBuffEnabled(BUFF_TYPE.TEMPORAL_SHIELD) || DataCache.GAME_STATE != GAME_STATE.RUNNING) return;
        m_fTimeShield -= _fDelta;
        if (m_fTimeShield > 0f) return;
        if (m_oFXAdd != null) m_oFXAdd.Enabled = false;
        GameSceneManager.Instance?.hudManager?.m_oHudBuffManager?.RemoveBuff(BUFF_TYPE.TEMPORAL_SHIELD);
    }
}
