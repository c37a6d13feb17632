namespace Strata.Content;

/// <summary>A relic that is found in fragments. For the puzzle it lies face up on y = 0, its top towards +Z.</summary>
/// <param name="coreRgb">The colour of a fresh break.</param>
sealed class BrokenRelic(string slug, Func<Decor, Shape> recipe, int fragments, int coreRgb) : Antique(slug, recipe)
{
    public const string IconFolder = "Texture/Icon/Relic";

    const float Size = 3.6f;

    // The pit and the puzzle pose a fragment themselves; the template's pose is the one that its pop shows.
    const float FragmentScale = 4.4f;
    const float ShownPitch = -75;

    static Vector3 IconAngles => new(68, 0, 0);

    public void Register(Catalog catalog)
    {
        var upright = new Lazy<Shape>(() => Shape.Fitted(Size));
        var whole = new Lazy<Shape>(() => LaidDown(upright.Value));
        var frame = new Lazy<Shape>(() => Silhouette(whole.Value));
        var parts = new Lazy<(Shape Shape, Vector3 Place)[]>(() =>
            [
                .. Fracture
                    .Break(upright.Value, fragments, Coat.Matt(coreRgb))
                    .Select(LaidDown)
                    .Select(part => (part.Centered(), part.Bounds.Center)),
            ]
        );

        catalog.Template($"Reflic/{Slug}", () => Show(whole.Value));
        catalog.Template($"Reflic/0/Frame/{Slug}", () => frame.Value.Node());
        catalog.Add($"{IconFolder}/{Slug}", () => Art.Picture(() => Show(whole.Value), IconAngles));
        foreach (var i in Enumerable.Range(0, fragments))
        {
            catalog.Preparations[$"Reflic/{Slug}_{i + 1}"] = () => _ = parts.Value;
            catalog.Template(
                $"Reflic/{Slug}_{i + 1}",
                () =>
                    Solid(parts.Value[i].Shape)
                        .At(parts.Value[i].Place)
                        .Turned(ShownPitch, FindLayouts.Yaw, 0)
                        .Scaled(FragmentScale)
            );
            catalog.Add(
                $"{IconFolder}/{Slug}_{i + 1}",
                () => Art.Picture(() => Show(parts.Value[i].Shape), IconAngles)
            );
        }

        Shape LaidDown(Shape shape) => shape.Turned(90, 0, 0).At(0, upright.Value.Bounds.Max.Z, 0);
    }

    /// <summary>The relic pressed flat and pale, to show where the fragments go.</summary>
    static Shape Silhouette(Shape whole) =>
        whole
            .Map(vertex =>
                vertex with
                {
                    Position = vertex.Position * new Vector3(1, 0.06f, 1) + new Vector3(0, 0.01f, 0),
                }
            )
            .Paint(Theme.Sand);
}
