using System.Text;

namespace Vorlix.Game;

/// <summary>
/// The sound-effect ids and the names of their sound groups. A group is named from its id: a leading word SFX
/// dropped, every other word capitalised, all joined behind "SFX_" (SHOOT_ARCADE_GUN plays "SFX_ShootArcadeGun").
/// A few groups were named otherwise and keep their names.
/// </summary>
public static class AudioDefs
{
    /// <summary>Effect ids in value order; the shot and reload runs follow the weapon order.</summary>
    public enum FX_SOUND
    {
        SFX_LAVA,
        SFX_BOSS_DEAD,
        SFX_CLICK,
        SFX_CONFIRM,
        SFX_CANCEL,
        SFX_PAGE,
        SHOOT_REVOLVER,
        SHOOT_UZI,
        SHOOT_BAZOOKA,
        SHOOT_SHOTGUN,
        SHOOT_LASER,
        SHOOT_SNIPER,
        SHOOT_FLAMETHROWER,
        SHOOT_ARCADE_GUN,
        SHOOT_GATLING,
        SHOOT_GRENADE_LAUNCHER,
        SHOOT_ENEMY_PILOT,
        SHOOT_ENEMY_BOSS,
        SHOOT_LASER_ENEMY,
        RELOAD_REVOLVER,
        RELOAD_UZI,
        RELOAD_BAZOOKA,
        RELOAD_SHOTGUN,
        RELOAD_LASER,
        RELOAD_SNIPER,
        RELOAD_FLAMETHROWER,
        RELOAD_ARCADE_GUN,
        RELOAD_GATLING,
        RELOAD_GRENADE_LAUNCHER,
        SFX_EXPLOSION,
        SFX_WALK,
        SFX_RUN,
        SFX_SLIDE,
        SFX_HURT,
        SFX_DEAD,
        SFX_DEAD_LAVA_BIG,
        SFX_DEAD_LAVA_SMALL,
        SFX_LAND,
        SFX_LAND_H,
        SFX_JUMP,
        SFX_BUMPER,
        SFX_COIN,
        SFX_WALL_COLLISSION,
        SFX_ITEM,
        SFX_HEAL,
        SFX_TASER,
        SFX_INTRO_VIDEO,
        SFX_INTRO_VIDEO_CHANGE,
        SFX_GLASS,
        SFX_BREAK_SAW,
        SFX_RECORD,
        SFX_ACHIEVE,
        SFX_PRISIONER,
        SFX_METEOR,
        SFX_ELECTRIC_DAMAGE,
        SFX_INK,
    }

    /// <summary>The music layers; each plays the one music group, and only MUSIC is ever started.</summary>
    public enum AMBIENT_SOUND_LAYERS
    {
        NONE = 0,
        MUSIC = 1,
        BOSS_BATTLE = 2,
        GAME_OVER = 3,
    }

    const string GROUP_PREFIX = "SFX_";
    const string SFX_WORD = "SFX";
    const string MUSIC_GROUP = "SND_Music";

    /// <summary>Groups whose names don't follow the rule.</summary>
    static readonly (FX_SOUND eSound, string sGroup)[] FX_NAME_EXCEPTIONS =
    [
        (FX_SOUND.SFX_LAVA, "SND_Lava"),
        (FX_SOUND.SHOOT_LASER_ENEMY, "SFX_ShootLaserenemy"),
        (FX_SOUND.SFX_DEAD_LAVA_BIG, "SFX_Dead_Lava_Big"),
        (FX_SOUND.SFX_DEAD_LAVA_SMALL, "SFX_Dead_Lava_Small"),
        (FX_SOUND.SFX_LAND_H, "SFX_Land_H"),
        (FX_SOUND.SFX_WALL_COLLISSION, "SFX_Wall"),
        (FX_SOUND.SFX_INTRO_VIDEO, "SFX_intro_video"),
        (FX_SOUND.SFX_INTRO_VIDEO_CHANGE, "SFX_intro_video_change"),
        (FX_SOUND.SFX_BREAK_SAW, "SFX_Break_Saw"),
    ];

    static Dictionary<FX_SOUND, string>? m_oFXDictionary;
    static Dictionary<AMBIENT_SOUND_LAYERS, string>? m_oSongsDictionary;

    /// <summary>The sound group of an effect; empty for a value that is no effect.</summary>
    public static string GetFXName(FX_SOUND _eSound)
    {
        m_oFXDictionary ??= BuildFXDictionary();
        return m_oFXDictionary.GetValueOrDefault(_eSound, "");
    }

    /// <summary>The sound group of a music layer; empty for NONE.</summary>
    public static string GetSongName(AMBIENT_SOUND_LAYERS _eLayer)
    {
        m_oSongsDictionary ??= new()
        {
            [AMBIENT_SOUND_LAYERS.MUSIC] = MUSIC_GROUP,
            [AMBIENT_SOUND_LAYERS.BOSS_BATTLE] = MUSIC_GROUP,
            [AMBIENT_SOUND_LAYERS.GAME_OVER] = MUSIC_GROUP,
        };
        return m_oSongsDictionary.GetValueOrDefault(_eLayer, "");
    }

    static Dictionary<FX_SOUND, string> BuildFXDictionary()
    {
        var oTable = new Dictionary<FX_SOUND, string>();
        foreach (var eSound in Enum.GetValues<FX_SOUND>()) oTable[eSound] = GroupNameOf(eSound.ToString());
        foreach (var (eSound, sGroup) in FX_NAME_EXCEPTIONS) oTable[eSound] = sGroup;
        return oTable;
    }

    static string GroupNameOf(string _sId)
    {
        var sWords = _sId.Split('_');
        var oName = new StringBuilder(GROUP_PREFIX);
        for (int i = sWords[0] == SFX_WORD ? 1 : 0; i < sWords.Length; i++)
        {
            string sWord = sWords[i];
            oName.Append(char.ToUpperInvariant(sWord[0])).Append(sWord[1..].ToLowerInvariant());
        }
        return oName.ToString();
    }
}
