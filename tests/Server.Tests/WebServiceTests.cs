/*
 * Starts a real server for each test through the base class and talks to it over HTTP, checking
 * the ghost uploads and downloads, the radio's tracks and a standby's takeover. Requests go
 * through Post, with save bodies wrapped by Upload. What the server kept is then judged through a
 * fresh GhostStore on the same DataPath, through later replies or through the log. Restart swaps
 * Server and Http but keeps DataPath, so a test that needs the old address must take the client
 * beforehand.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Countersteer.Server.Ghosts;

namespace Countersteer.Server.Tests;

public sealed class WebServiceTests : ServerTest
{
    private const string Radio = "/v1/public/drift/radio";
    private const string Point = """[{"x":1,"y":2,"z":3}]""";

    /// <summary>
    /// Three dollar signs make single braces plain JSON and triple ones insertions. Every list
    /// holds one sample, and the score of 7 is also Upload's default claim, so a row in BadRequests
    /// can break one thing at a time.
    /// </summary>
    private const string Record = $$$"""
        {"winsCount":0,"failsCount":0,"InfoCarModernise":{"id":3},"recordInfo":{"posCar":{{{Point}}},"rotCar":[{"x":0,"y":0,"z":0,"w":1}],
        "vel":{{{Point}}},"ang_vel":{{{Point}}},"rotCarWheelFl":{{{Point}}},"rotCarWheelFr":{{{Point}}},"rotCarWheelR":{{{Point}}},"driftScore":[7]}}
        """;

    /// <summary>
    /// Spans every score from 0 up, so a null from Pick means that the store holds nothing at all.
    /// </summary>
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
        // "too long" stands for a body built only here: 7,000,000 spaces before the record, which
        // base64 swells to over 9 million characters. Leading spaces are valid JSON, so the size
        // alone is at fault.
        Assert.Equal(status, (int)(await Post(operation, body == "too long" ? Upload(new string(' ', 7_000_000) + Record) : body)).StatusCode);
        // Opened without seeds, so that only a stored upload could be picked.
        Assert.Null(new GhostStore(DataPath, seeds: []).Pick(Anything));
    }

    [Fact]
    public async Task AnUploadOutlivesARestartAndComesBackWithoutItsUploader()
    {
        var (seed, record) = Honest();
        // A mark to tell this run from the seeds in the draws below.
        record["winsCount"] = 3;
        Assert.Equal(HttpStatusCode.OK, (await Post("save", Upload(record.ToJsonString(), seed.Map, seed.Score))).StatusCode);
        await Restart();

        // The seeds share the league, so it may take some draws.
        var reply = "";
        var league = League.All.First(league => league.DistanceTo(seed.Score) == 0).Name;
        // Stops at the first reply with the mark. If 300 draws miss it, the last seed drawn fails
        // the comparison below.
        for (var draw = 0; draw < 300 && !reply.Contains("winsCount\":3"); draw++)
            reply = Encoding.UTF8.GetString(JsonDocument.Parse(await (await Post("ghost", $$"""{"leagueType":"{{league}}"}""")).Content.ReadAsStringAsync())
                .RootElement.GetProperty("data").GetBytesFromBase64());
        Assert.Equal(record.ToJsonString(), reply);
        // Upload sends this device name with every run, so it must be in neither the reply nor the
        // database file.
        Assert.DoesNotContain("secret-device", reply + await File.ReadAllTextAsync(Path.Combine(DataPath, "ghosts.db")));
    }

    [Fact]
    public async Task EverySeedCouldBeUploadedAgainAsItStands()
    {
        foreach (var seed in GhostSeeds.All)
            Assert.Equal(HttpStatusCode.OK, (await Post("save", Upload(Encoding.UTF8.GetString(seed.Json()), seed.Map, seed.Score))).StatusCode);
        Assert.DoesNotContain(Log.Lines, static line => line.StartsWith("Refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// These names are the keys of the switch in the test below. One without a case of its own
    /// falls to the default, which shortens the run.
    /// </summary>
    public static TheoryData<string> Forgeries => new()
    {
        "claims 5,000 while every sample says the most there is",
        "claims more than its last sample",
        "its score falls",
        "its score rises faster than drifting",
        "the car jumps",
        "the car leaves the map",
        "it is shorter than a duel",
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task ARunThatDrivingCouldNotMakeIsRefusedWithALine(string forgery)
    {
        var (seed, record) = Honest();
        var samples = record["recordInfo"]!.AsObject();
        // Both are live nodes of the record, so changing them changes what is uploaded.
        var (scores, positions) = (samples["driftScore"]!.AsArray(), samples["posCar"]!.AsArray());
        var (map, declared) = (seed.Map, seed.Score);
        switch (forgery)
        {
            case "claims 5,000 while every sample says the most there is":
                (declared, samples["driftScore"]) = (5_000, new JsonArray([.. scores.Select(static _ => JsonValue.Create(int.MaxValue))]));
                break;
            case "claims more than its last sample":
                declared++;
                break;
            case "its score falls":
                scores[3000] = (int)scores[2999]! - 1;
                break;
            case "its score rises faster than drifting":
                // Lifts the whole rest of the run and the claim alike, leaving one sudden rise at
                // sample 1500 and an end that still fits.
                for (var i = 1500; i < scores.Count; i++)
                    scores[i] = (int)scores[i]! + 5_000;
                declared += 5_000;
                break;
            case "the car jumps":
                positions[1500]!["x"] = (float)positions[1500]!["x"]! + 30;
                break;
            case "the car leaves the map":
                // Every position shifts together, so the steps between samples stay as they were
                // and only the place is wrong.
                foreach (var at in positions)
                    at!["x"] = (float)at["x"]! + 1_000;
                break;
            default:
                foreach (var (_, list) in samples)
                {
                    // Cuts every list to its first 1,000 samples, so their lengths still agree.
                    while (list!.AsArray().Count > 1_000)
                        list.AsArray().RemoveAt(1_000);
                }

                // The claim follows the new last sample, leaving the length as the only fault.
                declared = (int)scores[^1]!;
                break;
        }

        Assert.Equal(HttpStatusCode.BadRequest, (await Post("save", Upload(record.ToJsonString(), map, declared))).StatusCode);
        // The line names the claim and map as sent, so declared must follow each forgery.
        Assert.Contains(Log.Lines, line => line.StartsWith($"Refused a run of {declared} points on map {map}:", StringComparison.Ordinal));
        Assert.Null(new GhostStore(DataPath, seeds: []).Pick(Anything));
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

        // The seed, 10, takes no room in the capacity of 2: adding 40 pushes out 20, the oldest
        // run. A hundred draws make it very unlikely to miss one that is kept.
        Assert.Equal([10, 30, 40], Enumerable.Range(0, 100).Select(_ => store.Pick(Anything)!.Score).Distinct().Order());
        // No score lies within 100 to 200, so the nearest, 40, is given.
        Assert.Equal(40, store.Pick(new League("high", 100, 200))!.Score);
    }

    [Fact]
    public async Task TheRadioServesOnlyItsOwnTracksAndItsVersionRisesWithThem()
    {
        var empty = await Version();
        await File.WriteAllTextAsync(Path.Combine(DataPath, "secret.mp3"), "secret");
        // The space and the # work only if the list gives the address escaped.
        await File.WriteAllTextAsync(Path.Combine(DataPath, "radio", "night drive #1.mp3"), "music");
        // A link inside the radio's folder to a file outside it: it must be neither listed nor
        // served.
        File.CreateSymbolicLink(Path.Combine(DataPath, "radio", "link.mp3"), Path.Combine(DataPath, "secret.mp3"));
        var filled = await Version();
        await Restart();

        Assert.True(filled > empty);
        Assert.Equal(filled, await Version());
        var track = Assert.Single((await Http.GetFromJsonAsync<JsonElement>($"{Radio}/list")).GetProperty("list").EnumerateArray());
        Assert.Equal("music", await Http.GetStringAsync(track.GetString()));
        // Ways out of the folder by slash, backslash, encoded dots and a full path.
        foreach (var name in new[] { "link.mp3", "..%2Fsecret.mp3", "..%5Csecret.mp3", "%2E%2E/secret.mp3", Uri.EscapeDataString(Path.Combine(DataPath, "secret.mp3")) })
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Radio}/tracks/{name}")).StatusCode);

        async Task<int> Version() => (await Http.GetFromJsonAsync<JsonElement>($"{Radio}/version")).GetProperty("version").GetInt32();
    }

    [Fact]
    public async Task AStandbyTakesOverWhenTheServerHasGone()
    {
        // Restart replaces Http, so this keeps the client that asks at the first address.
        var first = Http;
        // Created while the first server still holds the port, which Restart then frees by moving
        // to another.
        using var standby = new StandbyServer(Settings with { Listen = new IPEndPoint(IPAddress.Loopback, Server.Address.Port) });
        await Restart();

        // Xunit is spelled out because the constant Record hides its class here. A null means that
        // the request succeeded.
        for (var attempt = 0; await Xunit.Record.ExceptionAsync(() => first.GetStringAsync("/")) is not null; attempt++)
        {
            // 300 waits of 100 ms allow about half a minute, besides the requests' own time.
            Assert.True(attempt < 300, "Nobody answers.");
            await Task.Delay(100);
        }
    }

    /// <summary>
    /// The serializer writes a byte array as base64, the form in which the service takes the
    /// record.
    /// </summary>
    private static string Upload(string record, int map = 2, int score = 7) =>
        JsonSerializer.Serialize(new { androidId = "secret-device", mapName = map, driftPoint = score, data = Encoding.UTF8.GetBytes(record), bot = true });

    // A run that the recorder made in the first town.
    private static (Ghost Seed, JsonNode Record) Honest()
    {
        // The record is parsed afresh at each call, so a test may alter it without touching the
        // shared seed.
        var seed = GhostSeeds.All.First(static seed => seed.Map == 2);
        return (seed, JsonNode.Parse(seed.Json())!);
    }

    private Task<HttpResponseMessage> Post(string operation, string body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"/v1/public/drift/online/{operation}") { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;");
        // The client holds the body back at first, so a refusal such as 413 can arrive before
        // megabytes are sent.
        request.Headers.ExpectContinue = true;
        return Http.SendAsync(request);
    }
}
