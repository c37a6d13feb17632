namespace Strata.Game;

/// <summary>The publisher's advice on age. Start-up waits while it is open.</summary>
public sealed class AdultAlert : Notice<AdultAlert>
{
    /// <param name="info">Empty keeps the layout's text.</param>
    public static AdultAlert Show(Node parent, string? info) =>
        Open(
            UIPaths.AdultAlert,
            parent,
            alert => alert.txtInfo.Value = string.IsNullOrEmpty(info) ? alert.txtInfo.Value : info
        );

    protected override void OnClose() => UIManager.ClosePopEffect(Node, block);
}
