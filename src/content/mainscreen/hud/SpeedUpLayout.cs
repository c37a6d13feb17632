/*
 * Draws the speed-up's dial in code and builds the two widgets that work it. Build makes one
 * SpeedGauge, puts it on the page inside page.speedUp, and passes it to Manual and VideoOffer,
 * which store their moving parts in its fields. The gauge is therefore fully bound only after both
 * have run. The sprites are static, so they are shared by whatever pages are built.
 */
using static Strata.Content.Figure;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The speed-up: a dial over the button to hold, and beside them the offer of a video.</summary>
public static class SpeedUpLayout
{
    /// <summary>The needle is drawn upright, and turned this far to the left at rest.</summary>
    const float NeedleLean = 76;

    /// <summary>
    /// Must stay above Sparks: static fields are set in the order they are written, and Sparks
    /// reads this one.
    /// </summary>
    static readonly Color Orange = Color.Hex(0xF58A2E);

    /// <summary>
    /// Two arcs of radius 73 around (100, 98) make the track: 27 wide in brown, then 20 wide on
    /// top, which leaves a rim of 3.5 on both sides. The seven marks stand 25 degrees apart from
    /// -75 to 75, and the last two, at 50 and 75, are red.
    /// </summary>
    static readonly Sprite Dial = Art.Sprite(
        200,
        128,
        pen =>
            pen.Solid(Circle(100, 100, 95) & Box(0, 0, 200, 124), Theme.Cream, lip: 4)
                .Line("M27 98A73 73 0 0 1 173 98", Theme.Brown, 27)
                .Line("M27 98A73 73 0 0 1 173 98", Color.Hex(0x86603A), 20)
                .Repeat(
                    7,
                    (_, i) =>
                        pen.Line(((Figure)"M100 48V55").Turned(25 * (i - 3), 100, 98), i > 4 ? Theme.Red : Theme.Tan, 4)
                )
    );

    /// <summary>
    /// Has the radius and width of the dial's track. Placed at 90 and the dial at 88, their arcs
    /// share a centre at height 54: 90 + 47 - 83 and 88 + 64 - 98.
    /// </summary>
    static readonly Sprite Energy = Art.Sprite(
        166,
        94,
        pen => pen.Solid(Stroke("M10 83A73 73 0 0 1 156 83", 20), Theme.Gold, outline: 0, lip: 3)
    );

    /// <summary>
    /// The hub sits at (16, 64), the middle of the sprite, so turning the plate about its middle
    /// turns the needle on its hub. The lower half is left empty for that.
    /// </summary>
    static readonly Sprite Needle = Art.Sprite(
        32,
        128,
        pen => pen.Solid("M16 8L23 64H9Z", Theme.Red, 3, 0).Solid(Circle(16, 64, 10), Theme.Gold, 3, 3)
    );

    /// <summary>
    /// The nine red tongues stand at -80 to 80 degrees. The eight gold ones, at -70 to 70, fall in
    /// the gaps between them and are drawn later, so they lie on top.
    /// </summary>
    static readonly Sprite Blaze = Art.Sprite(
        280,
        190,
        pen =>
            pen.Glow(140, 120, 70, Theme.Gold, Theme.Gold)
                .Repeat(9, (_, i) => Tongue(pen, 20 * (i - 4), 142 - 7 * Math.Abs(i - 4), Theme.Red))
                .Repeat(8, (_, i) => Tongue(pen, 20 * (i - 3.5), 126 - 3 * Math.Abs(i - 3.5), Theme.Gold))
    );

    static readonly ParticleSettings Sparks = new()
    {
        Looping = true,
        Rate = 28,
        Flat = true,
        Cone = 75,
        Radius = 90,
        Speed = (90, 220),
        Lifetime = (0.3f, 0.6f),
        Size = (14, 30),
        Colors = [Theme.Gold, Color.White, Orange],
        Texture = ParticleTextures.Spark,
    };

    /// <summary>Gives the page its speed-up, and returns the two widgets for its bottom edge.</summary>
    public static Widget[] Build(DigHud page)
    {
        var gauge = new SpeedGauge();
        // The offer stands 112 + 2 * 16 = 144 from the right edge, which clears the button in the
        // corner and leaves a margin on both sides of it.
        return
        [
            // Tall enough to take its sparks off the screen with it.
            Group("SpeedUp", page.speedUp = new() { gauge = gauge }, Manual(gauge))
                .Sized(208, 360)
                .Pin(Align.Bottom, 0, DigHudLayout.Foot - 4),
            VideoOffer(gauge)
                .Dock(Align.BottomRight, -DigHudLayout.ButtonSize - 2 * DigHudLayout.Margin, DigHudLayout.Foot),
        ];
    }

    /// <summary>
    /// Draws a flame pointing up from (140, 150), turned by the given degrees. The longest reach,
    /// 142, ends 8 below the top of the 190 high sprite, so there is little room for more.
    /// </summary>
    static void Tongue(Pen pen, double degrees, double reach, Color color) =>
        pen.Placed(140, 150, 1, degrees, it => it.Fill($"M-24 -70Q-26 -104 4 {-reach}Q6 -108 24 -96V-70Z", color));

    /// <summary>
    /// The children go from back to front: fire, dial, energy, needle, button, sparks. The lean is
    /// on the axle and the rest angle on the needle inside it, so the gauge can turn its pointer
    /// without counting in the lean. The energy plate is bound before its Do, which reads the bound
    /// field.
    /// </summary>
    static Widget Manual(SpeedGauge gauge) =>
        Group(
                "Manual",
                gauge,
                Plate(Blaze, 280, 190).At(0, 109).Bind(out gauge._manualAccBgFire),
                Plate(Dial, 200, 128).At(0, 88),
                Plate(Energy, 166, 94)
                    .At(0, 90)
                    .Bind(out gauge._manualAccProgress)
                    .Do(_ => gauge._manualAccProgress.FillMode = FillMode.LeftToRight),
                Group(
                        "Axle",
                        Group(
                                "Needle",
                                Plate(Skins.Glow, 56, 110).At(0, 30).Bind(out gauge._manualAccPointerFire),
                                Plate(Needle, 32, 128)
                            )
                            .Turned(0, 0, SpeedGauge.RestAngle)
                            .Bind(out gauge._manualAccPointer)
                    )
                    .At(0, 58)
                    .Turned(0, 0, NeedleLean),
                HoldButton().Bind(out gauge._btnManualAcc),
                new Node("Sparks", new ParticleSystem(Sparks)).At(0, 56, 10).Bind(out gauge._manualAccParticle)
            )
            .Anchor(Align.Bottom, 0, 44);

    /// <summary>A press on the dial counts too.</summary>
    static Widget HoldButton() =>
        RowButton(Orange, 212, 96, Picture(Icons.Bolt, 48), Caption("加速", 36))
            .With(Group("Dial", new Empty4Raycast()).Sized(168, 96).At(0, 92))
            .At(0, SpeedGauge.RaisedY)
            .Do(button => button.Get<ButtonEffect>().enableScaleEffect = false);

    static Widget VideoOffer(SpeedGauge gauge) =>
        Button(
                Theme.Video,
                DigHudLayout.ButtonSize,
                DigHudLayout.ButtonSize,
                Picture(Icons.Video, 40).Anchor(Align.TopLeft, 14, -8),
                Picture(HudIcons.Rocket, 72).At(2, 12),
                Caption("超级加速", 24).Anchor(Align.Bottom, 0, 14).Bind(out gauge._videoAccText)
            )
            .Bind(out gauge._btnVideoAcc);
}
