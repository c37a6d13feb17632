namespace Strata.Platform;

/// <summary>A piece of a collider's surface near some point.</summary>
/// <param name="Normal">The way out of the collider.</param>
/// <param name="Distance">From the surface to the point; negative inside.</param>
readonly record struct Touch(Vector3 Normal, float Distance);

/// <summary>A ball in the world. A moving body feels its way with a handful of them.</summary>
readonly record struct Probe(Vector3 Center, float Radius);

/// <summary>A shape that rays, overlap queries and rigid bodies meet. It follows its node, and has its node's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>The radius of the probes that stand for sharp corners.</summary>
    private protected const float CornerRadius = 0.01f;

    internal static readonly RunningSet<Collider> Running = new();

    /// <summary>Bodies pass through a trigger, and <see cref="ITriggerListener"/>s on both sides hear of it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>0 is ice. Of two colliders in contact the lower figure counts.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The body on the same node, if any.</summary>
    public RigidBody? Body => Node.Find<RigidBody>();

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    public abstract bool Raycast(Ray ray, out RayHit hit, float distance);

    internal bool IsIn(LayerMask layers, Scene? scene) =>
        layers.Contains(Node.Layer) && (scene == null || scene == Node.Scene);

    internal abstract bool Overlaps(Bounds box);

    /// <summary>Adds the pieces of surface within <paramref name="reach"/> of the point.</summary>
    internal abstract void FindTouches(Vector3 point, float reach, List<Touch> touches);

    internal abstract void AddProbes(List<Probe> probes);

    /// <summary>The ray in the node's space. Its direction is not of length 1, so distances along it stay the world's.</summary>
    private protected bool ToLocal(Ray ray, out Ray local, out Matrix4x4 inverse)
    {
        var hasVolume = Matrix4x4.Invert(Node.WorldMatrix, out inverse);
        local = new(Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return hasVolume;
    }

    private protected RayHit HitAt(Ray ray, float distance, Vector3 localNormal, in Matrix4x4 inverse)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inverse)));
        return new(this, distance, ray.At(distance), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
