/*
 * Tracks which row of the stage table the factory stands on, and prices earth by it. Load and
 * ChangeStage set _companyStage, and Refresh then derives the current and next rows, so it has to
 * follow each change of the field. A purchase goes through the CompanyStage setter, which also
 * saves, signals, reports to the missions and sets the red dot; Load sets the field directly and
 * does none of that.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The factory that buys the earth. Its stage sets the price of every material.</summary>
public sealed class MaterialCompanyModel : TableModel<MaterialCompanyModel>
{
    const string KEY_COMPANY = "CompanyStage";

    MaterialCompanyVO[] _companyList = [];
    int _companyStage;

    public Signal<MaterialCompanyVO> OnMaterialCompanyUpgrade { get; } = new();

    public MaterialCompanyVO CurrMaterialCompany { get; private set; } = null!;

    /// <summary>Null at the last stage.</summary>
    public MaterialCompanyVO? NextMaterialCompany { get; private set; }

    /// <summary>Counted from 1. Setting it is the stage purchase.</summary>
    public int CompanyStage
    {
        get => _companyStage;
        // No price is tested and no coin taken here, and setting the present stage again still
        // signals and reports.
        set => ChangeStage(value);
    }

    public void Refresh()
    {
        CurrMaterialCompany = _companyList[_companyStage - 1];
        NextMaterialCompany = GetCompanyVO(_companyStage + 1);
    }

    public MaterialCompanyVO? GetCompanyVO(int stage) => _companyList.RowAt(stage - 1);

    /// <summary>What the factory pays now for these amounts, by material id.</summary>
    public double GetMaterialTotalPrice(Dictionary<int, double> data)
    {
        var total = 0.0;
        foreach (var (id, amount) in data)
        {
            // The amount is divided by the space one unit takes: 10 at a price of 3 and a space of
            // 2 pay 15, before the multiplier. An id without a material adds nothing.
            if (EarthMaterialModel.Instance.GetEarthMaterial(id) is { } material)
                total += amount * material.PricePerUnit[_companyStage - 1] / material.SpaceUsagePerUnit;
        }
        return total * GameData.MatCompanyPriceMulti;
    }

    public void CalculateRedDot()
    {
        var canBuy =
            NextMaterialCompany is not null
            && EarthMaterialModel.Instance.GetDiggedMatCount() >= CurrMaterialCompany.UnlockEarthMaterialNumber
            && GameData.GameCoin >= CurrMaterialCompany.Cost;
        RedDotManager.GetOrAddNode(RedDotManager.DOT_MATCOMPANY_UPGRADE).Num = canBuy ? 1 : 0;
    }

    public int Mission_MatCompanyStage() => CurrMaterialCompany.Stage;

    protected override void Load()
    {
        _companyList = Table.Load<MaterialCompanyVO>("MaterialCompany");
        _companyStage = Saved.Within(KEY_COMPANY, 1, 1, _companyList.Length);
        Refresh();
    }

    void ChangeStage(int value)
    {
        // Read before Refresh replaces the row. This is the row's own Stage, which the missions
        // count, and not its position in the table.
        var starsBefore = CurrMaterialCompany.Stage;
        // With 10 rows, 12 becomes 10 and 0 becomes 1, which keeps the index in Refresh within the
        // list.
        _companyStage = Math.Clamp(value, 1, _companyList.Length);
        Saved.Put(KEY_COMPANY, _companyStage);
        Refresh();
        OnMaterialCompanyUpgrade.Invoke(CurrMaterialCompany);
        MissionModel.Instance.UpdateMissionValue(
            MissionType.UpgradeMatCompany,
            CurrMaterialCompany.Stage,
            ModifyValueType.Update,
            0
        );
        CalculateRedDot();
        ProgressEvents.StageUp("建材公司", CurrMaterialCompany.Name, value, starsBefore, CurrMaterialCompany.Stage);
        ProgressEvents.SendLevelOutside("mat_company_level", value, GameData.MainTopDepth);
    }
}
