namespace Strata.Game;

/// <summary>A pop that needs no pop manager: it opens by itself, and there is at most one of its kind.</summary>
public abstract class Notice<T> : MonoSingleton<T>
    where T : Notice<T>
{
    public Image mask = null!;
    public Widget container = null!;
    public Empty4Raycast block = null!;
    public ButtonEffect btnClose = null!;
    public Text txtInfo = null!;

    /// <summary>The notice that is open, or else a new one.</summary>
    protected static T Open(string path, Node parent, Action<T> fill)
    {
        if (!Instance.IsAlive())
            fill(Resources.Get<Template>(path).Instantiate<T>(parent));
        return Instance;
    }

    protected override void Start()
    {
        UIManager.ShowPopEffect(mask, container, block);
        btnClose.onClick += OnClose;
    }

    protected abstract void OnClose();
}

/// <summary>The publisher's advice on age. Start-up waits while it is open.</summary>
public sealed class AdultAlert : Notice<AdultAlert>
{
    /// <param name="info">Empty keeps the layout's text.</param>
    public static AdultAlert Show(Node parent, string? info) =>
        Open(
            "UI/Alert/AdultAlert",
            parent,
            alert => alert.txtInfo.Value = string.IsNullOrEmpty(info) ? alert.txtInfo.Value : info
        );

    protected override void OnClose() => UIManager.ClosePopEffect(Node, block);
}

/// <summary>A notice whose only way out is to quit the game.</summary>
public sealed class QuitAlertCtr : Notice<QuitAlertCtr>
{
    public Text txtTitle = null!;

    public static QuitAlertCtr Show(Node parent, string title, string info) =>
        Open("UI/Alert/QuitAlert", parent, alert => (alert.txtTitle.Value, alert.txtInfo.Value) = (title, info));

    protected override void OnClose() => Engine.Quit();
}
