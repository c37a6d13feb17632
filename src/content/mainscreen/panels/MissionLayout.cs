/*
 * Builds the mission panel in a single expression: a card with the mission's text and progress,
 * the reward, and a row of buttons. The out arguments fill the view's fields while the tree is
 * being built, so the view can use them only after Build has run.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;

namespace Strata.Content;

/// <summary>The panel of the current mission.</summary>
static class MissionLayout
{
    /// <summary>
    /// The card keeps margins of 24: the text starts at 24 + 128 + 24 = 176 and ends at 176 + 424 =
    /// 600, and the bar is Wide - 48 = 576. The check mark overlaps the icon's slot.
    /// </summary>
    public static Widget Build(MissionPop view) =>
        Stacked(
            view,
            Title("主线任务"),
            Card(
                Wide,
                224,
                Slot(Theme.Jade, 128, Picture(HudIcons.Scroll, 88)).Pin(Align.TopLeft, 24, -20),
                Body(424, 120, align: Align.Left, size: 28).Pin(Align.TopLeft, 176, -24).Bind(out view.txtMissionInfo),
                Bar(Theme.Confirm, Wide - 48, 44, Caption("", 26).Bind(out view.txtMissionPro))
                    .Pin(Align.Bottom, 0, 20)
                    .Bind(out view.missionProbar),
                Picture(Icons.Check, 72).Anchor(Align.TopLeft, 124, -120).Bind(out view.completedFlag)
            ),
            Inset(
                Wide,
                120,
                Row(
                    16,
                    Label("任务奖励", 28, Theme.Tan),
                    Picture(Icons.Coins, 80).Bind(out view.iconRewardMoney),
                    Caption("", 44, Theme.Gold).Bind(out view.txtRewardMoney)
                )
            ),
            Row(
                16,
                Button(Theme.Neutral, "前往", width: 280).Bind(out view.btnGo),
                Button(Theme.Confirm, "领取", width: 280).Bind(out view.btnClaim),
                Button(Theme.Violet, "跳过", width: 160).Bind(out view.btnDebugNext)
            )
        );
}
