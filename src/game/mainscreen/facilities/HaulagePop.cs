/*
 * Binds the labels and extra-upgrade items of a haulage facility into three rows, so that a
 * subclass such as SalesmanPop has to supply only its icon, its description and its model.
 */
namespace Strata.Game;

/// <summary>The panel of a facility that moves earth: its carriers have a capacity, a speed and a number.</summary>
public abstract class HaulagePop : FacilityPop
{
    public Text txtCurrentSpace = null!;
    public Text txtCurrentSpeed = null!;
    public Text txtCurrentCount = null!;
    public Text txtCurrentAddSpace = null!;
    public Text txtCurrentAddSpeed = null!;
    public Text txtCurrentAddCount = null!;
    public Text txtNextSpace = null!;
    public Text txtNextSpeed = null!;
    public Text txtNextCount = null!;
    public ExtraUpgradeItem extraSpaceItem = null!;
    public ExtraUpgradeItem extraSpeedItem = null!;
    public ExtraUpgradeItem extraCountItem = null!;

    /// <summary>
    /// Built on the first read and then kept, so the widget fields must be set before that. The
    /// rows run capacity, speed, count.
    /// </summary>
    public override FacilityLine[] lines =>
        field ??= [
            new(txtCurrentSpace, txtCurrentAddSpace, txtNextSpace, extraSpaceItem),
            new(txtCurrentSpeed, txtCurrentAddSpeed, txtNextSpeed, extraSpeedItem),
            new(txtCurrentCount, txtCurrentAddCount, txtNextCount, extraCountItem),
        ];
}
