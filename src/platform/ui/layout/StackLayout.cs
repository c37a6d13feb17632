namespace Strata.Platform;

/// <summary>
/// Lines the children up, left to right or top to bottom, each at its own size. A child that stretches along the line,
/// such as a background, is left out. A stack that fits its content and was given no breadth takes that of its children.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    float _fittedBreadth;

    public Axis Axis
    {
        get;
        set => Relayout(ref field, value);
    }
    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    int Along => (int)Axis;
    int Across => (int)Axis.Across();

    private protected override bool Takes(Widget child) => !child.StretchesAlong(Axis);

    private protected override void Arrange(List<Widget> members)
    {
        var content = Measure(members);
        if (FitsContent)
            Fit(content + PaddingSize);

        var (inner, share) = (Inner, Align.Share());
        var start = (inner.Min + (inner.Size - content) * share)[Along];
        var passed = 0f;
        foreach (var child in members)
        {
            var size = child.Size;
            var corner = inner.Min + (inner.Size - size) * share;
            corner[Along] = start + (Axis == Axis.Horizontal ? passed : content.Y - passed - size.Y);
            if (child.StretchesAlong(Axis.Across()))
                corner[Across] = child.LocalPosition[Across] + child.Rect.Min[Across];
            Place(child, corner);
            passed += size[Along] + Spacing;
        }
    }

    Vector2 Measure(List<Widget> members)
    {
        var content = Vector2.Zero;
        content[Along] = Spacing * Math.Max(0, members.Count - 1);
        foreach (var child in members)
        {
            content[Along] += child.Size[Along];
            if (!child.StretchesAlong(Axis.Across()))
                content[Across] = MathF.Max(content[Across], child.Size[Across]);
        }
        return content;
    }

    void Fit(Vector2 wanted)
    {
        var breadth = Widget.Size[Across];
        if (Widget.StretchesAlong(Axis.Across()) || (breadth != 0 && breadth != _fittedBreadth))
            wanted[Across] = breadth;
        else
            _fittedBreadth = wanted[Across];
        Widget.FitTo(wanted);
    }
}
