namespace Strata.Content;

/// <summary>Turns a note into a sound.</summary>
public delegate Sound Instrument(Note note);

/// <summary>The band.</summary>
public static class Instruments
{
    /// <summary>A bright zither, picked, whose strings ring on under the next notes.</summary>
    public static Sound Zither(Note note) => Sound.String(note.Seconds + 1.1f, note.Pitch, ring: 3, brightness: 0.7f);

    /// <summary>Silk strings under a fingertip.</summary>
    public static Sound Lute(Note note) => Sound.String(note.Seconds + 0.9f, note.Pitch, ring: 3.5f, brightness: 0.25f);

    /// <summary>Its overtones carry the line on speakers too small for its root.</summary>
    public static Sound Bass(Note note) =>
        Sound
            .Tone(note.Seconds + 0.1f, note.Pitch, 0.5f, 0.2f, 0.07f)
            .Shape(t => MathF.Exp(-1.6f * t))
            .Fade(0.012f, 0.15f);

    /// <summary>A bamboo flute, with breath at the start of each note.</summary>
    public static Sound Flute(Note note)
    {
        var seconds = note.Seconds + 0.06f;
        var breath = Sound.Noise(seconds).BandPass(_ => 2 * note.Hertz, 3).Shape(t => 0.4f + MathF.Exp(-12 * t));
        return Sound
            .Tone(seconds, note.Pitch, 0.22f, 0.12f, 0.03f)
            .Plus(breath, 0.3f)
            .Shape(t => 0.7f + 0.3f * MathF.Sin(MathF.PI * t / seconds))
            .Fade(0.06f, MathF.Max(0.1f, seconds / 4));
    }

    /// <summary>A small, sweet bell.</summary>
    public static Sound Chime(Note note) =>
        Ring(note.Seconds + 0.6f, note.Hertz, (2, 0.25f), (3.01f, 0.1f), (4.2f, 0.06f));

    /// <summary>A bronze bell, slowly beating.</summary>
    public static Sound BronzeBell(Note note) =>
        Ring(4, note.Hertz, (1.004f, 0.5f), (2, 0.4f), (3.02f, 0.2f), (4.17f, 0.12f), (5.43f, 0.05f));

    public static Sound WoodBlock(Note note) => Ring(0.09f, note.Hertz, (2.57f, 0.3f), (4.1f, 0.1f));

    public static Sound Drum(Note note) => Thump(0.3f, note.Hertz);

    public static Sound Shaker(Note note) => Sound.Noise(0.09f, (int)note.Hertz).BandPass(_ => 6000, 2).Struck(0.015f);

    /// <summary>A soft blow, whose pitch drops to the given one.</summary>
    public static Sound Thump(float seconds, float hertz) =>
        Sound.Tone(seconds, t => hertz * (1 + MathF.Exp(-45 * t)), 0.2f).Struck();

    /// <summary>Anything struck that rings. The higher a partial, the sooner it dies.</summary>
    public static Sound Ring(float seconds, float hertz, params (float Ratio, float Gain)[] partials)
    {
        var sound = Sound.Tone(seconds, _ => hertz).Struck();
        foreach (var (ratio, gain) in partials)
            sound.Plus(Sound.Tone(seconds / ratio, _ => hertz * ratio).Struck(), gain);
        return sound;
    }
}
