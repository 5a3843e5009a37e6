/*
 * Answers the game's two ghost requests, one to save a run and one to fetch an opponent. Both pass
 * through Answer, which reads the JSON body and turns unreadable input into an error status before
 * Save or Fetch sees it. Save checks a run, compresses it and adds it to the store; Fetch lets the
 * store pick by league.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Countersteer.Server.Ghosts;

/// <summary>Stores recorded runs and hands one out for a league. The device id in a request is never even read.</summary>
internal sealed class GhostService(GhostStore store, ILogger logger)
{
    /// <summary>
    /// GameServer sets this as Kestrel's limit. Base64 spends 4 characters on 3 bytes, so a record
    /// can be just under 6 MiB.
    /// </summary>
    public const int LargestBody = 8 * 1024 * 1024;

    private const string Route = "/v1/public/drift/online";
    /// <summary>
    /// Both ends are accepted: maps 2 and 6 pass, 1 and 7 are refused.
    /// </summary>
    private const int FirstTown = 2;
    private const int LastTown = 6;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost($"{Route}/save", (HttpRequest request) => Answer<Upload>(request, Save));
        routes.MapPost($"{Route}/ghost", (HttpRequest request) => Answer<Wish>(request, Fetch));
    }

    // Read by hand, because the framework's own binding refuses the content type that the game sends.
    private static async Task<IResult> Answer<T>(HttpRequest request, Func<T, IResult> handle)
    {
        try
        {
            // A body of the JSON literal null deserializes to null and is refused. The handler
            // runs inside the try, so a JsonException from checking the record is answered here
            // too.
            return await JsonSerializer.DeserializeAsync<T>(request.Body, JsonSerializerOptions.Web) is { } body ? handle(body) : Results.BadRequest();
        }
        catch (JsonException)
        {
            return Results.BadRequest();
        }
        catch (BadHttpRequestException refusal)
        {
            return Results.StatusCode(refusal.StatusCode);
        }
    }

    private IResult Save(Upload upload)
    {
        // A number left out of the JSON arrives as 0, so a missing map is refused while a missing
        // score counts as 0 points.
        if (upload is not { MapName: >= FirstTown and <= LastTown, DriftPoint: >= 0, Data: { } record })
            return Results.BadRequest();
        if (GhostRecordCheck.Fault(upload.MapName, upload.DriftPoint, record) is { } fault)
        {
            logger.LogWarning("Refused a run of {Score} points on map {Map}: {Fault}", upload.DriftPoint, upload.MapName, fault);
            return Results.BadRequest();
        }

        store.Add(Ghost.Of(upload.MapName, upload.DriftPoint, record));
        logger.LogInformation("Stored a run of {Score} points on map {Map}.", upload.DriftPoint, upload.MapName);
        return Results.Ok();
    }

    /// <summary>
    /// The league name must match exactly, case included, or the answer is 400; 404 means that
    /// there is no run at all. The byte array goes out as Base64, as it came in.
    /// </summary>
    private IResult Fetch(Wish wish) =>
        League.All.FirstOrDefault(league => league.Name == wish.LeagueType) is not { } league ? Results.BadRequest()
        : store.Pick(league) is not { } ghost ? Results.NotFound()
        : Results.Json(new { androidId = "", mapName = ghost.Map, driftPoint = ghost.Score, data = ghost.Json(), bot = true });

    /// <param name="Data">Base64 on the wire.</param>
    private sealed record Upload(int MapName, int DriftPoint, byte[]? Data);

    private sealed record Wish(string? LeagueType);
}
