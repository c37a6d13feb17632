namespace Strata.Game;

/// <summary>The walls of the big-treasure dig, with the caves' mouths in them. The earth beside a mouth is damp and dark.</summary>
public sealed class BT_WallLayer : WallLayer
{
    const float Damp = 0.12f;

    readonly Dictionary<int, Material> _holeMats = [];

    /// <summary>The mouth that the crew came through.</summary>
    public Node? Hole { get; private set; }

    protected override void Start()
    {
        base.Start();

        // The caves lie too far apart for another one to be in view.
        if (HoleStructureModel.Instance.GetHoleByDepth(BT_GameManager.Instance.HoleDepth) is not { } hole)
            return;
        Hole = HoleMouths.Place(hole);
        Hole.FindChild("partical")?.Active = false;
    }

    protected override Material MaterialAt(int depth, Material shared)
    {
        if (!Enumerable.Range(depth - 1, 3).Any(near => HoleStructureModel.Instance.GetHoleByDepth(near) != null))
            return shared;
        if (_holeMats.TryGetValue(depth, out var known))
            return known;
        var stratum = StratumStructureModel.Instance.GetStratumStructureVOByDepth(depth);
        return _holeMats[depth] = Resources
            .Get<Material>("Env/WallStencilMat")
            .Copy()
            .SetCommonLook(stratum)
            .Set(Material.BaseColor, stratum.GetCommonColor().Darker(Damp));
    }
}
