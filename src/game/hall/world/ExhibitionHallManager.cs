/*
 * Runs the exhibition hall by filling in the steps that HallManager leaves open. OnCreate builds
 * both zones and gives each booth its row. Open then brings in tourists, restores saved coins and,
 * a frame later, may drop opening coins. Update moves the tourists before the base class checks
 * whether a drop is due.
 */
namespace Strata.Game;

/// <summary>The exhibition hall: two zones of booths, their tourists, and the coins that drop where those watch.</summary>
public sealed partial class ExhibitionHallManager : HallManager<ExhibitionHallManager, ExhibitionHallIncome, Booth>
{
    public const int HallCount = 2;
    const int OpeningCoinsPerZone = 2;

    public Node hall1 = null!;
    public Node hall2 = null!;
    public ExhibitionHallCameraCtr cameraCtr = null!;

    HallZone[] _zones = [];
    Booth[] _booths = [];

    public Booth[] booth1 => _zones[0].Booths;
    public Booth[] booth2 => _zones[1].Booths;

    public override IHallUI UI => HallUIManager.Instance;

    protected override IEnumerable<Booth> Booths => _booths;

    public override Booth? GetBoothByID(int boothID) => Array.Find(_booths, booth => booth.BoothVO.ID == boothID);

    /// <summary>
    /// Drops at most one coin. With the check on, a booth qualifies only through tourists who have
    /// stopped, not those still walking to it.
    /// </summary>
    public void RandomBoothGenerateMoney(Booth[] booths, bool checkTourist) =>
        DropCoinAtAny(booths.Where(booth => !checkTourist || booth.WatchingTouristsCount() > 0));

    protected override void OnCreate()
    {
        base.OnCreate();
        _zones = [new(1, hall1), new(2, hall2)];
        _booths = [.. booth1, .. booth2];
        // Rows are matched by position, zone 1 first, so reordering booths would change their IDs.
        // Booth.Start already reads its ID.
        for (var i = 0; i < _booths.Length; i++)
            _booths[i].BoothVO = ExhibitionHallModel.Instance.ExhibitionHalls[i];
    }

    protected override void Start() => StartRoutine(Open());

    protected override void Update()
    {
        foreach (var zone in _zones)
        foreach (var tourist in zone.Tourists)
            tourist.OnUpdate(Time.Delta);
        base.Update();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        foreach (var booth in _booths)
            booth.OnUpdate(Time.Delta);
    }

    protected override void DropCoins()
    {
        foreach (var zone in _zones)
            RandomBoothGenerateMoney(zone.Booths, checkTourist: true);
    }

    IEnumerable<Wait> Open()
    {
        GenerateTourist();
        cameraCtr.onClickEvent += OnClick3D;
        RestoreCoins();
        // Booth.Start loads the piece on show, and a booth without one drops no coin, so the
        // opening drop waits.
        yield return Wait.Frame;

        if (NeedsOpeningCoins)
            DropOpeningCoins();
        ShowOutline();
        InviteFeverCrowd(secondsLeftOver: 10, delay: 0.5f);
    }

    void DropOpeningCoins()
    {
        foreach (var zone in _zones)
            for (var i = 0; i < OpeningCoinsPerZone; i++)
                RandomBoothGenerateMoney(zone.Booths, checkTourist: false);
    }
}
