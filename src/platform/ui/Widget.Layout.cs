namespace Strata.Platform;

// A change only queues the layouts it concerns. They run when someone next reads any widget's geometry.
public partial class Widget
{
    /// <summary>Layouts that keep undoing each other are cut off after this many rounds.</summary>
    const int MostLayoutRounds = 32;

    static readonly Queue<Widget> Unsettled = [];
    static bool _settling;

    bool _isQueued;

    /// <summary>The parent's layout neither places this widget nor makes room for it.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.RequestLayout();
        }
    }

    bool HasLayout
    {
        get
        {
            for (var i = 0; i < Components.Count; i++)
                if (Components[i] is ILayout { Arranges: true })
                    return true;
            return false;
        }
    }

    internal bool StretchesAlong(Axis axis) => _anchorMin[(int)axis] != _anchorMax[(int)axis];

    /// <summary>Sets the size unless only rounding differs, which would queue the same layout for ever.</summary>
    internal void FitTo(Vector2 size)
    {
        if (Vector2.DistanceSquared(size, Size) > 1e-5f)
            Size = size;
    }

    internal void RequestLayout()
    {
        if (_isQueued || !HasLayout)
            return;
        _isQueued = true;
        Unsettled.Enqueue(this);

        // World poses are cached, so drop all those that this layout might come to move.
        var top = this;
        while (top.Parent is Widget { HasLayout: true } parent)
            top = parent;
        top.InvalidateWorld();
    }

    internal static void SettleLayouts()
    {
        if (Unsettled.Count == 0 || _settling)
            return;
        _settling = true;
        for (var round = 0; round < MostLayoutRounds; round++)
        for (var count = Unsettled.Count; count > 0; count--)
            Log.Guard(Unsettled.Dequeue(), static widget => widget.Arrange());
        _settling = false;
    }

    protected override void OnChildrenChanged() => RequestLayout();

    protected override void OnParentChanged()
    {
        OnResized();
        Find<Canvas>()?.FollowCamera();
    }

    void OnResized()
    {
        RequestLayout();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Stretches: true } child)
                child.OnResized();
    }

    void Arrange()
    {
        _isQueued = false;
        for (var i = 0; i < Components.Count; i++)
            if (Components[i] is ILayout { Arranges: true } layout)
                layout.Arrange();
    }
}
