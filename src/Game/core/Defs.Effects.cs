namespace Vorlix.Game;

public static partial class Defs
{
    /// <summary>The kinds of physics debris; each kind's look, collider and mass are set by its launch.</summary>
    public enum PARTICLE_WITH_GRAVITY_TYPE
    {
        WALL = 0,
        WALL_INTRO = 1,
        GUN_SHELL = 2,
        GUN_SHELL_UZI = 3,
        GUN_SHELL_SHOTGUN = 4,
        GUN_SHELL_SNIPER_GATLING = 5,
        PARTICLE_BULLET = 6,
        PARTICLE_BULLET_BLUE = 7,
        PARTICLE_LASER = 8,
        PARTICLE_COIN_1 = 9,
        PARTICLE_COIN_2 = 10,
        PARTICLE_COIN_3 = 11,
        CHECKPOINT_1 = 12,
        CHECKPOINT_2 = 13,
        CHECKPOINT_3 = 14,
        CHECKPOINT_4 = 15,
        CHECKPOINT_5 = 16,
        SAW_SMALL_1 = 17,
        SAW_SMALL_2 = 18,
        SAW_SMALL_3 = 19,
        SAW_SMALL_4 = 20,
        WEAPON_BOX_1 = 21,
        WEAPON_BOX_2 = 22,
        METEOR_1 = 23,
        METEOR_2 = 24,
        METEOR_3 = 25,
        METEOR_4 = 26,
    }

    /// <summary>The one-shot clips: a shot's impact, an enemy hit, a collected coin.</summary>
    public enum EFFECT_TYPE
    {
        GUN_SHOOT_HIT = 0,
        ENEMY_HIT = 1,
        GET_COIN = 2,
        EXTRA_LIFE_FEATHER = 3,
    }
}
