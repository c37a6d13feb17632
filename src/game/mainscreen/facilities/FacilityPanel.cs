namespace Strata.Game;

/// <summary>The words by which one facility's panel differs from the others.</summary>
/// <param name="IconPrefix">With the type's number, the name of its picture.</param>
/// <param name="SpendingReason">What the money-flow event calls a new stage.</param>
/// <param name="Lesson">The tutorial step during which a stage is free.</param>
public sealed record FacilityPanel(
    string IconPrefix,
    string SpendingReason,
    Enums.GuideProcess Lesson,
    string ShownMessage,
    string UpgradedMessage,
    string ClosedMessage,
    params FacilityProperty[] Properties
);

/// <summary>A figure that every stage of a facility has, and that can also be bought level by level.</summary>
/// <param name="GainLabel">What stands before the next stage's gain.</param>
public sealed record FacilityProperty(string Name, string GainLabel, Func<FacilityVO, double> Read)
{
    public static FacilityProperty Of<TRow>(string name, string gainLabel, Func<TRow, double> read)
        where TRow : FacilityVO => new(name, gainLabel, row => read((TRow)row));
}

/// <summary>The widgets that show one <see cref="FacilityProperty"/>.</summary>
/// <param name="txtCurrentAdd">What the bought levels add.</param>
public sealed record FacilityLine(Text txtCurrent, Text txtCurrentAdd, Text txtNext, ExtraUpgradeItem extraItem);
