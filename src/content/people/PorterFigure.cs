/*
 * Assembles a porter from a doll, a carriage and a pair of clips, all chosen by type. Of joins
 * them under one model, so that the clips can reach both the body's joints and the vehicle's
 * wheels by path. Dolls, Carriages and Clips share one order, and type 1 is at index 0. The load
 * is returned hidden, for the caller to show.
 */
using static Strata.Content.Joints;

namespace Strata.Content;

/// <summary>A dormant porter with his pole, handcart or tricycle. The animator is on his model.</summary>
sealed record PorterFigure(Node Model, Node Load)
{
    /// <summary>
    /// Must equal the length of Dolls and Clips, since callers count from 1 up to it.
    /// </summary>
    public const int TypeCount = 3;

    const string Vehicle = "Vehicle";
    const string FrontWheel = Vehicle + "/FrontWheel";
    const string RearWheels = Vehicle + "/RearWheels";
    const float StepSeconds = 0.55f;

    /// <summary>
    /// A full turn per loop, so the wheel ends as it began and the clip repeats without a jump.
    /// </summary>
    static readonly Vector3 Roll = new(360, 0, 0);

    static readonly Doll[] Dolls =
    [
        Doll.Everyday(Townsfolk.PoleBearer),
        Doll.Everyday(Townsfolk.Carter),
        Doll.Everyday(Townsfolk.Rider),
    ];
    /// <summary>
    /// World carriages are built on first use and then shared by later porters of that type.
    /// </summary>
    static readonly Lazy<Carriage>[] Carriages =
    [
        .. Enumerable.Range(1, TypeCount).Select(type => new Lazy<Carriage>(() => Carriage.Of(type, Detail.World))),
    ];

    /// <summary>
    /// Each row holds "idle", then "move". Paths to the vehicle must match the node names given in
    /// Of.
    /// </summary>
    static readonly AnimationClip[][] Clips =
    [
        [
            Bearing(Gaits.Standing("idle")),
            Bearing(Stride()).Bob(Vehicle, new(0, 0.05f, 0), times: 2, phase: 0.6f).Swing(Vehicle, new(2, 3, 0)),
        ],
        [
            Pushing(Gaits.Standing("idle")),
            Pushing(Stride().Swing(LeftArm, new(38, 0, 0))).Spin(FrontWheel, Roll).Swing(Vehicle, new(0, 0, 2)),
        ],
        [Riding(AnimationClip.Looping("idle", 2.4f)).Swing(Head, new(0, 16, 0)), Riding(Pedalling())],
    ];

    /// <param name="type">From 1 to <see cref="TypeCount"/>.</param>
    public static PorterFigure Of(int type, Detail detail)
    {
        // Other details get a new carriage on each call.
        var carriage = detail == Detail.World ? Carriages[type - 1].Value : Carriage.Of(type, detail);
        var load = carriage.Load.Node("Load").Hidden();
        var vehicle = new Node(
            Vehicle,
            carriage.Frame.Node("Frame"),
            load,
            Axle("FrontWheel", carriage.Front),
            Axle("RearWheels", carriage.Rear)
        );
        var model = Dolls[type - 1].Build(detail, Clips[type - 1]).With(vehicle);
        // Moves only the body to the seat; the vehicle hangs from the model itself and stays put.
        model.FindChild(Root)!.At(carriage.Seat);
        return new(model, load);
    }

    /// <summary>
    /// Puts the pivot at the wheels' centre so that they spin in place: with a centre at height
    /// 0.3, the node rises by 0.3 and the mesh drops by 0.3 inside it. Without wheels there is no
    /// node.
    /// </summary>
    static Node? Axle(string name, Shape? wheels) =>
        wheels == null
            ? null
            : new Node(name, wheels.Node().At(-wheels.Mesh.Bounds.Center)).At(wheels.Mesh.Bounds.Center);

    static AnimationClip Stride() => Gaits.Striding("move", StepSeconds, vigour: 0.7f);

    static AnimationClip Pedalling() =>
        AnimationClip
            .Looping("move", StepSeconds)
            .Swing(LeftLeg, new(26, 0, 0))
            .Swing(RightLeg, new(26, 0, 0), phase: 0.5f)
            .Swing(Trunk, new(0, 0, 4))
            .Swing(Head, new(0, 0, -3))
            .Spin(FrontWheel, Roll)
            .Spin(RearWheels, Roll);

    static AnimationClip Bearing(AnimationClip clip) => clip.Hold(RightArm, -100, 8, 0).Hold(Head, 0, 0, 7);

    static AnimationClip Pushing(AnimationClip clip) =>
        clip.Hold(Trunk, 8, 0, 0).Hold(LeftArm, -55, 0, 14).Hold(RightArm, -55, 0, 4);

    static AnimationClip Riding(AnimationClip clip) =>
        clip.Hold(Trunk, 10, 0, 0)
            .Hold(Head, -18, 0, 0)
            .Hold(LeftArm, -78, 0, 0)
            .Hold(RightArm, -78, 0, 0)
            .Hold(LeftLeg, -35, 0, -8)
            .Hold(RightLeg, -35, 0, 8);
}
