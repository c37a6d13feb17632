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
