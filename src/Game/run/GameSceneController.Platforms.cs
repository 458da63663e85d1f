using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The platform generator: keeps the level built ahead of the camera, one unit (a platform, a pair or a chain)
/// per call, with the boss lift, the record floor and a height mark every 500 units at their fixed heights.
/// </summary>
public partial class GameSceneController : Component
{
    const float PLATFORM_X_RANGE = 2.1f;
    const float PAIR_X = 2f;
    const int PAIR_CHANCE = 5;
    const float BUMPER_VERTICAL_FLOOR_HEIGHT = 15f;
    const float BUMPER_CHAIN_STEP = 6.5f;
    const int BUMPER_CHAIN_MIN = 3;
    const int BUMPER_CHAIN_MAX = 5;
    const int NUM_PLATFORMS_AFTER_BUMPER_VERTICAL = 3;
    const int RECORD_MIN = 150;
    /// <summary>A step that ends this close below a special height places the special platform.</summary>
    const float SPECIAL_HEIGHT_MARGIN = 1.5f;
    /// <summary>The wall item comes in this far above where platforms are added.</summary>
    const float WALL_ITEM_AHEAD = 1.5f;
    const float ELEVATOR_ITEM_START = 2f;
    // Beside a lift, half the items fly and half hang on the walls.
    const int ELEVATOR_ITEM_DRAWS = 6, ELEVATOR_FLY_DRAWS = 3;
    const float HALFWAY_ITEM_MIN_Y = 10f;
    const int HALFWAY_ITEM_DRAWS = 4;
    const int CHECKPOINT_DRAWS = 4;
    const float CHECKPOINT_HEIGHT = 1.08f;

    public Camera? m_oMainCamera;
    public float m_fLastPlatformY;
    public PLATFORM_TYPE m_eLastPlatform = PLATFORM_TYPE.INITIAL;
    public bool bFirstTime = true;
    public bool m_bLaunchedWallItem;
    public bool m_bLaunchedRecordPlatform;
    public int I_BOSS_DISTANCE = 550;

    /// <summary>
    /// Places one unit when the last platform is less than 25 above the camera. Answers whether the frame's
    /// top-up should go on: a full pool ends it, so a failing placement is tried again next frame.
    /// </summary>
    public bool CheckToAddMorePlatforms2d()
    {
        float fCameraY = m_oMainCamera != null ? m_oMainCamera.Position.Y : 0f;
        if (m_fLastPlatformY >= fCameraY + PLAYER_PLATFORM_ADD_DIST) return false;

        var eType = AddPlatform2d();
        switch (eType)
        {
            case PLATFORM_TYPE.SOLID or PLATFORM_TYPE.DOOR_SPIKES or PLATFORM_TYPE.BUMPER:
                m_bLaunchedWallItem = true;
                return true;
            case PLATFORM_TYPE.COUNT:
                Log.Warning("PLATFORM ERROR");
                return false;
            default:
                // An item ahead of the camera follows at most every second ordinary platform.
                if (m_bLaunchedWallItem) m_bLaunchedWallItem = false;
                else m_bLaunchedWallItem = LaunchRandomItem(fCameraY + PLAYER_PLATFORM_ADD_DIST + WALL_ITEM_AHEAD, null, ITEM_LAUNCH_TYPE.DISTANCE);
                return true;
        }
    }

