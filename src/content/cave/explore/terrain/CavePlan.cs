namespace Strata.Content;

/// <summary>
/// A cave's map, written as text with north at the top, and what follows from it: where rock and water begin, and where
/// the hero can go. Its middle is the origin.
/// </summary>
sealed class CavePlan
{
    public const char Solid = '#';
    public const char Water = '~';
    public const char Start = 'S';
    public const char Spot = '*';
    public const char Timbers = 'T';
    public const char Rails = '=';
    public const char Landmark = 'O';
    public const char Camp = 'C';

    public const float CellSize = 4;
    public const float HeroRadius = 0.5f;

    /// <summary>The hero keeps this far from rock and water, which leaves room for what grows there.</summary>
    const float Verge = 0.3f;
    const float ObstacleRadius = 1.25f;
    const float HallRadius = 3.7f;

    /// <summary>On a grid of triangles this wide, every place is within 0.9 of a corner.</summary>
    const float WayPointSpacing = 1.55f;
    const float WayPointCover = 0.9f;

    /// <summary>Distances are rough where two walls meet: the hero gets about this much farther in than they say.</summary>
    const float Squeeze = 0.3f;

    /// <summary>As far as the camera sees from the outermost cells.</summary>
    static readonly Rect Surroundings = Rect.Between(new(-10, -12), new(10, 20));

    readonly string[] _rows;

    public CavePlan(string map)
    {
        _rows = map.ReplaceLineEndings("\n").Replace(" ", "").Split('\n');
        var size = new Vector2(_rows[0].Length, _rows.Length) * CellSize;
        Area = new(Surroundings.Min - size / 2, Surroundings.Size + size);
        Rock = Hollowed(mark => mark != Solid, widening: 0.1f);
        Shore = Hollowed(mark => mark == Water, widening: -0.35f);
        Vector3[] obstacles = [.. Places(Landmark), .. Places(Camp)];
        Barrier = new(Area, point => BarrierAt(new(point.X, 0, point.Y), obstacles));
    }

    public Rect Area { get; }

    /// <summary>How deep in the rock a place is; negative in the open.</summary>
    public DistanceField Rock { get; }

    /// <summary>How far from the water a place is; negative in it.</summary>
    public DistanceField Shore { get; }

    /// <summary>Positive in whatever stops the hero.</summary>
    public DistanceField Barrier { get; }

    IEnumerable<Cell> Cells =>
        from z in Enumerable.Range(0, _rows.Length)
        from x in Enumerable.Range(0, _rows[0].Length)
        select new Cell(x, z);

    public IEnumerable<Vector3> Places(char mark) => Cells.Where(cell => MarkAt(cell) == mark).Select(Middle);

    /// <summary>The finds are numbered from 0 on the map.</summary>
    public IEnumerable<Vector3> Finds() => "0123456789".SelectMany(Places);

    /// <summary>Whether the passage at a place leads north and south.</summary>
    public bool RunsNorth(Vector3 place) =>
        Rock.At(place + Vector3.UnitZ * CellSize) < 0 && Rock.At(place - Vector3.UnitZ * CellSize) < 0;

    /// <summary>Places where the hero can stand, so dense that he is always within reach of one.</summary>
    public List<Vector3> WayPoints()
    {
        var points = Lattice(WayPointSpacing)
            .Where(place => Overlap(place) < WayPointCover)
            .Select(place => PushedClear(PushedClear(place)))
            .Where(place => Overlap(place) < Squeeze)
            .ToList();

        // The grid misses some nooks.
        foreach (var place in Lattice(WayPointSpacing / 6).Where(place => Overlap(place) < Squeeze))
            if (points.TrueForAll(point => Vector3.Distance(point, place) > WayPointCover))
                points.Add(place);
        return points;
    }

    /// <summary>The corners of a grid of triangles over the whole area.</summary>
    public IEnumerable<Vector3> Lattice(float spacing)
    {
        var rowStep = spacing * MathF.Sqrt(3) / 2;
        for (var row = 0; row * rowStep < Area.Height; row++)
        for (var x = row % 2 * spacing / 2; x < Area.Width; x += spacing)
            yield return new(Area.Min.X + x, 0, Area.Min.Y + row * rowStep);
    }

    static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    float Overlap(Vector3 hero) => MathF.Max(Barrier.At(hero) + HeroRadius, 0);

    Vector3 PushedClear(Vector3 hero) => hero - Barrier.Uphill(hero) * Overlap(hero);

    char MarkAt(Cell cell) => cell.Z < _rows.Length && cell.X < _rows[0].Length ? _rows[cell.Z][cell.X] : Solid;

    /// <summary>Plain cells stray from the grid, so that passages wind.</summary>
    Vector3 Middle(Cell cell)
    {
        var stray = MarkAt(cell) is '.' or Water ? 0.6 : 0;
        var seed = cell.X + 31 * cell.Z;
        return new Vector3(cell.X - (_rows[0].Length - 1) / 2f, 0, (_rows.Length - 1) / 2f - cell.Z) * CellSize
            + new Vector3(Noise.Between(-stray, stray, seed, 1), 0, Noise.Between(-stray, stray, seed, 2));
    }

    /// <summary>The distance from a set of cells: a passage joins each two neighbours, and a square of four makes a hall.</summary>
    DistanceField Hollowed(Func<char, bool> isHollow, float widening)
    {
        List<(Vector2 From, Vector2 To, float Radius)> hollows = [];
        foreach (var cell in Cells.Where(cell => isHollow(MarkAt(cell))))
        {
            Cell[] square = [cell, new(cell.X + 1, cell.Z), new(cell.X, cell.Z + 1), new(cell.X + 1, cell.Z + 1)];
            var middle = Middle(cell).XZ();
            var radius = CellSize / 2 + (MarkAt(cell) is '.' or Water or Timbers or Rails ? 0.1f : 0.7f);
            hollows.Add((middle, middle, radius));
            foreach (var next in square[1..3].Where(next => isHollow(MarkAt(next))))
                hollows.Add((middle, Middle(next).XZ(), CellSize / 2 + 0.1f));
            var corner = (middle + Middle(square[3]).XZ()) / 2;
            if (square.All(next => isHollow(MarkAt(next))))
                hollows.Add((corner, corner, HallRadius));
        }
        return new(
            Area,
            point =>
            {
                var nearest = float.MaxValue;
                foreach (var (from, to, radius) in hollows)
                    nearest = MathF.Min(nearest, DistanceToLine(point, from, to) - radius);
                return nearest - widening + (Noise.Smooth(new(point * 0.45f, widening)) - 0.5f) * 0.9f;
            }
        );
    }

    float BarrierAt(Vector3 place, Vector3[] obstacles)
    {
        var depth = MathF.Max(Rock.At(place), -Shore.At(place));
        foreach (var obstacle in obstacles)
            depth = MathF.Max(depth, ObstacleRadius - Vector3.Distance(place, obstacle));
        return depth + Verge;
    }
}
