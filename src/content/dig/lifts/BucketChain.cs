/*
 * Builds a lift whose track is a closed loop of ten points: over the wheel, down one side, across
 * the bottom and up the other. The shapes share two pieces, Tower and Links, which are cut to
 * whole units of height so that lengths of shaft can be stacked. Build hands the shaft pieces and
 * the bucket to the lift as templates, and adds the head, the foot and the spinning wheel as
 * nodes.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The second lift: a timber tower under a tiled roof, with a great wheel and a chain of wooden buckets.</summary>
public static class BucketChain
{
    /// <summary>How far the chain's two sides are from the middle.</summary>
    const float Side = 0.95f;
    const float Sink = 0.5f;

    /// <summary>The height of the wheel's axle. Buckets hang on the chain above their points of the track.</summary>
    const float Axle = 1.35f;

    /// <summary>
    /// Both links fit in one unit of height, so copies set one unit apart carry on the chain. The
    /// upper one is scaled after it is moved, which puts it from 0.36 to 0.99.
    /// </summary>
    static readonly Shape Links = Group(
            Box(0.18, 0.4, 0.08, 0).At(Side, 0.25, 0),
            Box(0.08, 0.7, 0.14, 0).At(Side, 0.75, 0).Scaled(1, 0.9, 1)
        )
        .Pair()
        .Paint(Coat.Iron.Color.Darker(0.2f));

    static readonly Shape OneLayer = Tower(1) + Links;

    /// <summary>
    /// The brace is 2.1 long and leans 27 degrees, so it rises about 1.87 and stays within the two
    /// units. Its mirrored twin completes the cross.
    /// </summary>
    static readonly Shape TwoLayers = Group(
        Tower(2),
        Links,
        Links.At(0, 1, 0),
        Box(0.16, 2.1, 0.1, 0).Turned(0, 0, 27).Pair().At(0, 1, -0.3).Paint(Palette.Wood)
    );

    static readonly Shape Foot = Group(
        Box(3, 0.5, 3, 0.06).At(0, 0.05, 0).Paint(Palette.Stone),
        Box(0.46, 0.14, 2.7).Row(6, 0.47).At(0, 0.36, 0).Paint(Palette.Wood),
        Tower(1),
        Box(2.5, 0.9, 0.5).At(0, 0.85, -0.15).Paint(Palette.DarkWood),
        Box(0.2, 0.94, 0.54).At(0.85, 0.85, -0.15).Pair().Paint(Coat.Iron)
    );

    static readonly Shape Head = Group(
        Box(3.5, 0.3, 1.6).At(0, 0.15, -2.2).Paint(Palette.Stone),
        Group(Box(0.28, 3.3, 0.28).At(1.5, 1.65, -1.7), Box(0.28, 3.3, 0.28).At(0.6, 1.65, -0.45))
            .Pair()
            .Paint(Palette.Lacquer),
        Group(
                Box(3.5, 0.24, 0.24).At(0, 3.15, -0.45),
                Box(3.5, 0.24, 0.24).At(0, 3.15, -1.7),
                Box(0.22, 0.22, 2).At(1.5, 3.2, -0.9).Pair(),
                Box(1.6, 0.3, 0.3).At(0, Axle, -0.4),
                Box(0.26, 0.26, 1.8).At(0.6, 0.13, -1.1).Pair()
            )
            .Paint(Palette.DarkWood),
        Links,
        LiftParts.Canopy(3.7, 2.1, Palette.GreenTile).At(0, 3.3, -1.05),
        Pillow(0.42, 0.46, 0.42, 2, 10).At(1.65, 2.65, -0.2).Pair().Paint(Coat.Lamp(0xF4603C)),
        LiftParts.Chute(new(0, 2.2f, -0.5f), new(0, 1.3f, -4.3f), 1, Palette.Wood, Palette.DarkWood),
        Beam((0.45, 0, -3.8), (0.45, 1.4, -3.8), 0.18).Pair().Paint(Palette.DarkWood)
    );

    /// <summary>
    /// The radius is Side, so the rim meets the chain on both sides. The wheel is stood upright in
    /// the shape itself, because DigSpin overwrites the node's rotation on each update.
    /// </summary>
    static readonly Shape Wheel = LiftParts.Wheel(Side, 8, Palette.Straw, Coat.Iron);

    /// <summary>
    /// The vessel is scaled before it is moved, so its rim is at 0.72 * 1.2 + 0.25 = 1.114, and the
    /// heap starts just under it at 1.08.
    /// </summary>
    static readonly Template Bucket = LiftParts.Carrier(
        1,
        Group(
                Lathe(Curve.Line((0, 0), (0.38, 0), (0.5, 0.72), (0.43, 0.72), (0.35, 0.15), (0, 0.15)), 10)
                    .Faceted()
                    .Paint(Palette.Wood, Palette.Straw),
                Many(2, i => Torus(0.42 + 0.065 * i, 0.04, 10, 4).At(0, 0.18 + 0.4 * i, 0)).Paint(Coat.Iron),
                Box(0.24, 0.2, 0.3).At(0, 0.55, -0.5).Paint(Coat.Iron)
            )
            .Scaled(1.2)
            .At(0, 0.25, 0.72),
        LiftParts.Heap(0.5, Sink),
        new(0, 1.08f, 0.72f),
        Sink
    );

    public static Node Build()
    {
        var lift = new ElevatorType2
        {
            c = Bucket,
            MeterOneFrame = LiftParts.FramePiece(OneLayer),
            MeterTwoFrame = LiftParts.FramePiece(TwoLayers),
        };
        // Used downwards for one side and reversed for the other, which gives points 1 to 4 and 6
        // to 9, with the middle points 0 and 5 between them. LiftPictures picks 1 and 9 by number,
        // the top of each side, so a height added here would move its carriers.
        float[] side = [0.45f, -1, -1.01f, -2];
        return new(
            "BucketChain",
            lift,
            Head.Node("Head"),
            Wheel.Node("Wheel").With(new DigSpin(-120)).At(0, Axle, 0),
            Foot.Node("BaseFrame").Bind(out lift.BaseFrame),
            LiftParts.Track(
                lift,
                [
                    LiftParts.Point(0, 1.4f),
                    .. side.Select(y => LiftParts.Point(Side, y)),
                    LiftParts.Point(0, side[^1]),
                    .. side.Reverse().Select(y => LiftParts.Point(-Side, y)),
                ]
            )
        );
    }

    /// <summary>A length of the tower, standing on its origin.</summary>
    static Shape Tower(double height) =>
        Group(
            Box(0.26, height, 0.26, 0).At(0.6, height / 2, -0.45).Pair().Paint(Palette.DarkWood),
            Box(0.26, height, 0.26, 0).At(0.6, height / 2, -1.35).Pair().Paint(Palette.DarkWood),
            Box(1.1, height, 0.9, 0).At(0, height / 2, -0.95).Paint(Palette.DarkWood.Darker(0.3f)),
            Box(1.56, 0.2, 1.26, 0).At(0, height - 0.1, -0.9).Paint(Palette.Wood)
        );
}
