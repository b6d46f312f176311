/*
 * Picks the command named by the first word, hands it the remaining words and returns its exit
 * code; a UsageException becomes 2 and any other exception 1.
 */
using Duskmarch.Tools.Shell;

const int Failed = 1;
const int Misused = 2;

var commands = Discovery.All<ICommand>();
var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault());
if (command is null)
{
    Console.WriteLine("Usage: dotnet run --project tools/Duskmarch.Tools -- COMMAND");
    foreach (var known in commands.OrderBy(known => known.Name))
        Console.WriteLine($"\n  {known.Name} {known.Usage}\n      {known.Summary}");
    // Asking for help succeeds, while an unknown name counts as misuse.
    return args is [] or ["--help"] ? 0 : Misused;
}

try
{
    return command.Run(new Arguments(args[1..], command.Usage));
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage: {command.Name} {command.Usage}");
    return Misused;
}
catch (Exception error)
{
    Console.Error.WriteLine(error);
    return Failed;
}
