// STAND-IN
namespace Strata.Game;

public sealed class BoothPopCtr(Booth booth) : IPopupController
{
    public Widget View => (Widget)booth.Node;

    public void Show(Node popContainer) { }
}
