using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>What floats over the booths and the coins. Only the coin hint takes taps; the rest leave them to the things themselves.</summary>
static class BoothLabels
{
    /// <summary>The level and the income of the piece on show.</summary>
    public static Widget Tag(Booth booth) =>
        Plate(
            Skins.Capsule(Theme.Brown),
            176,
            36,
            Plate(Skins.Capsule(Theme.Red), 64, 36, Caption("", Theme.SmallType).Boxed(56, 32).Bind(out booth.txtLv))
                .Pin(Align.Left),
            Caption("", Theme.SmallType, Theme.Gold).Boxed(102, 32).Pin(Align.Right, -8).Bind(out booth.txtIncome)
        );

    /// <summary>Its pivot is the tip of its tail.</summary>
    public static Widget LockFlag(BoothLockFlag flag) =>
        Group(
            "LockFlag",
            flag,
            Bubble(
                184,
                104,
                Picture(Icons.Lock, 56).Anchor(Align.Top, 0, 6),
                Price(Caption("", 28).Bind(out flag.txtPrice)).At(0, -4).Bind(out flag.priceGroup),
                Body(168, 64, size: Theme.SmallType).At(0, -4).Bind(out flag.txtDepth),
                // Within the corner, where the zone arrows at the screen's edges leave it free.
                RedDot().Anchor(Align.TopRight, -24, -20).Bind(out flag.redDot)
            )
        );

    /// <summary>Its pivot is the tip of its tail, which its view turns to the side on which it stands.</summary>
    public static Widget CoinHint(CoinHint hint) =>
        Group(
            "Hint",
            hint,
            hint.button = new(),
            Plate(Skins.Bubble, 152, 64, Label("点击收钱", 26).At(0, 2)).Solid().Bind(out hint.bubble),
            Plate(Skins.BubbleTail, 44, 30).Solid().Bind(out hint.tail)
        );

    static Widget Bubble(float width, float height, params IEnumerable<Entity?> contents) =>
        Plate(Skins.Bubble, width, height, [Plate(Skins.BubbleTail, 44, 30).Pin(Align.Bottom, 0, -19), .. contents])
            .At(0, height / 2 + 12);
}
