namespace Strata.Platform;

/// <summary>Fades or disables everything on and below its node at once.</summary>
public sealed class CanvasGroup : WidgetComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still catch the pointer but ignore it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group on and above a node is interactable.</summary>
    public static bool AllowsInput(Node? node) =>
        node == null
        || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInput(node.Parent));
}
