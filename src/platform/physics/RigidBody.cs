namespace Strata.Platform;

/// <summary>
/// Moves its node in the fixed steps, by forces and against the colliders of its scene. Without an enabled collider on
/// the same node it simply flies. The node may be moved by hand at any time.
/// </summary>
public sealed class RigidBody : Component
{
    static readonly RunningSet<RigidBody> Running = new();

    readonly Surroundings _surroundings = new();
    Vector3 _force;

    public float Mass { get; set; } = 1;

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>The factor on gravity, for things that are not shown at their real size.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Keeps its height, whatever pushes it.</summary>
    public bool FreezeY { get; set; }
    public bool FreezeRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>1 on the axes along which it may move.</summary>
    internal Vector3 Freedom => new(1, FreezeY ? 0 : 1, 1);

    /// <summary>A piece cut from a model has the model's origin, so it turns about the middle of its shape instead.</summary>
    Vector3 Center => Node.Find<Collider>()?.Bounds.Center ?? Node.Position;

    /// <summary>Acts for the next fixed step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>A push away from <paramref name="origin"/> that falls off to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        var away = Center - origin;
        var direction = away.Normalized() == Vector3.Zero ? Vector3.UnitY : away.Normalized();
        AddForce(direction * (force * Maths.Progress(radius, 0, away.Length())));
    }

    internal static void StepAll() => Running.ForEach(static body => body.Step());

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    static float Damping(float drag) => MathF.Max(1 - drag * Time.FixedDelta, 0);

    void Step()
    {
        var acceleration = _force / Mass + (UseGravity ? Physics.Gravity * GravityScale : default);
        _force = default;
        Velocity = (Velocity + acceleration * Time.FixedDelta) * Damping(Drag) * Freedom;
        AngularVelocity = FreezeRotation ? default : AngularVelocity * Damping(AngularDrag);

        _surroundings.Meet(this);
        Move();
        _surroundings.ReportTriggers(Node);
    }

    void Move()
    {
        var (position, center) = (Node.Position, Center);
        if (AngularVelocity.Normalized() != Vector3.Zero)
        {
            var turn = Rotations.About(AngularVelocity, AngularVelocity.Length() * Time.FixedDelta * Maths.Degrees);
            Node.Rotation = turn * Node.Rotation;
            position = center + turn.Apply(position - center);
        }
        Node.Position = position + Velocity * Time.FixedDelta;
    }
}
