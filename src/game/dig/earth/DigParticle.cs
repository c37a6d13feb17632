namespace Strata.Game;

/// <summary>A puff of earth in flight, and the seconds that it has left.</summary>
public readonly record struct DigParticle(ParticleSystem particle, float leftTime);
