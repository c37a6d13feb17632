namespace Strata.Game;

/// <summary>The merchant's offer at one depth.</summary>
public sealed class SecretMerchantVO
{
    public int Depth;

    /// <summary>The material that he asks for.</summary>
    public string Name = "";

    /// <summary>1 if he comes at this depth.</summary>
    public int Appear;
    public int WaitTime;
    public int PurchaseTime;

    /// <summary>The lowest and the highest factor on the market price.</summary>
    public float[] Price = [];
}
