/*
 * Builds the HUDs of the exhibition hall and of the treasure hall, and ties their widgets to the
 * fields of the page. Exhibition first fills the page's side and bottom lists with what only it
 * has, then both go through Page, which adds the back button, the income and the claim button and
 * gathers the lists into one group. The lists must be filled before Page runs, because it copies
 * their contents into the group.
 */
using static Strata.Content.DigHudLayout;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The HUDs of the two halls.</summary>
static class HallPageLayouts
{
    /// <summary>
    /// Also tells Income how far to move left, so that its plate ends one Margin short of the claim
    /// button.
    /// </summary>
    const float ClaimWidth = 248;

    /// <summary>Above the middle, in the gap between the labels of the first and the second row of booths.</summary>
    const float ArrowHeight = 152;

    /// <summary>
    /// The arrows are bound twice, once for the button and once for its caption, by the type of the
    /// field.
    /// </summary>
    public static Widget Exhibition(HallMainPage page)
    {
        page.leftUI = [Arrow(Align.Left).Bind(out page.zoneLeft).Bind(out page.txtZoneLeft)];
        page.rightUI = [Arrow(Align.Right).Bind(out page.zoneRight).Bind(out page.txtZoneRight)];
        page.bottomUI = [Publicity().Bind(out page.btnVideoPeople)];
        return Page(page, Icons.Coin, "展厅一键领取");
    }

    /// <summary>
    /// Sets no lists of its own, so those the page already holds are used; they must not be null,
    /// as Page spreads them.
    /// </summary>
    public static Widget BigTreasures(BTHallMainPage page) => Page(page, Icons.Crystal, "秘宝展厅一键领取");

    static Widget Page<TCamera>(HallPage<TCamera> page, Sprite currency, string adPlace)
        where TCamera : ZoneCamera<TCamera>
    {
        page.topUI = [RoundButton(Theme.Red, Icons.Back, 88).Pin(Align.TopLeft, Margin, -12).Bind(out page.btnBack)];
        // The old list is spread into the new one, which keeps the publicity button. The amount is
        // found as Children[2] of the income plate, after the picture and the label, so that order
        // must stay.
        page.bottomUI =
        [
            .. page.bottomUI,
            Income(currency).Bind(out page.groupIncome).Do(income => income.Children[2].Bind(out page.txtIncome)),
            VideoButton($"{ExhibitionHallIncome.VideoFactor}倍领取", TavimoUtil.AdPosType.资源, adPlace, ClaimWidth)
                .Pin(Align.BottomRight, -Margin, Foot)
                .Bind(out page.btnVideoClaim),
        ];
        return Group(
            "MainPage",
            [
                page,
                .. page.topUI,
                .. page.leftUI,
                .. page.rightUI,
                .. page.bottomUI,
                CoinBar(currency).With(new Canvas { SortingOrder = DrawOrder.CoinBar }).Bind(out page.coinBar),
            ]
        );
    }

    /// <summary>Child 2 is the amount.</summary>
    static Widget Income(Sprite currency) =>
        Plate(
                FeedbackLayouts.DarkPlate,
                248,
                80,
                new CanvasGroup(),
                Picture(currency, 56).Anchor(Align.Left, 42),
                Label("待领收益", Theme.SmallType, Theme.Sand).At(28, 19),
                Caption("", 32, Theme.Gold).Boxed(160, 40).At(28, -14)
            )
            .Pin(Align.BottomRight, -2 * Margin - ClaimWidth, Foot + 12);

    /// <summary>
    /// Both faces fill the same button, one over the other, and are built active; the code behind
    /// the page has to tell them apart by the names "Usual" and "Fever" or by their order.
    /// </summary>
    static Widget Publicity() =>
        Button(
                Theme.Cream,
                ButtonSize,
                ButtonSize,
                Group(
                        "Usual",
                        Picture(HallIcons.Megaphone, 76).At(0, 11),
                        Caption("宣传", 24).Anchor(Align.Bottom, 0, 14)
                    )
                    .Fill(),
                Group(
                        "Fever",
                        Plate(Skins.Capsule(Theme.Red), 104, 36, Caption("00:00", 24)).Anchor(Align.Bottom, 0, 14),
                        Picture(HallIcons.Flame, 72).At(0, 16).With(new Pulse(1.12f, 0.35f))
                    )
                    .Fill()
            )
            .Pin(Align.BottomLeft, Margin, Foot);

    static Widget Arrow(Align side)
    {
        // The sign turns one offset into an inset from either edge: on the left −8 × −1 = 8, on
        // the right −8 × 1 = −8. The picture points right, so the left arrow turns it by 180
        // degrees.
        var outwards = side == Align.Left ? -1 : 1;
        return Button(
                Theme.Neutral,
                88,
                104,
                new CanvasGroup(),
                Picture(Icons.Next, 52).At(0, 20).Turned(0, 0, outwards < 0 ? 180 : 0),
                Caption("", Theme.SmallType).At(0, -18)
            )
            .Pin(side, -8 * outwards, ArrowHeight);
    }
}
