namespace Strata.Game;

/// <summary>The secret merchant's figure in the pit. While he buys, miners bring their bags to him.</summary>
public sealed class BussinessMan : Component
{
    readonly HashSet<Miner> _registMiner = [];

    public Cell posVecInt2 => new((int)Node.LocalPosition.X, (int)Node.LocalPosition.Z);

    public void RegistMiner(Miner m) => _registMiner.Add(m);

    public void RemoveRegist(Miner m) => _registMiner.Remove(m);

    public void BussinessStartPurchase() => _registMiner.Clear();

    /// <summary>Those who are still on their way to him take their earth to the storage after all.</summary>
    public void BussinessManPurchaseOver()
    {
        foreach (var miner in _registMiner)
            if (miner.GetFSM().IsState(MinerBussinessPourMove.Instance()))
                miner.GetFSM().ChangeState(GameManager.Instance.DeliveryState);
        _registMiner.Clear();
    }

    protected override void Start() => StandOnTheEarth();

    protected override void FixedUpdate() => StandOnTheEarth();

    void StandOnTheEarth() =>
        Node.LocalPosition = Node.LocalPosition with { Y = GameManager.Instance.Map.GroundAt(posVecInt2) };
}
