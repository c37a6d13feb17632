/*
 * Checks by geometry that the hall's labels, the coin hint and the HUD do not overlap. Shown
 * collects the visible parts below some nodes, each with a description and a box on the screen,
 * and Clashes returns a text for each overlap between two such sets. An empty result is a pass,
 * and the texts become the failure message.
 */
using static Strata.Tests.Framework.Covering;
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>The labels over the booths, and the hint over a coin, stay clear of each other and of the HUD.</summary>
public sealed class HallLabelTests
{
    /// <summary>In pixels of the test's screen. A coin that lies partly under the HUD is beyond the hint's help.</summary>
    const float CoinSize = 40;

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void NoPartOfTheHudHidesALabelInEitherZone(int unlocked)
    {
        // The huge balance and income make the HUD show very large amounts during the comparison.
        var save = Saves.LateGame.WithBooths(unlocked).WithAntiques(unlocked, Saves.Antiques.Reverse());
        using var game = InHall(save.WithCoins(9.99e15).With("HallIncome", 9.99e15));
        foreach (var zone in (int[])[1, 2])
        {
            // Gives the view time to settle, on entering and again after the move to the second
            // zone.
            game.Play(2);
            var labels = Shown(game.Hall.Labels);

            // Without labels there could be no clash, and the check below would pass without
            // testing anything.
            Assert.NotEmpty(labels);
            Assert.True(
                Clashes(labels, Shown([game.HallPage.Node])) is [],
                string.Join("\n", Clashes(labels, Shown([game.HallPage.Node])))
            );
            game.Hall.cameraCtr.MoveRight();
        }
    }

    [Fact]
    public void TheHintCoversNoLabelWhereverItsCoinLies()
    {
        using var game = InHall(Saves.LateGame.WithFullHall().With("BoothCoins", CoinsAt(1)));
        game.Play(1);
        var (coin, hint) = (LyingCoins[0].coin!, Scenes.FindAll<CoinHint>().Single());
        // Gathered over all 84 positions, so that one run reports each place that fails and not
        // just the first.
        List<string> clashes = [];
        foreach (var booth in game.Hall.booth1)
        foreach (var distance in (float[])[1.1f, 1.4f])
            for (var angle = 0; angle <= 180; angle += 30)
            {
                coin.Position =
                    booth.Node.Position + Rotations.About(Vector3.UnitY, angle).Apply(Vector3.UnitX) * distance;
                // Lets the hint follow the coin to its new place before anything is measured.
                game.Play(0.1);
                var hud = Shown([game.HallPage.Node]);
                var spot = game.PointOf(coin);
                // Treats the coin as a square round its centre and skips the position if the HUD
                // touches it.
                if (Clashes([("the coin", new(spot - new Vector2(CoinSize / 2), new(CoinSize)))], hud) is not [])
                    continue;
                var seen = Shown([hint.Node]);
                var at = $" at booth {booth.BoothVO.ID}, {angle}°, {distance}";
                clashes.AddRange(Clashes(seen, [.. Shown(game.Hall.Labels), .. hud]).Select(clash => clash + at));
                Assert.Contains(seen, part => part.What.Contains("点击收钱"));
                // A box lies wholly on the screen when both its smallest and its largest corner
                // do.
                if (
                    !seen.TrueForAll(part =>
                        new Rect(Vector2.Zero, Screen.Size).Contains(part.Box.Min)
                        && new Rect(Vector2.Zero, Screen.Size).Contains(part.Box.Max)
                    )
                )
                    clashes.Add("off the screen" + at);
            }
        Assert.True(clashes is [], string.Join("\n", clashes));
    }
}
