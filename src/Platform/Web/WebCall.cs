/*
 * Runs an HTTP exchange on the thread pool and brings its outcome back to the game's thread. A
 * factory method builds the request, Send starts RunAsync once, and the finished tuple is posted
 * to the world, which sets the four outcome properties together. Callers wait on what Send returns
 * or poll IsDone, then read Result first, since it tells how far the exchange got.
 */
namespace Countersteer.Platform.Web;

/// <summary>One HTTP request. Its outcome appears on the main thread on a later frame; disposing of it abandons it.</summary>
public sealed class WebCall : IDisposable
{
    /// <summary>
    /// Bodies are held whole in memory before they are decoded or stored, so these byte limits
    /// bound what one call can take.
    /// </summary>
    private const int LongestText = 16 * 1024 * 1024;
    private const int LongestFile = 64 * 1024 * 1024;

    /// <summary>
    /// With no timeout here, a server that stays silent keeps a call in progress until Dispose
    /// cancels its token.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource abandoned = new();
    private readonly HttpRequestMessage request;
    private readonly string? file;
    private bool isSent;

    private WebCall(HttpMethod method, Uri? address, string? file = null) => (request, this.file) = (new HttpRequestMessage(method, address), file);

    /// <summary>
    /// InProgress is the enum's first member, so a new call starts there without being assigned.
    /// </summary>
    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.InProgress;
    public int StatusCode { get; private set; }
    public string Text { get; private set; } = "";
    public string Error { get; private set; } = "";

    /// <param name="address">Anything but an http or https address fails as a connection error.</param>
    public static WebCall Get(Uri? address) => new(HttpMethod.Get, address);

    /// <summary>Writes the body to a file, of which nothing is left if the call fails.</summary>
    public static WebCall Download(Uri? address, string file) => new(HttpMethod.Get, address, file);

    public static WebCall Post(Uri? address, byte[] body, string contentType)
    {
        var call = new WebCall(HttpMethod.Post, address);
        call.request.Content = new ByteArrayContent(body);
        call.request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return call;
    }

    /// <summary>Sends it, and gives what a routine yields to wait for the outcome.</summary>
    public Wait Send()
    {
        // A request message can be sent only once, so a second Send just gives another wait for
        // the same outcome.
        if (!isSent)
        {
            // Read before the task starts, so the outcome goes to the world that was current when
            // Send was called.
            var world = World.Current;
            Task.Run(async () =>
            {
                var outcome = await RunAsync(abandoned.Token);
                world.Post(() => (Result, StatusCode, Text, Error) = outcome);
            });
        }

        isSent = true;
        return Wait.Until(() => IsDone);
    }

    public void Dispose() => abandoned.Cancel();

    private async Task<(WebResult, int Status, string Text, string Error)> RunAsync(CancellationToken token)
    {
        if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return (WebResult.ConnectionError, 0, "", "There is no http or https address to call.");

        // Stays 0 until headers arrive, which is how the catch tells failures apart: a refused
        // connection gives ConnectionError, while a body that breaks off after a 200 gives
        // DataProcessingError with status 200.
        var status = 0;
        try
        {
            using var response = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            status = (int)response.StatusCode;
            // A body over the limit throws HttpRequestException here, after the status is known.
            await response.Content.LoadIntoBufferAsync(file is null ? LongestText : LongestFile, token);
            var body = await response.Content.ReadAsByteArrayAsync(token);
            // Tested after the body is read, so Text holds the server's own explanation, and
            // before Store, so a 404 page never lands in the file.
            if (status >= 400)
                return (WebResult.ProtocolError, status, System.Text.Encoding.UTF8.GetString(body), $"HTTP {status}");
            if (file is not null)
                await Store(file, body);
            return (WebResult.Success, status, file is null ? System.Text.Encoding.UTF8.GetString(body) : "", "");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException)
        {
            return (status == 0 ? WebResult.ConnectionError : WebResult.DataProcessingError, status, "", failure.Message);
        }
    }

    private static async Task Store(string path, byte[] body)
    {
        try
        {
            await File.WriteAllBytesAsync(path, body);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Removes what a broken write left, then rethrows so that RunAsync reports the
            // failure.
            File.Delete(path);
            throw;
        }
    }
}
