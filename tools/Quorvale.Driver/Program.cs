/*
 * Builds the command line from the driver's commands and shared session options, runs the command
 * that the arguments name, and returns its result as the exit code.
 */
using System.CommandLine;
using Quorvale.Driver;
using Quorvale.Host.Sdl;

var root = new RootCommand("Opens any scene of Quorvale Soccer, plays input, takes pictures and measures.")
{
    SceneCommands.List(),
    SceneCommands.Play(),
    SceneCommands.Shot(),
    Script.Command(),
    Tour.Command(),
    Soak.Command(),
    Bench.Command(), Online.Command(), Monkey.Command(), Fuzz.Command(),
};
foreach (var option in SessionOptions.All) root.Add(option);

try
{
    // With the library's own handler off, a command's exception reaches the catch below, which
    // decides what is printed and returns 1.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(error is UsageException or HostUnavailableException or TimeoutException ? error.Message : error.ToString());
    return 1;
}
