namespace Strata.Game;

/// <summary>One saved balance, and the money-flow event that reports its changes.</summary>
sealed class Currency(string key, int moneyType, string moneyName)
{
    /// <summary>Leaves room below the largest double, whose 15-digit text would read back as infinity.</summary>
    const double MaxBalance = 1e300;

    readonly Dictionary<string, object> _SharedEvent = [];
    double? _balance;

    /// <summary>After every change, with whether coins fly to the bar for it.</summary>
    public Signal<bool> Changed { get; } = new();

    public double Balance
    {
        get => _balance ??= Saved.Amount(key);
        set => Put(value, flies: false);
    }

    /// <param name="flies">Coins fly to the bar for this change, which counts it when the first lands.</param>
    public void Put(double balance, bool flies)
    {
        _balance = Math.Clamp(balance, -MaxBalance, MaxBalance);
        Saved.Put(key, _balance.Value);
        Changed.Invoke(flies);
    }

    public void Gain(double amount, string? reason)
    {
        if (amount > 0)
            Change(amount, reason);
    }

    public void Spend(double amount, string? reason)
    {
        if (amount > 0)
            Change(-amount, reason);
    }

    public void Report(double change, string? reason)
    {
        if (string.IsNullOrEmpty(reason))
            return;
        _SharedEvent["moneytype"] = moneyType;
        _SharedEvent["moneyname"] = moneyName;
        _SharedEvent["addorreduce"] = change > 0 ? 1 : 0;
        _SharedEvent["mchange"] = long.CreateSaturating(Math.Abs(change));
        _SharedEvent["moneyleft"] = long.CreateSaturating(Balance);
        _SharedEvent["reason"] = reason;
        TavimoUtil.SendEvent("tavimo_game_moneyflow", _SharedEvent);
    }

    void Change(double change, string? reason)
    {
        Balance += change;
        Report(change, reason);
    }
}
