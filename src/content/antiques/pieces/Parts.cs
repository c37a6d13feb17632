using Point = (double X, double Y, double Z);

namespace Strata.Content;

/// <summary>Small forms that many recipes need.</summary>
static class Parts
{
    /// <summary>A round cord flowing through points.</summary>
    public static Shape Wire(double radius, params Point[] points) => Shape.Tube(Spline.Through(points), radius);

    /// <summary>A cord that goes from one thickness to another.</summary>
    public static Shape Horn(double from, double to, params Point[] points) =>
        Shape.Tube(Spline.Through(points), 1, 12, t => double.Lerp(from, to, t));

    /// <summary>A cord along a flat curve, in the plane z = 0.</summary>
    public static Shape Wire(double radius, Curve curve) =>
        Shape.Tube([.. curve.Points.Select(point => new Vector3(point, 0))], radius, 6);

    /// <summary>Anticlockwise from +X about the origin, from one radius to another.</summary>
    public static Curve Spiral(double from, double to, double turns) =>
        new(
            Curve
                .Arc(1, 0, 360 * turns, (int)(16 * turns))
                .Points.Select((way, i) => way * (float)double.Lerp(from, to, i / (16 * turns)))
        );

    /// <summary>A low boss that faces −Z.</summary>
    public static Shape Stud(double radius, int sides = 10) => Shape.Dome(radius, sides).Turned(-90, 0, 0);

    /// <summary>A ring that faces −Z.</summary>
    public static Shape Hoop(double radius, double thickness, int sides = 20) =>
        Shape.Torus(radius, thickness, sides, 6).Turned(90, 0, 0);

    /// <summary>A smooth closed outline through points.</summary>
    public static Curve Loop(params (double X, double Y)[] points)
    {
        var open = Curve.Through([points[^1], .. points, points[0], points[1]]).Points;
        var span = open.Length / (points.Length + 2);
        return new(open[span..^(span + 1)]);
    }

    /// <summary>Completes the outside of an open vessel with its rim and its inside.</summary>
    public static Curve Walled(this Curve outside, double thickness)
    {
        var inside = outside
            .Points.Select((point, i) => point - outside.Normal(Math.Max(i - 1, 0)) * (float)thickness)
            .Reverse()
            .ToArray();
        var lip =
            (outside.Points[^1] + inside[0]) / 2
            + (outside.Points[^1] - outside.Points[^2]).Normalized() * (float)thickness / 2;
        return new([.. outside.Points, lip, .. inside]);
    }

    /// <summary>This and its mirror image in Z.</summary>
    public static Shape BothFaces(this Shape shape) => shape + shape.Scaled(1, 1, -1);

    /// <summary>The front half on both sides, turned rather than mirrored, so that writing reads from either.</summary>
    public static Shape Reversible(this Shape shape) => shape.Clipped(point => -point.Z).Ring(2);

    /// <summary>Keeps a projected drawing off the back.</summary>
    public static Shape PlainBehind(this Shape shape) =>
        shape.Paint(vertex =>
            vertex.Normal.Z > 0.5f
                ? vertex.Coat with
                {
                    Finish = vertex.Coat.Finish with { Textured = 0 },
                }
                : vertex.Coat
        );

    /// <summary>Copies evenly round the Z axis.</summary>
    public static Shape Rosette(this Shape shape, int count) =>
        Shape.Many(count, i => shape.Turned(0, 0, 360.0 * i / count));

    /// <summary>Lays a part that faces −Z on its back.</summary>
    public static Shape FaceUp(this Shape shape) => shape.Turned(90, 0, 0);
}
