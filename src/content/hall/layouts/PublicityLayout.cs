/*
 * Builds the pop that offers a spell of higher income in return for a video, and ties its text and
 * buttons to HallPublicityPop. The {0} and {1} in the text are left as slots for the seconds and
 * the factor.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The pop that offers a publicity fever.</summary>
static class PublicityLayout
{
    /// <summary>
    /// Taken once and kept. Portraits count from 1, and odd places stand 0.9 further back, which
    /// makes two staggered rows: i = 3 is portrait 4 at x = 2.85, z = 0.9.
    /// </summary>
    static readonly Sprite Crowd = Art.Picture(
        () =>
            new(
                "Crowd",
                Enumerable
                    .Range(0, Visitors.TouristCount)
                    .Select(i => Visitors.TouristPortrait(i + 1).At(i * 0.95f, 0, 0.9f * (i % 2)).Turned(0, 205, 0))
            ),
        new(12, 0, 0),
        size: 512
    );

    /// <summary>
    /// videoMark is reached as the first child of the button's first child, so it depends on how
    /// VideoButton nests its contents.
    /// </summary>
    public static Widget Build(HallPublicityPop view) =>
        Pop(
            view,
            600,
            664,
            Title("宣传展览馆"),
            OfferLayouts.Showcase(
                Color.Hex(0xFFB48A),
                Picture(Crowd, 368).At(72, -32),
                Picture(HallIcons.LargeMegaphone, 144).At(-168, 68).With(new Pulse(1.08f, 0.5f))
            ),
            Body(
                    504,
                    96,
                    "打打广告，乡亲们都来捧场！\n<color=#D9482F>{0}秒</color>内展览收益变为<color=#D9482F>{1}倍</color>"
                )
                .Anchor(Align.Bottom, 0, 200)
                .Bind(out view.txtInfo),
            VideoButton("开始宣传", TavimoUtil.AdPosType.功能, "展厅宣传", width: 320)
                .Anchor(Align.Bottom, 0, 88)
                .Bind(out view.btnVideo)
                .Do(button => view.videoMark = button.Children[0].Children[0]),
            CloseButton().Bind(out view.btnClose)
        );
}
