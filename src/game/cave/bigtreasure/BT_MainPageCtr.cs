namespace Strata.Game;

/// <summary>The HUD of the big-treasure dig: what both digs have, and the way back.</summary>
public sealed class BT_MainPageCtr : DigHud
{
    public ButtonEffect btnBack = null!;

    protected override void Start()
    {
        base.Start();
        btnBack.onClick += BigTreasureLoading.LoadMain;
    }
}
