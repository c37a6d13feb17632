/*
 * Checks what the camera shows in the dig and surface views, that the site plan fits the camera
 * and the grid, and which touches count as taps or swipes. Each test starts a game, and Camera is
 * looked up afresh on each use, so it belongs to that game. Framing is judged by projecting world
 * points to the screen, where they must fall between the bands that the HUD covers.
 */
namespace Strata.Tests.Dig;

public class ViewTests
{
    /// <summary>The share of the screen's top, and of its bottom, that the HUD covers.</summary>
    const float HudMargin = 0.12f;

    static Camera Camera => CameraCtr.Instance.MainCamera;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(59)]
    [InlineData(60)]
    [InlineData(199)]
    [InlineData(1234)]
    public void TheDigViewShowsTheWholeFloorInDressedEarth(int depth)
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(depth));

        Assert.All(game.Dig.Earth._layers[0].Cubes, cube => AssertClearOfHud(cube.Box.Center));
        // The last layer in the list must stay hidden; the colour check below takes only the
        // active ones.
        Assert.False(game.Dig.Earth._layers[^1].Node.Active);
        Assert.All(
            game.Dig.Earth._layers.Where(layer => layer.Node.Active),
            layer => Assert.Equal(layer.Structre.GetCommonColor(), layer.Color)
        );
    }

    [Theory]
    [InlineData(10)]
    [InlineData(70)]
    public void TheSurfaceViewShowsEveryBuildingAndWaitsOutAClearedLayer(int depth)
    {
        // The pit starts one layer short of the given depth, because a layer is broken below while
        // the surface is on view. Height and size are noted before the switch, to compare on
        // return.
        using var game = Driver.Start(Pits.Begun.AtDepth(depth - 1));
        var (height, size) = (Camera.Node.Position.Y, Camera.OrthographicSize);

        game.ShowSurface(true);
        game.BreakTopLayer();
        game.PlayWithoutPops(1);
        var areas = Scenes.Find("/Env")!.Children.Where(node => node.Layer == Layers.Clickable).ToList();
        Assert.Equal(5, areas.Count);
        foreach (var area in areas)
        {
            AssertClearOfHud(area.Position);
            // The ray goes through the area's own spot on the screen, so another clickable in
            // front of it would be hit instead and fail the test.
            var ray = Camera.ScreenToRay(Camera.WorldToScreen(area.Position).XY());
            Physics.Raycast(ray, out var hit, 1000, CameraCtr.Instance.clickableLayer);
            Assert.Same(area, hit.Node);
        }

        game.ShowSurface(false);
        // The camera comes back one move lower than it left, which makes up for the layer broken
        // meanwhile, and with its old zoom.
        Assert.Equal(height - CameraCtr.LayersPerMove, Camera.Node.Position.Y, 0.01);
        Assert.Equal(size, Camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void TheSitePlanSuitsTheRules()
    {
        using var game = Driver.Start(Pits.Begun);
        var (view, merchant) = (Camera.Node.Forward, game.Dig.bussinessMan.posVecInt2);

        // Cubes have faces only towards such a camera, and from further away the walls would skip the first layer.
        Assert.True(view is { X: > 0, Y: < 0, Z: > 0 });
        Assert.InRange(Camera.Node.Position.Length(), 0, 67);
        Assert.True(PitGrid.Contains(merchant) && PitGrid.Contains(MinerBoundaryMove.Way[0]));
        Assert.DoesNotContain(merchant, Consts.Elevator_2_LockPos);
    }

    [Fact]
    public void OnlyAShortStillPressIsATapAndOnlyALongDragASwipe()
    {
        using var game = Driver.Start(Pits.Begun);
        List<string> heard = [];
        CameraCtr.Instance.onClickEvent += node => heard.Add(node.Name);
        CameraCtr.Instance.OnGestureUpOrDown += down => heard.Add(down ? "down" : "up");
        var lift = Camera.WorldToScreen(Scenes.Find("Env/ElevatorUI")!.Position).XY();
        var up = new Vector2(0, Screen.Height);

        // In turn: a press held for 0.6 seconds and a drag over 7% of the screen's height do
        // nothing, a drag over 20% is a swipe, and a tap while the camera is disabled is ignored.
        // Only the swipe and the last tap are heard.
        game.Drag(lift, lift, seconds: 0.6f);
        game.Drag(lift - up * 0.07f, lift);
        game.Drag(lift - up * 0.2f, lift);
        Camera.Enabled = false;
        game.Tap(lift);
        Camera.Enabled = true;
        game.Tap(lift);

        Assert.Equal(["up", "Elevator3DClickArea"], heard);
    }

    static void AssertClearOfHud(Vector3 point)
    {
        var seen = Camera.ScreenToViewport(Camera.WorldToScreen(point).XY());
        Assert.InRange(seen.X, 0, 1);
        // With a margin of 0.12 the point must lie between 0.12 and 0.88 of the screen's height.
        Assert.InRange(seen.Y, HudMargin, 1 - HudMargin);
    }
}
