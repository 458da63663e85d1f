using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>An octopus paces to each side of where it was put: a pause, a step (a hop for the jumper), and back.</summary>
public sealed partial class Enemy
{
    const float PACING_DELAY_MIN = 1.5f, PACING_DELAY_MAX = 2.5f;
    const float JUMP_HEIGHT = 1f;
    const string JUMPER_JUMP = "OctopusJumperJump";
    const string JUMPER_AIR = "OctopusJumperJumpAir";

    void StartPacing(bool _bRight)
    {
        if (_bRight) MoveRight(0f);
        else MoveLeft(0f);
    }

    void MoveLeft(float _fDelay) => Step(-1f, _fDelay);

    void MoveRight(float _fDelay) => Step(1f, _fDelay);

    /// <summary>One step of the pacing to the side <paramref name="_fSide"/> (-1 left, 1 right), after a pause.</summary>
    void Step(float _fSide, float _fDelay)
    {
        if (m_eEnemyType == ENEMY_TYPE.JUMPER) m_oAnimation.SetAnimation(0, OCTOPUS_IDLE[(int)ENEMY_TYPE.JUMPER], true);
        // The pause is a tween of its own, so that stopping the pacing's tween stops the pause too.
        m_oTween = Tweens.ScaleTo(Owner, Vector3.One, _fDelay, _ => StepMove(_fSide));
    }

    void StepMove(float _fSide)
    {
        var vEnd = m_vInitialPos + new Vector3(_fSide * DISTANCE_PLATFORM, 0f, 0f);
        if (m_eEnemyType == ENEMY_TYPE.JUMPER)
        {
            var oJump = m_oAnimation.SetAnimation(0, JUMPER_JUMP, false);
            if (oJump != null) oJump.Complete += OnJumpComplete;
            var vApex = m_vInitialPos + new Vector3(_fSide * 0.5f * DISTANCE_PLATFORM, JUMP_HEIGHT, 0f);
            m_oTween = Tweens.PositionTo(Owner, vApex, TIME_PLATFORM / 2f,
                _ => m_oTween = Tweens.PositionTo(Owner, vEnd, TIME_PLATFORM / 2f, _ => NextStep(_fSide), EASE_TYPE.CubicEaseIn),
                EASE_TYPE.CubicEaseOut);
        }
        else m_oTween = Tweens.PositionTo(Owner, vEnd, TIME_PLATFORM, _ => NextStep(_fSide));
    }

    void OnJumpComplete(TrackEntry _oEntry)
    {
        if (m_eEnemyType == ENEMY_TYPE.JUMPER && !m_bDead) m_oAnimation.SetAnimation(0, JUMPER_AIR, true);
    }

    void NextStep(float _fSide)
    {
        float fDelay = Rand.Range(PACING_DELAY_MIN, PACING_DELAY_MAX);
        if (_fSide > 0f) MoveLeft(fDelay);
        else MoveRight(fDelay);
    }

    void StopPacing()
    {
        m_oTween.Stop();
        m_oTween = Tween.None;
    }
}
