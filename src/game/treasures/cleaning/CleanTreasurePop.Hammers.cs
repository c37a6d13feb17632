/*
 * Counts the hammers, saves them and gives one back per recovery period. SetUpHammers loads the
 * limits, credits the time spent away and starts the running period; UpdateHammers then drives the
 * timer, and TimeComplete adds the hammer. The start of the period is saved as a moment, which
 * lets the next opening work out what is due. No period runs while the stock is full.
 */
namespace Strata.Game;

// The hammer stock. One hammer pays for a whole knocking, and they come back by the wall clock.
public sealed partial class CleanTreasurePop
{
    public const string KEY_HAMMER_TIMER = "cleanHammerTime";
    public const string KEY_HAMMER_COUNT = "cleanHammerCount";

    public Text txtHammerCount = null!;
    public Text txtHammerTime = null!;

    /// <summary>
    /// Below 0 means not yet read from the save.
    /// </summary>
    int _hammerCount = -1;
    int _maxHammerCount;
    int _recoverTime;
    GameTimer? _hammerTimer;
    int _secondsShown;

    public int HammerCount
    {
        // The first read takes the maximum as both default and upper limit, so _maxHammerCount
        // must be set before it.
        get =>
            _hammerCount < 0
                ? _hammerCount = Saved.Within(KEY_HAMMER_COUNT, _maxHammerCount, 0, _maxHammerCount)
                : _hammerCount;
        set => Saved.Put(KEY_HAMMER_COUNT, _hammerCount = value);
    }

    bool IsStockFull => HammerCount >= _maxHammerCount;

    public void ChangeHammerCount(int count)
    {
        // Added as long, so that a huge count cannot wrap round before the clamp: 4 of 5 plus 3
        // gives 5.
        HammerCount = (int)Math.Clamp((long)HammerCount + count, 0, _maxHammerCount);
        ShowHammerCount();
        TavimoUtil.SendEvent(
            "tavimo_game_itemflow",
            new Dictionary<string, object>
            {
                ["itemtype"] = 0,
                ["itemid"] = 1,
                ["itemname"] = "锤子",
                ["addorreduce"] = count > 0 ? 1 : 0,
                ["ichange"] = Math.Abs(count),
                ["itemleft"] = HammerCount,
                ["reason"] = count > 0 ? "时间恢复" : "敲土块消耗",
            }
        );
    }

    void SetUpHammers()
    {
        _maxHammerCount = (int)GlobalModel.Instance.GetValue("HammerMaxNumber");
        _recoverTime = (int)GlobalModel.Instance.GetValue("HammerRecovery");
        CalHammerTimeAndCount();
        UpdateBtnKnock();
    }

    /// <summary>Credits the periods that have passed since a cleaning pop was last open.</summary>
    void CalHammerTimeAndCount()
    {
        // Stands before the early return, so that a full stock is shown too.
        ShowHammerCount();
        if (IsStockFull)
            return;
        var now = GameTimer.From1970Timestamp();
        var start = Saved.Moment(KEY_HAMMER_TIMER, now);
        // With a period of 600, a start at 1000 and now at 2500, two hammers are due and the new
        // period starts at 2200. The 300 seconds already waited are kept, and the timer has 300 to
        // run.
        var periods = (now - start) / _recoverTime;
        if (periods > 0)
            ChangeHammerCount(periods);
        if (!IsStockFull)
            BeginPeriod(start + periods * _recoverTime);
    }

    void BeginPeriod(int start)
    {
        Saved.Put(KEY_HAMMER_TIMER, start);
        _hammerTimer = new(start + _recoverTime - GameTimer.From1970Timestamp(), TimeComplete);
        // Matches no real remainder, so the next update writes the text.
        _secondsShown = -1;
    }

    void UpdateHammers()
    {
        if (_hammerTimer == null)
        {
            // The first hammer taken from a full stock starts a period now. Taking more leaves the
            // running one alone.
            if (!IsStockFull)
                BeginPeriod(GameTimer.From1970Timestamp());
            return;
        }
        // Writes only when the second changes, and before the update below, which may finish the
        // period and clear both timer and text.
        if (_secondsShown != _hammerTimer.Duration)
            (_secondsShown, txtHammerTime.Value) = (
                _hammerTimer.Duration,
                _hammerTimer.GetTimeString2() + "后恢复1个锤子"
            );
        _hammerTimer.Update();
    }

    void TimeComplete()
    {
        // Only the timer is cleared here; if the stock is still short, the next UpdateHammers
        // begins another period.
        ChangeHammerCount(1);
        (_hammerTimer, txtHammerTime.Value) = (null, "");
        UpdateBtnKnock();
    }

    /// <summary>Children 0 and 2 are the button's usual look, and child 3 its video mark.</summary>
    void UpdateBtnKnock()
    {
        var parts = btnKnock.Node.Children;
        // An empty stock turns the knock button into a video button.
        btnKnock.isVideoButton = parts[3].Active = HammerCount <= 0;
        parts[0].Active = parts[2].Active = !btnKnock.isVideoButton;
    }

    void ShowHammerCount() => txtHammerCount.Value = $"{HammerCount}/{_maxHammerCount}";
}
