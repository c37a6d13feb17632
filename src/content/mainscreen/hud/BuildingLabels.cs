/*
 * Builds a speech-bubble tag for each of five buildings and binds it to a field of the page
 * controller. Tag makes the bubble and places it above its plot, turned to the camera's angles.
 * The storage and hall tags also carry a gauge or a price, whose methods fill the fields of a new
 * info object as they build.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The name tags that float over the village's buildings.</summary>
public static class BuildingLabels
{
    /// <summary>World units to a canvas unit, for tags of their natural size in the surface view.</summary>
    const float Scale = 0.037f;

    /// <summary>In world coordinates.</summary>
    public static Node[] Build(MainPageCtr page) =>
        [
            Tag(page, "text_lift", "升降机", SitePlan.LiftHead).Bind(out page.ElevatorUI),
            Tag(page, "text_transportation", "运输队", SitePlan.Depot).Bind(out page.TransportUI),
            Tag(page, "text_factory", "建材公司", SitePlan.Factory).Bind(out page.FactoryUI),
            Tag(page, "text_warehouse", "仓储中心", SitePlan.Storage, aside: -1.2f)
                .With(StorageGauge(new()))
                .Bind(out page.StorageUI),
            Tag(page, "text_gallery", "展览馆", SitePlan.Hall).With(HallIncome(new())).Bind(out page.ExhibitionHallUI),
        ];

    /// <param name="aside">How far to the right of its plot it floats, to stay inside the dig view.</param>
    static Widget Tag(MainPageCtr page, string name, string words, Plot plot, float aside = 0)
    {
        // One object goes both to the plate and to ClearOfHud, so the two work on the same group.
        var group = new CanvasGroup();
        // Allows 26 units a character, the label's type size, plus 32 for the margins: three
        // characters give 110.
        return Plate(
                Skins.Bubble,
                26 * words.Length + 32,
                56,
                new Canvas { SortingOrder = 1, DepthTested = false },
                group,
                new ClearOfHud { hud = page, group = group },
                RedDot().At(-6, -6),
                Plate(Skins.BubbleTail, 30, 20).Anchor(Align.Bottom, 0, -2),
                Label(words, 26).At(0, 2)
            )
            .Named(name)
            .Scaled(Scale)
            .At(plot.Above + SitePlan.OnGround(aside, 0))
            .Do(tag => tag.LocalEuler = SitePlan.CameraAngles);
    }

    /// <summary>
    /// The assignment to info.canvas is itself an argument, so the bar receives the very canvas
    /// that info keeps. The out bindings fill txtValue, overflow and progressbar in the same way.
    /// </summary>
    static Widget StorageGauge(MainStorageInfo info) =>
        Bar(
                Theme.Gold,
                152,
                36,
                info,
                info.canvas = new(),
                Caption("", Theme.SmallType).Boxed(144, 32).Bind(out info.txtValue),
                Plate(Skins.Button(Theme.Red), 104, 64, Caption("爆仓", 26).At(0, FaceLift))
                    .At(0, 46)
                    .Bind(out info.overflow)
            )
            .Anchor(Align.Top, 0, 28)
            .Bind(out info.progressbar);

    static Widget HallIncome(MainExhibitionHallInfo info) =>
        Pill(176, 44, info, info.canvas = new(), Price(Caption("", 24).Bind(out info.txtMoney)))
            .Anchor(Align.Top, 0, 34);
}
