using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The names by which one facility differs from the others.</summary>
/// <param name="TablePrefix">What the names of its stage and upgrade tables start with.</param>
/// <param name="ReportName">What analytics events call it.</param>
/// <param name="Properties">Each property that can be bought, with the mission that counts its levels.</param>
public sealed record FacilityKind(
    string TablePrefix,
    string StageKey,
    string ReportName,
    string RedDot,
    MissionType StageMission,
    (string Name, MissionType Mission)[] Properties
)
{
    /// <summary>The outside services' event for a new stage, if there is one.</summary>
    public string? StageEvent { get; init; }

    /// <summary>The outside services' event for a new property level, if there is one.</summary>
    public string? PropertyEvent { get; init; }
}
