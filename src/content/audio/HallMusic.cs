/*
 * Composes a slow loop of about 65 seconds in bars of six steps. Clip hands Compose to Track.Loop,
 * and Compose plays the air on the lute, the reverie on the flute, then the air again on the
 * zither, eight bars each, over figures spelled from one chord a bar.
 */
using static Strata.Content.Instruments;

namespace Strata.Content;

/// <summary>A slow air in three for the museum: silk strings, a low flute, and the old bronze bells.</summary>
static class HallMusic
{
    const float F4 = 349.23f;
    const float Eighth = 60f / 66 / 2;
    /// <summary>
    /// Score assumes eight steps a bar unless told otherwise. With six, bar 8 starts at step 48,
    /// where the first eight bars of the air end.
    /// </summary>
    const int EighthsPerBar = 6;
    const int Bars = 24;

    const string Air = """
        6, - - 1 /3~ - | 2 3 2 1 6,~ - | 5, - 6, 1 2 - | /3~ - - - - -
        5 - 3 - 2 3    | 1 - 2 1 6, -  | 5, - - 6, 2 1 | /6,~ - - - - -
        """;

    const string Reverie = """
        3 - 5 - 6 - | 1'~ - - - 6 5 | 6 - - 5 3 2 | 3~ - - - . .
        2 - 3 - 6 - | 5~ - - - 3 2  | 1 - 2 - 5 - | 3~ - - - . .
        """;

    const string Glints = """
        6 - - - . . | . . . . 3 - | 5 - - - . . | . . 1' - 6 -
        5 - - - . . | 3 - - - . . | 2 - - - . . | . . 3 - 6 -
        """;

    const string OnOne = "1 5 1' 3'";
    const string OnTwo = "2 6 2' 3'";
    const string OnThree = "3 6 2' 3'";
    const string OnFive = "5, 2 5 2'";
    /// <summary>
    /// Home is rooted on the low 6 here, whereas DigMusic's Home starts on 1.
    /// </summary>
    const string Home = "6, 3 6 1'";

    static readonly string[] AirChords = [Home, Home, OnFive, OnOne, OnTwo, OnOne, OnFive, Home];
    static readonly string[] ReverieChords = [OnOne, Home, OnTwo, OnOne, OnTwo, OnFive, OnOne, OnThree];

    public static AudioClip Clip(string name) => Track.Loop(name, Bars * EighthsPerBar * Eighth, peak: 0.2f, Compose);

    static void Compose(Track track)
    {
        var score = new Score(track, F4, Eighth, EighthsPerBar);
        string[] chords = [.. AirChords, .. ReverieChords, .. AirChords];
        score
            .Play(Lute, Air, gain: 1.1f, pan: -0.15f)
            .Play(Flute, Reverie, gain: 0.22f, pan: 0.15f, bar: 8)
            .Play(Zither, Air, gain: 0.95f, pan: -0.15f, bar: 16)
            .Play(Chime, Glints, gain: 0.12f, pan: 0.5f, bar: 16, octave: 1)
            .Play(Lute, Score.Figure("a - b - c -", AirChords), gain: 0.4f, pan: 0.35f, octave: -1)
            .Play(Lute, Score.Figure("a b c d c b", chords[8..]), gain: 0.34f, pan: 0.35f, bar: 8, octave: -1)
            .Play(WoodBlock, Score.Repeat(". . . . 6 . | . . . . . .", 8), gain: 0.07f, pan: -0.5f, bar: 8);
        // One stroke every fourth bar, on the root of that bar's chord: bar 0 gives 6, and bar 4
        // gives 2. A single token is enough, since BronzeBell rings for four seconds whatever the
        // note's length.
        for (var bar = 0; bar < Bars; bar += 4)
            score.Play(BronzeBell, Score.Figure("a", [chords[bar]]), gain: 0.12f, pan: -0.45f, bar);
        track.Room(seconds: 2.8f, wet: 0.3f);
        score.Play(Bass, Score.Figure("a - - - b -", chords), gain: 0.19f, octave: -2);
    }
}
