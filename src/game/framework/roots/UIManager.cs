namespace Strata.Game;

/// <summary>The main dig's interface, and the helpers through which every pop reaches the interface on screen.</summary>
public sealed partial class UIManager() : DigUIRoot<UIManager, MainPageCtr>(UIPlace.MainDig)
{
    protected override Camera DigCamera => CameraCtr.Instance.MainCamera;

    protected override int WatchedDepth => GameManager.Instance.TopLayerDepth;

    public static PopupManager GetPopupManager() => UIRoutes.Current.Pops;

    public static Vector2 GetCanvasSize() => UIRoutes.Current.CanvasSize;

    public static void ShowPop(IPopupController pop) => GetPopupManager().ShowPop(pop);

    public static void AddPopup(IPopupController pop, bool isToBack = true) =>
        GetPopupManager().AddPopup(pop, isToBack);

    public static void ShowMainPageEffect(float delay = 0) => UIRoutes.Dig.Page.ShowMainPageEffect(delay);

    public static void HideMainPageEffect() => UIRoutes.Dig.Page.HideMainPageEffect();

    public static void ToolTipShow(Widget triggerUI, Widget infoView, Vector2 posOffset = default) =>
        UIRoutes.Dig.ToolTip.Show(triggerUI, infoView, posOffset);

    public static void UICollectCoin(Vector3 startPos, int num) => UIRoutes.Dig.CollectCoin(startPos, num);

    /// <summary>The count starts at once, whatever the delay.</summary>
    public static void UpdateCoinBar(float delay = 0) => UIRoutes.Purse.Page.UpdateCoinBar(0);

    public override void DelayFrameInit()
    {
        mainPage.RecordUIWorldPos();
        base.DelayFrameInit();
    }

    public override void UpdateDot()
    {
        CharacterModel.Instance.CalculateRedDot();
        ElevatorModel.Instance.CalculateRedDot();
        MaterialCompanyModel.Instance.CalculateRedDot();
        SalesmanModel.Instance.CalculateRedDot();
        StorageModel.Instance.CalculateRedDot();
        ExhibitionHallModel.Instance.CalculateRedDot();
    }

    /// <summary>Where a point of the interface, or else of the dig, lies on the canvas.</summary>
    public Vector2 UIPosSetMainCanvas(Vector3 targetPos, bool ifUI) =>
        UIPosSetMainCanvas(targetPos, ifUI ? uiCamera : DigCamera);

    /// <summary>Where a point that any camera sees lies on the canvas.</summary>
    public Vector2 UIPosSetMainCanvas(Vector3 targetPos, Camera seenBy)
    {
        var point = ToCanvas(targetPos, seenBy);
        if (float.IsFinite(point.X + point.Y))
            return point;
        Log.Error("zero");
        return Vector2.Zero;
    }
}
