using System.Threading;

namespace Strata.Platform;

/// <summary>Sums the playing voices for the sound device, which may pull frames from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxVoicesPerClip = 4;

    /// <summary>Repeats closer than this would fuse into a buzz, so the later one is dropped.</summary>
    const double MinSecondsBetweenRepeats = 0.09;
    const float GlidePerFrame = 1 / (0.015f * SampleRate);
    const float Ceiling = 0.9f;
    const float LimiterRecoveryPerFrame = 1 / (0.25f * SampleRate);

    readonly Lock _gate = new();
    readonly List<Voice> _voices = [];
    readonly Random _pitches = new(1);
    volatile float _volume = 1;
    volatile bool _paused;
    float _gain;
    float _limit = 1;

    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    /// <summary>While paused the mix is silent and every voice keeps its place.</summary>
    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    public void Play(Voice voice)
    {
        // Started here, so that the device's thread only ever asks whether the samples are ready.
        _ = voice.Clip.Samples;
        lock (_gate)
        {
            if (!voice.Loop && !MakeRoomFor(voice.Clip))
                return;
            voice.Pitch = 1 + voice.Clip.PitchSpread * (2 * _pitches.NextDouble() - 1);
            _voices.Add(voice);
        }
    }

    /// <summary>Fills the buffer with the next stereo frames, left then right, each within ±1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            if (_paused && _gain == 0)
                return;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(buffer))
                    _voices.RemoveAt(i);
            }
            Master(buffer);
        }
    }

    /// <summary>One frame's step of a gain towards its target.</summary>
    internal static float Glide(float gain, float target) =>
        Math.Clamp(target, gain - GlidePerFrame, gain + GlidePerFrame);

    bool MakeRoomFor(AudioClip clip)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip != clip || voice.IsStopped || voice.Loop)
                continue;
            if (voice.SecondsPlayed < MinSecondsBetweenRepeats)
                return false;
            oldest ??= voice;
            count++;
        }
        if (count >= MaxVoicesPerClip)
            oldest?.Stop();
        return true;
    }

    /// <summary>Applies the master volume, and ducks the whole mix under any peak instead of clipping it.</summary>
    void Master(Span<float> buffer)
    {
        var target = _paused ? 0 : _volume;
        for (var i = 0; i < buffer.Length; i += Channels)
        {
            _gain = Glide(_gain, target);
            var peak = _gain * MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limit = MathF.Min(_limit + (1 - _limit) * LimiterRecoveryPerFrame, Ceiling / MathF.Max(peak, Ceiling));
            buffer[i] *= _gain * _limit;
            buffer[i + 1] *= _gain * _limit;
        }
    }
}
