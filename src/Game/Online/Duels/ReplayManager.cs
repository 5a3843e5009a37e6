using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Online.Duels;

/// <summary>The switchboard of the developer's ghost recorder, in every driving scene: the record mode, its keys and the local replay.</summary>
public sealed class ReplayManager : Component
{
    private static ReplayManager? kept;

    public enum Modes { DEFAULT, RECORD }

    public static ReplayManager? instance => kept.OrNull();

    /// <summary>The mode of the driving scenes built from now on; the content makers' tools set it.</summary>
    public static Modes ModeOfNewScenes { get; set; }

    public Modes OperatingMode { get; init; } = ModeOfNewScenes;
    public Key keyStart_Stop { get; init; } = Key.Digit1;
    public Key keySaveLocal { get; init; } = Key.Digit2;
    public Key keyLoadLocal { get; init; } = Key.Digit3;
    public Key keyReplayLocal { get; init; } = Key.Digit4;
    public Key keyUploadToServer { get; init; } = Key.Digit5;
    public GameOptions.Online_league_Type leagueType { get; set; }

    /// <summary>Wins to store in a new recording; -1 for the player's own.</summary>
    public int OverrideNumberWins { get; set; } = -1;

    public int OverrideNumberFails { get; set; } = -1;

    /// <summary>While set, nothing is recorded, and the replay key only clears it.</summary>
    public bool rew { get; set; }

    public string record { get; set; } = "Record: null";

    /// <summary>The local file's run on a fresh ghost at the ghost's start. A missing or damaged file changes nothing.</summary>
    public void Play()
    {
        var wasSet = rew;
        rew = !rew;
        if (wasSet || GameManager.Instance is not { } hub || JsonUtilityRecorder.Load() is not { } run)
            return;

        if (GameResources.Instance.GetCarbyCaId(run.InfoCarModernise.id) is not { } template)
        {
            Log.Warning($"The local ghost drives car {run.InfoCarModernise.id}, which this game does not have.");
            return;
        }

        var car = template.Spawn(hub.spawnPointBot.SceneObject);
        car.Get<Recorder>()?.Enabled = false;
        var bot = car.Require<ReplayBot>();
        bot.InitBot();
        bot.SetData(run);
        bot.IsPlaying = true;
    }

    protected override void WhenCreated() => kept = this;

    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
        if (OperatingMode == Modes.RECORD)
            ServerManager.instance?.ResetData();
    }

    protected override void EachFrame()
    {
        if (GameManager.Instance is not null && Keyboard.WasPressed(keyReplayLocal))
            Play();
    }
}