    /// <summary>Places the next unit and answers the kind of its last platform, or COUNT when the pool was full.</summary>
    public PLATFORM_TYPE AddPlatform2d()
    {
        PLATFORM_TYPE eType;
        if (bFirstTime)
        {
            bFirstTime = false;
            eType = PLATFORM_TYPE.INITIAL;
        }
        else
        {
            eType = Platform2d.GetRandomPlatformType(m_eLastPlatform);
        }

        float fY = m_fLastPlatformY + Rand.Range(GetMinDistancePlatform(), GetMaxDistancePlatform())
            + GetExtraDistancePlatform(eType);
        bool bSpecial = false;

        if (DataCache.m_iBossLaunched <= 0 && m_fLastPlatformY != 0f && fY > I_BOSS_DISTANCE)
        {
            DataCache.m_iBossLaunched++;
            Platform2d.m_iNumPlatformsNormal = 0;
            eType = PLATFORM_TYPE.ELEVATOR;
            bSpecial = true;
        }
        else if (IsRecordStep(fY, out int iRecord))
        {
            m_bLaunchedRecordPlatform = true;
            eType = PLATFORM_TYPE.RECORD;
            fY = iRecord;
            Platform2d.m_iNumPlatformsNormal = 0;
        }
        else if (IsHeightMarkStep(fY))
        {
            Platform2d.m_iNumPlatformsNormal = 0;
            if (m_eLastPlatform is not (PLATFORM_TYPE.DOOR_SPIKES or PLATFORM_TYPE.INITIAL or PLATFORM_TYPE.RECORD))
            {
                eType = PLATFORM_TYPE.METTERS;
                fY = DISTANCE_METTER_PLATTFORM * ((int)m_fLastPlatformY / DISTANCE_METTER_PLATTFORM + 1);
            }
        }

        var oLast = PlaceUnit(eType, fY, bSpecial);
        if (oLast == null) return PLATFORM_TYPE.COUNT;

        float fPrevious = m_fLastPlatformY;
        m_fLastPlatformY = oLast.Owner.Position.Y;
        if (Platform2d.m_iNumPlatformsNormal <= 0) LaunchUnitItems(oLast, fPrevious, bSpecial);
        if (eType == PLATFORM_TYPE.DOOR_SPIKES) m_fLastPlatformY += GetExtraDistancePlatform(PLATFORM_TYPE.DOOR_SPIKES);

        m_eLastPlatform = eType;
        return oLast.m_ePlatformType;
    }

    /// <summary>
    /// Whether this step reaches the hero's record: it crosses the record height itself or ends within 1.5 below
    /// it. Only the first multiple counts, so a step that overshoots (a lift, a bumper chain) never sends the
    /// level back down to it later.
    /// </summary>
    bool IsRecordStep(float _fY, out int _iRecord)
    {
        _iRecord = Player.m_iDistanceRecord;
        if (m_bLaunchedRecordPlatform || m_fLastPlatformY == 0f || _iRecord < RECORD_MIN) return false;
        return m_fLastPlatformY < _iRecord && _fY > _iRecord - SPECIAL_HEIGHT_MARGIN;
    }

    bool IsHeightMarkStep(float _fY)
    {
        if (m_fLastPlatformY == 0f) return false;
        float fMark = DISTANCE_METTER_PLATTFORM;
        float fLastInMark = m_fLastPlatformY % fMark, fInMark = _fY % fMark;
        return fLastInMark > fInMark || fInMark > fMark - SPECIAL_HEIGHT_MARGIN;
    }

    /// <summary>
    /// What a unit brings besides its platforms, once no forced platform is pending: a lift's ride is lined with
    /// items (the boss's is not), and an ordinary platform sometimes has one halfway below it.
    /// </summary>
    void LaunchUnitItems(Platform2d _oLast, float _fPrevious, bool _bSpecial)
    {
        switch (_oLast.m_ePlatformType)
        {
            case PLATFORM_TYPE.ELEVATOR:
                {
                    float fItemY = m_fLastPlatformY + ELEVATOR_ITEM_START;
                    m_fLastPlatformY += _oLast.m_iDistanceElevator;
                    do
                    {
                        fItemY += Rand.Range(GetMinDistancePlatform(), GetMaxDistancePlatform());
                        if (_bSpecial) continue;
                        var eLaunch = Rand.Range(0, ELEVATOR_ITEM_DRAWS) < ELEVATOR_FLY_DRAWS ? ITEM_LAUNCH_TYPE.FLY : ITEM_LAUNCH_TYPE.WALL;
                        LaunchRandomItem(fItemY, _oLast, eLaunch);
                    } while (fItemY < m_fLastPlatformY - GetMaxDistancePlatform());
                    break;
                }
            case PLATFORM_TYPE.METTERS:
                LaunchCheckpointTV();
                break;
            case PLATFORM_TYPE.BUMPER or PLATFORM_TYPE.BUMPER_VERTICAL or PLATFORM_TYPE.INITIAL:
                break;
            default:
                if (m_fLastPlatformY > HALFWAY_ITEM_MIN_Y && Rand.Range(0, HALFWAY_ITEM_DRAWS) == 0)
                    LaunchRandomItem(m_fLastPlatformY - (m_fLastPlatformY - _fPrevious) * 0.5f, _oLast, ITEM_LAUNCH_TYPE.ALL);
                break;
        }
    }

