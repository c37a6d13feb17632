using Point = (double X, double Y, double Z);

namespace Strata.Content;

// All are centred on the origin, and the round ones have Y as their axis, unless they are given their ends.
public sealed partial class Shape
{
    /// <summary>A box with softened edges, in 44 triangles; with a bevel of 0 it has 12.</summary>
    /// <param name="bevel">By default in proportion to the shortest side.</param>
    public static Shape Box(double x, double y, double z, double? bevel = null)
    {
        var half = Vector((x, y, z)) / 2;
        var inset = (float)(bevel ?? Math.Min(0.09, Math.Min(x, Math.Min(y, z)) * 0.2));
        var (corners, triangles) = (new Vertex[24], new List<int>());
        for (var i = 0; i < corners.Length; i++)
        {
            // Each corner has one vertex on each of its three faces.
            var (corner, axis) = (i / 3, i % 3);
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var normal = Vector3.Zero.WithElement(axis, sign[axis]);
            corners[i] = new(sign * (half - new Vector3(inset)) + normal * inset, normal);
        }
        for (var corner = 0; corner < 8; corner++)
        {
            AddFacing(triangles, corners, corner * 3, corner * 3 + 1, corner * 3 + 2);
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across) = (1 << second, 1 << third);
                if ((corner & along) != 0)
                    continue;
                Quad((corner, axis), (corner + along, axis), (corner + along, third), (corner, third));
                if ((corner & across) == 0)
                    Quad(
                        (corner, axis),
                        (corner + along, axis),
                        (corner + along + across, axis),
                        (corner + across, axis)
                    );
            }
        }
        return new Shape(corners, [.. triangles]).Projected();

        void Quad(params (int Corner, int Axis)[] places)
        {
            var at = Array.ConvertAll(places, place => place.Corner * 3 + place.Axis);
            AddFacing(triangles, corners, at[0], at[1], at[2]);
            AddFacing(triangles, corners, at[2], at[3], at[0]);
        }
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(double x, double y, double z, double? bevel = null) =>
        Box(x, y, z, bevel).At(0, y / 2, 0);

    /// <summary>A flat outline in X and Y with one face, towards −Z: the cheapest way to put detail on a surface.</summary>
    public static Shape Plate(Curve outline)
    {
        outline = outline.Anticlockwise();
        return new(
            Array.ConvertAll(outline.Points, point => new Vertex(new(point, 0), -Vector3.UnitZ)),
            [.. Enumerable.Reverse(outline.Triangulate())]
        );
    }

    /// <summary>Between an egg and a box, for heads, bodies and sacks.</summary>
    /// <param name="squareness">2 is an ellipsoid; higher is boxier.</param>
    public static Shape Pillow(double x, double y, double z, double squareness = 3, int sides = 16) =>
        Ball(1, sides)
            .Map(vertex =>
            {
                var (way, power) = (vertex.Normal, (float)squareness);
                var slope = Vector3.Create(Pow(way.X, power - 1), Pow(way.Y, power - 1), Pow(way.Z, power - 1));
                var reach = MathF.Pow(Vector3.Dot(slope, way), -1 / power);
                return vertex with { Position = way * reach, Normal = slope.Normalized() };
            })
            .Scaled(x / 2, y / 2, z / 2);

    public static Shape Ball(double radius, int sides = 14) =>
        Lathe(Curve.Arc(radius, -90, 90, Math.Max(2, sides / 2)), sides)
            .Map(vertex => vertex with { Normal = vertex.Position.Normalized() });

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public static Shape Dome(double radius, int sides = 14) =>
        Lathe(Curve.Line((0, 0)) + Curve.Arc(radius, 0, 90, Math.Max(2, sides / 4)), sides);

    public static Shape Cylinder(double radius, double height, int sides = 14, double bevel = 0) =>
        Cone(radius, radius, height, sides, bevel);

    public static Shape Cone(double footRadius, double topRadius, double height, int sides = 14, double bevel = 0)
    {
        var profile = Curve.Line((0, 0), (footRadius, 0)) + Curve.Line((topRadius, height)) + Curve.Line((0, height));
        return Lathe((bevel > 0 ? profile.Rounded(bevel, 1) : profile).At(0, -height / 2), sides);
    }

    public static Shape Torus(double radius, double thickness, int sides = 20, int around = 8, double degrees = 360) =>
        Lathe(Curve.Arc(thickness, -180, 180, around).At(radius, 0), sides, degrees);

    /// <summary>A round pole from one point to another.</summary>
    public static Shape Rod(Point from, Point to, double radius, int sides = 8) =>
        Tube([Vector(from), Vector(to)], radius, sides);

    /// <summary>A squared timber from one point to another.</summary>
    public static Shape Beam(Point from, Point to, double width, double? height = null) =>
        Spanning(from, to, length => Box(width, height ?? width, length));

    /// <summary>A rod with round ends, thinning if a second radius is given.</summary>
    public static Shape Limb(Point from, Point to, double radius, double? endRadius = null, int sides = 10) =>
        Spanning(
            from,
            to,
            length =>
                Lathe(Curve.Arc(radius, -90, -5, 3) + Curve.Arc(endRadius ?? radius, 5, 90, 3).At(0, length), sides)
                    .At(0, -length / 2, 0)
                    .Turned(90, 0, 0)
        );

    public static Shape Tube(Vector3[] path, double radius, int sides = 8, Func<double, double>? scale = null) =>
        Sweep(path, Curve.Circle(radius, sides), scale);

    /// <summary>A faceted boulder. Each seed gives another.</summary>
    public static Shape Rock(double radius, int seed = 0, int sides = 8) =>
        Ball(radius, sides).Turned(seed * 37, seed * 71, 20).Lumpy(radius * 0.28, 1.7 / radius, seed).Faceted();

    /// <summary>Lays something that runs along Z between two points.</summary>
    static Shape Spanning(Point from, Point to, Func<double, Shape> ofLength)
    {
        var (start, end) = (Vector(from), Vector(to));
        return ofLength(Vector3.Distance(start, end)).Turned(Rotations.Look(end - start)).At((start + end) / 2);
    }

    static float Pow(float value, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
}
