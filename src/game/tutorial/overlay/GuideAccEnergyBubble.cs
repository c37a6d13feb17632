/*
 * Places itself above a given point in InitPage, which has to run before Start, because Start
 * measures the rise from that position.
 */
namespace Strata.Game;

/// <summary>Unfolds over the speed-up button when its energy is gone, rises and goes.</summary>
public sealed class GuideAccEnergyBubble : WidgetComponent
{
    const float GrowTime = 0.3f;
    const float TextFadeTime = 0.2f;
    const float RiseTime = 1;

    static readonly Vector2 AboveButton = new(0, 50);

    public float offsetY = 150;
    public Image bg = null!;
    public Text text = null!;

    public void InitPage(Vector2 pos) => Widget.AnchoredPosition = pos + AboveButton;

    protected override void Start()
    {
        (bg.Node.LocalScale, text.Alpha) = (Vector3.UnitY, 0);
        bg.Node.ScaleTo(1, GrowTime).Ease(Ease.Linear);
        // Begins 0.2 s after the background is full at 0.3 s, and ends at 0.7 s.
        text.FadeTo(1, TextFadeTime).Delay(0.5f);
        Widget.SlideYTo(Widget.AnchoredPosition.Y + offsetY, RiseTime);
        Node.Destroy(GuideData.AccEnergyBubbleLifeTime);
    }
}
