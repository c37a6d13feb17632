namespace Strata.Tools;

// A visit to the hall: unlock a booth, show the best pieces, and pick up the coins.
sealed partial class Player
{
    const double SecondsBetweenHallVisits = 300;

    double _lastHallVisit;

    static List<BoothCoinVO> HallCoins => ExhibitionHallIncome.Instance.BoothCoins;

    bool IsHallDue => game.Seconds > _lastHallVisit + SecondsBetweenHallVisits || BetterDisplay() != null;

    /// <summary>The best piece in the warehouse and the booth that earns least, if the piece would earn more there.</summary>
    static (int TreasureID, int BoothID)? BetterDisplay()
    {
        var hall = ExhibitionHallModel.Instance;
        var poorest = hall.ExhibitionHalls.Select(booth => booth.ID).Where(hall.BoothIsUnlock).MinBy(Earnings);
        var best = Pieces.Where(piece => piece.status != Enums.ExhibitStatus.Showing).MaxBy(Revenue);
        return best != null && Revenue(best) > Earnings(poorest) ? (best.treasureID, poorest) : null;

        static int Earnings(int booth) =>
            TreasureBagModel.Instance.GetTreasureByBoothID(booth) is { } shown ? Revenue(shown) : 0;
    }

    void TourHall()
    {
        game.WaitForHall();
        game.Play(Beat);
        PickUpCoins();
        if (NextPurchase() is { Shop: Shop.Hall } offer)
        {
            game.TapWhenReady(WalkTo(offer.About));
            game.WaitUntil(() => ExhibitionHallModel.Instance.BoothIsUnlock(offer.About));
            game.Play(Beat);
        }
        while (BetterDisplay() is var (piece, booth))
            game.Exhibit(piece, WalkTo(booth));
        game.LeaveHall();
        _lastHallVisit = game.Seconds;
    }

    void PickUpCoins()
    {
        foreach (var record in HallCoins.OrderBy(record => record.boothID).ToList())
        {
            if (record.coin is not { } coin || !coin.IsAlive())
                continue;
            WalkTo(record.boothID);
            if (!game.CanTap(coin))
                continue;
            game.Tap(coin);
            game.Play(Beat);

            // A coin that lies close to its booth may lose the tap to it.
            if (OpenPop is { } pop)
                Answer(pop);
        }
    }

    Booth WalkTo(int boothID)
    {
        var booth = game.Hall.GetBoothByID(boothID)!;
        var away = booth.BoothVO.ExhibitionHallID - ExhibitionHallCameraCtr.ExhibitionHallID;
        if (away != 0)
        {
            game.TapWhenReady(away > 0 ? game.HallPage.zoneRight : game.HallPage.zoneLeft);
            game.Play(2 * Beat);
        }
        return booth;
    }
}
