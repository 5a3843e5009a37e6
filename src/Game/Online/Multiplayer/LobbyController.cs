/*
 * Turns the lobby's requests into calls on the room client, and answers the client's news while
 * this component is enabled. Entering a room, whether made or joined, ends in OnJoinedRoom, which
 * picks the scene, pauses the client's dispatch and starts the load. An ad may come first;
 * TryLoadLevel then either loads the map or, if too much time has passed, disconnects and offers a
 * retry. Failures go to the error panel when Screens is set, and to analytics. The start time and
 * scene index carry state between these steps.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Platform;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Services.Analytics.Metrica;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The garage's end of the room service: connects, lists, makes and enters rooms, and loads the room's map.</summary>
public sealed class LobbyController : Component, IRoomListener
{
    public const string ServerError = "key_photon_server_error";
    public const int CreateTtl = 300_000;

    private static LobbyController? kept;
    private readonly AdRequest ad = new();

    public required MainMultiplayerConfig m_MainConfig { get; init; }

    /// <summary>The screens that show what happens; set by the lobby when it is built.</summary>
    public LobbyUiManager? Screens { get; set; }

    public static LobbyController? instance => kept.OrNull();

    /// <summary>
    /// Stays -1 until a room with a known map is joined, and goes back to -1 when a joined room
    /// names none.
    /// </summary>
    public int curSceneIndex { get; private set; } = -1;
    public MapsInMultiplayerMode curMap { get; private set; }
    public DateTime startingTime { get; private set; }
    public float backgroundTime { get; private set; }

    public bool IsConnected => Client.IsConnectedAndReady;
    public bool IsInLobby => Client.InLobby;
    public bool IsInRoom => Client.InRoom;

    private static RoomClient Client => PlatformServices.Current.Rooms;

    /// <summary>
    /// The nickname and version are set before connecting; when already connected, neither is
    /// touched.
    /// </summary>
    public void Conntect()
    {
        if (IsConnected)
            return;
        Client.Nickname = PlayerProfile.GetPlayerNickname();
        Client.Version = m_MainConfig.Version;
        Client.Connect();
    }

    public void Disconntect()
    {
        if (IsConnected)
            Client.Disconnect();
    }

    public void JoinLobby()
    {
        // The state check stops a second request while the first is still on its way, when InLobby
        // is not yet true.
        if (!IsInLobby && Client.State != ClientState.JoiningLobby)
            Client.JoinLobby();
    }

    public void LeaveLobby()
    {
        if (IsInLobby)
            Client.LeaveLobby();
    }

    /// <summary>
    /// Does nothing when not connected or already in a room. The map travels as a byte and is the
    /// one listed property; OnJoinedRoom reads the map back from the room's properties. The
    /// creation time is in whole seconds since the Unix epoch, the unit in which the race scene
    /// judges a room's age.
    /// </summary>
    public void CreateNewRoom(string nameRoom, int maxPlayers, MapsInMultiplayerMode map)
    {
        if (!IsConnected || IsInRoom)
            return;
        curMap = map;
        Client.CreateRoom(nameRoom, new RoomOptions
        {
            MaxPlayers = maxPlayers,
            IsVisible = true,
            IsOpen = true,
            Properties = new Dictionary<string, object?>
            {
                [MultiplayerContans.MAP_BUILD_INDEX] = (byte)map,
                [MultiplayerContans.ROOM_CREATION_TIME] = (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds,
            },
            ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX],
            PlayerTtl = CreateTtl,
            EmptyRoomTtl = CreateTtl,
            PublishUserId = m_MainConfig.PublishUserId,
        });
    }

    public void ConnectToRoom(RoomListing room) => Join(room.Name);

    public void ConnectToRandomRoom() => Join(null);

    /// <summary>The look and upgrade levels of the car on show, as this player's properties.</summary>
    public static void SetCustomProperties()
    {
        Client.Nickname = PlayerProfile.GetPlayerNickname();
        // Outside the garage the selected car's template reads the same saved look.
        var car = GarageController.Instance?.CarModerniseInScene.OrNull()
            ?? GameResources.Instance.Cars.allCars.ElementAtOrDefault(PlayerProfile.SelectedCarInGarage)?.Sample.Get<CarModernise>();
        // With no car in the garage and no template at the selected index, the properties sent
        // earlier stay as they are.
        if (car is not null)
            Client.SetPlayerProperties(PlayerLook.Publish(car.InfoCarModernise, car.Config.m_Id));
    }

    public void LeaveRoom()
    {
        if (IsConnected && IsInRoom)
            Client.LeaveRoom();
    }

    public void StartLoadingLevel(bool isShowAds)
    {
        // Taken before any ad, so the time the ad is on screen counts towards the limit that
        // TryLoadLevel checks.
        startingTime = WallClock.Now;
        TemporarySettings.instance.MultiplayerConfig = m_MainConfig;
        TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.MULTIPLAYER;
        if (isShowAds)
            ShowAds();
        else
            StartRoutine(TryLoadLevel(0));
    }

    public void ShowAds()
    {
        // When an ad is due, loading goes on from its closed or failed callback; otherwise it
        // starts at once.
        if (AplovinInterstitial.instance.IsDueAt("load_level"))
            ad.ShowInterstitial(closed: Instance_OnAdClose, failed: Instance_OnAdFail);
        else
            StartRoutine(TryLoadLevel(0));
    }

    private void Instance_OnAdClose()
    {
        Metrica.instance.Report_ShowAds(Metrica.AdsType.INTER, "game_load");
        StartRoutine(TryLoadLevel(0.5f));
    }

    private void Instance_OnAdFail() => StartRoutine(TryLoadLevel(0.5f));

    /// <summary>
    /// Loads only if fewer whole seconds than KeepAliveInBackground have passed since
    /// StartLoadingLevel. With a limit of 60, an ad that brings the total to 59.9 seconds counts as
    /// 59 and loads, while 60 disconnects. The absolute value keeps a clock set back from giving a
    /// negative time that would always pass.
    /// </summary>
    public IEnumerator<Wait> TryLoadLevel(float delay)
    {
        yield return delay > 0 ? Wait.RealSeconds(delay) : Wait.Frame;
        yield return Wait.EndOfFrame;
        var elapsed = Math.Abs((int)(WallClock.Now - startingTime).TotalSeconds);
        backgroundTime = elapsed;
        if (elapsed < m_MainConfig.KeepAliveInBackground)
        {
            // CreateNewRoom does not publish the car's look, so a player who made the room does it
            // here; one who joined sends it a second time.
            SetCustomProperties();
            Loader.instance.LoadSceneMultiplayer(curSceneIndex);
            yield break;
        }

        // Disconnecting also lets the dispatch run again, or the retry would never hear back.
        Client.Disconnect();
        Screens?.ErorrPanel.Open(ServerError, "Retry", Conntect);
        ReportError("CreateRoomFailed In Lobby", "Code", "loading_timeout_in_room");
    }

    void IRoomListener.OnConnectedToMaster()
    {
        // The lobby is joined only while the room list is open to show its rooms.
        if (UIGarageManager.instance.OrNull() is { } garage && garage.LobbyUiManager.ListRooms.IsOpen)
            JoinLobby();
    }

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        // A null term marks an ending that needs no message. The room list is still cleared and
        // the event still reported.
        var term = cause switch
        {
            DisconnectCause.None or DisconnectCause.ClosedByClient or DisconnectCause.ApplicationQuit => null,
            DisconnectCause.ServerFull => "key_photon_server_full",
            DisconnectCause.AddressShareFull => "room_share_connections",
            _ => ServerError,
        };
        if (term is not null)
            Screens?.ErorrPanel.Open(Localizer.Translate("key_information"), Localizer.Translate(term), Localizer.Translate("Retry"), Conntect);
        Screens?.ListRooms.Clear();
        Metrica.instance?.ReportCustomEvent("Photon_Disconnected", [new SubParameter("DisconnectCause In Lobby", (int)cause)]);
    }

    void IRoomListener.OnCreateRoomFailed(short code, string message) => Failed(code, RefusalCode.NameTaken, "CreateRoomFailed In Lobby");

    void IRoomListener.OnJoinRoomFailed(short code, string message) => Failed(code, RefusalCode.RoomFull, "JoinRoomFailed In Lobby");

    void IRoomListener.OnJoinRandomFailed(short code, string message) => Failed(code, RefusalCode.NoRoomMatched, "JoinRandomFailed In Lobby");

    void IRoomListener.OnErrorInfo(string info) => ReportError("ErrorInfo In Lobby", "Info", info);

    void IRoomListener.OnJoinedRoom()
    {
        // A room made by another build may name no map; loading it would leave the player stuck in it.
        if (MapsInMultiplayerModeExtension.MapOf(Client.CurrentRoom!.Options.Properties) is not { } map)
        {
            curSceneIndex = -1;
            Client.LeaveRoom();
            Screens?.ErorrPanel.Open(ServerError, null);
            return;
        }

        curSceneIndex = (int)map;
        // Holds back the room's news during the load; the race scene's GameplayController lifts
        // the pause and dispatches what has gathered once it is enabled.
        Client.IsDispatchPaused = true;
        StartLoadingLevel(true);
    }

    protected override void WhenCreated() => kept = this;

    protected override void WhenEnabled() => Client.AddListener(this);

    protected override void WhenDisabled() => Client.RemoveListener(this);

    protected override void WhenDestroyed()
    {
        // Cleared only if it still points here, so a newer controller that has taken the place is
        // kept.
        if (kept == this)
            kept = null;
        ad.Cancel();
    }

    private static void ReportError(string subName, string key, object value) =>
        Metrica.instance?.ReportCustomEvent("network_error", subName, [new SubParameter(key, value)]);

    /// <summary>
    /// A null name means any room. The lobby is left and the car's look set before the join request
    /// goes out.
    /// </summary>
    private void Join(string? name)
    {
        if (!IsConnected || IsInRoom)
            return;
        LeaveLobby();
        SetCustomProperties();
        TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.MULTIPLAYER;
        if (name is null)
            Client.JoinRandomRoom();
        else
            Client.JoinRoom(name);
    }

    /// <summary>
    /// The known code is the one refusal with its own text for that request: a taken name is
    /// explained when creating, but a full room is explained only when joining by name. Other
    /// codes, apart from the two below, show the general server error, and each failure is reported
    /// with its code.
    /// </summary>
    private void Failed(short code, RefusalCode known, string subName)
    {
        // A server out of rooms, or one that this network has made enough of, is not a server out of reach.
        var isTold = code == (short)known || (RefusalCode)code is RefusalCode.TooManyRooms or RefusalCode.RoomShareFull;
        Screens?.ErorrPanel.Open(isTold ? $"key_photon_code_error_{code}" : ServerError, null);
        ReportError(subName, "Code", code);
    }
}
