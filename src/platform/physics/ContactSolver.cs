using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>Finds the pushes with which fixed surfaces stop, tip and brake one body. Nothing bounces.</summary>
sealed class ContactSolver
{
    const int Rounds = 12;

    /// <summary>The share of an overlap that is undone in one step, and the most speed that may take.</summary>
    const float Recovery = 0.2f;
    const float MostRecoverySpeed = 2;

    readonly List<Contact> _contacts = [];
    RigidBody _body = null!;
    Vector3 _center;
    float _turnability;

    public void Begin(RigidBody body, Bounds bounds)
    {
        _contacts.Clear();
        (_body, _center) = (body, bounds.Center);
        // The inverse inertia, per unit of mass, of a cube of about that size.
        _turnability = body.FreezeRotation ? 0 : 18 / MathF.Max(bounds.Size.LengthSquared(), 1e-4f);
    }

    /// <param name="gap">Negative when the body is already in the surface.</param>
    public void Add(Vector3 point, Vector3 normal, float gap, float friction)
    {
        // A floor cannot push a body whose height is frozen; trying would fling it sideways.
        if ((normal * _body.Freedom).LengthSquared() < 0.1f)
            return;
        var leastSpeed =
            gap > 0 ? -gap / Time.FixedDelta : MathF.Min(-gap * Recovery / Time.FixedDelta, MostRecoverySpeed);
        _contacts.Add(new(point - _center, normal, leastSpeed, friction));
    }

    public void Solve()
    {
        for (var round = 0; round < Rounds; round++)
            foreach (ref var contact in CollectionsMarshal.AsSpan(_contacts))
            {
                Support(ref contact);
                Brake(ref contact);
            }
    }

    void Support(ref Contact contact)
    {
        var lacking = contact.LeastSpeed - Vector3.Dot(VelocityAt(contact.Arm), contact.Normal);
        var total = MathF.Max(contact.Push + lacking / Yield(contact.Arm, contact.Normal), 0);
        Apply(contact.Arm, contact.Normal * (total - contact.Push));
        contact.Push = total;
    }

    void Brake(ref Contact contact)
    {
        var velocity = VelocityAt(contact.Arm);
        var slip = velocity - contact.Normal * Vector3.Dot(velocity, contact.Normal);
        var yield = Yield(contact.Arm, slip.Normalized());
        var wanted = yield > 0 ? contact.Grip - slip / yield : contact.Grip;
        var total = Maths.MoveTowards(Vector3.Zero, wanted, contact.Friction * contact.Push);
        Apply(contact.Arm, total - contact.Grip);
        contact.Grip = total;
    }

    Vector3 VelocityAt(Vector3 arm) => _body.Velocity + Vector3.Cross(_body.AngularVelocity, arm);

    /// <summary>How much speed a point gains from a unit push in that direction.</summary>
    float Yield(Vector3 arm, Vector3 direction) =>
        (direction * _body.Freedom).LengthSquared() + _turnability * Vector3.Cross(arm, direction).LengthSquared();

    void Apply(Vector3 arm, Vector3 push)
    {
        _body.Velocity += push * _body.Freedom;
        _body.AngularVelocity += Vector3.Cross(arm, push) * _turnability;
    }

    record struct Contact(Vector3 Arm, Vector3 Normal, float LeastSpeed, float Friction)
    {
        public float Push { get; set; }
        public Vector3 Grip { get; set; }
    }
}
