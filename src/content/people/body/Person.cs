namespace Strata.Content;

/// <summary>Makes one part of a figure at the detail that is asked for.</summary>
delegate Shape Recipe(Detail detail);

/// <summary>Factors on the standard figure, which is 2.2 tall.</summary>
sealed record Physique(double Girth = 1, double Trunk = 1, double Legs = 1, double Arms = 1)
{
    public double HeadWidth { get; init; } = 1;
    public double HeadHeight { get; init; } = 1;
}

/// <summary>What someone looks like. Recipes are drawn for the standard figure, and stretched to the physique.</summary>
sealed record Person(Color Shirt, Color Trousers, Color Accent)
{
    public static readonly Color BlackHair = Color.Hex(0x3A2C2C);
    public static readonly Color BrownHair = Color.Hex(0x74432A);
    public static readonly Color WhiteHair = Color.Hex(0xF3F1EE);
    public static readonly Color FairSkin = Color.Hex(0xFFDBB8);
    public static readonly Color TannedSkin = Color.Hex(0xEDAE7A);

    public Physique Physique { get; init; } = new();
    public Face Face { get; init; } = new();
    public Color Skin { get; init; } = Palette.Skin;
    public Color HairColor { get; init; } = BlackHair;
    public bool BareArms { get; init; }

    /// <summary>Painted in the hair's colour, and seen under any hat.</summary>
    public Recipe Hairdo { get; init; } = Hair.Short;

    /// <summary>Whatever else stays on the head: spectacles, ribbons.</summary>
    public Recipe? Trinkets { get; init; }

    /// <summary>The hat or top-knot that a helmet replaces.</summary>
    public Recipe? Hat { get; init; }

    /// <summary>Worn over the shirt.</summary>
    public Recipe? Garment { get; init; }

    public Shape Head(Detail detail) =>
        Shape.Group(
            Face.Head(detail, Skin, HairColor),
            Hairdo(detail).Paint(HairColor.Darker(0.1f), HairColor.Lighter(0.08f)),
            Trinkets?.Invoke(detail)
        );
}
