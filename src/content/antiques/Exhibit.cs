namespace Strata.Content;

/// <summary>A cultural relic or a gem: dug up in a clod, cleaned, and put on show.</summary>
public sealed class Exhibit : Antique
{
    /// <summary>On a booth it stands on y = 0, and is this long on its longest side.</summary>
    public const float DisplaySize = 2;

    const float DisplayTolerance = 0.05f;
    const float LeastIconPitch = 14;
    const float IconYaw = -16;

    readonly Lazy<CleaningModel> _cleaning;
    readonly Lazy<Shape> _displayed;
    readonly Lazy<Shape> _buried;

    internal Exhibit(string slug, Func<Decor, Shape> recipe)
        : base(slug, recipe)
    {
        _cleaning = new(() => new(Shape.Turned(-Lean, 0, 0)));
        _displayed = new(() =>
            (NeedsStand ? Stand.Under(Shape) : Shape).Fitted(DisplaySize).Standing().Thinned(DisplayTolerance)
        );
        _buried = new(() => BuriedClod.Around(Shape, seed: slug.Sum(letter => letter)));
    }

    /// <summary>The table's "ExhibitModel".</summary>
    public string ModelPath => $"Treasure/Exhibit/{Slug}";
    public CleaningModel Cleaning => _cleaning.Value;

    /// <summary>Degrees by which it tips towards the eye, when the best of it is on top.</summary>
    internal float Lean { get; init; }
    internal bool NeedsStand { get; init; }

    /// <summary>It is seen large only while it is cleaned, and has a sheet of its own for that.</summary>
    protected override double OrnamentDensity => 0.5;

    /// <summary>What the pit and the workbench will ask for once the piece is dug up.</summary>
    void Prepare()
    {
        _ = _buried.Value;
        foreach (var clod in Cleaning.Clods)
            _ = clod.Shape.Mesh;
    }

    internal void Register(Catalog catalog)
    {
        var iconAngles = new Vector3(MathF.Max(Lean, LeastIconPitch), IconYaw, 0);
        catalog.Preparations[$"Treasure/Clod/{Slug}"] = Prepare;
        catalog.Template(ModelPath, () => Show(_displayed.Value));
        catalog.Template($"Treasure/Clod/{Slug}", () => Solid(_buried.Value).Scaled(ShownScale));
        catalog.Add($"Texture/Icon/Treasure/0/{Slug}", () => Art.Picture(() => Show(Shape), iconAngles));
    }
}
