/*
 * Treats ball and capsule alike as every point within a radius of a segment; for a ball the
 * segment shrinks to a point. Each query first takes the segment and radius from InWorld, in world
 * space, and then measures distances to the segment. A ray is tested against the side and both cap
 * balls, and the earliest entry wins.
 */
namespace Strata.Platform;

/// <summary>A solid ball.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : CapsuleCollider(radius, 0, center);

/// <summary>A solid capsule along its node's Y axis. The height includes both caps.</summary>
public class CapsuleCollider(float radius, float height, Vector3 center = default) : Collider
{
    /// <summary>
    /// Each step keeps two thirds of the stretch, so 40 steps leave about a ten-millionth of its
    /// length.
    /// </summary>
    const int SearchSteps = 40;

    public override Bounds Bounds
    {
        get
        {
            var (bottom, top, girth) = InWorld();
            return new((bottom + top) / 2, Vector3.Abs(top - bottom) + new Vector3(2 * girth));
        }
    }

    public override bool Raycast(Ray ray, out RayHit hit, float distance)
    {
        hit = default;
        var (bottom, top, girth) = InWorld();
        if (girth <= 0 || Vector3.Distance(ray.Origin, Geometry.ClosestOnSegment(ray.Origin, bottom, top)) < girth)
            return false;
        var entry = MathF.Min(
            EntryIntoSide(ray, bottom, top, girth),
            MathF.Min(Entry(ray.Origin - bottom, ray.Direction, girth), Entry(ray.Origin - top, ray.Direction, girth))
        );
        if (entry > distance || float.IsInfinity(entry))
            return false;
        var point = ray.At(entry);
        hit = new(this, entry, point, (point - Geometry.ClosestOnSegment(point, bottom, top)).Normalized());
        return true;
    }

    internal override bool Overlaps(Bounds box)
    {
        // The distance to a box has a single low point along a line, so the stretch round it can be narrowed down.
        var (from, to, girth) = InWorld();
        for (var i = 0; i < SearchSteps; i++)
        {
            var (near, far) = (Vector3.Lerp(from, to, 1f / 3), Vector3.Lerp(from, to, 2f / 3));
            (from, to) = Gap(near) < Gap(far) ? (from, far) : (near, to);
        }
        return Gap(from) <= girth;

        float Gap(Vector3 point) => Vector3.Distance(point, box.ClosestPoint(point));
    }

    internal override void FindTouches(Vector3 point, float reach, List<Touch> touches)
    {
        var (bottom, top, girth) = InWorld();
        var away = point - Geometry.ClosestOnSegment(point, bottom, top);
        if (away.Length() - girth <= reach)
            touches.Add(new(away.Normalized(), away.Length() - girth));
    }

    internal override void AddProbes(List<Probe> probes)
    {
        var (bottom, top, girth) = InWorld();
        // The middle and both ends stand for a capsule; a ball's ends coincide, so one probe does.
        probes.Add(new((bottom + top) / 2, girth));
        if (bottom != top)
            probes.AddRange(new Probe(bottom, girth), new Probe(top, girth));
    }

    /// <summary>How far a point goes before it is within the radius of the origin.</summary>
    static float Entry(Vector3 start, Vector3 step, float girth)
    {
        var pace = step.LengthSquared();
        var closest = -Vector3.Dot(start, step) / pace;
        // Steps back from the closest approach by half the chord: from 5 away, straight at a
        // radius of 1, closest is 5 and entry 4. Dividing by pace allows for steps not of length
        // 1.
        var entry = closest - MathF.Sqrt((girth * girth - (start + step * closest).LengthSquared()) / pace);
        // A miss gives NaN, which is not at least 0.
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    static float EntryIntoSide(Ray ray, Vector3 bottom, Vector3 top, float girth)
    {
        var axis = (top - bottom).Normalized();
        var entry = Entry(Across(ray.Origin - bottom), Across(ray.Direction), girth);
        var level = Vector3.Dot(ray.At(entry) - bottom, axis);
        // The side is tested as an endless cylinder, so an entry counts only between the cap
        // centres; past them the cap balls decide.
        return level >= 0 && level <= Vector3.Distance(bottom, top) ? entry : float.PositiveInfinity;

        Vector3 Across(Vector3 v) => v - axis * Vector3.Dot(v, axis);
    }

    /// <summary>The centres of the caps, and the radius.</summary>
    (Vector3 Bottom, Vector3 Top, float Girth) InWorld()
    {
        // Height 2 and radius 0.5 put the cap centres 0.5 from the middle. A height of up to twice
        // the radius gives 0, a ball.
        var half = Vector3.UnitY * MathF.Max(height / 2 - radius, 0);
        var scale = Vector3.Abs(Node.WorldScale);
        // The Y scale moves the cap centres apart but leaves the radius alone, which follows the
        // larger of X and Z.
        return (Node.ToWorld(center - half), Node.ToWorld(center + half), radius * MathF.Max(scale.X, scale.Z));
    }
}
