using Countersteer.Engine.Tests.Physics;

namespace Countersteer.Engine.Tests;

/// <summary>
/// The test runner never calls this. A test starts the assembly as a program of its own to repeat a run in a fresh
/// process, because some of what can make a run differ is fixed once for each process.
/// </summary>
internal static class Program
{
    public static int Main(string[] arguments)
    {
        if (arguments is not ["pile-up", var seed])
            return 2;
        foreach (var line in PileUp.Run(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture)))
            Console.WriteLine(line);
        return 0;
    }
}
