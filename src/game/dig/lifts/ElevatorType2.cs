/*
 * Gives the chain lift its track points and builds its frame from the heights of those points, so
 * they must be in place before BuildFrame runs.
 */
using static Strata.Game.Enums.LiftType2Points;

namespace Strata.Game;

/// <summary>The timber bucket chain.</summary>
public sealed class ElevatorType2 : ChainLift
{
    public Template MeterTwoFrame = null!;
    public Template MeterOneFrame = null!;
    public Node BaseFrame = null!;

    protected override ChainTrack Track { get; } =
        new((int)Top_ButtomLeft, (int)Down_ButtomLeft, (int)Down_UpperRight, TemplateDepth: 3);

    protected override Vector3 LabelPosition => Consts.ElevatorType2UIPos;

    protected override void ElevatorPosInit(int depth)
    {
        if (depth > 1)
            base.ElevatorPosInit(depth);
    }

    protected override void BuildFrame(int depth)
    {
        Stack(0, Drop(Track.DescentTop, Track.HopDown));
        Stack(MovePoints[Track.ShaftTop].Y, Drop(Track.ShaftTop, Track.BottomStart));
        BaseFrame.LocalPosition = new(0, MovePoints[(int)Down_ButtomCenter].Y - Consts.LayerHeight, 0);
    }

    /// <summary>
    /// Fills the length from the top down, with a one-layer piece first when the count is odd. Five
    /// layers give pieces at top - 1, top - 3 and top - 5; zero gives none.
    /// </summary>
    void Stack(float top, float length)
    {
        var layers = Maths.Round(length);
        if (layers % 2 == 1)
            AddPiece(MeterOneFrame, top - 1);
        for (var below = 2 + layers % 2; below <= layers; below += 2)
            AddPiece(MeterTwoFrame, top - below);
    }
}
