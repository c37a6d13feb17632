namespace Strata.Platform;

/// <summary>One playing of a clip. The frame's thread steers it while the sound device's thread plays it.</summary>
public sealed class Voice(AudioClip clip, float volume = 1, bool loop = false)
{
    volatile float _volume = volume;
    volatile bool _loop = loop;
    volatile bool _stopped;
    float _gain = volume;
    double _position;

    public AudioClip Clip { get; } = clip;

    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    internal bool IsStopped => _stopped;
    internal double SecondsPlayed => _position / Mixer.SampleRate;
    internal double Pitch { get; set; } = 1;

    /// <summary>Fades out within a few milliseconds, since a sudden cut would click.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Adds the next frames to the mix; false once there is nothing more to play.</summary>
    internal bool MixInto(Span<float> mix)
    {
        if (!Clip.Samples.IsCompletedSuccessfully)
            return !_stopped && !Clip.Samples.IsCompleted;

        var samples = Clip.Samples.Result;
        var frames = samples.Length / Mixer.Channels;
        var target = _stopped ? 0 : _volume;
        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!_loop || frames == 0)
                    return false;
                _position -= frames;
            }
            var frame = (int)_position;
            var here = frame * Mixer.Channels;
            var next = (frame + 1) % frames * Mixer.Channels;
            var between = (float)(_position - frame);
            _gain = Mixer.Glide(_gain, target);
            var gain = _gain / AudioClip.FullScale;
            mix[i] += float.Lerp(samples[here], samples[next], between) * gain;
            mix[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain;
            _position += Pitch;
        }
        return !_stopped || _gain > 0;
    }
}
