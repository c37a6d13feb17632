/*
 * Builds the card's widgets in one expression and, on the way, binds those that change into the
 * view's fields. Name, description and amounts are made empty and the icon without a sprite, so
 * the card means nothing until the view fills them.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The card that ends a big-treasure dig, in the look of the card that shows a new material.</summary>
static class BigTreasureCardLayout
{
    /// <summary>
    /// Rays and icon share one anchor and offset, which keeps the icon in the middle of the rays:
    /// move both together.
    /// </summary>
    public static Widget Build(BigTreasureCard view) =>
        Pop(
            view,
            640,
            904,
            Title().Bind(out view.txtTitle),
            Picture(Skins.Rays, 600).Tinted(Theme.Gold).With(new Spinner()).Anchor(Align.Top, 0, -264),
            Picture(null, 352).Anchor(Align.Top, 0, -264).Bind(out view.icon),
            Column(
                    16,
                    Caption("", 48, Theme.Gold).Bind(out view.txtName),
                    Body(560, 72, size: 26).Bind(out view.txtInfo),
                    Column(
                            8,
                            Label("发掘奖励", Theme.SmallType, Theme.Tan),
                            Row(16, Reward(Icons.Coin, out view.txtCoins), Reward(Icons.Crystal, out view.txtMysterium))
                        )
                        .Bind(out view.rewards)
                )
                .Pin(Align.Top, 0, -448),
            Button(Theme.Confirm, "返回矿坑", width: 280).Anchor(Align.Bottom, 0, 88).Bind(out view.btnBack)
        );

    /// <summary>
    /// Hands its label out, so each call can bind a different field.
    /// </summary>
    static Widget Reward(Sprite icon, out Text amount) =>
        Inset(256, 72, Row(8, Picture(icon, 48), Label("", 32).Bind(out amount)));
}
