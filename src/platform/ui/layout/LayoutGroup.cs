namespace Strata.Platform;

/// <summary>A component that sizes its widget or places the widget's children.</summary>
interface ILayout
{
    bool Arranges { get; }

    void Arrange();
}

/// <summary>Places the active child widgets. It leaves their anchors, pivots and scales alone.</summary>
public abstract class LayoutGroup : WidgetComponent, ILayout
{
    readonly List<Widget> _members = [];

    /// <summary>Left, bottom, right, top.</summary>
    public Vector4 Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align
    {
        get;
        set => Relayout(ref field, value);
    } = Align.Center;

    /// <summary>The widget grows and shrinks with its children, in the direction in which they are added.</summary>
    public bool FitsContent
    {
        get;
        set => Relayout(ref field, value);
    }

    bool ILayout.Arranges => Enabled;

    private protected Vector2 PaddingSize => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    private protected Rect Inner => new(Widget.Rect.Min + new Vector2(Padding.X, Padding.Y), Widget.Size - PaddingSize);

    void ILayout.Arrange()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is Widget { Active: true, IgnoresLayout: false } child && Takes(child))
                _members.Add(child);
        Arrange(_members);
    }

    protected override void OnEnable() => RequestLayout();

    private protected abstract bool Takes(Widget child);

    private protected abstract void Arrange(List<Widget> members);

    /// <summary>Puts a child's bottom left corner at a point of this widget.</summary>
    private protected static void Place(Widget child, Vector2 corner) =>
        child.LocalPosition = new(corner + child.Size * child.Pivot, child.LocalPosition.Z);
}
