namespace Strata.Tests.Platform;

public class FrameTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var witness = Spawn(new Witness("a", Diary, "*"));
        witness.Node.Add(new Animator(AnimationClip.Looping("idle", 1).Event(0, "event")));
        var body = witness.Node.Add<RigidBody>();
        witness.StartRoutine(Then(Wait.Frame, Note("routine")));
        witness.StartRoutine(Then(Wait.Physics, () => Diary.Add(body.Velocity.Y < 0 ? "fell" : "hung")));
        Tween.Pause(null, 0).Then(Note("tween"));
        witness.Node.Destroy();

        Engine.Step(Time.FixedDelta, draw: Note("draw"));

        AssertDiary(
            "a.create, a.enable, a.start, a.fixed, fell, a.update, routine, tween, a.event, a.late, a.disable, a.destroy, draw"
        );
    }

    [Fact]
    public void AFrameThatHoldsThePictureStillForASecondIsLoggedOnceWithWhatItWasDoing()
    {
        var pop = new Template("SlowPop", () => new Node("Panel"));
        var slow = Spawn(new Witness("a", Diary));
        slow.On["late"] = () =>
        {
            pop.Build();
            System.Threading.Thread.Sleep(FrameWatch.Long + TimeSpan.FromMilliseconds(100));
            slow.On.Remove("late");
        };
        Game.Step(3);

        var line = Assert.Single(Game.Lines, line => line.Text.StartsWith("A frame took"));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Matches(@"^A frame took [\d.]+ s, in no scene: late updates \d+ ms, .*built SlowPop\.$", line.Text);
    }

    [Theory]
    [InlineData(1f / 60, 600, 1, 500)]
    [InlineData(1f / 30, 30, 2, 100)]
    [InlineData(1f / 60, 60, 0, 0)]
    [InlineData(60, 1, 1, 16)]
    [InlineData(60, 1, 100, 17)]
    public void FixedStepsFollowScaledTimeWithBoundedCatchUp(float frameTime, int frames, float scale, int steps)
    {
        Spawn(new Witness("a", Diary, "fixed"));
        Time.Scale = scale;
        Game.Step(frames, frameTime);
        Assert.Equal(steps, Diary.Count);
    }

    [Fact]
    public void RoutinesResumeInTheOrderStartedAndNeverInTheFrameTheyBeganToWait()
    {
        var owner = Spawn(new Witness("a", Diary));
        owner.On["start"] = () =>
        {
            owner.After(0, Note("first"));
            owner.StartRoutine([Wait.Run(Then(Wait.Frame, Note("second")))]);
        };
        Game.Step();
        AssertDiary("");
        Game.Step();
        AssertDiary("first, second");
    }

    [Fact]
    public void OnlyRealTimeWaitsEndWhileTimeIsFrozen()
    {
        var owner = Spawn(new Witness("a", Diary));
        Time.Scale = 0;
        owner.After(0.5f, Note("scaled"));
        owner.StartRoutine(Then(Wait.RealSeconds(0.5f), Note("real")));
        Game.Play(1);
        AssertDiary("real");
        Time.Scale = 1;
        Game.Play(0.5);
        AssertDiary("scaled");
    }

    [Fact]
    public void ARoutinePausesWhileHiddenAndEndsSilentlyWithItsOwner()
    {
        var owner = Spawn(new Witness("a", Diary));
        owner.After(0, Note("soon"));
        var late = owner.After(1, Note("late"));
        owner.Node.Active = false;
        Game.Step(5);
        AssertDiary("");
        owner.Node.Active = true;
        owner.Node.Destroy();
        Game.Play(2);
        AssertDiary("soon");
        Assert.True(late.IsDone);
    }

    [Fact]
    public void AFaultInACallbackIsLoggedAndTheFrameGoesOn()
    {
        Action fail = () => throw new InvalidOperationException("boom");
        var faulty = Spawn(new Witness("a", Diary) { On = { ["start"] = fail, ["update"] = fail } });
        faulty.After(0, fail);
        Tween.Number(null, 0, 1, 1, _ => fail());
        Spawn(new Witness("b", Diary, "update late"));

        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => Game.Step()).Message);
        AssertDiary("b.update, b.late");

        Game.ExpectError("boom");
        Game.Step();
        Assert.Equal(5, Game.Lines.Count(line => line.Text.Contains("boom")));
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLastRun()
    {
        Spawn(new Witness("a", Diary, "update")).After(1, Note("routine"));
        Spawn(new SphereCollider(1)).Node.Persist();
        Tween.Pause(null, 1).Then(Note("tween"));
        Resources.Replace("Note", "text");
        Game.Press(Vector2.One);
        Time.Scale = 3;
        Diary.Clear();

        Game.Restart();

        Assert.Equal((1f, 0L, false), (Time.Scale, Time.Frame, Input.Held));
        Assert.Null(Resources.Load<string>("Note"));
        Assert.Null(Game.Find<Witness>());
        Assert.Empty(Physics.OverlapSphere(default, 1, LayerMask.All));
        Game.Play(2);
        AssertDiary("");
    }

    [Fact]
    public void AClickOfNoDurationIsSeenGoingDownAndThenUp()
    {
        Spawn(new Witness("a", Diary)).On["update"] = () =>
            Diary.Add(
                Input.Pressed ? $"down {Input.Position.X}"
                : Input.Released ? "up"
                : "rest"
            );
        foreach (var x in new[] { 10, 20 })
        {
            Input.QueueButton(new(x, 0), down: true);
            Input.QueueButton(new(x, 0), down: false);
        }
        Game.Step(5);
        AssertDiary("down 10, up, down 20, up, rest");
    }

    static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
