/*
 * Checks where the radio gets its music: from the game's own tracks, from a server, or from the
 * Radio folder in which server tracks are cached. Some tests run a test server, others a bare TCP
 * listener whose replies they choose. The update takes place at a start, so a test prepares the
 * server or the cache, restarts the game and waits until the radio plays. The name of the clip
 * then tells the source, as cached tracks are called audio0, audio1 and so on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Countersteer.Content.Sounds;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Radio;

namespace Countersteer.Game.Tests.Services;

public sealed class RadioTests
{
    // Forty frames of silence: MPEG-1 layer III, 128 kbit/s, 44.1 kHz.
    internal static readonly byte[] Track = [.. Enumerable.Repeat<byte[]>([0xFF, 0xFB, 0x90, 0x00, .. new byte[413]], 40).SelectMany(frame => frame)];

    [Fact]
    public void WithoutAServerItsOwnTracksAllPlayBeforeAnyRepeats()
    {
        using var game = HeadlessGame.StartIn(_ => { }, new HarnessSettings { FramesPerSecond = 5 });
        var heard = new List<Clip> { Playing(game)! };
        while (heard.Count < RadioTracks.All.Count)
            heard.Add(Playing(game.WaitUntil(() => Playing(game) != heard[^1], 300))!);
        // The loop collects as many clips as there are tracks, so the sets can only be equal if
        // none came twice.
        Assert.Equal(RadioTracks.All.ToHashSet(), [.. heard]);
    }

    [Fact]
    public void AServersTracksAreCachedAndOutlastIt()
    {
        using var server = new TestServer();
        using var game = OnAir(HeadlessGame.StartIn(_ => { }, new HarnessSettings { Platform = server.Named }));
        Assert.Contains(Playing(game), RadioTracks.All);

        File.WriteAllText(Path.Combine(server.DataPath, "radio", "a.mp3"), "not music");
        File.WriteAllBytes(Path.Combine(server.DataPath, "radio", "b.mp3"), Track);
        // The name follows the place in the list: a.mp3 would be audio0 but is not music, so only
        // b.mp3, as audio1, can play.
        Assert.Equal("audio1", Playing(OnAir(game.Restart()))!.Name);

        server.Stop();
        Assert.Equal("audio1", Playing(OnAir(game.Restart()))!.Name);
    }

    /// <summary>
    /// The rows cover a list with nothing that can be fetched, a list that is no JSON, and a
    /// version that is no JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"version":9}""", """{"list":["file:///etc/passwd","http://127.0.0.1:1/gone.mp3",null]}""")]
    [InlineData("""{"version":9}""", "<html>")]
    [InlineData("<html>", "")]
    public void AFailedUpdateLeavesTheCacheAndItsVersion(string version, string list)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => Answer(listener, line => Encoding.ASCII.GetBytes(line.Contains("/list") ? list : version)));
        using var game = HeadlessGame.StartIn(_ => { }, new HarnessSettings { Platform = it => it with { Server = new Uri($"http://{listener.LocalEndpoint}") } });
        // The cached track is written during the restart, so it is in place before the next update
        // fails.
        OnAir(game).Restart(() => File.WriteAllBytes(game.PathOf("Radio/audio0.mp3"), Track));

        Assert.Equal("audio0", Playing(OnAir(game))!.Name);
        Assert.Single(Directory.GetFiles(game.PathOf("Radio")));
        // The server offers version 9, but -1 stays, because no list was taken over.
        Assert.Equal(-1, GameOptions._version_list_radio);
    }

    [Fact]
    public void TracksThatArriveReplaceTheCacheButOnlyAWholeListIsRemembered()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var host = $"http://{listener.LocalEndpoint}";
        // A track has 40 frames of 417 bytes, 16,680 in all. Twice that, 33,360, tells the
        // downloaded file from the two cached ones.
        byte[] longer = [.. Track, .. Track];
        _ = Task.Run(() => Answer(listener, line =>
            line.Contains("/list") ? Encoding.ASCII.GetBytes($$"""{"list":["{{host}}/new.mp3","http://127.0.0.1:1/gone.mp3"]}""")
            : line.Contains("/new.mp3") ? longer
            : Encoding.ASCII.GetBytes("""{"version":9}""")));
        using var game = HeadlessGame.StartIn(_ => { }, new HarnessSettings { Platform = it => it with { Server = new Uri(host) } });
        OnAir(game).Restart(() => Array.ForEach(["Radio/audio0.mp3", "Radio/audio1.mp3"], name => File.WriteAllBytes(game.PathOf(name), Track)));

        Assert.Equal("audio0", Playing(OnAir(game))!.Name);
        // One file of the new length means that both old tracks are gone, audio1 included.
        Assert.Equal([longer.Length], Directory.GetFiles(game.PathOf("Radio")).Select(static file => new FileInfo(file).Length));
        Assert.Equal(-1, GameOptions._version_list_radio);
    }

    /// <summary>
    /// Waits in real time, since downloads over a socket do not keep pace with simulated frames.
    /// </summary>
    private static HeadlessGame OnAir(HeadlessGame game) => game.WaitInRealTime(() => game.Find<Radio_manager>().IsRadioPlaying);

    private static Clip? Playing(HeadlessGame game) => game.Find<Radio_manager>().Require<SoundSource>().Clip;

    /// <summary>
    /// Serves one connection at a time and reads only the request line, which is enough to choose a
    /// reply. The length and the closed connection tell the client where the body ends. The loop
    /// runs until accepting throws, as it does once the listener is disposed.
    /// </summary>
    private static async Task Answer(TcpListener listener, Func<string, byte[]> reply)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var body = reply(await reader.ReadLineAsync() ?? "");
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            await client.GetStream().WriteAsync(body);
        }
    }
}
