/*
 * Checks that the object pool makes copies in batches, lends each one out once and allows a single
 * pool per scene. The pool under test is spawned as the singleton in a freshly booted game, and
 * its copies are counted among its children.
 */
namespace Strata.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    static readonly Template Spark = new("Spark", () => new Node());

    readonly Driver _game = Driver.Boot();
    readonly ObjectPoolManager _pool = new Node().Spawn().Add(new ObjectPoolManager { isSingleton = true });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 5)]
    public void AnEmptyPoolMakesSeveralCopiesAndHandsOutOne(int createCount, int made)
    {
        // A count of 0 falls back to five copies. All are made at once, and only the one handed
        // out is active.
        var spark = _pool.Get(Spark, createCount);

        Assert.Equal(made, _pool.Node.Children.Count(copy => copy.Name == Spark.Name));
        Assert.Equal([spark], _pool.Node.Children.Where(copy => copy.Active));
    }

    [Fact]
    public void ACopyIsHandedOutOnceHoweverOftenItCameBackAndNeverAfterItWasDestroyed()
    {
        var (kept, lost) = (_pool.Get(Spark, 1), _pool.Get(Spark, 1));
        _pool.BackToPool(lost);
        _pool.BackToPool(kept);
        _pool.BackToPool(kept);
        lost.DestroyNow();

        // Getting by name only takes what is in stock: the copy returned twice comes out once, the
        // destroyed one is passed over, and then there is null.
        Assert.Same(kept, _pool.Get(Spark.Name));
        Assert.Null(_pool.Get(Spark.Name));
    }

    [Fact]
    public void ASecondScenePoolIsAnErrorAndTheFirstStays()
    {
        // The error must be announced before the spawn that causes it.
        _game.ExpectError("此场景已经有一个单例了");

        new Node("Second", new ObjectPoolManager { isSingleton = true }).Spawn();

        Assert.True(_game.Logged("此场景已经有一个单例了"));
        Assert.Same(_pool, ObjectPoolManager.Instance);
    }
}
