/*
 * Builds a scene of its own from the Kit's widgets and a grid of sample shapes, with no save
 * behind it. Take puts a sample pop and a row of HUD buttons on one canvas and shoots them
 * together, then renders each entry of Shapes to a texture for a contact sheet. A new kind of
 * widget belongs in Sample or Hud, a new shape in Shapes.
 */
namespace Strata.Tools;

/// <summary>The parts from which everything else is made: one of each widget, and one of each kind of shape.</summary>
sealed class KitPage : IGalleryPage
{
    /// <summary>
    /// Adds nothing to StandardPop; it only gives Kit.Pop a view to build the sample on.
    /// </summary>
    sealed class SamplePop : StandardPop;

    public string Name => "kit";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Boot();
        // Made first because the canvas needs it. The boot names no scene, so the page supplies
        // its own camera and background.
        var camera = new Node("Camera").Spawn().Add(new Camera { Background = Palette.Grass });
        Kit.Group("Canvas", new Canvas { Camera = camera }, Sample(new()), Hud()).Spawn();
        // One step lets the new nodes be laid out and drawn before the picture.
        game.Step();
        gallery.Shot(game, "widgets");
        // Every shape is turned by the same angles, so that its top and sides show and the
        // pictures can be compared.
        gallery.Sheet(
            "shapes",
            Shapes().Select(it => (it.Name, Art.Picture(() => it.Shape.Node(), new(25, 35, 0)).Texture))
        );
    }

    /// <summary>
    /// Sits 24 above the bottom edge. The red dot is switched on by hand, since no game is running
    /// to do it.
    /// </summary>
    static Widget Hud() =>
        Kit.Row(
                16,
                Kit.HudButton(Icons.Pick, "矿工").With(Kit.RedDot().Do(dot => dot.Active = true)),
                Kit.HudButton(Icons.Gear, "设置"),
                Kit.Pill(240, 56, Kit.Price(Kit.Caption("9999.99万"))),
                Kit.RoundButton(Theme.Neutral, Icons.Back)
            )
            .Pin(Align.Bottom, 0, 24);

    /// <summary>
    /// Sizes are chosen to fit the 656 width of the pop: inset and card are 576 wide. In the card,
    /// the slot starts at 16 and ends at 128, and the label and bar both start at 144, one 24 above
    /// and the other 24 below the middle. The bar's value of 0.6 has to be kept in step with its
    /// "3/5" caption by hand. One switch is left as made and the other turned on.
    /// </summary>
    static Widget Sample(SamplePop view) =>
        Kit.Pop(
            view,
            656,
            960,
            Kit.Title("升级矿车"),
            Kit.CloseButton(),
            Kit.Column(
                    24,
                    Kit.Inset(
                        576,
                        120,
                        Kit.Body(528, 96, "古董仓库已经放满了，请先解锁更多空间！每件古董都值得一个好位置。")
                    ),
                    Kit.Card(
                        576,
                        144,
                        Kit.Slot(Theme.Violet, 112, Kit.Picture(Icons.Hammer, 80)).Pin(Align.Left, 16),
                        Kit.Label("挖掘力量").Pin(Align.Left, 144, 24),
                        Kit.Bar(Theme.Confirm, 208, 32, Kit.Caption("3/5", Theme.SmallType))
                            .Pin(Align.Left, 144, -24)
                            .Do(bar => bar.Get<Slider>().Value = 0.6f),
                        Kit.BuyButton(Kit.Caption("购买", 26), Kit.Caption("1.25万", 26)).Pin(Align.Right, -16)
                    ),
                    Icon(
                        Icons.Coins,
                        Icons.Crystal,
                        Icons.Check,
                        Icons.Plus,
                        Icons.Up,
                        Icons.Star,
                        Icons.Bolt,
                        Icons.Lock
                    ),
                    Kit.Row(
                        16,
                        Kit.Picture(Icons.Clock, 64),
                        Kit.Switch(),
                        Kit.Switch().Do(it => it.Get<Toggle>().IsOn = true)
                    ),
                    Kit.VideoButton("三倍领取", TavimoUtil.AdPosType.资源, "", 304),
                    Kit.Row(24, Kit.Button(Theme.Neutral, "取消"), Kit.Button(Theme.Confirm, "确定"))
                )
                .At(0, -16)
        );

    /// <summary>
    /// Eight icons of 64 with seven gaps of 8 take 568, just inside the 576 of the card above; a
    /// ninth would not fit.
    /// </summary>
    static Widget Icon(params Sprite[] icons) => Kit.Row(8, icons.Select(icon => Kit.Picture(icon, 64)));

    /// <summary>
    /// The names become the labels on the sheet. The tube's last argument is a taper that falls
    /// from 1 at the start through 0.6 halfway to 0.2 at the end. The extruded outline lists one
    /// half only, and Mirrored supplies the other.
    /// </summary>
    static (string Name, Shape Shape)[] Shapes() =>
        [
            ("Box", Shape.Box(1, 0.7, 0.8).Paint(Palette.Wood).Shaded()),
            ("Pillow", Shape.Pillow(1, 0.9, 0.9).Paint(Palette.Skin)),
            ("Cone", Shape.Cone(0.5, 0.3, 1, 20, 0.05).Paint(Coat.Bronze)),
            ("Torus", Shape.Torus(0.5, 0.2, 32, 16).Paint(Coat.Jade(0x7FD0A0))),
            (
                "Lathe",
                Shape
                    .Lathe(Curve.Through((0.3, 0), (0.55, 0.7), (0.2, 1.2), (0.3, 1.5), (0.1, 1.3)))
                    .Paint(Coat.Glaze(0x3F6FC4))
            ),
            (
                "Extrude",
                Shape
                    .Extrude(Curve.Line((0, 0), (1, 1), (0.4, 1), (0.4, 2), (0, 2)).Mirrored(), 0.5, 0.08)
                    .Paint(Coat.Gold)
            ),
            (
                "Tube",
                Shape
                    .Tube(
                        Spline.Through((0, 0, 0), (1, 0.5, 0), (0.8, 1.4, 0.4), (0, 1.5, 0)),
                        0.25,
                        12,
                        t => 1 - t * 0.8
                    )
                    .Paint(Palette.Lacquer)
            ),
            ("Rock", Shape.Rock(1, 3).Paint(Palette.Stone)),
            (
                "Clay",
                new Clay(0.2)
                    .Ball((0, 0, 0), 0.5)
                    .Ball((0, 0.7, 0), 0.35)
                    .Roll((0.15, 0.9, 0), 0.1, (0.3, 1.4, 0), 0.12)
                    .Paired()
                    .Fire(0.05)
                    .Paint(Coat.Glaze(0xF0E6D0))
            ),
        ];
}
