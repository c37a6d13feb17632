namespace Strata.Content;

// The four ways to make a surface from curves.
public sealed partial class Shape
{
    /// <summary>Turns a profile of (radius, height) about Y. Go up the outside, over the rim and down the inside.</summary>
    public static Shape Lathe(Curve profile, int sides = 24, double degrees = 360)
    {
        var stations = profile.Stations(closed: false);
        return Grid(
            sides + 1,
            stations.Count,
            (column, row) =>
            {
                var ((point, normal, along), u) = (stations[row], (float)column / sides);
                var (sin, cos) = MathF.SinCos((u - 0.5f) * (float)degrees * Maths.Radians);
                return new(Spin(point), Spin(normal), new(u, 1 - along));

                Vector3 Spin(Vector2 v) => new(v.X * sin, v.Y, -v.X * cos);
            }
        );
    }

    /// <summary>A slab with this outline in X and Y, centred on z = 0. The bevel reads as a rounded edge.</summary>
    public static Shape Extrude(Curve outline, double depth, double bevel = 0)
    {
        outline = outline.Anticlockwise();
        var (half, inset, rim) = ((float)depth / 2, (float)bevel, outline.Stations(closed: true));
        var inner = outline.Points.Select((point, i) => point - Mitre(i) * inset).ToArray();
        var back = new Shape(
            Array.ConvertAll(inner, point => new Vertex(new(point, half), Vector3.UnitZ)),
            [.. outline.Triangulate()]
        );
        var edge = Grid(
            2,
            rim.Count,
            (ring, i) => new(new(rim[i].Point, ring * (half - inset)), new(rim[i].Normal, 0))
        );
        var chamfer = Grid(
            2,
            rim.Count,
            (ring, i) =>
                ring == 0
                    ? new(new(rim[i].Point, half - inset), new(rim[i].Normal, 0))
                    : back.Vertices[Array.IndexOf(outline.Points, rim[i].Point)]
        );
        var side = Group(back, edge, bevel > 0 ? chamfer : null);
        return (side + side.Scaled(1, 1, -1)).Projected();

        Vector2 Mitre(int i)
        {
            var (before, after) = (outline.Normal(i - 1), outline.Normal(i));
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        }
    }

    /// <summary>Carries a section along a path and closes both ends.</summary>
    /// <param name="scale">The section's size from the start, 0, to the end, 1.</param>
    public static Shape Sweep(Vector3[] path, Curve section, Func<double, double>? scale = null)
    {
        section = section.Anticlockwise();
        var (rim, last) = (section.Stations(closed: true), path.Length - 1);
        var frames = new Quaternion[path.Length];
        for (var i = 0; i <= last; i++)
            frames[i] = Rotations.Look(
                path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)],
                i > 0 ? frames[i - 1].Apply(Vector3.UnitY) : null
            );
        var tube = Grid(
            path.Length,
            rim.Count,
            (i, j) =>
                new(Place(rim[j].Point, i), frames[i].Apply(new(rim[j].Normal, 0)), new((float)i / last, rim[j].Along))
        );
        return Group(tube, Cap(0, -1), Cap(last, 1));

        Vector3 Place(Vector2 point, int i) =>
            path[i] + frames[i].Apply(new(point * (float)(scale?.Invoke((double)i / last) ?? 1), 0));

        Shape Cap(int i, int facing) =>
            new(
                Array.ConvertAll(section.Points, p => new Vertex(Place(p, i), frames[i].Apply(new(0, 0, facing)))),
                [.. facing > 0 ? section.Triangulate() : Enumerable.Reverse(section.Triangulate())]
            );
    }

    /// <summary>Any sheet, as a function of u and v from 0 to 1. Seen from its front, u runs right and v up.</summary>
    public static Shape Sheet(int across, int up, Func<float, float, Vector3> point) =>
        Grid(
            across + 1,
            up + 1,
            (column, row) =>
            {
                const float step = 0.002f;
                var (u, v) = ((float)column / across, (float)row / up);
                var (nearU, nearV) = (Math.Clamp(u, step, 1 - step), Math.Clamp(v, step, 1 - step));
                var right = point(nearU + step, nearV) - point(nearU - step, nearV);
                var upward = point(nearU, nearV + step) - point(nearU, nearV - step);
                return new(
                    point(u, v),
                    Vector3.Cross(upward.Normalized(), right.Normalized()).Normalized(),
                    new(u, 1 - v)
                );
            }
        );

    /// <summary>Joins a lattice of vertices, winding each triangle to agree with its normals and dropping empty ones.</summary>
    static Shape Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var (lattice, triangles) = (new Vertex[columns * rows], new List<int>());
        for (var i = 0; i < lattice.Length; i++)
            lattice[i] = vertexAt(i % columns, i / columns);
        for (var i = 0; i < lattice.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;
            AddFacing(triangles, lattice, i, i + columns, i + columns + 1);
            AddFacing(triangles, lattice, i + columns + 1, i + 1, i);
        }
        return new(lattice, [.. triangles]);
    }

    internal static void AddFacing(List<int> triangles, ReadOnlySpan<Vertex> points, int a, int b, int c)
    {
        var face = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var agrees = Vector3.Dot(face, points[a].Normal + points[b].Normal + points[c].Normal) >= 0;
        triangles.AddRange(a, agrees ? b : c, agrees ? c : b);
    }
}
