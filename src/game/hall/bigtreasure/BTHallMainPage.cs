namespace Strata.Game;

/// <summary>The big-treasure hall's HUD. It counts mysterious matter, and shows the income as it stood on entering.</summary>
public sealed class BTHallMainPage : HallPage<BTHallCameraCtr>
{
    protected override double Balance => GameData.GameMysterium;

    protected override double WaitingIncome => BTHallIncome.Instance.HallIncome;

    public override void OnClickVideoClaim()
    {
        BTHallIncome.Instance.ClaimHallIncomeByVideo();
        BTHallUIManager.Instance.ClearMoney3DGuideTip();
    }

    public override void OnClickBackScene()
    {
        base.OnClickBackScene();
        BTHallManager.Instance.HideOutline();
        BTHallLoading.LoadMain();
    }
}
