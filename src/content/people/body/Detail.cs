using Point = (double X, double Y, double Z);

namespace Strata.Content;

/// <summary>
/// Primitives cut as finely as the use needs: coarse in a crowd or down the pit, sparing in the world, smooth in a
/// portrait.
/// </summary>
sealed class Detail
{
    public static readonly Detail Crowd = new(0.6f);
    public static readonly Detail World = new(1);
    public static readonly Detail Portrait = new(3);

    const int FewestSteps = 4;

    readonly float _fineness;

    Detail(float fineness) => _fineness = fineness;

    public int Steps(int inWorld) => Math.Max(Maths.Round(inWorld * _fineness), Math.Min(inWorld, FewestSteps));

    /// <summary>Trimmings too small to be seen in the world.</summary>
    public Shape? Close(Func<Shape> trimming) => this == Portrait ? trimming() : null;

    public Shape Ball(double radius, int sides = 6) => Shape.Ball(radius, Steps(sides));

    public Shape Oval(double x, double y, double z, int sides = 6) => Ball(1, sides).Scaled(x, y, z);

    public Shape Pillow(double x, double y, double z, int sides = 8) => Shape.Pillow(x, y, z, 2.8, Steps(sides));

    public Shape Box(double x, double y, double z) => Shape.Box(x, y, z, this == Portrait ? null : 0);

    public Shape Ring(double radius, double thickness, int sides = 10) =>
        Shape.Torus(radius, thickness, Steps(sides), Steps(3) + 1);

    public Shape Rod(Point from, Point to, double radius) => Shape.Rod(from, to, radius, Steps(5));

    /// <summary>A profile of (radius, height), with its corners softened in a portrait.</summary>
    public Shape Lathe(int sides, params (double X, double Y)[] profile) =>
        Shape.Lathe(this == Portrait ? Curve.Line(profile).Rounded(0.07) : Curve.Line(profile), Steps(sides));

    public Shape Cord(double radius, params Point[] points) =>
        Shape.Tube(Spline.Through(Steps(2), points), radius, Steps(3));

    /// <summary>Fat near its root and drawn to a point: a lock of hair, the tine of a pick.</summary>
    public Shape Lock(double radius, params Point[] points) =>
        Shape.Tube(
            Spline.Through(Steps(2), points),
            radius,
            Steps(4),
            t => 0.08 + 0.92 * Math.Sin(Math.PI * (0.22 + 0.78 * t))
        );

    /// <summary>A flat oval that faces +Z, shading from one coat in the middle to another at the rim.</summary>
    public Shape Spot(double x, double y, Coat middle, Coat? rim = null, int sides = 8) =>
        Shape
            .Lathe(
                new(Enumerable.Range(0, Steps(1) + 1).Select(i => new Vector2(1 - (float)i / Steps(1), 0))),
                Steps(sides)
            )
            .Paint(vertex => Coat.Mix(middle, rim ?? middle, vertex.Position.LengthSquared()))
            .Turned(90, 0, 0)
            .Scaled(x, y, 1);
}
