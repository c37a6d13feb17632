/*
 * Lays out the window in which the player picks a piece for a booth, and ties its widgets to the
 * fields of BoothPop. Build is the way in; the grid that it asks of WarehouseParts makes its cells
 * through the lambda, which hands Cell a new BoothPopItem. The mask comes first among the siblings
 * and the block last, so their order matters to what lies over what.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>A booth's window. It leaves the coin bar in view, to which a sale's coins fly.</summary>
static class BoothPopLayout
{
    /// <summary>
    /// txtAlert takes the whole column, so switching it off hides the vase together with the words.
    /// </summary>
    public static Widget Build(BoothPop view) =>
        Group(
                "BoothPop",
                view,
                Mask().Bind(out view.mask),
                Panel(
                        Skins.Panel,
                        704,
                        1056,
                        WarehouseParts.Grid(view, 944, () => Cell(new())).Pin(Align.Bottom, 0, 32),
                        Column(
                                24,
                                Picture(HudIcons.Vase, 176),
                                Body(560, 96, "仓库里还没有古董\n挖到宝贝清理干净，就能摆上展台啦！")
                            )
                            .Bind(out view.txtAlert),
                        Title("选择展品"),
                        CloseButton().Anchor(Align.TopRight, -32, -16).Bind(out view.btnClose)
                    )
                    .At(0, -32)
                    .Bind(out view.container),
                WarehouseParts.Tip(new()).Bind(out view.tip),
                Block().Bind(out view.block)
            )
            .Fill();

    /// <summary>
    /// The income bar and the invitation are both built into the cell; nothing here chooses between
    /// them.
    /// </summary>
    static Widget Cell(BoothPopItem cell) =>
        WarehouseParts.Cell(
            cell,
            Pill(160, 32, Price(Caption("", Theme.SmallType, Theme.Gold).Bind(out cell.txtIncome)))
                .At(0, -48)
                .Bind(out cell.incomeBar),
            Column(
                    8,
                    Picture(Icons.Pick, 72).Tinted(Faded),
                    Body(168, 64, "挖到宝贝\n摆上展台", size: 24)
                        .Do(words => words.Get<Text>().Color = Theme.Brown.WithAlpha(0.6f))
                )
                .At(0, 40)
                .Bind(out cell.invite)
        );

    static Color Faded => Color.White.WithAlpha(0.55f);
}
