namespace Strata.Tools;

/// <summary>The links of the chain that turns earth into coins.</summary>
public enum Link
{
    Digging,
    Lift,
    Transport,
}

/// <summary>Sees what a player sees: miners queueing at the lift, or a heap that the porters never get to the bottom of.</summary>
sealed class BottleneckGauge
{
    public const double SampleSeconds = 0.5;

    /// <summary>How far back it looks, and how long it takes to change its mind.</summary>
    const int WindowSamples = 180;

    // Shares of the miners' time spent waiting for a carrier. Some is normal; the gap keeps chance from tipping the answer.
    const double LongQueue = 0.2;
    const double ShortQueue = 0.12;

    readonly Queue<(double Queue, bool HasHeap)> _window = [];
    readonly Dictionary<Link, int> _samples = [];

    public Link Bottleneck { get; private set; }

    public Dictionary<Link, int> Turns { get; } = Enum.GetValues<Link>().ToDictionary(link => link, _ => 0);

    /// <summary>A whole window has been watched since the last purchase that could have changed the answer.</summary>
    public bool IsSure => _window.Count == WindowSamples;

    double QueueShare => _window.Sum(sample => sample.Queue) / Math.Max(_window.Count, 1);

    public double ShareOf(Link link) => (double)_samples.GetValueOrDefault(link) / Math.Max(_samples.Values.Sum(), 1);

    public void Sample()
    {
        if (GameManager.Instance is not { } dig || !dig.IsAlive() || dig.Elevator == null || dig.Miners.Count == 0)
            return;
        _samples[Bottleneck] = _samples.GetValueOrDefault(Bottleneck) + 1;

        // While the merchant buys, the earth passes neither lift nor porters.
        if (SecretMerchantModel.Instance.BuyTimer != null)
            return;
        if (IsSure)
            _window.Dequeue();
        var waiting = dig.Miners.Count(miner => miner.GetFSM().currentState is MinerPourWaitState);
        _window.Enqueue(((double)waiting / dig.Miners.Count, dig.MineStorage.CurrentStorage > 0));
        if (IsSure)
            Judge();
    }

    /// <summary>What was seen before a purchase says nothing of how things are now.</summary>
    public void Forget() => _window.Clear();

    public override string ToString() =>
        $"bottleneck {Bottleneck.ToString().ToLowerInvariant()}, miners queue {QueueShare * 100:0}%, "
        + $"storage {GameManager.Instance.MineStorage.CurrentStorage / GameManager.Instance.MineStorage.MaxStorage * 100:0}% full";

    void Judge()
    {
        var found =
            _window.All(sample => sample.HasHeap) ? Link.Transport
            : QueueShare > (Bottleneck == Link.Lift ? ShortQueue : LongQueue) ? Link.Lift
            : Link.Digging;
        if (found != Bottleneck)
            Turns[Bottleneck = found]++;
    }
}
