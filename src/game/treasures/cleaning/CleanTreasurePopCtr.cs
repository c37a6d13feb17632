/*
 * Steers one cleaning from the model's flight to the reveal. Open starts the backdrop and the
 * model; WireTools hooks the model's knock and brush tools to the pop-up, and OnArrived binds the
 * buttons. From then on the tools' callbacks drive the steps: OnKnockComplete leads to brushing or
 * straight to Reveal, and OnPaintComplete leads to Reveal. If the model can't be loaded, just the
 * ways out are bound.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>An antique in its soil: scan it, knock it free, brush it clean, and then keep or sell it.</summary>
public sealed partial class CleanTreasurePopCtr(
    TreasurePositionVO posVO,
    string treasureName,
    TreasureExhibitVO vo,
    Node? treasure
) : FindPopCtr<CleanTreasurePop>(treasureName, treasure)
{
    /// <summary>A soil model is built at the size at which it is cleaned; its lump in the pit is this much of that.</summary>
    const float DugSize = 0.1f;
    const float BrushDelay = 1;
    const float CloseUpTime = 0.7f;

    /// <summary>
    /// Set by WireTools, so it is missing when the model failed to load. The knock button is then
    /// never bound.
    /// </summary>
    KnockTool _knockTool = null!;
    /// <summary>
    /// Null for a model without a brush tool.
    /// </summary>
    Paint3DTool? _paint3DTool;

    public TreasureExhibitVO ExhibitVO => vo;
    public TreasurePositionVO PosVO => posVO;
    public bool NeedsBrushing => posVO.TreasureType != TreasureType.OnlyKnockCleaning;

    /// <summary>The model has arrived and the buttons work.</summary>
    public bool IsReady { get; private set; }

    protected override float SpinSpeed => Pop.rotateSpeed;

    public double GetScanCost() => posVO.ScanCost;

    protected override void Open()
    {
        // The camera is hidden when the fade-in ends, so the dig doesn't vanish before it is
        // covered.
        FullScreenPage.FadeInBackdrop(Pop.mask, then: CameraCtr.Instance.HideCameraRender);
        if (GuideData.IsTeaching)
            Tutor.Tell(TutorMessages.CleanTreasurePop, Pop.btnXRay.Widget);
        Pop.ShowKnockBtnAndDiscardBtn();
        Pop.ShowTitle(posVO.TitleName);
        Show3DModel();
    }

    void Show3DModel()
    {
        var path = vo.ExhibitModel + "_soil";
        if (Resources.Load<Template>(path)?.Build() is not { } copy)
        {
            Log.Error($"加载失败:{path}");
            Pop.btnKnock.Gray = true;
            // Waits as long as the flight would have taken, then lets the player discard or close,
            // so a missing model doesn't trap them here.
            Tween.Pause(Pop, FlightTime).Then(BindWaysOut);
            return;
        }

        var container = Launch(copy, DugSize, onFacing: model => _insTreasure = model);
        // The timer is keyed to this controller, so OnViewDestroyed can cancel a flight that
        // hasn't begun.
        Timer.Instance.DelayCall(this, () => FlyIn(container), 0.01f);
        WireTools(copy);
    }

    void FlyIn(Node container) =>
        container.MoveTo(Pop.modelContainer.Position, FlightTime).Ease(Ease.OutCubic).Then(OnArrived);

    void WireTools(Node copy)
    {
        _knockTool = copy.Get<KnockTool>();
        (_knockTool.knockCamera, _knockTool.particlePrefab) = (UICamera, Pop.knockParticle);
        (_knockTool.hammerTool, _knockTool.knockRadius) = (Pop.hammerTool.Node, Pop.hammerKnockRadius);
        (_knockTool.OnCompleted, _knockTool.OnProgress) = (OnKnockComplete, Pop.ShowProgress);

        if ((_paint3DTool = copy.Find<Paint3DTool>()) is not { } brush)
            return;
        brush.drawCamera = Pop.brushTool.rayCastCamera = UICamera;
        (brush.brushTool, brush.tapParticle, brush.particle) = (Pop.brushTool, Pop.brushTapParticle, Pop.brushParitcle);
        (brush.OnCompleted, brush.OnProgress) = (OnPaintComplete, Pop.ShowProgress);
        // A find that needs no brushing has its dirt cleared up front, so it is already clean when
        // the soil comes off.
        if (!NeedsBrushing)
            brush.RemoveDirt();
    }

    /// <summary>
    /// The main page stays drawn during the flight and is turned off here; ShowDig turns it on
    /// again.
    /// </summary>
    void OnArrived()
    {
        UIManager.HideMainPageEffect();
        UIManager.Instance.mainPage.EnableCanvas(false);
        Bind(Pop.btnXRay, OnClickXRay);
        Bind(Pop.btnKnock, OnClickKnock);
        Bind(Pop.btnCollect, OnClickCollect);
        Bind(Pop.btnSell, OnClickSell);
        BindWaysOut();
    }

    void BindWaysOut()
    {
        Bind(Pop.btnDiscard, OnClickDiscard);
        Bind(Pop.btnClose, OnClickBack);
        IsReady = true;
    }

    /// <summary>
    /// Free while teaching. Otherwise the price is checked, then paid, and the scan starts last; a
    /// player short of coins gets an offer and no scan.
    /// </summary>
    void OnClickXRay()
    {
        if (GuideData.IsTeaching)
        {
            Pop.ShowXRay();
            Tutor.Tell(TutorMessages.XrayClicked);
        }
        else if (!Purchase.CanAfford(GetScanCost()))
            Purchase.OfferMissingCoins(GetScanCost());
        else
        {
            Purchase.Pay(GetScanCost(), "X光扫描");
            Pop.ShowXRay();
        }
    }

    void OnClickKnock()
    {
        Pop.HideKnockBtnAndDiscardBtn();
        // The tool ignores taps until now, so the soil can't be hit while the scan and discard
        // choices are open.
        _knockTool.KnockEnable = true;
        Pop.ShowProgressBar(0.1f, "点击土块，把它敲开");
        Pop.ChangeHammerCount(-1);
        Tutor.Tell(TutorMessages.KnockClicked);
    }

    void OnKnockComplete()
    {
        Pop.HideProgressBar();
        Pop.RemoveHammerTool();
        // Multiplies the present size, so a scale of 2 grows to 2.44 at a closeUp of 1.22.
        _knockTool.Node.ScaleTo(_knockTool.Node.LocalScale * Pop.closeUp, CloseUpTime).Delay(0.2f).Ease(Ease.InOutSine);
        if (NeedsBrushing)
        {
            Tutor.Tell(TutorMessages.KnockFinished);
            Pop.ShowBrushTool();
            // The delay of 0.3 outlasts the 0.25 second shrink just asked for by HideProgressBar.
            Pop.ShowProgressBar(0.3f, "按住拖动刷子，刷掉浮土");
            // Drawing opens a second later, well after the brush has grown in at 0.35 seconds.
            Timer.Instance.DelayCall(this, () => _paint3DTool?.DrawEnable = true, BrushDelay);
        }
        else
            Timer.Instance.DelayCall(this, Reveal, 0.15f);
        // Counts for both kinds of find, as soon as the soil is off.
        MissionModel.Instance.UpdateMissionValue(MissionType.KnockedSoil, 1, ModifyValueType.Add, 0);
    }

    void OnPaintComplete()
    {
        // Unhooked first, so the brush can't be removed, nor the piece revealed, a second time.
        _paint3DTool?.OnCompleted = null;
        Pop.HideProgressBar();
        Pop.RemoveBrushTool(then: Reveal);
    }

    /// <summary>
    /// Reached from either tool's completion. The rarity's number is passed on as the rank that
    /// picks light, badge and label.
    /// </summary>
    void Reveal()
    {
        Pop.ShowTitle(vo.Name);
        Pop.ShowCompleteEffect(0.2f, vo, (int)vo.ExhibitRarity);
    }
}
