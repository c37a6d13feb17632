namespace Strata.Content;

/// <summary>A room for one channel: four delay lines that feed one another, losing their highs as they go.</summary>
/// <param name="detune">Frames added to every delay, so that the two channels differ and the room sounds wide.</param>
sealed class Reverb(float seconds, int detune)
{
    const float Damping = 0.45f;
    const float Diffusion = 0.6f;

    readonly Delay[] _diffusers = [new(241 + detune), new(557 + detune)];
    readonly Delay[] _walls = [new(1433 + detune), new(1867 + detune), new(2399 + detune), new(3011 + detune)];
    Vector4 _damped;

    public void Apply(float[] channel, float wet, bool loops)
    {
        var loss = new Vector4(Loss(_walls[0]), Loss(_walls[1]), Loss(_walls[2]), Loss(_walls[3]));
        // A loop begins with the echoes of its own end.
        if (loops)
        {
            foreach (var sample in channel.TakeLast(Sound.Frames(2 * seconds)))
                Echo(sample, loss);
        }
        for (var i = 0; i < channel.Length; i++)
            channel[i] += wet * Echo(channel[i], loss);
    }

    float Loss(Delay wall) => MathF.Pow(0.001f, wall.Length / Sound.Rate / seconds);

    float Echo(float sample, Vector4 loss)
    {
        foreach (var diffuser in _diffusers)
        {
            var fed = sample + Diffusion * diffuser.Oldest;
            sample = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }
        var heard = new Vector4(_walls[0].Oldest, _walls[1].Oldest, _walls[2].Oldest, _walls[3].Oldest);
        _damped = Vector4.Lerp(heard * loss, _damped, Damping);
        var shared = Vector4.Sum(_damped) / 2;
        for (var i = 0; i < _walls.Length; i++)
            _walls[i].Push(sample + _damped[i] - shared);
        return (heard.X - heard.Y + heard.Z - heard.W) / 2;
    }

    sealed class Delay(int length)
    {
        readonly float[] _line = new float[length];
        int _next;

        public int Length => _line.Length;
        public float Oldest => _line[_next];

        public void Push(float sample)
        {
            _line[_next] = sample;
            _next = (_next + 1) % _line.Length;
        }
    }
}
