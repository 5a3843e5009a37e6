using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime;
using Countersteer.Server;
using Countersteer.Wire;
using LiteNetLib;
using Microsoft.Extensions.Logging.Abstractions;

namespace Countersteer.Bench;

/// <summary>
/// One relay on loopback, filled in one run to 100, 500 and 1,000 rooms of eight cars that stream ten states a second and
/// chat. The cars run in processes of their own, fifty rooms to each, so that they are not what limits the relay, whose
/// processor time is this process's. Four rooms share each loopback address (127.1.x.y), so the relay's shares per address
/// stand as they ship.
/// </summary>
internal static class RelayBench
{
    public const string PlayersFlag = "--relay-players";
    public const string RelayFlag = "--relay";

    private const int PlayersPerRoom = 8;
    private const int RoomsPerProcess = 50;
    private const int RoomsPerAddress = 4;
    private const int Seconds = 10;
    private const int UdpHeaderBytes = 28;
    private const int LapMilliseconds = 2;
    private const double DelayStep = 0.1;
    private const int DelaySteps = 20_000;
    private const long CarsHeapForARun = 512 << 20;

    // Every load stops by itself: the cars' processes give up after this whatever they are told.
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(10);

    private static readonly int[] Steps = [100, 500, 1000];
    // Waits without spinning first, which between a process's laps would cost more than the laps.
    private static readonly ManualResetEventSlim Never = new(false, spinCount: 0);

