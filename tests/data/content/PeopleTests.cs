namespace Strata.Tests.Data;

/// <summary>The figures and their pictures agree with the tables.</summary>
public sealed class PeopleTests
{
    /// <summary>Every vertex of a miner in the pit is moved anew on each frame, eight of them at once.</summary>
    const int TriangleBudget = 1700;

    [Fact]
    public void EveryLevelOfEveryMinerHasItsPartsClipsAndIcons()
    {
        using var game = Driver.Boot();
        foreach (var miner in CharacterModel.Instance.CharacterList)
        {
            AssertIcon(miner.IconName);
            var figure = Figure(miner);
            foreach (var level in CharacterModel.Instance.GetCharacterLevels(miner.CharacterID))
            {
                string[] worn = [.. Consts.CharacterSkinNames.Zip(level.Equip, (slot, number) => slot + number)];
                figure.skin.Wear(level.Equip);
                var shown = figure.Node.Tree().Where(node => node.Active).ToList();
                Assert.All(worn, piece => Assert.Contains(shown, part => part.Name == piece));
                Assert.All(worn.Where((_, slot) => level.Equip[slot] > 0), AssertIcon);
                Assert.All(
                    ["idle", "run", "work", "down"],
                    name => Assert.Contains(figure.anim.Clips, clip => clip.Name == name + level.Stage)
                );
                Assert.InRange(
                    shown.Sum(part => part.Find<MeshRenderer>()?.Mesh!.Indices.Length / 3 ?? 0),
                    1,
                    TriangleBudget
                );
            }
        }

        static void AssertIcon(string name) =>
            Assert.True(GameContent.Catalog.Contains<Sprite>($"{PeopleArt.MinerAtlas}/{name}"), name);
    }

    [Fact]
    public void EveryMinerStrikesTheGroundOfTheCellInFrontOfHim()
    {
        using var game = Driver.Boot();
        foreach (var miner in CharacterModel.Instance.CharacterList)
        {
            var figure = Figure(miner);
            figure.anim.Pose("work1", 0.625f);
            var hoe = figure.Node.Tree().Single(part => part.Name == "Tools_1");
            var tip = hoe.Get<MeshRenderer>().Mesh!.Positions.Select(hoe.ToWorld).MinBy(point => point.Y);

            Assert.True(Vector3.Distance(tip, Vector3.UnitZ) < 0.4f, $"{miner.Model} strikes {tip}.");
        }
    }

    static Miner Figure(CharacterVO miner) => Resources.Get<Template>(miner.Model).Build().Get<Miner>();
}
