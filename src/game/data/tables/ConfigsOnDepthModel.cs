namespace Strata.Game;

/// <summary>The amounts that grow with depth. Below the table, its last row holds.</summary>
public sealed class ConfigsOnDepthModel : TableModel<ConfigsOnDepthModel>
{
    ConfigsOnDepthVO[] _configs = [];

    public ConfigsOnDepthVO GetConfigByDepth(int depth) => _configs[Math.Clamp(depth, 1, _configs.Length) - 1];

    protected override void Load() => _configs = Table.Load<ConfigsOnDepthVO>("ConfigsOnDepth");
}
