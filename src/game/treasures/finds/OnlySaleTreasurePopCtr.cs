/*
 * Shows a dug-out find that can only be turned into coins. Opening it flies the model in while a
 * separate chain of tweens grows the value bar, counts the price up and only then brings in the
 * buttons. Either button closes the pop, pays, and counts one sale for the missions.
 */
namespace Strata.Game;

public sealed class OnlySaleTreasurePop : SmallFindPop
{
    public Widget valueBar = null!;
    public ButtonEffect btnSell = null!;
    public ButtonEffect btnVideo = null!;
    public Text txtValue = null!;
    public Typewriter txtDes = null!;
}

/// <summary>A find that can only be sold: for its price, or for three times as much after a video.</summary>
public sealed class OnlySaleTreasurePopCtr(
    string treasureName,
    TreasurePositionVO posVO,
    TreasureOnlyForSaleVO vo,
    Node? treasure
) : SmallFindPopCtr<OnlySaleTreasurePop>(treasureName, treasure)
{
    public const int VideoFactor = 3;
    const string DefaultModel = "Treasure/0/bone";
    const float SecondsPerLetter = 0.02f;

    public TreasureOnlyForSaleVO TreasureSaleVO => vo;

    double Price => SalePrice.Of(posVO.Price);

    protected override void Open()
    {
        base.Open();
        FullScreenPage.ShiftForNotch(100, Pop.valueBar, Pop.btnSell.Widget, Pop.btnVideo.Widget);
        if (!GuideData.IsGuideFinished)
        {
            Pop.btnVideo.Node.Active = false;
            Pop.btnSell.Widget.SetAnchoredPosX(0);
        }
        Tutor.Tell(TutorMessages.TreasureFound, Pop.btnSell.Widget);

        Pop.ShowTitle(vo.Name);
        (Pop.txtValue.Value, Pop.txtDes.Text.Value) = ("0", "");
        // PopUp grows a node from its present size, so these must start at zero.
        Pop.valueBar.LocalScale = Pop.btnSell.Node.LocalScale = Pop.btnVideo.Node.LocalScale = Vector3.Zero;
        Pop.showParticle.Play();
        // The model spins only from its arrival; if it failed to load, null arrives and nothing
        // spins.
        Show3DModel(vo.TreasureModel == "" ? DefaultModel : vo.TreasureModel, model => _insTreasure = model);
        // The delay of 0.3 s, 0.25 s of growth and 0.35 s of counting bring the buttons at about
        // 0.9 s, after the 0.75 s flight.
        FindPop.PopUp(Pop.valueBar, PopUpTime).Delay(0.3f).Then(ShowValue);
    }

    void ShowValue()
    {
        Pop.txtDes.CharactersPerSecond = 1 / SecondsPerLetter;
        Pop.txtDes.StartPrinting(vo.Des);
        Tween
            .To(Pop.txtValue, () => 0, value => Pop.txtValue.Value = MathUtil.NumberString(value), Price, 0.35f)
            .Then(ShowButtons);
    }

    void ShowButtons()
    {
        FindPop.PopUp(Pop.btnSell.Node, PopUpTime);
        FindPop.PopUp(Pop.btnVideo.Node, PopUpTime);
        // Bound only now, so an earlier press does nothing; Bind also ignores presses once the
        // content is removed.
        Bind(Pop.btnSell, OnClickSell);
        Bind(Pop.btnVideo, OnClickSellVideo);
    }

    void OnClickSell()
    {
        Sell(Pop.btnSell, Price, "挖出直接卖出的商品", flyingCoins: 5);
        Tutor.Tell(TutorMessages.TreasureSold);
        CountSale();
    }

    void OnClickSellVideo()
    {
        // A Price of 200 pays 600.
        Sell(Pop.btnVideo, VideoFactor * Price, "挖出直接卖出的商品（观看视频）", flyingCoins: 10);
        CountSale();
    }

    void Sell(ButtonEffect button, double coins, string reason, int flyingCoins)
    {
        // Read first, because Destory removes the button at once.
        var from = button.Node.Position;
        Destory();
        GameData.AddCoin(coins, reason, flies: true);
        UIManager.UICollectCoin(from, flyingCoins);
    }

    static void CountSale() =>
        MissionModel.Instance.UpdateMissionValue(Enums.MissionType.SaleTreasure, 1, Enums.ModifyValueType.Add, 0);
}
