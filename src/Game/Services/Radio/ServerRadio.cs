/*
 * Loads the radio's tracks through a chain of routines begun by StartServer: CheckConnection,
 * GetVersion, then CheckingVersion, which picks UpdateTracks or LoadCachedTracks. A failed step
 * goes through FallBack to the cache, and UpdateTracks also ends in LoadCachedTracks, so clips are
 * decoded from files on disk. CurrentStateServer reports progress through OnStateShange, and a run
 * hands over its clips through OnGetTracks or raises OnNoTracks. Handlers must be attached before
 * StartServer, as Radio_manager does, because events are not replayed.
 */
using System.Text.Json;
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Storage;
using Countersteer.Platform.Web;

namespace Countersteer.Game.Services.Radio;

/// <summary>Keeps a cache of the server's radio tracks up to date and hands them over as clips.</summary>
public sealed class ServerRadio : Component
{
    private const string audiolistUrl = "/v1/public/drift/radio/list";
    private const string versionAudiolistUrl = "/v1/public/drift/radio/version";

    private static ServerRadio? kept;

    /// <summary>
    /// Stays -1 until a version reply has been read. An update finished without one stores -1,
    /// which CheckingVersion takes as a reason to update again.
    /// </summary>
    private int versionReceivedFromServer = -1;
    /// <summary>
    /// Stops UpdateTracks and LoadCachedTracks from calling each other without end when the cache
    /// stays empty; StartServer resets it.
    /// </summary>
    private bool hasAskedForList;

    public event Action<StateServer>? OnStateShange;
    public event Action<List<Clip>>? OnGetTracks;

    /// <summary>Neither the server nor the cache had anything to play.</summary>
    public event Action? OnNoTracks;

    public enum StateServer
    {
        none,
        Checking_Internet,
        Getting_Version_From_The_Server,
        Checking_Version,
        Updating_Tracks,
        Loading_Cached_Tracks,
        Error_Checking_Internet,
        Error_Getting_Version_From_The_Server,
        Error_Updating_Tracks,
        succeed,
    }

    public static ServerRadio? instance => kept;
    public static string Local_path => PlatformServices.Current.Data.Path + "/Radio/";
    public static Uri? Url_GetAudioList => PlatformServices.Current.Settings.AddressOf(audiolistUrl);
    public static Uri? Url_GetAudioListVersion => PlatformServices.Current.Settings.AddressOf(versionAudiolistUrl);

    private StateServer currentStateServer;

    public bool IsConnectionSuccessful { get; private set; }

    public StateServer CurrentStateServer
    {
        get => currentStateServer;
        private set
        {
            // Setting the same state again raises no event, so several failed downloads in a row
            // report one error. A reset to none is silent too.
            if (currentStateServer == value)
                return;
            currentStateServer = value;
            if (value != StateServer.none)
                OnStateShange?.Invoke(value);
        }
    }

    public void StartServer()
    {
        TryInCache(static () => Directory.CreateDirectory(Local_path));
        (CurrentStateServer, hasAskedForList) = (StateServer.none, false);
        StartRoutine(CheckConnection());
    }

    public void CheckingVersion(int version)
    {
        CurrentStateServer = StateServer.Checking_Version;
        var stored = GameOptions._version_list_radio;
        // A stored -1 forces an update whatever number the server sent; otherwise only a higher
        // number does, and an equal one uses the cache.
        StartRoutine(stored < version || stored == -1 ? UpdateTracks() : LoadCachedTracks());
    }

    public void TryRemoveTraks() => Array.ForEach(CachedFiles(), File.Delete);

    protected override void WhenCreated() => SingletonLookup.Claim(ref kept!, this);

    /// <summary>
    /// A missing folder counts as an empty cache. The pattern passes over unfinished downloads,
    /// whose names end in .part.
    /// </summary>
    private static string[] CachedFiles() =>
        Directory.Exists(Local_path) ? [.. Directory.EnumerateFiles(Local_path, "*.mp3", new EnumerationOptions { RecurseSubdirectories = true }).Order()] : [];

