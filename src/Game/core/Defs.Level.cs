namespace Vorlix.Game;

/// <summary>Level tuning: how fast the lava rises and how far apart the platforms are generated.</summary>
public static partial class Defs
{
    const float LAVA_VELOCITY_BASE = 0.5f;
    const float LAVA_VELOCITY_PER_DIFFICULTY = 0.05f;
    const float PLATFORM_MIN_GAP = 2f;
    const float PLATFORM_MAX_GAP = 4f;
    const float PLATFORM_GAP_PER_LEVEL = 0.3f;

    const float QUICK_LAVA_FACTOR = 2f;

    /// <summary>The lava's rising speed in units per second; twice that under QUICK_LAVA.</summary>
    public static float GetLavaVelocity(int _iDifficulty)
    {
        float fVelocity = LAVA_VELOCITY_BASE + LAVA_VELOCITY_PER_DIFFICULTY * (float)_iDifficulty;
        return HudBuffManager.BuffEnabled(BUFF_TYPE.QUICK_LAVA) ? fVelocity * QUICK_LAVA_FACTOR : fVelocity;
    }

    /// <summary>The smallest vertical gap between two generated platforms.</summary>
    public static float GetMinDistancePlatform() =>
        PLATFORM_MIN_GAP + PLATFORM_GAP_PER_LEVEL * (DataCache.GetLevelGenerator() - 1);

    /// <summary>The largest vertical gap between two generated platforms.</summary>
    public static float GetMaxDistancePlatform() =>
        PLATFORM_MAX_GAP + PLATFORM_GAP_PER_LEVEL * (DataCache.GetLevelGenerator() - 1);

    /// <summary>Extra room a platform of this kind needs above the gap: its motion or its swing.</summary>
    public static float GetExtraDistancePlatform(PLATFORM_TYPE _eType) => _eType switch
    {
        PLATFORM_TYPE.ROTATIVE => 2f,
        PLATFORM_TYPE.MOVABLE_VERTICAL => 4f,
        PLATFORM_TYPE.MOVABLE_V_H => 4f,
        PLATFORM_TYPE.BALANCE => 2f,
        PLATFORM_TYPE.DOOR_SPIKES => 4f,
        _ => 0f,
    };
}
