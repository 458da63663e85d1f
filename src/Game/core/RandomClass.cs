using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Precomputed random values for cosmetic variation (an effect's angle, a grenade's spin, a background part's
/// side), so effects don't draw from the gameplay generator. All five tables share one read position, which
/// walks down from the top and wraps; it keeps its place when the tables are drawn again.
/// </summary>
public static class RandomClass
{
    public const int MAX_ARRAY = 128;

    public static bool m_bInitialized;
    public static int m_iIndex = MAX_ARRAY - 1;

    public static readonly int[] m_iRandom0_1 = new int[MAX_ARRAY];
    public static readonly int[] m_iRandom0_10 = new int[MAX_ARRAY];
    public static readonly int[] m_iRandom0_360 = new int[MAX_ARRAY];
    public static readonly float[] m_iRandomFloat0_1 = new float[MAX_ARRAY];
    public static readonly float[] m_iRandomFloat0_360 = new float[MAX_ARRAY];

    /// <summary>Draws all five tables anew from the engine's generator; the read position stays.</summary>
    public static void Initialize()
    {
        for (int i = 0; i < MAX_ARRAY; i++)
        {
            m_iRandom0_1[i] = Rand.Range(0, 2);
            m_iRandom0_10[i] = Rand.Range(0, 11);
            m_iRandom0_360[i] = Rand.Range(0, 361);
            m_iRandomFloat0_1[i] = Rand.Range(0f, 1f);
            m_iRandomFloat0_360[i] = Rand.Range(0f, 360f);
        }
        m_bInitialized = true;
    }

    public static int GetRandom0_1() => NextRand(m_iRandom0_1);
    public static int GetRandom0_10() => NextRand(m_iRandom0_10);
    public static int GetRandom0_360() => NextRand(m_iRandom0_360);
    public static float GetRandomFloat0_1() => NextRandFloat(m_iRandomFloat0_1);
    public static float GetRandomFloat0_360() => NextRandFloat(m_iRandomFloat0_360);

    static int NextRand(int[] _iTable)
    {
        if (!m_bInitialized) Initialize();
        int iValue = _iTable[m_iIndex];
        StepIndex();
        return iValue;
    }

    static float NextRandFloat(float[] _fTable)
    {
        if (!m_bInitialized) Initialize();
        float fValue = _fTable[m_iIndex];
        StepIndex();
        return fValue;
    }

    static void StepIndex()
    {
        m_iIndex--;
        if (m_iIndex < 0) m_iIndex = MAX_ARRAY - 1;
    }
}
