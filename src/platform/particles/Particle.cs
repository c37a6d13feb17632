namespace Strata.Platform;

/// <summary>A particle as it was born. The rest follows from its age, so nothing is simulated unless it is drawn.</summary>
readonly record struct Particle(
    double Born,
    float Lifetime,
    Vector3 Origin,
    Vector3 Velocity,
    float Scale,
    float Size,
    float Angle,
    float Spin,
    Color Color
)
{
    /// <summary>Apart from <see cref="Rng"/>: how an effect looks must not change what happens in the game.</summary>
    static Random Dice => field ??= new Random(0);

    /// <param name="space">From the emitter's space to the one in which the particle lives.</param>
    public static Particle Emit(ParticleSettings settings, double now, in Matrix4x4 space)
    {
        var heading = Heading(settings);
        var origin = settings.Box * new Vector3(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
        return new(
            now,
            Roll(settings.Lifetime),
            Vector3.Transform(origin + heading * Roll(settings.Radius), space),
            Vector3.TransformNormal(heading * Roll(settings.Speed), space),
            space.X.AsVector3().Length(),
            Roll(settings.Size),
            Roll(settings.Angle),
            Roll(settings.Spin),
            settings.Colors[Dice.Next(settings.Colors.Count)]
        );
    }

    public Vector3 PositionAt(float age, ParticleSettings settings)
    {
        var (gravity, drag) = (-Vector3.UnitY * (settings.Gravity * Scale), settings.Drag);
        if (drag < 0.01f)
            return Origin + Velocity * age + gravity * (age * age / 2);
        var terminal = gravity / drag;
        return Origin + terminal * age + (Velocity - terminal) * ((1 - MathF.Exp(-drag * age)) / drag);
    }

    static Vector3 Heading(ParticleSettings settings)
    {
        if (settings.Flat)
            return Rotations
                .About(Vector3.UnitZ, Roll((-settings.Cone, settings.Cone)))
                .Apply(settings.Direction.Normalized());
        var along = Roll((MathF.Cos(settings.Cone * Maths.Radians), 1));
        var (sin, cos) = MathF.SinCos(Roll((0, MathF.Tau)));
        var across = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return Rotations.Look(settings.Direction).Apply(new(across, along));
    }

    static float Roll(Spread range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());
}
