namespace Strata.Game;

/// <summary>The course of every find's pop: take over the dug model, fly a copy to the screen, spin it, and close.</summary>
public abstract class FindPopCtr<TView> : IFindPopCtr
    where TView : FindPop
{
    protected const float FlightTime = 0.75f;
    const float GrowTime = 0.4f;
    const float FaceTime = 0.5f;

    /// <summary>The find's entry in the dug queue.</summary>
    protected readonly string _treasureName;

    /// <summary>The model, while it is the pop's to spin.</summary>
    protected Node? _insTreasure;

    readonly Vector3 _treasureWorldPostion;
    readonly Vector3 _treasureScale = Vector3.One;
    readonly Vector3 _treasureRotation;

    /// <summary>The model from its first moment, until an exit takes it over.</summary>
    Node? _container;

    /// <param name="treasure">The model that was dug out; null for a find that is reopened.</param>
    protected FindPopCtr(string treasureName, Node? treasure)
    {
        _treasureName = treasureName;
        _treasureWorldPostion = (treasure ?? CameraCtr.Instance.Node).Position;
        if (treasure == null)
            return;
        (_treasureScale, _treasureRotation) = (treasure.LocalScale, treasure.LocalEuler);
        treasure.Destroy();
    }

    /// <summary>The view; there from <see cref="Show"/> on.</summary>
    public TView Pop { get; private set; } = null!;
    public Widget View => (Widget)Pop.Node;

    protected static Camera UICamera => UIRoutes.Dig.UICamera;

    /// <summary>Degrees a second.</summary>
    protected abstract float SpinSpeed { get; }

    public void Show(Node popContainer)
    {
        UIManager.HideMainPageEffect();
        Pop = PopupManager.LoadView<TView>(this, UIPaths.Find<TView>(), popContainer);
        Open();
    }

    public void OnUpdate(float deltaTime)
    {
        if (_insTreasure.IsAlive())
            _insTreasure.Rotate(UICamera.Node.Up, SpinSpeed * deltaTime);
    }

    public virtual void OnViewDestroyed()
    {
        TakeModel()?.Destroy();
        if (UIManager.Instance.IsAlive() && !IsAnotherPopOpen())
            UIManager.ShowMainPageEffect(0);
    }

    protected abstract void Open();

    /// <summary>A video's reward can come after the pop has closed another way, and must not pay again.</summary>
    protected void Bind(ButtonEffect button, Action handler) =>
        button.onClick += () =>
        {
            if (!Pop.IsDestroyed)
                handler();
        };

    /// <summary>Puts a copy where the find was seen, and turns and grows it to its own pose.</summary>
    /// <param name="dugSize">The factor that makes the copy as large as the model in the pit.</param>
    /// <param name="onFacing">Called when the container faces the camera.</param>
    /// <returns>The container, for the caller to fly.</returns>
    protected Node Launch(Node copy, float dugSize, Action<Node>? onFacing = null)
    {
        var seenAt = UICamera.ScreenToWorld(CameraCtr.Instance.MainCamera.WorldToScreen(_treasureWorldPostion));
        var container = _container = new Node(copy.Name, copy) { Layer = Layers.UI }
            .At(seenAt)
            .Spawn();

        var (angles, scale) = (copy.LocalEuler, copy.LocalScale);
        (copy.LocalPosition, copy.LocalEuler, copy.LocalScale) = (default, _treasureRotation, _treasureScale * dugSize);
        copy.LocalRotateTo(angles, FlightTime);
        copy.ScaleTo(scale, GrowTime).Ease(Ease.OutBack);
        container.LocalRotateTo(UICamera.Node.LocalEuler, FaceTime).Then(() => onFacing?.Invoke(container));
        return container;
    }

    /// <summary>The model is the caller's from now on. Null if it never loaded.</summary>
    protected Node? TakeModel()
    {
        var model = _container;
        _container = _insTreasure = null;
        return model;
    }

    protected void RemoveFromDugQueue() => DiggedTreasureModel.Instance.RemoveFirstTreasure(_treasureName);

    bool IsAnotherPopOpen() => View.Parent?.Children.Any(pop => pop.IsAlive()) == true;
}
