namespace Strata.Platform;

/// <summary>Emits and draws particles that face the camera. Hiding it stops it and clears them.</summary>
public sealed class ParticleSystem(ParticleSettings settings) : QuadRenderer
{
    readonly List<Particle> _particles = [];
    double _now;
    double _roundStart;
    bool _burstIsDue;
    float _owed;

    public ParticleSettings Settings => settings;
    public float Duration => settings.Duration;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float StartDelay { get; set; }

    /// <summary>Multiplies every particle's colour, so that one effect serves for every kind of earth.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count => _particles.Count;

    /// <summary>Starts this system and those below it. One that is looping already just goes on.</summary>
    public void Play() => ForTree(Node, static system => system.Begin());

    /// <summary>Ends the emission here and below; the particles in the air live on.</summary>
    public void Stop() => ForTree(Node, static system => system.IsEmitting = false);

    public override void Draw(IQuadSink sink, Camera camera)
    {
        var style = new QuadStyle(settings.Texture, settings.Additive);
        var space = settings.WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        var halfScale = space.X.AsVector3().Length() / 2;
        var (right, up) = (camera.Node.Right * halfScale, camera.Node.Up * halfScale);
        foreach (var particle in _particles)
        {
            var age = (float)(_now - particle.Born);
            var life = age / particle.Lifetime;
            var center = Vector3.Transform(particle.PositionAt(age, settings), space);
            var size = particle.Size * particle.Scale * Sample(settings.SizeOverLife, life, float.Lerp);
            var color = Tint * particle.Color * Sample(settings.ColorOverLife, life, Color.Lerp);
            color = color.WithAlpha(color.A * Sample(settings.AlphaOverLife, life, float.Lerp));
            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Maths.Radians);
            var (x, y) = ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
            sink.Add(
                style,
                new(center - x - y, new(0, 1), color),
                new(center - x + y, new(0, 0), color),
                new(center + x + y, new(1, 0), color),
                new(center + x - y, new(1, 1), color)
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (settings.AutoPlay)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _particles.Clear();
    }

    // Late, so that particles start from where the node ends up in this frame.
    protected override void LateUpdate()
    {
        var seconds = Time.Delta * SimulationSpeed;
        if (!IsPlaying || seconds <= 0)
            return;
        _now += seconds;
        if (IsEmitting && _now >= _roundStart)
            Emit(seconds);
        RemoveDead();
    }

    static void ForTree(Node node, Action<ParticleSystem> call)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem system)
                call(system);
        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], call);
    }

    static T Sample<T>(IReadOnlyList<T> stops, float life, Func<T, T, float, T> lerp)
    {
        var place = Maths.Clamp01(life) * (stops.Count - 1);
        var index = (int)place;
        return lerp(stops[index], stops[Math.Min(index + 1, stops.Count - 1)], place - index);
    }

    void Begin()
    {
        if (!IsEmitting || !settings.Looping)
            (IsEmitting, _burstIsDue, _owed, _roundStart) = (true, true, 0, _now + StartDelay);
    }

    void Emit(float seconds)
    {
        var space = settings.WorldSpace ? Node.WorldMatrix : Matrix4x4.Identity;
        for (var i = 0; _burstIsDue && i < settings.Burst; i++)
            _particles.Add(Particle.Emit(settings, _now, space));
        _burstIsDue = false;

        // Births are spread back over the frame, so that a stream stays even at any frame rate.
        for (_owed += settings.Rate * seconds; _owed >= 1; _owed--)
            _particles.Add(Particle.Emit(settings, _now - (_owed - 1) / settings.Rate, space));

        if (_now >= _roundStart + Duration)
            (IsEmitting, _burstIsDue, _roundStart) = (settings.Looping, true, _now);
    }

    void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
            if (_now - _particles[i].Born < _particles[i].Lifetime)
                _particles[kept++] = _particles[i];
        _particles.RemoveRange(kept, _particles.Count - kept);
    }
}
