namespace Strata.Content;

/// <summary>A find that can only be sold. It lies bare in the earth.</summary>
sealed class Oddment(string slug, Func<Decor, Shape> recipe) : Antique(slug, recipe)
{
    const float BuriedSize = 1.6f;

    public void Register(Catalog catalog)
    {
        var shape = new Lazy<Shape>(() => Shape.Fitted(BuriedSize));
        catalog.Preparations[$"Treasure/0/{Slug}"] = () => _ = shape.Value;
        catalog.Template(
            $"Treasure/0/{Slug}",
            () => Solid(shape.Value).Turned(0, FindLayouts.Yaw, 0).Scaled(ShownScale)
        );
    }
}
