/*
 * Runs a single basket on a four-point track and fits that track to the depth of the pit.
 * ElevatorInit lays the points and starts the winch; after that the inherited update moves the
 * basket and calls Arrive at each point. OnLayerUpgrade shifts points under a basket in motion, so
 * it corrects the basket too, and it needs ElevatorInit to have run first.
 */
namespace Strata.Game;

/// <summary>The first lift. Its basket hops between the two middle points, which skips the middle of a deep shaft.</summary>
public sealed class ElevatorBascket : WinchLift
{
    /// <summary>The top depth for which the template's track is laid.</summary>
    const int TemplateDepth = 2;

    /// <summary>Keeps the basket clear of the earth.</summary>
    const float BottomClearance = 0.4f;

    static readonly Cell v2Pos = new(12, 6);

    ElevatorMovePoint Head => Point(Enums.LiftTypeBascket.Start);
    ElevatorMovePoint Top => Point(Enums.LiftTypeBascket.Top);
    ElevatorMovePoint Down => Point(Enums.LiftTypeBascket.Down);
    ElevatorMovePoint Finish => Point(Enums.LiftTypeBascket.Finish);

    public override void ElevatorInit()
    {
        InitStage(Consts.ElevatorType1UIPos);
        carrierNum = (int)(elevatorVo.ContainerNumber + Bought(Enums.ElevatorProperty_ContainerNumber));
        if (carrierNum > 1)
        {
            Log.Error($"错误的数量 {carrierNum}");
            carrierNum = 1;
        }
        // The points come first, because StartWinch fixes the basket's direction from where they
        // lie at that moment.
        ElevatorPosInit(Site.TopLayerDepth);
        StartWinch();
    }

    public override void OnLayerUpgrade()
    {
        var (depth, basket) = (Site.TopLayerDepth, carriers[0]);
        if (depth == Consts.ElevatorSpreadMinLayer)
            Spread(depth, basket);
        else if (depth > TemplateDepth)
        {
            LowerPoints(Top.index, Finish.index, Consts.LayerHeight);
            if (IsBelowTheHop(basket))
                basket.Y -= Consts.LayerHeight;
        }
    }

    public override void GetElevatorNavLockPos(out Cell[] nav, out Cell[] lockPos) =>
        (nav, lockPos) = (Consts.BascketElevatorNavPos, Consts.BascketElevator);

    public override Cell ElevatorCenterPos() => v2Pos;

    /// <summary>
    /// One round is Head, Top, hop to Down, Finish, wait, Down, hop to Top, Head. SetOff makes the
    /// hop by placing the basket on the other middle point.
    /// </summary>
    protected override void Arrive(ElevatorCarrier carrier)
    {
        if (carrier.nextPoint == Head)
        {
            GameManager.Instance.ElevatorToStorage(carrier);
            carrier.SetOff(Head, Top);
        }
        else if (carrier.nextPoint == Top)
            carrier.SetOff(Down, Finish);
        else if (carrier.nextPoint == Down)
            carrier.SetOff(Top, Head);
        else
            WaitAtBottom(carrier);
    }

    ElevatorMovePoint Point(Enums.LiftTypeBascket point) => MovePoints[(int)point];

    /// <summary>
    /// True on the descent from Down, during the wait and on the climb from Finish, as prePoint is
    /// then Down or Finish.
    /// </summary>
    bool IsBelowTheHop(ElevatorCarrier basket) => basket.prePoint.index >= Down.index;

    void ElevatorPosInit(int depth)
    {
        if (depth >= Consts.ElevatorSpreadMinLayer)
        {
            var block = (int)CameraCtr.LayersPerMove;
            Top.Y -= Consts.ElevatorSpreadUpperPos;
            // The integer division lowers Down in whole blocks: with a block of 4, 6 layers past
            // the threshold count as 4.
            Down.Y = -(Consts.ElevatorSpreadBottomPos + (depth - Consts.ElevatorSpreadMinLayer) / block * block);
            Finish.Y -= depth - TemplateDepth;
        }
        else if (depth > TemplateDepth)
        {
            LowerPoints(Top.index, Finish.index, depth - TemplateDepth);
            // At depth 3, Top and Down sink by 1 but Finish only by 0.6.
            Finish.Y += BottomClearance;
        }
    }

    void Spread(int depth, ElevatorCarrier basket)
    {
        Top.Y = -Consts.ElevatorSpreadUpperPos;
        Down.Y = -Consts.ElevatorSpreadBottomPos;
        Finish.Y = TemplateDepth - depth + BottomClearance;
        // RestCheck travels along a fixed direction, so a basket left beyond its next point would
        // never arrive. It restarts its leg from prePoint instead.
        if (IsBelowTheHop(basket))
            basket.Y = basket.prePoint.Y;
        else if (basket.nextPoint == Top && basket.Y < Top.Y)
        {
            // The point that it was heading down for has just jumped above it.
            basket.SetOff(Down, Finish);
        }
    }
}
