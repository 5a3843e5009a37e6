using System.Diagnostics;

namespace Countersteer.Engine.Tests.Physics;

public sealed class ReplayTests
{
    // The simulation's fast solver once ordered its contacts by something that each process fixes afresh, so two runs in
    // one process agreed and a run in another did not.
    [Fact]
    public async Task TheSameSeedAndKeysGiveTheSameStateOfEveryBodyInThisProcessAndInAnother()
    {
        var here = PileUp.Run(seed: 7);

        Assert.Equal(here, PileUp.Run(seed: 7));
        Assert.NotEqual(here, PileUp.Run(seed: 8));
        Assert.Equal(here, await InAnotherProcess(seed: 7));
    }

    private static async Task<List<string>> InAnotherProcess(int seed)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Countersteer.Engine.Tests.dll");
        using var run = Process.Start(new ProcessStartInfo("dotnet", [program, "pile-up", $"{seed}"]) { RedirectStandardOutput = true })!;
        var output = await run.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await run.WaitForExitAsync();
        Assert.Equal(0, run.ExitCode);
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
