namespace Strata.Game;

/// <summary>A state that walks the miner's path to its end.</summary>
public abstract class MinerMoveState : State
{
    const float TurnRate = 10;

    public sealed override void OnStateUpdate(Miner m)
    {
        if (m.PosList.Count == 0)
            Arrive(m);
        else
            Move(m, 0);
    }

    protected abstract void Arrive(Miner m);

    /// <summary>Spends what is left of this frame's stride, round as many corners as it reaches.</summary>
    static void Move(Miner m, float walkedDis)
    {
        var (node, goal) = (m.Node, m.PosList[0].Center);
        var seconds = Time.Delta * GameData.GameSpeed;
        var direction = Util.GetForwardXZ(node.LocalPosition, goal);
        if (direction != Vector3.Zero)
            node.LocalRotation = Quaternion.Lerp(
                node.LocalRotation,
                Rotations.Look(direction),
                Maths.Clamp01(seconds * TurnRate)
            );

        var distance = Util.DistanceXZ(node.LocalPosition, goal);
        var stride = m.Level.MoveSpeed * seconds - walkedDis;
        if (distance > stride)
        {
            node.LocalPosition += direction * stride;
            return;
        }
        node.LocalPosition = goal;
        m.PosList.RemoveAt(0);
        if (m.PosList.Count > 0)
            Move(m, walkedDis + distance);
    }
}
