/*
 * Turns a map and a look into meshes in the constructor, and into a tree of nodes in Build, which
 * reuses those meshes. The plan comes first, then the rock, then the scenery, whose lights must be
 * complete before any patch is lit. Stone and scenery are merged, stripped of faces that the
 * camera can't see, cut into square patches and given their light as vertex colours. Everything is
 * worked out round the origin and moved by Middle to its place on the map.
 */
namespace Strata.Content;

/// <summary>One whole cave, modelled and lit once. The camera culls it patch by patch.</summary>
sealed class CaveModel
{
    /// <summary>
    /// Rounding centres the patches on multiples of 6: a place at z = 8 gives 1.33, so it falls in
    /// strip 1, from 3 to 9. Lights are chosen for each patch as well.
    /// </summary>
    const float PatchSize = 6;
    const float FindHeight = 1.1f;

    /// <summary>A cave's root stands at the corner of the map.</summary>
    static readonly Vector3 Middle = new Vector3(1, 0, 1) * Consts.HOLE_MAP_SIZE / 2;
    /// <summary>
    /// Of length 1, so that its product with a normal stays between -1 and 1, as Lit expects.
    /// </summary>
    static readonly Vector3 ToSkyLight = new Vector3(-0.6f, 0.7f, -0.4f).Normalized();

    /// <summary>From the corners of the view. The camera never turns, so what faces none of them is never seen.</summary>
    static readonly Vector3[] ToEye =
    [
        .. from pitch in new[]
        {
            CaveScene.Pitch - CaveScene.FieldOfView / 2,
            CaveScene.Pitch + CaveScene.FieldOfView / 2,
        }
        from aside in new[] { -0.18f, 0.18f }
        select Rotations.Euler(pitch, 0, 0).Apply(new(aside, 0, -1)),
    ];

    readonly CavePlan _plan;
    readonly CaveLook _look;
    readonly List<Vector3> _wayPoints;
    /// <summary>
    /// Already moved by Middle, unlike the other meshes and the way points, which Build moves.
    /// </summary>
    readonly Mesh _barrier;
    readonly Mesh[] _stone;
    readonly Mesh _water;
    readonly Mesh _halos;

    public CaveModel(string map, CaveLook look)
    {
        (_plan, _look) = (new(map), look);
        var rock = new CaveRock(_plan, look);
        var scenery = new CaveScenery(_plan, rock, look);
        _wayPoints = _plan.WayPoints();
        _barrier = rock.Barrier().At(Middle).Mesh;
        _water = rock.Water().Mesh;
        _halos = Shape.Group(scenery.Lights.Select(light => light.Halo())).Mesh;
        _stone =
        [
            .. from strip in (rock.Stone() + scenery.Shape)
                .Facing(ToEye)
                .Split(place => Maths.Round(place.Z / PatchSize))
            from patch in strip.Split(place => Maths.Round(place.X / PatchSize))
            select Lit(patch, scenery.Lights),
        ];
    }

    /// <summary>
    /// The barrier goes in as it is, since moving it again would shift it twice.
    /// </summary>
    public Node Build()
    {
        // The same material goes to Lamplight and to each patch, so they must share this one
        // instance.
        var stone = new Material(CaveShaders.Stone);
        var scenery = new Node(
            "Scenery",
            [
                new Lamplight(stone, _look.Fog),
                .. _stone.Select(patch => new Node("Stone", new MeshRenderer(patch, stone))),
                new Node("Water", new MeshRenderer(_water, new(CaveShaders.Water))),
                new Node("Halos", new MeshRenderer(_halos, CaveShaders.Glow())),
            ]
        );
        // Single throws unless the map has exactly one start.
        return new Node(
            "Cave",
            new MeshCollider(_barrier),
            scenery.At(Middle),
            new Node("StartPoint").At(Middle + _plan.Places(CavePlan.Start).Single()),
            Points("WayPoint", _wayPoints, () => new("Point")),
            Points("BigTreasure", _plan.Places(CavePlan.Spot), CaveEffects.GlowingSpot),
            Points("TreasurePoint", _plan.Finds().Select(place => place with { Y = FindHeight }), CaveEffects.FindPoint)
        ).OnLayer(Layers.Cave);
    }

    static Node Points(string name, IEnumerable<Vector3> places, Func<Node> point) =>
        new Node(name, places.Select(place => point().At(place))).At(Middle);

    /// <summary>The light that never changes is worked out here, for each vertex, and not for each pixel of each frame.</summary>
    Mesh Lit(Shape patch, IEnumerable<CaveLight> lights)
    {
        // Held in a local so that the colours go onto the very mesh that is returned. They are
        // matched to its vertices by order.
        var mesh = patch.Mesh;
        // Made an array because it is walked again for each vertex. Nothing is lost by leaving
        // lights out here, as On gives 0 at Reach and beyond.
        var near = lights.Where(light => light.Reaches(mesh.Bounds)).ToArray();
        mesh.Colors = Array.ConvertAll(
            patch.Vertices,
            vertex =>
            {
                // Ambient light is strongest towards the sky light: a floor facing straight up
                // gets about 1.01 of it, and a face turned straight down about 0.43.
                var sum = _look.Ambient.ToVector() * (0.72f + 0.42f * Vector3.Dot(vertex.Normal, ToSkyLight));
                foreach (var light in near)
                    sum += light.On(vertex);
                // Up to BrightestLight each vertex is divided by that same limit. Beyond it the
                // vertex's own brightest channel becomes 1 and the others shrink with it, so
                // strong light keeps its hue instead of being clipped.
                var brightest = MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
                return Color.From(sum / MathF.Max(brightest, CaveShaders.BrightestLight));
            }
        );
        return mesh;
    }
}
