namespace Strata.Content;

/// <summary>Anything that is dug up, made from one recipe when it is first needed. Its front faces −Z.</summary>
public class Antique
{
    /// <summary>Pit and cave give a find a scale of their own; its template's is what it is shown off at.</summary>
    protected const float ShownScale = 6;

    readonly Lazy<(Shape Shape, Decor Decor, Texture? Ornament)> _made;

    internal Antique(string slug, Func<Decor, Shape> recipe)
    {
        Slug = slug;
        _made = new(() =>
        {
            var decor = new Decor();
            return (decor.Finish(recipe(decor)), decor, decor.Sheet(OrnamentDensity));
        });
    }

    /// <summary>The last segment of its resource paths.</summary>
    public string Slug { get; }

    /// <summary>The "_BaseTex" for any material that shows the piece, if it has ornament.</summary>
    public Texture? Ornament => _made.Value.Ornament;

    internal Shape Shape => _made.Value.Shape;

    protected virtual double OrnamentDensity => 1;

    /// <summary>The ornament at its sharpest. It takes megabytes, so it is not kept.</summary>
    internal Texture? MakeFineOrnament() => _made.Value.Decor.Sheet(density: 1);

    /// <summary>A node that draws the piece, or a shape derived from it.</summary>
    internal Node Show(Shape shape) =>
        shape.Node(Slug, Ornament is null ? null : new Material(Shader.Lit).Set(Material.BaseTexture, Ornament));

    /// <summary>The same, with a box for the earth and the pointer to find it by.</summary>
    internal Node Solid(Shape shape) => Show(shape).With(new BoxCollider(shape.Mesh.Bounds));
}
