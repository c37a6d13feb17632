namespace Strata.Game;

// Purchases and the merchant's visits, as they reach the dig.
public sealed partial class GameManager
{
    public void ActionRegist()
    {
        ElevatorModel.Instance.OnElevatorPropertyUpgrade += ElevatorPropertyUpgrade;
        ElevatorModel.Instance.OnElevatorUpgrade += ElevatorUpgrade;
        StorageModel.Instance.OnStorageUpgrade += StorageUpgrade;
        StorageModel.Instance.OnStoragePropertyUpgrade += StoragePropertyUpgrade;
        SalesmanModel.Instance.OnSalesmanPropertyUpgrade += SalesmanPropertyUpgrade;
        SalesmanModel.Instance.OnSalesmanUpgrade += SalesmanUpgrade;
        CharacterModel.Instance.OnAddMiner += AddMiner;
        CharacterModel.Instance.OnMinerUpgrade += MinerUpgrade;

        var merchant = SecretMerchantModel.Instance;
        merchant.OnBuyOver += OnMerchantPurchaseOver;
        merchant.OnWaitOver += OnMerchantWaitOver;
        merchant.OnMerchanShow += OnMerchanShow;
        merchant.OnPurchaseStart += OnBussinessManStartPurchase;
        merchant.Start();
        MaterialCompanyModel.Instance.OnMaterialCompanyUpgrade += MarcketUpgrade;
    }

    public void RemoveRegist()
    {
        ElevatorModel.Instance.OnElevatorPropertyUpgrade -= ElevatorPropertyUpgrade;
        ElevatorModel.Instance.OnElevatorUpgrade -= ElevatorUpgrade;
        StorageModel.Instance.OnStorageUpgrade -= StorageUpgrade;
        StorageModel.Instance.OnStoragePropertyUpgrade -= StoragePropertyUpgrade;
        SalesmanModel.Instance.OnSalesmanPropertyUpgrade -= SalesmanPropertyUpgrade;
        SalesmanModel.Instance.OnSalesmanUpgrade -= SalesmanUpgrade;
        CharacterModel.Instance.OnAddMiner -= AddMiner;
        CharacterModel.Instance.OnMinerUpgrade -= MinerUpgrade;

        var merchant = SecretMerchantModel.Instance;
        merchant.OnBuyOver -= OnMerchantPurchaseOver;
        merchant.OnWaitOver -= OnMerchantWaitOver;
        merchant.OnMerchanShow -= OnMerchanShow;
        merchant.OnPurchaseStart -= OnBussinessManStartPurchase;
        MaterialCompanyModel.Instance.OnMaterialCompanyUpgrade -= MarcketUpgrade;
    }

    void ElevatorPropertyUpgrade(string property, double val) => Elevator?.ElevatorUpgrade();

    void StorageUpgrade(StorageVO vo) => MineStorage.OnMineStorageUpgrade();

    void StoragePropertyUpgrade(string property, double val) => MineStorage.PropertyUpgrade();

    void SalesmanPropertyUpgrade(string property, double val) => TransportCTR.PropertyUpgrade();

    void SalesmanUpgrade(SalesmanVO vo) => TransportCTR.UpgradeTransport();

    void MarcketUpgrade(MaterialCompanyVO vo) => MineMarket.UpgradeMinerMarket(vo);

    void OnMerchanShow() => bussinessMan.Node.Active = true;

    void OnMerchantWaitOver() => bussinessMan.Node.Active = false;

    void OnBussinessManStartPurchase() => bussinessMan.BussinessStartPurchase();

    void OnMerchantPurchaseOver()
    {
        bussinessMan.BussinessManPurchaseOver();
        bussinessMan.Node.Active = false;
    }
}
