namespace Strata.Content;

/// <summary>Sorting orders under a scene's UI camera. A model needs none: at 0 it stands in front of its pop's backdrop.</summary>
public static class DrawOrder
{
    public const int Page = -20;

    /// <summary>For the backdrop of a pop that hides the whole page.</summary>
    public const int PopBackdrop = -14;
    public const int Pops = -10;

    /// <summary>Over the mask of a pop, since pops are where coins are spent.</summary>
    public const int CoinBar = -5;

    /// <summary>For a canvas inside a pop, with the buttons and the input block that go in front of its model.</summary>
    public const int PopFront = 10;

    /// <summary>For a pop that opens over others, whose models it must cover too.</summary>
    public const int PopOverPop = 20;
    public const int FlyingCoins = 30;
    public const int ToolTip = 40;
    public const int Toasts = 60;
}
