/*
 * Synthesizes the one-shot effects and two loops from tones, filtered noise and struck partials.
 * Each public method gives Track a length, a peak and a callback that fills the track, with sounds
 * added directly, with notation played through a Score, or both. The lengths are set by hand, so a
 * change to steps, holds or onsets must be checked against them. Noise and random choices are
 * seeded, which keeps each recipe's material the same from one build to the next.
 */
using static Strata.Content.Instruments;

namespace Strata.Content;

/// <summary>The sound effects. The tuneful ones are in the key of the dig's music, so they never clash with it.</summary>
static class SoundEffects
{
    /// <summary>
    /// Twice DigMusic's G4 of 392, so a 1 in the scores below is the dig's tonic an octave or more
    /// up.
    /// </summary>
    const float G5 = 784;

    /// <summary>A round wooden pop.</summary>
    public static AudioClip Button(string name) =>
        Track.Effect(
            name,
            seconds: 0.12f,
            peak: 0.42f,
            track =>
                track
                    .Add(Sound.Tone(0.11f, t => G5 * (1 - 0.4f * MathF.Exp(-70 * t)), 0.15f).Struck(0.003f))
                    .Add(WoodBlock(new(1.5f * G5, 0)), gain: 0.2f)
        );

    /// <summary>A spade going into earth: a dull blow, a crunch, a few crumbs. It is heard all day, so it is low and dry.</summary>
    public static AudioClip Dig(string name) =>
        Track.Effect(
            name,
            seconds: 0.22f,
            peak: 0.5f,
            track =>
            {
                // The thump falls from 250 Hz towards 125 while the noise band closes from 1800 Hz
                // towards 500, so the crunch dulls as the blow sinks.
                track
                    .Add(Thump(0.12f, 125), gain: 0.6f)
                    .Add(
                        Sound.Noise(0.16f).BandPass(t => 500 + 1300 * MathF.Exp(-25 * t)).LowPass(3500).Struck(0.005f),
                        gain: 2
                    );
                // Grains start before 0.17 s and last 0.035, so the last is over by 0.205, inside
                // the clip's 0.22.
                Scatter(track, count: 5, from: 0.04f, to: 0.17f, hertz: 1500, gain: 0.6f);
            },
            pitchSpread: 0.14f
        );

    /// <summary>A handful of coins dropping into a purse.</summary>
    public static AudioClip Coins(string name) =>
        Track.Effect(
            name,
            seconds: 0.9f,
            peak: 0.45f,
            track =>
            {
                // The two lines interlock, with coins on steps 0, 2, 4, 7 and on 3, 5, 9, 12. The
                // last starts at 12 * 0.045 = 0.54 s and rings 0.3, ending before 0.9.
                new Score(track, 2 * G5, secondsPerStep: 0.045f)
                    .Play(Coin, "1 . 5 . 3 . . 1'", gain: 1, pan: -0.25f)
                    .Play(Coin, ". . . 6 . 2' . . . 5 . . 1'", gain: 0.5f, pan: 0.35f);
                track.Room(seconds: 0.5f, wet: 0.15f);
            },
            pitchSpread: 0.01f
        );

    /// <summary>Four quick steps up.</summary>
    public static AudioClip Upgrade(string name) =>
        Track.Effect(
            name,
            seconds: 1,
            peak: 0.5f,
            track =>
            {
                new Score(track, G5, secondsPerStep: 0.06f)
                    .Play(Chime, "5, 1 3 5", gain: 1)
                    .Play(Drum, "1", gain: 0.5f, octave: -2);
                track.Room(seconds: 0.7f, wet: 0.2f);
            }
        );

    /// <summary>A find pops out of the ground to a sweep across the zither.</summary>
    public static AudioClip FindDugOut(string name) =>
        Track.Effect(
            name,
            seconds: 1.8f,
            peak: 0.55f,
            track =>
            {
                // Rises from 180 Hz to about 530 in 0.16 s. The zither's two opening rests delay
                // its first note to 0.09 s, so the sweep runs into it.
                track.Add(Sound.Tone(0.16f, t => 180 + 2200 * t, 0.2f).Struck(0.01f), gain: 0.9f);
                new Score(track, G5, secondsPerStep: 0.045f)
                    .Play(Zither, ". . 1, 2, 3, 5, 6, 1 2 3", gain: 0.6f, pan: -0.2f)
                    .Play(Chime, ". . . . . . . . . . 5 - - 1' - - - - - - - -", gain: 0.55f, pan: 0.25f);
                track.Room(seconds: 1.1f, wet: 0.25f);
            }
        );

    /// <summary>A little fanfare over a bronze bell.</summary>
    public static AudioClip FindCleaned(string name) =>
        Track.Effect(
            name,
            seconds: 2.8f,
            peak: 0.58f,
            track =>
            {
                // Each line reaches its main note on step 6, 0.66 s in: the zither's long 5, the
                // lute's 3, the bell and the first chime. Moving one means recounting the rests
                // and holds of the others.
                new Score(track, G5, secondsPerStep: 0.11f)
                    .Play(Zither, "5, 6, 1 - 2 3 5~ - - - - -", gain: 1, pan: -0.2f)
                    .Play(Lute, "1, - - - - - 3, - - - - -", gain: 0.6f, pan: 0.2f)
                    .Play(BronzeBell, ". . . . . . 1,", gain: 0.25f)
                    .Play(Chime, ". . . . . . 1' 3' 5' 1''", gain: 0.16f, pan: 0.45f);
                track.Room(seconds: 1.4f, wet: 0.25f);
            }
        );

