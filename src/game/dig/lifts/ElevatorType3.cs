/*
 * Builds the conveyor's frame from the heights of the track's points and keeps the carriers facing
 * along it. Align takes on a point's facing at once, whereas the update eases towards that of the
 * next point.
 */
using static Strata.Game.Enums.LiftType3Points;

namespace Strata.Game;

/// <summary>The steel conveyor, whose carriers turn to follow the track.</summary>
public sealed class ElevatorType3 : ChainLift
{
    const float TurnRate = 0.1f;

    /// <summary>In the spread layout the bottom of the track is level, which leaves its middle this much higher.</summary>
    const float SpreadFootDrop = 0.25f;

    public Template basePart = null!;
    public Template singlePart = null!;

    protected override ChainTrack Track { get; } =
        new((int)Top_ButtomLeft, (int)Down_ButtomCenter, (int)Down_UpperRight, Consts.ElevatorType3MinDepth);

    protected override Vector3 LabelPosition => Consts.ElevatorType3UIPos;

    public override void ElevatorUpdate() => OnElevatorOperate();

    protected override void Align(ElevatorCarrier carrier, int point) =>
        carrier.Node.Forward = MovePoints[point].trans.Forward;

    protected override void BuildFrame(int depth)
    {
        if (depth < Consts.ElevatorType3MinDepth)
            return;
        // The bound is included and the cast drops fractions, so a drop of 2.5 gives three pieces.
        for (var i = 0; i <= (int)Drop(Track.DescentTop, Track.HopDown); i++)
            AddPiece(singlePart, -(Consts.ElevatorType3MinDepth + i));
        // Counts up from BottomStart without either end: a drop of 4 gives pieces 1, 2 and 3 above
        // it.
        for (var i = 1; i < (int)Drop(Track.ShaftTop, (int)Down_ButtomRotateLeft); i++)
            AddPiece(singlePart, MovePoints[Track.BottomStart].Y + i);

        var foot = MovePoints[(int)Down_ButtomRotateLeft].Y - Consts.ElevatorType3BasePartYFix;
        AddPiece(basePart, depth >= Consts.ElevatorSpreadMinLayer ? foot - SpreadFootDrop : foot);
    }

    void OnElevatorOperate()
    {
        ElevatorOperation();
        // Taken after the move, so the turn aims at the newest next point. At game speed 1 each
        // call makes a tenth of the remaining turn; from 10 upwards, all of it.
        var share = Maths.Clamp01(GameData.GameSpeed * TurnRate);
        for (var i = 0; i < carriers.Count; i++)
        {
            var node = carriers[i].Node;
            node.Forward = Vector3.Lerp(node.Forward, carriers[i].nextPoint.trans.Forward, share);
        }
    }
}
