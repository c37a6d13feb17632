namespace Strata.Game;

/// <summary>One piece of a relic.</summary>
public sealed class RelicFragmentVO
{
    public int FragmentID;
    public int RelicID;
    public string Name = "";
    public string Icon = "";
    public string FragmentModel = "";
}
