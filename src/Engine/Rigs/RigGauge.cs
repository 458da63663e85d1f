namespace Vorlix.Engine;

/// <summary>
/// Poses a rig at a fraction of one animation, on top of whatever its tracks play: a crouch that deepens with the
/// charge, a head that turns toward the aim. The gauge's keys add to the tracks' pose (rotate and translate add,
/// scale multiplies), so a gauge animation whose first key is the rest pose leaves the tracks alone at 0.
/// A gauge takes part once its percentage has been set; clearing or resetting the tracks leaves it as it is.
/// </summary>
public sealed class RigGauge
{
    internal RigGauge(AnimationData animation) => Data = animation;

    internal AnimationData Data { get; }
    float _percent;

    /// <summary>The fill animation's name, by which the gauge is found.</summary>
    public string Animation => Data.Name;
    internal bool IsSet { get; private set; }

    /// <summary>0 poses the start of the animation, 1 its end; values outside are clamped.</summary>
    public float Percent
    {
        get => _percent;
        set
        {
            _percent = MathUtil.Clamp01(value);
            IsSet = true;
        }
    }

    internal float PoseTime => _percent * Data.Duration;
}
