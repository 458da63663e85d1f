using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>A piece of debris thrown by the physics: it falls, may fade, and goes at the end of its life or out of view.</summary>
public sealed partial class ParticleWithGravity : BaseObject
{
    public SpriteRenderer? m_oSprite;

    public ParticleWithGravity Launch(PARTICLE_WITH_GRAVITY_TYPE _eType, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime) =>
        Launch(_eType, 0, _vPosition, _vForce, _fLifeTime);

    public ParticleWithGravity Launch(PARTICLE_WITH_GRAVITY_TYPE _eType, int _iValue, Vector3 _vPosition, Vector2 _vForce, float _fLifeTime) => this;
}
