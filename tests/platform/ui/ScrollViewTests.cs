/*
 * Drives a scrolling list by drags, taps and wheel turns and checks where it comes to rest and
 * which clicks get through. The constructor fills a 400 by 500 window with twenty rows of 100, and
 * each row's button writes its index to _clicked. The tests read that list and the view's offset,
 * which grows towards the end.
 */
namespace Strata.Tests.Platform;

public sealed class ScrollViewTests : UIFixture
{
    readonly ScrollView _list;
    readonly List<int> _clicked = [];

    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Box(400, 100, new Button { Clicked = () => _clicked.Add(i) }));
        var content = new Widget("", [new StackLayout { Axis = Axis.Vertical, FitsContent = true }, .. rows]);
        _list = new() { Content = content.Pin(Align.Top) };
        new Widget("List", _list, content).Sized(400, 500).Spawn(Root);
    }

    [Fact]
    public void ADragCancelsTheClickAndGlidesToAStop()
    {
        var scrolls = 0;
        _list.Scrolled = () => scrolls++;
        Game.Drag(OnScreen(0, -50), OnScreen(0, 50));
        Assert.InRange(_list.Offset, 80, 110);
        Game.WaitUntil(() => _list.Velocity == 0);
        Assert.InRange(_list.Offset, 200, 400);
        Assert.Empty(_clicked);
        Assert.True(scrolls > 15);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true, false)]
    [InlineData(ScrollMovement.Clamped, false, false)]
    [InlineData(ScrollMovement.Unrestricted, true, true)]
    public void PullingPastTheTop(ScrollMovement movement, bool gives, bool stays)
    {
        _list.Movement = movement;
        Game.Drag(OnScreen(0, 100), OnScreen(0, -100));
        Assert.Equal(gives, _list.Offset < -20);
        Game.Play(2);
        Assert.Equal(stays, MathF.Abs(_list.Offset) > 0.01f);
    }

    [Fact]
    public void RowsOutsideTheWindowTakeNoTapsUntilScrolledTo()
    {
        var rows = _list.Content.Children;
        // The window shows rows 0 to 4 at first. Row 6 lies at 600 to 700, so this tap must leave
        // no entry in _clicked.
        Game.Tap(rows[6]);
        Game.TapWhenReady(rows[19]);
        Game.TapWhenReady(rows[1]);
        Assert.Equal([19, 1], _clicked);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndIsDeadWhileSwitchedOff()
    {
        Game.Scroll(OnScreen(0, 0), -100);
        Game.Play(1);
        // Twenty rows of 100 less the window's 500 leave 1500 to scroll.
        Assert.Equal(1500, _list.Offset, 0.01f);
        _list.Enabled = false;
        Game.Scroll(OnScreen(0, 0), 5);
        Game.Drag(OnScreen(0, 100), OnScreen(0, -100));
        Assert.Equal(1, _list.NormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(-150, 20, true)]
    [InlineData(-20, 150, false)]
    public void AStripInsideTheListTakesOnlySidewaysDrags(float x, float y, bool movesStrip)
    {
        var strip = new ScrollView { Axis = Axis.Horizontal, Content = Box(1000, 100).Pin(Align.Left) };
        new Widget("Strip", strip, strip.Content).Fill().Spawn(_list.Content.Children[2]);
        // The middle of the window is 250 down, inside row 2 (200 to 300), so the drag starts on
        // the strip and its direction alone decides which view moves.
        Game.Drag(OnScreen(0, 0), OnScreen(x, y));
        Assert.Equal((movesStrip, !movesStrip), (strip.Offset > 1, _list.Offset > 1));
    }
}
