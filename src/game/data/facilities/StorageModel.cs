/*
 * Describes the storage to FacilityModel through Kind, and turns the base's callbacks into storage
 * signals. Reads and purchases alike run in the base, on the stage row that StorageID selects.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The storage, where the earth waits for the porters.</summary>
public sealed class StorageModel : FacilityModel<StorageModel, StorageVO>
{
    public Signal<StorageVO> OnStorageUpgrade { get; } = new();
    public Signal<string, double> OnStoragePropertyUpgrade { get; } = new();

    public StorageVO[] Storages => Stages;
    public StorageVO CurrentStorage => Current;
    public StorageVO? NextStorage => Next;

    public int StorageID
    {
        get => StageID;
        set => StageID = value;
    }

    /// <summary>
    /// Only StageEvent is set, so a new stage is sent to the outside services and a new property
    /// level is not.
    /// </summary>
    protected override FacilityKind Kind { get; } =
        new(
            "Storage",
            "StorageLevel",
            "仓储中心",
            RedDotManager.DOT_STORAGE_UPGRADE,
            MissionType.UpgradeStorage,
            [
                (StorageProperty_Space, MissionType.BuyStorageSpace),
                (StorageProperty_Overflow, MissionType.BuyStorageOverflowSpace),
            ]
        )
        {
            StageEvent = "soil_storage_level",
        };

    /// <summary>
    /// The id is a row index counted from 0, as in StorageID, not the row's ID field.
    /// </summary>
    public StorageVO? GetStorageVO(int id) => Stages.RowAt(id);

    public long Mission_StorageStage(StorageType type, long max) => StageCount((int)type, max);

    public long Mission_PropertyBuyCount(StorageType type, string property, long max) =>
        PropertyCount((int)type, property, max);

    /// <summary>
    /// When this fires, Current and UpgradeTypes already belong to the new stage, but the missions
    /// and the red dot are not updated yet.
    /// </summary>
    protected override void RaiseStageUpgrade(StorageVO stage) => OnStorageUpgrade.Invoke(stage);

    protected override void RaisePropertyUpgrade(string property, double added) =>
        OnStoragePropertyUpgrade.Invoke(property, added);
}
