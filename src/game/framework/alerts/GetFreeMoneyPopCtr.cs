namespace Strata.Game;

/// <summary>The widgets of <see cref="GetFreeMoneyPopCtr"/>.</summary>
public sealed class GetFreeMoneyPop : StandardPop
{
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnVideo = null!;
    public Text txtMoney = null!;
    public Text txtInfo = null!;
    public Text txtTimes = null!;
}

/// <summary>Offers the day's free money for a video. It opens over other pops and hides them meanwhile.</summary>
/// <param name="needMoney">The amount offered.</param>
public sealed class GetFreeMoneyPopCtr(double needMoney, Action<bool>? callback) : StandardPopCtr<GetFreeMoneyPop>
{
    List<Node> _pops = [];

    protected override string ViewPath => UIPaths.GetFreeMoneyPop;

    protected override bool CoversHud => false;

    /// <summary>What every purchase does that falls short. The offer depends on the depth, not on the shortfall.</summary>
    public static void Show(double needMoney, Action<bool>? callback = null)
    {
        var amount = ConfigsOnDepthModel.Instance.GetConfigByDepth(GameData.DigTopDepth).ADCoin;
        UIManager.ShowPop(new GetFreeMoneyPopCtr(amount, callback));
        GlobalGameTip.ShowMoneyNoEnough(needMoney);
    }

    public override void Show(Node popContainer)
    {
        _pops = popContainer.Get<PopupManager>().GetPops();
        _pops.ForEach(pop => pop.Active = false);
        base.Show(popContainer);
    }

    protected override void Fill()
    {
        Pop.txtMoney.Value = MathUtil.NumberString(needMoney);
        ShowClaimsLeft();
        if (GameData.FreeMoneyCount > 0)
            return;
        Pop.txtInfo.Value = "今天已经没有投资啦，明天再来吧！";
        Pop.btnVideo.image.CatchesPointer = false;
        Pop.btnVideo.Gray = true;
    }

    protected override void Bind()
    {
        Pop.btnVideo.onClick += Claim;
        Pop.btnClose.onClick += () => Answer(false);
    }

    void ShowClaimsLeft() => Pop.txtTimes.Value = $"今日剩余次数：{GameData.FreeMoneyCount}";

    void Claim()
    {
        GameData.AddCoin(needMoney, "看视频补充钱");
        GameData.FreeMoneyCount--;
        ShowClaimsLeft();
        GlobalGameTip.Show($"你的钱增加{Pop.txtMoney.Value}");
        Answer(true);
    }

    void Answer(bool claimed)
    {
        _pops.ForEach(pop => pop.Active = true);
        _pops.Clear();
        callback?.Invoke(claimed);
        ClosePop();
    }
}
