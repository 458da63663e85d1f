using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// What must hold on every frame of a soak, and a watchdog for a screen the bot can't get out of. Each check names
/// what broke; the command adds the seed and frame.
/// </summary>
public sealed class SoakChecks
{
    const float WALL_X = 3.65f, WALL_MARGIN = 0.5f;
    /// <summary>A minute with neither the state nor the scene moving, though the bot keeps touching.</summary>
    const int STUCK_FRAMES = 60 * 60;
    /// <summary>A climb lasts a few minutes at most: the lava never stops rising.</summary>
    const int STUCK_RUNNING_FRAMES = 60 * 60 * 6;
    /// <summary>Besides every state change, the digest takes the hero's place this often.</summary>
    const int DIGEST_SAMPLE_FRAMES = 600;
    /// <summary>A hero this near the lava's surface at the end of its run was caught by it.</summary>
    const float LAVA_REACH = 1.5f;

    /// <summary>The lava is held back: a run lasts as long as the hero keeps climbing, so the watchdog counts from its last new height.</summary>
    public bool Deep { get; init; }

    /// <summary>How many of the last state and scene changes a stuck screen's report lists.</summary>
    const int RECENT_MOVES = 6;
    readonly Queue<string> _recent = new();
    GAME_STATE _lastState = DataCache.GAME_STATE;
    Scene? _lastScene;
    int _sameFrames, _frame;
    bool _climbed;

    public int BestMetres { get; private set; }
    public bool ReachedBoss { get; private set; }
    public bool ReachedPrisoner { get; private set; }
    /// <summary>What the seed went through, for the log: states, windows and service screens met.</summary>
    public SortedSet<string> Seen { get; } = [];
    public SoakDigest Digest { get; } = new();
    /// <summary>How each run ended: its height and whether the lava caught the hero or a hurt took its last life.</summary>
    public List<string> Ends { get; } = [];
    public bool SawVideo => Seen.Contains(VIDEO_SCREEN);

    static readonly string VIDEO_SCREEN = Services.ServiceScreen.Video.ToString().ToLowerInvariant();

    public string? Check(Runtime runtime)
    {
        if (HeroFault(runtime.Scene) is { } hero) return hero;
        if (PlayerData.m_bInitialized && PlayerData.GetData(PlayerData.DATA.COINS) < 0)
            return $"negative coins ({PlayerData.GetData(PlayerData.DATA.COINS)})";
        var state = DataCache.GAME_STATE;
        bool moved = state != _lastState || runtime.Scene != _lastScene;
        bool climbed = Deep && _climbed;
        _climbed = false;
        if (moved && state is GAME_STATE.START or GAME_STATE.END && LostSlot() is { } lost) return $"entering {state}: {lost}";
        _sameFrames = moved || climbed ? 0 : _sameFrames + 1;
        if (moved)
        {
            Seen.Add(state.ToString());
            _recent.Enqueue($"{(runtime.Scene != _lastScene ? runtime.Scene.Name + " " : "")}{state} at {_frame}");
            if (_recent.Count > RECENT_MOVES) _recent.Dequeue();
        }
        if (moved && state == GAME_STATE.END && runtime.Scene.FindObjectOfType<Player>() is { } ended)
            Ends.Add($"{(int)ended.Position.Y} m {(Lava.Current is { } lava && ended.Position.Y - lava.surfaceY < LAVA_REACH ? "in the lava" : $"hurt ({ended.m_eCurrentAnimation.ToString().ToLowerInvariant()})")}");
        if (moved || _frame % DIGEST_SAMPLE_FRAMES == 0)
        {
            int coins = PlayerData.m_bInitialized ? PlayerData.GetData(PlayerData.DATA.COINS) : 0;
            Digest.Add(_frame, (int)state, runtime.Scene.FindObjectOfType<Player>()?.Position ?? default, BestMetres, coins);
        }
        _frame++;
        if (GameSceneManager.Instance?.hudManager?.m_oHUDWindowEnable is { } window && window != HudManager.HUD_WINDOW.NONE) Seen.Add(window.ToString());
        if (ServiceScreen() is { } shown) Seen.Add(shown);
        if (GameSceneManager.Instance?.hudManager?.m_oHUDDailyReward is { m_bActive: true }) Seen.Add("calendar");
        _lastState = state;
        _lastScene = runtime.Scene;
        if (_sameFrames > (state == GAME_STATE.RUNNING ? STUCK_RUNNING_FRAMES : STUCK_FRAMES))
            return $"stuck in {state}{(ServiceScreen() is { } screen ? $" under the {screen} screen" : "")}{TutorialStep()} for {_sameFrames / 60} s, after {string.Join(", ", _recent)}";
        return null;
    }

    string? HeroFault(Scene scene)
    {
        var hero = scene.FindObjectOfType<Player>();
        if (hero is null) return null;
        var p = hero.Position;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return $"hero position is {p}";
        if (hero.m_oRigidbody is { } body && (!float.IsFinite(body.Velocity.X) || !float.IsFinite(body.Velocity.Y)))
            return $"hero velocity is {body.Velocity}";
        if (MathF.Abs(p.X) > WALL_X + WALL_MARGIN) return $"hero outside the walls at x {p.X:0.00}, y {p.Y:0.0}";
        _climbed = (int)p.Y > BestMetres;
        BestMetres = Math.Max(BestMetres, (int)p.Y);
        // The boss counts once it is up and has taken a hit; the prisoner once its cage is out.
        if (scene.FindObjectOfType<EnemyBoss>() is { m_bIsActive: true } boss)
        {
            ReachedBoss |= boss.m_iLife < boss.m_iMaxLife;
            if (boss.m_bDead) Seen.Add("boss beaten");
        }
        ReachedPrisoner |= scene.FindObjectOfType<PlayerUnlock>() is { m_bIsActive: true };
        return null;
    }

    /// <summary>
    /// A slot whose object is marked busy but hidden: nothing updates a hidden object, so it never gives the slot
    /// back and the pool is one short for good.
    /// </summary>
    static string? LostSlot()
    {
        foreach (ObjectFactory.POOL kind in Enum.GetValues<ObjectFactory.POOL>())
        {
            if (ObjectFactory.GetPool(kind) is not { } pool) continue;
            int lost = 0;
            foreach (var slot in pool.m_oObjects)
                if (slot.m_bIsActive && !slot.Owner.ActiveInHierarchy) lost++;
            if (lost > 0) return $"{lost} of {pool.Count} {pool.m_sName} slot(s) held by hidden objects";
        }
        return null;
    }

    static string TutorialStep() =>
        GameSceneManager.Instance?.hudManager?.m_oHudTutorial is { } tutorial && tutorial.Owner.ActiveSelf
            ? $" (tutorial at step {tutorial.m_iStep}{(tutorial.m_bEnable ? ", in the run" : "")})" : "";

    static string? ServiceScreen() =>
        Services.ServiceHub.Current?.Screen is { } screen && screen != Services.ServiceScreen.None ? screen.ToString().ToLowerInvariant() : null;
}
