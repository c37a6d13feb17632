namespace Strata.Content;

/// <summary>Each lift's head with a loaded carrier, for the lift's panel.</summary>
public static class LiftPictures
{
    public const int Types = 3;
    const int IconSize = 384;

    /// <summary>The dig camera's view, in the space of a lift, which stands turned.</summary>
    static readonly Vector3 Angles = new(24, 145, 0);

    public static Sprite Of(int type) => Art.Picture(() => Model(type), Angles, IconSize);

    static Node Model(int type) =>
        type switch
        {
            1 => BasketLift
                .Build()
                .Do(lift => lift.With(Loaded(lift.Get<Elevator>()).At(BasketLift.Hook - Vector3.UnitY * 0.3f))),
            2 => WithCarriers(BucketChain.Build(), 1, 9),
            _ => WithCarriers(SteelConveyor.Build(), 3, 12),
        };

    static Node WithCarriers(Node head, params int[] points)
    {
        var lift = head.Get<Elevator>();
        head.FindChild("BaseFrame")?.Hidden();
        return head.With(points.Select(point => Loaded(lift).At(lift.MovePoints[point].trans.LocalPosition)));
    }

    static Node Loaded(Elevator lift)
    {
        var carrier = lift.c.Build().Get<ElevatorCarrier>();
        carrier.clod.At(ElevatorCarrier.FullLumpPosition(carrier.CarrierType));
        return carrier.Node;
    }
}
