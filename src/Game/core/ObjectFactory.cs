using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// Owns every short-lived object of a run: fifteen pools of fixed size, built when the game scene starts. Each
/// kind's launch takes the first free object of its pool and hands it the caller's arguments, or yields nothing
/// when the pool is full; objects give themselves back through <see cref="BaseObject.KillAndDisable"/>.
/// </summary>
public static partial class ObjectFactory
{
    /// <summary>The pooled kinds, in creation order.</summary>
    public enum POOL
    {
        PLATFORM_2D,
        SCENARIO_PART,
        FX_SPRITE,
        ONOMATOPEIA,
        ITEM,
        ITEM_LIFE,
        ITEM_PIG,
        ENEMY,
        BULLET,
        EXPLOSION,
        PARTICLE_WITH_GRAVITY,
        EFFECT_ANIMATION,
        ENEMY_BOSS,
        PLAYER_UNLOCK,
        DECO_SPRITE,
    }

    public const int m_iNumOfPlatform2d = 64;
    public const int m_iNumOfScenarioPart = 16;
    public const int m_iNumOfFXSprite = 256;
    public const int m_iNumOfOnomatopeia = 8;
    public const int m_iNumOfItem = 128;
    public const int m_iNumOfItemLife = 8;
    public const int m_iNumOfItemPig = 2;
    public const int m_iNumOfEnemy = 16;
    public const int m_iNumOfBullet = 64;
    public const int m_iNumOfExplosion = 16;
    public const int m_iNumOfParticleWithGravity = 256;
    public const int m_iNumOfEffectAnimation = 16;
    public const int m_iNumOfEnemyBoss = 2;
    public const int m_iNumOfPlayerUnlock = 1;
    public const int m_iNumOfDecoSprite = 128;

    /// <summary>Each pool's kind name (its class, its holder's and its template's name) and size, by <see cref="POOL"/>.</summary>
    public static readonly (string sName, int iSize)[] POOLS =
    [
        ("Platform2d", m_iNumOfPlatform2d),
        ("ScenarioPart", m_iNumOfScenarioPart),
        ("FXSprite", m_iNumOfFXSprite),
        ("Onomatopeia", m_iNumOfOnomatopeia),
        ("Item", m_iNumOfItem),
        ("ItemLife", m_iNumOfItemLife),
        ("ItemPig", m_iNumOfItemPig),
        ("Enemy", m_iNumOfEnemy),
        ("Bullet", m_iNumOfBullet),
        ("Explosion", m_iNumOfExplosion),
        ("ParticleWithGravity", m_iNumOfParticleWithGravity),
        ("EffectAnimation", m_iNumOfEffectAnimation),
        ("EnemyBoss", m_iNumOfEnemyBoss),
        ("PlayerUnlock", m_iNumOfPlayerUnlock),
        ("DecoSprite", m_iNumOfDecoSprite),
    ];

    const string POOL_MASTER_NAME = "[ POOLMASTER ]";

    /// <summary>Cleared by the game-scene start-up before <see cref="Initialize"/>, so every load builds the pools anew.</summary>
    public static bool m_bInitialized;
    public static SceneObject? m_oPoolMaster;
    static readonly ObjectPool?[] m_oPools = new ObjectPool?[POOLS.Length];

    public static SceneObject? poolMaster => m_oPoolMaster;

    /// <summary>The pool of a kind; none until the pools of this scene are built.</summary>
    public static ObjectPool? GetPool(POOL _ePool) =>
        m_oPoolMaster is { IsDestroyed: false } ? m_oPools[(int)_ePool] : null;

    /// <summary>
    /// Builds every pool once: a holder per kind under the pool master, filled with copies of its template. The
    /// kinds named in <paramref name="_oKindsLeftOut"/> (a scene built for one kind alone) have no template there:
    /// their pools stay empty without an error.
    /// </summary>
    public static void Initialize(IReadOnlyCollection<string>? _oKindsLeftOut = null)
    {
        if (m_bInitialized) return;
        m_bInitialized = true;
        m_oPoolMaster = new SceneObject(POOL_MASTER_NAME);
        for (int i = 0; i < POOLS.Length; i++)
            m_oPools[i] = ObjectPool.Create(POOLS[i].sName, POOLS[i].iSize, m_oPoolMaster, _oKindsLeftOut?.Contains(POOLS[i].sName) != true);
    }

