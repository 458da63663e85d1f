namespace Vorlix.Engine;

/// <summary>
/// Plays a frame clip from the baked content by swapping the sprite of a <see cref="SpriteRenderer"/> (its own
/// object's unless <see cref="Target"/> is set). Runs in game time.
/// </summary>
public sealed class ClipAnimator : Component, IAnimated
{
    ClipDef? _clip;
    float _time;
    int _frame = -1;
    SpriteRenderer? _target;

    /// <summary>The clip started when the animator first starts, if <see cref="PlayOnStart"/>.</summary>
    public string ClipName { get; set; } = "";
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Frames per second; null uses the clip's.</summary>
    public float? Fps { get; set; }
    /// <summary>Whether the clip loops; null uses the clip's.</summary>
    public bool? Loop { get; set; }
    /// <summary>Multiplies the clip's pace.</summary>
    public float Speed { get; set; } = 1f;

    public SpriteRenderer? Target
    {
        get => _target ??= IsAttached ? Owner.GetComponent<SpriteRenderer>() : null;
        set => _target = value;
    }

    public bool IsPlaying { get; private set; }
    /// <summary>The frame shown, from 0, or -1 before any clip.</summary>
    public int Frame => _frame;
    public string? CurrentClip { get; private set; }

    /// <summary>Raised once when a clip that does not loop has shown its last frame for its full time.</summary>
    public event Action<ClipAnimator>? Completed;

    protected internal override void OnStart()
    {
        if (PlayOnStart && ClipName.Length > 0 && CurrentClip is null) Play(ClipName);
    }

    /// <summary>Plays a clip from its first frame, even when it is the one playing.</summary>
    public void Play(string clipName) => Play(clipName, 0);

    /// <summary>Plays a clip from the given frame (wrapped into the clip), so copies of one clip can run out of step.</summary>
    public void Play(string clipName, int startFrame)
    {
        ClipName = clipName;
        _clip = Runtime.Current.Content.Clip(clipName);
        CurrentClip = clipName;
        _frame = -1;
        IsPlaying = _clip is { Frames.Count: > 0 };
        if (!IsPlaying)
        {
            _time = 0f;
            return;
        }
        int first = ((startFrame % _clip!.Frames.Count) + _clip.Frames.Count) % _clip.Frames.Count;
        float fps = Fps ?? _clip.Fps;
        // A hair past the frame's start, so rounding never shows the frame before it.
        _time = fps > 0f ? (first + 1e-3f) / fps : 0f;
        Show(first);
    }

    /// <summary>Plays the current clip again from its first frame.</summary>
    public void Restart()
    {
        if (CurrentClip is not null) Play(CurrentClip);
    }

    /// <summary>Holds the frame shown.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes on from the frame shown.</summary>
    public void Resume()
    {
        if (_clip is { Frames.Count: > 0 }) IsPlaying = true;
    }

    void IAnimated.Animate(float dt)
    {
        if (!IsPlaying || _clip is null) return;
        var clip = _clip;
        float fps = Fps ?? clip.Fps;
        if (fps <= 0f) return;
        int count = clip.Frames.Count;
        _time += dt * Speed;
        int frame = (int)(_time * fps);
        if (frame < count) { Show(frame); return; }

        if (Loop ?? clip.Loop)
        {
            float length = count / fps;
            _time %= length;
            Show((int)(_time * fps) % count);
            return;
        }
        Show(count - 1);
        IsPlaying = false;
        Completed?.Invoke(this);
    }

    void Show(int frame)
    {
        if (frame == _frame) return;
        _frame = frame;
        var target = Target;
        if (target is not null) target.SpriteName = _clip!.Frames[frame];
    }
}
