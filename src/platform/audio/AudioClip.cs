namespace Strata.Platform;

/// <summary>
/// A sound of known length. Its samples are made on another thread when it is first heard, so never headless, and kept
/// in 16 bits, as on a compact disc: a minute of music is then 11 MB, not 21.
/// </summary>
/// <param name="render">Makes the samples: stereo frames at <see cref="Mixer.SampleRate"/>, left then right.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Array.ConvertAll(render(), ToSample)));

    public string Name { get; set; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>How far each playing may stray in pitch, as a fraction, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The samples, of <see cref="FullScale"/> at a level of 1. Asking for them starts making them.</summary>
    public Task<short[]> Samples => _samples.Value;

    static short ToSample(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale);
}
