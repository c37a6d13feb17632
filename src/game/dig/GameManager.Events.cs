/*
 * Connects the models' upgrade, hiring and merchant events to the dig. ActionRegist subscribes
 * with this manager as the owner, and the small handlers below pass each event on to the lift,
 * storage, transport, market or merchant figure. Most handlers drop the event's arguments and only
 * tell the part that something has changed.
 */
namespace Strata.Game;

// Purchases and the merchant's visits, as they reach the dig.
public sealed partial class GameManager
{
    /// <summary>Every subscription ends with the dig.</summary>
    public void ActionRegist()
    {
        ElevatorModel.Instance.OnElevatorPropertyUpgrade.Watch(this, ElevatorPropertyUpgrade);
        ElevatorModel.Instance.OnElevatorUpgrade.Watch(this, ElevatorUpgrade);
        StorageModel.Instance.OnStorageUpgrade.Watch(this, StorageUpgrade);
        StorageModel.Instance.OnStoragePropertyUpgrade.Watch(this, StoragePropertyUpgrade);
        SalesmanModel.Instance.OnSalesmanPropertyUpgrade.Watch(this, SalesmanPropertyUpgrade);
        SalesmanModel.Instance.OnSalesmanUpgrade.Watch(this, SalesmanUpgrade);
        CharacterModel.Instance.OnAddMiner.Watch(this, AddMiner);
        CharacterModel.Instance.OnMinerUpgrade.Watch(this, MinerUpgrade);

        var merchant = SecretMerchantModel.Instance;
        merchant.OnBuyOver.Watch(this, OnMerchantPurchaseOver);
        merchant.OnWaitOver.Watch(this, OnMerchantWaitOver);
        merchant.OnMerchanShow.Watch(this, OnMerchanShow);
        merchant.OnPurchaseStart.Watch(this, OnBussinessManStartPurchase);
        // Started after the four merchant subscriptions, so that whatever it raises at once finds
        // its handlers in place.
        merchant.Start();
        MaterialCompanyModel.Instance.OnMaterialCompanyUpgrade.Watch(this, MarcketUpgrade);
    }

    /// <summary>
    /// Elevator is null until a lift has been placed; a property upgrade before that has nothing to
    /// act on here.
    /// </summary>
    void ElevatorPropertyUpgrade(string property, double val) => Elevator?.ElevatorUpgrade();

    void StorageUpgrade(StorageVO vo) => MineStorage.OnMineStorageUpgrade();

    void StoragePropertyUpgrade(string property, double val) => MineStorage.PropertyUpgrade();

    void SalesmanPropertyUpgrade(string property, double val) => TransportCTR.PropertyUpgrade();

    void SalesmanUpgrade(SalesmanVO vo) => TransportCTR.UpgradeTransport();

    void MarcketUpgrade(MaterialCompanyVO vo) => MineMarket.UpgradeMinerMarket(vo);

    void OnMerchanShow() => bussinessMan.Node.Active = true;

    void OnMerchantWaitOver() => bussinessMan.Node.Active = false;

    void OnBussinessManStartPurchase() => bussinessMan.BussinessStartPurchase();

    /// <summary>
    /// Unlike a wait that runs out, a finished purchase first lets the merchant figure end its own
    /// business, while its node is still active, and only then hides it.
    /// </summary>
    void OnMerchantPurchaseOver()
    {
        bussinessMan.BussinessManPurchaseOver();
        bussinessMan.Node.Active = false;
    }
}