    /// <summary>Frees and hides every object of every pool, pool by pool in creation order.</summary>
    public static void ResetAllObjects()
    {
        if (m_oPoolMaster == null || m_oPoolMaster.IsDestroyed) return;
        foreach (var oPool in m_oPools) oPool?.Reset();
    }

    /// <summary>The lowest free object of a kind, or none when all are busy (or the pools aren't built).</summary>
    public static T? GetFree<T>(POOL _ePool) where T : BaseObject => GetPool(_ePool)?.GetFree<T>();

    // --- clear-outs ---------------------------------------------------------------------------------

    /// <summary>Hides and frees every item, pepper and pig, with no kill and no effects.</summary>
    public static void DisableAllItems()
    {
        GetPool(POOL.ITEM)?.DisableAll();
        GetPool(POOL.ITEM_LIFE)?.DisableAll();
        GetPool(POOL.ITEM_PIG)?.DisableAll();
    }

    public static void DisableAllEnemies() => GetPool(POOL.ENEMY)?.DisableAll();

    public static void DisableAllDecoSprite() => GetPool(POOL.DECO_SPRITE)?.DisableAll();

    /// <summary>Releases the prisoner through its own release, then hides it and frees its slot.</summary>
    public static void DisableAllPlayerUnclok()
    {
        var oPool = GetPool(POOL.PLAYER_UNLOCK);
        if (oPool == null || oPool.Count == 0) return;
        var oPrisoner = oPool.m_oObjects[0];
        if (!oPrisoner.m_bIsActive) return;
        oPrisoner.KillAndDisable();
        oPrisoner.Owner.SetActive(false);
        oPrisoner.m_bIsActive = false;
    }

    /// <summary>
    /// Frees every busy background part below <paramref name="_fPositionY"/> without hiding it: a part stays
    /// drawn, in place, until it is launched again.
    /// </summary>
    public static void DisableScenarioPart(float _fPositionY)
    {
        var oPool = GetPool(POOL.SCENARIO_PART);
        if (oPool == null) return;
        foreach (var oPart in oPool.m_oObjects)
            if (oPart.m_bIsActive && oPart.Owner.Position.Y < _fPositionY) oPart.m_bIsActive = false;
    }

    // --- items and enemies --------------------------------------------------------------------------

    /// <summary>The pool an item kind is launched from: enemies, peppers and the pig have their own.</summary>
    public static POOL GetPoolOfItem(ITEM_TYPE _eType) => _eType switch
    {
        ITEM_TYPE.ENEMY_L_R or ITEM_TYPE.ENEMY_FOLLOW or ITEM_TYPE.ENEMY_ELEVATOR => POOL.ENEMY,
        ITEM_TYPE.LIFE_PLATFORM or ITEM_TYPE.LIFE_WALL => POOL.ITEM_LIFE,
        ITEM_TYPE.PIG => POOL.ITEM_PIG,
        _ => POOL.ITEM,
    };

    const float ENEMY_FOLLOW_HIGH = 18f;
    const float ENEMY_FOLLOW_SIDE_HEIGHT = 5f;
    const float ENEMY_FOLLOW_SIDE_X = 6f;
    const float ENEMY_FOLLOW_SPREAD_X = 3f;
    const int ENEMY_FOLLOW_DRAWS = 8;

    /// <summary>
    /// Where a flying saucer comes in, whatever height it was asked at: mostly high above the hero (at the given x
    /// or anywhere across the middle), sometimes low in from one side.
    /// </summary>
    public static Vector3 GetEnemyFollowPosition(Vector3 _vPosition, float _fPlayerHeight)
    {
        int iDraw = Rand.Range(0, ENEMY_FOLLOW_DRAWS);
        return iDraw switch
        {
            1 or 4 => new Vector3(_vPosition.X, _fPlayerHeight + ENEMY_FOLLOW_HIGH, _vPosition.Z),
            2 => new Vector3(-ENEMY_FOLLOW_SIDE_X, _fPlayerHeight + ENEMY_FOLLOW_SIDE_HEIGHT, _vPosition.Z),
            5 => new Vector3(ENEMY_FOLLOW_SIDE_X, _fPlayerHeight + ENEMY_FOLLOW_SIDE_HEIGHT, _vPosition.Z),
            _ => new Vector3(Rand.Range(-ENEMY_FOLLOW_SPREAD_X, ENEMY_FOLLOW_SPREAD_X), _fPlayerHeight + ENEMY_FOLLOW_HIGH, _vPosition.Z),
        };
    }
}
