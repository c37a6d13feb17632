/*
 * Builds two trees of widgets: the page shown while a cave is explored, and the alert that asks
 * the player in. Both methods fill the object they are given as they go, since Bind hands each
 * widget that must be reached later to one of its fields. The pictures are static, so they are
 * made once and shared by whatever is built from them. EnergyBar serves both trees, while Stick
 * belongs to the page alone.
 */
using static Strata.Content.Figure;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The cave's HUD, and the alert at its mouth.</summary>
static class CaveLayouts
{
    /// <summary>
    /// Borrowed from the dig's HUD, so a change there moves the back button here too.
    /// </summary>
    const float Margin = DigHudLayout.Margin;
    /// <summary>
    /// How far the knob's middle may travel. At 88 it stays within the painted disc of 112, though
    /// the knob, 52 in radius, then overhangs the sprite by 20.
    /// </summary>
    const int StickRadius = 88;
    const int StickSize = 240;

    /// <summary>
    /// The drawing's centre, 120, is written out as half of StickSize, so the two must change
    /// together. One arrowhead is turned about it by 0, 90, 180 and 270 degrees.
    /// </summary>
    static readonly Sprite StickBase = Art.Sprite(
        StickSize,
        StickSize,
        pen =>
            pen.Fill(Circle(120, 120, 112), Theme.Shadow)
                .Line(Circle(120, 120, 112), Theme.Cream.WithAlpha(0.75f), 5)
                .Repeat(
                    4,
                    (each, i) =>
                        each.Fill(
                            ((Figure)"M120 24L133 40H107Z").Grown(3).Turned(90 * i, 120, 120),
                            Theme.Cream.WithAlpha(0.75f)
                        )
                )
    );

    /// <summary>
    /// The needle's halves share the edge from (56, 55) to (44, 43), whose middle, (50, 49), is the
    /// centre of the dial and of the pin that covers the joint.
    /// </summary>
    static readonly Sprite Compass = Icons.Draw(pen =>
        pen.Solid(Circle(50, 50, 44), Theme.Gold)
            .Solid(Circle(50, 49, 31), Theme.Cream, outline: 3, lip: 0)
            .Fill("M69 29L56 55L44 43Z", Theme.Red)
            .Fill("M31 69L56 55L44 43Z", Theme.Video)
            .Fill(Circle(50, 49, 4), Theme.Brown)
    );

    static readonly Sprite Depths = Art.Sprite(528, 256, PaintDepths);
    /// <summary>
    /// Taken from the same builders as the nodes in the scenes, so a change to either model shows
    /// in the alert as well.
    /// </summary>
    static readonly Sprite Mouth = Art.Picture(CaveMouth.Build, new(8, 190, 0));
    static readonly Sprite Hero = Art.Picture(Visitors.Hero, new(10, 205, 0));

    public static Widget Page(ExploreHoleMainPage page)
    {
        // These lists must be filled before the group below spreads them. The list and the tree
        // hold the same widgets, so what the page does to a list is seen on screen.
        page.leftUI =
        [
            RoundButton(Theme.Neutral, Icons.Back, 88).Pin(Align.TopLeft, Margin, -Margin + 4).Bind(out page.btnBack),
        ];
        page.topUI =
        [
            EnergyBar(288, Caption("", 26).Bind(out page.txtEnergyPro))
                .Pin(Align.Top, -56, -30)
                .Bind(out page.energyBar),
        ];
        page.bottomUI =
        [
            Pill(
                    400,
                    64,
                    Picture(Compass, 84).Anchor(Align.Left, 16),
                    Caption("", 30).Boxed(320, 48).At(24, 1).Bind(out page.txtRestTreasure)
                )
                .Pin(Align.Bottom, 8, 40),
        ];
        // The joystick and the coin bar are in none of the three lists, so anything done through
        // those passes them by.
        return Group(
            "MainPage",
            [
                page,
                Stick().Bind(out page.joystick),
                .. page.leftUI,
                .. page.topUI,
                .. page.bottomUI,
                DigHudLayout.CoinBar(Icons.Coin).Bind(out page.coinBar),
            ]
        );
    }

