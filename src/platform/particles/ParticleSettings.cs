namespace Strata.Platform;

/// <summary>A range to draw from, written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>What an effect looks like. Lengths are in its node's space, so scaling the node scales the effect.</summary>
public sealed record ParticleSettings
{
    /// <summary>Seconds of emission. A pooled burst is given back after this long, so let it cover the lifetime.</summary>
    public float Duration { get; init; } = 1;
    public bool Looping { get; init; }

    /// <summary>Plays whenever its node is shown.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>They are born anywhere in a box of this size...</summary>
    public Vector3 Box { get; init; }

    /// <summary>...and then this far out along their way: a ball, a shell or a ring.</summary>
    public Spread Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>They stray only within the X–Y plane, as suits an effect among widgets.</summary>
    public bool Flat { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 1;

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors on the size, evenly spaced over a particle's life.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Factors on the colour, evenly spaced over a particle's life.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>Factors on the opacity, evenly spaced over a particle's life.</summary>
    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Plain squares when null.</summary>
    public Texture? Texture { get; init; } = ParticleTextures.Puff;
    public bool Additive { get; init; }

    /// <summary>Particles stay behind when the node moves on.</summary>
    public bool WorldSpace { get; init; }
}
