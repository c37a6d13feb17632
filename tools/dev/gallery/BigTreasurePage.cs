/*
 * Starts a fresh game for every hole in BigDigSaves and lets the dig run on, stopping at four
 * stages for a picture: buried, half dug out, free, and the closing card.
 */
namespace Strata.Tools;

/// <summary>Each big treasure as the crew finds it, half dug out and free, and the card that ends the dig.</summary>
sealed class BigTreasurePage : IGalleryPage
{
    const int LongestDig = 1200;

    public string Name => "bigtreasure";

    public void Take(Gallery gallery)
    {
        foreach (var hole in BigDigSaves.Holes)
        {
            using var game = Driver.Start(BigDigSaves.At(hole));
            game.SkipToBigDig(hole.Depth);
            game.Play(10);
            gallery.Shot(game, $"{hole.BTID}-buried");

            // The goal is four layers below wherever the top layer stands after the first ten
            // seconds: from 20 it is 24.
            var (treasure, halfWay) = (game.BigDig.Earth.BigTreasure!, game.BigDig.TopLayerDepth + 4);
            game.WaitUntil(() => game.BigDig.TopLayerDepth == halfWay, LongestDig);
            game.Play(30);
            gallery.Shot(game, $"{hole.BTID}-half");

            game.WaitUntil(() => treasure.IsRaised, LongestDig);
            game.Play(2.5);
            gallery.Shot(game, $"{hole.BTID}-free");
            game.WaitForPop<BigTreasureCard>();
            game.Play(1);
            gallery.Shot(game, $"{hole.BTID}-card");
        }
    }
}
