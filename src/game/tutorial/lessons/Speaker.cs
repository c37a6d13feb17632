namespace Strata.Game;

/// <summary>Someone who talks in the tutorial.</summary>
/// <param name="Side">-1 to enter from the left, 1 from the right.</param>
public sealed record Speaker(string Name, int Side, Func<GuideMask, Widget> Portrait)
{
    public static readonly Speaker Dundun = new("石墩墩", -1, mask => mask.dialogDundunIcon);
    public static readonly Speaker Zhouyatou = new("周丫头", 1, mask => mask.dialogZhouyatouIcon);
    public static readonly Speaker Ergou = new("王二狗", 1, mask => mask.dialogErgouIcon);
}
