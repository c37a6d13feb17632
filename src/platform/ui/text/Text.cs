namespace Strata.Platform;

/// <summary>
/// Shows a string, which may hold colour and size tags. What does not fit sticks out of the widget. Nothing is measured
/// until the text is drawn or asked for its size.
/// </summary>
public class Text(string value = "") : Graphic, ILayout
{
    readonly List<Letter> _letters = [];
    readonly TextBlock _natural = new();
    readonly TextBlock _shown = new();
    readonly TextPen _pen = new();
    string _value = value;
    string? _parsed;
    (string, TextFormat)? _naturalFor;
    (string, TextFormat, Vector2, float)? _shownFor;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => _value;
        set
        {
            if (_value != value)
                Relayout(ref _value, value ?? "");
        }
    }

    public float FontSize
    {
        get;
        set => Relayout(ref field, value);
    } = 28;
    public Align Align { get; set; } = Align.Center;

    /// <summary>Breaks lines at the widget's width.</summary>
    public bool Wraps
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    /// <summary>Uses a smaller size, down to <see cref="MinFontSize"/>, rather than stick out.</summary>
    public bool ShrinksToFit { get; set; }
    public float MinFontSize { get; set; } = 14;

    /// <summary>The widget keeps the preferred width; if it was given no height, it takes the preferred one.</summary>
    public bool FitsWidth
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The widget keeps the preferred height.</summary>
    public bool FitsHeight
    {
        get;
        set => Relayout(ref field, value);
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }
    public bool OutlineEnabled { get; set; } = true;

    /// <summary>Only this many characters are drawn. The rest keep their places, so typed text never reflows.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count.</summary>
    public int CharacterCount => Letters.Count;

    /// <summary>The value without its tags.</summary>
    public string PlainValue => string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>The width of the longest line, unwrapped and at full size.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of all lines at full size, wrapped at the widget's width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The lines as they are drawn, without tags.</summary>
    public IEnumerable<string> Lines =>
        Shown.Lines.Select(line =>
            string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character)))
        );

    /// <summary>Whether the text, as it is drawn, sticks out of a widget that has a size.</summary>
    public bool Overflows => Widget.Width > 0 && !Shown.FitsIn(Widget.Size);

    bool ILayout.Arranges => FitsWidth || FitsHeight;

    internal List<Letter> Letters
    {
        get
        {
            if (_parsed != _value)
                RichText.Parse(_parsed = _value, _letters);
            return _letters;
        }
    }

    internal TextBlock Shown
    {
        get
        {
            var (format, room) = (new TextFormat(FontSize, LineSpacing, WrapWidth), Widget.Size);
            var smallest = ShrinksToFit && room.X > 0 ? MinFontSize : FontSize;
            if (_shownFor == (_value, format, room, smallest))
                return _shown;
            _shownFor = (_value, format, room, smallest);
            _shown.Set(Letters, format);
            for (var size = FontSize - 1; size >= smallest && !_shown.FitsIn(room); size--)
                _shown.Set(Letters, format with { Scale = size / FontSize });
            return _shown;
        }
    }

    float WrapWidth => Wraps && Node is Widget { Width: > 0 and var width } ? width : float.PositiveInfinity;

    public override void Draw(in QuadPainter painter)
    {
        if (_value.Length > 0)
            _pen.Draw(this, painter);
    }

    void ILayout.Arrange()
    {
        if (FitsWidth)
            Widget.FitTo(new(PreferredWidth, Widget.Height));
        if (FitsHeight || (Widget.Height == 0 && !Widget.StretchesAlong(Axis.Vertical)))
            Widget.FitTo(new(Widget.Width, PreferredHeight));
    }

    Vector2 Measure(float width)
    {
        var format = new TextFormat(FontSize, LineSpacing, width);
        if (_naturalFor != (_value, format))
            _natural.Set(Letters, format);
        _naturalFor = (_value, format);
        return _natural.Size;
    }
}
