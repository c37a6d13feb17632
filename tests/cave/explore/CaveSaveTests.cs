/*
 * Checks the cave's memory, which is spread over preference keys for the hero's place, entered
 * holes and collected finds, and a text file of visited waypoints. Some tests play, restart and
 * compare. Others plant damaged values in a save before the driver starts and expect the bad part
 * to be dropped without losing the rest. The last one calls HoleDataModel directly and pins the
 * exact stored text, which existing saves depend on.
 */
namespace Strata.Tests.Cave;

/// <summary>What a cave remembers, and what it makes of a damaged memory.</summary>
public sealed class CaveSaveTests
{
    static readonly HoleStructureVO FirstCave = Saves.Caves[0];
    static readonly int Depth = FirstCave.Depth;
    static readonly string VisitedFile = $"{Depth}.txt";

    [Theory]
    [MemberData(nameof(ExploringTests.Depths), MemberType = typeof(ExploringTests))]
    public void PlaceFogAndPicksSurviveARestart(int depth)
    {
        using var game = Driver.Start(Saves.AtCave(Saves.Caves.Single(cave => cave.Depth == depth)));
        game.EnterCave(depth);
        // Names are noted before the walk to the first treasure, so after the restart the list
        // must equal this one without its first entry.
        var finds = game.Cave.Treasures.ConvertAll(find => find.Name);
        game.SteerTo(game.Cave.Treasures[0].Position);
        game.Play(2);
        var (hero, fog) = (game.Cave.hero.Position, game.Cave.Fog!);

        game.Restart();
        game.EnterCave(depth);
        // Places are stored with one decimal, which can shift an axis by 0.05, so the hero cannot
        // be expected back at exactly the same point.
        Assert.Equal(0, Vector3.Distance(hero, game.Cave.hero.Position), tolerance: 0.15);
        Assert.Equal(finds[1..], game.Cave.Treasures.ConvertAll(find => find.Name));
        Assert.Equal(
            0,
            game.WayPoints.Average(point => Math.Abs(fog.ClearnessAt(point) - game.Cave.Fog!.ClearnessAt(point))),
            tolerance: 0.03
        );
    }

    [Fact]
    public void TheVisitedFileIsWrittenOnlyWhenItChanges()
    {
        using var game = Driver.Start(Saves.AtCave(FirstCave));
        game.EnterCave(Depth);
        game.Play(1);
        var (before, steps) = (game.Files[VisitedFile], 0);
        // The hook is used as a counter: it sees the name of each file operation and returns
        // false, so none is made to fail. Matching by prefix also catches names that add something
        // to the file's own.
        game.Files.Fails = (_, name) =>
        {
            steps += name.StartsWith(VisitedFile) ? 1 : 0;
            return false;
        };
        game.Play(2);
        Assert.Equal(0, steps);

        game.SteerTo(game.Cave.Treasures[0].Position);
        game.Play(1);
        Assert.NotEqual(0, steps);
        // The file grows by appending: the earlier text stays as the prefix, followed by one or
        // more three-digit waypoint numbers.
        Assert.Matches($@"^{before}(\d{{3}})+$", game.Files[VisitedFile]);
    }

    [Fact]
    public void BadEntriesInTheVisitedFileAreSkipped()
    {
        var folder = Saves.AtCave(FirstCave).ToFolder();
        // Read in threes, this gives two good indices, 200 and 305, among letters, a negative
        // number, 999, a repeated 200 and an incomplete last group.
        folder[VisitedFile] = "200" + "x1y" + "-01" + "999" + "200" + "305" + "1";
        using var game = Driver.Start(folder);
        game.EnterCave(Depth);
        game.Play(1);

        Assert.All([200, 305], index => Assert.True(game.Cave.Fog!.ClearnessAt(game.WayPoints[index]) > 0.9f));
        // The rewritten file keeps the good entries once and in order, then adds one to three
        // waypoints seen from where the hero stands.
        Assert.Matches(@"^200305(\d{3}){1,3}$", game.Files[VisitedFile]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("(1.0, 2.0)")]
    [InlineData("(NaN, 0.0, 1.0)")]
    [InlineData("(140.0, 0.0, -9000.0)")]
    [InlineData("(-2.0, 0.0, 4.0)")] // In the rock at the cave's middle.
    public void ADamagedPlaceGivesTheStartPoint(string saved)
    {
        using var game = Driver.Start(Saves.AtCave(FirstCave).With($"HoleHeroPos{Depth}", saved));
        game.EnterCave(Depth);

        // An unreadable place and a readable but unusable one, far outside or within rock, end the
        // same way: exactly at the start point.
        Assert.Equal(game.Cave.terrain!.FindChild("StartPoint")!.Position, game.Cave.hero.Position);
    }

    [Fact]
    public void ListsAndPlacesKeepTheirSavedForm()
    {
        var owned = Saves.Caves.First(cave => cave.BTID > 0).BTID;
        using var game = Driver.Boot(folder: Saves.AfterTutorial.With("MyBigTreasures", "7").ToFolder());
        var data = HoleDataModel.Instance;
        foreach (var depth in new[] { 90, 120, 90 })
            data.SetHoleEntered(depth);
        // 1_2 is also the tail of 11_2, so a check for duplicates that searched the joined text
        // would wrongly drop it.
        foreach (var name in new[] { "3_25", "3_25", "11_2", "1_2" })
            data.CollectTreasure(name, 90);
        data.SaveHeroPos(90, new(12.34f, 0, -4.56f));
        data.CollectBigTreasure(owned);
        data.CollectBigTreasure(owned);

        Assert.Equal(
            ["00090,00120", "3_25,11_2,1_2", "(12.3, 0.0, -4.6)", $"7,{owned}"],
            new[] { "EnteredHoles", "HoleCollected90", "HoleHeroPos90", "MyBigTreasures" }.Select(key =>
                Prefs.GetString(key)
            )
        );
        // 12 occurs inside the stored 00120, so entries have to be compared whole.
        Assert.False(data.HoleIsEntered(12));
        // The 7 stays in the saved text but yields no entry here, so an ID without a treasure is
        // kept in storage and left out of the list.
        Assert.Equal(owned, Assert.Single(data.MyBigTreasures).ID);
    }
}
