using System.Threading;

namespace Strata.Tests.Platform;

public sealed class ResourcesTests : EngineTest
{
    /// <summary>Such as the models of a find that the save already holds, asked for while the game loads.</summary>
    [Fact]
    public void WhatIsAskedForBeforePreparingAheadBeginsIsPreparedWhenItDoes()
    {
        const string path = "Test/Prepared";
        var prepared = 0;
        GameContent.Catalog.Preparations[path] = () => Interlocked.Increment(ref prepared);
        try
        {
            Resources.Prepare(path);
            Resources.Prepare(path);
            Assert.Equal(0, Volatile.Read(ref prepared));

            Resources.PreparesAhead = true;
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref prepared) > 0, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            GameContent.Catalog.Preparations.Remove(path);
        }
    }
}
