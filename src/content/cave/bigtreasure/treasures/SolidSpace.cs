namespace Strata.Content;

/// <summary>Fills a shape with upright boxes, by dropping a plumb line through each square of a grid.</summary>
static class SolidSpace
{
    /// <summary>Keeps the lines off the axes, along which the edges of symmetrical parts run.</summary>
    static readonly Vector2 Offset = new(0.47f, 0.52f);

    public static Bounds[] Of(Shape shape, float step) =>
        [
            .. shape
                .Faces.SelectMany(face => Crossings(face.A.Position, face.B.Position, face.C.Position, step))
                .GroupBy(crossing => crossing.Line)
                .SelectMany(line => Spans(line, step)),
        ];

    static IEnumerable<Crossing> Crossings(Vector3 a, Vector3 b, Vector3 c, float step)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)) / step, Vector3.Max(a, Vector3.Max(b, c)) / step);
        var rise = Vector3.Cross(b - a, c - a).Y;
        for (var x = Maths.Floor(min.X); x <= max.X && rise != 0; x++)
        for (var z = Maths.Floor(min.Z); z <= max.Z; z++)
        {
            var line = (new Vector2(x, z) + Offset) * step;
            var point = new Vector3(line.X, 0, line.Y);
            var share = new Vector3(Area(b, c), Area(c, a), Area(a, b)) / rise;
            if (Vector3.GreaterThanOrEqualAll(share, Vector3.Zero))
                yield return new(line, Vector3.Dot(share, new(a.Y, b.Y, c.Y)), IsEntry: rise > 0);

            float Area(Vector3 from, Vector3 to) => Vector3.Cross(from - point, to - point).Y;
        }
    }

    /// <summary>Parts overlap, so a line is inside for as long as it has entered more of them than it has left.</summary>
    static IEnumerable<Bounds> Spans(IEnumerable<Crossing> crossings, float step)
    {
        var (inside, top) = (0, 0f);
        foreach (var (line, height, isEntry) in crossings.OrderByDescending(crossing => crossing.Height))
        {
            if (isEntry && inside++ == 0)
                top = height;
            else if (!isEntry && inside > 0 && --inside == 0)
                yield return new(new(line.X, (top + height) / 2, line.Y), new(step, top - height, step));
        }
    }

    readonly record struct Crossing(Vector2 Line, float Height, bool IsEntry);
}
