namespace Strata.Game;

/// <summary>The facilities' upgrade tables, each loaded when it is first needed.</summary>
public sealed class UpgradeTypeModel : Singleton<UpgradeTypeModel>
{
    readonly Dictionary<string, Dictionary<string, List<UpgradeTypeVO>>> _configKV = [];

    /// <summary>Forgets the loaded tables.</summary>
    public override void Init() => _configKV.Clear();

    /// <summary>The levels of each property of a table.</summary>
    public Dictionary<string, List<UpgradeTypeVO>> GetUpgradeTypes(string jsonName)
    {
        if (!_configKV.TryGetValue(jsonName, out var properties))
            _configKV[jsonName] = properties = Table.Load<UpgradeTypeVO>(jsonName).ListsBy(row => row.Property);
        return properties;
    }

    public List<UpgradeTypeVO> GetUpgradeTypeVO(string jsonName, string property) =>
        GetUpgradeTypes(jsonName)[property];
}
