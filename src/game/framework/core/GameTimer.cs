namespace Strata.Game;

/// <summary>A countdown in whole seconds of wall-clock time, stepped by its owner.</summary>
public sealed class GameTimer
{
    public Action? OverCallBack;

    long _duration;
    long _currentTime;
    (int Seconds, string Text) _clockFace = (0, FormatTime2(0));

    public GameTimer(int during, Action? callBack)
    {
        Reset(during);
        OverCallBack = callBack;
    }

    /// <summary>Holds every countdown.</summary>
    public static bool IsPause { get; set; }

    /// <summary>A step counts one second at most, so time spent paused or away is not counted.</summary>
    public bool UseDeltaTime { get; set; }
    public bool IsCompleted { get; set; }
    public int Duration => (int)Math.Clamp(_duration, 0, int.MaxValue);

    public static int From1970Timestamp() => (int)Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The seconds until a saved end. A clock that was set back cannot make them more than the full length.</summary>
    public static int SecondsUntil(int end, int fullLength) =>
        (int)Math.Clamp((long)end - From1970Timestamp(), 0, fullLength);

    public static string GetTodayDateString() => $"{Clock.LocalNow:yyyy-MM-dd}";

    /// <summary>Whether a text is a day as <see cref="GetTodayDateString"/> writes it.</summary>
    public static bool IsDateString(string text) =>
        DateOnly.TryParseExact(text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, default, out _);

    public static string FormatTime(int dur) => $"{Math.Max(dur, 0) / 3600:00}:{FormatTime2(dur)}";

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string FormatTime2(int dur) => dur <= 0 ? "00:00" : $"{dur % 3600 / 60:00}:{dur % 60:00}";

    public string GetTimeString() => FormatTime(Duration);

    /// <summary>Labels ask every frame, so the text is made once a second.</summary>
    public string GetTimeString2()
    {
        if (_clockFace.Seconds != Duration)
            _clockFace = (Duration, FormatTime2(Duration));
        return _clockFace.Text;
    }

    public void Reset(int during)
    {
        _currentTime = From1970Timestamp();
        _duration = during;
        IsCompleted = false;
    }

    public void Update()
    {
        if (IsPause || IsCompleted)
            return;

        // A clock that was set back counts as no time, and the countdown goes on from the new reading.
        var now = From1970Timestamp();
        _duration -= Math.Clamp(now - _currentTime, 0, UseDeltaTime ? 1 : long.MaxValue);
        _currentTime = now;
        if (_duration > 0)
            return;
        _duration = 0;
        Over();
    }

    public void AddTime(int time)
    {
        if (!IsCompleted)
            _duration += time;
    }

    public void Over()
    {
        IsCompleted = true;
        OverCallBack?.Invoke();
    }
}
