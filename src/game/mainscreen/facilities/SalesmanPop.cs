/*
 * Supplies the haulage panel with the transport team's data: its texts, tutorial steps and three
 * upgradable properties, and the model singleton behind them.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The transport team's panel.</summary>
public sealed class SalesmanPop : HaulagePop
{
    public Image salemanIcon = null!;

    /// <summary>
    /// Static, so it can be read without an open panel. The properties follow the order of the rows
    /// in HaulagePop.lines: space, speed, number. Each lambda picks its figure out of a SalesmanVO
    /// row.
    /// </summary>
    public static FacilityPanel Description { get; } =
        new(
            "Cart_",
            "升级运输队",
            GuideProcess.UnlockTransportStep,
            TutorMessages.TransportClicked,
            TutorMessages.TransportBuy,
            TutorMessages.TransportClose,
            FacilityProperty.Of<SalesmanVO>(SalemanProperty_Space, "运输车容量+", row => row.SalesManSpace),
            FacilityProperty.Of<SalesmanVO>(SalemanProperty_Speed, "运输车速度+", row => row.SalesManSpeed),
            FacilityProperty.Of<SalesmanVO>(SalemanProperty_Number, "运输车数量+", row => row.SalesManNumber)
        );

    public override Image icon => salemanIcon;
    public override FacilityPanel Panel => Description;

    protected override IFacilityModel Model => SalesmanModel.Instance;
}

public sealed class SalesmanPopCtr() : FacilityPopCtr<SalesmanPop>(UIPaths.SalesmanPop, "view_salesman_show");
