namespace Strata.Content;

/// <summary>What fills a wall between two posts.</summary>
public enum Bay
{
    Blank,
    Window,
    RoundWindow,
    Door,

    /// <summary>Lattice doors from post to post.</summary>
    Screen,

    /// <summary>A doorway wide enough for a cart.</summary>
    Open,
}

/// <summary>One storey of a timber-framed house, standing on y = 0. Only its faces towards −Z and −X have detail.</summary>
public sealed record Walls(double Width, double Depth, double Height)
{
    const double Post = 0.26;

    public Coat Infill { get; init; } = Palette.Plaster;
    public Coat Timber { get; init; } = Palette.DarkWood;
    public Coat Footing { get; init; } = Palette.Stone;

    /// <summary>The height of the infill's boards or bricks; 0 for plaster.</summary>
    public double Courses { get; init; }

    /// <summary>The bays that face −Z.</summary>
    public Bay[] Front { get; init; } = [Bay.Blank];

    /// <summary>The bays that face −X.</summary>
    public Bay[] Side { get; init; } = [Bay.Blank];

    public Shape Build() =>
        Shape.Group(
            Shape.Block(Width, Height, Depth, 0).Paint(Infill),
            Face(Width, Front).At(0, 0, -Depth / 2),
            Face(Depth, Side).At(0, 0, -Width / 2).Turned(0, 90, 0)
        );

    Shape Face(double length, Bay[] bays)
    {
        var span = length / bays.Length;
        return Shape.Group(
            Courses > 0 ? Architecture.Masonry(length, Height, Courses, Infill).At(0, 0, -0.01) : null,
            Shape.Block(length, Height * 0.16, 0.1, 0).Paint(Footing),
            Shape.Block(Post, Height, Post, 0).Row(bays.Length + 1, span).Paint(Timber),
            Shape.Box(length, Post, Post * 0.8, 0).At(0, Height - Post / 2, 0).Paint(Timber),
            Shape.Many(bays.Length, i => Filling(bays[i], span - Post)?.At((i + 0.5) * span - length / 2, 0, -0.06))
        );
    }

    Shape? Filling(Bay bay, double width) =>
        bay switch
        {
            Bay.Window => Architecture.Lattice(width * 0.62, Height * 0.36, Timber).At(0, Height * 0.48, 0),
            Bay.RoundWindow => Architecture.RoundWindow(Math.Min(width, Height) * 0.26, Timber).At(0, Height * 0.5, 0),
            Bay.Door => Architecture.Door(width * 0.8, Height * 0.72),
            Bay.Screen => Leaf(width / 2).Row(2, width / 2),
            Bay.Open => Shape.Block(width, Height - Post, 0.02, 0).Paint(Coat.Matt(0x7A5233), Coat.Matt(0x38241C)),
            _ => null,
        };

    Shape Leaf(double width) =>
        Architecture.Lattice(width - 0.14, Height * 0.55, Timber).At(0, Height * 0.58, 0)
        + Shape.Block(width - 0.05, Height * 0.3, 0.08, 0).Paint(Timber.Darker(0.15));
}
