namespace Strata.Content;

/// <summary>A stereo mix in the making. In a loop, whatever runs past the end comes round to the start: no seam.</summary>
public sealed class Track
{
    /// <summary>The share of an effect over which whatever still rings is faded out.</summary>
    const float EndFade = 0.2f;

    readonly float[] _left;
    readonly float[] _right;
    readonly bool _loops;

    Track(float seconds, bool loops) =>
        (_left, _right, _loops) = (new float[Sound.Frames(seconds)], new float[Sound.Frames(seconds)], loops);

    /// <summary>A clip that plays once, as loud as <paramref name="peak"/> at its loudest.</summary>
    public static AudioClip Effect(
        string name,
        float seconds,
        float peak,
        Action<Track> compose,
        float pitchSpread = 0
    ) => new(name, seconds, () => new Track(seconds, loops: false).Render(compose, peak)) { PitchSpread = pitchSpread };

    /// <summary>A clip whose end runs into its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, () => new Track(seconds, loops: true).Render(compose, peak));

    /// <param name="pan">From −1, left, to 1, right.</param>
    public Track Add(Sound sound, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = Sound.Frames(at);
        var count = _loops ? sound.Samples.Length : Math.Min(sound.Samples.Length, _left.Length - start);
        for (var i = 0; i < count; i++)
        {
            var frame = (start + i) % _left.Length;
            _left[frame] += sound.Samples[i] * gain * left;
            _right[frame] += sound.Samples[i] * gain * right;
        }
        return this;
    }

    /// <summary>Puts what is on the track so far into a room, whose echoes last the given seconds.</summary>
    public Track Room(float seconds, float wet)
    {
        new Reverb(seconds, detune: 0).Apply(_left, wet, _loops);
        new Reverb(seconds, detune: 37).Apply(_right, wet, _loops);
        return this;
    }

    float[] Render(Action<Track> compose, float peak)
    {
        compose(this);
        var gain = peak / MathF.Max(_left.Max(MathF.Abs), _right.Max(MathF.Abs));
        var frames = new float[_left.Length * Mixer.Channels];
        for (var i = 0; i < _left.Length; i++)
        {
            var fade = _loops ? 1 : Sound.Ease((_left.Length - i) / (EndFade * _left.Length));
            frames[2 * i] = _left[i] * gain * fade;
            frames[2 * i + 1] = _right[i] * gain * fade;
        }
        return frames;
    }
}
