using static Strata.Content.Figure;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The notices about the save: the dig's ledger came back, could not be written, or was torn.</summary>
static class SaveNoticeLayouts
{
    const float Height = 760;

    static readonly Color Paper = Color.Hex(0xFFF9EA);
    static readonly Color Wood = Color.Hex(0xB9804A);

    public static Widget Notice(SaveAlert view, Sprite picture, Color sky) =>
        Group(
                "Notice",
                view,
                Mask().Bind(out view.mask),
                Panel(
                        Skins.Panel,
                        OfferLayouts.Width,
                        Height,
                        Title().Bind(out view.txtTitle),
                        OfferLayouts.Showcase(sky, Picture(picture, 264)),
                        Body(OfferLayouts.Width - 64, 120).Anchor(Align.Bottom, 0, 232).Bind(out view.txtInfo),
                        Button(Theme.Confirm, "我知道了", width: 280)
                            .Anchor(Align.Bottom, 0, 88)
                            .Bind(out view.btnClose)
                    )
                    .Bind(out view.container),
                Block().Bind(out view.block)
            )
            .Fill();

    /// <summary>The ledger, with a jade seal that turns back.</summary>
    public static Sprite Restored { get; } =
        Draw(pen =>
            pen.Placed(108, 118, 1, -6, Ledger)
                .Solid(Circle(176, 172, 44), Theme.Jade, outline: 4, lip: 5)
                .Line("M150 174A26 26 0 1 0 160 152", Color.White, 10)
                .Solid("M146 138L166 150L148 166Z", Color.White, outline: 0, lip: 0)
        );

    /// <summary>The ledger, with an amber warning that the pen cannot write in it.</summary>
    public static Sprite WriteFailed { get; } =
        Draw(pen =>
            pen.Placed(108, 118, 1, -6, Ledger)
                .Placed(168, 92, 1, 35, Brush)
                .Solid(Circle(178, 176, 42), Theme.Amber, outline: 4, lip: 5)
                .Fill(Box(172, 148, 12, 36, 6), Color.White)
                .Fill(Circle(178, 198, 7), Color.White)
        );

    /// <summary>The ledger torn in two, both halves laid in a crate.</summary>
    public static Sprite AllDamaged { get; } =
        Draw(pen =>
            pen.Placed(160, 92, 0.78, 28, BottomHalf)
                .Placed(90, 104, 0.8, -16, TopHalf)
                .Solid(Box(30, 150, 180, 76, 10), Wood, outline: 4, lip: 6)
                .Line("M34 176H206M34 202H206", Wood.Darker(0.3f), 4)
                .Line("M58 154V222M182 154V222", Wood.Darker(0.3f), 4)
        );

    /// <summary>The tear runs below the cover's label, so that the half with it still reads as the ledger.</summary>
    const string Tear = "L70 52L50 38L30 54L10 40L-10 56L-30 40L-50 54L-70 40L-90 52";

    static void TopHalf(Pen pen) =>
        pen.Within($"M-100 -110H100V40{Tear}Z", Ledger).Line($"M90 40{Tear}", Theme.Brown, 4);

    static void BottomHalf(Pen pen) =>
        pen.Within($"M-100 120H100V40{Tear}Z", Ledger).Line($"M90 40{Tear}", Theme.Brown, 4);

    /// <summary>A bound book of the dig's accounts, about its middle.</summary>
    static void Ledger(Pen pen) =>
        pen.Solid(Box(-62, -84, 132, 172, 12), Paper, outline: 4, lip: 0)
            .Solid(Box(-72, -92, 132, 172, 14), Theme.Red, outline: 4, lip: 6)
            .Solid(Box(-46, -62, 80, 96, 8), Theme.Cream, outline: 3, lip: 0)
            .Fill(Text("账", -6, -14, 56), Theme.Brown)
            .Line("M-36 52H24M-36 66H10", Theme.Cream, 5)
            .Line("M-64 -70V60", Theme.Red.Darker(0.3f), 4);

    /// <summary>A writing brush, its tip down.</summary>
    static void Brush(Pen pen) =>
        pen.Solid(Box(-7, -70, 14, 84, 6), Wood, outline: 3, lip: 3)
            .Solid("M-9 12H9Q10 34 0 52Q-10 34 -9 12Z", Theme.Brown, outline: 3, lip: 0)
            .Line("M-4 20Q-2 34 0 44", Color.White.WithAlpha(0.5f), 3);

    static Sprite Draw(Action<Pen> draw) => Art.Sprite(240, 240, draw);
}
