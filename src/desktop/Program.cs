/*
 * Plays the game; a StartupException becomes a stderr message and exit code 1.
 */
using Strata.Desktop;

try
{
    using var game = new DesktopGame(LaunchOptions.Parse(args));
    game.Run();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
