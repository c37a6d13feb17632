namespace Strata.Game;

/// <summary>The kinds of earth, and which of them the player has found.</summary>
public sealed class EarthMaterialModel : TableModel<EarthMaterialModel>
{
    const string KEY_DIGGED_NEW_MAT = "DiggedNewMat";

    /// <summary>Hears of each material found for the first time. The page that started last owns it.</summary>
    public Action<int>? OnDiggedNewMatChanged;

    readonly HashSet<int> _examinedDepths = [];
    Dictionary<int, EarthMaterialVO> _materialKV = [];
    Dictionary<Enums.EarthMaterialType, List<EarthMaterialVO>> _materialTypeKV = [];
    SavedList _found = null!;

    public bool Exists(int earthMaterialID) => _materialKV.ContainsKey(earthMaterialID);

    public EarthMaterialVO? GetEarthMaterial(int earthMaterialID) => Find(_materialKV, earthMaterialID);

    public List<EarthMaterialVO> GetEarthMatsByType(int type) =>
        _materialTypeKV.GetValueOrDefault((Enums.EarthMaterialType)type) ?? [];

    public void AddDiggedEarthMaterial(int matId, int digDepth)
    {
        // A layer is all of one material, so only its first cube can be news.
        if (!_examinedDepths.Add(digDepth) || !_found.Add(matId))
            return;
        OnDiggedNewMatChanged?.Invoke(matId);
        MaterialCompanyModel.Instance.CalculateRedDot();
    }

    public int GetDiggedMatCount() => _found.Count;

    public bool HaveFindMat(int matId) => _found.Contains(matId);

    public string GetDiggedNewMatsStr() => _found.Text;

    protected override void Load()
    {
        var rows = Table.Load<EarthMaterialVO>("EarthMaterial");
        _materialKV = rows.IndexBy(row => row.EarthMaterialID);
        _materialTypeKV = rows.ListsBy(row => row.Type);
        _found = SavedList.OfIds(KEY_DIGGED_NEW_MAT, Exists);
    }
}
