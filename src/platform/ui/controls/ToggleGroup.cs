namespace Strata.Platform;

/// <summary>Of the toggles below this node only one is on, and a click on that one leaves it on.</summary>
public sealed class ToggleGroup : WidgetComponent
{
    /// <summary>In the order of the tree, inactive ones included.</summary>
    public List<Toggle> Toggles => Node.GetAllInChildren<Toggle>();

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
