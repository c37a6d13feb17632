/*
 * Unearths finds one after another and photographs what each brings up. Take handles a directly
 * sold find and a fragment, then passes the same game to Antique, which goes through a whole
 * cleaning, and after a restart to Gem, which cleans with no hammers in stock. Each find has to be
 * dealt with before the next is unearthed.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The find pops, and a cleaning stage by stage.</summary>
sealed class FindsPage : IGalleryPage
{
    public string Name => "finds";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Start(Saves.Collector.WithCoins(12500));
        GameData.IsGamePause = true;
        foreach (var (name, type) in new[] { ("sale", TreasureType.SaleDirectly), ("fragment", TreasureType.Fragment) })
        {
            // Index 1 is the second find of the type, so the data must hold at least two of each.
            game.Unearth(Saves.Finds.Where(find => find.TreasureType == type).ElementAt(1));
            game.Play(1.6);
            gallery.Shot(game, name);
            game.DealWith(game.WaitFor<FindPop>());
            game.Play(2);
        }
        Antique(gallery, game);
        game.Restart(TimeSpan.FromSeconds(30));
        Gem(gallery, game);
    }

    static void Antique(Gallery gallery, Driver game)
    {
        var vase = Saves.Antiques.Single(row => row.ExhibitModel.EndsWith("blue_white_vase"));
        // An antique and its find are separate rows, joined by the find's ItemID and the antique's
        // TreasureID.
        game.Unearth(Saves.Finds.First(find => find.ItemID == vase.TreasureID));
        var pop = game.WaitForCleaning();
        gallery.Shot(game, "clean-1-ready");
        game.Tap(pop.btnXRay);
        game.Play(3.7);
        gallery.Shot(game, "clean-2-scan");

        game.TapWhenReady(pop.btnKnock);
        game.Play(2);
        var hammer = game.WaitFor<KnockTool>();
        game.Tap(game.NearestClod(hammer) + new Vector2(0, 110));
        game.Play(1);
        game.Tap(game.NearestClod(hammer));
        // The short wait catches the knock while it is still under way.
        game.Play(0.28);
        gallery.Shot(game, "clean-3-knock");
        game.KnockSoilOff();
        game.Play(1);
        gallery.Shot(game, "clean-4-dirty");

        var middle = game.PointOf(hammer);
        // Three strokes joined end to end make a zigzag around the hammer's point, leaving the
        // picture part brushed; BrushDirtOff then does the rest.
        game.Drag(middle + new Vector2(-60, -140), middle + new Vector2(50, -40));
        game.Drag(middle + new Vector2(50, -40), middle + new Vector2(-70, 60));
        game.Drag(middle + new Vector2(-70, 60), middle + new Vector2(50, 100));
        gallery.Shot(game, "clean-5-brush");
        game.BrushDirtOff();
        game.Play(3.5);
        gallery.Shot(game, "clean-6-revealed");
        game.Tap(pop.btnCollect);
        game.Play(0.4);
        gallery.Shot(game, "clean-7-collected");
    }

    static void Gem(Gallery gallery, Driver game)
    {
        // Set again because the restart came in between. Coins and hammers must be gone before the
        // gem is unearthed, as the cleaning opens on what the player has then.
        GameData.IsGamePause = true;
        GameData.CleanAllCoin();
        Saved.Put(CleanTreasurePop.KEY_HAMMER_COUNT, 0);
        game.Unearth(Saves.Finds.First(find => find.TreasureType == TreasureType.OnlyKnockCleaning));
        var pop = game.WaitForCleaning();
        gallery.Shot(game, "gem-no-hammers");
        game.Clean(pop);
        game.Play(1);
        gallery.Shot(game, "gem-revealed");
    }
}
