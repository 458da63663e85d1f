using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The stick picture's knob: it bobs up and down while the launch is taught (the hint, and the modifier pages
/// that end in the launch), and swings sideways while the jump and the weapon are.
/// </summary>
public partial class HUDTutorial
{
    const float KNOB_TRAVEL = 0.4f;
    const float KNOB_TIME = 0.5f;
    static readonly Vector3 KNOB_DOWN = new(0f, -KNOB_TRAVEL, 0f), KNOB_UP = new(0f, KNOB_TRAVEL, 0f);
    static readonly Vector3 KNOB_LEFT = new(-KNOB_TRAVEL, 0f, 0f), KNOB_RIGHT = new(KNOB_TRAVEL, 0f, 0f);
    const int LAST_SWING_STEP = 3;

    /// <summary>The knob's running slide.</summary>
    public Tween m_oTween;

    bool KnobBobs => m_iStep <= STEP_LAUNCH || m_iStep >= STEP_BUFFS && m_iStep <= STEP_BUFFS_END;

    bool KnobSwings => m_iStep >= 1 && m_iStep <= LAST_SWING_STEP;

    public void MoveTop() => SlideKnob(KNOB_DOWN, MoveDown, () => KnobBobs);

    public void MoveDown() => SlideKnob(KNOB_UP, MoveTop, () => KnobBobs);

    public void MoveLeft() => SlideKnob(KNOB_LEFT, MoveRight, () => KnobSwings);

    public void MoveRight() => SlideKnob(KNOB_RIGHT, MoveLeft, () => KnobSwings);

    void SlideKnob(Vector3 _vTo, Action _eNext, Func<bool> _bGoOn)
    {
        if (m_oStick == null) return;
        m_oTween.Stop();
        m_oTween = Tweens.PositionTo(m_oStick, _vTo, KNOB_TIME, _ =>
        {
            if (_bGoOn()) _eNext();
        }, EASE_TYPE.Linear, true);
    }

    void StopKnob()
    {
        m_oTween.Stop();
        if (m_oStick != null) m_oStick.LocalPosition = Vector3.Zero;
    }
}
