namespace Strata.Game;

// Planning walks. A miner always stops on a cell next to his goal, and works from there.
public partial class Miner
{
    /// <summary>The eight cells round him are nearer than this.</summary>
    const float Reach = 2;

    public Cell MinerLocation { get; private set; }

    /// <summary>The cells still to walk, next first.</summary>
    public List<Cell> PosList { get; private set; } = [];
    public Cell TargetPos { get; set; }

    /// <summary>The lift slot that he was last sent to.</summary>
    public Cell PourPos { get; set; } = Consts.Negative2Pos;

    public void SetPourPos(Cell3 v) => PourPos = v.Column;

    public void SetPathToDig(Cell goal)
    {
        TargetPos = goal;
        SetPathTo(goal);
    }

    public void SetPathToPour()
    {
        PourPos = Site.GetPourSpot();
        SetPathTo(PourPos);
    }

    public void SetPathTo(Cell goal)
    {
        if (Approach(MinerLocation, goal) is { } path)
            Walk(path);
    }

    /// <summary>To the first of the way points, then along them all.</summary>
    public void SetPathAlong(Cell[] way)
    {
        TargetPos = way[0];
        Walk([.. Approach(MinerLocation, way[0]) ?? [], .. way.Skip(MinerLocation == way[0] ? 1 : 0)]);
    }

    /// <summary>From the last of the way points back to the first, then on to the goal.</summary>
    public void SetPathBackAlong(Cell[] way, Cell goal)
    {
        TargetPos = way[0];
        Walk([.. way.SkipLast(1).Reverse(), .. Approach(way[0], goal) ?? []]);
    }

    public void Face(Vector3 from, Vector3 to)
    {
        var forward = Util.GetForwardXZ(from, to);
        if (forward != Vector3.Zero)
            Node.Forward = forward;
    }

    public void FaceLift() => Face(MinerLocation.Center, Site.Elevator!.ElevatorCenterPos().Center);

    /// <summary>The cells between two others, or null when there is no need to walk.</summary>
    List<Cell>? Approach(Cell from, Cell goal)
    {
        // He may be called away while he is out on the boundary, where the path finder does not go.
        from = PitGrid.Clamp(from);
        return PitGrid.Distance(from, goal) < Reach ? null : Site.GetPath(from, goal)?[1..^1];
    }

    void Walk(List<Cell> path)
    {
        PosList = path;
        if (path is [var first, ..] && first == MinerLocation)
            Log.Error($"{first.X}  + {first.Z} | {MinerLocation.X}  + {MinerLocation.Z}");
    }
}
