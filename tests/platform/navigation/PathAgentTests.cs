namespace Strata.Tests.Platform;

public class PathAgentTests : EngineTest
{
    readonly WalkObstacle _booth = new(2, 2);
    readonly PathAgent _agent = new() { MaxSpeed = 2 };

    public PathAgentTests()
    {
        Spawn(new WalkArea(new Rect(0, 0, 10, 10), new Rect(12, 0, 10, 10)));
        Spawn(_booth, at: new(5, 0, 5));
        Spawn(_agent, at: new(1, 0, 5));
        _agent.MoveStarted += Note("start");
        _agent.MoveEnded += Note("end");
    }

    [Fact]
    public void AnAgentTakesAShortWayRoundAnObstacle()
    {
        var setOut = Game.Seconds;
        WalkTo(new(9, 0, 5));
        AssertNear(new(9, 0, 5), _agent.Node.Position);
        Assert.InRange((Game.Seconds - setOut) * _agent.MaxSpeed, 8.4, 9.2);
        Assert.True(_agent.Node.Forward.X > 0.8f);
    }

    [Theory]
    [InlineData(1, 5, 1, 5)] // where it stands
    [InlineData(5, 5.5f, 5, 6.3f)] // in the obstacle
    [InlineData(3, -20, 3, 0)] // off the floor
    [InlineData(15, 2, 10, 2)] // in a room with no door
    public void EveryWalkEndsAsNearAsItCanGet(float x, float z, float endX, float endZ)
    {
        WalkTo(new(x, 0, z));
        AssertNear(new(endX, 0, endZ), _agent.Node.Position, within: 0.25f);
    }

    [Fact]
    public void AnAgentOffTheFloorIsPutOnItAndANewSearchReplacesTheWalk()
    {
        _agent.Node.Position = new(-30, 0, 5);
        _agent.Destination = new(9, 0, 9);
        _agent.SearchPath();
        Game.Play(1);
        AssertDiary("start");
        Assert.InRange(_agent.Node.Position.X, 1, 2.2f);
        WalkTo(new(1, 0, 1));
        AssertNear(new(1, 0, 1), _agent.Node.Position);
    }

    void WalkTo(Vector3 destination)
    {
        _agent.Destination = destination;
        _agent.SearchPath();
        Game.WaitUntil(() =>
        {
            Assert.False(_booth.Footprint.Contains(_agent.Node.Position.XZ()));
            return Diary.Contains("end");
        });
        Game.Step(2);
        AssertDiary("start, end");
    }
}
