using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The item generator: what to place beside a platform, ahead of the camera or at the hero's height, drawn from
/// the spawn lists of <see cref="Item"/>, and how a group of coins is laid out.
/// </summary>
public partial class GameSceneController
{
    const float ITEM_X_RANGE = 2.5f;
    const float BUMPER_ITEM_HEIGHT = 3.5f;
    const int BUMPER_DRAWS = 10;
    const int COIN_PATTERN_DRAWS = 3;
    const int COIN_GROUP_DRAWS = 4;
    const int COIN_GROUP_MIN_LEVEL = 4;
    const int COIN_COLUMN_MIN_LEVEL = 6;
    const int MOVABLE_COLUMN_MIN = 2, MOVABLE_COLUMN_MAX = 6;
    static readonly Vector2 MOVABLE_COLUMN_OFFSET = new(0.2f, 0.4f);
    /// <summary>Every group is shifted a little left and down of the point it is laid out about.</summary>
    const float GROUP_SHIFT = 0.2f;
    const float ROW_X_RANGE = 0.5f;

    /// <summary>
    /// Places what a spot of the level holds: beside a lift from the lift's list, coins around a bumper or a
    /// vertical mover, otherwise a draw of the given launch type unless the run is laying its forced platforms.
    /// Answers whether anything was asked of the pools.
    /// </summary>
    public bool LaunchRandomItem(float _fYPos, Platform2d? _oPlatform, ITEM_LAUNCH_TYPE _eTypeItem)
    {
        float fX = Rand.Range(-ITEM_X_RANGE, ITEM_X_RANGE);
        bool bTons = HudBuffManager.BuffEnabled(BUFF_TYPE.TONS_OF_COINS);
        switch (_oPlatform?.m_ePlatformType)
        {
            case PLATFORM_TYPE.ELEVATOR:
                return LaunchElevatorItem(fX, _fYPos, bTons);

            case PLATFORM_TYPE.BUMPER:
                {
                    var vAt = _oPlatform.Owner.Position;
                    float fY = vAt.Y + BUMPER_ITEM_HEIGHT;
                    return Rand.Range(0, BUMPER_DRAWS) switch
                    {
                        0 or 6 or 9 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 1, 1, 5, false),
                        3 or 7 or 8 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 1, 1, 3, false),
                        1 => bTons ? LaunchItem(0f, fY, ITEM_TYPE.COIN, 5, 5, 1, false) : LaunchItem(0f, fY, ITEM_TYPE.COIN, 3, 3, 1, false),
                        4 => bTons ? LaunchItem(0f, fY, ITEM_TYPE.COIN, 3, 3, 1, false) : LaunchItem(0f, fY, ITEM_TYPE.COIN, 2, 2, 1, false),
                        5 => LaunchItem(0f, fY, ITEM_TYPE.COIN, 1, 1, 1, false),
                        _ => false,
                    };
                }

