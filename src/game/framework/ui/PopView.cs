namespace Strata.Game;

/// <summary>What <see cref="PopupManager.LoadView"/> needs of a view.</summary>
public interface IPopView
{
    IPopupController Controller { get; set; }
}

/// <summary>The component on the root of a pop's layout, which holds its widgets.</summary>
public abstract class PopView : Component, IPopView
{
    public IPopupController Controller { get; set; } = null!;
}

/// <summary>A view that opens and closes with the standard animations.</summary>
public abstract class StandardPop : PopView
{
    /// <summary>Dims what is behind the panel.</summary>
    public Image mask = null!;

    /// <summary>The panel.</summary>
    public Widget container = null!;

    /// <summary>Takes all input while the pop animates. It must be the topmost child: nothing else stops a second reward.</summary>
    public Empty4Raycast block = null!;
}
