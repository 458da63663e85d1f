/*
 * Pairs screen names with delegates that steer a running game to the moment worth picturing, and
 * supplies the driver those delegates use. A row's SetUp receives a Stager, which hands touches,
 * keys and tilt to the static Input and moves the game on by running frames. Pushing input and
 * advancing time are separate calls, so a stage has to run frames after a push before it looks for
 * the result. Stages also work on static game state such as Scenes and PlayerData, so what one
 * leaves in the save can reach a later one.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// One staged screen: a name, and how to get the freshly booted game there before the picture is taken; with a
/// window size, the picture is of a window that shape, the game's 9:16 inside it between bars.
/// </summary>
public sealed record Stage(string Name, Action<Stager> SetUp, (int Width, int Height)? Window = null);

/// <summary>
/// Every screen the shots command writes. Each stage starts from a fresh boot; add a row per screen or
/// encounter as the game grows.
/// </summary>
public static class Stages
{
    /// <summary>
    /// Built once, when the class is first used, with rows in the order written and the spread
    /// lists landing in place. A bare method name such as GameStages.StartFloor is only stored, and
    /// runs when its stage does. A call such as ItemStages.Level(8) runs while this array is being
    /// built and must return the delegate, so a factory should only capture its arguments and leave
    /// scene lookups to the delegate, as WeaponStages.Firing does by reading Hero inside its
    /// lambda. An exception from a factory or a spread list makes the whole class fail to
    /// initialize, not just one row.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("game-start-floor", GameStages.StartFloor),
        new("game-aiming", GameStages.Aiming),
        new("game-mid-climb", GameStages.MidClimb),
        new("game-lava-arrives", GameStages.LavaArrives),
        new("flyby-descent", FlybyStages.Descent),
        new("flyby-joke", FlybyStages.Joke(longest: false)),
        new("flyby-joke-longest", FlybyStages.Joke(longest: true)),
        new("game-kinds-1", GameStages.Kinds(Defs.PLATFORM_TYPE.NORMAL, Defs.PLATFORM_TYPE.SMALL, Defs.PLATFORM_TYPE.GRAVITY, Defs.PLATFORM_TYPE.SOLID)),
        new("game-kinds-2", GameStages.Kinds(Defs.PLATFORM_TYPE.ROTATIVE, Defs.PLATFORM_TYPE.MOVABLE_HORIZONTAL, Defs.PLATFORM_TYPE.MOVABLE_VERTICAL, Defs.PLATFORM_TYPE.MOVABLE_V_H)),
        new("game-kinds-3", GameStages.Kinds(Defs.PLATFORM_TYPE.DESTROYABLE, Defs.PLATFORM_TYPE.BALANCE, Defs.PLATFORM_TYPE.ELECTRIC, Defs.PLATFORM_TYPE.BUMPER_VERTICAL)),
        new("game-kinds-4", GameStages.Kinds(Defs.PLATFORM_TYPE.ELEVATOR, Defs.PLATFORM_TYPE.DOOR_SPIKES, Defs.PLATFORM_TYPE.BUMPER, Defs.PLATFORM_TYPE.METTERS)),
        new("level-start", LevelMock.Start),
        new("level-climb", LevelMock.Climb),
        new("level-marks", LevelMock.Marks),
        new("level-seams", LevelMock.Seams),
        new("lava", LavaStage.Rising),
        new("curtain-rising", CurtainStages.Rising),
        new("curtain-covering", CurtainStages.Covering),
        new("curtain-door-open", CurtainStages.DoorOpen),
        new("curtain-door-closed", CurtainStages.DoorClosed),
        new("hud-paused", HudStages.Paused),
        new("hud-record", HudStages.Record),
        new("hud-widest", HudStages.Widest(paused: false, record: false)),
        new("hud-widest-paused", HudStages.Widest(paused: true, record: false)),
        new("hud-widest-record", HudStages.Widest(paused: false, record: true)),
        new("service-video", ServiceStages.Video),
        new("service-leaderboard", ServiceStages.Leaderboard),
        new("service-achievements", ServiceStages.Achievements),
        new("items-pickups", ItemStages.Pickups),
        new("items-traps", ItemStages.Traps),
        new("items-level-8", ItemStages.Level(8)),
        new("enemies-octopuses", EnemyStages.Octopuses),
        new("enemies-ovni-pilot", EnemyStages.OvniAndPilot),
        new("enemies-damaged", EnemyStages.Damaged),
        new("enemies-prisoner", EnemyStages.Prisoner(false)),
        new("enemies-prisoner-freed", EnemyStages.Prisoner(true)),
        new("enemies-ink", EnemyStages.Ink),
        new("boss-waiting", EnemyStages.Boss(EnemyStages.BOSS_STAGE.WAITING)),
        new("boss-missiles", EnemyStages.Boss(EnemyStages.BOSS_STAGE.MISSILES)),
        new("boss-laser", EnemyStages.Boss(EnemyStages.BOSS_STAGE.LASER)),
        new("boss-sweep", EnemyStages.Boss(EnemyStages.BOSS_STAGE.SWEEP)),
        new("boss-stage-2", EnemyStages.Boss(EnemyStages.BOSS_STAGE.STAGE_2)),
        new("boss-stage-3", EnemyStages.Boss(EnemyStages.BOSS_STAGE.STAGE_3)),
        new("boss-death", EnemyStages.Boss(EnemyStages.BOSS_STAGE.DEATH)),
        .. WeaponStages.All(),
        .. WeaponStages.Doors(),
        new("effects-sparks", EffectStages.Sparks),
        new("effects-ink-confetti", EffectStages.InkAndConfetti),
        new("effects-clips-decorations", EffectStages.ClipsAndDecorations),
        new("gameover-revive", GameOverStages.Screen(firstDeath: true)),
        new("gameover-coins", GameOverStages.Screen(firstDeath: false)),
        new("gameover-counting", GameOverStages.Counting),
        new("gameover-widest-records", GameOverStages.WidestRecords),
        new("menu-hub", MenuStages.Menu),
        new("menu-news", MenuStages.News),
        new("menu-options", MenuStages.Options),
        new("buffs-go", BuffStages.Go),
        new("buffs-dealt", BuffStages.Dealt),
        new("buffs-short", BuffStages.Short(video: false)),
        new("buffs-short-video", BuffStages.Short(video: true)),
        new("buffs-one-bought", BuffStages.Bought(1)),
        new("buffs-three-bought", BuffStages.Bought(3)),
        new("buffs-shield", BuffStages.Glow(Defs.BUFF_TYPE.TEMPORAL_SHIELD)),
        new("buffs-magnet", BuffStages.Glow(Defs.BUFF_TYPE.COIN_MAGNET)),
        new("daily-day-1", DailyStages.Open(1, HUDDailyReward.SPECIAL_COINS)),
        new("daily-day-4", DailyStages.Open(4, HUDDailyReward.SPECIAL_GATLING)),
        new("daily-day-7-brox", DailyStages.Open(7, HUDDailyReward.SPECIAL_HERO_BROX)),
        new("daily-day-7-unknown", DailyStages.Open(7, HUDDailyReward.SPECIAL_HERO_UNKNOWN)),
        new("daily-day-7-gatling", DailyStages.Open(7, HUDDailyReward.SPECIAL_GATLING)),
        new("daily-day-7-bazooka", DailyStages.Open(7, HUDDailyReward.SPECIAL_BAZOOKA)),
        new("daily-day-7-coins", DailyStages.Open(7, HUDDailyReward.SPECIAL_COINS)),
        new("daily-collect-coins", DailyStages.Collecting(4, HUDDailyReward.SPECIAL_COINS)),
        new("daily-collect-hero", DailyStages.Collecting(7, HUDDailyReward.SPECIAL_HERO_BROX)),
        new("daily-widest", DailyStages.Widest(collected: false)),
        new("daily-widest-collected", DailyStages.Widest(collected: true)),
        .. StoreStages.All(),
        .. SkinStages.All(),
        new("missions-window", MissionStages.Window(longest: false)),
        new("missions-window-longest", MissionStages.Window(longest: true)),
        new("missions-claimed", MissionStages.Claimed),
        new("missions-run-start", MissionStages.RunStart(longest: false)),
        new("missions-run-start-longest", MissionStages.RunStart(longest: true)),
        new("missions-paused", MissionStages.Paused(longest: false)),
        new("missions-paused-longest", MissionStages.Paused(longest: true)),
        new("missions-completed", MissionStages.Completed),
        .. StoryStages.All(),
        .. TutorialStages.All(),
        .. EdgeStages.All(),
        .. ColliderStages.All(),
    ];
}

/// <summary>Drives a staged game by the same roads a player's input takes, in frames.</summary>
public sealed class Stager(Runtime runtime)
{
    /// <summary>
    /// Public because some stages need more than input and frames: StoryStages loads its scene
    /// through it. It is the only state held here. Fingers that are down are not tracked or
    /// released, which lets StoryStages.Skip end with its press still held for the picture.
    /// </summary>
    public Runtime Runtime { get; } = runtime;

    /// <summary>
    /// Time in a stage is counted in frames, with 60 taken as a second: half of a 0.3 s slide is
    /// 0.15 × 60 = 9 frames. A stage waiting on a condition calls this with 1 in a capped loop, so
    /// it can test between frames.
    /// </summary>
    public void Frames(int n)
    {
        // Zero or a negative count runs no frame.
        for (int i = 0; i < n; i++) Runtime.Frame();
    }

    /// <summary>
    /// Y grows upward, so a drag toward a larger y aims up. The finger number ties a press to its
    /// later moves and release. A drag to the right in WeaponStages presses at (540, 500), runs a
    /// frame, then moves the same finger 60 units to (600, 500).
    /// </summary>
    public void Down(int finger, float x, float y, int button = -1) => Input.PushDown(finger, new Vector2(x, y), button);
    public void Move(int finger, float x, float y) => Input.PushMove(finger, new Vector2(x, y));
    public void Up(int finger, float x, float y) => Input.PushUp(finger, new Vector2(x, y));
    public void Key(Key key, bool down) => Input.PushKey(key, down);
    public void Tilt(float x) => Input.PushTilt(x);

    /// <summary>A press and release at one point, one frame each.</summary>
    public void Tap(float x, float y, int finger = 0)
    {
        // Finger 0 also reports button 0, while other fingers pass -1, the default of Down. The
        // frame between press and release keeps the two from reaching the game in the same frame.
        // The frame after the release lets a caller read the outcome at once, as
        // TutorialStages.TapOn does when it compares the step. A tap therefore costs two frames,
        // and completing a sentence and then moving on costs four.
        Down(finger, x, y, finger == 0 ? 0 : -1);
        Frames(1);
        Up(finger, x, y);
        Frames(1);
    }
}
