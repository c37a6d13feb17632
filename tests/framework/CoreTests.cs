/*
 * Covers the small building blocks under the game: number texts, big integer sums, red dots,
 * weighted draws, signals, singletons and screenshots. The tests are independent of each other and
 * share only the booted game, which is disposed after each. Those about components need it,
 * because nodes are spawned into it and some work is done only when it steps.
 */
namespace Strata.Tests.Framework;

public sealed class CoreTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Small amounts are rounded (2.5 gives 3), but larger ones are cut, so 19999 is 1.99万 and not
    /// 2万. Each unit is ten thousand times the one before. AA is 1e52 and BA is 1e156, 26 units
    /// later, so 1.2345e159 reads 1234.5BA.
    /// </summary>
    [Theory]
    [InlineData(2.5, "3")]
    [InlineData(9999, "9999")]
    [InlineData(10001, "1万")]
    [InlineData(10500, "1.05万")]
    [InlineData(15000, "1.5万")]
    [InlineData(19999, "1.99万")]
    [InlineData(1e5, "10万")]
    [InlineData(123456789, "1.23亿")]
    [InlineData(1e12, "1万亿")]
    [InlineData(1e16, "1兆")]
    [InlineData(1e52, "1AA")]
    [InlineData(1.2345e159, "1234.5BA")]
    [InlineData(-12345, "-1.23万")]
    public void AmountsAreCutToUnitsOfTenThousand(double amount, string text) =>
        Assert.Equal(text, MathUtil.NumberString(amount));

    /// <summary>
    /// The float overload cuts where the double one rounds: 2.5f gives 2, while 2.5 gives 3.
    /// </summary>
    [Fact]
    public void AFloatLosesItsFraction() =>
        Assert.Equal(["2", "0", "1.23亿"], new[] { 2.5f, 1e-5f, 1.2345e8f }.Select(MathUtil.NumberString));

    /// <summary>
    /// Results lose their fraction only at the end: 1.5 × 2.5 = 3.75 gives 3, and 1.5 to the tenth,
    /// about 57.67, gives 57.
    /// </summary>
    [Fact]
    public void BigIntegersKeepAFewDecimalsOfTheirFactors() =>
        Assert.Equal<BigInteger>(
            [1100, 800, 3, 57],
            [
                MathUtil.BigIntegerMultiply(new BigInteger(1000), 1.1),
                MathUtil.BigIntegerDivision(1000, 1.25),
                MathUtil.BigIntegerMultiply(1.5, 2.5),
                MathUtil.BigIntegerPow(1.5, 10),
            ]
        );

    [Fact]
    public void ARedDotSumsItsChildrenAndSpeaksOnlyOfChanges()
    {
        List<int> heard = [];
        var leaf = RedDotManager.GetOrAddNode("a.b.c");
        RedDotManager.GetOrAddNode("a").OnValueChanged.Watch(null, node => heard.Add(node.Num));
        leaf.Num = 1;
        leaf.Num = 1;
        RedDotManager.GetOrAddNode("a.b.d").Num = 2;
        RedDotManager.RemoveNode("a.b.c");
        // The first 1 is heard and its repeat is not. The second leaf raises the sum to 3, and
        // removing the first takes its 1 away again.
        Assert.Equal([1, 3, 2], heard);
    }

    [Fact]
    public void WeightedDrawsFollowTheirWeights()
    {
        float[] weights = [1, 0, 1, 2];
        var random = new WeightRandom(weights);
        var draws = Enumerable.Range(0, 4000).Select(_ => random.Next()).ToList();
        // The constructor scales the caller's own array so that it sums to 1: each weight is
        // divided by 4.
        Assert.Equal([0.25f, 0, 0.25f, 0.5f], weights);
        Assert.All(
            weights,
            (weight, index) => Assert.Equal(weight, draws.Count(drawn => drawn == index) / 4000f, 0.03f)
        );
    }

    [Fact]
    public void AComponentsWatchEndsWhenItIsDestroyedAndARaiseReachesThoseThatWereThereWhenItBegan()
    {
        var signal = new Signal<int>();
        var heard = new List<string>();
        var (first, second) = (Owned(), Owned());
        signal.Watch(first, n => heard.Add($"first {n}"));
        signal.Watch(second, n => heard.Add($"second {n}"));
        signal.Watch(
            null,
            n =>
            {
                heard.Add($"anyone {n}");
                // The owner dies in the middle of the raise, yet its later watch still hears 1,
                // because the raise goes to those present when it began.
                second.Node.DestroyNow();
            }
        );
        signal.Watch(second, n => heard.Add($"second again {n}"));

        signal.Invoke(1);
        first.Node.Destroy();
        // Unlike DestroyNow, Destroy is given a step to take effect before the next raise.
        _game.Step();
        signal.Invoke(2);

        Assert.Equal(["first 1", "second 1", "anyone 1", "second again 1", "anyone 2"], heard);

        static Owner Owned() => new Node("Owner", new Owner()).Spawn().Get<Owner>();
    }

    [Fact]
    public void ASecondManagerRemovesItselfWhileTheFirstLives()
    {
        var first = Spawn();
        Assert.False(Spawn().IsAlive());
        Assert.Same(first, Manager.Instance);
        first.Node.DestroyNow();
        Assert.Same(Spawn(), Manager.Instance);
        // Spawn makes its node persistent, so the last manager is destroyed by hand.
        Manager.Instance.Node.DestroyNow();
    }

    [Fact]
    public void AScreenshotIsSavedInTheDataFolder()
    {
        new Node().Spawn().Add<DrelShotScreen>().ShotScreenUI();
        _game.Step();
        _game.Look(75, 133);
        _game.Play(1);

        Assert.Single(_game.Files.List(), name => name.EndsWith(".png"));
    }

    /// <summary>
    /// Returns what Add gave, which for a second manager has already removed itself.
    /// </summary>
    static Manager Spawn()
    {
        var node = new Node();
        node.Persist();
        return node.Add<Manager>();
    }

    sealed class Manager : MonoSingleton<Manager>;

    sealed class Owner : Component;
}
