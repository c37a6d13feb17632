/*
 * Plugs the transport team's tables, save key, missions and signals into FacilityModel, which does
 * the loading, saving and counting. A new stage or property level goes in through the base class,
 * which saves it and then calls back here to raise the matching signal.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The transport team, which carries the earth from the storage to the factory.</summary>
public sealed class SalesmanModel : FacilityModel<SalesmanModel, SalesmanVO>
{
    public Signal<SalesmanVO> OnSalesmanUpgrade { get; } = new();
    public Signal<string, double> OnSalesmanPropertyUpgrade { get; } = new();

    public SalesmanVO[] Salesmans => Stages;
    public SalesmanVO CurrentSalesman => Current;
    public SalesmanVO? NextSalesman => Next;

    /// <summary>
    /// Setting it clamps to the table's rows, saves and reports to the missions, but takes no
    /// coins.
    /// </summary>
    public int SalesmanCurrentID
    {
        get => StageID;
        set => StageID = value;
    }

    /// <summary>
    /// A property's name followed by the type number is the save key of its level, so renaming a
    /// property would lose its bought levels.
    /// </summary>
    protected override FacilityKind Kind { get; } =
        new(
            "Salesman",
            "SalemanID",
            "运输队",
            RedDotManager.DOT_SALESMAN_UPGRADE,
            MissionType.UpgradeSalesman,
            [
                (SalemanProperty_Space, MissionType.BuySalemanSpace),
                (SalemanProperty_Number, MissionType.BuySalemanNumber),
                (SalemanProperty_Speed, MissionType.BuySalemanSpeed),
            ]
        )
        {
            PropertyEvent = "salesman_level",
        };

    public SalesmanVO? GetSalesmanVO(int id) => Stages.RowAt(id);

    /// <summary>
    /// With max 5 and the team at type 2, type 1 gives 5, type 3 gives 0, and type 2 gives the
    /// current star rank.
    /// </summary>
    public long Mission_SalesmanStage(SalesManType type, long max) => StageCount((int)type, max);

    public long Mission_PropertyBuyCount(SalesManType type, string property, long max) =>
        PropertyCount((int)type, property, max);

    protected override void RaiseStageUpgrade(SalesmanVO stage) => OnSalesmanUpgrade.Invoke(stage);

    protected override void RaisePropertyUpgrade(string property, double added) =>
        OnSalesmanPropertyUpgrade.Invoke(property, added);
}
