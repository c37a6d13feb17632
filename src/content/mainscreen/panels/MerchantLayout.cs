/*
 * Builds the widgets of the merchant's panel and, in the same pass, hands the changing ones to the
 * view through out arguments. Build stacks the title, counter, time bar and two button rows, and
 * takes the card at the counter's foot from Prices. Texts built as "" stay blank until code that
 * holds the view fills them.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;

namespace Strata.Content;

/// <summary>The merchant's panel: he leans over the counter and names his price.</summary>
static class MerchantLayout
{
    /// <summary>
    /// Goes into txtInfo unformatted, so both placeholders show until they are filled: with 2 and 铁
    /// it reads 2倍 and 铁, each inside its colour tags.
    /// </summary>
    const string Offer =
        "我愿意出<color=#D9482F>{0}倍</color>的价钱收购你的<color=#D9482F>{1}</color>，机会难得，卖不卖？";

    /// <summary>
    /// The portrait's shift of -8 lets it meet the bubble exactly within Wide: 288 - 8 + 344 = 624.
    /// Each button row fades through its own group and keeps its own place in the stack.
    /// </summary>
    public static Widget Build(SecretMerchantPop view) =>
        Stacked(
            view,
            Title("神秘商人").Fading(out view.groupTitle),
            Group(
                    "Counter",
                    Picture(PeopleArt.Merchant, 288).Pin(Align.TopLeft, -8, 0).Bind(out view.people),
                    Plate(
                            Skins.Bubble,
                            344,
                            232,
                            Plate(Skins.BubbleTail, 44, 30).Anchor(Align.Left, -6, 0).Turned(0, 0, -90),
                            Body(296, 200, Offer).Bind(out view.txtInfo)
                        )
                        .Pin(Align.TopRight, 0, -16),
                    Prices(view).Pin(Align.Bottom)
                )
                .Sized(Wide, 440),
            Bar(Theme.Violet, Wide, 44, Row(8, Picture(Icons.Clock, 32), Caption("", 26).Bind(out view.txtTime)))
                .Bind(out view.sliderProgress),
            Row(
                    24,
                    Button(Theme.Confirm, "", width: 272).Bind(out view.btnSell).Bind(out view.txtBtnSell),
                    VideoButton("", TavimoUtil.AdPosType.资源, "商人双倍收购", width: 296)
                        .Bind(out view.btnVideoSell)
                        .Bind(out view.txtVideoSell)
                )
                .Fading(out view.groupBtn1),
            Row(
                    24,
                    Inset(
                        320,
                        88,
                        Row(8, Label("已赚", 26, Theme.Tan), Price(Label("", 32).Bind(out view.txtGetMoney)))
                    ),
                    VideoButton("加2分钟", TavimoUtil.AdPosType.功能, "商人增加时间", width: 272)
                        .Bind(out view.btnVideoAddTime)
                )
                .Fading(out view.groupBtn2)
        );

    /// <summary>
    /// The old price, its strike-through and the current price all start at x = 280, so showing
    /// both prices side by side means moving one. The strike-through is built 0 wide and needs a
    /// width to match the old price's text.
    /// </summary>
    static Widget Prices(SecretMerchantPop view) =>
        Card(
            Wide,
            160,
            Slot(Theme.Violet, 128, Picture(null, 96).Bind(out view.matIcon)).Pin(Align.Left, 16, 2),
            Label("", 34).Line(168, 24, 400).Bind(out view.txtMat),
            Row(8, Label("单价", 26, Theme.Tan), Picture(Icons.Coin, 40)).Pin(Align.Left, 168, -28),
            Label("", 28, Theme.Tan).Pin(Align.Left, 280, -28).Bind(out view.txtOldVal),
            Plate(null, 0, 3).Tinted(Theme.Red).Pin(Align.Left, 280, -28).Bind(out view.oldValLine),
            Label("", 40, Theme.Gain).Pin(Align.Left, 280, -26).Bind(out view.txtCurrVal)
        );
}
