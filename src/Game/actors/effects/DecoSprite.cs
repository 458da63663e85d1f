using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A still decoration chosen by name: shaft guides, a saw's rail, a spent door switch. The lava takes it back.</summary>
public sealed partial class DecoSprite : BaseObject
{
    public SpriteRenderer? m_oSprite;

    protected override void OnCreate() => m_oSprite ??= Owner.GetComponent<SpriteRenderer>();

    /// <summary>Shows the sprite <paramref name="_sStringName"/> at unit scale; callers that want another scale set it afterwards.</summary>
    public DecoSprite Launch(Vector3 _vPosition, string _sStringName)
    {
        m_bIsAlive = true;
        m_bIsActive = true;
        Owner.SetActive(true);
        Owner.Position = _vPosition;
        Owner.LocalScale = Vector3.One;
        if (m_oSprite != null) m_oSprite.SpriteName = _sStringName;
        return this;
    }

    protected override void OnFrame() => DisableDistance();
}