    /// <summary>A hammer cracks the clod, and its pieces rattle down.</summary>
    public static AudioClip BreakStone(string name) =>
        Track.Effect(
            name,
            seconds: 0.6f,
            peak: 0.68f,
            track =>
            {
                // The ring's ratios are not whole numbers, which makes it clank instead of
                // sounding a clear note. Its top partial lasts only 0.08 / 2.31, about 0.035 s.
                track
                    .Add(Thump(0.2f, 105), gain: 0.8f)
                    .Add(Ring(0.08f, 930, (1.53f, 0.7f), (2.31f, 0.5f)), gain: 0.35f)
                    .Add(
                        Sound.Noise(0.25f).BandPass(t => 700 + 2400 * MathF.Exp(-22 * t)).LowPass(6000).Struck(),
                        gain: 1.7f
                    );
                Scatter(track, count: 16, from: 0.06f, to: 0.48f, hertz: 1900, gain: 1.3f);
                track.Room(seconds: 0.3f, wet: 0.12f);
            },
            pitchSpread: 0.08f
        );

    /// <summary>Bristles going to and fro.</summary>
    public static AudioClip Brush(string name) =>
        Track.Loop(
            name,
            seconds: 1.68f,
            peak: 0.3f,
            track =>
            {
                // Six strokes 0.28 s apart fill the loop's 1.68 s exactly, and the even count
                // keeps the direction alternating across the seam.
                for (var stroke = 0; stroke < 6; stroke++)
                {
                    var way = stroke % 2 == 0 ? 1 : -1;
                    // The band climbs from 2230 to 3370 Hz on even strokes and falls from 2970 to
                    // 1830 on odd ones. The stroke number also seeds the noise, so no two strokes
                    // are alike.
                    var bristles = Sound.Noise(0.38f, stroke).BandPass(t => 2600 + way * (200 + 3000 * (t - 0.19f)));
                    track.Add(bristles.LowPass(5500).Fade(0.13f, 0.24f), at: stroke * 0.28f, pan: 0.2f * way);
                }
            }
        );

    /// <summary>The scanner's hum, with a sweep and a ping each second.</summary>
    public static AudioClip Scan(string name) =>
        Track.Loop(
            name,
            seconds: 2,
            peak: 0.32f,
            track =>
            {
                // Whole numbers of cycles, so that the hum meets itself.
                track.Add(Sound.Tone(2, _ => 147, 0.5f, 0.2f), gain: 0.25f, pan: -0.3f);
                // Two hertz above the other hum, so the pair drifts in and out of step twice a
                // second, a whole number of times per loop.
                track.Add(Sound.Tone(2, _ => 149, 0.3f), gain: 0.15f, pan: 0.3f);
                for (var second = 0; second < 2; second++)
                {
                    // Climbs an octave, 440 to 880 Hz, wobbling by 14 Hz either way. It is built
                    // anew each time round because Fade reshapes a sound in place.
                    var sweep = Sound.Tone(1, t => 440 + 440 * t + 14 * MathF.Sin(MathF.Tau * 14 * t));
                    track
                        .Add(sweep.Fade(0.5f, 0.4f), at: second, gain: 0.22f, pan: second - 0.5f)
                        .Add(Chime(new(1.5f * G5, 0)), at: second, gain: 0.3f);
                }
                track.Room(seconds: 0.6f, wet: 0.15f);
            }
        );

    /// <summary>
    /// Takes only the pitch from the note; the ring is 0.3 s however long the score holds it.
    /// </summary>
    static Sound Coin(Note note) => Ring(0.3f, note.Hertz, (1.51f, 0.35f), (2.76f, 0.25f));

    /// <summary>Grains that fall ever more thinly and softly.</summary>
    static void Scatter(Track track, int count, float from, float to, float hertz, float gain)
    {
        // Seeded by the count, so changing the count redraws every grain's time, pitch and pan.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // Each grain falls at random within its own slot of 1 / count, so late rises from
            // grain to grain and stays below 1.
            var late = (i + random.NextSingle()) / count;
            var pitch = hertz * (0.5f + random.NextSingle());
            var grain = Sound.Noise(0.035f, i).BandPass(_ => pitch, 4).Struck(0.001f);
            // Squaring late crowds the grains towards the start, while the gain slides from 2
            // times down to half. In Dig, a late of 0.5 lands at 0.04 + 0.13 * 0.25 = 0.0725 s
            // with gain 0.6 * 1.25 = 0.75.
            track.Add(grain, float.Lerp(from, to, late * late), gain * (2 - 1.5f * late), random.NextSingle() - 0.5f);
        }
    }
}
