using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Countersteer.Server.Radio;

/// <summary>Broadcasts the MP3 files of a folder under a version number that rises whenever they change.</summary>
internal sealed class RadioStation(string dataPath)
{
    private const string Route = "/v1/public/drift/radio";

    private readonly DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(dataPath, "radio"));
    private readonly string versionFile = Path.Combine(dataPath, "radio-version.txt");
    private readonly Lock gate = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet($"{Route}/version", () => new { version = Version() });
        routes.MapGet($"{Route}/list", (HttpRequest request) => new
        {
            list = Tracks().Select(track => $"{request.Scheme}://{request.Host}{Route}/tracks/{Uri.EscapeDataString(track.Name)}"),
        });
        // The name is only ever compared with the listing, so no request can spell a path.
        routes.MapGet($"{Route}/tracks/{{name}}", (string name) =>
            Tracks().Find(track => track.Name == name) is { } found ? Results.File(found.FullName, "audio/mpeg") : Results.NotFound());
    }

    // A link could lead out of the folder.
    private List<FileInfo> Tracks() => !Directory.Exists(folder.FullName) ? [] :
    [
        .. folder.EnumerateFiles("*.mp3", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive })
            .Where(static file => file.LinkTarget is null)
            .OrderBy(static file => file.Name, StringComparer.Ordinal),
    ];

    private int Version()
    {
        var listing = string.Join('\n', Tracks().Select(static track => $"{track.Name} {track.Length} {track.LastWriteTimeUtc.Ticks}"));
        var fingerprint = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
        lock (gate)
        {
            var stored = File.Exists(versionFile) ? File.ReadAllText(versionFile).Split(' ') : [""];
            var isKnown = int.TryParse(stored[0], CultureInfo.InvariantCulture, out var version);
            if (isKnown && stored[^1] == fingerprint)
                return version;

            // Counted in seconds, so that it is also above whatever another server told the same player earlier.
            version = Math.Max(version + 1, (int)(TimeProvider.System.GetUtcNow() - new DateTimeOffset(2026, 1, 1, 0, 0, 0, default)).TotalSeconds);
            File.WriteAllText(versionFile, string.Create(CultureInfo.InvariantCulture, $"{version} {fingerprint}"));
            return version;
        }
    }
}
