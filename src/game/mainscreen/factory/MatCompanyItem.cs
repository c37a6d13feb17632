/*
 * Fills one row of the list from its material in Start, and lets MatCompanyPop rewrite the price
 * alone when the factory's stage changes. CompanyStage and MaterialVO must both be set before
 * Start runs.
 */
namespace Strata.Game;

/// <summary>One found material in the factory's list, with what the factory pays for it.</summary>
public sealed class MatCompanyItem : Component
{
    public Image icon = null!;
    public Text txtTitle = null!;
    public Text txtDes = null!;
    public Text txtStrengthDivisor = null!;
    public Text txtSpaceUsagePerUnit = null!;
    public Text txtSellPrice = null!;

    public int CompanyStage { get; set; }
    public EarthMaterialVO MaterialVO { get; set; } = null!;

    /// <summary>
    /// Stages count from 1 and the price list from 0, so stage 3 reads entry 2. An unset stage of 0
    /// would ask for entry -1 and throw.
    /// </summary>
    public void UpdateSellPrice() => txtSellPrice.Value = $"{MaterialVO.PricePerUnit[CompanyStage - 1]}";

    protected override void Start()
    {
        icon.Sprite = Resources.Load<Sprite>(MaterialVO.IconUrl);
        txtTitle.Value = MaterialVO.Name;
        txtDes.Value = MaterialVO.EarthMaterialDes;
        txtStrengthDivisor.Value = $"{MaterialVO.StrengthDivisor}";
        txtSpaceUsagePerUnit.Value = $"{MaterialVO.SpaceUsagePerUnit}";
        UpdateSellPrice();
    }
}
