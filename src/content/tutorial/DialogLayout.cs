using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The dialog box of the tutorial and of a new miner's greeting.</summary>
public static class DialogLayout
{
    /// <summary>Covers the screen, so that a tap anywhere goes on; the box itself lies along the bottom.</summary>
    public static Widget Box(DialogPage page) =>
        Group(
                "Dialog",
                page,
                new CanvasGroup(),
                Panel(
                        Skins.Panel,
                        702,
                        256,
                        Plate(Skins.Button(Theme.Red), 232, 80, Caption("", 34).At(0, FaceLift).Bind(out page.NameText))
                            .Anchor(Align.TopLeft, 164, -6),
                        Body(600, 132, align: Align.TopLeft, size: 30).Pin(Align.Top, 0, -64).Bind(out page.LineText),
                        Row(4, Label("点击继续", Theme.SmallType, Theme.Tan), Picture(Icons.Next, 28))
                            .With(new Pulse(1.08f, 0.5f))
                            .Anchor(Align.BottomRight, -120, 44)
                            .Bind(out page.TouchText)
                    )
                    .Pin(Align.Bottom, 0, 48),
                Group("ScreenBtn", new Empty4Raycast(), page.ScreenBtn = new()).Fill()
            )
            .Fill();
}
