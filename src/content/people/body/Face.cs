/*
 * Builds a figure's bare head from a few chosen features, by laying flat painted shapes over an
 * egg. Head draws a cheek, eyebrow and freckles for one side and pairs them, then adds the eyes,
 * mouth, nose and ears; BothEyes and Lips pick their drawing by the enums. Flat shapes are stacked
 * in steps of Layer, so a new coat needs a height of its own among its neighbours. Person.Head
 * calls Head and adds hair and trinkets.
 */
namespace Strata.Content;

enum Eyes
{
    Round,
    Lashed,
    Wide,
    Smiling,
}

/// <summary>
/// A value without an arm of its own in Lips is drawn as Laugh.
/// </summary>
enum Mouth
{
    Smile,
    Laugh,
    Grin,
    BuckTeeth,
}

/// <summary>Someone's features, and the bare head that wears them.</summary>
sealed record Face(Eyes Eyes = Eyes.Round, Mouth Mouth = Mouth.Laugh)
{
    /// <summary>How far each coat of a drawing lies above the one before.</summary>
    const double Layer = 0.007;
    /// <summary>
    /// Half the distance between the eyes. The catch lights are spaced by twice this, 0.43, so they
    /// follow when it changes.
    /// </summary>
    const double EyeX = 0.215;
    const double EyeY = -0.03;

    static readonly Color Pupil = Color.Hex(0x24160F);
    static readonly Color Iris = Color.Hex(0x8A5226);
    static readonly Color Throat = Color.Hex(0x8C2B26);
    static readonly Coat Gleam = Coat.Lamp(0xFFFFFF);
    static readonly Coat Ivory = new(Color.White, new(Glow: 0.5f));

    public double Brow { get; init; } = 0.026;

    /// <summary>Positive is determined, negative is mild.</summary>
    public double Frown { get; init; }
    public double Nose { get; init; } = 0.06;
    /// <summary>
    /// Sets the place of the ears as well as their size: 0.11 centres them at 0.48 + 0.088 = 0.568,
    /// and 0.16 at 0.608.
    /// </summary>
    public double Ears { get; init; } = 0.11;
    public bool Freckled { get; init; }

    /// <summary>Brings the mouth out in front of a beard.</summary>
    public double MouthLift { get; init; }

    public Shape Head(Detail detail, Color skin, Color hair)
    {
        // A little glow keeps a face bright under its hat.
        var flesh = new Coat(skin, new(Glow: 0.22f));
        var rosy = flesh with { Color = Color.Lerp(skin, Color.Hex(0xFF6A5C), 0.5f) };
        var side = Shape.Group(
            detail.Spot(0.115, 0.08, rosy, flesh).At(0.335, -0.185, Layer / 2),
            Eyebrow(detail).Paint(hair),
            Freckled ? detail.Close(() => Freckles(detail, skin)) : null
        );
        var ear = Shape.Group(
            detail.Oval(Ears * 0.85, Ears, 0.055).Paint(flesh),
            detail.Close(() => detail.Oval(Ears * 0.45, Ears * 0.6, 0.03).At(0.015, 0, 0.035).Paint(rosy))
        );
        // MouthLift moves the mouth forward, and up by a fifth as much: 0.115 gives z 0.122 and y
        // -0.222 instead of 0.007 and -0.245.
        return Shape.Group(
            Egg.Head.Whole(detail).Paint(flesh),
            Egg.Head.Stick(
                Shape.Group(
                    side.Pair(),
                    BothEyes(detail),
                    Lips(detail).At(0, -0.245 + MouthLift / 5, Layer + MouthLift)
                )
            ),
            detail.Oval(Nose * 1.15, Nose * 0.9, Nose).At(0, -0.125, 0.495).Paint(Coat.Mix(flesh, rosy, 0.45f)),
            ear.Turned(0, 20, 0).At(0.48 + Ears * 0.8, -0.08, 0.03).Pair()
        );
    }

    static Shape Freckles(Detail detail, Color skin) =>
        Shape.Many(
            3,
            i => detail.Spot(0.011, 0.011, skin.Darker(0.35f)).At(0.28 + i * 0.045, -0.19 + i % 2 * 0.03, Layer)
        );

