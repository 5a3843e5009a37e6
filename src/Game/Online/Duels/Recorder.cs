/*
 * Builds a ghost record from the car it sits on. EachFrame turns the keys of ReplayManager's
 * record mode into saving, loading, starting or stopping, and uploading; while a recording runs,
 * PhysicsStep has Rec append one sample to RecordsSaveData. Two flags gate the sampling: IsRecord
 * here and rew on ReplayManager, which StartRecord sets together. Files go through
 * JsonUtilityRecorder, uploads through ServerManager.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Online.Duels;

/// <summary>Records its car, one sample for each physics step, in the developer's record mode; saves, loads and uploads the run.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Scenes with build index 0 or 1 are not driven in, so neither keys nor samples count there.
    /// </summary>
    private const int FirstDrivingScene = 2;

    /// <summary>Game seconds after which a recording stops itself: a duel's minute and the two seconds before its finish.</summary>
    private const float RecordingSeconds = 62;

    private Body? rigidbody;
    private ReplayBot? replayBot;
    private DriftCounter? driftCounter;
    private CarModernise? carModernise;
    private Transform? wheelFl, wheelFr, wheelRr;
    private int currentScenebuildindex;

    public RecordsSaveData RecordsSaveData { get; private set; } = new();

    public bool IsRecord { get; private set; }

    public static GameOptions.Online_league_Type? _League => TemporarySettings.instance.SelectedOnlineConfig?.LagueType;

    private static bool IsInDrivingScene => SceneDirector.Current.ActiveIndex >= FirstDrivingScene;

    private static ReplayManager? Switchboard => ReplayManager.instance;

    /// <summary>
    /// Each step must add to every list, because RecordInfo.Length falls to 0 once they differ in
    /// length and the record can then be neither uploaded nor replayed. A missing body, counter or
    /// wheel therefore adds a default value instead of being skipped.
    /// </summary>
    public void Rec()
    {
        var samples = RecordsSaveData.recordInfo;
        samples.Add(Transform.Position, Transform.Rotation, rigidbody?.Velocity ?? default, rigidbody?.AngularVelocity ?? default, driftCounter?.TotalScoreInTime ?? 0);
        samples.AddWheels(Angles(wheelFl), Angles(wheelFr), Angles(wheelRr));

        static Vector3 Angles(Transform? wheel) => wheel?.LocalEulerAngles ?? default;
    }

    /// <summary>Starts or stops; a start with the replay car still on fills in the counts and stops itself a minute later.</summary>
    public void StartRecord()
    {
        var wasRecording = IsRecord;
        IsRecord = !IsRecord;
        // A start clears rew so that PhysicsStep may sample; a stop sets it, and the next press of
        // the replay key then only clears it again.
        Switchboard?.rew = wasRecording;
        if (IsRecord && replayBot is { Enabled: true } bot && Switchboard is { } settings)
        {
            // Only -1 means no override: 0 is stored as 0, while -1 takes the player's own count
            // in the league set on the switchboard.
            RecordsSaveData.failsCount = settings.OverrideNumberFails != -1 ? settings.OverrideNumberFails : PlayerProfile.Get_FailsInOnlineLeague(settings.leagueType);
            RecordsSaveData.winsCount = settings.OverrideNumberWins != -1 ? settings.OverrideNumberWins : PlayerProfile.Get_WinsInOnlineLeague(settings.leagueType);
            // The disabled bot also marks the run as one to keep, since the stopping branch below
            // saves only when it finds the bot disabled.
            bot.Enabled = false;
            After(RecordingSeconds, StartRecord);
        }
        else if (!IsRecord && replayBot is { Enabled: false })
        {
            Save();
        }

        // RecorderStatus shows this text on screen.
        Switchboard?.record = $"Record: {(IsRecord ? "true" : "false")}";
    }

    public void Save()
    {
        JsonUtilityRecorder.Save(RecordsSaveData);
        Log.Info("Save " + JsonUtilityRecorder.path);
    }

    public void Load()
    {
        // A null result leaves the record in memory as it was.
        if (JsonUtilityRecorder.Load() is { } record)
            RecordsSaveData = record;
        Log.Info("load " + JsonUtilityRecorder.path);
    }

    public void Upload()
    {
        // Length is also 0 for uneven lists or a number that is not finite, so such a record is
        // held back too.
        if (RecordsSaveData.Length == 0)
            Log.Info("Upload: нет записи ");
        else
            ServerManager.instance?.Upload(SceneDirector.Current.ActiveIndex, driftCounter?.TotalScoreInTime ?? 0, RecordsSaveData, bot: true);
    }

    protected override void WhenCreated()
    {
        (rigidbody, replayBot, driftCounter, carModernise) = (Get<Body>(), Get<ReplayBot>(), Get<DriftCounter>(), Get<CarModernise>());
        // The rear left wheel is not looked up, because ReplayBot mirrors it from the rear right
        // one. Without a Wheels object the three stay null and Rec stores default angles.
        var wheels = SceneObject.Find("Wheels");
        (wheelFl, wheelFr, wheelRr) = (Wheel("FL"), Wheel("FR"), Wheel("RR"));
        currentScenebuildindex = SceneDirector.Current.ActiveIndex;

        Transform? Wheel(string corner) => wheels?.Find($"Whl HD {corner}")?.Transform;
    }

    protected override void FirstFrame()
    {
        // ReplayBot.SetData dresses the ghost in this look, so the record has to carry it.
        if (IsInDrivingScene && ServerManager.instance is not null && carModernise is not null)
            RecordsSaveData.InfoCarModernise = carModernise.InfoCarModernise;
    }

    protected override void PhysicsStep()
    {
        if (IsRecord && IsInDrivingScene && ServerManager.instance is not null && Switchboard is { rew: false })
            Rec();
    }

    protected override void EachFrame()
    {
        if (!IsInDrivingScene || Switchboard is not { OperatingMode: ReplayManager.Modes.RECORD } keys)
            return;

        // One action a frame: if several keys go down together, saving comes before loading, then
        // starting or stopping, then uploading.
        if (Keyboard.WasPressed(keys.keySaveLocal))
            Save();
        else if (Keyboard.WasPressed(keys.keyLoadLocal))
            Load();
        else if (Keyboard.WasPressed(keys.keyStart_Stop))
            StartRecord();
        else if (Keyboard.WasPressed(keys.keyUploadToServer))
            Upload();
    }
}
