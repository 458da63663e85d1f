using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// Plays the climb by touches alone, as a player would: on the floor it picks the next platform up within reach,
/// works out the slingshot drag that lobs the hero onto it, and drags. Before a jump it shoots, with a right-half drag,
/// at an enemy or boss in range and at a wooden platform barring the way up. Between runs it may buy modifier
/// cards and browse the menu's windows, as its setup says; a second hand (<see cref="SoakFidget"/>) keeps adding
/// stray fingers, double taps, Escape and taps through every transition.
/// </summary>
public sealed partial class SoakBot(int seed, SoakSetup? setup)
{
    readonly bool skilled = setup?.Skilled ?? true;

    /// <summary>The climber alone: no second hand and nothing but the way into the next run between runs.</summary>
    public SoakBot(int seed) : this(seed, null) { }

    const float FINGER_X = 170f, FINGER_Y = 380f;
    const float REACH_UP = 8f, MIN_UP = 0.6f, REACH_SURE = 6f;
    const float BLOCK_CLEARANCE = 0.45f, WALL_LANE = 3.2f, WALK_SPEED = 2f;
    const int SETTLE_FRAMES = 6, IDLE_TAP_FRAMES = 90;
    const int BOT_FINGER = 200, NOISE_FINGER = 201, SHOOT_FINGER = 202;
    static readonly Vector2 SHOOT_FROM = new(540f, 400f);
    const float SWITCH_LANE = 0.3f;
    const int SHOOT_FRAMES = 40, BURST_FRAMES = 20;
    const double BURST_CHANCE = 0.003;
    const float SHOOT_RANGE = 9f, SHOOT_DRAG = 60f;

    readonly Random _random = new(seed);
    readonly SoakFidget? _fidget = setup is null ? null : new(seed);
    readonly List<Platform2d> _platforms = [];
    readonly List<Enemy> _enemies = [];
    readonly List<EnemyBoss> _bosses = [];
    readonly List<Vector3> _candidates = [];
    readonly Queue<Action> _plan = new();
    int _settle, _idle, _tries;
    bool _shotHere;
    float _standingY = float.NaN;

    /// <summary>Pushes this frame's touches; call once before each frame.</summary>
    public void Step()
    {
        _fidget?.Step();
        if (_plan.Count > 0) { _plan.Dequeue()(); return; }
        Noise();
        var state = DataCache.GAME_STATE;
        if (state != GAME_STATE.RUNNING)
        {
            ReleaseTrigger();
            // Into a run with a tap on the lower half, and out of a finished one by the retry button, now and then.
            if (++_idle >= IDLE_TAP_FRAMES) { _idle = 0; if (BetweenRuns() is { } at) Tap(at); }
            return;
        }
        _idle = 0;
        _menuVisits = 0;
        _cardsTried = 0;
        _coinVideoSeen = false;
        var hero = Runtime.Current.Scene.FindObjectOfType<Player>();
        if (hero?.m_oRigidbody is not { } body) { ReleaseTrigger(); return; }
        if (!hero.m_bIsOnFloor)
        {
            _settle = 0;
            if (skilled) SteerInAir(hero.Position, body.Velocity); else ReleaseTrigger();
            return;
        }
        ReleaseTrigger();
        if (++_settle < SETTLE_FRAMES) return;
        _settle = 0;
        // A boss fight is fought from the lift: keep firing at the boss until it sinks.
        if (BossInFight() is { } boss) { Did.Add("boss fight"); Shoot(boss - hero.Position); return; }
        if (StepAsideOfBlock(hero.Position)) return;
        if (StepInFromEdge(hero.Position)) return;
        if (ShootDoorSwitch(hero.Position)) return;
        // One burst per stop, so a target that can't be hit from here never holds the climb up.
        if (!_shotHere && ShootTarget(hero.Position) is { } aim) { _shotHere = true; Shoot(aim - hero.Position); return; }
        _shotHere = false;
        // Back on the same floor after a jump: that way is barred, so look further afield.
        _tries = MathF.Abs(hero.Position.Y - _standingY) < 0.3f ? _tries + 1 : 0;
        _standingY = hero.Position.Y;
        _target = NextTarget(hero.Position);
        _steppedIn = false;
        if (_target is { } target) Jump(target - hero.Position, body.Velocity);
        else if (skilled) Jump(new Vector3(-hero.Position.X * 0.3f, REACH_SURE, 0f), body.Velocity); // nothing in sight: straight up, and steer on the way
    }

