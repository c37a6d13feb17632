namespace Strata.Game;

/// <summary>Mixed earth, as miners, lift carriers, the storage and porters hold it.</summary>
public sealed class MaterialBag
{
    /// <summary>By material id, in the order in which the materials came.</summary>
    public Dictionary<int, double> Amounts { get; } = [];
    public double Total { get; private set; }
    public double Capacity { get; set; }
    public double Room => Capacity - Total;
    public bool IsEmpty => Total <= 0;
    public bool IsFull => Total >= Capacity;

    /// <summary>What the factory would pay for it now.</summary>
    public double Price => MaterialCompanyModel.Instance.GetMaterialTotalPrice(Amounts);

    public void Add(Dirt dirt)
    {
        Amounts[dirt.DirtType] = Amounts.GetValueOrDefault(dirt.DirtType) + dirt.DirtNum;

        // Rounding must not leave a bag that was filled to the brim a hair short of full.
        Total = dirt.DirtNum == Room ? Capacity : Total + dirt.DirtNum;
    }

    /// <summary>Hands over whole materials in order until the target is full; the one that does not fit is split.</summary>
    public void PourInto(MaterialBag target)
    {
        foreach (var (material, amount) in Amounts)
        {
            if (target.IsFull)
                break;
            var moved = Math.Min(amount, target.Room);
            target.Add(new(material, moved));
            Total -= moved;
            if (moved < amount)
            {
                Amounts[material] = amount - moved;
                break;
            }
            Amounts.Remove(material);
        }
        if (Amounts.Count == 0)
            Total = 0;
    }

    public void Clear()
    {
        Amounts.Clear();
        Total = 0;
    }
}
