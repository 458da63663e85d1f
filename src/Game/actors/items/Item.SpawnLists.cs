using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The weighted spawn lists the level generator draws item kinds from: each kind is entered as many times as its
/// weight, and a list is rebuilt when the generator level it was built for changes. Every run starts with no
/// list built, so each list holds exactly the modifiers of the run that draws from it.
/// </summary>
public partial class Item
{
    public static List<ITEM_TYPE> oList = [], oListFly = [], oListWall = [];
    public static int m_iGenerateList = -1;
    public static List<ITEM_TYPE> oListFloor = [];
    public static int m_iGenerateListFloor = -1;
    /// <summary>The elevator's list has no level: it is built at its first draw of a run.</summary>
    public static List<ITEM_TYPE> oListElevator = [];
    public static bool m_bGenerateListElevator;
    public static List<ITEM_TYPE> oListDistance = [];
    public static int m_iGenerateListDistance = -1;
    public static List<ITEM_TYPE> oListDistancePlayer = [];
    public static int m_iGenerateListDistancePlayer = -1;

    /// <summary>Forgets every list, so the run about to start builds its own with its own modifiers.</summary>
    public static void ResetSpawnLists()
    {
        m_iGenerateList = m_iGenerateListFloor = m_iGenerateListDistance = m_iGenerateListDistancePlayer = -1;
        m_bGenerateListElevator = false;
        oList.Clear();
        oListFly.Clear();
        oListWall.Clear();
        oListFloor.Clear();
        oListElevator.Clear();
        oListDistance.Clear();
        oListDistancePlayer.Clear();
    }

    /// <summary>Draws the kind to place for a launch type, building its list first if the level moved on.</summary>
    public static ITEM_TYPE GetRandomItemType(ITEM_LAUNCH_TYPE _eLaunchType)
    {
        int iLevel = DataCache.GetLevelGenerator();
        List<ITEM_TYPE> oDraw;
        switch (_eLaunchType)
        {
            case ITEM_LAUNCH_TYPE.ALL or ITEM_LAUNCH_TYPE.FLY or ITEM_LAUNCH_TYPE.WALL:
                if (iLevel != m_iGenerateList) BuildList(iLevel);
                oDraw = _eLaunchType == ITEM_LAUNCH_TYPE.ALL ? oList : _eLaunchType == ITEM_LAUNCH_TYPE.FLY ? oListFly : oListWall;
                break;
            case ITEM_LAUNCH_TYPE.FLOOR:
                if (iLevel != m_iGenerateListFloor) BuildListFloor(iLevel);
                oDraw = oListFloor;
                break;
            case ITEM_LAUNCH_TYPE.ELEVATOR:
                if (!m_bGenerateListElevator) BuildListElevator();
                oDraw = oListElevator;
                break;
            case ITEM_LAUNCH_TYPE.DISTANCE:
                if (iLevel != m_iGenerateListDistance) BuildListDistance(iLevel);
                oDraw = oListDistance;
                break;
            case ITEM_LAUNCH_TYPE.DISTANCE_PLAYER:
                if (iLevel != m_iGenerateListDistancePlayer) BuildListDistancePlayer(iLevel);
                oDraw = oListDistancePlayer;
                break;
            default:
                Log.Warning("ERROR");
                return ITEM_TYPE.NONE;
        }
        return oDraw.Count > 0 ? oDraw[Rand.Range(0, oDraw.Count)] : ITEM_TYPE.NONE;
    }

    /// <summary>Whether a modifier of this run keeps the kind out of every list. The barrel is never placed.</summary>
    public static bool DisableItemsTest(ITEM_TYPE _eType) => _eType switch
    {
        ITEM_TYPE.BARREL => true,
        ITEM_TYPE.WEAPON => BuffEnabled(BUFF_TYPE.TEMPORAL_WEAPONS),
        ITEM_TYPE.LIFE_PLATFORM or ITEM_TYPE.LIFE_WALL => BuffEnabled(BUFF_TYPE.NO_PEPPERS),
        ITEM_TYPE.SAW or ITEM_TYPE.SAW_WALL or ITEM_TYPE.LASER or ITEM_TYPE.ENEMY_L_R or ITEM_TYPE.ENEMY_FOLLOW
            or ITEM_TYPE.ENEMY_ELEVATOR or ITEM_TYPE.METEOR or ITEM_TYPE.LAVA_WALL => BuffEnabled(BUFF_TYPE.PACEFULL_RIDE),
        _ => false,
    };

