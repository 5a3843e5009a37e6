using System.Diagnostics;
using Countersteer.Content.Cars;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;

namespace Countersteer.Game.Tests.Multiplayer;

public sealed class RoomTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly RoomClient peer;
    private readonly List<Notice> peerNews = [];

    public RoomTests()
    {
        peer = new RoomClient(server.Address) { Nickname = "Peer", Version = new MainMultiplayerConfig().Version };
        peer.ObjectNews += peerNews.Add;
    }

    public void Dispose()
    {
        peer.Dispose();
        server.Dispose();
    }

    [Fact]
    public void APlayerMakesARoomAndMeetsAnotherWhoseWordsAndNameAreShownAsTheyStand()
    {
        using var game = Host(server.Address);
        peer.SetPlayerProperties(new Dictionary<string, object?> { [MultiplayerContans.Upgrade_levelEngine] = (byte)3, [MultiplayerContans.Modernise_ColorVehicle] = "red" });
        peer.JoinRandomRoom();
        Wait(game, () => peer.InRoom && peerNews.OfType<Notice.Spawned>().Count() >= 4);

        // One car a player: the second is refused by every client.
        var car = peer.CurrentRoom!.LocalNumber * Protocol.IdsPerPlayer + 1;
        var start = GameManager.Instance!.CarInScene!.Transform.Position + new Vector3(6, 0, 0);
        peer.SendToRoom(new Request.Spawn(car, false, CarCatalog.Templates[3].Name, start, Quaternion.Identity));
        peer.SendToRoom(new Request.Spawn(car + 1, false, CarCatalog.Templates[4].Name, start, Quaternion.Identity));
        var chat = peerNews.OfType<Notice.Spawned>().Single(spawned => spawned.Template == GameplayController.ChatTemplate).Id;
        peer.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Somebody else", "hi <color=red>all</color>"]));
        peer.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Peer", new string('x', 600)]));
        for (var sequence = 1; sequence <= 20; sequence++)
        {
            // The last record is of a car backing up, which drives on a negative throttle.
            object?[] state = [0f, sequence < 20 ? 1f : -0.6f, 0f, 0f, start + new Vector3(0, 0, sequence * 0.5f), Quaternion.Identity, new Vector3(0, 0, 5), 4321];
            peer.SendToRoom(new Request.State(car, sequence, state));
            game.WaitInRealTime(() => { peer.Dispatch(); return true; });
            game.Seconds(0.1f);
        }

        // On a busy machine the relay may hand the car over a little after its last state was sent.
        Wait(game, () => World.FindAll<PhotonVehicleSync>().Any(static sync => !sync.IsMine), 5);
        var copies = World.FindAll<PhotonVehicleSync>().Where(static sync => !sync.IsMine).ToList();
        var copy = Assert.Single(copies);
        Wait(game, () => Vector3.Distance(copy.Transform.Position, start + new Vector3(0, 0, 10)) <= PhotonVehicleSync.JumpDistance, 5);
        Assert.True(copy.Require<Countersteer.Game.Vehicle.Tuning.CarModernise>().IsRemote);
        var copyCar = copy.Require<Countersteer.Game.Vehicle.Torvik.VehicleController>();
        // States are not resent when lost, so, as a driving game would, the car goes on telling where it is and what it does: on
        // a busy machine the last of the twenty was sometimes dropped.
        var (resent, told) = (20, System.Diagnostics.Stopwatch.StartNew());
        Wait(game, () =>
        {
            if (told.Elapsed.TotalSeconds >= 0.1)
            {
                peer.SendToRoom(new Request.State(car, ++resent, [0f, -0.6f, 0f, 0f, start + new Vector3(0, 0, 10), Quaternion.Identity, new Vector3(0, 0, 5), 4321]));
                told.Restart();
            }

            return copyCar.throttleInput == -0.6f;
        }, 5);

        // The owner's engine level, not ours (we have none on that car).
        var engines = copy.Require<Countersteer.Game.Garage.Upgrades.CarUpgrade>()._ModerniseConfig.UpgradeConfigure.Engine;
        Assert.NotEqual(engines[0].Value, engines[3].Value);
        Assert.Equal(engines[3].Value, copy.Require<Countersteer.Game.Vehicle.Torvik.VehicleController>().maxSpeedForward);
        Assert.Contains(ChatUiManager.Instance!.Lines, line => line.ChatFormatMessage == "Peer: hi <color=red>all</color>");
        Assert.Contains(ChatUiManager.Instance.Lines, static line => line.Message == new string('x', Limits.MaxUserMessageLength));
        var rows = TopPlayersController.Instance!.m_PlayerItems.Values.OfType<TopPlayersUiItem>().ToList();
        Assert.Equal(["Peer", PlayerNickname()], rows.OrderBy(static row => row.Rank).Select(static row => row.m_Nickname));
        Assert.Equal(4321, TopPlayersController.Instance.m_PlayerItems.Keys.Max(static stats => stats.BestScoreInOne));

        // A player who leaves takes their car and their row along.
        peer.LeaveRoom();
        Wait(game, () => !copy.IsAlive);
        Assert.Single(TopPlayersController.Instance.m_PlayerItems);

        static string PlayerNickname() => Game.Core.PlayerProfile.GetPlayerNickname();
    }

    [Fact]
    public void TheGarageButtonOfThePauseLeavesTheRoomForTheGarage()
    {
        using var game = Host(server.Address);
        game.Click("Pause").Click("Garage");
        Wait(game, () => game.World.Scenes is { ActiveIndex: 1, IsLoading: false });

        Assert.False(Platform.PlatformServices.Current.Rooms.InRoom);
    }

    [Fact]
    public void WithoutARoomTheMapWaitsForTheLoaderAndGoesBackToTheGarage()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForScene(1);
        Game.Core.TemporarySettings.instance.ModeLoad = Game.Core.TemporarySettings.TypeModeGame.MULTIPLAYER;
        Game.Core.Startup.Loader.instance.LoadSceneMultiplayer(3);
        game.WaitForScene(3).WaitForScene(1);
        Assert.Null(GameManager.Instance);
        Assert.False(Game.Core.Startup.Loader.instance.IsLoading);
    }

    [Fact]
    public void WhenTheRelayDiesThePlayerIsBackInAGarageThatWorks()
    {
        using var game = Host(server.Address);
        server.Stop();
        Wait(game, () => game.World.Scenes.ActiveIndex == 1 && !Game.Core.Startup.Loader.instance.IsLoading, 60);
        Assert.Null(GameManager.Instance);

        // The garage answers again, and its lobby says that the server is gone.
        game.WaitInRealTime(() => game.CanClick("Play"), 20);
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        Wait(game, () => game.Shows("The room server cannot be reached"), 30);
    }

    [Fact]
    public void WithNoServerTheDialogsRetryConnectsOnceItIsUpAndAFullRoomIsSaidSo()
    {
        server.Stop();
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForScene(1);
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        Wait(game, () => game.Shows("The room server cannot be reached"));

        server.Restart();
        game.Click("Retry");
        Wait(game, () => game.Shows("No rooms yet"));

        peer.Connect();
        Wait(game, () => peer.IsConnectedAndReady);
        var full = new RoomOptions { MaxPlayers = 1, Properties = new Dictionary<string, object?> { [MultiplayerContans.MAP_BUILD_INDEX] = (byte)3 }, ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX] };
        peer.CreateRoom("Solo", full);
        Wait(game, () => game.Shows("Solo"));
        game.Click("Join");
        Wait(game, () => game.Shows("That room is full"));
        Assert.Equal(1, game.World.Scenes.ActiveIndex);
    }

    [Fact]
    public void EscapeClosesTheDialogThatNoRoomIsOpenAndOnlyThenLeavesTheLobby()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForGarage().Seconds(1.5f).Click("Play").Click("Multiplayer");
        Wait(game, () => game.Shows("No rooms yet"));
        game.Click("lobby_join_random");
        Wait(game, () => game.Shows("There is no open room"));

        game.Tap(Key.Escape).Frames(2);
        Assert.False(game.Shows("There is no open room"));
        Assert.True(game.CanClick("lobby_join_random"));
        game.Tap(Key.Escape).Seconds(1);
        Assert.False(game.CanClick("lobby_join_random"));
    }

    [Fact]
    public void ARoomWithoutAMapIsListedHarmlesslyAndATakenNameIsSaidSo()
    {
        using var game = ListRoomWithoutAMap("Odd <b>room</b>");
        Assert.True(game.Shows("Odd <b>room</b>"));
        game.Click("Join");
        Wait(game, () => game.Shows("The room server cannot be reached"));
        Assert.Equal(1, game.World.Scenes.ActiveIndex);
        Wait(game, () => peer.CurrentRoom!.PlayerCount == 1);

        game.Click("OK").Click("New room");
        var panel = game.Find<CreateRoomPanel>();
        Assert.Equal(7, game.Click("Players previous").Frames().Find<CreateRoomPanel>().m_StepperMaxPlayers.Value);
        Assert.Equal(2, game.Click("Players next").Click("Players next").Frames().Find<CreateRoomPanel>().m_StepperMaxPlayers.Value);
        panel.m_InputFieldNameRoom.Text = "Odd <b>room</b>";
        game.Click("Create");
        Wait(game, () => game.Shows("A room of that name exists already"));
        Assert.Equal(1, game.World.Scenes.ActiveIndex);
    }

    // The relay gives a second player of the same name a marked one and tells them so; the room's chat says it in their language.
    [Theory]
    [InlineData("English", "The name \"{0}\" is taken in this room, so here you are \"{1}\"")]
    [InlineData("Russia", "Имя «{0}» в этой комнате уже занято, поэтому здесь вы «{1}»")]
    public void APlayerWhoseNameIsTakenInTheRoomIsToldInTheChat(string language, string told)
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForScene(1);
        var nickname = Game.Core.PlayerProfile.GetPlayerNickname();
        peer.Nickname = nickname;
        peer.Connect();
        Wait(game, () => peer.IsConnectedAndReady);
        var twins = new RoomOptions { Properties = new Dictionary<string, object?> { [MultiplayerContans.MAP_BUILD_INDEX] = (byte)3 }, ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX] };
        peer.CreateRoom("Twins", twins);
        Wait(game, () => peer.InRoom);
        // As the room's master the peer makes its chat, which a game that joins binds to.
        peer.SendToRoom(new Request.Spawn(peer.CurrentRoom!.LocalNumber * Protocol.IdsPerPlayer + 1, true, GameplayController.ChatTemplate, Vector3.Zero, Quaternion.Identity));
        var was = Localizer.CurrentLanguage;
        try
        {
            Localizer.CurrentLanguage = language;
            UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
            Wait(game, () => game.Shows("Twins"));
            game.Click("lobby_join");
            Wait(game, () => game.World.Scenes.ActiveIndex > 1 && GameManager.Instance?.CarInScene is not null, 60);
            Wait(game, () => ChatUiManager.Instance is { IsInit: true }, 10);

            var room = Countersteer.Platform.PlatformServices.Current.Rooms.CurrentRoom!;
            var marked = room.Players[room.LocalNumber].Nickname;
            Assert.EndsWith(" (2)", marked);
            var line = string.Format(System.Globalization.CultureInfo.InvariantCulture, told, nickname, marked);
            Wait(game, () => ChatUiManager.Instance!.Lines.Any(shown => shown.ChatFormatMessage == line));
            Wait(game, () => game.Shows(line), 5);
            Assert.Single(ChatUiManager.Instance!.Lines);
        }
        finally
        {
            Localizer.CurrentLanguage = was;
        }
    }

    // Another game on the same network holds the one connection or the one room that an address may: the player is told
    // that, in their language, and not that the server is full or out of reach.
    [Theory]
    [InlineData(true, "English", "This network already holds its share of the room server's places")]
    [InlineData(true, "Russia", "Эта сеть уже заняла свою долю мест на сервере комнат")]
    [InlineData(false, "English", "This network already keeps its share of rooms open on the server")]
    [InlineData(false, "Russia", "Эта сеть уже держит открытыми свою долю комнат на сервере")]
    public void APlayerPastTheirNetworksShareIsToldSo(bool isConnection, string language, string told)
    {
        using var small = new TestServer(adjust: settings => isConnection ? settings with { ConnectionsPerAddress = 1 } : settings with { RoomsPerAddress = 1 });
        using var neighbour = new RoomClient(small.Address) { Nickname = "Neighbour", Version = new MainMultiplayerConfig().Version };
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = small.Named });
        game.WaitForScene(1);
        void WaitForBoth(Func<bool> condition) => game.WaitInRealTime(() =>
        {
            neighbour.Dispatch();
            return condition();
        }, 30);

        neighbour.Connect();
        WaitForBoth(() => neighbour.IsConnectedAndReady);
        if (!isConnection)
        {
            neighbour.CreateRoom("Next door", new RoomOptions { Properties = new Dictionary<string, object?> { [MultiplayerContans.MAP_BUILD_INDEX] = (byte)3 }, ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX] });
            WaitForBoth(() => neighbour.InRoom);
        }

        var was = Localizer.CurrentLanguage;
        try
        {
            Localizer.CurrentLanguage = language;
            UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
            if (!isConnection)
            {
                WaitForBoth(() => game.Shows("Next door"));
                game.Click("lobby_create_room").Click("lobby_create");
            }

            WaitForBoth(() => game.Shows(told));
            Assert.Equal(1, game.World.Scenes.ActiveIndex);
        }
        finally
        {
            Localizer.CurrentLanguage = was;
        }
    }

    // The list is sent again whenever a room changes, and a refresh between the press and the release once lost the click.
    [Fact]
    public void ARoomPressedAsTheListRefreshesIsStillJoined()
    {
        using var game = ListRoomWithoutAMap("Odd");
        using var other = new RoomClient(server.Address) { Nickname = "Other", Version = peer.Version };

        game.MoveMouse(game.Reach("Join").Centre.Position).Hold(Key.MouseLeft).Frames();
        other.Connect();
        Wait(game, () => { other.Dispatch(); return other.IsConnectedAndReady; });
        other.JoinRoom("Odd");
        Wait(game, () => { other.Dispatch(); return game.Shows("2/"); });
        game.Release(Key.MouseLeft).Frames();

        Wait(game, () => game.Shows("The room server cannot be reached"));
        Assert.Equal(1, game.World.Scenes.ActiveIndex);
    }

    // The peer makes a room that names a map no build has, and the game opens its list of rooms in the garage.
    private HeadlessGame ListRoomWithoutAMap(string name)
    {
        var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForScene(1);
        peer.Connect();
        Wait(game, () => peer.IsConnectedAndReady);
        var odd = new RoomOptions { Properties = new Dictionary<string, object?> { [MultiplayerContans.MAP_BUILD_INDEX] = 3 }, ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX] };
        peer.CreateRoom(name, odd);
        Wait(game, () => peer.InRoom);
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        Wait(game, () => game.Shows(MapsInMultiplayerModeExtension.UnknownMap));
        return game;
    }

    [Fact]
    public void ADriftingCarComesThroughDelayAndLossSmoothlyAndStopsWhenItsLineIsCut()
    {
        using var slow = new LossyLink(server.Address, TimeSpan.FromMilliseconds(100), 0.05);
        using var game = Host(slow.Address);
        using var cut = new LossyLink(server.Address, TimeSpan.Zero, 0);
        var driver = new RoomClient(cut.Address) { Nickname = "Driver", Version = peer.Version };
        try
        {
            Platform.PlatformServices.Current.Rooms.SetLifetimes(2000, 3000);
            driver.Connect();
            Wait(game, () => { driver.Dispatch(); return driver.IsConnectedAndReady; });
            driver.JoinRandomRoom();
            Wait(game, () => { driver.Dispatch(); return driver.InRoom; });

            var spawn = GameManager.Instance!.spawnPoint;
            var (origin, forward) = (spawn.Position + spawn.Forward * 25, spawn.Forward);
            var side = Vector3.Cross(Vector3.UnitY, forward);
            var id = driver.CurrentRoom!.LocalNumber * Protocol.IdsPerPlayer + 1;
            var standing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
            driver.SendToRoom(new Request.Spawn(id, false, CarCatalog.Templates[0].Name, origin, standing));

            // The car stands where it was made until its copy has taken a record, so that the drive is measured from its
            // first metre. Otherwise a spawn that the loss holds back makes the copy catch up with a car already driving.
            var sent = 0;
            PhotonVehicleSync? copy = null;
            Wait(game, () =>
            {
                driver.Dispatch();
                driver.SendToRoom(new Request.State(id, ++sent, [0f, 0f, 0f, 0f, origin, standing, Vector3.Zero, 0]));
                copy ??= World.FindAll<PhotonVehicleSync>().FirstOrDefault(static sync => !sync.IsMine);
                return copy is { m_UpdateTime: > 0 };
            });

            // Sixty metres down the road at 15 m/s, the tail swinging from side to side. Every frame is a fiftieth of a
            // second and lasts at least that long on the real clock, so that the link's delay means what it says. A starved
            // machine makes frames last longer and the game slower than the clock, but it never lengthens a frame of the
            // game, where a jump would hide, nor makes it hurry afterwards, which would age the records all of a sudden.
            var (frame, seconds, driven, speeds) = (Stopwatch.StartNew(), 0f, 0, new List<float>());
            using var pause = new ManualResetEventSlim();
            var last = copy!.Transform.Position;
            while (seconds < 4)
            {
                pause.Wait(TimeSpan.FromSeconds(Math.Max(0, 1 / game.FramesPerSecond - frame.Elapsed.TotalSeconds)));
                frame.Restart();
                game.Frames();
                driver.Dispatch();
                peer.Dispatch();
                seconds += 1 / game.FramesPerSecond;
                if (seconds * RoomObjects.SerializationRate >= driven)
                {
                    driven++;
                    var yaw = MathF.Sin(seconds * 1.5f) * 0.5f;
                    var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z) + yaw);
                    object?[] state = [-yaw, 0.8f, 0f, 0f, origin + forward * (15 * seconds) + side * MathF.Sin(seconds), heading, forward * 15, 0];
                    driver.SendToRoom(new Request.State(id, ++sent, state));
                }

                speeds.Add(Vector3.Distance(last, copy.Transform.Position) * game.FramesPerSecond);
                last = copy.Transform.Position;
            }

            // A jump shows as a frame much faster than the car's usual pace, or as a sudden change of pace: two metres in a
            // frame break both bounds. The first frames are the copy's setting off from standing, which is slower.
            var moving = speeds.Skip(5).ToList();
            var median = moving.Order().ElementAt(moving.Count / 2);
            Assert.InRange(median, 10, 25);
            Assert.InRange(moving.Max(), 0, 4 * median);
            Assert.InRange(moving.Zip(moving.Skip(1), static (a, b) => MathF.Abs(b - a)).Max(), 0, 3 * median);
            Assert.InRange(Vector3.Distance(copy.m_CorrectVehiclePos, last), 0, PhotonVehicleSync.JumpDistance);

            cut.Loss = 1;
            Wait(game, () => copy.IsStopped, 10);
            game.Frames(2);
            Assert.InRange(Vector3.Distance(copy.Transform.Position, copy.m_CorrectVehiclePos), 0, 0.5f);
            Wait(game, () => !copy.IsAlive, 30);
        }
        finally
        {
            driver.Dispose();
        }
    }

    [Fact]
    public void ChatLinesRollThroughTheTickerQuickerWhenManyWaitAndTheViewKeepsFiftyFollowingTheNewestUnlessScrolledUp()
    {
        using var game = Host(server.Address);
        peer.JoinRandomRoom();
        Wait(game, () => peer.InRoom && peerNews.OfType<Notice.Spawned>().Any(static spawned => spawned.Template == GameplayController.ChatTemplate));
        var chat = peerNews.OfType<Notice.Spawned>().Single(static spawned => spawned.Template == GameplayController.ChatTemplate).Id;
        var manager = ChatUiManager.Instance!;
        var (ticker, view) = (manager.Preview, manager.View);
        Wait(game, () => manager.IsInit && ticker.IsOpen);
        void Say(string line) => peer.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Peer", line]));

        // Five lines at once: the first plays alone, then each is quicker by as many as still wait behind it.
        var plays = new List<(string Line, float Duration, float OldDelay)>();
        ticker.m_TextNewMessage.Changed += () => plays.Add((ticker.m_TextNewMessage.Text, ticker.m_NewDuration, ticker.m_OldMessageAnimator.Delay));
        foreach (var n in Enumerable.Range(1, 5))
            Say($"line {n}");
        Wait(game, () => plays.Count >= 5 && !ticker.m_InPocess, 20);
        Assert.Equal([.. Enumerable.Range(1, 5).Select(static n => $"Peer: line {n}")], plays.Select(static play => play.Line));
        Assert.Equal([0.9f, 0.6f, 0.7f, 0.8f, 0.9f], plays.Select(static play => MathF.Round(play.Duration, 3)));
        Assert.All(plays, static play => Assert.Equal(0.45f * play.Duration, play.OldDelay, 4));
        Assert.Equal(ticker.m_TextNewMessage.Text, ticker.m_TextOldMessage.Text);

        // The pool holds fifty: the oldest go as more arrive.
        // Ten a second, which is what the relay lets one player send for long.
        var batch = Stopwatch.StartNew();
        foreach (var n in Enumerable.Range(6, 50))
        {
            Say($"line {n}");
            if (n % 5 != 0)
                continue;
            Wait(game, () => manager.Lines.LastOrDefault()?.Message == $"line {n}" && batch.Elapsed.TotalSeconds > 0.6);
            batch.Restart();
        }

        Assert.Equal([.. Enumerable.Range(6, 50).Select(static n => $"line {n}")], manager.Lines.Select(static line => line.Message));
        Assert.Equal(50, view.Content.Children.Count);

        // Open, the view follows new lines from near the bottom, and leaves a player who has scrolled up to read.
        game.Click("Chat ticker").Seconds(0.5f);
        Assert.True(view.IsOpen && !ticker.IsOpen);
        Assert.Equal("Peer: line 55", view.Content.Children.Where(static line => line.IsActiveSelf).Last().Require<Label>().Text);
        Assert.Equal(0, view.VerticalPosition, 3);
        view.VerticalPosition = 0.15f;
        Say("near the bottom");
        Wait(game, () => manager.Lines.Last().Message == "near the bottom");
        game.Frames(3);
        Assert.Equal(0, view.VerticalPosition, 3);
        view.VerticalPosition = 0.6f;
        Say("while reading");
        Wait(game, () => manager.Lines.Last().Message == "while reading");
        game.Frames(3);
        Assert.Equal(0.6f, view.VerticalPosition, 2);

        // The pause hides the chat, and resuming brings back the ticker with the view closed.
        UI_Controller.instance!.Click(UI_Controller.Key.Main_ScreenPause);
        game.Frames();
        Assert.False(ticker.IsOpen || view.IsOpen);
        UI_Controller.instance.Back(UI_Controller.instance.panelPause);
        game.Frames();
        Assert.True(ticker.IsOpen && !view.IsOpen);
    }

    private HeadlessGame Host(Uri address)
    {
        var game = HeadlessGame.Start(new HarnessSettings { Platform = settings => settings with { Server = address } });
        game.WaitForScene(1);
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        Wait(game, () => game.Shows("No rooms yet"));
        game.Click("New room").Click("Create");
        Wait(game, () => game.World.Scenes.ActiveIndex == 2 && GameManager.Instance?.CarInScene is not null, 60);
        peer.Connect();
        Wait(game, () => peer.IsConnectedAndReady);
        return game;
    }

    private void Wait(HeadlessGame game, Func<bool> condition, float seconds = 30) =>
        game.WaitInRealTime(() =>
        {
            peer.Dispatch();
            return condition();
        }, seconds);
}
