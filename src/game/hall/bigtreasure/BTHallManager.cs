namespace Strata.Game;

/// <summary>The big-treasure hall: one zone for each owned treasure, without tourists.</summary>
public sealed class BTHallManager : HallManager<BTHallManager, BTHallIncome, BTBooth>
{
    public BTHallCameraCtr cameraCtr = null!;
    public BTBooth[] booths = [];

    /// <summary>Bounds the booths that are filled, and from then on counts the zones.</summary>
    public static int HallCount { get; private set; } = 8;

    public override IHallUI UI => BTHallUIManager.Instance;

    protected override IEnumerable<BTBooth> Booths => booths;

    /// <summary>An empty booth counts as none: the camera cannot go there.</summary>
    public override BTBooth? GetBoothByID(int boothID) =>
        booths.ElementAtOrDefault(boothID) is { HasTreasure: true } booth ? booth : null;

    public void RandomBoothGenerateMoney() => DropCoinAtAny(booths);

    protected override void Start() => StartRoutine(Open());

    protected override void DropCoins() => RandomBoothGenerateMoney();

    IEnumerable<Wait> Open()
    {
        FillBooths();
        RestoreCoins();
        yield return Wait.Frame;

        if (NeedsOpeningCoins)
            RandomBoothGenerateMoney();
        ShowOutline();
        cameraCtr.onClickEvent += OnClick3D;
    }

    void FillBooths()
    {
        var owned = HoleDataModel.Instance.MyBigTreasures;
        foreach (var (index, booth) in booths.Take(Math.Min(owned.Count, HallCount)).Index())
        {
            booth.BoothID = index;
            booth.ShowModel(owned[index]);
        }
        HallCount = owned.Count;
    }
}
