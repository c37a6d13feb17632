namespace Strata.Tools;

// Short cuts for the big-treasure dig.
public sealed partial class Driver
{
    public BT_GameManager BigDig => BT_GameManager.Instance;

    /// <summary>Walks through a cave to its glowing spot and goes down.</summary>
    public void EnterBigDig(int holeDepth)
    {
        DropPops();
        EnterCave(holeDepth);
        SteerTo(Cave.BigTreasurePos!.Position);
        Tap(WaitForPop<ConfirmPop>().btnyes);
        WaitForBigDig();
    }

    /// <summary>Goes to the dig under a cave without walking through the cave.</summary>
    public void SkipToBigDig(int holeDepth)
    {
        GameData.CurrentHoleDepth = holeDepth;
        BigTreasureLoading.LoadBigTreasure(false);
        WaitForBigDig();
    }

    /// <summary>Plays until the transition is gone and the HUD has arrived.</summary>
    public void WaitForBigDig() =>
        WaitUntil(() => BigDig.IsAlive() && !SceneTransition.IsUnderWay && BT_UIManager.Instance.mainPage.IsEnabled);

    public void LeaveBigDig()
    {
        TapWhenReady(BT_UIManager.Instance.mainPage.btnBack);
        WaitForReturnToMain();
    }

    public void WaitForReturnToMain()
    {
        WaitUntil(() => Dig.IsAlive() && !SceneTransition.IsUnderWay);
        WaitForDig();
    }
}
