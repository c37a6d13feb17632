namespace Strata.Game;

/// <summary>The side of a find's controller that its view drives.</summary>
public interface IFindPopCtr : IPopupController
{
    void OnUpdate(float deltaTime);

    /// <summary>The view is being destroyed, whether by an exit or from outside.</summary>
    void OnViewDestroyed();
}

/// <summary>The view of a dug-out find. Child 0 is its backdrop; all the rest, every button included, is under child 1.</summary>
public abstract class FindPop : PopView
{
    /// <summary>Its child 0 holds the words.</summary>
    public Widget title = null!;

    /// <summary>The pop is closing, and has nothing left but its backdrop.</summary>
    public bool IsDestroyed { get; private set; }

    IFindPopCtr Find => (IFindPopCtr)Controller;

    /// <summary>Grows something from its present size to its full one, with a little overshoot.</summary>
    public static Tween PopUp(Node node, float seconds) => node.ScaleTo(1, seconds).Ease(Ease.OutBack);

    public void ShowTitle(string words)
    {
        title.KillTweens();
        title.Children[0].Get<Text>().Value = words;
        PopUp(title.Scaled(0), 0.3f).Delay(0.2f);
    }

    /// <summary>At once, so that no button can be pressed a second time.</summary>
    public void RemoveContent()
    {
        IsDestroyed = true;
        Node.Children[1].DestroyNow();
    }

    protected override void Update()
    {
        if (!IsDestroyed)
            Find.OnUpdate(Time.Delta);
    }

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        Find.OnViewDestroyed();
    }
}