    /// <param name="lanes">None for the relay's own choice.</param>
    /// <param name="mostRooms">Where to stop: short of 1,000 rooms the run leaves most of the machine to others.</param>
    public static void Run(int? lanes = null, int mostRooms = 1000)
    {
        var defaults = new ServerSettings(new IPEndPoint(IPAddress.Loopback, 0), "", NullLogger.Instance);
        using var relay = Spawn(RelayFlag, $"{lanes ?? defaults.Lanes}");
        var port = int.Parse(relay.StandardOutput.ReadLine() ?? "0", CultureInfo.InvariantCulture);
        Console.WriteLine($"  {lanes ?? defaults.Lanes} lanes on {Environment.ProcessorCount} cores, port {port}");
        var fleets = new List<Fleet>();
        foreach (var rooms in Steps.Where(rooms => rooms <= mostRooms))
        {
            for (var first = fleets.Count * RoomsPerProcess; first < rooms; first += RoomsPerProcess)
                fleets.Add(new Fleet(port, first, Math.Min(RoomsPerProcess, rooms - first)));
            var seating = Stopwatch.StartNew();
            while (seating.Elapsed.TotalSeconds < 90 && !fleets.TrueForAll(static fleet => fleet.IsReady))
                Never.Wait(100);
            Never.Wait(3000);

            fleets.ForEach(static fleet => fleet.Tell("begin"));
            relay.Refresh();
            var (cpuBefore, memoryBefore, udpBefore, wall, loadBefore) = (relay.TotalProcessorTime, Memory(relay), UdpErrors(), Stopwatch.StartNew(), LoadAverage());
            Never.Wait(Seconds * 1000);
            fleets.ForEach(static fleet => fleet.Tell("end"));
            relay.Refresh();
            var seconds = wall.Elapsed.TotalSeconds;
            var cores = (relay.TotalProcessorTime - cpuBefore).TotalSeconds / seconds;
            var (memoryAfter, udpAfter) = (Memory(relay), UdpErrors());
            var (allocated, collections) = (memoryAfter.Allocated - memoryBefore.Allocated, memoryAfter.Collections - memoryBefore.Collections);
            var figures = fleets.ConvertAll(static fleet => fleet.Figures());

            var delays = new long[DelaySteps];
            foreach (var figure in figures)
            {
                for (var step = 0; step < DelaySteps; step++)
                    delays[step] += figure.Delays[step];
            }

            Console.WriteLine($"  {rooms} rooms ({rooms * PlayersPerRoom} players), load average {loadBefore} to {LoadAverage()}");
            Figures.Print("players seated and streaming", figures.Sum(static figure => figure.Seated), "", $"{rooms * PlayersPerRoom}");
            Figures.Print("states delivered", delays.Sum() / (double)Seconds, "a second", $"{rooms * PlayersPerRoom * (PlayersPerRoom - 1) * 10}");
            Figures.Print("median delay", Percentile(delays, 50), "ms");
            Figures.Print("99th-percentile delay", Percentile(delays, 99), "ms", "under 30");
            Figures.Print("reliable messages missing between others heard", figures.Sum(static figure => figure.Gaps), "", "0");
            Figures.Print("connections lost", figures.Sum(static figure => figure.Dropped), "", "0");
            var (delivered, carCores) = (delays.Sum() / (double)Seconds, figures.Sum(static figure => figure.Cores));
            Figures.Print("relay's processor time", cores, "cores");
            Figures.Print("relay's processor time for each state delivered", cores / delivered * 1e6, "µs");
            Figures.Print("relay's allocations for each state delivered", allocated / (delivered * Seconds), "bytes");
            Figures.Print("relay's collections of its youngest objects", collections / (double)Seconds, "a second");
            Figures.Print("the cars' processor time, all their processes", carCores, "cores");
            Figures.Print("the cars' processor time for each state delivered", carCores / delivered * 1e6, "µs");
            Figures.Print("states to a datagram down to the players", delivered / (figures.Sum(static figure => figure.Datagrams) / (double)Seconds), "");
            Figures.Print("most traffic down to a player, with UDP/IP headers", figures.Max(static figure => figure.MostBytes) / 1000.0 / Seconds, "kB/s", "under 8");

            // Where a delay may come from: the relay's collections, its threads or the cars' waiting for a core, the cars'
            // own laps, datagrams the system had no room for.
            var olderCollections = memoryAfter.OlderCollections - memoryBefore.OlderCollections;
            Figures.Print("relay's collections of its two youngest generations", olderCollections / (double)Seconds, "a second");
            var paused = (memoryAfter.Paused - memoryBefore.Paused).TotalMilliseconds;
            Figures.Print("relay's threads held by its collections", paused / Seconds, "ms/s");
            Figures.Print("relay's threads held by each collection, on average", collections == 0 ? 0 : paused / collections, "ms");
            foreach (var (kind, threads, ran, waited, busiest) in ProcessorWaits.Between(memoryBefore.Threads, memoryAfter.Threads, seconds))
            {
                Figures.Print($"relay's {kind} threads ({threads}) running, the busiest alone", ran, $"cores, {busiest:0.###}");
                Figures.Print($"relay's {kind} threads ready without a core", waited, "cores");
            }
            Figures.Print("the cars' processes ready without a core", figures.Sum(static figure => figure.Waited), "cores");
            Figures.Print("the cars' laps, 99th percentile of the worst process", figures.Max(static figure => figure.LapP99), "ms");
            Figures.Print("the cars' longest lap", figures.Max(static figure => figure.LongestLap), "ms");
            Figures.Print("the cars' collections, all their processes", figures.Sum(static figure => figure.Collections) / (double)Seconds, "a second");
            Figures.Print("the cars' threads held by their collections, the most of one process", figures.Max(static figure => figure.Paused) / Seconds, "ms/s");
            Figures.Print("datagrams the system had no room for, machine-wide", (udpAfter.Received - udpBefore.Received) + (udpAfter.Sent - udpBefore.Sent), "");
        }

        fleets.ForEach(static fleet => fleet.Tell("stop"));
        var (sent, heard) = fleets.Select(static fleet => fleet.Final()).Aggregate((0L, 0L), static (sum, next) => (sum.Item1 + next.Sent, sum.Item2 + next.Heard));
        Figures.Print("reliable messages lost over the run", sent * (PlayersPerRoom - 1) - heard, "", "0");
        fleets.ForEach(static fleet => fleet.Dispose());
        relay.StandardInput.Close();
        if (!relay.WaitForExit(10_000))
            relay.Kill();
    }

