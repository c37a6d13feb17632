/*
 * Photographs the player's collections in two separate games, both begun from the Collector save.
 * Warehouse fills the treasure bag and taps through its cells, while Relics shows the list before
 * and after pieces are granted and then plays the puzzle to its end. Both pause the game before
 * they open a pop from the main page.
 */
namespace Strata.Tools;

/// <summary>The antique warehouse, the relic list and the puzzle.</summary>
sealed class CollectionsPage : IGalleryPage
{
    public string Name => "collections";

    public void Take(Gallery gallery)
    {
        Warehouse(gallery);
        Relics(gallery);
    }

    static void Warehouse(Gallery gallery)
    {
        // Keeps the antiques at odd indexes: 1, 3, 5 and so on. Seven go in through the save and
        // three more are added to the running game, so the ranges need ten pieces, hence at least
        // twenty antiques, and throw on fewer.
        var pieces = Saves.Antiques.Where((_, i) => i % 2 == 1).ToArray();
        using var game = Driver.Start(Saves.Collector.WithCoins(12500).WithAntiques(shown: 1, pieces[..7]));
        foreach (var fresh in pieces[7..10])
            TreasureBagModel.Instance.AddTreasureToBag(fresh.TreasureID);
        GameData.IsGamePause = true;
        game.TapWhenReady(UIManager.Instance.mainPage.btnBag);
        var pop = game.WaitFor<TreasureBagPop>();
        game.Play(1.5);
        gallery.Shot(game, "warehouse");
        foreach (var (name, index) in new[] { ("tip-below", 0), ("tip-above", 8) })
        {
            game.Tap(pop.Cells.ElementAt(index));
            game.Play(1);
            gallery.Shot(game, name);
        }
        game.Scroll(game.PointOf(pop.Cells.First()), -20);
        game.Play(1);
        gallery.Shot(game, "warehouse-locked-row");
    }

    static void Relics(Gallery gallery)
    {
        var relics = Saves.Relics;
        using var game = Driver.Start(Saves.Collector);
        var list = OpenList(game);
        gallery.Shot(game, "relics-none");

        var model = RelicAndFragmentModel.Instance;
        model.AddRelic(relics[1].RelicID);
        // The last relic stays incomplete on its first fragment: the range 1..3 takes indexes 1
        // and 2 only.
        foreach (var id in relics[2].FragmentID.Concat(relics[^1].FragmentID[1..3]))
            model.AddFragment(id);
        game.Restart();
        // The restart replaces the running game, so the list has to be opened again before its
        // items can be tapped.
        list = OpenList(game);
        gallery.Shot(game, "relics");

        game.Tap(((RelicItem2)list.Items[1]).btnCombine);
        var table = game.WaitForRelicScene();
        game.Play(5);
        gallery.Shot(game, "puzzle");
        game.CarryToItsPlace(table, table.Pieces[0]);
        game.Release();
        // Shot before Release, so the piece is still held, a little off its place.
        game.CarryToItsPlace(table, table.Pieces.First(piece => piece.Body != null), offBy: new(0.2f, 0, -0.3f));
        gallery.Shot(game, "puzzle-in-hand");
        game.Release();
        game.Assemble(table);
        game.Play(3);
        gallery.Shot(game, "puzzle-done");
    }

    static RelicPop OpenList(Driver game)
    {
        GameData.IsGamePause = true;
        game.TapWhenReady(UIManager.Instance.mainPage.btnFragment);
        var list = game.WaitFor<RelicPop>();
        game.Play(1);
        return list;
    }
}
