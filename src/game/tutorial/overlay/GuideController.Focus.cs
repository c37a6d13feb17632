namespace Strata.Game;

// Lifts a widget out of the dimmed screen, by laying a likeness of it over the mask.
public sealed partial class GuideController
{
    const int CopyIndex = 2;

    public Widget? currUI { get; private set; }
    public Widget? srcUI { get; private set; }

    public Widget GuideClick(Widget ui) => CopyAndFocusUI(ui);

    public Widget GuideClick(Widget ui, Vector2 clickPos) => CopyAndFocusUI(ui, clickPos);

    /// <param name="clickPos">With one, a widget that has no size gets a hole all the same.</param>
    public Widget CopyAndFocusUI(Widget ui, Vector2? clickPos = null)
    {
        ResetGuide();
        (srcUI, currUI) = (ui, Likeness(ui).Pin(Align.Center).Sized(ui.Width, ui.Height).Spawn(Node));
        currUI.SiblingIndex = CopyIndex;
        FollowSource();
        if (clickPos is { } pos)
            guideMask.MaskRect(ui, pos);
        else
            guideMask.MaskRect(ui, 0);
        return currUI;
    }

    /// <summary>The button's next click calls back and takes the likeness away.</summary>
    public void BindButton(ButtonEffect btn, Action callback)
    {
        btn.onClick += OnClick;

        void OnClick()
        {
            btn.onClick -= OnClick;
            callback();
            currUI?.Destroy();
        }
    }

    public void ResetGuide()
    {
        currUI?.DestroyNow();
        currUI = srcUI = null;
        guideMask.Untouchable();
    }

    protected override void Update() => FollowSource();

    /// <summary>The pictures and words of a widget and its children, which take no taps.</summary>
    static Widget Likeness(Widget source) =>
        new(source.Name, [Likeness(source.Find<Graphic>()), .. source.Children.OfType<Widget>().Select(Likeness)])
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            SizeDelta = source.SizeDelta,
            AnchoredPosition = source.AnchoredPosition,
            LocalEuler = source.LocalEuler,
            LocalScale = source.LocalScale,
            Active = source.Active,
        };

    static Graphic? Likeness(Graphic? source) =>
        source switch
        {
            Image image => new Image(image.Sprite) { Color = image.Color, PreserveAspect = image.PreserveAspect },
            Text text => new Text
            {
                Value = text.Value,
                FontSize = text.FontSize,
                Color = text.Color,
                Align = text.Align,
                Wraps = text.Wraps,
                OutlineColor = text.OutlineColor,
                OutlineWidth = text.OutlineWidth,
                OutlineEnabled = text.OutlineEnabled,
            },
            _ => null,
        };

    void FollowSource()
    {
        if (currUI.IsAlive() && srcUI.IsAlive())
            (currUI.AnchoredPosition, currUI.LocalScale) = (GuideMask.MiddleOf(srcUI), srcUI.LocalScale);
    }
}
