/*
 * Passes a click to Clicked only while the button and its groups accept input.
 */
namespace Strata.Platform;

/// <summary>Reports clicks.</summary>
public sealed class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }
}
