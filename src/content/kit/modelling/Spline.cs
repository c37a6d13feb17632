namespace Strata.Content;

/// <summary>Smooth paths through space, for sweeps.</summary>
public static class Spline
{
    public static Vector3[] Through(params (double X, double Y, double Z)[] points) => Through(5, points);

    /// <summary>A Catmull-Rom curve, with this many steps from each point to the next.</summary>
    public static Vector3[] Through(int steps, params (double X, double Y, double Z)[] points)
    {
        var knots = Array.ConvertAll(points, Shape.Vector);
        var path = new List<Vector3>();
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (b, c) = (knots[i], knots[i + 1]);
            var (a, d) = (i > 0 ? knots[i - 1] : 2 * b - c, i + 2 < knots.Length ? knots[i + 2] : 2 * c - b);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                path.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. path, knots[^1]];
    }
}
