/*
 * Lets a Monkey act at random on an early, a middle and a late save, in four bouts, and checks
 * after each that the main screen can be reached and used. GoHome hands control to a sensible
 * Player until IsHome holds, and then the miner window must open and close from the HUD. All the
 * while, AssertSoundBalances runs on the game's Stepped event, so a bad balance is caught during
 * the romp.
 */
namespace Strata.Tests.Abuse;

/// <summary>A restless hand all over the game, with quits and power cuts: nothing breaks, and the way home stays open.</summary>
public class MonkeyTests
{
    /// <summary>Game minutes of each romp. Set STRATA_MONKEY_MINUTES for a long run.</summary>
    static readonly double Minutes = double.TryParse(
        Environment.GetEnvironmentVariable("STRATA_MONKEY_MINUTES"),
        out var set
    )
        ? set
        : 4;

    /// <summary>
    /// Each stage has a fixed seed, which goes to both the game and the monkey.
    /// </summary>
    public static TheoryData<string, int> Stages =>
        new()
        {
            { "early", 1 },
            { "middle", 2 },
            { "late", 3 },
        };

    static Saves SaveOf(string stage) =>
        stage switch
        {
            "early" => Saves.AfterTutorial.AtDepth(4).WithCoins(300),
            "middle" => Saves
                .AfterTutorial.AtDepth(55)
                .WithMiners(4, level: 15)
                .WithLift(2)
                .WithStorage(2)
                .WithPorters(2)
                .WithFactory(2)
                .WithMaterialsFound()
                .WithBooths(4)
                .WithAntiques(3, Saves.Antiques.Take(6))
                .WithCoins(2e6),
            _ => Saves.LateGame.WithFullHall().WithCoins(5e9),
        };

    [Theory]
    [MemberData(nameof(Stages))]
    public void ARompBreaksNothingAndLeavesAWayBackToTheHud(string stage, int seed)
    {
        using var game = Driver.Start(SaveOf(stage), seed);
        game.Stepped += () => AssertSoundBalances(game);
        var monkey = new Monkey(game, seed) { RestartOdds = 150 };

        for (var bout = 0; bout < 4; bout++)
        {
            // The minutes are shared among the four bouts: the usual 4 make 60 game seconds each.
            monkey.Romp(Minutes * 60 / 4);
            GoHome(game);
            game.WaitForHud();
            var point = game.PointOf(game.Hud.btnCharacter);
            // The button must be open to a tap, not merely present. On failure the message names
            // what lies at its point instead.
            Assert.True(
                game.CanTap(game.Hud.btnCharacter),
                $"The HUD is dead after bout {bout}: {Picking.At(point)?.Graphic.Node.Path} at {point}, {Picking.TapTargetAt(point)?.Path}."
            );
            // Opening the window proves that the tap takes effect, and closing it hands the next
            // bout a clear main screen.
            game.Close(game.Open<MinerPop>(game.Hud.btnCharacter));
        }
        Assert.True(monkey.Restarts > 0, "The romp never restarted the game.");
    }

    static void AssertSoundBalances(Driver game)
    {
        foreach (
            var (name, value) in (ReadOnlySpan<(string, double)>)
                [("coins", GameData.GameCoin), ("matter", GameData.GameMysterium)]
        )
            Assert.True(double.IsFinite(value) && value >= 0, $"The {name} stand at {value}.");
    }

    /// <summary>A sensible player takes over, and must bring the main screen back.</summary>
    static void GoHome(Driver game)
    {
        var player = new Player(game, new BottleneckGauge());
        // The player has 600 game seconds to get home. If the bout ended there, the loop does not
        // run at all.
        for (var deadline = game.Seconds + 600; !IsHome(); )
        {
            Assert.True(
                game.Seconds < deadline,
                $"No way back. On the screen: {string.Join(" | ", game.VisibleTexts)}"
            );
            // The big dig is left by its own exit, but only once no transition is running and no
            // window is open over it; until then the player's turns deal with those.
            if (GameData.IsDiggingBigTreasure && !SceneTransition.IsUnderWay && !UIRoutes.Dig.Pops.HasOpenPop)
                game.LeaveBigDig();
            else
                player.TakeTurn();
        }
    }

    /// <summary>
    /// The order matters: the manager is known to be alive before its windows and main page are
    /// read, and a transition under way rules out home whatever the rest says.
    /// </summary>
    static bool IsHome() =>
        !SceneTransition.IsUnderWay
        && GameData.IsInMainScene
        && !GameData.IsDiggingBigTreasure
        && UIManager.Instance.IsAlive()
        && !UIManager.Instance.popUpManager.HasOpenPop
        && UIManager.Instance.mainPage.IsEnabled;
}
