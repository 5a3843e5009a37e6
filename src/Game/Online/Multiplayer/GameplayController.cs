using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Game.Online.Multiplayer.Nickname;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;
using static Countersteer.Game.Services.Analytics.Metrica;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The race scene's side of a room: lets the room's news in again, makes the player's car and goes back when the room is lost.</summary>
public sealed class GameplayController : Component, IRoomListener
{
    public const string ChatTemplate = "Room chat";
    public const string NicknameTemplate = "Room nicknames";
    public const string BoardTemplate = "Room best drifts";

    private const int OldRoomSeconds = 60;

    private static GameplayController? kept;
    private bool isLeaving;

    public required IReadOnlyList<PhotonVehicleSpawnPoint> m_VehicleSpawnPoints { get; init; }

    /// <summary>For the pause screen and the spawn; none outside a room's race.</summary>
    public static GameplayController? instance => kept.OrNull() is { IsActiveAndEnabled: true } active ? active : null;

    public long RoomCreationTime { get; private set; } = -1;

    public PhotonGameplayDisconnectPanel? DisconnectPanel { get; init; }

    private static RoomClient Client => PlatformServices.Current.Rooms;

    public Pose GetSpawnPoint()
    {
        if (m_VehicleSpawnPoints.Count == 0)
            return GameManager.Instance is { } hub ? new Pose(hub.spawnPoint.Position, hub.spawnPoint.Rotation) : Pose.Identity;
        var point = m_VehicleSpawnPoints.RandomOrFirst(static point => point.CheckAvailable())!;
        return new Pose(point.Position, point.Rotation);
    }

    public void LeaveRoom()
    {
        if (Client.IsConnectedAndReady && Client.InRoom)
            Client.LeaveRoom();
        else
            ToGarage();
    }

    public void ExitToGarage() => LeaveRoom();

    public void Reconnect() => Client.ReconnectAndRejoin();

    public void Disconntect()
    {
        if (Client.IsConnectedAndReady)
            Client.Disconnect();
    }

    public bool IsOldRoom() => RoomCreationTime < 0 || RoomCreationTime + OldRoomSeconds < (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    void IRoomListener.OnLeftRoom() => ToGarage();

    void IRoomListener.OnJoinRoomFailed(short code, string message)
    {
        DisconnectPanel?.Open(ExitToGarage, null);
        Metrica.instance?.ReportCustomEvent("network_error", "JoinRoomFailed In Gameplay", [new SubParameter("Code", code)]);
    }

    // The room is reported left before the connection, so this finds no room and the garage is already on its way.
    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        if (!Client.InRoom)
            return;
        if (cause == DisconnectCause.TimedOut)
            DisconnectPanel?.Open(ExitToGarage, null);
        else if (cause is not (DisconnectCause.None or DisconnectCause.ClosedByClient or DisconnectCause.ApplicationQuit))
            DisconnectPanel?.Open(ExitToGarage, Reconnect);
        Metrica.instance?.ReportCustomEvent("Photon_Disconnected", [new SubParameter("DisconnectCause In Gameplay", (int)cause)]);
    }

    protected override void WhenCreated()
    {
        kept = this;
        if (TemporarySettings.instance.ModeLoad == TemporarySettings.TypeModeGame.MULTIPLAYER)
            return;
        Disconntect();
        SceneObject.SetActive(false);
    }

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
    }

    protected override void WhenEnabled()
    {
        Client.AddListener(this);
        if (Client.IsDispatchPaused)
        {
            Client.IsDispatchPaused = false;
            // What arrived during the load is applied now, so that the master sees the room's objects before it makes any.
            Client.Dispatch();
        }

        RoomCreationTime = Client.CurrentRoom?.Options.Properties.GetValueOrDefault(MultiplayerContans.ROOM_CREATION_TIME) is long time ? time : -1;
        if (!Client.IsMaster || Client.CurrentRoom is not { } room || TemporarySettings.instance.MultiplayerConfig is not { } config)
            return;

        if (room.Options.PlayerTtl != config.PlayerTtl || room.Options.EmptyRoomTtl != config.EmptyRoomTtl)
            Client.SetLifetimes(config.PlayerTtl, config.EmptyRoomTtl);
        var objects = PlatformServices.Current.RoomObjects;
        if (ChatController.Instance is null)
            objects.SpawnForRoom(ChatTemplate);
        if (PhotonNicknameManager.Instance is null)
            objects.SpawnForRoom(NicknameTemplate);
        if (TopPlayersController.Instance is null)
            objects.SpawnForRoom(BoardTemplate);
        GlobalEvents.SendPhotonMasterPlayerInitializedOnGameplay();
    }

    protected override void WhenDisabled() => Client.RemoveListener(this);

    protected override void FirstFrame()
    {
        if (Client.IsConnectedAndReady && Client.InRoom)
            StartRoutine(CreatePlayer());
        else
            LeaveRoom();
    }

    private IEnumerator<Wait> CreatePlayer()
    {
        yield return Wait.Seconds(1);
        var cars = GameResources.Instance.Cars.allCars;
        var template = cars[Math.Clamp(PlayerProfile.SelectedCarInGarage, 0, cars.Length - 1)];
        if (PlatformServices.Current.RoomObjects.Spawn(template.Name, GetSpawnPoint()) is not null)
            GlobalEvents.SendPlayerCreated();
    }

    // The loader may still be settling the room's scene, and it drops a load asked for while it is busy.
    private void ToGarage()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        StartRoutine(GoWhenIdle());

        static IEnumerator<Wait> GoWhenIdle()
        {
            yield return Wait.Until(static () => !Loader.instance.IsLoading);
            Loader.instance.LoadGarage(true);
        }
    }
}
