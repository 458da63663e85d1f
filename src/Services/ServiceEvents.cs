namespace Vorlix.Services;

/// <summary>
/// Service callbacks waiting for their moment. They run at the start of a frame on the main thread, never inside
/// the call that caused them, as a real service's events would arrive.
/// </summary>
public sealed class ServiceEvents
{
    readonly List<(double At, Action Run)> _pending = [];
    readonly List<Action> _due = [];
    double _clock;

    /// <summary>Runs <paramref name="run"/> at the first frame start at least <paramref name="delay"/> seconds from now.</summary>
    public void After(float delay, Action run) => _pending.Add((_clock + delay, run));

    public void Tick(float dt)
    {
        _clock += dt;
        _due.Clear();
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].At > _clock) continue;
            _due.Add(_pending[i].Run);
            _pending.RemoveAt(i--);
        }
        foreach (var run in _due) run();
    }
}
