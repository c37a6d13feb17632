namespace Strata.Game;

/// <summary>The tutorial's overlay, which lies in front of the dig's interface and the hall's alike.</summary>
public sealed partial class GuideController : MonoSingleton<GuideController>
{
    public DialogPage dialogPage = null!;
    public GuideMask guideMask = null!;

    /// <summary>The script that waits for the player to tap the present line away.</summary>
    Sequence? _sequence;
    long _accTipTimer;

    public Widget Widget => (Widget)Node;

    public void ShowSentence(string name, string line) =>
        dialogPage.ShowString(new(name, line, GuideData.GuideDialogWordShowTime), GuideRewind);

    public void GuidePause(Sequence seq) => (_sequence = seq).TimeScale = 0;

    public void GuideRewind()
    {
        _sequence?.TimeScale = 1;
        _sequence = null;
    }

    /// <summary>Says that the speed-up's energy has run out, unless it has just said so.</summary>
    public void AccEnergyTip()
    {
        var now = Clock.UtcNow.ToUnixTimeSeconds();
        if (now - _accTipTimer <= GuideData.AccEnergyBubbleDletaTime)
            return;
        _accTipTimer = now;
        var ui = UIManager.Instance;
        Resources
            .Get<Template>(UIPaths.AccEnergyBubble)
            .InstantiateUI(ui.mainPage.Node)
            .Get<GuideAccEnergyBubble>()
            .InitPage(ui.UIPosSetMainCanvas(ui.mainPage.BtnManualAccWorldPos, ifUI: true));
    }

    /// <summary>Finds the mask for an overlay whose layout did not name it. It shows nothing.</summary>
    public void GuideDialog(string content) => guideMask ??= Node.FindInChildren<GuideMask>()!;

    public void ClearGuide() => Node.Destroy();

    protected override void Start() => Node.Get<Canvas>().Enabled = true;
}
