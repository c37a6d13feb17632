/*
 * Composes a 64-second loop from strings of notation: 24 bars of 8 steps, each step a third of a
 * second. Clip hands Compose to Track.Loop, and Compose layers the parts through one Score as
 * verse, answer and verse again, eight bars each. Bar numbers, chord tables and repeat counts are
 * set by hand and must agree with Bars.
 */
using static Strata.Content.Instruments;

namespace Strata.Content;

/// <summary>A morning in the village: the zither sings a verse, a flute answers, and they finish it together.</summary>
static class DigMusic
{
    const float G4 = 392;
    const float Eighth = 60f / 90 / 2;
    const int Bars = 24;

    const string Verse = """
        3 - 3 5 6 - 5 3 | 6, 1 2 3 1~ - - - | 2 - 2 3 5 - 3 2  | 1 2 1 6, 5,~ - - -
        3 - 3 5 6 - 1' 6 | 5 6 5 3 /6~ - - - | 2 - 3 5 3 2 6, - | 1~ - - - - - . .
        """;

    const string Answer = """
        6 - - 1' 2' - 1' 6  | 5 - - 6 3~ - - -  | 2 - 3 5 6 - 1' 6 | 5~ - - - - - . .
        /6 - - 1' 3' - 2' 1' | 1' - 6 5 3~ - - 5 | 6 - 5 3 2 - 3 1  | 2~ - - - - - . .
        """;

    const string Descant = """
        1'~ - - - - - . . | 6~ - - - - - . . | 6 - - - 1' - 6 - | 5~ - - - - - . .
        1' - - - 2' - 3' - | 1'~ - - - - - . . | 6 - - - 5 - 2' - | 1'~ - - - - - . .
        """;

    const string Ripple = ". . . . 5, 6, 1 2";

    const string Home = "1 5 1' 3'";
    const string OnTwo = "2 6 2' 5'";
    const string OnThree = "3 5 1' 3'";
    const string OnFive = "5, 2 5 2'";
    const string OnSix = "6, 3 6 1'";

    /// <summary>
    /// One chord a bar, whose notes Figure picks by position: "a - b c - b d -" over Home becomes 1
    /// - 5 1' - 5 3' -.
    /// </summary>
    static readonly string[] VerseChords = [Home, OnSix, OnTwo, OnFive, Home, OnSix, OnTwo, Home];
    static readonly string[] AnswerChords = [OnSix, OnThree, OnTwo, OnFive, OnSix, OnThree, OnTwo, OnFive];

    public static AudioClip Clip(string name) => Track.Loop(name, Bars * 8 * Eighth, peak: 0.2f, Compose);

    static void Compose(Track track)
    {
        // The parts share this Score's seeded random touch, so adding or reordering a part shifts
        // the loudness of the notes played after it.
        var score = new Score(track, G4, Eighth);
        string[] chords = [.. VerseChords, .. AnswerChords, .. VerseChords];
        score
            .Play(Zither, Verse, gain: 1, pan: -0.2f)
            .Play(Flute, Answer, gain: 0.24f, pan: 0.15f, bar: 8)
            .Play(Zither, Ripple, gain: 0.55f, pan: -0.4f, bar: 11)
            .Play(Zither, Ripple, gain: 0.65f, pan: -0.4f, bar: 15)
            .Play(Zither, Verse, gain: 1, pan: -0.2f, bar: 16)
            .Play(Flute, Descant, gain: 0.11f, pan: 0.3f, bar: 16)
            .Play(Lute, Score.Figure("a - b c - b d -", VerseChords), gain: 0.4f, pan: 0.4f, octave: -1)
            .Play(Lute, Score.Figure("a b c b d b c b", chords[8..]), gain: 0.36f, pan: 0.4f, bar: 8, octave: -1)
            .Play(WoodBlock, Score.Repeat(". . 5 . . . 5 . | . . 5 . . 1' 5 .", Bars / 2), 0.09f, -0.5f, octave: 1)
            .Play(Shaker, Score.Repeat(". 1 . 2 . 3 . 5", 16), gain: 0.25f, pan: 0.6f, bar: 8);
        // Reverb writes its echo into samples a channel already holds, so the order counts: bass
        // and drum are played after this call.
        track.Room(seconds: 1.6f, wet: 0.25f);
        score
            .Play(Bass, Score.Figure("a - - a b - - .", chords), gain: 0.2f, octave: -2)
            .Play(Drum, Score.Repeat("1 . . . . . . . | 1 . . . . . . 1", 8), gain: 0.13f, bar: 8, octave: -2);
    }
}
