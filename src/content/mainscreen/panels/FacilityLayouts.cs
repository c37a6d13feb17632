/*
 * Builds the upgrade panels of the lift, the transport team and the storage from one set of
 * pieces. Elevator and Salesman differ in title, icons and atlas, so both go through Haulage;
 * Storage is put together on its own, because it has two capacities with bars and a card for
 * rescuing what overflowed. The panels share a block for the current stage, one for the next and a
 * row of extra upgrades. Widgets come back as return values, while their texts, bars and buttons
 * go into the view through out parameters.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;
using static Strata.Game.ExtraUpgradeItem;

namespace Strata.Content;

/// <summary>The panels of the lift, the transport team and the storage.</summary>
static class FacilityLayouts
{
    /// <summary>The middle of the figures' block, which is twice <see cref="FacilityPop.FiguresRight"/> wide.</summary>
    const float FiguresX = 108;

    /// <summary>
    /// The stage icon is passed as an out parameter because its field has a different name in the
    /// two haulage views. The atlas is set here, as the lift takes its icons from the village
    /// folder and the porters have an atlas of their own.
    /// </summary>
    public static Widget Elevator(ElevatorPop view) =>
        Haulage(view, "升降机", ExtraUpgradeItemType.Elevator, Icons.Bolt, StatIcons.Buckets, out view.elevatorIcon)
            .Do(_ => view.iconAtlas = new(VillageContent.IconFolder));

    public static Widget Salesman(SalesmanPop view) =>
        Haulage(view, "运输队", ExtraUpgradeItemType.Salesman, StatIcons.Boot, StatIcons.Crew, out view.salemanIcon)
            .Do(_ => view.iconAtlas = new(PeopleArt.PorterAtlas));

    /// <summary>
    /// The two extra items have the same type and are told apart here by their icon and by the
    /// field they go into.
    /// </summary>
    public static Widget Storage(StoragePop view)
    {
        view.iconAtlas = new(VillageContent.IconFolder);
        return Stacked(
            view,
            Title("仓储中心"),
            CurrentStage(
                view,
                256,
                out view.storageIcon,
                Capacity(
                        "常规容量",
                        Theme.Confirm,
                        out view.txtCurrentSpace,
                        out view.txtCurrentSpaceAdd,
                        out view.currSpacePro
                    )
                    .At(FiguresX, 32),
                Capacity(
                        "挽回容量",
                        Theme.Neutral,
                        out view.txtCurrentSavedSpace,
                        out view.txtCurrentSavedSpaceAdd,
                        out view.currSpaceSavedPro
                    )
                    .At(FiguresX, -52)
            ),
            Rescue(view),
            NextStage(view, Gain(0, out view.txtNextSpace), Gain(1, out view.txtNextSavedSpace)),
            Property(ExtraUpgradeItemType.Storage, StatIcons.Crates, out view.extraItem1),
            Property(ExtraUpgradeItemType.Storage, StatIcons.Sack, out view.extraItem2)
        );
    }

    /// <summary>
    /// The speed and count sprites are used twice, for a figure and for the extra upgrade that
    /// raises it, so the player can match the two by their picture. The three extra items share the
    /// given type.
    /// </summary>
    static Widget Haulage(
        HaulagePop view,
        string title,
        ExtraUpgradeItemType type,
        Sprite speed,
        Sprite count,
        out Image icon
    ) =>
        Stacked(
            view,
            Title(title),
            CurrentStage(
                view,
                248,
                out icon,
                Figures(0, "容量", StatIcons.Basket, out view.txtCurrentSpace, out view.txtCurrentAddSpace),
                Figures(1, "速度", speed, out view.txtCurrentSpeed, out view.txtCurrentAddSpeed),
                Figures(2, "数量", count, out view.txtCurrentCount, out view.txtCurrentAddCount)
            ),
            NextStage(
                view,
                Gain(0, out view.txtNextSpace),
                Gain(1, out view.txtNextSpeed),
                Gain(2, out view.txtNextCount)
            ),
            Property(type, StatIcons.Basket, out view.extraSpaceItem),
            Property(type, speed, out view.extraSpeedItem),
            Property(type, count, out view.extraCountItem)
        );

    /// <summary>
    /// The figures come with their places already set, measured from the middle of the inset, and
    /// are added as they are. A change of height therefore moves them against the title and the
    /// level, which hang from the top.
    /// </summary>
    static Widget CurrentStage(FacilityPop view, float height, out Image icon, params IEnumerable<Widget> figures) =>
        Inset(
                Wide,
                height,
                [
                    Showcase(200, out icon),
                    Label("", 34).Line(232, 18, 256).Bind(out view.txtCurrentTitle),
                    Plate(Skins.Capsule(Theme.Amber), 104, 40, Caption("", 24).At(0, 2).Bind(out view.txtCurrentLv))
                        .Pin(Align.TopRight, -20, -20),
                    .. figures,
                ]
            )
            .Fading(out view.groupCurrStage);

    static Widget Figures(int line, string name, Sprite icon, out Text value, out Text bonus) =>
        Plate(
                Skins.Capsule(Theme.Cream),
                376,
                44,
                Picture(icon, 36).Pin(Align.Left, 10, 1),
                Label(name, 26, Theme.Tan).Pin(Align.Left, 56, 2),
                Label().Ending(FacilityPop.FiguresRight).Bind(out value),
                Label("", color: Theme.Gain).Ending(FacilityPop.FiguresRight).Bind(out bonus)
            )
            .At(FiguresX, 24 - 52 * line);

    /// <summary>
    /// The bar hangs below the 40 high group: it is 36 high with its middle at -36, so it reaches
    /// down to -54. The whole takes 74, which fits the 84 between the two capacities of the
    /// storage. The fill is bound from the bar, and the caption on the bar gets no field.
    /// </summary>
    static Widget Capacity(string name, Color color, out Text value, out Text bonus, out Slider fill) =>
        Group(
                "Capacity",
                Label(name, 26, Theme.Tan).Pin(Align.Left, 8, 2),
                Label().Ending(72).Bind(out value),
                Label("", color: Theme.Gain).Pin(Align.Left, 266, 2).Bind(out bonus),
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

    /// <summary>
    /// PanelKit has to be named in the call, because this method hides the imported one of the same
    /// name. The info line starts at 76, within the area of the gains, so a view can show text in
    /// one of the two but not in both without an overlap.
    /// </summary>
    static Widget NextStage(FacilityPop view, params Widget[] gains) =>
        PanelKit.NextStage(
            152,
            out view.groupNextStage,
            out view.groupMaxStage,
            Group("Gains", gains).Fill(),
            Label("", 28).Line(24, 20, 400).Bind(out view.txtNextStageTitle),
            Label("", 26, Theme.Tan).Line(24, 76, 400).Bind(out view.txtNextStageInfo),
            Buy(Caption("", 26).Bind(out view.txtUpgradeName), out view.btnUpgrade, out view.txtUpgradeCash)
        );

    /// <summary>
    /// Fills a column downwards before starting the next, unlike the stats of the roster. Index 0
    /// stands at (24, 64), index 1 at (24, 98) and index 2 at (224, 64). The width of 196 keeps a
    /// long text 4 short of the second column.
    /// </summary>
    static Widget Gain(int index, out Text text) =>
        Label("", 24, Theme.Gain).Line(24 + 200 * (index / 2), 64 + 34 * (index % 2), 196).Bind(out text);

    /// <summary>
    /// The mark for the highest level stands at the right end, where the buy button is too. Both
    /// are built here and handed to the item, which has the choice between them.
    /// </summary>
    static Widget Property(ExtraUpgradeItemType type, Sprite icon, out ExtraUpgradeItem item)
    {
        // The out parameter must be assigned before the card is made, since the card takes the
        // item as a component and fills its fields.
        item = new() { itemType = type };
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
