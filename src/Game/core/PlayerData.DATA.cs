namespace Vorlix.Game;

public static partial class PlayerData
{
    /// <summary>
    /// Slots of the saved array. A block's base is its first slot and its _END its last, inclusive; blocks are
    /// wider than their use. Indices are fixed: they are the layout of every save ever written.
    /// </summary>
    public enum DATA
    {
        SOUND = 0,
        INTRO = 1,
        TUTORIAL = 2,
        TUTORIAL_SHOP = 3,
        TUTORIAL_BUFFS = 4,
        TUTORIAL_MISSION = 5,
        COINS = 6,
        DAY_MISSIONS = 7,
        MONTH_MISSIONS = 8,
        HOUR_MISSIONS = 9,
        DAILY_REWARD = 10,
        DAILY_REWARD_INDEX = 11,
        DAILY_REWARD_SPECIAL = 12,
        DISTANCE_RECORD = 100,
        DISTANCE_RECORD_END = 132,
        ENEMIES_RECORD = 133,
        ENEMIES_RECORD_END = 165,
        SCORE_RECORD = 166,
        SCORE_RECORD_END = 198,
        TOTAL_DISTANCE = 199,
        ENEMIES_KILLED = 200,
        SKIN_SELECTED = 201,
        SKIN_UNLOCK = 202,
        SKIN_UNLOCK_END = 234,
        WEAPON_LVL_TIME = 235,
        WEAPON_LVL_TIME_END = 267,
        WEAPON_LVL_POWER = 268,
        WEAPON_LVL_POWER_END = 300,
        WEAPON_LVL_RELOAD = 301,
        WEAPON_LVL_RELOAD_END = 333,
        MISSION_TYPE = 334,
        MISSION_TYPE_END = 342,
        MISSION_VALUE_MULT = 343,
        MISSION_VALUE_MULT_END = 351,
        MISSION_VALUE = 352,
        MISSION_VALUE_END = 360,
        TIMES_PLAYED = 361,
        TIMES_PLAYED_NO_VIDEO = 362,
        DATA_END = 363,
    }
}
