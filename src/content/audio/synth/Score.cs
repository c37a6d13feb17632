namespace Strata.Content;

/// <summary>
/// Plays numbered notation onto a track, one token a step. 1 2 3 5 6 are the notes of the pentatonic scale, each
/// <c>'</c> or <c>,</c> after one moves it an octave up or down, <c>/</c> slides into it and <c>~</c> makes it waver.
/// <c>-</c> holds the note, <c>.</c> is a rest, and <c>|</c> only helps the reader.
/// </summary>
public sealed class Score(Track track, float tonicHertz, float secondsPerStep, int stepsPerBar = 8)
{
    readonly Random _touch = new(1);
    readonly Dictionary<(Instrument, Note), Sound> _sounds = [];

    public Score Play(Instrument instrument, string line, float gain, float pan = 0, int bar = 0, int octave = 0)
    {
        var tokens = Tokens(line);
        for (var step = 0; step < tokens.Length; step++)
        {
            if (tokens[step] is "-" or ".")
                continue;
            var steps = 1 + tokens.Skip(step + 1).TakeWhile(token => token == "-").Count();
            var note = Parse(tokens[step], steps, octave);
            if (!_sounds.TryGetValue((instrument, note), out var sound))
                _sounds[(instrument, note)] = sound = instrument(note);
            track.Add(sound, (bar * stepsPerBar + step) * secondsPerStep, gain * Touch(step), pan);
        }
        return this;
    }

    /// <summary>
    /// Spells out an accompaniment: one bar of the figure for each chord, where the figure's letters a, b, c and d
    /// stand for the chord's notes.
    /// </summary>
    public static string Figure(string figure, IEnumerable<string> chords) =>
        string.Join(
            ' ',
            chords
                .Select(Tokens)
                .SelectMany(chord => Tokens(figure).Select(t => t is "-" or "." ? t : chord[t[0] - 'a']))
        );

    public static string Repeat(string line, int times) => string.Join(' ', Enumerable.Repeat(line, times));

    static string[] Tokens(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A player leans on the beat, and never strikes twice alike.</summary>
    float Touch(int step) => (step % 2 == 0 ? 1 : 0.85f) * (0.88f + 0.12f * _touch.NextSingle());

    Note Parse(string token, int steps, int octave)
    {
        var semitones = token.TrimStart('/')[0] switch
        {
            '1' => 0,
            '2' => 2,
            '3' => 4,
            '5' => 7,
            '6' => 9,
            _ => throw new FormatException($"\"{token}\" is not a note of the pentatonic scale."),
        };
        var octaves = octave + token.Count('\'') - token.Count(',') + semitones / 12f;
        return new(tonicHertz * MathF.Pow(2, octaves), steps * secondsPerStep, token[0] == '/', token[^1] == '~');
    }
}
