/*
 * Builds the two screens shown when a miner is hired. Reveal shows his name and four stats under
 * turning rays, and Greeting lays a dialog box over a mask. Both store the parts that change in
 * the fields of the view they are given, and leave the texts of the miner himself empty for it to
 * fill.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;

namespace Strata.Content;

/// <summary>The reveal of a new miner, and his greeting. Each puts his figure in just above its first child.</summary>
static class HiringLayouts
{
    public static Widget Reveal(HireNewMinerPop view)
    {
        (view.scale, view.offset) = (0.95f, new(0, 150));
        // The rays have to stay first in this group: the miner's figure goes in just above the
        // first child, so it stands before the rays and behind the title and the plates.
        return BarePop(
            view,
            Group(
                "Reveal",
                Picture(Skins.Rays, 900).Tinted(Theme.Gold).With(new Spinner()).At(0, 160),
                Title("新伙伴加入", width: 520).Anchor(Align.Center, 0, 480).Bind(out view.titleBar),
                Plate(
                        Skins.Button(Theme.Neutral),
                        480,
                        104,
                        Row(
                                16,
                                Caption("", 44).Bind(out view.txtName),
                                Caption("", 28, Theme.Cream).Bind(out view.txtAlias)
                            )
                            .At(0, FaceLift)
                    )
                    .At(0, -130)
                    .Fading(out view.nameBar),
                Plate(
                        Skins.Bubble,
                        656,
                        184,
                        Row(
                            8,
                            Stat(0, out view.txtVal1),
                            Stat(1, out view.txtVal2),
                            Stat(2, out view.txtVal3),
                            Stat(3, out view.txtVal4)
                        )
                    )
                    .At(0, -288)
                    .Fading(out view.propertyBar),
                Button(Theme.Confirm, "太好了", width: 280).At(0, -464).Bind(out view.btnClose)
            )
        );
    }

    /// <summary>
    /// The mask comes first, so that the figure lands between it and the dialog box. The dialog is
    /// created in the call itself, so the view and the box share one object.
    /// </summary>
    public static Widget Greeting(MinerHireDialogPop view) =>
        Group("Greeting", view, Mask().Bind(out view.mask), DialogLayout.Box(view.dialog = new())).Fill();

    /// <summary>
    /// The index picks both the picture and the name, so the two lists must keep the same order.
    /// Four columns of 144 with three gaps of 8 take 600 of the bubble's 656.
    /// </summary>
    static Widget Stat(int index, out Text value) =>
        Column(
                2,
                Picture(RosterLayout.StatPictures[index], 56),
                Label(MinerStat.All[index].Name, 24, Theme.Tan),
                Label("", 32).Bind(out value)
            )
            .Sized(144, 0);
}
