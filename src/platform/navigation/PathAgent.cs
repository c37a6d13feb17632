namespace Strata.Platform;

/// <summary>
/// Walks its node across the scene's <see cref="WalkArea"/>, or straight ahead if there is none, keeping its height.
/// Every walk ends, if need be at the nearest point to be reached, unless a new search replaces it.
/// </summary>
public sealed class PathAgent : Component
{
    const float TurnRate = 10;

    readonly List<Vector2> _corners = [];
    int _next;
    bool _searchIsDue;

    /// <summary>The path is ready and the walk begins.</summary>
    public event Action? MoveStarted;
    public event Action? MoveEnded;

    public Vector3 Destination { get; set; }
    public float MaxSpeed { get; set; } = 1;
    public bool IsMoving => _next < _corners.Count;

    /// <summary>Sets out for <see cref="Destination"/> in the agent's next update.</summary>
    public void SearchPath() => _searchIsDue = true;

    protected override void Update()
    {
        if (_searchIsDue)
            SetOut();
        else if (IsMoving)
            Walk(MaxSpeed * Time.Delta);
    }

    void SetOut()
    {
        (_searchIsDue, _next) = (false, 0);
        _corners.Clear();
        if (WalkArea.Of(Node.Scene) is { } area)
            area.Grid.FindPath(Node.Position.XZ(), Destination.XZ(), _corners);
        else
            _corners.AddRange(Node.Position.XZ(), Destination.XZ());
        Node.Position = AtOwnHeight(_corners[0]);
        MoveStarted?.Invoke();
    }

    void Walk(float distance)
    {
        var start = Node.Position;
        var position = start;
        for (; IsMoving; _next++)
        {
            var corner = AtOwnHeight(_corners[_next]);
            var gap = Vector3.Distance(position, corner);
            position = Maths.MoveTowards(position, corner, distance);
            if (gap > distance)
                break;
            distance -= gap;
        }
        Node.Position = position;
        if (position != start)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Rotations.Look((position - start) with { Y = 0 }),
                Maths.Clamp01(TurnRate * Time.Delta)
            );
        if (!IsMoving)
            MoveEnded?.Invoke();
    }

    Vector3 AtOwnHeight(Vector2 point) => new(point.X, Node.Position.Y, point.Y);
}
