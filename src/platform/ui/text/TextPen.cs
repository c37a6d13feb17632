namespace Strata.Platform;

/// <summary>
/// Draws one text. At rest its glyphs are painted at their size on the screen and laid exactly on its pixels; while it
/// is being scaled, those of its usual size are stretched instead.
/// </summary>
sealed class TextPen
{
    /// <summary>From the baseline up to the middle of Chinese characters and of digits, in font sizes.</summary>
    const float OpticalMiddle = 0.375f;

    /// <summary>Narrow Latin letters look unevenly spaced on whole pixels, so they come in this many shifts.</summary>
    const float LatinShifts = 3;
    const float SizeSteps = 4;
    const float LargestGlyph = 256;
    const float Tolerance = 0.002f;

    long _lastFrame = long.MinValue;
    Vector2 _lastOrigin;
    Vector2 _lastDensity;

    /// <summary>Glyph pixels to a canvas unit.</summary>
    Vector2 _density;

    /// <summary>From the widget's pivot to the nearest corner of a screen pixel, in canvas units.</summary>
    Vector2 _snap;

    public void Draw(Text text, in QuadPainter painter)
    {
        Aim(text, painter);
        if (text.OutlineEnabled && text.OutlineWidth > 0)
            DrawLines(text, painter, text.OutlineWidth);
        DrawLines(text, painter, 0);
    }

    static bool AreClose(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= Tolerance * b.Length();

    static float InSteps(float pixels) => MathF.Round(pixels * SizeSteps) / SizeSteps;

    void Aim(Text text, in QuadPainter painter)
    {
        const float reach = 100;
        var origin = painter.ToScreen(default);
        var right = (painter.ToScreen(new(reach, 0)) - origin) / reach;
        var up = (painter.ToScreen(new(0, reach)) - origin) / reach;
        var actual = new Vector2(right.Length(), up.Length());

        var isSteady = AreClose(actual, _lastDensity) && actual.Y * text.FontSize <= LargestGlyph;
        _density = isSteady && AreClose(new(actual.X), new(actual.Y)) ? actual : UsualDensity(text, actual.Y);

        var isStill = _lastFrame != Time.Frame - 1 || Vector2.Distance(_lastOrigin, origin) < 0.01f;
        var isAligned = AreClose(new(right.X, up.Y), _density) && MathF.Abs(right.Y) < Tolerance;
        _snap = isStill && isAligned ? (Vector2.Round(origin) - origin) / _density : default;
        (_lastFrame, _lastOrigin, _lastDensity) = (Time.Frame, origin, actual);
    }

    static Vector2 UsualDensity(Text text, float actual)
    {
        if (text.Widget.Canvas?.ViewCamera != null)
            return Screen.Size / Screen.CanvasSize;

        // A canvas in the world has no usual size, so it goes through a few fixed ones.
        var pixels = (uint)Math.Clamp(actual * text.FontSize, 16, LargestGlyph);
        return new(BitOperations.RoundUpToPowerOf2(pixels) / text.FontSize);
    }

    void DrawLines(Text text, in QuadPainter painter, float outline)
    {
        var (block, rect, share) = (text.Shown, text.Widget.Rect, text.Align.Share());
        var top = rect.Min.Y + (rect.Height - block.Size.Y) * share.Y + block.Size.Y;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(
                rect.Min.X + (rect.Width - line.Width) * share.X,
                top - line.Size * (TextBlock.LineHeight / 2 + OpticalMiddle)
            );
            for (var i = line.Start; i < Math.Min(line.End, text.VisibleCharacters); i++)
            {
                var letter = text.Letters[i];
                var color = ColorOf(text, letter, outline > 0, painter.Alpha);
                if (color.A > 0)
                    DrawLetter(
                        painter,
                        letter.Character,
                        pen,
                        block.Format.SizeOf(letter),
                        outline * block.Format.Scale,
                        color
                    );
                pen.X += block.Format.AdvanceOf(letter);
            }
            top -= block.PitchOf(line);
        }
    }

    static Color ColorOf(Text text, Letter letter, bool isOutline, float groupAlpha)
    {
        var fill = letter.Tint is { } tint ? tint.WithAlpha(tint.A * text.Color.A) : text.Color;

        // The outline fades ahead of the letter; otherwise it would show through and muddy it.
        return isOutline ? text.OutlineColor.WithAlpha(text.OutlineColor.A * fill.A * fill.A * groupAlpha) : fill;
    }

    void DrawLetter(in QuadPainter painter, int character, Vector2 pen, float size, float outline, Color color)
    {
        var shifts = character < 128 ? LatinShifts : 1;
        var at = (pen - _snap) * _density;
        var x = MathF.Round(at.X * shifts);
        var pixel = new Vector2(MathF.Floor(x / shifts), MathF.Round(at.Y));
        var key = new GlyphKey(
            character,
            InSteps(size * _density.Y),
            InSteps(outline * _density.Y),
            (x - pixel.X * shifts) / shifts
        );
        if (SystemFont.GetGlyph(key) is not { } glyph)
            return;
        var area = new Rect(_snap + (pixel + glyph.Area.Min) / _density, glyph.Area.Size / _density);
        painter.Draw(glyph.Texture, area, QuadPainter.Whole, color);
    }
}
