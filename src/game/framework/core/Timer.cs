namespace Strata.Game;

/// <summary>The global scheduler, on scaled frame time. It also keeps the offline time and counts play days.</summary>
public sealed class Timer : Service<Timer>
{
    const string KEY_CURRENT_TIME = "CurrentTime";
    const string KEY_CURRENT_DAY = "CurrentDayStr";
    const string KEY_PLAY_DAYS = "PlayDays";

    readonly List<TimerObject> _list = [];
    float _sec;
    bool _absenceUnpaid;

    public new bool IsRunning { get; set; } = true;

    /// <summary>Seconds between the last run and this one. Whoever pays for them calls <see cref="SettleOfflineTime"/>.</summary>
    public int OfflineTime { get; set; }
    public bool IsNewDay { get; set; }
    public int PlayDays { get; set; }

    public void DelayCall(object owner, Action call, float delay) => TickCall(owner, call, delay, 0, 1);

    /// <summary>Calls after <paramref name="delay"/>, if any, then every period; endlessly when times is negative.</summary>
    public void TickCall(object owner, Action call, float delay, float during, int times)
    {
        lock (_list)
            _list.Add(new TimerObject(owner, call, Math.Max(delay, 0), Math.Max(during, 0), times));
    }

    /// <summary>Silences the first entry with this call.</summary>
    public void Remove(Action call)
    {
        lock (_list)
            _list.Find(entry => entry.call == call)?.call = null;
    }

    /// <summary>Silences every entry of this owner.</summary>
    public void Remove(object owner)
    {
        lock (_list)
        {
            foreach (var entry in _list)
            {
                if (ReferenceEquals(entry.owner, owner))
                    entry.owner = null;
            }
        }
    }

    public void Clear()
    {
        lock (_list)
            _list.ForEach(entry => (entry.owner, entry.call) = (null, null));
    }

    /// <summary>
    /// Call in the frame that credits the offline income. The stamp is saved with the credit and not before it, so an
    /// absence is paid exactly once however early the player quits.
    /// </summary>
    public void SettleOfflineTime()
    {
        _absenceUnpaid = false;
        StampTime();
        PlayerPrefsJSON.Save(false);
    }

    protected override void Init()
    {
        CheckOfflineTime();
        CheckDay();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CheckDay();
    }

    protected override void Update()
    {
        if (IsRunning)
            RunEntries(Time.Delta);

        _sec += Time.Delta;
        if (_sec < 1)
            return;
        _sec = 0;
        if (!_absenceUnpaid)
            StampTime();
    }

    void RunEntries(float delta)
    {
        lock (_list)
        {
            // By index, because a call may append entries, and those run in this same pass.
            for (var i = 0; i < _list.Count; i++)
            {
                if (!_list[i].Step(delta))
                    _list.RemoveAt(i--);
            }
        }
    }

    static void StampTime() => PlayerPrefsJSON.SetInt(KEY_CURRENT_TIME, GameTimer.From1970Timestamp());

    void CheckOfflineTime()
    {
        var now = GameTimer.From1970Timestamp();
        var lastSeen = PlayerPrefsJSON.GetInt(KEY_CURRENT_TIME, now, min: 1);
        OfflineTime = lastSeen > 0 && lastSeen < now ? now - lastSeen : 0;
        _absenceUnpaid = OfflineTime > 0;
    }

    void CheckDay()
    {
        var today = GameTimer.GetTodayDateString();
        PlayDays = Saved.Within(KEY_PLAY_DAYS, 0, 1, int.MaxValue - 1);
        IsNewDay = PlayerPrefsJSON.GetString(KEY_CURRENT_DAY, "", GameTimer.IsDateString) != today;
        if (!IsNewDay)
            return;

        PlayDays++;
        PlayerPrefsJSON.SetInt(KEY_PLAY_DAYS, PlayDays);
        PlayerPrefsJSON.SetString(KEY_CURRENT_DAY, today);
        PlayerPrefsJSON.Save(false);
        if (PlayDays is 3 or 5 or 7 or 14 or 21 or 30)
            Analytics.Send($"played_day{PlayDays}");
        GameData.FreeMoneyCount = Consts.FreeMoneyTimes;
    }

    sealed class TimerObject(object owner, Action call, float delay, float during, int times)
    {
        public object? owner = owner;
        public Action? call = call;
        float _time;

        /// <summary>Fires at most once; false when the entry is spent or silenced.</summary>
        public bool Step(float delta)
        {
            if (owner is null || call is null || times == 0)
                return false;

            _time += delta;
            if (_time < (delay > 0 ? delay : during))
                return true;

            delay = _time = 0;
            if (times > 0)
                times--;
            call();
            return times != 0;
        }
    }
}
