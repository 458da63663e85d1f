using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// The bot's other hand, pushing touches of its own alongside the bot's: a second finger resting or sliding on the
/// glass, double taps, the back key at any moment, and a flurry of taps whenever the state or the scene changes
/// (the curtain, the end-of-run count, the calendar, a window coming or going). Seeded, so a seed replays alike.
/// </summary>
public sealed class SoakFidget(int seed)
{
    const int SECOND_FINGER = 210, TAP_FINGER = 211;
    const double FINGER_CHANCE = 0.002, DOUBLE_TAP_CHANCE = 0.0015, ESCAPE_CHANCE = 0.0008, FLURRY_TAP_CHANCE = 0.12;
    const int FINGER_MIN_FRAMES = 10, FINGER_MAX_FRAMES = 120, DOUBLE_TAP_GAP = 4;
    const int FLURRY_MIN_FRAMES = 20, FLURRY_MAX_FRAMES = 150;

    readonly Random _random = new(seed * 31 + 5);
    readonly Queue<Action> _queue = new();
    Scene? _scene;
    Defs.GAME_STATE _state = DataCache.GAME_STATE;
    bool _windowOpen;
    int _flurry;

    public void Step()
    {
        WatchTransitions();
        if (_queue.Count > 0) { _queue.Dequeue()(); return; }
        if (_flurry > 0)
        {
            _flurry--;
            if (_random.NextDouble() < FLURRY_TAP_CHANCE) Tap(Anywhere());
            return;
        }
        double roll = _random.NextDouble();
        if (roll < FINGER_CHANCE) SecondFinger();
        else if ((roll -= FINGER_CHANCE) < DOUBLE_TAP_CHANCE) DoubleTap(Anywhere());
        else if ((roll -= DOUBLE_TAP_CHANCE) < ESCAPE_CHANCE) { Input.PushKey(Key.Escape, true); _queue.Enqueue(() => Input.PushKey(Key.Escape, false)); }
    }

    void WatchTransitions()
    {
        var scene = Runtime.Current.Scene;
        bool windowOpen = GameSceneManager.Instance?.hudManager?.m_oHUDWindowEnable is { } window && window != HudManager.HUD_WINDOW.NONE;
        if (scene != _scene || DataCache.GAME_STATE != _state || windowOpen != _windowOpen)
            _flurry = _random.Next(FLURRY_MIN_FRAMES, FLURRY_MAX_FRAMES);
        _scene = scene;
        _state = DataCache.GAME_STATE;
        _windowOpen = windowOpen;
    }

    Vector2 Anywhere() => new((float)_random.NextDouble() * Input.ScreenWidth, (float)_random.NextDouble() * Input.ScreenHeight);

    void Tap(Vector2 at)
    {
        Input.PushDown(TAP_FINGER, at, 1);
        _queue.Enqueue(() => Input.PushUp(TAP_FINGER, at));
    }

    void DoubleTap(Vector2 at)
    {
        Tap(at);
        for (int i = 0; i < DOUBLE_TAP_GAP; i++) _queue.Enqueue(() => { });
        _queue.Enqueue(() => Input.PushDown(TAP_FINGER, at, 1));
        _queue.Enqueue(() => Input.PushUp(TAP_FINGER, at));
    }

    /// <summary>A finger that lands, drifts a little and lifts, over whatever the bot's own finger is doing.</summary>
    void SecondFinger()
    {
        var from = Anywhere();
        var drift = new Vector2((float)_random.NextDouble() - 0.5f, (float)_random.NextDouble() - 0.5f) * 120f;
        int frames = _random.Next(FINGER_MIN_FRAMES, FINGER_MAX_FRAMES);
        Input.PushDown(SECOND_FINGER, from, 1);
        for (int i = 1; i <= frames; i++)
        {
            var at = from + drift * (i / (float)frames);
            _queue.Enqueue(() => Input.PushMove(SECOND_FINGER, at));
        }
        _queue.Enqueue(() => Input.PushUp(SECOND_FINGER, from + drift));
    }
}
