/*
 * Plays tweens and sequences by advancing the game a known time, then compares the node's
 * transform with a value worked out by hand. Callbacks made by Note write to a diary, and
 * AssertDiary compares only what was added since the previous check, so order and silence are both
 * tested.
 */
namespace Strata.Tests.Platform;

public class TweenTests : EngineTest
{
    readonly Node _node = new();

    public TweenTests() => _node.Spawn();

    [Fact]
    public void ATweenStartsFromWhereTheValueIsAfterTheDelayAndEasesOut()
    {
        // The node is moved to x = 2 during the delay, and the tween must start from there. At one
        // second it is halfway; easing out gives 0.75 of the way, 2 + 0.75 * 8 = 8. Y stays 7
        // because only x is driven.
        var tween = _node.LocalMoveXTo(10, 1).Delay(0.5f).OnStart(Note("start")).Then(Note("end"));
        Game.Play(0.25);
        _node.LocalPosition = new(2, 7, 0);
        AssertDiary("");
        Game.Play(0.75);
        AssertNear(new(8, 7, 0), _node.LocalPosition);
        Game.Play(0.5);
        Assert.Equal(new(10, 7, 0), _node.LocalPosition);
        Assert.True(tween.IsDone);
        AssertDiary("start, end");
    }

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromNoughtToOne()
    {
        // A change of at most 0.005 per thousandth allows a steep ease but no jump, in either
        // direction.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.005f, 0.005f);
        Assert.True(Ease.OutBack.At(0.7f) > 1 && Ease.InBack.At(0.3f) < 0);
    }

    [Fact]
    public void KilledAndOrphanedTweensEndSilently()
    {
        var (doomed, spared) = (new Node().Spawn(), new Node().Spawn());
        var killed = _node.ScaleTo(2, 1).Then(Note("killed"));
        doomed.ScaleTo(2, 1).Then(Note("orphan"));
        new Sequence().Append(doomed.MoveYTo(1, 1)).Then(Note("orphan's sequence"));
        // The first step dies with KillTweens and must take no time, or the second couldn't finish
        // within the second played.
        new Sequence().Append(_node.ScaleTo(3, 1)).Append(spared.ScaleTo(2, 1)).Then(Note("rest"));
        _node.KillTweens();
        doomed.Destroy();
        Game.Play(1);
        AssertDiary("rest");
        Assert.True(killed.IsDone);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    /// <summary>
    /// A round lasts 0.5 seconds and runs between 1 and 5. At 0.75 seconds the second round is
    /// halfway back, at 3. Six rounds end at 1 and three at 5; 100.5 seconds are 201 rounds, an odd
    /// number, so 5.
    /// </summary>
    [Theory]
    [InlineData(6, 0.75f, 3)]
    [InlineData(6, 3, 1)]
    [InlineData(3, 3, 5)]
    [InlineData(TweenOptions.Endless, 100.5f, 5)]
    public void AYoyoCountsEachWayAsARound(int rounds, float seconds, float expected)
    {
        var value = 0f;
        Tween.Number(null, 1, 5, 0.5f, next => value = next).Ease(Ease.Linear).Yoyo(rounds);
        Game.Play(seconds);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTimeIsFrozen()
    {
        Time.Scale = 0;
        new Sequence().Call(Note("scaled"));
        // The distance is 10, so at speed 5 it takes two seconds and is halfway after one.
        _node.MoveTo(new(6, 0, 8), 5).BySpeed().Ease(Ease.Linear).Unscaled();
        Game.Play(1);
        AssertNear(new(3, 0, 4), _node.Position);
        AssertDiary("");
    }

    [Fact]
    public void ASequenceCarriesSpareTimeFromStepToStep()
    {
        new Sequence()
            .Append(_node.LocalMoveXTo(1, 0.05f))
            .Join(_node.ScaleTo(2, 0.1f))
            .Call(Note("between"))
            .Wait(0.1f)
            .Append(_node.LocalMoveXTo(3, 0.2f).Ease(Ease.Linear));
        // One frame of 0.3 seconds: the joined pair ends with its longer tween at 0.1, the wait at
        // 0.2, and the last move gets 0.1 of its 0.2 seconds, halfway from 1 to 3.
        Game.Step(1, frameTime: 0.3f);
        AssertNear(new(2, 0, 0), _node.LocalPosition);
        Assert.Equal(new(2), _node.LocalScale);
        AssertDiary("between");
    }

    [Fact]
    public void ASequenceHaltsInTheVeryUpdateInWhichItsOwnCallStopsIt()
    {
        var sequence = new Sequence().Then(Note("end"));
        sequence
            .Call(Note("one"))
            .Call(() => sequence.TimeScale = 0)
            .Call(Note("two"))
            .Call(sequence.Kill)
            .Call(Note("three"));
        Game.Play(1);
        AssertDiary("one");
        sequence.TimeScale = 1;
        Game.Play(1);
        AssertDiary("two");
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsCallsAndAnEmptyOneCannotHangTheFrame()
    {
        new Sequence().Wait(0.1f).Call(Note("tick")).Loop(3).Then(Note("end"));
        // A round of this takes no time, so repeating it until the frame's time was used up would
        // never finish.
        new Sequence().Loop();
        Game.Play(1);
        AssertDiary("tick, tick, tick, end");
    }

    [Fact]
    public void AJumpArcsToItsGoalAndAShakeComesBack()
    {
        _node.LocalJumpTo(new(4, 0, 0), height: 2, seconds: 1);
        Game.Play(0.5);
        AssertNear(new(2, 2, 0), _node.LocalPosition);
        Game.Play(0.5);
        // The shake must displace the node while it runs, yet return it exactly to where it began.
        _node.Shake(0.75f, strength: 5);
        Game.Play(0.1);
        Assert.InRange(Vector3.Distance(new(4, 0, 0), _node.LocalPosition), 1, 5);
        Game.Play(1);
        Assert.Equal(new(4, 0, 0), _node.LocalPosition);
    }
}
