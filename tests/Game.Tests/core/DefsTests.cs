/*
 * Checks the shared game rules: number formatting, lava speed, platform spacing and object ids.
 * Most are plain calls with expected values. The spacing tests also depend on static state in
 * DataCache and on the scene, so they boot an engine first and set the state afterwards, because
 * booting resets it.
 */
using System.Globalization;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.core;

public class DefsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.000")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(-2500, "-2.500")]
    [InlineData(int.MinValue, "-2.147.483.648")]
    public void ProcessIntValue_groups_thousands_with_points_whatever_the_culture(int value, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // These cultures group digits differently, so formatting by the current culture would
            // fail for at least one. The finally block puts the old culture back even when an
            // assertion throws.
            foreach (var name in new[] { "en-US", "fr-FR", "es-ES" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                Assert.Equal(text, ProcessIntValue(value));
            }
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// The speed is 0.5 plus 0.05 per difficulty level, so level 10 doubles it to 1.0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.55f)]
    [InlineData(10, 1.0f)]
    public void The_lava_rises_faster_with_difficulty(int difficulty, float speed) =>
        Assert.Equal(speed, GetLavaVelocity(difficulty), 5);

    /// <summary>
    /// The smallest gap is 1.7 plus 0.3 per level, and the largest is 2 more: level 8 gives 1.7 +
    /// 2.4 = 4.1 and 6.1. Outside a run, or during the first push, the level counts as 0, so level
    /// 5 gives 1.7 and not 3.2.
    /// </summary>
    [Theory]
    // state, generator level, first push under way, smallest gap, largest gap
    [InlineData(GAME_STATE.START, 5, false, 1.7f, 3.7f)]
    [InlineData(GAME_STATE.PAUSED, 8, false, 1.7f, 3.7f)]
    [InlineData(GAME_STATE.END, 8, false, 1.7f, 3.7f)]
    [InlineData(GAME_STATE.RUNNING, 5, true, 1.7f, 3.7f)]
    [InlineData(GAME_STATE.RUNNING, 1, false, 2f, 4f)]
    [InlineData(GAME_STATE.RUNNING, 8, false, 4.1f, 6.1f)]
    public void Platform_gaps_follow_the_generator_level_only_in_a_run_after_the_first_push(
        GAME_STATE state, int level, bool firstPush, float min, float max)
    {
        using var engine = new CoreEngine();
        engine.Boot(_ =>
        {
            var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
            manager.m_oPlayer = new SceneObject("Player").AddComponent(new Player { m_bInitialPush = firstPush });
        });
        DataCache.GAME_STATE = state;
        DataCache.DIFFICULTY_GENERATOR = level;

        Assert.Equal(min, GetMinDistancePlatform(), 5);
        Assert.Equal(max, GetMaxDistancePlatform(), 5);
    }

    [Fact]
    public void In_a_run_without_a_hero_in_the_scene_the_generator_level_stands()
    {
        using var engine = new CoreEngine();
        engine.Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        DataCache.DIFFICULTY_GENERATOR = 3;
        Assert.Equal(3, DataCache.GetLevelGenerator());
    }

    [Fact]
    public void Only_moving_swinging_and_door_platforms_need_extra_room()
    {
        var extra = new Dictionary<PLATFORM_TYPE, float>
        {
            [PLATFORM_TYPE.ROTATIVE] = 2f,
            [PLATFORM_TYPE.MOVABLE_VERTICAL] = 4f,
            [PLATFORM_TYPE.MOVABLE_V_H] = 4f,
            [PLATFORM_TYPE.BALANCE] = 2f,
            [PLATFORM_TYPE.DOOR_SPIKES] = 4f,
        };
        // Types missing from the table default to 0, and -1 and 99 extend that rule to values that
        // name no platform.
        foreach (var type in Enum.GetValues<PLATFORM_TYPE>().Append((PLATFORM_TYPE)(-1)).Append((PLATFORM_TYPE)99))
            Assert.Equal(extra.GetValueOrDefault(type), GetExtraDistancePlatform(type));
    }

    [Fact]
    public void Object_ids_count_up_from_one_after_a_reset()
    {
        // Moves the counter off its start, so that the reset has something to undo.
        DataCache.GetBaseObjectId();
        DataCache.ResetBaseObjectId();
        Assert.Equal(1, DataCache.GetBaseObjectId());
        Assert.Equal(2, DataCache.GetBaseObjectId());
    }
}
