namespace Vorlix.Game;

/// <summary>The kinds of what the level holds: platforms, items, enemies and the boss's attacks.</summary>
public static partial class Defs
{
    /// <summary>Platform kinds. The generator draws kinds below COUNT; the ones after it are special floors.</summary>
    public enum PLATFORM_TYPE
    {
        NORMAL = 0,
        SMALL = 1,
        GRAVITY = 2,
        SOLID = 3,
        ROTATIVE = 4,
        MOVABLE_HORIZONTAL = 5,
        MOVABLE_VERTICAL = 6,
        MOVABLE_V_H = 7,
        DESTROYABLE = 8,
        ELEVATOR = 9,
        BALANCE = 10,
        DOOR_SPIKES = 11,
        ELECTRIC = 12,
        BUMPER = 13,
        BUMPER_VERTICAL = 14,
        COUNT = 15,
        INITIAL = 16,
        START = 17,
        WALL = 18,
        METTERS = 19,
        RECORD = 20,
    }

    /// <summary>The kind of place an item is launched for; each has its own spawn table.</summary>
    public enum ITEM_LAUNCH_TYPE
    {
        ALL = 0,
        FLY = 1,
        WALL = 2,
        FLOOR = 3,
        ELEVATOR = 4,
        DISTANCE = 5,
        DISTANCE_PLAYER = 6,
    }

    /// <summary>What the generator places besides platforms; the enemy, pepper and pig kinds have pools of their own.</summary>
    public enum ITEM_TYPE
    {
        NONE = 0,
        COIN = 1,
        WEAPON = 2,
        SAW = 3,
        BARREL = 4,
        SAW_WALL = 5,
        LASER = 6,
        ENEMY_L_R = 7,
        ENEMY_FOLLOW = 8,
        ENEMY_ELEVATOR = 9,
        LIFE_PLATFORM = 10,
        LIFE_WALL = 11,
        METEOR = 12,
        LAVA_WALL = 13,
        PIG = 14,
        CHECKPOINT = 15,
    }

    /// <summary>The four octopus looks (COUNT of them), then the flying saucer and the elevator pilot.</summary>
    public enum ENEMY_TYPE
    {
        JUMPER = 0,
        INK = 1,
        EXPLOSIVE = 2,
        SPIKY = 3,
        COUNT = 4,
        OVNI = 5,
        ELEVATOR = 6,
    }

    /// <summary>A boss cannon's attacks.</summary>
    public enum ATTACK_TYPE
    {
        BULLET = 0,
        MISSILE = 1,
        LASER = 2,
        LASER_MOVE = 3,
        COUNT = 4,
    }
}
