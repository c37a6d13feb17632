using System.Runtime.CompilerServices;

namespace Strata.Platform;

/// <summary>How a surface takes the light, each from 0 to 1.</summary>
/// <param name="Gloss">From chalk to glaze: how tight and bright the highlight is.</param>
/// <param name="Metal">How far reflections take the surface's own colour and replace its diffuse light.</param>
/// <param name="Glow">Light of its own, which shade does not dim.</param>
/// <param name="Textured">How far the material's "_BaseTex" multiplies the paint.</param>
public readonly record struct Finish(float Gloss = 0, float Metal = 0, float Glow = 0, float Textured = 0);

/// <summary>
/// Triangles, clockwise seen from the front. Paint and finish are per vertex, so a model of many materials is one draw.
/// Only <see cref="Colors"/> and <see cref="Tangents"/> change after it is made.
/// </summary>
public sealed class Mesh
{
    // Boxed, so that copies share the tree whichever of them first needs it. What is found on demand is swapped in whole,
    // since pictures are taken on a thread of their own: two threads may find it at once, never half of it.
    readonly StrongBox<TriangleTree> _tree = new();
    StrongBox<Bounds>? _bounds;
    StrongBox<bool>? _isShiny;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>White when null.</summary>
    public Color[]? Paint { get; init; }

    /// <summary>Matt and fully textured when null.</summary>
    public Finish[]? Finishes { get; init; }

    /// <summary>Data for special shaders, such as the dirt on an antique. Assign it again after changing it.</summary>
    public Color[]? Colors
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    /// <summary>The directions in which an outline is pushed out; the normals when null.</summary>
    public Vector4[]? Tangents
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    public Bounds Bounds => (_bounds ??= new(Bounds.Around(Positions))).Value;

    internal TriangleTree Tree => _tree.Value ??= new(Positions, Indices);
    internal bool IsShiny =>
        (_isShiny ??= new(Finishes?.Any(finish => finish.Gloss > 0 || finish.Metal > 0) ?? false)).Value;
    internal int Version { get; private set; }

    /// <summary>The same shape, with colours and tangents that can be assigned without touching this one's.</summary>
    public Mesh Copy() => (Mesh)MemberwiseClone();
}
