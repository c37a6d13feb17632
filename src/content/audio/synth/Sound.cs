namespace Strata.Content;

/// <summary>A value that changes with the seconds since a sound began.</summary>
public delegate float Contour(float seconds);

/// <summary>A mono sound in the making: a source, then a chain of steps that each reshape it in place.</summary>
public sealed class Sound(float[] samples)
{
    public const float Rate = Mixer.SampleRate;

    public float[] Samples => samples;
    public float Seconds => samples.Length / Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Sound Silence(float seconds) => new(new float[Frames(seconds)]);

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Sound Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Silence(seconds).Map((_, _) => 2 * random.NextSingle() - 1);
    }

    /// <summary>A sine wave, with overtones of the given strengths from the second harmonic up.</summary>
    public static Sound Tone(float seconds, Contour hertz, params float[] overtones)
    {
        var phase = 0f;
        return Silence(seconds)
            .Map(
                (_, t) =>
                {
                    var value = MathF.Sin(phase);
                    for (var i = 0; i < overtones.Length; i++)
                        value += overtones[i] * MathF.Sin(phase * (i + 2));
                    phase = (phase + MathF.Tau * hertz(t) / Rate) % MathF.Tau;
                    return value;
                }
            );
    }

    /// <summary>A plucked string: the shape of the pluck runs round a delay line and dulls on every lap.</summary>
    /// <param name="ring">Seconds until it has died away.</param>
    /// <param name="brightness">From 0, a fingertip, to 1, a pick.</param>
    public static Sound String(float seconds, Contour hertz, float ring, float brightness)
    {
        const float PluckPoint = 0.17f;
        const float Dulling = 0.3f;
        var lap = Rate / hertz(0);
        var pluck = Silence(1 / hertz(0))
            .Map((_, t) => t * Rate / lap < PluckPoint ? 1 - PluckPoint : -PluckPoint)
            .Samples;
        var mean = pluck.Average();
        var loss = MathF.Pow(0.001f, lap / Rate / ring);
        var line = new float[Frames(seconds)];
        for (var i = 0; i < line.Length; i++)
        {
            var back = i - Rate / hertz(i / Rate) + Dulling;
            line[i] = loss * float.Lerp(At(line, back), At(line, back - 1), Dulling);
            if (i < pluck.Length)
                line[i] += pluck[i] - mean;
        }
        return new Sound(line).LowPass(hertz(0) * float.Lerp(2, 9, brightness)).Fade(0.002f, 0.15f);
    }

    public Sound Shape(Contour gain) => Map((value, t) => value * gain(t));

    /// <summary>Swells in over <paramref name="attack"/> seconds, then dies away to nothing by its end.</summary>
    public Sound Struck(float attack = 0.002f) => Shape(t => MathF.Exp(-5 * t / Seconds)).Fade(attack, Seconds / 4);

    /// <summary>Rounds off both ends.</summary>
    public Sound Fade(float attack, float release) => Shape(t => Ease(t / attack) * Ease((Seconds - t) / release));

    public Sound Plus(Sound other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(samples.Length, other.Samples.Length); i++)
            samples[i] += other.Samples[i] * gain;
        return this;
    }

    public Sound LowPass(float hertz) => Filter(_ => hertz, 0.7f, band: false);

    /// <param name="sharpness">About 1 for a broad wash, 10 for a whistle.</param>
    public Sound BandPass(Contour hertz, float sharpness = 1) => Filter(hertz, sharpness, band: true);

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    Sound Filter(Contour hertz, float sharpness, bool band)
    {
        float bandState = 0;
        float lowState = 0;
        return Map(
            (value, t) =>
            {
                var g = MathF.Tan(MathF.PI * MathF.Min(hertz(t) / Rate, 0.45f));
                var middle = (bandState + g * (value - lowState)) / (1 + g * (g + 1 / sharpness));
                var low = lowState + g * middle;
                (bandState, lowState) = (2 * middle - bandState, 2 * low - lowState);
                return band ? middle / sharpness : low;
            }
        );
    }

    Sound Map(Func<float, float, float> change)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i], i / Rate);
        return this;
    }

    /// <summary>A smooth rise from 0 to 1 as its argument does the same.</summary>
    public static float Ease(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>Reads between samples. There is silence before the first.</summary>
    static float At(float[] line, float position) =>
        position < 0
            ? line[0] * MathF.Max(0, position + 1)
            : float.Lerp(line[(int)position], line[(int)position + 1], position - (int)position);
}
