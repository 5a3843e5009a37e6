using System.Diagnostics;
using System.Net;
using Countersteer.Harness;
using Countersteer.Wire;
using LiteNetLib;

namespace Countersteer.Bench;

/// <summary>One relay on loopback under a hundred full rooms of cars that stream and chat.</summary>
internal static class RelayBench
{
    private const int Rooms = 100;
    private const int PlayersPerRoom = 8;
    private const int Seconds = 15;
    private const int UdpHeaderBytes = 28;

    public static void Run()
    {
        using var server = new TestServer();
        var players = Enumerable.Range(0, Rooms * PlayersPerRoom).Select(index => new Player(index, server.Address.Port)).ToList();
        Pump(players, 30, () => players.TrueForAll(static player => player.IsSeated));
        players.ForEach(static player => player.IsStreaming = true);
        Pump(players, 2);

        players.ForEach(static player => player.BeginMeasuring());
        Pump(players, Seconds);
        var traffic = players.Max(static player => player.Transport.Statistics.BytesReceived + UdpHeaderBytes * player.Transport.Statistics.PacketsReceived);
        players.ForEach(static player => player.IsStreaming = false);
        Pump(players, 2);

        var delays = players.SelectMany(static player => player.Delays).ToList();
        Figures.Print("players seated", players.Count(static player => player.IsSeated), "", $"{players.Count}");
        Figures.Print("states delivered", delays.Count / (double)Seconds, "a second");
        Figures.Print("median delay", delays.Percentile(50), "ms");
        Figures.Print("99th-percentile delay", delays.Percentile(99), "ms", "under 30");
        Figures.Print("reliable messages lost", players.Sum(static player => player.CallsSent * (PlayersPerRoom - 1) - player.CallsHeard), "", "0");
        Figures.Print("most traffic down to a player, with UDP/IP headers", traffic / 1000.0 / Seconds, "kB/s", "under 8");
        players.ForEach(static player => player.Transport.Stop());
    }

    // The clients are stepped by hand on a few threads: with two threads each they would starve the relay being measured.
    private static void Pump(List<Player> players, double seconds, Func<bool>? isDone = null)
    {
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(players.Chunk(players.Count / 4), share =>
        {
            while (clock.Elapsed.TotalSeconds < seconds && isDone?.Invoke() != true)
                Array.ForEach(share, static player => player.Step());
        });
    }

    private sealed class Player
    {
        private readonly int index;
        private readonly LiteNetPeer peer;
        private long lastStep = Stopwatch.GetTimestamp();
        private double untilState;
        private int carId;
        private int sequence;

        public Player(int index, int port)
        {
            (this.index, untilState) = (index, index * 37 % 100);
            var events = new EventBasedLiteNetListener();
            events.PeerConnectedEvent += _ => Enter();
            events.NetworkReceiveEvent += (_, reader, _) => Hear(Codec.DecodeNotice(reader.GetRemainingBytesSpan()));
            Transport = Protocol.CreateTransport(events);
            (Transport.EnableStatistics, Transport.IPv6Enabled) = (true, false);
            Transport.StartInManualMode(0);
            peer = Transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Codec.Encode(new Request.Hello("bench")));
        }

        public LiteNetManager Transport { get; }
        public List<double> Delays { get; } = [];
        public bool IsSeated => carId != 0;
        public bool IsStreaming { get; set; }
        public int CallsSent { get; private set; }
        public int CallsHeard { get; private set; }

        private string RoomName => $"room {index / PlayersPerRoom}";

        public void BeginMeasuring()
        {
            Delays.Clear();
            Transport.Statistics.Reset();
        }

        public void Step()
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(lastStep, now).TotalMilliseconds;
            lastStep = now;
            if (IsStreaming && IsSeated && (untilState -= elapsed) <= 0)
                Stream(now);
            Transport.PollEvents();
            Transport.ManualUpdate((float)elapsed);
        }

        // A car's record, with the time of sending in the place of its best drift.
        private void Stream(long now)
        {
            untilState += 100;
            var state = new Request.State(carId, ++sequence, [1f, 1f, 0f, 0f, Vector3.One, Quaternion.Identity, Vector3.One, Microseconds(now)]);
            peer.Send(Codec.Encode(state), DeliveryMethod.Unreliable);
            if ((sequence + index) % 100 != 0)
                return;
            Send(new Request.Call(carId, "ReceiveMessageFromChat", ["Player", "Nice drift!"]));
            CallsSent++;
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
                    Send(new Request.Spawn(carId = joined.You * Protocol.IdsPerPlayer + 1, false, "car", Vector3.Zero, Quaternion.Identity));
                    break;
                case Notice.State { Values: [.., int sentAt] }:
                    Delays.Add((Microseconds(Stopwatch.GetTimestamp()) - sentAt & 0xFFFFFFF) / 1000.0);
                    break;
                case Notice.Called:
                    CallsHeard++;
                    break;
            }
        }
    }
}
