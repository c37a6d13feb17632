namespace Strata.Game;

/// <summary>One named parameter of the game.</summary>
public sealed class GlobalVO
{
    public float Config;
    public string GlobalParamName = "";
}
