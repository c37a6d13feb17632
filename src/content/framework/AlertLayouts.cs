/*
 * Builds three alerts as widget trees: a question with two buttons, a message with one, and a
 * question whose second button is a video button. The public methods make their buttons and hand
 * them to Alert, which adds the shared panel, title, speaker and speech bubble. Title, body and
 * button texts start empty and are bound to fields of the view, so the wording has to be set
 * through those.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The small alerts, in which a miner speaks the message, by daylight or in the cave.</summary>
sealed class AlertLayouts(Sprite panel, Sprite speaker)
{
    public static AlertLayouts Daylight { get; } = new(Skins.Panel, Illustrations.MinerOnGrass);
    public static AlertLayouts Cave { get; } = new(Skins.CavePanel, Illustrations.MinerInCave);

    public Widget Confirm(ConfirmPop view) =>
        Alert(
            view,
            Button(Theme.Neutral, "").Bind(out view.btnno).Bind(out view.txtNo),
            Button(Theme.Confirm, "").Bind(out view.btnyes).Bind(out view.txtYes)
        );

    public Widget Info(InfoAlertPop view) =>
        Alert(view, Button(Theme.Confirm, "", width: 280).Bind(out view.btnClose).Bind(out view.txtBtn));

    public Widget VideoConfirm(VideoConfirmPop view) =>
        Alert(
            view,
            Button(Theme.Neutral, "").Bind(out view.btnNo).Bind(out view.txtNo),
            VideoButton("", TavimoUtil.AdPosType.功能, "", width: 272).Bind(out view.btnVideo).Bind(out view.txtVideo)
        );

    /// <summary>
    /// The speaker spans 28 to 244 across the panel and the bubble 260 to 620 (656 - 36 - 360), so
    /// the tail on the bubble's left edge sits in a gap of 16. Change one of these sizes and the
    /// others must follow.
    /// </summary>
    Widget Alert(AlertPop view, params IEnumerable<Entity?> buttons) =>
        BarePop(
            view,
            Panel(
                panel,
                656,
                480,
                Title().Bind(out view.txtTitle),
                Picture(speaker, 216).Pin(Align.TopLeft, 28, -88),
                Plate(
                        Skins.Bubble,
                        360,
                        232,
                        Plate(Skins.BubbleTail, 44, 30).Anchor(Align.Left, -6, 0).Turned(0, 0, -90),
                        Body(312, 200).Bind(out view.txtInfo)
                    )
                    .Pin(Align.TopRight, -36, -80),
                Row(24, buttons).Anchor(Align.Bottom, 0, 88)
            )
        );
}
