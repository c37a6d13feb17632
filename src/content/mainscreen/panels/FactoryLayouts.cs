/*
 * Builds the building material company's panel and the card that announces a new material. Factory
 * gives the view templates for tabs and rows, together with an empty tab row and an empty list to
 * put them in, so the materials themselves appear later. NewMaterial is a separate popup with its
 * own view. In both, the parts that change are bound to the view's fields, and the groups that can
 * fade are bound as well.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;

namespace Strata.Content;

/// <summary>The factory's panel, and the card of a new material.</summary>
static class FactoryLayouts
{
    /// <summary>
    /// Leaves 8 free on both sides of the list; the divider in MaterialRow is measured from it too.
    /// </summary>
    const float RowWidth = Wide - 16;

    public static Widget Factory(MatCompanyPop view)
    {
        view.iconAtlas = new(VillageContent.IconFolder);
        // The item is made inside the function, so a new row gets its own item with its own bound
        // fields.
        view.matItem = new("Material", () => MaterialRow(new()));
        // Passes the method itself, which runs when a tab is made from the template.
        view.tabBtn1 = new("Tab", Tab);
        return Stacked(
            view,
            Title("建材公司"),
            Inset(
                    Wide,
                    232,
                    Showcase(200, out view.companyIcon),
                    Label("", 34).Line(232, 20, 368).Bind(out view.txtCompanyName),
                    Label("", 26, Theme.Tan).Line(232, 72, 376).Bind(out view.txtCurrInfo),
                    BoostButton(view).Dock(Align.BottomRight, -12, 12)
                )
                .Fading(out view.groupCurrStage),
            NextStage(
                136,
                out view.groupNextStage,
                out view.groupMaxStage,
                Label().Line(24, 24, 400).Bind(out view.txtNextTitle),
                Label("", 24, Theme.Gain).Line(24, 72, 400).Bind(out view.txtNextInfo),
                Buy(Caption("升级", 26), out view.btnUpgrade, out view.txtUpgradeCash)
            ),
            Group(
                    "Materials",
                    Row(8).Pin(Align.TopLeft).Bind(out view.tabContainer),
                    Label("", 24, Theme.Tan).Pin(Align.TopRight, -8, -20).Bind(out view.txtFoundMat),
                    ScrollList(Wide, 464, Group("Rows").Sized(RowWidth, 0))
                        .Pin(Align.Bottom)
                        .Bind(out view.mapScrollView)
                )
                .Sized(Wide, 544)
                .Fading(out view.groupMats)
        );
    }

    /// <summary>
    /// The rays come before the picture so that they turn behind it, and the red badge comes after
    /// both so that it lies on top. The picture has no sprite and the title no text until the view
    /// sets them.
    /// </summary>
    public static Widget NewMaterial(NewMatFoundPop view) =>
        Pop(
            view,
            624,
            728,
            Title("发现新材料"),
            Picture(Skins.Rays, 440).Tinted(Theme.Gold).With(new Spinner()).Anchor(Align.Top, 0, -216),
            Picture(null, 224).Anchor(Align.Top, 0, -208).Bind(out view.icon),
            Plate(Skins.RoundButton(Theme.Red), 88, 88, Caption("新", 40).At(0, 5))
                .Anchor(Align.Top, 136, -128)
                .Turned(0, 0, -14)
                .Fading(out view.newFlag),
            Caption("", 48, Theme.Gold).Anchor(Align.Top, 0, -360).Bind(out view.txtTitle),
            Column(
                    16,
                    Row(16, Fact(Icons.Pick, out view.txtVal1), Fact(StatIcons.Basket, out view.txtVal2)),
                    Body(544, 72, size: 26).Bind(out view.txtInfo)
                )
                .Pin(Align.Top, 0, -416)
                .Fading(out view.groupInfo),
            Button(Theme.Confirm, "好的", width: 280).Anchor(Align.Bottom, 0, 88).Bind(out view.btnOK)
        );

    /// <summary>
    /// Two of these with the gap of 16 make 2 * 264 + 16 = 544, the width of the text below them,
    /// so a change to one width calls for a change to the other.
    /// </summary>
    static Widget Fact(Sprite icon, out Text words) =>
        Inset(264, 64, Row(8, Picture(icon, 40), Label("", 26).Bind(out words)));

    /// <summary>
    /// The stack layout keeps the picture and the words centred together however long the words
    /// get. Padding on one side moves centred content by half its size, so 2 * FaceLift shifts it
    /// by the one FaceLift that the tabs give their words.
    /// </summary>
    static Widget BoostButton(MatCompanyPop view) =>
        Button(
                Theme.Video,
                184,
                88,
                new StackLayout
                {
                    Axis = Axis.Horizontal,
                    Spacing = 8,
                    Align = Align.Center,
                    Padding = new(0, 2 * FaceLift, 0, 0),
                },
                Picture(Icons.Video, 48),
                Caption("启用", 24).Bind(out view.txtVideo)
            )
            .PlaysVideo(TavimoUtil.AdPosType.功能, "材料涨价")
            .Bind(out view.btnVideo);

    /// <summary>
    /// A tab has two faces: a label on the sand button, and a plate with its own caption that is
    /// stretched over it. Both texts have to be set for the tab to read the same with the plate
    /// shown or hidden. Nothing is bound here, so the order of the two children is what other code
    /// can go by. The height of 76 fits the 80 that the list leaves free above it, 544 - 464.
    /// </summary>
    static Widget Tab() =>
        Button(
            Theme.Sand,
            152,
            76,
            Label().At(0, FaceLift),
            Plate(Skins.Button(Theme.Neutral), 0, 0, Caption().At(0, FaceLift)).Fill()
        );

    static Widget MaterialRow(MatCompanyItem item) =>
        Group(
                "Material",
                item,
                Plate(null, RowWidth - 32, 2).Tinted(Theme.Sand.Darker(0.16f)).Pin(Align.Bottom),
                Picture(null, 104).Pin(Align.Left, 8).Bind(out item.icon),
                Label().Line(124, 12, 200).Bind(out item.txtTitle),
                Row(8, Label("售价", Theme.SmallType, Theme.Tan), Price(Label("", 26).Bind(out item.txtSellPrice)))
                    .Pin(Align.TopRight, -16, -12),
                Label("", Theme.SmallType, Theme.Tan).Line(124, 50, 472).Bind(out item.txtDes),
                Figure(Icons.Pick, "挖掘难度", out item.txtStrengthDivisor).Pin(Align.TopLeft, 124, -86),
                Figure(StatIcons.Basket, "占用空间", out item.txtSpaceUsagePerUnit).Pin(Align.TopLeft, 360, -86)
            )
            .Sized(RowWidth, MatCompanyPop.RowHeight)
            .Pin(Align.Top);

    /// <summary>
    /// The row places its parts one after another, so the value follows the name whatever the
    /// length of either. The red value starts empty and is the one part handed back.
    /// </summary>
    static Widget Figure(Sprite icon, string name, out Text value) =>
        Row(6, Picture(icon, 28), Label(name, Theme.SmallType), Label("", Theme.SmallType, Theme.Red).Bind(out value));
}
