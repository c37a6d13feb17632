namespace Strata.Content;

/// <summary>One lump of the soil round a piece. Its shape is about its own middle, and nearly convex.</summary>
public sealed record SoilClod(Vector3 Position, Shape Shape);

/// <summary>Packs a piece in earth, and cracks the earth into clods. Every clod reaches the outside.</summary>
static class SoilShell
{
    const int ClodCount = 26;
    const int Facets = 72;
    const float Thickness = 1.05f;

    /// <summary>Clods run this far into each other, so that their rounded edges leave no gap.</summary>
    const float Overlap = 0.3f;

    /// <summary>Higher gives a clod sharper edges.</summary>
    const int Sharpness = 10;

    /// <summary>The faces that a crack lays open are damp and dark.</summary>
    const float CrackShade = 0.42f;

    public static SoilClod[] Around(Shape piece)
    {
        var hull = Hull(piece);
        var middles = Middles(hull);
        return [.. middles.Select((middle, i) => new SoilClod(middle, Clod(Walls(middle, middles, hull), i)))];
    }

    /// <summary>Earth of a slightly different shade for each seed, with a pebble here and there.</summary>
    public static Shape Earthen(Shape lump, int seed, double pebbleSize)
    {
        var shade = Color.Lerp(Palette.Soil, Color.Hex(0xC4925A), Noise.Hash(seed));
        var pebbles = Shape.Many(
            7,
            i =>
                Shape
                    .Rock(pebbleSize * Noise.Between(0.5, 1.2, seed, i), seed + i, sides: 5)
                    .At(lump.Vertices[(int)(Noise.Hash(seed, i, 3) * lump.Vertices.Length)].Position * 0.98f)
                    .Paint(i % 2 == 0 ? Palette.Stone.Darker(0.12f) : shade.Lighter(0.25f))
        );
        return lump.Paint(vertex => vertex.Coat.Color * shade)
                .Mottled(shade.Darker(0.3f), 0.25, 0.25 / pebbleSize)
                .Faceted() + pebbles;
    }

    /// <summary>Planes that close in on the piece from all sides.</summary>
    static Plane[] Hull(Shape piece) =>
        Array.ConvertAll(
            [.. Directions(Facets), Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY],
            way => new Plane(way, -Farthest(piece.Mesh.Positions, way) - Thickness)
        );

    static float Farthest(Vector3[] points, Vector3 way)
    {
        var farthest = float.MinValue;
        foreach (var point in points)
            farthest = MathF.Max(farthest, Vector3.Dot(point, way));
        return farthest;
    }

    /// <summary>Places spread evenly just under the hull, each the farthest from all before it.</summary>
    static Vector3[] Middles(Plane[] hull)
    {
        var places = Directions(400)
            .Select(way => way * hull.Min(wall => Reach(wall, way)))
            .Select(place => place - hull.MaxBy(wall => Plane.DotCoordinate(wall, place)).Normal * Thickness)
            .ToArray();
        List<Vector3> middles = [places[0]];
        while (middles.Count < ClodCount)
            middles.Add(places.MaxBy(place => middles.Min(middle => Vector3.DistanceSquared(place, middle))));
        // Each moves to the middle of the places nearest to it, which evens out the clods.
        return
        [
            .. places
                .GroupBy(place => middles.MinBy(middle => Vector3.DistanceSquared(place, middle)))
                .Select(near => near.Aggregate(near.Key, Vector3.Add) / (near.Count() + 1)),
        ];
    }

    /// <summary>What bounds a clod, measured from its middle: the hull, and the cracks towards the others.</summary>
    static (Plane[] Hull, Plane[] Cracks) Walls(Vector3 middle, Vector3[] middles, Plane[] hull) =>
        (
            Array.ConvertAll(hull, wall => new Plane(wall.Normal, Plane.DotCoordinate(wall, middle))),
            [
                .. middles
                    .Where(other => other != middle)
                    .Select(other => other - middle)
                    .OrderBy(way => way.Length())
                    .Take(ClodCount / 2)
                    .Select(way => new Plane(way.Normalized(), -way.Length() / 2 - Overlap)),
            ]
        );

    static Shape Clod((Plane[] Hull, Plane[] Cracks) walls, int seed)
    {
        var swell = Noise.Between(0.1, 0.5, seed);
        var lump = Shape
            .Ball(1, 18)
            .Map(vertex =>
            {
                var way = vertex.Normal;
                var outside = walls.Hull.Min(wall => Reach(wall, way)) + swell;
                var nearness = walls.Cracks.Sum(wall => MathF.Pow(Reach(wall, way), -Sharpness));
                var reach = MathF.Pow(nearness + MathF.Pow(outside, -Sharpness), -1f / Sharpness);
                return vertex with
                {
                    Position = way * reach,
                    Coat = Color.White.Darker(CrackShade * (1 - reach / outside)),
                };
            });
        return Earthen(lump.Lumpy(0.26, 1.1, seed), seed, pebbleSize: 0.27);
    }

    /// <summary>How far it is from the origin to a wall, going one way.</summary>
    static float Reach(Plane wall, Vector3 way) => -wall.D / MathF.Max(Vector3.Dot(wall.Normal, way), 0.01f);

    /// <summary>Evenly over the sphere, on a golden spiral.</summary>
    static IEnumerable<Vector3> Directions(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Rotations
                    .Euler(MathF.Asin(1 - (2 * i + 1f) / count) * Maths.Degrees, i * 137.508f, 0)
                    .Apply(Vector3.UnitZ)
            );
}
