using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A still decoration chosen by name: shaft guides, a saw's rail, a spent door switch.</summary>
public sealed partial class DecoSprite : BaseObject
{
    public SpriteRenderer? m_oSprite;

    public DecoSprite Launch(Vector3 _vPosition, string _sStringName) => this;
}
