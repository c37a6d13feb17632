/*
 * Follows relics from collected fragments to an owned piece, and then checks what owning one does
 * to prices and digging. OpenList opens the relic list, Combine enters the assembly scene from one
 * of its rows, and Leave closes that scene and checks that the main one is back. A save prepared
 * with fragments has to be started before the list is opened, because the list shows what that
 * save holds. Rows for relics still to be assembled are RelicItem2, and owned ones are RelicItem1.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

public sealed class RelicTests : TreasureTest
{
    static readonly RelicVO First = Saves.Relics[0];

    static RelicAndFragmentModel Model => RelicAndFragmentModel.Instance;

    [Fact]
    public void EveryRelicCanBeAssembledAndIsThenOwned()
    {
        var relics = Saves.Relics;
        Start(Saves.Collector.WithFragments(relics.SelectMany(relic => relic.FragmentID)));
        var list = OpenList();
        // A finished relic keeps its row and only changes the row's type, so the same index holds
        // throughout.
        foreach (var index in Enumerable.Range(0, relics.Length))
        {
            var table = Combine(list, index);
            Game.Assemble(table);
            Game.Play(3);
            Assert.True(Game.Shows(relics[index].RelicDes));
            Leave(table);
            Assert.IsType<RelicItem1>(list.Items[index]);
        }
        Game.TapWhenReady(list.btnClose);
        AssertDigIsBack();
        Restart();
        Assert.Equal(relics.Select(relic => relic.RelicID), Model.MyRelicList.Select(relic => relic.RelicID));
    }

    [Fact]
    public void TheListShowsOnlyWhatHasBeenFoundAndCombinesOnlyAFullSet()
    {
        var (partial, owned) = (Saves.Relics[1], Saves.Relics[3]);
        Start(Saves.Collector.WithFragments(partial.FragmentID[1]).WithRelics(owned));
        var list = OpenList();
        Assert.Equal([partial.RelicID, owned.RelicID], list.Items.Select(row => row.Relic.RelicID));
        var row = Assert.IsType<RelicItem2>(list.Items[0]);
        // The save holds only the middle one of the three fragments, so the first and last icons
        // show this sprite.
        var missing = row.iconAtlas.GetSprite("frag_none");
        Assert.Equal(
            [true, false, true],
            row.scrollView.Content.Children.Select(icon => icon.Get<Image>().Sprite == missing)
        );
        Assert.False(Game.CanTap(row.btnCombine) || row.dot.Active || list.noneInfo.Active);

        Game.Tap(((RelicItem1)list.Items[1]).btnView);
        var table = Game.WaitForRelicScene();
        Game.Play(2);
        Assert.Empty(table.Pieces);
        Assert.True(Game.Shows("遗 迹") && Game.Shows(owned.RelicEffectDes));
    }

    [Fact]
    public void APieceSnapsInOnlyNearItsPlaceAndNeverLeavesTheTable()
    {
        var table = Combine(OpenFirstRelic(), 0);
        // Held just 0.05 outside the snapping range, so the outline keeps its dragging colour.
        var held = Carry(table, offBy: table.distanceCheck + 0.05f);
        Assert.Equal(table.dragColor, table.outLineMat.GetColor(Material.OutlineColor));
        // Pulls the piece far off the screen; once released it must lie on the table and be within
        // reach again.
        Game.MoveTo(new(-5000, 5000));
        Game.Play(1);
        Game.Release();
        Game.Play(4);
        Assert.InRange(held.Node.Position.Y, 0, 1);
        Assert.True(Game.CanTap(held.Node));

        // At 0.05 inside the range, releasing moves the piece exactly to its place.
        held = Carry(table, offBy: table.distanceCheck - 0.05f);
        Assert.Equal(table.enableColor, table.outLineMat.GetColor(Material.OutlineColor));
        Game.Release();
        Game.Play(0.5);
        Assert.Equal(0, Vector3.Distance(held.Place, held.Node.LocalPosition), 3);

        // One piece in place is not a relic: leaving now must not mark it as collected.
        Leave(table);
        Assert.False(Model.IsCollectedRelic(First.RelicID));
        Assert.IsType<RelicItem2>(Game.WaitFor<RelicPop>().Items[0]);
    }

    [Fact]
    public void ADoubleClickLoadsOneSceneAndTwoLastSnapsCompleteItOnce()
    {
        var button = ((RelicItem2)OpenFirstRelic().Items[0]).btnCombine;
        Game.Tap(button);
        Game.Tap(button);
        var table = Game.WaitForRelicScene();
        Assert.Single(Scenes.Loaded, scene => scene.Name == FragmentPopCtr.SceneName);

        // With the whole table in range, each tap snaps a piece in, and their moves overlap.
        table.distanceCheck = 100;
        Game.Play(5);
        // A loose piece has a body and a snapped one has none, so the loop ends when all have been
        // tapped in.
        while (table.Pieces.FirstOrDefault(piece => piece.Body != null) is { } loose)
            Game.Tap(loose.Node);
        // The last moves are still under way here, so completion must not have been declared yet.
        Assert.False(table.IsAssembled);
        Game.Play(3);
        // Completion shifts the pieces by 4.5 along Z. Running it twice would show as 9.
        Assert.All(table.Pieces, piece => Assert.Equal(piece.Place.Z - 4.5, piece.Node.LocalPosition.Z, 3));
    }

    [Fact]
    public void AMissingFrameIsReplacedByALikenessOfTheRelic()
    {
        var list = OpenFirstRelic();
        Game.ExpectError("加载失败:");
        // Has to happen before the scene is entered, so that the frame is already missing when the
        // table is set up.
        Resources.Replace<Template>($"Reflic/0/Frame/{First.IconName}", null);
        var table = Combine(list, 0);
        // The one child beyond the pieces is the replacement frame.
        Assert.Equal(table.Pieces.Count + 1, table.modelContainer.Children.Count);
        Game.Assemble(table);
        Assert.True(Model.IsCollectedRelic(First.RelicID));
    }

    [Fact]
    public void AnOwnedRelicRaisesWhatFindsAndAntiquesSellFor()
    {
        var relic = Saves.Relics.First(relic => relic.RelicEffectType == RelicEffectType.TreasureSellValue);
        var game = Start(Saves.Collector.WithRelics(relic));
        var (goods, gem) = (FirstFind(TreasureType.SaleDirectly), FirstFind(TreasureType.OnlyKnockCleaning));
        foreach (var find in (TreasurePositionVO[])[goods, gem])
        {
            game.Unearth(find);
            game.DealWith(game.WaitFor<FindPop>());
        }
        var plain = goods.Price + TreasureExhibitModel.Instance.GetTreasureExhibit(gem.ItemID)!.Price;
        // Plain prices of 1000 with an effect of 0.1 have to bring 1100, a ratio of 1.1.
        Assert.Equal(1 + relic.RelicEffect, game.Coins / plain, 4);
    }

    [Fact]
    public void AnOwnedRelicMakesTheMinersDigFaster()
    {
        var strong = Saves.Relics.Where(relic => relic.RelicEffectType == RelicEffectType.MinerDigPower);
        Assert.True(SecondsToClearALayer(Saves.Collector.WithRelics(strong)) < SecondsToClearALayer(Saves.Collector));

        static double SecondsToClearALayer(Saves save)
        {
            const int depth = 5;
            using var game = Driver.Start(
                save.AtDepth(depth, cell => cell is { X: 6, Z: < 3 }).WithStorage(3).WithLift(3)
            );
            // Advances in half seconds and gives up at 600, so two runs that both hit the limit
            // would come out equal and fail the comparison.
            while (game.Dig.TopLayerDepth == depth && game.Seconds < 600)
                game.PlayWithoutPops(0.5);
            return game.Seconds;
        }
    }

    RelicPop OpenFirstRelic()
    {
        Start(Saves.Collector.WithFragments(First.FragmentID));
        return OpenList();
    }

    RelicPop OpenList()
    {
        Game.TapWhenReady(Hud.btnFragment);
        var list = Game.WaitForPop<RelicPop>();
        Game.Play(1);
        return list;
    }

    FragmentPop Combine(RelicPop list, int index)
    {
        Game.TapWhenReady(((RelicItem2)list.Items[index]).btnCombine);
        return Game.WaitForRelicScene();
    }

    FragmentPop.Piece Carry(FragmentPop table, float offBy)
    {
        Game.CarryToItsPlace(table, table.Pieces[0], offBy * Vector3.UnitX);
        // The piece is not released yet, which is why Held is set; the caller decides when to let
        // go.
        return table.Held!;
    }

    void Leave(FragmentPop table)
    {
        Game.Tap(table.btnClose);
        Game.WaitUntilGone(table);
        Game.Play(1);
        Assert.Equal("Main", Scenes.Active.Name);
    }
}
