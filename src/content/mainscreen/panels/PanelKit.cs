using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The blocks that the main screen's panels share.</summary>
public static class PanelKit
{
    /// <summary>The width of a block.</summary>
    public const float Wide = 624;

    /// <summary>A titled, closable panel that is as tall as its blocks.</summary>
    public static Widget Stacked(PanelPop view, Widget title, params IEnumerable<Entity?> blocks) =>
        Pop(
            view,
            Wide + 64,
            0,
            [
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Spacing = 16,
                    Padding = new(0, 40, 0, 72),
                    Align = Align.Top,
                    FitsContent = true,
                },
                .. blocks,
                title.Floating(),
                CloseButton().Floating().Bind(out view.btnClose),
            ]
        );

    /// <summary>Lets the widget fade as one.</summary>
    public static Widget Fading(this Widget widget, out CanvasGroup group) => widget.With(group = new());

    /// <summary>One line from the left, measured from the top left corner of its parent.</summary>
    public static Widget Line(this Widget label, float x, float y, float width) =>
        label.Boxed(width, label.Height, Align.Left).Pin(Align.TopLeft, x, -y);

    /// <summary>A building against the sky, at the left of its block.</summary>
    public static Widget Showcase(float size, out Image picture) =>
        Slot(Palette.Water, size, Picture(null, size - 24).Bind(out picture)).Pin(Align.Left, 16, -2);

    /// <summary>The card of the next stage, and in the same place the one that says there is none.</summary>
    public static Widget NextStage(
        float height,
        out CanvasGroup next,
        out CanvasGroup last,
        params IEnumerable<Entity?> contents
    ) =>
        Group(
                "NextStage",
                Card(Wide, height, contents).Fading(out next),
                Card(
                        Wide,
                        height,
                        Row(16, Picture(Icons.Star, 56), Label("已经升到最高级啦！", 32), Picture(Icons.Star, 56))
                    )
                    .Fading(out last)
            )
            .Sized(Wide, height);

    /// <summary>At the right of its card.</summary>
    public static Widget Buy(Widget words, out ButtonEffect button, out Text price) =>
        BuyButton(words, Caption("", 26).Bind(out price)).Dock(Align.Right, -12).Bind(out button);
}