    /// <summary>Adds to the between-platforms list, and to the shaft's flying and wall lists what fits them.</summary>
    public static void AddToList(ITEM_TYPE _eType, int _iQuant)
    {
        if (DisableItemsTest(_eType)) return;
        bool bFly = _eType is ITEM_TYPE.NONE or ITEM_TYPE.COIN or ITEM_TYPE.WEAPON or ITEM_TYPE.SAW;
        bool bWall = _eType is ITEM_TYPE.NONE or ITEM_TYPE.SAW_WALL or ITEM_TYPE.LASER or ITEM_TYPE.LIFE_WALL;
        for (int i = 0; i < _iQuant; i++)
        {
            oList.Add(_eType);
            if (bFly) oListFly.Add(_eType);
            if (bWall) oListWall.Add(_eType);
        }
    }

    public static void AddToListFloor(ITEM_TYPE _eType, int _iQuant) => Add(oListFloor, _eType, _iQuant);

    public static void AddToListElevator(ITEM_TYPE _eType, int _iQuant) => Add(oListElevator, _eType, _iQuant);

    public static void AddToListDistance(ITEM_TYPE _eType, int _iQuant) => Add(oListDistance, _eType, _iQuant);

    public static void AddToListDistancePlayer(ITEM_TYPE _eType, int _iQuant) => Add(oListDistancePlayer, _eType, _iQuant);

    static void Add(List<ITEM_TYPE> _oList, ITEM_TYPE _eType, int _iQuant)
    {
        if (DisableItemsTest(_eType)) return;
        for (int i = 0; i < _iQuant; i++) _oList.Add(_eType);
    }

    // --- the builders ---------------------------------------------------------------------------------

    const int SAW_MADNESS_MIN_LEVEL = 3;
    const int TONS_OF_COINS_EXTRA = 5;
    const int LIST_BASE = 20;
    const int FLOOR_THREAT_MIN_LEVEL = 3;
    const int WALL_THREAT_MIN_LEVEL = 4;

    /// <summary>Coins, boxes and traps between platforms, by level: (coins, boxes, lasers, saws).</summary>
    static readonly (int iCoin, int iWeapon, int iLaser, int iSaw)[] LIST_BY_LEVEL =
    [
        (0, 0, 0, 0), (3, 1, 0, 0), (8, 3, 0, 0), (8, 3, 0, 0), (8, 3, 1, 0), (8, 3, 1, 0), (8, 3, 1, 1), (8, 3, 1, 1), (8, 3, 1, 1),
    ];

    static void BuildList(int _iLevel)
    {
        m_iGenerateList = _iLevel;
        oList.Clear();
        oListFly.Clear();
        oListWall.Clear();
        AddToList(ITEM_TYPE.NONE, 1);
        if (_iLevel > SAW_MADNESS_MIN_LEVEL - 1 && BuffEnabled(BUFF_TYPE.SAW_MADNESS)) AddToList(ITEM_TYPE.SAW, 1);
        if (BuffEnabled(BUFF_TYPE.TONS_OF_COINS)) AddToList(ITEM_TYPE.COIN, TONS_OF_COINS_EXTRA);
        var (iCoin, iWeapon, iLaser, iSaw) = LIST_BY_LEVEL[Math.Clamp(_iLevel, 0, LIST_BY_LEVEL.Length - 1)];
        AddToList(ITEM_TYPE.COIN, iCoin);
        AddToList(ITEM_TYPE.WEAPON, iWeapon);
        AddToList(ITEM_TYPE.LASER, iLaser);
        AddToList(ITEM_TYPE.SAW, iSaw);
    }