    /// <summary>
    /// A frown lowers the inner end by as much as it raises the outer one. At 0.045 they stand at
    /// 0.135 and 0.19, at -0.05 at 0.23 and 0.095.
    /// </summary>
    Shape Eyebrow(Detail detail) =>
        detail.Lock(Brow * 1.25, (0.125, 0.18 - Frown, 0.01), (0.225, 0.19, 0.015), (0.325, 0.145 + Frown, 0.01));

    Shape BothEyes(Detail detail)
    {
        if (Eyes == Eyes.Smiling)
            return detail
                .Cord(0.02, (-0.08, -0.03, 0), (-0.05, 0.015, 0), (0, 0.035, 0), (0.05, 0.015, 0), (0.08, -0.03, 0))
                .Paint(Pupil)
                .At(EyeX, EyeY, Layer)
                .Pair();

        var ball = Shape.Group(
            detail.Spot(0.078, 0.105, Pupil, sides: 10),
            detail.Close(() => detail.Spot(0.056, 0.046, Iris, Pupil).At(0, -0.048, Layer / 2))
        );
        // A wide eye shrinks its ball to three quarters, 0.0585 by 0.079, so that the white of 0.1
        // by 0.118 shows around it.
        var size = Eyes == Eyes.Wide ? 0.75 : 1;
        // From the back: white at 0, ball at one Layer, iris at one and a half. The catch lights
        // go on at two, and depth is left unscaled to keep these gaps.
        var eye = Shape.Group(
            Eyes == Eyes.Wide ? detail.Spot(0.1, 0.118, Ivory, sides: 10).At(0.015, 0.005, 0) : null,
            ball.Scaled(size, size, 1).At(0, 0, Layer),
            Eyes == Eyes.Lashed
                ? detail.Lock(0.02, (0, 0.09, 0.01), (0.07, 0.065, 0.01), (0.135, 0.085, 0.01)).Paint(Pupil)
                : null
        );

        // The catch lights are not mirrored: both eyes see the same sun.
        var lights = Shape.Group(
            detail.Spot(0.03, 0.034, Gleam, sides: 6).At(0.022, 0.042, 0),
            detail.Close(() => detail.Spot(0.013, 0.013, Gleam).At(-0.03, -0.045, 0))
        );
        return (eye.At(EyeX, 0, 0).Pair() + lights.Scaled(size, size, 1).At(0, 0, 2 * Layer).Row(2, 2 * EyeX)).At(
            0,
            EyeY,
            Layer
        );
    }

    Shape Lips(Detail detail) =>
        Mouth switch
        {
            Mouth.Smile => detail.Cord(0.015, (-0.09, 0.005, 0), (0, -0.04, 0), (0.09, 0.005, 0)).Paint(Throat),
            Mouth.Grin => Crescent(detail, 0.17, 0.11, Throat)
                + Crescent(detail, 0.148, 0.07, Ivory).At(0, -0.012, Layer),
            Mouth.BuckTeeth => Crescent(detail, 0.14, 0.115, Throat)
                + detail.Box(0.046, 0.06, 0.012).Row(2, 0.05).At(0, -0.024, Layer).Paint(Ivory),
            _ => Crescent(detail, 0.11, 0.125, Throat) + detail.Spot(0.058, 0.032, Palette.Blush).At(0, -0.083, Layer),
        };

    /// <summary>An open smile: straight above, round below, and drawn up at the corners.</summary>
    static Shape Crescent(Detail detail, double halfWidth, double depth, Coat coat) =>
        detail
            .Spot(1, 1, coat, sides: 10)
            .Map(vertex =>
            {
                var (x, y) = (vertex.Position.X, vertex.Position.Y);
                // Works on a disc of radius 1, so it must come before the scaling. The upper half
                // is flattened to 4%, and x squared lifts the corners: (0, -1) stays, (0, 1) drops
                // to 0.04 and (1, 0) rises to 0.22. At a depth of 0.125 that corner is 0.0275 up.
                return vertex with { Position = new(x, y * (y < 0 ? 1 : 0.04f) + 0.22f * x * x, 0) };
            })
            .Scaled(halfWidth, depth, 1);
}
