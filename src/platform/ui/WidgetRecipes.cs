namespace Strata.Platform;

/// <summary>Chainable placement of widgets, in canvas units.</summary>
public static class WidgetRecipes
{
    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget => widget.Do(it => it.Size = new(width, height));

    /// <summary>Sets the anchored position.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Widget => widget.Do(it => it.AnchoredPosition = new(x, y));

    /// <summary>Puts the widget's edge or corner at the same one of its parent, moved by x and y.</summary>
    public static T Pin<T>(this T widget, Align align, float x = 0, float y = 0)
        where T : Widget => widget.Anchor(align, x, y).Do(it => it.Pivot = align.Share());

    /// <summary>Puts the widget's pivot at an edge or corner of its parent, moved by x and y.</summary>
    public static T Anchor<T>(this T widget, Align align, float x = 0, float y = 0)
        where T : Widget => widget.Do(it => it.AnchorMin = it.AnchorMax = align.Share()).At(x, y);

    /// <summary>Places a sized widget as <see cref="Pin"/> does, but keeps its pivot in the middle to scale about.</summary>
    public static T Dock<T>(this T widget, Align align, float x = 0, float y = 0)
        where T : Widget
    {
        var inwards = (new Vector2(0.5f) - align.Share()) * widget.Size;
        return widget.Anchor(align, x + inwards.X, y + inwards.Y);
    }

    /// <summary>Stretches the widget over its parent.</summary>
    public static T Fill<T>(this T widget, float inset = 0)
        where T : Widget => widget.Fill(inset, inset, inset, inset);

    /// <inheritdoc cref="Fill{T}(T, float)"/>
    public static T Fill<T>(this T widget, float left, float bottom, float right, float top)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        widget.SetOffsets(new(left, bottom), new(-right, -top));
        return widget;
    }

    /// <summary>Keeps the widget out of its parent's layout.</summary>
    public static T Floating<T>(this T widget)
        where T : Widget => widget.Do(it => it.IgnoresLayout = true);
}
