using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>One frame clip (an impact, an enemy hit, a collected coin) turned to a direction; gone when the clip ends.</summary>
public sealed partial class EffectAnimation : BaseObject
{
    public EFFECT_TYPE m_eEffectType = EFFECT_TYPE.GUN_SHOOT_HIT;

    public EffectAnimation Launch(Vector3 _vPosition, Vector3 _vDirection, EFFECT_TYPE _eType) => this;
}
