/*
 * Runs a background loop that probes the configured address over TCP and starts a GameServer there
 * when nobody answers, else tries again a second later. A started server is held until Dispose
 * cancels the token.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server;

/// <summary>Keeps a server answering at an address: leaves it to whoever is there already, and takes over when they have gone.</summary>
public sealed class StandbyServer : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource stopping = new();
    private readonly Task running;

    public StandbyServer(ServerSettings settings) => running = Task.Run(() => RunAsync(settings, stopping.Token));

    public void Dispose()
    {
        stopping.Cancel();
        // Waits until the loop has disposed any server it holds; a failure it did not catch is
        // rethrown here.
        running.GetAwaiter().GetResult();
    }

    private static async Task RunAsync(ServerSettings settings, CancellationToken stopping)
    {
        // The pause is the iterator, so continue and a caught failure both wait before the next
        // try.
        for (var hasComplained = false; !stopping.IsCancellationRequested; await Pause(RetryInterval, stopping))
        {
            try
            {
                if (await IsAnsweringAsync(settings))
                    continue;
                await using var server = await GameServer.StartAsync(settings);
                await Pause(Timeout.InfiniteTimeSpan, stopping);
            }
            catch (Exception failure) when (GameServer.IsFailureToStart(failure))
            {
                // Only the first failure is logged, or each retry would add a line.
                if (!hasComplained)
                    settings.Logger.LogWarning("The local server cannot start yet: {Reason}", failure.Message);
                hasComplained = true;
            }
        }
    }

    /// <summary>
    /// Cancellation ends the wait without an exception, so callers go on to their normal cleanup.
    /// </summary>
    private static async Task Pause(TimeSpan time, CancellationToken stopping) =>
        await Task.Delay(time, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    private static async Task<bool> IsAnsweringAsync(ServerSettings settings)
    {
        using var probe = new TcpClient(settings.Listen.AddressFamily);
        // A refused connection does not throw here but leaves Connected false.
        await probe.ConnectAsync(settings.Listen).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return probe.Connected;
    }
}
