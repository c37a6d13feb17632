namespace Strata.Platform;

/// <summary>A sound of known length. Its samples are made on another thread when it is first heard, so never headless.</summary>
/// <param name="render">Makes the samples: stereo frames at <see cref="Mixer.SampleRate"/>, left then right.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name { get; set; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>How far each playing may stray in pitch, as a fraction, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The samples. Asking for them starts making them.</summary>
    public Task<float[]> Samples => _samples.Value;
}