    Vector3? NextTarget(Vector3 hero)
    {
        FindPlatforms();
        _candidates.Clear();
        foreach (var p in _platforms)
        {
            if (!p.m_bIsActive || p.m_ePlatformType is PLATFORM_TYPE.WALL or PLATFORM_TYPE.ELECTRIC) continue;
            float top = TopOf(p);
            float up = top - hero.Y;
            if (up < MIN_UP || up > REACH_UP) continue;
            // A solid block right overhead can't be jumped through: it is reached from the side or not at all.
            if (IsSolid(p) && Overhead(p, hero.X)) continue;
            var at = new Vector3(p.Position.X, top, 0f);
            if (skilled && up > REACH_SURE && Blocked(hero, at)) continue;
            _candidates.Add(at);
        }
        if (_candidates.Count == 0) return null;
        // A skilled hand takes the highest clear platform within a sure jump, a clumsy one the lowest, the climb
        // being a ladder; after failed tries, any other within reach.
        _candidates.Sort((a, b) => a.Y.CompareTo(b.Y));
        if (_tries >= 2) return _candidates[_random.Next(_candidates.Count)];
        if (!skilled) return _candidates[0];
        for (int i = _candidates.Count - 1; i >= 0; i--)
            if (_candidates[i].Y - hero.Y <= REACH_SURE) return _candidates[i];
        return _candidates[0];
    }

    static bool IsSolid(Platform2d p) => p.m_oPlatformEffector2D.SurfaceArc >= OneWaySurface.Solid;

    static bool Overhead(Platform2d p, float x) => MathF.Abs(p.Position.X - x) < HalfWidth(p) + 0.3f;

    /// <summary>The height a hero stands at on a platform.</summary>
    internal static float TopOf(Platform2d p) => p.Position.Y + p.m_oBoxCollider2D.Offset.Y + p.m_oBoxCollider2D.Size.Y * 0.5f;

    static float HalfWidth(Platform2d p) => p.m_oBoxCollider2D.Size.X * p.Owner.LossyScale.X * 0.5f;

    /// <summary>A solid platform across the straight line from the hero up to the target.</summary>
    bool Blocked(Vector3 hero, Vector3 target)
    {
        foreach (var p in _platforms)
        {
            if (!p.m_bIsActive || !IsSolid(p) || p.Position.Y <= hero.Y + 0.3f || p.Position.Y >= target.Y - 0.3f) continue;
            float along = (p.Position.Y - hero.Y) / (target.Y - hero.Y);
            float x = hero.X + (target.X - hero.X) * along;
            if (MathF.Abs(x - p.Position.X) < HalfWidth(p) + 0.5f) return true;
        }
        return false;
    }

