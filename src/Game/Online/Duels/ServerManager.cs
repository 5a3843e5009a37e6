using System.Text.Json;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.DevTools;
using Countersteer.Platform.Web;
using Countersteer.Wire;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Duels;

/// <summary>
/// Fetches ghosts from the ghost service and stores recorded runs there; holds the fetched ghost and the map it was driven on
/// until the duel has been raced. Kept across scenes.
/// </summary>
public sealed class ServerManager : Component
{
    private static ServerManager? kept;

    private Routine? m_DownloadRoutine;
    private Routine? m_UploadRoutine;

    public enum stageServer { None, Upload, Download, ErrorUpload, ErrorDownload, SuccessUpload, SuccessDownload }

    /// <summary>With the new state; not for a reset.</summary>
    public event Action<stageServer>? OnChangeState;

    /// <summary>Null until the first scene has created it.</summary>
    public static ServerManager? instance => kept.OrNull();

    /// <summary>The fetched ghost; an empty record when none is held.</summary>
    public RecordsSaveData m_DownloadedBotData { get; private set; } = new();

    public stageServer m_StageServer { get; private set; }

    public stageServer StageServer => m_StageServer;

    /// <summary>The scene on which the held ghost was driven.</summary>
    public int m_MapIndex { get; private set; }

    public void Download(int wins, int fails, Online_league_Type league)
    {
        ChangeState(stageServer.Download);
        var body = new Server.body_get(PlayerProfile.GetUserId(), wins, fails, league.ToString().ToLowerInvariant(), PlayerProfile.GetDriftResult());
        Server.OnDownloadingFromServerResult -= DownloadResult;
        m_DownloadRoutine?.Stop();
        m_DownloadRoutine = StartRoutine(Server.DownloadingFromServer(body));
        Server.OnDownloadingFromServerResult += DownloadResult;
    }

    public void Upload(int mapName, int driftPoint, RecordsSaveData data, bool bot)
    {
        ChangeState(stageServer.Upload);
        var body = new Server.body_post(PlayerProfile.GetUserId(), mapName, driftPoint, Server.Encode(data.ToJson()), bot);
        Server.OnUploadedResult -= UploadResult;
        m_UploadRoutine?.Stop();
        m_UploadRoutine = StartRoutine(Server.LoadInServer(body));
        Server.OnUploadedResult += UploadResult;
    }

    public void LoadScene() => Loader.instance.LoadSceneOnline(m_MapIndex);

    /// <summary>Forgets the ghost, without telling anyone.</summary>
    public void ResetData() => (m_DownloadedBotData, m_StageServer) = (new RecordsSaveData(), stageServer.None);

    /// <summary>Abandons whatever is under way; no state change follows.</summary>
    public void StopServer()
    {
        m_DownloadRoutine?.Stop();
        m_UploadRoutine?.Stop();
        (m_DownloadRoutine, m_UploadRoutine) = (null, null);
        Server.OnDownloadingFromServerResult -= DownloadResult;
        Server.OnUploadedResult -= UploadResult;
    }

    [EditorButton("TestDownload")]
    public void TestDownload() => Download(110, 19, Online_league_Type.NEWBIE);

    protected override void WhenCreated()
    {
        if (instance is not null && instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        // Among the other services it is kept with them.
        kept = this;
        if (SceneObject.Parent is null)
            SceneObject.KeepAcrossScenes();
    }

    protected override void WhenDestroyed()
    {
        if (kept == this)
            StopServer();
    }

    private static bool HasFailed(WebCall request) => request.Result is WebResult.ConnectionError or WebResult.ProtocolError or WebResult.DataProcessingError;

    private void DownloadResult(WebCall request)
    {
        if (HasFailed(request))
        {
            Log.Info($"Result: Error: {request.Result}");
            Log.Info($"Result: code: {request.StatusCode}");
            Log.Info($"Result: code: {request.Text}");
            ChangeState(stageServer.ErrorDownload);
        }
        else if (Read(request.Text) is not var (map, ghost))
        {
            ChangeState(stageServer.ErrorDownload);
        }
        else
        {
            (m_MapIndex, m_DownloadedBotData) = (map, ghost);
            MakeUpRecord(ghost);
            ChangeState(stageServer.SuccessDownload);
        }

        Server.OnDownloadingFromServerResult -= DownloadResult;
    }

    // Whatever the service sent must be a ghost that this game can race, or the bet would be taken for a race that cannot run.
    private static (int Map, RecordsSaveData Ghost)? Read(string reply)
    {
        try
        {
            var body = JsonSerializer.Deserialize<Server.body_post>(reply);
            var ghost = RecordsSaveData.FromJson(Server.Decode(body.data ?? ""));
            if (ghost is null)
                Log.Warning("The ghost that came is not one that can be replayed.");
            else if (Loader.instance.FindFreerunScene(body.mapName) is null)
                Log.Warning($"The ghost came for scene {body.mapName}, which holds no duel.");
            else if (GameResources.Instance.GetCarbyCaId(ghost.InfoCarModernise.id) is null)
                Log.Warning($"The ghost came in car {ghost.InfoCarModernise.id}, which this game does not have.");
            else if (DrivableRun.Fault(body.mapName, null, [.. ghost.recordInfo.posCar.Select(static at => (Vector3)at)], ghost.recordInfo.driftScore) is { } fault)
                Log.Warning($"The ghost came with a run that no car could drive: {fault}");
            else
                return (body.mapName, ghost);
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            Log.Warning($"The ghost service's answer cannot be read: {failure.Message}");
        }

        return null;
    }

    // The ghost's own counts are thrown away for some near the player's.
    private static void MakeUpRecord(RecordsSaveData ghost)
    {
        var league = TemporarySettings.instance.SelectedOnlineConfig?.LagueType ?? Online_league_Type.NEWBIE;
        var (wins, fails) = (PlayerProfile.Get_WinsInOnlineLeague(league), PlayerProfile.Get_FailsInOnlineLeague(league));
        ghost.failsCount = Near(fails, below: 6, above: 5);
        ghost.winsCount = Near(wins, below: 4, above: 3);
    }

    private static int Near(int count, int below, int above) =>
        Rng.Range(count - below, count + above + 1) is var drawn and >= 0 ? drawn : Rng.Range(0, above + 1);

    private void UploadResult(WebCall request)
    {
        ChangeState(HasFailed(request) ? stageServer.ErrorUpload : stageServer.SuccessUpload);
        Server.OnUploadedResult -= UploadResult;
    }

    private void ChangeState(stageServer state)
    {
        m_StageServer = state;
        OnChangeState?.Invoke(state);
    }
}
