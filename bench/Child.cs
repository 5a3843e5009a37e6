using System.Diagnostics;

namespace Countersteer.Bench;

/// <summary>Runs a bench in a process of its own, on software GL with eight drawing threads, and passes on what it prints.</summary>
internal static class Child
{
    public const string Flag = "--child";

    /// <param name="heard">Takes each line that starts with @, with the real seconds from the start of the process to it.</param>
    /// <param name="shaderCache">
    /// Where the driver keeps the shaders it has compiled, from one run to the next; by default its own folder, which earlier
    /// runs have filled. An empty one shows the game as on the first launch on a machine.
    /// </param>
    public static void Run(string bench, Action<string, double>? heard = null, string? shaderCache = null)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("  skipped: it needs a display (run it under Xvfb, with DISPLAY set)");
            return;
        }

        var start = new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, Flag, bench]) { RedirectStandardOutput = true };
        (start.Environment["LIBGL_ALWAYS_SOFTWARE"], start.Environment["LP_NUM_THREADS"], start.Environment["SDL_AUDIO_DRIVER"]) = ("1", "8", "dummy");
        if (shaderCache is not null)
            start.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (heard is not null && line.StartsWith('@'))
                heard(line[1..], clock.Elapsed.TotalSeconds);
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
    }
}
