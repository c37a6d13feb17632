/*
 * Holds a storage stage's own room figures, and its type as the number that ends saved level keys.
 */
namespace Strata.Game;

/// <summary>One stage of the storage.</summary>
public sealed class StorageVO : FacilityVO
{
    public int OverflowSpace;
    public int StorageSpace;
    public Enums.StorageType StorageType;

    public override int TypeNumber => (int)StorageType;
}
