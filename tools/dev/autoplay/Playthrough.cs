/*
 * Runs the scripted player on a Driver and measures the run. Play hooks Watch to the game's
 * Stepped event, so each turn of the player drives the game while Watch samples the gauge, books
 * the coins and notes the news. Watch also sets the depth that ends Play's loop. When it throws
 * for a stalled game, the exception passes through the player's turn to Play, which counts it as
 * one more error and still returns figures.
 */
namespace Strata.Tools;

/// <summary>The scripted player at the game, with the diary and the gauges that watch him.</summary>
public sealed class Playthrough
{
    const double Minute = 60;
    const double Hour = 3600;
    const int EarlyGoalDepth = 30;
    /// <summary>
    /// Multiplied before the division, as whole numbers would round 2 / 3 down to 0.
    /// </summary>
    const int LateDepth = Curves.Layers * 2 / 3;

    /// <summary>After this long without anything new, the game has stalled.</summary>
    const double LongestPatience = Hour;

    readonly Driver _game;
    readonly Diary _diary;
    readonly Ledger _ledger = new();
    readonly BottleneckGauge _gauge = new();
    double _nextLook;
    double? _tutorialEnd;
    double? _earlyGoal;
    int _depth;

    public Playthrough(Driver game, TextWriter output) => (_game, _diary) = (game, new(game, output));

    /// <summary>Plays until the time is up, the last layer is reached or the player is stuck.</summary>
    public PlayFigures Play(double hours)
    {
        var (player, isStuck) = (new Player(_game, _gauge), false);

        // Errors are counted here, and end nothing.
        _game.ExpectError("");
        // Unhooked again after the loop, so that the Driver does not go on calling this object.
        _game.Stepped += Watch;
        try
        {
            while (_game.Seconds < hours * Hour && _depth < Curves.Layers)
                player.TakeTurn();
        }
        catch (TimeoutException stall)
        {
            // The texts on the screen are written down here because they show where the player
            // stood when he got stuck.
            _diary.Write($"STUCK: {stall.Message} On the screen: {string.Join(" | ", _game.VisibleTexts)}");
            isStuck = true;
        }
        _game.Stepped -= Watch;

        // Repeats count towards the total, but the diary gets each text once.
        var errors = _game.Lines.FindAll(line => line.Level == LogLevel.Error);
        foreach (var text in errors.Select(line => line.Text).Distinct())
            _diary.Write($"ERROR: {text}");
        return Figures(errors.Count + (isStuck ? 1 : 0));
    }

    /// <summary>
    /// A null stays null through the division and the rounding.
    /// </summary>
    static double? InMinutes(double? seconds) => Rounded(seconds / Minute);

    static double? Rounded(double? value) => value is { } known ? Math.Round(known, 2) : null;

    void Watch()
    {
        if (_game.Seconds < _nextLook)
            return;
        // Moves on by a fixed step, not from the present time: after a long step, the next calls
        // catch up, so the number of samples still matches the time played.
        _nextLook += BottleneckGauge.SampleSeconds;
        _gauge.Sample();
        // A level bought leaves no line in Attainments, so the purchase itself has to end the
        // wait. Booking must come before the events are cleared, or the coins are lost.
        if (_ledger.Book(_game.Events, isLate: _depth >= LateDepth))
            _diary.EndWait();
        _diary.NoteNews();

        // Hours of play would fill the memory with these.
        _game.Events.Clear();
        _game.Sounds.Clear();

        if (GuideData.IsGuideFinished)
            _tutorialEnd ??= _game.Seconds;
        // The depth is not taken over while a big treasure is being dug.
        if (!GameData.IsDiggingBigTreasure && GameData.MainTopDepth > _depth)
            ReachDepth(GameData.MainTopDepth);
        // Checked after the news, so that something found in this very step still resets the wait.
        if (_diary.Wait > LongestPatience)
            throw new TimeoutException("Nothing new has come for an hour.");
    }

    void ReachDepth(int depth)
    {
        _depth = depth;
        if (depth >= EarlyGoalDepth)
            _earlyGoal ??= _game.Seconds;
        _diary.Write($"depth {depth} ({_gauge}; {MathUtil.NumberString(_game.Coins)} coins)");
    }

    PlayFigures Figures(int errors) =>
        new()
        {
            TutorialMinutes = InMinutes(_tutorialEnd),
            Depth = _depth,
            HoursPlayed = Math.Round(_game.Seconds / Hour, 2),
            LongestWaitMinutes = Math.Round(_diary.LongestWait / Minute, 2),
            Errors = errors,
            FirstHourLongestWaitMinutes = Math.Round(_diary.LongestWaitInFirstHour / Minute, 2),
            Depth30Minutes = InMinutes(_earlyGoal),
            BottleneckShares = Enum.GetValues<Link>()
                .ToDictionary(link => link, link => Math.Round(_gauge.ShareOf(link), 2)),
            BottleneckTurns = _gauge.Turns,
            LateHallShare = Rounded(_ledger.LateHallShare),
            Unreached = Attainments.Unreached(),
        };
}
