namespace Strata.Platform;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    internal static readonly RunningSet<MeshRenderer> Running = new();

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Plain <see cref="Shader.Lit"/> when null.</summary>
    public Material? Material { get; set; } = material;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Looking up shadows doubles the cost of a pixel, so large surfaces on which none can fall do without.</summary>
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>A camera draws its meshes, particles and canvases from the lowest order up.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In the world.</summary>
    public Bounds Bounds
    {
        get
        {
            // Most meshes stand still, and a frame asks for this a few times.
            if ((Mesh, Node.WorldVersion) != _boundsOf)
                (_bounds, _boundsOf) = (
                    (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix),
                    (Mesh, Node.WorldVersion)
                );
            return _bounds;
        }
    }

    Bounds _bounds;
    (Mesh? Mesh, int WorldVersion) _boundsOf = (null, -1);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
