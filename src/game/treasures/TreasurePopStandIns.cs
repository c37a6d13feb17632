// STAND-IN
namespace Strata.Game;

/// <summary>
/// Popups that show nothing. Constructing one has a single effect, the removal of the treasure it
/// was given.
/// </summary>
public abstract class FindPopStandIn : IPopupController
{
    /// <summary>
    /// Takes over the treasure's node and destroys it at once, so the caller must not use it
    /// afterwards. A null node is passed over, and the other arguments are ignored.
    /// </summary>
    protected FindPopStandIn(Node? treasure, params object[] rest) => treasure?.Destroy();

    public Widget View => null!;

    public void Show(Node popContainer) { }
}

public sealed class CleanTreasurePopCtr(
    TreasurePositionVO posVO,
    string treasureName,
    TreasureExhibitVO vo,
    Node? treasure
) : FindPopStandIn(treasure, posVO, treasureName, vo);

public sealed class DiggedFragmentPopCtr(string treasureName, RelicFragmentVO vo, Node? treasure)
    : FindPopStandIn(treasure, treasureName, vo);

public sealed class OnlySaleTreasurePopCtr(
    string treasureName,
    TreasurePositionVO posVO,
    TreasureOnlyForSaleVO vo,
    Node? treasure
) : FindPopStandIn(treasure, treasureName, posVO, vo);

/// <summary>
/// Opened without a find, so there is no node to destroy.
/// </summary>
public sealed class TreasureBagPopCtr() : FindPopStandIn(null);

public sealed class RelicPopCtr() : FindPopStandIn(null);
