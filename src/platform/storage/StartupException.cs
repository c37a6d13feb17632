namespace Strata.Platform;

/// <summary>The game cannot start. The message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
