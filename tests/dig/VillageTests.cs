/*
 * Checks the built village scenery against the enums and routes that the game relies on. One test
 * matches each storage and factory type with its building and card picture; the other walks the
 * routes of porters and miners and looks for scenery in their way. Both boot the game first and
 * build the village themselves.
 */
namespace Strata.Tests.Dig;

public sealed class VillageTests
{
    [Fact]
    public void EveryTypeOfStorageAndFactoryHasABuildingAndAPicture()
    {
        using var game = Driver.Boot();
        var (village, icons) = (VillageScenery.Build(), new SpriteAtlas(VillageContent.IconFolder));

        // The enum's number is both the child index of the warehouse and the suffix of its
        // picture, so a new type needs both.
        foreach (var type in Enum.GetValues<Enums.StorageType>().Cast<int>())
        {
            var piles = village.FindChild("warehouse")!.Children[type].FindChild("soil")!.Children;
            var heights = piles.Select(pile => pile.Get<MeshRenderer>().Bounds.Max.Y).ToArray();
            // Distinct drops equal heights, so the piles must rise strictly in child order.
            Assert.Equal(heights.Distinct().Order(), heights);
            Assert.Single(piles, pile => pile.Active);
            Assert.NotNull(icons.GetSprite($"Card_storage{type}"));
        }
        foreach (var type in Enum.GetValues<Enums.MaterialCompanyType>().Cast<int>().Where(type => type > 0))
        {
            Assert.Equal(type == 1, village.FindChild($"factory/factory{type}")!.Active);
            Assert.NotNull(icons.GetSprite($"Card_factory{type}"));
        }
    }

    [Fact]
    public void NothingStandsWhereMinersAndPortersWalk()
    {
        const float elbowRoom = 0.4f;
        using var game = Driver.Boot();
        var (porters, miners) = (SitePlan.PorterRoute, SitePlan.BoundaryWalk);
        // Each point is paired with the next. The porters' route is closed by adding its first
        // point at the end, while the miners' walk stays open. Each leg gives 21 steps, from i = 0
        // at its start to i = 20 at its end.
        var footsteps = porters
            .Zip([.. porters[1..], porters[0]])
            .Concat(miners.Zip(miners[1..]))
            .SelectMany(leg => Enumerable.Range(0, 21).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 20f).XZ()))
            .ToArray();

        foreach (var part in VillageScenery.Build().Tree().Where(node => node.Find<MeshRenderer>() != null))
        {
            var corners = part.Get<MeshRenderer>().Mesh!.Positions.Select(part.ToWorld);
            // Vertices up to 0.2 high or above a miner's head are no obstacle; the others must
            // keep 0.4 away from each step, measured on the ground plane.
            Assert.DoesNotContain(
                corners.Where(corner => corner.Y is > 0.2f and < SitePlan.MinerHeight),
                corner => Array.Exists(footsteps, step => Vector2.Distance(step, corner.XZ()) < elbowRoom)
            );
        }
    }
}
