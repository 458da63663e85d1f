using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Animation shortcuts, the buttons' press pulse, the language choice, a frame-time wait and angles.</summary>
public static class Helpers
{

    public static Tween PositionItemTo(SceneObject _oItem, Vector3 _vEndPosition, float _fDuration,
        Action<Tween>? _eCallback, EASE_TYPE _eType = EASE_TYPE.Linear, bool _bLocalPosition = false,
        bool _bRelative = false, float _fDelay = 0f) =>
        Tweens.PositionTo(_oItem, _vEndPosition, _fDuration, _eCallback, _eType, _bLocalPosition, _bRelative, _fDelay);

    public static Tween PositionItemTo(SceneObject _oItem, Vector3 _vEndPosition, float _fDuration,
        EASE_TYPE _eType = EASE_TYPE.Linear, bool _bLocalPosition = false, bool _bRelative = false,
        float _fDelay = 0f) =>
        Tweens.PositionTo(_oItem, _vEndPosition, _fDuration, null, _eType, _bLocalPosition, _bRelative, _fDelay);

    /// <summary>
    /// The world rotation as Euler degrees. With <paramref name="_bLocalPosition"/> each angle turns the shorter
    /// way; without it the three angle values are interpolated straight.
    /// </summary>
    public static Tween RotateItemTo(SceneObject _oItem, Vector3 _vEndPosition, float _fDuration,
        Action<Tween>? _eCallback, EASE_TYPE _eType = EASE_TYPE.Linear, bool _bLocalPosition = false,
        bool _bRelative = false, float _fDelay = 0f) =>
        Tween.Rotate(_oItem, _vEndPosition, _fDuration, local: false, shortest: _bLocalPosition)
            .SetEase(_eType.ToEase()).SetRelative(_bRelative).SetDelay(_fDelay).OnComplete(_eCallback);

    /// <summary>A linear fade to the present colour with a new alpha.</summary>
    public static Tween FadeItemTo(TextMesh _oItem, float _fOpacityEnd, float _fDuration, float _fDelay = 0f) =>
        Tweens.FadeTo(_oItem, _fOpacityEnd, _fDuration, null, EASE_TYPE.Linear, _fDelay);

    public static Tween FadeItemTo(SpriteRenderer _oItem, float _fOpacityEnd, float _fDuration, float _fDelay = 0f) =>
        Tweens.FadeTo(_oItem, _fOpacityEnd, _fDuration, null, EASE_TYPE.Linear, _fDelay);

    public static Tween FadeItemTo(SpriteRenderer _oItem, float _fOpacityEnd, float _fDuration,
        Action<Tween>? _eCallback, float _fDelay = 0f) =>
        Tweens.FadeTo(_oItem, _fOpacityEnd, _fDuration, _eCallback, EASE_TYPE.Linear, _fDelay);

    /// <summary>A button's press pulse: to <paramref name="_fScale"/> times one and back to one, linear.</summary>
    public static void ButtonAnim(SceneObject oGo, float _fScale, float _fTime, float _fDelay) =>
        Pulse(oGo, Vector3.One, _fScale, _fTime, _fDelay);

    /// <summary>The same pulse around the object's own scale at the moment of the call.</summary>
    public static void ButtonAnimDif(SceneObject oGo, float _fScale, float _fTime, float _fDelay) =>
        Pulse(oGo, oGo.LocalScale, _fScale, _fTime, _fDelay);

    static void Pulse(SceneObject oGo, Vector3 _vRest, float _fScale, float _fTime, float _fDelay) =>
        Tweens.ScaleTo(oGo, _vRest * _fScale, _fTime, _ => Tweens.ScaleTo(oGo, _vRest, _fTime), EASE_TYPE.Linear, _fDelay);

    /// <summary>True exactly when the system language is Spanish; every two-language text asks this when set.</summary>
    public static bool Spanish() => Device.IsSpanish;

    /// <summary>
    /// Waits until the summed frame times reach <paramref name="_fSeconds"/>; at time scale 0 it does not advance.
    /// Ends at once for a wait of zero or less.
    /// </summary>
    public static IEnumerator WaitForSeconds(float _fSeconds)
    {
        double fSum = 0;
        while (fSum < _fSeconds - Time.EndSlack)
        {
            fSum += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>One correction into 0..360: a negative angle gains 360, anything else is kept.</summary>
    public static float GetAngle0_360(float _fAngle) => _fAngle < 0f ? _fAngle + 360f : _fAngle;
}
