/*
 * Runs one visitor's cycle of walking, watching and resting. Start sends it to a booth or lets it
 * loiter; OnUpdate idles during a walk and takes over again once the path agent reports the end.
 * Position, HallID and ID must be set before Start, which relies on them. While bound for or at a
 * booth it stands in that booth's Tourists, which lowers the booth's appeal to later choosers.
 */
namespace Strata.Game;

/// <summary>A visitor who walks from booth to booth and watches each for a while. Regulars go back for a rest now and then.</summary>
public sealed class HallTourist : Component
{
    const float LoiterChance = 0.15f;
    const float FadeTime = 0.2f;
    const float TurnRate = 10;
    const float HomeRadius = 0.5f;

    public Animator _animator = null!;
    public float moveSpeed = 2;

    PathAgent _aiPath = null!;
    Booth? _currBooth;
    Vector3 _bornPos;
    bool _inValid;
    float _maxWatchTime;
    float _watchTime;
    float _maxLeaveTime;
    float _leaveTime;

    public int HallID { get; set; } = 1;

    /// <summary>Its place among its zone's tourists, from 1.</summary>
    public int ID { get; set; }

    /// <summary>Walking, or about to.</summary>
    public bool IsMoved { get; private set; } = true;

    /// <summary>
    /// With a TouristCount of 10, IDs 1 to 10 are regulars and 11 onwards came for a fever.
    /// </summary>
    public bool IsRegular => ID <= ExhibitionHallManager.TouristCount;

    public void OnUpdate(float deltaTime)
    {
        if (IsMoved || _inValid)
            return;
        if (_currBooth == null)
            Loiter(deltaTime);
        else
            Watch(_currBooth, deltaTime);
    }

    public void FindBooth()
    {
        _currBooth = ExhibitionHallManager.Instance.FindRandomBooth(HallID, _currBooth);
        // Joins on setting out, not on arrival, so the next chooser already counts this visitor.
        _currBooth.Tourists.Add(this);
        WalkTo(_currBooth.RandRoundPosition());
    }

    public void OnMoveStart()
    {
        IsMoved = true;
        _animator.CrossFade("walk", FadeTime);
        _maxWatchTime = RandomWatchTime();
    }

    public void OnMoveEnd()
    {
        IsMoved = false;
        _animator.CrossFade("idle", FadeTime);
        _watchTime = 0;
        // Only the limit is redrawn, not the time: at a booth without treasure the new 1 to 2
        // seconds are already exceeded, so the next update sends it home.
        if (_leaveTime > _maxLeaveTime)
            _maxLeaveTime = _currBooth is { HasTreasure: true } ? RandomStay() : Rng.Range(1f, 2);
        if (_inValid)
            Node.Destroy();
    }

    /// <summary>Walks back to where it came from, and is gone.</summary>
    public void LeaveAndDestroy()
    {
        _inValid = true;
        // GoHome needs the booth to leave its list, so the field is cleared afterwards.
        GoHome();
        _currBooth = null;
    }

    protected override void OnCreate() => _aiPath = Node.Get<PathAgent>();

    protected override void Start()
    {
        _bornPos = Node.Position;
        (_maxLeaveTime, _maxWatchTime) = (RandomStay(), RandomWatchTime());
        _aiPath.MaxSpeed = moveSpeed;
        _aiPath.MoveStarted += OnMoveStart;
        _aiPath.MoveEnded += OnMoveEnd;
        if (IsRegular && Rng.Value <= LoiterChance)
            IsMoved = false;
        else
            FindBooth();
    }

    static float RandomStay() => Rng.Range(20f, 60);

    static float RandomWatchTime() => Rng.Range(3f, 8);

    void Loiter(float deltaTime)
    {
        _leaveTime += deltaTime;
        if (_leaveTime <= _maxLeaveTime)
            return;
        _leaveTime = 0;
        FindBooth();
    }

    void Watch(Booth booth, float deltaTime)
    {
        var facing = Rotations.Look(Util.GetForwardXZ(Node.Position, booth.Node.Position));
        // A frame of 0.02 s covers a fifth of the remaining turn; the clamp stops frames beyond
        // 0.1 s from overshooting.
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, facing, Maths.Clamp01(TurnRate * deltaTime));

        if (IsRegular)
            _leaveTime += deltaTime;
        if (_leaveTime > _maxLeaveTime && Vector3.Distance(Node.Position, _bornPos) > HomeRadius)
        {
            GoHome();
            return;
        }

        _watchTime += deltaTime;
        if (_watchTime <= _maxWatchTime)
            return;
        _watchTime = 0;
        booth.Tourists.Remove(this);
        FindBooth();
    }

    void GoHome()
    {
        _leaveTime = 0;
        // The field stays set, so after the rest FindBooth passes over this booth if there is
        // another.
        _currBooth?.Tourists.Remove(this);
        WalkTo(_bornPos);
    }

    void WalkTo(Vector3 place)
    {
        _aiPath.Destination = place;
        _aiPath.SearchPath();
    }
}
