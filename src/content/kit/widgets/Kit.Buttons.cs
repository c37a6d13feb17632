namespace Strata.Content;

// Every button has a ButtonEffect on its root, beside the image that takes the taps.
public static partial class Kit
{
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 96;

    /// <summary>How far above a button's middle its face is centred, because of the lip and the shadow.</summary>
    public const float FaceLift = 5;

    public static Widget Button(Color color, float width, float height, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Button(color), width, height, contents).Tappable();

    /// <summary>The words are child 0.</summary>
    public static Widget Button(Color color, string words, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(color, width, height, Caption(words, Theme.ButtonType).Boxed(width - 32, height - 24).At(0, FaceLift));

    /// <summary>A button whose face is a centred row, such as an icon and words.</summary>
    public static Widget RowButton(Color color, float width, float height, params IEnumerable<Entity?> face) =>
        Button(color, width, height, Row(8, face).At(0, FaceLift));

    /// <summary>Blue with a play mark. It reports its click only after a rewarded video.</summary>
    public static Widget VideoButton(
        string words,
        TavimoUtil.AdPosType kind,
        string place,
        float width = ButtonWidth
    ) =>
        RowButton(Theme.Video, width, ButtonHeight, Picture(Icons.Video, 48), Caption(words, Theme.ButtonType))
            .PlaysVideo(kind, place);

    /// <summary>Green, with its words as child 0 above a coin and an amount as child 1.</summary>
    public static Widget BuyButton(Widget words, Widget amount, float width = 184, float height = 104) =>
        Button(Theme.Confirm, width, height, words.At(0, 23), Price(amount).At(0, -10));

    public static Widget RoundButton(Color color, Sprite icon, float size = 80) =>
        Plate(Skins.RoundButton(color), size, size, Picture(icon, size * 0.56f).At(0, size * 0.04f)).Tappable();

    /// <summary>A large picture over a word, for the edges of the screen.</summary>
    public static Widget HudButton(Sprite icon, string words, float size = 112) =>
        Button(
            Theme.Cream,
            size,
            size,
            Picture(icon, size * 0.64f).At(0, size * 0.1f),
            Caption(words, 24).Anchor(Align.Bottom, 0, 14)
        );

    /// <summary>An on and off switch with a <see cref="Toggle"/>. Its child 1 is the knob, for its owner to slide.</summary>
    public static Widget Switch()
    {
        var (on, off) = (Side(Theme.Confirm, "开", -24), Side(Color.Hex(0xB7A488), "关", 24));
        var knob = Picture(Skins.RoundButton(Theme.Cream), 72).At(-50, -1);
        return Plate(
                Skins.Pill,
                160,
                64,
                Group("Track", off, on).Fill(4),
                knob,
                new Toggle { OnMark = on, OffMark = off }
            )
            .Tappable();

        static Widget Side(Color color, string word, float x) =>
            Plate(Skins.SwitchFace(color), 0, 0, Caption(word, 26).At(x, 1)).Fill();
    }

    /// <summary>Binds a button in the layout, for a handler that need not wait for its pop to stand.</summary>
    public static Widget OnTap(this Widget button, Action handler) =>
        button.Do(it => it.Get<ButtonEffect>().onClick += handler);

    /// <summary>Makes any graphic a button.</summary>
    public static Widget Tappable(this Widget graphic) => graphic.Named("Button").Solid().With(new ButtonEffect());

    public static Widget PlaysVideo(this Widget button, TavimoUtil.AdPosType kind, string place)
    {
        var effect = button.Get<ButtonEffect>();
        (effect.isVideoButton, effect.adPosType, effect.adPos) = (true, kind, place);
        return button;
    }
}
