namespace Strata.Game;

/// <summary>Floats over a locked booth with its price, or with the depth that it waits for.</summary>
public sealed class BoothLockFlag : Component
{
    public Node redDot = null!;
    public Node priceGroup = null!;
    public Text txtPrice = null!;
    public Text txtDepth = null!;

    public void Describe(ExhibitionHallVO booth)
    {
        txtPrice.Value = MathUtil.NumberString(booth.Cost);
        txtDepth.Value = $"挖掘深度要求\n{booth.UnlockDepth}米";
    }

    public void Place(Vector2 canvasPoint) => ((Widget)Node).AnchoredPosition = canvasPoint;

    /// <summary>The price, or else the depth.</summary>
    public void ShowPrice(bool shown) => (priceGroup.Active, txtDepth.Node.Active) = (shown, !shown);

    public void ShowMeans(bool affordable, bool canUnlock)
    {
        txtPrice.Color = affordable ? Color.White : Consts.CashDisableColor;
        txtPrice.OutlineEnabled = affordable;
        redDot.Active = canUnlock;
    }

    public void Dismiss() => Node.ScaleTo(0, 0.25f).Ease(Ease.OutBack).Then(Node.Destroy);
}
