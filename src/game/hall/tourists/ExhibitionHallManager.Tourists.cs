namespace Strata.Game;

// Who comes to the hall, and when they go.
public sealed partial class ExhibitionHallManager
{
    /// <summary>The regulars of each zone. Any more have come for a fever.</summary>
    public const int TouristCount = 10;
    const int ExtrasPerPiece = 3;
    const int FewestPiecesCounted = 4;
    const float DoorHalfWidth = 3;

    public int _TouristPrefabCount = 5;

    /// <summary>Lets the regulars in.</summary>
    public void GenerateTourist()
    {
        foreach (var zone in _zones)
            GenerateTourist(zone.ID, zone.BornPoint, TouristCount, isFirst: true);
        InviteFeverCrowd(secondsLeftOver: 15, delay: 0.02f);
    }

    /// <param name="isFirst">They are already about the hall, instead of queueing behind the born point.</param>
    public void GenerateTourist(int hallID, Node bornPoint, int count, bool isFirst)
    {
        var zone = Zone(hallID);
        for (var i = 0; i < count; i++)
        {
            var look = zone.Tourists.Count % _TouristPrefabCount + 1;
            var tourist = Resources
                .Get<Template>($"ExhibitionHall/{GameData.CurrMap}/People/Tourist_{look}")
                .Instantiate<HallTourist>(Node);
            tourist.Node.Position =
                isFirst && zone.RandomBornPoints.TryDequeue(out var spot)
                    ? spot.Position
                    : bornPoint.Position + new Vector3(Rng.Range(-DoorHalfWidth, DoorHalfWidth), 0, -i);
            zone.Tourists.Add(tourist);
            (tourist.HallID, tourist.ID) = (hallID, zone.Tourists.Count);
        }
    }

    /// <summary>Brings a fever's crowd to each zone that has none yet.</summary>
    public void GenertateHugeTourist()
    {
        foreach (var zone in _zones.Where(zone => zone.Tourists.Count == TouristCount))
        {
            var pieces = Math.Max(zone.Booths.Count(booth => booth.HasTreasure), FewestPiecesCounted);
            GenerateTourist(zone.ID, zone.BornPoint, ExtrasPerPiece * pieces, isFirst: false);
        }
    }

    public void RemoveHugeTourist()
    {
        foreach (var tourists in _zones.Select(zone => zone.Tourists))
        {
            for (var i = tourists.Count - 1; i >= TouristCount; i--)
            {
                tourists[i].LeaveAndDestroy();
                tourists.RemoveAt(i);
            }
        }
    }

    public Booth FindRandomBooth(int hallID, Booth? prevBooth) => Zone(hallID).MostInviting(except: prevBooth);

    HallZone Zone(int hallID) => _zones[hallID == 2 ? 1 : 0];

    /// <summary>A fever that is nearly over is not worth the walk.</summary>
    void InviteFeverCrowd(int secondsLeftOver, float delay)
    {
        if (Income.HugePeopleTimer?.Duration > secondsLeftOver)
            After(delay, GenertateHugeTourist);
    }
}
