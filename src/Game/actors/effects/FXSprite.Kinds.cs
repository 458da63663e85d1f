/*
 * Turns an effect kind into concrete settings for one launch. SetUpKind switches on the kind,
 * picks a sprite through the name tables and caches, writes the shared state (m_vDrift, m_fLife,
 * m_eEndPhase, the colours and, for coins, m_vCoinTarget) and returns an offset for the caller to
 * add to the launch position. A case writes only what its kind changes, so common defaults have to
 * be in place before the call; resetting them afterwards would wipe the kind's choices. Sprite
 * changes go through small setters that do nothing when there is no renderer, while drift, life
 * and end phase are set regardless.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Each kind's changes to the common launch: its look, its drift, its colours and how it ends.</summary>
public sealed partial class FXSprite
{
    const float SPARKLE_SPREAD = 0.2f;
    const float COIN_SPARKLE_DRIFT_X = 0.5f, COIN_SPARKLE_DRIFT_Y_MIN = 0.2f, COIN_SPARKLE_DRIFT_Y_MAX = 0.3f;
    const float LASER_DRIFT_X = 0.1f, LASER_DRIFT_Y_MIN = 0.2f, LASER_DRIFT_Y_MAX = 0.9f;
    /// <summary>The saucer's sparks and dust fall instead of rising.</summary>
    const float OVNI_FALL = -5f;
    const float DUST_UP_DRIFT_X = 0.3f, DUST_UP_DRIFT_Y_MIN = 1.5f, DUST_UP_DRIFT_Y_MAX = 2.5f;
    const float DUST_OVNI_DRIFT_X = 0.5f, DUST_OVNI_DRIFT_Y_MIN = 0.2f, DUST_OVNI_DRIFT_Y_MAX = 0.8f;
    /// <summary>
    /// The negative trail factor sends missile dust against the direction passed in. The jitter is
    /// an absolute amount added to each axis, not a share of the direction's length.
    /// </summary>
    const float MISSILE_TRAIL = -1.5f, DIRECTION_JITTER = 0.1f;
    const float SMOKE_DRIFT_X = 0.1f, SMOKE_RISE = 3f, SMOKE_DRIFT_Y_MIN = 0.2f, SMOKE_DRIFT_Y_MAX = 0.9f;
    /// <summary>
    /// Both vertical bounds are negative, so the broken deck pieces move downwards from the start.
    /// </summary>
    const float PLANK_DRIFT_X = 0.3f, PLANK_DRIFT_Y_MIN = -3f, PLANK_DRIFT_Y_MAX = -5.5f;
    const float SAW_SPARK_RISE = 2f, SAW_SPARK_Y_MIN = 1.8f, SAW_SPARK_Y_MAX = 2.5f;
    const float SAW_SPARK_X_FAR = 0.5f, SAW_SPARK_X_NEAR = 0.15f;
    /// <summary>
    /// Shared by blood, splashes and the creatures' pixels, so a change here alters the life of all
    /// three.
    /// </summary>
    const float INK_LIFE_MIN = 0.4f, INK_LIFE_MAX = 0.7f;
    const float BLOOD_PUSH = 1.5f, BLOOD_SPREAD = 0.6f;
    const float SPLASH_PUSH = 0.2f, SPLASH_SPREAD = 0.2f;
    /// <summary>
    /// Ink starts at this alpha and fades from there to 0, so it is translucent from its first
    /// frame.
    /// </summary>
    const float INK_ALPHA = 0.3f;
    const int INK_ORDER = 10;
    const float PICK_UP_RISE_MIN = 0.9f, PICK_UP_RISE_MAX = 1.5f;
    const float PICK_UP_SPREAD_X = 0.2f, PICK_UP_SPREAD_Y = 0.4f;
    const float WEAPON_SPRITE_SCALE = 0.25f;
    const int HUD_ORDER = 199;
    const int SMOKE_ORDER = 2, FIRE_ORDER = 3;
    const float CONFETTI_LIFE_MIN = 2.5f, CONFETTI_LIFE_MAX = 4f;
    /// <summary>
    /// The side values are magnitudes; the sign comes from the type argument when the drift is
    /// built.
    /// </summary>
    const float CONFETTI_SIDE_MIN = 3.9f, CONFETTI_SIDE_MAX = 4.5f, CONFETTI_RISE_MIN = 0.8f, CONFETTI_RISE_MAX = 2.3f;
    const float CONFETTI_BURST_LIFE_MIN = 2f, CONFETTI_BURST_LIFE_MAX = 3f, CONFETTI_BURST = 2f;

    const string SPRITE_DUST = "Dust01";
    const string SPRITE_SPARKLE = "FXSparkle01";
    const string SPRITE_LASER = "BulletLaserGunParticle";
    const string SPRITE_FIRE = "BurnedFireParticle";
    const string SPRITE_COIN = "Coin";

    static readonly Color LASER_PINK = Color.FromBytes(225, 0, 116);
    static readonly Color LASER_BLUE = Color.FromBytes(1, 240, 250);
    static readonly Color INK_DARK = Color.FromBytes(24, 32, 34);
    static readonly Color INK_GREEN = Color.FromBytes(35, 134, 64);
    static readonly Color INK_PLUM = Color.FromBytes(163, 54, 118);
    static readonly Color[] CONFETTI_COLORS = [Color.FromBytes(254, 224, 1), Color.FromBytes(3, 198, 252), Color.FromBytes(252, 3, 115)];

    // Names built once, so a launch composes no strings.
    static readonly string[] SMOKE_SPRITES = Numbered("BurnedSmokeParticle0", 3);
    static readonly string[] BLOOD_SPRITES = Numbered("BloodParticle0", 5);
    static readonly string[] SPLASH_SPRITES = Numbered("BloodSplash0", 2);
    static readonly string[] CONFETTI_SPRITES = Numbered("FXConfetti0", 5);
    static readonly string[] FEATHER_SPRITES = Numbered("ExtraLifeParticleFeather0", 3);
    /// <summary>Piece n (1..4) of the wooden deck of look l (1..3), by [l - 1][n - 1].</summary>
    static readonly string[][] PLANK_SPRITES =
        [.. Enumerable.Range(1, 3).Select(l => Numbered($"PlatformDestroyable0{l}Part0", 4))];
    /// <summary>The pixel sets of the creatures; the pilot breaks into the jumper's pixels.</summary>
    static readonly Dictionary<FX_TYPE, string> PIXEL_SETS = new()
    {
        [FX_TYPE.PIXEL_ENEMY_JUMPER] = "FXEnemyPixelJumper",
        [FX_TYPE.PIXEL_ENEMY_SPIKES] = "FXEnemyPixelSpikes",
        [FX_TYPE.PIXEL_ENEMY_INK] = "FXEnemyPixelInk",
        [FX_TYPE.PIXEL_ENEMY_EXPLOSIVE] = "FXEnemyPixelExplosive",
        [FX_TYPE.PIXEL_ENEMY_PILOT] = "FXEnemyPixelJumper",
        [FX_TYPE.PIXEL_ENEMY_OVNI] = "FXEnemyPixelOvni",
    };
    /// <summary>
    /// Keyed by set name and piece rather than by kind, so the jumper and the pilot, which have the
    /// same set, also share their entries. Filled on first use and kept from then on.
    /// </summary>
    static readonly Dictionary<(string, int), string> s_oPixelNames = [];
    static readonly Dictionary<WEAPON, string> s_oWeaponNames = [];

    /// <summary>Where a coin launched now flies to.</summary>
    Vector3 m_vCoinTarget;

    /// <summary>
    /// Counts from 1 and appends the plain number: "BloodParticle0" with 5 gives BloodParticle01 to
    /// BloodParticle05. The zero belongs to the prefix, so a count above 9 would give names such as
    /// BloodParticle010.
    /// </summary>
    static string[] Numbered(string _sPrefix, int _iCount) =>
        [.. Enumerable.Range(1, _iCount).Select(i => _sPrefix + i)];

    /// <summary>
    /// The array length is passed as the upper bound, so this relies on the integer Range leaving
    /// that bound out. The array must not be empty.
    /// </summary>
    static string Pick(string[] _sNames) => _sNames[Rand.Range(0, _sNames.Length)];

    /// <summary>The sprite of pixel piece <paramref name="_iPiece"/> of a creature's set, in two digits.</summary>
    public static string GetPixelSprite(FX_TYPE _eType, int _iPiece)
    {
        // Only kinds listed in PIXEL_SETS may come here; any other throws KeyNotFoundException. A
        // new pixel kind therefore needs an entry there as well as a case in SetUpKind.
        string sSet = PIXEL_SETS[_eType];
        // The string is formatted only on a miss. Piece 7 of the ink set becomes
        // FXEnemyPixelInk07, and piece 12 becomes FXEnemyPixelInk12.
        if (!s_oPixelNames.TryGetValue((sSet, _iPiece), out var sName))
            s_oPixelNames[(sSet, _iPiece)] = sName = $"{sSet}{_iPiece:00}";
        return sName;
    }

    /// <summary>The store picture a weapon pops out of its box as.</summary>
    public static string GetWeaponSprite(WEAPON _eWeapon)
    {
        // One entry per weapon, composed the first time that weapon is asked for; later launches
        // reuse the same string.
        if (!s_oWeaponNames.TryGetValue(_eWeapon, out var sName))
            s_oWeaponNames[_eWeapon] = sName = "HUDWeaponShopWeapon" + GetWeaponString(_eWeapon);
        return sName;
    }

    /// <summary>The colour of a creature's ink: the ink octopus's is near black, the spiky one's green, the rest plum.</summary>
    public static Color GetBloodColor(int _iEnemyType) => _iEnemyType switch
    {
        (int)ENEMY_TYPE.INK => INK_DARK,
        (int)ENEMY_TYPE.SPIKY => INK_GREEN,
        _ => INK_PLUM,
    };

    /// <summary>Drift along a direction, jittered; with none, a spread around the point.</summary>
    static Vector2 DirectedDrift(Vector2 _vDir, float _fPush, float _fSpread) => _vDir == Vector2.Zero
        ? new Vector2(Rand.Range(-_fSpread, _fSpread), Rand.Range(-_fSpread, _fSpread))
        : _fPush * Jittered(_vDir);

    /// <summary>
    /// Each axis is shifted by up to 0.1 on its own and the result is not normalised. With
    /// direction (1, 0) and a push of 1.5, the drift lies between 1.35 and 1.65 in x and within
    /// 0.15 of zero in y.
    /// </summary>
    static Vector2 Jittered(Vector2 _vDir) =>
        new(_vDir.X + Rand.Range(-DIRECTION_JITTER, DIRECTION_JITTER), _vDir.Y + Rand.Range(-DIRECTION_JITTER, DIRECTION_JITTER));

    /// <summary>
    /// The axes are drawn independently, so the points fill a rectangle of half-width _fX and
    /// half-height _fY, not a circle.
    /// </summary>
    static Vector2 Spread(float _fX, float _fY) => new(Rand.Range(-_fX, _fX), Rand.Range(-_fY, _fY));

    /// <summary>Sets up the kind and returns its offset from the launch position.</summary>
    Vector2 SetUpKind(FX_TYPE _eType, int _iType, Vector2 _vDir, Vector3 _vPosition)
    {
        // The meaning of _iType depends on the kind: the deck's look for planks, the enemy type
        // for blood and splashes, the weapon for WEAPON, the piece number for pixels and the side
        // for confetti. The other cases ignore it. The switch has no default, so a kind without a
        // case changes nothing and gets a zero offset.
        var vOffset = Vector2.Zero;
        switch (_eType)
        {
            case FX_TYPE.DUST:
                SetSprite(SPRITE_DUST);
                break;
            case FX_TYPE.DUST_UP:
                SetSprite(SPRITE_DUST);
                m_vDrift = new Vector2(Rand.Range(-DUST_UP_DRIFT_X, DUST_UP_DRIFT_X), Rand.Range(DUST_UP_DRIFT_Y_MIN, DUST_UP_DRIFT_Y_MAX));
                break;
            case FX_TYPE.DUST_OVNI:
                SetSprite(SPRITE_DUST);
                m_vDrift = new Vector2(Rand.Range(-DUST_OVNI_DRIFT_X, DUST_OVNI_DRIFT_X), OVNI_FALL * Rand.Range(DUST_OVNI_DRIFT_Y_MIN, DUST_OVNI_DRIFT_Y_MAX));
                break;
            case FX_TYPE.DUST_MISSILE:
                SetSprite(SPRITE_DUST);
                // Unlike the ink, this has no special case for a zero direction: only the jitter
                // is left then, at most 0.15 on each axis.
                m_vDrift = MISSILE_TRAIL * Jittered(_vDir);
                m_eEndPhase = END_PHASE.MISSILE;
                break;
            case FX_TYPE.COIN_SPARKLE:
            case FX_TYPE.COIN_SPARKLE_HUD:
                SetSprite(SPRITE_SPARKLE);
                vOffset = Spread(SPARKLE_SPREAD, SPARKLE_SPREAD);
                m_vDrift = new Vector2(Rand.Range(-COIN_SPARKLE_DRIFT_X, COIN_SPARKLE_DRIFT_X), Rand.Range(COIN_SPARKLE_DRIFT_Y_MIN, COIN_SPARKLE_DRIFT_Y_MAX));
                if (_eType == FX_TYPE.COIN_SPARKLE_HUD) SetHud(LAYER_UI_PERSPECTIVE);
                break;
            case FX_TYPE.LASER_SPARKLE:
            case FX_TYPE.LASER_SPARKLE_OVNI:
            case FX_TYPE.LASER_SPARKLE_BLUE:
                SetSprite(_eType == FX_TYPE.LASER_SPARKLE_BLUE ? SPRITE_SPARKLE : SPRITE_LASER);
                vOffset = Spread(SPARKLE_SPREAD, SPARKLE_SPREAD);
                m_vDrift = new Vector2(Rand.Range(-LASER_DRIFT_X, LASER_DRIFT_X), Rand.Range(LASER_DRIFT_Y_MIN, LASER_DRIFT_Y_MAX));
                // Has to follow the drift assignment, since it scales the value just drawn: a rise
                // of 0.2 to 0.9 becomes a fall of 1 to 4.5.
                if (_eType == FX_TYPE.LASER_SPARKLE_OVNI) m_vDrift.Y *= OVNI_FALL;
                SetColors(_eType == FX_TYPE.LASER_SPARKLE_BLUE ? LASER_BLUE : LASER_PINK);
                break;
            case FX_TYPE.BURNED_SMOKE:
            case FX_TYPE.BURNED_PARTICLE:
                SetSprite(_eType == FX_TYPE.BURNED_SMOKE ? Pick(SMOKE_SPRITES) : SPRITE_FIRE);
                SetOrder(_eType == FX_TYPE.BURNED_SMOKE ? SMOKE_ORDER : FIRE_ORDER);
                // The rise factor multiplies the drawn value, so the upward drift runs from 0.6 to
                // 2.7.
                m_vDrift = new Vector2(Rand.Range(-SMOKE_DRIFT_X, SMOKE_DRIFT_X), SMOKE_RISE * Rand.Range(SMOKE_DRIFT_Y_MIN, SMOKE_DRIFT_Y_MAX));
                break;
            case FX_TYPE.DESTROYABLE_01:
            case FX_TYPE.DESTROYABLE_02:
            case FX_TYPE.DESTROYABLE_03:
            case FX_TYPE.DESTROYABLE_04:
                // The look is clamped to 1..3, so an out-of-range type still finds a sprite: 0
                // uses look 1 and 5 uses look 3. The piece index is the distance from
                // DESTROYABLE_01, so the four enum members must stay consecutive and in order.
                // Type 2 with DESTROYABLE_03 gives PlatformDestroyable02Part03.
                SetSprite(PLANK_SPRITES[Math.Clamp(_iType, 1, PLANK_SPRITES.Length) - 1][_eType - FX_TYPE.DESTROYABLE_01]);
                m_vDrift = new Vector2(Rand.Range(-PLANK_DRIFT_X, PLANK_DRIFT_X), Rand.Range(PLANK_DRIFT_Y_MIN, PLANK_DRIFT_Y_MAX));
                SetColors(Color.White);
                Upright(1f);
                m_eEndPhase = END_PHASE.PIECE;
                break;
            case FX_TYPE.SAW_WALL_PARTICLE:
                SetSprite(SPRITE_FIRE);
                SetOrder(FIRE_ORDER);
                // The sparks fly away from the middle of the shaft.
                m_vDrift.Y = SAW_SPARK_RISE * Rand.Range(SAW_SPARK_Y_MIN, SAW_SPARK_Y_MAX);
                // A position of exactly 0 counts as the right-hand side.
                m_vDrift.X = _vPosition.X < 0f ? Rand.Range(-SAW_SPARK_X_FAR, -SAW_SPARK_X_NEAR) : Rand.Range(SAW_SPARK_X_FAR, SAW_SPARK_X_NEAR);
                break;
            case FX_TYPE.BLOOD:
                SetSprite(Pick(BLOOD_SPRITES));
                m_fLife = Rand.Range(INK_LIFE_MIN, INK_LIFE_MAX);
                // Without a direction the ink spreads up to 0.6 each way; with one it is pushed
                // along it at 1.5 times its length.
                m_vDrift = DirectedDrift(_vDir, BLOOD_PUSH, BLOOD_SPREAD);
                SetColors(GetBloodColor(_iType).WithAlpha(INK_ALPHA));
                Upright(1f);
                SetBehind();
                m_eEndPhase = END_PHASE.BLOOD;
                break;
            case FX_TYPE.BLOOD_SPLASH:
                SetSprite(Pick(SPLASH_SPRITES));
                m_fLife = Rand.Range(INK_LIFE_MIN, INK_LIFE_MAX);
                m_vDrift = DirectedDrift(_vDir, SPLASH_PUSH, SPLASH_SPREAD);
                SetColors(GetBloodColor(_iType).WithAlpha(INK_ALPHA));
                Owner.LocalRotation = Turn(Helpers.GetAngle0_360(Rand.Range(0, 360)));
                // Starts at zero size, so the splash cannot be seen until its scale is raised.
                Owner.LocalScale = Vector3.Zero;
                SetBehind();
                m_eEndPhase = END_PHASE.SPLASH;
                break;
            case FX_TYPE.LIFE:
            case FX_TYPE.COIN:
            case FX_TYPE.WEAPON:
                if (_eType == FX_TYPE.WEAPON)
                {
                    SetSprite(GetWeaponSprite((WEAPON)_iType));
                    // The shrink is on the renderer, apart from the owner's own LocalScale.
                    if (m_oSprite != null) m_oSprite.Scale = new Vector2(WEAPON_SPRITE_SCALE);
                }
                else SetSprite(SPRITE_COIN);
                m_vDrift = new Vector2(0f, Rand.Range(PICK_UP_RISE_MIN, PICK_UP_RISE_MAX));
                Owner.LocalRotation = Quaternion.Identity;
                // The offset never goes below the launch point: it is up to 0.2 to either side and
                // 0 to 0.4 above.
                vOffset = new Vector2(Rand.Range(-PICK_UP_SPREAD_X, PICK_UP_SPREAD_X), Rand.Range(0f, PICK_UP_SPREAD_Y));
                m_eEndPhase = END_PHASE.PICK_UP;
                break;
            case FX_TYPE.COIN_HUD_ORTO:
            case FX_TYPE.COIN_HUD_PERSP:
                SetSprite(SPRITE_COIN);
                Owner.LocalRotation = Quaternion.Identity;
                SetHud(_eType == FX_TYPE.COIN_HUD_PERSP ? LAYER_UI_PERSPECTIVE : LAYER_UI);
                // Drawn once per launch, so each coin gets its own point. Without a HUD the
                // counter reads as the origin, and the target lies within 0.3 of (0, 1) on each
                // axis.
                m_vCoinTarget = GetCoinTarget();
                m_eEndPhase = END_PHASE.COIN_FLIGHT;
                break;
            case FX_TYPE.PIXEL_ENEMY_JUMPER:
            case FX_TYPE.PIXEL_ENEMY_SPIKES:
            case FX_TYPE.PIXEL_ENEMY_INK:
            case FX_TYPE.PIXEL_ENEMY_EXPLOSIVE:
            case FX_TYPE.PIXEL_ENEMY_PILOT:
            case FX_TYPE.PIXEL_ENEMY_OVNI:
                // Here _iType is the piece number, so the caller decides which pieces of the
                // creature appear.
                SetSprite(GetPixelSprite(_eType, _iType));
                m_fLife = Rand.Range(INK_LIFE_MIN, INK_LIFE_MAX);
                m_vDrift = DirectedDrift(_vDir, BLOOD_PUSH, BLOOD_SPREAD);
                Upright(1f);
                SetBehind();
                break;
            case FX_TYPE.CONFFETTI:
                SetSprite(Pick(CONFETTI_SPRITES));
                vOffset = Spread(SPARKLE_SPREAD, SPARKLE_SPREAD);
                if (_iType != 0)
                {
                    // A side cannon's stream: _iType is the side it flies to.
                    m_fLife = Rand.Range(CONFETTI_LIFE_MIN, CONFETTI_LIFE_MAX);
                    // Type 1 gives a sideways drift of 3.9 to 4.5 and type -1 the same to the
                    // left. The value is a multiplier, so a larger one would also speed the piece
                    // up.
                    m_vDrift = new Vector2(_iType * Rand.Range(CONFETTI_SIDE_MIN, CONFETTI_SIDE_MAX), Rand.Range(CONFETTI_RISE_MIN, CONFETTI_RISE_MAX));
                }
                else
                {
                    m_fLife = Rand.Range(CONFETTI_BURST_LIFE_MIN, CONFETTI_BURST_LIFE_MAX);
                    m_vDrift = Spread(CONFETTI_BURST, CONFETTI_BURST);
                }
                // Start and end use the same colour, so a piece fades without changing hue.
                SetColors(CONFETTI_COLORS[Rand.Range(0, CONFETTI_COLORS.Length)]);
                break;
            case FX_TYPE.FEATHER:
                SetSprite(Pick(FEATHER_SPRITES));
                break;
        }
        // Only sparkles, pick-ups and confetti move this away from zero.
        return vOffset;
    }

    void SetSprite(string _sName)
    {
        if (m_oSprite != null) m_oSprite.SpriteName = _sName;
    }

    void SetOrder(int _iOrder)
    {
        if (m_oSprite != null) m_oSprite.OrderInLayer = _iOrder;
    }

    /// <summary>Ink and pixels land on the wall behind the level.</summary>
    void SetBehind()
    {
        if (m_oSprite == null) return;
        m_oSprite.SortingLayerName = SORTING_BACKGROUND;
        m_oSprite.OrderInLayer = INK_ORDER;
    }

    void SetHud(string _sLayer)
    {
        // The layer belongs to the owner, so it is set even when there is no renderer to sort.
        Owner.Layer = Layers.NameToLayer(_sLayer);
        if (m_oSprite == null) return;
        m_oSprite.SortingLayerName = SORTING_HUD;
        m_oSprite.OrderInLayer = HUD_ORDER;
    }

    /// <summary>Starts opaque in <paramref name="_oColor"/> and ends in it fully transparent.</summary>
    void SetColors(Color _oColor)
    {
        // The start keeps the alpha it is given, so ink passed in at 0.3 starts at 0.3. The end
        // colour is stored even without a renderer.
        if (m_oSprite != null) m_oSprite.Color = _oColor;
        m_oEndColor = _oColor.WithAlpha(0f);
    }

    void Upright(float _fScale)
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(_fScale);
    }
}
