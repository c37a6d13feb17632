namespace Strata.Game;

/// <summary>The big treasure in its pit.</summary>
public sealed class BT_MapTreasure : MapTreasure
{
    /// <summary>In the world.</summary>
    public Bounds Bounds => Node.Get<MeshRenderer>().Bounds;
}
