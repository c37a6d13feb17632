using static Strata.Content.Kit;
using static Strata.Content.PanelKit;
using static Strata.Game.ExtraUpgradeItem;

namespace Strata.Content;

/// <summary>The panels of the lift, the transport team and the storage.</summary>
static class FacilityLayouts
{
    /// <summary>The middle of the figures' block, which is twice <see cref="FacilityPop.FiguresRight"/> wide.</summary>
    const float FiguresX = 108;

    public static Widget Elevator(ElevatorPop view) =>
        Haulage(
            view,
            "升降机",
            VillageContent.IconFolder,
            ExtraUpgradeItemType.Elevator,
            Icons.Bolt,
            StatIcons.Buckets
        );

    public static Widget Salesman(SalesmanPop view) =>
        Haulage(view, "运输队", PeopleArt.PorterAtlas, ExtraUpgradeItemType.Salesman, StatIcons.Boot, StatIcons.Crew);

    public static Widget Storage(StoragePop view)
    {
        (view.iconAtlas, view.lines) = (new(VillageContent.IconFolder), [new(), new()]);
        return Stacked(
            view,
            Title("仓储中心"),
            CurrentStage(
                view,
                256,
                Capacity(view.lines[0], "常规容量", Theme.Confirm, out view.currSpacePro).At(FiguresX, 32),
                Capacity(view.lines[1], "挽回容量", Theme.Neutral, out view.currSpaceSavedPro).At(FiguresX, -52)
            ),
            Rescue(view),
            NextStage(view),
            Property(view.lines[0], ExtraUpgradeItemType.Storage, StatIcons.Crates),
            Property(view.lines[1], ExtraUpgradeItemType.Storage, StatIcons.Sack)
        );
    }

    static Widget Haulage(
        FacilityPop view,
        string title,
        string atlas,
        ExtraUpgradeItemType type,
        Sprite speed,
        Sprite count
    )
    {
        (view.iconAtlas, view.lines) = (new(atlas), [new(), new(), new()]);
        (string Name, Sprite Icon)[] properties = [("容量", StatIcons.Basket), ("速度", speed), ("数量", count)];
        return Stacked(
            view,
            Title(title),
            [
                CurrentStage(
                    view,
                    248,
                    properties.Select((it, i) => Figures(view.lines[i], it.Name, it.Icon).At(FiguresX, 24 - 52 * i))
                ),
                NextStage(view),
                .. properties.Select((it, i) => Property(view.lines[i], type, it.Icon)),
            ]
        );
    }

    static Widget CurrentStage(FacilityPop view, float height, params IEnumerable<Widget> figures) =>
        Inset(
                Wide,
                height,
                [
                    Showcase(200, out view.icon),
                    Label("", 34).Line(232, 18, 256).Bind(out view.txtCurrentTitle),
                    Plate(Skins.Capsule(Theme.Amber), 104, 40, Caption("", 24).At(0, 2).Bind(out view.txtCurrentLv))
                        .Pin(Align.TopRight, -20, -20),
                    .. figures,
                ]
            )
            .Fading(out view.groupCurrStage);

    static Widget Figures(FacilityLine line, string name, Sprite icon) =>
        Plate(
            Skins.Capsule(Theme.Cream),
            376,
            44,
            Picture(icon, 36).Pin(Align.Left, 10, 1),
            Label(name, 26, Theme.Tan).Pin(Align.Left, 56, 2),
            Label().Ending(FacilityPop.FiguresRight).Bind(out line.txtCurrent),
            Label("", color: Theme.Gain).Ending(FacilityPop.FiguresRight).Bind(out line.txtCurrentAdd)
        );

    static Widget Capacity(FacilityLine line, string name, Color color, out Slider fill) =>
        Group(
                "Capacity",
                Label(name, 26, Theme.Tan).Pin(Align.Left, 8, 2),
                Label().Ending(72).Bind(out line.txtCurrent),
                Label("", color: Theme.Gain).Pin(Align.Left, 266, 2).Bind(out line.txtCurrentAdd),
                Bar(color, 376, 36, Caption("", Theme.SmallType)).At(0, -36).Bind(out fill)
            )
            .Sized(384, 40);

    /// <summary>Keeps the label's right end at an x.</summary>
    static Widget Ending(this Widget label, float x) => label.Do(it => it.Pivot = new(1, 0.5f)).At(x, 2);

    /// <summary>Keeps its place while there is nothing to sell, so that the buttons below it never jump.</summary>
    static Widget Rescue(StoragePop view) =>
        Inset(
            Wide,
            120,
            Label("爆仓时溢出的土石，可以在这里挽回", 24, Theme.Tan),
            Card(
                    Wide,
                    120,
                    Picture(StatIcons.Sack, 80).Pin(Align.Left, 24, 2),
                    Label("爆仓啦！溢出的土石价值", 24, Theme.Red).Line(128, 20, 296),
                    Price(Label("", 32).Bind(out view.txtSavedValu)).Pin(Align.TopLeft, 128, -56),
                    Button(Theme.Confirm, "挽回", width: 184).Dock(Align.Right, -12).Bind(out view.btnSaved)
                )
                .Fading(out view.groupSaved)
        );

    static Widget NextStage(FacilityPop view) =>
        PanelKit.NextStage(
            152,
            out view.groupNextStage,
            out view.groupMaxStage,
            Group(
                    "Gains",
                    view.lines.Select(
                        (line, i) =>
                            Label("", 24, Theme.Gain)
                                .Line(24 + 200 * (i / 2), 64 + 34 * (i % 2), 196)
                                .Bind(out line.txtNext)
                    )
                )
                .Fill(),
            Label("", 28).Line(24, 20, 400).Bind(out view.txtNextStageTitle),
            Label("", 26, Theme.Tan).Line(24, 76, 400).Bind(out view.txtNextStageInfo),
            Buy(Caption("", 26).Bind(out view.txtUpgradeName), out view.btnUpgrade, out view.txtUpgradeCash)
        );

    static Widget Property(FacilityLine line, ExtraUpgradeItemType type, Sprite icon)
    {
        var item = line.extraItem = new() { itemType = type };
        return Card(
            Wide,
            136,
            item,
            new CanvasGroup(),
            Slot(Theme.Gold, 104, Picture(icon, 72)).Anchor(Align.Left, 68, 2),
            Label("", 30).Line(136, 24, 160).Bind(out item.txtTitle),
            Label("", Theme.SmallType, Theme.Gain).Line(296, 30, 120).Bind(out item.txtBuyCount),
            Label("", 24, Theme.Tan).Line(136, 72, 280).Bind(out item.txtDes),
            Buy(Caption("", 26).Boxed(152, 72).Bind(out item.txtBuyName), out item.btnBuy, out item.txtCash),
            Label("已满级", 32, Theme.Gain).Anchor(Align.Right, -104, 2).Bind(out item.txtMax)
        );
    }
}
