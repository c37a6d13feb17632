/*
 * Checks what survives, expires or is released when the game goes from the main dig to the big dig
 * and back. The tests set something going in the main scene, travel with SkipToBigDig or
 * EnterBigDig, often move the clock while away, and inspect the rebuilt main scene after the
 * return. The memory test makes the trip three times through RoundTrip, which hands back weak
 * references to the components it met.
 */
namespace Strata.Tests.Cave;

/// <summary>"Main" is loaded a second time in one process.</summary>
public class ReturnToMainTests
{
    static HoleStructureVO Hole => BigDigSaves.Holes[0];

    [Fact]
    public void TheMainDigCarriesOnAndForgetsTheSurfaceViewAndABoostThatRanOut()
    {
        using var game = Driver.Start(BigDigSaves.At(Hole).WithCoins(1e12));
        // The price boost and the surface view are both switched on before leaving. The hour that
        // passes in the big dig outlasts the boost, so its multiplier must be back at 1 on return.
        game.Hud.StartMatCompanyTimer();
        game.TapWhenReady(game.Hud.btnTopOrBottom);
        var (top, crew) = (game.Dig.TopLayerDepth, game.Dig.Miners.Count);

        game.SkipToBigDig(Hole.Depth);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.LeaveBigDig();

        Assert.False(GameData.MapIsTop || GameData.IsDiggingBigTreasure || GameData.IsInHole);
        Assert.Equal(1, GameData.MatCompanyPriceMulti);
        Assert.Equal((top, crew), (game.Dig.TopLayerDepth, game.Dig.Miners.Count));

        // The miner is taken from the reloaded scene. An upgrade bought through the roster must
        // reach this object, not one left over from before the trip.
        var (miner, capacity) = (game.Dig.Miners[0], game.Dig.Miners[0].MaxStorge);
        var roster = game.Open<MinerPop>(game.Hud.btnCharacter);
        game.TapWhenReady(roster.Items[0].btnUnlockAndUpgrade);
        game.Close(roster);
        Assert.True(miner.MaxStorge > capacity);

        var coins = game.Coins;
        game.PlayWithoutPops(120);
        Assert.True(game.Coins > coins);
        // These trips have no assertion of their own: they show that the hall and the cave can
        // still be reached from a reloaded main scene.
        game.EnterHall();
        game.LeaveHall();
        game.EnterCave(Hole.Depth);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3600, false)]
    public void TheMerchantWaitsOnlyAsLongAsHeSaid(int secondsAway, bool isStillThere)
    {
        using var game = Driver.Start(BigDigSaves.At(Hole).AtDepth(Saves.FirstMerchant.Depth));
        game.WaitUntil(() => game.Hud.btnMerchan.Node.Active);

        game.SkipToBigDig(Hole.Depth);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.LeaveBigDig();

        // The HUD button and the figure in the dig must agree: both present when no time was
        // added, both gone after an hour.
        Assert.Equal(isStillThere, game.Hud.btnMerchan.Node.Active);
        Assert.Equal(isStillThere, game.Dig.bussinessMan.Node.Active);
    }

    [Fact]
    public void OnlyOneTransitionRunsHoweverOftenItIsAskedFor()
    {
        using var game = Driver.Start(BigDigSaves.At(Hole));
        game.SkipToBigDig(Hole.Depth);
        var back = BT_UIManager.Instance.mainPage.btnBack;
        game.TapWhenReady(back);
        game.Tap(back);
        // Two taps and two direct calls make four requests, the last for the opposite direction.
        // The first one wins, so a single transition exists and it ends in Main.
        BigTreasureLoading.LoadMain();
        BigTreasureLoading.LoadBigTreasure(false);

        Assert.Single(Scenes.FindAll<SceneTransition>());
        game.WaitForReturnToMain();
        Assert.Equal("Main", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void NothingHoldsOnToADigThatHasBeenLeft()
    {
        using var game = Driver.Start(BigDigSaves.At(Hole).WithCoins(1e12));
        var left = RoundTrip(game);
        RoundTrip(game);
        // Counted after two trips, so objects that outlive a scene may be created during those. A
        // third trip must not add another.
        var lasting = Scenes.Persistent.Roots.Count;

        // The managers of the last trip's digs no longer name them once they are gone.
        left.AddRange(RoundTrip(game));

        GC.Collect();
        // The first and third trips are checked, as the result of the second is dropped. Comparing
        // distinct type names makes a failure list what is still held.
        Assert.Empty(
            left.Select(reference => reference.Target).OfType<Component>().Select(it => it.GetType().Name).Distinct()
        );
        Assert.Equal(lasting, Scenes.Persistent.Roots.Count);
    }

    /// <summary>Plays in each scene of the trip, and gives every component that they had.</summary>
    static List<WeakReference> RoundTrip(Driver game)
    {
        List<WeakReference> seen = [];
        game.PlayWithoutPops(10);
        game.Close(game.Open<MinerPop>(game.Hud.btnCharacter));
        Note();
        game.EnterBigDig(Hole.Depth);
        game.Play(10);
        Note();
        game.LeaveBigDig();
        return seen;

        // Notes the components alive at the moment of the call, leaving out the persistent scene,
        // which is meant to stay. It is not called after the return, so the live main scene is not
        // expected to be collected.
        void Note() =>
            seen.AddRange(
                Scenes
                    .FindAll<Component>()
                    .Where(it => it.Node.Scene != Scenes.Persistent)
                    .Select(it => new WeakReference(it))
            );
    }
}
