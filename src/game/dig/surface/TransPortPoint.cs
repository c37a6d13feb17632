namespace Strata.Game;

/// <summary>A point of the porters' route.</summary>
public sealed record TransPortPoint(Node tran, int pointIndex);
