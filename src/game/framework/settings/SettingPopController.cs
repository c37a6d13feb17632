/*
 * Ties the widgets of the settings pop to SettingData. Fill puts each stored value into its widget
 * before it hooks the change handler, so showing a value does not store it again. Bind then only
 * has the two buttons to hook.
 */
using Strata.Game.Supports;

namespace Strata.Game;

/// <summary>The widgets of <see cref="SettingPopController"/>.</summary>
public sealed class SettingPop : StandardPop
{
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnPrivacy = null!;

    /// <summary>Its child 1 is the knob.</summary>
    public Toggle soundToggle = null!;
    public Toggle vibrateToggle = null!;
    public ToggleGroup groupGraphic = null!;
    public ToggleGroup groupFPS = null!;
    public Text deviceId = null!;

    /// <summary>The debug area.</summary>
    public Node gm = null!;
}

/// <summary>The settings. Every change is applied and saved at once; opening the pop changes nothing.</summary>
public sealed class SettingPopController : StandardPopCtr<SettingPop>
{
    protected override string ViewPath => UIPaths.SettingPop;

    protected override void Fill()
    {
        Pop.gm.Active = PluginManager.Instance.NativeDebug;
        Pop.deviceId.Value = TavimoUtil.UserUniqueID;
        Pop.soundToggle.BindSwitch(SettingData.SoundEnable, isOn => SettingData.SoundEnable = isOn);
        Pop.vibrateToggle.BindSwitch(SettingData.VibrateEnable, isOn => SettingData.VibrateEnable = isOn);
        BindChoice(Pop.groupGraphic, SettingData.GraphicQualityLevel, level => SettingData.GraphicQualityLevel = level);
        // SettingData.FPS counts from 1 and the toggles from 0: a stored 2 turns on toggle 1, and
        // choosing toggle 1 stores 2.
        BindChoice(Pop.groupFPS, SettingData.FPS - 1, index => SettingData.FPS = index + 1);
    }

    protected override void Bind()
    {
        Pop.btnClose.onClick += ClosePop;
        Pop.btnPrivacy.onClick += Publisher.ShowPrivacyWindow;
    }

    static void BindChoice(ToggleGroup group, int current, Action<int> onChosen)
    {
        var toggles = group.Toggles;
        // A stored value outside the group, such as -1, finds no toggle, so the layout's own
        // choice stays and nothing throws.
        toggles.ElementAtOrDefault(current)?.IsOn = true;
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed += isOn =>
            {
                // The toggle that goes off reports too; without this test its index could
                // overwrite the new choice.
                if (isOn)
                    onChosen(index);
            };
    }
}
