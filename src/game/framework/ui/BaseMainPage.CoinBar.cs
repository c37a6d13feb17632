namespace Strata.Game;

// The coin bar that every page has.
public abstract partial class BaseMainPage
{
    const float CoinBarSlide = 250;
    const float CountTime = 0.5f;
    const float CoinBarSlideTime = 0.2f;

    /// <summary>Coins fly to its child 0; its child 2 is, or holds, the amount.</summary>
    public Widget coinBar = null!;

    double _currMyCoins;
    Tween? _coinTween;

    public Text CoinText => field ??= coinBar.Children[2].GetAllInChildren<Text>()[0];

    /// <summary>What the bar counts.</summary>
    protected virtual double Balance => GameData.GameCoin;

    /// <summary>Counts from the amount shown to the balance.</summary>
    public virtual void UpdateCoinBar(float delay)
    {
        _coinTween?.Kill();
        _coinTween = Tween.To(this, () => _currMyCoins, ShowCoins, Balance, CountTime).Delay(delay);
    }

    /// <summary>Shows the balance and slides the bar in from the right. The page is enabled when it has arrived.</summary>
    protected void OpenCoinBar()
    {
        ShowCoins(Balance);
        var home = coinBar.AnchoredPosition;
        coinBar.SetAnchoredPosX(home.X + CoinBarSlide);
        coinBar.SlideTo(home, CoinBarSlideTime).Delay(1).Ease(Ease.OutCubic).Then(() => _enable = true);
    }

    void ShowCoins(double amount)
    {
        _currMyCoins = amount;
        CoinText.Value = MathUtil.NumberString(amount);
    }
}