    /// <summary>
    /// In a process and a session of its own, so that the system shares the processor between it and the cars as between two
    /// programs, and not as among the threads of one: a relay that shared with its own cars would be measured short.
    /// </summary>
    private static Process Spawn(params string[] arguments)
    {
        var dotnet = new List<string> { "dotnet", typeof(RelayBench).Assembly.Location };
        var start = new ProcessStartInfo(File.Exists("/usr/bin/setsid") ? "/usr/bin/setsid" : "dotnet", [.. File.Exists("/usr/bin/setsid") ? dotnet : dotnet[1..], .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };

        // The server as it ships, without the bench's settings for the game's own process.
        (start.Environment["DOTNET_GCConserveMemory"], start.Environment["DOTNET_TieredPGO"]) = ("0", "1");
        return Process.Start(start)!;
    }

    /// <summary>In the relay's own process: a server on a free loopback port, which it prints, until its input ends.</summary>
    public static int Serve(string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("countersteer-relay-");
        var settings = new ServerSettings(new IPEndPoint(IPAddress.Loopback, 0), folder.FullName, NullLogger.Instance)
        {
            Lanes = int.Parse(arguments[0], CultureInfo.InvariantCulture),
        };
        var server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
        Console.WriteLine(server.Address.Port);
        Console.Out.Flush();

        // However the bench ends, its end of the pipe closes, and with it this.
        var deadline = Stopwatch.StartNew();
        var reading = Task.Run(static () =>
        {
            while (Console.ReadLine() is { } line)
            {
                if (line == "count")
                {
                    Say(string.Create(CultureInfo.InvariantCulture,
                        $"{GC.GetTotalAllocatedBytes()} {GC.CollectionCount(0)} {GC.CollectionCount(1)} {GC.GetTotalPauseDuration().Ticks} {ProcessorWaits.Say(ProcessorWaits.Read())}"));
                }
            }
        });
        while (!reading.IsCompleted && deadline.Elapsed < LongestRun)
            Never.Wait(500);
        Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        folder.Delete(recursive: true);
        return 0;
    }

    /// <summary>
    /// What the relay has allocated so far, how many times it has collected its youngest objects and the two youngest
    /// generations, how long its collections have held its threads, and what its threads have run and waited.
    /// </summary>
    private static Counts Memory(Process relay)
    {
        relay.StandardInput.WriteLine("count");
        relay.StandardInput.Flush();
        var words = (relay.StandardOutput.ReadLine() ?? "0 0 0 0").Split(' ');
        return new(
            long.Parse(words[0], CultureInfo.InvariantCulture), int.Parse(words[1], CultureInfo.InvariantCulture),
            int.Parse(words[2], CultureInfo.InvariantCulture), TimeSpan.FromTicks(long.Parse(words[3], CultureInfo.InvariantCulture)),
            ProcessorWaits.Hear(words.Length > 4 ? words[4] : ""));
    }

    /// <summary>The machine's counts of datagrams dropped for want of room in a socket's queue, received and sent.</summary>
    private static (long Received, long Sent) UdpErrors()
    {
        if (!File.Exists("/proc/net/snmp"))
            return (0, 0);
        var lines = File.ReadAllLines("/proc/net/snmp").Where(static line => line.StartsWith("Udp:", StringComparison.Ordinal)).Select(static line => line.Split(' ')).ToList();
        if (lines.Count < 2)
            return (0, 0);
        long Count(string name) => Array.IndexOf(lines[0], name) is >= 0 and var at ? long.Parse(lines[1][at], CultureInfo.InvariantCulture) : 0;
        return (Count("RcvbufErrors"), Count("SndbufErrors"));
    }

    private static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private static double Percentile(long[] counts, double percent)
    {
        var wanted = (long)Math.Ceiling(counts.Sum() * percent / 100);
        var seen = 0L;
        for (var step = 0; step < counts.Length; step++)
        {
            if ((seen += counts[step]) >= wanted)
                return step * DelayStep;
        }

        return double.NaN;
    }

    /// <summary>In the cars' own process: runs its rooms' players until told to stop, or until the run has gone on too long.</summary>
    /// <param name="arguments">The relay's port, the first room and how many.</param>
    public static int Drive(string[] arguments)
    {
        var (port, first, rooms) = (int.Parse(arguments[0], CultureInfo.InvariantCulture), int.Parse(arguments[1], CultureInfo.InvariantCulture), int.Parse(arguments[2], CultureInfo.InvariantCulture));
        var players = Enumerable.Range(first * PlayersPerRoom, rooms * PlayersPerRoom).Select(index => new Player(index, port)).ToArray();
        var orders = new BlockingCollection<string>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                orders.Add(line);
            orders.Add("stop");
        })
        { IsBackground = true }.Start();

