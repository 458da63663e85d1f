using Vorlix.Engine;

namespace Vorlix.Game;

public partial class HUDSkin : Component
{
}