    /// <summary>
    /// Places are counted down from the top edge: the picture starts at 80 and is 256 high, so it
    /// ends at 336, and the rows follow at 372, 436 and 496.
    /// </summary>
    public static Widget EnterAlert(EnterHoleAlertPop view) =>
        Pop(
            view,
            608,
            688,
            Title("神秘洞穴"),
            CloseButton().Bind(out view.btnClose),
            Plate(Depths, 528, 256, Picture(Mouth, 248).At(64, 0), Picture(Hero, 192).At(-120, -24))
                .Pin(Align.Top, 0, -80),
            Label("体力充沛时，才能进洞寻宝").Anchor(Align.Top, 0, -372),
            EnergyBar(456, Caption("体力", 26)).Anchor(Align.Top, 16, -436).Bind(out view.energyBar),
            Row(
                    8,
                    Label("距离体力回满", 26, Theme.Tan).Bind(out view.txtEnergyInfo),
                    Label("", 26, Theme.Red).Bind(out view.txtEnergyTimer)
                )
                .Anchor(Align.Top, 0, -496),
            Button(Theme.Confirm, "进入洞穴").Anchor(Align.Bottom, -148, 96).Bind(out view.btnGo),
            VideoButton("恢复并进入", TavimoUtil.AdPosType.道具, "洞口立即恢复体力", width: 288)
                .Anchor(Align.Bottom, 128, 96)
                .Bind(out view.btnVideo)
        );

    /// <summary>
    /// The words come from the caller, who can thus bind them first. The bolt, 72 high on a bar of
    /// 44, sticks out by 14 above and below.
    /// </summary>
    static Widget EnergyBar(float width, Widget words) =>
        Bar(Theme.Confirm, width, 44, Picture(Icons.Bolt, 72).Anchor(Align.Left, -4), words);

    static Widget Stick()
    {
        // Made first because the same widget is both the plate's child and the handle that the
        // joystick moves. The whole stick starts hidden.
        var knob = Plate(Skins.RoundButton(Theme.Gold), 104, 104);
        return Plate(StickBase, StickSize, StickSize, knob, new Joystick { Handle = knob, Radius = StickRadius })
            .Named("Joystick")
            .Hidden();
    }

    static void PaintDepths(Pen pen)
    {
        // Inset by 4 on each side of the 528 by 256 sprite, which leaves room for the outline.
        var frame = Box(4, 4, 520, 248, 24);
        // Later fills cover earlier ones, from the far rock to the floor, and the frame clips
        // them, so they may run past its edge. The floor's oval is centred at y 268, below the
        // picture, so only its top shows. The glow comes after the rock to light it, behind the
        // hero, who is at about x 264 - 120 = 144.
        pen.Solid(frame, Color.Hex(0x4A4478), lip: 0)
            .Within(
                frame,
                inside =>
                    inside
                        .Fill("M0 70Q130 40 260 72T528 56V120Q400 140 260 116T0 130Z", Color.Hex(0x585290))
                        .Fill("M0 170Q140 150 280 176T528 160V256H0Z", Color.Hex(0x3B3760))
                        .Fill(
                            "M0 0H528V20L500 64L478 18L452 40L430 12H150L124 44L104 16L72 78L44 20L20 46L0 24Z",
                            Color.Hex(0x2C2848)
                        )
                        .Fill(Oval(264, 268, 340, 62), Color.Hex(0x7C76A8))
                        .Glow(170, 160, 150, Theme.Gold.WithAlpha(0.45f), Theme.Gold.WithAlpha(0))
                        .Placed(482, 226, 0.8, 8, TitleFinds.Crystals)
                        .Placed(40, 232, 0.55, -12, TitleFinds.Crystals)
            );
    }
}
