namespace Strata.Game;

/// <summary>A column of the pit's grid.</summary>
public readonly record struct Cell(int X, int Z);

/// <summary>A cube of the pit. Y is the depth of its layer, counted downward from 1.</summary>
public readonly record struct Cell3(int X, int Y, int Z);
