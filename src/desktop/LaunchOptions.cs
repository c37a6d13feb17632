/*
 * Turns the command line into options by recursion: each call matches the leading words and hands
 * the rest on with an updated copy. A word that fits no pattern ends in a StartupException.
 */
namespace Strata.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataDirectory, bool Debug = false)
{
    const string Usage = "The options are --data-dir DIR and --debug.";

    public static LaunchOptions Parse(ReadOnlySpan<string> words) => Parse(words, new(DiskFolder.DefaultPath));

    /// <summary>
    /// Arms are tried in order: "--data-dir --debug" fails the folder pattern, which refuses words
    /// starting with two dashes, and so reports a missing folder. A repeated --data-dir keeps the
    /// last folder.
    /// </summary>
    static LaunchOptions Parse(ReadOnlySpan<string> words, LaunchOptions options) =>
        words switch
        {
            [] => options,
            ["--debug", .. var rest] => Parse(rest, options with { Debug = true }),
            ["--data-dir", var folder and not ("" or ['-', '-', ..]), .. var rest] => Parse(
                rest,
                options with
                {
                    DataDirectory = folder,
                }
            ),
            ["--data-dir", ..] => throw new StartupException("The option --data-dir needs a folder."),
            [var unknown, ..] => throw new StartupException($"Unknown option \"{unknown}\". {Usage}"),
        };
}
