using System.Numerics;

namespace Vorlix.Game;

/// <summary>A short blast clip whose damage area hurts whatever enters it while it plays.</summary>
public sealed partial class Explosion : BaseObject
{
    public Explosion Launch(Vector3 _vPosition, float _fScale, bool _bSound) => this;
}
