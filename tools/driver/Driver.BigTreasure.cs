namespace Strata.Tools;

// Short cuts for the big-treasure dig.
public sealed partial class Driver
{
    public BT_GameManager BigDig => BT_GameManager.Instance;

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
}
