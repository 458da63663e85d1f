using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What stands on a plain or solid floor without the prisoner: its floor item, or rarely the coin pig.</summary>
public partial class Platform2d
{
    const float FLOOR_ITEM_HEIGHT = 0.65f;
    const float PIG_HEIGHT = 1.5f;
    const int PIG_DRAWS = 5000;

    partial void LaunchFloorItem()
    {
        var vAt = Owner.Position;
        var eType = Item.GetRandomItemType(ITEM_LAUNCH_TYPE.FLOOR);
        if (eType != ITEM_TYPE.NONE)
        {
            ObjectFactory.LaunchItemOrEnemy(new Vector3(vAt.X, vAt.Y + FLOOR_ITEM_HEIGHT, 0f), eType, 0);
            return;
        }
        if (Rand.Range(0, PIG_DRAWS) == 0)
            ObjectFactory.LaunchItemOrEnemy(new Vector3(vAt.X, vAt.Y + PIG_HEIGHT, 0f), ITEM_TYPE.PIG, 0);
    }
}
