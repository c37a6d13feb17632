using System.Collections.Immutable;

namespace Strata.Tools;

/// <summary>A save to start from, built step by step. Every step gives a new one.</summary>
public sealed partial class Saves
{
    readonly ImmutableDictionary<string, object> _values;

    Saves(ImmutableDictionary<string, object> values) => _values = values;

    /// <summary>No save at all.</summary>
    public static Saves New { get; } = new(ImmutableDictionary<string, object>.Empty);

    /// <summary>The tutorial is over, and nothing else has happened.</summary>
    public static Saves AfterTutorial => New.With("GuideStep", (int)Enums.GuideProcess.GuideFinishStep).AtDepth(1);

    public Saves With(string key, int value) => new(_values.SetItem(key, value));

    public Saves With(string key, string value) => new(_values.SetItem(key, value));

    /// <summary>The game keeps doubles as text.</summary>
    public Saves With(string key, double value) => With(key, $"{value:G15}");

    public Saves WithFloat(string key, float value) => new(_values.SetItem(key, value));

    public Saves WithCoins(double coins) => With("GameCoin", coins);

    /// <summary>The pit is dug evenly down to this layer.</summary>
    public Saves AtDepth(int depth) => With("MAP", GameData.GetDebugMap(depth)).With("MainDigTopDepth", depth);

    /// <summary>A data folder that holds this save.</summary>
    public MemoryFolder ToFolder()
    {
        var folder = new MemoryFolder();
        if (!_values.IsEmpty)
            folder["save.json"] = ToJson();
        return folder;
    }

    public string ToJson() =>
        System.Text.Json.JsonSerializer.Serialize(
            new
            {
                @int = All<int>(),
                @float = All<float>(),
                @string = All<string>(),
            }
        );

    Dictionary<string, object> All<T>() => _values.Where(entry => entry.Value is T).ToDictionary();
}
