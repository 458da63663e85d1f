/*
 * Carries a launched item from its first frame to its release, branching on m_eItemType at each
 * entry point. OnFrame moves coins and meteors and times the sparkles, trigger contacts reach the
 * hero through CollissionCompare, and bullet damage comes in through Hit. Two flags gate these
 * paths: m_bAvailable holds until KillAndDisable runs, while m_bEnable lets bullets count and a
 * laser be lit. Collected coins and boxes, shot saws and meteors, and destroyed TVs go on to
 * KillAndDisable, whereas a broken laser stays in the scene. Launch must have set the item up
 * first, and it also makes a released item usable again.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// What a launched item does: its per-frame motion and sparkle, the small saw's to and fro, the hero's touch, a
/// bullet's hit, and the death effects every release path shows once.
/// </summary>
public partial class Item
{
    const float COIN_MAGNET_DISTANCE = 3f;
    /// <summary>
    /// Added once per frame with no time scaling, so a coin covers 0.05 units however long the
    /// frame lasts.
    /// </summary>
    const float COIN_MAGNET_STEP = 0.05f;
    const float COIN_SPARKLE_TIME = 1.25f;
    const float SAW_WALL_SPARK_TIME = 0.05f;
    static readonly Vector3 SAW_WALL_SPARK_OFFSET = new(0f, 0.7f, 0f);
    const float LASER_SPARK_TIME = 0.25f;
    /// <summary>A fire rock falls this far per frame at time scale 1.</summary>
    const float METEOR_FALL = 0.2f;
    const float METEOR_TRAIL_TIME = 0.03f;
    const float METEOR_TRAIL_SPREAD = 0.2f;
    static readonly Vector3 WEAPON_PARTICLE_OFFSET = new(0f, 0.2f, 0f);
    const float DEBRIS_FORCE = 1.5f;
    const float DEBRIS_LIFE_MIN = 0.5f, DEBRIS_LIFE_MAX = 1f;
    const int SAW_SPARKS = 6;
    const float METEOR_EXPLOSION_SCALE = 1.5f;
    /// <summary>A fire rock shot down closer than this to the hero earns the achievement.</summary>
    const float METEOR_NEAR_DISTANCE = 20f;
    const double ACHIEVEMENT_DONE = 100;
    // A TV takes hits only in this band about the hero's height.
    const float CHECKPOINT_BAND_BELOW = 4f, CHECKPOINT_BAND_ABOVE = 9f;
    const int CHECKPOINT_VIDEO_COINS = 20;

    static readonly PARTICLE_WITH_GRAVITY_TYPE[] SAW_DEBRIS =
    [
        PARTICLE_WITH_GRAVITY_TYPE.SAW_SMALL_1, PARTICLE_WITH_GRAVITY_TYPE.SAW_SMALL_2,
        PARTICLE_WITH_GRAVITY_TYPE.SAW_SMALL_3, PARTICLE_WITH_GRAVITY_TYPE.SAW_SMALL_4,
    ];
    static readonly PARTICLE_WITH_GRAVITY_TYPE[] METEOR_DEBRIS =
    [
        PARTICLE_WITH_GRAVITY_TYPE.METEOR_1, PARTICLE_WITH_GRAVITY_TYPE.METEOR_2,
        PARTICLE_WITH_GRAVITY_TYPE.METEOR_3, PARTICLE_WITH_GRAVITY_TYPE.METEOR_4,
    ];
    static readonly PARTICLE_WITH_GRAVITY_TYPE[] CHECKPOINT_DEBRIS =
    [
        PARTICLE_WITH_GRAVITY_TYPE.CHECKPOINT_1, PARTICLE_WITH_GRAVITY_TYPE.CHECKPOINT_2, PARTICLE_WITH_GRAVITY_TYPE.CHECKPOINT_3,
        PARTICLE_WITH_GRAVITY_TYPE.CHECKPOINT_4, PARTICLE_WITH_GRAVITY_TYPE.CHECKPOINT_5,
    ];
    /// <summary>
    /// Indexed by remaining life minus one, so the worst crack comes first: life 3 picks index 2,
    /// CheckpointTVDestroyLv01.
    /// </summary>
    static readonly string[] CHECKPOINT_CRACKS =
        ["CheckpointTVDestroyLv03", "CheckpointTVDestroyLv02", "CheckpointTVDestroyLv01"];

    // --- frame step -----------------------------------------------------------------------------------

    protected override void OnFrame()
    {
        if (DisableDistance()) return;
        switch (m_eItemType)
        {
            case ITEM_TYPE.COIN:
                MoveByMagnet();
                if (SparkleDue(COIN_SPARKLE_TIME))
                    ObjectFactory.LaunchFXSprite(Owner.Position, FXSprite.FX_TYPE.COIN_SPARKLE, 0, 0f);
                break;
            case ITEM_TYPE.SAW_WALL:
                if (SparkleDue(SAW_WALL_SPARK_TIME))
                    ObjectFactory.LaunchFXSprite(Owner.Position + SAW_WALL_SPARK_OFFSET, FXSprite.FX_TYPE.SAW_WALL_PARTICLE, 0, 0f);
                break;
            case ITEM_TYPE.LASER:
                // While the sparks are off SparkleDue is skipped, so the timer holds its value
                // instead of running on.
                if (!m_bSparkEnable || !SparkleDue(LASER_SPARK_TIME)) break;
                ObjectFactory.LaunchFXSprite(m_oSpriteDecoration01.Owner.Position, FXSprite.FX_TYPE.LASER_SPARKLE_BLUE, 0, 0f);
                ObjectFactory.LaunchFXSprite(m_oSpriteDecoration02.Owner.Position, FXSprite.FX_TYPE.LASER_SPARKLE_BLUE, 0, 0f);
                break;
            case ITEM_TYPE.METEOR:
                // Scaled by TimeScale and not by DeltaTime: at half time scale the rock drops 0.1
                // in a frame.
                Owner.Position -= new Vector3(0f, METEOR_FALL * Time.TimeScale, 0f);
                if (!SparkleDue(METEOR_TRAIL_TIME)) break;
                ObjectFactory.LaunchFXSprite(Owner.Position + TrailOffset(), FXSprite.FX_TYPE.BURNED_PARTICLE, 0, 0f);
                ObjectFactory.LaunchFXSprite(Owner.Position + TrailOffset(), FXSprite.FX_TYPE.BURNED_SMOKE, 0, 0f);
                break;
        }
    }

    /// <summary>The effect timer: true once each time it passes the interval.</summary>
    bool SparkleDue(float _fInterval)
    {
        // The sum must exceed the interval, and the surplus is dropped on reset. With an interval
        // of 0.03 and frames of 0.02 it goes 0.02, 0.04, so the effect fires on every second
        // frame. Asking twice in one frame would count that frame's time twice.
        m_fTimeSparkle += Time.DeltaTime;
        if (m_fTimeSparkle <= _fInterval) return false;
        m_fTimeSparkle = 0f;
        return true;
    }

    static Vector3 TrailOffset() =>
        new(Rand.Range(-METEOR_TRAIL_SPREAD, METEOR_TRAIL_SPREAD), Rand.Range(-METEOR_TRAIL_SPREAD, METEOR_TRAIL_SPREAD), 0f);

    /// <summary>Within reach of the hero a coin drifts to it with the magnet, or away with the repeller.</summary>
    void MoveByMagnet()
    {
        // The magnet wins when both buffs are on, since it alone decides the sign of the step.
        bool bMagnet = BuffEnabled(BUFF_TYPE.COIN_MAGNET);
        if (!bMagnet && !BuffEnabled(BUFF_TYPE.COIN_REPULSER)) return;
        var oHero = Hero;
        if (oHero == null) return;
        var vToHero = new Vector2(oHero.Position.X - Owner.Position.X, oHero.Position.Y - Owner.Position.Y);
        float fDistance = vToHero.Length();
        // Measured in X and Y only. Zero is left out because the division below would give NaN.
        // With the hero 2 units to the right the direction is (1, 0), so the step is (0.05, 0), or
        // (-0.05, 0) when repelled.
        if (fDistance >= COIN_MAGNET_DISTANCE || fDistance <= 0f) return;
        var vStep = vToHero / fDistance * (bMagnet ? COIN_MAGNET_STEP : -COIN_MAGNET_STEP);
        Owner.Position += new Vector3(vStep, 0f);
    }

    // --- the small saw's legs -------------------------------------------------------------------------

    public void MoveLeft() =>
        m_oTween = Tweens.PositionTo(Owner, m_vInitialPos - new Vector3(DISTANCE_PLATFORM_SAW, 0f, 0f), TIME_PLATFORM_SAW, _ => MoveRight());

    /// <summary>
    /// Each leg's end callback starts the opposite leg, so the saw swings until m_oTween is
    /// stopped. Both targets are measured from m_vInitialPos and not from the saw's present place,
    /// so the swing can't drift. The first leg starts in the middle and covers half the distance of
    /// the later ones in the same time.
    /// </summary>
    public void MoveRight() =>
        m_oTween = Tweens.PositionTo(Owner, m_vInitialPos + new Vector3(DISTANCE_PLATFORM_SAW, 0f, 0f), TIME_PLATFORM_SAW, _ => MoveLeft());

    // --- the hero's touch -----------------------------------------------------------------------------

    protected override void OnTriggerEnter(Collider other) => CollissionCompare(other);

    /// <summary>
    /// Contact also counts while the hero stays inside, so a saw, meteor or lava wall calls Hurt
    /// repeatedly; nothing here spaces those calls out.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => CollissionCompare(other);

    void CollissionCompare(Collider _oOther)
    {
        // Keeps a coin or box from paying out twice when enter and stay both report the same
        // contact.
        if (!m_bAvailable) return;
        var oPlayer = _oOther.Owner.GetComponent<Player>();
        if (oPlayer == null) return;
        switch (m_eItemType)
        {
            case ITEM_TYPE.COIN:
                AudioController.PlayFX(FX_SOUND.SFX_COIN);
                Controller?.AddCoins(m_iValue, Owner, false, true);
                KillAndDisable();
                break;
            case ITEM_TYPE.WEAPON:
                AudioController.PlayFX(FX_SOUND.SFX_ITEM);
                oPlayer.SetCurrentWeapon(m_eWeaponType, false);
                if (DataCache.GAME_STATE == GAME_STATE.RUNNING)
                    ObjectFactory.LaunchFXSprite(Owner.Position + WEAPON_PARTICLE_OFFSET, FXSprite.FX_TYPE.WEAPON, (int)m_eWeaponType, 0f);
                KillAndDisable();
                break;
            case ITEM_TYPE.SAW or ITEM_TYPE.SAW_WALL:
                oPlayer.Hurt(m_iValue, DEAD_TYPE.ITEM, Owner);
                break;
            case ITEM_TYPE.LASER:
                // Breaking comes before the damage: it turns the ray's collider off and sets
                // m_iLife to 0, which keeps BlinkLaser from lighting it again. The item itself is
                // not released.
                DisableLaser(true);
                oPlayer.Hurt(m_iValue, DEAD_TYPE.LASER, Owner);
                break;
            case ITEM_TYPE.METEOR or ITEM_TYPE.LAVA_WALL:
                oPlayer.Hurt(m_iValue, DEAD_TYPE.FIRE, Owner);
                break;
        }
    }

    // --- bullets --------------------------------------------------------------------------------------

    /// <summary>A bullet reached one of the item's hit boxes with this damage for items.</summary>
    public void Hit(int _iDamage)
    {
        // Cleared by the first bullet that counts, so two landing together can't both collect a
        // coin. A TV keeps it set until its life runs out.
        if (!m_bEnable) return;
        switch (m_eItemType)
        {
            case ITEM_TYPE.COIN:
                m_bEnable = false;
                AudioController.PlayFX(FX_SOUND.SFX_COIN);
                Controller?.AddCoins(m_iValue, Owner, true, true);
                KillAndDisable();
                break;
            case ITEM_TYPE.SAW or ITEM_TYPE.METEOR:
                // Ends the saw's current leg. A meteor has no tween, so for it Stop runs on the
                // default handle left by ResetItem.
                m_oTween.Stop();
                m_oTween = default;
                m_bEnable = false;
                KillAndDisable();
                break;
            case ITEM_TYPE.LASER:
                // EnableLaser checks this flag before lighting the ray, so clearing it keeps the
                // trap dark until the next launch.
                m_bEnable = false;
                AudioController.PlayFX(FX_SOUND.SFX_HURT);
                DisableLaser(true);
                break;
            case ITEM_TYPE.CHECKPOINT:
                HitCheckpoint(_iDamage);
                break;
        }
    }

    void HitCheckpoint(int _iDamage)
    {
        float fHeroY = Hero?.Position.Y ?? 0f;
        float fY = Owner.Position.Y;
        // The edges themselves are outside the band: with the hero at height 10, a TV must be
        // between 6 and 19. A hit elsewhere costs no life and pays no coin. With no hero, height 0
        // is used.
        if (fY <= fHeroY - CHECKPOINT_BAND_BELOW || fY >= fHeroY + CHECKPOINT_BAND_ABOVE) return;
        AudioController.PlayFX(FX_SOUND.SFX_COIN);
        Controller?.AddCoins(1, Owner, false, true);
        m_iLife -= _iDamage;
        // Life starts at 4, so hits of 1 show Lv01, Lv02, Lv03 and then the empty sprite; a first
        // hit of 2 goes straight to Lv02. The range test also covers damage that takes life below
        // zero, which would index outside the array.
        m_oCheckpointDecoration.SetSprite(m_iLife is >= 1 and <= 3 ? CHECKPOINT_CRACKS[m_iLife - 1] : SPRITE_EMPTY);
        if (m_iLife > 0) return;
        LaunchVideoCheckpoint();
        KillAndDisable();
        m_bEnable = false;
    }

    /// <summary>A destroyed TV's reward: the checkpoint comes with a rewarded video; with none loaded, coins at once.</summary>
    public void LaunchVideoCheckpoint()
    {
        var oManager = GameSceneManager.Instance;
        if (oManager != null && oManager.IsVideoLoaded())
        {
            // Starting the video grants nothing yet; EndVideoCheckpoint sets the hero's checkpoint
            // flag.
            oManager.LaunchVideo(GameSceneManager.VIDEO_TYPE.CHECKPOINT);
            return;
        }
        AudioController.PlayFX(FX_SOUND.SFX_COIN);
        Controller?.AddCoins(CHECKPOINT_VIDEO_COINS, null, false, true);
    }

    /// <summary>A finished checkpoint video: the hero's next death brings it back, and its height-bar marker says so.</summary>
    public static void EndVideoCheckpoint()
    {
        if (Hero is not { } oHero) return;
        oHero.m_bCheckpoint = true;
        oHero.m_oHUDMettersIcon?.UpdatePlayerSprite();
    }

    // --- the release ----------------------------------------------------------------------------------

    /// <summary>The item's death effects, once per launch, then the release; every release path comes here.</summary>
    public override void KillAndDisable()
    {
        if (!m_bAvailable) return;
        // Cleared before the effects, so a call that comes back in through one of the explosions
        // returns at once and nothing is doubled.
        m_bAvailable = false;
        HideWarning();
        var vPosition = Owner.Position;
        // The kind alone picks the effects. The caller's reason isn't known here, so the mission
        // values rise whichever path released the saw or meteor.
        switch (m_eItemType)
        {
            case ITEM_TYPE.COIN:
                if (BuffEnabled(BUFF_TYPE.EXPLODING_COINS)) ObjectFactory.LaunchExplosion(vPosition, 1f, true);
                ObjectFactory.LaunchEffectAnimation(vPosition, Vector3.Zero, EFFECT_TYPE.GET_COIN);
                break;
            case ITEM_TYPE.WEAPON:
                LaunchDebris(PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_1, (int)m_eWeaponType, vPosition);
                LaunchDebris(PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_2, (int)m_eWeaponType, vPosition);
                break;
            case ITEM_TYPE.SAW:
                AudioController.PlayFX(FX_SOUND.SFX_BREAK_SAW);
                HudMissionManager.Current?.AddValue(MISSION_TYPE.DESTROY_X_SAWS, 1);
                foreach (var eDebris in SAW_DEBRIS) LaunchDebris(eDebris, 0, vPosition);
                for (int i = 0; i < SAW_SPARKS; i++) ObjectFactory.LaunchFXSprite(vPosition, FXSprite.FX_TYPE.LASER_SPARKLE, 0, 0f);
                break;
            case ITEM_TYPE.METEOR:
                if (Hero is { } oHero && Vector3.Distance(vPosition, oHero.Position) < METEOR_NEAR_DISTANCE)
                    ServiceHub.Current?.Games.ReportProgress(GamesServiceIds.achievement_destroy_a_meteor_near, ACHIEVEMENT_DONE);
                HudMissionManager.Current?.AddValue(MISSION_TYPE.DESTROY_X_METEORS, 1);
                ObjectFactory.LaunchExplosion(vPosition, METEOR_EXPLOSION_SCALE, true);
                // Each of the four rock pieces brings a WALL piece with it, eight in all.
                foreach (var eDebris in METEOR_DEBRIS)
                {
                    LaunchDebris(PARTICLE_WITH_GRAVITY_TYPE.WALL, 0, vPosition);
                    LaunchDebris(eDebris, 0, vPosition);
                }
                break;
            case ITEM_TYPE.CHECKPOINT:
                foreach (var eDebris in CHECKPOINT_DEBRIS) LaunchDebris(eDebris, 0, vPosition);
                break;
            // Wall saws, lasers and lava walls end here, with just a puff of dust.
            default:
                ObjectFactory.LaunchFXSprite(vPosition, FXSprite.FX_TYPE.DUST, 0, 0f);
                break;
        }
        // Comes before the release, or a running leg could go on moving the pooled saw and its
        // callback would start the next one.
        m_oTween.Stop();
        base.KillAndDisable();
    }

    void HideWarning() => m_oWarning?.Owner.SetActive(false);

    /// <summary>The rock's sign stands apart from it in the scene: however the item is put away, the sign goes too.</summary>
    protected override void OnHide() => HideWarning();

    static void LaunchDebris(PARTICLE_WITH_GRAVITY_TYPE _eType, int _iType, Vector3 _vPosition)
    {
        // Drawn separately per axis, so a piece can fly up or down as well as to either side.
        var vForce = new Vector2(Rand.Range(-DEBRIS_FORCE, DEBRIS_FORCE), Rand.Range(-DEBRIS_FORCE, DEBRIS_FORCE));
        ObjectFactory.LaunchParticleWithGravity(_eType, _iType, _vPosition, vForce, Rand.Range(DEBRIS_LIFE_MIN, DEBRIS_LIFE_MAX));
    }
}
