namespace Strata.Content;

/// <summary>Something that stands in a cave, on y = 0.</summary>
/// <param name="Light">What it sheds, in its own space.</param>
sealed record CaveProp(Shape Shape, CaveLight? Light = null)
{
    public static implicit operator CaveProp(Shape shape) => new(shape);

    public static CaveProp Glowing(Shape shape, int rgb, float height = 0.8f, float reach = 4.5f, float halo = 1.7f) =>
        new(shape, new CaveLight(Vector3.UnitY * height, Color.Hex(rgb), reach, halo));
}

/// <summary>The colours and the furnishings that set one cave apart.</summary>
sealed record CaveLook
{
    public required Color Floor { get; init; }

    /// <summary>Moss, sinter or ash: what lies in patches on the floor and the ledges.</summary>
    public required Color Growth { get; init; }

    /// <summary>From the floor up.</summary>
    public required Color[] Strata { get; init; }
    public required Color Bedrock { get; init; }
    public required Color Shallows { get; init; }
    public required Color Depths { get; init; }
    public required Color Ambient { get; init; }
    public required Color Fog { get; init; }

    /// <summary>They light the passages, at long intervals along the walls.</summary>
    public required CaveProp[] Lamps { get; init; }

    /// <summary>They line the walls and the shores, and stand on the ledges.</summary>
    public required CaveProp[] Clutter { get; init; }

    /// <summary>Low enough to be walked over.</summary>
    public required CaveProp[] Litter { get; init; }
    public required CaveProp Afloat { get; init; }

    /// <summary>The great thing in the middle of a hall.</summary>
    public required CaveProp Landmark { get; init; }
}
