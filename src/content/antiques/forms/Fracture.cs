namespace Strata.Content;

/// <summary>Breaks a relic along jagged cracks that run out from the Z axis.</summary>
static class Fracture
{
    const float Tooth = 0.36f;

    /// <summary>The raw face of a break is built of strips this wide.</summary>
    const float Strip = 0.02f;

    /// <summary>Three or more parts, each still where it was in the whole.</summary>
    public static Shape[] Break(Shape whole, int parts, Coat core)
    {
        var cracks = Enumerable.Range(0, parts).Select(i => new Crack(i, parts)).ToArray();
        var fine = cracks.Aggregate(whole, Scored);
        var faces = Array.ConvertAll(
            cracks,
            crack => RawFace(fine, crack).Paint(core).Mottled(core.Darker(0.25), 0.4, 9)
        );
        return
        [
            .. cracks.Select(
                (crack, i) =>
                    Shape.Group(
                        fine.Clipped(crack.Side).Clipped(point => -cracks[(i + 1) % parts].Side(point)),
                        faces[i],
                        faces[(i + 1) % parts].InsideOut()
                    )
            ),
        ];
    }

    /// <summary>Splits the triangles wherever the crack changes direction, so that the cut can follow it exactly.</summary>
    static Shape Scored(Shape shape, Crack crack)
    {
        var reach = shape.Vertices.Max(vertex => crack.Along(vertex.Position));
        for (var kink = 0f; kink < reach; kink += Tooth)
            shape =
                shape.Clipped(point => crack.Along(point) - kink) + shape.Clipped(point => kink - crack.Along(point));
        return shape;
    }

    /// <summary>Fills the section that a crack lays open, facing away from the part on its left.</summary>
    static Shape RawFace(Shape whole, Crack crack)
    {
        var crossings = whole
            .Section(crack.Side)
            .SelectMany(cut => Crossings(cut.From, cut.To, crack))
            .GroupBy(crossing => crossing.Strip);
        var quads = new List<Shape>();
        foreach (var strip in crossings)
        {
            // A relic is made of overlapping solids: the face is wherever more of them were entered than left.
            var (inside, entry) = (0, 0f);
            foreach (var (_, z, step) in strip.OrderBy(crossing => crossing.Z))
            {
                entry = inside == 0 ? z : entry;
                inside += step;
                if (inside == 0)
                    quads.Add(Quad(crack.At(strip.Key * Strip), crack.At((strip.Key + 1) * Strip), entry, z));
            }
        }
        return Shape.Group(quads);
    }

    static IEnumerable<(int Strip, float Z, int Step)> Crossings(Vector3 from, Vector3 to, Crack crack)
    {
        var (start, end) = (crack.Along(from) / Strip - 0.5f, crack.Along(to) / Strip - 0.5f);
        for (var i = Math.Max(0, Maths.Ceiling(MathF.Min(start, end))); i < MathF.Max(start, end); i++)
            yield return (i, float.Lerp(from.Z, to.Z, Maths.Progress(start, end, i)), start < end ? 1 : -1);
    }

    static Shape Quad(Vector2 near, Vector2 far, float front, float back) =>
        Shape.Sheet(1, 1, (u, v) => new(Vector2.Lerp(near, far, u), float.Lerp(back, front, v)));

    readonly struct Crack(int index, int count)
    {
        readonly Vector2 _way = Rotations
            .Euler(0, 0, 360f * (index + Noise.Between(-0.08, 0.08, index, count)) / count + 70)
            .Apply(Vector3.UnitX)
            .XY();

        public float Along(Vector3 point) => Vector2.Dot(_way, point.XY());

        /// <summary>Positive on the left.</summary>
        public float Side(Vector3 point) => Vector2.Cross(_way, point.XY()) - Swerve(Along(point));

        public Vector2 At(float along) => _way * along + new Vector2(-_way.Y, _way.X) * Swerve(along);

        float Swerve(float along)
        {
            var tooth = Maths.Floor(along / Tooth);
            return float.Lerp(Tip(tooth), Tip(tooth + 1), along / Tooth - tooth);
        }

        float Tip(int tooth) => tooth <= 0 ? 0 : Noise.Between(0.02, 0.12, tooth, index) * (tooth % 2 * 2 - 1);
    }
}