        // One thread for all of them, as light as a game's own loop: one call a lap finds the sockets with something waiting,
        // only those are read, and each transport is updated when its car has sent or when its own interval is up.
        using var readiness = new Readiness(Array.ConvertAll(players, static player => player.Transport.Socket));
        var clock = Stopwatch.StartNew();
        var (isReady, stopAt) = (false, TimeSpan.MaxValue);
        var measuredFrom = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew(), ProcessorWaits.Read(), GC.CollectionCount(0), GC.GetTotalPauseDuration());
        var laps = new List<double>();
        var lastLap = Stopwatch.GetTimestamp();
        while (clock.Elapsed < LongestRun && clock.Elapsed < stopAt)
        {
            var lap = Stopwatch.StartNew();
            laps.Add(Stopwatch.GetElapsedTime(lastLap).TotalMilliseconds);
            lastLap = Stopwatch.GetTimestamp();
            readiness.Ready().ForEach(index => players[index].Transport.PollEvents());
            var now = Stopwatch.GetTimestamp();
            Array.ForEach(players, player => player.Step(now));
            if (!isReady && Array.TrueForAll(players, static player => player.IsStreaming))
            {
                isReady = Say("ready");
            }

            // A lap every few milliseconds at most, and the orders that came meanwhile.
            Never.Wait(Math.Max(0, LapMilliseconds - (int)lap.ElapsedMilliseconds));
            while (orders.TryTake(out var order))
            {
                switch (order)
                {
                    case "begin":
                        // Fifty rooms of games share one heap here: a collection would hold four hundred games at once,
                        // which no game's own does to the others, and it would be counted as the relay's delay. So the
                        // measured seconds make no collection (the cars make some 25 MB a second), unless the figures say so.
                        _ = GC.TryStartNoGCRegion(CarsHeapForARun);
                        Array.ForEach(players, static player => player.BeginMeasuring());
                        measuredFrom = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew(), ProcessorWaits.Read(), GC.CollectionCount(0), GC.GetTotalPauseDuration());
                        laps.Clear();
                        break;
                    case "end":
                        Say(Report(players, measuredFrom, laps));
                        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                            GC.EndNoGCRegion();
                        break;
                    case "stop":
                        Array.ForEach(players, static player => player.IsStopped = true);
                        stopAt = clock.Elapsed + TimeSpan.FromSeconds(3);
                        break;
                }
            }
        }

        Say($"final {players.Sum(static player => (long)player.CallsSent)} {players.Sum(static player => (long)player.CallsHeard)}");
        Array.ForEach(players, static player => player.Transport.Stop());
        return 0;
    }

    private static bool Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
        return true;
    }

    /// <param name="laps">The milliseconds from the start of each lap to the next, meanwhile.</param>
    private static string Report(Player[] players, (TimeSpan Processor, Stopwatch Wall, Dictionary<string, (string Kind, long Ran, long Waited)> Waits, int Collections, TimeSpan Paused) measuredFrom, List<double> laps)
    {
        var delays = new long[DelaySteps];
        foreach (var player in players)
        {
            foreach (var delay in player.Delays)
                delays[Math.Clamp((int)(delay / DelayStep), 0, DelaySteps - 1)]++;
        }

        var seated = players.Count(static player => player.IsStreaming && !player.IsGone);
        var dropped = players.Count(static player => player.IsGone);
        var most = players.Max(static player => player.Transport.Statistics.BytesReceived + UdpHeaderBytes * player.Transport.Statistics.PacketsReceived);
        var histogram = string.Join(',', delays.Select((count, step) => (count, step)).Where(static pair => pair.count > 0).Select(static pair => $"{pair.step}:{pair.count}"));
        var cores = (Process.GetCurrentProcess().TotalProcessorTime - measuredFrom.Processor).TotalSeconds / measuredFrom.Wall.Elapsed.TotalSeconds;
        var datagrams = players.Sum(static player => player.Transport.Statistics.PacketsReceived);
        var waited = ProcessorWaits.Between(measuredFrom.Waits, ProcessorWaits.Read(), measuredFrom.Wall.Elapsed.TotalSeconds).Sum(static kind => kind.Waited);
        var (lapP99, lapMost) = laps.Count == 0 ? (0, 0) : (laps.Percentile(99), laps.Max());
        return string.Create(
            CultureInfo.InvariantCulture,
            $"figures {seated} {dropped} {players.Sum(static player => player.Gaps)} {most} {cores:0.###} {datagrams} {histogram} {lapP99:0.###} {lapMost:0.###} {waited:0.####} {GC.CollectionCount(0) - measuredFrom.Collections} {(GC.GetTotalPauseDuration() - measuredFrom.Paused).TotalMilliseconds:0.#}");
    }

    private sealed record Counts(long Allocated, int Collections, int OlderCollections, TimeSpan Paused, Dictionary<string, (string Kind, long Ran, long Waited)> Threads);

    /// <param name="LapP99">The 99th percentile of the milliseconds from one lap of the cars' thread to the next.</param>
    /// <param name="Waited">Cores' worth of time that the process stood ready without a core.</param>
    private sealed record FleetFigures(
        int Seated, int Dropped, long Gaps, long MostBytes, double Cores, long Datagrams, long[] Delays, double LapP99, double LongestLap, double Waited,
        int Collections, double Paused);

    /// <summary>One process of cars, seen from the bench.</summary>
    private sealed class Fleet : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        private volatile bool isReady;

        public Fleet(int port, int first, int rooms)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Fleet).Assembly.Location, PlayersFlag, $"{port}", $"{first}", $"{rooms}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardInput = true,
            };
            process = Process.Start(start)!;
            new Thread(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    if (line == "ready")
                        isReady = true;
                    else
                        lines.Add(line);
                }

                lines.CompleteAdding();
            })
            { IsBackground = true }.Start();
        }

        public bool IsReady => isReady;

        public void Tell(string order)
        {
            process.StandardInput.WriteLine(order);
            process.StandardInput.Flush();
        }

        public FleetFigures Figures()
        {
            var words = Next("figures").Split(' ');
            var delays = new long[DelaySteps];
            foreach (var pair in words.Length > 7 ? words[7].Split(',', StringSplitOptions.RemoveEmptyEntries) : [])
            {
                var (step, count) = (pair[..pair.IndexOf(':')], pair[(pair.IndexOf(':') + 1)..]);
                delays[int.Parse(step, CultureInfo.InvariantCulture)] = long.Parse(count, CultureInfo.InvariantCulture);
            }

            return new(
                int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture),
                long.Parse(words[3], CultureInfo.InvariantCulture), long.Parse(words[4], CultureInfo.InvariantCulture),
                double.Parse(words[5], CultureInfo.InvariantCulture), long.Parse(words[6], CultureInfo.InvariantCulture), delays,
                double.Parse(words[8], CultureInfo.InvariantCulture), double.Parse(words[9], CultureInfo.InvariantCulture),
                double.Parse(words[10], CultureInfo.InvariantCulture), int.Parse(words[11], CultureInfo.InvariantCulture),
                double.Parse(words[12], CultureInfo.InvariantCulture));
        }

        public (long Sent, long Heard) Final()
        {
            var words = Next("final").Split(' ');
            return (long.Parse(words[1], CultureInfo.InvariantCulture), long.Parse(words[2], CultureInfo.InvariantCulture));
        }

        public void Dispose()
        {
            if (!process.WaitForExit(10_000))
                process.Kill();
            process.Dispose();
        }

        private string Next(string kind)
        {
            foreach (var line in lines.GetConsumingEnumerable())
            {
                if (line.StartsWith(kind, StringComparison.Ordinal))
                    return line;
            }

            throw new InvalidOperationException($"The cars' process ended without its {kind}.");
        }
    }

    /// <summary>The game's transport, as the game sets it up, with its socket in sight so that one thread can look at many.</summary>
    private sealed class CarTransport : LiteNetManager
    {
        private static readonly LiteNetManager Game = Protocol.CreateTransport(new EventBasedLiteNetListener());

        public CarTransport(ILiteNetEventListener events)
            : base(events) =>
            (AutoRecycle, UpdateTime, DisconnectTimeout, MaxConnectAttempts) = (Game.AutoRecycle, Game.UpdateTime, Game.DisconnectTimeout, Game.MaxConnectAttempts);

        public Socket Socket => _udpSocketv4;
    }

    private sealed class Player
    {
        private readonly int index;
        private readonly LiteNetPeer peer;
        private readonly HashSet<int> present = [];
        private readonly Dictionary<int, (int First, int Last, int Count)> chats = [];
        private long lastStep = Stopwatch.GetTimestamp();
        private long lastUpdate = Stopwatch.GetTimestamp();
        private double untilState;
        private int carId;
        private int sequence;

        public Player(int index, int port)
        {
            (this.index, untilState) = (index, index * 37 % 100);
            var events = new EventBasedLiteNetListener();
            events.PeerConnectedEvent += _ => Enter();
            events.PeerDisconnectedEvent += (_, _) => IsGone = true;
            events.NetworkReceiveEvent += (_, reader, _) => Hear(Codec.DecodeNotice(reader.GetRemainingBytesSpan()));
            // A datagram a look: the next one, which seldom comes within a lap, waits for the next look rather than costing a
            // call to ask whether it is there.
            Transport = new CarTransport(events) { EnableStatistics = true, IPv6Enabled = false, MaxPacketPerManualReceive = 1 };
            var room = index / PlayersPerRoom;
            var address = new IPAddress([127, 1, (byte)(room / RoomsPerAddress / 250), (byte)(1 + room / RoomsPerAddress % 250)]);
            Transport.StartInManualMode(address, IPAddress.IPv6Loopback, 0);
            peer = Transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Codec.Encode(new Request.Hello("bench")));
        }

        public CarTransport Transport { get; }
        public List<double> Delays { get; } = [];

        /// <summary>Seated in a full room, with a car.</summary>
        public bool IsStreaming => carId != 0 && present.Count == PlayersPerRoom;

        public bool IsGone { get; private set; }
        public bool IsStopped { get; set; }
        public int CallsSent { get; private set; }
        public int CallsHeard { get; private set; }

        /// <summary>Lines of chat that others sent and this player did not hear, though it heard later ones from them.</summary>
        public long Gaps => chats.Values.Sum(static chat => (long)(chat.Last - chat.First + 1 - chat.Count));

        private string RoomName => $"room {index / PlayersPerRoom}";

        public void BeginMeasuring()
        {
            Delays.Clear();
            Transport.Statistics.Reset();
        }

        /// <summary>Sends the car's state when it is due, and updates the transport then or when its interval is up.</summary>
        public void Step(long now)
        {
            var elapsed = Stopwatch.GetElapsedTime(lastStep, now).TotalMilliseconds;
            lastStep = now;
            var hasSent = IsStreaming && !IsStopped && (untilState -= elapsed) <= 0;
            if (hasSent)
                Stream(now);

            // As the game does, which wakes its transport at once after each send.
            var sinceUpdate = Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds;
            if (hasSent || sinceUpdate >= Transport.UpdateTime)
            {
                Transport.ManualUpdate((float)sinceUpdate);
                lastUpdate = now;
            }
        }

        // A car's record, with the time of sending in the place of its best drift.
        private void Stream(long now)
        {
            untilState = Math.Max(untilState + 100, 0);
            var state = new Request.State(carId, ++sequence, [1f, 1f, 0f, 0f, Vector3.One, Quaternion.Identity, Vector3.One, Microseconds(now)]);
            peer.Send(Codec.Encode(state), DeliveryMethod.Unreliable);
            if ((sequence + index) % 100 != 0)
                return;
            Send(new Request.Call(carId, "ReceiveMessageFromChat", ["Player", "Nice drift!", ++CallsSent]));
        }

        private static int Microseconds(long timestamp) => (int)((long)Stopwatch.GetElapsedTime(0, timestamp).TotalMicroseconds & 0xFFFFFFF);

        private void Enter() => Send(new Request.CreateRoom(RoomName, new RoomOptions { MaxPlayers = PlayersPerRoom }));

        private void Send(Request request) => peer.Send(Codec.Encode(request), DeliveryMethod.ReliableOrdered);

        private void Hear(Notice? notice)
        {
            switch (notice)
            {
                case Notice.Refused:
                    Send(new Request.JoinRoom(RoomName, null));
                    break;
                case Notice.Joined joined:
                    present.UnionWith(joined.Players.Where(static player => !player.IsInactive).Select(static player => player.Number));
                    present.Add(joined.You);
                    Send(new Request.Spawn(carId = joined.You * Protocol.IdsPerPlayer + 1, false, "car", Vector3.Zero, Quaternion.Identity));
                    break;
                case Notice.Player { Info: var info }:
                    _ = info.IsInactive ? present.Remove(info.Number) : present.Add(info.Number);
                    break;
                case Notice.State { Values: [.., int sentAt] }:
                    Delays.Add((Microseconds(Stopwatch.GetTimestamp()) - sentAt & 0xFFFFFFF) / 1000.0);
                    break;
                case Notice.Called { Sender: var sender, Arguments: [_, _, int number] }:
                    CallsHeard++;
                    chats[sender] = chats.TryGetValue(sender, out var chat) ? (chat.First, number, chat.Count + 1) : (number, number, 1);
                    break;
            }
        }
    }
}
