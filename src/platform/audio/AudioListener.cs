namespace Strata.Platform;

/// <summary>The player's ears: the master volume and pause of everything that sounds.</summary>
public static class AudioListener
{
    /// <summary>Raised whenever a source starts to play, with or without a sound device.</summary>
    public static event Action<AudioSource>? Played;

    public static float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Mixer?.Volume = field;
        }
    } = 1;

    public static bool Pause
    {
        get;
        set
        {
            field = value;
            Mixer?.Paused = value;
        }
    }

    /// <summary>Seconds of sound so far. They pass whatever the time scale, but not during a pause.</summary>
    internal static double Elapsed { get; private set; }

    internal static Mixer? Mixer { get; set; }

    internal static void Advance(float seconds) => Elapsed += Pause ? 0 : seconds;

    /// <summary>Makes the source's clip heard, if there is a mixer to hear it through.</summary>
    internal static Voice? Play(AudioSource source, AudioClip clip)
    {
        Played?.Invoke(source);
        if (Mixer is null)
            return null;
        var voice = new Voice(clip, source.Volume, source.Loop);
        Mixer.Play(voice);
        return voice;
    }
}
