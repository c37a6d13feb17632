/*
 * Owns the widgets of the cleaning bench and animates them, while the controller decides when.
 * OnCreate hides what comes later and Start lays out the bench; after that the controller calls in
 * turn for the knock buttons, the progress bar, the hammer's removal, the brush and the reveal.
 * Several of these animate the same node, so running tweens are killed before new ones begin.
 * OnDestroy undoes what reaches beyond the pop-up: the muted dig and the scan's glow and sound.
 */
namespace Strata.Game;

/// <summary>The workbench on which a find is cleaned: its buttons, its progress bar and its tools.</summary>
public sealed partial class CleanTreasurePop : FindPop
{
    const float CloseButtonAside = 100;
    const float CloseButtonSlideTime = 0.25f;
    const float ProgressTime = 0.15f;
    const float ToolInTime = 0.35f;
    const float ToolOutTime = 0.25f;
    const float BrushOutTime = 0.15f;

    /// <summary>Where the model comes to rest.</summary>
    public Node modelContainer = null!;
    public MeshRenderer mask = null!;
    public Node block = null!;
    public ButtonEffect btnClose = null!;
    public ButtonEffect btnKnock = null!;
    public ButtonEffect btnDiscard = null!;

    /// <summary>Its child 2 holds the percentage.</summary>
    public Slider probar = null!;
    public Text txtHint = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 40;

    /// <summary>Free of its soil, the piece is shown this much larger.</summary>
    public float closeUp = 1.22f;
    public Animator hammerTool = null!;
    public float hammerKnockRadius = 2.5f;
    public Template knockParticle = null!;
    public UGUIDrag brushTool = null!;
    public ParticleSystem brushParitcle = null!;
    public ParticleSystem brushTapParticle = null!;

    /// <summary>
    /// The brush's full size, saved in OnCreate because ShowBrushTool sets the scale to zero before
    /// growing it back.
    /// </summary>
    Vector3 _burshScale;
    /// <summary>
    /// Where the close button rests. Start sets it, and both showing and hiding the button measure
    /// from it.
    /// </summary>
    Vector2 _posBtnClose;

    public Text SliderText => probar.Node.Children[2].Get<Text>();
    public CleanTreasurePopCtr Cleaning => (CleanTreasurePopCtr)Controller;

    static Widget CoinBar => UIManager.Instance.mainPage.coinBar;

    public void ShowKnockBtnAndDiscardBtn()
    {
        PopUp(btnDiscard.Node.Scaled(0), 0.2f);
        PopUp(btnKnock.Node.Scaled(0), 0.2f).Delay(0.1f);
    }

    /// <summary>From here on there is no way out but to finish.</summary>
    public void HideKnockBtnAndDiscardBtn()
    {
        // The coin bar belongs to the main page, so it has to be switched on again later, by the
        // reveal or by the exit.
        CoinBar.Active = false;
        HideBtnClose();
        foreach (var button in (ButtonEffect[])[btnDiscard, btnKnock, btnXRay])
        {
            // The shrink takes 0.2 seconds, and a second press in that time must not count.
            button.image.CatchesPointer = false;
            Shrink(button.Node, 0.2f);
        }
        Shrink(title, 0.25f);
    }

    /// <summary>
    /// The block is lifted, and the close button takes presses, once the button has slid home.
    /// </summary>
    public void ShowBtnClose(float delay)
    {
        (block.Active, btnClose.image.CatchesPointer) = (true, false);
        FullScreenPage
            .ReturnCloseButton(btnClose.Widget, _posBtnClose, delay)
            .Then(() => (block.Active, btnClose.image.CatchesPointer) = (false, true));
    }

    /// <summary>
    /// The target is counted from the resting place, not from where the button is now, so a second
    /// call doesn't push it further out. A rest at x 60 gives -40.
    /// </summary>
    public void HideBtnClose()
    {
        btnClose.image.CatchesPointer = false;
        btnClose.Widget.SlideXTo(_posBtnClose.X - CloseButtonAside, CloseButtonSlideTime).Ease(Ease.InCubic);
    }

