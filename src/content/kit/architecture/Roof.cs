namespace Strata.Content;

/// <summary>
/// A tiled roof with hollow slopes and upturned corners. Its eaves lie at y = 0 and its ridge runs along X, which must
/// be its longer side. The sizes include the overhang.
/// </summary>
public sealed record Roof(double Width, double Depth, double Rise, Coat Tiles)
{
    const float EaveThickness = 0.16f;
    const float CornerReach = 2.6f;
    const int SlopeSteps = 4;

    /// <summary>How far up the ends slope before a gable takes over: 0 is a gabled roof, 1 a hipped one.</summary>
    public double Hips { get; init; } = 1;

    /// <summary>How far up the slopes go. Below 1 they leave a hole, as a skirt round an upper storey.</summary>
    public double Reach { get; init; } = 1;

    /// <summary>How high the corners are lifted.</summary>
    public double Upturn { get; init; } = 0.55;
    public double RibSpacing { get; init; } = 0.48;

    /// <summary>The ridges and the ends of the ribs.</summary>
    public Coat Trim { get; init; } = Tiles.Lighter(0.55);
    public Coat Gable { get; init; } = Palette.Plaster;

    float HalfWidth => (float)Width / 2;
    float HalfDepth => (float)Depth / 2;
    float TopInset => HalfDepth * (float)Reach;
    float HipInset => MathF.Min(HalfDepth * (float)Hips, TopInset);
    float RibRadius => (float)RibSpacing * 0.27f;

    public Shape Build()
    {
        var half = Shape.Group(
            Slope(HalfWidth, HalfDepth, TopInset),
            Hips > 0 ? Slope(HalfDepth, HalfWidth, HipInset).Turned(0, 90, 0) : null,
            HipInset < TopInset ? GableEnd() : null,
            Hip().Pair()
        );
        return Shape.Group(half, half.Turned(0, 180, 0), Reach < 1 ? null : Ridge());
    }

    /// <summary>The height at so far in from an eave, and so far along it from the nearer corner.</summary>
    float Height(float inset, float fromCorner)
    {
        var (up, reach) = (inset / HalfDepth, MathF.Min(CornerReach, HalfDepth));
        var corner = Maths.Progress(reach, 0, inset) * Maths.Progress(reach, 0, fromCorner);
        return (float)(Rise * up * (0.45 + 0.55 * up) + Upturn * corner * corner);
    }

    /// <summary>The side that faces −Z, with its ribs and the board under its eave.</summary>
    Shape Slope(float halfLength, float eave, float top)
    {
        var (ribs, across) = (Maths.Round(2 * halfLength / RibSpacing), 2 * Maths.Ceiling(halfLength / 0.9 + 1));
        return Shape.Group(
            Shape.Sheet(across, SlopeSteps, (u, v) => Across(u, v * top)).Paint(Tiles.Darker(0.3), Tiles.Darker(0.12)),
            Shape
                .Sheet(across, 1, (u, v) => Across(u, 0) - Vector3.UnitY * EaveThickness * (1 - v))
                .Paint(Tiles.Darker(0.45)),
            Shape.Many(ribs, i => Rib(halfLength * ((2f * i + 1) / ribs - 1)))
        );

        Vector3 Point(float x, float inset) => new(x, Height(inset, halfLength - MathF.Abs(x)), inset - eave);
        Vector3 Across(float u, float inset) => Point((2 * u - 1) * (halfLength - MathF.Min(inset, HipInset)), inset);

        Shape Rib(float x)
        {
            var fromCorner = halfLength - MathF.Abs(x);
            var length = fromCorner < HipInset ? fromCorner : top;
            var steps = Maths.Ceiling(SlopeSteps * length / HalfDepth);
            var coat = Tiles.Lighter(Noise.Between(0, 0.12, Maths.Round(x * 50)));
            return Shape.Sheet(2, steps, (u, v) => Point(x, v * length) + Arch(u)).Paint(coat, coat.Lighter(0.14))
                + Shape.Plate(Curve.Circle(RibRadius, 6)).At(Point(x, 0) - Vector3.UnitZ * 0.02f).Paint(Trim);
        }

        Vector3 Arch(float u) => new Vector3(-MathF.Cos(u * MathF.PI), MathF.Sin(u * MathF.PI), 0) * RibRadius;
    }

    /// <summary>The roll from a corner up to the ridge, with its tip flicked out.</summary>
    Shape Hip()
    {
        var corner = Point(0);
        var flick = corner + new Vector3(Hips > 0 ? 1 : 0, 1.1f, -1) * (float)Upturn * 0.18f;
        var insets = Enumerable.Range(0, 7).Select(i => TopInset * i / 6);
        return Shape.Tube([flick, .. insets.Select(Point)], RibRadius * 1.15, 5, t => t > 0 ? 1 : 0.55).Paint(Trim);

        Vector3 Point(float inset)
        {
            var fromEnd = MathF.Min(inset, HipInset);
            return new(HalfWidth - fromEnd, Height(inset, fromEnd) + RibRadius * 0.6f, inset - HalfDepth);
        }
    }

    Shape GableEnd()
    {
        var setBack = Hips > 0 ? 0.1f : 0.45f;
        var edge = Enumerable
            .Range(0, SlopeSteps + 1)
            .Select(i => float.Lerp(HipInset + setBack, HalfDepth, (float)i / SlopeSteps))
            .Select(inset => new Vector2(HalfDepth - inset, Height(inset, CornerReach)));
        var foot = Curve.Line((HalfDepth - HipInset - setBack, Height(HipInset, CornerReach) - 0.1));
        var outline = (foot + new Curve(edge)).Mirrored();
        return Shape.Plate(outline).At(0, 0, HipInset + setBack - HalfWidth).Turned(0, 90, 0).Paint(Gable);
    }

    /// <summary>A beam with a curled horn at each end or, where the slopes meet in a point, a finial.</summary>
    Shape Ridge()
    {
        var (half, size) = (HalfWidth - HipInset, RibRadius * 2.6);
        if (half < 0.1)
            return (Shape.Cone(size, size * 0.3, size * 2, 8) + Shape.Ball(size * 0.8, 8).At(0, size * 1.5, 0))
                .At(0, Rise + size / 2, 0)
                .Paint(Trim);
        var horn = Curve.Line(
            (-1.6, 0),
            (0.4, -0.6),
            (0.9, 0.8),
            (0.8, 1.8),
            (0, 2.4),
            (-0.7, 2),
            (-0.1, 1.6),
            (-0.3, 1)
        );
        var horns = Shape.Extrude(horn.Scaled(size, size), size * 0.9).At(half - size / 2, 0, 0).Pair();
        return (Shape.Box(2 * half, size * 1.2, size) + horns).At(0, Rise + size * 0.3, 0).Paint(Trim);
    }
}
