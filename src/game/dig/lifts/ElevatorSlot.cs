namespace Strata.Game;

/// <summary>A cell from which miners pour, and how many have been sent there.</summary>
public sealed class ElevatorSlot(Cell pos) : IComparable<ElevatorSlot>
{
    public Cell SlotPos => pos;
    public int SlotNum { get; set; }

    public int CompareTo(ElevatorSlot? other) => SlotNum.CompareTo(other?.SlotNum);
}
