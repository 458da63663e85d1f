using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The small sprite particle: dust, sparkles, smoke, ink, broken planks, pixel bursts, coins, confetti and feathers.
/// Each launch sets the particle up by its kind, then it pops in, drifts, spins, fades and shrinks on its own tweens
/// and gives itself back at the end. It has no per-frame step, no contact, and the lava leaves it alone.
/// </summary>
public sealed partial class FXSprite : BaseObject
{
    public enum FX_TYPE
    {
        DUST = 0,
        DUST_UP = 1,
        DUST_OVNI = 2,
        DUST_MISSILE = 3,
        COIN_SPARKLE = 4,
        COIN_SPARKLE_HUD = 5,
        LASER_SPARKLE = 6,
        LASER_SPARKLE_OVNI = 7,
        LASER_SPARKLE_BLUE = 8,
        BURNED_SMOKE = 9,
        BURNED_PARTICLE = 10,
        DESTROYABLE_01 = 11,
        DESTROYABLE_02 = 12,
        DESTROYABLE_03 = 13,
        DESTROYABLE_04 = 14,
        SAW_WALL_PARTICLE = 15,
        BLOOD = 16,
        BLOOD_SPLASH = 17,
        LIFE = 18,
        COIN = 19,
        WEAPON = 20,
        COIN_HUD_ORTO = 21,
        COIN_HUD_PERSP = 22,
        PIXEL_ENEMY_JUMPER = 23,
        PIXEL_ENEMY_SPIKES = 24,
        PIXEL_ENEMY_INK = 25,
        PIXEL_ENEMY_EXPLOSIVE = 26,
        PIXEL_ENEMY_PILOT = 27,
        PIXEL_ENEMY_OVNI = 28,
        CONFFETTI = 29,
        FEATHER = 30,
    }

    /// <summary>How a launch ends: which of scale, turn and tint run, and what gives the particle back.</summary>
    enum END_PHASE { DEFAULT, MISSILE, PIECE, BLOOD, SPLASH, PICK_UP, COIN_FLIGHT }

    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_UI = "UI";
    public const string LAYER_UI_PERSPECTIVE = "UIPerspective";
    public const string SORTING_EFFECTS = "Effects01";
    public const string SORTING_BACKGROUND = "Background01";
    public const string SORTING_HUD = "Hud01";

    const float POP_IN_TIME = 0.2f;
    const float LIFE_MIN = 1.5f, LIFE_MAX = 1.7f;
    const float DRIFT_X = 2f, DRIFT_Y_MIN = 0.2f, DRIFT_Y_MAX = 0.8f;
    const float START_ALPHA = 0.9f;
    const float SPRITE_SCALE = 0.5f;
    const float END_TURN = 30f;
    const float POP_MIN = 0.5f, POP_MAX = 1f;
    const float MISSILE_POP_MIN = 0.35f, MISSILE_POP_MAX = 0.5f;
    const float PIECE_FADE_DELAY = 0.5f;
    /// <summary>Ink lies on the wall behind this long before it fades.</summary>
    const float BLOOD_STAY = 10f;
    const float SPLASH_POP_IN_TIME = 0.1f;
    const float PICK_UP_POP_MIN = 0.9f, PICK_UP_POP_MAX = 1.5f;
    const float COIN_FLIGHT_DELAY_MAX = 0.1f;
    const float COIN_FLIGHT_POP_IN_TIME = 0.5f;
    const float COIN_FLIGHT_POP_MIN = 0.8f, COIN_FLIGHT_POP_MAX = 1f;
    /// <summary>The shrink starts this much before the flight's end, so the coin vanishes just short of the counter.</summary>
    const float COIN_FLIGHT_SHRINK_LEAD = 0.55f;

    public SpriteRenderer? m_oSprite;

    // The launch being set up: its life, drift, end colour and ending.
    float m_fLife;
    float m_fShrink;
    Vector2 m_vDrift;
    Color m_oEndColor;
    END_PHASE m_eEndPhase;

    // The completion callbacks, made once so that a launch allocates nothing.
    readonly Action<Tween> m_eShrink;
    readonly Action<Tween> m_eShrinkFlight;
    readonly Action<Tween> m_eRelease;

    public FXSprite()
    {
        m_eShrink = _ => ScaleDown(m_fShrink);
        m_eShrinkFlight = _ => ScaleDown(m_fLife - COIN_FLIGHT_SHRINK_LEAD);
        m_eRelease = _ => KillAndDisable();
    }

    protected override void OnCreate() => m_oSprite ??= Owner.GetComponent<SpriteRenderer>();

    public FXSprite Launch(Vector3 _vPosition, FX_TYPE _eType, int _iType, float _fDelay) =>
        Launch(_vPosition, _eType, _iType, Vector3.Zero, _fDelay);

