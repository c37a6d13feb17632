/*
 * Picks one of the factory's child nodes by company type; InitMinerMarket loads that list before
 * the first upgrade, because ShowMarket chooses from it.
 */
namespace Strata.Game;

/// <summary>Shows the factory building of the material company's current type.</summary>
public sealed class MineMarket : Component
{
    IReadOnlyList<Node> _objs = [];

    public MaterialCompanyVO MarketVO { get; set; } = null!;

    public void InitMinerMarket()
    {
        LoadMaket();
        UpgradeMinerMarket(MaterialCompanyModel.Instance.CurrMaterialCompany);
    }

    public void UpgradeMinerMarket(MaterialCompanyVO vo)
    {
        MarketVO = vo;
        ShowMarket();
    }

    public void LoadMaket() => _objs = Scenes.Find("/Env/Environment/factory")!.Children;

    /// <summary>
    /// With five buildings, type 3 shows index 2, and type 7 is capped to index 4.
    /// </summary>
    public void ShowMarket() => _objs.ShowOnly(Math.Min((int)MarketVO.MaterialCompanyType, _objs.Count) - 1);
}
