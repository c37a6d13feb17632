namespace Strata.Platform;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and the largest size among them.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>How a text is set.</summary>
/// <param name="Scale">Shrinks every letter, also those with a size of their own.</param>
/// <param name="Width">Where lines wrap.</param>
readonly record struct TextFormat(float FontSize, float LineSpacing, float Width, float Scale = 1)
{
    public float SizeOf(Letter letter) => (letter.Size ?? FontSize) * Scale;

    public float AdvanceOf(Letter letter) => SystemFont.Advance(letter.Character) * SizeOf(letter);
}

/// <summary>Letters broken into lines.</summary>
sealed class TextBlock
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>Keeps a text from wrapping in a widget that was given exactly its width.</summary>
    const float Slack = 0.01f;

    public List<TextLine> Lines { get; } = [];
    public TextFormat Format { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>From the top of a line to the top of the next.</summary>
    public float PitchOf(TextLine line) => line.Size * LineHeight * Format.LineSpacing;

    public void Set(List<Letter> letters, TextFormat format)
    {
        Format = format;
        Lines.Clear();
        var (width, top, bottom) = (0f, 0f, 0f);
        for (var start = 0; start < letters.Count; )
        {
            var line = Measure(letters, start, FindEnd(letters, start));
            Lines.Add(line);
            (width, bottom) = (MathF.Max(width, line.Width), top + line.Size * LineHeight);
            top += PitchOf(line);
            start = line.End < letters.Count && letters[line.End].Character == '\n' ? line.End + 1 : line.End;
        }
        Size = new(width, bottom);
    }

    /// <summary>Whether the ink fits: the air above the first line and below the last may stick out.</summary>
    public bool FitsIn(Vector2 room) =>
        Size.X <= room.X + Slack
        && (room.Y <= 0 || Size.Y - (LineHeight - 1) * Format.FontSize * Format.Scale <= room.Y + Slack);

    int FindEnd(List<Letter> letters, int start)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return i;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character))
                lastBreak = i;
            width += Format.AdvanceOf(letters[i]);
            if (width > Format.Width + Slack && i > start && character != ' ')
                return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    TextLine Measure(List<Letter> letters, int start, int end)
    {
        var inkEnd = end;
        while (end < letters.Count && inkEnd > start && letters[inkEnd - 1].Character == ' ')
            inkEnd--;
        var (width, size) = (0f, 0f);
        for (var i = start; i < inkEnd; i++)
            (width, size) = (width + Format.AdvanceOf(letters[i]), MathF.Max(size, Format.SizeOf(letters[i])));
        return new(start, end, width, size > 0 ? size : Format.FontSize * Format.Scale);
    }
}
