using Vorlix.Engine;

namespace Vorlix.Game;

public partial class HUDTutorial : Component
{
}
