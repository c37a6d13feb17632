/*
 * Picks the money reports out of the recorded events, tells the caller whether one of them was a
 * purchase, and adds up late income, with the hall's part kept apart. It keeps no mark of what it
 * has booked, so each event must be passed in once.
 */
using System.Text.Json.Nodes;

namespace Strata.Tools;

/// <summary>Follows the coins through the reports that the game sends to its publisher.</summary>
sealed class Ledger
{
    const string MoneyFlow = "tavimo_game_moneyflow";
    const string HallCoins = "领取地上金币";

    double _lateIncome;
    double _lateHallIncome;

    /// <summary>
    /// Null, not zero, as long as no late income was booked.
    /// </summary>
    public double? LateHallShare => _lateIncome > 0 ? _lateHallIncome / _lateIncome : null;

    /// <returns>Whether anything was bought.</returns>
    public bool Book(IEnumerable<RecordedEvent> events, bool isLate)
    {
        var hasBought = false;
        foreach (var report in events.Where(report => report.Name == MoneyFlow))
        {
            var flow = JsonNode.Parse((string)report.Arguments[0])!;
            // Zero marks coins spent; any other value is income.
            if (Number(flow["addorreduce"]) == 0)
                hasBought = true;
            else if (isLate)
                AddLateIncome(Number(flow["mchange"]), (string?)flow["reason"]);
        }
        return hasBought;
    }

    /// <summary>
    /// Going through text accepts a number as well as a quoted one; a missing field throws.
    /// </summary>
    static double Number(JsonNode? value) => double.Parse($"{value}");

    void AddLateIncome(double coins, string? reason)
    {
        _lateIncome += coins;
        if (reason == HallCoins)
            _lateHallIncome += coins;
    }
}
