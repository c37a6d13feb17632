namespace Strata.Game;

/// <summary>The widgets of <see cref="ConfirmPopCtr"/>.</summary>
public sealed class ConfirmPop : AlertPop
{
    public Text txtYes = null!;
    public Text txtNo = null!;
    public ButtonEffect btnyes = null!;
    public ButtonEffect btnno = null!;
}

/// <summary>A question. The answer comes when the pop is gone.</summary>
public sealed class ConfirmPopCtr(string title, string info, Action<bool>? callback, string yes, string no)
    : AlertPopCtr<ConfirmPop>(title, info)
{
    protected override void Fill()
    {
        base.Fill();
        Pop.txtYes.Value = yes;
        Pop.txtNo.Value = no;
    }

    protected override void Bind()
    {
        Pop.btnyes.onClick += () => Close(() => callback?.Invoke(true));
        Pop.btnno.onClick += () => Close(() => callback?.Invoke(false));
    }
}
