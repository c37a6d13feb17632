namespace Strata.Game;

/// <summary>A depth that the HUD holds out as the next goal.</summary>
public sealed class MilestoneVO
{
    public int Depth;
    public string[] Description = [];

    string[]? _fixedDes;

    /// <summary>The description without the empty lines that pad its end.</summary>
    public string[] FixedDescription() =>
        _fixedDes ??= Description[..Description.Count(line => !string.IsNullOrEmpty(line))];
}
