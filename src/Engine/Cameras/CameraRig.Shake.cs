using System.Numerics;

namespace Vorlix.Engine;

public sealed partial class CameraRig
{
    const int MaxShakes = 8;
    /// <summary>Each swing of a shake lasts at least two frames, so a high vibrato reads as a shake, not noise.</summary>
    const float MaxSwingsPerSecond = 30f;

    struct ShakeState
    {
        public float Duration, Elapsed, Randomness;
        public Vector2 Strength, From, To;
        public int Swings, Swing;
        public float Angle;
        public bool Active;
    }

    readonly ShakeState[] _shakes = new ShakeState[MaxShakes];
    uint _random = 0x2545F491u; // the rig's own sequence: shakes leave the game's random draws alone
    Camera? _camera;

    /// <summary>The summed offset of the running shakes, in the camera's own x and y.</summary>
    public Vector2 ShakeOffset { get; private set; }

    public bool IsShaking
    {
        get
        {
            foreach (var s in _shakes)
                if (s.Active) return true;
            return false;
        }
    }

    /// <summary>
    /// Shakes the view for <paramref name="duration"/> seconds: <paramref name="vibrato"/> swings of up to
    /// <paramref name="strength"/> on each axis, dying away; each swing turns back from the last by 180 degrees give
    /// or take up to <paramref name="randomness"/> degrees. Shakes that overlap add up.
    /// </summary>
    public void Shake(float duration, Vector2 strength, int vibrato = 10, float randomness = 90f)
    {
        if (duration <= 0f) return;
        int slot = 0;
        for (int i = 0; i < MaxShakes; i++)
        {
            if (!_shakes[i].Active) { slot = i; break; }
            if (Remaining(i) < Remaining(slot)) slot = i;
        }
        int maxSwings = Math.Max(2, (int)(duration * MaxSwingsPerSecond));
        _shakes[slot] = new ShakeState
        {
            Active = true,
            Duration = duration,
            Strength = strength,
            Randomness = Math.Clamp(randomness, 0f, 180f),
            Swings = Math.Clamp(vibrato, 2, maxSwings),
            Swing = -1,
            Angle = StartAngle(strength),
        };
    }

    public void StopShake()
    {
        Array.Clear(_shakes);
        ShakeOffset = Vector2.Zero;
        ApplyShake();
    }

    /// <summary>Along the stronger axis, either way; any way when both are alike.</summary>
    float StartAngle(Vector2 strength)
    {
        if (MathF.Abs(strength.X - strength.Y) < 1e-4f) return NextFloat() * 360f;
        float axis = MathF.Abs(strength.X) > MathF.Abs(strength.Y) ? 0f : 90f;
        return NextFloat() < 0.5f ? axis : axis + 180f;
    }

    float Remaining(int i) => _shakes[i].Duration - _shakes[i].Elapsed;

    void UpdateShake(float dt)
    {
        Vector2 sum = default;
        for (int i = 0; i < MaxShakes; i++)
        {
            ref var s = ref _shakes[i];
            if (!s.Active) continue;
            s.Elapsed += dt;
            if (s.Elapsed >= s.Duration) { s.Active = false; continue; }
            float swingTime = s.Duration / s.Swings;
            int swing = Math.Min((int)(s.Elapsed / swingTime), s.Swings - 1);
            while (s.Swing < swing) NextSwing(ref s);
            float t = (s.Elapsed - swing * swingTime) / swingTime;
            t = t * t * (3f - 2f * t);
            sum += Vector2.Lerp(s.From, s.To, t);
        }
        ShakeOffset = sum;
        ApplyShake();
    }

    void NextSwing(ref ShakeState s)
    {
        s.Swing++;
        s.From = s.To;
        // The first swing goes out at full strength, the last comes home, the ones between die away evenly.
        float left = 1f - s.Swing / (s.Swings - 1f);
        // Each swing turns back across the start, jittered but never drifting off the axis the shake is strongest on.
        float a = (s.Angle + 180f * s.Swing + (NextFloat() * 2f - 1f) * s.Randomness) * MathUtil.Deg2Rad;
        s.To = new Vector2(MathF.Cos(a) * s.Strength.X, MathF.Sin(a) * s.Strength.Y) * left;
    }

    void ApplyShake()
    {
        if (!IsAttached) return;
        _camera ??= Owner.GetComponent<Camera>();
        if (_camera is not null) _camera.ViewOffset = new Vector3(ShakeOffset, 0f);
    }

    float NextFloat()
    {
        // xorshift32
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) / (float)(1 << 24);
    }
}
