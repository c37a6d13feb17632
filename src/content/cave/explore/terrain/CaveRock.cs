namespace Strata.Content;

/// <summary>The stone of a cave: its floor, its pools, and walls of strata that step back from the floor in ledges.</summary>
sealed class CaveRock
{
    public const float WaterLevel = -0.22f;
    const float FacetSize = 1.1f;
    const float BarrierGrain = 0.5f;
    const float BarrierHeight = 3;

    /// <summary>How far a ledge runs on under the next, to leave no crack.</summary>
    const float Overlap = 0.4f;

    /// <summary>How far each stratum is set back from the one below, on average, and the height of its top.</summary>
    static readonly (float SetBack, float Top)[] Strata =
    [
        (0.12f, 0.55f),
        (0.26f, 1.0f),
        (0.18f, 1.6f),
        (0.24f, 2.1f),
        (1.3f, 2.5f),
        (1.7f, 2.9f),
        (2.6f, 3.3f),
    ];

    readonly CavePlan _plan;
    readonly CaveLook _look;
    readonly Shape _sheet;

    public CaveRock(CavePlan plan, CaveLook look)
    {
        (_plan, _look) = (plan, look);
        _sheet = Sheet(FacetSize).Map(Uneven);
    }

    public Shape Stone() => Chipped(Floor() + Shape.Many(Strata.Length, Stratum));

    /// <summary>It lies under the floor, and shows where that dips.</summary>
    public Shape Water() =>
        _sheet
            .Clipped(place => 0.6f - _plan.Shore.At(place))
            .Map(vertex => vertex with { Position = vertex.Position with { Y = WaterLevel } })
            .Paint(vertex =>
                Color.Lerp(_look.Shallows, _look.Depths, Maths.SmoothStep(0, -1.5f, _plan.Shore.At(vertex.Position)))
            );

    /// <summary>An unseen fence along everything that stops the hero.</summary>
    public Shape Barrier() =>
        Fence(
            Sheet(BarrierGrain).Section(_plan.Barrier.At),
            place => new(place, default),
            place => new(place with { Y = BarrierHeight }, default)
        );

    /// <summary>The height of the floor, or of the ledge, at a place.</summary>
    public float HeightAt(Vector3 place) =>
        Strata.Where((_, level) => DepthIn(level, place) > 0).Select(stratum => stratum.Top).LastOrDefault();

    static Vertex Uneven(Vertex vertex)
    {
        var (x, z) = (Maths.Round(vertex.Position.X * 7), Maths.Round(vertex.Position.Z * 7));
        var shift = new Vector3(Noise.Hash(x, z, 1), Noise.Hash(x, z, 2), Noise.Hash(x, z, 3)) - new Vector3(0.5f);
        return vertex with { Position = vertex.Position + shift * new Vector3(0.5f, 0.16f, 0.5f) };
    }

    /// <summary>An upright strip along the edges of a cut, facing away from the side that was kept.</summary>
    static Shape Fence(List<(Vector3 From, Vector3 To)> edges, Func<Vector3, Vertex> foot, Func<Vector3, Vertex> top) =>
        new(
            [.. edges.SelectMany(edge => new[] { foot(edge.From), foot(edge.To), top(edge.To), top(edge.From) })],
            [.. edges.SelectMany((_, i) => new[] { 0, 1, 2, 2, 3, 0 }.Select(corner => 4 * i + corner))]
        );

    /// <summary>Flat facets, each of a tone of its own.</summary>
    static Shape Chipped(Shape stone) =>
        stone
            .Faceted()
            .Paint(vertex =>
                vertex.Coat.Darker(
                    0.11 * Noise.Hash(Maths.Round(vertex.Normal.X * 40), Maths.Round(vertex.Normal.Z * 40))
                )
            );

    static float Patches(Vector3 place, float cover) =>
        Maths.SmoothStep(cover + 0.1f, cover - 0.1f, Noise.Fractal(place with { Y = 0 } * 0.21f, octaves: 2));

    Shape Sheet(float grain)
    {
        var (corner, size) = _plan.Area;
        return Shape.Sheet(
            (int)(size.X / grain),
            (int)(size.Y / grain),
            (u, v) => new(corner.X + size.X * u, 0, corner.Y + size.Y * v)
        );
    }

    float DepthIn(int level, Vector3 place)
    {
        var depth = _plan.Rock.At(place);
        for (var below = 0; below <= level; below++)
            depth -= Strata[below].SetBack * (0.1f + 1.8f * Noise.Smooth(place with { Y = below * 9 } * 0.42f));
        return depth;
    }

    Shape Floor() =>
        _sheet
            .Clipped(place => 1 - _plan.Rock.At(place))
            .Map(vertex => vertex with { Position = vertex.Position - Vector3.UnitY * Dip(vertex.Position) })
            .Paint(vertex => FloorColor(vertex.Position));

    float Dip(Vector3 place) => 0.06f + 0.6f * Maths.Progress(0.25f, -0.8f, _plan.Shore.At(place));

    /// <summary>Trodden pale down the middle, overgrown in patches, and dark under the walls and by the water.</summary>
    Color FloorColor(Vector3 place)
    {
        var clearance = MathF.Min(-_plan.Rock.At(place), _plan.Shore.At(place) + 0.6f);
        var growth = Patches(place, cover: 0.62f - 0.13f * MathF.Min(clearance, 2));
        return Color.Lerp(_look.Floor, _look.Growth, growth).Darker(0.5f * Maths.SmoothStep(1.4f, -0.2f, clearance));
    }

    Shape Stratum(int level)
    {
        var (bottom, top) = (level == 0 ? -0.7f : Strata[level - 1].Top - 0.15f, Strata[level].Top);
        var color = _look.Strata[level % _look.Strata.Length];
        var face = Fence(
            _sheet.Section(place => DepthIn(level, place)),
            place =>
                new(place with { Y = bottom } - _plan.Rock.Uphill(place) * 0.16f, default)
                {
                    Coat = color.Darker(0.3f),
                },
            place => new(place + Vector3.UnitY * top, default) { Coat = color }
        );
        var ledge = _sheet.Clipped(place => DepthIn(level, place));
        if (level + 1 < Strata.Length)
            ledge = ledge.Clipped(place => Overlap - DepthIn(level + 1, place));
        return face + ledge.At(0, top, 0).Paint(vertex => LedgeColor(color, vertex.Position));
    }

    /// <summary>The rock darkens away from the passages, so that they stand out.</summary>
    Color LedgeColor(Color stratum, Vector3 place)
    {
        var rim = Color.Lerp(stratum.Lighter(0.12f), _look.Growth, 0.7f * Patches(place, cover: 0.42f));
        return Color.Lerp(rim, _look.Bedrock, Maths.SmoothStep(0.2f, 2.2f, _plan.Rock.At(place)) * 0.92f);
    }
}
