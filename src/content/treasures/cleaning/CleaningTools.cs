/*
 * Makes the hammer, the brush and their particle effects for the cleaning screen. The effects are
 * variations on a few base settings, Cloud, Crumbs and Flash: each one copies a base and adds its
 * own amount, size and speed. KnockBurst is a template to be made anew, whereas the other tools
 * are built as parts of the layout. Hammer and dust are measured in world units and the brush in
 * canvas units, so CleaningLayout scales only the former.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The hammer, the brush, and the dust that they raise.</summary>
static class CleaningTools
{
    /// <summary>
    /// One step below the glitter of TreasureParts.Radiance and two below the pop's content, so
    /// that dust stays behind both.
    /// </summary>
    const int DustOrder = DrawOrder.PopFront - 2;

    /// <summary>
    /// Colours of the solid crumbs. The airborne dust takes the paler Dusts instead.
    /// </summary>
    static readonly Color[] Earths =
    [
        Palette.Soil,
        Palette.Soil.Darker(0.3f),
        Color.Hex(0xB88350),
        Color.Hex(0xD2A56C),
    ];
    static readonly Color[] Dusts = [Color.Hex(0xD9B787), Color.Hex(0xC49A66)];

    /// <summary>In world units, with the grip at the origin and the face towards +Z.</summary>
    static readonly Lazy<Shape> HammerShape = new(() =>
        Shape.Group(
            Shape.Limb((0, -1, 0), (0, 7.1, 0), 0.42, 0.34, sides: 12).Paint(Coat.Satin(0xD99A55)),
            Shape.Cylinder(0.52, 2.8, bevel: 0.15).At(0, 0.5, 0).Paint(Coat.Satin(0xD9482F)),
            Shape.Torus(0.5, 0.12).At(0, 0.5, 0).Row(2, 0, 2.6).Paint(Coat.Gold),
            Shape.Box(1.6, 1.7, 2.2, 0.25).At(0, 6, 0).Paint(Coat.Steel),
            Shape.Cone(0.7, 1, 1.2, bevel: 0.15).Turned(90, 0, 0).At(0, 6, 1.6).Paint(Coat.Silver),
            Shape.Cone(0.85, 0.12, 2.2, sides: 8).Turned(-100, 0, 0).At(0, 5.8, -2.1).Paint(Coat.Steel)
        )
    );

    /// <summary>It lands at 0.12 s, when the clods break, and is put away if no other blow follows.</summary>
    static readonly AnimationClip Swing = AnimationClip
        .Once("Knock", 1)
        .Turn(
            "Arm/Grip",
            (0, -42, 0, 0),
            (0.03f, -50, 0, 0),
            (0.12f, 0, 0, 0, Ease.InCubic),
            (0.36f, -34, 0, 0, Ease.OutCubic)
        )
        .Scale("Arm/Grip", (0, 1, 1, 1), (0.8f, 1, 1, 1), (1, 0, 0, 0, Ease.InCubic));

    /// <summary>A soft brush whose tip is at the bottom middle.</summary>
    static readonly Sprite BrushPicture = Art.Sprite(
        140,
        320,
        pen =>
            pen.Solid("M58 20Q70 4 82 20Q90 60 82 120Q82 150 106 166V184H34V166Q58 150 58 120Q50 60 58 20Z", Theme.Red)
                .Fill(Figure.Circle(70, 34, 6), Theme.Brown)
                .Solid(
                    "M34 208H106Q128 256 126 300L112 310L98 304L84 314L70 306L56 314L42 304L28 310L14 300Q12 256 34 208Z",
                    Color.Hex(0xFBE6B4)
                )
                .Line("M48 226Q38 264 40 294M70 226V296M92 226Q102 264 100 294", Color.Hex(0xD9B06A), 3)
                .Solid(Figure.Box(28, 176, 84, 38, 8), Theme.Gold)
                .Line("M32 196H108", Color.Hex(0xE8961A), 3)
    );

    /// <summary>
    /// The empty path means the node that carries the animator, here the brush picture and not the
    /// tip that is dragged.
    /// </summary>
    static readonly AnimationClip Sweep = AnimationClip.Looping("Sweep", 0.28f).Swing("", new(0, 0, 9));

    /// <summary>
    /// The factory reads Crumbs, and with it the Crumb texture, which is initialised further down.
    /// It must therefore not run while the static members are still being set.
    /// </summary>
    public static Template KnockBurst { get; } =
        new(
            "KnockBurst",
            () =>
                new Node(
                    "",
                    TreasureParts.Effect(Cloud with { Burst = 12, Size = (1.8f, 3.4f), Speed = (3, 11) }, DustOrder),
                    TreasureParts.Effect(Crumbs with { Burst = 30, Size = (0.25f, 0.8f), Speed = (7, 24) }, DustOrder),
                    TreasureParts.Effect(Flash, DustOrder)
                ).OnLayer(Layers.UI)
        );

    /// <summary>
    /// Drawn in white, so that the colours of the particles alone tint it.
    /// </summary>
    static Texture Crumb { get; } =
        Art.Texture(32, 32, pen => pen.Solid("M4 13L14 3L27 7L29 21L18 29L7 26Z", Color.White, outline: 0, lip: 6));

    /// <summary>
    /// Soft dust that slows down, swells and fades. It sets no amount, size or speed; whoever
    /// copies it supplies them. World space leaves the dust where it was raised when the tool moves
    /// on.
    /// </summary>
    static ParticleSettings Cloud =>
        new()
        {
            Lifetime = (0.45f, 0.85f),
            Drag = 4,
            Gravity = 2,
            SizeOverLife = [0.4f, 0.9f, 1.2f],
            AlphaOverLife = [0.75f, 0.4f, 0],
            Colors = Dusts,
            WorldSpace = true,
        };

    /// <summary>
    /// Heavy grains under strong gravity, spinning either way. The repeated ones in the alpha keep
    /// them solid for most of their fall, before they fade at the end. Amount, size and speed are
    /// left to the copies, as in Cloud.
    /// </summary>
    static ParticleSettings Crumbs =>
        new()
        {
            Lifetime = (0.6f, 1.1f),
            Gravity = 48,
            Spin = (-400, 400),
            AlphaOverLife = [1, 1, 1, 0],
            Colors = Earths,
            Texture = Crumb,
            WorldSpace = true,
        };

    /// <summary>
    /// Complete as it stands: one motionless spark that lasts 0.14 s and marks the blow.
    /// </summary>
    static ParticleSettings Flash =>
        new()
        {
            Burst = 1,
            Lifetime = 0.14f,
            Speed = 0,
            Size = 7,
            SizeOverLife = [0.6f, 1],
            Colors = [Theme.Gold.Lighter(0.7f)],
            Texture = ParticleTextures.Spark,
        };

    /// <summary>It strikes its own origin from behind. The arm is turned aside, so that the blow is seen in profile.</summary>
    public static Node Hammer() =>
        new(
            "Hammer",
            new Animator(Swing),
            new Node("Arm", HammerShape.Value.Node("Grip").At(0, -6, -2.2f)).Turned(-12, -58, 0)
        );

    /// <summary>A pad over the whole screen: the brush comes to wherever it is pressed.</summary>
    public static Widget Brush(float restY)
    {
        // The 140 by 320 picture is shown at 112 by 256, which is 0.8 of its size on both sides,
        // so it is not distorted. A change to one size must keep that ratio.
        var picture = Plate(BrushPicture, 112, 256)
            .Pin(Align.Bottom, 0, -24)
            .With(new Animator(Sweep))
            .Turned(0, 0, -32);
        // The pivot at 0.08 of the height, about 20 units from the bottom, puts the bristles and
        // not the middle of the picture on the tip's origin. Tilt and sweep then turn about the
        // point that cleans. restY sets only where the tip lies before it is dragged.
        var tip = Group("Tip", picture.Do(it => it.Pivot = new(0.5f, 0.08f)).At(0, 0)).At(0, restY);
        var pad = Block().Named("Brush").With(tip);
        // The pad takes the press while the tip moves, with the pad as its parent during the drag.
        return pad.With(
            new UGUIDrag
            {
                dragTarget = tip,
                dragingParentNode = pad,
                isDragOriginPoint = true,
            }
        );
    }

    /// <summary>What falls from the bristles during a stroke.</summary>
    public static Node BrushDust() =>
        new(
            "BrushDust",
            TreasureParts.Effect(
                Cloud with
                {
                    Looping = true,
                    Rate = 16,
                    Size = (1.2f, 2.2f),
                    Speed = (1, 4),
                },
                DustOrder
            ),
            TreasureParts.Effect(
                Crumbs with
                {
                    Looping = true,
                    Rate = 70,
                    Radius = (0, 1.2f),
                    Size = (0.14f, 0.4f),
                    Speed = (1, 7),
                },
                DustOrder
            )
        );

    /// <summary>
    /// A single burst of 6 for a tap, without looping, unlike BrushDust, which keeps emitting for
    /// as long as it plays.
    /// </summary>
    public static Node BrushPuff() =>
        new(
            "BrushPuff",
            TreasureParts.Effect(Cloud with { Burst = 6, Size = (1.4f, 2.4f), Speed = (2, 6) }, DustOrder)
        );
}
