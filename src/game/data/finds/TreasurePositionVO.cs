namespace Strata.Game;

/// <summary>Where one find lies, and what it is.</summary>
public sealed class TreasurePositionVO
{
    public int PositionIndex;
    public string TitleName = "";

    /// <summary>The id in the table that belongs to the type.</summary>
    public int ItemID;
    public Enums.TreasureType TreasureType;

    /// <summary>What a sell-only find pays.</summary>
    public double Price;
    public double ScanCost;

    /// <summary>X and z in the pit.</summary>
    public float[] LocalPosition = [];
    public float OffsetY = 0.5f;
    public float[] LocalRotation = [];
    public float LocalScale = 1;

    public Vector3 GetLocalRotation() => LocalRotation.Length >= 3 ? new Vector3(LocalRotation) : Vector3.Zero;

    /// <summary>The find as it lies in the earth; null when its item is unknown.</summary>
    public string? GetModelPath() =>
        TreasureType switch
        {
            Enums.TreasureType.BrushCleaning or Enums.TreasureType.OnlyKnockCleaning => TreasureExhibitModel
                .Instance.GetTreasureExhibit(ItemID)
                ?.ClodsModel,
            Enums.TreasureType.Fragment => RelicAndFragmentModel.Instance.GetFragment(ItemID)?.FragmentModel,
            Enums.TreasureType.SaleDirectly => TreasureOnlyForSaleModel
                .Instance.GetTreasureOnlyForSaleVO(ItemID)
                ?.TreasureModel,
            _ => null,
        };
}
