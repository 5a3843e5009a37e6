using Countersteer.Game.Core;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Modes.Hub;

/// <summary>The hub of a driving scene: creates the player's car, keeps the run's totals and notices when the car overturns.</summary>
public sealed class GameManager : SingletoneNulleble<GameManager>
{
    /// <summary>Seconds for which the car must be over, or upright again, before that is announced.</summary>
    public float flipTimeTreshold = 0.5f;

    private bool m_WasFlipped;
    private float m_FlipTime;
    private int totalDriftScore;

    /// <summary>Whenever <see cref="TotalDriftScore"/> is set, changed or not.</summary>
    public event Action<int>? OnChangeTotalScore;

    /// <summary>A drift has ended; carries the total with it.</summary>
    public event Action<int>? OnUpdateTextTotalScore;
    public event Action<int>? OnChangeEdgeScoreTotal;
    public event Action? OnCarInSceneFlipped;
    public event Action? OnCarInSceneUpright;

    public static string GetActiveSceneName => SceneDirector.Current.Active?.Name ?? "";

    public required VehicleManager vehicleManager { get; init; }
    public required Transform spawnPoint { get; init; }

    /// <summary>Where a duel's ghost starts.</summary>
    public required Transform spawnPointBot { get; init; }

    /// <summary>The player's car. In a room there is none until the room has created it.</summary>
    public VehicleController? CarInScene { get; set; }
    public VehicleAudio? CarInSceneVehicleAudio { get; set; }

    /// <summary>A duel's ghost; none outside duels, or when no ghost was fetched.</summary>
    public ReplayBot? CarInSceneBot { get; private set; }

    /// <summary>The drift points of the run, the running drift included.</summary>
    public int TotalDriftScore
    {
        get => totalDriftScore;
        set
        {
            totalDriftScore = value;
            OnChangeTotalScore?.Invoke(value);
        }
    }

    /// <summary>
    /// The drift total as the HUD shows it. <see cref="TotalDriftScore"/> is heard before each step adds its points, so after
    /// the last drift it lags; the counter's own figure has them. The results and the finish report both give this one.
    /// </summary>
    public int ShownDriftTotal => Math.Max(TotalDriftScore, CarInScene?.cachedDriftCounter?.TotalScoreInTime ?? 0);

    /// <summary>The close-drift points of the run.</summary>
    public int EdgeScoreTotal { get; set; }
    public int TotalCrashes { get; set; }
    public int collectedFlags { get; set; }

    /// <summary>Whole degrees while points are being scored, otherwise 0.</summary>
    public int CurrentDriftAngle { get; private set; }
    public int CurrentDriftAngleAbs => Math.Abs(CurrentDriftAngle);
    public int DriftDirection { get; private set; }
    public bool IsVehicleUpsideDown { get; set; }

    private static TemporarySettings.TypeModeGame Mode => TemporarySettings.instance.ModeLoad;

    /// <param name="speed">Whole metres a second.</param>
    public static bool VehicleUpsideDown(bool isGrounded, int speed, Transform vehicleTransform) =>
        speed == 0 && !isGrounded && Vectors.Angle(vehicleTransform.Up, Vector3.UnitY) > 90;

    public bool IsPlayerCar(Collider? other) => other is not null && CarInScene is not null && CarInScene.CollidersCar.Contains(other);

    /// <summary>Keeps the player's wheels from riding on these colliders, or lets them again.</summary>
    public void IgnoreCollisionWheelColliders(IEnumerable<Collider> other, bool ignore)
    {
        foreach (var collider in other)
        {
            foreach (var wheel in CarInScene?.wheelData ?? [])
                wheel.collider.Ignore(collider, ignore);
        }
    }

    public void VehicleRespawn()
    {
        var point = Mode == TemporarySettings.TypeModeGame.MULTIPLAYER && Online.Multiplayer.GameplayController.instance is { } room
            ? room.GetSpawnPoint()
            : new Pose(spawnPoint.Position, spawnPoint.Rotation);
        CarInScene?.ResetVehicleToUsedTransform(point.Position, point.Rotation, true);
    }

    public void MuteCar() => CarInSceneVehicleAudio?.DisableAudioObj();

    internal void SetDriftAngle(int angle, int direction) => (CurrentDriftAngle, DriftDirection) = (angle, direction);

    internal void AnnounceBankedScore(int total) => OnUpdateTextTotalScore?.Invoke(total);

    internal void AnnounceEdgeScore(int total)
    {
        EdgeScoreTotal = total;
        OnChangeEdgeScoreTotal?.Invoke(total);
    }

    protected override void FirstFrame()
    {
        if (RemoteConfigManager.Lists(KeysType.banner_mode_87, "gameplay"))
            AplovinBanner.Instance.ShowBanner("Gameplay");
    }

    protected override void WhenEnabled()
    {
        if (CarInScene is not null || Mode == TemporarySettings.TypeModeGame.MULTIPLAYER)
            return;

        // A recorded run starts where ghosts start.
        var recording = ReplayManager.instance is { OperatingMode: ReplayManager.Modes.RECORD };
        var start = recording ? spawnPointBot : spawnPoint;
        var template = GameResources.Instance.Cars.allCars[PlayerProfile.SelectedCarInGarage];
        CarInScene = template.Spawn(start.SceneObject).Require<VehicleController>();
        vehicleManager.InitCars(CarInScene);

        // A recording keeps its sound to the end of the run.
        if (recording)
            CarInSceneVehicleAudio = null;
        SpawnGhost();
    }

    private void SpawnGhost()
    {
        if (Mode != TemporarySettings.TypeModeGame.ONLINE || ServerManager.instance is not { StageServer: ServerManager.stageServer.SuccessDownload } server
            || GameResources.Instance.GetCarbyCaId(server.m_DownloadedBotData.InfoCarModernise.id) is not { } template)
        {
            return;
        }

        CarInSceneBot = template.Spawn(spawnPointBot.SceneObject).Require<ReplayBot>();
        CarInSceneBot.InitBot();
        CarInSceneBot.SetData(server.m_DownloadedBotData);
    }

    protected override void PhysicsStep()
    {
        if (CarInScene.OrNull() is not { } car)
            return;

        IsVehicleUpsideDown = VehicleUpsideDown(car.isGrounded, (int)car.speed, car.Transform);
        if (IsVehicleUpsideDown == m_WasFlipped)
            return;

        m_FlipTime += GameTime.Step;
        if (m_FlipTime < flipTimeTreshold)
            return;

        (IsVehicleUpsideDown ? OnCarInSceneFlipped : OnCarInSceneUpright)?.Invoke();
        (m_FlipTime, m_WasFlipped) = (0, IsVehicleUpsideDown);
    }
}