    private static bool TryInCache(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"The radio's cache cannot be changed: {failure.Message}");
            return false;
        }
    }

    private static bool Succeeded(WebCall call)
    {
        if (call.Result != WebResult.Success)
            Log.Info($"Radio: {call.Error}");
        return call.Result == WebResult.Success;
    }

    /// <summary>
    /// Gives null both for a failed call and for a reply that is not valid JSON, so callers have
    /// one failure case to handle.
    /// </summary>
    private static T? ReadReply<T>(WebCall call) where T : class
    {
        try
        {
            return Succeeded(call) ? JsonSerializer.Deserialize<T>(call.Text) : null;
        }
        catch (JsonException failure)
        {
            Log.Info($"Radio: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// A file that cannot be read or decoded becomes null and is dropped by LoadCachedTracks, so
    /// one bad track does not cost the others.
    /// </summary>
    private static Clip? Decode(string file)
    {
        try
        {
            return Clip.FromMp3(file);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Radio: {failure.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> CheckConnection()
    {
        CurrentStateServer = StateServer.Checking_Internet;
        using var probe = WebCall.Get(PlatformServices.Current.Settings.AddressOf("/"));
        yield return probe.Send();
        IsConnectionSuccessful = Succeeded(probe);
        // IsConnectionSuccessful is set before this branch because LoadCachedTracks uses it to
        // decide whether an empty cache is worth an update.
        yield return Wait.For(IsConnectionSuccessful ? GetVersion() : FallBack(StateServer.Error_Checking_Internet));
    }

    private IEnumerator<Wait> GetVersion()
    {
        CurrentStateServer = StateServer.Getting_Version_From_The_Server;
        using var call = WebCall.Get(Url_GetAudioListVersion);
        yield return call.Send();
        if (ReadReply<body_get_Version>(call) is { version: { } version })
            CheckingVersion(versionReceivedFromServer = version);
        else
            yield return Wait.For(FallBack(StateServer.Error_Getting_Version_From_The_Server));
    }

    private IEnumerator<Wait> UpdateTracks()
    {
        (CurrentStateServer, hasAskedForList) = (StateServer.Updating_Tracks, true);
        using var call = WebCall.Get(Url_GetAudioList);
        yield return call.Send();
        if (ReadReply<body_get_List>(call) is not { list: { } addresses })
        {
            yield return Wait.For(FallBack(StateServer.Error_Updating_Tracks));
            yield break;
        }

        // The old tracks stay until there are new ones to take their place.
        var arrived = new List<string>();
        foreach (var (index, address) in addresses.Index())
        {
            // The .part ending keeps a download apart from the tracks in use until ReplaceCache
            // renames it.
            var file = $"{Local_path}audio{index}.mp3.part";
            using var download = WebCall.Download(Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null, file);
            yield return download.Send();
            if (Succeeded(download))
                arrived.Add(file);
            else
                CurrentStateServer = StateServer.Error_Updating_Tracks;
        }

        // The swap runs if anything arrived, but the version is saved only when every address did.
        // With 3 of 4 tracks the cache holds those 3, the stored version stays as it was, and the
        // state reports the error.
        if ((arrived.Count == 0 || TryInCache(() => ReplaceCache(arrived))) && arrived.Count == addresses.Length)
            GameOptions._version_list_radio = versionReceivedFromServer;
        else
            CurrentStateServer = StateServer.Error_Updating_Tracks;
        yield return Wait.For(LoadCachedTracks());
    }

    private void ReplaceCache(List<string> downloads)
    {
        // The old files must go first: File.Move does not overwrite, and a new audio0.mp3 may meet
        // an old one of that name.
        TryRemoveTraks();
        // Dropping the last extension turns audio0.mp3.part into audio0.mp3, which CachedFiles
        // then finds.
        downloads.ForEach(static file => File.Move(file, Path.ChangeExtension(file, null)));
    }

    /// <summary>
    /// Not an iterator itself, so the error state is reported at the call, before the returned
    /// routine begins.
    /// </summary>
    private IEnumerator<Wait> FallBack(StateServer error)
    {
        CurrentStateServer = error;
        return LoadCachedTracks();
    }

    private IEnumerator<Wait> LoadCachedTracks()
    {
        CurrentStateServer = StateServer.Loading_Cached_Tracks;
        var (files, clips) = (CachedFiles(), new List<Clip>());
        // Decoding runs on a worker thread to keep frames going. The list is not touched here
        // until the task has completed, so it needs no lock.
        var decoding = Task.Run(() => clips.AddRange(files.Select(Decode).OfType<Clip>()));
        yield return Wait.Until(() => decoding.IsCompleted);

        if (clips.Count > 0)
        {
            // Clips go out before the succeed state, because Radio_manager stores them on the
            // first event and builds its playlist from them on the second.
            OnGetTracks?.Invoke(clips);
            CurrentStateServer = StateServer.succeed;
        }
        else if (IsConnectionSuccessful && !hasAskedForList)
        {
            // Reached when the server answers but the cache yields no clip, for example when the
            // stored version is current but the files are gone.
            yield return Wait.For(UpdateTracks());
        }
        else
        {
            // Radio_manager answers this by playing the tracks it already has.
            OnNoTracks?.Invoke();
        }
    }

    public sealed record body_get_Version(int? version);

    public sealed record body_get_List(string?[]? list);
}
