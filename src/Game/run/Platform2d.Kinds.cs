using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The generator's kind draw: a weighted list per generator level, with its few rules.</summary>
public partial class Platform2d
{
    /// <summary>Draws between elevators before a random one may come, and the chance (one in this) then.</summary>
    const int ELEVATOR_MIN_DRAWS = 51;
    const int ELEVATOR_CHANCE = 30;
    const int ELEVATOR_MIN_LEVEL = 6;

    /// <summary>Platforms still forced after a bumper chain: the first is a wide floor, the rest plain.</summary>
    public const int NUM_PLATFORMS_AFTER_BUMPER = 4;

    // Process-wide: a retry keeps them, so the count towards the next elevator carries over between runs.
    public static List<PLATFORM_TYPE> oList = [];
    public static int m_iDifList = -1;
    public static int m_iLastElevator = 0;
    public static int m_iNumPlatformsNormal = 0;

    /// <summary>What each generator level appends to the common entries, in order; entries are (kind, weight).</summary>
    static readonly (PLATFORM_TYPE eType, int iQuant)[][] LEVEL_LISTS = BuildLevelLists();

    static (PLATFORM_TYPE, int)[][] BuildLevelLists()
    {
        (PLATFORM_TYPE, int)[] oLevel2 =
        [
            (PLATFORM_TYPE.NORMAL, 8), (PLATFORM_TYPE.SMALL, 3), (PLATFORM_TYPE.SOLID, 1),
            (PLATFORM_TYPE.BUMPER, 1), (PLATFORM_TYPE.BUMPER_VERTICAL, 1),
        ];
        (PLATFORM_TYPE, int)[] oLevel3Base = [.. oLevel2, (PLATFORM_TYPE.DESTROYABLE, 1)];
        return
        [
            [],
            [(PLATFORM_TYPE.NORMAL, 5), (PLATFORM_TYPE.SMALL, 1)],
            oLevel2,
            [.. oLevel3Base, (PLATFORM_TYPE.MOVABLE_VERTICAL, 1)],
            [.. oLevel3Base, (PLATFORM_TYPE.MOVABLE_VERTICAL, 1), (PLATFORM_TYPE.GRAVITY, 1)],
            [.. oLevel3Base, (PLATFORM_TYPE.MOVABLE_VERTICAL, 1), (PLATFORM_TYPE.MOVABLE_HORIZONTAL, 1), (PLATFORM_TYPE.GRAVITY, 1)],
            [.. oLevel3Base, (PLATFORM_TYPE.MOVABLE_VERTICAL, 1), (PLATFORM_TYPE.MOVABLE_HORIZONTAL, 1),
                (PLATFORM_TYPE.MOVABLE_V_H, 1), (PLATFORM_TYPE.GRAVITY, 1)],
            [.. oLevel3Base, (PLATFORM_TYPE.MOVABLE_VERTICAL, 1), (PLATFORM_TYPE.MOVABLE_HORIZONTAL, 1),
                (PLATFORM_TYPE.MOVABLE_V_H, 1), (PLATFORM_TYPE.GRAVITY, 1), (PLATFORM_TYPE.DOOR_SPIKES, 1),
                (PLATFORM_TYPE.ELECTRIC, 1)],
        ];
    }

    public static void AddToList(PLATFORM_TYPE _eType, int _iQuant)
    {
        for (int i = 0; i < _iQuant; i++) oList.Add(_eType);
    }

    /// <summary>The next kind the generator places after <paramref name="_eLastPlatform"/>.</summary>
    public static PLATFORM_TYPE GetRandomPlatformType(PLATFORM_TYPE _eLastPlatform)
    {
        if (_eLastPlatform == PLATFORM_TYPE.ELEVATOR) return PLATFORM_TYPE.NORMAL;

        if (m_iNumPlatformsNormal == NUM_PLATFORMS_AFTER_BUMPER)
        {
            m_iNumPlatformsNormal--;
            return PLATFORM_TYPE.INITIAL;
        }
        if (m_iNumPlatformsNormal > 0)
        {
            m_iNumPlatformsNormal--;
            return PLATFORM_TYPE.NORMAL;
        }

        int iLevel = DataCache.GetLevelGenerator();
        if (iLevel != m_iDifList) BuildList(iLevel);

        var eType = oList[Rand.Range(0, oList.Count)];

        if (iLevel >= ELEVATOR_MIN_LEVEL && m_iLastElevator >= ELEVATOR_MIN_DRAWS && Rand.Range(0, ELEVATOR_CHANCE) == 0)
        {
            m_iLastElevator = 0;
            eType = PLATFORM_TYPE.ELEVATOR;
        }

        if (IsNeverRepeated(_eLastPlatform) && eType == _eLastPlatform)
            eType = GetRandomPlatformType(_eLastPlatform);

        if (eType == PLATFORM_TYPE.DOOR_SPIKES && !IsFlatGround(_eLastPlatform))
            eType = GetRandomPlatformType(_eLastPlatform);

        m_iLastElevator++;
        return eType;
    }

    static void BuildList(int _iLevel)
    {
        m_iDifList = _iLevel;
        oList = [];
        AddToList(PLATFORM_TYPE.NORMAL, 1);
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.BUMPERS_BUMPERS))
        {
            AddToList(PLATFORM_TYPE.BUMPER, 1);
            AddToList(PLATFORM_TYPE.BUMPER_VERTICAL, 1);
        }
        foreach (var (eType, iQuant) in LEVEL_LISTS[Math.Clamp(_iLevel, 0, LEVEL_LISTS.Length - 1)])
            AddToList(eType, iQuant);
    }

    static bool IsNeverRepeated(PLATFORM_TYPE _eType) => _eType is PLATFORM_TYPE.ROTATIVE or PLATFORM_TYPE.DESTROYABLE
        or PLATFORM_TYPE.BALANCE or PLATFORM_TYPE.DOOR_SPIKES or PLATFORM_TYPE.ELECTRIC;

    /// <summary>A spike door needs flat ground below it.</summary>
    static bool IsFlatGround(PLATFORM_TYPE _eType) => _eType is PLATFORM_TYPE.NORMAL or PLATFORM_TYPE.SMALL
        or PLATFORM_TYPE.SOLID or PLATFORM_TYPE.MOVABLE_HORIZONTAL;
}
