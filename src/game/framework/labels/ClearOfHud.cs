namespace Strata.Game;

/// <summary>
/// Fades a label that floats over the scene while any of it lies under the HUD, so that no button hides half of it,
/// and brings it back once it is clear.
/// </summary>
public sealed class ClearOfHud : WidgetComponent
{
    const float FadeSeconds = 0.15f;

    public BaseMainPage hud = null!;
    public CanvasGroup group = null!;

    protected override void LateUpdate()
    {
        var shown = HudCover.Covers(hud, HudCover.Extent(Widget)) ? 0 : 1;
        if (group.Alpha != shown)
            group.Alpha = Maths.MoveTowards(group.Alpha, shown, Time.Delta / FadeSeconds);
    }
}
