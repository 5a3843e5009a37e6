/*
 * Prints aligned figures for the benches and picks percentiles from their samples.
 */
namespace Countersteer.Bench;

internal static class Figures
{
    public static void Print(string what, double value, string unit, string aim = "") =>
        Console.WriteLine($"  {what,-60}{value,12:0.###} {unit,-7}{(aim == "" ? "" : $"aim: {aim}")}");

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // Takes the lower neighbour without interpolating: 4 samples at 50 percent give index 1.
        return sorted[(int)((sorted.Count - 1) * percent / 100)];
    }
}
