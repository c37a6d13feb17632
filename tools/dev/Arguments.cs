/*
 * Reads a command's words on demand and turns a missing or malformed one into a UsageException,
 * which the program answers with the command's usage and exit code 2.
 */
namespace Strata.Tools;

sealed class UsageException(string message) : Exception(message);

/// <summary>What follows a command's name: plain values first, then "--name value" pairs.</summary>
sealed class Arguments(string[] words)
{
    public string Value(int index) =>
        index < words.Length && !words[index].StartsWith("--")
            ? words[index]
            : throw new UsageException("An argument is missing.");

    public bool Has(string name) => words.Contains(name);

    /// <summary>
    /// Null means that the option is absent. As the last word, "--seed" has nothing after it, and
    /// that throws.
    /// </summary>
    public string? Option(string name) =>
        !Has(name)
            ? null
            : words.ElementAtOrDefault(Array.IndexOf(words, name) + 1)
                ?? throw new UsageException($"{name} needs a value.");

    public double? Number(string name) =>
        Option(name) is not { } text ? null
        : double.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} needs a number.");
}
