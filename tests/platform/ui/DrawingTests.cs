/*
 * Builds small widget trees under Root, draws them and checks the quads that come out: their
 * areas, colours and clip. The last test draws into a sink that discards everything, to measure
 * the memory that drawing and picking allocate.
 */
namespace Strata.Tests.Platform;

public sealed class DrawingTests : UIFixture
{
    static readonly Sprite Framed = new(new(64, 64, null), new(64)) { Border = new(20) };

    public DrawingTests() => Screen.Resize(750, 1334);

    /// <summary>
    /// Two borders of 20 need 40 units. At a width of 20 they shrink by half, and by the same
    /// factor in height, so corners are 10 by 10. The quads' areas must still add up to the whole
    /// widget.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 20)]
    [InlineData(20, 100, 10)]
    public void ASlicedSpriteKeepsItsCornersSquare(float width, float height, float corner)
    {
        new Widget("", new Image(Framed)).Sized(width, height).Spawn(Root);
        var quads = Draw();
        AssertNear(new(corner), quads[0].Area.Size);
        Assert.Equal(width * height, quads.Sum(quad => quad.Area.Width * quad.Area.Height), 2f);
    }

    /// <summary>
    /// 30 of 120 fills a quarter of 200, which is 50. A value above the maximum fills it all; a
    /// maximum of zero or a NaN value fills nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 50)]
    [InlineData(500, 120, 200)]
    [InlineData(5, 0, 0)]
    [InlineData(float.NaN, 1, 0)]
    public void ASliderFillsItsShare(float value, float max, float width)
    {
        var fill = Box(0, 0).Fill();
        new Widget(
            "",
            fill,
            new Slider
            {
                FillWidget = fill,
                Value = value,
                Max = max,
            }
        ).Sized(200, 20).Spawn(Root);
        // Summing also gives 0 when the empty fill yields no quad at all.
        Assert.Equal(width, Draw().Sum(quad => quad.Area.Width), 0.05f);
    }

    [Fact]
    public void GroupsMultiplyAndUnseenThingsAreLeftOut()
    {
        // Each box is left out for a different reason. The third lies outside the clip together
        // with its child; the last is visible, but its own sorting order keeps it out of this
        // canvas's quads.
        Entity[] unseen =
        [
            Box(10, 10).Hidden(),
            Box(10, 10).Scaled(0),
            Box(10, 10, Box(10, 10)).At(0, 500),
            Box(10, 10, new CanvasGroup { Alpha = 0 }),
            Box(10, 10, new Canvas { Enabled = false }),
            Box(10, 10, new Canvas { SortingOrder = 1 }),
        ];
        Box(
                100,
                80,
                [new Clip(), new CanvasGroup { Alpha = 0.5f }, Box(10, 10, new CanvasGroup { Alpha = 0.5f }), .. unseen]
            )
            .Spawn(Root);
        var quads = Draw();
        Assert.Equal([0.5f, 0.25f], quads.Select(quad => quad.Color.A));
        AssertNear(new(100, 80), quads[1].Style.Clip!.Value.Size);
    }

    [Fact]
    public void DrawingAndPickingAllocateNothing()
    {
        var text = new Text("<color=#ff0000>宝</color>12")
        {
            OutlineWidth = 2,
            Wraps = true,
            ShrinksToFit = true,
        };
        var gauge = new Image { FillMode = FillMode.Radial, FillAmount = 0.3f };
        Box(300, 300, new Clip(), new Image(Framed), Box(90, 40, text), Box(50, 50, gauge)).Spawn(Root);
        var (canvas, sink) = (Root.Get<Canvas>(), new NullSink());
        // Two frames run first, so that whatever is built once and kept is not counted in the
        // third.
        Frame();
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            canvas.Draw(sink, Camera);
            Picking.At(OnScreen(0, 0));
        }
    }

    sealed class NullSink : IQuadSink
    {
        public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) { }
    }
}
