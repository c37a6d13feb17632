namespace Strata.Game;

/// <summary>An amount of one earth material, measured by the space that it takes.</summary>
public readonly record struct Dirt(int DirtType, double DirtNum);
