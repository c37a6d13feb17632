namespace Strata.Game;

/// <summary>The kinds of earth, and which of them the player has found.</summary>
public sealed class EarthMaterialModel : TableModel<EarthMaterialModel>
{
    const string KEY_DIGGED_NEW_MAT = "DiggedNewMat";

    /// <summary>Hears of each material found for the first time. The page that started last owns it.</summary>
    public Action<int>? OnDiggedNewMatChanged;

    readonly Dictionary<int, int> _depthMat = [];
    Dictionary<int, EarthMaterialVO> _materialKV = [];
    Dictionary<Enums.EarthMaterialType, List<EarthMaterialVO>> _materialTypeKV = [];
    SavedList _diggedMatStr = null!;

    public bool Exists(int earthMaterialID) => _materialKV.ContainsKey(earthMaterialID);

    public EarthMaterialVO? GetEarthMaterial(int earthMaterialID) => Find(_materialKV, earthMaterialID);

    public List<EarthMaterialVO> GetEarthMatsByType(int type) =>
        _materialTypeKV.GetValueOrDefault((Enums.EarthMaterialType)type) ?? [];

    public void AddDiggedEarthMaterial(int matId, int digDepth)
    {
        // A layer is all of one material, so only its first cube can be news.
        if (!_depthMat.TryAdd(digDepth, matId) || !_diggedMatStr.Add(matId))
            return;
        OnDiggedNewMatChanged?.Invoke(matId);
        MaterialCompanyModel.Instance.CalculateRedDot();
    }

    public int GetDiggedMatCount() => _diggedMatStr.Count;

    public bool HaveFindMat(int matId) => _diggedMatStr.Contains(matId);

    public string GetDiggedNewMatsStr() => _diggedMatStr.Text;

    protected override void Load()
    {
        var rows = Table.Load<EarthMaterialVO>("EarthMaterial");
        _materialKV = rows.IndexBy(row => row.EarthMaterialID);
        _materialTypeKV = rows.ListsBy(row => row.Type);
        _diggedMatStr = SavedList.OfIds(KEY_DIGGED_NEW_MAT, Exists);
    }
}
