namespace Strata.Game;

/// <summary>The course of a standard pop: load the view, fill it, open it, bind its buttons once it stands, close it.</summary>
public abstract class StandardPopCtr<TView> : IPopupController
    where TView : StandardPop
{
    /// <summary>The view; there from <see cref="Show"/> on.</summary>
    public TView Pop { get; private set; } = null!;

    public Widget View => (Widget)Pop.Node;

    protected abstract string ViewPath { get; }

    /// <summary>Whether the HUD's edge widgets slide away while this is open.</summary>
    protected virtual bool CoversHud => true;

    protected virtual BaseMainPage Hud => UIRoutes.Dig.Page;

    public virtual void Show(Node popContainer)
    {
        Pop = PopupManager.LoadView<TView>(this, ViewPath, popContainer);
        Fill();
        if (CoversHud)
            Hud.HideMainPageEffect();
        UIManager.ShowPopEffect(Pop.mask, Pop.container, Pop.block, Bind);
    }

    public virtual void ClosePop() => Close(onGone: null);

    /// <summary>Writes the widgets, before the pop opens.</summary>
    protected virtual void Fill() { }

    /// <summary>Binds the buttons, when the pop stands.</summary>
    protected abstract void Bind();

    /// <summary>Fades the pop out and calls back when it is gone.</summary>
    protected void Close(Action? onGone)
    {
        if (CoversHud)
            Hud.ShowMainPageEffect(0);
        UIManager.ClosePopEffect(View, Pop.block, onGone);
    }
}
