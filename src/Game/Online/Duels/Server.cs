using System.Text;
using System.Text.Json;
using Countersteer.Platform;
using Countersteer.Platform.Web;

namespace Countersteer.Game.Online.Duels;

/// <summary>The ghost service's two requests, sent from routines, and the Base64 that the records travel in.</summary>
public static class Server
{
    /// <summary>Stores a recorded run.</summary>
    public const string post = "/v1/public/drift/online/save";

    /// <summary>Fetches a ghost for a league. A POST, whatever the name says.</summary>
    public const string get = "/v1/public/drift/online/ghost";

    /// <summary>With the trailing semicolon, which the service expects.</summary>
    public const string ContentType = "application/json;";

    /// <summary>How long a fetched ghost is held back, in game seconds, before it is announced.</summary>
    public const float DownloadHold = 3;

    public delegate void DownloadingFromServerResult(WebCall request);

    public delegate void UpoadInServerDelegate(WebCall request);

    public static event DownloadingFromServerResult? OnDownloadingFromServerResult;

    public static event UpoadInServerDelegate? OnUploadedResult;

    public static string Url_Post => post;

    public static string Url_Get => get;

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <exception cref="FormatException">Not Base64, or not UTF-8 inside.</exception>
    public static string Decode(string base64) =>
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(Convert.FromBase64String(base64));

    public static WebCall Get(body_get body) => Request(get, JsonSerializer.SerializeToUtf8Bytes(body));

    public static WebCall Post(body_post body) => Request(post, JsonSerializer.SerializeToUtf8Bytes(body));

    public static IEnumerator<Wait> DownloadingFromServer(body_get body)
    {
        using var request = Get(body);
        yield return request.Send();
        yield return Wait.Seconds(DownloadHold);
        OnDownloadingFromServerResult?.Invoke(request);
    }

    public static IEnumerator<Wait> LoadInServer(body_post body)
    {
        using var request = Post(body);
        yield return request.Send();
        OnUploadedResult?.Invoke(request);
    }

    private static WebCall Request(string path, byte[] body) => WebCall.Post(PlatformServices.Current.Settings.AddressOf(path), body, ContentType);

    /// <summary>A fetch.</summary>
    /// <param name="leagueType">The league's name in lower case.</param>
    /// <param name="driftResults">Null when none are stored.</param>
    public readonly record struct body_get(string androidId, int win, int lose, string leagueType, Core.PlayerProfile.DriftResults[]? driftResults);

    /// <summary>A store, and the layout in which a fetched ghost is read.</summary>
    /// <param name="data">The record's JSON text in Base64.</param>
    public readonly record struct body_post(string androidId, int mapName, int driftPoint, string data, bool bot);
}
