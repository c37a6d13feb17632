namespace Strata.Game;

/// <summary>The root of a scene's canvas: its camera, HUD page, pops, toasts and flying coins.</summary>
public abstract class UIRoot<TSelf, TPage>(UIPlace place) : MonoSingleton<TSelf>, IUIRoot
    where TSelf : UIRoot<TSelf, TPage>
    where TPage : BaseMainPage
{
    const float CountUpDelay = 0.1f;

    public Camera uiCamera = null!;
    public TPage mainPage = null!;
    public PopupManager popUpManager = null!;
    public Widget tipContainer = null!;

    /// <summary>Shares this node's local space.</summary>
    public Widget flyCoinCanvas = null!;

    public Vector2 CanvasSize => ((Widget)Node).Size;

    Camera IUIRoot.UICamera => uiCamera;
    BaseMainPage IUIRoot.Page => mainPage;
    PopupManager IUIRoot.Pops => popUpManager;
    Widget IUIRoot.Tips => tipContainer;

    /// <summary>Flies coins from a point of the interface to the coin bar, which counts up when the first lands.</summary>
    public void CollectCoin(Vector3 startPos, int num)
    {
        AudioManager.Instance.PlaySoundEffect("Audio/Comm/CashCollected");
        FlyToTop(
            startPos,
            mainPage.coinBar.Children[0].Position,
            num,
            Resources.Get<Template>(UIPaths.Cash),
            flyCoinCanvas,
            () => mainPage.UpdateCoinBar(CountUpDelay)
        );
    }

    /// <summary>Flies icons between two world points, and calls back when the first lands.</summary>
    public void FlyToTop(Vector3 startPos, Vector3 endPos, int num, Template icon, Node parent, Action? onCompleted) =>
        CoinFlight.Launch(Node.ToLocal(startPos).XY(), Node.ToLocal(endPos).XY(), num, icon, parent, onCompleted);

    /// <summary>The point of the interface's world that covers a point seen by another camera.</summary>
    public Vector3 ToUIWorld(Vector3 point, Camera seenBy) => uiCamera.ScreenToWorld(seenBy.WorldToScreen(point));

    /// <summary>The point of the canvas, from its centre, that covers a point seen by a camera.</summary>
    public Vector2 ToCanvas(Vector3 point, Camera seenBy) => Node.ToLocal(ToUIWorld(point, seenBy)).XY();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (this.IsAlive())
            UIRoutes.Register(place, this);
    }

    protected override void OnDestroy()
    {
        UIRoutes.Forget(place, this);
        base.OnDestroy();
    }
}
