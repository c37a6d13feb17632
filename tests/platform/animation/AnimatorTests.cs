namespace Strata.Tests.Platform;

public class AnimatorTests : EngineTest
{
    readonly Node _arm = new Node("Arm").At(1, 0, 0);
    readonly Animator _animator = new(
        AnimationClip.Looping("idle", 1),
        AnimationClip.Looping("work", 0.1f).Event(1, "end").Event(0.5f, "hit"),
        AnimationClip.Looping("wave", 1).Move("Arm", (0.25f, 0, 1, 0), (0.75f, 0, -1, 0)).Swing("Arm", new(40, 0, 0)),
        AnimationClip.Once("lift", 1).Move("Arm", (1, 0, 4, 0, Ease.Linear)).Scale("Arm", (1, 2)).Event(1, "done")
    );
    readonly Witness _listener;

    public AnimatorTests()
    {
        _listener = new("a", Diary, "hit end done");
        new Node("Figure", _animator, _listener, _arm).Spawn();
    }

    [Theory]
    [InlineData(1, 1f / 60, 100)]
    [InlineData(7.5f, 1f / 4, 750)]
    [InlineData(0, 1f / 60, 0)]
    public void EveryCrossedEventFiresInOrderAtAnySpeed(float speed, float frameTime, int rounds)
    {
        _animator.Speed = speed;
        for (var frame = 0; frame < Maths.Round(10 / frameTime); frame++)
        {
            _animator.Play("work");
            Game.Step(1, frameTime);
        }
        Game.Step(1, 0.001f);
        AssertDiary(string.Join(", ", Enumerable.Repeat("a.hit, a.end", rounds)));
    }

    [Fact]
    public void AListenerThatChangesTheClipHearsNoMoreOfTheOldOne()
    {
        _listener.On["hit"] = () => _animator.Play("idle");
        _animator.Play("work");
        Game.Step(2, frameTime: 0.3f);
        AssertDiary("a.hit");
        Assert.Equal("idle", _animator.CurrentClip);
    }

    [Fact]
    public void ASingleClipHoldsItsEndAndTheNextReturnsThePartsToRest()
    {
        _animator.Play("lift");
        Game.Play(0.75);
        _animator.Play("lift", restart: true);
        Game.Play(0.5);
        AssertNear(new(1, 2, 0), _arm.LocalPosition);
        Game.Play(3);
        AssertDiary("a.done");
        AssertNear(new(1, 4, 0), _arm.LocalPosition);
        AssertNear(new(2), _arm.LocalScale);

        _animator.CrossFade("idle", 1);
        Game.Play(0.25);
        AssertNear(new(1, 3, 0), _arm.LocalPosition);
        Game.Play(1);
        Assert.Equal((new Vector3(1, 0, 0), Vector3.One), (_arm.LocalPosition, _arm.LocalScale));
    }

    [Fact]
    public void ALoopRunsSmoothlyOverItsSeamWithoutOvershooting()
    {
        _animator.Play("wave");
        for (var frame = 1; frame <= 150; frame++)
        {
            Game.Step();
            var wave = MathF.Sin(MathF.Tau * frame * Driver.FrameTime);
            Assert.Equal(wave, _arm.LocalPosition.Y, 0.03f);
            Assert.Equal(40 * wave, Maths.DeltaAngle(0, _arm.LocalEuler.X), 1.5f);
        }
    }

    [Fact]
    public void AMixedClipShowsByItsWeight()
    {
        _animator.Mix("wave", 0.5f);
        Game.Play(0.25);
        AssertNear(new(1, 0.5f, 0), _arm.LocalPosition);
    }

    [Fact]
    public void SteadyMotionAllocatesNothing()
    {
        _listener.DestroyNow();
        _animator.Play("wave");
        new Sequence().Append(_animator.Node.ScaleTo(2, 0.1f)).Loop();
        Spawn(new ParticleSystem(new() { Looping = true, Rate = 40 })).Play();
        Spawn(new BoxCollider(new Vector3(9, 1, 9)));
        Spawn(new BoxCollider(Vector3.One), at: new(0, 1, 0)).Node.Add<RigidBody>();
        Game.Play(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Play(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
