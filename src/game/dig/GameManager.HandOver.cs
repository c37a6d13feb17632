/*
 * Moves earth from miners and the lift into the storage, or sells a miner's load to the merchant
 * for coins. Each hand-over reads the load first and empties the carrier afterwards; storage
 * deliveries then notify the transport, while sales go through PayForEarth.
 */
namespace Strata.Game;

// Earth changing hands, and turning into coins.
public sealed partial class GameManager
{
    const int MoneyEffectBatch = 5;

    public void MinerToMineStorage(Miner miner)
    {
        MineStorage.Receive(miner.dirtCarried);
        miner.ClearAllDirt();
        TransportCTR.DirtAddEvent();
    }

    public void ElevatorToStorage(ElevatorCarrier carrier)
    {
        MineStorage.Receive(carrier.dirtDic);
        carrier.PassDirt();
        TransportCTR.DirtAddEvent();
    }

    /// <summary>
    /// The price is taken before the load is cleared, and both multipliers apply together: earth
    /// worth 100 at multipliers 2 and 3 pays 600. The same sum joins the merchant's running total
    /// and the player's coins.
    /// </summary>
    public void MinerToBusinessMan(Miner miner)
    {
        var merchant = SecretMerchantModel.Instance;
        var coins = miner.dirtCarried.Price * (merchant.BuyPriceMultiply * merchant.BuyPriceVideoMultiply);
        merchant.MerchantGetMoney += coins;
        miner.ClearAllDirt();
        PayForEarth(coins, "商人卖掉矿石", bussinessMan.Node.Position + bussinessMan.Node.Forward);
    }

    public void PayForEarth(double coins, string reason, Vector3 place)
    {
        GameData.AddCoin(coins, reason);
        ShowGetMoneyVFX(place, coins);
    }

    public void ShowGetMoneyVFX(Vector3 position, double money)
    {
        var effect = ObjectPoolManager.Instance.Get(getMoneyVFXPrefab, MoneyEffectBatch);
        effect.SetParent(Node, keepWorldPose: true);
        effect.Position = position;
        effect.Get<SceneVfxGetMoney>().Play(money);
    }

    public void RegistToBussinessMan(Miner m) => bussinessMan.RegistMiner(m);

    public void RemoveBussinessRegist(Miner m) => bussinessMan.RemoveRegist(m);
}
