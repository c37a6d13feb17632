namespace Strata.Content;

/// <summary>A line of points in a plane: a lathe's profile, an extrusion's outline, a sweep's section.</summary>
public sealed class Curve(IEnumerable<Vector2> points)
{
    public Vector2[] Points { get; } = [.. points];

    /// <summary>Straight from point to point.</summary>
    public static Curve Line(params (double X, double Y)[] points) =>
        new(points.Select(point => new Vector2((float)point.X, (float)point.Y)));

    /// <summary>Flowing through every point.</summary>
    public static Curve Through(params (double X, double Y)[] points) =>
        new(Spline.Through([.. points.Select(point => (point.X, point.Y, 0.0))]).Select(point => point.XY()));

    /// <summary>Anticlockwise; 0° is on +X.</summary>
    public static Curve Arc(double radius, double from, double to, int steps) =>
        new(
            Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)double.Lerp(from, to, (double)i / steps) * Maths.Radians)
                .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (float)radius)
        );

    public static Curve Circle(double radius, int sides = 16) => new(Arc(radius, 0, 360, sides).Points[..^1]);

    public static Curve Rectangle(double width, double height) =>
        Line((1, -1), (1, 1), (-1, 1), (-1, -1)).Scaled(width / 2, height / 2);

    /// <summary>Joins two curves end to start; a corner stays a corner.</summary>
    public static Curve operator +(Curve a, Curve b) =>
        new(a.Points.Concat(b.Points.SkipWhile(p => p == a.Points[^1])));

    public Curve At(double x, double y) => new(Points.Select(point => point + new Vector2((float)x, (float)y)));

    public Curve Scaled(double x, double y) => new(Points.Select(point => point * new Vector2((float)x, (float)y)));

    /// <summary>Anticlockwise about the origin.</summary>
    public Curve Turned(double degrees) =>
        new(Points.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation((float)degrees * Maths.Radians))));

    /// <summary>Completes the right half of an outline with its left half.</summary>
    public Curve Mirrored() => new(Points.Concat(Scaled(-1, 1).Points.Where(point => point.X != 0).Reverse()));

    /// <summary>Replaces each corner by a small bend.</summary>
    public Curve Rounded(double radius, int steps = 3, bool closed = false) =>
        new(
            Points.SelectMany(
                (corner, i) =>
                {
                    if (!closed && (i == 0 || i == Points.Length - 1))
                        return [corner];
                    var (start, end) = (Toward(corner, this[i - 1], radius), Toward(corner, this[i + 1], radius));
                    return Enumerable
                        .Range(0, steps + 1)
                        .Select(step => (float)step / steps)
                        .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
                }
            )
        );

    /// <summary>Wraps round at both ends.</summary>
    internal Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];

    internal Curve Anticlockwise() =>
        Points.Select((point, i) => Vector2.Cross(point, this[i + 1])).Sum() >= 0
            ? this
            : new(Enumerable.Reverse(Points));

    /// <summary>
    /// Each point with its normal, on the right of the way, and the share of the length before it. A sharp corner comes
    /// twice, once with each side's normal; a closed curve ends on its first point.
    /// </summary>
    internal List<(Vector2 Point, Vector2 Normal, float Along)> Stations(bool closed)
    {
        const float sharp = 0.64f;
        var stations = new List<(Vector2 Point, Vector2 Normal, float Along)>();
        var (last, length) = (Points.Length - (closed ? 0 : 1), 0f);
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (Normal(closed || i > 0 ? i - 1 : i), Normal(closed || i < last ? i : i - 1));
            length += i > 0 ? Vector2.Distance(this[i], this[i - 1]) : 0;
            if (Vector2.Dot(before, after) > sharp)
                stations.Add((this[i], (before + after).Normalized(), length));
            else
                stations.AddRange((this[i], before, length), (this[i], after, length));
        }
        return stations.ConvertAll(station => station with { Along = station.Along / length });
    }

    /// <summary>The normal of the stretch that leaves a point.</summary>
    internal Vector2 Normal(int index)
    {
        var way = (this[index + 1] - this[index]).Normalized();
        return new(way.Y, -way.X);
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping ears.</summary>
    internal List<int> Triangulate()
    {
        var (left, triangles) = (Enumerable.Range(0, Points.Length).ToList(), new List<int>());
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.AddRange(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        float Side(int a, int b, int p) => Vector2.Cross(Points[b] - Points[a], Points[p] - Points[a]);
        bool IsEar(int[] c) =>
            Side(c[0], c[1], c[2]) > 0
            && !left.Exists(p =>
                !c.Contains(p) && Side(c[0], c[1], p) >= 0 && Side(c[1], c[2], p) >= 0 && Side(c[2], c[0], p) >= 0
            );
    }

    static Vector2 Toward(Vector2 from, Vector2 to, double distance) =>
        Vector2.Lerp(from, to, MathF.Min((float)distance / Vector2.Distance(from, to), 0.49f));
}
