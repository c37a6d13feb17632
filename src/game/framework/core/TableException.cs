namespace Strata.Game;

/// <summary>A configuration table that cannot be read. The message says which, and why.</summary>
public sealed class TableException(string path, string reason, Exception? cause = null)
    : Exception($"{path}: {reason}", cause)
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
