namespace Strata.Game;

/// <summary>The root of a hall's interface, with the labels that float over the hall and the hint that points at a coin.</summary>
/// <param name="hint">Counts how often the hint was followed.</param>
public abstract class HallUIRoot<TSelf, TPage>(UIPlace place, Enums.GuideStep hint)
    : UIRoot<TSelf, TPage>(place),
        IHallUI
    where TSelf : HallUIRoot<TSelf, TPage>
    where TPage : BaseMainPage
{
    const int HintShowings = 3;
    const float HintHeight = 0.5f;
    const float BobHeight = 5;
    const float BobPerFrame = 0.1f;

    /// <summary>Shares this node's local space.</summary>
    public Widget treasureUICanvas = null!;
    public Template money3DGuideTipPrefab = null!;

    Widget? _money3DTip;
    Node? _money3D;

    public PopupManager popupManager => popUpManager;

    protected abstract Camera HallCamera { get; }

    /// <summary>The point of the canvas that covers a point of the hall.</summary>
    public Vector2 ToCanvas(Vector3 hallPoint) => ToCanvas(hallPoint, HallCamera);

    public void CollectCoin(Vector3 startPos, int num, bool isFrom3D) =>
        CollectCoin(isFrom3D ? ToUIWorld(startPos, HallCamera) : startPos, num);

    public void CreateMoney3DGuideTip(Node money3D)
    {
        if (_money3DTip != null || GuideData.GuideStepFinishTimes(hint) >= HintShowings)
            return;
        _money3D = money3D;
        _money3DTip = (Widget)money3DGuideTipPrefab.InstantiateUI(treasureUICanvas);
        _money3DTip.SiblingIndex = 0;
    }

    public void ClearMoney3DGuideTip()
    {
        if (_money3DTip == null)
            return;
        _money3DTip.Destroy();
        (_money3DTip, _money3D) = (null, null);
        GuideData.AddGuideStepFinishTimes(hint);
    }

    public void OnUpdate()
    {
        if (_money3DTip == null || !_money3D.IsAlive())
            return;
        var bob = BobHeight * MathF.Sin(Time.Frame * BobPerFrame);
        _money3DTip.AnchoredPosition = ToCanvas(_money3D.Position + HintHeight * Vector3.UnitY) + new Vector2(0, bob);
    }
}
