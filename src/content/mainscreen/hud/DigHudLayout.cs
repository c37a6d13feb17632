using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The pieces that the HUDs of both digs are made of.</summary>
public static class DigHudLayout
{
    public const float Margin = 16;
    public const float ButtonSize = 112;

    /// <summary>The height at which the bottom row stands.</summary>
    public const float Foot = 24;

    /// <summary>The page itself, holding the widgets already put into its edge groups, and its coin bar.</summary>
    public static Widget Page(DigHud page) =>
        Group(
            "MainPage",
            [
                new Canvas(),
                page,
                .. page.topUI,
                .. page.leftUI,
                .. page.rightUI,
                .. page.bottomUI,
                CoinBar(Icons.Coin)
                    .With(new Canvas { Independent = true, SortingOrder = DrawOrder.CoinBar })
                    .Bind(out page.coinBar),
            ]
        );

    /// <summary>In the top right corner. Child 0 is the icon and child 2 the amount.</summary>
    public static Widget CoinBar(Sprite icon) =>
        Pill(
                224,
                64,
                Picture(icon, 76).Anchor(Align.Left, 16),
                Picture(Icons.Star, 20).Anchor(Align.Left, 44, 28).With(new Pulse(0.5f, 0.9f)),
                Caption("0", 32).Boxed(156, 48).Pin(Align.Right, -12, 1)
            )
            .Tappable()
            .Swelling(1.04f)
            .Named("CoinBar")
            .Dock(Align.TopRight, -Margin, -Margin - 4);

    public static Widget SettingsButton(DigHud page) =>
        Plate(Skins.RoundButton(Theme.Cream), 80, 80, Picture(Icons.Gear, 52).At(0, 4))
            .Tappable()
            .Bind(out page.btnSetting);

    /// <summary>In the bottom left corner, with its two dots first among its children.</summary>
    public static Widget RosterButton(DigHud page) =>
        Button(
                Theme.Cream,
                ButtonSize,
                ButtonSize,
                RedDot(),
                Plate(Skins.RoundButton(Theme.Confirm), 44, 44, Caption("新", Theme.SmallType).At(0, 3))
                    .Anchor(Align.TopLeft, 14, -4)
                    .Hidden(),
                Picture(HudIcons.Miner, 72).At(0, 11),
                Caption("员工名册", 24).Anchor(Align.Bottom, 0, 14)
            )
            .Dock(Align.BottomLeft, Margin, Foot)
            .Bind(out page.btnCharacter);

    /// <summary>Sets how much a button grows under the finger; wide ones want less.</summary>
    public static Widget Swelling(this Widget button, float scale) =>
        button.Do(it => it.Get<ButtonEffect>().scale = scale);
}
