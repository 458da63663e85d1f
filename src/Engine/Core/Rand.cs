namespace Vorlix.Engine;

/// <summary>Seeded random ranges. The same seed gives the same run.</summary>
public static class Rand
{
    static ulong s_state = 0x9E3779B97F4A7C15UL;

    public static void Seed(int seed)
    {
        s_state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ 0xD1B54A32D192ED03UL;
        if (s_state == 0) s_state = 1;
    }

    static ulong Next()
    {
        // xorshift64*
        s_state ^= s_state >> 12;
        s_state ^= s_state << 25;
        s_state ^= s_state >> 27;
        return s_state * 2685821657736338717UL;
    }

    /// <summary>An integer from min to max, max excluded (min when the range is empty).</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        return min + (int)(Next() % (ulong)(max - min));
    }

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);
}
