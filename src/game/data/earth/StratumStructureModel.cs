namespace Strata.Game;

/// <summary>The layers of the earth, from the top down. The last one repeats for ever.</summary>
public sealed class StratumStructureModel : TableModel<StratumStructureModel>
{
    public StratumStructureVO[] StratumStructures { get; private set; } = [];

    public StratumStructureVO GetStratumStructureVOByDepth(int depth) =>
        depth < StratumStructures.Length
            ? StratumStructures[Math.Max(depth, 1) - 1]
            : StratumStructures[^1].BarrenCopy(depth);

    /// <summary>The share of this depth's stratum whose cubes still stand in the loaded layers.</summary>
    public float GetDigGroupProgress(int depth)
    {
        var stratum = GetStratumStructureVOByDepth(depth).StratumID;
        var layers = Array.FindAll(StratumStructures, layer => layer.StratumID == stratum);
        var cubes = layers.Sum(layer => IDigSite.Main?.Earth.GetEarthLayer(layer.Depth)?.RefrenceCount ?? 0);
        return (float)cubes / (layers.Length * Consts.CUBES_PER_LAYER);
    }

    protected override void Load() => StratumStructures = Table.Load<StratumStructureVO>("StratumStructure");
}
