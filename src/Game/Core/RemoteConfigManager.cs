/*
 * Answers configuration reads from the entries in RemoteConfigValues, each overridden by the
 * service's value once one may be used. WhenCreated subscribes to FirebaseInit, whose OnInit hands
 * the defaults to the service and can start the first fetch. A successful fetch is activated, and
 * only then marked in the profile, which is what lets Fetched consult the service. A key without
 * an entry reads as 0, false or empty, even if the service knows it.
 */
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.RemoteConfig;

namespace Countersteer.Game.Core;

/// <summary>Configuration by key: the game's own defaults until this device's first fetch, the service's values ever after.</summary>
public sealed class RemoteConfigManager : SingletoneBase<RemoteConfigManager>
{
    /// <summary>
    /// Holds reads back from the service until it has its defaults, even on a device that has
    /// fetched in an earlier run.
    /// </summary>
    private bool m_IsInit;

    /// <summary>After the fetched values have come into force.</summary>
    public event Action<FetchInfo>? OnFetchComplete;

    public event Action<FetchInfo>? OnFetchFailure;

    public List<RemoteConfigValue> RemoteConfigValues { get; init; } = [];
    public bool IsAutoFetchInStart { get; init; } = true;
    public bool IsFetching { get; private set; }
    public FetchInfo? ConfigInfo { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    private static IRemoteConfig Service => PlatformServices.Current.RemoteConfig;

    /// <summary>In any case; an empty value equals nothing.</summary>
    public static bool IsStringValueEqual(KeysType key, string targetValue) =>
        Instance.GetValueString(key) is { Length: > 0 } value && value.Equals(targetValue, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a value that lists placements names this one.</summary>
    public static bool Lists(KeysType key, string word) => Instance.GetValueString(key).ContainsWord(word);

    public int GetValueInt(KeysType key) => GetValueInt(key.ToString());

    public double GetValueDouble(KeysType key) => GetValueDouble(key.ToString());

    public bool GetValueBoolean(KeysType key) => GetValueBoolean(key.ToString());

    public string GetValueString(KeysType key) => GetValueString(key.ToString());

    /// <summary>
    /// The cast drops a fetched fraction, so 2.9 reads as 2; with nothing fetched the entry's own
    /// IntValue is used.
    /// </summary>
    public int GetValueInt(string? key) => Entry(key) is { } entry ? (int?)Fetched(entry)?.Number ?? entry.IntValue : 0;

    public double GetValueDouble(string? key) => Entry(key) is { } entry ? Fetched(entry)?.Number ?? entry.DoubleValue : 0;

    public bool GetValueBoolean(string? key) => Entry(key) is { } entry && (Fetched(entry)?.Boolean ?? entry.BooleanValue);

    public string GetValueString(string? key) => Entry(key) is { } entry ? Fetched(entry)?.Text ?? entry.StringValue : "";

    /// <summary>Does nothing while a fetch runs.</summary>
    public void FetchDataAsync()
    {
        if (IsFetching)
            return;
        (LastFetchTime, IsFetching) = (WallClock.Now, true);
        // IsFetching is already set here, so a callback that comes at once can still clear it.
        Service.Fetch(FetchComplete);
    }

    public void FirebaseInitSucsess()
    {
        FirebaseInit.Instance.OnInit -= FirebaseInitSucsess;
        var defaults = new Dictionary<string, object>();
        // For a repeated key the last entry's default reaches the service, while Entry finds the
        // first, so keys should be unique.
        foreach (var entry in RemoteConfigValues)
            defaults[entry.key] = entry.Default;
        Service.SetDefaults(defaults);
        m_IsInit = true;
        if (IsAutoFetchInStart)
            FetchDataAsync();
    }

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        FirebaseInit.Instance.OnInit += FirebaseInitSucsess;
    }

    private RemoteConfigValue? Entry(string? key) => string.IsNullOrEmpty(key) ? null : RemoteConfigValues.Find(entry => entry.key == key);

    /// <summary>
    /// Null sends the caller to the entry's default. The mark is in the profile, so a later run
    /// uses the service before its own fetch ends.
    /// </summary>
    private RemoteValue? Fetched(RemoteConfigValue entry) =>
        m_IsInit && PlayerProfile.IsFirstDataFetchingComplete() ? Service.Find(entry.key) : null;

    private void FetchComplete(FetchInfo info)
    {
        ConfigInfo = info;
        if (info.LastFetchStatus == FetchStatus.Success)
        {
            // The mark and the event wait for the callback, so listeners that read values get the
            // activated ones.
            Service.Activate(() =>
            {
                PlayerProfile.SetFirstDataFetchingComplete();
                OnFetchComplete?.Invoke(info);
            });
        }
        else
        {
            OnFetchFailure?.Invoke(info);
            Metrica.instance.ReportCustomEvent("RemoteConfig_FetchFailure", [new("Reason", info.LastFetchFailureReason.ToString())]);
        }

        // Cleared after the failure handlers, so a retry made directly from one of them does
        // nothing. On success it does not wait for the activation callback.
        IsFetching = false;
    }
}
