using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The run's shared values: difficulty, generator level, run state and boss launches.</summary>
public static class DataCache
{
    /// <summary>Difficulty of the run, from the highest height reached; the lava's speed follows it.</summary>
    public static int DIFFICULTY = 1;

    /// <summary>Level (0 to 8) of the platform and item generator; read it through <see cref="GetLevelGenerator"/>.</summary>
    public static int DIFFICULTY_GENERATOR = 0;

    public static GAME_STATE GAME_STATE = GAME_STATE.START;

    public static int BASE_OBJECT_ID = 0;

    /// <summary>Boss launches in this run: the boss's elevator is placed only while this is 0.</summary>
    public static int m_iBossLaunched = 0;

    /// <summary>
    /// The generator level as the generator must use it: 0 outside a run and while the hero's first push is
    /// under way, so the platforms of the first push keep the easy gaps.
    /// </summary>
    public static int GetLevelGenerator()
    {
        if (GAME_STATE != GAME_STATE.RUNNING) return 0;
        if (GameSceneManager.Instance?.m_oPlayer is { m_bInitialPush: true }) return 0;
        return DIFFICULTY_GENERATOR;
    }

    public static void SetLevelGenerator(int _iLvl) => DIFFICULTY_GENERATOR = _iLvl;

    public static int GetBaseObjectId() => ++BASE_OBJECT_ID;

    public static void ResetBaseObjectId() => BASE_OBJECT_ID = 0;
}
