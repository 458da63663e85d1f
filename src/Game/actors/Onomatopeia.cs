using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// A comic word next to the hero: it pops in, drifts, fades and gives itself back. There are only eight, so every
/// launch ends in <see cref="Remove"/>.
/// </summary>
public class Onomatopeia : BaseObject
{
    const float POP_IN_TIME = 0.2f;
    const float HOLD_TIME = 0.2f;
    const float LIFE_MIN = 1f, LIFE_MAX = 1.5f;
    const float FREE_DRIFT_MIN = 1f, FREE_DRIFT_MAX = 1.5f;
    const float VERTICAL_DRIFT_MIN = 0.2f, VERTICAL_DRIFT_MAX = 0.5f;
    const float START_ALPHA = 0.9f;

    enum MOTION { FREE, DOWN, UP }

    /// <summary>
    /// Each kind's sprite and how it moves; the sinking and rising words keep their size while they fade. Words no one
    /// says yet drift like the others, so none could hold its slot for good.
    /// </summary>
    static readonly (string sSprite, MOTION eMotion)[] KINDS =
    [
        ("OnomatopeiaClack", MOTION.FREE),
        ("OnomatopeiaOuch", MOTION.FREE),
        ("OnomatopeiaBoom", MOTION.FREE),
        ("OnomatopeiaTzzzz", MOTION.FREE),
        ("OnomatopeiaSmash", MOTION.DOWN),
        ("OnomatopeiaTup", MOTION.UP),
        ("OnomatopeiaPlof", MOTION.FREE),
        ("OnomatopeiaYum", MOTION.UP),
    ];

    public SpriteRenderer? m_oSprite;
    public SceneObject? m_oPreviousParent;

    /// <summary>The sprite name a kind shows.</summary>
    public static string GetSpriteName(ONOMATOPEIA_TYPE _eType) => KINDS[(int)_eType].sSprite;

    protected override void OnCreate() => m_oSprite ??= Owner.GetComponent<SpriteRenderer>();

    public Onomatopeia Launch(ONOMATOPEIA_TYPE _eType, Vector3 _vPosition, SceneObject? _oParent)
    {
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        m_oPreviousParent = Owner.Parent;
        Tween.StopAll(Owner);

        var (sSprite, eMotion) = KINDS[(int)_eType];
        if (m_oSprite != null) m_oSprite.SpriteName = sSprite;
        // Only the empty click rides along with the hero; every other word stays where it was said.
        if (_eType == ONOMATOPEIA_TYPE.CLANK && _oParent != null) Owner.SetParent(_oParent);

        Owner.Position = _vPosition;
        Owner.LocalScale = Vector3.Zero;
        if (m_oSprite != null) m_oSprite.Color = Color.White.WithAlpha(START_ALPHA);
        float fLife = Rand.Range(LIFE_MIN, LIFE_MAX);
        float fFade = fLife - POP_IN_TIME;

        Tweens.PositionTo(Owner, Drift(eMotion), fLife, null, EASE_TYPE.SineEaseOut, _bLocalPosition: true, _bRelative: true);
        Tweens.ScaleTo(Owner, Vector3.One, POP_IN_TIME, _ =>
        {
            if (eMotion == MOTION.FREE) ScaleDown(fFade);
            else if (eMotion == MOTION.DOWN) ScaleDownSmash(fFade);
            else ScaleDownTup(fFade);
        });
        return this;
    }

    static Vector3 Drift(MOTION _eMotion)
    {
        if (_eMotion == MOTION.FREE)
        {
            float fAngle = RandomClass.GetRandomFloat0_360();
            return new Vector3(MathF.Cos(fAngle), MathF.Sin(fAngle), 0f) * Rand.Range(FREE_DRIFT_MIN, FREE_DRIFT_MAX);
        }
        float fDistance = Rand.Range(VERTICAL_DRIFT_MIN, VERTICAL_DRIFT_MAX);
        return new Vector3(0f, _eMotion == MOTION.DOWN ? -fDistance : fDistance, 0f);
    }

    /// <summary>Holds, then fades and shrinks away over the rest of <paramref name="_fDuration"/>.</summary>
    public void ScaleDown(float _fDuration)
    {
        float fFade = _fDuration - HOLD_TIME;
        if (m_oSprite != null) Tweens.TintTo(m_oSprite, Color.White.WithAlpha(0f), fFade, null, EASE_TYPE.SineEaseOut, HOLD_TIME);
        Tweens.ScaleTo(Owner, Vector3.Zero, fFade, _ => Remove(), EASE_TYPE.Linear, HOLD_TIME);
    }

    /// <summary>Holds, then fades at full size.</summary>
    public void ScaleDownSmash(float _fDuration) => FadeAtSize(_fDuration);

    /// <summary>Holds, then fades at full size.</summary>
    public void ScaleDownTup(float _fDuration) => FadeAtSize(_fDuration);

    void FadeAtSize(float _fDuration)
    {
        if (m_oSprite == null)
        {
            Remove();
            return;
        }
        Tweens.TintTo(m_oSprite, Color.White.WithAlpha(0f), _fDuration - HOLD_TIME, _ => Remove(), EASE_TYPE.SineEaseOut, HOLD_TIME);
    }

    /// <summary>Back under its pool holder, then released.</summary>
    public void Remove()
    {
        if (m_oPreviousParent != null && Owner.Parent != m_oPreviousParent) Owner.SetParent(m_oPreviousParent);
        KillAndDisable();
    }
}
