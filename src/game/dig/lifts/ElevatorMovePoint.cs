namespace Strata.Game;

/// <summary>A point of a lift's track.</summary>
public sealed record ElevatorMovePoint(int index, Node trans)
{
    public Vector3 Position => trans.Position;

    /// <summary>Its height within the lift.</summary>
    public float Y
    {
        get => trans.LocalPosition.Y;
        set => trans.LocalPosition = trans.LocalPosition with { Y = value };
    }
}
