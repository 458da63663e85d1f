namespace Vorlix.Game;

/// <summary>The per-frame step of the endless ping-pong animators.</summary>
public static class PingPong
{
    /// <summary>
    /// Moves the value one step the current way and turns at a turning point; the value that crossed it is kept,
    /// so the turn shows from the next step.
    /// </summary>
    public static float Step(float _fValue, ref bool _bAdd, float _fStep, float _fMin, float _fMax)
    {
        if (_bAdd)
        {
            _fValue += _fStep;
            if (_fValue > _fMax) _bAdd = false;
        }
        else
        {
            _fValue -= _fStep;
            if (_fValue < _fMin) _bAdd = true;
        }
        return _fValue;
    }
}
