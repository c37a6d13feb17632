/*
 * Compares what the player has reached with what was known before, writes each new line with the
 * game's time, and keeps the longest gap between news. Purchases that leave no such line can end a
 * wait too, through EndWait.
 */
namespace Strata.Tools;

/// <summary>Writes down what comes when, and times the waits between one new thing and the next.</summary>
sealed class Diary(Driver game, TextWriter output)
{
    const double FirstHour = 3600;

    /// <summary>
    /// What the save already holds is known from the start and is not news.
    /// </summary>
    readonly HashSet<string> _known = [.. Attainments.Reached()];
    double _lastNews;

    public double Wait => game.Seconds - _lastNews;
    public double LongestWait { get; private set; }
    public double LongestWaitInFirstHour { get; private set; }

    public void Write(string line)
    {
        var time = TimeSpan.FromSeconds(game.Seconds);
        output.WriteLine($"{(int)time.TotalHours, 2}:{time:mm\\:ss}  {line}");
    }

    public void NoteNews()
    {
        TimeWait();
        // Add gives true only for a line not yet in the set, so it filters and remembers in one
        // step.
        foreach (var news in Attainments.Reached().Where(_known.Add))
        {
            Write(news);
            EndWait();
        }
    }

    public void EndWait()
    {
        TimeWait();
        _lastNews = game.Seconds;
    }

    /// <summary>
    /// A wait belongs to the hour in which it began: one from 3,500 s to 5,000 s still counts 1,500
    /// s for the first hour.
    /// </summary>
    void TimeWait()
    {
        LongestWait = Math.Max(LongestWait, Wait);
        if (_lastNews < FirstHour)
            LongestWaitInFirstHour = LongestWait;
    }
}