    /// <summary>
    /// A solid block overhead bars a straight jump: walk (A or D) to the side of it that is nearer, so the next jump
    /// passes beside it. True while walking.
    /// </summary>
    bool StepAsideOfBlock(Vector3 hero)
    {
        foreach (var p in FindPlatforms())
        {
            if (!p.m_bIsActive || p.m_ePlatformType is not PLATFORM_TYPE.SOLID) continue;
            float up = p.Position.Y - hero.Y, half = p.m_oBoxCollider2D.Size.X * p.Owner.LossyScale.X * 0.5f + BLOCK_CLEARANCE;
            float off = hero.X - p.Position.X;
            if (up < 0.5f || up > REACH_UP || MathF.Abs(off) >= half) continue;
            float side = off < 0f ? -1f : 1f;
            if (MathF.Abs(p.Position.X + side * half) > WALL_LANE) side = -side; // no room on that side
            Walk(p.Position.X + side * half - hero.X);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A closed pair of spike doors overhead bars the way: walk under a switch and hold the right stick straight up
    /// until it blows. True while at it.
    /// </summary>
    bool ShootDoorSwitch(Vector3 hero)
    {
        foreach (var p in FindPlatforms())
        {
            if (!p.m_bIsActive || p.m_ePlatformType is not PLATFORM_TYPE.DOOR_SPIKES || p.m_bActiveElevator || p.m_bEndElevator) continue;
            float up = p.Position.Y - hero.Y;
            if (up < 0.5f || up > REACH_UP || p.m_oInterruptorDetector is not { Owner.ActiveSelf: true } detector) continue;
            float x = Math.Clamp(detector.Owner.Position.X, -WALL_LANE, WALL_LANE);
            if (MathF.Abs(x - hero.X) > SWITCH_LANE)
            {
                Walk(x - hero.X);
                return true;
            }
            _plan.Enqueue(() => Input.PushDown(SHOOT_FINGER, SHOOT_FROM, -1));
            _plan.Enqueue(() => Input.PushMove(SHOOT_FINGER, SHOOT_FROM + new Vector2(0f, 60f)));
            for (int i = 0; i < SHOOT_FRAMES; i++) _plan.Enqueue(() => { });
            _plan.Enqueue(() => Input.PushUp(SHOOT_FINGER, SHOOT_FROM + new Vector2(0f, 60f)));
            return true;
        }
        return false;
    }

    /// <summary>The nearest living enemy or boss in range, else a wooden platform right overhead.</summary>
    Vector3? ShootTarget(Vector3 hero)
    {
        Vector3? best = null;
        float bestDistance = SHOOT_RANGE;
        void Consider(Vector3 at)
        {
            float d = Vector3.Distance(at, hero);
            if (d < bestDistance) { bestDistance = d; best = at; }
        }
        _enemies.Clear();
        Runtime.Current.Scene.FindObjectsOfType(_enemies);
        foreach (var e in _enemies) if (e.m_bIsActive && e.m_bIsAlive) Consider(e.Position);
        _bosses.Clear();
        Runtime.Current.Scene.FindObjectsOfType(_bosses);
        foreach (var b in _bosses) if (b.m_bIsActive && b.m_bIsAlive) Consider(b.Position);
        if (best != null) return best;
        foreach (var p in FindPlatforms())
        {
            if (!p.m_bIsActive || p.m_ePlatformType is not PLATFORM_TYPE.DESTROYABLE) continue;
            float up = p.Position.Y - hero.Y;
            if (up > MIN_UP && up < REACH_UP && MathF.Abs(p.Position.X - hero.X) < 1f) return p.Position;
        }
        return null;
    }

    Vector3? BossInFight()
    {
        _bosses.Clear();
        Runtime.Current.Scene.FindObjectsOfType(_bosses);
        foreach (var b in _bosses) if (b is { m_bIsActive: true, m_bEnable: true, m_bDead: false }) return b.Position;
        return null;
    }

    /// <summary>A held right-half drag towards the target, as a thumb on the trigger stick would make.</summary>
    void Shoot(Vector3 toward)
    {
        var at = SHOOT_FROM + Vector2.Normalize(new Vector2(toward.X, toward.Y) + new Vector2(0f, 1e-4f)) * SHOOT_DRAG;
        _plan.Enqueue(() => Input.PushDown(SHOOT_FINGER, SHOOT_FROM, -1));
        _plan.Enqueue(() => Input.PushMove(SHOOT_FINGER, at));
        for (int i = 0; i < SHOOT_FRAMES; i++) _plan.Enqueue(() => { });
        _plan.Enqueue(() => Input.PushUp(SHOOT_FINGER, at));
    }

    List<Platform2d> FindPlatforms()
    {
        _platforms.Clear();
        Runtime.Current.Scene.FindObjectsOfType(_platforms);
        return _platforms;
    }

    /// <summary>Where the end-of-run screen's retry button shows, once it has popped in.</summary>
    static Vector2? RetryButton()
    {
        var button = GameSceneManager.Instance?.m_oHUDGameOver?.m_oButtonRetry;
        if (button is not { ActiveInHierarchy: true } || button.LocalScale.X < 1f) return null;
        return TouchRay.ScreenPointOf(button, out var screen) ? screen : null;
    }

    /// <summary>Where the modifier offer's GO bubble shows, while the menu waits for it.</summary>
    static Vector2? GoBubble()
    {
        if (DataCache.GAME_STATE != GAME_STATE.START) return null;
        var offer = GameSceneManager.Instance?.hudManager?.m_oHudBuffManager;
        var go = offer?.m_oHudNoBuffButton;
        // Only once the offer has grown in: shrunk to nothing, all its buttons lie on one point.
        if (go is not { m_bActiveButton: true, IsLive: true } || offer!.Owner.LocalScale.X < HudBuffManager.SHOWN_SCALE.X) return null;
        return TouchRay.ScreenPointOf(go.Owner, out var screen) ? screen : null;
    }

    void Tap(Vector2 at)
    {
        _plan.Enqueue(() => Input.PushDown(BOT_FINGER, at, 0));
        _plan.Enqueue(() => Input.PushUp(BOT_FINGER, at));
    }

    /// <summary>Now and then a stray tap on the right half, as a thumb resting on the glass would make.</summary>
    void Noise()
    {
        if (_random.NextDouble() < BURST_CHANCE)
        {
            // A short burst of fire somewhere, as a player shooting about would.
            double angle = _random.NextDouble() * Math.PI * 2;
            var aim = SHOOT_FROM + new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * 60f;
            _plan.Enqueue(() => Input.PushDown(SHOOT_FINGER, SHOOT_FROM, -1));
            _plan.Enqueue(() => Input.PushMove(SHOOT_FINGER, aim));
            for (int i = 0; i < BURST_FRAMES; i++) _plan.Enqueue(() => { });
            _plan.Enqueue(() => Input.PushUp(SHOOT_FINGER, aim));
            return;
        }
        if (_random.NextDouble() > 0.004) return;
        var at = new Vector2(400f + (float)_random.NextDouble() * 300f, 200f + (float)_random.NextDouble() * 900f);
        Input.PushDown(NOISE_FINGER, at, 1);
        Input.PushUp(NOISE_FINGER, at);
    }
}
