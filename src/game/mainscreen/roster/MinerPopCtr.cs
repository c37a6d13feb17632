namespace Strata.Game;

/// <summary>Opens the roster, in either dig.</summary>
public sealed class MinerPopCtr() : PanelCtr<MinerPop>(UIPaths.MinerPop, "view_minerlist_page_show")
{
    public override void OnClickClose()
    {
        Close();
        UIManager.ShowMainPageEffect(0);
    }

    /// <summary>Leaves the HUD away, for the reveal that follows a hire.</summary>
    public void Close()
    {
        GiveWay();
        Tutor.Tell(TutorMessages.MinerCloseClicked);
    }

    public Widget GetCloseBtnRect() => Pop.btnClose.Widget;

    public void HideCanvas() => View.Get<Canvas>().Enabled = false;

    public void ShowCanvas() => View.Get<Canvas>().Enabled = true;

    protected override void Bind()
    {
        Pop.ShowCharacters(CharacterModel.Instance.CharacterList);
        Pop.OnInited();
        base.Bind();
    }
}
