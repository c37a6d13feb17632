using Strata.Tools;

// Each command is a class of its own; this only finds the one that was asked for.
var commands = Discovery.All<ICommand>().OrderBy(command => command.Usage).ToList();
if (commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    commands.ForEach(command => Console.Error.WriteLine($"./dev {command.Usage}"));
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..]));
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message} Usage: ./dev {chosen.Usage}");
    return 2;
}
