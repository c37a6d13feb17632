/*
 * Holds one porter's load, heading and gait, while TransportCTR owns the team and moves his node
 * round the loop. InitTransportUnit must come first, as it sets the points and pace that the rest
 * rely on. Each frame the controller sets MovePermission from Moveble and IsStandBy, walks him
 * along nor, then calls TransportUpdate to turn and animate him.
 */
namespace Strata.Game;

/// <summary>A porter.</summary>
public sealed class TransportUnit : Component
{
    const float TurnRate = 0.2f;
    const float SlowestGait = 0.8f;
    const float FastestGait = 1.2f;

    public Node clod = null!;
    public Animator anim = null!;
    public TransPortPoint prePoint = null!;
    public TransPortPoint nextPoint = null!;

    /// <summary>The direction of the leg that he is on.</summary>
    public Vector3 nor;

    TransportUnit? _preUnit;
    float _playSpeed;

    /// <summary>He is waiting at the storage for earth.</summary>
    public bool IsStandBy { get; set; }
    public MaterialBag dirDic { get; } = new();
    public double CurrentStorage => dirDic.Total;
    public double MaxStorage => dirDic.Capacity;

    public bool MovePermission
    {
        get;
        set
        {
            // The controller assigns this every frame, so a clip is started only on a change.
            if (field == value)
                return;
            field = value;
            if (value)
                PlayAnimMove();
            else
                PlayAnimIdle();
        }
    }

    /// <param name="unit">The porter whom he follows.</param>
    public void InitTransportUnit(TransportCTR c, double max, TransportUnit? unit)
    {
        _preUnit = unit;
        _playSpeed = Rng.Range(SlowestGait, FastestGait);
        // He stands on the point that he is heading for, so his first permitted walk covers no
        // distance and arrives there at once.
        SetPoints(c.points[^1], c.points[0]);
        (Node.Position, Node.Forward) = (nextPoint.tran.Position, nor);
        UpdateTransportStorage(max);
        // MovePermission starts false, so assigning false would start no clip.
        PlayAnimIdle();
    }

    /// <summary>He keeps his distance from the one in front, unless they are passing in opposite directions.</summary>
    public bool Moveble() =>
        _preUnit == null
        || Vector3.Dot(_preUnit.Node.Forward, Node.Forward) < 0
        || Vector3.Distance(_preUnit.Node.Position, Node.Position) > Consts.TransportUnitGap;

    public void TransportUpdate()
    {
        // At game speed 1 a call closes a fifth of the turn; from 5 up he faces nor at once.
        Node.Forward = Vector3.Lerp(Node.Forward, nor, Maths.Clamp01(GameData.GameSpeed * TurnRate));
        anim.Speed = _playSpeed * GameData.GameSpeed;
    }

    public void SetPoints(TransPortPoint pre, TransPortPoint next)
    {
        (prePoint, nextPoint) = (pre, next);
        SetNor();
    }

    public void SetNor() => nor = (nextPoint.tran.Position - prePoint.tran.Position).Normalized();

    public void PassDirt()
    {
        dirDic.Clear();
        UpgradeClod();
    }

    public void UpdateTransportStorage(double val)
    {
        dirDic.Capacity = val;
        UpgradeClod();
    }

    /// <summary>
    /// Nothing here watches dirDic, so this must follow a change of load.
    /// </summary>
    public void UpgradeClod() => clod.Active = !dirDic.IsEmpty;

    public void PlayAnimMove() => anim.Play("move");

    public void PlayAnimIdle() => anim.Play("idle");
}
