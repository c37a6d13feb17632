namespace Strata.Game;

/// <summary>A notice whose only way out is to quit the game.</summary>
public sealed class QuitAlertCtr : Notice<QuitAlertCtr>
{
    public Text txtTitle = null!;

    public static QuitAlertCtr Show(Node parent, string title, string info) =>
        Open(UIPaths.QuitAlert, parent, alert => (alert.txtTitle.Value, alert.txtInfo.Value) = (title, info));

    protected override void OnClose() => Engine.Quit();
}
