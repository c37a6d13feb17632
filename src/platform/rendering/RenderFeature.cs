namespace Strata.Platform;

/// <summary>
/// While it runs, every mesh on its layers is drawn once more with its material: an outline round whatever can be
/// moved, or an X-ray. It is switched with <see cref="Component.Enabled"/>.
/// </summary>
public sealed class RenderFeature(string name, LayerMask layers, Material material) : Component
{
    internal static readonly RunningSet<RenderFeature> Running = new();

    public string Name => name;
    public LayerMask Layers => layers;
    public Material Material => material;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
