namespace Strata.Game;

/// <summary>The big-treasure hall's camera.</summary>
public sealed class BTHallCameraCtr : ZoneCamera<BTHallCameraCtr>
{
    protected override int ZoneCount => BTHallManager.HallCount;
}
