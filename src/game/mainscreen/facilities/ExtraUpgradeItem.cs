/*
 * Sells one property of a facility, one level at a time. FacilityPop sets the property's name and
 * the facility's stage, then calls ShowInfo, which looks up the current and next rows. A click on
 * the button either buys or explains what is lacking. After a purchase the parent's refresh action
 * leads back to ShowInfo, so the row shows its new level.
 */
namespace Strata.Game;

/// <summary>A row of a facility's panel, which sells one property level by level. Its child 0 is the picture.</summary>
public sealed class ExtraUpgradeItem : Component
{
    public ExtraUpgradeItemType itemType;
    public Text txtTitle = null!;
    public Text txtDes = null!;
    public Text txtBuyCount = null!;

    /// <summary>Its child 1 is the price.</summary>
    public ButtonEffect btnBuy = null!;
    public Text txtCash = null!;
    public Text txtBuyName = null!;
    public Text txtMax = null!;

    Vector3 _buyNamePos;

    public enum ExtraUpgradeItemType
    {
        Salesman = 0,
        Elevator = 1,
        Storage = 2,
    }

    public Action? ParentRefreshAction { get; set; }
    public UpgradeTypeVO CurrTypeVO { get; private set; } = null!;

    /// <summary>Null at the last level.</summary>
    public UpgradeTypeVO? NextTypeVO { get; private set; }
    public string PropertyName { get; set; } = "";

    /// <summary>The facility's star rank.</summary>
    public int ParentStage { get; set; }

    /// <summary>The facility's name.</summary>
    public string SrcName { get; set; } = "";

    (IFacilityModel Model, string Name) Facility =>
        itemType switch
        {
            ExtraUpgradeItemType.Salesman => (SalesmanModel.Instance, "运输队"),
            ExtraUpgradeItemType.Elevator => (ElevatorModel.Instance, "电梯"),
            _ => (StorageModel.Instance, "仓储中心"),
        };

    /// <summary>
    /// The current row holds the conditions for leaving it: its StageLimit and Cost apply to the
    /// next level.
    /// </summary>
    bool IsUnlocked => ParentStage >= CurrTypeVO.StageLimit;

    public void ShowInfo()
    {
        var levels = Facility.Model.UpgradeTypes[PropertyName];
        // The level serves as an index into the rows, while Buy stores the row's Level plus one,
        // so Level must equal the row's index. At level 3, the player pays the Cost of row 3 and
        // level 4 is stored.
        var level = Facility.Model.GetPropertyLevel(PropertyName);
        (CurrTypeVO, NextTypeVO) = (levels[level], levels.RowAt(level + 1));
        txtTitle.Value = CurrTypeVO.PropertyName;
        txtDes.Value = CurrTypeVO.PropertyDes;
        txtBuyCount.Value = $"已买{CurrTypeVO.Level}次";
        txtCash.Value = MathUtil.NumberString(CurrTypeVO.Cost);
        txtMax.Node.Active = NextTypeVO == null;
        btnBuy.Node.Active = NextTypeVO != null;
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        // FacilityPop also calls this for rows whose property is not on sale. Those were never
        // filled, so CurrTypeVO is still null there and this return keeps it from being read.
        if (NextTypeVO == null)
            return;
        var affordable = Purchase.CanAfford(CurrTypeVO.Cost);
        btnBuy.Gray = !affordable || !IsUnlocked;
        Purchase.TintPrice(txtCash, affordable);
        txtBuyName.Value = IsUnlocked ? "购买" : $"{CurrTypeVO.StageLimit}级\n可购买";
        txtBuyName.Node.LocalPosition = IsUnlocked ? _buyNamePos : Vector3.Zero;
        btnBuy.Node.Children[1].Active = IsUnlocked;
    }

    public void OnClickBuy()
    {
        if (NextTypeVO == null)
            return;
        // A gray button still answers clicks. The stage is checked before the coins, so a player
        // who lacks both hears about the stage.
        if (!btnBuy.Gray)
            Buy();
        else if (!IsUnlocked)
            GlobalGameTip.Show($"{SrcName}需要达到{CurrTypeVO.StageLimit}级");
        else if (!Purchase.CanAfford(CurrTypeVO.Cost))
            Purchase.OfferMissingCoins(CurrTypeVO.Cost);
    }

    protected override void OnCreate()
    {
        txtMax.Node.Active = false;
        // Kept because UpdateButtonState moves the label to zero while the price is hidden.
        _buyNamePos = txtBuyName.Node.LocalPosition;
        btnBuy.onClick += OnClickBuy;
    }

    void Buy()
    {
        Purchase.Pay(CurrTypeVO.Cost, $"升级{Facility.Name}的{PropertyName}");
        Facility.Model.SetPropertyLevel(PropertyName, CurrTypeVO.Level + 1);
        // Replaces CurrTypeVO, so the payment and the new level must be worked out before it.
        ParentRefreshAction?.Invoke();
        Purchase.PlayUpgradeSound();
        Node.Children[0].Swell();
    }
}
