/*
 * Sets up anchors, canvases, stacks and grids, then changes one input at a time and reads
 * positions and sizes straight away. No frame is stepped in between, so layout has to be brought
 * up to date by the read itself. Expected values follow from the sizes, paddings and spacings
 * given.
 */
namespace Strata.Tests.Platform;

public sealed class LayoutTests : UIFixture
{
    [Fact]
    public void AnchoredWidgetsFollowTheirParentWhileDormant()
    {
        // Positions count from the parent's centre, so its top right is (100, 50) and the pinned
        // corner lies at (90, 45). The filling box loses 1 + 3 in width and 2 + 4 in height.
        var (corner, fill) = (Box(40, 20).Pin(Align.TopRight, -10, -5), Box(0, 0).Fill(1, 2, 3, 4));
        var parent = Box(200, 100, corner, fill);
        AssertNear(new(90, 45), corner.Position.XY());

        parent.Size = new(400, 300);
        AssertNear(new(190, 145), corner.Position.XY());
        AssertNear(new(396, 294), fill.Size);

        corner.LocalPosition = default;
        AssertNear(new(-200, -150), corner.AnchoredPosition);
        // Moving one edge changes the size, not the opposite edge: the width becomes 400 - 101 - 3
        // = 296.
        fill.OffsetMin = new(101, 2);
        AssertNear(new(296, 294), fill.Size);
        AssertNear(new(-3, -4), fill.OffsetMax);
    }

    [Fact]
    public void ACanvasKeepsFillingItsCamerasView()
    {
        var corner = Box(100, 100).Pin(Align.TopLeft).Spawn(Root);
        Action[] changes =
        [
            () => Camera.Node.Position += Vector3.One,
            () => Camera.OrthographicSize = 11,
            () => Camera.Node.Euler = new(80, 10, 0),
            () => Camera.Orthographic = false,
            () => Screen.Resize(1080, 1920),
        ];
        // Changes add up, as none is undone. The box's centre is 50 units in from the top left at
        // (-375, 667), and its local points count from that corner, which gives (30, -30).
        foreach (var change in changes)
        {
            change();
            AssertNear(OnScreen(-325, 617), corner.ScreenPoint);
            Assert.True(corner.TryScreenToLocal(OnScreen(-345, 637), null, out var local));
            AssertNear(new(30, -30), local);
        }
    }

    [Fact]
    public void NestedStacksAreUpToDateOnEveryRead()
    {
        var (text, marker, optional) = (new Text("一二") { FontSize = 30, FitsWidth = true }, new Node(), Box(20, 20));
        var row = new Widget(
            "Row",
            new StackLayout { Spacing = 10, FitsContent = true },
            optional,
            new Widget("", text)
        );
        var below = Box(10, 50, marker);
        var stack = new StackLayout
        {
            Axis = Axis.Vertical,
            Align = Align.TopLeft,
            FitsContent = true,
            Padding = new(1, 2, 3, 4),
        };
        // The filling box takes its size from the column, so it gets no place in the stack.
        var column = new Widget("Column", stack, Box(0, 0).Fill(), row, below).Pin(Align.TopLeft);
        // The row is 20 + 10 + 60 = 90 wide and 39 high, the height of the text. With 4 of padding
        // above and half of the lower box, the marker is at 4 + 39 + 25 = 68 down.
        AssertNear(new(6, -68), marker.Position.XY());
        AssertNear(new(94, 95), column.Size);

        optional.Height = 100;
        AssertNear(new(6, -129), marker.Position.XY());

        text.Value = "一二三四";
        optional.Active = false;
        // An inactive child gives up its spacing too: the text, now 120 wide, starts right at the
        // padding of 1, so its centre is at 61.
        AssertNear(new(61, -23.5f), text.Node.Position.XY());
        AssertNear(new(124, 95), column.Size);
    }

    [Fact]
    public void AGridFillsRowsAndGrowsDownwards()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(1, 1)).ToArray();
        var layout = new GridLayout
        {
            Columns = 3,
            CellSize = new(100, 50),
            Spacing = new(10),
            FitsContent = true,
        };
        var grid = new Widget("Grid", [layout, .. cells]).Pin(Align.Top).Sized(400, 0);
        // The fifth cell is in the middle of the second row, at 50 + 10 + 25 = 85 down. Only the
        // height fits the content; the width stays 400.
        AssertNear(new(0, -85), cells[4].Position.XY());
        AssertNear(new(400, 110), grid.Size);

        cells[0].DestroyNow();
        cells[1].DestroyNow();
        // Three cells remain, so this one moves up to the end of the first row.
        AssertNear(new(110, -25), cells[4].Position.XY());
        Assert.Equal(50, grid.Height);
    }
}
