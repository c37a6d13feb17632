namespace Strata.Game;

/// <summary>A cave that opens in the wall of the pit.</summary>
public sealed class HoleStructureVO
{
    public int Depth;

    /// <summary>The cave's big treasure, or -1.</summary>
    public int BTID = -1;
    public int BTPositionIndex;
    public string CavePrefab = "";
    public string HolePrefab = "";
    public float DistancePerEnergy;

    /// <summary>X and z of the column in front of the entrance.</summary>
    public int[] LocalPosition = [];
    public int[] TreasureIndex = [];

    /// <summary>The spot in the cave of each treasure.</summary>
    public int[] TreasurePositionIndex = [];
}
