using System.CommandLine;
using Countersteer.Platform;

namespace Countersteer.Desktop;

public static class CommandLines
{
    /// <summary>Runs a command so that a bad option, or a machine that cannot run it, ends in one line and no stack trace.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Try --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
