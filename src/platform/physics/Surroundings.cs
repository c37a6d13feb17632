namespace Strata.Platform;

/// <summary>What one body is about to run into, and the triggers it is in.</summary>
sealed class Surroundings
{
    /// <summary>Surfaces this near count as contacts even at rest, which keeps a lying body still.</summary>
    const float Skin = 0.02f;

    readonly List<Probe> _probes = [];
    readonly List<Touch> _touches = [];
    readonly ContactSolver _solver = new();
    List<Collider> _triggers = [];
    List<Collider> _triggersBefore = [];

    /// <summary>Changes the body's velocities so that its coming move takes it into nothing solid.</summary>
    public void Meet(RigidBody body)
    {
        (_triggers, _triggersBefore) = (_triggersBefore, _triggers);
        _triggers.Clear();
        if (body.Node.Find<Collider>() is not { IsRunning: true } own)
            return;

        _probes.Clear();
        own.AddProbes(_probes);
        var bounds = own.Bounds;
        var travel =
            Skin + (body.Velocity.Length() + body.AngularVelocity.Length() * bounds.Extents.Length()) * Time.FixedDelta;
        var range = bounds with { Size = bounds.Size + new Vector3(2 * travel) };
        var layers = Physics.LayersMetBy(body.Node.Layer);
        _solver.Begin(body, bounds);
        foreach (var other in Collider.Running.Items)
        {
            if (other.Node == body.Node || !other.IsIn(layers, body.Node.Scene) || !other.Bounds.Intersects(range))
                continue;
            if (own.IsTrigger || other.IsTrigger)
                NoteIfInside(other);
            else if (other.Body is { IsRunning: true })
                Jostle(bounds, other.Bounds);
            else
                AddContacts(other, travel, MathF.Min(own.Friction, other.Friction));
        }
        _solver.Solve();
    }

    public void ReportTriggers(Node node)
    {
        foreach (var other in _triggers)
        {
            if (_triggersBefore.Contains(other) || !other.IsRunning || node.Find<Collider>() is not { } own)
                continue;
            Tell(node, other);
            // Another body finds this one in its own step.
            if (other.Body == null)
                Tell(other.Node, own);
        }
    }

    static void Tell(Node node, Collider other)
    {
        foreach (var listener in node.Components.OfType<ITriggerListener>().ToArray())
            Log.Guard(other, listener.OnTriggerEnter);
    }

    void NoteIfInside(Collider other)
    {
        _touches.Clear();
        foreach (var probe in _probes)
            other.FindTouches(probe.Center, probe.Radius, _touches);
        if (_touches.Count > 0)
            _triggers.Add(other);
    }

    void AddContacts(Collider other, float travel, float friction)
    {
        foreach (var probe in _probes)
        {
            _touches.Clear();
            other.FindTouches(probe.Center, probe.Radius + travel, _touches);
            foreach (var (normal, distance) in _touches)
                _solver.Add(probe.Center - normal * probe.Radius, normal, distance - probe.Radius, friction);
        }
    }

    /// <summary>Bodies shoulder each other aside like slippery upright posts, so they end up side by side and never in a shaky pile.</summary>
    void Jostle(Bounds own, Bounds other)
    {
        var apart = (own.Center - other.Center) with { Y = 0 };
        var gap = apart.Length() - (own.Extents.X + own.Extents.Z + other.Extents.X + other.Extents.Z) / 2;
        if (gap < 0)
            _solver.Add(own.Center, apart.Normalized(), gap / 2, friction: 0);
    }
}
