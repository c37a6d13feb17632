namespace Strata.Content;

/// <summary>The interface's colours and type sizes. Spacing goes in steps of 8.</summary>
public static class Theme
{
    public const int SmallType = 22;
    public const int BodyType = 28;
    public const int ButtonType = 32;
    public const int TitleType = 40;

    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Sand = Color.Hex(0xEFD9AE);
    public static readonly Color Brown = Color.Hex(0x5A3A1E);

    /// <summary>For text of the second rank.</summary>
    public static readonly Color Tan = Color.Hex(0x94693C);
    public static readonly Color Red = Color.Hex(0xD9482F);
    public static readonly Color Confirm = Color.Hex(0x6CC04A);
    public static readonly Color Neutral = Color.Hex(0xF0A44B);
    public static readonly Color Video = Color.Hex(0x3FA7E0);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Jade = Color.Hex(0x5FBF8F);
    public static readonly Color Violet = Color.Hex(0x9B6BDB);
    public static readonly Color Amber = Color.Hex(0xF5A623);

    /// <summary>A gain, as text on cream: darker than the button's green, to stay legible.</summary>
    public static readonly Color Gain = Color.Hex(0x3E9A2C);
    public static readonly Color Shadow = Color.Hex(0x2B1606).WithAlpha(0.35f);

    public static Color Rarity(int rarity) =>
        rarity switch
        {
            1 => Jade,
            2 => Violet,
            _ => Amber,
        };
}
