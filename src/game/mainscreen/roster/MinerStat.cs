/*
 * Ties each figure's name to the way it is read from a level and written as text. Labels and tip
 * buttons are matched to All by position alone, so a change of its order must be made in them too.
 */
namespace Strata.Game;

/// <summary>One of the four figures by which miners are compared.</summary>
public sealed record MinerStat(string Name, Func<CharacterLevelVO, double> Read, Func<double, string> Write)
{
    public static IReadOnlyList<MinerStat> All { get; } =
    [
        new("挖掘力", level => level.Strength, MathUtil.NumberString),
        new("背篓大小", level => level.Space, MathUtil.NumberString),
        new("幸运值", level => level.Lucky, MathUtil.NumberString),
        new("移动速度", level => level.MoveSpeed, speed => $"{speed:0.###}"),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so surplus labels keep their old text.
    /// </summary>
    public static void ShowAll(CharacterLevelVO level, params Text[] labels)
    {
        foreach (var (label, stat) in labels.Zip(All))
            label.Value = stat.Write(stat.Read(level));
    }
}
