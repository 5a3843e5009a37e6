using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Desktop;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Game.Online.Multiplayer.Nickname;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Harness;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;

namespace Countersteer.Workshop.Rooms;

/// <summary>
/// A friend to try a room with: a whole game without a window that goes through the lobby as a player does, drives round
/// the map sliding through the bends, says a line in the chat, and tells once a second what it sees of the others.
/// </summary>
internal static class RoomCommand
{
    private const float FramesPerSecond = 50;

    // What the relay said to this player: that its name was taken, for one.
    private static readonly Notes Told = new();

    public static Command Create()
    {
        var server = LaunchOptions.ServerOption();
        server.Required = true;
        var nickname = new Option<string>("--nickname") { Description = "The name the others see.", DefaultValueFactory = static _ => "Workshop" };
        var room = new Option<string?>("--create") { Description = "Makes a room of this name; without it, joins the first room that is listed.", HelpName = "ROOM" };
        var say = new Option<string?>("--say") { Description = "A line to say in the room's chat when the first other car arrives." };
        var seconds = new Option<float>("--seconds") { Description = "How long to stay in the room, unless a line \"leave\" comes first.", DefaultValueFactory = static _ => 60 };
        var drive = new Option<bool>("--drive") { Description = "Drives round the map sliding through the bends; without it, the car waits where it started." };
        var wait = new Option<float>("--wait") { Description = "With --drive, seconds to wait at the start before setting off." };
        var look = new Option<int?>("--look") { Description = "Takes a car and a look drawn from this number, in place of the first car as it comes.", HelpName = "SEED" };
        var command = new Command(
            "room",
            "Joins or makes a live room as a driving player, and writes one line of JSON a second: the other cars, their labels, the chat and the board.")
        {
            server, nickname, room, say, seconds, drive, wait, look,
        };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(server)!, parsed.GetRequiredValue(nickname), parsed.GetValue(room), parsed.GetValue(say), parsed.GetValue(seconds),
            parsed.GetValue(drive) ? parsed.GetValue(wait) : float.PositiveInfinity, parsed.GetValue(look)));
        return command;
    }

    private static void Run(Uri server, string nickname, string? room, string? say, float seconds, float driveAfter, int? look)
    {
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            FramesPerSecond = FramesPerSecond,
            Platform = settings => settings with { Server = server },
            BeforeScene = () =>
            {
                PlayerProfile.SetPlayerNickname(nickname);
                if (look is { } seed)
                {
                    var random = new Random(seed);
                    Wardrobe.Dress(random.Next(CarCatalog.Designs.Count), random);
                }
            },
        });
        game.WaitForScene(1);
        PlatformServices.Current.Rooms.AddListener(Told);
        EnterRoom(game, room);
        Report(0);


        var map = MapList.Find(game.World.Scenes.ActiveIndex) ?? throw new InvalidOperationException("The room's map is no town.");
        var driver = TestDriver.AlongLine(map).With(pace: 70, aggression: 0.8f, laps: 100);
        var (clock, nextReport) = (Stopwatch.StartNew(), 1);
        using var pause = new ManualResetEventSlim();
        // A line "leave" on the standard input ends the visit early, as the pause menu's garage button would.
        var leaving = new CancellationTokenSource();
        _ = Task.Run(() =>
        {
            while (Console.In.ReadLine() is { } line)
            {
                if (line.Trim() == "leave")
                    leaving.Cancel();
            }
        });
        for (var frame = 1; frame / FramesPerSecond < seconds && !leaving.IsCancellationRequested; frame++)
        {
            // At the pace of a window, so that the car streams and the relay counts as they would for a player.
            pause.Wait(TimeSpan.FromSeconds(Math.Max(0, frame / FramesPerSecond - clock.Elapsed.TotalSeconds)));
            if (frame / FramesPerSecond >= driveAfter && VehicleManager.Instance?.CarInScene is { } car)
                driver.Steer(game, car, 1 / FramesPerSecond);
            game.Frames();

            // Lines are not kept for those who come later, so it greets the first other car to arrive.
            if (say is not null && World.FindAll<PhotonVehicleSync>().Any(static sync => !sync.IsMine))
            {
                game.Click("Chat ticker").Frames(20).Click("Chat message").Type(say).Tap(Key.Return).Click("Close chat");
                say = null;
            }

            if (frame / FramesPerSecond >= nextReport)
                Report(nextReport++);
        }
    }

    private static void EnterRoom(HeadlessGame game, string? room)
    {
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        if (room is not null)
        {
            game.WaitInRealTime(() => game.CanClick("New room"), 30);
            game.Click("New room").Frames();
            game.Find<CreateRoomPanel>().m_InputFieldNameRoom.Text = room;
            game.Click("Create");
        }
        else
        {
            game.WaitInRealTime(() => World.FindAll<RoomView>().Any(static row => row.IsActiveAndEnabled), 30);
            game.Click(World.FindAll<RoomView>().First(static row => row.IsActiveAndEnabled).m_ButtonConnectToRoom);
        }

        game.WaitInRealTime(() => GameManager.Instance?.CarInScene is not null, 60);
    }

    // What the player could read off the screen: the other cars and the names over them, the chat lines and the board's rows.
    private static void Report(int second)
    {
        var cars = World.FindAll<PhotonVehicleSync>().ToLookup(static sync => sync.IsMine);
        var seen = new
        {
            second,
            room = ChatUiManager.Instance?.View.TextRoomName.Text,
            me = cars[true].Select(Car).FirstOrDefault(),
            told = Told.Lines,
            cars = cars[false].Select(Car).ToList(),
            labels = World.FindAll<PhotonNicknameView>().Where(static label => label.IsActiveAndEnabled && label.Vehicle is not null)
                .Select(static label => label.m_Text.Text).ToList(),
            chat = ChatUiManager.Instance?.Lines.Select(static line => line.ChatFormatMessage).ToList() ?? [],
            board = TopPlayersController.Instance?.m_PlayerItems.Values.OfType<TopPlayersUiItem>().Where(static row => !row.IsHide)
                .OrderBy(static row => row.Rank).Select(static row => row.m_Nickname).ToList() ?? [],
        };
        Console.WriteLine(JsonSerializer.Serialize(seen));
    }

    // One's own car in its saved look; another's in the look its owner's properties gave it.
    private static object Car(PhotonVehicleSync car)
    {
        var saved = car.Require<CarModernise>().InfoCarModernise;
        var look = car.IsMine || car.Get<NetworkView>()?.Owner is not { } owner ? saved : PlayerLook.Read(owner.Properties, saved);
        return new
        {
            nickname = car.Require<PhotonVehicleNickname>().Nickname,
            car = look.id,
            paint = look.colorVehicle,
            livery = look.typeLivery,
            rims = look.IndexDisks,
            x = car.Transform.Position.X,
            z = car.Transform.Position.Z,
        };
    }

    private sealed class Notes : IRoomListener
    {
        public List<string> Lines { get; } = [];

        public void OnErrorInfo(string info) => Lines.Add(info);
    }
}
