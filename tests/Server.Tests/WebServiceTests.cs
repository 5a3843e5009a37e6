using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Countersteer.Server.Ghosts;

namespace Countersteer.Server.Tests;

public sealed class WebServiceTests : ServerTest
{
    private const string Radio = "/v1/public/drift/radio";
    private const string Point = """[{"x":1,"y":2,"z":3}]""";

    private const string Record = $$$"""
        {"winsCount":0,"failsCount":0,"InfoCarModernise":{"id":3},"recordInfo":{"posCar":{{{Point}}},"rotCar":[{"x":0,"y":0,"z":0,"w":1}],
        "vel":{{{Point}}},"ang_vel":{{{Point}}},"rotCarWheelFl":{{{Point}}},"rotCarWheelFr":{{{Point}}},"rotCarWheelR":{{{Point}}},"driftScore":[7]}}
        """;

    private static readonly League Anything = new("any", 0, int.MaxValue);

    public static TheoryData<string, string, int> BadRequests => new()
    {
        { "save", "{nonsense", 400 },
        { "save", "null", 400 },
        { "save", """{"mapName":2,"data":"***"}""", 400 },
        { "save", Upload("not json"), 400 },
        { "save", Upload(Record, map: 1), 400 },
        { "save", Upload(Record.Replace("[7]", "[7,8]")), 400 },
        { "save", Upload(Record.Replace(Point, "[]").Replace("[7]", "[]")), 400 },
        { "save", Upload(Record.Replace("\"w\":1", "\"w\":1e99")), 400 },
        { "save", "too long", 413 },
        { "ghost", """{"leagueType":"legend"}""", 400 },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task ABadRequestIsRefusedAndStoresNothing(string operation, string body, int status)
    {
        Assert.Equal(status, (int)(await Post(operation, body == "too long" ? Upload(new string(' ', 7_000_000) + Record) : body)).StatusCode);
        Assert.Null(new GhostStore(DataPath, seeds: []).Pick(Anything));
    }

    [Fact]
    public async Task AnUploadOutlivesARestartAndComesBackWithoutItsUploader()
    {
        Assert.Equal(HttpStatusCode.OK, (await Post("save", Upload(Record))).StatusCode);
        await Restart();

        // The seeds share the league, so it may take some draws.
        var reply = "";
        for (var draw = 0; draw < 300 && !reply.Contains("\"driftPoint\":7,"); draw++)
            reply = await (await Post("ghost", """{"leagueType":"newbie"}""")).Content.ReadAsStringAsync();
        Assert.Equal(Record, Encoding.UTF8.GetString(JsonDocument.Parse(reply).RootElement.GetProperty("data").GetBytesFromBase64()));
        Assert.DoesNotContain("secret-device", reply + await File.ReadAllTextAsync(Path.Combine(DataPath, "ghosts.db")));
    }

    [Fact]
    public void EveryTownShipsAGhostForEveryLeague()
    {
        foreach (var town in new[] { 2, 3, 4, 5 })
        {
            foreach (var league in League.All)
                Assert.Contains(GhostSeeds.All, seed => seed.Map == town && league.DistanceTo(seed.Score) == 0);
        }
    }

    [Fact]
    public void TheStoreKeepsItsSeedsAndItsNewestRunsAndFallsBackToTheNearest()
    {
        var store = new GhostStore(DataPath, [Ghost.Of(2, 10, [])], capacity: 2);
        foreach (var score in new[] { 20, 30, 40 })
            store.Add(Ghost.Of(2, score, []));

        Assert.Equal([10, 30, 40], Enumerable.Range(0, 100).Select(_ => store.Pick(Anything)!.Score).Distinct().Order());
        Assert.Equal(40, store.Pick(new League("high", 100, 200))!.Score);
    }

    [Fact]
    public async Task TheRadioServesOnlyItsOwnTracksAndItsVersionRisesWithThem()
    {
        var empty = await Version();
        await File.WriteAllTextAsync(Path.Combine(DataPath, "secret.mp3"), "secret");
        await File.WriteAllTextAsync(Path.Combine(DataPath, "radio", "night drive #1.mp3"), "music");
        File.CreateSymbolicLink(Path.Combine(DataPath, "radio", "link.mp3"), Path.Combine(DataPath, "secret.mp3"));
        var filled = await Version();
        await Restart();

        Assert.True(filled > empty);
        Assert.Equal(filled, await Version());
        var track = Assert.Single((await Http.GetFromJsonAsync<JsonElement>($"{Radio}/list")).GetProperty("list").EnumerateArray());
        Assert.Equal("music", await Http.GetStringAsync(track.GetString()));
        foreach (var name in new[] { "link.mp3", "..%2Fsecret.mp3", "..%5Csecret.mp3", "%2E%2E/secret.mp3", Uri.EscapeDataString(Path.Combine(DataPath, "secret.mp3")) })
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Radio}/tracks/{name}")).StatusCode);

        async Task<int> Version() => (await Http.GetFromJsonAsync<JsonElement>($"{Radio}/version")).GetProperty("version").GetInt32();
    }

    [Fact]
    public async Task AStandbyTakesOverWhenTheServerHasGone()
    {
        var first = Http;
        using var standby = new StandbyServer(Settings with { Listen = new IPEndPoint(IPAddress.Loopback, Server.Address.Port) });
        await Restart();

        for (var attempt = 0; await Xunit.Record.ExceptionAsync(() => first.GetStringAsync("/")) is not null; attempt++)
        {
            Assert.True(attempt < 300, "Nobody answers.");
            await Task.Delay(100);
        }
    }

    private static string Upload(string record, int map = 2) =>
        JsonSerializer.Serialize(new { androidId = "secret-device", mapName = map, driftPoint = 7, data = Encoding.UTF8.GetBytes(record), bot = true });

    private Task<HttpResponseMessage> Post(string operation, string body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"/v1/public/drift/online/{operation}") { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;");
        request.Headers.ExpectContinue = true;
        return Http.SendAsync(request);
    }
}