    /// <summary>What stands on a plain platform: mostly nothing; peppers, saws and pacing octopuses as the climb goes on.</summary>
    static void BuildListFloor(int _iLevel)
    {
        m_iGenerateListFloor = _iLevel;
        oListFloor.Clear();
        AddToListFloor(ITEM_TYPE.NONE, LIST_BASE - _iLevel);
        if (_iLevel >= FLOOR_THREAT_MIN_LEVEL)
        {
            if (BuffEnabled(BUFF_TYPE.SAW_MADNESS)) AddToListFloor(ITEM_TYPE.SAW, 2);
            if (BuffEnabled(BUFF_TYPE.OCTO_REVENGE)) AddToListFloor(ITEM_TYPE.ENEMY_L_R, 1);
        }
        switch (_iLevel)
        {
            case <= 3:
                AddToListFloor(ITEM_TYPE.NONE, LIST_BASE - _iLevel);
                break;
            case 4:
                AddToListFloor(ITEM_TYPE.NONE, 16);
                AddToListFloor(ITEM_TYPE.LIFE_PLATFORM, 2);
                AddToListFloor(ITEM_TYPE.BARREL, 2);
                break;
            case 5:
                AddToListFloor(ITEM_TYPE.NONE, 5);
                AddToListFloor(ITEM_TYPE.LIFE_PLATFORM, 2);
                AddToListFloor(ITEM_TYPE.SAW, 2);
                AddToListFloor(ITEM_TYPE.BARREL, 2);
                break;
            default:
                AddToListFloor(ITEM_TYPE.NONE, 10 - _iLevel);
                AddToListFloor(ITEM_TYPE.LIFE_PLATFORM, 2);
                AddToListFloor(ITEM_TYPE.SAW, 2);
                AddToListFloor(ITEM_TYPE.ENEMY_L_R, _iLevel + 1);
                AddToListFloor(ITEM_TYPE.BARREL, 2);
                break;
        }
    }

    /// <summary>Beside a lift: coins and saws, a few boxes.</summary>
    static void BuildListElevator()
    {
        m_bGenerateListElevator = true;
        oListElevator.Clear();
        AddToListElevator(ITEM_TYPE.NONE, 5);
        AddToListElevator(ITEM_TYPE.COIN, 10);
        AddToListElevator(ITEM_TYPE.SAW, 10);
        AddToListElevator(ITEM_TYPE.WEAPON, 2);
        if (BuffEnabled(BUFF_TYPE.SAW_MADNESS)) AddToListElevator(ITEM_TYPE.SAW, 5);
    }

    /// <summary>On the side walls ahead of the camera: lava jets, wall saws and peppers from level 4.</summary>
    static void BuildListDistance(int _iLevel)
    {
        m_iGenerateListDistance = _iLevel;
        oListDistance.Clear();
        AddToListDistance(ITEM_TYPE.NONE, LIST_BASE - _iLevel);
        if (_iLevel < WALL_THREAT_MIN_LEVEL) return;
        AddToListDistance(ITEM_TYPE.LAVA_WALL, _iLevel - 2);
        AddToListDistance(ITEM_TYPE.SAW_WALL, _iLevel + 1);
        AddToListDistance(ITEM_TYPE.LIFE_WALL, _iLevel + 1);
        if (BuffEnabled(BUFF_TYPE.SAW_MADNESS)) AddToListDistance(ITEM_TYPE.SAW_WALL, _iLevel + 1);
        if (BuffEnabled(BUFF_TYPE.DANGEORUS_WALLS))
        {
            AddToListDistance(ITEM_TYPE.LAVA_WALL, _iLevel - 1);
            AddToListDistance(ITEM_TYPE.SAW_WALL, _iLevel);
        }
    }

    /// <summary>The timed threat at the hero's height: fire rocks and flying saucers from level 4.</summary>
    static void BuildListDistancePlayer(int _iLevel)
    {
        m_iGenerateListDistancePlayer = _iLevel;
        oListDistancePlayer.Clear();
        AddToListDistancePlayer(ITEM_TYPE.NONE, LIST_BASE - _iLevel);
        if (_iLevel < WALL_THREAT_MIN_LEVEL) return;
        AddToListDistancePlayer(ITEM_TYPE.METEOR, _iLevel + 1);
        AddToListDistancePlayer(ITEM_TYPE.ENEMY_FOLLOW, _iLevel + 1);
        if (BuffEnabled(BUFF_TYPE.OCTO_REVENGE)) AddToListDistancePlayer(ITEM_TYPE.ENEMY_FOLLOW, 2);
    }
}
