namespace Strata.Content;

/// <summary>A spot on a piece that the brush has to pass, and the way the surface faces there.</summary>
public readonly record struct Checkpoint(Vector3 Position, Vector3 Facing);

/// <summary>Finds checkpoints by looking at a piece from the side as it spins, so none is underneath or inside.</summary>
static class Checkpoints
{
    const int Views = 8;
    const float RayStep = 0.3f;
    const float Spacing = 1.5f;

    /// <summary>Surfaces that are turned further from the eye than this cosine are too hard to aim at.</summary>
    const float LeastFacing = 0.55f;

    public static Checkpoint[] On(Shape piece)
    {
        var chosen = new List<Checkpoint>();
        foreach (var spot in Enumerable.Range(0, Views).SelectMany(view => Seen(piece, 360f * view / Views)))
            if (chosen.TrueForAll(other => Vector3.Distance(other.Position, spot.Position) > Spacing))
                chosen.Add(spot);
        return [.. chosen];
    }

    static IEnumerable<Checkpoint> Seen(Shape piece, float spin)
    {
        var hits = FirstHits(piece.Turned(0, spin, 0));
        var back = Rotations.Euler(0, -spin, 0);
        return hits.Where(hit => -hit.Value.Facing.Z > LeastFacing && IsBroad(hit.Key, hit.Value.Position.Z))
            .OrderBy(hit => hit.Key)
            .Select(hit => new Checkpoint(back.Apply(hit.Value.Position), back.Apply(hit.Value.Facing)));

        bool IsBroad((int X, int Y) ray, float depth) =>
            new[] { (ray.X - 1, ray.Y), (ray.X + 1, ray.Y), (ray.X, ray.Y - 1), (ray.X, ray.Y + 1) }.All(beside =>
                hits.TryGetValue(beside, out var hit) && MathF.Abs(hit.Position.Z - depth) < 2 * RayStep
            );
    }

    /// <summary>Where each ray of a lattice, going along +Z, first meets the shape.</summary>
    static Dictionary<(int X, int Y), Checkpoint> FirstHits(Shape shape)
    {
        var hits = new Dictionary<(int X, int Y), Checkpoint>();
        foreach (var (a, b, c) in shape.Faces.Select(t => (t.A.Position, t.B.Position, t.C.Position)))
        {
            var face = Vector3.Cross(b - a, c - a);
            if (face.Z >= 0)
                continue;
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)) / RayStep, Vector3.Max(a, Vector3.Max(b, c)) / RayStep);
            for (var x = Maths.Ceiling(min.X); x <= max.X; x++)
            for (var y = Maths.Ceiling(min.Y); y <= max.Y; y++)
            {
                var offset = new Vector2(x, y) * RayStep - a.XY();
                var (toB, toC) = (
                    Vector2.Cross(offset, (c - a).XY()) / face.Z,
                    Vector2.Cross((b - a).XY(), offset) / face.Z
                );
                if (toB < 0 || toC < 0 || toB + toC > 1)
                    continue;
                var point = a + (b - a) * toB + (c - a) * toC;
                if (!hits.TryGetValue((x, y), out var nearest) || point.Z < nearest.Position.Z)
                    hits[(x, y)] = new(point, face.Normalized());
            }
        }
        return hits;
    }
}
