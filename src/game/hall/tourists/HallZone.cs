namespace Strata.Game;

/// <summary>One room of the exhibition hall, with its booths and the tourists who visit them.</summary>
sealed class HallZone
{
    const float TreasureAppeal = 100;
    const float CrowdingPerTourist = 40;

    /// <summary>Keeps its order from one choice to the next, which settles ties.</summary>
    Booth[] _ranking;

    public HallZone(int id, Node root)
    {
        ID = id;
        _ranking = Booths = [.. root.GetAllInChildren<Booth>().Where(booth => booth.Node.Active)];
        BornPoint = root.FindChild("BornPoint")!;
        RandomBornPoints = new(MathUtil.RandomSort(Util.GetChildren(root.FindChild("RandomBornPoints")!)));
    }

    public int ID { get; }
    public Booth[] Booths { get; }
    public Node BornPoint { get; }
    public Queue<Node> RandomBornPoints { get; }
    public List<HallTourist> Tourists { get; } = [];

    /// <summary>Gives <paramref name="except"/> after all when there is no other booth.</summary>
    public Booth MostInviting(Booth? except)
    {
        foreach (var booth in Booths)
            booth.SearchWeight = (booth.HasTreasure ? TreasureAppeal : 0) - CrowdingPerTourist * booth.Tourists.Count;
        _ranking = [.. _ranking.OrderByDescending(booth => booth.SearchWeight)];
        return Array.Find(_ranking, booth => booth != except) ?? _ranking[0];
    }
}
