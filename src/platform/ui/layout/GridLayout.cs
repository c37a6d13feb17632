/*
 * Gives each child it takes the same cell size and a place worked out from its index, after
 * fitting the widget to the grid if asked.
 */
namespace Strata.Platform;

/// <summary>Gives the children one size and fills rows with them, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Align = Align.Top;

    public int Columns
    {
        get;
        set => Relayout(ref field, Math.Max(1, value));
    } = 1;
    public Vector2 CellSize
    {
        get;
        set => Relayout(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    private protected override bool Takes(Widget child) =>
        !child.StretchesAlong(Axis.Horizontal) && !child.StretchesAlong(Axis.Vertical);

    private protected override void Arrange(List<Widget> members)
    {
        var pitch = CellSize + Spacing;
        // Rounds up: 5 children in 2 columns give 3 rows.
        var rows = (members.Count + Columns - 1) / Columns;
        // With no rows, a positive spacing would make the height negative, hence the floor at
        // zero.
        var content = Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * pitch - Spacing);
        if (FitsContent)
        {
            var wanted = content + PaddingSize;
            var hasWidth = Widget.Width != 0 || Widget.StretchesAlong(Axis.Horizontal);
            Widget.FitTo(hasWidth ? wanted with { X = Widget.Width } : wanted);
        }

        // Inner follows the widget's size, so it is read after the fit.
        var origin = Inner.Min + (Inner.Size - content) * Align.Share();
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Size = CellSize;
            // Y grows upwards, so rows count down: of 3 rows, the first sits 2 pitches up.
            Place(members[i], origin + new Vector2(i % Columns, rows - 1 - i / Columns) * pitch);
        }
    }
}
