namespace Strata.Tests.Abuse;

/// <summary>
/// Two hours from a new game, with the first cave seen, as the game itself saved it, and restarted once so that its
/// backups are as the game left them. Played once for the whole run.
/// </summary>
static class PlayedSave
{
    static readonly Lazy<IReadOnlyDictionary<string, string>> Played = new(Play);

    /// <summary>The save files of the data folder, by name.</summary>
    public static IReadOnlyDictionary<string, string> Files => Played.Value;

    public static string Main => Files["save.json"];

    static IReadOnlyDictionary<string, string> Play()
    {
        using var game = Driver.Start(Saves.New);
        new Playthrough(game, TextWriter.Null).Play(hours: 2);
        game.Restart();
        game.Play(2);
        return game
            .Files.List()
            .Where(name => name.StartsWith("save", StringComparison.Ordinal))
            .ToDictionary(name => name, name => game.Files[name]);
    }
}
