/*
 * Runs a miner's greeting from entry to exit. Start launches Enter, which hides the main page's
 * parts, slides the figure in, fades the dialog in and calls ShowDialog. That hands Close to the
 * dialog as its callback. Close sends everything out, brings the main page back and destroys the
 * popup when the figure has left.
 */
namespace Strata.Game;

/// <summary>A new miner's greeting: he slides in, says his line and leaves.</summary>
public sealed class MinerHireDialogPop : PopView
{
    const float SlideTime = 0.5f;
    const float FadeTime = 0.2f;
    const float CloseTime = 0.3f;

    public Image mask = null!;
    public DialogPage dialog = null!;

    // The size and place of the figure: across from the middle, and up from the bottom of the screen.
    public float scale = 1;
    public Vector2 offset = new(-150, 500);

    Widget _anim = null!;

    public CharacterVO Character { get; set; } = null!;

    /// <summary>
    /// Measured from the middle of the screen: a canvas 1000 wide gives -800, which is 300 beyond
    /// the left edge.
    /// </summary>
    static float OffScreenX => -300 - UIManager.GetCanvasSize().X / 2;

    CanvasGroup _dialogGroup => dialog.Node.Get<CanvasGroup>();

    public void ShowDialog()
    {
        // Enabled again only now, when the figure stands in place and the group is fully visible.
        dialog.Enabled = true;
        dialog.ShowString(
            new(Character.CharacterName, Character.UnlockDialog, GuideData.GuideDialogWordShowTime),
            Close
        );
    }

    public void Close()
    {
        dialog.Enabled = false;
        // The three exits start together. The node is destroyed after this one because it is the
        // longest: at 0.5 s the dialog's fade of 0.3 s and the mask's of 0.2 s are over.
        _anim.SlideXTo(OffScreenX, SlideTime).Ease(Ease.InCubic).Then(Node.Destroy);
        _dialogGroup.FadeTo(0, CloseTime).Then(() => UIManager.ShowMainPageEffect(0));
        mask.FadeTo(0, FadeTime);
    }

    protected override void Start() => StartRoutine(Enter());

    IEnumerable<Wait> Enter()
    {
        UIManager.HideMainPageEffect();
        // offset.Y counts from the bottom, but the position from the middle, so half the height is
        // taken off: 500 on a canvas 1600 high becomes -300.
        _anim = MinerPicture.Spawn(Character, Node, scale).At(OffScreenX, offset.Y - UIManager.GetCanvasSize().Y / 2);
        dialog.Enabled = false;
        _dialogGroup.Alpha = 0;
        mask.Color = Color.Clear;
        mask.FadeTo(0.8f, FadeTime);

        // Each wait ends with its tween, so the figure arrives before the dialog fades in, and the
        // line begins after that.
        yield return Wait.For(_anim.SlideXTo(offset.X, SlideTime).Ease(Ease.OutCubic));
        yield return Wait.For(_dialogGroup.FadeTo(1, FadeTime));
        ShowDialog();
    }
}

/// <summary>Opens the greeting, which runs and closes by itself.</summary>
public sealed class MinerHireDialogPopCtr(CharacterVO vo) : IPopupController
{
    MinerHireDialogPop _MinerHireDialogPop = null!;

    /// <summary>
    /// Usable only after Show, which loads the view.
    /// </summary>
    public Widget View => (Widget)_MinerHireDialogPop.Node;

    public void Show(Node popContainer)
    {
        _MinerHireDialogPop = PopupManager.LoadView<MinerHireDialogPop>(this, UIPaths.MinerHireDialogPop, popContainer);
        // Must be set before the view's Start, whose routine spawns the figure from it.
        _MinerHireDialogPop.Character = vo;
    }
}
