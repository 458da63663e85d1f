/*
 * Hands back the same pig from Launch, so calls can chain.
 */
using System.Numerics;

namespace Vorlix.Game;

/// <summary>The coin pig.</summary>
public sealed partial class ItemPig : BaseObject
{
    public ItemPig Launch(Vector3 _vPosition) => this;
}
