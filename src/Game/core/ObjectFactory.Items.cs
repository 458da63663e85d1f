using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The launches of items, peppers, the pig, enemies, bosses and the prisoner.</summary>
public static partial class ObjectFactory
{
    /// <summary>Sends an item kind to its own pool; a flying saucer picks its own way in.</summary>
    public static void LaunchItemOrEnemy(Vector3 _vPosition, ITEM_TYPE _eType, int _iIndexAnim)
    {
        switch (GetPoolOfItem(_eType))
        {
            case POOL.ENEMY:
                if (_eType == ITEM_TYPE.ENEMY_FOLLOW)
                {
                    float fPlayerHeight = GameSceneManager.Instance?.m_oPlayer?.Owner.Position.Y ?? 0f;
                    _vPosition = GetEnemyFollowPosition(_vPosition, fPlayerHeight);
                }
                LaunchEnemy(_vPosition, _eType);
                break;
            case POOL.ITEM_LIFE: LaunchItemLife(_vPosition, _eType); break;
            case POOL.ITEM_PIG: LaunchItemPig(_vPosition); break;
            default: LaunchItem(_vPosition, _eType, _iIndexAnim); break;
        }
    }

    public static Item? LaunchItem(Vector3 _vPosition, ITEM_TYPE _eType, int _iIndexAnim) =>
        GetFree<Item>(POOL.ITEM)?.Launch(_vPosition, _eType, _iIndexAnim);

    public static Enemy? LaunchEnemy(Vector3 _vPosition, ITEM_TYPE _eType) =>
        GetFree<Enemy>(POOL.ENEMY)?.Launch(_vPosition, _eType);

    public static ItemLife? LaunchItemLife(Vector3 _vPosition, ITEM_TYPE _eType) =>
        GetFree<ItemLife>(POOL.ITEM_LIFE)?.Launch(_vPosition, _eType);

    public static ItemPig? LaunchItemPig(Vector3 _vPosition) =>
        GetFree<ItemPig>(POOL.ITEM_PIG)?.Launch(_vPosition);

    public static EnemyBoss? LaunchEnemyBoss(Vector3 _vPosition, Platform2d _oPlatform2D) =>
        GetFree<EnemyBoss>(POOL.ENEMY_BOSS)?.Launch(_vPosition, _oPlatform2D);

    /// <summary>The one prisoner, or none while it is out.</summary>
    public static PlayerUnlock? LaunchPlayerUnlock(Vector3 _vPosition, SKIN _eSkin) =>
        GetFree<PlayerUnlock>(POOL.PLAYER_UNLOCK)?.Launch(_vPosition, _eSkin);

    /// <summary>Every busy boss stops what it drives, then is hidden and freed.</summary>
    public static void DisableAllEnemyBoss()
    {
        var oPool = GetPool(POOL.ENEMY_BOSS);
        if (oPool == null) return;
        foreach (var oObject in oPool.m_oObjects)
        {
            if (!oObject.m_bIsActive) continue;
            ((EnemyBoss)oObject).OnlyDisable();
            oObject.Owner.SetActive(false);
            oObject.m_bIsActive = false;
        }
    }
}
