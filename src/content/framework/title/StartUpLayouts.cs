/*
 * Composes the start-up overlays from one shared backdrop, and the notices from one shared frame.
 * Each builder takes a view object, adds it to the tree and binds the widgets it makes to that
 * object's fields, so those fields are filled only once the builder has run. Both notices pass
 * through Notice, which wraps Dialog with a mask and a block; Dialog also serves windows outside
 * this class.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The title screen, and the two notices that stand in front of it.</summary>
static class StartUpLayouts
{
    /// <summary>
    /// Drawn once and shared by all the glints, which differ only in place and in the delay of
    /// their pulse.
    /// </summary>
    static readonly Sprite Sparkle = Icons.Draw(pen =>
        pen.Glow(50, 50, 36, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0))
            .Fill(Figure.Star(50, 50, 48, 9, points: 4), Color.White)
    );

    /// <summary>Where the finds of the picture glint, from the middle of the screen.</summary>
    static readonly Vector2[] Glints =
    [
        new(-216, -132),
        new(280, -128),
        new(170, -318),
        new(52, -300),
        new(-256, -382),
        new(318, -414),
    ];

    /// <summary>
    /// The status text is a child of the bar and so moves with it. It is boxed at 700 by 72 and
    /// wraps, because a message may be too long for one line. The root is bound last, so
    /// launch.group belongs to the whole overlay and not to the bar, which has a CanvasGroup of its
    /// own.
    /// </summary>
    public static Node Launch(Launch launch) =>
        UIRootLayout
            .Overlay(
                CameraOrder.StartUp,
                new CanvasGroup(),
                TitleScreen(),
                Bar(
                        Theme.Gold,
                        560,
                        44,
                        new CanvasGroup(),
                        Caption("", 26)
                            .Boxed(700, 72, Align.Bottom)
                            .Do(status => status.Get<Text>().Wraps = true)
                            .Pin(Align.Top, 0, 80)
                            .Bind(out launch.txtProgress)
                    )
                    .Anchor(Align.Bottom, 0, 88)
                    .Bind(out launch.progress),
                Label("适度游戏益脑，沉迷游戏伤身", Theme.SmallType, Theme.Sand).Anchor(Align.Bottom, 0, 36),
                Button(
                        Theme.Confirm,
                        120,
                        112,
                        Caption("8+", 44).At(0, 20),
                        Caption("适龄提示", Theme.SmallType).At(0, -18)
                    )
                    .Pin(Align.TopRight, -16, -16)
                    .OnTap(launch.OnClickAdult)
            )
            .Named("Launch")
            .With(launch)
            .Bind(out launch.group);

    public static Node QuitScreen() => UIRootLayout.Overlay(CameraOrder.StartUp, TitleScreen(), QuitNotice(new()));

    /// <summary>
    /// Of the height of 600 Dialog leaves 360 for the hollow, 32 more than the body needs.
    /// </summary>
    public static Widget AgeNotice(AdultAlert view) =>
        Notice(view, 600, Title("适龄提示"), Body(544, 328, Publisher.AgeTip, Align.Left), "我知道了");

    /// <summary>
    /// The title is bound as well as the body, so the view can reword both. The texts here are what
    /// shows until it does.
    /// </summary>
    public static Widget QuitNotice(QuitAlertCtr view) =>
        Notice(
            view,
            440,
            Title("该休息啦").Bind(out view.txtTitle),
            Body(528, 160, "今天的游戏时间已经用完了。\n宝贝们会在土里等你，下次再来挖吧！"),
            "退出游戏"
        );

    /// <summary>
    /// The glints start at scale 0 and are left to their pulse to bring up. Each waits 0.23 longer
    /// than the one before, from 0 for the first to 1.15 for the sixth, so they don't flash
    /// together.
    /// </summary>
    static Widget TitleScreen() =>
        Plate(
                TitlePicture.Landscape,
                0,
                0,
                [
                    Picture(TitlePicture.Logo, 680).At(0, 392).With(new Pulse(1.03f, 1.4f)),
                    .. Glints.Select(
                        (at, i) =>
                            Picture(Sparkle, 56).At(at.X, at.Y).Scaled(0).With(new Pulse(1, 0.6f, delay: i * 0.23f))
                    ),
                ]
            )
            .Fill()
            .Solid();

    /// <summary>
    /// The order of the children is the order of drawing: the mask lies behind the dialog and the
    /// block in front of it. The view's fields are bound here for both kinds of notice, so a new
    /// kind needs only its own title, body and button text.
    /// </summary>
    static Widget Notice<T>(Notice<T> view, float height, Widget title, Widget body, string button)
        where T : Notice<T> =>
        Group(
                "Notice",
                view,
                Mask().Bind(out view.mask),
                Dialog(
                        height,
                        title,
                        body.Bind(out view.txtInfo),
                        Button(Theme.Confirm, button, width: 280).Bind(out view.btnClose)
                    )
                    .Bind(out view.container),
                Block().Bind(out view.block)
            )
            .Fill();

    /// <summary>A panel with a title, something to read in a hollow, and one button.</summary>
    public static Widget Dialog(float height, Widget title, Widget body, Widget button) =>
        Panel(
            Skins.Panel,
            656,
            height,
            title,
            Inset(584, height - 240, body).Pin(Align.Top, 0, -80),
            button.Anchor(Align.Bottom, 0, 88)
        );
}