    public FXSprite Launch(Vector3 _vPosition, FX_TYPE _eType, int _iType, Vector3 _vDir, float _fDelay)
    {
        Tween.StopAll(Owner);
        var vDir = new Vector2(_vDir.X, _vDir.Y);
        if (vDir != Vector2.Zero) vDir = Vector2.Normalize(vDir);
        m_fLife = Rand.Range(LIFE_MIN, LIFE_MAX);
        m_vDrift = new Vector2(Rand.Range(-DRIFT_X, DRIFT_X), Rand.Range(DRIFT_Y_MIN, DRIFT_Y_MAX));
        m_oEndColor = Color.White.WithAlpha(0f);
        m_eEndPhase = END_PHASE.DEFAULT;

        Owner.LocalRotation = Turn(RandomClass.GetRandom0_360());
        Owner.LocalScale = Vector3.Zero;
        Owner.Layer = Layers.NameToLayer(LAYER_DEFAULT);
        if (m_oSprite != null)
        {
            m_oSprite.Color = Color.White.WithAlpha(START_ALPHA);
            m_oSprite.SortingLayerName = SORTING_EFFECTS;
            m_oSprite.OrderInLayer = 0;
            m_oSprite.Scale = new Vector2(SPRITE_SCALE);
        }

        var vOffset = SetUpKind(_eType, _iType, vDir, _vPosition);

        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        Owner.Position = _vPosition + new Vector3(vOffset, 0f);

        m_fShrink = m_fLife - POP_IN_TIME;
        if (_eType != FX_TYPE.COIN_HUD_PERSP)
            Tweens.PositionTo(Owner, new Vector3(m_vDrift, 0f), m_fLife, null, EASE_TYPE.SineEaseOut, _bLocalPosition: true, _bRelative: true);
        StartEndPhase(_fDelay);
        return this;
    }

    void StartEndPhase(float _fDelay)
    {
        switch (m_eEndPhase)
        {
            case END_PHASE.DEFAULT:
            case END_PHASE.MISSILE:
                TurnAndTint(0f);
                bool bMissile = m_eEndPhase == END_PHASE.MISSILE;
                PopIn(bMissile ? MISSILE_POP_MIN : POP_MIN, bMissile ? MISSILE_POP_MAX : POP_MAX, POP_IN_TIME, 0f, m_eShrink);
                break;
            case END_PHASE.PIECE:
                // A plank falls at full size and only fades.
                TurnTo();
                if (m_oSprite != null) Tweens.TintTo(m_oSprite, m_oEndColor, m_fLife, m_eRelease, EASE_TYPE.SineEaseOut, PIECE_FADE_DELAY);
                else KillAndDisable();
                break;
            case END_PHASE.BLOOD:
                TurnTo();
                PopIn(POP_MIN, POP_MAX, POP_IN_TIME, 0f, null);
                FadeThenShrink(BLOOD_STAY);
                break;
            case END_PHASE.SPLASH:
                PopIn(POP_MIN, POP_MAX, SPLASH_POP_IN_TIME, _fDelay, null);
                FadeThenShrink(_fDelay + BLOOD_STAY);
                break;
            case END_PHASE.PICK_UP:
                PopIn(PICK_UP_POP_MIN, PICK_UP_POP_MAX, POP_IN_TIME, 0f, m_eShrink);
                break;
            case END_PHASE.COIN_FLIGHT:
                float fWait = Rand.Range(0f, COIN_FLIGHT_DELAY_MAX);
                AudioController.PlayFX(AudioDefs.FX_SOUND.SFX_COIN);
                Tweens.PositionTo(Owner, m_vCoinTarget, m_fLife, null, EASE_TYPE.CircEaseIn, _fDelay: fWait);
                PopIn(COIN_FLIGHT_POP_MIN, COIN_FLIGHT_POP_MAX, COIN_FLIGHT_POP_IN_TIME, fWait, m_eShrinkFlight);
                break;
        }
    }

    void TurnTo() => Tweens.RotateTo(Owner, new Vector3(0f, 0f, Rand.Range(-END_TURN, END_TURN)), m_fLife, null, EASE_TYPE.SineEaseOut);

    void TurnAndTint(float _fDelay)
    {
        TurnTo();
        if (m_oSprite != null) Tweens.TintTo(m_oSprite, m_oEndColor, m_fLife, null, EASE_TYPE.SineEaseOut, _fDelay);
    }

    void PopIn(float _fMin, float _fMax, float _fTime, float _fDelay, Action<Tween>? _eThen) =>
        Tweens.ScaleTo(Owner, new Vector3(Rand.Range(_fMin, _fMax)), _fTime, _eThen, EASE_TYPE.Linear, _fDelay);

    /// <summary>Ink stays a while, fades over its life, then shrinks away.</summary>
    void FadeThenShrink(float _fStay)
    {
        if (m_oSprite == null)
        {
            ScaleDown(m_fShrink);
            return;
        }
        Tweens.TintTo(m_oSprite, m_oEndColor, m_fLife, m_eShrink, EASE_TYPE.SineEaseOut, _fStay);
    }

    /// <summary>Shrinks to nothing over <paramref name="_fDuration"/>, then gives the particle back.</summary>
    public void ScaleDown(float _fDuration) =>
        Tweens.ScaleTo(Owner, Vector3.Zero, MathF.Max(0f, _fDuration), m_eRelease);

    static Quaternion Turn(float _fDegrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _fDegrees * MathUtil.Deg2Rad);
}
