namespace Strata.Platform;

/// <summary>Something the player operates. It needs a graphic that catches the pointer, on its node or below it.</summary>
public abstract class Control : WidgetComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, as are all groups above it.</summary>
    public bool AcceptsInput => Interactable && CanvasGroup.AllowsInput(Node);
}
