namespace Strata.Game;

/// <summary>A place in a hall that shows a treasure and drops coins on the floor in front of it.</summary>
public abstract class CoinBooth : Component
{
    /// <summary>A tapped object is known for a coin by this start of its name.</summary>
    public const string CoinPrefix = "money_";
    public const int MostCoins = 5;
    const float GrowTime = 0.25f;
    const float JumpTime = 0.5f;

    /// <summary>Where the treasure stands.</summary>
    public Node anchor = null!;

    /// <summary>How many of its coins lie in the hall.</summary>
    public int MoneyCount { get; set; }

    public bool CanDropCoin => HasTreasure && MoneyCount < MostCoins;

    public abstract bool HasTreasure { get; }

    /// <summary>What floats over it, when anything does.</summary>
    public virtual IEnumerable<Widget> Labels => [];

    /// <summary>What the coin records call this booth.</summary>
    protected abstract int RecordID { get; }
    protected abstract int CoinNumber { get; }

    /// <summary>How far above the anchor a dropping coin jumps.</summary>
    protected abstract float JumpClearance { get; }

    IHall Hall => field ??= Node.FindInParents<IHall>()!;

    /// <summary>Lays a recorded coin on the floor or, without a record, drops a new one.</summary>
    public Node GenerateMoney3D(Template money3DPrefab, BoothCoinVO? boothCoinVO)
    {
        var spot = RandomCoinSpot();
        var coin = money3DPrefab.Instantiate(Hall.Node).Named(CoinPrefix + CoinNumber);
        var size = coin.LocalScale * Rng.Range(0.85f, 1);
        coin.Turned(0, Rng.Range(0f, 360), 0);
        MoneyCount++;
        if (boothCoinVO != null)
        {
            (coin.Position, coin.LocalScale) = (spot, size);
            Settle(coin);
            return coin;
        }

        coin.Position = Node.Position;
        coin.Scaled(0).ScaleTo(size, GrowTime).Ease(Ease.OutBack);
        coin.LocalJumpTo(Hall.Node.ToLocal(spot), anchor.Position.Y + JumpClearance, JumpTime).Then(() => Settle(coin));
        Hall.Record(RecordID, coin);
        return coin;
    }

    protected abstract float RandomCoinDistance();

    /// <summary>Always on the near side, where the booth cannot hide it.</summary>
    Vector3 RandomCoinSpot()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.PI));
        var spot = Node.Position + RandomCoinDistance() * new Vector3(cos, 0, -sin);
        return spot with { Y = Rng.Range(0.01f, 0.08f) };
    }

    void Settle(Node coin)
    {
        coin.ScaleTo(1, Rng.Range(0.8f, 1)).Delay(Rng.Range(0, 0.25f)).Ease(Ease.Linear).Yoyo();
        Hall.UI.CreateMoney3DGuideTip(coin, Hall);
    }
}