    public void ShowProgressBar(float delay, string hint)
    {
        // The bar serves knocking and then brushing, and is shown for the second while its shrink
        // from the first may be running. Left alive, that shrink would pull the new bar back to
        // zero; a leftover value tween would likewise move it off 0.
        Tweens.Kill(probar);
        probar.Node.KillTweens();
        (probar.Node.Active, probar.Value, SliderText.Value, txtHint.Value) = (true, 0, "0%", hint);
        PopUp(probar.Node.Scaled(0), 0.25f).Delay(delay);
    }

    /// <param name="progress">From 0 to 1.</param>
    public void ShowProgress(float progress)
    {
        // Progress can arrive faster than the 0.15 second tween ends, so the older tween is
        // dropped and the bar heads for the newest value.
        Tweens.Kill(probar);
        probar.ValueTo(progress, ProgressTime).Ease(Ease.Linear);
        // A bar that said 100% while a speck of dirt was left would seem stuck.
        SliderText.Value = $"{(progress < 1 ? Math.Min(Maths.Round(progress * 100), 99) : 100)}%";
    }

    public void HideProgressBar() => Shrink(probar.Node, 0.25f);

    public void RemoveHammerTool() => hammerTool.Node.ScaleTo(0, ToolOutTime).Then(hammerTool.Node.Destroy);

    /// <summary>
    /// The brush can't be dragged until it has grown to full size, since it is enabled when the
    /// tween ends.
    /// </summary>
    public void ShowBrushTool()
    {
        CoinBar.Active = false;
        (brushTool.Node.Active, brushTool.Enabled) = (true, false);
        brushTool
            .Node.Scaled(0)
            .ScaleTo(_burshScale, ToolInTime)
            .Ease(Ease.OutBack)
            .Then(() => brushTool.Enabled = true);
    }

    /// <summary>
    /// The callback runs after the brush is destroyed, so what follows never shares the screen with
    /// it.
    /// </summary>
    public void RemoveBrushTool(Action then)
    {
        brushTool.Enabled = false;
        brushTool.Node.ScaleTo(0, BrushOutTime).Then(brushTool.Node.Destroy).Then(then);
    }

    protected override void OnCreate()
    {
        _burshScale = brushTool.Node.LocalScale;
        foreach (var part in (Component[])[probar, brushTool, hammerTool, rarity, valueBar])
            part.Node.Active = false;
        // Both end buttons start at nothing, so that whichever is active can pop up in the reveal.
        btnCollect.Node.LocalScale = btnSell.Node.LocalScale = Vector3.Zero;
    }

    protected override void Start()
    {
        // The notch shift moves the close button, so it must come before ParkCloseButton records
        // the resting place, which ShowBtnClose in turn needs.
        AvoidNotch();
        FullScreenPage.MuteDig(true);
        SetUpXRay();
        SetUpHammers();
        FillValueRows(Cleaning.ExhibitVO);
        _posBtnClose = FullScreenPage.ParkCloseButton(btnClose.Widget);
        ShowBtnClose(0.5f);
    }

    protected override void Update()
    {
        base.Update();
        // The base update comes first, and if the pop-up is destroyed by then, its hammers and
        // beam are left alone.
        if (IsDestroyed)
            return;
        UpdateHammers();
        UpdateXRay();
    }

    protected override void OnDestroy()
    {
        FullScreenPage.MuteDig(false);
        EndXRay();
        base.OnDestroy();
    }

    /// <summary>
    /// Earlier tweens go first, or a pop-up animation under way would compete for the same scale.
    /// </summary>
    static void Shrink(Node node, float seconds)
    {
        node.KillTweens();
        node.ScaleTo(0, seconds).Ease(Ease.InBack);
    }

    void AvoidNotch()
    {
        FullScreenPage.ShiftForNotch(-100, title, probar.Widget);
        FullScreenPage.ShiftForNotch(-70, btnClose.Widget);
        foreach (var low in (WidgetComponent[])[valueBar, btnCollect, btnDiscard, btnKnock, btnXRay, btnSell])
            FullScreenPage.ShiftForNotch(100, low.Widget);
    }
}
