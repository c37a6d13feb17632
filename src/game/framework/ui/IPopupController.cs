namespace Strata.Game;

/// <summary>The logic of a pop: a plain object made with the pop's parameters, which loads its view when shown.</summary>
public interface IPopupController
{
    Widget View { get; }

    void Show(Node popContainer);
}
