using System.Runtime.CompilerServices;

namespace Strata.Game;

/// <summary>Where a HUD stands on the screen, and whether a label that floats over the scene meets it.</summary>
public static class HudCover
{
    /// <summary>In pixels. A box holds some clear edge round what is drawn in it.</summary>
    const float Rim = 2;

    /// <summary>Whether any edge widget or the coin bar of the page, as they stand now, meets the rectangle.</summary>
    public static bool Covers(BaseMainPage page, Rect rect) => Overlap(page, rect) > 0;

    /// <summary>The screen boxes of a page's edge widgets and coin bar, measured once a frame for all its labels.</summary>
    static readonly List<Rect> Boxes = [];

    /// <summary>Knows the page by its hash, so as not to keep a closed scene in memory.</summary>
    static (int Page, long Frame) _measured = (0, -1);

    /// <summary>How many square pixels of the rectangle the page's edge widgets and coin bar cover, counting overlaps twice.</summary>
    public static float Overlap(BaseMainPage page, Rect rect)
    {
        if (_measured != (RuntimeHelpers.GetHashCode(page), Time.Frame))
            Measure(page);
        var covered = 0f;
        foreach (var box in Boxes)
            covered += Area(box, rect);
        return covered;
    }

    /// <summary>The area that an active widget and its active children cover on the screen, or 0.</summary>
    public static float Overlap(Widget? widget, Rect rect) =>
        widget is { IsActiveInTree: true } && Extent(widget) is { Width: > 0 } extent ? Area(extent, rect) : 0;

    /// <summary>The screen box round the widget and all its active children, which may stand outside it.</summary>
    public static Rect Extent(Widget widget)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        Grow(widget, ref min, ref max);
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    /// <summary>How much two boxes overlap, leaving out a thin rim: boxes that merely touch hide nothing of each other.</summary>
    public static float Area(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > Rim && size.Y > Rim ? size.X * size.Y : 0;
    }

    static void Measure(BaseMainPage page)
    {
        Boxes.Clear();
        Add(page.coinBar);
        foreach (var group in (ReadOnlySpan<Widget[]>)[page.topUI, page.leftUI, page.rightUI, page.bottomUI])
        foreach (var widget in group)
            Add(widget);
        _measured = (RuntimeHelpers.GetHashCode(page), Time.Frame);

        static void Add(Widget? widget)
        {
            if (widget is { IsActiveInTree: true } && Extent(widget) is { Width: > 0 } extent)
                Boxes.Add(extent);
        }
    }

    static void Grow(Widget widget, ref Vector2 min, ref Vector2 max)
    {
        if (widget.Size is { X: > 0, Y: > 0 })
        {
            var rect = widget.ScreenRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        foreach (var child in widget.Children)
            if (child is Widget { IsActiveInTree: true } inner)
                Grow(inner, ref min, ref max);
    }
}
