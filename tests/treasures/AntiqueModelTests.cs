/*
 * Tests the meshes by ray casts and arithmetic, without playing through any pop. Each test boots
 * its own game, since the colliders and templates live in it. The first two put clods or the plain
 * mesh into the scene as colliders and look at them along level lines, as the piece is seen while
 * it spins about its upright axis. The others build the templates and measure edges, heights,
 * bounds and face areas.
 */
namespace Strata.Tests.Treasures;

/// <summary>The geometry that cleaning and assembling rely on, for every piece.</summary>
public sealed class AntiqueModelTests
{
    const float KnockRadius = 2.5f;
    const float EyeDistance = 40;

    /// <summary>The scan sweeps from this far above the middle of a model to as far below it.</summary>
    const float ScanReach = 15;

    /// <summary>
    /// xUnit reads this before a test body runs, so the exhibits must be readable without a booted
    /// game.
    /// </summary>
    public static TheoryData<string> Slugs => [.. AntiqueContent.Exhibits.Select(exhibit => exhibit.Slug)];

    [Theory]
    [MemberData(nameof(Slugs))]
    public void SoilHidesThePieceAndComesOffInAFewKnocks(string slug)
    {
        using var game = Driver.Boot();
        var model = ModelOf(slug);
        var left = model
            .Clods.Select(clod => new Node("", new MeshCollider(clod.Shape.Mesh)).At(clod.Position).Spawn())
            .ToList();

        // A ray comes in level from 40 outside the checkpoint and stops at it, so a miss means
        // that no clod covers the spot from that side.
        var showing = model.Checkpoints.Count(spot =>
            !Physics.Raycast(
                new(spot.Position + Level(spot.Facing) * EyeDistance, -Level(spot.Facing)),
                out _,
                EyeDistance,
                LayerMask.All
            )
        );
        // The whole-number division lets one in fifty show: 2 of 100, and none at all below 50.
        Assert.InRange(showing, 0, model.Checkpoints.Count / 50);

        var knocks = 0;
        // Stops when a twentieth or less of the clods is left; the cap of 30 ends the loop for a
        // model that resists.
        for (; left.Count > model.Clods.Count / 20 && knocks < 30; knocks++)
        {
            // The player aims at the nearest clod while the piece turns.
            var sight = Rotations.Euler(0, 40 * knocks, 0).Apply(Vector3.UnitZ);
            // The smallest reach along the line of sight is the clod closest to the viewer.
            // Another clod may still stand in the ray's way, so the blow lands where the ray hits.
            var target = left.MinBy(clod => Vector3.Dot(clod.Position, sight))!;
            Assert.True(
                Physics.Raycast(
                    new(target.Position - sight * EyeDistance, sight),
                    out var hit,
                    2 * EyeDistance,
                    LayerMask.All
                )
            );
            foreach (var struck in Physics.OverlapSphere(hit.Point, KnockRadius, LayerMask.All))
            {
                // A disabled collider no longer stops the next rays, so they reach what lies
                // behind.
                struck.Enabled = false;
                left.Remove(struck.Node);
            }
        }
        Assert.InRange(knocks, 6, 12);
    }

    [Theory]
    [MemberData(nameof(Slugs))]
    public void EveryCheckpointIsSeenFromTheSideAsThePieceSpins(string slug)
    {
        using var game = Driver.Boot();
        var model = ModelOf(slug);
        new Node("", new MeshCollider(model.PlainMesh)).Spawn();
        // Steps of 15 degrees, 24 of them, make one full turn.
        var sights = Enumerable.Range(0, 24).Select(i => Rotations.Euler(0, 15 * i, 0).Apply(Vector3.UnitZ)).ToList();

        Assert.InRange(model.Checkpoints.Count, 15, 200);
        Assert.All(
            model.Checkpoints,
            spot =>
                Assert.Contains(
                    sights,
                    sight =>
                        Physics.Raycast(
                            new(spot.Position - sight * EyeDistance, sight),
                            out var hit,
                            2 * EyeDistance,
                            LayerMask.All
                        )
                        && Vector3.Distance(hit.Point, spot.Position) < 0.1f
                        && Vector3.Dot(hit.Normal, spot.Facing) > 0
                )
        );
    }

