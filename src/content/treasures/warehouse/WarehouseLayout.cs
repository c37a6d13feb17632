/*
 * Lays out the warehouse window from the shared grid, cell and tip in WarehouseParts, and binds
 * the pieces to TreasureBagPop. The backdrop has a sheet of its own, while the grid, title and
 * buttons sit in one container that the view can handle as a whole.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The antique warehouse: a cabinet that fills the screen.</summary>
static class WarehouseLayout
{
    /// <summary>
    /// Order matters here: the tip follows the container so that it lies over the grid and isn't
    /// cut off by its scrolling, and Block comes last to cover both.
    /// </summary>
    public static Widget Build(TreasureBagPop view) =>
        Group(
                "TreasureBagPop",
                view,
                UIRootLayout.Sheet(
                    "Room",
                    DrawOrder.PopBackdrop,
                    Plate(new(Workshop.Picture, Screen.CanvasSize), 0, 0).Fill().Solid()
                ),
                Group(
                        "Container",
                        Panel(Skins.Panel, 712, 1160).At(0, -64),
                        WarehouseParts
                            .Grid(view, 992, () => WarehouseParts.Cell(new TreasureBagItem()), ExpandBar(view))
                            .At(0, -52),
                        Title("古董仓库").Anchor(Align.Top, 0, -160).Bind(out view.title),
                        Pill(240, 48, Caption().At(16, 1), Picture(Cabinet, 56).At(-88, 2))
                            .Anchor(Align.Bottom, 0, 78)
                            .Bind(out view.valueBar),
                        TreasureParts.BackButton().Bind(out view.btnClose)
                    )
                    .Fill()
                    .Bind(out view.container),
                WarehouseParts.Tip(new()).Bind(out view.tip),
                Mask().Named("Block").Tinted(Workshop.Wall).Bind(out view.block)
            )
            .Fill();

    /// <summary>
    /// Draws a jar: a rim 28 wide, a neck of 18, then a round belly on a foot of 32. The
    /// initialiser runs once, so the picture isn't drawn again at each use.
    /// </summary>
    static Sprite Cabinet { get; } =
        Icons.Draw(pen =>
            pen.Solid("M36 10H64L59 28Q92 48 66 90H34Q8 48 41 28Z", Color.White, 5)
                .Line("M29 52Q39 43 50 52T71 52M32 67H68", Palette.Denim, 6)
        );

    /// <summary>
    /// Passed to the grid as an extra, so it is a child of the scrolling content and moves with the
    /// cells.
    /// </summary>
    static Widget ExpandBar(TreasureBagPop view) =>
        Pill(
                624,
                248,
                Row(8, Picture(Icons.Lock, 56), Caption($"再添{Consts.BAG_ADD_SIZE}个空位", Theme.ButtonType))
                    .At(0, 56),
                VideoButton("解锁", TavimoUtil.AdPosType.功能, "解锁仓库空位").At(0, -40).Bind(out view.btnUnlock)
            )
            .Named("ExpandBar")
            .Anchor(Align.Top)
            .Bind(out view.expandBar);
}
