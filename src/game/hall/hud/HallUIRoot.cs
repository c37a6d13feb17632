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

    /// <summary>Above the coin's foot, in the hall's units, where its top and its middle are.</summary>
    const float HintHeight = 0.5f;
    const float CoinMiddle = 0.25f;
    const float BobHeight = 5;
    const float BobPerFrame = 0.1f;

    /// <summary>Shares this node's local space.</summary>
    public Widget treasureUICanvas = null!;
    public Template money3DGuideTipPrefab = null!;

    CoinHint? _money3DTip;
    Node? _money3D;
    IHall? _hall;
    Rect _coinBox;

    public PopupManager popupManager => popUpManager;

    protected abstract Camera HallCamera { get; }

    /// <summary>The point of the canvas that covers a point of the hall.</summary>
    public Vector2 ToCanvas(Vector3 hallPoint) => ToCanvas(hallPoint, HallCamera);

    public void CollectCoin(Vector3 startPos, int num, bool isFrom3D) =>
        CollectCoin(isFrom3D ? ToUIWorld(startPos, HallCamera) : startPos, num);

    public void CreateMoney3DGuideTip(Node money3D, IHall hall)
    {
        if (_money3DTip != null || GuideData.GuideStepFinishTimes(hint) >= HintShowings)
            return;
        (_money3D, _hall) = (money3D, hall);
        var tip = (Widget)money3DGuideTipPrefab.InstantiateUI(treasureUICanvas);
        tip.SiblingIndex = 0;
        _money3DTip = tip.Get<CoinHint>();
        _money3DTip.button.onClick += () => hall.OnClick3D(money3D);
    }

    public void ClearMoney3DGuideTip()
    {
        if (_money3DTip == null)
            return;
        _money3DTip.Node.Destroy();
        (_money3DTip, _money3D, _hall) = (null, null, null);
        GuideData.AddGuideStepFinishTimes(hint);
    }

    public void OnUpdate()
    {
        if (_money3DTip == null || !_money3D.IsAlive())
            return;
        var bob = BobHeight * MathF.Sin(Time.Frame * BobPerFrame);
        var foot = _money3D.Position;
        _coinBox = CoinBox(foot);
        _money3DTip.Follow(
            ToCanvas(foot + HintHeight * Vector3.UnitY),
            ToCanvas(foot + CoinMiddle * Vector3.UnitY),
            ToCanvas(foot),
            bob,
            Covered
        );
    }

    /// <summary>The coin's own place on the screen, which the hint leaves free: it is about as wide as high.</summary>
    Rect CoinBox(Vector3 foot)
    {
        var low = HallCamera.WorldToScreen(foot).XY();
        var high = HallCamera.WorldToScreen(foot + HintHeight * Vector3.UnitY).XY();
        var half = new Vector2(MathF.Abs(high.Y - low.Y) / 2, 0);
        return Rect.Between(Vector2.Min(low, high) - half, Vector2.Max(low, high) + half);
    }

    /// <summary>How much of the coin, of the labels over the booths and of the HUD a rectangle of the screen would hide.</summary>
    float Covered(Rect rect)
    {
        var covered = HudCover.Overlap(mainPage, rect) + HudCover.Area(_coinBox, rect);
        foreach (var label in _hall!.Labels)
            covered += HudCover.Overlap(label, rect);
        return OffScreen(rect) + covered;
    }

    static float OffScreen(Rect rect)
    {
        var inside = Rect.Between(Vector2.Max(rect.Min, Vector2.Zero), Vector2.Min(rect.Max, Screen.Size));
        return rect.Width * rect.Height - MathF.Max(inside.Width, 0) * MathF.Max(inside.Height, 0);
    }
}
