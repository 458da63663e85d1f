using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// What the lava reads of the elevator it trails: where the lift is, whether it still holds its pool slot and
/// whether its ride counts as over. An elevator platform, being a pooled object, has the first two already.
/// </summary>
public interface ILavaElevator
{
    SceneObject Owner { get; }
    bool isActive { get; }
    bool IsEndElevator();
}
