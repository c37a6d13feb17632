/*
 * Handles the windows for opening finds, selling pieces and assembling relics. SellSurplus and
 * AssembleRelic do at most one piece of work a visit and return the close button, which leaves the
 * closing to the caller.
 */
namespace Strata.Tools;

// Finds, relics and the warehouse.
sealed partial class Player
{
    /// <summary>Pieces kept in the warehouse for booths that are still locked.</summary>
    const int SparePieces = 3;

    /// <summary>
    /// Game time before which no find is opened; DealWith sets it when the hammers have run out.
    /// </summary>
    double _hammerDue;

    static List<MyTreasureBagVO> Pieces => TreasureBagModel.Instance.MyTreasures;

    bool HasFindToOpen => DiggedTreasureModel.Instance.HaveTreasure() && game.Seconds >= _hammerDue;

    static int Revenue(MyTreasureBagVO piece) => piece.ExhibitVO.ExhibitionRevenue;

    /// <summary>A piece in the warehouse that will never get a booth.</summary>
    static MyTreasureBagVO? Surplus()
    {
        var hall = ExhibitionHallModel.Instance;
        // With 4 booths open, 7 pieces are kept, but never more than the hall has booths.
        var kept = Math.Min(hall.GetUnlockedBoothCount() + SparePieces, hall.ExhibitionHalls.Length);
        // The best pieces are skipped before the shown ones are filtered out, so those on show
        // take up kept places too.
        return Pieces
            .OrderByDescending(Revenue)
            .Skip(kept)
            .FirstOrDefault(piece => piece.status != Enums.ExhibitStatus.Showing);
    }

    void DealWith(FindPop find)
    {
        // Only a cleaning window without hammers is closed unfinished; with hammers left, the find
        // is dealt with as usual.
        if (find is CleanTreasurePop && game.WaitForCleaning() is { HammerCount: 0 } cleaning)
        {
            _hammerDue = game.Seconds + GlobalModel.Instance.GetValue("HammerRecovery");
            game.TapWhenReady(cleaning.btnClose);
        }
        else
            game.DealWith(find);
    }

    ButtonEffect SellSurplus(TreasureBagPop warehouse)
    {
        if (Surplus() is { } piece)
        {
            game.TapWhenReady(game.ChoosePiece(warehouse, piece.treasureID).btnSell);
            game.Play(Beat);
        }
        return warehouse.btnClose;
    }

    ButtonEffect AssembleRelic(RelicPop relics)
    {
        // A gray button marks a relic that cannot be combined yet.
        if (relics.Items.OfType<RelicItem2>().FirstOrDefault(row => !row.btnCombine.Gray) is { } ready)
        {
            game.TapWhenReady(ready.btnCombine);
            var table = game.WaitForRelicScene();
            game.Assemble(table);
            game.TapWhenReady(table.btnClose);
            game.WaitUntilGone(table);
        }
        return relics.btnClose;
    }
}
