namespace Strata.Game;

/// <summary>One saved balance, and the money-flow event that reports its changes.</summary>
sealed class Currency(string key, int moneyType, string moneyName)
{
    /// <summary>Leaves room below the largest double, whose 15-digit text would read back as infinity.</summary>
    const double MaxBalance = 1e300;

    readonly Dictionary<string, object> _SharedEvent = [];
    double? _balance;

    public double Balance
    {
        get => _balance ??= Saved.Amount(key);
        set
        {
            _balance = Math.Clamp(value, -MaxBalance, MaxBalance);
            Saved.Put(key, _balance.Value);
        }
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
