/*
 * Starts a game from the given folder or from memory, hands it to a Playthrough that writes its
 * diary to the console, and prints the figures as JSON after it. The exit code is 0 only for a run
 * without errors; a refused start gives 1.
 */
using System.Text.Json;

namespace Strata.Tools;

/// <summary>Lets the scripted player play, and prints what came when. Its last line is one JSON object of the figures.</summary>
sealed class AutoplayCommand : ICommand
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DictionaryKeyPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string Usage => "autoplay --hours H [--seed N] [--data-dir DIR]";

    public int Run(Arguments arguments)
    {
        var hours = arguments.Number("--hours") ?? throw new UsageException("--hours is missing.");
        // A seed is read as a double and cut to a whole number, so 2.7 becomes 2; without the
        // option it is 1.
        var seed = (int)(arguments.Number("--seed") ?? 1);
        IDataFolder folder = arguments.Option("--data-dir") is { } path ? new DiskFolder(path) : new MemoryFolder();
        try
        {
            using var game = Driver.Start(folder, seed);
            var figures = new Playthrough(game, Console.Out).Play(hours);
            Console.WriteLine(JsonSerializer.Serialize(figures, Json));
            return figures.Errors == 0 ? 0 : 1;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
