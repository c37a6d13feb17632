/*
 * Sends presses, moves and releases at screen points and checks which widget receives them. Probe
 * records the handlers called on it, in order; other tests ask Picking directly or read the state
 * of buttons, toggles, sliders and joysticks. OnScreen measures from the middle of the view, where
 * boxes lie unless moved.
 */
namespace Strata.Tests.Platform;

public sealed class PointerTests : UIFixture
{
    [Fact]
    public void AnInstantClickBubblesUpFromTheGraphicItHit()
    {
        // The probe sits on a parent without a graphic, so events reach it only by bubbling up
        // from the box. Press and release are both queued before a step runs, and neither may be
        // lost.
        var probe = new Probe();
        new Widget("", probe, Box(100, 100)).Spawn(Root);
        Input.QueueButton(OnScreen(0, 0), down: true);
        Input.QueueButton(OnScreen(0, 0), down: false);
        Game.Step(2);
        Assert.Equal(["press", "release", "click"], probe.Events);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("hidden")]
    [InlineData("covered")]
    public void TheReleaseGoesToWhatTookThePressButIsNoClick(string how)
    {
        // The box ends up away from the pointer, inactive or beneath a larger box. It still gets
        // its release, so a pressed state can end, but no click.
        var probe = new Probe();
        var box = Box(100, 100, probe).Spawn(Root);
        Game.Press(box.ScreenPoint);
        box.Active = how != "hidden";
        if (how == "left")
            Game.MoveTo(OnScreen(200, 0));
        if (how == "covered")
            Box(300, 300).Spawn(Root);
        Game.Release();
        Assert.Equal(["press", "release"], probe.Events);
    }

    [Fact]
    public void InputGoesByCameraThenSortingOrderThenDrawingOrder()
    {
        var overlay = Box(50, 50).Spawn(NewCanvas(order: 1));
        var raised = Box(50, 50, new Canvas { SortingOrder = 5 }).Spawn(Root);
        var (first, second) = (Box(50, 50).Spawn(Root), Box(50, 50, new CanvasGroup()).Spawn(Root));
        // The camera is compared first: raised has sorting order 5 and still loses.
        Assert.Same(overlay, Top());
        overlay.Canvas!.Camera!.Enabled = false;
        Assert.Same(raised, Top());

        Root.Get<Canvas>().Enabled = false;
        Assert.Null(Top());
        // A disabled parent canvas takes its nested canvases out of picking too, unless they are
        // independent.
        raised.Get<Canvas>().Independent = true;
        Assert.Same(raised, Top());

        (Root.Get<Canvas>().Enabled, raised.Active) = (true, false);
        // With equal order the box drawn later wins, until its group lets the pointer through to
        // the one below.
        Assert.Same(second, Top());
        second.Get<CanvasGroup>().BlocksPointer = false;
        Assert.Same(first, Top());

        static Node? Top() => Picking.At(OnScreen(0, 0))?.Graphic.Node;
    }

    [Fact]
    public void AButtonInADisabledGroupBlocksButIgnoresTaps()
    {
        var clicks = 0;
        var group = new CanvasGroup { Interactable = false };
        var button = Box(100, 100, new Button { Clicked = () => clicks++ });
        new Widget("", group, button).Spawn(Root);
        Game.Tap(button);
        Assert.True(Picking.IsPointerOverUI);
        Assert.False(Game.CanTap(button));
        group.Interactable = true;
        Game.TapWhenReady(button);
        // A count of one also proves that the tap made while the group was disabled did nothing.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var changes = new List<string>();
        var (a, b) = (Choice("a", -100), Choice("b", 100));
        new Widget("", new ToggleGroup(), a, b).Spawn(Root);
        // The second tap on a must leave it on and report no change. Tapping b then reports a
        // going off before b coming on.
        foreach (var choice in new[] { a, a, b })
            Game.Tap(choice);
        Assert.Equal(["a True", "a False", "b True"], changes);
        Assert.Equal((false, true), (a.Children[0].Active, b.Children[0].Active));

        Widget Choice(string name, float x)
        {
            var mark = new Widget();
            return Box(80, 80, mark, new Toggle { OnMark = mark, Changed = on => changes.Add($"{name} {on}") })
                .At(x, 0);
        }
    }

    [Fact]
    public void SlidersAndJoysticksFollowThePointerWithinTheirRange()
    {
        var slider = new Slider { Interactable = true, Max = 10 };
        var stick = new Joystick { Radius = 50, Handle = new() };
        Box(200, 40, slider, stick, stick.Handle).Spawn(Root);
        // The drag ends 150 units along a slider 200 wide, so the value is 7.5 of 10. The pointer
        // is far above the slider by then and still counts.
        Game.Drag(OnScreen(-90, 0), OnScreen(50, 200));
        Assert.Equal(7.5f, slider.Value, 0.01f);
        // The offset is 500 long and is cut to the radius of 50, keeping its direction: a tenth of
        // (300, -400).
        stick.UpdateHandler(OnScreen(300, -400), Camera);
        AssertNear(new(30, -40), stick.Handle.AnchoredPosition);
    }

    sealed class Probe : Component, IPressHandler, IReleaseHandler, IClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPress(PointerEvent pointer) => Events.Add("press");

        public void OnRelease(PointerEvent pointer) => Events.Add("release");

        public void OnClick(PointerEvent pointer) => Events.Add("click");
    }
}
