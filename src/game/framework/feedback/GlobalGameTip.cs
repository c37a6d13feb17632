/*
 * Shows one short message in the tips container and lets it run its course alone. Show builds the
 * toast and fills in its text, OnCreate records it as the newest, and Start launches the routine
 * that sizes, pops, lifts, fades and destroys it.
 */
namespace Strata.Game;

/// <summary>A toast: a message that pops up in the middle of the screen, rises, fades and removes itself.</summary>
public sealed class GlobalGameTip : Component
{
    const float Padding = 80;
    const float StartHeight = 220;
    const float Rise = 100;
    const float PopTime = 0.25f;
    const float RiseTime = 1.6f;
    const float FadeTime = 0.34f;

    public Text txtInfo = null!;

    /// <summary>The newest toast.</summary>
    public static GlobalGameTip? instance { get; private set; }

    /// <summary>A repeated message starts again instead of piling up.</summary>
    public static GlobalGameTip Show(string info)
    {
        // Only the newest toast is compared, so an older one with the same text stays. The
        // reference is not cleared when a toast ends, hence the check that it is alive.
        if (instance.IsAlive() && instance.txtInfo.Value == info)
            instance.Node.DestroyNow();
        var container = UIRoutes.Current.Tips;
        var toast = Resources.Get<Template>(UIPaths.GlobalGameTip).InstantiateUI(container).Get<GlobalGameTip>();
        toast.Node.LocalPosition = new(0, StartHeight, 0);
        toast.txtInfo.Value = info;
        return toast;
    }

    public static GlobalGameTip ShowMoneyNoEnough(double need) =>
        Show($"你的钱不够，还差 {MathUtil.NumberString(need)}");

    public static GlobalGameTip ShowDepthNoEnouth() => Show($"挖掘深度不够，当前深度{GameData.DigTopDepth}米");

    public static GlobalGameTip ShowVideoFail() => Show("广告播放失败，请重试！");

    protected override void OnCreate() => instance = this;

    protected override void Start() => StartRoutine(Live((Widget)Node));

    IEnumerable<Wait> Live(Widget panel)
    {
        // Shrinks the panel to the text plus padding but never widens it, so the text must be set
        // by now.
        panel.SetWidth(MathF.Min(panel.Size.X, txtInfo.PreferredWidth + Padding));
        panel.LocalScale = Vector3.Zero;
        yield return Wait.Frame;
        yield return Wait.For(panel.ScaleTo(1, PopTime).Ease(Ease.OutBack));
        // The target is relative to the current height, 100 above it.
        yield return Wait.For(panel.SlideYTo(panel.AnchoredPosition.Y + Rise, RiseTime).Delay(0.1f));
        yield return Wait.For(panel.Get<CanvasGroup>().FadeTo(0, FadeTime));
        panel.Destroy();
    }
}
