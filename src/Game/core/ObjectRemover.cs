using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// A trigger volume of the scene that releases any pooled object whose collider enters it. A pooled object's
/// colliders sit on a child of the object, so the object is looked for on the collider's parent.
/// </summary>
public class ObjectRemover : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var oParent = other.Owner.Parent;
        oParent?.GetComponent<BaseObject>()?.KillAndDisable();
    }
}
