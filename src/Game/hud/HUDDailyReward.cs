using Vorlix.Engine;

namespace Vorlix.Game;

public partial class HUDDailyReward : Component
{
}
