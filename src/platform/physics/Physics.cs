namespace Strata.Platform;

/// <summary>
/// Questions to the enabled colliders, triggers included, as they stand at this moment. Scenes overlap in space, so
/// every query takes layers and may also name one scene.
/// </summary>
public static class Physics
{
    static readonly int[] IgnoredLayers = new int[32];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray that starts inside a box, sphere or capsule does not hit it.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float distance, LayerMask layers, Scene? scene = null)
    {
        hit = default;
        foreach (var collider in Collider.Running.Items)
            if (collider.IsIn(layers, scene) && collider.Raycast(ray, out var nearer, distance))
                (hit, distance) = (nearer, nearer.Distance);
        return hit.Collider != null;
    }

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float distance, LayerMask layers, Scene? scene = null)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Collider.Running.Items)
            if (collider.IsIn(layers, scene) && collider.Raycast(ray, out var hit, distance))
                hits.Add(hit);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Fills <paramref name="results"/> as far as it goes with the colliders that touch the box, and counts them.</summary>
    public static int OverlapBox(Bounds box, Span<Collider?> results, LayerMask layers, Scene? scene = null)
    {
        var count = 0;
        foreach (var collider in Collider.Running.Items)
            if (
                count < results.Length
                && collider.IsIn(layers, scene)
                && collider.Bounds.Intersects(box)
                && collider.Overlaps(box)
            )
                results[count++] = collider;
        return count;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers, Scene? scene = null)
    {
        var (found, touches) = (new List<Collider>(), new List<Touch>());
        foreach (var collider in Collider.Running.Items)
        {
            touches.Clear();
            if (collider.IsIn(layers, scene))
                collider.FindTouches(center, radius, touches);
            if (touches.Count > 0)
                found.Add(collider);
        }
        return found;
    }

    /// <summary>Lets bodies of each layer pass through the other's colliders and triggers. Different scenes never meet anyway.</summary>
    public static void IgnoreCollisions(int layer, int otherLayer)
    {
        IgnoredLayers[layer] |= 1 << otherLayer;
        IgnoredLayers[otherLayer] |= 1 << layer;
    }

    internal static LayerMask LayersMetBy(int layer) => new(~IgnoredLayers[layer]);
}
