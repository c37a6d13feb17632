namespace Strata.Content;

/// <summary>
/// The themed widgets. Each call gives a dormant widget to size, place, bind and nest, so a screen is one expression
/// that reads like its tree. Contents are child widgets and components alike.
/// </summary>
public static partial class Kit
{
    /// <summary>Draws nothing.</summary>
    public static Widget Group(string name, params IEnumerable<Entity?> contents) => new(name, contents);

    /// <summary>Keeps the sprite's shape within a square.</summary>
    public static Widget Picture(Sprite? sprite, float size) =>
        Group("Picture", new Image { Sprite = sprite, PreserveAspect = true }).Sized(size, size);

    /// <summary>A stretched sprite behind its contents.</summary>
    public static Widget Plate(Sprite? skin, float width, float height, params IEnumerable<Entity?> contents) =>
        Group("Plate", [new Image { Sprite = skin }, .. contents]).Sized(width, height);

    public static Widget Inset(float width, float height, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Inset, width, height, contents);

    public static Widget Card(float width, float height, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Card, width, height, contents);

    public static Widget Pill(float width, float height, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Pill, width, height, contents);

    public static Widget Slot(Color color, float size, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Slot(color), size, size, contents);

    /// <summary>Side by side and centred; as large as its active children need.</summary>
    public static Widget Row(float spacing, params IEnumerable<Entity?> contents) =>
        Stack(Axis.Horizontal, spacing, contents);

    /// <summary>From the top down and centred; as large as its active children need.</summary>
    public static Widget Column(float spacing, params IEnumerable<Entity?> contents) =>
        Stack(Axis.Vertical, spacing, contents);

    /// <summary>One line of brown text for a light background, as wide as its words.</summary>
    public static Widget Label(string text = "", int size = Theme.BodyType, Color? color = null) =>
        Words(text, size, color ?? Theme.Brown, outlined: false);

    /// <summary>One line of outlined white text for a coloured background, as wide as its words.</summary>
    public static Widget Caption(string text = "", int size = Theme.BodyType, Color? color = null) =>
        Words(text, size, color ?? Color.White, outlined: true);

    /// <summary>Wrapping text in a box, shrinking if it must.</summary>
    public static Widget Body(
        float width,
        float height,
        string text = "",
        Align align = Align.Center,
        int size = Theme.BodyType
    ) => Label(text, size).Boxed(width, height, align).Do(label => label.Get<Text>().Wraps = true);

    /// <summary>Gives a label or caption a fixed box, in which long text shrinks instead of spilling.</summary>
    public static Widget Boxed(this Widget label, float width, float height, Align align = Align.Center)
    {
        var text = label.Get<Text>();
        (text.FitsWidth, text.ShrinksToFit, text.Align) = (false, true, align);
        text.MinFontSize = Math.Min(text.FontSize, Theme.SmallType) - 4;
        return label.Sized(width, height);
    }

    public static Widget Tinted(this Widget widget, Color color) => widget.Do(it => it.Get<Graphic>().Color = color);

    /// <summary>Keeps taps on this graphic from reaching what lies under it.</summary>
    public static Widget Solid(this Widget widget) => widget.Do(it => it.Get<Graphic>().CatchesPointer = true);

    /// <summary>A coin and then the amount, which is child 1. Pass a <see cref="Label"/> or a <see cref="Caption"/>.</summary>
    public static Widget Price(Widget amount) => Row(4, Picture(Icons.Coin, amount.Get<Text>().FontSize + 8), amount);

    /// <summary>A progress bar with a <see cref="Slider"/>. Its contents come after the track and the fill.</summary>
    public static Widget Bar(Color color, float width, float height, params IEnumerable<Entity?> contents)
    {
        var fill = Plate(Skins.Capsule(color), 0, 0).Fill();
        return Group(
                "Bar",
                [
                    Plate(Skins.BarTrack, 0, 0).Fill(),
                    Group("Fill", fill).Fill(4),
                    new Slider { FillWidget = fill },
                    .. contents,
                ]
            )
            .Sized(width, height);
    }

    /// <summary>A hidden badge on its parent's top right corner.</summary>
    public static Widget RedDot() => Picture(Icons.Dot, 32).Named("RedDot").Anchor(Align.TopRight, -12, -12).Hidden();

    /// <summary>A hollow whose content, a widget that hangs from its top, scrolls up and down.</summary>
    public static Widget ScrollList(float width, float height, Widget content) =>
        Inset(
                width,
                height,
                Group("Viewport", new Clip(), content.Pin(Align.Top)).Fill(0, 4, 0, 4),
                new ScrollView { Content = content, Axis = Axis.Vertical }
            )
            .Solid();

    static Widget Stack(Axis axis, float spacing, IEnumerable<Entity?> contents) =>
        Group(
            axis == Axis.Horizontal ? "Row" : "Column",
            [
                new StackLayout
                {
                    Axis = axis,
                    Spacing = spacing,
                    Align = Align.Center,
                    FitsContent = true,
                },
                .. contents,
            ]
        );

    static Widget Words(string text, int size, Color color, bool outlined) =>
        Group(
                "Text",
                new Text
                {
                    Value = text,
                    FontSize = size,
                    Color = color,
                    Align = Align.Center,
                    Wraps = false,
                    FitsWidth = true,
                    OutlineColor = Theme.Brown,
                    OutlineWidth = outlined ? 1.2f + size * 0.075f : 0,
                    OutlineEnabled = outlined,
                }
            )
            .Sized(size * text.Length, size + 8);
}
