/*
 * Lets game code name an easing curve in its own terms and turn it into the engine's Ease where an
 * animation needs one. ToEase pairs the two by name, not by number, so the order here need not
 * match the engine's.
 */
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The easing curves the game's animations name.</summary>
public enum EASE_TYPE
{
    /// <summary>
    /// Value 0, so a field of this type left unset converts to Ease.Linear.
    /// </summary>
    Linear,
    Bounce,
    Spring,
    /// <summary>
    /// Numbers are implicit: BackEaseIn is 3 and CircEaseIn 6, and a member inserted earlier shifts
    /// all that follow.
    /// </summary>
    BackEaseIn, BackEaseOut, BackEaseInOut,
    CircEaseIn, CircEaseOut, CircEaseInOut,
    CubicEaseIn, CubicEaseOut, CubicEaseInOut,
    ExpoEaseIn, ExpoEaseOut, ExpoEaseInOut,
    QuadEaseIn, QuadEaseOut, QuadEaseInOut,
    QuartEaseIn, QuartEaseOut, QuartEaseInOut,
    QuintEaseIn, QuintEaseOut, QuintEaseInOut,
    SineEaseIn, SineEaseOut, SineEaseInOut,
}

/// <summary>
/// A new curve needs an arm in the switch too. Values run from 0 to 26, so (EASE_TYPE)27 throws
/// rather than falling back to a default curve.
/// </summary>
public static class EaseTypeExtensions
{
    /// <summary>The engine's curve for each of ours.</summary>
    public static Ease ToEase(this EASE_TYPE _eType) => _eType switch
    {
        EASE_TYPE.Linear => Ease.Linear,
        EASE_TYPE.Bounce => Ease.Bounce,
        EASE_TYPE.Spring => Ease.Spring,
        EASE_TYPE.BackEaseIn => Ease.BackIn,
        EASE_TYPE.BackEaseOut => Ease.BackOut,
        EASE_TYPE.BackEaseInOut => Ease.BackInOut,
        EASE_TYPE.CircEaseIn => Ease.CircIn,
        EASE_TYPE.CircEaseOut => Ease.CircOut,
        EASE_TYPE.CircEaseInOut => Ease.CircInOut,
        EASE_TYPE.CubicEaseIn => Ease.CubicIn,
        EASE_TYPE.CubicEaseOut => Ease.CubicOut,
        EASE_TYPE.CubicEaseInOut => Ease.CubicInOut,
        EASE_TYPE.ExpoEaseIn => Ease.ExpoIn,
        EASE_TYPE.ExpoEaseOut => Ease.ExpoOut,
        EASE_TYPE.ExpoEaseInOut => Ease.ExpoInOut,
        EASE_TYPE.QuadEaseIn => Ease.QuadIn,
        EASE_TYPE.QuadEaseOut => Ease.QuadOut,
        EASE_TYPE.QuadEaseInOut => Ease.QuadInOut,
        EASE_TYPE.QuartEaseIn => Ease.QuartIn,
        EASE_TYPE.QuartEaseOut => Ease.QuartOut,
        EASE_TYPE.QuartEaseInOut => Ease.QuartInOut,
        EASE_TYPE.QuintEaseIn => Ease.QuintIn,
        EASE_TYPE.QuintEaseOut => Ease.QuintOut,
        EASE_TYPE.QuintEaseInOut => Ease.QuintInOut,
        EASE_TYPE.SineEaseIn => Ease.SineIn,
        EASE_TYPE.SineEaseOut => Ease.SineOut,
        EASE_TYPE.SineEaseInOut => Ease.SineInOut,
        _ => throw new ArgumentOutOfRangeException(nameof(_eType), _eType, null),
    };
}
