namespace Strata.Content;

public static partial class Kit
{
    /// <summary>A dimmed screen, a framed panel that holds the contents, and the input block on top of both.</summary>
    public static Widget Pop(StandardPop view, float width, float height, params IEnumerable<Entity?> contents) =>
        BarePop(view, Panel(Skins.Panel, width, height, contents));

    /// <summary>The same round a container of any other look.</summary>
    public static Widget BarePop(StandardPop view, Widget container) =>
        Group("Pop", view, Mask().Bind(out view.mask), container.Bind(out view.container), Block().Bind(out view.block))
            .Fill();

    /// <summary>Keep contents 32 from its sides and foot, and 72 from its top when it has a title.</summary>
    public static Widget Panel(Sprite skin, float width, float height, params IEnumerable<Entity?> contents) =>
        Group("Panel", [Plate(skin, 0, 0).Fill(-Skins.PanelShadow).Solid(), .. contents]).Sized(width, height);

    /// <summary>A ribbon across its parent's top edge. The words are child 0.</summary>
    public static Widget Title(string words = "", float width = 456) =>
        Plate(Skins.Ribbon, width, 104, Caption(words, Theme.TitleType).Boxed(width - 120, 56).At(0, 11))
            .Named("Title")
            .Anchor(Align.Top, 0, -8);

    /// <summary>On its parent's top right corner.</summary>
    public static Widget CloseButton() => RoundButton(Theme.Red, Icons.Close).Anchor(Align.TopRight, -20, -20);

    public static Widget Mask() => Plate(null, 3000, 3000).Named("Mask").Tinted(Color.Black.WithAlpha(0.85f)).Solid();

    /// <summary>Invisible; swallows every tap while it is active.</summary>
    public static Widget Block() => Group("Block", new Empty4Raycast()).Sized(3000, 3000).Solid();
}
