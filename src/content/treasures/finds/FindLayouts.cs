using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The pops of the finds that need no cleaning. Their model turns a little above the middle of the screen.</summary>
static class FindLayouts
{
    /// <summary>For a model's template. The pop adds half a turn, and then its spin brings the front round at once.</summary>
    public const float Yaw = 140;

    const float ModelY = 36;

    public static Widget OnlySale(OnlySaleTreasurePop view) =>
        Find(
            view,
            Theme.Gold,
            Panel(
                    Skins.Panel,
                    608,
                    208,
                    Body(512, 80).At(0, 36).With(new Typewriter()).Bind(out view.txtDes),
                    Row(8, Label("价值", color: Theme.Tan), Price(Label("", Theme.TitleType).Bind(out view.txtValue)))
                        .At(0, -44)
                )
                .At(0, -320)
                .Bind(out view.valueBar),
            Button(Theme.Confirm, "卖出").At(-168, -512).Bind(out view.btnSell),
            VideoButton($"{OnlySaleTreasurePopCtr.VideoFactor}倍卖出", TavimoUtil.AdPosType.资源, "宝物三倍卖出", 304)
                .At(136, -512)
                .Bind(out view.btnVideo)
        );

    public static Widget Fragment(DiggedFragmentPop view) =>
        Find(
            view,
            Theme.Jade,
            Caption("集齐全部碎片，就能拼出一件遗迹").At(0, -320),
            Button(Theme.Confirm, "收下", width: 304).At(0, -432).Bind(out view.btnCollect)
        );

    static Widget Find(SmallFindPop view, Color light, params IEnumerable<Entity?> contents) =>
        Group(
                "FindPop",
                view,
                Mask().Bind(out view.mask),
                UIRootLayout.Sheet(
                    "Content",
                    DrawOrder.PopFront,
                    [
                        TreasureParts.Radiance(light, sparks: 8).At(0, ModelY, 0).Bind(out view.showParticle),
                        Title(width: 520).Anchor(Align.Center, 0, 400).Bind(out view.title),
                        .. contents,
                    ]
                )
            )
            .Fill();
}
