using System.CommandLine;

namespace Griddle.Desktop.Hosting;

public static class Launcher
{
    /// <summary>Runs a command line. A machine that cannot run the game gets one clear line and an exit code of 1.</summary>
    public static int Run(Command command, string[] arguments)
    {
        try
        {
            var plainly = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
            return command.Parse(arguments).Invoke(plainly);
        }
        catch (CannotStartException exception)
        {
            Console.Error.WriteLine($"{GameWindow.Title} cannot start: {exception.Message}.");
            return 1;
        }
    }
}
