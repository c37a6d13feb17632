/*
 * Plays the cleaning pop from opening to payout, first for the whole collection and then rule by
 * rule. A cleaning runs in a fixed order: the knock button starts it, clods are struck off, and
 * where the piece needs it the remaining dirt is brushed away before the end button works. The
 * tests follow that order through KnockAndBrush or the driver's own helpers, then compare coins,
 * bag and queue. Dirt is read from the alpha of the mesh's vertex colours, 1 for soiled and 0 for
 * clean.
 */
using Xunit.Abstractions;
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

public sealed class CleaningTests(ITestOutputHelper output) : TreasureTest
{
    [Fact]
    public void EveryExhibitCanBeCleanedToTheEndAndIsThenKeptOrSold()
    {
        var game = Start(Saves.Collector.With("BagTreasureSize", int.MaxValue));
        // The comparison relies on the enum listing the cleaning types from BrushCleaning onwards.
        // One find is kept per item and type, and the next check makes sure that these cover the
        // whole exhibit list.
        var finds = Saves
            .Finds.Where(find => find.TreasureType >= TreasureType.BrushCleaning)
            .DistinctBy(find => (find.ItemID, find.TreasureType))
            .ToList();
        Assert.Equal(
            TreasureExhibitModel.Instance.TreasureExhibitList.Length,
            finds.DistinctBy(find => find.ItemID).Count()
        );

        foreach (var find in finds)
        {
            var (pop, coins) = (OpenCleaning(find), game.Coins);
            var exhibit = pop.Cleaning.ExhibitVO;
            var (taps, seconds) = KnockAndBrush(pop);
            output.WriteLine($"{exhibit.ExhibitModel}: {taps} taps, {seconds:F0} s of brushing");
            // This player never aims for the cracks, where a blow takes more.
            Assert.InRange(taps, 6, 16);
            Assert.InRange(seconds, 0, 25);

            game.WaitUntil(() => game.CanTap(pop.EndButton) && !pop.txtTreasureDes.IsPrinting);
            Assert.True(game.Shows(exhibit.Name) && game.Shows(exhibit.Des));
            Assert.False(pop.txtTreasureDes.Text.Overflows, exhibit.Des);
            Assert.Equal(pop.Cleaning.NeedsBrushing, pop.rarity.IsVisible);
            Assert.All(
                game.Find<KnockTool>()!.Node.Get<MeshRenderer>().Mesh!.Colors!.Distinct(),
                dirt => Assert.Equal(0, dirt.A)
            );
            game.Tap(pop.EndButton);
            game.Play(2);

            var isKept = exhibit.ExhibitType == ExhibitType.CulturalRelic;
            Assert.Equal(
                (isKept, isKept ? coins : coins + exhibit.Price),
                (Bag.HaveTreasure(exhibit.TreasureID), game.Coins)
            );
            Assert.Equal(0, QueuedFinds);
        }
        AssertDigIsBack();
    }

    [Fact]
    public void ABlowThrowsOffTheClodsUnderTheHammerAndAMissDoesNothing()
    {
        var pop = OpenCleaning();
        var tool = Game.WaitFor<KnockTool>();
        Node[] clods = [.. tool.soilContainer.Children];
        // Before the knock button is pressed a hit on a clod must do nothing, and afterwards a tap
        // in the screen's corner is a miss.
        Game.Tap(Game.NearestClod(tool));
        Game.Tap(pop.btnKnock);
        Game.Tap(new Vector2(5, 5));
        Game.Play(0.5);
        Assert.Equal(clods, tool.soilContainer.Children);
        Assert.False(Game.CanTap(pop.btnClose) || Game.CanTap(pop.btnDiscard) || Game.CanTap(pop.btnXRay));

        var struck = clods.MinBy(clod => clod.Position.Z)!;
        Game.Tap(Game.NearestClod(tool));
        // This second tap follows at once and must not count as another blow, hence the single
        // sound below.
        Game.Tap(Game.NearestClod(tool));
        Game.Play(2);
        Assert.Single(Game.Sounds, sound => sound.EndsWith("breakstone"));
        var share = (float)(clods.Length - tool.soilContainer.Children.Count) / clods.Length;
        // The bar measures the way to completion, not the share of clods: with completedProgress
        // at 0.8, a tenth knocked off shows as 0.125.
        Assert.Equal(share / tool.completedProgress, pop.probar.Value, 3);
        Assert.True(tool.knockCamera.WorldToScreen(struck.Position).Y < 0, "It has fallen off the screen.");
        Game.WaitUntilGone(struck, within: 3);
    }

