/*
 * Loads the Global table once, on first use, and indexes it by parameter name, so a name listed
 * twice answers with its last row.
 */
namespace Strata.Game;

/// <summary>The game's named parameters.</summary>
public sealed class GlobalModel : TableModel<GlobalModel>
{
    Dictionary<string, GlobalVO> _configFloatKV = [];

    public float GetValue(string key)
    {
        if (_configFloatKV.TryGetValue(key, out var row))
            return row.Config;
        // An unknown name is logged and reads as 0, just like a parameter set to 0.
        Log.Error("Global中未找到:" + key);
        return 0;
    }

    protected override void Load() =>
        _configFloatKV = Table.Load<GlobalVO>("Global").IndexBy(row => row.GlobalParamName);
}
