namespace Strata.Tools;

// A player at the workbench: hammer and brush, by pointer input alone.
public sealed partial class Driver
{
    /// <summary>How fast the hand brushes, in screen heights a second.</summary>
    const float BrushSpeed = 0.8f;

    /// <summary>Plays until a cleaning pop takes taps.</summary>
    public CleanTreasurePop WaitForCleaning()
    {
        var pop = WaitFor<CleanTreasurePop>();
        WaitUntil(() => pop.Cleaning.IsReady && !pop.block.Active);
        return pop;
    }

    /// <summary>
    /// From the knock button to the reveal, with a video if the hammers are used up, or on from wherever another hand
    /// left off. Collect or Sell is then ready.
    /// </summary>
    public void Clean(CleanTreasurePop pop)
    {
        if (pop.btnKnock.image.CatchesPointer)
        {
            var needsVideo = pop.btnKnock.isVideoButton;
            TapWhenReady(pop.btnKnock);
            if (needsVideo)
                WatchVideo();
        }
        if (Find<KnockTool>() is { KnockEnable: true })
            KnockSoilOff();
        if (pop.Cleaning.NeedsBrushing && Find<Paint3DTool>() is { OnCompleted: not null })
            BrushDirtOff();
        WaitUntil(() => CanTap(pop.EndButton));
    }

    /// <summary>Once the knock button has been pressed: taps the nearest clod until none is left.</summary>
    /// <returns>The number of taps.</returns>
    public int KnockSoilOff(int mostTaps = 60)
    {
        var (tool, taps) = (WaitFor<KnockTool>(), 0);
        WaitUntil(() => tool.KnockEnable);
        for (; tool.KnockEnable; taps++)
        {
            if (taps == mostTaps)
                throw new TimeoutException($"{tool.Node.Name} still has soil on it after {taps} taps.");
            Tap(NearestClod(tool));
            Play(0.4);
        }
        return taps;
    }

    /// <summary>Where on the screen the clod is that lies nearest the eye.</summary>
    public Vector2 NearestClod(KnockTool tool) =>
        tool
            .soilContainer.Children.Select(clod => tool.knockCamera.WorldToScreen(clod.Position))
            .MinBy(at => at.Z)
            .XY();

    /// <summary>Once the soil is off: brushes whatever dirt is in sight until the piece is clean, or this much of it is.</summary>
    public void BrushDirtOff(float share = 1, double within = 90)
    {
        var tool = WaitFor<Paint3DTool>();
        WaitUntil(() => tool.DrawEnable);
        Press(PointOf(tool.brushTool!.dragTarget));
        WaitUntil(IsClean, within, $"{tool.Node.Name} to be brushed clean");
        Release();

        bool IsClean()
        {
            MoveBrush(tool);
            return !tool.DrawEnable || tool.Progress >= share;
        }
    }

    /// <summary>Queues one frame's move towards the nearest dirt in sight.</summary>
    static void MoveBrush(Paint3DTool tool)
    {
        var (hand, camera) = (Input.Position, tool.drawCamera);
        var dirt = tool.pointContainer!.Children.Where(IsInSight).Select(OnScreen);
        var goal = dirt.DefaultIfEmpty(hand).MinBy(point => Vector2.Distance(point, hand));
        Input.QueueMove(
            Maths.MoveTowards(new Vector3(hand, 0), new(goal, 0), BrushSpeed * Screen.Height * FrameTime).XY()
        );

        Vector2 OnScreen(Node point) => camera.WorldToScreen(point.Position).XY();

        bool IsInSight(Node point) =>
            Vector3.Dot(point.Forward, camera.Node.Forward) < -0.4f
            && Physics.Raycast(camera.ScreenToRay(OnScreen(point)), out var hit, camera.Far, tool.layer)
            && Vector3.Distance(hit.Point, point.Position) < 0.5f;
    }
}