    [Fact]
    public void AQuickStrokeLeavesAnUnbrokenTrackOnTheNearSideOnly()
    {
        var vase = Saves.Antiques.Single(row => row.ExhibitModel.EndsWith("blue_white_vase"));
        var pop = OpenCleaning(Saves.Finds.First(find => find.ItemID == vase.TreasureID));
        Game.Tap(pop.btnKnock);
        Game.KnockSoilOff();
        var tool = Game.WaitFor<Paint3DTool>();
        Game.WaitUntil(() => tool.DrawEnable);
        // The piece must stand still, or the far side would turn into the brush's path.
        pop.rotateSpeed = 0;

        var (middle, reach) = (Game.PointOf(tool), new Vector2(0, 0.1f * Screen.Height));
        // The drag covers four tenths of the screen height in 0.15 s, so the pointer jumps far
        // between frames and the gaps have to be filled.
        Game.Drag(middle - 2 * reach, middle + 2 * reach, seconds: 0.15f);
        var mesh = tool.Node.Get<MeshRenderer>().Mesh!;
        // Vertices in a narrow upright band through the middle, split by depth: key true is the
        // near side, with negative Z.
        var onTheLine = mesh
            .Positions.Select(
                (position, i) => (At: tool.Node.ToWorld(position) - tool.Node.Position, Dirt: mesh.Colors![i].A)
            )
            .Where(vertex => MathF.Abs(vertex.At.X) < 0.5f && MathF.Abs(vertex.At.Y) < 2)
            .ToLookup(vertex => vertex.At.Z < 0, vertex => vertex.Dirt);
        Assert.Equal([0], onTheLine[true].Distinct());
        Assert.Equal([1], onTheLine[false].Distinct());
        Assert.InRange(tool.Progress, 0.01f, 0.4f);
    }

    [Fact]
    public void TheBarSaysAHundredPerCentOnlyOnceTheBrushingIsDone()
    {
        var pop = OpenCleaning();
        Game.Tap(pop.btnKnock);
        Game.KnockSoilOff();
        var tool = Game.WaitFor<Paint3DTool>();
        Game.BrushDirtOff(share: tool.completedProgress * 0.9f);

        // The brush's last strokes, a checkpoint at a time, until less than half a per cent of the way is left.
        tool.progressAmend = 1e-4f;
        foreach (var spot in tool.pointContainer!.Children.ToList())
            if (tool.Progress < tool.completedProgress * 0.995f)
                tool.UpdateProgress(spot.LocalPosition, spot.Forward);
        Assert.True(tool.DrawEnable);
        // Past 99.5% of the way, rounding to the nearest would already say 100%, so the text has
        // to round down.
        Assert.Equal("99%", pop.SliderText.Value);

        tool.progressAmend = 1;
        Game.BrushDirtOff();
        Assert.Equal("100%", pop.SliderText.Value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ClosingKeepsTheFindAndDiscardingDropsItAndNeitherCostsAnything(bool discard, int left)
    {
        var pop = OpenCleaning();
        Assert.True(Hud.CoinText.IsVisible);
        Assert.False(Hud.Node.Get<Canvas>().Enabled || GameData.IsPlayDigAudio);
        Game.TapWhenReady(discard ? pop.btnDiscard : pop.btnClose);
        AssertDigIsBack();
        Assert.Equal((left, 0, 0), (QueuedFinds, Game.Coins, Bag.MyTreasures.Count));
        var next = OpenCleaning();
        // Opening alone spends no hammer, so the count is still full.
        Assert.Equal(Global("HammerMaxNumber"), next.HammerCount);
    }

    [Fact]
    public void TheScanIsPaidOnceAndLeavesTheKnockButtonFree()
    {
        var find = FirstFind(TreasureType.BrushCleaning);
        // One coin short: the button is grey but still answers, by offering free money. The coin
        // added later makes the sum exact, so a single payment leaves zero.
        var game = Start(Saves.Collector.WithCoins(find.ScanCost - 1));
        var pop = OpenCleaning(find);
        Assert.True(pop.btnXRay.Gray);
        game.Tap(pop.btnXRay);
        game.Tap(game.WaitForPop<GetFreeMoneyPop>().btnClose);
        Assert.False(pop.xRay.Active);

        GameData.AddCoin(1, null);
        game.TapWhenReady(pop.btnXRay);
        game.Play(3);
        Assert.Equal(0, game.Coins);
        Assert.True(pop.forwardrenderData.IsRunning);
        Assert.Equal(pop.modelContainer.Position.Y, pop.xRayMat.GetFloat(CleanTreasurePop.ScanHeight), 0.3);
        Assert.False(game.CanTap(pop.btnKnock) || game.CanTap(pop.btnClose));

        game.WaitUntil(() => !pop.block.Active);
        var knock = pop.btnKnock.Widget.ScreenRect;
        Assert.Equal(pop.btnKnock.Node, Picking.TapTargetAt(knock.Center with { X = knock.Min.X + 8 }));
        Assert.False(game.CanTap(pop.btnXRay));
        game.Tap(pop.btnClose);
        AssertDigIsBack();
        Assert.Null(AudioManager.Instance.GetMusicByPath("Audio/Clean/Scan"));
    }

    (int Taps, double BrushingSeconds) KnockAndBrush(CleanTreasurePop pop)
    {
        Game.TapWhenReady(pop.btnKnock);
        // The tuple is evaluated left to right, so the clock is read after the knocking and the
        // seconds cover the brushing alone.
        var (taps, start) = (Game.KnockSoilOff(), Game.Seconds);
        if (pop.Cleaning.NeedsBrushing)
            Game.BrushDirtOff();
        // Gives back the hammer spent here, so that the run over all finds does not use up the
        // supply.
        pop.ChangeHammerCount(1);
        return (taps, Game.Seconds - start);
    }
}
