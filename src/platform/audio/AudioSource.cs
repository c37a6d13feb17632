namespace Strata.Platform;

/// <summary>Plays one clip at a time. Whether it is playing follows the game's clock, not the sound device.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    /// <summary>When the clip ends or, if it loops, when its first pass does. Null once stopped.</summary>
    double? _endsAt;

    /// <summary>Setting another clip, or none, ends the sound.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            _endsAt = IsPlaying ? EndOfThisPass() : null;
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>Whether the clip starts by itself when the source becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _endsAt is { } end && (Loop || AudioListener.Elapsed < end);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        _endsAt = AudioListener.Elapsed + Clip.Length;
        _voice = AudioListener.Play(this, Clip);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endsAt) = (null, null);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    double? EndOfThisPass() =>
        _endsAt is { } end && Clip is { Length: var length }
            ? end + length * Math.Max(0, Math.Ceiling((AudioListener.Elapsed - end) / length))
            : null;
}
