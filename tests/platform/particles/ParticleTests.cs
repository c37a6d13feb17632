namespace Strata.Tests.Platform;

public class ParticleTests : EngineTest
{
    [Fact]
    public void ABurstComesAfterItsDelayAndFreezesWithItsSimulationSpeed()
    {
        var puff = Spawn(new ParticleSystem(new() { Burst = 12 }) { StartDelay = 0.5f });
        puff.Play();
        Game.Play(0.4);
        Assert.Equal(0, puff.Count);
        Game.Play(0.2);
        puff.SimulationSpeed = 0;
        Game.Play(5);
        Assert.Equal(12, puff.Count);
        puff.SimulationSpeed = 2;
        Game.Play(0.5);
        Assert.False(puff.IsPlaying);
    }

    [Fact]
    public void AStreamIsNotDisturbedByPlayAndLeavesTheGamesDiceAlone()
    {
        var stream = Spawn(new ParticleSystem(new() { Looping = true, Rate = 20 }));
        for (var frame = 0; frame < 180; frame++)
        {
            stream.Play();
            Game.Step();
        }
        stream.Stop();
        Game.Play(0.5);
        Assert.InRange(stream.Count, 9, 11);

        var roll = Rng.Value;
        using var untouched = Driver.Boot();
        Assert.Equal(Rng.Value, roll);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void ParticlesFlyInTheirSpaceAndScaleWithTheNode(bool worldSpace, float x)
    {
        var settings = new ParticleSettings
        {
            Burst = 1,
            Cone = 0,
            Speed = 3,
            Gravity = 4,
            Size = 0.5f,
            WorldSpace = worldSpace,
        };
        var spark = Spawn(new ParticleSystem(settings));
        spark.Node.Scaled(2);
        spark.Play();
        Game.Step();
        spark.Node.Position = new(10, 0, 0);
        Game.Play(0.5);

        var sink = new LastQuad();
        spark.Draw(sink, Spawn(new Camera()));
        AssertNear(new(x, 2, 0), sink.Center);
        Assert.Equal(1, sink.Side, 0.001f);
    }

    sealed class LastQuad : IQuadSink
    {
        public Vector3 Center { get; private set; }
        public float Side { get; private set; }

        public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
            (Center, Side) = ((a.Position + c.Position) / 2, Vector3.Distance(a.Position, b.Position));
    }
}
