/*
 * Builds the ground as a flat textured plate with the pit's square left out of its near corner,
 * and hangs strips of turf along the cut edges. The plate takes its texture coordinates from
 * GroundPainting, and Build makes the turf a child of the ground node.
 */
namespace Strata.Content;

/// <summary>The top of the land, and the turf that hangs over its cut edges.</summary>
static class Ground
{
    const float Near = SitePlan.NearEdge;
    const float Pit = SitePlan.PitEdge;
    const float Far = SitePlan.FarEdge;
    const float Overhang = 0.07f;

    /// <summary>
    /// Map has to follow Turned: UvAt reads X and Z, and the plate has its depth in Z only once it
    /// is laid flat.
    /// </summary>
    static readonly Shape Surface = Shape
        .Plate(
            new([
                new(Pit, Pit),
                new(Pit, Near),
                new(Far, Near),
                SitePlan.OnGround(GroundPainting.HalfWidth, GroundPainting.Horizon).XZ(),
                SitePlan.OnGround(-GroundPainting.HalfWidth, GroundPainting.Horizon).XZ(),
                new(Near, Far),
                new(Near, Pit),
            ])
        )
        .Turned(90, 0, 0)
        .Map(vertex => vertex with { Uv = GroundPainting.UvAt(vertex.Position) })
        .Textured();

    /// <summary>
    /// The two lips along x = Pit leave a gap between them for the lift head.
    /// </summary>
    static readonly Shape Turf = Shape.Group(
        Lip(new(Near, Far), new(Near, Pit)),
        Lip(new(Near, Pit), new(Pit, Pit)),
        Lip(new(Pit, Pit), new(Pit, SitePlan.LiftHead.Bounds.Max.Z)),
        Lip(new(Pit, SitePlan.LiftHead.Bounds.Min.Z), new(Pit, Near)),
        Lip(new(Pit, Near), new(Far, Near))
    );

    public static Node Build() =>
        Surface
            .Node("ground", new Material(Shader.Lit).Set(Material.BaseTexture, GroundPainting.Texture))
            .Shadowless()
            .With(Turf.Node("turf").Unshaded());

    /// <summary>A scalloped fringe along an edge, given from left to right as it is seen.</summary>
    static Shape Lip(Vector2 from, Vector2 to)
    {
        var (way, scallops) = ((to - from).Normalized(), Maths.Round(Vector2.Distance(from, to) / 0.7));
        return Shape.Sheet(scallops * 3, 2, Point).Paint(Color.Hex(0x5BA83E), Color.Hex(0x8FCE52));

        Vector3 Point(float u, float v)
        {
            // The sine is zero wherever Floor moves on to the next scallop, so the random depth
            // changes there without a tear. The fringe hangs 0.16 at those joints and at most 0.38
            // between them.
            var depth =
                Noise.Between(0.08, 0.22, Maths.Floor(u * scallops)) * MathF.Abs(MathF.Sin(u * scallops * MathF.PI));
            // The edge is at v = 1 and the hem at v = 0. Outwards is derived from the direction of
            // travel, so swapping the ends would push the fringe over the land. Halfway, it has
            // three quarters of the overhang but a quarter of the drop, which rounds it over the
            // edge.
            var place = Vector2.Lerp(from, to, u) + new Vector2(way.Y, -way.X) * Overhang * (1 - v * v);
            return new(place.X, -(0.16f + depth) * (1 - v) * (1 - v), place.Y);
        }
    }
}
