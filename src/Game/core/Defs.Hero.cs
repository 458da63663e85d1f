namespace Vorlix.Game;

/// <summary>The heroes, the run states, the causes of damage, the weapons and the hero's animation states.</summary>
public static partial class Defs
{
    /// <summary>The ten heroes; COUNT is no hero.</summary>
    public enum SKIN
    {
        BARRY = 0,
        Brox = 1,
        BILL = 2,
        BRIDE = 3,
        BUZZ = 4,
        BARBARA = 5,
        REDSHORTS = 6,
        MADRIDER = 7,
        UNKNOWN = 8,
        HALVEK = 9,
        COUNT = 10,
    }

    public enum GAME_STATE
    {
        START = 0,
        START_WAIT = 1,
        START_BUFF = 2,
        RUNNING = 3,
        PAUSED = 4,
        END = 5,
        TUTORIAL = 6,
    }

    /// <summary>The cause passed with every damage to the hero; LAVA ignores invulnerability and the shield.</summary>
    public enum DEAD_TYPE
    {
        LAVA = 0,
        ITEM = 1,
        LASER = 2,
        BULLET = 3,
        ENEMY = 4,
        EXPLOSION = 5,
        FIRE = 6,
    }

    /// <summary>
    /// Weapon ids. The ten hero weapons come first, in the order of the saved per-weapon blocks; the shooters after
    /// COUNT are enemies, traps and damage areas.
    /// </summary>
    public enum WEAPON
    {
        REVOLVER = 0,
        UZI = 1,
        BAZOOKA = 2,
        SHOTGUN = 3,
        LASER = 4,
        SNIPER = 5,
        FLAMETHROWER = 6,
        ARCADE_GUN = 7,
        GATLING = 8,
        GRENADE_LAUNCHER = 9,
        COUNT = 10,
        ENEMY_PILOT = 11,
        ENEMY_BOSS = 12,
        MISSILE_BOSS = 13,
        LASER_ENEMY = 14,
        ENEMY_FOLLOW = 15,
        SPIKES_PLATFORM = 16,
        EXPLOSION = 17,
    }

    public enum PLAYER_ANIMATION
    {
        NONE = 0,
        IDLE = 1,
        IDLE_EXHAUSTED = 2,
        BALANCE_LEFT = 3,
        BALANCE_RIGHT = 4,
        JUMP_SHOOT_UP = 5,
        JUMP_SHOOT_DOWN = 6,
        JUMP_SHOOT_LEFT = 7,
        JUMP_SHOOT_RIGHT = 8,
        DAMAGED = 9,
        FALL = 10,
        STUN = 11,
        EAT_HEALTH = 12,
        ELECTROCUTION = 13,
        ELECTROCUTION_END = 14,
        BURNED = 15,
        WALK_LEFT = 16,
        WALK_RIGHT = 17,
        RESPAWN = 18,
        CHARGUE_JUMP = 19,
    }
}
