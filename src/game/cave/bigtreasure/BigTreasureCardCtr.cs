namespace Strata.Game;

/// <summary>The widgets of <see cref="BigTreasureCardCtr"/>.</summary>
public sealed class BigTreasureCard : StandardPop
{
    public Text txtTitle = null!;
    public Image icon = null!;
    public Text txtName = null!;
    public Text txtInfo = null!;
    public Node rewards = null!;
    public Text txtCoins = null!;
    public Text txtMysterium = null!;
    public ButtonEffect btnBack = null!;
}

/// <summary>Ends a big-treasure dig: the treasure large, with its name, its story and what it paid.</summary>
/// <param name="paid">Whether this dig paid the reward; a treasure that was found before pays nothing more.</param>
public sealed class BigTreasureCardCtr(BigTreasureVO row, bool paid, Action callback) : StandardPopCtr<BigTreasureCard>
{
    protected override string ViewPath => UIPaths.BigTreasureCard;

    protected override bool CoversHud => false;

    protected override void Fill()
    {
        (Pop.txtTitle.Value, Pop.txtName.Value, Pop.txtInfo.Value) = (
            row.BTMissionTitle,
            row.BigTreasureName,
            row.BTMissionDes
        );
        Pop.icon.Sprite = Resources.Load<Sprite>(row.IconUrl);
        Pop.rewards.Active = paid;
        Pop.txtCoins.Value = MathUtil.NumberString(row.BTMRewardCoin);
        Pop.txtMysterium.Value = MathUtil.NumberString(row.BTMRewardMysterium);
    }

    protected override void Bind() => Pop.btnBack.onClick += () => Close(callback);
}
