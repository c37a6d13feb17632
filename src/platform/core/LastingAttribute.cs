namespace Strata.Platform;

/// <summary>
/// Marks a static field, or all those of a type, as outliving a run: caches of things that never change, and native
/// handles. The headless driver resets every other static when it restarts the game.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class LastingAttribute : Attribute;
