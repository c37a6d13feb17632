/*
 * Lays out the pop that lists relics. List gives the view a named template for each kind of row,
 * and a template's factory makes a new row component and passes it to Owned or Incomplete, which
 * bind their widgets into it. Both finish in RowOf, which adds what the two kinds share.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The list of relics and its two kinds of row.</summary>
static class RelicLayouts
{
    const float ListWidth = 648;
    /// <summary>
    /// Leaves 8 free on either side of a centred row within ListWidth.
    /// </summary>
    const float RowWidth = 632;

    static readonly SpriteAtlas IconAtlas = new(BrokenRelic.IconFolder);

    public static Widget List(RelicPop view)
    {
        // The row is made inside the lambda, so that each row built has its own fields to bind; a
        // shared one would keep only the last row's widgets.
        view.ownedRow = new("RelicItem1", () => Owned(new()));
        view.incompleteRow = new("RelicItem2", () => Incomplete(new()));
        return Pop(
            view,
            712,
            1064,
            Title("遗 迹"),
            ScrollList(ListWidth, 952, Group("Content").Sized(ListWidth, 0)).At(0, -20).Bind(out view.scrollView),
            Column(
                    24,
                    Picture(IconAtlas.GetSprite("frag_none"), 200),
                    Label("还没有找到遗迹碎片", Theme.ButtonType),
                    Label("继续往下挖，集齐碎片就能拼出遗迹", color: Theme.Tan)
                )
                .Bind(out view.noneInfo),
            CloseButton().Anchor(Align.TopRight, -32, -20).Bind(out view.btnClose)
        );
    }

    static Widget Owned(RelicItem1 row) =>
        RowOf(
            row,
            Slot(Theme.Amber, 200, Picture(null, 168).Bind(out row.icon)).Pin(Align.Left, 20, 2),
            Label("", Theme.ButtonType).Pin(Align.TopLeft, 236, -20).Bind(out row.txtTitle),
            Body(376, 76, align: Align.TopLeft, size: 24)
                .Tinted(Theme.Tan)
                .Pin(Align.TopLeft, 236, -68)
                .Bind(out row.txtInfo),
            Effect(row, 236).Pin(Align.BottomLeft, 236, 40),
            Button(Theme.Neutral, "查看", 136, 80).Pin(Align.BottomRight, -16, 18).Bind(out row.btnView)
        );

    static Widget Incomplete(RelicItem2 row)
    {
        // The same widget must be both the inset's child and the ScrollView's content. Its width
        // starts at 0, as no icons are in it yet.
        var strip = Group("Content").Sized(0, RelicItem2.IconPitch).Pin(Align.Left);
        return RowOf(
            row,
            Label("神秘遗迹", Theme.ButtonType).Pin(Align.TopLeft, 28, -16).Bind(out row.txtTitle),
            Inset(600, 128, strip, new ScrollView { Content = strip, Axis = Axis.Horizontal })
                .Pin(Align.Top, 0, -64)
                .Bind(out row.scrollView),
            Row(8, Label("拼合后：", 26, Theme.Tan), Effect(row, 280)).Pin(Align.BottomLeft, 28, 40),
            Button(Theme.Confirm, "拼合", 168, 80)
                .With(RedDot().Bind(out row.dot))
                .Pin(Align.BottomRight, -16, 18)
                .Bind(out row.btnCombine)
        );
    }

    /// <summary>
    /// Binds a field of the base class, so both kinds of row can use it. In Owned the text ends at
    /// 236 + 236 = 472, just short of the button, which begins at 632 - 16 - 136 = 480.
    /// </summary>
    static Widget Effect(RelicBaseItem row, float width) =>
        Label("", 26, Theme.Gain).Boxed(width, 40, Align.Left).Bind(out row.txtEff);

    /// <summary>
    /// Height is read from the row before it has been given a relic, so it can't depend on one.
    /// </summary>
    static Widget RowOf(RelicBaseItem row, params IEnumerable<Entity?> contents)
    {
        row.iconAtlas = IconAtlas;
        return Card(RowWidth, row.Height, [row, new CanvasGroup(), .. contents]).Anchor(Align.Top).Bind(out row.group);
    }
}
