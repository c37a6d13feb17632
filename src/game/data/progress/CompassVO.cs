namespace Strata.Game;

/// <summary>One level of one function of the compass.</summary>
public sealed class CompassVO
{
    public int CFLevel;
    public Enums.CompassFuncType CompassFuncType;
    public string CFName = "";
    public string CFDes = "";
    public float CFParam;
    public float CFMaxParam;

    /// <summary>The mysterious matter that the next level takes.</summary>
    public int cost;
}
