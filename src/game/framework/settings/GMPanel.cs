using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>The developer's controls in the settings pop.</summary>
public sealed class GMPanel : Component
{
    public Toggle adsToggle = null!;

    public void OnClickAddCoin() => GameData._DebugAddCoin(0);

    /// <summary>Leaves a new game, whatever else is saved before the window closes.</summary>
    public void OnClickClearData()
    {
        Prefs.Wipe(name => name == PlayerPrefsJSON.Path || IsCaveFile(name));
        Engine.Quit();
    }

    public void OnClickShowRepoter()
    {
        LogViewer.Show();
        (Node.FindInParents<SettingPop>()?.Controller as SettingPopController)?.ClosePop();
    }

    protected override void Start() =>
        adsToggle.BindSwitch(!PluginManager.Instance.IsHideAds, isOn => PluginManager.Instance.IsHideAds = !isOn);

    /// <summary>A cave keeps its progress in a file named after its depth.</summary>
    static bool IsCaveFile(string name) => name.Split('.') is [[_, ..] depth, "txt"] && depth.All(char.IsAsciiDigit);
}
