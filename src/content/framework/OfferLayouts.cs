/*
 * Lays out the speed-up offer and the investor's money offer, both as a pop with a showcase, a
 * text, a video button and a close button. Showcase is shared with the save notices; its window is
 * 504 by 296 inside the margin, a diagonal of about 585, so the rays of 640 cover the corners at
 * any angle. It ends 392 below the pop's top (80 + 312), where FreeMoney anchors the amount's
 * plate. FreeMoney moves view.container last, since that field must be set by then.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The two pops that offer something for a video.</summary>
static class OfferLayouts
{
    /// <summary>
    /// The save notices take their panel and text widths from this too, and Showcase is 80
    /// narrower, 520, so a change reaches them all.
    /// </summary>
    public const float Width = 600;

    /// <summary>
    /// The wording is fixed here, yet the button's text is bound as well, so the view can still
    /// change it.
    /// </summary>
    public static Widget SpeedUp(SpeedAlertPop view) =>
        Pop(
            view,
            Width,
            664,
            Title("超级加速"),
            Showcase(Color.Hex(0x8FD3F4), Picture(Illustrations.SpeedUp, 280)),
            Body(504, 96, "看一段视频，整个工地自动加速，\n不用一直按着按钮啦！").Anchor(Align.Bottom, 0, 200),
            VideoButton("立即加速", TavimoUtil.AdPosType.功能, "超级加速", width: 320)
                .Anchor(Align.Bottom, 0, 88)
                .Bind(out view.btnVideo)
                .Bind(out view.txtVideo),
            CloseButton().Bind(out view.btnClose)
        );

    /// <summary>It sits low, so that the toast that comes with it rises clear of the amount.</summary>
    public static Widget FreeMoney(GetFreeMoneyPop view) =>
        Pop(
                view,
                Width,
                744,
                Title("有人来投资"),
                Showcase(Color.Hex(0xFFCF6B), Picture(Illustrations.Investment, 280)),
                Plate(
                        FeedbackLayouts.DarkPlate,
                        320,
                        80,
                        Price(Caption("", Theme.TitleType, Theme.Gold).Bind(out view.txtMoney))
                    )
                    .Anchor(Align.Top, 0, -392),
                Body(520, 88, "投资人很看好你的工地，\n看一段视频就能拿到这笔钱！")
                    .Anchor(Align.Bottom, 0, 248)
                    .Bind(out view.txtInfo),
                VideoButton("免费领取", TavimoUtil.AdPosType.资源, "看视频补充钱", width: 320)
                    .Anchor(Align.Bottom, 0, 136)
                    .Bind(out view.btnVideo),
                Label("", 24, Theme.Tan).Anchor(Align.Bottom, 0, 60).Bind(out view.txtTimes),
                CloseButton().Bind(out view.btnClose)
            )
            .With(new Canvas { SortingOrder = DrawOrder.PopOverPop })
            .Do(_ => view.container.At(0, -256));

    /// <summary>Pictures in front of slowly turning rays.</summary>
    public static Widget Showcase(Color color, params IEnumerable<Entity?> pictures) =>
        Plate(
                Skins.Slot(color),
                Width - 80,
                312,
                Group("Window", [new Clip(), Picture(Skins.Rays, 640).With(new Spinner()), .. pictures]).Fill(8)
            )
            .Pin(Align.Top, 0, -80);
}
