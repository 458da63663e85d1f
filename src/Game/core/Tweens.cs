using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// One-call animations. Each starts from the value its target has now, runs in game time, plays once, is linear
/// unless an easing is given, and calls its callback once with the finished tween.
/// </summary>
public static class Tweens
{
    /// <summary>The position: the local one with <paramref name="_bLocalPosition"/>, else the world one.</summary>
    public static Tween PositionTo(SceneObject _oItem, Vector3 _vEndPosition, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, bool _bLocalPosition = false,
        bool _bRelative = false, float _fDelay = 0f) =>
        Setup(Tween.Move(_oItem, _vEndPosition, _fDuration, _bLocalPosition), _eCallback, _eType, _fDelay)
            .SetRelative(_bRelative);

    /// <summary>The local scale.</summary>
    public static Tween ScaleTo(SceneObject _oItem, Vector3 _vScaleEnd, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Scale(_oItem, _vScaleEnd, _fDuration), _eCallback, _eType, _fDelay);

    /// <summary>The world rotation as Euler degrees, each angle turning the shorter way.</summary>
    public static Tween RotateTo(SceneObject _oItem, Vector3 _vRotateEnd, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Rotate(_oItem, _vRotateEnd, _fDuration, local: false, shortest: true), _eCallback, _eType, _fDelay);

    /// <summary>The whole colour, alpha included.</summary>
    public static Tween TintTo(SpriteRenderer _oItem, Color _oColorEnd, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Tint(_oItem, _oColorEnd, _fDuration), _eCallback, _eType, _fDelay);

    public static Tween TintTo(TextMesh _oItem, Color _oColorEnd, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Tint(_oItem, _oColorEnd, _fDuration), _eCallback, _eType, _fDelay);

    /// <summary>The colour, to its present red, green and blue with alpha <paramref name="_fOpacity"/>.</summary>
    public static Tween FadeTo(TextMesh _oItem, float _fOpacity, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Fade(_oItem, _fOpacity, _fDuration), _eCallback, _eType, _fDelay);

    public static Tween FadeTo(SpriteRenderer _oItem, float _fOpacity, float _fDuration,
        Action<Tween>? _eCallback = null, EASE_TYPE _eType = EASE_TYPE.Linear, float _fDelay = 0f) =>
        Setup(Tween.Fade(_oItem, _fOpacity, _fDuration), _eCallback, _eType, _fDelay);

    static Tween Setup(Tween _oTween, Action<Tween>? _eCallback, EASE_TYPE _eType, float _fDelay) =>
        _oTween.SetEase(_eType.ToEase()).SetDelay(_fDelay).OnComplete(_eCallback);
}
