namespace Strata.Game;

/// <summary>Toggles that look like switches: child 1 is a knob that slides to the side of the state.</summary>
static class Switches
{
    const float KnobTravel = 50;

    public static void BindSwitch(this Toggle toggle, bool isOn, Action<bool> onChanged)
    {
        var knob = (Widget)toggle.Node.Children[1];
        toggle.IsOn = isOn;
        knob.SetAnchoredPosX(KnobX(isOn));
        toggle.Changed += onChanged;
        toggle.Changed += state =>
        {
            knob.KillTweens();
            knob.SlideXTo(KnobX(state), 0.2f);
        };
    }

    static float KnobX(bool isOn) => isOn ? KnobTravel : -KnobTravel;
}
