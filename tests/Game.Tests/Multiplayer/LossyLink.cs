/*
 * Carries datagrams between one client and a server through two sockets, front facing the client
 * and back facing the server. A Listen task on each socket puts what survives the loss into held
 * with the time it is due, and Deliver sends it out through the other socket. The three tasks
 * share held and client, so both are touched only under gate.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Countersteer.Game.Tests.Multiplayer;

/// <summary>A UDP hop on loopback for one client, which holds every datagram for a while and drops some, both ways.</summary>
internal sealed class LossyLink : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly IPEndPoint server;
    private readonly TimeSpan delay;
    /// <summary>
    /// The fixed seed repeats the same series of numbers, though which datagram meets which number
    /// depends on the order of arrival.
    /// </summary>
    private readonly Random random = new(7);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PriorityQueue<(byte[] Bytes, bool ToServer), TimeSpan> held = new();
    private readonly Lock gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Task[] running;
    private IPEndPoint? client;

    /// <summary>
    /// Only the port of the server's address is used. The tasks start last because they read the
    /// fields set before them.
    /// </summary>
    public LossyLink(Uri server, TimeSpan delay, double loss)
    {
        (this.server, this.delay, Loss) = (new IPEndPoint(IPAddress.Loopback, server.Port), delay, loss);
        running = [Task.Run(() => Listen(front, toServer: true)), Task.Run(() => Listen(back, toServer: false)), Task.Run(Deliver)];
    }

    /// <summary>1 cuts the line.</summary>
    public double Loss { get; set; }

    /// <summary>
    /// The sockets bind to port 0, which lets the system choose a free one, so the real port is
    /// read back here.
    /// </summary>
    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)front.Client.LocalEndPoint!).Port}");

    public void Dispose()
    {
        stop.Cancel();
        front.Dispose();
        back.Dispose();
        // The continuations swallow failures and cancellations, so WaitAll does not throw for
        // them.
        Task.WaitAll(running.Select(static task => task.ContinueWith(static _ => { })).ToArray(), TimeSpan.FromSeconds(5));
    }

    private async Task Listen(UdpClient socket, bool toServer)
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult received;
            try
            {
                received = await socket.ReceiveAsync(stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            lock (gate)
            {
                if (toServer)
                    client = received.RemoteEndPoint;
                // NextDouble stays below 1, so a Loss of 0 keeps everything and 1 drops
                // everything. Datagrams already held are still delivered after a cut.
                if (random.NextDouble() >= Loss)
                    held.Enqueue((received.Buffer, toServer), clock.Elapsed + delay);
            }
        }
    }

    private async Task Deliver()
    {
        while (!stop.IsCancellationRequested)
        {
            lock (gate)
            {
                // The earliest due time comes first, so the loop can stop at the first datagram
                // that is not yet due.
                while (held.TryPeek(out var datagram, out var due) && due <= clock.Elapsed)
                {
                    held.Dequeue();
                    if (datagram.ToServer)
                        back.Send(datagram.Bytes, server);
                    else if (client is not null)
                        front.Send(datagram.Bytes, client);
                }
            }

            await Task.Delay(1).ContinueWith(static _ => { });
        }
    }
}
