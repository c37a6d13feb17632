namespace Strata.Game;

/// <summary>Walking to the business man, while the merchant buys.</summary>
public sealed class MinerBussinessPourMove : MinerMoveState
{
    public override void OnStateEnter(Miner m)
    {
        m.SetPathTo(GameManager.Instance.bussinessMan.posVecInt2);
        m.PlayAnim(Enums.MinerState.DigRun);
        GameManager.Instance.RegistToBussinessMan(m);
    }

    protected override void Arrive(Miner m) => m.GetFSM().ChangeState(MinerBussinesPour.Instance());
}

/// <summary>Selling his bag to the business man.</summary>
public sealed class MinerBussinesPour : MinerPouringState
{
    protected override void Pour(Miner m) => GameManager.Instance.MinerToBusinessMan(m);
}
