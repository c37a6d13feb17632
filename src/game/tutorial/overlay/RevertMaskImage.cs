namespace Strata.Game;

/// <summary>A plain cover with a rectangle cut out of it.</summary>
public class RevertMaskImage : Graphic
{
    /// <summary>The cut-out: a child that is anchored and pivoted in the middle.</summary>
    public Widget touchZone = null!;

    public override void Draw(in QuadPainter painter)
    {
        if (Alpha <= 0)
            return;
        var (min, max) = (Widget.Rect.Min, Widget.Rect.Max);
        var low = Vector2.Clamp(touchZone.AnchoredPosition - touchZone.Size / 2, min, max);
        var high = Vector2.Clamp(touchZone.AnchoredPosition + touchZone.Size / 2, min, max);
        painter.Fill(Rect.Between(min, max with { X = low.X }), Color);
        painter.Fill(Rect.Between(min with { X = high.X }, max), Color);
        painter.Fill(Rect.Between(new(low.X, min.Y), new(high.X, low.Y)), Color);
        painter.Fill(Rect.Between(new(low.X, high.Y), new(high.X, max.Y)), Color);
    }
}
