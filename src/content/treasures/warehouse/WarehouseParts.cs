using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The grid, the cell and the item tip, of which both the warehouse and a booth's window are built.</summary>
public static class WarehouseParts
{
    /// <summary>Three columns and a margin.</summary>
    public const float GridWidth = 648;

    /// <summary>The scrolling hollow and its pool of cells.</summary>
    /// <param name="extras">More for the scrolling content.</param>
    public static Widget Grid(TreasureGridPop view, float height, Func<Widget> cell, params IEnumerable<Entity?> extras)
    {
        view.cellTemplate = new("Cell", cell);
        return ScrollList(GridWidth, height, Group("Content", extras).Sized(GridWidth, 0))
            .With(Group("Pool", new ObjectPoolManager()).Bind(out view.pool))
            .Bind(out view.scrollView);
    }

    /// <summary>200 by 248, with its name plate along the bottom.</summary>
    /// <param name="extras">Drawn over the picture.</param>
    public static Widget Cell(TreasureCell cell, params IEnumerable<Entity?> extras)
    {
        cell.rarityAtlas = RarityArt.Atlas;
        return Plate(
                null,
                200,
                248,
                [
                    cell,
                    Picture(null, 152).At(0, 16).Bind(out cell.icon),
                    Plate(null, 76, 40, Caption("", Theme.SmallType).At(0, 2).Bind(out cell.txtRarity))
                        .Pin(Align.TopLeft, 4, -4)
                        .Bind(out cell.rarity),
                    Caption("", Theme.SmallType).Pin(Align.TopRight, -20, -14).Bind(out cell.txtLv),
                    Label("", 24).Boxed(168, 36).At(0, -88).Bind(out cell.txtName),
                    Pill(44, 44, Picture(Icons.Lock, 32)).At(-64, 52).Bind(out cell.lockGo),
                    .. extras,
                    RedDot().Anchor(Align.TopRight, -10, -10).Bind(out cell.dot),
                ]
            )
            .Bind(out cell.itembg)
            .Anchor(Align.Top)
            .Tappable()
            .Do(it => it.Get<ButtonEffect>().scale = 1.03f);
    }

    /// <summary>Put it in the middle of the window's root, above the grid.</summary>
    /// <param name="opensUpwards">Whether it may stand above a low cell.</param>
    public static Widget Tip(TreasureBagTip tip, bool opensUpwards = true) =>
        Group(
                "Tip",
                tip,
                Plate(Skins.Panel, 0, 0).Fill(-Skins.PanelShadow).Solid(),
                Arrow().Anchor(Align.Top, 0, 10).Turned(0, 0, 180).Bind(out tip.arrowUp),
                opensUpwards ? Arrow().Anchor(Align.Bottom, 0, -10).Bind(out tip.arrowDown) : null,
                Label("", 36, Theme.Red).Anchor(Align.Top, 0, -52).Bind(out tip.txtName),
                Body(560, 72, size: 26).Anchor(Align.Top, 0, -116).Bind(out tip.txtDes),
                TreasureParts.Worth("售价：", out tip.txtSellPrice).Anchor(Align.Bottom, -152, 152),
                TreasureParts.Worth("展出：", out tip.txtShowIncome).Anchor(Align.Bottom, 152, 152),
                Button(Theme.Neutral, "卖出").Anchor(Align.Bottom, -152, 76).Bind(out tip.btnSell),
                Button(Theme.Confirm, "去展出").Anchor(Align.Bottom, 152, 76).Bind(out tip.btnShow)
            )
            .Sized(GridWidth, 336);

    static Widget Arrow() => Plate(ArrowSkin, 64, 40);

    static Sprite ArrowSkin { get; } =
        Art.Sprite(
            64,
            40,
            pen => pen.Fill("M2 2H62V10L32 36L2 10Z", Palette.Wood).Line("M3 12H7L32 36L57 12H61", Theme.Brown, 5)
        );
}
