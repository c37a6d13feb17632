namespace Strata.Game;

/// <summary>Opens a scene's pops, at once or through a queue that waits until the container is empty.</summary>
public sealed class PopupManager : Component
{
    readonly List<IPopupController> _popups = [];

    /// <summary>The canvas on this node, unless set. A permanent child would keep the queue shut for ever.</summary>
    public Canvas? popContainer;

    public static T LoadView<T>(IPopupController controller, string path, Node parent)
        where T : class, IPopView
    {
        var root = Resources.Get<Template>(path).InstantiateUI(parent).At(Vector3.Zero).Scaled(1);
        var view = root.Get<T>();
        view.Controller = controller;
        return view;
    }

    /// <summary>A pop is in the container, even if it is hidden or fading.</summary>
    public bool HasOpenPop => popContainer.IsAlive() && popContainer.Node.Children.Count > 0;

    public void ShowPop(IPopupController? pop)
    {
        if (popContainer.IsAlive())
            pop?.Show(popContainer.Node);
    }

    public void AddPopup(IPopupController? pop, bool isToBack = true)
    {
        if (pop != null && !_popups.Contains(pop, ReferenceEqualityComparer.Instance))
            _popups.Insert(isToBack ? _popups.Count : 0, pop);
    }

    /// <param name="clearPops">Also destroy the open pops, without their animations and callbacks.</param>
    public void ClearQueue(bool clearPops)
    {
        _popups.Clear();
        if (clearPops && popContainer.IsAlive())
            popContainer.Node.DestroyChildren();
    }

    public int GetPopupQueueCount() => _popups.Count;

    /// <summary>The pops that are open and visible.</summary>
    public List<Node> GetPops() => [.. Node.Children.Where(child => child.Active)];

    public bool CheckInQueue<T>() => _popups.Exists(pop => pop is T);

    public bool CheckIsShowed<T>()
        where T : Component =>
        popContainer.IsAlive() && popContainer.Node.GetAllInChildren<T>().Exists(view => view.Node.IsActiveInTree);

    protected override void OnCreate() => popContainer ??= Node.Find<Canvas>();

    protected override void Update()
    {
        if (_popups.Count == 0 || !popContainer.IsAlive() || HasOpenPop)
            return;
        var next = _popups[0];
        _popups.RemoveAt(0);
        ShowPop(next);
    }
}
