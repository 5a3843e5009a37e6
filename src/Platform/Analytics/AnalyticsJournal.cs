/*
 * Implements four reporting interfaces on one journal file, with a service label in each line
 * telling them apart. The reports all pass through Write, which stamps the time, serialises the
 * line, swaps out a full file and appends. Requests that need an answer touch no file and post
 * their callback to the world instead. File failures are swallowed after one warning, so a full
 * disk does not stop the game.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Countersteer.Platform.Storage;

namespace Countersteer.Platform.Analytics;

/// <summary>Stands in for all the reporting services: each report is one line of JSON in the data folder, and goes no further.</summary>
public sealed class AnalyticsJournal(DataFolder folder) : IEventAnalytics, IAnalyticsKit, IAttribution, ISocialKit
{
    public const string FileName = "analytics.jsonl";

    /// <summary>In bytes. A full journal replaces the one before it, so there are never more than two.</summary>
    public const int SizeLimit = 1 << 20;

    /// <summary>
    /// Null properties are dropped and property names become camel case, but neither rule reaches
    /// the entries of an EventRecord, whose keys and nulls are written as given. Named literals let
    /// NaN and infinity through as text where the serialiser would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Never cleared, so the warning is logged once per journal, though later reports still try to
    /// write.
    /// </summary>
    private bool hasFailed;

    public bool IsInitialized { get; private set; }

    public void ReportEvent(string name, EventRecord? parameters = null) => Write("first", "event", name, parameters);

    public void ReportAttribute(string userId, string name, object value) => Write("first", "attribute", name, new { userId, value });

    public void ReportAdRevenue(AdRevenue revenue) => Write("first", "revenue", parameters: revenue);

    public void CheckDependencies(Action<int> answer) => World.Current.Post(() => answer(IAnalyticsKit.Available));

    public void LogEvent(string name, EventRecord? parameters = null) => Write("second", "event", name, parameters);

    public void SetUserProperty(string name, string value) => Write("second", "attribute", name, new { value });

    public void Start(string appToken) => Write("attribution", "start");

    public void TrackAdRevenue(AdRevenue revenue) => Write("attribution", "revenue", parameters: revenue);

    /// <summary>
    /// IsInitialized turns true just before the callback, so ended can rely on it. Nothing here
    /// covers the game, so gameShown is not called.
    /// </summary>
    public void Initialize(Action ended, Action<bool> gameShown) => World.Current.Post(() =>
    {
        IsInitialized = true;
        ended();
    });

    public void ReportActivation() => Write("social", "activation");

    private void Write(string service, string kind, string? name = null, object? parameters = null)
    {
        var time = WallClock.UtcNow;
        // The line break is part of the array, so its byte counts towards the size limit.
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { time, service, kind, name, parameters }, Format), (byte)'\n'];
        try
        {
            var file = new FileInfo(folder.PathOf(FileName));
            // The check comes before appending, so the new line opens a fresh file: with 1,048,500
            // bytes stored, a line of 100 would pass 1,048,576 and the file is moved first.
            // Landing exactly on the limit moves nothing.
            if (file.Exists && file.Length + line.Length > SizeLimit)
                File.Move(file.FullName, folder.PathOf("analytics.old.jsonl"), overwrite: true);
            SafeFile.AppendLines(file.FullName, line);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            if (!hasFailed)
                Log.Warning($"Cannot write {FileName}: {failure.Message}");
            hasFailed = true;
        }
    }
}
