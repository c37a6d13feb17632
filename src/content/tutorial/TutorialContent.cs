/*
 * Registers the templates for two speech bubbles and the circling finger under their UIPaths keys.
 * Both bubbles get their body from Speech and bind its parts to their view.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The tutorial's bubbles, and its hint for the brush.</summary>
public sealed class TutorialContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        // A new view for each bubble built, since the layout writes its widgets into the view's
        // fields.
        catalog.Template(UIPaths.MinerGuideBubble, () => MinerBubble(new()));
        catalog.Template(UIPaths.AccEnergyBubble, () => EnergyBubble(new()));
        catalog.Template(UIPaths.CircleFinger, Fingers.Circling);
    }

    static Widget MinerBubble(MinerGuideBubble view) =>
        Group(
            "MinerGuideBubble",
            view,
            Speech(400, Label("", 26).Boxed(352, 40, Align.Left).At(4, 2).Bind(out view.content)).Bind(out view.img)
        );

    /// <summary>
    /// Speech has put the pivot at the bubble's foot, so the -72 sets the foot, not the middle, 72
    /// below the origin.
    /// </summary>
    static Widget EnergyBubble(GuideAccEnergyBubble view) =>
        Group(
            "AccEnergyBubble",
            view,
            Speech(456, Label("能量用完啦，歇一会儿就能恢复", 28).At(0, 2).Bind(out view.text))
                .At(0, -72)
                .Bind(out view.bg)
        );

    /// <summary>Grows from the middle of its foot.</summary>
    static Widget Speech(float width, Widget words) =>
        Plate(Skins.Bubble, width, 80, Plate(Skins.BubbleTail, 44, 30).Anchor(Align.Bottom, 0, -6), words)
            .Do(bubble => bubble.Pivot = Align.Bottom.Share());
}
