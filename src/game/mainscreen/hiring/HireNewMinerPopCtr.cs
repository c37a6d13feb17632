namespace Strata.Game;

/// <summary>Presents a miner who has just been hired. His greeting follows.</summary>
public sealed class HireNewMinerPopCtr(CharacterVO vo, bool isMinerGuide)
    : PanelCtr<HireNewMinerPop>(UIPaths.HireNewMinerPop)
{
    public bool IsMinerGuide => isMinerGuide;

    protected override bool CoversHud => false;

    public override void OnClickClose()
    {
        Pop.btnClose.image.CatchesPointer = false;
        UIManager.AddPopup(new MinerHireDialogPopCtr(vo));
        ClosePop();
    }

    protected override void Fill() => Pop.Character = vo;
}
