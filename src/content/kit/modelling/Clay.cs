using System.Runtime.InteropServices;
using Point = (double X, double Y, double Z);

namespace Strata.Content;

/// <summary>Sculpts animals and figures: balls and tapering rolls, pressed together into one smooth skin.</summary>
/// <param name="blend">How far apart two lumps begin to flow into each other.</param>
public sealed class Clay(double blend = 0.1)
{
    readonly record struct Lump(Vector3 From, Vector3 To, float FromRadius, float ToRadius, bool Carves)
    {
        public float Distance(Vector3 point)
        {
            var axis = To - From;
            var t = Maths.Clamp01(Vector3.Dot(point - From, axis) / MathF.Max(axis.LengthSquared(), 1e-9f));
            return Vector3.Distance(point, From + axis * t) - float.Lerp(FromRadius, ToRadius, t);
        }
    }

    readonly List<Lump> _lumps = [];

    public Clay Ball(Point center, double radius) => Roll(center, radius, center, radius);

    public Clay Roll(Point from, double fromRadius, Point to, double toRadius) =>
        Add(new(Shape.Vector(from), Shape.Vector(to), (float)fromRadius, (float)toRadius, Carves: false));

    /// <summary>Scoops a hollow out of what is there so far.</summary>
    public Clay Carve(Point from, Point to, double radius) =>
        Add(new(Shape.Vector(from), Shape.Vector(to), (float)radius, (float)radius, Carves: true));

    /// <summary>Gives the last lumps twins on the other side of X.</summary>
    public Clay Paired(int count = 1)
    {
        var flip = new Vector3(-1, 1, 1);
        _lumps.AddRange(_lumps[^count..].Select(lump => lump with { From = lump.From * flip, To = lump.To * flip }));
        return this;
    }

    /// <summary>The skin, with about this distance between its vertices.</summary>
    public Shape Fire(double grain)
    {
        var room = _lumps
            .Select(lump =>
                new Bounds(lump.From, new(2 * lump.FromRadius)).Including(new(lump.To, new(2 * lump.ToRadius)))
            )
            .Aggregate((a, b) => a.Including(b));
        return Skin(Distance, room with { Size = room.Size + new Vector3((float)blend) }, (float)grain);
    }

    /// <summary>The surface on which a signed distance is 0, by surface nets: one vertex in each cell that it crosses.</summary>
    public static Shape Skin(Func<Vector3, float> distance, Bounds room, float grain)
    {
        var origin = room.Min - new Vector3(grain * 1.5f);
        var (nx, ny, nz) = (Cells(room.Size.X), Cells(room.Size.Y), Cells(room.Size.Z));
        int[] strides = [1, nx, nx * ny];
        var inside = new bool[nx * ny * nz];
        for (var i = 0; i < inside.Length; )
        {
            // Far from the surface, the next few corners of the row must be on the same side.
            var depth = distance(Corner(i));
            var run = (int)Math.Clamp(MathF.Abs(depth) / grain * 0.75f, 1, nx - i % nx);
            inside.AsSpan(i, run).Fill(depth < 0);
            i += run;
        }

        var (vertices, triangles, vertexOfCell) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        for (var i = strides.Sum(); i < inside.Length - strides[2]; i++)
        for (var axis = 0; axis < 3; axis++)
        {
            if (inside[i] == inside[i + strides[axis]])
                continue;
            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            var (a, b, c, d) = (VertexIn(i), VertexIn(i - u), VertexIn(i - u - v), VertexIn(i - v));
            Shape.AddFacing(triangles, CollectionsMarshal.AsSpan(vertices), a, b, c);
            Shape.AddFacing(triangles, CollectionsMarshal.AsSpan(vertices), c, d, a);
        }
        return new Shape([.. vertices], [.. triangles]).Projected();

        int Cells(float length) => Maths.Ceiling(length / grain) + 4;
        Vector3 Corner(int i) => origin + new Vector3(i % nx, i / nx % ny, i / (nx * ny)) * grain;

        int VertexIn(int cell)
        {
            if (vertexOfCell.TryAdd(cell, vertices.Count))
                vertices.Add(Settle(distance, Corner(cell) + new Vector3(grain / 2), grain));
            return vertexOfCell[cell];
        }
    }

    /// <summary>Slides a point down the slope of the distance until it lies on the surface.</summary>
    static Vertex Settle(Func<Vector3, float> distance, Vector3 point, float grain)
    {
        for (var pass = 0; pass < 2; pass++)
            point -= Normal() * Math.Clamp(distance(point), -grain, grain);
        return new(point, Normal());

        Vector3 Normal() => new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized();
        float Slope(Vector3 axis) => distance(point + axis * grain / 2) - distance(point - axis * grain / 2);
    }

    Clay Add(Lump lump)
    {
        _lumps.Add(lump);
        return this;
    }

    float Distance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var lump in _lumps)
            nearest = lump.Carves ? -SoftMin(-nearest, lump.Distance(point)) : SoftMin(nearest, lump.Distance(point));
        return nearest;
    }

    float SoftMin(float a, float b)
    {
        var overlap = MathF.Max((float)blend - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * (float)blend);
    }
}
