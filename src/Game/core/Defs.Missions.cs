using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The mission kinds, how each draws its multiplier, what it asks and what it pays, and its words.</summary>
public static partial class Defs
{
    /// <summary>Mission kinds; COUNT marks a row not set up yet and COMPLETE a reward not yet claimed.</summary>
    public enum MISSION_TYPE
    {
        NONE = 0,
        X_METTERS = 1,
        X_COINS = 2,
        X_METTERS_WITHOUT_TOUCH_WALL = 3,
        KILL_X_ENEMIES = 4,
        X_BUMPERS = 5,
        x_PEPPERS = 6,
        DESTROY_X_SAWS = 7,
        DESTROY_X_METEORS = 8,
        KILL_BOSS = 9,
        KILL_ENEMY_ELEVATOR = 10,
        COUNT = 11,
        COMPLETE = 12,
    }

    /// <summary>
    /// One kind's numbers: a new multiplier is <c>MultStep</c> times a whole number drawn from <c>MultMin</c> to
    /// <c>MultMax</c>; the target is <c>TargetPerMult</c> x m + <c>TargetBase</c> and the reward <c>CoinsPerMult</c> x m.
    /// </summary>
    public readonly record struct MissionRule(int MultStep, int MultMin, int MultMax, int TargetPerMult, int TargetBase, int CoinsPerMult);

    /// <summary>Kinds past the table (COUNT and anything unknown) ask and pay a hundred per multiplier.</summary>
    static readonly MissionRule MISSION_RULE_OTHER = new(1, 1, 5, 100, 0, 100);
    static readonly MissionRule MISSION_RULE_NONE = new(1, 1, 5, 0, 0, 0);

    static readonly MissionRule[] MISSION_RULES =
    [
        MISSION_RULE_NONE,
        /* X_METTERS */ new(2, 3, 8, 200, 0, 100),
        /* X_COINS */ new(1, 1, 5, 10, 0, 10),
        /* X_METTERS_WITHOUT_TOUCH_WALL */ new(1, 1, 5, 50, 50, 50),
        /* KILL_X_ENEMIES */ new(1, 1, 5, 10, 0, 50),
        /* X_BUMPERS */ new(1, 1, 5, 10, 0, 50),
        /* x_PEPPERS */ new(1, 1, 5, 10, 0, 10),
        /* DESTROY_X_SAWS */ new(1, 1, 5, 10, 0, 10),
        /* DESTROY_X_METEORS */ new(1, 1, 5, 10, 0, 10),
        /* KILL_BOSS */ new(1, 1, 1, 1, 0, 250),
        /* KILL_ENEMY_ELEVATOR */ new(1, 1, 5, 1, 0, 100),
    ];

    /// <summary>The multiplier of a freshly drawn mission may grow by one every five runs, from the tenth on.</summary>
    const int MISSION_RUNS_PER_MULT = 5;
    const int MISSION_MULT_CAP_MAX = 100000;

    /// <summary>The kinds a new mission is drawn from: the ten real ones.</summary>
    public const int MISSION_FIRST_KIND = (int)MISSION_TYPE.X_METTERS, MISSION_LAST_KIND = (int)MISSION_TYPE.KILL_ENEMY_ELEVATOR;

    public static MissionRule GetMissionRule(MISSION_TYPE _eType) =>
        (uint)_eType < (uint)MISSION_RULES.Length ? MISSION_RULES[(int)_eType] : MISSION_RULE_OTHER;

    /// <summary>A new multiplier for a kind, capped by the runs played so far.</summary>
    public static int DrawMissionMult(MISSION_TYPE _eType)
    {
        var oRule = GetMissionRule(_eType);
        int iMult = oRule.MultStep * Rand.Range(oRule.MultMin, oRule.MultMax + 1);
        int iCap = Math.Clamp(PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) / MISSION_RUNS_PER_MULT, 1, MISSION_MULT_CAP_MAX);
        return Math.Clamp(iMult, 1, iCap);
    }

    /// <summary>
    /// The description of a mission, with {0} and {1} for progress and target (the height kinds show the target in
    /// {0}); null for the rows that keep the text they have.
    /// </summary>
    public static string? GetMissionFormat(MISSION_TYPE _eType, bool _bSpanish, bool _bMetric) => _eType switch
    {
        MISSION_TYPE.X_METTERS => _bSpanish ? "Escala {0} metros" : "Climb {0} " + (_bMetric ? "meters" : "feet"),
        MISSION_TYPE.X_COINS => _bSpanish ? "Coge {0}/{1} monedas" : "Get {0}/{1} coins",
        MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL => _bSpanish
            ? "Escala {0} metros sin tocar las paredes"
            : "Climb {0} " + (_bMetric ? "meters" : "feets") + " without touch walls",
        MISSION_TYPE.KILL_X_ENEMIES => _bSpanish ? "Mata {0}/{1} enemigos" : "Kill {0}/{1} enemies",
        MISSION_TYPE.X_BUMPERS => _bSpanish ? "Usar {0}/{1} bumpers" : "Use {0}/{1} bumpers",
        MISSION_TYPE.x_PEPPERS => _bSpanish ? "Usar {0}/{1} guindillas" : "Use {0}/{1} peppers",
        MISSION_TYPE.DESTROY_X_SAWS => _bSpanish ? "Destruir {0}/{1} sierras" : "Destroy {0}/{1} saws",
        MISSION_TYPE.DESTROY_X_METEORS => _bSpanish ? "Destruir {0}/{1} meteoritos" : "Destroy {0}/{1} meteors",
        MISSION_TYPE.KILL_BOSS => _bSpanish ? "Derrota al jefe final" : "Kill a boss",
        MISSION_TYPE.KILL_ENEMY_ELEVATOR => _bSpanish ? "Derrota al enemigo del ascensor" : "Kill enemy elevator",
        _ => null,
    };

    /// <summary>The height kinds compare the run's height to the target; the rest add up.</summary>
    public static bool IsHeightMission(MISSION_TYPE _eType) =>
        _eType is MISSION_TYPE.X_METTERS or MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL;
}
