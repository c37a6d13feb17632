/*
 * Shows the recent log in a scrolling window. Build makes the window and puts this component on
 * it; Update then rewrites the text when the log's revision has changed.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The debug panel's log window: the newest lines first.</summary>
public sealed class LogView : Component
{
    const int MostLines = 50;
    const int LongestLine = 240;

    Text _text = null!;
    /// <summary>
    /// Starts at -1 so that a revision of 0 still fills the text once.
    /// </summary>
    int _shownRevision = -1;

    public Node Build()
    {
        var lines = Body(544, 0, "", Align.TopLeft, Theme.SmallType).Bind(out _text);
        (_text.ShrinksToFit, _text.FitsHeight) = (false, true);
        return PlatformWindows
            .Window("运行日志", 1120, ScrollList(584, 880, lines), () => LogViewer.Window.Close())
            .With(this);
    }

    protected override void Update()
    {
        if (_shownRevision == LogViewer.Revision)
            return;
        _shownRevision = LogViewer.Revision;
        // Reversed before the cut, so the oldest lines drop out.
        _text.Value = string.Join('\n', LogViewer.Lines.Reverse().Take(MostLines).Select(Format));
    }

    /// <summary>
    /// The text is shortened before the colour tag goes round it, so the tag stays whole.
    /// </summary>
    static string Format(LogLine line)
    {
        // Angle brackets would be read as tags.
        var text = string.Concat(line.Text.Take(LongestLine)).Trim().Replace('<', '‹');
        return line.Level == LogLevel.Info ? text : $"<color=#D9482F>{text}</color>";
    }
}