            case PLATFORM_TYPE.BUMPER_VERTICAL:
                {
                    var vAt = _oPlatform.Owner.Position;
                    float fY = vAt.Y + BUMPER_ITEM_HEIGHT;
                    return Rand.Range(0, BUMPER_DRAWS) switch
                    {
                        0 or 6 or 9 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 1, 8, 1, true),
                        3 or 7 or 8 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 1, bTons ? 7 : 4, 1, true),
                        2 or 4 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 3, 5, 1, true),
                        1 => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 5, bTons ? 7 : 5, 1, true),
                        _ => LaunchItem(vAt.X, fY, ITEM_TYPE.COIN, 1, bTons ? 12 : 8, 1, true),
                    };
                }

            case PLATFORM_TYPE.MOVABLE_VERTICAL:
                {
                    // The column stands on the mover, centred near its height.
                    var vAt = _oPlatform.Owner.Position;
                    int iCoins = Rand.Range(MOVABLE_COLUMN_MIN, MOVABLE_COLUMN_MAX);
                    return LaunchItem(vAt.X + MOVABLE_COLUMN_OFFSET.X, vAt.Y + MOVABLE_COLUMN_OFFSET.Y, ITEM_TYPE.COIN, 1, iCoins, 1, false);
                }

            default:
                {
                    if (Platform2d.m_iNumPlatformsNormal > 0) return false;
                    var eType = Item.GetRandomItemType(_eTypeItem);
                    if (eType != ITEM_TYPE.COIN) return LaunchItem(fX, _fYPos, eType, 1, 1, 1, false);
                    int iLevel = DataCache.GetLevelGenerator();
                    if (iLevel >= COIN_GROUP_MIN_LEVEL && Rand.Range(0, COIN_GROUP_DRAWS) == 0)
                        return LaunchItem(fX, _fYPos, eType, 5, 1, 1, false);
                    if (iLevel >= COIN_COLUMN_MIN_LEVEL && Rand.Range(0, COIN_GROUP_DRAWS) == 0)
                        return LaunchItem(fX, _fYPos, eType, 1, 5, 1, false);
                    return LaunchItem(fX, _fYPos, eType, 1, 1, 1, false);
                }
        }
    }

    /// <summary>Beside a lift: one item, or coins in a row or a column of a size drawn in turn.</summary>
    static bool LaunchElevatorItem(float _fX, float _fY, bool _bTons)
    {
        var eType = Item.GetRandomItemType(ITEM_LAUNCH_TYPE.ELEVATOR);
        if (eType != ITEM_TYPE.COIN) return LaunchItem(_fX, _fY, eType, 1, 1, 1, false);
        if (Rand.Range(0, COIN_PATTERN_DRAWS) == 0) return LaunchItem(_fX, _fY, eType, _bTons ? 5 : 3, 1, 1, false);
        if (Rand.Range(0, COIN_PATTERN_DRAWS) == 0) return LaunchItem(_fX, _fY, eType, 5, 1, 1, false);
        if (Rand.Range(0, COIN_PATTERN_DRAWS) == 0) return LaunchItem(_fX, _fY, eType, 1, _bTons ? 5 : 3, 1, false);
        if (Rand.Range(0, COIN_PATTERN_DRAWS) == 0) return LaunchItem(_fX, _fY, eType, 1, 5, 1, false);
        return LaunchItem(_fX, _fY, eType, 1, 1, 1, false);
    }

    /// <summary>
    /// Lays out one item, a diagonal through the middle of the shaft, or a row, column or block; each item knows
    /// its place in the group. Rows rise from <paramref name="_fYPos"/> with <paramref name="_bFixY"/>, else centre on it.
    /// Answers false only for no item.
    /// </summary>
    public static bool LaunchItem(float _xPos, float _fYPos, ITEM_TYPE _eItemType, int iQuantHor, int iQuantVer, int iQuantDiagonal, bool _bFixY)
    {
        if (_eItemType == ITEM_TYPE.NONE) return false;

        if (iQuantDiagonal >= 2)
        {
            // The sign of x only says which way the diagonal rises.
            int iFirst = -(iQuantDiagonal / 2);
            for (int i = 0; i < iQuantDiagonal; i++)
            {
                float fD = iFirst + i - GROUP_SHIFT;
                var vAt = new Vector3(_xPos < 0f ? fD : -fD, _fYPos + fD, 0f);
                ObjectFactory.LaunchItemOrEnemy(vAt, _eItemType, i);
            }
            return true;
        }

        if (iQuantHor <= 1 && iQuantVer <= 1)
        {
            ObjectFactory.LaunchItemOrEnemy(new Vector3(_xPos, _fYPos, 0f), _eItemType, 0);
            return true;
        }

        float fX = _xPos;
        if (iQuantHor >= 2) fX = Rand.Range(-ROW_X_RANGE, ROW_X_RANGE);
        int iHalfWidth = iQuantHor / 2, iHalfHeight = iQuantVer / 2;
        for (int c = 0; c < iQuantHor; c++)
        {
            for (int r = 0; r < iQuantVer; r++)
            {
                float fY = _bFixY ? _fYPos + r : _fYPos - iHalfHeight + r - GROUP_SHIFT;
                ObjectFactory.LaunchItemOrEnemy(new Vector3(fX + c - iHalfWidth - GROUP_SHIFT, fY, 0f), _eItemType, c + r);
            }
        }
        return true;
    }

    /// <summary>Every few seconds of a climb past the first levels, a threat at the hero's height.</summary>
    void UpdateTimedItem()
    {
        if (DataCache.GetLevelGenerator() < ITEM_LEVEL_MIN) return;
        m_fTimeLaunchItem += Time.DeltaTime;
        if (m_fTimeLaunchItem <= TIME_LAUNCH_ITEM) return;
        m_fTimeLaunchItem = 0f;
        LaunchRandomItem(m_iCurrentMeters, null, ITEM_LAUNCH_TYPE.DISTANCE_PLAYER);
    }
}
