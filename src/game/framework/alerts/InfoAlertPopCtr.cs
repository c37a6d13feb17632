namespace Strata.Game;

/// <summary>The widgets of <see cref="InfoAlertPopCtr"/>.</summary>
public sealed class InfoAlertPop : AlertPop
{
    public Text txtBtn = null!;
    public ButtonEffect btnClose = null!;
}

/// <summary>A message with one button. It calls back when it is gone.</summary>
public sealed class InfoAlertPopCtr(string title, string info, Action? callback, string btnStr)
    : AlertPopCtr<InfoAlertPop>(title, info)
{
    protected override void Fill()
    {
        base.Fill();
        Pop.txtBtn.Value = btnStr;
    }

    protected override void Bind() => Pop.btnClose.onClick += () => Close(callback);
}