    [Fact]
    public void EverySoilModelCarriesItsToolsOnItsRootAndOneColliderToAClod()
    {
        using var game = Driver.Boot();
        foreach (var exhibit in AntiqueContent.Exhibits)
        {
            var model = Resources.Get<Template>(exhibit.ModelPath + "_soil").Build();
            var (knock, brush) = (model.Get<KnockTool>(), model.Get<Paint3DTool>());
            Assert.NotNull(model.Find<MeshCollider>());
            Assert.Equal(model, knock.soilContainer.Parent);
            Assert.All(knock.soilContainer.Children, clod => Assert.Single(clod.GetAllInChildren<Collider>()));

            var mesh = model.Get<MeshRenderer>().Mesh!;
            // Dirt is stored per vertex, so vertices must lie close enough for a stroke to catch
            // them. A pen texture 100 wide at scale 10 gives a radius of 1 and allows edges up to
            // 0.5.
            var penRadius = brush.penMat!.GetTexture(Material.BaseTexture)!.Width * brush.penScale / 1000;
            var longestEdge = mesh
                .Indices.Chunk(3)
                .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
                .Max(edge => Vector3.Distance(mesh.Positions[edge.Item1], mesh.Positions[edge.Item2]));
            Assert.InRange(longestEdge, 0, penRadius / 2);

            var heights = model
                .GetAllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Positions.Select(point => part.Node.ToWorld(point).Y));
            Assert.InRange(heights.Max(height => MathF.Abs(height)), 0, ScanReach);
        }
    }

    [Fact]
    public void FragmentsAtTheirPlacesAreClosedSolidsThatMakeUpTheRelic()
    {
        using var game = Driver.Boot();
        foreach (var relic in Saves.Rows<RelicVO>("Treasure_Relic"))
        {
            var whole = Resources.Get<Template>(relic.RelicModel).Build().Get<MeshRenderer>().Mesh!;
            var parts = relic
                .FragmentID.Select((_, i) => Resources.Get<Template>($"{relic.RelicModel}_{i + 1}").Build())
                .Select(part => (Place: part.LocalPosition, Mesh: part.Get<MeshRenderer>().Mesh!))
                .ToList();
            // A fragment's bounds are relative to itself, so they are shifted by its place before
            // all are joined into one box.
            var assembled = parts
                .Select(part => part.Mesh.Bounds with { Center = part.Mesh.Bounds.Center + part.Place })
                .Aggregate((a, b) => a.Including(b));

            Assert.InRange(
                Vector3.Distance(assembled.Min, whole.Bounds.Min) + Vector3.Distance(assembled.Max, whole.Bounds.Max),
                0,
                0.1f
            );
            // An open or inverted break would leave a fragment's faces unbalanced, far more than overlapping parts do.
            Assert.All(parts, part => Assert.InRange(Imbalance(part.Mesh), 0, 0.2f));
        }
    }

    static CleaningModel ModelOf(string slug) =>
        AntiqueContent.Exhibits.Single(exhibit => exhibit.Slug == slug).Cleaning;

    /// <summary>
    /// The direction must not be straight up or down, as nothing would then be left to normalise.
    /// </summary>
    static Vector3 Level(Vector3 way) => (way with { Y = 0 }).Normalized();

    /// <summary>The faces of a closed surface cancel out, as vectors of their areas. This is what is left sideways.</summary>
    static float Imbalance(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Positions[index])
            .Chunk(3)
            .Aggregate(
                Vector3.Zero,
                (sum, corner) => sum + Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]) / 2
            )
            .XZ()
            .Length();
}