    /// <summary>
    /// Now and then a height mark carries a TV to shoot for a checkpoint, while the hero has not yet died and a
    /// video is there to grant it.
    /// </summary>
    void LaunchCheckpointTV()
    {
        if (m_oPlayer is not { m_bFirstKill: true }) return;
        if (GameSceneManager.Instance?.IsVideoLoaded() != true) return;
        if (Rand.Range(0, CHECKPOINT_DRAWS) != 0) return;
        LaunchItem(Rand.Range(-ITEM_X_RANGE, ITEM_X_RANGE), m_fLastPlatformY + CHECKPOINT_HEIGHT, ITEM_TYPE.CHECKPOINT, 1, 1, 1, false);
    }

    /// <summary>Places the platform, pair or chain of the kind; answers the unit's last platform, or none on a full pool.</summary>
    Platform2d? PlaceUnit(PLATFORM_TYPE _eType, float _fY, bool _bSpecial)
    {
        int iPair = Rand.Range(0, PAIR_CHANCE);
        if (_eType == PLATFORM_TYPE.MOVABLE_VERTICAL && iPair == 0)
        {
            ObjectFactory.LaunchPlatform2d(new Vector3(PAIR_X, _fY, 0f), _eType, false);
            return ObjectFactory.LaunchPlatform2d(new Vector3(-PAIR_X, _fY, 0f), _eType, true);
        }
        if (_eType == PLATFORM_TYPE.DOOR_SPIKES)
        {
            ObjectFactory.LaunchPlatform2d(new Vector3(PAIR_X, _fY, 0f), _eType, false);
            return ObjectFactory.LaunchPlatform2d(new Vector3(-PAIR_X, _fY, 0f), _eType, false);
        }

        float fX = Rand.Range(-PLATFORM_X_RANGE, PLATFORM_X_RANGE);
        switch (_eType)
        {
            case PLATFORM_TYPE.ELEVATOR:
                return Launch(new Vector3(fX, _fY, 0f), _eType, _bSpecial, "oPlatform2d == null elevator case");

            case PLATFORM_TYPE.BUMPER_VERTICAL:
                {
                    var oBumper = Launch(new Vector3(fX, _fY, 0f), _eType, _bSpecial, "oPlatform2d == null bumper vertical 1");
                    if (oBumper == null) return null;
                    LaunchRandomItem(_fY, oBumper, ITEM_LAUNCH_TYPE.ALL);
                    var oFloor = Launch(new Vector3(0f, oBumper.Owner.Position.Y + BUMPER_VERTICAL_FLOOR_HEIGHT, 0f),
                        PLATFORM_TYPE.INITIAL, _bSpecial, "oPlatform2d == null bumper vertical 2");
                    if (oFloor == null) return null;
                    Platform2d.m_iNumPlatformsNormal = NUM_PLATFORMS_AFTER_BUMPER_VERTICAL;
                    return oFloor;
                }

            case PLATFORM_TYPE.BUMPER:
                {
                    int iCount = Rand.Range(BUMPER_CHAIN_MIN, BUMPER_CHAIN_MAX);
                    Platform2d? oBumper = null;
                    for (int i = 0; i < iCount; i++)
                    {
                        oBumper = Launch(new Vector3(fX, _fY, 0f), _eType, _bSpecial, "oPlatform2d == null bumper vertical " + i);
                        if (oBumper == null) return null;
                        if (i < iCount - 1)
                        {
                            LaunchRandomItem(_fY, oBumper, ITEM_LAUNCH_TYPE.ALL);
                            _fY = oBumper.Owner.Position.Y + BUMPER_CHAIN_STEP;
                            fX = -fX;
                        }
                    }
                    Platform2d.m_iNumPlatformsNormal = Platform2d.NUM_PLATFORMS_AFTER_BUMPER;
                    return oBumper;
                }

            default:
                return Launch(new Vector3(fX, _fY, 0f), _eType, _bSpecial, "oPlatform2d == null defaut case");
        }
    }

    static Platform2d? Launch(Vector3 _vPosition, PLATFORM_TYPE _eType, bool _bSpecial, string _sFailure)
    {
        var oPlatform = ObjectFactory.LaunchPlatform2d(_vPosition, _eType, _bSpecial);
        if (oPlatform == null) Log.Warning(_sFailure);
        return oPlatform;
    }
}
