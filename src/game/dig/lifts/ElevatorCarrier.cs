namespace Strata.Game;

/// <summary>A basket or bucket on a lift's track.</summary>
public sealed class ElevatorCarrier : Component
{
    const float TwoThirds = 0.66f;
    const float OneThird = 0.33f;

    /// <summary>By carrier type: how the lump sits when the carrier is nearly empty, half full and nearly full.</summary>
    static readonly (float Scale, Vector3 Position)[][] Lumps =
    [
        [(0.8f, new(-0.783f, -1.861f, 0)), (0.9f, new(-0.783f, -1.754f, 0)), (1, new(-0.783f, -1.561f, 0))],
        [(0.9f, new(0, 0.66f, 1.464358f)), (1, new(0, 0.92f, 1.464358f)), (1, new(0, 1.123253f, 1.464358f))],
        [(1, new(0.753f, -1.07f, 0)), (1, new(0.753f, -0.55f, 0)), (1, new(0.753f, 0, 0))],
    ];

    public int CarrierType = 1;
    public Node clod = null!;
    public ElevatorMovePoint nextPoint = null!;
    public ElevatorMovePoint prePoint = null!;
    public Vector3 moveDir;

    public MaterialBag dirtDic { get; } = new();
    public double CurrentStorage => dirtDic.Total;
    public double MaxStorage => dirtDic.Capacity;

    /// <summary>Its height within the lift.</summary>
    public float Y
    {
        get => Node.LocalPosition.Y;
        set => Node.LocalPosition = Node.LocalPosition with { Y = value };
    }

    /// <summary>Where the lump of a full carrier of that type sits, for models to be built around.</summary>
    public static Vector3 FullLumpPosition(int carrierType) => Lumps[carrierType][^1].Position;

    public void InitCarrier(ElevatorMovePoint pre, ElevatorMovePoint next, double max)
    {
        SetPoints(next, pre);
        dirtDic.Capacity = max;
        PassDirt();
    }

    public void SetPoints(ElevatorMovePoint next, ElevatorMovePoint pre)
    {
        (nextPoint, prePoint) = (next, pre);
        SetMoveDir();
    }

    public void SetMoveDir() => moveDir = (nextPoint.Position - prePoint.Position).Normalized();

    /// <summary>Puts the carrier on one point, heading for another.</summary>
    public void SetOff(ElevatorMovePoint from, ElevatorMovePoint to)
    {
        Node.Position = from.Position;
        SetPoints(to, from);
    }

    public void UpdateCarrierStorage(double val)
    {
        dirtDic.Capacity = val;
        UpdateClod();
    }

    public void PassDirt()
    {
        dirtDic.Clear();
        UpdateClod();
    }

    public void UpdateClod()
    {
        var fill = CurrentStorage / MaxStorage;
        if (dirtDic.IsEmpty)
            clod.LocalScale = Vector3.Zero;
        else if (Lumps.RowAt(CarrierType) is not { } lumps)
            Log.Error("不存在的电梯类型");
        else
        {
            var (scale, position) = lumps[(fill >= OneThird ? 1 : 0) + (fill >= TwoThirds ? 1 : 0)];
            (clod.LocalScale, clod.LocalPosition) = (new(scale), position);
        }
    }
}
