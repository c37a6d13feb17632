namespace Strata.Platform;

/// <summary>A switch that a click flips. Below a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control, IClickHandler
{
    bool _isOn;

    /// <summary>A change is reported, whether it came from the player or from code.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    }

    public Action<bool>? Changed { get; set; }
    public ToggleGroup? Group => Node?.FindInParents<ToggleGroup>();

    /// <summary>Sets the toggle without reporting its change.</summary>
    public void SetSilently(bool on)
    {
        _isOn = on;
        ShowMarks();
        if (on)
            Group?.SwitchOffAllBut(this);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = !IsOn || Group != null;
    }

    void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
